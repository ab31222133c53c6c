/*
 * Drives the strike panel through its own buttons and slider, then checks what it shows and what a
 * launch changes. Opened builds the world, gives country 0 its missile and opens the panel; a test
 * then picks a type with Choose and a slot with Aim, and presses "stk button a" to launch or "stk
 * button b" to cancel. A launch ends both the panel and the move mode, while a refused or
 * cancelled one keeps the missile. Each test opens its own holder, so no state passes between
 * them.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Warfare;

/// <summary>The strike panel over <see cref="MoveWorld"/> with the whole interface, in the Modern era: a missile of
/// the first type in slot 0 of region 1 (country 0, 5 000 gold) aims at the army of seven infantry divisions of
/// country 1 in region 2, with which country 0 is at war.</summary>
public class StrikePanelTests
{
    /// <summary>
    /// Notes the text before handing it to the base method, so a test can compare the whole list of
    /// warnings while the base behaviour still runs.
    /// </summary>
    public sealed class StrikeHolder : MoveHolder
    {
        public readonly List<string> Warnings = new();
        public override void MUI_P_Do_Warn(string text)
        {
            Warnings.Add(text);
            base.MUI_P_Do_Warn(text);
        }
    }

    /// <summary>
    /// The unit only sets the type the panel takes as selected; the region's slot holds "a0"
    /// whatever its value, so a test can try a type with no allowed strike.
    /// </summary>
    private static StrikeHolder Opened(string whatOn = "army", float gold = 5000, int unit = 0)
    {
        var h = MoveWorld.Make<StrikeHolder>();
        h.Own(1, 2).War(0, 1);
        TestArmies.Raise(h, true, 1, 2, movePoints: 1, Enumerable.Repeat(Div.A0, 7).ToArray());
        h.LandReg_Classes[2]!.BuildingCount = h.LandReg_Classes[2]!.UpgradeCount = 1;
        Recount.Apply(h);
        h.Missile_Do_Add(1, 0, "a0");
        h.LandReg_Missiles_MovePoints[1] = 1;
        h._Data.Ctrs_Float_Variables[0]![0] = gold;
        h.WithInterface();
        h.Start("strike of missile");
        h.CH_P_Owner_ID = 0;
        (h.Scene_Selected_Missile_Or_Plane_Type, h.Scene_Selected_Missile_Or_Plane_Unit_ID, h.Scene_Selected_Missile_Or_Plane_Slot_ID) = ("missile", unit, 0);
        h.Scene_Strike_Selected_WhatOn = whatOn;
        // Move mode has to be on first, because the branch below asks it how region 2 is marked.
        h.Region_Do_Action("chp move points on", 1, "land", 0, 0);
        // the target is tapped (a strike on everything marks none: the panel is opened as the tap would)
        if (h.MoveMode_Shown_Land(2) == MoveMark.Strike) h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        else
        {
            // No tap on the map happens in this branch, so the target region must be set by hand
            // before the panel is opened.
            h.Scene_Region_Selected_B_ID_Currenting = 2;
            h.MUI_P_TapOn_Buttons("stk open/close");
        }
        Assert.True(h.STK_P_Main_IsShown);
        return h;
    }

    /// <summary>
    /// Counts active buttons only, in button order; a panel that offers no type gives an empty
    /// array.
    /// </summary>
    private static string[] Types(GamePlayScr h) =>
        Enumerable.Range(0, h.STK_P_SB_GOBs.Length).Where(i => h.STK_P_SB_GOBs[i]!.ActiveSelf).Select(i => h.STK_P_SB_TXTs[i]!.Text).ToArray();

    private static void Choose(GamePlayScr h, int button)
    {
        Fixtures.Player.Press(h.STK_P_SB_OUTs, button, "stk button strike type");
    }

    /// <summary>
    /// The slider's value is the aimed slot itself; for a centre two slots wide it names the left
    /// one, as slot 4 in "--210012--".
    /// </summary>
    private static void Aim(GamePlayScr h, int slot) => h._UIScr_MUI!.STK_P_Slider_Slider!.SetValueFromUser(slot);

    [Fact]
    public void A_missile_against_an_army_offers_three_types_and_opens_on_the_first_aimed_at_the_middle()
    {
        var h = Opened();
        var t = h._LanguageScr;
        Assert.Equal(t.Strikes_Names_Ss[..3], Types(h));
        Assert.Equal((0, 4), (h.Scene_Strike_Selected_ID, h.Scene_Strike_Selected_Epicenter_ID));
        Assert.Equal([true, false, false], h.STK_P_SB_MRKs.Select(m => m!.ActiveSelf));
        Assert.Equal(t.Strikes_Names_Ss[0], h.STK_P_SB_Selected_Title!.Text);
        Assert.Equal(GamePlayScr.String_Do_Return_Number_With_Spaces(h.B_Price_Missiles_ForStrikeType_Gold[0][0]), h.STK_P_SB_Selected_Price_In_Gold_TXT!.Text);
        Assert.Equal("--210012--", h._UIScr_MUI!.STK_P_Slider_Coordinates_TXT!.Text);
        Assert.False(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
    }

    /// <summary>
    /// A centre of two slots can start at slots 0 to 8, hence a maximum of 8, while a single centre
    /// can stand on any of the ten, hence 9. The one extra position widens the slider by 54, from
    /// 452 to 506.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 4, 452f)]
    [InlineData(1, 9, 4, 506f)]
    [InlineData(2, 8, 4, 452f)]
    public void Each_strike_type_gives_the_slider_its_range_and_width(int button, int max, int start, float width)
    {
        var h = Opened();
        // Type 0 is already chosen when the panel opens. Pressing type 1 first means the row for
        // button 0 has to bring the maximum back from 9 to 8, and the row for button 1 presses a
        // type already chosen.
        Choose(h, 1);
        Choose(h, button);
        var mui = h._UIScr_MUI!;
        Assert.Equal((max, start), ((int)mui.STK_P_Slider_Slider!.MaxValue, (int)mui.STK_P_Slider_Slider.Value));
        Assert.Equal(width, mui.STK_P_Slider_RCT!.SizeDelta.X);
        Assert.Equal(button, h.Scene_Strike_Selected_ID);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == button), h.STK_P_SB_MRKs.Select(m => m!.ActiveSelf));
        // the chosen type's button is drawn chosen, the others plain
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == button ? ButtonState.Chosen : ButtonState.Plain),
            h.STK_P_SB_GOBs.Select(g => g!.GetComponentInChildren<ButtonLook>(true)!.State));
    }

    [Fact]
    public void The_preview_shows_on_each_tile_the_damage_of_its_ring_and_its_health_after_it()
    {
        var h = Opened();
        Choose(h, 1);
        Aim(h, 2);                                   // pinpoint on slot 2: "21012-----", damage 25, 18, 12
        var uui = h._UIScr_UUI!;
        float[] damage = [0.12f, 0.18f, 0.25f, 0.18f, 0.12f, 0, 0];
        for (int j = 0; j < 7; j++)
        {
            // The epicentre's tile keeps 1 - 0.25 = 0.75 of its bar, while the yellow bar still
            // shows the full health from before the strike. The overlay's opacity is the damage
            // share itself, so a tile not hit has none.
            Assert.Equal(1 - damage[j], uui.TS_Slider_Health_IMGs[j]!.FillAmount, 3);
            Assert.Equal(1f, uui.TS_Slider_Health_yellow_IMGs[j]!.FillAmount, 3);
            var overlay = uui.TS_Damage_IMGs[j]!.Color;
            if (damage[j] == 0) Assert.Equal(0f, overlay.A);
            else Assert.True(Color.SameColor(h.Col_Panel_DarkRed with { A = damage[j] }, overlay), $"tile {j}");
        }
        Assert.Equal("21012-----", h._UIScr_MUI!.STK_P_Slider_Coordinates_TXT!.Text);

        // the rings' picture over the text: a cell per slot, each in line with its tile, hit cells opaque and the
        // epicentre red, the slots not hit faint
        var cells = h._UIScr_MUI.STK_P_Rings_IMGs;
        Assert.True(cells.Take(10).All(c => c!.GameObject.ActiveSelf));
        var x = cells.Take(10).Select(c => c!.GameObject.GetComponent<UIRect>()!.AnchoredPosition.X).ToArray();
        Assert.Equal(h._UIScr_MUI.STK_P_Troops_RCTs.Take(10).Select(p => p!.AnchoredPosition.X), x);
        Assert.Equal(x.Order(), x);
        for (int j = 0; j < 10; j++) Assert.Equal(j < 5, cells[j]!.Color.A > 0.4f);
        Assert.True(cells[2]!.Color.R > 0.8f && cells[2]!.Color.G < 0.3f, "the epicentre is red");
        Assert.True(cells[0]!.Color.G > cells[1]!.Color.G && cells[1]!.Color.G > cells[2]!.Color.G, "the rings fade outwards");
        // each hit cell carries the share of health its slot loses, the cells not hit stay blank
        Assert.Equal("\u221212%|\u221218%|\u221225%|\u221218%|\u221212%|||||", string.Join("|", h._UIScr_MUI.STK_P_Ring_Marks.Take(10).Select(m => m!.Text)));
    }

    /// <summary>
    /// Each row follows from its pattern: type 0 aimed at 4 puts ring 2 on slot 2 (100 - 10 = 90),
    /// ring 1 on slots 3 and 6 (85) and ring 0 on slots 4 and 5 (80). Its last digit falls on slot
    /// 7, where there is no division, so it changes no bar.
    /// </summary>
    public static TheoryData<int, int, string> Launches => new()
    {
        // strike type's button, aimed slot → the bars of the seven divisions after the strike
        { 0, 4, "100,100,90,85,80,80,85" },          // "--210012--", 20 15 10
        { 1, 4, "100,100,88,82,75,82,88" },          // "--21012---", 25 18 12
        { 1, 0, "75,82,88,100,100,100,100" },        // "012-------"
        { 2, 0, "67,67,80,88,90,100,100" },          // "00123-----", 33 20 12 10
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void A_strike_launched_through_the_panel_hits_exactly_the_rings_of_its_pattern(int button, int slot, string bars)
    {
        var h = Opened();
        Choose(h, button);
        Aim(h, slot);
        float price = h.B_Price_Missiles_ForStrikeType_Gold[0][button];
        Fixtures.Player.Press(h, "stk button a");

        Assert.Equal(bars, string.Join(",", h.LandReg_Classes[2]!.Divisions_Bars.Take(7)));
        Assert.Equal("--------", h.LandReg_Missiles[1]);
        Assert.Equal(0, h.LandReg_Missiles_MovePoints[1]);
        Assert.Equal(5000 - price, h._Data.Ctrs_Float_Variables[0]![0]);
        Assert.False(h.STK_P_Main_IsShown);
        Assert.False(h.CH_P_MoveMode_IsOn);
        Assert.True(h.MUI_P_MainPanel_Buttons!.ActiveSelf);
    }

    /// <summary>
    /// The list of types is empty either because the target is everything or because unit 15 has no
    /// strike against an army; both must leave the missile, gold and bars as they were.
    /// </summary>
    [Theory]
    [InlineData("everything", 0)]
    [InlineData("army", 15)]
    public void A_strike_with_no_type_allowed_is_not_offered_and_the_launch_spends_nothing(string whatOn, int unit)
    {
        var h = Opened(whatOn, unit: unit);
        Assert.Empty(Types(h));
        Assert.Equal(GamePlayScr.ID_None, h.Scene_Strike_Selected_ID);
        Assert.True(Color.SameColor(h.Col_dIL_selected, h.STK_P_Launch_IMG!.Color));

        Fixtures.Player.Tap(Fixtures.Player.Root(h), "stk button a");   // greyed out: the tap may not act
        Assert.True(h.STK_P_Main_IsShown);
        Assert.Equal("a0------", h.LandReg_Missiles[1]);
        Assert.Equal(5000f, h._Data.Ctrs_Float_Variables[0]![0]);
        Assert.Equal("100,100,100,100,100,100,100", string.Join(",", h.LandReg_Classes[2]!.Divisions_Bars.Take(7)));
    }

    [Fact]
    public void The_region_panel_offers_no_strike_on_everything()
    {
        var h = Opened();
        var root = h.STK_P_Main!.Parent!;
        while (root.Parent != null) root = root.Parent;
        var strikes = root.GetComponentsInChildren<Engine.UI.Button>(includeInactive: true).Where(b => b.Key.Contains(" strike on ", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so without this count a change of the button keys
        // would leave the test checking nothing.
        Assert.Equal(8, strikes.Count);
        Assert.All(strikes, b => Assert.Equal(!b.Key.EndsWith(" everything", StringComparison.Ordinal), b.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_price_the_country_cannot_pay_warns_and_launches_nothing()
    {
        // Ten gold is less than the price of the type the panel opens on. The comparison with a
        // one-item list below also proves that the press gives a single warning.
        var h = Opened(gold: 10);
        Assert.True(Color.SameColor(h.Col_Resources_Negative, h.STK_P_SB_Selected_Price_In_Gold_TXT!.Color));
        Fixtures.Player.Press(h, "stk button a");
        Assert.Equal([h._LanguageScr.Warnings_Ss[4]], h.Warnings);
        Assert.True(h.STK_P_Main_IsShown);
        Assert.Equal("a0------", h.LandReg_Missiles[1]);
        Assert.Equal(10f, h._Data.Ctrs_Float_Variables[0]![0]);
    }

    [Fact]
    public void Cancelling_closes_the_panel_and_the_move_mode_goes_on_with_its_cancel_button()
    {
        var h = Opened();
        Fixtures.Player.Press(h, "stk button b");
        Assert.False(h.STK_P_Main_IsShown);
        Assert.True(h.CH_P_MoveMode_IsOn);
        // This button is hidden while the panel is open and must return when it closes. The main
        // buttons stay hidden, since the move mode is still on; a launch, which ends that mode,
        // brings them back.
        Assert.True(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
        Assert.False(h.MUI_P_MainPanel_Buttons!.ActiveSelf);
        Assert.Equal("a0------", h.LandReg_Missiles[1]);
    }
}
