using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>One step of an identity path.</summary>
public class Step
{
    /// <summary>Declared only.</summary>
    public int[] RequiredRegions = [];
    public int[] RequiredMapZones = [];
    /// <summary>Declared only.</summary>
    public int[] StopRegions = [];
    public int[] StopMapZones = [];
    public int Type = -1;
    /// <summary>Turn limit, counted from the turn the step was selected.</summary>
    public int ExpireTurns = 300;
    public int Int_Main = -1;
    public int Int_1 = -1;
    public int Int_2 = -1;
    public int Int_3 = -1;
    public int Int_4 = -1;
    public int Int_5 = -1;
    public int Int_6 = -1;
    /// <summary>Declared only.</summary>
    public int ValidTurns;
    /// <summary>Steps that may follow a pass; -1 = the next step.</summary>
    public int[] IfPass;
    /// <summary>Steps that may follow a failure; -1 = the next step.</summary>
    public int[] IfFail;

    public Step()
    {
        IfPass = [-1, -1, -1, -1];
        IfFail = [-1, -1, -1, -1];
    }

    /// <summary>A step with the given successor lists (scene content shares its lists of four -1).</summary>
    public Step(int[] ifPass, int[] ifFail)
    {
        IfPass = ifPass;
        IfFail = ifFail;
    }
}

/// <summary>One path of a country identity.</summary>
public class cPath
{
    public const int StepCount = 32;

    /// <summary>Declared only.</summary>
    public bool AvaliableByAuto = true;
    public Step[] Steps;
    public int[] PlannedRegions = [];
    /// <summary>Indexed by era id: the path is open in that era.</summary>
    public bool[] AvaliableAges = new bool[8];
    /// <summary>Declared only.</summary>
    public int[] PathTags = [-1, -1, -1, -1, -1, -1, -1, -1];
    /// <summary>[0] historical, [1] logical, [2] alternative.</summary>
    public bool[] PathAIBehavior = [true, true, true, true];
    /// <summary>Never chosen by the random choice.</summary>
    public bool PathIsManual;

    public cPath() => Steps = NewSteps();

    /// <summary>A path over the given steps, none made (scene content shares its unused steps).</summary>
    public cPath(Step[] steps) => Steps = steps;

    private static Step[] NewSteps()
    {
        var steps = new Step[StepCount];
        for (int i = 0; i < steps.Length; i++) steps[i] = new Step();
        return steps;
    }
}

/// <summary>A country identity: up to 16 paths of up to 32 steps.</summary>
public class CountryIdentity
{
    public const int PathCount = 16;

    public cPath[] Paths;
    public int Paths_Max;
    public int[] Paths_Steps_Max = new int[PathCount];

    public CountryIdentity() => Paths = NewPaths();

    /// <summary>An identity over the given paths, none made (scene content shares its unused paths).</summary>
    public CountryIdentity(cPath[] paths) => Paths = paths;

    private static cPath[] NewPaths()
    {
        var paths = new cPath[PathCount];
        for (int i = 0; i < paths.Length; i++) paths[i] = new cPath();
        return paths;
    }
}

/// <summary>The scene's table of the 333 country identities.</summary>
public class Countries_Identities : Component
{
    public const int IdentityCount = 333;

    public CountryIdentity[] IdnCtrs_Classes;

    public Countries_Identities() => IdnCtrs_Classes = NewIdentities();

    /// <summary>A table over the given identities (scene content shares one empty identity for the unset ones).</summary>
    public Countries_Identities(CountryIdentity[] identities) => IdnCtrs_Classes = identities;

    private static CountryIdentity[] NewIdentities()
    {
        var ids = new CountryIdentity[IdentityCount];
        for (int i = 0; i < ids.Length; i++) ids[i] = new CountryIdentity();
        return ids;
    }
}

/// <summary>The rebellion template of one nation.</summary>
public class CountryRebellion
{
    /// <summary>White, as the templates have always written it (four decimals in the first channel).</summary>
    public const string WhiteTemplateColor = "RGBA(1.0000, 1.000, 1.000, 1.000)";

    public int Ctr_ID_of_identity = -1;
    public int Ctr_ID_of_type = -1;
    public int Ctr_ID_of_flag = -1;
    public string Ctr_ID_of_name = "";
    public string Ctr_ID_of_color = WhiteTemplateColor;
    public int Ctr_ID_of_ideology;
    public int Ctr_ID_of_governance;
    /// <summary>Declared only.</summary>
    public string Upr_ID_of_age = "----------------";
    public int Ctr_NumOf_RequiredRegions;
    public int Ctr_NumOf_Regions_Total;
    public int[]? Ctr_Regions_IDs;
}

/// <summary>A country that can be formed.</summary>
public class CountryFormable
{
    public int Ctr_ID_of_identity = -1;
    public int Ctr_ID_of_flag = -1;
    public int Ctr_ID_of_capital = -1;
    public string Ctr_ID_of_name = "";
    public string Ctr_ID_of_color = CountryRebellion.WhiteTemplateColor;
    /// <summary>Declared only.</summary>
    public string Upr_ID_of_age = "----------------";
    public int Ctr_NumOf_RequiredRegions;
    public int Ctr_NumOf_Regions_Total;
    /// <summary>Its land regions; an entry -1 is skipped.</summary>
    public int[]? Ctr_Regions_IDs;
}
