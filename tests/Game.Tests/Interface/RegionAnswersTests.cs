/*
 * Plays the region panel's questions from the tap that raises them to the answer and checks what
 * the answer does to the region and the player's stocks. A test first sets up the region, its army
 * or buildings, the stocks and the confirmation switches, and only then clicks the region or army
 * on the map, since the opened tab shows that state. A tap then raises an issue in the EVE_P_Issue
 * fields, with the amount or slot as its ID, and "eve button a" or "eve button b" answers it.
 * Where a switch turns the question off, the deed follows the tap at once.
 */
namespace Sovereign.Game.Tests.Interface;

public class RegionAnswersTests
{
    // the player's army of the given types and strengths in a region of the player's, its tab open
    private static int ArmyTab(RegionWorld w, int[] types, float[] bars)
    {
        var h = w.H;
        int r = w.Own();
        w.Army(r, types);
        for (int s = 0; s < bars.Length; s++) h.LandReg_Classes[r]!.Divisions_Bars[s] = bars[s];
        // Comes last, so the tab opens on the strengths just set.
        w.Click("LandArmy", r);
        return r;
    }

    /// <summary>
    /// Chooses tiles one after the other through their outlines, each adding to the choice; with no
    /// tiles it does nothing, which stands for the whole army.
    /// </summary>
    private static void Select(RegionWorld w, params int[] tiles)
    {
        foreach (int t in tiles) w.Choose(w.H._UIScr_UUI!.TS_Main_OUTs[t], "uui troop");
    }

    [Fact]
    public void Disbanding_the_whole_army_gives_back_the_recruits_of_its_strength_and_removes_it()
    {
        using var w = new RegionWorld();
        var h = w.H;
        // Three divisions of type 0, worth 100 recruits each at full strength, give back 100 + 50
        // + 20 = 170.
        int r = ArmyTab(w, [0, 0, 0], [100, 50, 20]);
        w.Stocks(0, 1000);
        w.Tap("chp mtb disband");
        Assert.Equal(("chp mtb disband", 170), (h.EVE_P_Issue_Type, h.EVE_P_Issue_ID));
        Assert.True(h.EVE_P_Main_IsShown);
        w.Tap("eve button a");
        Assert.False(h.LandArmy_isAlive[r]);
        // The 170 named by the issue are added to the stock of 1000 only after the yes.
        Assert.Equal(1170, w.Recruits);
        Assert.False(h.CH_P_Main!.ActiveSelf);
    }

