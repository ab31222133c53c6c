using Sovereign.Engine;

namespace Sovereign.Game.Tests.Fixtures;

/// <summary>The common start of the hand-built test worlds that have no map behind them: a holder sized by the
/// start-up and the load, every land region unowned, unoccupied and uncontrolled.</summary>
internal static class SmallHolder
{
    /// <summary>A sized holder of <typeparamref name="T"/> in English; with a seed, its random source; with an era,
    /// loaded in it.</summary>
    public static T Make<T>(int countries, int land, int sea, int? era = null, int? seed = null) where T : GamePlayScr, new() =>
        Size(new T { Scene_NumberOf_Countries = countries, Scene_NumberOf_Regions_Land = land, Scene_NumberOf_Regions_Sea = sea }, era, seed);

    public static GamePlayScr Make(int countries, int land, int sea, int? era = null, int? seed = null) =>
        Make<GamePlayScr>(countries, land, sea, era, seed);

    /// <summary>As <see cref="Make{T}"/>, for a holder whose scene values the caller has already set.</summary>
    public static T Size<T>(T h, int? era = null, int? seed = null) where T : GamePlayScr
    {
        if (seed is int s) h._Random = new GameRandom(s);
        h.Holder_Do_Size_For_Startup();
        h._LanguageScr.Language_Do_Set("EN");
        h.Holder_Do_Size_For_Load();
        if (era is int e)
        {
            h.ARC_P_ID_Of_Age = e;
            h.Game_Do_Set_Age(e, "dat");
        }
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            h.LandReg_Owner_Currenting[r] = GamePlayScr.Owner_Unowned;
            h.LandReg_Occupant_Current[r] = GamePlayScr.ID_None;
            h.LandReg_Controller_ID[r] = GamePlayScr.Owner_Unowned;
        }
        return h;
    }

    /// <summary>Neighbour records of land regions in a row 0-1-…-(land - 1), with no coast on any of the sea regions.</summary>
    public static Data_System_Region[] LandChain(int land, int sea) => Enumerable.Range(0, land).Select(r =>
    {
        int[] near = new[] { r - 1, r + 1 }.Where(n => n >= 0 && n < land).ToArray();
        var flags = new bool[land];
        foreach (int n in near) flags[n] = true;
        return new Data_System_Region { in_land = near, n_land = flags, n_sea = new bool[sea], _numOf_land = near.Length };
    }).ToArray();

    /// <summary>Countries 0 … <paramref name="countries"/> - 1 alive, named "C0", "C1", …, with no lord and no
    /// opponent, and counted alive.</summary>
    public static void LiveCountries(GamePlayScr h, int countries)
    {
        for (int c = 0; c < countries; c++)
        {
            h.Ctrs_isAlive[c] = true;
            h.Ctrs_Is_VassalOf[c] = GamePlayScr.ID_None;
            h.Ctrs_ID_Of_Opponent[c] = GamePlayScr.ID_None;
            h._Data.Ctrs_String_Variables[c] = ["", "C" + c, ""];
        }
        h.Scene_NumberOf_Countries_Alive = countries;
    }

    /// <summary>A closed panel of that name.</summary>
    public static GameObject Hidden(string name)
    {
        var o = new GameObject(name);
        o.SetActive(false);
        return o;
    }

    /// <summary>The empty markers that a load writes into a new region record.</summary>
    public static void EmptySlots(Region region)
    {
        Array.Fill(region.Upgrades_Types, '-');
        Array.Fill(region.Buildings_Types, "--");
        Array.Fill(region.Garrison_Types, -1);
        Array.Fill(region.Divisions_Types, -1);
    }

    /// <summary>The empty markers in every land and sea region record of the holder.</summary>
    public static void EmptySlots(GamePlayScr h)
    {
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++) EmptySlots(h.LandReg_Classes[r]!);
        for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s++) EmptySlots(h.SeaReg_Classes[s]!);
    }
}
