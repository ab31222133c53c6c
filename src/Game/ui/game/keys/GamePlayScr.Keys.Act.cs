using Sovereign.Engine;
using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The "act" keys of the main button handler: the action menu. "act open/close" opens the menu for the pending issue or
// closes it; the announcements of the turn (menu 3) and of the end of the game (menu 6) are here, every other menu's
// keys in a file of its own beside this one. An other "act" key only ends with the click.
public partial class GamePlayScr
{
    private IEnumerator<object?> MUI_P_Buttons_Act(ButtonRun run)
    {
        IEnumerator<object?>? code = run._WhatButton switch
        {
            "act open/close" => ACT_P_Open_Close(run),
            "act m6 button a" or "act m6 button b" or "act m6 button c" => ACT_P_M6_Button(run, run._WhatButton[^1] - 'a'),
            _ => ACT_P_Keys_Small(run) ?? ACT_P_Keys_Flags(run) ?? ACT_P_Keys_CountryEditor(run) ?? ACT_P_Keys_Colors(run)
                 ?? ACT_P_Keys_List(run) ?? ACT_P_Keys_Regions(run),
        };
        if (code == null) yield break;
        while (code.MoveNext()) yield return code.Current;
    }

    private bool ACT_P_IsOpen => ACT_P_Main is { ActiveSelf: true };
    private GameObject? ACT_P_Menu(int k) => At(_UIScr_MUI?.ACT_P_M_ALL_Main ?? [], k);

    /// <summary>Closes the action menu and gives the screen back to the panel of the issue.</summary>
    private void ACT_P_Do_Close_To_Corner(params GameObject?[] menus)
    {
        ACT_P_Main?.SetActive(false);
        foreach (var m in menus) m?.SetActive(false);
        MUI_P_MainPanel_Corner?.SetActive(true);
    }

    private static readonly HashSet<string> ACT_P_Corner_Issues = new(StringComparer.Ordinal)
    {
        "change name", "add goal 0", "add goal 1", "add goal 2", "add goal 3", "add goal 4", "complete goal",
        "change governance", "change ideology", "recruits disband", "resources exchange",
    };

    private IEnumerator<object?> ACT_P_Open_Close(ButtonRun run)
    {
        string issue = ACT_P_Issue_Type;
        if (ACT_P_IsOpen)
        {
            ACT_P_Main!.SetActive(false);
            if (ACT_P_Corner_Issues.Contains(issue) || issue == "change flag" && ACT_P_M4_WhereWasOpenedFrom == "gvm"
                || issue == "change color" && ACT_P_M8_WhereWasOpen == "gvm")
                MUI_P_MainPanel_Corner?.SetActive(true);
            if (issue is "your turn" or "game loaded" or "winner" or "no players") ACT_P_Do_Give_MainBar_Back();
            yield break;
        }
        MUI_P_MainPanel_Corner?.SetActive(false);
        ACT_P_Main?.SetActive(true);
        foreach (var m in _UIScr_MUI?.ACT_P_M_ALL_Main ?? []) m?.SetActive(false);
        var opening = ACT_P_Opening(issue, run);
        if (opening == null) yield break;
        while (opening.MoveNext()) yield return opening.Current;
    }

