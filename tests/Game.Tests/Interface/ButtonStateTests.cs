/*
 * Computes the colours that buttons, tiles, panels and technology cells would be drawn in and
 * measures them, without rendering a frame. The tests put a game colour on a graphic, ask its look
 * or its collected tree item through Shown for the resulting colour, and compare results by
 * contrast ratio, channel difference, hue and saturation, or perceived distance. The tests that
 * loop over themes depend on order: switch with UIColorChange, then assign body colours read from
 * the holder, then call Shown. A separate check presses the two turn buttons and looks at their
 * outline.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Interface;

/// <summary>How buttons are drawn in their states, and whether every text reads on what it stands on, computed from
/// the themes as the renderer draws them (the look, then the pointer's tint).</summary>
public partial class ButtonStateTests
{
    /// <summary>
    /// Being a record, it compares by value, so one Assert.Equal on two of these covers body, text
    /// and icon together.
    /// </summary>
    private sealed record Drawn(Color Body, Color Text, Color Icon);

    /// <summary>
    /// The button must have a look, a text and an icon, so callers build theirs with a glyph. The
    /// result reflects the body colour at the moment of the call: change the body and call again to
    /// get another state.
    /// </summary>
    private static Drawn Draw(KitButton b)
    {
        var look = b.Look!;
        return new Drawn(look.Shown(b.Body, b.Body.Color), look.Shown(b.Text!, b.Text!.Color), look.Shown(b.Icon!, b.Icon!.Color));
    }

    /// <summary>
    /// Returns hue in degrees from 0 up to 360, saturation and lightness from 0 to 1. For (1, 0.8,
    /// 0): max 1, min 0, so l = 0.5, d = 1, s = 1 / (1 - 0) = 1 and h = 0.8, which gives 48
    /// degrees, a gold.
    /// </summary>
    private static (float H, float S, float L) Hsl(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B)), l = (max + min) / 2, d = max - min;
        // A grey has no hue, and black or white would make the divisor of the saturation zero, so
        // near-equal channels leave here with hue and saturation 0.
        if (d < 1e-5f) return (0, 0, l);
        float s = d / (1 - MathF.Abs(2 * l - 1));
        float h = max == c.R ? (c.G - c.B) / d % 6 : max == c.G ? (c.B - c.R) / d + 2 : (c.R - c.G) / d + 4;
        // The remainder in C# keeps its sign, so a red leaning to blue comes out negative: (1, 0,
        // 0.5) gives h = -0.5, or -30 degrees, which adding 360 turns into 330.
        return ((h * 60 + 360) % 360, s, l);
    }

    /// <summary>
    /// The largest difference in a single channel, ignoring alpha. The 0.03 demanded below is about
    /// 8 steps of 255 in at least one channel.
    /// </summary>
    private static float Apart(Color a, Color b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    /// <summary>
    /// Two buttons are needed because the same selected colour means different things: on the one
    /// wrapped by UiKit.Choice it reads as chosen, on the plain one as greyed out.
    /// </summary>
    [Fact]
    public void Usable_hovered_pressed_chosen_and_greyed_out_buttons_look_apart_and_their_texts_read_in_every_theme()
    {
        var h = InterfaceHolder.Make();
        var kit = h._UiKit!;
        var place = kit.Layer(UiLayer.Panel);
        var glyph = new Sprite(null, new RectF(0, 0, 1, 1), "glyph");
        var action = kit.LongButton(UiKit.Box(place, "Save", Vector2.Zero, new Vector2(160, 34), Vector2.Zero), "x", glyph, "Save");
        var tab = UiKit.Choice(kit.LongButton(UiKit.Box(place, "Tab", Vector2.Zero, new Vector2(160, 34), Vector2.Zero), "y", glyph, "Tab"));
        for (int n = 0; n < UiPalette.Rows.Length; n++)
        {
            h._UIGameplayScr!.UIColorChange(n);
            string theme = UiPalette.Names[n];
            action.Body.Color = tab.Body.Color = h.Col_dIL_ORIG;
            var usable = Draw(action);
            // While usable, a choice button must be indistinguishable from a plain one.
            Assert.Equal(usable, Draw(tab));
            Assert.False(action.Look!.Inert);
            tab.Body.Color = h.Col_dIL_selected;
            var chosen = Draw(tab);
            action.Body.Color = h.Col_dIL_selected;
            var greyed = Draw(action);
            // the game still reads its own colours: drawing changes none
            Assert.True(Color.SameColor(action.Body.Color, h.Col_dIL_selected));
            Assert.True(action.Look.Inert);

            // Hovering and pressing alter the body only, so those rows reuse the text colour of
            // the state beneath and test it against the changed body.
            var states = new (string Name, Color Body, Color Text)[]
            {
                ("usable", usable.Body, usable.Text), ("hovered", UiFeel.Hovered(usable.Body), usable.Text),
                ("pressed", UiFeel.Pressed(usable.Body), usable.Text), ("chosen", chosen.Body, chosen.Text),
                ("chosen and hovered", UiFeel.Hovered(chosen.Body), chosen.Text), ("greyed out", greyed.Body, greyed.Text),
            };
            foreach (var (name, body, text) in states)
            {
                double ratio = UiPalette.Contrast(text, body);
                Assert.True(ratio >= UiPalette.TextContrast, $"{theme}: the text of a {name} button has contrast {ratio:0.00}");
            }
            // Six states make 15 pairs. Only chosen against chosen and hovered is exempt, so 14
            // must differ.
            for (int i = 0; i < states.Length; i++)
                for (int j = i + 1; j < states.Length; j++)
                    if (states[i].Name != "chosen" || states[j].Name != "chosen and hovered")
                        Assert.True(Apart(states[i].Body, states[j].Body) >= 0.03f, $"{theme}: a {states[i].Name} and a {states[j].Name} button look alike");

            // chosen is the gold accent with its own ink; greyed out is duller than usable, its text and icon too
            var (hue, sat, _) = Hsl(chosen.Body);
            Assert.InRange(hue, 30, 52);
            Assert.True(sat > 0.45f, $"{theme}: the chosen gold is dull");
            Assert.Equal(chosen.Text, chosen.Icon);
            Assert.True(Hsl(greyed.Body).S < Hsl(usable.Body).S, $"{theme}: a greyed-out button is as bright as a usable one");
            // Together with the minimum checked above, this holds greyed-out text in a band: still
            // readable, but with less contrast than usable text.
            Assert.True(UiPalette.Contrast(greyed.Text, greyed.Body) < UiPalette.Contrast(usable.Text, usable.Body), $"{theme}: greyed-out text is not dimmed");
            Assert.Equal(greyed.Text, greyed.Icon);
            Assert.NotEqual(usable.Text, greyed.Text);
        }
    }

    [Fact]
    public void A_greyed_out_button_fades_what_it_holds_and_a_text_that_already_reads_keeps_its_colour()
    {
        var h = InterfaceHolder.Make();
        var kit = h._UiKit!;
        var b = kit.LongButton(UiKit.Box(kit.Layer(UiLayer.Panel), "Offer", Vector2.Zero, new Vector2(200, 34), Vector2.Zero), "x", null, "Offer");
        var flag = UiKit.Picture(UiKit.Box(b.Rect, "Flag", Vector2.Zero, new Vector2(20, 14), Vector2.Zero), null);
        var price = kit.Text(UiKit.Box(b.Rect, "Price", Vector2.Zero, new Vector2(40, 20), Vector2.Zero), "5");
        price.Color = h.Col_Resources_Negative;
        // Collected after the flag and the price are added, because Item uses Single, which throws
        // for a graphic that is not in the list.
        var items = UITree.Collect(kit.Canvas.GameObject);
        UIItem Item(Graphic g) => items.Single(i => i.Component == g);

        // usable: everything as it stands
        Assert.Equal(Color.White, Item(flag).Shown(flag.Color));
        Assert.Equal(b.Text!.Color, Item(b.Text).Shown(b.Text.Color));
        // This is a plain button, not a choice, so the selected colour greys it out.
        b.Body.Color = h.Col_dIL_selected;
        var faded = Item(flag).Shown(flag.Color);
        // The picture's own colour is white, so equal red and green below 0.8 mean it was darkened
        // without gaining a tint.
        Assert.True(faded.R < 0.8f && Math.Abs(faded.R - faded.G) < 0.01f, $"the flag of a greyed-out button is drawn {faded}");
        var grey = Item(price).Shown(price.Color);
        Assert.True(Hsl(grey).S < Hsl(h.Col_Resources_Negative).S / 2, "a red price keeps its colour on a greyed-out button");
    }

    // the coloured words of every text table and of the code's own texts
    [GeneratedRegex("color=(#[0-9A-Fa-f]{6}|[a-z]+)")]
    private static partial Regex ColourTag();

    /// <summary>
    /// Yields the colours named in colour tags, reading the files lazily as the caller enumerates.
    /// Tags are compared in capitals, so #a8a8a8 and #A8A8A8 count once, while a name and a hex
    /// code for the same colour both come through. Words that do not parse as a colour are skipped.
    /// </summary>
    private static IEnumerable<Color> TextColours()
    {
        // Scanning the texts and sources themselves means a newly used colour is tested without
        // editing a list here.
        var root = MapAssets.RepoRoot();
        var files = Directory.GetFiles(Path.Combine(root, "assets", "texts"), "*.json", SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(Path.Combine(root, "src", "Game"), "*.cs", SearchOption.AllDirectories));
        var seen = new HashSet<string>();
        foreach (var file in files)
            foreach (Match m in ColourTag().Matches(File.ReadAllText(file)))
                if (seen.Add(m.Groups[1].Value.ToUpperInvariant()) && RichText.TryParseColor(m.Groups[1].Value, out var c))
                    yield return c;
    }

    [Fact]
    public void Every_coloured_word_and_figure_reads_on_every_row_tile_and_panel_in_every_theme()
    {
        var h = InterfaceHolder.Make();
        var kit = h._UiKit!;
        var place = kit.Layer(UiLayer.Panel);
        var tile = kit.Tile(UiKit.Box(place, "Row", Vector2.Zero, new Vector2(200, 27), Vector2.Zero), "x");
        var onTile = kit.Text(UiKit.Box(tile.Rect, "Figure", Vector2.Zero, new Vector2(40, 20), Vector2.Zero), "");
        var panel = UiKit.Box(place, "Panel", Vector2.Zero, new Vector2(200, 100), Vector2.Zero);
        var panelBody = kit.MainPanel(panel);
        var onPanel = kit.Text(UiKit.Box(panel, "Word", Vector2.Zero, new Vector2(40, 20), Vector2.Zero), "");
        // Made a list so that the files are read once and not again for each theme.
        var colours = TextColours().ToList();
        // Guards the scan: if it found nothing, the loops below would pass with hardly any inks
        // tried.
        Assert.Contains(colours, c => Color.SameColor(c, UiPalette.Hex("A8A8A8")));
        var items = UITree.Collect(kit.Canvas.GameObject);
        var tileText = items.Single(i => i.Component == onTile);
        var panelText = items.Single(i => i.Component == onPanel);

        for (int n = 0; n < UiPalette.Rows.Length; n++)
        {
            h._UIGameplayScr!.UIColorChange(n);
            var t = h._UIGameplayScr;
            // Rebuilt after the theme switch, since the theme's text colour and the holder's
            // figure colours are added to the scanned ones.
            var inks = colours.Concat([t.Theme_Color(UiPalette.LongText), h.Col_Resources_Positive, h.Col_Resources_Negative, h.Col_Resources_Neutral]).ToList();
            // the rows and tiles whose colour is the game's state, and the theme's panels
            Color[] rows =
            [
                h.Col_Green_Original, h.Col_Green_selected, h.Col_Panel_White, h.Col_Panel_Red, h.Col_Panel_Selected, h.Col_Panel_Dark47,
                h.Col_Panel_DarkRed, h.Col_Event_Positive, h.Col_Event_Negative, h.Col_Event_Blue, h.Col_Result_Positive, h.Col_Result_Negative,
            ];
            // the theme's panels, and the boxes of an offer whose colour the game's state sets
            Color[] panels =
            [
                t.Theme_Color(UiPalette.MainPanel), t.Theme_Color(UiPalette.SubPanel), t.Theme_Color(UiPalette.TitleStrip),
                h._UIScr_MUI!.Col_Event_Warning, h.Col_Event_Blue, h.Col_Event_Positive,
            ];
            foreach (var ink in inks)
            {
                foreach (var row in rows)
                {
                    // The row's colour must be on the body before the text is asked for: Shown on
                    // the text receives only the ink, so the background it adapts to has to come
                    // from the tile.
                    tile.Body.Color = row;
                    var back = tile.Look!.Shown(tile.Body, row);
                    var drawn = tileText.Shown(ink);
                    // One drawn ink must read on both the resting and the hovered row, as it is
                    // not computed anew for the hover.
                    foreach (var under in (Color[])[back, UiFeel.Hovered(back)])
                    {
                        double ratio = UiPalette.Contrast(drawn, under);
                        Assert.True(ratio >= UiPalette.TextContrast, $"{UiPalette.Names[n]}: {ink} on the row {row} is drawn {drawn}, contrast {ratio:0.00}");
                    }
                }
                foreach (var back in panels)
                {
                    panelBody.Color = back;
                    var drawn = panelText.Shown(ink);
                    // Panels have no look step here, so the ink is measured against the assigned
                    // colour itself.
                    double ratio = UiPalette.Contrast(drawn, back);
                    Assert.True(ratio >= UiPalette.TextContrast, $"{UiPalette.Names[n]}: {ink} on the panel {back} is drawn {drawn}, contrast {ratio:0.00}");
                }
            }
            // a colour that already reads is drawn as it is
            panelBody.Color = t.Theme_Color(UiPalette.MainPanel);
            // Without this, a rule that recoloured all texts could still pass the contrast checks
            // above.
            Assert.Equal(t.Theme_Color(UiPalette.FigureNegative), panelText.Shown(t.Theme_Color(UiPalette.FigureNegative)));
        }
    }

    // the CIE L*a*b* distance of two opaque colours: how far apart a player sees them (about 2 is just noticeable)
    private static double Seen(Color a, Color b)
    {
        // Undoes the sRGB curve, converts to XYZ relative to the D65 white point, then to L*a*b*.
        // White gives x, y and z near 1, so L is about 100 with a and b about 0; black gives y =
        // 16/116, so L = 0. Seen therefore puts black and white about 100 apart.
        static (double L, double A, double B) Lab(Color c)
        {
            static double Lin(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
            // The straight line replaces the cube root near zero and meets it at the threshold,
            // where both give about 0.207.
            static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
            double r = Lin(c.R), g = Lin(c.G), bl = Lin(c.B);
            double x = F((0.4124 * r + 0.3576 * g + 0.1805 * bl) / 0.95047), y = F(0.2126 * r + 0.7152 * g + 0.0722 * bl);
            double z = F((0.0193 * r + 0.1192 * g + 0.9505 * bl) / 1.08883);
            return (116 * y - 16, 500 * (x - y), 200 * (y - z));
        }
        var (p, q) = (Lab(a), Lab(b));
        return Math.Sqrt((p.L - q.L) * (p.L - q.L) + (p.A - q.A) * (p.A - q.A) + (p.B - q.B) * (p.B - q.B));
    }

    /// <summary>
    /// Cells 0 to 4 are put into five different states, and names lists the wording for them in the
    /// same order, so the index p or i links cell, state and message.
    /// </summary>
    [Fact]
    public void The_technology_tree_draws_researched_researching_available_locked_and_shown_apart_in_every_theme()
    {
        var h = InterfaceHolder.Make();
        var ui = h._UIScr_CRN!;
        var tree = ui.CRN_P_GVM_M3_Tree_IMGs;
        int c = h.Scene_Country_Currenting_ID;
        h.Technology_Do_Set_State(c, 0, 0, GamePlayScr.Technology_Researched);
        string[] names = ["researched", "open to research", "locked", "being researched", "shown on the card"];
        for (int n = 0; n < UiPalette.Rows.Length; n++)
        {
            h._UIGameplayScr!.UIColorChange(n);
            string theme = UiPalette.Names[n];
            tree[0]!.Color = h.Col_Technology_Researched;   // line 0, level I: researched
            tree[1]!.Color = h.Col_Technology_Unresearched; // level II: its level I is researched
            tree[2]!.Color = h.Col_Technology_Unresearched; // level III: locked behind level II
            tree[3]!.Color = h.Col_Technology_Researching;
            tree[4]!.Color = h.Col_Technology_Selected;
            // Confirms the states first; otherwise the colour comparisons could pass while
            // measuring the wrong ones.
            Assert.Equal(
                [ButtonState.Done, ButtonState.Usable, ButtonState.Locked, ButtonState.Busy, ButtonState.Chosen],
                Enumerable.Range(0, 5).Select(h.CRN_P_GVM_M3_Look_Of));
            var looks = Enumerable.Range(0, 5).Select(p => UITree.FindUp<ButtonLook>(tree[p]!.GameObject)!).ToList();
            // The ten pairs of these bodies must lie at least 20 apart, ten times the just
            // noticeable difference.
            var bodies = Enumerable.Range(0, 5).Select(p => looks[p].Shown(tree[p]!, tree[p]!.Color)).ToList();
            // each state reads apart from every other at a glance, not only side by side
            for (int i = 0; i < bodies.Count; i++)
                for (int j = i + 1; j < bodies.Count; j++)
                    Assert.True(Seen(bodies[i], bodies[j]) >= 20, $"{theme}: a {names[i]} and a {names[j]} technology look alike ({Seen(bodies[i], bodies[j]):0.0})");
            // and shows as a cell on the sub panel the tree stands on, a locked one too
            var under = h._UIGameplayScr.Theme_Color(UiPalette.SubPanel);
            // The bar is lower here, 5 instead of 20: a cell only has to stand out from its
            // background, not be told from another state.
            for (int i = 0; i < bodies.Count; i++)
                Assert.True(Seen(bodies[i], under) >= 5, $"{theme}: a {names[i]} technology melts into the panel ({Seen(bodies[i], under):0.0})");
            // the level on each cell reads
            for (int p = 0; p < 5; p++)
            {
                var label = ui.CRN_P_GVM_M3_Tree_TXTs[p]!;
                // The label goes through its own cell's look and is compared with the body as
                // drawn, not with the raw colour assigned above.
                var ink = looks[p].Shown(label, label.Color);
                Assert.True(UiPalette.Contrast(ink, bodies[p]) >= UiPalette.TextContrast, $"{theme}: the level on a {names[p]} cell does not read ({ink} on {bodies[p]})");
            }
            // a locked technology still shows its card: it keeps the pointer's tints
            Assert.False(looks[2].Inert);
        }
    }

    [Fact]
    public void The_end_turn_button_leaves_no_outline_after_its_press()
    {
        var h = InterfaceHolder.Make();
        foreach (var place in (GameObject?[])[h.MUI_P_Button_Turn_Complete_GOB, h.MUI_P_Button_Turn_Continue_GOB])
        {
            place!.SetActive(true);
            var button = place.GetComponent<Button>()!;
            // The press must be accepted, or the outline check would prove nothing about what a
            // press leaves behind.
            Assert.True(button.Click());
            Assert.False(button.Outline!.Enabled);
        }
    }
}
