namespace Sovereign.Game;

// The "eve" keys of the main button handler: the event panel's opening and closing and its three answers. An answer
// key acts only while its button shows the usable colour, then runs the answer that the pending issue key has for that
// button; each panel's answers stand in a function of their own that returns null for an issue key that is not its
// own. This file holds the answers of the end of the turn, the pause and save-slot panels, the sandbox's era change
// and the country panel, and the return steps that every answer uses.
public partial class GamePlayScr
{
    /// <summary>The code of an "eve" key; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Eve(ButtonRun run)
    {
        int k;
        switch (run._WhatButton)
        {
            case "eve open/close":
                EVE_P_Do_Open_Or_Close();
                yield break;
            case "eve button a": k = 0; break;
            case "eve button b": k = 1; break;
            case "eve button c": k = 2; break;
            default: yield break;
        }
        bool always = k == 1 && EVE_P_Issue_Type == "chp no barrack";
        if (!always && !EVE_P_Do_Check_If_Button_Usable(k)) yield break;
        if (k == 0 && EVE_P_Closing_Only)
        {
            yield return MUI_P_TapOn_Buttons_Nested("eve open/close");
            yield break;
        }
        var answer = EVE_P_Answers_Issues(k, run) ?? EVE_P_Answers_Events(k, run) ?? EVE_P_Answers_All(k, run)
            ?? EVE_P_Answers_RegionPanel(k, run) ?? EVE_P_Answers_MoveMode(k, run);
        if (answer != null) yield return answer;
    }

    /// <summary>The answers of the end of the turn, the pause and save-slot panels, the sandbox's era change and the
    /// country panel; null for any other issue key or a button without an answer.</summary>
    private IEnumerator<object?>? EVE_P_Answers_Issues(int k, ButtonRun run)
    {
        string issue = EVE_P_Issue_Type;
        switch (issue)
        {
            case "mui turn complete":
                return k == 0 ? EVE_P_Answer_Turn_Complete(run) : k == 1 ? EVE_P_Return(EVE_P_Do_Return_To_MainBar) : null;
            case "pau main button menu":
            case "pau main button quit":
                return k == 0 ? EVE_P_Tap(issue) : k == 1 ? EVE_P_Return(EVE_P_Do_Return_To_Pause) : null;
            case "dat button load":
            case "dat button overwrite":
            case "dat button delete":
                if (k == 1) return EVE_P_Return(EVE_P_Do_Return_To_SaveSlots);
                if (k != 0) return null;
                DAT_P_Main?.SetActive(true);
                var outlines = issue == "dat button delete" ? DAT_P_Slots_Delete_OUTs : DAT_P_Slots_OUTs;
                if (At(outlines, EVE_P_Issue_ID) is { } outline) outline.Enabled = true;
                return EVE_P_Tap(issue == "dat button delete" ? "dat button delete" : "dat button slot");
            case "gvm m5 button add":
            case "gvm m5 button build":
            case "gvm m5 button destroy":
            case "gvm m5 button heal":
            case "gvm m5 button remove":
                if (k == 1) return EVE_P_Return(EVE_P_Do_Return_To_CountryPanel);
                return k == 0 ? EVE_P_Return(() => CRN_P_TapOn_Buttons(issue)) : null;
            case "gvm m8 button remove goal":
                return k == 0 ? EVE_P_Answer_Remove_Goal() : k == 1 ? EVE_P_Return(EVE_P_Do_Return_To_CountryPanel) : null;
            case "orm m1 button remove offer":
                if (k == 1) return EVE_P_Return(EVE_P_Do_Return_To_CountryPanel);
                return k == 0 ? EVE_P_Return(EVE_P_Do_Remove_Organization_Offer) : null;
            case "arc change age":
                if (k == 1) return EVE_P_Return(EVE_P_Do_Return_To_Sandbox);
                return k == 0 ? EVE_P_Return(() => EVE_P_Do_Change_Age(run)) : null;
        }
        return null;
    }

    // an answer whose whole work is one step, as a run that ends at once
    private static IEnumerator<object?> EVE_P_Return(Action step)
    {
        step();
        yield break;
    }

    // an answer that hands on to another key by a replacing tap
    private IEnumerator<object?> EVE_P_Tap(string key)
    {
        MUI_P_TapOn_Buttons(key);
        yield break;
    }

    /// <summary>Answer a of "mui turn complete": the panel closes (the turn panel follows), the player's pending events
    /// are set aside and its open votes recorded as ignored; then the turn panel opens and the turn loop starts.</summary>
    private IEnumerator<object?> EVE_P_Answer_Turn_Complete(ButtonRun run)
    {
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        if (SET_P_SFX_IsOn)
        {
            PlayHolderSound(AUD_UI_Clicked_Standard);
            run.__SoundPlayed = true;
        }
        int p = Scene_Country_Currenting_ID;
        if (p >= 0 && p < _Data.Ctrs_Events_String_Variables.Length && _Data.Ctrs_Events_String_Variables[p] is { } inbox)
            foreach (var slot in inbox)
                if (MuiEvent_Is_Pending(slot)) slot![0] = "-----";
        Organizations_Do_Ignore_Open_Votes(p);
        yield return MUI_P_TapOn_Buttons_Nested("trn p open/close");
    }

    /// <summary>Answer a of "gvm m8 button remove goal": the player's goal is annulled and the country panel shows its
    /// goals and the map of its goal again.</summary>
    private IEnumerator<object?> EVE_P_Answer_Remove_Goal()
    {
        Country_Do_Annul_Goal(Scene_Country_Currenting_ID);
        EVE_P_Do_Return_To_CountryPanel();
        yield return CRN_P_Do_Actions_Nested("gvm refresh goals", 0, 0);
        if (_CameraScr != null) _CameraScr.UUI_Map_WhereToSet = "mpg";
        yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
    }

