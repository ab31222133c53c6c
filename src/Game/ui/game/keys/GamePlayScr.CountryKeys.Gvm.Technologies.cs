using Sovereign.Engine;

namespace Sovereign.Game;

// The Technologies tab's keys: a tap on the tree shows or hides a technology's card ("gvm m3 technology button"),
// the card's button starts or cancels its research ("gvm m3 technology research button"); and the tree's refresh.
public partial class GamePlayScr
{
    private IEnumerator<object?> CRN_P_Buttons_Gvm_M3(string key)
    {
        if (key == "gvm m3 technology button") CRN_P_GVM_M3_Do_Tap_Tree();
        else if (key == "gvm m3 technology research button") CRN_P_GVM_M3_Do_Research();
        yield break;
    }

    // the state a tree button's colour shows: '+', '-', '*', 's' chosen, or ' ' none of these
    private char CRN_P_GVM_M3_State_Of(Color color) =>
        Color.SameColor(color, Col_Technology_Selected) ? 's'
        : Color.SameColor(color, Col_Technology_Researched) ? '+'
        : Color.SameColor(color, Col_Technology_Unresearched) ? '-'
        : Color.SameColor(color, Col_Technology_Researching) ? '*' : ' ';

    private Color? CRN_P_GVM_M3_Color_Of(string state) => state switch
    {
        "+" => Col_Technology_Researched,
        "-" => Col_Technology_Unresearched,
        "*" => Col_Technology_Researching,
        _ => null,
    };

    /// <summary>The tree tap: the technology whose outline is on shows its card with the research button's face (its
    /// button coloured as chosen); tapped again it hides the card and takes back its state colour; the technology
    /// shown before takes back its own.</summary>
    private void CRN_P_GVM_M3_Do_Tap_Tree()
    {
        var ui = _UIScr_CRN;
        CRN_P_GVM_M3_Technology_Clicked_Line_ID = 0;
        CRN_P_GVM_M3_Technology_Clicked_SubLine_ID = 0;
        if (ui == null) return;
        int p = Array.FindIndex(ui.CRN_P_GVM_M3_Tree_OUTs, o => o is { Enabled: true });
        if (p < 0) return;
        int line = p <= 44 ? p / 3 : 0;
        int level = At(ui.CRN_P_GVM_M3_Tree_TXTs, p)?.Text switch { "II" => 1, "III" => 2, _ => 0 };
        CRN_P_GVM_M3_Technology_Clicked_Line_ID = line;
        CRN_P_GVM_M3_Technology_Clicked_SubLine_ID = level;
        ui.CRN_P_GVM_M3_Tree_OUTs[p]!.Enabled = false;
        CRN_P_GVM_M3_Technology_Clicked_ID_Previous = CRN_P_GVM_M3_Technology_Clicked_ID_Currenting;
        CRN_P_GVM_M3_Technology_Clicked_ID_Currenting = p;
        CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous = CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting;
        var button = At(ui.CRN_P_GVM_M3_Tree_IMGs, p);
        char state = button == null ? ' ' : CRN_P_GVM_M3_State_Of(button.Color);
        int c = Scene_Country_Currenting_ID;
        var t = _LanguageScr;
        if (state is '+' or '-' or '*')
        {
            ui.CRN_P_GVM_M3_Technology_MainGOB?.SetActive(true);
            ui.CRN_P_GVM_M3_Technology_TXT?.Text = LanguageScr.Text_At(t.Technologies_Titles_Ss, p);
            ui.CRN_P_GVM_M3_Technology_TXT2?.Text = LanguageScr.Text_At(t.Technologies_Descriptions_Ss, p);
            ui.CRN_P_GVM_M3_Technology_ICO?.Sprite = At(ui.CRN_P_GVM_M3_Tree_ICOs, p)?.Sprite;
            CRN_P_GVM_M3_Do_Show_Prices(line, level);
            switch (state)
            {
                case '+':
                    CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = "+";
                    CRN_P_GVM_M3_Do_Set_Face(4);
                    ui.GVM_P_M3_Price_Gold_GOB?.SetActive(false);
                    ui.GVM_P_M3_Price_Turns_GOB?.SetActive(false);
                    break;
                case '-':
                    CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = "-";
                    CRN_P_GVM_M3_Do_Set_Face(
                        Country_Do_Check_HowMany_Researches_Running(c) >= Country_Do_Return_Research_Slots_Allowed(c) ? 2
                        : Country_Do_Check_IfTechnology_IsBlocked(c, line, level) ? 3 : 0);
                    break;
                default:
                    CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = "*";
                    CRN_P_GVM_M3_Do_Set_Face(1);
                    if (CRN_P_GVM_M3_Turns_Left(c, line, level) is { } left)
                    {
                        ui.GVM_P_M3_Price_Gold_GOB?.SetActive(false);
                        ui.GVM_P_M3_Price_Turns_GOB?.SetActive(true);
                        ui.GVM_P_M3_Price_Turns_TXT?.Text = LanguageScr.Text_At(t.ColoredWords_Ss, 11) + left.ToString(System.Globalization.CultureInfo.InvariantCulture);
                    }
                    break;
            }
            button!.Color = Col_Technology_Selected;
            ui.CRN_P_GVM_M3_Technology_MainGOB?.SetActive(true);
            ui.CRN_P_GVM_M3_Technology_Button_IMG?.GameObject.Parent?.SetActive(true);
        }
        else if (state == 's')
        {
            if (CRN_P_GVM_M3_Color_Of(CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous) is { } back) button!.Color = back;
            CRN_P_GVM_M3_Do_Show_Note();
        }
        if (CRN_P_GVM_M3_Technology_Clicked_ID_Previous != p
            && At(ui.CRN_P_GVM_M3_Tree_IMGs, CRN_P_GVM_M3_Technology_Clicked_ID_Previous) is { } before
            && CRN_P_GVM_M3_Color_Of(CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous) is { } colour)
            before.Color = colour;
    }

