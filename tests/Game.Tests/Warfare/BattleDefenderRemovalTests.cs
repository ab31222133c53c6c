using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Warfare;

public class BattleDefenderRemovalTests
{
    [Theory]
    [InlineData(14f, true)]    // 14 − 14 × 39 / 100 = 9: the last defender falls too, and the army goes
    [InlineData(15f, false)]   // 15 − 5 = 10: one survivor keeps the winning army alive
    public void A_defender_that_wins_is_removed_only_when_it_lost_every_division(float lastBar, bool removed)
    {
        // ten weak attackers (10 each) against two veteran a2 (rank 9): the defender is stronger and wins
        var h = BattleWorld.Make();
        h.Army("land", 1, 0, Enumerable.Repeat(new Div(0, Bar: 10), 10).ToArray());
        var defender = h.Army("land", 2, 1, new Div(2, 9, Bar: 14), new Div(2, 9, Bar: lastBar));
        var draws = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            draws.AddRange([60, 12, 5]);                // attacker: loss, morale, war support
            if (i < 2) draws.AddRange([39, 20]);        // defender: loss (ten attackers: kept whole), morale
        }
        var random = h.Script(draws.ToArray());
        h.Fight();

        Assert.Equal("defeat", h.Battle_BattleResult);
        Assert.Equal(0, random.Left);
        Assert.Equal(removed ? 2 : 1, h.Battle_Defender_Type_All_UnitsInArmy_Lost_Amt);
        Assert.Equal(removed, h.Battle_Defender_Army_Disbanded);
        Assert.Equal(!removed, h.LandArmy_isAlive[2]);
        Assert.Equal(removed ? 0 : 1, h.Ctrs_Armies[1]);
        if (!removed) Assert.Equal(9, defender.Divisions_Rangs[1]);   // the survivor's rank stays at 9
        Assert.True(h.Battle_Attacker_Army_Disbanded);
        Assert.True(h.Ctrs_isAlive[1]);
    }
}
