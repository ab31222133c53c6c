namespace Sovereign.Game;

// The computer's identity paths: choosing a path and passing its steps.
public partial class GamePlayScr
{
    /// <summary>Picks a path for a country that has an identity but no path. Still missing: the path choice by era,
    /// behaviour and chance; for now the country keeps no path.</summary>
    public void Country_AI_Do_Select_Path(int cID)
    {
    }

    /// <summary>Runs the country's current step once. Still missing: the step interpreter; for now the step stays.</summary>
    public void Country_AI_Do_Pass_Step(int cID)
    {
    }
}