    /// <summary>Answer a of "orm m1 button remove offer": the offer in slot <c>EVE_P_Issue_ID</c> of the organization
    /// shown is removed and the offer list shortened to its rows.</summary>
    private void EVE_P_Do_Remove_Organization_Offer()
    {
        EVE_P_Do_Return_To_CountryPanel();
        Scene_SelectedOrganization_NumberOfOffers--;
        Organization_Offer_Do_Disbale_InUI(Scene_SelectedOrganization_A_ID_Currenting, EVE_P_Issue_ID);
        if (ORM_M1_Log_Offers_Content_Tr is { } content)
            content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, 83f * Scene_SelectedOrganization_NumberOfOffers);
    }

    /// <summary>The conversions of the regions' upgrades when the era changes from the one shown (column) to the new
    /// one (row): 'r' replace (from → to, the first such slot of each land region), 'x' remove (the first slot of the
    /// kind), 'm' missiles of kind b become kind a.</summary>
    private static readonly (int New, int[] Shown, (char Op, char From, char To)[] Steps)[] EVE_P_Age_Conversions =
    [
        (0, [3], [('r', 'w', 't'), ('r', 'f', 'u')]),
        (1, [3], [('r', 'w', 't'), ('r', 'f', 'u'), ('m', 'b', 'a')]),
        (1, [0, 1, 2], [('m', 'b', 'a')]),
        (2, [3], [('r', 'w', 't'), ('r', 'f', 'u'), ('x', 'u', ' '), ('x', 'm', ' '), ('x', 'a', ' ')]),
        (2, [0, 1, 2], [('x', 'u', ' '), ('x', 'm', ' '), ('x', 'a', ' ')]),
        (3, [0, 1], [('r', 't', 'w'), ('r', 'u', 'f'), ('x', 'r', ' '), ('x', 'm', ' '), ('x', 'a', ' ')]),
        (3, [2], [('r', 't', 'w'), ('x', 'r', ' ')]),
    ];

    /// <summary>Answer a of "arc change age": the sandbox panel is back, the regions' upgrades and missiles are
    /// converted for the new era <c>EVE_P_Issue_ID</c> and the era is switched. Only the four eras exist: any other
    /// value changes nothing.</summary>
    private void EVE_P_Do_Change_Age(ButtonRun run)
    {
        EVE_P_Do_Return_To_Sandbox();
        if (SET_P_SFX_IsOn)
        {
            PlayHolderSound(AUD_UI_Clicked_Standard);
            run.__SoundPlayed = true;
        }
        int n = EVE_P_Issue_ID, c = ARC_P_ID_Of_Age;
        if (n < 0 || n > 3) return;
        foreach (var (era, shown, steps) in EVE_P_Age_Conversions)
        {
            if (era != n || Array.IndexOf(shown, c) < 0) continue;
            foreach (var (op, from, to) in steps)
            {
                if (op == 'r') Regions_Do_Find_And_Replace_Upgrade(-1, from, to);
                else if (op == 'x') Regions_Do_Find_And_Remove_Upgrade(-1, from);
                else Regions_Do_Find_And_Replace_Missiles(-1, from, to);
            }
        }
        ARC_P_ID_Of_Age = n;
        Game_Do_Set_Age(n, "arc");
        ARC_P_Do_Show_Game();
    }

    // ---- the return steps of the answers ----

    /// <summary>Back to the main bar: the event panel and the background go, the bar's buttons and flag come back.</summary>
    public void EVE_P_Do_Return_To_MainBar()
    {
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(true);
        MUI_P_MainPanel_Flag?.SetActive(true);
    }

    /// <summary>Back to the region panel; the background stays while one of its purchase menus is open.</summary>
    public void EVE_P_Do_Return_To_RegionPanel()
    {
        EVE_P_Main?.SetActive(false);
        CH_P_Main?.SetActive(true);
        MUI_P_MainPanel_BelowGradient?.SetActive(true);
        MUI_P_MainPanel_Flag?.SetActive(true);
        bool menu = false;
        foreach (var m in (Engine.GameObject?[])[CH_P_M_AddUpgrades_Main, CH_P_M_HireTroops_Main, CH_P_M_BuildBuildings_Main, CH_P_M_AddMissiles_Main, CH_P_M_AddPlanes_Main])
            menu |= m is { ActiveSelf: true };
        if (!menu) MUI_P_MainPanel_BG?.SetActive(false);
    }

    /// <summary>The region panel's tidy-up of the map: the slot titles and army bars come back with their tab.</summary>
    public void EVE_P_Do_Tidy_RegionPanel()
    {
        if (CH_P_M_UpgradesAndBuildings_Main is { ActiveInHierarchy: true }) MAP_GOBs_Of_Titles?.SetActive(true);
        if (CH_P_M_Troops_Main is { ActiveInHierarchy: true }) MAP_GOBs_Of_Sliders?.SetActive(true);
    }

    public void EVE_P_Do_Return_To_CountryPanel()
    {
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_Corner?.SetActive(true);
    }

    public void EVE_P_Do_Return_To_Pause()
    {
        EVE_P_Main?.SetActive(false);
        PAU_P_Main?.SetActive(true);
    }

    public void EVE_P_Do_Return_To_SaveSlots()
    {
        EVE_P_Main?.SetActive(false);
        DAT_P_Main?.SetActive(true);
    }

    public void EVE_P_Do_Return_To_Sandbox()
    {
        EVE_P_Main?.SetActive(false);
        _UIScr_MUI?.ARC_P_Main?.SetActive(true);
    }
}
