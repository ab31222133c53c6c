/*
 * Tests the colour editor, menu 8 of the action menu, from its lightness arithmetic up to what
 * accept and cancel do for the panel that opened it. Editor builds a new game, writes the saved
 * colours to its preferences, shows them, sets the origin and issue and prepares the menu; a test
 * then slides, types or taps and reads the result from the final colour, the text field, the
 * fourteen saved places or the stored keys. The origin and issue decide where an accepted colour
 * goes: a country, the country editor, or the look of the map.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

public class ColorEditorTests
{
    /// <summary>
    /// The three channels differ, so a step that swapped or merged them would show in the expected
    /// values.
    /// </summary>
    private static readonly Color Hue = new(0.6f, 0.2f, 0.9f, 1f);

    // the editor as its opener opens it: the origin, the issue, the menu frame, then the preparation
    private static GamePlayScr Editor(string origin = "gvm", string issue = "change color", params Color[] saved)
    {
        // The order matters: the saved colours go into the preferences before ShowSaved reads
        // them, and the origin and issue are set before menu 8 is prepared. With no saved colours
        // given, the plus stands on place 0.
        var h = Make();
        var prefs = h.Map_Preferences_Override!;
        for (int i = 0; i < saved.Length; i++) prefs.SetString(GamePlayScr.ACT_P_M8_SavedColor_Key + i, saved[i].ToRgbaString());
        ShowSaved(h);
        (h.ACT_P_M8_WhereWasOpen, h.ACT_P_Issue_Type) = (origin, issue);
        h.ACT_P_Main!.SetActive(true);
        h.ACT_P_Do_Set_Menu(8, "test");
        return h;
    }

    // the saved colours as the screen's start-up shows them
    private static void ShowSaved(GamePlayScr h)
    {
        var prefs = h.Map_Preferences_Override!;
        // Counts the saved colours, which is also the index of the first free place as long as the
        // keys run from 0 without a gap. With twelve saved it ends at 12, the thirteenth place.
        h.ACT_P_M8_SavedColor_LastEnabled = 0;
        for (int j = 0; j < h.ACT_P_M8_SavedColors_GOBs.Length; j++)
        {
            h.ACT_P_M8_SavedColors_ICOs[j]!.Sprite = null;
            bool has = prefs.HasKey(GamePlayScr.ACT_P_M8_SavedColor_Key + j);
            h.ACT_P_M8_SavedColors_GOBs[j]!.SetActive(has);
            if (has) (h.ACT_P_M8_SavedColors_ICOs[j]!.Color, h.ACT_P_M8_SavedColor_LastEnabled) = (GamePlayScr.Color_Return_Of_String(prefs.GetString(GamePlayScr.ACT_P_M8_SavedColor_Key + j)), h.ACT_P_M8_SavedColor_LastEnabled + 1);
        }
        int next = h.ACT_P_M8_SavedColor_LastEnabled;
        // Fourteen saved colours fill the places, so there is no next one to carry the plus, and
        // indexing it would run past the last place.
        if (next >= 14) return;
        h.ACT_P_M8_SavedColors_GOBs[next]!.SetActive(true);
        h.ACT_P_M8_SavedColors_ICOs[next]!.Sprite = h.G_Ico_Pluse;
    }

    private static Color Final(GamePlayScr h) => h._UIScr_MUI!.ACT_P_M8_Color_Final!.Color;
    private static string Field(GamePlayScr h) => h._UIScr_MUI!.ACT_P_M8_Color_IF!.Text;

    private static void Type(GamePlayScr h, string text) => Fixtures.Player.Type(h._UIScr_MUI!.ACT_P_M8_Color_IF, text);

    private static void TapSaved(GamePlayScr h, int i) => Click(h, h.ACT_P_M8_SavedColors_OUTs[i], "act m8 button saved color");

    /// <summary>
    /// Reads the stored preferences rather than the icons, with null for a place that has no key,
    /// so a test can tell a removed colour from one that is merely hidden.
    /// </summary>
    private static string?[] Keys(GamePlayScr h) => Enumerable.Range(0, 14)
        .Select(i => h.Map_Preferences_Override!.HasKey(GamePlayScr.ACT_P_M8_SavedColor_Key + i) ? h.Map_Preferences_Override.GetString(GamePlayScr.ACT_P_M8_SavedColor_Key + i) : null).ToArray();

    // lightness step → the channels of the hue (0.6, 0.2, 0.9)
    [Theory]
    [InlineData(0, 1.95f, 1.95f, 1.95f)]
    [InlineData(1, 1.5f, 1.1f, 1.8f)]
    [InlineData(19, 0.6f, 0.2f, 0.9f)]
    [InlineData(20, 0.6f, 0.2f, 0.9f)]
    [InlineData(30, 0.1f, -0.3f, 0.4f)]
    [InlineData(39, -0.35f, -0.75f, -0.05f)]
    [InlineData(40, 0.6f, 0.2f, 0.9f)]
    public void The_lightness_step_lightens_or_darkens_the_palette_colour_and_keeps_the_channels_as_computed(int step, float r, float g, float b)
    {
        // The expected values follow 0.05 a step: steps 1 to 19 add (19 - step) * 0.05, so step 1
        // adds 0.9 and 0.6 becomes 1.5, while steps 20 to 39 add (20 - step) * 0.05, so step 30
        // takes 0.5 off and 0.2 becomes -0.3. Step 0 ignores the hue and gives 1.95 in each
        // channel, and step 40 leaves the hue as it is. Nothing is clamped here. Rounding to four
        // places absorbs float error.
        var c = GamePlayScr.ACT_P_M8_Lightness(Hue, step);
        Assert.Equal((r, g, b, 1f), (MathF.Round(c.R, 4), MathF.Round(c.G, 4), MathF.Round(c.B, 4), c.A));
    }

    [Fact]
    public void The_editor_opens_on_white_and_the_sliders_pick_the_palettes_column_at_its_lightness()
    {
        // One saved colour takes place 0, so the plus is on place 1, whose icon is compared with
        // the final colour below.
        var h = Editor(saved: [Color.Red]);
        var m = h._UIScr_MUI!;
        // Lightness starts at 19, a step that leaves the palette colour unchanged.
        Assert.Equal((Color.White, "#FFFFFF", 0f, 19f), (Final(h), Field(h), m.ACT_P_M8_Slider_Color_SLD!.Value, m.ACT_P_M8_Slider_Darkness_SLD!.Value));
        Assert.Equal(Color.White, h.ACT_P_M8_SavedColors_ICOs[1]!.Color); // the plus shows what it would save
        var palette = m.ACT_P_M8_Colors_IMG!.Sprite!.Texture!;
        Fixtures.Player.Slide(m.ACT_P_M8_Slider_Color_SLD, 40);
        Fixtures.Player.Slide(m.ACT_P_M8_Slider_Darkness_SLD, 24);
        // The colour slider's value is the x of the palette pixel, so 40 reads column 40. Step 24
        // then takes 0.2 off each channel of it.
        var hue = palette.GetPixel(40, 0);
        Assert.Equal(hue, m.ACT_P_M8_Color_InSlider!.Color);
        Assert.Equal(GamePlayScr.ACT_P_M8_Lightness(hue, 24), Final(h));
        Assert.Equal(GamePlayScr.ACT_P_M8_Hex(Final(h)), Field(h));
        Assert.Equal(Final(h), h.ACT_P_M8_SavedColors_ICOs[1]!.Color);
        Fixtures.Player.Slide(m.ACT_P_M8_Slider_Darkness_SLD, 0);
        Assert.Equal("#FFFFFF", Field(h)); // 1.95 in every channel shows as white
    }

    // typed text → the colour and the field's text after
    [Theory]
    [InlineData("#ff0000", 1f, 0f, 0f, "#FF0000")]
    [InlineData("0f0", 0f, 1f, 0f, "#00FF00")]
    [InlineData("0000FF80", 0f, 0f, 1f, "#0000FF")]
    [InlineData("not a colour", 1f, 1f, 1f, "#FFFFFF")]
    public void A_typed_colour_is_read_as_hexadecimal_digits_or_a_colour_word_and_written_back_in_capitals(string typed, float r, float g, float b, string after)
    {
        // Three digits are doubled, so 0f0 becomes 00FF00. Of eight digits the last two are
        // dropped and alpha stays 1. Unreadable text ends in white, which is also the colour the
        // editor opens on.
        var h = Editor();
        Type(h, typed);
        Assert.Equal((new Color(r, g, b, 1f), after), (Final(h), Field(h)));
    }

    [Fact]
    public void The_plus_saves_the_colour_and_moves_on_until_the_fourteenth_place_which_leaves_no_plus()
    {
        // Twelve saved colours fill places 0 to 11, which puts the plus on place 12 with one more
        // free place behind it.
        var h = Editor(saved: Enumerable.Repeat(Color.Red, 12).ToArray());
        Type(h, "#00ff00");
        TapSaved(h, 12);
        Assert.Equal(13, h.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Same(h.G_Ico_Pluse, h.ACT_P_M8_SavedColors_ICOs[13]!.Sprite);
        Assert.Equal(Color.Green.ToRgbaString(), Keys(h)[12]);
        Type(h, "#0000ff");
        TapSaved(h, 13);
        // The index stays at 13, the last place, instead of moving on to 14, where there is no
        // icon.
        Assert.Equal(13, h.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Null(h.ACT_P_M8_SavedColors_ICOs[13]!.Sprite);
        Assert.Equal(Color.Blue.ToRgbaString(), Keys(h)[13]);
        Assert.All(h.ACT_P_M8_SavedColors_ICOs, icon => Assert.NotSame(h.G_Ico_Pluse, icon!.Sprite));
    }

    [Fact]
    public void Removing_a_saved_colour_closes_up_the_ones_after_it_and_moves_the_plus()
    {
        // Five different colours, so the expected order shows which one moved where. They fill
        // places 0 to 4 and the plus starts on 5.
        Color[] five = [Color.Red, Color.Green, Color.Blue, new(1f, 0.5f, 0f, 1f), Color.Gray];
        var h = Editor(saved: five);
        TapSaved(h, 2);
        Assert.True(Shown(h._UIScr_MUI!.ACT_P_M8_Menu_EditColor) && !Shown(h._UIScr_MUI.ACT_P_M8_Menu_Buttons));
        Assert.Equal("#0000FF", h._UIScr_MUI.ACT_P_M8_SavedColor_Preview_TXT!.Text);
        Fixtures.Player.Press(h, "act m8 button color remove");
        // Taking out place 2 moves the colour of place 3 to 2 and that of 4 to 3. Key 4 must go
        // too, or the last colour would be stored twice.
        Assert.Equal([five[0].ToRgbaString(), five[1].ToRgbaString(), five[3].ToRgbaString(), five[4].ToRgbaString(), null], Keys(h).Take(5));
        Assert.Equal(4, h.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Same(h.G_Ico_Pluse, h.ACT_P_M8_SavedColors_ICOs[4]!.Sprite);
        // Places 0 to 3 hold colours, place 4 is shown for the plus, and place 5, where the plus
        // was, is hidden again.
        Assert.Equal([true, true, true, true, true, false], h.ACT_P_M8_SavedColors_GOBs.Take(6).Select(Shown));
        Assert.Equal(five[3], h.ACT_P_M8_SavedColors_ICOs[2]!.Color);
        Assert.True(Shown(h._UIScr_MUI.ACT_P_M8_Menu_Buttons));
    }

    [Fact]
    public void A_saved_colour_is_chosen_by_a_tap_given_up_by_a_second_and_applied_or_overwritten()
    {
        var h = Editor(saved: [Color.Red, Color.Green]);
        var m = h._UIScr_MUI!;
        TapSaved(h, 1);
        TapSaved(h, 1);
        Assert.False(Shown(m.ACT_P_M8_SavedColor_Selection) || Shown(m.ACT_P_M8_Menu_EditColor));
        // A third tap chooses the place again, because apply works on the chosen place and the
        // second tap has given it up.
        TapSaved(h, 1);
        Fixtures.Player.Press(h, "act m8 button color apply");
        Assert.Equal((Color.Green, "#00FF00"), (Final(h), Field(h)));
        Type(h, "#0000ff");
        TapSaved(h, 0);
        Fixtures.Player.Press(h, "act m8 button color overwrite");
        // Overwriting has to reach both the icon and the stored key; otherwise the screen and the
        // preferences would disagree.
        Assert.Equal((Color.Blue, Color.Blue.ToRgbaString()), (h.ACT_P_M8_SavedColors_ICOs[0]!.Color, Keys(h)[0]));
    }

    [Fact]
    public void The_country_panels_accept_gives_the_country_its_colour_made_unique_and_brought_into_range()
    {
        var h = Editor();
        h.Ctrs_Colors[Other] = new Color(0.2f, 0.4f, 0.6f, 1f);
        // 336699 is 51, 102 and 153 of 255, that is 0.2, 0.4 and 0.6: exactly the other country's
        // colour, so the accept has to move away from it.
        Type(h, "#336699");
        Fixtures.Player.Press(h, "act m8 button accept");
        var c = h.Ctrs_Colors[Player];
        Assert.False(Color.SameColor(c, h.Ctrs_Colors[Other]));
        // The editor's final colour takes the adjusted value too, not the one typed.
        Assert.Equal(c, Final(h));
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_Corner!.ActiveSelf);

        var white = Editor();
        Fixtures.Player.Slide(white._UIScr_MUI!.ACT_P_M8_Slider_Darkness_SLD, 0);
        Fixtures.Player.Press(white, "act m8 button accept");
        Assert.Equal(Color.White, white.Ctrs_Colors[Player]); // the lightest step is kept as white, not as 1.95
    }

    [Fact]
    public void The_country_editors_colour_waits_for_its_accept_and_a_cancel_changes_nothing()
    {
        // With the origin "act" the colour belongs to the country editor, so accept fills that
        // editor's picture and sets its changed mark.
        var h = Editor("act");
        h.ACT_P_M7_Country_Color_IMG!.Color = Color.Red;
        Type(h, "#123456");
        Fixtures.Player.Press(h, "act m8 button cancel");
        Assert.Equal((Color.Red, false), (h.ACT_P_M7_Country_Color_IMG.Color, h.ACT_P_M7_Color_Changed));
        Assert.True(Shown(h.ACT_P_M7_Main));
        // The menu frame is still open after the cancel, since the country editor is showing in
        // it, so preparing menu 8 is enough to come back.
        h.ACT_P_Do_Set_Menu(8, "m7 edit country");
        Type(h, "#123456");
        Fixtures.Player.Press(h, "act m8 button accept");
        Assert.Equal((GamePlayScr.Color_Return_Of_HEX("123456"), true), (h.ACT_P_M7_Country_Color_IMG.Color, h.ACT_P_M7_Color_Changed));
    }

    [Theory]
    [InlineData("edit sea color", "PAU_P_Map_Sea_Custom 0", "PAU_P_Map_Sea 0")]
    [InlineData("edit country border color", "PAU_P_Map_Border_Color_Country_Custom 0", "PAU_P_Map_Border_Color_Country 0")]
    [InlineData("edit region border color", "PAU_P_Map_Border_Color_Region_Custom 0", "PAU_P_Map_Border_Color_Region 0")]
    public void The_map_look_is_previewed_live_stored_as_custom_on_accept_and_put_back_on_cancel(string issue, string custom, string preset)
    {
        var h = Editor("pau", issue);
        // The pause panel, the sea and the region material are put in place after opening but
        // before the first typed colour, which is previewed on them at once.
        h.PAU_P_Main = Fixtures.SmallHolder.Hidden("pause");
        h.MAP_Content_Sea = new GameObject("sea").AddComponent<QuadRenderer>();
        h.MAP_regs_material = RegionMapShading.CreateMaterial(new Texture2D(1, 1), null);
        // Reads the colour where the map draws it: the sea's renderer, or the border parameter of
        // the region material. Inside this method the local function hides the imported Shown that
        // takes an object.
        Color Shown() => issue switch
        {
            "edit sea color" => h.MAP_Content_Sea!.Color,
            "edit country border color" => h.MAP_regs_material!.GetColor(RegionMapShading.CountryBorderParam),
            _ => h.MAP_regs_material!.GetColor(RegionMapShading.RegionBorderParam),
        };
        // This is the colour a cancel puts back. Gray differs from the typed red, so a preview
        // left in place would be noticed.
        h.ACT_P_M8_ReservedColor = Color.Gray;
        Type(h, "#ff0000");
        Assert.Equal(Color.Red, Shown());
        Fixtures.Player.Press(h, "act m8 button cancel");
        Assert.Equal(Color.Gray, Shown());
        Assert.True(h.PAU_P_Main.ActiveSelf);
        Assert.False(h.Map_Preferences_Override!.HasKey(custom));

        // The second round switches the menu frame on by hand, as Editor does for the first.
        h.ACT_P_Main!.SetActive(true);
        h.ACT_P_Do_Set_Menu(8, "pau");
        Type(h, "#00ff00");
        Fixtures.Player.Press(h, "act m8 button accept");
        // Accept writes two keys: the colour's text under the custom key and -1 under the preset
        // key.
        Assert.Equal((Color.Green.ToRgbaString(), -1), (h.Map_Preferences_Override.GetString(custom), h.Map_Preferences_Override.GetInt(preset)));
    }
}
