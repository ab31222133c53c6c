using Sovereign.Game.Tests.Armies;
using Sovereign.Game.Tests.Diplomacy;
using Sovereign.Game.Tests.Organizations;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Turns;

/// <summary>What must hold between two turns of any game: every counter equals a recount (regions, sums, relations,
/// armies, organizations, news, the living countries and players), every stock of a living country lies in
/// 0..999999, and no region, occupation or army belongs to a dead country.</summary>
internal static class GameInvariants
{
    public static void Check(GamePlayScr h)
    {
        DiplomacyWorld.CheckCounters(h);
        ArmyWorld.CheckArmyCounters(h);
        OrgWorld.AssertCounters(h);

        int n = h.Scene_NumberOf_Countries;
        Assert.Equal(Enumerable.Range(0, n).Count(c => h.Ctrs_isAlive[c]), h.Scene_NumberOf_Countries_Alive);
        Assert.Equal(Enumerable.Range(0, n).Count(c => h.Ctrs_isAlive[c] && h.Ctrs_isPlayer[c]), h.Scene_NumberOf_Players_Alive);
        Assert.Equal(Enumerable.Range(0, h.Scene_NumberOf_News).Count(j => h.News_ID[j] != 0), h.Scene_NumberOf_News_Active);

        for (int c = 0; c < n; c++)
        {
            if (!h.Ctrs_isAlive[c]) continue;
            var stocks = h._Data.Ctrs_Float_Variables[c];
            for (int cell = 0; cell <= 2; cell++)
                Assert.True(stocks[cell] is >= 0 and <= GamePlayScr.Stock_Max, $"country {c}: stock {cell} is {stocks[cell]}");
        }
        bool Dead(int c) => c >= 0 && !h.Ctrs_isAlive[c];
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            Assert.False(Dead(h.LandReg_Owner_Currenting[r]), $"land {r} is owned by dead country {h.LandReg_Owner_Currenting[r]}");
            Assert.False(Dead(h.LandReg_Occupant_Current[r]), $"land {r} is occupied by dead country {h.LandReg_Occupant_Current[r]}");
            Assert.False(h.LandArmy_isAlive[r] && Dead(h.LandArmy_Owner_Currenting[r]), $"the army in land {r} belongs to a dead country");
        }
        for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s++)
            Assert.False(h.SeaArmy_isAlive[s] && Dead(h.SeaArmy_Owner_Currenting[s]), $"the fleet in sea {s} belongs to a dead country");
    }
}
