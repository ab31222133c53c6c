/*
 * Runs one shared list of rows for choosing a governance, ideology, organization type, army mode,
 * ultimatum or country goal. ACT_P_M9_WhatToSelect names the kind, and taps, accept and cancel all
 * branch on it, so it must be set before the list is shown. ACT_P_M9_Selected_ID holds a row,
 * while ACT_P_M9_Buttons_IDs turns a row into the id it stands for. A maximum above one switches
 * to ticked rows, whose marks themselves are the selection. Accept either hands the row to the
 * editor that opened the list or stores it in the game, then leads back to where the player came
 * from.
 */
using Sovereign.Engine;

namespace Sovereign.Game;

// The keys of the selection list (menu 9): a tap on a row, the accept and the cancel, by the kind of the list.
public partial class GamePlayScr
{
    private IEnumerator<object?>? ACT_P_Keys_List(ButtonRun run) => run._WhatButton switch
    {
        "act m9 button governance or ideology" => ACT_P_Step(ACT_P_M9_Row),
        "act m9 button accept" => ACT_P_M9_Accept(),
        "act m9 button cancel" => ACT_P_M9_Cancel(),
        _ => null,
    };

    // the openings through "act open/close": kind, country, chosen row and maximum
    private void ACT_P_M9_Open(string issue)
    {
        int c = Scene_Country_Currenting_ID;
        var mui = _UIScr_MUI;
        (ACT_P_M9_Selected_NumOf_Current, ACT_P_M9_Selected_NumOf_Max) = (0, 1);
        // The comment names the variant of the list for menu 9. It stays equal to the issue for
        // goals, while the other cases give their own.
        string comment = issue;
        switch (issue)
        {
            // Opened for the current country, so accept will see equal ids and change the country
            // itself rather than an editor's draft.
            case "change governance":
                (ACT_P_M9_WhatToSelect, ACT_P_M9_Country_ID, ACT_P_M9_Selected_ID, comment) = ("governance", c, At(Ctrs_ID_Of_SubGovernance, c), "governance player");
                break;
            case "change ideology":
                (ACT_P_M9_WhatToSelect, ACT_P_M9_Country_ID, ACT_P_M9_Selected_ID, comment) = ("ideology", c, At(Ctrs_ID_Of_SubIdeology, c), "ideology player");
                break;
            case "change army ai mode":
                int r = Scene_Region_Selected_A_ID_Currenting;
                // The region id indexes the land or the sea armies depending on the side selected,
                // so the side has to be checked first. Neither side gives ID_None, and so does
                // int.MinValue on the next step, which leaves no row chosen.
                int mode = Scene_Region_Selected_A_LandOrSea_Currenting switch { "land" => At(LandArmy_AIMode, r), "sea" => At(SeaArmy_AIMode, r), _ => ID_None };
                (ACT_P_M9_WhatToSelect, ACT_P_M9_Country_ID, ACT_P_M9_Selected_ID, comment) = ("army ai mode", c, mode == int.MinValue ? ID_None : mode, "army ai mode");
                break;
            case "send ultimatum":
                (ACT_P_M9_WhatToSelect, comment) = ("ultimatum", "ultimatum");
                break;
            default: // "add goal 0" to "add goal 4"
                // The last character is the goal's kind, so "add goal 3" gives '3' - '0' = 3. This
                // holds for a single digit only.
                int k = issue[^1] - '0';
                (ACT_P_M9_WhatToSelect, ACT_P_M9_Country_ID, ACT_P_M9_Selected_ID) = ("goal " + k, c, ID_None);
                // Kinds 1 and 3 accept several targets; the raised maximum is what sends taps to
                // the ticking handler.
                if (k is 1 or 3) ACT_P_M9_Selected_NumOf_Max = ACT_P_M9_Max_Marked;
                break;
        }
        if (issue == "send ultimatum") mui?.ACT_P_M9_Main?.SetActive(true);
        else ACT_P_Menu(9)?.SetActive(true);
        // Set up last, when the kind, country, row and maximum are in place.
        ACT_P_Do_Set_Menu(9, comment);
    }

    private bool ACT_P_M9_Is_Goal => ACT_P_M9_WhatToSelect.StartsWith("goal ", StringComparison.Ordinal);

