using System.Numerics;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// What a list says while it holds nothing: its subject's icon, faint and large, over a short sentence, both in the
// middle of the list's place, so an empty list reads as a state rather than as a panel left unfinished.
public sealed partial class UiKit
{
    /// <summary>The size of an empty list's icon and how strongly it shows.</summary>
    public const float EmptyIcon = 44, EmptyIconAlpha = 0.35f;

    /// <summary>Fills <paramref name="area"/> with the note of an empty list: <paramref name="icon"/> over the sentence
    /// <paramref name="caption"/> gives. The returned label's object is the whole note: showing or hiding it shows or
    /// hides both.</summary>
    public Label EmptyNote(UIRect area, Sprite? icon, Func<LanguageScr, string> caption)
    {
        var note = EmptyNote(area, icon);
        Caption(note, caption);
        return note;
    }

    /// <summary>The note of an empty list whose sentence is one of the screen's label fields (the menu's).</summary>
    public Label EmptyNote(UIRect area, Sprite? icon, Func<string> caption)
    {
        var note = EmptyNote(area, icon);
        Caption(note, caption);
        return note;
    }

    private Label EmptyNote(UIRect area, Sprite? icon)
    {
        var note = Text(area, "", TextSize.Body, TextAnchor.MiddleCenter);
        note.WordWrap = true;
        FaintGlyph(Box(area, "Icon", new Vector2(0.5f, 0.5f), new Vector2(EmptyIcon, EmptyIcon), new Vector2(0, EmptyIcon / 2 + 20)), icon, EmptyIconAlpha);
        return note;
    }
}
