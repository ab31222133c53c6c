/*
 * Taps the pause panel's buttons on a game screen and reads back what the map and interface show,
 * which marks are lit and which preferences were stored. xUnit builds a new instance for each test
 * case, so a case starts from its own InterfaceWorld, which Dispose then releases. A test normally
 * begins with OpenPause, because the buttons it taps belong to the open panel. The theories name a
 * group of controls by a short word, which Group, AssertApplied, Shown and Markers turn into the
 * screen's arrays, colours or objects. A preference is often deleted just before a step, so that
 * its absence afterwards proves that nothing was written.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Interface;
using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The pause panel on a game screen: its preset groups apply their choice, mark it and store it once; the
/// custom colours, the border and map switches, the commands that ask first, and the screenshot mode.</summary>
public sealed class PausePanelTests : IDisposable
{
    private readonly InterfaceWorld _w = new();
    private GamePlayScr H => _w.H;
    /// <summary>
    /// The border colours and the border mode are read back from the parameters of this material,
    /// so the tests check what the map is drawn with and not just the screen's own fields.
    /// </summary>
    private Material Map => H.MAP_regs_material!;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Opens the panel from the main bar. The assertion makes a failure to open show up here
    /// instead of as a confusing failure in a later tap.
    /// </summary>
    private void OpenPause()
    {
        _w.Tap("mui open pau");
        Assert.True(H.PAU_P_Main!.ActiveSelf);
    }

    // key, group, button chosen, preference written
    public static TheoryData<string, string, int, string> Presets => new()
    {
        { "pau lp button sea", "sea", 2, "PAU_P_Map_Sea 0" },
        { "pau lp button land", "land", 3, "PAU_P_Map_Land 0" },
        { "pau lp button country border color", "country", 5, "PAU_P_Map_Border_Color_Country 0" },
        { "pau lp button region border color", "region", 0, "PAU_P_Map_Border_Color_Region 0" },
        { "pau lp button region transparency", "transparency", 0, "PAU_P_Map_RTransparency 0" },
        { "pau rp button interface color", "theme", 2, "PAU_P_Interface_Parameter_0" },
        { "pau rp button uiposition", "layout", 1, "PAU_P_Interface_Parameter_2" },
    };

    /// <summary>
    /// The two arrays run in parallel: index i is the outline that is tapped and the mark that
    /// lights for the same button. Any unlisted word falls through to the layout group, so a new
    /// group needs its own arm above the last one.
    /// </summary>
    private (SelectionOutline?[], GameObject?[]) Group(string group) => group switch
    {
        "sea" => (H.PAU_P_LP_Sea_OUTs, H.PAU_P_LP_Sea_MRKs),
        "land" => (H.PAU_P_LP_Land_OUTs, H.PAU_P_LP_Land_MRKs),
        "country" => (H.PAU_P_LP_GridColor_Country_OUTs, H.PAU_P_LP_GridColor_Country_MRKs),
        "region" => (H.PAU_P_LP_GridColor_Region_OUTs, H.PAU_P_LP_GridColor_Region_MRKs),
        "transparency" => (H.PAU_P_LP_RTranparency_OUTs, H.PAU_P_LP_RTranparency_MRKs),
        "theme" => (H.PAU_P_RP_ButtonsAndPanel_OUTs, H.PAU_P_RP_ButtonsAndPanel_MRKs),
        _ => (H.PAU_P_RP_UIPosition_OUTs, H.PAU_P_RP_UIPosition_MRKs),
    };

    // what the choice of button i shows on the screen
    private void AssertApplied(string group, int i)
    {
        switch (group)
        {
            // The choice is compared with the table the preset comes from, so for button 2 the sea
            // must have the colour SeaColors[2].
            case "sea": Assert.Equal(MapLook.SeaColors[i], H.MAP_Content_Sea!.Color); break;
            case "land": Assert.Same(H.G_Map_LandScapes[i]!.Texture, H.MAP_Content_LandScape!.Material!.MainTexture); break;
            case "country": Assert.Equal(MapLook.CountryBorderColors[i], Map.GetColor(RegionMapShading.CountryBorderParam)); break;
            case "region": Assert.Equal(MapLook.RegionBorderColors[i], Map.GetColor(RegionMapShading.RegionBorderParam)); break;
            case "transparency":
                Assert.Equal(MapLook.TransparencyLevels[i], H.MAP_Set_Regions_Transparency_Level);
                // The transparency shows in the colour texture, where a region's pixel lies at x =
                // its index and y = 0. A region with an owner is looked up for the reading, and
                // the alpha is compared to four decimals.
                int owned = Array.FindIndex(H.LandReg_Owner_Currenting, o => o >= 0);
                Assert.Equal(MapLook.TransparencyLevels[i], H.MAP_regs_colorsVisual!.GetPixel(owned, 0).A, 4);
                break;
            case "theme": Assert.Equal(i, H._UIGameplayScr!._ID); break;
            // The layout row of the presets chooses button 1, and the left circle panel being
            // active is the sign of that layout. Another button in that row would need its own
            // check here.
            default: Assert.True(H._UIGameplayScr!.B_Circles_Panel_Left!.ActiveSelf); break;
        }
    }

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_is_applied_marked_and_stored_and_choosing_it_again_changes_and_writes_nothing(string key, string group, int i, string pref)
    {
        OpenPause();
        var (outlines, marks) = Group(group);
        _w.Choose(outlines, i, key);
        AssertApplied(group, i);
        // Collects the indexes of the lit marks, so the test fails both when the chosen mark is
        // dark and when another stays lit. For sea button 2 the result must be exactly [2].
        Assert.Equal([i], Enumerable.Range(0, marks.Length).Where(k => marks[k]!.ActiveSelf));
        Assert.Equal(i, _w.Prefs.GetInt(pref));
        // The chosen button's outline is switched off once the choice is made.
        Assert.False(outlines[i]!.Enabled);

        // Writing the same number again could not be seen by comparing values. With the key
        // removed, any write by the second choice would bring it back and fail the check below.
        _w.Prefs.DeleteKey(pref);
        _w.Choose(outlines, i, key);
        Assert.False(_w.Prefs.HasKey(pref));
        AssertApplied(group, i);
        Assert.Equal([i], Enumerable.Range(0, marks.Length).Where(k => marks[k]!.ActiveSelf));
    }

    [Fact]
    public void A_preset_key_without_a_chosen_button_does_nothing()
    {
        OpenPause();
        var before = H.MAP_Content_Sea!.Color;
        // Removed so that a write by the key would be visible, even one that stored the value
        // already in use.
        _w.Prefs.DeleteKey("PAU_P_Map_Sea 0");
        _w.Send("pau lp button sea");   // the key of the swatches with none of them tapped
        Assert.Equal(before, H.MAP_Content_Sea.Color);
        Assert.False(_w.Prefs.HasKey("PAU_P_Map_Sea 0"));
    }

    /// <summary>
    /// The custom colour covers the preset without replacing it: the preset's number stays 4 while
    /// the custom colour shows. Choosing button 4 afterwards must therefore apply although the
    /// number does not change; a shortcut that compared just the numbers would leave the custom
    /// colour on the map.
    /// </summary>
    [Fact]
    public void The_custom_sea_hides_the_marks_keeps_the_preset_and_the_preset_chosen_before_applies_again()
    {
        OpenPause();
        var custom = new Color(0.2f, 0.9f, 0.4f, 1f);
        // The colour is stored before the tap because the custom button takes its colour from this
        // preference.
        _w.Prefs.SetString("PAU_P_Map_Sea_Custom 0", custom.ToRgbaString());
        _w.Prefs.DeleteKey("PAU_P_Map_Sea 0");
        _w.Tap("pau lp button sea custom");
        Assert.True(Color.SameColor(custom, H.MAP_Content_Sea!.Color));
        Assert.True(Color.SameColor(custom, H.PAU_P_LP_EditColorButton_Sea_Ico!.Color));
        Assert.True(H.PAU_P_LP_EditColorButton_Sea_GOB!.ActiveSelf);
        // No preset mark may stay lit, since the colour on the map no longer comes from a preset.
        Assert.All(H.PAU_P_LP_Sea_MRKs, m => Assert.False(m!.ActiveSelf));
        Assert.Equal(4, H.MAP_Set_Sea_Color_ID);
        Assert.False(_w.Prefs.HasKey("PAU_P_Map_Sea 0"));

        _w.Choose(H.PAU_P_LP_Sea_OUTs, 4, "pau lp button sea");
        Assert.Equal(MapLook.SeaColors[4], H.MAP_Content_Sea.Color);
        Assert.True(H.PAU_P_LP_Sea_MRKs[4]!.ActiveSelf);
        Assert.False(H.PAU_P_LP_EditColorButton_Sea_GOB.ActiveSelf);
    }

    /// <summary>
    /// The country border differs from the sea: its number in memory becomes -1 while the custom
    /// colour is used, yet the stored preset stays as it was. Choosing a preset then stores that
    /// preset's number and hides the edit button.
    /// </summary>
    [Fact]
    public void A_custom_border_colour_is_used_without_being_written_and_a_preset_hides_its_edit_button()
    {
        OpenPause();
        var custom = new Color(0.9f, 0.1f, 0.8f, 1f);
        _w.Prefs.SetString("PAU_P_Map_Border_Color_Country_Custom 0", custom.ToRgbaString());
        // Read before the tap, so that the later comparison shows whether the custom button
        // touched the preset's preference.
        int stored = _w.Prefs.GetInt("PAU_P_Map_Border_Color_Country 0");
        _w.Tap("pau lp button country border color custom");
        Assert.Equal(-1, H.MAP_Set_Border_Country_Color_ID);
        Assert.True(Color.SameColor(custom, Map.GetColor(RegionMapShading.CountryBorderParam)));
        Assert.True(H.PAU_P_LP_EditColorButton_Country_GOB!.ActiveSelf);
        Assert.All(H.PAU_P_LP_GridColor_Country_MRKs, m => Assert.False(m!.ActiveSelf));
        Assert.Equal(stored, _w.Prefs.GetInt("PAU_P_Map_Border_Color_Country 0"));

        _w.Choose(H.PAU_P_LP_GridColor_Country_OUTs, 0, "pau lp button country border color");
        Assert.False(H.PAU_P_LP_EditColorButton_Country_GOB.ActiveSelf);
        Assert.Equal(0, _w.Prefs.GetInt("PAU_P_Map_Border_Color_Country 0"));
    }

    // the edit key, what it colours, the custom colour's key and the preset's key that the editor's yes writes
    public static TheoryData<string, string, string, string> Edits => new()
    {
        { "pau lp button edit sea", "sea", "PAU_P_Map_Sea_Custom 0", "PAU_P_Map_Sea 0" },
        { "pau lp button edit country border color", "country", "PAU_P_Map_Border_Color_Country_Custom 0", "PAU_P_Map_Border_Color_Country 0" },
        { "pau lp button edit region border color", "region", "PAU_P_Map_Border_Color_Region_Custom 0", "PAU_P_Map_Border_Color_Region 0" },
    };

    /// <summary>
    /// Reads the colour in use from where the map takes it: the sea's own colour, or a parameter of
    /// the region material. Any word other than sea and country is read as the region border.
    /// </summary>
    private Color Shown(string what) => what switch
    {
        "sea" => H.MAP_Content_Sea!.Color,
        "country" => Map.GetColor(RegionMapShading.CountryBorderParam),
        _ => Map.GetColor(RegionMapShading.RegionBorderParam),
    };

    /// <summary>
    /// Fills the colour field of the editor without accepting it; the caller then taps yes or no.
    /// The text carries a leading #, while the expected colour is worked out from the same digits
    /// without it.
    /// </summary>
    private void TypeColor(string hex)
    {
        _w.Type(H._UIScr_MUI!.ACT_P_M8_Color_IF, hex);
    }

    /// <summary>
    /// Runs the editor twice on the same colour. The first round accepts #123456 and checks the
    /// map, the edit button and both preferences; the second types #ff0000 and cancels, which must
    /// leave the result of the first round in place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edits))]
    public void Editing_a_custom_colour_leaves_the_map_until_the_yes_which_uses_and_stores_the_colour_and_the_no_puts_it_back(
        string key, string what, string custom, string preset)
    {
        OpenPause();
        var before = Shown(what);
        // the edit button shows beside the custom swatch once the custom colour is chosen
        _w.Tap(what == "sea" ? "pau lp button sea custom" : $"pau lp button {what} border color custom");
        // Choosing the custom swatch may have changed the colour, so it is read again here. The
        // checks below need the colour in use at the moment the editor opens.
        before = Shown(what);
        _w.Tap(key);
        var menus = H._UIScr_MUI!.ACT_P_M_ALL_Main;
        // The editor takes the pause panel's place while it is open, and both ways out of it bring
        // the panel back.
        Assert.False(H.PAU_P_Main!.ActiveSelf);
        Assert.True(H.ACT_P_Main!.ActiveSelf && menus[8]!.ActiveSelf);
        Assert.Equal(before, Shown(what));
        // The editor keeps a copy of the colour that was in use when it opened.
        Assert.Equal(before, H.ACT_P_M8_ReservedColor);

        TypeColor("#123456");
        _w.Tap("act m8 button accept");
        var chosen = GamePlayScr.Color_Return_Of_HEX("123456");
        Assert.True(H.PAU_P_Main.ActiveSelf);
        Assert.False(H.ACT_P_Main.ActiveSelf);
        // the colour as stored, to the stored colour's precision
        Assert.Equal(chosen.ToRgbaString(), Shown(what).ToRgbaString());
        var edit = what switch
        {
            "sea" => H.PAU_P_LP_EditColorButton_Sea_GOB,
            "country" => H.PAU_P_LP_EditColorButton_Country_GOB,
            _ => H.PAU_P_LP_EditColorButton_Region_GOB,
        };
        Assert.True(edit!.ActiveSelf);
        // Accepting writes two preferences: the colour as text, and -1 under the preset's key to
        // say that no preset is chosen.
        Assert.Equal((chosen.ToRgbaString(), -1), (_w.Prefs.GetString(custom), _w.Prefs.GetInt(preset)));

        _w.Tap(key);
        TypeColor("#ff0000");
        _w.Tap("act m8 button cancel");
        Assert.True(H.PAU_P_Main.ActiveSelf);
        Assert.Equal(chosen.ToRgbaString(), Shown(what).ToRgbaString());
        // The cancelled red must not reach the stored colour either, or it would turn up the next
        // time the custom swatch is chosen.
        Assert.Equal(chosen.ToRgbaString(), _w.Prefs.GetString(custom));
    }

    /// <summary>
    /// The mode is a sum in which the country border counts 1 and the region border 2, so region
    /// alone gives 2 and both give 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 3)]
    public void The_border_switches_give_the_border_mode(bool country, bool region, int mode)
    {
        OpenPause();
        // Both borders are visible when the game opens, so a switch is tapped just for a border
        // that should be off. The case with both on taps nothing and still expects mode 3 and two
        // stored ones.
        if (!country) _w.Tap("pau lp button country border visible");
        if (!region) _w.Tap("pau lp button region border visible");
        Assert.Equal(mode, Map.GetInt(RegionMapShading.BordersModeParam));
        Assert.Equal((country, region), (H.PAU_P_LP_GridVisible_Country_MRK!.ActiveSelf, H.PAU_P_LP_GridVisible_Region_MRK!.ActiveSelf));
        Assert.Equal((country ? 1 : 0, region ? 1 : 0),
            (_w.Prefs.GetInt("PAU_P_Map_Border_Visible_Country 0"), _w.Prefs.GetInt("PAU_P_Map_Border_Visible_Region 0")));
    }

    /// <summary>
    /// Switch 0 is the animation, which starts on: one tap sets its speed to 0 and stores "-", the
    /// next restores 0.1 and stores "+". Switch 1 is the frame counter, which starts off, so a
    /// single tap turns it on. The number at the end of the preference's key is the switch's index.
    /// </summary>
    [Fact]
    public void The_game_switches_set_the_animation_and_the_frame_counter()
    {
        OpenPause();
        _w.Choose(H.PAU_P_RP_Interface_OUTs, 0, "pau rp button game");
        Assert.Equal((0f, "-"), (H.CRN_P_Animation_Speed, _w.Prefs.GetString("PAU_P_UI_Parameter 0")));
        _w.Choose(H.PAU_P_RP_Interface_OUTs, 1, "pau rp button game");
        Assert.True(H._CameraScr!.fps_show_allowed && H._CameraScr.fps_gob!.ActiveSelf);
        Assert.Equal("+", _w.Prefs.GetString("PAU_P_UI_Parameter 1"));
        _w.Choose(H.PAU_P_RP_Interface_OUTs, 0, "pau rp button game");
        Assert.Equal((0.1f, "+"), (H.CRN_P_Animation_Speed, _w.Prefs.GetString("PAU_P_UI_Parameter 0")));
    }

    [Fact]
    public void The_map_switches_hide_and_show_the_capitals_cities_and_armies()
    {
        OpenPause();
        _w.Choose(H.PAU_P_RP_Map_OUTs, 0, "pau rp button map");
        _w.Choose(H.PAU_P_RP_Map_OUTs, 2, "pau rp button map");
        Assert.False(H.Map_Show_Capitals || H.Map_Show_Armies || H.MAP_GOBs_Of_Flags!.ActiveSelf || H.MAP_GOBs_Of_Armies_Land!.ActiveSelf);
        Assert.True(H.Map_Show_Cities);
        // The cities' switch was not tapped, so its key may not exist. The default "+" makes a
        // missing key read as on.
        Assert.Equal(["-", "+", "-"], Enumerable.Range(0, 3).Select(k => _w.Prefs.GetString("PAU_P_Map_Parameter " + k, "+")));
        _w.Choose(H.PAU_P_RP_Map_OUTs, 0, "pau rp button map");
        Assert.True(H.Map_Show_Capitals && H.MAP_GOBs_Of_Flags.ActiveSelf);
    }

    // the map switch → the markers on the map it hides (those a player sees when the game opens)
    public static TheoryData<int, string> MapMarkers => new() { { 0, "capitals" }, { 1, "cities" }, { 2, "armies" } };

    /// <summary>
    /// Gives the objects that stand for one kind of marker at the moment of the call. Capitals and
    /// cities come from lazy queries over what is visible now, so a caller that changes the
    /// visibility must copy the result first.
    /// </summary>
    private IEnumerable<GameObject> Markers(string kind)
    {
        // The pattern is false both for a region without a flag object and for one whose flag is
        // hidden.
        bool capital(int r) => H.LRegs_Flag_GOB[r] is { ActiveInHierarchy: true };
        return kind switch
        {
            "capitals" => Enumerable.Range(0, H.LRegs_Flag_GOB.Length).Where(capital).Select(r => H.LRegs_Flag_GOB[r]!),
            // a capital's city stands under its flag while the capitals show
            "cities" => Enumerable.Range(0, H.LRegs_CityIco_GOB.Length).Where(r => !capital(r) && H.LRegs_CityIco_GOB[r] is { ActiveInHierarchy: true })
                .Select(r => H.LRegs_CityIco_GOB[r]!),
            _ => [H.MAP_GOBs_Of_Armies_Land!, H.MAP_GOBs_Of_Armies_Sea!],
        };
    }

    [Theory]
    [MemberData(nameof(MapMarkers))]
    public void A_map_switch_takes_its_markers_off_the_map_and_puts_them_back(int k, string kind)
    {
        OpenPause();
        // The copy is needed because the queries filter by visibility. Run again after the switch,
        // they would find nothing, and the check that the markers are hidden would pass on an
        // empty list.
        var markers = Markers(kind).ToList();
        // Assert.All passes on an empty list, so without this check a map with no such markers
        // would count as a success.
        Assert.NotEmpty(markers);
        _w.Choose(H.PAU_P_RP_Map_OUTs, k, "pau rp button map");
        // Visibility is checked through the parents, since a switch can hide markers by turning
        // off the object that holds them.
        Assert.All(markers, m => Assert.False(m.ActiveInHierarchy, $"{m.Name} is still on the map"));
        _w.Choose(H.PAU_P_RP_Map_OUTs, k, "pau rp button map");
        Assert.All(markers, m => Assert.True(m.ActiveInHierarchy, $"{m.Name} is not back on the map"));
    }

    /// <summary>
    /// The panel's background comes on as the bar's flag and buttons go off, and closing reverses
    /// it. The same key does both, depending on whether the panel is open.
    /// </summary>
    [Fact]
    public void Opening_and_closing_trade_places_with_the_main_bar()
    {
        _w.Send("pau open/close");   // the key opens a closed pause panel too; the bar's button sends another
        Assert.True(H.PAU_P_Main!.ActiveSelf && H.MUI_P_MainPanel_BG!.ActiveSelf);
        Assert.False(H.MUI_P_MainPanel_Flag!.ActiveSelf || H.MUI_P_MainPanel_Buttons!.ActiveSelf);
        _w.Tap("pau open/close");
        Assert.False(H.PAU_P_Main.ActiveSelf || H.MUI_P_MainPanel_BG.ActiveSelf);
        Assert.True(H.MUI_P_MainPanel_Flag.ActiveSelf && H.MUI_P_MainPanel_Buttons.ActiveSelf);
    }

    [Fact]
    public void The_screenshot_mode_hides_everything_until_the_next_tap_on_the_map()
    {
        OpenPause();
        _w.Tap("pau main button screenshot");
        Assert.True(H.PAU_P_ScreenshotMode);
        // Here the background goes off together with the panel and the flag stays hidden, whereas
        // an ordinary close brings the flag back.
        Assert.False(H.PAU_P_Main!.ActiveSelf || H.MUI_P_MainPanel_BG!.ActiveSelf || H.MUI_P_MainPanel_Flag!.ActiveSelf);
        int owned = Array.FindIndex(H.LandReg_Owner_Currenting, o => o >= 0);
        // The click goes straight to the screen's handler for the map, with an owned land region
        // as its target.
        H.Region_Or_Army_Do_ClickOn("LandRegion", owned);
        Assert.False(H.PAU_P_ScreenshotMode);
        Assert.True(H.MUI_P_MainPanel_Flag.ActiveSelf);
    }

    /// <summary>A tap on the open sea opens no panel: the whole main bar comes back with the flag, all six round buttons
    /// among them.</summary>
    [Fact]
    public void The_screenshot_mode_left_by_a_tap_on_the_sea_brings_back_every_round_button()
    {
        _w.Tap("mui open pau");
        _w.Tap("pau main button screenshot");
        Assert.False(H.MUI_P_MainPanel_Buttons!.ActiveInHierarchy);
        // Inactive objects are searched too, so the sea is found whatever the screenshot mode has
        // hidden.
        var sea = H.Scene!.Root.GetComponentsInChildren<ClickOnScr>(includeInactive: true).First(c => c.Object_Name == ClickOnScr.SeaRegion);
        // The sea's position in the world is turned into a screen point, and press and release
        // both use it, so the tap passes through the sea's own pointer handlers.
        var at = _w.World.Screen.Camera.WorldToScreenPoint(sea.GameObject.Transform.Position);
        sea.OnPointerPress(new System.Numerics.Vector2(at.X, at.Y));
        sea.OnPointerRelease(new System.Numerics.Vector2(at.X, at.Y));
        _w.Frames(2);

        Assert.False(H.PAU_P_ScreenshotMode);
        Assert.True(H.MUI_P_MainPanel_Flag!.ActiveInHierarchy);
        var shown = H.MUI_P_MainPanel_Buttons.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.Key);
        // The first argument of Assert.Subset is the larger set: the round buttons' keys must be
        // among the visible ones, and further visible buttons are allowed.
        Assert.Subset(shown.ToHashSet(), MainBarBuilder.CircleButtons.Select(c => c.Key).ToHashSet());
    }

    // the pause panel's mode, the game mode (0 normal, 1 spectator)
    [Theory]
    [InlineData("screenshot", 0)]
    [InlineData("view", 0)]
    [InlineData("view", 1)]
    public void The_end_of_turn_button_hides_in_the_screenshot_and_view_modes_and_comes_back_on_leaving(string mode, int gameMode)
    {
        H.Scene_GameMode_ID = gameMode;
        // Setting the number alone does not lay out the buttons; this call makes the screen follow
        // the new mode.
        H.GameMode_Changed();
        // The normal game shows the complete button and the spectator mode the continue button.
        // The second of the pair must stay hidden after leaving too, so bringing back both would
        // fail.
        var (shown, other) = gameMode == 0
            ? (H.MUI_P_Button_Turn_Complete_GOB!, H.MUI_P_Button_Turn_Continue_GOB!)
            : (H.MUI_P_Button_Turn_Continue_GOB!, H.MUI_P_Button_Turn_Complete_GOB!);
        OpenPause();
        _w.Tap(mode == "view" ? "pau main button view" : "pau main button screenshot");
        Assert.False(shown.ActiveInHierarchy || other.ActiveInHierarchy);
        if (mode == "view")
        {
            _w.Tap("vie button quit");
            // Leaving the view mode may lead back to the pause panel, which is then closed so that
            // the main bar can show the turn button again.
            if (H.PAU_P_Main!.ActiveSelf) _w.Tap("pau open/close");
        }
        else H.Region_Or_Army_Do_ClickOn("LandRegion", Array.FindIndex(H.LandReg_Owner_Currenting, o => o >= 0));
        Assert.True(shown.ActiveInHierarchy);
        Assert.False(other.ActiveInHierarchy);
    }

    [Fact]
    public void Quitting_asks_first_and_the_yes_quits()
    {
        OpenPause();
        _w.Tap("pau main button quit");
        Assert.True(H.EVE_P_Main_IsShown);
        Assert.False(H.PAU_P_Main!.ActiveSelf);
        // The engine counts the requests to quit, so the test can tell that asking alone did not
        // quit.
        Assert.Equal(0, _w.World.Engine.Quit.QuitCount);
        // Button b is the no and button a the yes. The no brings the pause panel back, which lets
        // the quit button be tapped a second time.
        _w.Tap("eve button b");
        Assert.True(H.PAU_P_Main.ActiveSelf);
        _w.Tap("pau main button quit");
        _w.Tap("eve button a");
        Assert.Equal(1, _w.World.Engine.Quit.QuitCount);
        Assert.True(H.MUI_P_MainPanel_Wait!.ActiveSelf);
    }

    [Fact]
    public void Leaving_for_the_menu_asks_then_loads_the_menu_behind_the_curtain()
    {
        var scenes = _w.World.Scenes;
        // The menu scene is registered with a single object named "menu", and finding that object
        // in the active scene is the proof that the load has finished.
        scenes.Register(MapScenes.MenuScene, s => _ = new GameObject("menu", s.Root));
        OpenPause();
        _w.Tap("pau main button menu");
        Assert.True(H.EVE_P_Main_IsShown);
        // No frame runs after this tap, so the curtain is read in its starting state of 0% before
        // the loading can move it.
        _w.Tap("eve button a", frames: 0);
        Assert.True(H.LOA_P_Main!.ActiveSelf);
        Assert.Equal(("0%", 0f), (H.LOA_P_Slider_Text!.Text, H.LOA_P_Slider_Progress!.FillAmount));
        Assert.True(scenes.StepUntil(() => scenes.ActiveScene?.Root.Children.Any(c => c.Name == "menu") == true, 50, LifecycleWorld.Dt));
    }
}