    // the turns left of the first research slot that holds the technology, or null
    private int? CRN_P_GVM_M3_Turns_Left(int c, int line, int level)
    {
        if (c < 0 || c >= _Data.Ctrs_Int_Variables.Length || _Data.Ctrs_Int_Variables[c] is not { } cells) return null;
        foreach (var slot in Research_Slots_Cells)
            if (slot.Level < cells.Length && cells[slot.Line] == line && cells[slot.Level] == level) return cells[slot.Turns];
        return null;
    }

    // both price lines shown with the technology's gold and turn prices
    private void CRN_P_GVM_M3_Do_Show_Prices(int line, int level)
    {
        var ui = _UIScr_CRN!;
        var t = _LanguageScr;
        ui.GVM_P_M3_Price_Gold_GOB?.SetActive(true);
        ui.GVM_P_M3_Price_Turns_GOB?.SetActive(true);
        ui.GVM_P_M3_Price_Gold_TXT?.Text = LanguageScr.Text_At(t.ColoredWords_Ss, 17) + String_Do_Return_Number_With_Spaces(ResearchGold(line, level));
        ui.GVM_P_M3_Price_Turns_TXT?.Text = LanguageScr.Text_At(t.ColoredWords_Ss, 10) + String_Do_Return_Number_With_Spaces(ResearchTurns(line, level));
    }

    // the card with the note "choose one of the technologies"
    private void CRN_P_GVM_M3_Do_Show_Note()
    {
        var ui = _UIScr_CRN!;
        var t = _LanguageScr;
        ui.CRN_P_GVM_M3_Technology_MainGOB?.SetActive(false);
        ui.CRN_P_GVM_M3_Technology_ICO?.Sprite = G_Ico_Technologies;
        ui.CRN_P_GVM_M3_Technology_TXT?.Text = t.CRN_P_GVM_M3_Note_Title_S;
        ui.CRN_P_GVM_M3_Technology_TXT2?.Text = t.CRN_P_GVM_M3_Note_Description_S;
        ui.GVM_P_M3_Price_Gold_GOB?.SetActive(false);
        ui.GVM_P_M3_Price_Turns_GOB?.SetActive(false);
        ui.CRN_P_GVM_M3_Technology_Button_IMG?.GameObject.Parent?.SetActive(false);
        CRN_P_GVM_M3_Button_Face = ID_None;
    }