    // the opening step of each issue's menu; null for an issue without one (the empty frame stays open)
    private IEnumerator<object?>? ACT_P_Opening(string issue, ButtonRun run)
    {
        switch (issue)
        {
            case "your turn":
            case "game loaded":
                ACT_P_M3_Open(issue);
                return null;
            case "winner":
            case "no players":
            case "no countries":
                return ACT_P_M6_Open(issue);
            case "propaganda":
                ACT_P_Menu(0)?.SetActive(true);
                ACT_P_Do_Set_Menu(0, "propaganda");
                return null;
            case "complete goal":
                ACT_P_Menu(1)?.SetActive(true);
                ACT_P_Do_Set_Menu(1, "complete goal");
                return null;
            case "change name":
                ACT_P_M2_Open();
                return null;
            case "resources exchange":
            case "recruits disband":
                ACT_P_M5_Open(issue);
                return null;
            case "change flag":
                ACT_P_M4_Open_From_CountryPanel();
                return ACT_P_M4_Title_Nested();
            case "change organization":
                ACT_P_M11_Open();
                return null;
            case "change country":
                return ACT_P_M7_Open();
            case "change governance":
            case "change ideology":
            case "add goal 0":
            case "add goal 1":
            case "add goal 2":
            case "add goal 3":
            case "add goal 4":
            case "change army ai mode":
            case "send ultimatum":
                ACT_P_M9_Open(issue);
                return null;
            case "change capital":
            case "transfer regions":
            case "view regions":
                return ACT_P_M10_Open(issue);
            case "choose country":
                return ACT_P_M12_Open();
        }
        return null;
    }

    // the main bar comes back after an announcement: its flag and buttons, its event list and the organizations badge
    private void ACT_P_Do_Give_MainBar_Back()
    {
        MUI_P_MainPanel_Flag?.SetActive(true);
        MUI_P_MainPanel_Buttons?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(false);
        int c = Scene_Country_Currenting_ID;
        MUI_P_Do_Actions("+", "mui refresh events", c, 0);
        CRN_P_Do_Count_Organization_Offers();
    }

    // ---- menu 3: the turn summary ----

    private void ACT_P_M3_Open(string issue)
    {
        var t = _LanguageScr;
        int c = Scene_Country_Currenting_ID;
        MUI_P_MainPanel_BG?.SetActive(true);
        ACT_P_Menu(3)?.SetActive(true);
        Text(ACT_P_M3_Title_TXT, t.Other_Turn_S + Scene_Turn_ID.ToString(Culture.EnUs));
        // a watched game's turn is nobody's: its summary names the spectator mode, not "Your turn"
        Text(ACT_P_M3_SubTitle_TXT, Game_Is_Players_Turn(c) ? t.ACT_P_M3_SubTitle_T : LanguageScr.Text_At(t.ARC_P_Buttons_Functions_BTs, 0));
        Text(ACT_P_M3_Note_Txt, LanguageScr.Text_At(t.ACT_P_M3_Notes_Ss, issue == "game loaded" ? 0 : 1));
        if (ACT_P_M3_Country_Flag != null) ACT_P_M3_Country_Flag.Sprite = At(UUI_Country_CB_A_FLGs, c)?.Sprite ?? Flag_Do_Return(At(Ctrs_ID_Of_Flag, c));
        Text(ACT_P_M3_Country_Name, ACT_P_Country_Name(c));
        ACT_P_M3_Do_Refresh_Recruits(c);
    }

    /// <summary>The name of country <paramref name="c"/> as its list label shows it, made safe to show.</summary>
    private string ACT_P_Country_Name(int c) =>
        c < 0 ? "" : UiKit.PlainText(At(CRN_P_DIL_CountriesButtons_Name_Txt, c)?.Text ?? Country_Do_Return_Name(c), ACT_P_Name_MaxLength);