    /// <summary>The army tab's question answered no: the army stays, and the region panel comes back with the bar's
    /// flag over it and the strength bars of the armies on the map.</summary>
    [Fact]
    public void The_disband_question_answered_no_brings_back_the_panel_the_flag_and_the_army_bars()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = ArmyTab(w, [0, 0, 0], [100, 50, 20]);
        w.Tap("chp mtb disband");
        Assert.True(h.EVE_P_Main_IsShown);
        // While the question is open, the panel, the flag and the strength bars must all be
        // hidden.
        Assert.False(h.CH_P_Main!.ActiveSelf || h.MUI_P_MainPanel_Flag!.ActiveSelf || h.MAP_GOBs_Of_Sliders!.ActiveSelf);
        w.Tap("eve button b");
        Assert.True(h.LandArmy_isAlive[r]);
        Assert.True(h.CH_P_Main.ActiveSelf && h.MUI_P_MainPanel_Flag.ActiveSelf && h.MAP_GOBs_Of_Sliders.ActiveSelf);
        Assert.False(h.EVE_P_Main_IsShown || h.MUI_P_MainPanel_BG!.ActiveSelf);
    }

    [Fact]
    public void Disbanding_chosen_divisions_keeps_the_others_and_clears_the_choice()
    {
        using var w = new RegionWorld();
        var h = w.H;
        // With switch 3 off, disbanding a part of the army happens at the tap, without a question.
        w.Confirm(3, false);
        int r = ArmyTab(w, [0, 0, 3, 5, 6], [100, 100, 50, 100, 100]);
        w.Stocks(0, 0);
        Select(w, 1, 2);
        Assert.Equal(2, h.Scene_NumberOf_Divisions_Selected);
        w.Tap("chp mtb disband");
        Assert.Equal(3, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land"));
        // Tiles 1 and 2 hold type 0 at full strength and type 3 at half, so the refund is one full
        // price and half of the other.
        Assert.Equal(h.B_Price_Troops_Recruits[0] + h.B_Price_Troops_Recruits[3] / 2, w.Recruits);
        Assert.Equal(0, h.Scene_NumberOf_Divisions_Selected);
        // The choice must be cleared with the divisions, or its flags would point at tiles that
        // now hold others or none.
        Assert.DoesNotContain(true, h.CH_P_Army_Division_IsSelected);
        Assert.Equal(h._LanguageScr.CH_P_Titles_Ss[6], h.CH_P_Title_Text!.Text);
        Assert.False(h.EVE_P_Main_IsShown);
    }

    // divisions chosen of five, switch 2 (whole army), switch 3 (some divisions) → asked first
    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(0, true, false, true)]
    [InlineData(5, true, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(2, false, true, true)]
    public void The_disband_question_is_skipped_by_the_switch_of_its_case(int chosen, bool whole, bool some, bool asked)
    {
        using var w = new RegionWorld();
        var h = w.H;
        w.Confirm(2, whole);
        w.Confirm(3, some);
        int r = ArmyTab(w, [0, 0, 0, 0, 0], [100, 100, 100, 100, 100]);
        Select(w, [.. Enumerable.Range(0, chosen)]);
        w.Tap("chp mtb disband");
        Assert.Equal(asked, h.EVE_P_Main_IsShown);
        // An open question leaves all five. Without one, choosing none or all five disbands the
        // army, and choosing two leaves three.
        int left = asked ? 5 : chosen is 0 or 5 ? 0 : 5 - chosen;
        Assert.Equal(left > 0, h.LandArmy_isAlive[r]);
        if (left > 0) Assert.Equal(left, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land"));
    }

    [Theory]
    [InlineData(new[] { 50f, 67f }, 55)]     // 100 × 0.5 and 16 × 0.33 (5.28, rounded down per division)
    [InlineData(new[] { 100f, 100f }, 0)]    // a whole army at full strength costs nothing and is still asked
    public void Healing_costs_the_recruits_each_division_misses_and_is_always_asked(float[] bars, int cost)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = ArmyTab(w, [0, 3], bars);
        w.Stocks(0, 500);
        w.Tap("chp mtb heal");
        // The issue's ID carries the recruits to pay.
        Assert.Equal(("chp mtb heal", cost), (h.EVE_P_Issue_Type, h.EVE_P_Issue_ID));
        Assert.True(h.EVE_P_Main_IsShown);
        w.Tap("eve button a");
        Assert.Equal([100f, 100f], h.LandReg_Classes[r]!.Divisions_Bars[..2]);
        Assert.Equal(500 - cost, w.Recruits);
    }

    /// <summary>
    /// The building misses 100 - 40 = 60 points of health, which cost 240 gold here, so 4 a point.
    /// With the mark set the repair costs nothing but is still asked and done.
    /// </summary>
    [Theory]
    [InlineData(false, 240)]
    [InlineData(true, 0)]
    public void Repairing_the_buildings_costs_the_gold_their_health_misses(bool free, int cost)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Building_Do_Add(r, 0, "g1");
        h.LandReg_Classes[r]!.Buildings_Health[0] = 40;
        h.ARC_P_Functions_Marks_Bools[4] = free;
        w.Stocks(1000, 300);
        w.Click("LandRegion", r);
        w.Tap("chp switch to buildings");
        w.Tap("chp mtb heal");
        // The same heal key raises the issue for buildings because the buildings tab is open.
        Assert.Equal(("chp mtb heal buildings", cost), (h.EVE_P_Issue_Type, h.EVE_P_Issue_ID));
        w.Tap("eve button a");
        Assert.Equal(100, h.LandReg_Classes[r]!.Buildings_Health[0]);
        // Only gold is paid; the 300 recruits stay untouched.
        Assert.Equal((1000f - cost, 300f), (w.Gold, w.Recruits));
    }

    [Fact]
    public void Scrapping_the_plane_of_slot_3_empties_that_slot_alone()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('a', r, 0);
        // Two characters stand for one plane, so slot 3 is the last pair, "b1", and an empty slot
        // reads "--".
        h.LandReg_Planes[r] = "a0a1b0b1";
        w.Click("LandRegion", r);
        w.Tap("chp switch to planes");
        w.Choose(h.CH_P_M_Planes_Slots_OUTs[3], "chp plane button");
        Assert.Equal(("plane", 3, 3), (h.Scene_Selected_Missile_Or_Plane_Type, h.Scene_Selected_Missile_Or_Plane_Slot_ID, h.Scene_Selected_Missile_Or_Plane_Unit_ID));
        Assert.True(h.CH_P_M_Planes_Selection_GOB!.ActiveSelf);
        w.Tap("chp delete plane button");
        Assert.Equal("chp destroy plane", h.EVE_P_Issue_Type);
        w.Tap("eve button a");
        Assert.Equal("a0a1b0--", h.LandReg_Planes[r]);
        // The plus of an empty slot is back over slot 3.
        Assert.True(h.CH_P_M_Planes_Pluses_GOBs[3]!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_slot_title_asks_to_destroy_its_upgrade_unless_the_switch_is_off(bool on, bool asked)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('r', r, 0);
        h.Upgrade_Do_Add('p', r, 1);
        w.Confirm(5, on);
        w.Click("LandRegion", r);
        w.Choose(h._UIScr_MUI!.CH_P_M_UB_Titles_OUTs[1], "chp upgrade building title button");
        // The issue is filled in with the slot as its ID even when the switch keeps the panel
        // closed.
        Assert.Equal(("chp destroy upgrade", 1), (h.EVE_P_Issue_Type, h.EVE_P_Issue_ID));
        Assert.Equal(asked, h.EVE_P_Main_IsShown);
        if (asked) w.Tap("eve button a");
        // With the question off, the upgrade is already gone here without an answer. Slot 1 falls
        // back to "-" and slot 0 keeps its upgrade.
        Assert.Equal("r--", new string(h.LandReg_Classes[r]!.Upgrades_Types));
        // The region's port flag must go with the upgrade 'p'.
        Assert.False(h.LandReg_Classes[r]!.HasPort);
    }

    [Fact]
    public void Destroying_an_empty_building_slot_changes_nothing()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Building_Do_Add(r, 0, "p0");
        // With the question off the handler acts at once, so the building in slot 0 would be lost
        // if an empty choice were taken for it.
        w.Confirm(6, false);
        w.Click("LandRegion", r);
        w.Tap("chp switch to buildings");
        // the destroy title shows only over a chosen building: the handler is tested with none chosen
        h._UIScr_MUI!.CH_P_M_UB_Titles_OUTs[2]!.Enabled = true;
        w.Send("chp upgrade building title button");
        Assert.Equal("chp destroy building", h.EVE_P_Issue_Type);
        Assert.Equal(1, h.LandReg_Classes[r]!.BuildingCount);
        Assert.Equal("p0", h.LandReg_Classes[r]!.Buildings_Types[0]);
    }

    [Theory]
    [InlineData(1000f, 2)]
    [InlineData(0f, 1)]    // the gold was spent after the tile showed its price
    public void Raising_an_upgrade_pays_the_price_its_tile_shows_if_the_gold_still_covers_it(float goldAtAnswer, int level)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('b', r, 0);
        w.Confirm(4, false);
        w.Stocks(1000, 0);
        w.Click("LandRegion", r);
        // Read before the upgrade, while the tile still shows the price of the next level.
        float price = h.CH_P_M_Upgrades_Upgrades_Price_FLTs[0];
        // Changes the stock behind the open panel, so the handler must check the gold again when
        // the tile is tapped.
        w.Gold = goldAtAnswer;
        w.Choose(h._UIScr_UUI!.US_Buttons_OUTs[0], "uui upgrade");
        Assert.Equal(level, h.LandReg_Classes[r]!.Upgrades_Levels[0]);
        Assert.Equal(level == 2 ? goldAtAnswer - price : goldAtAnswer, w.Gold);
        // A refused upgrade warns and takes nothing; a paid one leaves no warning.
        Assert.Equal(level == 2 ? null : h._LanguageScr.Warnings_Ss[4], w.Warning);
    }

    [Fact]
    public void The_barrack_a_troop_type_needs_is_built_at_its_level_from_the_notice_for_the_price_of_both_levels()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        for (int line = 11; line <= 12; line++) h.Technology_Do_Set_State(w.P, line, 0, GamePlayScr.Technology_Researched);
        w.Army(r, 0);
        w.Stocks(10_000, 10_000);
        w.Click("LandArmy", r);
        w.Open_Hiring();
        w.Tap("chp switch to troops of type 2");
        w.Choose(h._UIScr_MUI!.CH_P_M_HT_Troop_OUTs[3], "chp hire troop button");   // b0 needs barrack II
        // The region has no barrack yet, hence level 0 against the required 2.
        Assert.Equal(("chp no barrack", 2, 0), (h.EVE_P_Issue_Type, h.EVE_P_Issue_LevelRequired, h.EVE_P_Issue_LevelHas));
        // Both levels have to be paid, from 0 to 1 and from 1 to 2, and each price loses its
        // fraction before the sum.
        int price = (int)h.B_Price_Upgrades_ForUpgrade_Gold[0][0] + (int)h.B_Price_Upgrades_ForUpgrade_Gold[0][1];
        Assert.Equal(price, h.EVE_P_Issue_Price);
        // Here the second button builds the barrack, whereas in the disband question it means no.
        w.Tap("eve button b");
        Assert.Equal(2, h.Region_Do_Check_Level_Of_Certain_Upgrade(r, 'b'));
        Assert.Equal(10_000 - price, w.Gold);
        // the hire list is open again, now without the barrack's mark
        Assert.True(RegionWorld.Shown(h.CH_P_M_HireTroops_Main));
        Assert.False(h._UIScr_MUI.CH_P_M_HT_Troop_Blocked_GOBs[3]!.ActiveSelf);
    }

    [Fact]
    public void The_barrack_is_not_offered_in_a_region_of_another_country()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Foreign();
        w.Stocks(10_000, 10_000);
        w.Click("LandRegion", r);
        h.EVE_P_Do_Raise_Issue("chp no barrack", "information", _ID: 3);
        w.Send("eve open/close");   // the issue a foreign region's hire list cannot raise
        w.Tap("eve button b");
        // The refusal comes at the answer: it warns, builds nothing, takes no gold and leaves the
        // event panel open.
        Assert.Equal(h._LanguageScr.Warnings_Ss[17], w.Warning);
        Assert.Equal(0, h.Region_Do_Check_Level_Of_Certain_Upgrade(r, 'b'));
        Assert.Equal(10_000, w.Gold);
        Assert.True(h.EVE_P_Main_IsShown);
    }
}
