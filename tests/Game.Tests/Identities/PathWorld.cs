using Sovereign.Engine;
using Sovereign.Game.Tests.Capitulation;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Identities;

/// <summary>The removal world (a chain of regions 0-7; countries 0-3 alive owning 0-1, 2-3, 4-5, 6-7; nation 1 in
/// regions 2, 3, 5 with template "Rebels", nation 2 in region 6) with zones 0, 0, 1, 1, 2, 2, 3, 3 (two playable
/// regions each), country c holding identity c + 1, the English identity texts, every behaviour switch on, era 0 and
/// turn 9. The identity table stores only what a test puts into it.</summary>
internal static class PathWorld
{
    public static GamePlayScr Build()
    {
        var h = RemovalWorld.Build();
        h.Lregs_LandZones_IDs = [0, 0, 1, 1, 2, 2, 3, 3];
        h.Map_MapZones_MaxRegions_Playable = new int[128];
        for (int z = 0; z < 4; z++) h.Map_MapZones_MaxRegions_Playable[z] = 2;
        Recount.Apply(h);
        h.IdnCtrs_Class = Table();
        for (int c = 0; c < 4; c++)
        {
            h.Ctrs_Classes[c]!.GoalType = CountryGoalType.None;
            h.Ctrs_ID_Of_Identity[c] = c + 1;
            h.IdnCtrs_IsAlive[c + 1] = true;
            h.IdnCtrs_HowMany_AreAlive[c + 1] = 1;
        }
        h.Scene_AIBegavior_Historical = h.Scene_AIBegavior_Logical = h.Scene_AIBegavior_Alternative = true;
        h._LanguageScr.Language_Do_Set_Identities("EN");
        h.Cols_Countries_Eventual = [new Color(0.1f, 0.2f, 0.3f, 1f), new Color(0.9f, 0.8f, 0.7f, 1f)];
        h.UUI_Flag_BelongsToCountryIdentity = Enumerable.Repeat(-1, 40).ToArray();
        return h;
    }

    /// <summary>An identity table whose identities share one empty record until a path is put in.</summary>
    public static Countries_Identities Table()
    {
        var empty = new CountryIdentity([]);
        return new Countries_Identities(Enumerable.Repeat(empty, GamePlayScr.Capacity_CountryIdentities).ToArray());
    }

    /// <summary>Path <paramref name="path"/> of <paramref name="identity"/> holds <paramref name="steps"/>, open in
    /// era 0 and of every kind; the identity is set.</summary>
    public static cPath Path(this GamePlayScr h, int identity, int path, params Step[] steps)
    {
        var table = h.IdnCtrs_Class.IdnCtrs_Classes;
        if (table[identity].Paths.Length == 0) table[identity] = new CountryIdentity();
        var idn = table[identity];
        var record = idn.Paths[path];
        for (int i = 0; i < steps.Length; i++) record.Steps[i] = steps[i];
        record.AvaliableAges[0] = true;
        idn.Paths_Steps_Max[path] = steps.Length;
        idn.Paths_Max = Math.Max(idn.Paths_Max, path + 1);
        h.IdnCtrs_IsSet[identity] = true;
        return record;
    }

    /// <summary>Country <paramref name="c"/> stands on step <paramref name="step"/> of path <paramref name="path"/>
    /// of its identity, entered this turn.</summary>
    public static GamePlayScr On(this GamePlayScr h, int c, int path, int step)
    {
        h.Ctrs_ID_Of_Path[c] = path;
        h.Ctrs_ID_Of_Step[c] = step;
        h.Ctrs_ID_Of_StepSelected_Turn_ID[c] = h.Scene_Turn_ID;
        h.Ctrs_ID_Of_IdentityPathStepMax[c] = h.IdnCtrs_Class.IdnCtrs_Classes[h.Ctrs_ID_Of_Identity[c]].Paths_Steps_Max[path];
        return h;
    }

    /// <summary>Runs one computer turn of path stepping for <paramref name="c"/>, as the computer's turn does.</summary>
    public static void Turn(this GamePlayScr h, int c)
    {
        if (h.Ctrs_ID_Of_Identity[c] >= 0 && h.Ctrs_ID_Of_Path[c] < 0) h.Country_AI_Do_Select_Path(c);
        if (h.Ctrs_ID_Of_Identity[c] >= 0 && h.Ctrs_ID_Of_Path[c] >= 0 && h.Ctrs_ID_Of_Step[c] < h.Ctrs_ID_Of_IdentityPathStepMax[c])
            h.Country_AI_Do_Pass_Step(c);
    }

    public static Step Wait() => new() { Type = GamePlayScr.Step_Defend };
}
