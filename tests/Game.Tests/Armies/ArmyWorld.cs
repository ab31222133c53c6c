using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Armies;

/// <summary>The synthetic test map with its four source countries alive and owning their regions: Alba (country 0)
/// regions 0-9, Borea (1) 10-17, Cyrene (2) 18-25, Doria (3, an island) 26-29. Modern era, no relations, no vassals,
/// 1000 gold and 1000 recruits each, flag 200 + country, war support 70 everywhere; the counters as a load leaves
/// them. Land 1 borders Borea's 10; land 0 lies on seas 0, 1 and 5; sea 1 touches 0, 1 and 10; sea 3 touches Doria.</summary>
internal static class ArmyWorld
{
    public static GamePlayScr Holder(int era = 0)
    {
        var h = SyntheticTestMap.Holder(countries: 4);
        h._Random = new GameRandom(11);
        h.ARC_P_ID_Of_Age = era;
        h.Game_Do_Set_Age(era, "dat");

        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            int c = SyntheticTestMap.SourceCountry(r);
            h.LandReg_Owner_First[r] = h.LandReg_Owner_Currenting[r] = h.LandReg_Owner_LastChange[r] = c;
            h.LandReg_WarSupport[r] = 70;
        }
        for (int c = 0; c < 4; c++)
        {
            h.Ctrs_isAlive[c] = true;
            h.Ctrs_ID_Of_Flag[c] = 200 + c;
            h.Ctrs_Is_VassalOf[c] = GamePlayScr.ID_None;
            h.Ctrs_Colors[c] = new Color(0.2f * c, 0.5f, 0.3f, 1f);
            h._Data.Ctrs_Int_Variables[c] = Enumerable.Repeat(-1, 64).ToArray();
            h._Data.Ctrs_Float_Variables[c] = [1000, 1000, 1000, 0, 0, 0, 0, 0];
            h.Ctrs_ID_Of_Opponent[c] = GamePlayScr.ID_None;
        }
        h.Scene_NumberOf_Countries_Alive = 4;
        h.Scene_Winner_ID = GamePlayScr.ID_None;
        h.Scene_Regions_For_Victory = 100;
        Recount.Apply(h);
        return h;
    }

    /// <summary>A land army of <paramref name="owner"/> in region <paramref name="r"/> with divisions of the given types
    /// in slots 0, 1, …, each with its slot number as rank, counted in <c>Ctrs_Armies</c>.</summary>
    public static GamePlayScr Army(this GamePlayScr h, int owner, int r, params int[] types) => Raise(h, land: true, owner, r, types);

    public static GamePlayScr Fleet(this GamePlayScr h, int owner, int s, params int[] types) => Raise(h, land: false, owner, s, types);

    // divisions of the given types, each with its slot number as rank and marks of its slot in the other values
    private static GamePlayScr Raise(GamePlayScr h, bool land, int owner, int r, int[] types)
    {
        var divisions = types.Select((t, i) => new Div(t, Rank: i, Bar: 100 - i, Morale: 50 + i, Home: 400 + i, Flag: 300 + i)).ToArray();
        TestArmies.Raise(h, land, owner, r, movePoints: 1, divisions);
        return h;
    }

    /// <summary>Living armies and their divisions of every country, counted from the slots.</summary>
    public static void CheckArmyCounters(GamePlayScr h)
    {
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        {
            int armies = ArmyRecount.Armies(h, c), divisions = ArmyRecount.Divisions(h, c);
            h.Country_Do_Count_Divisions(c);
            Assert.Equal(armies, h.Ctrs_Armies[c]);
            Assert.Equal(divisions, h.Ctrs_Divisions[c]);
        }
    }

    public static string Types(Region region) => string.Join(",", region.Divisions_Types);
}
