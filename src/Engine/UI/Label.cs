using System.Numerics;

namespace Sovereign.Engine.UI;

/// <summary>A text label with the rich-text subset of <see cref="RichText"/>, alignment, wrapping and auto size.</summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private TextLayoutResult? _cache;
    private (string Text, float Size, Vector2 Box, TextAnchor Anchor, bool Wrap, bool Rich, bool Bold, bool Auto, float Min, float Max, float Spacing, ITextMeasurer M) _key;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public float FontSize { get; set; } = 24;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; }
    public bool RichText { get; set; } = true;
    public bool WordWrap { get; set; } = true;
    public bool AutoSize { get; set; }
    public float FontSizeMin { get; set; } = 10;
    public float FontSizeMax { get; set; } = 40;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The text laid out in the label's current rectangle (cached until something changes).</summary>
    public TextLayoutResult GetLayout()
    {
        var box = Rect.Size;
        var m = TextLayout.Measurer;
        var key = (_text, FontSize, box, Alignment, WordWrap, RichText, Bold, AutoSize, FontSizeMin, FontSizeMax, LineSpacing, m);
        if (_cache != null && key == _key) return _cache;
        var runs = RichText ? UI.RichText.Parse(_text, Bold) : [new TextRun(_text.Replace("\r\n", "\n"), Bold, null)];
        float size = AutoSize ? TextLayout.FitFontSize(runs, FontSizeMin, FontSizeMax, box, WordWrap, LineSpacing, m) : FontSize;
        _cache = TextLayout.Layout(runs, size, box, Alignment, WordWrap, LineSpacing, m);
        _key = key;
        return _cache;
    }

    /// <summary>The size the text needs at the current font size and width.</summary>
    public Vector2 PreferredSize => GetLayout().Size;
}
