using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Economy;

/// <summary>A small hand-built holder: a few live countries, land and sea regions with empty slots, stored rows
/// as a load leaves them, and the catalogue of an era. Regions start unowned.</summary>
internal static class EconomyWorld
{
    public static GamePlayScr Make(int countries = 3, int land = 4, int sea = 2, int era = Sovereign.Game.Eras.Modern, int seed = 7)
    {
        var g = SmallHolder.Make(countries, land, sea, era, seed);
        SmallHolder.EmptySlots(g);

        g.Ctrs_Is_Law_Taxes = new string('0', countries);
        g.Ctrs_Is_Law_Recruits = new string('0', countries);
        for (int c = 0; c < countries; c++)
        {
            g.Ctrs_isAlive[c] = true;
            g._Data.Ctrs_Float_Variables[c] = new float[4];
            var ints = new int[64];
            foreach (var (_, line, level) in GamePlayScr.Research_Slots_Cells) ints[line] = ints[level] = -1;
            g._Data.Ctrs_Int_Variables[c] = ints;
            g._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
            g._Data.Ctrs_String_Variables[c] = ["+++", $"Country {c}", ""];
        }
        for (int r = 0; r < land; r++) g._Data.LandReg_Ideology_Procentage[r] = [1, 0, 0, 0, 0];
        return g;
    }

    /// <summary>Gives a region an owner, an occupant (-1 none) and its values, then rebuilds the counters and
    /// sums as the load does.</summary>
    public static void Place(GamePlayScr g, int r, int owner, int occupant = -1, float stability = 50, float warSupport = 50)
    {
        g.Own(owner, r).Occupied(occupant, r);
        g.LandReg_Stability[r] = stability;
        g.LandReg_WarSupport[r] = warSupport;
        Recount(g);
    }

    /// <summary>Rebuilds the controlled-region counts and sums from the regions.</summary>
    public static void Recount(GamePlayScr g)
    {
        var (count, stability, warSupport, ideology) = Counted(g);
        for (int c = 0; c < g.Scene_NumberOf_Countries; c++)
        {
            g.Ctrs_Regions_Under_Control[c] = count[c];
            g.Ctrs_Stability[c] = stability[c];
            g.Ctrs_WarSupport[c] = warSupport[c];
            ideology[c].CopyTo(g.Ctrs_Ideology_Procentage[c], 0);
        }
    }

    /// <summary>What a recount over the controlled regions gives, per country.</summary>
    public static (int[] Count, float[] Stability, float[] WarSupport, float[][] Ideology) Counted(GamePlayScr g)
    {
        int n = g.Scene_NumberOf_Countries;
        var count = new int[n];
        var stability = new float[n];
        var warSupport = new float[n];
        var ideology = Enumerable.Range(0, n).Select(_ => new float[5]).ToArray();
        for (int r = 0; r < g.Scene_NumberOf_Regions_Land; r++)
        {
            int c = g.LandReg_Controller_ID[r];
            if (c < 0) continue;
            count[c]++;
            stability[c] += g.LandReg_Stability[r];
            warSupport[c] += g.LandReg_WarSupport[r];
            for (int j = 0; j < 5; j++) ideology[c][j] += g._Data.LandReg_Ideology_Procentage[r][j];
        }
        return (count, stability, warSupport, ideology);
    }

    public static float[] Stocks(GamePlayScr g, int c) => g._Data.Ctrs_Float_Variables[c];

    public static void SetLaw(GamePlayScr g, int c, char taxes, char recruits)
    {
        g.Ctrs_Is_Law_Taxes = g.SubjectMarks_Do_Set(g.Ctrs_Is_Law_Taxes, c, taxes);
        g.Ctrs_Is_Law_Recruits = g.SubjectMarks_Do_Set(g.Ctrs_Is_Law_Recruits, c, recruits);
    }

    /// <summary>Marks researched levels: the first <paramref name="levels"/> levels of a line.</summary>
    public static void Researched(GamePlayScr g, int c, int line, int levels)
    {
        for (int k = 0; k < levels; k++) g.Technology_Do_Set_State(c, line, k, '+');
    }
}
