using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The balance tab and the player tab of the new-game panel: the difficulty, the era and the behaviours of the computer
// (the era and behaviours stored in the shown scenario, so that saving it keeps them), and which countries players
// lead; the player tab also decides which of its two start buttons is usable.
public partial class MainMenuScr
{
    /// <summary>"ngm bal lp difficulty": the tapped difficulty becomes the chosen one; the chosen one again does nothing.</summary>
    private void NGM_P_BAL_Do_Difficulty(ButtonRun run)
    {
        run.__SoundPlayed = true;
        int i = NGM_P_Do_Take_Unmarked(NGM_P_BAL_LP_Difficulty_OUTs, NGM_P_BAL_LP_Difficulty_MRKs);
        if (i < 0) return;
        if (SET_P_SFX_IsOn) OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
        At(NGM_P_BAL_LP_Difficulty_MRKs, NGM_P_ID_Of_Selected_Difficulty)?.SetActive(false);
        NGM_P_ID_Of_Selected_Difficulty = i;
        At(NGM_P_BAL_LP_Difficulty_MRKs, i)?.SetActive(true);
    }

    /// <summary>"ngm bal lp age": the tapped era becomes the chosen one and the shown scenario's era, which makes the
    /// scenario changed; the chosen one again does nothing.</summary>
    private void NGM_P_BAL_Do_Age(ButtonRun run)
    {
        run.__SoundPlayed = true;
        int i = NGM_P_Do_Take_Unmarked(NGM_P_BAL_LP_Age_OUTs, NGM_P_BAL_LP_Age_MRKs);
        if (i < 0) return;
        NGM_P_Scenario_HasBeenChanged = true;
        MUI_P_MainPanel_MenuNewGame?.SetActive(true);
        EVE_P_Main?.SetActive(false);
        if (SET_P_SFX_IsOn) OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
        At(NGM_P_BAL_LP_Age_MRKs, NGM_P_ID_Of_Selected_Age)?.SetActive(false);
        NGM_P_ID_Of_Selected_Age = i;
        At(NGM_P_BAL_LP_Age_MRKs, i)?.SetActive(true);
        if (NGM_P_MAP_RP_Scenario_Selected is { Scn_Int_Variables: { Length: > 0 } era }) era[0] = i;
    }

    /// <summary>"ngm bal cp ai": switches the tapped behaviour of the computer on or off in the shown scenario.</summary>
    private void NGM_P_BAL_Do_AI(ButtonRun run)
    {
        MUI_P_Do_Click(run);
        int i = MUI_P_Do_Take_Outline(NGM_P_BAL_CP_AI_OUTs);
        if (i < 0) return;
        bool on = At(NGM_P_BAL_CP_AI_MRKs, i) is not { ActiveSelf: true };
        At(NGM_P_BAL_CP_AI_MRKs, i)?.SetActive(on);
        if (NGM_P_MAP_RP_Scenario_Selected?.Scn_Balance_AIBehavior is { } flags && i < flags.Length) flags[i] = on;
    }

