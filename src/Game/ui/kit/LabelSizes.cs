using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>What a label's text needs at its full size, whatever size it has shrunk to now: the measure a box is fitted
/// to its text by.</summary>
public static class LabelSizes
{
    /// <summary>The size <paramref name="text"/> (the label's own text when null) takes at the label's largest font
    /// size, in the width its box has now; the label is left as it was.</summary>
    public static Vector2 FullSize(this Label label, string? text = null)
    {
        var (auto, size, was) = (label.AutoSize, label.FontSize, label.Text);
        (label.AutoSize, label.FontSize, label.Text) = (false, label.FontSizeMax, text ?? was);
        var need = label.PreferredSize;
        (label.AutoSize, label.FontSize, label.Text) = (auto, size, was);
        return new Vector2(MathF.Ceiling(need.X), MathF.Ceiling(need.Y));
    }
}
