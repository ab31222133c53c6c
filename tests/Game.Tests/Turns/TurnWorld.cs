using Sovereign.Engine;
using Sovereign.Engine.Storage;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Turns;

/// <summary>A small world for the turn loop. Land chain 0-1-…-7, sea 0 off regions 3 and 4, sea 1 off 5 and 6, seas
/// joined. Five country slots: country 0 owns 0-1, 1 owns 2-3, 2 owns 4-5, 3 owns 6-7; slot 4 is dead. No relations,
/// no players, no nations; 500 gold, 100 provision and 500 recruits each, nothing researched and every research slot
/// free, tax law 1, war support and stability 50. Modern era, normal game, turn 10, the turn panel shown, a seeded
/// random source, the automatic save off.</summary>
internal static class TurnWorld
{
    public const int Countries = 5;

    public static GamePlayScr Make(int seed = 5)
    {
        var h = new TestMap(8, 2, Countries).Land(0, 1, 2, 3, 4, 5, 6, 7).Coast(0, 3, 4).Coast(1, 5, 6).Sea(0, 1).Build()
            .Own(0, 0, 1).Own(1, 2, 3).Own(2, 4, 5).Own(3, 6, 7);
        h._Random = new GameRandom(seed);
        h.ARC_P_ID_Of_Age = h.Scene_Age_ID = 0;
        h.Game_Do_Set_Age(0, "dat");
        SmallHolder.EmptySlots(h);
        h.Lregs_Potential_Of_Aviation = new bool[8];
        h.Ctrs_Is_Law_Taxes = new string('1', Countries);
        for (int r = 0; r < 8; r++)
        {
            h.LandReg_WarSupport[r] = 50;
            h.LandReg_Stability[r] = 50;
            h.LandReg_Missiles[r] = h.LandReg_Planes[r] = "--------";
        }
        for (int c = 0; c < Countries; c++)
        {
            h._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
            h._Data.Ctrs_Float_Variables[c] = [500, 100, 500, 0, 0, 0, 0, 0];
            h._Data.Ctrs_String_Variables[c] = ["", "C" + c, ""];
            var cells = h._Data.Ctrs_Int_Variables[c];
            foreach (var (turns, line, level) in GamePlayScr.Research_Slots_Cells) (cells[turns], cells[line], cells[level]) = (0, -1, -1);
            h.Ctrs_ID_Of_Flag[c] = 100 + c;
            h.Ctrs_Is_VassalOf[c] = h.Ctrs_Is_DependsOn[c] = GamePlayScr.ID_None;
            h.Octrs_Vassalage[c] = new string('-', Countries);
            h.Ctrs_RecruitsLimit[c] = 999999;
        }
        h.Ctrs_isAlive[4] = false;
        h.Scene_NumberOf_Countries_Alive = 4;
        h.Scene_Turn_ID = 10;
        h.Scene_Regions_For_Victory = 100;
        h.Scene_Game_Params = "--";
        h.TRN_P_Main = new GameObject("turn panel");
        Recount.Apply(h);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        return h;
    }

    /// <summary>The countries become the players' (every other country is the computer's).</summary>
    public static GamePlayScr Players(this GamePlayScr h, params int[] players)
    {
        foreach (int c in players) h.Ctrs_isPlayer[c] = true;
        h.Scene_NumberOf_Players_Alive = players.Count(c => h.Ctrs_isAlive[c]);
        return h;
    }

    /// <summary>Every country's gold.</summary>
    public static GamePlayScr Stocks(this GamePlayScr h, float gold)
    {
        for (int c = 0; c < Countries; c++) h._Data.Ctrs_Float_Variables[c][0] = gold;
        return h;
    }

    /// <summary>Country <paramref name="c"/> is out of play: dead, with no region (its regions go to nobody).</summary>
    public static GamePlayScr Dead(this GamePlayScr h, int c)
    {
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            if (h.LandReg_Owner_Currenting[r] == c) h.Own(GamePlayScr.Owner_Unowned, r);
        h.Ctrs_isAlive[c] = false;
        h.Scene_NumberOf_Countries_Alive--;
        if (h.Ctrs_isPlayer[c]) h.Scene_NumberOf_Players_Alive--;
        Recount.Apply(h);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        return h;
    }

    /// <summary>The automatic save on, into a saves folder of its own, with its own preferences.</summary>
    public static GamePlayScr Autosave(this GamePlayScr h, string folder)
    {
        h.SET_P_Other_MRKs = [new GameObject("autosave on")];
        h.Map_Preferences_Override = new Preferences();
        h.Scene_SavePath_For_Saves = folder.EndsWith('/') ? folder : folder + "/";
        return h;
    }

    /// <summary>Upkeeps of country <paramref name="c"/> since the world was made: every upkeep counts the third
    /// research slot down, which no computer country of this world fills.</summary>
    public static int Upkeeps(this GamePlayScr h, int c) => -h._Data.Ctrs_Int_Variables[c][37];

    /// <summary>Country <paramref name="c"/> has had a computer's turn: its research begins there, and nowhere else.</summary>
    public static bool HadComputerTurn(this GamePlayScr h, int c) => h.Country_Do_Check_HowMany_Researches_Running(c) > 0;

    /// <summary>The countries of the world, as a string with one character per country slot.</summary>
    public static string PerCountry(this GamePlayScr h, Func<int, bool> what) =>
        new(Enumerable.Range(0, Countries).Select(c => what(c) ? '1' : '0').ToArray());
}