    /// <summary>Every outline of the group that is on goes off; the first of them whose mark is hidden is the choice
    /// (-1 when there is none).</summary>
    private static int NGM_P_Do_Take_Unmarked(SelectionOutline?[] outlines, GameObject?[] marks)
    {
        int chosen = -1;
        for (int i = 0; i < outlines.Length; i++)
        {
            if (outlines[i] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            if (chosen < 0 && At(marks, i) is not { ActiveSelf: true }) chosen = i;
        }
        return chosen;
    }

    /// <summary>The balance marks of the shown scenario when it is chosen: a behaviour's mark shows its flag, and the
    /// era is the scenario's. The difficulty stays; no country is a player's any more.</summary>
    public void NGM_P_Do_Take_Scenario_Balance()
    {
        Array.Clear(Ctrs_Is_Player);
        var s = NGM_P_MAP_RP_Scenario_Selected;
        for (int i = 0; i < NGM_P_BAL_CP_AI_OUTs.Length; i++)
            At(NGM_P_BAL_CP_AI_MRKs, i)?.SetActive(s?.Scn_Balance_AIBehavior is { } flags && i < flags.Length && flags[i]);
        foreach (var mark in NGM_P_BAL_LP_Age_MRKs) mark?.SetActive(false);
        NGM_P_ID_Of_Selected_Age = s?.Scn_Int_Variables is { Length: > 0 } ints ? ints[0] : 0;
        At(NGM_P_BAL_LP_Age_MRKs, NGM_P_ID_Of_Selected_Age)?.SetActive(true);
    }

    /// <summary>The player tab as it is shown: the map at its place, the present countries of the shown scenario in
    /// the computer's list or (marked) in the players' list, both in index order, and the start buttons by the rule.</summary>
    private void NGM_P_PLA_Do_Refresh()
    {
        NGM_P_PLA_Do_Disable_Buttons();
        NGM_P_Number_Of_Alive_Countries = NGM_P_Number_Of_Alive_Players = 0;
        Map_Sampler_Selected?.Map_Cities_GOB?.SetActive(false);
        NGM_P_Do_Point_Zoom(Maps_ScrollRect_3_RCT, Maps_Parent_3_RCT);
        NGM_P_Do_Place_Map_Picture(Maps_ScrollRect_3_RCT, Maps_Parent_3_RCT, Maps_Example_3_RCT);
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            var item = At(UUI_Country_GOBs, c);
            if (!NGM_P_Check_If_Country_Is_Present(c))
            {
                item?.SetActive(false);
                continue;
            }
            bool player = Cell(Ctrs_Is_Player, c) == "+";
            if (player) NGM_P_Number_Of_Alive_Players++;
            else NGM_P_Number_Of_Alive_Countries++;
            NGM_P_PLA_Do_Put_Item(c, player);
            item?.SetActive(true);
        }
        NGM_P_PLA_Do_Finish_Lists();
    }

    /// <summary>"uui country" while the player tab is shown: country <paramref name="c"/> changes lists, a player's
    /// country becoming the computer's and the other way round.</summary>
    partial void NGM_P_PLA_Do_Switch_Player(ButtonRun run, int c)
    {
        MUI_P_Do_Own_Click(run);
        NGM_P_PLA_Do_Disable_Buttons();
        bool player = Cell(Ctrs_Is_Player, c) != "+";
        Ctrs_Is_Player[c] = player ? "+" : "-";
        NGM_P_Number_Of_Alive_Countries += player ? -1 : 1;
        NGM_P_Number_Of_Alive_Players += player ? 1 : -1;
        NGM_P_PLA_Do_Put_Item(c, player);
        for (int k = 0; k < Scene_NumberOf_Countries_All; k++) At(UUI_Country_GOBs, k)?.SetAsLastSibling();
        NGM_P_PLA_Do_Finish_Lists();
    }

    /// <summary>Country <paramref name="c"/>'s item at the end of the players' list with the player's mark, or of the
    /// computer's list without a mark.</summary>
    private void NGM_P_PLA_Do_Put_Item(int c, bool player)
    {
        var list = player ? NGM_P_PLA_RP_Content : NGM_P_PLA_LP_Content;
        if (At(UUI_Country_GOBs, c) is { } item && list != null)
        {
            item.SetParent(list.GameObject);
            item.SetAsLastSibling();
        }
        At(UUI_Country_Mark_GOBs, c)?.SetActive(player);
        if (player && At(UUI_Country_Mark_IMGs, c) is { } mark) mark.Sprite = G_Ico_Mark_Negative;
    }

    private void NGM_P_PLA_Do_Disable_Buttons()
    {
        if (NGM_P_PLA_CP_Button_Player_IMG != null) NGM_P_PLA_CP_Button_Player_IMG.Color = Col_Button_Selected;
        if (NGM_P_PLA_CP_Button_Spectator_IMG != null) NGM_P_PLA_CP_Button_Spectator_IMG.Color = Col_Button_Selected;
    }

