namespace Sovereign.Game;

/// <summary>The goal of a country's computer plan.</summary>
public enum CountryGoalType
{
    None = -1,
    FormingCountry = 0,
    TerritorialExpansion = 1,
    IdeologicalExpansion = 2,
    ProvokeRebellion = 3,
    LiberatingCountry = 4,
    AI_ConquerSpecialRegions = 5,
}

/// <summary>An ideology; its value indexes the five ideology shares of a region and of a country.</summary>
public enum IdeologyType
{
    Neutral = 0,
    Democracy = 1,
    Liberalism = 2,
    Socialism = 3,
    Fascism = 4,
}

public enum GovernanceType
{
    Neutral = 0,
    Republic = 1,
    Parliament = 2,
    Monarchy = 3,
    Theocracy = 4,
}