    // the recruits' income texts by the country's recruitment switch
    private void ACT_P_M3_Do_Refresh_Recruits(int c)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries) return;
        bool on = MUI_P_Do_Return_Recruitment_Grows(c);
        At(CRN_P_GVM_M4_Control_MRKs, 0)?.SetActive(on);
        void Write(Engine.UI.Label? label, float value)
        {
            if (label == null) return;
            label.Text = "+ " + (on ? String_Do_Return_Number_With_Spaces(value) : "0");
            label.Color = on && value >= 1 ? Col_Resources_Positive : Col_Resources_Neutral;
        }
        Write(MUI_P_Bar_Profit_Recruits_Txt, Ctrs_Profit_Recruits_All[c]);
        Write(CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT, Ctrs_Profit_Recruits_All[c]);
        Write(CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT, Ctrs_Profit_Recruits_Buildings[c]);
        Write(CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT, Ctrs_Profit_Recruits_Laws[c]);
    }

    // ---- menu 6: the end of the game ----

    private Engine.Rendering.Sprite? ACT_P_M6_Icon(int k) => k switch { 0 => G_Ico_Play, 1 => G_Ico_Spectator, _ => G_Ico_Menu };

    private IEnumerator<object?> ACT_P_M6_Open(string issue)
    {
        var t = _LanguageScr;
        MUI_P_MainPanel_BG?.SetActive(true);
        for (int k = 0; k < 3; k++)
        {
            if (At(ACT_P_M6_Buttons_IMGs, k) is { } image) image.Color = Col_dIL_selected;
            At(ACT_P_M6_Buttons_GOBs, k)?.SetActive(false);
        }
        ACT_P_M6_Main?.SetActive(true);
        int who = ACT_P_Issue_ID;
        var (kind, colour, buttons) = issue switch
        {
            "no countries" => (0, Col_Event_Negative, new[] { 2 }),
            "no players" => (1, Col_Event_Negative, new[] { 1, 2 }),
            _ when who == Scene_Country_Currenting_ID => (2, Col_Event_Positive, new[] { 0, 1, 2 }),
            _ => (3, Col_Event_Blue, new[] { 0, 1, 2 }),
        };
        Text(ACT_P_M6_SubTitle_TXT, LanguageScr.Text_At(t.ACT_P_M6_SubTitles_Ss, kind));
        if (ACT_P_M6_SubTitle_CLR != null) ACT_P_M6_SubTitle_CLR.Color = colour;
        Text(ACT_P_M6_Note_Txt, LanguageScr.Text_At(t.ACT_P_M6_Notes_Ss, kind));
        if (ACT_P_M6_Country_Flag != null) ACT_P_M6_Country_Flag.Sprite = At(UUI_Country_CB_A_FLGs, who)?.Sprite ?? Flag_Do_Return(At(Ctrs_ID_Of_Flag, who));
        Text(ACT_P_M6_Country_Name, ACT_P_Country_Name(who));
        foreach (int k in buttons)
        {
            At(ACT_P_M6_Buttons_GOBs, k)?.SetActive(true);
            if (At(ACT_P_M6_Buttons_ICOs, k) is { } icon) icon.Sprite = ACT_P_M6_Icon(k);
            Text(At(ACT_P_M6_Buttons_TXTs, k), LanguageScr.Text_At(t.ACT_P_M6_Buttons_Ss, k));
        }
        ACT_P_M6_Do_Arrange_Look?.Invoke();
        yield return Wait.Seconds(ACT_P_M6_Buttons_Delay);
        foreach (int k in buttons)
            if (At(ACT_P_M6_Buttons_IMGs, k) is { } image) image.Color = Col_dIL_ORIG;
    }

    // a button acts once its image shows the usable colour and while it shows its own icon
    private IEnumerator<object?> ACT_P_M6_Button(ButtonRun run, int k)
    {
        if (At(ACT_P_M6_Buttons_IMGs, k) is not { } image || Color.SameColor(image.Color, Col_dIL_selected)) yield break;
        if (At(ACT_P_M6_Buttons_ICOs, k)?.Sprite != ACT_P_M6_Icon(k)) yield break;
        switch (k)
        {
            case 0:
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                break;
            case 1:
                Scene_GameMode_ID = 1;
                GameMode_Changed();
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                break;
            default:
                var load = ACT_P_Do_Load_Menu(run);
                while (load.MoveNext()) yield return load.Current;
                break;
        }
    }

    // the loading curtain, then the main menu loads; the bars show the progress until it is done
    private IEnumerator<object?> ACT_P_Do_Load_Menu(ButtonRun run)
    {
        LOA_P_Do_Show_Progress(0);
        LOA_P_Main?.SetActive(true);
        yield return LOA_P_Wait_Before_Load;
        if (Scene == null) yield break;
        run.LoadOperation = Manager.LoadSceneAsync(MapScenes.MenuScene);
        yield return LOA_P_Do_Follow_Load(run);
    }
}
