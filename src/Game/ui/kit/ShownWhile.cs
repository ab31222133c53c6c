using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Draws what is under it only while <c>shown</c> holds (a stand-in for a picture not chosen, a backdrop
/// that only a short list leaves visible); its texts read on <c>back</c> when given. The look only: what is hidden
/// keeps its place and its state.</summary>
public sealed class ShownWhile(Func<bool> shown, Image? back = null) : GraphicLook
{
    public override Color Shown(Graphic graphic, Color colour)
    {
        if (!shown()) return colour with { A = 0 };
        return graphic is Label && back != null ? UiPalette.Legible(colour, back.Color) : colour;
    }
}

/// <summary>Draws what it shades in <paramref name="ink"/> while <paramref name="on"/> holds, in its own colour
/// otherwise; with <paramref name="back"/> the ink is moved just far enough to read on it.</summary>
public sealed class InkWhile(Func<bool> on, Func<Color> ink, Image? back = null) : GraphicLook
{
    public override Color Shown(Graphic graphic, Color colour)
    {
        if (!on()) return colour;
        var shown = ink() with { A = colour.A };
        return back != null ? UiPalette.Legible(shown, back.Color) : shown;
    }
}
