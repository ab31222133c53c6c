using Sovereign.Engine;

namespace Sovereign.Game;

// The "mui" keys of the main button handler: the main bar.
public partial class GamePlayScr
{
    /// <summary>The country panel's tab of each opening key.</summary>
    private static readonly Dictionary<string, int> MUI_P_Country_Tabs = new(StringComparer.Ordinal)
    {
        ["mui open country"] = 0, ["mui open news"] = 1, ["mui open organizations"] = 2, ["mui open diplomacy"] = 3, ["mui open map"] = 4,
    };

    /// <summary>The issue of each key that asks about the whole event list.</summary>
    private static readonly Dictionary<string, string> MUI_P_Event_Issues = new(StringComparer.Ordinal)
    {
        ["mui eve accept all"] = "eve accept all", ["mui eve reject all"] = "eve reject all",
        ["mui eve remove unimportant"] = "eve remove unimportant", ["mui eve remove all"] = "eve remove all",
    };

    /// <summary>The code of a "mui" key; every key, and an other key, ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mui(ButtonRun run)
    {
        string key = run._WhatButton;
        if (MUI_P_Country_Tabs.TryGetValue(key, out int tab))
        {
            if (tab == 0 && CH_P_MTB_Button_MoveArmy_Cancel_GOB is { ActiveInHierarchy: true }) yield break;
            MUI_P_MainPanel_Wait?.SetActive(true);
            yield return CRN_P_Do_Actions_Nested("crn open/close", 0, 0);
            if (At(CRN_P_MTB_Buttons_OUTs, tab) is { } outline) outline.Enabled = true;
            yield return CRN_P_TapOn_Buttons_Nested("mtb");
            yield break;
        }
        if (MUI_P_Event_Issues.TryGetValue(key, out var issue))
        {
            EVE_P_Do_Ask(issue, "confirmation");
            yield break;
        }
        switch (key)
        {
            case "mui open trn p":
                // while the other countries play the turn is ended already: the button does nothing
                if (TRN_P_Main_IsShown) break;
                // the question must not open under the action menu, and the next turn's announcement needs the menu
                // closed: the turn's own announcement goes first, as its Play would; under any other of its menus
                // the button waits for that menu to be answered
                if (ACT_P_IsOpen)
                {
                    if (ACT_P_Issue_Type is not ("your turn" or "game loaded")) break;
                    yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                }
                EVE_P_Do_Ask("mui turn complete", "confirmation", 'S', _Switch: 0);
                break;
            case "mui open pau":
                yield return MUI_P_TapOn_Buttons_Nested("pau open/close");
                break;
            case "mui open event":
                MUI_P_Do_Open_Chosen_Events();
                break;
            case "mui bg":
                if (MUI_P_Do_Close_Topmost() is { } closing) yield return closing;
                break;
            case "mui wrn":
                StopRoutine(MUI_P_WRN_Routine);
                MUI_P_Do_Close_Warning();
                break;
        }
    }

    // every event of the list whose outline is on, in rising order, opens in the event panel by a replacing tap
    private void MUI_P_Do_Open_Chosen_Events()
    {
        int c = Scene_Country_Currenting_ID;
        for (int i = 0; i < MUI_P_EVE_GOB.Length; i++)
        {
            if (At(MUI_P_EVE_OUT, i) is not { Enabled: true } outline) continue;
            Scene_MUI_Event_Selected = i;
            outline.Enabled = false;
            EVE_P_Issue_Type = "mui open event";
            EVE_P_Issue_ID = i;
            EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information = "offer";
            var ints = c >= 0 && c < _Data.Ctrs_Events_Int_Variables.Length ? _Data.Ctrs_Events_Int_Variables[c] : null;
            var strings = c >= 0 && c < _Data.Ctrs_Events_String_Variables.Length ? _Data.Ctrs_Events_String_Variables[c] : null;
            var row = ints != null && i < ints.Length ? ints[i] : null;
            string p = strings != null && i < strings.Length && strings[i] is { Length: > 0 } cells ? cells[0] ?? "" : "";
            EVE_P_Issue_SenderOfOffer_ID = row is { Length: > 0 } ? row[0] : ID_None;
            EVE_P_Issue_Ultimatum_ID = row is { Length: > 10 } ? row[10] : ID_None;
            EVE_P_Issue_SenderOfOffer_Type = p.Length > 2 ? p[2] : 'c';
            MUI_P_TapOn_Buttons("eve open/close");
        }
    }

    /// <summary>"mui bg": the nested run that closes the first open thing (the country panel, the region panel's adding
    /// menus with its background, the region panel, the pause, manual, settings, save-slot and sandbox panels, the
    /// action menus), or null when the closing needs none or nothing is open.</summary>
    private IEnumerator<object?>? MUI_P_Do_Close_Topmost()
    {
        static bool Shown(GameObject? o) => o is { ActiveInHierarchy: true };
        var mui = _UIScr_MUI;
        var menus = mui?.ACT_P_M_ALL_Main ?? [];
        if (Shown(MUI_P_MainPanel_Corner)) return CRN_P_Do_Actions_Nested("crn open/close", 0, 0);
        if (Shown(CH_P_Main) && Shown(MUI_P_MainPanel_BG))
        {
            CH_P_Do_Off_All_Hints();
            foreach (var menu in (GameObject?[])[CH_P_M_AddUpgrades_Main, CH_P_M_BuildBuildings_Main, CH_P_M_HireTroops_Main, CH_P_M_AddMissiles_Main, CH_P_M_AddPlanes_Main])
                menu?.SetActive(false);
            MUI_P_MainPanel_BG?.SetActive(false);
            return null;
        }
        if (Shown(CH_P_Main)) return MUI_P_TapOn_Buttons_Nested("chp open/close");
        if (Shown(PAU_P_Main)) return MUI_P_TapOn_Buttons_Nested("pau open/close");
        if (Shown(MNU_P_Main)) return MUI_P_TapOn_Buttons_Nested("mnu open/close");
        if (Shown(SET_P_Main)) return MUI_P_TapOn_Buttons_Nested("set open/close");
        if (Shown(DAT_P_Main)) return MUI_P_TapOn_Buttons_Nested("dat open/close");
        if (Shown(mui?.ARC_P_Main)) return MUI_P_TapOn_Buttons_Nested("arc open/close");
        if (Shown(ACT_P_Main) && !Shown(At(menus, 0)))
        {
            if (Shown(ACT_P_M6_Main) || Shown(ACT_P_M7_Main) || Shown(At(menus, 8)) || Shown(mui?.ACT_P_M11_Main) || Shown(mui?.ACT_P_M12_Main))
                return null;
            var m4 = At(menus, 4);
            if (Shown(m4) && ACT_P_M4_WhereWasOpenedFrom == "act m7")
            {
                m4!.SetActive(false);
                ACT_P_M7_Main?.SetActive(true);
                return null;
            }
            if (Shown(m4) && ACT_P_M4_WhereWasOpenedFrom == "act m11")
            {
                m4!.SetActive(false);
                mui?.ACT_P_M11_Main?.SetActive(true);
                return null;
            }
            if (Shown(mui?.ACT_P_M9_Main)) return MUI_P_TapOn_Buttons_Nested("act m9 button cancel");
            if (Shown(At(menus, 10))) return MUI_P_TapOn_Buttons_Nested("act m10 button cancel");
            return MUI_P_TapOn_Buttons_Nested("act open/close");
        }
        return null;
    }
}
