/*
 * Tests the sandbox panel and the extra buttons it unlocks, on a RegionWorld where the player's
 * country is P and regions can be clicked to show their panel. Open brings up the sandbox, and
 * Additional_Abilities switches on function 1 and closes it again. Tests of the region buttons
 * then follow a fixed order: abilities on, region or army clicked, button chosen through
 * Additional. The results are read from the game's own arrays and counters as well as from the
 * marks and sliders on the screen.
 */
using Sovereign.Game.Tests.Interface;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The sandbox panel: opening marks it as seen, its switches flip their flags and marks (the spectator mode and
/// the additional abilities with what they switch), the era is changed only after asking and only to an era of the
/// catalogue, and the additional buttons act on the region and the divisions the region panel shows.</summary>
public sealed class SandboxPanelTests : IDisposable
{
    private readonly RegionWorld _w = new();
    private GamePlayScr H => _w.H;

    public void Dispose() => _w.Dispose();

    // the sandbox's button on the main bar, which a loaded game shows (this screen shows the test ownership)
    private void Open()
    {
        H.MUI_P_Button_ArcadeMode_GOB!.SetActive(true);
        _w.Tap("arc open/close");
        Assert.True(H._UIScr_MUI!.ARC_P_Main!.ActiveSelf);
    }

    // the additional abilities switched on in the sandbox, which then closes
    private void Additional_Abilities()
    {
        // Function 1 must be on before the player switch and the region panel's additional buttons
        // are used. The sandbox is closed afterwards to give the main bar and the map back.
        Open();
        _w.Choose(H.ARC_P_Functions_OUTs[1], "arc button functions");
        _w.Tap("arc open/close");
    }

    [Fact]
    public void Opening_marks_the_panel_as_seen_and_closing_gives_the_main_bar_back()
    {
        // The hint is turned on by hand, so that finding it off after opening is the panel's doing
        // and not its starting state.
        H.MUI_P_Button_ArcadeMode_HNT!.SetActive(true);
        Open();
        Assert.Equal(2, H.Map_Preferences_Override!.GetInt("Game_ArcadePanel_HasBeenOpened"));
        Assert.False(H.MUI_P_Button_ArcadeMode_HNT.ActiveSelf || H.MUI_P_MainPanel_Flag!.ActiveSelf || H.MUI_P_MainPanel_Buttons!.ActiveSelf);
        Assert.True(H.MUI_P_MainPanel_BG!.ActiveSelf);
        _w.Tap("arc open/close");
        Assert.False(H._UIScr_MUI!.ARC_P_Main!.ActiveSelf || H.MUI_P_MainPanel_BG.ActiveSelf);
        Assert.True(H.MUI_P_MainPanel_Flag.ActiveSelf && H.MUI_P_MainPanel_Buttons.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_function_switch_flips_its_flag_and_mark_and_back(int f)
    {
        Open();
        _w.Choose(H.ARC_P_Functions_OUTs[f], "arc button functions");
        Assert.True(H.ARC_P_Functions_Marks_Bools[f] && H.ARC_P_Functions_MRKs[f]!.ActiveSelf);
        // Lists the functions that are on, so a switch that also turned on one of its neighbours
        // would fail here.
        Assert.Equal([f], Enumerable.Range(0, 7).Where(k => H.ARC_P_Functions_Marks_Bools[k]));
        // Function 0 is the spectator mode and moves the game to mode 1; function 1 brings up the
        // additional buttons, whose player mark must agree with the country's own flag.
        if (f == 0) Assert.Equal(1, H.Scene_GameMode_ID);
        if (f == 1)
        {
            Assert.True(H.ARC_P_ADDI_main_GOBs[0]!.ActiveSelf);
            Assert.Equal("Country is player", H.ARC_P_ADDI_mui_Button_player_TXT!.Text);
            Assert.Equal(H.Ctrs_isPlayer[_w.P], H.ARC_P_ADDI_mui_Button_player_MRK!.ActiveSelf);
        }
        _w.Choose(H.ARC_P_Functions_OUTs[f], "arc button functions");
        Assert.False(H.ARC_P_Functions_Marks_Bools[f] || H.ARC_P_Functions_MRKs[f]!.ActiveSelf);
        // These two checks hold for all seven functions, since a second choice must leave the
        // normal mode and no additional buttons, whichever function was tried.
        Assert.Equal(0, H.Scene_GameMode_ID);
        Assert.False(H.ARC_P_ADDI_main_GOBs[0]!.ActiveSelf);
    }

    [Fact]
    public void The_spectator_switch_lays_out_the_turn_panel_for_watching()
    {
        Open();
        // ToArray fixes the layout at this moment. A lazy query would be read after the switch and
        // would show the watching layout in both variables.
        var normal = H.TRN_P_Buttons_GOBs.Select(b => b!.ActiveSelf).ToArray();
        _w.Choose(H.ARC_P_Functions_OUTs[0], "arc button functions");
        var watching = H.TRN_P_Buttons_GOBs.Select(b => b!.ActiveSelf).ToArray();
        Assert.NotEqual(normal, watching);
        _w.Choose(H.ARC_P_Functions_OUTs[0], "arc button functions");
        Assert.Equal(normal, H.TRN_P_Buttons_GOBs.Select(b => b!.ActiveSelf));
    }

    [Fact]
    public void The_current_era_does_nothing_another_is_changed_after_the_yes_and_kept_after_the_no()
    {
        Open();
        int era = H.ARC_P_ID_Of_Age, clicks = _w.Clicks;
        _w.Choose(H.ARC_P_Age_OUTs[era], "arc button age");
        Assert.False(H.EVE_P_Main_IsShown);
        Assert.Equal(clicks, _w.Clicks);

        // The next era, wrapping round at the end: era 3 gives 0, so the result is a valid era
        // different from the current one.
        int other = (era + 1) % 4;
        _w.Choose(H.ARC_P_Age_OUTs[other], "arc button age");
        Assert.True(H.EVE_P_Main_IsShown);
        // The question holds what it is about and the era asked for, while the current era stays
        // unchanged until the yes.
        Assert.Equal(("arc change age", other), (H.EVE_P_Issue_Type, H.EVE_P_Issue_ID));
        Assert.False(H._UIScr_MUI!.ARC_P_Main!.ActiveSelf);
        _w.Tap("eve button b");
        Assert.Equal(era, H.ARC_P_ID_Of_Age);
        Assert.True(H._UIScr_MUI.ARC_P_Main.ActiveSelf);

        // The no left the era as it was, so the same other era can be asked for again and this
        // time accepted.
        _w.Choose(H.ARC_P_Age_OUTs[other], "arc button age");
        _w.Tap("eve button a");
        Assert.Equal(other, H.ARC_P_ID_Of_Age);
        Assert.True(H._UIScr_MUI.ARC_P_Main.ActiveSelf);
        Assert.True(Engine.Color.SameColor(H.Col_dIL_selected, H.ARC_P_Age_IMGs[other]!.Color));
    }

    [Fact]
    public void Only_the_four_eras_of_the_catalogue_are_offered()
    {
        Open();
        Assert.Equal(4, H.ARC_P_Age_OUTs.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_behaviour_switch_flips_its_setting_and_mark_silently(int b)
    {
        Open();
        // Builds a new array at each call, so the earlier reading keeps its values after the
        // switch.
        bool[] Read() => [H.Scene_AIBegavior_Historical, H.Scene_AIBegavior_Logical, H.Scene_AIBegavior_Alternative];
        var before = Read();
        int clicks = _w.Clicks;
        _w.Choose(H.ARC_P_AIBehavior_OUTs[b], "arc button ai behavior");
        var after = Read();
        Assert.Equal(!before[b], after[b]);
        Assert.Equal(after[b], H.ARC_P_AIBehavior_MRKs[b]!.ActiveSelf);
        // Drops the tapped setting from both readings and compares the other two, which must not
        // move.
        Assert.Equal(before.Where((_, k) => k != b), after.Where((_, k) => k != b));
        Assert.Equal(clicks, _w.Clicks);
    }

    [Fact]
    public void The_player_switch_makes_the_country_a_player_or_not_and_counts_it()
    {
        Additional_Abilities();
        int c = _w.P, players = H.Scene_NumberOf_Players_Alive;
        // Gives the country events, so that the event panel has something to show. It must vanish
        // when the country stops being a player and return when it becomes one again.
        H.Ctrs_Events[c] = 2;
        _w.Tap("arc addi mui button player");
        Assert.False(H.Ctrs_isPlayer[c]);
        Assert.Equal(players - 1, H.Scene_NumberOf_Players_Alive);
        Assert.False(H.ARC_P_ADDI_mui_Button_player_MRK!.ActiveSelf || H.MUI_P_EVE_Panel!.ActiveSelf);
        _w.Tap("arc addi mui button player");
        Assert.True(H.Ctrs_isPlayer[c] && H.ARC_P_ADDI_mui_Button_player_MRK.ActiveSelf && H.MUI_P_EVE_Panel.ActiveSelf);
        Assert.Equal(players, H.Scene_NumberOf_Players_Alive);
    }

    /// <summary>
    /// Morale rises to the next multiple of 20 above it, so 19 gives 20 but 20 gives 40. It stops
    /// at 100, and a value already beyond that stays, as 130 does.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(19, 20)]
    [InlineData(20, 40)]
    [InlineData(79, 80)]
    [InlineData(99, 100)]
    [InlineData(100, 100)]
    [InlineData(130, 130)]
    public void Morale_goes_up_a_level(int m, int up) => Assert.Equal(up, GamePlayScr.ARC_P_Morale_Up(m));

    /// <summary>
    /// Morale falls to one level below the start of its own level of 20: 99 lies in the level from
    /// 80 and gives 60, and 59 lies in the one from 40 and gives 20. The result is held between 20
    /// and 80, so 130 gives 80 and 35 gives 20, while a value of 20 or less stays.
    /// </summary>
    [Theory]
    [InlineData(130, 80)]
    [InlineData(100, 80)]
    [InlineData(99, 60)]
    [InlineData(60, 40)]
    [InlineData(59, 20)]
    [InlineData(35, 20)]
    [InlineData(21, 20)]
    [InlineData(20, 20)]
    [InlineData(5, 5)]
    public void Morale_goes_down_a_level(int m, int down) => Assert.Equal(down, GamePlayScr.ARC_P_Morale_Down(m));

    // an army of three divisions in the player's region, shown in the region panel with its tiles
    private int ArmyShown(params int[] selected)
    {
        // The army is placed before the click, because the click shows what the region holds at
        // that time. Selections are made last, on the divisions shown.
        Additional_Abilities();
        int r = _w.Own();
        _w.Army(r, 0, 0, 0);
        _w.Click("LandArmy", r);
        foreach (int s in selected)
        {
            // The flag and the counter are set together, since the buttons must be able to tell
            // "none selected" from "some selected". With no arguments the army stays unselected.
            H.CH_P_Army_Division_IsSelected[s] = true;
            H.Scene_NumberOf_Divisions_Selected++;
        }
        return r;
    }

    private int[] Data(string what, int r) => [.. Enumerable.Range(0, 3).Select(s => H.Troop_Do_Return_Data_neone(what, "land", r, s, false))];

    /// <summary>
    /// As the tests here show, e is 1 to play as the owner, 2 to conquer, 3 to heal, 4 and 5 for
    /// rank up and down, 6 and 7 for morale up and down, 8 to occupy and 9 to free.
    /// </summary>
    private void Additional(int e) => _w.Choose(H.ARC_P_ADDI_chp_Buttons_OUTs[e], "arc addi chp button");

    [Fact]
    public void The_division_buttons_act_on_every_division_shown_when_none_is_selected_and_keep_the_ranks_in_range()
    {
        int r = ArmyShown();
        // The middle division gets the limit of the range and its neighbours a 3, so one tap shows
        // both the step and the stop: 3 becomes 4 while 9 stays. The lowering below does the same
        // with 0.
        for (int s = 0; s < 3; s++) H.Troop_Do_Assign_Data_neone("rang", "land", r, s, s == 1 ? 9 : 3);
        Additional(4);
        Assert.Equal([4, 9, 4], Data("rang", r));
        for (int s = 0; s < 3; s++) H.Troop_Do_Assign_Data_neone("rang", "land", r, s, s == 1 ? 0 : 3);
        Additional(5);
        Assert.Equal([2, 0, 2], Data("rang", r));
        for (int s = 0; s < 3; s++) H.Troop_Do_Assign_Data_neone("bar", "land", r, s, 30);
        Additional(3);
        Assert.Equal([100, 100, 100], Data("bar", r));
        // The slider on the division's tile must follow the data at once: a health of 100 fills it
        // to 1.
        Assert.Equal(1f, H._UIScr_UUI!.TS_Slider_Health_IMGs[0]!.FillAmount);
    }

    [Fact]
    public void The_division_buttons_act_only_on_the_selected_divisions()
    {
        int r = ArmyShown(0, 2);
        for (int s = 0; s < 3; s++) H.Troop_Do_Assign_Data_neone("morale", "land", r, s, 35);
        Additional(6);
        Assert.Equal([40, 35, 40], Data("morale", r));
        // From 40 the first tap gives 20 and the second changes nothing, as 20 is the lowest
        // level. Division 1 is not selected and keeps its 35 throughout.
        Additional(7);
        Additional(7);
        Assert.Equal([20, 35, 20], Data("morale", r));
        Assert.Equal(0.2f, H._UIScr_UUI!.TS_Slider_Morale_IMGs[0]!.FillAmount, 4);
    }

    [Fact]
    public void Conquering_for_a_dead_country_brings_it_back_before_it_takes_the_region()
    {
        Additional_Abilities();
        int r = _w.Foreign();
        _w.Click("LandRegion", r);
        int c = _w.P, alive = H.Scene_NumberOf_Countries_Alive, players = H.Scene_NumberOf_Players_Alive;
        // The country is made dead by hand, so its flag and both counters are changed together.
        // The counts taken before this are what the revival must restore.
        H.Ctrs_isAlive[c] = false;
        H.Scene_NumberOf_Countries_Alive--;
        H.Scene_NumberOf_Players_Alive--;
        Additional(2);
        Assert.Equal(c, H.LandReg_Owner_Currenting[r]);
        Assert.True(H.Ctrs_isAlive[c]);
        Assert.Equal((alive, players), (H.Scene_NumberOf_Countries_Alive, H.Scene_NumberOf_Players_Alive));
        Assert.False(H.CH_P_Main!.ActiveSelf);
    }

    [Fact]
    public void Occupying_and_freeing_a_region()
    {
        Additional_Abilities();
        int r = _w.Foreign();
        _w.Click("LandRegion", r);
        Additional(8);
        Assert.Equal(_w.P, H.LandReg_Occupant_Current[r]);
        // The freeing button acts on the region shown, so the region is clicked again before it is
        // used.
        _w.Click("LandRegion", r);
        Additional(9);
        // A negative occupant means that the region is not occupied.
        Assert.True(H.LandReg_Occupant_Current[r] < 0);
    }

    [Fact]
    public void Playing_as_the_owner_of_the_shown_region_hands_the_game_to_that_country()
    {
        Additional_Abilities();
        int r = _w.Foreign();
        // Read before the switch, as the game's current country and the first side of the
        // diplomacy must both become this owner.
        int owner = H.LandReg_Owner_Currenting[r];
        _w.Click("LandRegion", r);
        Additional(1);
        Assert.Equal((owner, owner), (H.Scene_Country_Currenting_ID, H.Scene_Diplomacy_SelectedCountry_A_ID_Currenting));
        Assert.False(H.CH_P_Main!.ActiveSelf);
        Assert.Equal("your turn", H.ACT_P_Issue_Type);
    }
}
