/*
 * Tests the routine that shapes a land army by hiring, exchanging or disbanding divisions, and the
 * undo that takes a hire back. The routine leaves its results in shared fields: Army_Hi_1 holds
 * the unused part of the limit, Army_HF_3 and Army_HF_4 the gold and recruits not spent. Types 0
 * to 2 are class 1, 3 and 4 class 2, 5 and 6 class 3, in the order of the prices below. An undo
 * relies on the hire made just before it.
 */
namespace Sovereign.Game.Tests.Conduct;

// Modern prices: a0 120 gold and 100 recruits, a1 160, a2 220, b0 180 and 16, b1 220, c0 260 and 8, c1 320; barrack 200.
public class ComputerHiringTests
{
    /// <summary>
    /// The barrack is given beforehand, so its 200 gold does not enter the sums of the tests that
    /// use this army.
    /// </summary>
    private static GamePlayScr WithArmy(params int[] types) => ConductWorld.Make().Army(0, 2, types).Upgrades(2, "b--");

    private static void Hire(GamePlayScr h, float gold, float recruits, int limit, int r = 2) =>
        h.Army_AI_Do_Hire_Or_Disband_Troops_neone(r, "land", "hire", gold, recruits, limit);

    /// <summary>
    /// Each exchange costs a class 1 division, 120 gold and 100 recruits, so 240 and 200 pay for
    /// two of the three type 3 divisions. The limit of 0 does not stop exchanges, and slots are
    /// taken from the front.
    /// </summary>
    [Theory]
    // pattern 6 keeps one class-2 division: as many go as the funds could replace with class 1
    [InlineData(true, false, 240, 200, "0,0,3,0,0,0,0,0,-1,-1")]
    [InlineData(true, false, 120, 100, "0,3,3,0,0,0,0,0,-1,-1")]
    [InlineData(true, false, 0, 0, "3,3,3,0,0,0,0,0,-1,-1")]
    // a player's army is shaped by the computer only while the turn loop moves it
    [InlineData(false, false, 240, 200, "3,3,3,0,0,0,0,0,-1,-1")]
    [InlineData(false, true, 240, 200, "0,0,3,0,0,0,0,0,-1,-1")]
    public void Divisions_beyond_the_pattern_are_exchanged_as_far_as_the_funds_reach(bool computer, bool turnLoop, float gold, float recruits, string after)
    {
        var h = WithArmy(3, 3, 3, 0, 0, 0, 0, 0).TurnPanel(turnLoop);
        if (!computer) h.Player(0);
        h.LandArmy_Pattern_Of_Troops[2] = 6;

        Hire(h, gold, recruits, 0);

        Assert.Equal(after, h.Types(2));
    }

    /// <summary>
    /// An army has ten slots: with five filled, a limit of 9 buys five divisions and hands back 4.
    /// The limit of 0 buys nothing but still brings the bars from 30 to 34 up to 100.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 6, 0)]
    [InlineData(9, 10, 4)]
    public void A_hire_adds_at_most_its_limit_and_heals_every_division(int limit, int divisions, int limitLeft)
    {
        var h = WithArmy(0, 0, 0, 0, 0);
        for (int i = 0; i < 5; i++) h.LandReg_Classes[2]!.Divisions_Bars[i] = 30 + i;

        Hire(h, 5000, 5000, limit);

        var army = h.LandReg_Classes[2]!;
        Assert.Equal(divisions, army.Divisions_Types.Count(t => t >= 0));
        Assert.All(army.Divisions_Bars[..divisions], bar => Assert.Equal(100, bar));
        Assert.Equal(limitLeft, h.Army_Hi_1);
        int bought = divisions - 5;
        Assert.Equal(5000 - 120 * bought, h.Army_HF_3);
        Assert.Equal(5000 - 100 * bought, h.Army_HF_4);
        Assert.Equal(5000 - 120 * bought, h.Gold(0));
    }

    /// <summary>
    /// Type 0 needs no research. With 200 gold, c0 at 260 is out of reach, so the choice falls back
    /// to b0 at 180 if it is researched and otherwise to a0 at 120.
    /// </summary>
    [Theory]
    // researched flags of the three troop lines; the division hired next to five of class 1
    [InlineData("---", "---", "---", 5000, 0)]
    [InlineData("-+-", "---", "---", 5000, 1)]
    [InlineData("-++", "---", "---", 5000, 2)]
    [InlineData("---", "+--", "---", 5000, 3)]
    [InlineData("---", "++-", "---", 5000, 4)]
    [InlineData("---", "---", "+--", 5000, 5)]
    [InlineData("---", "---", "++-", 5000, 6)]
    [InlineData("---", "+--", "+--", 200, 3)]
    [InlineData("---", "---", "+--", 200, 0)]
    public void The_next_division_is_the_heaviest_researched_class_the_pattern_and_funds_allow(string line1, string line2, string line3, float gold, int type)
    {
        var h = WithArmy(0, 0, 0, 0, 0);
        Flags(h.TRN_P_Technologies_TT_1, line1);
        Flags(h.TRN_P_Technologies_TT_2, line2);
        Flags(h.TRN_P_Technologies_TT_3, line3);

        Hire(h, gold, 5000, 1);

        Assert.Equal(type, h.LandReg_Classes[2]!.Divisions_Types[5]);

        static void Flags(bool[] flags, string marks)
        {
            for (int i = 0; i < 3; i++) flags[i] = marks[i] == '+';
        }
    }

