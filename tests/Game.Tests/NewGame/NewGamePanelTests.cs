/*
 * Drives the real menu through NewGameWorld, which opens the new-game panel, chooses a map and
 * scenario, switches tabs and taps buttons by name. After each step the tests read the menu's own
 * fields: list rows, marks, captions and the scenario record behind them. Each test creates and
 * disposes its own world, so marks and saved files do not carry over. The last tests go on to the
 * hand-over, where the menu writes a game file and the map's screen loads it, and check what
 * happens when either side refuses.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.NewGame;

/// <summary>The new-game panel's tabs as the player uses them: the player choice with its two start buttons and the
/// search, the balance keys, the tabs' refreshes, the custom countries entering the shown scenario, and the hand-over
/// with its refusals.</summary>
public class NewGamePanelTests
{
    private static bool Enabled(MainMenuScr m, Engine.UI.Image? button) => m.MUI_P_Check_If_Enabled(button);

    /// <summary>
    /// Counts the standard click sounds in the engine's audio log. The log grows through a test, so
    /// callers take the count beforehand and compare the difference.
    /// </summary>
    private static int Clicks(NewGameWorld w) => w.Engine.Audio.Events.Count(e => e == $"play {GamePlayScr.AUD_UI_Clicked_Standard}");

    [Fact]
    public void The_start_buttons_follow_the_player_marks_and_a_new_scenario_forgets_them()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(3, 0);
        w.Tab(4);
        var start = m.NGM_P_PLA_CP_Button_Player_IMG;
        var watch = m.NGM_P_PLA_CP_Button_Spectator_IMG;
        // With no player marked the game can only be watched; marking the first one swaps the two
        // buttons.
        Assert.Equal((false, true), (Enabled(m, start), Enabled(m, watch)));
        Assert.Equal((75, 0), (m.NGM_P_Number_Of_Alive_Countries, m.NGM_P_Number_Of_Alive_Players));
        Assert.Equal(75, m.NGM_P_PLA_LP_Content!.GameObject.Children.Count(c => c.ActiveSelf));
        // List rows are 27 high and the content must be as tall as its visible rows, or the list
        // could not be scrolled to its end: 75 rows make 2025.
        Assert.Equal(75 * 27, m.NGM_P_PLA_LP_Content.SizeDelta.Y);

        int nigeria = w.Country("Nigeria"), egypt = w.Country("Egypt");
        w.Tap(m.UUI_Country_OUTs, nigeria, "uui country");
        w.Tap(m.UUI_Country_OUTs, egypt, "uui country");
        Assert.Equal((true, false), (Enabled(m, start), Enabled(m, watch)));
        // A marked country moves from the computer's list to the players', so the two counts still
        // add up to 75.
        Assert.Equal((73, 2), (m.NGM_P_Number_Of_Alive_Countries, m.NGM_P_Number_Of_Alive_Players));
        // the players' list runs in index order, each with the player's mark
        Assert.Equal([m.UUI_Country_GOBs[egypt]!, m.UUI_Country_GOBs[nigeria]!], m.NGM_P_PLA_RP_Content!.GameObject.Children);
        Assert.True(m.UUI_Country_Mark_GOBs[nigeria]!.ActiveSelf);
        Assert.Same(m.G_Ico_Mark_Negative, m.UUI_Country_Mark_IMGs[nigeria]!.Sprite);
        Assert.Equal(2 * 27, m.NGM_P_PLA_RP_Content.SizeDelta.Y);

        // A second tap takes the mark back: the row returns to the left list, its icon is hidden
        // and the country's entry becomes "-".
        w.Tap(m.UUI_Country_OUTs, nigeria, "uui country");
        w.Tap(m.UUI_Country_OUTs, egypt, "uui country");
        Assert.Equal((false, true), (Enabled(m, start), Enabled(m, watch)));
        Assert.Equal("-", m.Ctrs_Is_Player[nigeria]);
        Assert.Same(m.NGM_P_PLA_LP_Content.GameObject, m.UUI_Country_GOBs[nigeria]!.Parent);
        Assert.False(m.UUI_Country_Mark_GOBs[nigeria]!.ActiveSelf);

        // One country is marked again so that the change of scenario has something to forget.
        // Afterwards the entries are null, not the "-" that unmarking leaves.
        w.Tap(m.UUI_Country_OUTs, nigeria, "uui country");
        w.Tab(0);
        w.Tap(m.NGM_P_MAP_RP_Scenario_Official_OUTs, 30, "ngm map rp scenario official");
        Assert.All(m.Ctrs_Is_Player, p => Assert.Null(p));
        w.Tab(4);
        // a clean map has no country to lead or to watch
        Assert.Equal((false, false), (Enabled(m, start), Enabled(m, watch)));
        Assert.Equal((0, 0), (m.NGM_P_Number_Of_Alive_Countries, m.NGM_P_Number_Of_Alive_Players));
    }

    /// <summary>
    /// The text is split only where the whole map name is followed by a blank and more text. "Asian
    /// maps" also begins with "Asia" but goes on with a letter, so it stays as it is, as does a
    /// text that is only the name or comes with an empty name.
    /// </summary>
    [Theory]
    [InlineData("Europe", "Europe 706 regions", "<b>Europe</b>\n706 regions")]
    [InlineData("Азия", "Азия 796 регионов", "<b>Азия</b>\n796 регионов")]
    [InlineData("Asia", "Asia", "Asia")]
    [InlineData("Asia", "Asian maps", "Asian maps")]
    [InlineData("", "Europe 706 regions", "Europe 706 regions")]
    public void A_map_button_shows_the_map_name_over_its_size(string name, string text, string caption) =>
        Assert.Equal(caption, NewGamePanelBuilder.Map_Caption(name, text));

    [Fact]
    public void The_summary_under_the_maps_names_the_shown_scenario_and_counts_what_it_holds()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(3, 0);
        // A local function, so each call reads the labels anew and the same helper serves before
        // and after the change of scenario.
        string[] Figures() => [.. m.NGM_P_MAP_LP_Summary_Figures.Select(f => f!.Text)];
        // The expected figures are counted from the visible rows of the two lists instead of being
        // fixed here; slots without a row are null and fail the pattern.
        int organizations = m.UUI_Organization_GOBs.Count(o => o is { ActiveSelf: true }), wars = m.UUI_War_GOBs.Count(o => o is { ActiveSelf: true });
        Assert.Equal(m.NGM_P_MAP_CP_ScenarioName_IF!.Text, m.NGM_P_MAP_LP_Summary_Title!.Text);
        Assert.Equal(["75", $"{organizations}", $"{wars}", m.T_BAL_P_Buttons_Age_BTs[0]], Figures());
        // Without this check a summary showing 0 over an empty list would pass.
        Assert.True(organizations > 0);
        // another scenario of the map: a clean map holds nothing
        w.Tap(m.NGM_P_MAP_RP_Scenario_Official_OUTs, 30, "ngm map rp scenario official");
        Assert.Equal(m.NGM_P_MAP_CP_ScenarioName_IF.Text, m.NGM_P_MAP_LP_Summary_Title.Text);
        // The range leaves out the fourth figure, the era, because a clean map still has one.
        Assert.Equal(["0", "0", "0"], Figures()[..3]);
    }

    [Fact]
    public void The_search_brings_the_computers_countries_of_a_beginning_to_the_top()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(3, 0);
        // Malawi becomes a player and leaves the computer's list. That makes 74 rows instead of
        // 75, and a name beginning with "Ma" that the search must not find.
        w.Players("Malawi");
        var list = m.NGM_P_PLA_LP_Content!;
        // The order before the search is kept, because closing the search has to restore it
        // exactly.
        var order = list.GameObject.Children.Where(c => c.ActiveSelf).ToList();
        m.MUI_P_TapOn_Buttons("ngm pla lp search cancel");   // no search made, so no button sends it: nothing
        // A few frames pass so that a wrongly started search would have time to change the list.
        w.Scenes.StepFrames(6, NewGameWorld.Dt);
        Assert.Equal(order, list.GameObject.Children.Where(c => c.ActiveSelf));

        // Enter is not sent, so the search starts only with the tap on the button. The capitals
        // typed here must match "Mali" as well, so case does not count.
        Fixtures.Player.Type(m.NGM_P_PLA_LP_Filter_Search_IF, "MA", enter: false);
        w.Tap("ngm pla lp search find");
        string[] found = ["Mauritania", "Mali", "Mauritius", "Madagascar"];
        // The found rows are expected from the highest country index down, the reverse of the
        // usual order of the list.
        var expected = found.Select(n => w.Country(n)).OrderDescending().Select(c => m.UUI_Country_GOBs[c]).ToList();
        var shown = list.GameObject.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Same(m.NGM_P_PLA_LP_Filter_Result_Found_GOB, shown[0]);
        Assert.Equal(expected, shown.Skip(1).Take(4));
        // Row 0 is the "found" heading and rows 1 to 4 are the matches, so the second heading
        // stands at 5, followed by the 70 other countries.
        Assert.Same(m.NGM_P_PLA_LP_Filter_Result_Other_GOB, shown[5]);
        Assert.Equal(74 + 2, shown.Count);
        Assert.Equal(("found: 4", "other: 70"), (m.NGM_P_PLA_LP_Filter_Result_Found_TXT!.Text, m.NGM_P_PLA_LP_Filter_Result_Other_TXT!.Text));
        Assert.False(m.NGM_P_PLA_LP_Filter_Result_None!.GameObject.ActiveInHierarchy);
        // The two headings take up a row each: (74 + 2) * 27 is 2052. Once the search is closed
        // the height falls back to 74 * 27, which is 1998.
        Assert.Equal((74 + 2) * 27, list.SizeDelta.Y);

        w.Tap("ngm pla lp search find");   // the search button, now showing its close icon
        Assert.Equal(order, list.GameObject.Children.Where(c => c.ActiveSelf));
        Assert.Equal(("", 74 * 27f), (m.NGM_P_PLA_LP_Filter_Search_IF!.Text, list.SizeDelta.Y));
        Assert.False(m.NGM_P_PLA_LP_Filter_Result_Found_GOB!.ActiveSelf);
    }

    [Fact]
    public void The_balance_keys_choose_once_and_the_scenario_keeps_its_era_and_behaviours()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(3, 0);
        w.Tab(3);
        var s = m.NGM_P_MAP_RP_Scenario_Selected!;
        // The map picture is hidden while the balance tab is open.
        Assert.False(m.Map_Sampler_Selected!.Map_Main_GOB!.ActiveSelf);
        Assert.Equal([true, false, false, false], m.NGM_P_BAL_LP_Age_MRKs.Select(k => k!.ActiveSelf));
        Assert.Equal([true, true, true], m.NGM_P_BAL_CP_AI_MRKs.Select(k => k!.ActiveSelf));

        // The two taps that follow hit the difficulty and era already chosen. They must make no
        // click and leave the scenario unchanged.
        int clicks = Clicks(w);
        w.Tap(m.NGM_P_BAL_LP_Difficulty_OUTs, 0, "ngm bal lp difficulty");
        w.Tap(m.NGM_P_BAL_LP_Age_OUTs, 0, "ngm bal lp age");
        Assert.Equal(clicks, Clicks(w));
        Assert.False(m.NGM_P_Scenario_HasBeenChanged);

        w.Tap(m.NGM_P_BAL_CP_AI_OUTs, 2, "ngm bal cp ai");
        // The third key switches off the third behaviour in the scenario's own record. The record
        // holds four values but the panel shows three keys, so the last one is not reached from
        // here.
        Assert.Equal([true, true, false, false], s.Scn_Balance_AIBehavior);
        // Changing a behaviour does not count as editing the scenario, unlike the change of era
        // further down.
        Assert.False(m.NGM_P_Scenario_HasBeenChanged);
        w.Tap(m.NGM_P_BAL_LP_Difficulty_OUTs, 1, "ngm bal lp difficulty");
        w.Tap(m.NGM_P_BAL_LP_Age_OUTs, 3, "ngm bal lp age");
        // Three taps since the count was taken had an effect: one behaviour, one difficulty and
        // one era.
        Assert.Equal(clicks + 3, Clicks(w));
        // The era is stored twice, in the menu and in the scenario's first integer, and the two
        // must agree.
        Assert.Equal((1, 3, 3), (m.NGM_P_ID_Of_Selected_Difficulty, m.NGM_P_ID_Of_Selected_Age, s.Scn_Int_Variables[0]));
        Assert.Equal([false, true, false], m.NGM_P_BAL_LP_Difficulty_MRKs.Select(k => k!.ActiveSelf));
        Assert.Equal([false, false, false, true], m.NGM_P_BAL_LP_Age_MRKs.Select(k => k!.ActiveSelf));
        Assert.True(m.NGM_P_Scenario_HasBeenChanged);

        // another scenario brings its own era and behaviours; the difficulty stays
        m.NGM_P_Scenario_HasBeenChanged = false;
        // The flag was cleared by hand just above, so that the changes made so far do not affect
        // the choice of another scenario.
        w.Tab(0);
        w.Tap(m.NGM_P_MAP_RP_Scenario_Official_OUTs, 6, "ngm map rp scenario official");
        Assert.Equal((1, 2), (m.NGM_P_ID_Of_Selected_Difficulty, m.NGM_P_ID_Of_Selected_Age));
        Assert.Equal([false, false, true, false], m.NGM_P_BAL_LP_Age_MRKs.Select(k => k!.ActiveSelf));
        Assert.Equal([true, true, true], m.NGM_P_BAL_CP_AI_MRKs.Select(k => k!.ActiveSelf));
    }

    [Fact]
    public void The_regions_and_countries_tabs_show_their_lists_and_nothing_selected()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(2, 2);
        // Text left over from an earlier search must be gone once the tab opens, or the box would
        // show a filter that the full list of 120 rows does not follow.
        m.NGM_P_REG_LP_Filter_Search_IF!.Text = "typed before";
        w.Tab(1);
        Assert.Equal(m.T_Other_CountriesOf_Scenario_S, m.NGM_P_REG_LP_Title_LBL!.Text);
        Assert.Equal(120, m.NGM_P_REG_LP_Content!.GameObject.Children.Count(c => c.ActiveSelf));
        Assert.Equal(120 * 27, m.NGM_P_REG_LP_Content.SizeDelta.Y);
        Assert.True(m.UUI_Country_Mark_GOBs[m.Scene_Country_ID_Currenting]!.ActiveSelf);
        Assert.Equal("", m.NGM_P_REG_LP_Filter_Search_IF.Text);
        // The tabs share one map picture, which is moved under the parent of the tab being opened.
        // City markers show in this tab and are hidden in the players' tab.
        Assert.Same(m.Maps_Parent_2_RCT!.GameObject, m.Map_Sampler_Selected!.Map_Main_GOB!.Parent);
        Assert.True(m.Map_Sampler_Selected.Map_Cities_GOB!.ActiveSelf);

        w.Tab(2);
        // On opening, only the "nothing selected" panel is visible, not the organization or war
        // panel.
        Assert.Equal((true, false, false), (m.NGM_P_RP_NOT_GOB!.ActiveSelf, m.NGM_P_RP_ORG_GOB!.ActiveSelf, m.NGM_P_RP_WAR_GOB!.ActiveSelf));
        w.Tab(4);
        Assert.Same(m.Maps_Parent_3_RCT!.GameObject, m.Map_Sampler_Selected.Map_Main_GOB.Parent);
        Assert.False(m.Map_Sampler_Selected.Map_Cities_GOB.ActiveSelf);
        // Scrolling and zooming must follow the picture to its new parent, or they would still act
        // on the parent of the tab that was left.
        Assert.Same(m.Maps_Parent_3_RCT, m._ScrollZoomScr!.content);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_the_regions_tab_every_maps_picture_fills_the_view_from_its_left_edge(int map)
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(map, 0);
        w.Tab(1);
        var picture = m.Map_Sampler_Selected!.Map_Main_RCT!;
        var example = m.Maps_Example_2_RCT!;
        // the pictures are all as wide as the view: none is moved sideways, so no map loses a strip of its west
        Assert.Equal(example.Transform.LocalPosition.X, picture.Transform.LocalPosition.X, 3);
        // The width seen on screen is the picture's own width times its scale, so the product is
        // compared with the view, to one decimal.
        Assert.Equal(m.Maps_Parent_2_RCT!.SizeDelta.X, picture.SizeDelta.X * picture.Transform.LocalScale.X, 1);
    }

    [Fact]
    public void A_custom_country_enters_a_scenario_that_has_no_country_of_its_slot()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(3, 0);
        var s = m.NGM_P_MAP_RP_Scenario_Selected!;
        // Two slots for the two outcomes: 120 is free in the scenario and takes the custom
        // country, while 121 is given a country of the scenario's own and must keep it.
        const int custom = 120, held = 121;
        foreach (int c in new[] { custom, held })
        {
            m._Countries_Data.Obj_Int_Variables[c] = [77, -1, 2, 3, 0, 0, 0, 0];
            m._Countries_Data.Obj_String_Variables[c] = ["+-----", "Freeland " + c, "RGBA(0.100, 0.500, 0.900, 1.000)", null!];
        }
        // The playable marks are one character per country, so the marks of slots 120 and 121 are
        // replaced in the middle of the string without changing its length.
        m.UUI_Country_IsPlayable = m.UUI_Country_IsPlayable[..custom] + "++" + m.UUI_Country_IsPlayable[(held + 1)..];
        s.Ctr_String_Variables[held] = ["++----", "Held", "RGBA(1.000, 0.000, 0.000, 1.000)", null!];
        // A copy is taken because the scenario's arrays are edited in place; comparing with the
        // same array would pass whatever happened to it.
        var official = (int[])s.Ctr_Int_Variables[0].Clone();

        // without a country created or edited, nothing enters
        w.Tap("ngm ttl close");
        // Only the "opened" flag is set here, so returning to the new-game panel clears it but
        // leaves the scenario alone. The second pass sets "created" as well, and then the country
        // enters.
        m.MOD_P_Opened = true;
        w.Tap("mmn button new game");
        Assert.Equal("------", s.Ctr_String_Variables[custom][0]);
        Assert.False(m.MOD_P_Opened);

        w.Tap("ngm ttl close");
        (m.MOD_P_Opened, m.MOD_P_Created) = (true, true);
        w.Tap("mmn button new game");
        // The record is moved one place to the right behind a -1, which stands for no capital yet,
        // and its eighth value drops out: [77, -1, 2, 3, 0, 0, 0, 0] becomes [-1, 77, -1, 2, 3, 0,
        // 0, 0].
        Assert.Equal([-1, 77, -1, 2, 3, 0, 0, 0], s.Ctr_Int_Variables[custom]);
        // The record's marks "+-----" become "++----" in the scenario; name and colour are taken
        // over as they are.
        Assert.Equal(["++----", "Freeland 120", "RGBA(0.100, 0.500, 0.900, 1.000)"], s.Ctr_String_Variables[custom][..3]);
        Assert.Equal("Freeland 120", m.UUI_Country_TXTs[custom]);
        Assert.Equal(new Color(0.1f, 0.5f, 0.9f, 1), m.UUI_Country_Color_CLRs[custom]);
        Assert.True(m.UUI_Country_GOBs[custom]!.ActiveSelf);
        // the scenario's own country of the slot stays, and so does every official one
        Assert.Equal("Held", m.UUI_Country_TXTs[held]);
        Assert.Equal("++----", s.Ctr_String_Variables[held][0]);
        Assert.Equal(official, s.Ctr_Int_Variables[0]);
        // Both flags must be cleared, or the next opening of the panel would bring the custom
        // countries in again.
        Assert.Equal((false, false), (m.MOD_P_Opened, m.MOD_P_Created));
    }

    [Fact]
    public void The_hand_over_shows_the_loading_panel_writes_the_game_and_opens_the_maps_screen()
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(3, 6);
        w.Players("Germany");
        // an old file of the slot is replaced
        Directory.CreateDirectory(m.Scene_SavePath_For_Saves);
        File.WriteAllText(w.NewGameFile, "left over");
        m.Game_Is_Tutorial = true;
        // The button is pressed directly instead of through Start, so that the state before the
        // next frames can be checked.
        Fixtures.Player.Press(m, "ngm pla cp start");
        Assert.True(m.LOA_P_Main!.ActiveSelf);
        Assert.Equal("0%", m.LOA_P_Slider_Text!.Text);
        // Right after the press the old file is untouched: the loading panel comes up first and
        // the writing follows in a later frame.
        Assert.Equal("left over", File.ReadAllText(w.NewGameFile));
        // Steps the engine until the game reports itself loaded, at most 400 frames, so a
        // hand-over that hangs fails the test instead of blocking it.
        Assert.True(w.Scenes.StepUntil(() => w.Game is { Scene_GameIsLoaded: true }, 400, NewGameWorld.Dt));
        Assert.Equal(MapScenes.GameSceneOfMap(3), w.Scenes.ActiveScene!.Index);
        Assert.Null(w.Game!.LastLoadProblem);
        // The tutorial choice and the bundle code reach the game screen through the stored
        // preferences, not through the file.
        Assert.Equal(("+", GameInfo.BundleCode), (w.Scenes.Preferences.GetString(GamePlayScr.Pref_IsTutorial), w.Scenes.Preferences.GetInt(GamePlayScr.Pref_BundleCode)));
    }

    /// <summary>A scenario outside the build's limits, or a game that cannot be written, is refused with a warning:
    /// the menu stays, no game screen opens, no hand-over key changes.</summary>
    [Theory]
    [InlineData("limits", 6)]
    [InlineData("write", 5)]
    public void A_hand_over_that_cannot_be_done_is_refused_with_a_warning(string fault, int warning)
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(2, 2);
        w.Players("Mexico");
        // The value 160 in a country's row breaks the limits check. In the other case a directory
        // stands where the file should go, so the write itself fails.
        if (fault == "limits") m.NGM_P_MAP_RP_Scenario_Selected!.Ctr_Int_Variables[3][2] = 160;
        else Directory.CreateDirectory(w.NewGameFile);
        // Twenty frames leave time for a screen change that must not happen.
        w.Tap("ngm pla cp start", frames: 20);

        Assert.True(m.MUI_P_WRN_GOB!.ActiveSelf);
        Assert.Equal(m.Warnings_Ss[warning], m.MUI_P_WRN_TXT!.Text);
        // Two empty texts would also be equal, so the warning has to say something.
        Assert.NotEmpty(m.Warnings_Ss[warning]);
        Assert.False(m.LOA_P_Main!.ActiveSelf);
        Assert.Equal(MapScenes.MenuScene, w.Scenes.ActiveScene!.Index);
        Assert.Null(w.Game);
        Assert.False(w.Scenes.Preferences.HasKey(GamePlayScr.Pref_SlotForLoad));
        // File.Exists is false for a directory, so this holds in the "write" case too, where a
        // directory has the file's name.
        Assert.False(File.Exists(w.NewGameFile));
    }

    /// <summary>A refused hand-over ends the journey's wait at once: the warning is still up when the wait ends and the
    /// journey says what the menu said, instead of waiting out the banner and reporting a game that never loaded.</summary>
    [Theory]
    [InlineData("limits", 6)]
    [InlineData("write", 5)]
    public void A_refused_hand_over_ends_the_wait_while_its_warning_is_up(string fault, int warning)
    {
        using var w = new NewGameWorld();
        var m = w.Open();
        w.Choose(2, 2);
        w.Players("Mexico");
        if (fault == "limits") m.NGM_P_MAP_RP_Scenario_Selected!.Ctr_Int_Variables[3][2] = 160;
        else Directory.CreateDirectory(w.NewGameFile);
        // Start throws as soon as the menu refuses, and its message carries the menu's warning.
        // That the banner is still visible afterwards shows how early the wait ended.
        var refused = Assert.Throws<InvalidOperationException>(() => w.Start());
        Assert.Contains(m.Warnings_Ss[warning], refused.Message, StringComparison.Ordinal);
        Assert.True(m.MUI_P_WRN_GOB!.ActiveSelf);
        Assert.Equal(m.Warnings_Ss[warning], m.MUI_P_WRN_TXT!.Text);
    }

    /// <summary>A new game whose file the game screen still refuses (here changed after the menu wrote it) opens no
    /// world: the player is back in the menu, which shows the screen's warning.</summary>
    [Fact]
    public void A_new_game_the_game_screen_refuses_goes_back_to_the_menu_with_its_warning()
    {
        using var w = new NewGameWorld();
        w.Open();
        w.Choose(2, 2);
        w.Players("Mexico");
        // The handler runs when a screen becomes active, after the menu has written the file. It
        // leaves the menu's own screen alone, so going back there does not touch the file again.
        w.Scenes.SceneActivated += scene =>
        {
            if (scene.Index == MapScenes.MenuScene || !File.Exists(w.NewGameFile)) return;
            // The file is read, changed in one value and written back as a proper record. The game
            // screen can therefore still read it and has to object to the era 9, while the panel
            // offers only 0 to 3.
            var record = StoredRecordFiles.Read<Data_Game>(w.NewGameFile);
            record.Game_Int_Variables[GamePlayScr.Header_Age] = 9;
            StoredRecordFiles.Write(w.NewGameFile, record);
        };
        var refused = Assert.Throws<InvalidOperationException>(() => w.Start());
        Assert.Contains("went back to the menu: Wrong file", refused.Message, StringComparison.Ordinal);
        Assert.Equal(MapScenes.MenuScene, w.Scenes.ActiveScene!.Index);
        // The menu is read from the world at this point and not kept from Open, because the player
        // has left it and come back in between.
        Assert.Equal((true, "Wrong file"), (w.Menu.MUI_P_WRN_GOB!.ActiveSelf, w.Menu.MUI_P_WRN_TXT!.Text));
        // A game screen did exist, so Game is not null as in the refusals by the menu, but it did
        // not finish loading.
        Assert.False(w.Game!.Scene_GameIsLoaded);
    }
}
