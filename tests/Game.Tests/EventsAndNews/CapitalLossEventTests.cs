/*
 * Checks what happens when a region holding a capital changes owner. Map builds a chain of five
 * regions shared by two countries, and Region_Do_Change_Owner then hands region 1, the capital of
 * country 0, to country 1. Event 900 with its penalties needs three conditions at once: a player
 * as loser, game mode 0 and a taking by attack. One test meets all three, the other breaks one per
 * row, and both end by checking the counters against a recount.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.EventsAndNews;

public class CapitalLossEventTests
{
    // Land chain 0-1-2-3-4. Country 0 (a player) owns 0-2 with its capital at 1, country 1 owns 3-4; region 0
    // belongs to nation 2, region 2 is occupied by country 1.
    private static GamePlayScr Map(bool player, int gameMode)
    {
        var h = new TestMap(5, 0, 2).Land(0, 1, 2, 3, 4).Build().Own(0, 0, 1, 2).Own(1, 3, 4);
        h.Lregs_LocationBelong_Nations_IDs = [2, -1, -1, -1, -1];
        h.Lregs_LandZones_IDs = [-1, -1, -1, -1, -1];
        h.Lregs_Potentical_Of_Capital = "zazaz";
        h.LandReg_Occupant_Current[2] = 1;
        // Gives 30, 40, 50, 60 and 70, a different value for each region, so a penalty applied to
        // the wrong region shows up.
        for (int r = 0; r < 5; r++) h.LandReg_Stability[r] = 30f + 10 * r;
        h.Scene_Regions_For_Victory = 100;
        h.Ctrs_isPlayer[0] = player;
        h.Scene_GameMode_ID = gameMode;
        h._Random = new GameRandom(3);
        // Ownership, occupation and stability are written straight into the arrays, so the
        // counters are rebuilt before the capitals are chosen.
        Recount.Apply(h);
        h.Country_Do_Reset_Capital(0);
        h.Country_Do_Reset_Capital(1);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        return h;
    }

    [Fact]
    public void A_player_who_loses_the_capital_in_an_attack_gets_event_900_and_its_regions_lose_stability()
    {
        var h = Map(player: true, gameMode: 0);
        h.Region_Do_Change_Owner(true, 1, 1, 0);

        Assert.Equal(1, h.Ctrs_Events[0]);
        Assert.Equal(900, h._Data.Ctrs_Events_Int_Variables[0][0][3]);
        // Region 0 belongs to another nation and pays 44, stopping at 0 instead of -14. Region 2
        // pays 25 although country 1 occupies it, because ownership decides.
        Assert.Equal([0f, 40f, 25f, 60f, 70f], h.LandReg_Stability[..5]);   // 30 - 44, taken region kept, 50 - 25
        Assert.InRange(h.Ctrs_Classes[0]!.Ctr_TiredOf_War, 12, 23);
        Recount.Check(h);
    }

    /// <summary>
    /// Region 0 still having its 30 shows that the stability penalty is left out together with the
    /// event.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]      // a computer country
    [InlineData(true, 1, true)]       // the sandbox
    [InlineData(true, 0, false)]      // not taken in an attack
    public void Other_losses_of_a_capital_raise_no_event(bool player, int gameMode, bool aggressive)
    {
        var h = Map(player, gameMode);
        h.Region_Do_Change_Owner(aggressive, 1, 1, 0);
        Assert.Equal(0, h.Ctrs_Events[0]);
        Assert.Equal(30f, h.LandReg_Stability[0]);
        Recount.Check(h);
    }
}
