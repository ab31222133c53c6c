/*
 * Swaps lord and vassal through an accepted offer and checks that the old bond is gone afterwards,
 * so that two countries do not end up as each other's lord.
 */
using static Sovereign.Game.Tests.Diplomacy.DiplomacyWorld;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.Diplomacy;

public class VassalageCycleTests
{
    // code, the vassalage before (vassal of lord), then each country's lord afterwards; country 1 answers yes to country 2
    [Theory]
    [InlineData(C.Vassalage, "vassal 2 of 1", new[] { -1, 2, -1, -1, -1 })]
    [InlineData(C.BecomeVassal, "vassal 1 of 2", new[] { -1, -1, 1, -1, -1 })]
    [InlineData(C.Vassalage, "vassal 2 of 1, vassal 1 of 3", new[] { -1, 2, -1, -1, -1 })]
    public void A_vassal_that_takes_its_lord_as_vassal_is_freed_first(int code, string before, int[] lords)
    {
        var h = Holder();
        h.Ctrs_isPlayer[1] = true;
        StatusAndRelationTests.Setup(h, before);
        Offer(h, code);
        Accept(h, 1, 2);
        CheckCounters(h);
        // The stored array may be longer than the expected one, so it is cut to the countries of
        // this world.
        Assert.Equal(lords, h.Ctrs_Is_VassalOf.Take(Countries).ToArray());
        // Both sides carry the turn of the change, the freed country as well as the new vassal.
        Assert.Equal(h.Scene_Turn_ID, h.Ctrs_Classes[1]!.Ctr_TurnOf_Vassalage);
        Assert.Equal(h.Scene_Turn_ID, h.Ctrs_Classes[2]!.Ctr_TurnOf_Vassalage);
    }
}
