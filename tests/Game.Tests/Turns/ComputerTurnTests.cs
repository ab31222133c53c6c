using Sovereign.Game.Tests.Diplomacy;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The turn of a computer country: what it waits for, and the share of its gold it spends on troops and
/// then again on its ports and garrisons.</summary>
public class ComputerTurnTests
{
    /// <summary>The waits of one computer's turn, in order: "frame" for the turn panel's one frame, "wait" for the
    /// shared hundredth of a second (each a slice, which passes at once while the frame has time left).</summary>
    private static List<string> Waits(GamePlayScr h, int c)
    {
        var waits = new List<string>();
        var turn = h.TRN_P_Do_Computer_Turn(c);
        while (turn.MoveNext())
            waits.Add(turn.Current switch
            {
                null => "frame",
                var w when ReferenceEquals(w, GamePlayScr.TRN_P_Wait_Shown) || ReferenceEquals(w, Engine.Routines.Wait.Frame) => "frame",
                var w when ReferenceEquals(w, GamePlayScr.TRN_P_Wait_Slice) => "wait",
                var w => w.ToString()!,
            });
        return waits;
    }

    [Theory]
    [InlineData("at peace", false, false, false, "frame wait wait")]
    [InlineData("at peace, the sandbox stopping the diplomacy", false, true, false, "frame wait")]
    [InlineData("at war without an army", true, false, false, "frame wait wait")]
    [InlineData("at peace, skipped", false, false, true, "")]
    [InlineData("at war, skipped", true, false, true, "")]
    public void A_computer_country_waits_for_its_moves_its_diplomacy_and_its_hiring(string _, bool war, bool noDiplomacy, bool skipped, string waits)
    {
        var h = TurnWorld.Make().Stocks(gold: 0);
        TestArmies.Raise(h, land: true, 2, 4, movePoints: 1, [Div.A0, Div.A0]);   // regroups at peace, without waits
        if (war) DiplomacyWorld.Relate(h, "war", 1, 3);
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_NoComputerOffers] = noDiplomacy;
        h.TRN_P_Turn_Skipped = skipped;

        Assert.Equal(waits, string.Join(' ', Waits(h, war ? 1 : 2)));
        Assert.All(h.___armyIsMoveable_land, Assert.False);
    }

    [Fact]
    public void At_war_every_army_move_is_followed_by_a_wait()
    {
        var h = TurnWorld.Make();
        DiplomacyWorld.Relate(h, "war", 1, 2);
        TestArmies.Raise(h, land: true, 1, 2, movePoints: 1, [Div.A0, Div.A0, Div.A0]);
        TestArmies.Raise(h, land: true, 1, 3, movePoints: 1, [Div.A0, Div.A0, Div.A0]);
        h.Regions_Do_Refresh_Neighbors_To_Countries();

        var waits = Waits(h, 1);

        // the panel's frame, at least one move of each army, the diplomacy and the hiring
        Assert.Equal("frame", waits[0]);
        Assert.True(waits.Count >= 1 + 2 + 2, string.Join(' ', waits));
        Assert.All(waits.Skip(1), w => Assert.Equal("wait", w));
    }

    [Theory]
    [InlineData(true, true, 70)]
    [InlineData(true, false, 50)]
    [InlineData(false, true, 15)]
    [InlineData(false, false, 25)]
    public void The_gold_share_of_the_last_hire_is_the_share_of_the_port_and_garrison_upgrades(bool war, bool armies, float share)
    {
        // no gold: nothing is raised, so a country without an army stays without one
        var h = TurnWorld.Make().Stocks(gold: 0);
        if (war) DiplomacyWorld.Relate(h, "war", 1, 2);
        if (armies) TestArmies.Raise(h, land: true, 1, 2, movePoints: 1, [Div.A0]);
        h.TRN_P_Turn_Skipped = true;

        Waits(h, 1);

        Assert.Equal(armies, h.Ctrs_Armies[1] > 0);
        Assert.Equal(share, h.__ThePercent_HI);
    }
}