    /// <summary>
    /// The maximum alone decides the way of choosing, so a new kind of list needs only the right
    /// value when it is opened.
    /// </summary>
    private void ACT_P_M9_Row()
    {
        var mui = _UIScr_MUI;
        if (mui == null) return;
        if (ACT_P_M9_Selected_NumOf_Max <= 1) ACT_P_M9_Row_Single(mui);
        else ACT_P_M9_Row_Multiple(mui);
    }

    // a single choice: the tapped row becomes the choice and its description, card or map shows it
    private void ACT_P_M9_Row_Single(UIStorage_MUI_scr mui)
    {
        var t = _LanguageScr;
        if (ACT_P_M9_Selected_ID >= 0) At(mui.ACT_P_M9_Buttons_MRKs, ACT_P_M9_Selected_ID)?.SetActive(false);
        // The tapped row is the one whose outline is on, and it is switched off so that the next
        // tap is not mistaken for this one.
        int b = UUI_First_Outline_On(mui.ACT_P_M9_Buttons_OUTs, mui.ACT_P_M9_Buttons_OUTs.Length);
        if (b < 0) return;
        mui.ACT_P_M9_Buttons_OUTs[b]!.Enabled = false;
        int id = At(ACT_P_M9_Buttons_IDs, b);
        // A row that carries this id stands for no choice, so it cannot become the selected one.
        if (id == ACT_P_M9_No_Selection) return;
        // The row is kept, not its id: the texts, icons and marks are indexed by row, and accept
        // looks the id up again.
        ACT_P_M9_Selected_ID = b;
        At(mui.ACT_P_M9_Buttons_MRKs, b)?.SetActive(true);
        (Engine.Rendering.Sprite? Icon, string Title, string Info)? description = ACT_P_M9_WhatToSelect switch
        {
            "type" => (At(G_Icos_OrganizationTypes, b), LanguageScr.Text_At(t.OrganizationTypes_Ss, b), LanguageScr.Text_At(t.Organization_Descriptions_Ss, b)),
            "governance" => (At(G_Governances, b), LanguageScr.Text_At(t.Governances_All_Ss, b), LanguageScr.Text_At(t.Governances_All_Descriptions_Ss, b)),
            "ideology" => (At(G_Ideologies, b), LanguageScr.Text_At(t.Ideologies_All_ism_Ss, b), LanguageScr.Text_At(t.Ideologies_All_Descriptions_Ss, b)),
            "army ai mode" => (G_Ico_Circle, LanguageScr.Text_At(t.ArmyAIModes_All_Ss, b), LanguageScr.Text_At(t.ArmyAIModes_All_Descriptions_Ss, b)),
            _ => null,
        };
        // The kinds that have a description are finished here. Goals and the ultimatum gave null
        // and go on.
        if (description is { } d)
        {
            if (mui.ACT_P_M9_Description_Ico != null)
            {
                mui.ACT_P_M9_Description_Ico.Sprite = d.Icon;
                // an army mode is its colour on the circle
                mui.ACT_P_M9_Description_Ico.Color = ACT_P_M9_WhatToSelect == "army ai mode" && b < Col_ArmyAIModes.Length ? Col_ArmyAIModes[b]
                    : At(mui.ACT_P_M9_Buttons_ICOs, b)?.Color ?? Col_White;
            }
            Text(mui.ACT_P_M9_Description_Title, d.Title);
            Text(mui.ACT_P_M9_Description_Info, d.Info);
            return;
        }
        // These are the goals with a single target, shown by a card and on the map. An ultimatum
        // needs neither and stops here.
        if (ACT_P_M9_WhatToSelect is not ("goal 0" or "goal 2" or "goal 4")) return;
        ACT_P_M9_Set_Card(mui, At(mui.ACT_P_M9_Buttons_ICOs, b)?.Sprite, At(mui.ACT_P_M9_Buttons_TXTs, b)?.Text ?? "");
        // The ideology goal marks the map from the country and the ideology's id together, while
        // the other two pass the target's id alone.
        if (ACT_P_M9_WhatToSelect == "goal 2") MUI_P_Do_Actions("+", "uui map set for ideology", ACT_P_M9_Country_ID, id);
        else MUI_P_Do_Actions("+", "uui map set for act m9", id, 0);
    }

