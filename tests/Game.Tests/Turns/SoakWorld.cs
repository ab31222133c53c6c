using Sovereign.Engine;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Turns;

/// <summary>A committed map as the game screen's test ownership leaves it, in a given era, watched by nobody:
/// every country under the computer, the spectator mode, a seeded random source, the turn panel shown.</summary>
internal static class SoakWorld
{
    private static readonly Dictionary<int, MapSceneData> Maps = new();

    public static GamePlayScr Make(int map, int era, int seed)
    {
        MapSceneData data;
        lock (Maps)
            if (!Maps.TryGetValue(map, out data!))
                Maps[map] = data = MapSceneData.Load(MapSceneData.MapFolder(Path.Combine(MapAssets.RepoRoot(), "assets"), map));
        var h = new GamePlayScr();
        h.Holder_Do_Take_SceneData(data);
        h._Random = new GameRandom(seed);
        h.ARC_P_ID_Of_Age = era;
        h.Game_Do_Set_Age(era, "dat");
        TestOwnership.Assign(h, data);
        h.TRN_P_Main = new GameObject("turn panel");
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++) h.Ctrs_isPlayer[c] = false;
        h.Scene_NumberOf_Players_Alive = 0;
        h.Scene_GameMode_ID = 1;
        h.Scene_Turn_ID = 1;
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        {
            h._Data.Ctrs_Float_Variables[c] ??= new float[8];
            h._Data.Ctrs_Float_Variables[c][0] = 3000;
            h._Data.Ctrs_Float_Variables[c][1] = 1000;
            h._Data.Ctrs_Float_Variables[c][2] = 3000;
            h._Data.Ctrs_Technologies_Tree[c] ??= Enumerable.Repeat("---", 16).ToArray();
        }
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            h.LandReg_Missiles[r] = h.LandReg_Planes[r] = "--------";
            h.LandReg_WarSupport[r] = 60;
            h.LandReg_Stability[r] = 50;
        }
        Recount.Apply(h);
        // a few wars and alliances between neighbours, so that armies march and the diplomacy has work
        for (int a = 1; a < h.Scene_NumberOf_Countries; a += 3)
            Relate(h, a, a % 2 == 1 ? "war" : "alliance");
        return h;
    }

    /// <summary>Country <paramref name="a"/> (if alive) and its first living neighbour take up the relation
    /// <paramref name="word"/> ("war", "alliance", …), with its news.</summary>
    public static void Relate(GamePlayScr h, int a, string word)
    {
        if (!h.Ctrs_isAlive[a]) return;
        int b = FirstNeighbour(h, a);
        if (b >= 0) h.Country_OrganizationOffer_Do_Actualize(true, a, b, word);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
    }

    private static int FirstNeighbour(GamePlayScr h, int c)
    {
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            if (h.LandReg_Owner_Currenting[r] != c) continue;
            foreach (int k in h.LandReg_Neighbors[r]!.in_land)
                if (h.LandReg_Owner_Currenting[k] is var o && o >= 0 && o != c && h.Ctrs_isAlive[o]) return o;
        }
        return GamePlayScr.ID_None;
    }
}
