using Sovereign.Engine;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The menu's colour editor: its opening on white, the arithmetic of its two sliders, the typed colour, the
/// saved colours kept under the keys 0 to n - 1 without gaps, and what its accept and cancel hand to the form.</summary>
public class MenuColorEditorTests
{
    private static string Key(int i) => "act m8 saved color " + i;

    /// <summary>The menu with the form open on a new country and the colour editor open over it.</summary>
    private static MainMenuScr OpenEditor(MenuWorld w)
    {
        var m = w.Open();
        w.Tap("mmn button modifications");
        w.Tap("mod button create country");
        w.Tap("act m1 button change color");
        return m;
    }

    public static TheoryData<float, float, float, float> Darkness => new()
    {
        // darkness, and the red, green and blue of a pure red of the strip
        { 0, 1.95f, 1.95f, 1.95f },
        { 1, 1.9f, 0.9f, 0.9f },
        { 19, 1f, 0f, 0f },
        { 20, 1f, 0f, 0f },
        { 21, 0.95f, -0.05f, -0.05f },
        { 39, 0.05f, -0.95f, -0.95f },
        { 19.5f, 1f, 0f, 0f },
        { 40, 1f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Darkness))]
    public void The_darkness_slider_lightens_or_darkens_the_strip_colour_without_clamping(float v, float r, float g, float b)
    {
        var c = MainMenuScr.ACT_P_M8_Of_Sliders(new Color(1, 0, 0, 0.5f), v);
        Assert.Equal([r, g, b, 0.5f], new[] { c.R, c.G, c.B, c.A }.Select(x => MathF.Round(x, 4)));
    }

    [Fact]
    public void The_editor_opens_on_white_follows_its_sliders_and_typed_text_and_hands_its_colour_to_the_form()
    {
        using var w = new MenuWorld();
        var m = OpenEditor(w);
        Assert.True(m.ACT_P_M_ALL_Main[8]!.ActiveSelf);
        Assert.False(m.ACT_P_M1_Main!.ActiveSelf);
        Assert.Equal((Color.White, "#FFFFFF", 0f, 19f), (m.ACT_P_M8_Color_Final!.Color, m.ACT_P_M8_Color_IF!.Text, m.ACT_P_M8_Slider_Color_SLD!.Value, m.ACT_P_M8_Slider_Darkness_SLD!.Value));

        // the strip's first column is a pure red; the darkest step shows it clamped in the text only
        Fixtures.Player.Slide(m.ACT_P_M8_Slider_Darkness_SLD, 39);
        var strip = m.ACT_P_M8_Colors_IMG!.Sprite!.Texture!.GetPixel(0, 0);
        Assert.Equal(strip, m.ACT_P_M8_Color_InSlider!.Color);
        Assert.Equal(strip.R - 0.95f, m.ACT_P_M8_Color_Final.Color.R, 4);
        Assert.Equal(-0.95f, m.ACT_P_M8_Color_Final.Color.G, 4);
        Assert.Equal("#0D0000", m.ACT_P_M8_Color_IF.Text);

        // the cancel leaves the form's colour as it was
        w.Tap("act m8 button cancel");
        Assert.True(m.ACT_P_M1_Main.ActiveSelf);
        Assert.Equal(Color.White, m.ACT_P_M1_Country_Color_IMG!.Color);

        // typed text is read and written back in six digits; the sliders stay; the accept hands the colour over
        w.Tap("act m1 button change color");
        Assert.Equal("#FFFFFF", m.ACT_P_M8_Color_IF.Text);
        w.Type(m.ACT_P_M8_Color_IF, "#123");
        Assert.Equal("#112233", m.ACT_P_M8_Color_IF.Text);
        Assert.Equal(19f, m.ACT_P_M8_Slider_Darkness_SLD.Value);
        w.Tap("act m8 button accept");
        Assert.Equal(new Color(0x11 / 255f, 0x22 / 255f, 0x33 / 255f, 1), m.ACT_P_M1_Country_Color_IMG.Color);
        w.Tap("act m1 button accept");
        Assert.Equal("RGBA(0.067, 0.133, 0.200, 1.000)", m._Countries_Data.Obj_String_Variables[120][2]);
    }

    /// <summary>Saves colours through the adding slot: each one a shade of grey set by typing.</summary>
    private static void Save(MenuWorld w, MainMenuScr m, params int[] greys)
    {
        foreach (int g in greys)
        {
            w.Type(m.ACT_P_M8_Color_IF, "#" + g.ToString("X2", System.Globalization.CultureInfo.InvariantCulture) + "0000");
            w.Tap(m.ACT_P_M8_SavedColors_OUTs, m.ACT_P_M8_SavedColor_LastEnabled, "act m8 button saved color");
        }
    }

    private static string Saved(int red) => new Color(red / 255f, 0, 0, 1).ToRgbaString();

    [Fact]
    public void A_removed_colour_closes_the_gap_under_the_keys_and_the_plus_follows_the_last()
    {
        using var w = new MenuWorld();
        var m = OpenEditor(w);
        Save(w, m, 10, 20, 30, 40, 50);
        Assert.Equal(5, m.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Same(m.G_Ico_Pluse, m.ACT_P_M8_SavedColors_ICOs[5]!.Sprite);

        // slot 2 chosen: its actions open; a second tap on it closes them untouched
        w.Tap(m.ACT_P_M8_SavedColors_OUTs, 2, "act m8 button saved color");
        Assert.Equal((true, false, 2), (m.ACT_P_M8_Menu_EditColor!.ActiveSelf, m.ACT_P_M8_Menu_Buttons!.ActiveSelf, m.ACT_P_M8_SavedColor_Selected));
        Assert.Equal("#1E0000", m.ACT_P_M8_SavedColor_Preview_TXT!.Text);
        w.Tap(m.ACT_P_M8_SavedColors_OUTs, 2, "act m8 button saved color");
        Assert.Equal((false, true, false), (m.ACT_P_M8_Menu_EditColor.ActiveSelf, m.ACT_P_M8_Menu_Buttons.ActiveSelf, m.ACT_P_M8_SavedColor_Selection!.ActiveSelf));

        w.Tap(m.ACT_P_M8_SavedColors_OUTs, 2, "act m8 button saved color");
        w.Tap("act m8 button color remove");
        Assert.Equal([Saved(10), Saved(20), Saved(40), Saved(50)], Enumerable.Range(0, 4).Select(i => w.Prefs.GetString(Key(i))));
        Assert.False(w.Prefs.HasKey(Key(4)));
        Assert.Equal(4, m.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Same(m.G_Ico_Pluse, m.ACT_P_M8_SavedColors_ICOs[4]!.Sprite);
        Assert.False(m.ACT_P_M8_SavedColors_GOBs[5]!.ActiveSelf);

        // apply takes a saved colour as the result; overwrite puts the result into the chosen one
        w.Tap(m.ACT_P_M8_SavedColors_OUTs, 0, "act m8 button saved color");
        w.Tap("act m8 button color apply");
        Assert.Equal("#0A0000", m.ACT_P_M8_Color_IF!.Text);
        w.Type(m.ACT_P_M8_Color_IF, "#FF0000");
        w.Tap(m.ACT_P_M8_SavedColors_OUTs, 3, "act m8 button saved color");
        w.Tap("act m8 button color overwrite");
        Assert.Equal(Saved(255), w.Prefs.GetString(Key(3)));
    }

    [Fact]
    public void The_fourteenth_colour_leaves_no_plus_until_one_is_removed()
    {
        using var w = new MenuWorld();
        var m = OpenEditor(w);
        Save(w, m, Enumerable.Range(1, 14).ToArray());
        Assert.Equal(13, m.ACT_P_M8_SavedColor_LastEnabled);
        Assert.DoesNotContain(m.ACT_P_M8_SavedColors_ICOs, icon => icon!.Sprite == m.G_Ico_Pluse);
        Assert.True(w.Prefs.HasKey(Key(13)));

        w.Tap(m.ACT_P_M8_SavedColors_OUTs, 6, "act m8 button saved color");
        w.Tap("act m8 button color remove");
        Assert.Equal(13, m.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Same(m.G_Ico_Pluse, m.ACT_P_M8_SavedColors_ICOs[13]!.Sprite);
        Assert.False(w.Prefs.HasKey(Key(13)));
        Assert.Equal(Saved(8), w.Prefs.GetString(Key(6)));

        // the saved colours are the next menu's too
        var again = w.Open();
        Assert.Equal(13, again.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Equal(new Color(14 / 255f, 0, 0, 1).ToRgbaString(), again.ACT_P_M8_SavedColors_ICOs[12]!.Color.ToRgbaString());
    }
}
