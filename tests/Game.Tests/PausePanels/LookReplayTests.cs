/*
 * Writes look choices into the preferences, opens a game screen and checks what the screen shows.
 * The choices must be stored before the Open that is tested, because they are read while the
 * screen loads. One test covers a saved game with a mix of stored and missing choices, one a
 * screen with nothing stored, and a theory covers presets outside their group. Marked turns a row
 * of button marks into the index of the chosen button for all three.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The look chosen in the pause panel is stored per map and shown again by the first load of a screen: stored
/// presets (brought into their groups), custom colours, the border switches and the "+"/"-" switches.</summary>
public sealed class LookReplayTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each test and each theory row, so each one gets its
    /// own world and disposes of it.
    /// </summary>
    private readonly LifecycleWorld _w = new();

    public void Dispose() => _w.Dispose();

    private Engine.Storage.Preferences Prefs => _w.Scenes.Preferences;

    /// <summary>
    /// Index of the first active mark, or -1 when none is active; null entries count as inactive.
    /// </summary>
    private static int Marked(GameObject?[] marks) => Array.FindIndex(marks, m => m is { ActiveSelf: true });

    [Fact]
    public void A_loaded_game_shows_the_stored_look_of_its_map()
    {
        _w.Open();
        _w.Save(1);
        var seaCustom = new Color(0.1f, 0.6f, 0.5f, 1f);
        // The number at the end of a map key is the map. For the sea, -1 selects the custom
        // colour, which is read from the separate custom key.
        Prefs.SetInt("PAU_P_Map_Sea 0", -1);
        Prefs.SetString("PAU_P_Map_Sea_Custom 0", seaCustom.ToRgbaString());
        Prefs.SetInt("PAU_P_Map_Land 0", 2);
        Prefs.SetInt("PAU_P_Map_Border_Visible_Country 0", 0);
        Prefs.SetInt("PAU_P_Map_Border_Color_Region 0", 6);
        Prefs.SetInt("PAU_P_Map_RTransparency 0", 4);
        Prefs.SetInt("PAU_P_Interface_Parameter_0", 3);
        Prefs.SetInt("PAU_P_Interface_Parameter_2", 2);
        // The switches are stored as text: here "-" stops the interface animation and "+" turns on
        // the frame rate display, both the opposite of their defaults.
        Prefs.SetString("PAU_P_UI_Parameter 0", "-");
        Prefs.SetString("PAU_P_UI_Parameter 1", "+");
        Prefs.SetString("PAU_P_Map_Parameter 2", "-");
        Prefs.SetInt("PAU_P_Map_Sea 1", 0);   // another map's look is not this one's
        // Passes save slot 1 to the next Open, which then loads the game saved above instead of
        // starting afresh.
        _w.HandOver(1);

        var h = _w.Open();
        Assert.Null(h.LastLoadProblem);
        Assert.True(Color.SameColor(seaCustom, h.MAP_Content_Sea!.Color));
        Assert.True(h.PAU_P_LP_EditColorButton_Sea_GOB!.ActiveSelf);
        // A custom colour belongs to no preset button, so no sea mark may be active.
        Assert.Equal(-1, Marked(h.PAU_P_LP_Sea_MRKs));
        Assert.Same(h.G_Map_LandScapes[2]!.Texture, h.MAP_Content_LandScape!.Material!.MainTexture);
        // the country borders are hidden, the region borders (no stored switch) shown in their stored colour
        Assert.Equal((0, 1), (h.MAP_Set_Border_Country_Visible, h.MAP_Set_Border_Region_Visible));
        // The border mode follows the two switches together: 2 with only the region borders shown,
        // 3 with both shown, as in the default look.
        Assert.Equal(2, h.MAP_regs_material!.GetInt(RegionMapShading.BordersModeParam));
        Assert.Equal(MapLook.RegionBorderColors[6], h.MAP_regs_material.GetColor(RegionMapShading.RegionBorderParam));
        // No country border colour was stored, so the default mark 3 remains, although the region
        // colour was changed.
        Assert.Equal(3, Marked(h.PAU_P_LP_GridColor_Country_MRKs));
        Assert.Equal(MapLook.TransparencyLevels[4], h.MAP_Set_Regions_Transparency_Level);
        Assert.Equal((3, 2), (h._UIGameplayScr!._ID, Marked(h.PAU_P_RP_UIPosition_MRKs)));
        Assert.True(h._UIGameplayScr.B_Circles_Panel_Bottom!.ActiveSelf);
        Assert.Equal(0f, h.CRN_P_Animation_Speed);
        Assert.True(h._CameraScr!.fps_show_allowed);
        // Only switch 2 was stored as "-", so armies are hidden while capitals and cities keep
        // their default of being shown.
        Assert.False(h.Map_Show_Armies || h.MAP_GOBs_Of_Armies_Land!.ActiveSelf);
        Assert.True(h.Map_Show_Capitals && h.Map_Show_Cities);
    }

    [Fact]
    public void Without_stored_choices_a_screen_shows_the_default_look()
    {
        var h = _w.Open();
        // The default marks in the order sea, land, country border, region border, transparency; a
        // tuple makes one assertion cover all five.
        Assert.Equal((4, 0, 3, 1, 3), (Marked(h.PAU_P_LP_Sea_MRKs), Marked(h.PAU_P_LP_Land_MRKs), Marked(h.PAU_P_LP_GridColor_Country_MRKs),
            Marked(h.PAU_P_LP_GridColor_Region_MRKs), Marked(h.PAU_P_LP_RTranparency_MRKs)));
        Assert.Equal((1, 1), (h.MAP_Set_Border_Country_Visible, h.MAP_Set_Border_Region_Visible));
        Assert.True(h.PAU_P_LP_GridVisible_Country_MRK!.ActiveSelf && h.PAU_P_LP_GridVisible_Region_MRK!.ActiveSelf);
        Assert.Equal(3, h.MAP_regs_material!.GetInt(RegionMapShading.BordersModeParam));
        Assert.Equal(MapLook.SeaColors[4], h.MAP_Content_Sea!.Color);
        Assert.Equal((0.1f, false), (h.CRN_P_Animation_Speed, h._CameraScr!.fps_show_allowed));
    }

    // stored preset → the button chosen: beyond the group the last one, below it the first; for the sea and the
    // borders a value below -1 leaves the scene's choice
    public static TheoryData<string, int, string, int> Stored => new()
    {
        { "PAU_P_Map_Sea 0", 99, "sea", MapLook.SeaColors.Length - 1 },
        { "PAU_P_Map_Sea 0", -7, "sea", -1 },
        { "PAU_P_Map_Land 0", 40, "land", MapLook.LandscapeCount - 1 },
        { "PAU_P_Map_Land 0", -3, "land", 0 },
        { "PAU_P_Map_Border_Color_Country 0", 12, "country", MapLook.CountryBorderColors.Length - 1 },
        { "PAU_P_Map_RTransparency 0", -2, "transparency", 0 },
        { "PAU_P_Map_RTransparency 0", 1000, "transparency", MapLook.TransparencyLevels.Length - 1 },
        { "PAU_P_Interface_Parameter_0", 77, "theme", UiPalette.Rows.Length - 1 },
        { "PAU_P_Interface_Parameter_2", 5, "layout", 2 },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void A_stored_preset_outside_its_group_is_brought_into_it(string key, int value, string group, int chosen)
    {
        // Stored before the only Open, so the very first load of the screen must already correct
        // the value.
        Prefs.SetInt(key, value);
        var h = _w.Open();
        // The last arm serves "layout"; a new group name in Stored needs its own arm, or it would
        // be checked against the layout marks.
        var marks = group switch
        {
            "sea" => h.PAU_P_LP_Sea_MRKs,
            "land" => h.PAU_P_LP_Land_MRKs,
            "country" => h.PAU_P_LP_GridColor_Country_MRKs,
            "transparency" => h.PAU_P_LP_RTranparency_MRKs,
            "theme" => h.PAU_P_RP_ButtonsAndPanel_MRKs,
            _ => h.PAU_P_RP_UIPosition_MRKs,
        };
        // For example, transparency 1000 must mark the last level and -2 the first, while sea -7
        // must give -1, meaning no marked button.
        Assert.Equal(chosen, Marked(marks));
    }
}
