using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The Technologies tab of the government panel: the technology tree of the current country as a grid of buttons
// (button p is level p mod 3 of line p / 3), coloured by state, and the card of the technology tapped with its
// research button.
public partial class GamePlayScr
{
    /// <summary>The technology shown on the card: its line, its level, its tree button and the button shown before.</summary>
    public int CRN_P_GVM_M3_Technology_Clicked_Line_ID, CRN_P_GVM_M3_Technology_Clicked_SubLine_ID;
    public int CRN_P_GVM_M3_Technology_Clicked_ID_Currenting = ID_None, CRN_P_GVM_M3_Technology_Clicked_ID_Previous = ID_None;
    /// <summary>The state of the button shown, and of the one shown before, from before it was coloured as chosen: "+"
    /// researched, "-" not researched, "*" being researched; empty after a refresh.</summary>
    public string CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = "", CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous = "";
    /// <summary>The face the research button shows (0 research, 1 cancel, 2 another is researched, 3 previous not
    /// researched, 4 researched; -1 hidden): the button acts by its face, whatever language its caption is in.</summary>
    public int CRN_P_GVM_M3_Button_Face = ID_None;

    /// <summary>The state colours of the tree: being researched, and the technology shown on the card.</summary>
    public Color Col_Technology_Researching = new(0.32f, 0.62f, 0.88f, 1f);
    public Color Col_Technology_Selected = new(0.55f, 0.82f, 0.45f, 1f);

    /// <summary>The number of tree buttons: fourteen lines of three levels.</summary>
    public const int CRN_P_GVM_M3_Tree_Buttons = 42;

    /// <summary>The states the tree's legend shows, in its order, and the level buttons that show them.</summary>
    public static readonly ButtonState[] CRN_P_GVM_M3_Legend_States = [ButtonState.Done, ButtonState.Busy, ButtonState.Usable, ButtonState.Locked];
    public Image?[] CRN_P_GVM_M3_Legend_IMGs = [];

    /// <summary>The legend's buttons take the colours of the tree's states (the theme's, read when the tree is painted).</summary>
    public void CRN_P_GVM_M3_Do_Paint_Legend()
    {
        for (int i = 0; i < CRN_P_GVM_M3_Legend_IMGs.Length && i < CRN_P_GVM_M3_Legend_States.Length; i++)
            CRN_P_GVM_M3_Legend_IMGs[i]?.Color = CRN_P_GVM_M3_Legend_States[i] switch
            {
                ButtonState.Done => Col_Technology_Researched,
                ButtonState.Busy => Col_Technology_Researching,
                _ => Col_Technology_Unresearched,
            };
    }

    /// <summary>Research slot <paramref name="k"/> of country <paramref name="c"/> while a study runs in it: its turns
    /// left, line and level; null while it is free.</summary>
    public (int Turns, int Line, int Level)? CRN_P_GVM_M3_Slot_Of(int c, int k)
    {
        if (k < 0 || k >= Research_Slots_Cells.Length || c < 0 || c >= _Data.Ctrs_Int_Variables.Length
            || _Data.Ctrs_Int_Variables[c] is not { } cells) return null;
        var (turns, line, level) = Research_Slots_Cells[k];
        if (level >= cells.Length || cells[line] < 0 || cells[line] >= CRN_P_GVM_M3_Tree_Buttons / 3 || cells[level] is < 0 or > 2) return null;
        return (cells[turns], cells[line], cells[level]);
    }

    /// <summary>The icon of tree button <paramref name="p"/>'s line, as the tree shows it (the era gives the troop lines theirs).</summary>
    public Engine.Rendering.Sprite? CRN_P_GVM_M3_Tree_Icon_Of(int p) =>
        _UIScr_CRN is { } ui && p >= 0 && p < ui.CRN_P_GVM_M3_Tree_ICOs.Length ? ui.CRN_P_GVM_M3_Tree_ICOs[p]?.Sprite : null;

    /// <summary>How tree button <paramref name="p"/> is drawn: researched as done, being researched as busy, the one
    /// on the card as chosen, and one not researched as usable while its prerequisite is researched, else locked.</summary>
    public ButtonState CRN_P_GVM_M3_Look_Of(int p)
    {
        if (_UIScr_CRN is not { } ui || p < 0 || p >= ui.CRN_P_GVM_M3_Tree_IMGs.Length || ui.CRN_P_GVM_M3_Tree_IMGs[p] is not { } body)
            return ButtonState.Plain;
        return CRN_P_GVM_M3_State_Of(body.Color) switch
        {
            's' => ButtonState.Chosen,
            '+' => ButtonState.Done,
            '*' => ButtonState.Busy,
            '-' => Country_Do_Check_IfTechnology_IsBlocked(Scene_Country_Currenting_ID, p / 3, p % 3) ? ButtonState.Locked : ButtonState.Usable,
            _ => ButtonState.Plain,
        };
    }
}

/// <summary>The Technologies tab's tree and card.</summary>
public partial class UIStorage_CRN_Scr
{
    public SelectionOutline?[] CRN_P_GVM_M3_Tree_OUTs = [];
    public Image?[] CRN_P_GVM_M3_Tree_IMGs = [];
    public Label?[] CRN_P_GVM_M3_Tree_TXTs = [];
    /// <summary>The card: its body, title, description, icon, research button (background, icon, text) and the two
    /// price lines.</summary>
    public GameObject? CRN_P_GVM_M3_Technology_MainGOB;
    public Label? CRN_P_GVM_M3_Technology_TXT, CRN_P_GVM_M3_Technology_TXT2;
    public Image? CRN_P_GVM_M3_Technology_ICO;
    public Image? CRN_P_GVM_M3_Technology_Button_IMG, CRN_P_GVM_M3_Technology_Button_ICO;
    public Label? CRN_P_GVM_M3_Technology_Button_TXT;
    public GameObject? GVM_P_M3_Price_Gold_GOB, GVM_P_M3_Price_Turns_GOB;
    public Label? GVM_P_M3_Price_Gold_TXT, GVM_P_M3_Price_Turns_TXT;
}
