using Sovereign.Game.Tests.Conduct;
using Sovereign.Game.Tests.Diplomacy;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The turn of a computer country: what it waits for, and the share of its gold it spends on troops and
/// then again on its ports and garrisons.</summary>
public class ComputerTurnTests
{
    /// <summary>The waits of one computer's turn, in order: "frame" for the turn panel's one frame, "wait" for the
    /// shared hundredth of a second (each a slice, which passes at once while the frame has time left).</summary>
    private static List<string> Waits(GamePlayScr h, int c, Action? atFirstWait = null)
    {
        var waits = new List<string>();
        var turn = h.TRN_P_Do_Computer_Turn(c);
        while (turn.MoveNext())
        {
            if (waits.Count == 1 && atFirstWait != null) atFirstWait();
            waits.Add(turn.Current switch
            {
                null => "frame",
                var w when ReferenceEquals(w, GamePlayScr.TRN_P_Wait_Shown) || ReferenceEquals(w, Engine.Routines.Wait.Frame) => "frame",
                var w when ReferenceEquals(w, GamePlayScr.TRN_P_Wait_Slice) => "wait",
                var w => w.ToString()!,
            });
        }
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

    /// <summary>A war that comes during the diplomacy (declared in its wait, as a player's offer could be) sends the
    /// armies out again: three pairs of passes, each pair with as many moves as the country has armies. Country 0's
    /// armies stand in region 1, at the front, and in region 0 behind it, before ten divisions of country 1 in region 2:
    /// the first pair moves both (a wait between the two, none after the last of the budget), the second only the one
    /// behind, whose way is barred by its own army (a wait after it), and the pair of swaps changes the two over.</summary>
    [Fact]
    public void A_war_brought_by_the_diplomacy_moves_the_armies_again_in_pairs_of_passes_each_as_long_as_the_armies()
    {
        var h = TurnWorld.Make().Stocks(gold: 0);
        TestArmies.Raise(h, land: true, 0, 0, movePoints: 1, [Div.A0]);
        TestArmies.Raise(h, land: true, 0, 1, movePoints: 1, [Div.A0]);
        TestArmies.Raise(h, land: true, 1, 2, movePoints: 1, [.. Enumerable.Repeat(Div.A0, 10)]);
        h.Regions_Do_Refresh_Neighbors_To_Countries();

        var waits = Waits(h, 0, atFirstWait: () => DiplomacyWorld.Relate(h, "war", 0, 1));

        // the panel's frame, the diplomacy and the hiring, then a wait in each pair
        Assert.Equal("frame wait wait wait wait wait", string.Join(' ', waits));
        Assert.True(h.LandArmy_isAlive[0] && h.LandArmy_isAlive[1]);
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
    /// <summary>Country 0 of the conduct world (regions 0-3, region 3 on the coast beside country 1) at difficulty 2,
    /// at war with country 1 or at peace, sending no offers (the sandbox's switch): every building slot full and a
    /// barrack in every region (a port too in region 3), so that its gold goes only where a case leaves room. Its
    /// armies have no move points. Modern prices: a0 120 gold and 100 recruits; garrison 300, port 500, airfield 1200;
    /// g0 200, g1 400, p0 200, p1 300, r0 150, r1 250.</summary>
    private static GamePlayScr Spender(bool war, float gold, float recruits)
    {
        var h = ConductWorld.Make().Stocks(0, gold, recruits);
        if (war) h.War(0, 1);
        h.Scene_Difficulty_ID = 2;
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_NoComputerOffers] = true;
        for (int r = 0; r < 4; r++) h.Buildings(r, "g0,p0,r0").Upgrades(r, r == 3 ? "bp-" : "b--");
        h.TRN_P_Turn_Skipped = true;
        return h;
    }

    private static IEnumerator<object?> Start(GamePlayScr h)
    {
        foreach (int r in Enumerable.Range(0, 4).Where(r => h.LandArmy_isAlive[r])) h.LandArmy_MovePoints[r] = 0;
        Recount.Apply(h);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        return h.TRN_P_Do_Computer_Turn(0);
    }

    private static void Turn(GamePlayScr h)
    {
        var turn = Start(h);
        while (turn.MoveNext()) { }
    }

    // at war or peace, the regions of its one-division armies, its gold and recruits → once it has hired: its gold
    // left, the divisions of the army in region 3 (the one facing a foreign neighbour, which hires first) and its armies
    public static TheoryData<bool, int[], float, float, float, int, int> Hires => new()
    {
        // at peace a tenth of the gold (1 division), no region free for a new army, then 15 % of the rest (1)
        { false, [0, 1, 2, 3], 1200, 5000, 960, 3, 4 },
        // at war half (5 divisions), then 70 % of the rest (3)
        { true, [0, 1, 2, 3], 1200, 5000, 240, 9, 4 },
        // a new army in the first free region away from the army, with all the recruits the first hire left (150),
        // which leaves too few for the last hire
        { false, [3], 1200, 250, 960, 2, 2 },
    };

    [Theory]
    [MemberData(nameof(Hires))]
    public void The_computer_hires_with_its_shares_of_gold_raises_new_armies_with_all_its_recruits_and_hires_again(
        bool war, int[] armies, float gold, float recruits, float goldLeft, int divisions, int armiesAfter)
    {
        var h = Spender(war, gold, recruits);
        foreach (int r in armies) h.Army(0, r, 0);
        h.TRN_P_Turn_Skipped = false;

        // the turn up to the wait that follows the hiring (the turn panel's frame comes first; no army moves)
        var turn = Start(h);
        Assert.True(turn.MoveNext() && turn.MoveNext());
        Assert.Same(GamePlayScr.TRN_P_Wait_Slice, turn.Current);

        Assert.Equal((goldLeft, divisions, armiesAfter), (h.Gold(0), h.LandReg_Classes[3]!.Divisions_Types.Count(t => t >= 0), h.Ctrs_Armies[0]));
    }

    // at war or peace, its gold, what is missing (region 0's buildings, region 3's port, region 3's garrison slot, an
    // airfield site in region 1) → its gold left, region 0's buildings, region 1's and region 3's upgrades. Its one
    // army stands full in region 2 and it has no recruits, so it hires nothing and its share for ports and garrisons
    // is 15 % at peace and 70 % at war.
    public static TheoryData<bool, float, string, float, string, string, string> Purchases => new()
    {
        // half the gold first for the buildings (g0 and r0, the 350 covering no g1), the rest at the end (p1)
        { false, 700, "buildings", 50, "g0,p1,r0", "b--", "bp-" },
        // the buildings come before the port, which 15 % of what they leave (367) does not cover
        { false, 3400, "buildings, port", 2450, "g1,p1,r1", "b--", "b--" },
        { false, 5000, "buildings, port", 3550, "g1,p1,r1", "b--", "bp-" },
        // at war the garrison next to the enemy takes 70 % (350)
        { true, 500, "garrison", 200, "g0,p0,r0", "b--", "bpg" },
        // and the airfield half of the gold
        { true, 2000, "airfield", 2000, "g0,p0,r0", "b--", "bpg" },
        { true, 2400, "airfield", 1200, "g0,p0,r0", "ba-", "bpg" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void The_computer_buys_buildings_ports_garrisons_and_airfields_in_the_order_and_shares_of_its_turn(
        bool war, float gold, string missing, float goldLeft, string buildings0, string upgrades1, string upgrades3)
    {
        var h = Spender(war, gold, 0);
        h.Army(0, 2, ConductWorld.Ten(0, 10));
        if (missing.Contains("buildings", StringComparison.Ordinal)) h.Buildings(0, "--,--,--");
        if (missing.Contains("port", StringComparison.Ordinal)) h.Upgrades(3, "b--");
        if (missing == "airfield") h.Upgrades(3, "bpg");
        h.Lregs_Potential_Of_Aviation[1] = missing == "airfield";

        Turn(h);

        Assert.Equal((goldLeft, buildings0, upgrades1, upgrades3), (h.Gold(0), h.Buildings(0), h.Upgrades(1), h.Upgrades(3)));
    }
}
