using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The placeholders of a screen's input fields, by field name, as the language files give them
/// (<c>&lt;field&gt;.Placeholder</c>): kept, so that a field built after a switch takes the language's text too.</summary>
public sealed class TextPlaceholders
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    /// <summary>The placeholder of <paramref name="inputField"/> in the language set; empty before any language
    /// gives one.</summary>
    public string Of(string inputField) => _texts.GetValueOrDefault(inputField, "");

    /// <summary>Keeps the placeholders that <paramref name="texts"/> gives for <paramref name="inputFields"/>.</summary>
    public void Take(LanguageTexts texts, IEnumerable<string> inputFields)
    {
        foreach (var name in inputFields)
            if (texts.Text(LanguageScr.Piece_Placeholder(name)) is { } text) _texts[name] = text;
    }

    /// <summary>Puts the kept placeholder of <paramref name="inputField"/> on <paramref name="field"/>, when both exist;
    /// what the player typed stays.</summary>
    public void Show(string inputField, InputField? field)
    {
        if (field?.Placeholder is { } label && _texts.TryGetValue(inputField, out var text)) label.Text = text;
    }
}
