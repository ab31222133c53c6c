/*
 * Checks the colour themes, the placing of the circle buttons and the scaling of the canvas.
 * UiPalette.Rows holds one row of colours per theme, and UIColorChange paints the theme script's
 * groups from a row and passes colours on to the holder. UIPostionChange hangs the circle buttons
 * under the anchors of a layout. The tests build a fresh holder with InterfaceHolder.Make, call
 * one of these and compare the colours or parents afterwards; the palette picture and the canvas
 * scale are checked without a holder.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Interface;

public class ThemeTests
{
    /// <summary>
    /// The picture has one pixel per colour: column k is the colour's index and row n the theme. A
    /// change in the table therefore needs the same change in palette.png, or the pixel comparison
    /// fails.
    /// </summary>
    [Fact]
    public void The_committed_palette_is_the_theme_table_and_every_theme_keeps_its_texts_readable()
    {
        Assert.True(Texture2D.TryLoad(Path.Combine(MapAssets.RepoRoot(), "assets", "ui", "palette.png"), out var picture, out var error), error);
        Assert.Equal((UiPalette.Width, UiPalette.Rows.Length), (picture!.Width, picture.Height));
        for (int n = 0; n < UiPalette.Rows.Length; n++)
            for (int k = 0; k < UiPalette.Width; k++)
                Assert.Equal(UiPalette.Hex(UiPalette.Rows[n][k]), picture.GetPixel(k, n));

        // text colour on the panels it stands on
        (int Text, int[] On)[] pairs =
        [
            (UiPalette.LongText, [UiPalette.MainPanel, UiPalette.SubPanel, UiPalette.ListButton, UiPalette.LongUsable,
                UiPalette.TreeResearched, UiPalette.TreeResearching, UiPalette.TreeAvailable]),
            (UiPalette.ChosenText, [UiPalette.LongChosen, UiPalette.CircleChosen]),
            (UiPalette.DisabledText, [UiPalette.DisabledBody, UiPalette.TreeLocked]),
            (UiPalette.TitlePlateText, [UiPalette.TitlePlate]), (UiPalette.TitleStripText, [UiPalette.TitleStrip, UiPalette.MainPanel]),
            (UiPalette.CubeTitleText, [UiPalette.CubeTitle]),
            (UiPalette.FigurePositive, [UiPalette.MainPanel, UiPalette.SubPanel]), (UiPalette.FigureNegative, [UiPalette.MainPanel, UiPalette.SubPanel]),
            (UiPalette.FigureNeutral, [UiPalette.MainPanel, UiPalette.SubPanel]),
        ];
        for (int n = 0; n < UiPalette.Rows.Length; n++)
        {
            var row = UiPalette.Rows[n];
            // The pairs above name the long button's colours but not the cube's. As the two are
            // held equal here, the contrast proved for the long button covers the cube as well.
            Assert.Equal(row[UiPalette.LongChosen], row[UiPalette.CubeChosen]);
            Assert.Equal(row[UiPalette.LongUsable], row[UiPalette.CubeUsable]);
            foreach (var (text, on) in pairs)
                foreach (int back in on)
                {
                    double ratio = UiPalette.Contrast(UiPalette.Hex(row[text]), UiPalette.Hex(row[back]));
                    // A ratio of exactly 4.5 passes. The message rounds to one decimal, so a
                    // failing 4.46 is reported as 4.5.
                    Assert.True(ratio >= 4.5, $"theme {UiPalette.Names[n]}: colour {text} on {back} has contrast {ratio:0.0}");
                }
        }
    }

    [Fact]
    public void A_theme_change_repaints_every_group_keeps_each_buttons_role_and_hands_the_holder_its_colours()
    {
        var h = InterfaceHolder.Make();
        var theme = h._UIGameplayScr!;
        Color C(int row, int k) => UiPalette.Hex(UiPalette.Rows[row][k]);
        var chosen = theme.P_CRB_Main[0];
        // Gives three buttons three different starting points: one in the chosen colour, one left
        // as it was built, and one in a green that is neither. The role of a button is told from
        // its present colour, so the first two must change to different columns and the third must
        // stay.
        chosen.Color = h.Col_Circle_Selected;
        var plain = theme.P_CRB_Main[1];
        var odd = theme.P_LB_Main[0];
        odd.Color = new Color(0.1f, 0.9f, 0.1f, 1);
        // Taken after the hand-painted colours are in place, so the comparison below also proves
        // that applying row 0 again does not repaint them.
        var before = Snapshot(theme);

        theme.UIColorChange(0); // the row already applied changes nothing
        Assert.Equal(before, Snapshot(theme));

        theme.UIColorChange(2);
        Assert.Equal(2, theme._ID);
        Assert.Equal(C(2, UiPalette.CircleChosen), chosen.Color);
        // The button and the holder's chosen colour have to change together, because the next
        // theme change can recognise a chosen button only by that match.
        Assert.True(Color.SameColor(chosen.Color, h.Col_Circle_Selected));
        Assert.Equal(C(2, UiPalette.CircleUsable), plain.Color);
        Assert.Equal(new Color(0.1f, 0.9f, 0.1f, 1), odd.Color); // neither colour: kept
        Assert.All(theme.P_MM_Main, i => Assert.Equal(C(2, UiPalette.MainPanel), i.Color));
        Assert.All(theme.P_LB_Txt, l => Assert.Equal(C(2, UiPalette.LongText), l.Color));
        Assert.All(theme.P_TS_Txt, l => Assert.Equal(C(2, UiPalette.TitleStripText), l.Color));
        // Some columns feed two fields: 17 gives both Col_dIL_ORIG and Col_Technology_Researched,
        // and 18 both Col_dIL_selected and Col_Technology_Unresearched. Changing one of these
        // columns changes both uses.
        Assert.Equal((C(2, 0), C(2, 10), C(2, 13), C(2, 14)), (h.Col_Panel_Dark47, h.Col_CubeTitle_Ico, h.Col_Circle_Original, h.Col_Circle_Selected));
        Assert.Equal((C(2, 17), C(2, 17), C(2, 18), C(2, 18), C(2, 21)),
            (h.Col_dIL_ORIG, h.Col_Technology_Researched, h.Col_dIL_selected, h.Col_Technology_Unresearched, h.Col_Long_Text));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(99, 4)]
    public void A_row_outside_the_palette_takes_the_nearest_row(int asked, int applied)
    {
        // The number is held within the table: -3 becomes 0, and 99 becomes 4, the last row. A new
        // theme row would move that upper limit and the expected 4 with it.
        var h = InterfaceHolder.Make();
        h._UIGameplayScr!.UIColorChange(asked);
        Assert.Equal(applied, h._UIGameplayScr._ID);
        Assert.Equal(UiPalette.Hex(UiPalette.Rows[applied][UiPalette.MainPanel]), h.Col_Panel_Dark47);
    }

    [Fact]
    public void Every_slider_shows_its_track_on_the_panels_it_stands_on_in_every_theme()
    {
        var h = InterfaceHolder.Make();
        var theme = h._UIGameplayScr!;
        // Climbs to the top of the object tree, since sliders may hang outside the theme script's
        // own object. Inactive ones are included because a closed panel's slider counts too.
        var root = theme.GameObject;
        while (root.Parent != null) root = root.Parent;
        var sliders = root.GetComponentsInChildren<Slider>(includeInactive: true);
        Assert.NotEmpty(sliders);
        // Lays a partly transparent colour over an opaque one. A channel of 1 with alpha 0.25 over
        // 0.2 gives 0.25 + 0.15 = 0.4.
        static Color Over(Color top, Color back) => new(
            top.R * top.A + back.R * (1 - top.A), top.G * top.A + back.G * (1 - top.A), top.B * top.A + back.B * (1 - top.A), 1);
        for (int n = 0; n < UiPalette.Rows.Length; n++)
        {
            theme.UIColorChange(n);
            foreach (int back in (int[])[UiPalette.MainPanel, UiPalette.SubPanel])
            {
                var panel = UiPalette.Hex(UiPalette.Rows[n][back]);
                foreach (var slider in sliders)
                {
                    // on dark panels a contrast ratio says little: the track must stand 12 levels of 255 off the panel
                    var track = Over(slider.TrackColor, panel);
                    // Takes the channel that differs most. A panel at 0.10 and a track at 0.15 are
                    // 12.75 levels apart and pass; a track at 0.14 is 10.2 apart and fails.
                    float off = 255 * Math.Max(Math.Abs(track.R - panel.R), Math.Max(Math.Abs(track.G - panel.G), Math.Abs(track.B - panel.B)));
                    Assert.True(off >= 12, $"theme {UiPalette.Names[n]}: the track of {slider.GameObject.Name} on {back} stands {off:0} levels off");
                }
            }
        }
    }

    [Fact]
    public void A_layout_puts_every_circle_button_at_its_anchor_and_shows_only_its_own_backing_panel()
    {
        var h = InterfaceHolder.Make();
        var theme = h._UIGameplayScr!;
        // Gives one anchor an unusual scale, so the later comparison fails if a button keeps its
        // own scale when it is hung on the anchor.
        theme.T_Circles_Default[2]!.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        // The loops and Assert.All would pass on an empty array, so there must be buttons to
        // check.
        Assert.NotEmpty(theme.B_Circles);

        theme.UIPostionChange(1);
        Assert.True(theme.B_Circles_Panel_Left!.ActiveSelf);
        Assert.False(theme.B_Circles_Panel_Bottom!.ActiveSelf);
        for (int i = 0; i < theme.B_Circles.Length; i++) Assert.Same(theme.T_Circles_Left[i]!.GameObject, theme.B_Circles[i]!.GameObject.Parent);

        theme.UIPostionChange(0);
        Assert.False(theme.B_Circles_Panel_Left.ActiveSelf);
        Assert.False(theme.B_Circles_Panel_Bottom.ActiveSelf);
        for (int i = 0; i < theme.B_Circles.Length; i++)
        {
            var button = theme.B_Circles[i]!;
            var anchor = theme.T_Circles_Default[i]!;
            Assert.Same(anchor.GameObject, button.GameObject.Parent);
            Assert.Equal(anchor.Transform.LocalScale, button.Transform.LocalScale);
            Assert.True(Vector3.Distance(anchor.Transform.Position, button.Transform.Position) < 1e-3f);
        }

        // Under layout 7 the buttons gather at the neutral object with neither backing panel
        // shown. Button 2 still carries 1.25 from layout 0, so its scale must be set back to one.
        theme.UIPostionChange(7);
        Assert.All(theme.B_Circles, b => Assert.Same(theme.T_Neutral!.GameObject, b!.GameObject.Parent));
        Assert.All(theme.B_Circles, b => Assert.Equal(Vector3.One, b!.Transform.LocalScale));
        Assert.False(theme.B_Circles_Panel_Left.ActiveSelf || theme.B_Circles_Panel_Bottom.ActiveSelf);
    }

    /// <summary>
    /// Joins the groups in a fixed order, so two snapshots can be compared item by item. A group
    /// not listed here, such as P_TS_Txt, is not covered by the check that nothing changed.
    /// </summary>
    private static List<Color> Snapshot(UIGameplayScr t) =>
    [
        .. t.P_MM_Main.Select(i => i.Color), .. t.P_SM_Main.Select(i => i.Color), .. t.P_CRB_Main.Select(i => i.Color),
        .. t.P_LB_Main.Select(i => i.Color), .. t.P_CB_Main.Select(i => i.Color), .. t.P_LB_Txt.Select(l => l.Color),
        .. t.P_TS_Main.Select(i => i.Color), .. t.P_CRB_Ico.Select(i => i.Color),
    ];
}

public class CanvasFitTests
{
    /// <summary>
    /// The windows range from nearly square to very wide, with one small one, because the fit is
    /// chosen from the window's size.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 720)]
    [InlineData(640, 360)]
    public void The_whole_reference_canvas_stays_inside_the_window_whatever_its_shape(int width, int height)
    {
        var screen = new Vector2(width, height);
        float scale = Canvas.ComputeScale(screen, GameInterface.ReferenceSize, CanvasFit.Fit(screen));
        var units = screen / scale;
        // Dividing the window by the scale gives its size in canvas units: 1280 by 720 at scale
        // 0.5 is 2560 by 1440. Both sides must reach the reference size, less 0.01 for rounding.
        Assert.True(units.X >= GameInterface.ReferenceSize.X - 0.01f && units.Y >= GameInterface.ReferenceSize.Y - 0.01f, $"{units}");
    }
}
