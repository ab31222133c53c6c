using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>What the selected colour on a button's body means: that the button is greyed out (an action that cannot
/// be taken now) or that it is the chosen one of its group (a tab, a page, a filter).</summary>
public enum ButtonRole { Action, Choice }

/// <summary>The states a button is drawn in: as its colours stand, chosen (the gold accent), greyed out (dimmed and
/// desaturated, its texts too), or as a cell of the technology tree: usable (open to research), done (researched),
/// busy (being researched) or locked (greyed-out inks on the theme's locked cell). The tree's four cells take the
/// theme's own colours, picked so that each reads apart from the others and from the theme's buttons.</summary>
public enum ButtonState { Plain, Usable, Chosen, Disabled, Done, Busy, Locked }

/// <summary>The tints of the pointer: a button under it is drawn a little lighter (a light one a little darker), a
/// button held down darker. The look only; the colours the game reads are not touched.</summary>
public static class UiFeel
{
    public static Color Hovered(Color c) => Light(c)
        ? new Color(c.R * 0.92f, c.G * 0.92f, c.B * 0.92f, c.A)
        : Color.Lerp(c, new Color(1, 1, 1, c.A), 0.14f);

    public static Color Pressed(Color c)
    {
        float f = Light(c) ? 0.85f : 0.78f;
        return new Color(c.R * f, c.G * f, c.B * f, c.A);
    }

    private static bool Light(Color c) => UiPalette.Luminance(c) > 0.45;
}

/// <summary>
/// How a kit button and everything inside it is drawn in its state. The game keeps one colour for both "cannot act"
/// and "chosen" (and compares with it), so the look reads the body's colour and the button's role and draws the state
/// a player expects: the chosen one in the gold accent with dark ink, a greyed-out one dimmed with grey ink and no
/// pointer tint. The theme's inks (text, icon and line colours) take the state's ink; other colours inside (flags,
/// prices) keep theirs when chosen and fade when greyed out.
/// </summary>
public sealed class ButtonLook : GraphicLook
{
    private readonly UIGameplayScr _theme;
    private readonly Func<Color> _selected;

    /// <param name="body">The button's body, whose colour says its state.</param>
    /// <param name="selected">The colour that on the body means chosen or greyed out (the holder's, read each time, as
    /// the theme replaces it).</param>
    /// <param name="chosenColumn">The theme column of the chosen body (long and cube buttons, or circles).</param>
    public ButtonLook(UIGameplayScr theme, Image body, Func<Color> selected, ButtonRole role, int chosenColumn = UiPalette.LongChosen)
    {
        _theme = theme;
        Body = body;
        _selected = selected;
        Role = role;
        ChosenColumn = chosenColumn;
    }

    public Image Body { get; }
    public ButtonRole Role { get; set; }
    public int ChosenColumn { get; }
    /// <summary>A state read from elsewhere than the body's colour (the technology tree), or null.</summary>
    public Func<ButtonState>? StateOf { get; set; }

    public ButtonState State => StateOf?.Invoke()
        ?? (Color.SameColor(Body.Color, _selected()) ? Role == ButtonRole.Choice ? ButtonState.Chosen : ButtonState.Disabled : ButtonState.Plain);

    /// <summary>A greyed-out button that still answers a tap (a locked technology shows its card) keeps the pointer's
    /// tints.</summary>
    public bool Tappable { get; set; }

    public override bool Inert => !Tappable && State == ButtonState.Disabled;

    public override Color Shown(Graphic graphic, Color colour)
    {
        var state = State;
        var shown = Shown(state, graphic == Body, colour);
        if (graphic is not Label || Body.Color.A < 0.5f) return shown;
        // a text reads on the body as drawn, and under the pointer's tint while it can take one
        var back = Shown(state, true, Body.Color);
        shown = UiPalette.Legible(shown, back);
        return Inert ? shown : UiPalette.Legible(shown, UiFeel.Hovered(back));
    }

    /// <summary>The colour drawn for <paramref name="colour"/> of a body (<paramref name="body"/>) or of a part inside a
    /// button in <paramref name="state"/>.</summary>
    public Color Shown(ButtonState state, bool body, Color colour)
    {
        switch (state)
        {
            case ButtonState.Usable:
                return body ? Ink(UiPalette.TreeAvailable, colour) : colour;
            case ButtonState.Chosen:
                if (body) return Ink(ChosenColumn, colour);
                return IsInk(colour) ? Ink(UiPalette.ChosenText, colour) : colour;
            case ButtonState.Disabled or ButtonState.Locked:
                if (body) return Ink(state == ButtonState.Locked ? UiPalette.TreeLocked : UiPalette.DisabledBody, colour);
                if (IsInk(colour)) return Ink(UiPalette.DisabledText, colour);
                return Faded(colour);
            case ButtonState.Done:
                return body ? Ink(UiPalette.TreeResearched, colour) : colour;
            case ButtonState.Busy:
                return body ? Ink(UiPalette.TreeResearching, colour) : colour;
            default:
                return colour;
        }
    }

    private Color Ink(int column, Color colour) => _theme.Theme_Color(column) with { A = colour.A };

    // the theme's text, icon and line colours: what takes the state's ink
    private bool IsInk(Color c)
    {
        var opaque = c with { A = 1 };
        foreach (int k in Inks)
            if (Color.SameColor(opaque, _theme.Theme_Color(k))) return true;
        return false;
    }

    private static readonly int[] Inks =
    [
        UiPalette.LongText, UiPalette.LongIcon, UiPalette.LongLine, UiPalette.CircleIcon, UiPalette.CircleRing, UiPalette.CubeIcon,
        UiPalette.Accent, UiPalette.FigureNeutral,
    ];

    // grey of the same lightness, sunk towards the greyed-out body
    private Color Faded(Color c)
    {
        float grey = (float)Math.Clamp(0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B, 0, 1);
        var body = _theme.Theme_Color(UiPalette.DisabledBody);
        return Color.Lerp(new Color(grey, grey, grey, c.A), body with { A = c.A }, 0.45f);
    }
}

/// <summary>How the texts on a panel, a title or a strip are drawn: each colour that would not read on the panel's
/// colour (a coloured word of a text, on a light theme) is moved just far enough to read.</summary>
public sealed class PanelLook(Image panel) : GraphicLook
{
    public Image Panel { get; } = panel;

    public override Color Shown(Graphic graphic, Color colour) =>
        graphic is Label && Panel.Color.A >= 0.5f ? UiPalette.Legible(colour, Panel.Color) : colour;
}