    /// <summary>
    /// A negative limit counts divisions to remove and rises towards 0 with each one. In the last
    /// row class 2 leads by 3 to 2 and loses its first; at 2 to 2 class 1 gives up its first. A
    /// lone division stays, so -5 can come back unused.
    /// </summary>
    [Theory]
    [InlineData("0", -5, "0", -5)]
    [InlineData("0,3,5", -5, "-1,-1,5", -3)]
    [InlineData("0,0,3,3,3", -2, "-1,0,-1,3,3", 0)]
    public void Disbanding_takes_the_outnumbering_classes_first_and_never_the_last_division(string before, int limit, string after, int limitLeft)
    {
        var h = ConductWorld.Make().Army(0, 2, before.Split(',').Select(int.Parse).ToArray());
        h.Army_AI_Do_Hire_Or_Disband_Troops_neone(2, "land", "disband", 0, 0, limit);

        // The added commas make the prefix end at a whole entry; the slots after it are not
        // compared.
        Assert.StartsWith(after + ",", h.Types(2) + ",");
        Assert.Equal(limitLeft, h.Army_Hi_1);
    }

    [Fact]
    public void A_fleet_or_an_empty_region_is_left_as_it_is()
    {
        var h = ConductWorld.Make().Fleet(0, 0, 0);
        string fleet = h.Types(0, land: false), region = h.Snapshot(1);

        h.Army_AI_Do_Hire_Or_Disband_Troops_neone(0, "sea", "hire", 700, 800, 3);
        // Even when nothing is done the fields must hold the arguments, since a caller reads them
        // as what is left.
        Assert.Equal((3, 700f, 800f), (h.Army_Hi_1, h.Army_HF_3, h.Army_HF_4));
        h.Army_AI_Do_Hire_Or_Disband_Troops_neone(1, "land", "hire", 700, 800, 3);

        Assert.Equal(fleet, h.Types(0, land: false));
        Assert.Equal(region, h.Snapshot(1));
        Assert.Equal((3, 700f, 800f), (h.Army_Hi_1, h.Army_HF_3, h.Army_HF_4));
    }

    [Theory]
    // the sandbox's free purchases cover a player's own hire, not the turn loop's
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_sandbox_makes_the_player_s_own_hire_free(bool freePurchases, bool turnLoop, bool pays)
    {
        // One division plus a limit of 2 makes three in each row, at 240 gold and 200 recruits
        // when paid. The free purchase needs the mark set and the turn loop not running.
        var h = WithArmy(0).Player(0).TurnPanel(turnLoop);
        h.ARC_P_Functions_Marks_Bools[4] = freePurchases;

        Hire(h, 5000, 5000, 2);

        Assert.Equal(3, h.LandReg_Classes[2]!.Divisions_Types.Count(t => t >= 0));
        Assert.Equal(pays ? 5000 - 240 : 5000, h.Gold(0));
        Assert.Equal(pays ? 5000 - 200 : 5000, h.Recruits(0));
    }

    [Fact]
    public void The_barrack_of_a_hire_is_paid_once_by_the_army_s_owner()
    {
        var h = ConductWorld.Make().Army(0, 2, 0).Player(1);
        h.Scene_Country_Currenting_ID = 1;

        // A limit of 0 hires no division, yet the missing barrack is still built, so the 200 gone
        // from country 0 is its price alone.
        Hire(h, 5000, 5000, 0);

        Assert.Equal("b--", h.Upgrades(2));
        Assert.Equal(3, h.LandReg_Classes[2]!.Upgrades_Levels[0]);
        Assert.Equal(4800, h.Gold(0));
        Assert.Equal(5000, h.Gold(1));
    }

    [Theory]
    // with three upgrades and no barrack the hire's barrack takes the airfield's slot, which empties the planes
    [InlineData("atg", "btg")]
    [InlineData("at-", "atb")]
    public void Rolling_back_a_hire_restores_the_region_the_army_and_the_stocks_exactly(string upgrades, string hired)
    {
        var h = ConductWorld.Make().Army(0, 2, 0, 0, 3).Upgrades(2, upgrades);
        var region = h.LandReg_Classes[2]!;
        // Damaged bars, a garrison and planes give the snapshot something to lose: the hire heals
        // the divisions, and in the first row the planes go with the airfield.
        for (int i = 0; i < 3; i++) region.Divisions_Bars[i] = 40 + i;
        region.Garrison_Types[0] = region.Garrison_Types[1] = 0;
        region.Garrison_Bars[0] = 70;
        h.LandReg_Planes[2] = "a0a1----";
        h.LandReg_Planes_MovePoints[2] = 1;
        string before = h.Snapshot(2);

        // A limit of 999 fills the seven free slots, so the undo has to remove divisions as well
        // as the barrack and return their cost.
        Hire(h, 5000, 5000, 999);
        Assert.Equal(hired, h.Upgrades(2));
        Assert.True(region.HasBarracks);
        Assert.Equal(10, region.Divisions_Types.Count(t => t >= 0));

        h.Army_AI_Do_Undo_TopUp(2);

        Assert.Equal(before, h.Snapshot(2));
    }
}
