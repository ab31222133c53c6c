using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Warfare;

/// <summary>A small map for battles. Land chain 0-1-2-3-4-5; sea 0 on the coast of 1 and 2, sea 1 on the coast of
/// 4, seas 0-1 joined. Country 0 owns 0 and 1, country 1 owns 2 and 3, country 2 owns 4 and 5; countries 0 and 1
/// are at war. Every slot starts empty; war support of region r is 40 + r; no technology is researched. The
/// random source is scripted by each test.</summary>
internal static class BattleWorld
{
    public static GamePlayScr Make(int era = Sovereign.Game.Eras.Modern, params int[] draws)
    {
        var h = new TestMap(6, 2, 3).Land(0, 1, 2, 3, 4, 5).Coast(0, 1, 2).Coast(1, 4).Sea(0, 1).Build()
            .Own(0, 0, 1).Own(1, 2, 3).Own(2, 4, 5).War(0, 1);
        h.ARC_P_ID_Of_Age = era;
        h.Scene_Age_ID = era;
        h.Game_Do_Set_Age(era, "dat");
        SmallHolder.EmptySlots(h);
        for (int r = 0; r < 6; r++)
        {
            h.LandReg_WarSupport[r] = 40 + r;
            h.LandReg_Stability[r] = 50;
            h.LandReg_Missiles[r] = "--------";
            h.LandReg_Planes[r] = "--------";
        }
        for (int c = 0; c < 3; c++) h._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
        h.Scene_Regions_For_Victory = 100;
        Recount.Apply(h);
        h.Script(draws);
        return h;
    }

    public static ScriptedRandom Script(this GamePlayScr h, params int[] draws)
    {
        var random = new ScriptedRandom(draws);
        h._Random = new GameRandom(random);
        return random;
    }

    /// <summary>A live army of <paramref name="owner"/> in region <paramref name="r"/> of kind
    /// <paramref name="kind"/>, with two move points and its divisions from slot 0.</summary>
    public static Region Army(this GamePlayScr h, string kind, int r, int owner, params Div[] divisions) =>
        TestArmies.Raise(h, kind == "land", owner, r, movePoints: 2, divisions);

    public static Region Land(this GamePlayScr h, string kind, int r) => (kind == "land" ? h.LandReg_Classes : h.SeaReg_Classes)[r]!;

    /// <summary>The garrison of land region <paramref name="r"/>: types and bars from slot 0.</summary>
    public static Region Garrison(this GamePlayScr h, int r, params (int Type, float Bar)[] slots)
    {
        var region = h.LandReg_Classes[r]!;
        Array.Fill(region.Garrison_Types, -1);
        for (int i = 0; i < slots.Length; i++)
        {
            region.Garrison_Types[i] = slots[i].Type;
            region.Garrison_Bars[i] = slots[i].Bar;
        }
        return region;
    }

    /// <summary>Marks levels of a technology line as researched for a country.</summary>
    public static GamePlayScr Researched(this GamePlayScr h, int c, int line, string levels)
    {
        h._Data.Ctrs_Technologies_Tree[c][line] = levels;
        return h;
    }

    public static GamePlayScr TurnPanel(this GamePlayScr h, bool shown)
    {
        h.TRN_P_Main = new GameObject("turn panel");
        h.TRN_P_Main.SetActive(shown);
        return h;
    }

    public static GamePlayScr AttackPanel(this GamePlayScr h, bool shown, params int[] selected)
    {
        h.ATK_P_Main = new GameObject("attack panel");
        h.ATK_P_Main.SetActive(shown);
        Array.Clear(h.CH_P_Army_Division_IsSelected);
        foreach (int i in selected) h.CH_P_Army_Division_IsSelected[i] = true;
        h.Scene_NumberOf_Divisions_Selected = selected.Length;
        return h;
    }

    public static string Types(this Region r) => string.Join(",", r.Divisions_Types);
    public static string Bars(this Region r) => string.Join(",", r.Divisions_Bars);
    public static string Ranks(this Region r) => string.Join(",", r.Divisions_Rangs);

    /// <summary>Land army in region 1 (country 0) attacks region 2 (country 1).</summary>
    public static void Forecast(this GamePlayScr h, int a = 1, int b = 2, string kindA = "land", string kindB = "land") =>
        h.Battle_Do_Action_neone("troops into power", a, b, kindA, kindB);

    public static void Fight(this GamePlayScr h, string who = "player", int a = 1, int b = 2, string kindA = "land", string kindB = "land")
    {
        h.Forecast(a, b, kindA, kindB);
        h.Battle_Do_Start_Battle_neone(who, a, b, kindA, kindB);
    }
}
