using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The main-bar highlight: one or two texts of the main bar flash in a signal colour for a tenth of a second; a new
// highlight replaces the running one.
public partial class GamePlayScr
{
    /// <summary>The texts under the highlight (the second may be none) and the colour the first had before it.</summary>
    public Label? TXT_Change_TXT_1, TXT_Change_TXT_2;
    public Color TXT_Change_Color_Native;
    /// <summary>The highlight timer of the last highlight; kept after it has ended.</summary>
    public Routine? TXT_Change_Routine;

    /// <summary>Highlights <paramref name="first"/> and <paramref name="second"/> (either may be none) in
    /// <paramref name="color"/>: a running highlight first gives its texts their colour back. Outside a scene the
    /// colour stays until the next highlight.</summary>
    public void MUI_P_Do_Highlight(Label? first, Label? second, Color color)
    {
        if (TXT_Change_Routine != null)
        {
            TXT_Do_Restore_Highlighted();
            StopRoutine(TXT_Change_Routine);
        }
        TXT_Change_TXT_1 = first;
        TXT_Change_TXT_2 = second;
        if ((first ?? second) is { } native) TXT_Change_Color_Native = native.Color;
        if (first != null) first.Color = color;
        if (second != null) second.Color = color;
        if (GameObject != null && Scene != null) TXT_Change_Routine = StartRoutine(TXT_Highlight(), "TXT_Highlight");
    }

    /// <summary>The highlight timer: after 0.1 seconds both texts get their colour back.</summary>
    public IEnumerator<object?> TXT_Highlight()
    {
        yield return Wait.Seconds(0.1f);
        TXT_Do_Restore_Highlighted();
    }

    private void TXT_Do_Restore_Highlighted()
    {
        if (TXT_Change_TXT_1 != null) TXT_Change_TXT_1.Color = TXT_Change_Color_Native;
        if (TXT_Change_TXT_2 != null) TXT_Change_TXT_2.Color = TXT_Change_Color_Native;
    }
}
