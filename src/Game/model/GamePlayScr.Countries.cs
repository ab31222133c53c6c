using Sovereign.Engine;

namespace Sovereign.Game;

// Per-country arrays, indexed by country id. Sums and counters are taken over the land regions that the
// country controls; they are rebuilt by the load and kept in step by the ownership rules.
public partial class GamePlayScr
{
    public Country?[] Ctrs_Classes = new Country?[Capacity_Countries];
    public bool[] Ctrs_isAlive = new bool[Capacity_Countries];
    /// <summary>A human plays the country.</summary>
    public bool[] Ctrs_isPlayer = new bool[Capacity_Countries];
    /// <summary>Map and button colour.</summary>
    public Color[] Ctrs_Colors = new Color[Capacity_Countries];
    /// <summary>Lord country or -1.</summary>
    public int[] Ctrs_Is_VassalOf = new int[Capacity_Countries];
    /// <summary>The country that helped its rebellion, or -1.</summary>
    public int[] Ctrs_Is_DependsOn = new int[Capacity_Countries];

    // Identity, path and step of the computer plan (-1 none).
    public int[] Ctrs_ID_Of_Identity = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_Path = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_Step = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_StepSelected_Turn_ID = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_IdentityPathStepMax = new int[Capacity_Countries];

    // The computer's chosen opponent and threat with the turn of change.
    public int[] Ctrs_ID_Of_Opponent = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_Opponent_LastChanged = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_Threat = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_Threat_LastCahnge = new int[Capacity_Countries];

    /// <summary>Governance (<see cref="GovernanceType"/>).</summary>
    public int[] Ctrs_ID_Of_SubGovernance = new int[Capacity_Countries];
    /// <summary>Ideology (<see cref="IdeologyType"/>).</summary>
    public int[] Ctrs_ID_Of_SubIdeology = new int[Capacity_Countries];
    public int[] Ctrs_ID_Of_Religion = new int[Capacity_Countries];
    /// <summary>Flag id; -1 is the white flag.</summary>
    public int[] Ctrs_ID_Of_Flag = new int[Capacity_Countries];
    /// <summary>Turns in the current state of war or peace.</summary>
    public int[] Ctrs_TurnsIn_WarPeace = new int[Capacity_Countries];

    // Sums over the controlled land regions; an average is the sum divided by Ctrs_Regions_Under_Control.
    public float[] Ctrs_Populationtion = new float[Capacity_Countries];
    public float[] Ctrs_Stability = new float[Capacity_Countries];
    public float[] Ctrs_WarSupport = new float[Capacity_Countries];
    /// <summary>Per country the five sums of the regions' ideology shares.</summary>
    public float[][] Ctrs_Ideology_Procentage = NewRows<float>(Capacity_Countries, Capacity_Ideologies);

    /// <summary>Reputation value (the reputation stock is cell 3 of the stored floats).</summary>
    public float[] Ctrs_Reputation = new float[Capacity_Countries];
    /// <summary>Recruit stock cap.</summary>
    public int[] Ctrs_RecruitsLimit = new int[Capacity_Countries];

    /// <summary>Land regions owned.</summary>
    public int[] Ctrs_Regions_DeJure = new int[Capacity_Countries];
    /// <summary>Land regions controlled: owned and unoccupied, or occupied by it.</summary>
    public int[] Ctrs_Regions_Under_Control = new int[Capacity_Countries];
    public int[] Ctrs_Regions_I_Occupied = new int[Capacity_Countries];
    public int[] Ctrs_Regions_They_Occupied = new int[Capacity_Countries];
    /// <summary>Its owned, unoccupied regions that belong to some nation.</summary>
    public int[] Ctrs_Regions_Nations_Owned_Unccupied = new int[Capacity_Countries];

    public int[] Ctrs_Armies = new int[Capacity_Countries];
    public int[] Ctrs_Divisions = new int[Capacity_Countries];
    /// <summary>Pending events of the country.</summary>
    public int[] Ctrs_Events = new int[Capacity_Countries];
    /// <summary>Organizations it belongs to.</summary>
    public int[] Ctrs_Organizations = new int[Capacity_Countries];
    public int[] Ctrs_Vassals = new int[Capacity_Countries];
    public int[] Ctrs_Allies = new int[Capacity_Countries];
    public int[] Ctrs_Trades = new int[Capacity_Countries];
    public int[] Ctrs_Enemies = new int[Capacity_Countries];
    /// <summary>Land border contacts with other controllers.</summary>
    public int[] Ctrs_Neighbors_All = new int[Capacity_Countries];
    /// <summary>Land border contacts with enemies.</summary>
    public int[] Ctrs_Neighbors_Enemies = new int[Capacity_Countries];

    /// <summary>Per country, marks over countries: '+' at x = x is its vassal.</summary>
    public string?[] Octrs_Vassalage = new string?[Capacity_Countries];
    /// <summary>Per country, marks over countries: passage granted by the other side.</summary>
    public string?[] Octrs_Pass_TheirSide = new string?[Capacity_Countries];

    /// <summary>One digit '0'..'3' per country: the tax law level.</summary>
    public string? Ctrs_Is_Law_Taxes;
    /// <summary>One digit '0'..'3' per country: the recruit law level.</summary>
    public string? Ctrs_Is_Law_Recruits;

    // Results of the turn's economy.
    public float[] Ctrs_Profit_Gold_All = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Provision_All = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Recruits_All = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Gold_Buildings = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Provision_Buildings = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Recruits_Buildings = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Gold_Trade = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Provision_Trade = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Gold_Laws = new float[Capacity_Countries];
    public float[] Ctrs_Profit_Recruits_Laws = new float[Capacity_Countries];
    public float[] Ctrs_Expense_Gold_Troops = new float[Capacity_Countries];
    public float[] Ctrs_Expense_Provision_Troops = new float[Capacity_Countries];
    public float[] Ctrs_Expense_Gold_Recruits = new float[Capacity_Countries];
    public float[] Ctrs_Expense_Provision_Recruits = new float[Capacity_Countries];
    public float[] Ctrs_Expense_Gold_Instability = new float[Capacity_Countries];
    public float[] Ctrs_Expense_Provision_Instability = new float[Capacity_Countries];
    public float[] Ctrs_Expense_Recruits_Desertion = new float[Capacity_Countries];

    private static T[][] NewRows<T>(int rows, int width)
    {
        var table = new T[rows][];
        for (int i = 0; i < rows; i++) table[i] = new T[width];
        return table;
    }
}
