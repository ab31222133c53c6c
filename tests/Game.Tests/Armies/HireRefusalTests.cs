/*
 * Pins which HireRefusal comes back when a country asks to add a division or raise an army, and
 * the text that goes with it. Ready() builds a state in which troop type 0 can be hired, and the
 * tests then spoil or lift single conditions. When several reasons apply, the order of the checks
 * decides which one is reported, so reordering them changes the expected values here.
 */
namespace Sovereign.Game.Tests.Armies;

public class HireRefusalTests
{
    /// <summary>Alba's army in its region 2 with two divisions, barrack level 1, the first technology of each troop
    /// line researched: type 0 ("a0": barrack 1, line 11 level 0) may be hired there.</summary>
    private static GamePlayScr Ready()
    {
        var h = ArmyWorld.Holder().Army(0, 2, 0, 0);
        h.Upgrades_Do_Load_Data(2, "b--", "100");
        // Only level 0 of each line is researched, so a type that needs level 1, such as type 1,
        // stays refused for technology.
        foreach (int line in new[] { 11, 12, 13 }) h.Technology_Do_Set_State(0, line, 0, GamePlayScr.Technology_Researched);
        return h;
    }

    public enum Case { Ready, Place, Technology, Barrack, Full, Gold, Recruits, TechnologyAndBarrack }

    /// <summary>
    /// The last technology row lacks the barrack as well and still expects Technology, which fixes
    /// technology ahead of barrack.
    /// </summary>
    [Theory]
    [InlineData(Case.Ready, 0, HireRefusal.None, "")]
    [InlineData(Case.Place, 0, HireRefusal.Place, "You can hire troops only in your regions, or in the regions of your allies or vassals")]
    [InlineData(Case.Technology, 1, HireRefusal.Technology, "Necessary technology is not researched")]
    [InlineData(Case.TechnologyAndBarrack, 2, HireRefusal.Technology, "Necessary technology is not researched")]
    [InlineData(Case.Barrack, 3, HireRefusal.Barrack, "Necessary barrack is missing")]
    [InlineData(Case.Full, 0, HireRefusal.NoFreeSlot, "The army does not have free slots")]
    [InlineData(Case.Gold, 0, HireRefusal.Resources, "You don't have enough resources")]
    [InlineData(Case.Recruits, 0, HireRefusal.Resources, "You don't have enough resources")]
    public void A_division_hire_is_refused_for_the_first_reason_that_applies(Case c, int troop, HireRefusal refusal, string text)
    {
        var h = Ready();
        // The same stock object the holder uses, not a copy, so the writes below reach the check.
        var stocks = h._Data.Ctrs_Float_Variables[0];
        // Ready, Technology, Barrack and TechnologyAndBarrack have no branch: the troop number in
        // their rows is enough to bring the result.
        switch (c)
        {
            case Case.Place:
                // the army stands in a region that Borea has taken back
                h.LandReg_Occupant_Current[2] = 1;
                break;
            case Case.Full:
                // Ready() filled slots 0 and 1, so types in 2 to 9 occupy all ten.
                for (int i = 2; i < 10; i++) h.LandReg_Classes[2]!.Divisions_Types[i] = 0;
                break;
            case Case.Gold:
                stocks[GamePlayScr.Stock_Gold] = h.B_Price_Troops_Gold[0] - 1;
                // One below the price, with recruits left at 1000, so gold alone causes the
                // refusal.
                break;
            case Case.Recruits:
                stocks[GamePlayScr.Stock_Recruits] = h.B_Price_Troops_Recruits[0] - 1;
                break;
        }
        // "b0" needs line 12 level 0 (researched) and barrack 2; "a1" line 11 level 1; "a2" both missing

        Assert.Equal(refusal, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, troop));
        Assert.Equal(text, h.Army_Do_Return_Hire_Refusal_Text(refusal));
    }

    [Fact]
    public void The_no_gold_ideology_hires_with_recruits_alone()
    {
        var h = Ready();
        h._Data.Ctrs_Float_Variables[0][GamePlayScr.Stock_Gold] = 0;
        Assert.Equal(HireRefusal.Resources, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 0));
        // The only change between the two calls. Gold stays at 0, so the hire passes on recruits
        // alone.
        h.Ctrs_ID_Of_SubIdeology[0] = 3;
        Assert.Equal(HireRefusal.None, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 0));
    }

    [Fact]
    public void Sandbox_switches_and_the_tutorial_lift_the_requirements()
    {
        var h = Ready();
        // Two obstacles at once, no recruits and a missing technology. They are lifted one by one:
        // mark 2 gets past the technology and exposes the stock, then mark 4 lifts the price.
        h._Data.Ctrs_Float_Variables[0][GamePlayScr.Stock_Recruits] = 0;
        Assert.Equal(HireRefusal.Technology, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 6));

        h.ARC_P_Functions_Marks_Bools[2] = true;
        Assert.Equal(HireRefusal.Resources, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 6));
        h.ARC_P_Functions_Marks_Bools[4] = true;
        Assert.Equal(HireRefusal.None, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 6));

        // Both marks go off again so that the next None can come only from the tutorial flag.
        h.ARC_P_Functions_Marks_Bools[2] = h.ARC_P_Functions_Marks_Bools[4] = false;
        h.Game_Is_Tutorial = true;
        Assert.Equal(HireRefusal.None, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 6));
        for (int i = 2; i < 10; i++) h.LandReg_Classes[2]!.Divisions_Types[i] = 0;
        // a full army in a tutorial refuses without a word
        Assert.Equal(HireRefusal.Silent, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 6));
        Assert.Equal("", h.Army_Do_Return_Hire_Refusal_Text(HireRefusal.Silent));
    }

    [Fact]
    public void Hiring_into_an_army_that_is_not_there_or_not_ones_own_is_silent()
    {
        var h = Ready();
        // Three silent cases: no army in region 3, Borea asking about Alba's army in 2, and troop
        // number 7, one past the highest type used here.
        Assert.Equal(HireRefusal.Silent, h.Army_Do_Check_Troop_Hire_Refusal(0, 3, 0));
        Assert.Equal(HireRefusal.Silent, h.Army_Do_Check_Troop_Hire_Refusal(1, 2, 0));
        Assert.Equal(HireRefusal.Silent, h.Army_Do_Check_Troop_Hire_Refusal(0, 2, 7));
    }

    [Fact]
    public void A_new_army_needs_a_controlled_empty_region_and_its_price()
    {
        var h = Ready();
        // Fixed prices make the 119 gold below exactly one short, while the 1000 in stock covers
        // the first call.
        h.B_Price_Army_Gold = 120;
        h.B_Price_Army_Recruits = 100;
        Assert.Equal(HireRefusal.None, h.Army_Do_Check_Army_Hire_Refusal(0, 3));
        // Region 2 is Alba's but already holds an army, hence Silent; region 10 is empty but
        // Borea's, hence Place.
        Assert.Equal(HireRefusal.Silent, h.Army_Do_Check_Army_Hire_Refusal(0, 2));
        Assert.Equal(HireRefusal.Place, h.Army_Do_Check_Army_Hire_Refusal(0, 10));

        h._Data.Ctrs_Float_Variables[0][GamePlayScr.Stock_Gold] = 119;
        Assert.Equal(HireRefusal.Resources, h.Army_Do_Check_Army_Hire_Refusal(0, 3));
        Assert.Equal("You don't have enough resources", h.Army_Do_Return_Hire_Refusal_Text(HireRefusal.Resources));
    }
}
