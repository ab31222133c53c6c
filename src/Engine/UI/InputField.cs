using System.Numerics;
using Sovereign.Engine.Input;

namespace Sovereign.Engine.UI;

/// <summary>A one-line text field: the text (setting it from code fires nothing), a placeholder shown while it is empty,
/// a caret while focused, and the end-of-edit event when the player presses Enter, Escape (which restores the text
/// from before the edit) or clicks elsewhere; Enter also fires the submit event first.</summary>
public sealed class InputField : Component
{
    private string _text = "";
    private string _before = "";

    public Label? TextComponent { get; set; }
    public Label? Placeholder { get; set; }
    /// <summary>0: no limit.</summary>
    public int CharacterLimit { get; set; }
    public bool Interactable { get; set; } = true;
    public bool IsFocused { get; private set; }
    public int CaretPosition { get; private set; }

    public event Action<string>? ValueChanged;
    public event Action<string>? EndEdit;
    /// <summary>The player pressed Enter in the field (before its edit ends).</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => _text;
        set
        {
            _text = Limit(value ?? "");
            CaretPosition = Math.Min(CaretPosition, _text.Length);
            Refresh();
        }
    }

    private string Limit(string s) => CharacterLimit > 0 && s.Length > CharacterLimit ? s[..CharacterLimit] : s;

    /// <summary>Shows the text or the placeholder.</summary>
    public void Refresh()
    {
        if (TextComponent != null) { TextComponent.RichText = false; TextComponent.Text = _text; }
        Placeholder?.GameObject.SetActive(_text.Length == 0);
    }

    public void Focus()
    {
        if (!Interactable || IsFocused) return;
        IsFocused = true;
        _before = _text;
        CaretPosition = _text.Length;
    }

    /// <summary>Ends the edit and fires <see cref="EndEdit"/> with the final text.</summary>
    public void Deactivate(bool restore = false)
    {
        if (!IsFocused) return;
        IsFocused = false;
        if (restore && _text != _before)
        {
            _text = _before;
            Refresh();
            ValueChanged?.Invoke(_text);
        }
        EndEdit?.Invoke(_text);
    }

    /// <summary>Typed characters at the caret (control characters are dropped).</summary>
    public void Type(string typed)
    {
        if (!IsFocused || string.IsNullOrEmpty(typed)) return;
        var clean = new string(typed.Where(c => !char.IsControl(c)).ToArray());
        if (clean.Length == 0) return;
        if (CharacterLimit > 0) clean = clean[..Math.Min(clean.Length, Math.Max(0, CharacterLimit - _text.Length))];
        if (clean.Length == 0) return;
        _text = _text.Insert(CaretPosition, clean);
        CaretPosition += clean.Length;
        Changed();
    }

    public void Press(InputKey key)
    {
        if (!IsFocused) return;
        switch (key)
        {
            case InputKey.Backspace when CaretPosition > 0:
                _text = _text.Remove(CaretPosition - 1, 1); CaretPosition--; Changed(); break;
            case InputKey.Delete when CaretPosition < _text.Length:
                _text = _text.Remove(CaretPosition, 1); Changed(); break;
            case InputKey.Left: CaretPosition = Math.Max(0, CaretPosition - 1); break;
            case InputKey.Right: CaretPosition = Math.Min(_text.Length, CaretPosition + 1); break;
            case InputKey.Home: CaretPosition = 0; break;
            case InputKey.End: CaretPosition = _text.Length; break;
            case InputKey.Enter:
                Submitted?.Invoke(_text);
                Deactivate();
                break;
            case InputKey.Escape: Deactivate(restore: true); break;
        }
    }

    private void Changed()
    {
        Refresh();
        ValueChanged?.Invoke(_text);
    }

    /// <summary>A field with a background image, a text label and a placeholder label.</summary>
    public static InputField Create(string name, GameObject parent, string placeholder, float fontSize = 22)
    {
        var rect = UIRect.Create(name, parent);
        rect.GameObject.AddComponent(new Image { Color = new Color(0.12f, 0.13f, 0.16f, 1f) });
        var field = rect.GameObject.AddComponent<InputField>();
        var text = UIRect.Create("Text", rect.GameObject).Stretch(8).GameObject.AddComponent(new Label { FontSize = fontSize, Alignment = TextAnchor.MiddleLeft, WordWrap = false });
        var ph = UIRect.Create("Placeholder", rect.GameObject).Stretch(8).GameObject.AddComponent(new Label
        {
            FontSize = fontSize, Alignment = TextAnchor.MiddleLeft, WordWrap = false, Text = placeholder, Color = new Color(1, 1, 1, 0.45f),
        });
        field.TextComponent = text;
        field.Placeholder = ph;
        field.Refresh();
        return field;
    }

    /// <summary>Where the caret stands, from the left of the text rectangle, in interface units.</summary>
    public float CaretOffset(ITextMeasurer? m = null)
    {
        var tc = TextComponent;
        if (tc == null) return 0;
        return (m ?? TextLayout.Measurer).MeasureWidth(_text.AsSpan(0, CaretPosition), tc.FontSize, tc.Bold);
    }

}
