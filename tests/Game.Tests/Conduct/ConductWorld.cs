using System.Text.Json;
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Conduct;

/// <summary>A small map for the computer's conduct. Land chain 0-1-2-3-4-5-6-7; sea 0 on the coast of 3 and 4,
/// sea 1 on the coast of 5 and 6, seas 0-1 joined. Country 0 owns 0-3, country 1 owns 4-5, country 2 owns 6-7; no
/// relations, no players, 5000 gold and 5000 recruits each. Modern era, difficulty 0, turn 10, every slot empty,
/// no technology researched, war support 60 and stability 50 everywhere, a seeded random source.</summary>
internal static class ConductWorld
{
    public static GamePlayScr Make(int era = Sovereign.Game.Eras.Modern)
    {
        var h = new TestMap(8, 2, 3).Land(0, 1, 2, 3, 4, 5, 6, 7).Coast(0, 3, 4).Coast(1, 5, 6).Sea(0, 1).Build()
            .Own(0, 0, 1, 2, 3).Own(1, 4, 5).Own(2, 6, 7);
        h._Random = new GameRandom(7);
        h.ARC_P_ID_Of_Age = era;
        h.Scene_Age_ID = era;
        h.Game_Do_Set_Age(era, "dat");
        SmallHolder.EmptySlots(h);
        h.Lregs_Potential_Of_Aviation = new bool[8];
        for (int r = 0; r < 8; r++)
        {
            h.LandReg_WarSupport[r] = 60;
            h.LandReg_Stability[r] = 50;
            h.LandReg_Missiles[r] = "--------";
            h.LandReg_Planes[r] = "--------";
        }
        for (int c = 0; c < 3; c++)
        {
            h._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
            h._Data.Ctrs_Float_Variables[c] = [5000, 1000, 5000, 0, 0, 0, 0, 0];
            h.Ctrs_ID_Of_Flag[c] = 100 + c;
            h.Ctrs_Is_VassalOf[c] = GamePlayScr.ID_None;
        }
        h.Scene_Turn_ID = 10;
        h.Scene_Regions_For_Victory = 100;
        Recount.Apply(h);
        return h;
    }

    public static GamePlayScr Stocks(this GamePlayScr h, int c, float gold, float recruits)
    {
        h._Data.Ctrs_Float_Variables[c][0] = gold;
        h._Data.Ctrs_Float_Variables[c][2] = recruits;
        return h;
    }

    public static float Gold(this GamePlayScr h, int c) => h._Data.Ctrs_Float_Variables[c][0];
    public static float Recruits(this GamePlayScr h, int c) => h._Data.Ctrs_Float_Variables[c][2];

    /// <summary>Building codes of a region, comma-separated ("--" empty); the count follows.</summary>
    public static GamePlayScr Buildings(this GamePlayScr h, int r, string codes)
    {
        var region = h.LandReg_Classes[r]!;
        var list = codes.Split(',');
        for (int i = 0; i < list.Length; i++) region.Buildings_Types[i] = list[i];
        region.BuildingCount = list.Count(c => c[0] != '-');
        return h;
    }

    public static string Buildings(this GamePlayScr h, int r) => string.Join(",", h.LandReg_Classes[r]!.Buildings_Types);

    /// <summary>Upgrade letters of a region, one per slot ('-' empty), each at level 1; flags and count follow.</summary>
    public static GamePlayScr Upgrades(this GamePlayScr h, int r, string letters)
    {
        h.Upgrades_Do_Load_Data(r, letters, new string('1', letters.Length));
        return h;
    }

    public static string Upgrades(this GamePlayScr h, int r) => new(h.LandReg_Classes[r]!.Upgrades_Types);

    /// <summary>A live land army of <paramref name="owner"/> in region <paramref name="r"/>: divisions of the given
    /// types from slot 0, rank 0, bar 100, morale 60, one move point, AI mode 1, counted.</summary>
    public static GamePlayScr Army(this GamePlayScr h, int owner, int r, params int[] types) => Raise(h, true, owner, r, types);

    public static GamePlayScr Fleet(this GamePlayScr h, int owner, int s, params int[] types) => Raise(h, false, owner, s, types);

    private static GamePlayScr Raise(GamePlayScr h, bool land, int owner, int r, int[] types)
    {
        TestArmies.Raise(h, land, owner, r, movePoints: 1, types.Select(t => new Div(t, Morale: 60, Flag: 100 + owner)).ToList());
        (land ? h.LandArmy_AIMode : h.SeaArmy_AIMode)[r] = 1;
        return h;
    }

    public static int[] Ten(int type, int count) => Enumerable.Repeat(type, count).ToArray();

    public static string Types(this GamePlayScr h, int r, bool land = true) =>
        string.Join(",", (land ? h.LandReg_Classes : h.SeaReg_Classes)[r]!.Divisions_Types);

    public static GamePlayScr Player(this GamePlayScr h, int c)
    {
        h.Ctrs_isPlayer[c] = true;
        return h;
    }

    public static GamePlayScr TurnPanel(this GamePlayScr h, bool shown)
    {
        h.TRN_P_Main = new GameObject("turn panel");
        h.TRN_P_Main.SetActive(shown);
        return h;
    }

    private static readonly JsonSerializerOptions Whole = new() { IncludeFields = true };

    /// <summary>Everything a hire in land region <paramref name="r"/> could change: the whole region record, its
    /// missiles and planes with their move points, its army's header, and the stocks of every country.</summary>
    public static string Snapshot(this GamePlayScr h, int r) => JsonSerializer.Serialize(new
    {
        Region = h.LandReg_Classes[r],
        Missiles = h.LandReg_Missiles[r],
        Planes = h.LandReg_Planes[r],
        MissilePoints = h.LandReg_Missiles_MovePoints[r],
        PlanePoints = h.LandReg_Planes_MovePoints[r],
        Alive = h.LandArmy_isAlive[r],
        Owner = h.LandArmy_Owner_Currenting[r],
        Points = h.LandArmy_MovePoints[r],
        Stocks = h._Data.Ctrs_Float_Variables.Take(h.Scene_NumberOf_Countries).ToArray(),
    }, Whole);
}