    /// <summary>Shows face <paramref name="face"/> of the research button: its caption, background and icon.</summary>
    private void CRN_P_GVM_M3_Do_Set_Face(int face)
    {
        var ui = _UIScr_CRN!;
        CRN_P_GVM_M3_Button_Face = face;
        ui.CRN_P_GVM_M3_Technology_Button_TXT?.Text = LanguageScr.Text_At(_LanguageScr.CRN_P_GVM_M3_Buttons_Ss, face);
        ui.CRN_P_GVM_M3_Technology_Button_IMG?.Color = face switch
        {
            0 => Col_dIL_ORIG,
            1 => Col_Result_Negative,
            4 => Col_Result_Positive,
            _ => Col_dIL_selected,
        };
        ui.CRN_P_GVM_M3_Technology_Button_ICO?.Sprite = face switch { 1 => G_Ico_Close, 4 => G_Ico_Accept, _ => G_Ico_Technologies };
    }

    /// <summary>The research button: "Research" starts the technology shown (at once and for nothing when it takes no
    /// turns or the sandbox researches instantly; otherwise paid unless the sandbox makes everything free, refused with
    /// a warning when the gold does not cover it) and refreshes the main bar and the cards; "Cancel researching" frees
    /// its slot at once without giving the gold back. The other faces do nothing.</summary>
    private void CRN_P_GVM_M3_Do_Research()
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        int c = Scene_Country_Currenting_ID, line = CRN_P_GVM_M3_Technology_Clicked_Line_ID, level = CRN_P_GVM_M3_Technology_Clicked_SubLine_ID;
        switch (CRN_P_GVM_M3_Button_Face)
        {
            case 0:
                if (ARC_P_Functions_Marks_Bools[3] || ResearchTurns(line, level) <= 0)
                {
                    Technology_Do_Set_State(c, line, level, Technology_Researched);
                    CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous = "+";
                    ui.CRN_P_GVM_M3_Technology_MainGOB?.SetActive(true);
                    CRN_P_GVM_M3_Do_Set_Face(4);
                    ui.GVM_P_M3_Price_Gold_GOB?.SetActive(false);
                    ui.GVM_P_M3_Price_Turns_GOB?.SetActive(false);
                }
                else
                {
                    var started = Country_Do_Start_Research(c, line, level, _Pay: !ARC_P_Functions_Marks_Bools[4]);
                    if (started == ResearchStart.NotEnoughGold) MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
                    else if (started == ResearchStart.Started)
                    {
                        CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous = "*";
                        ui.CRN_P_GVM_M3_Technology_MainGOB?.SetActive(true);
                        CRN_P_GVM_M3_Do_Set_Face(1);
                        ui.GVM_P_M3_Price_Gold_GOB?.SetActive(false);
                        ui.GVM_P_M3_Price_Turns_GOB?.SetActive(true);
                        ui.GVM_P_M3_Price_Turns_TXT?.Text = LanguageScr.Text_At(_LanguageScr.ColoredWords_Ss, 11) + String_Do_Return_Number_With_Spaces(ResearchTurns(line, level));
                    }
                }
                MUI_P_Do_Actions("+", "mui refresh main bar", c, 0);
                CRN_P_Do_Actions("+", "ctl set", Scene_Diplomacy_SelectedCountry_A_ID_Currenting, Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
                break;
            case 1:
                CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous = "-";
                Country_Do_Cancel_Research(c, line, level);
                ui.CRN_P_GVM_M3_Technology_MainGOB?.SetActive(true);
                CRN_P_GVM_M3_Do_Set_Face(0);
                CRN_P_GVM_M3_Do_Show_Prices(line, level);
                break;
        }
    }

    /// <summary>"gvm refresh technologies": the tree of country <paramref name="c"/> recoloured by state and the card
    /// showing its note.</summary>
    private void CRN_P_GVM_M3_Do_Refresh_Tree(int c)
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Currenting = CRN_P_GVM_M3_Technology_Clicked_ID_IfIs_Researched_Previous = "";
        CRN_P_GVM_M3_Do_Show_Note();
        foreach (var image in ui.CRN_P_GVM_M3_Tree_IMGs) image?.Color = Col_Technology_Unresearched;
        CRN_P_GVM_M3_Do_Paint_Legend();
        for (int p = 0; p < CRN_P_GVM_M3_Tree_Buttons && p < ui.CRN_P_GVM_M3_Tree_IMGs.Length; p++)
        {
            char state = Technology_Do_Return_State(c, p / 3, p % 3);
            if (state == Technology_Researched) ui.CRN_P_GVM_M3_Tree_IMGs[p]?.Color = Col_Technology_Researched;
            else if (state == Technology_Researching) ui.CRN_P_GVM_M3_Tree_IMGs[p]?.Color = Col_Technology_Researching;
        }
    }
}
