using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "chp mtb" keys of the region tool bar: moving the army on foot, by rail or by parachute (the move mode marks where
// it may go), cancelling a move, healing the army or repairing the region's buildings, disbanding, the computer's
// command of the army, the owner's page in the country panel, leaving or colonising a region, and propaganda. Most of
// them hand over to another panel.
public partial class GamePlayScr
{
    private IEnumerator<object?>? CH_P_Key_ToolBar(ButtonRun run) => run._WhatButton switch
    {
        "chp mtb move walk button" => CH_P_Do(() => CH_P_Do_Start_Move(run, "walk")),
        "chp mtb move rail button" => CH_P_Do(() => CH_P_Do_Start_Move(run, "rail")),
        "chp mtb move parachute button" => CH_P_Do(() => CH_P_Do_Start_Move(run, "parachute")),
        "chp mtb move cancel button" => CH_P_Do(() => CH_P_Do_Cancel_Move(run)),
        "chp mtb heal" => CH_P_Do(CH_P_Do_Ask_Heal),
        "chp mtb disband" => CH_P_Do(CH_P_Do_Ask_Disband),
        "chp mtb army ai mode" => CH_P_Open_Action_Menu("change army ai mode"),
        "chp mtb propaganda" => CH_P_Open_Action_Menu("propaganda"),
        "chp mtb country" => CH_P_Open_Country_Page(),
        "chp mtb decolonise" => CH_P_Do(() => CH_P_Do_Ask_Colony("decolonise")),
        "chp mtb colonise" => CH_P_Do(() => CH_P_Do_Ask_Colony("chp colonise")),
        _ => null,
    };

    /// <summary>A move of the selected army starts where it has move points (walking: on its side; rail and parachute:
    /// the land army's), in a tutorial game on foot always, and everywhere while the sandbox allows everything.</summary>
    private void CH_P_Do_Start_Move(ButtonRun run, string mode)
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        string side = Scene_Region_Selected_A_LandOrSea_Currenting;
        bool points = mode == "walk" && side == "sea" ? At(SeaArmy_MovePoints, r, 0) > 0 : side == "land" && At(LandArmy_MovePoints, r, 0) > 0;
        bool allowed = points || CH_P_Sandbox(Sandbox_NoRestrictions) || mode == "walk" && Game_Is_Tutorial;
        if (!allowed)
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 3));
            return;
        }
        CH_P_Do_Play(run, AUD_Troop_Selected);
        if (CH_P_Is_Shown(MUI_P_MainPanel_BG))
        {
            MUI_P_MainPanel_BG?.SetActive(false);
            CH_P_M_HireTroops_Main?.SetActive(false);
        }
        CH_P_MoveMode_Type = mode;
        Region_Do_Action("chp move points on", r, side, 0, 0);
    }

    /// <summary>The move mode ends and the region panel comes back with its tiles as they were, the chosen divisions still
    /// chosen.</summary>
    private void CH_P_Do_Cancel_Move(ButtonRun run)
    {
        CH_P_Do_Play(run, AUD_Troop_Unselected);
        Region_Do_Action("chp move points cancel", CH_P_MoveMode_IsFromRegion_ID, CH_P_MoveMode_IsFromRegion_Type_LandOrSea, 0, 0);
        if (CH_P_Owner_ID == Scene_Country_Currenting_ID) MAP_GOBs_Of_Sliders?.SetActive(true);
        Divisions_Selected_Do_Highlight();
        UUI_TS_Do_Set_AsDefault("chp", true);
        CH_P_Do_Centre_Troop_Row();
    }

    /// <summary>The division slots that an action on the army counts: the chosen ones, or with none chosen every live
    /// division (a plain tile without the hire mark).</summary>
    private IEnumerable<int> CH_P_Counting_Divisions()
    {
        var t = Tiles;
        for (int q = 0; q < Math.Min(Scene_NumberOf_Divisions, CH_P_Army_Division_IsSelected.Length); q++)
        {
            bool counts = Scene_NumberOf_Divisions_Selected > 0
                ? CH_P_Army_Division_IsSelected[q]
                : At(t.TS_Main_IMGs, q) is { } bg && Color.SameColor(bg.Color, Col_Panel_White) && !CH_P_Is_On(At(t.TS_Hire_GOBs, q));
            if (counts) yield return q;
        }
    }

    /// <summary>The building slots a repair counts, the same way.</summary>
    private IEnumerable<int> CH_P_Counting_Buildings()
    {
        var t = Tiles;
        for (int q = 0; q < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, CH_P_Region_Building_IsSelected.Length); q++)
        {
            bool counts = Scene_NumberOf_Buildings_Selected > 0
                ? CH_P_Region_Building_IsSelected[q]
                : At(t.BS_Buttons_IMGs, q) is { } bg && Color.SameColor(bg.Color, Col_Panel_White) && !CH_P_Is_On(At(t.BS_Add_GOBs, q));
            if (counts) yield return q;
        }
    }

    /// <summary>The record of the army shown (land or sea by the selection's side).</summary>
    private Region? CH_P_Army_Record()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        return Scene_Region_Selected_A_LandOrSea_Currenting == "sea"
            ? r >= 0 && r < SeaReg_Classes.Length ? SeaReg_Classes[r] : null
            : LandRegion(r);
    }

    /// <summary>"chp mtb heal": in the army tab the recruits that bring the counting divisions back to full strength, in
    /// the buildings tab the gold that repairs the counting buildings (each term rounded down; nothing while everything
    /// is free); asked always, refused with a warning when the stock does not cover it.</summary>
    private void CH_P_Do_Ask_Heal()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        string issue;
        int cost = 0, stock;
        if (CH_P_Is_Shown(CH_P_M_Troops_Main))
        {
            if (CH_P_Army_Record() is { } army)
                foreach (int q in CH_P_Counting_Divisions())
                    cost += (int)(At(B_Price_Troops_Recruits, army.Divisions_Types[q]) * (1 - army.Divisions_Bars[q] / 100f));
            (issue, stock) = ("chp mtb heal", Stock_Recruits);
        }
        else if (CH_P_Is_Shown(CH_P_M_UpgradesAndBuildings_Main) && LandRegion(r) is { } region)
        {
            foreach (int q in CH_P_Counting_Buildings())
                cost += (int)(At(B_Price_Buildings_Gold, Building_Do_Return_ID(r, q)) * (1 - region.Buildings_Health[q] / 100f));
            (issue, stock) = ("chp mtb heal buildings", Stock_Gold);
        }
        else return;
        if (CH_P_Sandbox(Sandbox_FreePurchases)) cost = 0;
        if (Country_Do_Return_Stock(Scene_Country_Currenting_ID, stock) < cost)
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
            return;
        }
        EVE_P_Do_Ask(issue, "confirmation", 'U', _ID: cost);
    }

    /// <summary>"chp mtb disband": the recruits the counting divisions give back (their strength's share of their price,
    /// each rounded down); switch 2 skips the question for the whole army, switch 3 for some of its divisions.</summary>
    private void CH_P_Do_Ask_Disband()
    {
        int back = 0;
        if (CH_P_Army_Record() is { } army)
            foreach (int q in CH_P_Counting_Divisions())
                back += (int)(At(B_Price_Troops_Recruits, army.Divisions_Types[q]) * army.Divisions_Bars[q] / 100f);
        int s = Scene_NumberOf_Divisions_Selected;
        bool whole = s == 0 || s == CH_P_Army_NumberOfTroops;
        EVE_P_Do_Ask("chp mtb disband", "confirmation", 'S', whole ? 2 : 3, back);
    }

    /// <summary>The computer's command of the army or the propaganda: the action menu opens in place of the panel.</summary>
    private IEnumerator<object?> CH_P_Open_Action_Menu(string issue)
    {
        CH_P_Main?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(false);
        MUI_P_MainPanel_Flag?.SetActive(false);
        MUI_P_MainPanel_BelowGradient?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(true);
        ACT_P_Issue_Type = issue;
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }

    /// <summary>"chp mtb country": the country panel opens on the player's own country, or on the negotiations with the
    /// owner of the region or army shown.</summary>
    private IEnumerator<object?> CH_P_Open_Country_Page()
    {
        yield return CRN_P_Do_Actions_Nested("crn open/close", 0, 0);
        int owner = CH_P_Owner_ID;
        bool own = owner == Scene_Country_Currenting_ID;
        if (At(CRN_P_MTB_Buttons_OUTs, own ? 0 : 3) is { } tab) tab.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("mtb");
        if (own) yield break;
        if (At(CRN_P_DIL_CountriesButtons_Outlines, owner) is { } entry) entry.Enabled = true;
        if (CRN_P_MPM_StartNegotiations_IMG != null) CRN_P_MPM_StartNegotiations_IMG.Color = Col_dIL_ORIG;
        yield return CRN_P_TapOn_Buttons_Nested("dil country");
        yield return CRN_P_TapOn_Buttons_Nested("mpm negotiations");
    }

    /// <summary>Leaving or colonising a region is always asked, in place of the panel.</summary>
    private void CH_P_Do_Ask_Colony(string issue)
    {
        CH_P_Main?.SetActive(false);
        EVE_P_Do_Ask(issue, "event");
    }
}