    /// <summary>The button rule (a game with players needs a player's country; a watched game is possible only while
    /// no country is a player's), the search reset, the heights of both lists and the note of an empty players' list.</summary>
    private void NGM_P_PLA_Do_Finish_Lists()
    {
        if (NGM_P_Number_Of_Alive_Players >= 1)
        {
            if (NGM_P_PLA_CP_Button_Player_IMG != null) NGM_P_PLA_CP_Button_Player_IMG.Color = Col_Button_Original;
        }
        else if (NGM_P_Number_Of_Alive_Countries >= 1 && NGM_P_PLA_CP_Button_Spectator_IMG != null)
            NGM_P_PLA_CP_Button_Spectator_IMG.Color = Col_Button_Original;
        NGM_P_PLA_Do_Reset_Search();
        NGM_P_Do_Set_List_Height(NGM_P_PLA_LP_Content, NGM_P_Number_Of_Alive_Countries, 0);
        NGM_P_Do_Set_List_Height(NGM_P_PLA_RP_Content, NGM_P_Number_Of_Alive_Players, 0);
        NGM_P_PLA_RP_Empty_GOB?.SetActive(NGM_P_Number_Of_Alive_Players == 0);
    }

    private void NGM_P_PLA_Do_Reset_Search()
    {
        if (NGM_P_PLA_LP_Filter_Search_IF != null) NGM_P_PLA_LP_Filter_Search_IF.Text = "";
        if (NGM_P_PLA_LP_Filter_Button_ICO != null) NGM_P_PLA_LP_Filter_Button_ICO.Sprite = G_Ico_Search;
        NGM_P_PLA_LP_Filter_Result_Found_GOB?.SetActive(false);
        NGM_P_PLA_LP_Filter_Result_Other_GOB?.SetActive(false);
    }

    /// <summary>A list of <paramref name="rows"/> rows and <paramref name="lines"/> result lines, 27 units each.</summary>
    private static void NGM_P_Do_Set_List_Height(UIRect? list, int rows, int lines)
    {
        if (list != null) list.SizeDelta = new System.Numerics.Vector2(list.SizeDelta.X, (rows + lines) * UiKit.RowHeight);
    }

    /// <summary>"ngm pla lp search find": the computer's countries whose names begin with the typed text (in any case)
    /// come first, under the line of the found and above the line of the others; the players' list is not searched.</summary>
    private void NGM_P_PLA_Do_Search_Find()
    {
        string typed = NGM_P_PLA_LP_Filter_Search_IF?.Text ?? "";
        if (typed.Length == 0 || NGM_P_PLA_LP_Content is not { } list) return;
        NGM_P_PLA_LP_Filter_Result_Other_GOB?.SetAsFirstSibling();
        string lower = SearchText.Fold(typed);
        int found = 0;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            if (At(UUI_Country_GOBs, c) is not { } item || item.Parent != list.GameObject) continue;
            if (!SearchText.Begins_With(Cell(UUI_Country_TXTs, c), lower)) continue;
            item.SetAsFirstSibling();
            found++;
        }
        if (NGM_P_PLA_LP_Filter_Button_ICO != null) NGM_P_PLA_LP_Filter_Button_ICO.Sprite = G_Ico_Close;
        var inv = CultureInfo.InvariantCulture;
        NGM_P_PLA_LP_Filter_Result_Found_GOB?.SetAsFirstSibling();
        NGM_P_PLA_LP_Filter_Result_Found_GOB?.SetActive(true);
        if (NGM_P_PLA_LP_Filter_Result_Found_TXT != null) NGM_P_PLA_LP_Filter_Result_Found_TXT.Text = T_Other_Found_S + found.ToString(inv);
        NGM_P_PLA_LP_Filter_Result_None?.GameObject.SetActive(found == 0);
        NGM_P_PLA_LP_Filter_Result_Other_GOB?.SetActive(true);
        if (NGM_P_PLA_LP_Filter_Result_Other_TXT != null)
            NGM_P_PLA_LP_Filter_Result_Other_TXT.Text = T_Other_Other_S + (NGM_P_Number_Of_Alive_Countries - found).ToString(inv);
        NGM_P_Do_Set_List_Height(list, NGM_P_Number_Of_Alive_Countries, 2);
    }

    /// <summary>"ngm pla lp search cancel": while a search is shown (its button shows the close icon, its line of the
    /// found is shown), the computer's list in index order again.</summary>
    private void NGM_P_PLA_Do_Search_Cancel()
    {
        if (NGM_P_PLA_LP_Filter_Result_Found_GOB is not { ActiveSelf: true }) return;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++) At(UUI_Country_GOBs, c)?.SetAsLastSibling();
        NGM_P_PLA_Do_Reset_Search();
        NGM_P_Do_Set_List_Height(NGM_P_PLA_LP_Content, NGM_P_Number_Of_Alive_Countries, 0);
    }
}