    // a multiple choice: every tapped row is ticked or unticked, at most four, and the map shows the ticked ones
    private void ACT_P_M9_Row_Multiple(UIStorage_MUI_scr mui)
    {
        // The list holds map zones for goal 1 and rebellions for goal 3, the two kinds opened with
        // a higher maximum, so one flag picks the map actions.
        bool zones = ACT_P_M9_WhatToSelect == "goal 1";
        for (int b = 0; b < mui.ACT_P_M9_Buttons_OUTs.Length; b++)
        {
            if (mui.ACT_P_M9_Buttons_OUTs[b] is not { Enabled: true } outline) continue;
            outline.Enabled = false;
            int id = At(ACT_P_M9_Buttons_IDs, b);
            if (id == ACT_P_M9_No_Selection) continue;
            var mark = At(mui.ACT_P_M9_Buttons_MRKs, b);
            // Unticking is tested before the limit, so a player who has used up the ticks can
            // still free one and choose another row.
            if (mark is { ActiveSelf: true })
            {
                mark.SetActive(false);
                ACT_P_M9_Selected_NumOf_Current--;
                MUI_P_Do_Actions("+", zones ? "uui map remove mapzone" : "uui map remove rebellion", id, 0);
            }
            else if (ACT_P_M9_Selected_NumOf_Current < ACT_P_M9_Selected_NumOf_Max)
            {
                // The mark, the running count and the map change together. The count guards the
                // limit, while accept reads the marks, so they must not drift apart.
                mark?.SetActive(true);
                ACT_P_M9_Selected_NumOf_Current++;
                MUI_P_Do_Actions("+", zones ? "uui map add mapzone" : "uui map add rebellion", id, Scene_Country_Currenting_ID);
            }
            else MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 18) + " " + ACT_P_M9_Max_Marked.ToString(Culture.EnUs));
        }
        // With nothing ticked the accept button is shown as disabled, and ACT_P_M9_Accept judges
        // by that button's color.
        ACT_P_M9_Set_Accept(mui, ACT_P_M9_Selected_NumOf_Current > 0);
    }

    /// <summary>The ids of the ticked rows in row order, -1 for the rest, four in all.</summary>
    private int[] ACT_P_M9_Marked_IDs()
    {
        var ids = new List<int>();
        var marks = _UIScr_MUI?.ACT_P_M9_Buttons_MRKs ?? [];
        // Stops at the limit even if more marks are on, and skips rows with a negative id, which
        // would otherwise pass for a real target.
        for (int b = 0; b < marks.Length && ids.Count < ACT_P_M9_Max_Marked; b++)
            if (marks[b] is { ActiveSelf: true } && At(ACT_P_M9_Buttons_IDs, b) is >= 0 and var id) ids.Add(id);
        while (ids.Count < ACT_P_M9_Max_Marked) ids.Add(ID_None);
        // Always the full length, because the goal's four fields are filled by position: rows with
        // ids 7 and 12 give 7, 12, -1, -1.
        return ids.ToArray();
    }

    private IEnumerator<object?> ACT_P_M9_Accept()
    {
        var mui = _UIScr_MUI;
        // The button's color is its state: unless it has the plain color the press is ignored, so
        // recoloring the button also changes whether accept works.
        if (mui == null || At(mui.ACT_P_M9_MJ_Buttons_IMGs, 0) is not { } accept || !Color.SameColor(accept.Color, Col_dIL_ORIG)) yield break;
        int c = Scene_Country_Currenting_ID, s = ACT_P_M9_Selected_ID, id = At(ACT_P_M9_Buttons_IDs, s);
        switch (ACT_P_M9_WhatToSelect)
        {
            case "ultimatum":
                ACT_P_Do_Close_To_Corner(mui.ACT_P_M9_Main, ACT_P_Menu(9));
                // The ultimatum receives the id and the row's text, and int.MinValue is turned
                // into ID_None first.
                CRN_P_DIO_M1_Do_Set_Ultimatum(id == int.MinValue ? ID_None : id, At(mui.ACT_P_M9_Buttons_TXTs, s)?.Text ?? "");
                break;
            case "type":
                mui.ACT_P_M11_Main?.SetActive(true);
                mui.ACT_P_M9_Main?.SetActive(false);
                // For types the row itself is the value. It is stored before the text is rebuilt,
                // since ACT_P_M11_Show_Type reads this field.
                ACT_P_M11_Organization_Type_INT = s;
                ACT_P_M11_Show_Type();
                break;
            // A different country means the country editor opened the list: with country 3 in play
            // and 12 being edited, only the draft changes. This case must stand before the
            // unconditional one below, which handles the country in play.
            case "governance" or "ideology" when ACT_P_M9_Country_ID != c:
                ACT_P_M7_Main?.SetActive(true);
                mui.ACT_P_M9_Main?.SetActive(false);
                if (ACT_P_M9_WhatToSelect == "governance") ACT_P_M7_Country_Governance_INT = s;
                else ACT_P_M7_Country_Ideology_INT = s;
                break;
            case "governance" or "ideology":
            {
                // Stepped by hand so that the waits of the inner routine reach the runner of this
                // one.
                var change = ACT_P_M9_Do_Change_Politics(c, s, ACT_P_M9_WhatToSelect == "governance");
                while (change.MoveNext()) yield return change.Current;
                break;
            }
            case "army ai mode":
                ACT_P_M9_Do_Back_To_RegionPanel(mui);
                int r = Scene_Region_Selected_A_ID_Currenting;
                string side = Scene_Region_Selected_A_LandOrSea_Currenting;
                // A side that is neither land nor sea gives no array, so nothing is stored.
                var modes = side == "land" ? LandArmy_AIMode : side == "sea" ? SeaArmy_AIMode : null;
                if (modes != null && r >= 0 && r < modes.Length && s >= 0) modes[r] = s;
                // Comes after the store so that the army is redrawn with its new mode.
                Army_Do_Action("refresh on the map", r, side);
                break;
            default:
                if (!ACT_P_M9_Is_Goal) break;
                var goal = ACT_P_M9_Do_Set_Goal(c, ACT_P_M9_WhatToSelect[^1] - '0', id);
                while (goal.MoveNext()) yield return goal.Current;
                break;
        }
    }

    // the current country's governance or ideology: a new one is stored, the country panel refreshed, and a second
    // change within a turn of the last one costs the player's regions stability
    private IEnumerator<object?> ACT_P_M9_Do_Change_Politics(int c, int s, bool governance)
    {
        ACT_P_Do_Close_To_Corner(_UIScr_MUI?.ACT_P_M9_Main, ACT_P_Menu(9));
        var values = governance ? Ctrs_ID_Of_SubGovernance : Ctrs_ID_Of_SubIdeology;
        // An id out of range, no chosen row or the value already held changes nothing: no turn is
        // recorded and no stability is lost, and just the main bar is refreshed.
        if (c < 0 || c >= values.Length || s < 0 || s == values[c])
        {
            MUI_P_Do_Actions("-", "mui refresh main bar", c, 0);
            yield break;
        }
        // Stored before the refreshes below, which are meant to show the new value.
        values[c] = s;
        CRN_P_Do_Actions("+", "ctl set", Scene_Diplomacy_SelectedCountry_A_ID_Currenting, Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        yield return CRN_P_Do_Actions_Nested("gvm refresh statistics", 0, 0);
        yield return CRN_P_Do_Actions_Nested("gvm refresh ideology", c, 0);
        yield return CRN_P_Do_Actions_Nested("ctl refresh ideology", Scene_Diplomacy_SelectedCountry_A_ID_Currenting, 0);
        var country = Ctrs_Classes[c] ??= new Country();
        // The turn of the previous change is read here because it is overwritten further down;
        // recording first would make each change look like a repeat.
        int last = governance ? country.Ctr_TurnOf_Governance_Change : country.Ctr_TurnOf_Ideology_Change;
        // With a change on turn 10, another on turn 11 is 1 turn later and brings the event, while
        // one on turn 12 does not. It applies to players only, and only in game mode 0.
        if (Ctrs_isPlayer[c] && Scene_GameMode_ID == 0 && Game_Do_ShowHowManyTurnsAgo(last) <= 1)
            Country_Do_Add_Event_FromSelf(governance ? 903 : 904, c, '-');
        if (governance) country.Ctr_TurnOf_Governance_Change = Scene_Turn_ID;
        else country.Ctr_TurnOf_Ideology_Change = Scene_Turn_ID;
        MUI_P_Do_Actions("-", "mui refresh main bar", c, 0);
    }

    // a new goal of kind k from the chosen row (or the ticked rows), then the goals tab and its map
    private IEnumerator<object?> ACT_P_M9_Do_Set_Goal(int c, int k, int id)
    {
        ACT_P_Do_Close_To_Corner(_UIScr_MUI?.ACT_P_M9_Main, ACT_P_Menu(9));
        if (c >= 0 && c < Ctrs_Classes.Length)
        {
            var country = Ctrs_Classes[c] ??= new Country();
            // Goals with one target put it in the first of the four places and ID_None in the
            // rest. Kinds 1 and 3 take the ticked rows and ignore the id passed in.
            int[] ints = k is 1 or 3 ? ACT_P_M9_Marked_IDs() : [id < 0 ? ID_None : id, ID_None, ID_None, ID_None];
            country.GoalType = (CountryGoalType)k;
            (country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4) = (ints[0], ints[1], ints[2], ints[3]);
            bool counted = k is 0 or 1 or 4;
            // Both counts are asked for with the country alone, so the goal's kind and targets
            // have to be stored on it first. Kinds 2 and 3 are not measured in regions and hold 0.
            country.Ctr_Goal_Regions_NumOf_Has = counted ? Country_Do_Check_HowMany_Goaled_Regions_Has(c) : 0;
            country.Ctr_Goal_Regions_NumOf_Need = counted ? Country_Do_Check_HowMany_Goaled_Regions_Need(c) : 0;
            country.GoalSelectedTurn = Scene_Turn_ID;
        }
        // The way back runs even when the country id was out of range and no goal was set, so the
        // player is not left without a panel.
        var back = ACT_P_M9_Do_Back_To_Goals();
        while (back.MoveNext()) yield return back.Current;
    }

    private IEnumerator<object?> ACT_P_M9_Do_Back_To_Goals()
    {
        yield return CRN_P_Do_Actions_Nested("gvm refresh goals", 0, 0);
        // The map's destination is named before the map is reset, the same order as in the country
        // editor, where it is "mpa".
        if (_CameraScr != null) _CameraScr.UUI_Map_WhereToSet = "mpg";
        yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
    }

    private void ACT_P_M9_Do_Back_To_RegionPanel(UIStorage_MUI_scr mui)
    {
        // The region panel takes the place of the act panel, so the list, its menu and the
        // background go off before the flag, the gradient and the panel come on.
        ACT_P_Main?.SetActive(false);
        mui.ACT_P_M9_Main?.SetActive(false);
        ACT_P_Menu(9)?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        MUI_P_MainPanel_Flag?.SetActive(true);
        MUI_P_MainPanel_BelowGradient?.SetActive(true);
        CH_P_Main?.SetActive(true);
    }

    private IEnumerator<object?> ACT_P_M9_Cancel()
    {
        var mui = _UIScr_MUI;
        if (mui == null) yield break;
        int c = Scene_Country_Currenting_ID;
        // No branch stores the choice; each only restores the panel the list had covered, told
        // apart by the same tests as in accept.
        switch (ACT_P_M9_WhatToSelect)
        {
            case "type":
                mui.ACT_P_M11_Main?.SetActive(true);
                mui.ACT_P_M9_Main?.SetActive(false);
                break;
            case "governance" or "ideology" when ACT_P_M9_Country_ID != c:
                ACT_P_M7_Main?.SetActive(true);
                mui.ACT_P_M9_Main?.SetActive(false);
                break;
            case "army ai mode":
                ACT_P_M9_Do_Back_To_RegionPanel(mui);
                break;
            default:
                ACT_P_Do_Close_To_Corner(mui.ACT_P_M9_Main, ACT_P_Menu(9));
                // Choosing a goal may have marked the map, so for goals it is reset as well. The
                // other kinds that end here just close.
                if (!ACT_P_M9_Is_Goal) break;
                if (_CameraScr != null) _CameraScr.UUI_Map_WhereToSet = "mpg";
                yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
                break;
        }
    }
}
