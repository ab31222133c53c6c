using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "chp" keys of the main button handler: the region and army panel. This file holds the dispatch, the opening and
// closing, the selection keys of the map's click and the six region tabs; the tab contents, the purchases, the army
// tab, the missiles and planes and the tool bar have files of their own.
public partial class GamePlayScr
{
    /// <summary>The code of a "chp" key; every one ends with the tidy-up of the map's overlays, then the click-sound
    /// rule. A "chp" key that names nothing does only that.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Chp(ButtonRun run)
    {
        var code = CH_P_Key(run) ?? CH_P_Key_Contents(run) ?? CH_P_Key_Purchases(run) ?? CH_P_Key_Army(run)
            ?? CH_P_Key_Weapons(run) ?? CH_P_Key_ToolBar(run) ?? CH_P_Key_MoveMode(run);
        if (code != null)
            while (code.MoveNext()) yield return code.Current;
        CH_P_Do_TidyUp_Map();
    }

    /// <summary>The map's slot titles stay only while the buildings tab is shown on screen, its army bars only while
    /// the troops tab is.</summary>
    private void CH_P_Do_TidyUp_Map()
    {
        if (CH_P_M_UpgradesAndBuildings_Main is not { ActiveInHierarchy: true }) MAP_GOBs_Of_Titles?.SetActive(false);
        if (CH_P_M_Troops_Main is not { ActiveInHierarchy: true }) MAP_GOBs_Of_Sliders?.SetActive(false);
    }

    private IEnumerator<object?>? CH_P_Key(ButtonRun run) => run._WhatButton switch
    {
        "chp open/close" => CH_P_Open_Close(),
        "chp set as default" => CH_P_Set_As_Default(),
        "chp click on region" => CH_P_Click_On_Region(),
        "chp click on army" => CH_P_Click_On_Army(),
        "chp switch to region" => CH_P_Show_Region(),
        "chp switch to upgrades" => CH_P_Switch_To_Tab(run, "upgrades"),
        "chp switch to buildings" => CH_P_Switch_To_Tab(run, "buildings"),
        "chp switch to statistics" => CH_P_Switch_To_Tab(run, "statistics"),
        "chp switch to garrison" => CH_P_Switch_To_Tab(run, "garrison"),
        "chp switch to missiles" => CH_P_Switch_To_Tab(run, "missiles"),
        "chp switch to planes" => CH_P_Switch_To_Tab(run, "planes"),
        _ => null,
    };

    // ---- what the keys share ----

    /// <summary>Plays <paramref name="clip"/> while the interface sounds are on (stopped first when it restarts); the run
    /// then has played its sound and gives no click.</summary>
    private void CH_P_Do_Play(ButtonRun run, string clip, bool restart = false)
    {
        if (!SET_P_SFX_IsOn) return;
        if (restart) StopHolderSound(clip);
        PlayHolderSound(clip);
        run.__SoundPlayed = true;
    }

    private bool CH_P_Sandbox(int k) => k >= 0 && k < ARC_P_Functions_Marks_Bools.Length && ARC_P_Functions_Marks_Bools[k];

    /// <summary>The region is controlled by the player: its occupant is the player, or nobody occupies it and the player
    /// owns it; the sandbox's interaction with everything counts as control everywhere.</summary>
    private bool CH_P_Check_If_Controlled(int r)
    {
        if (CH_P_Sandbox(Sandbox_NoRestrictions)) return true;
        if (r < 0 || r >= LandReg_Occupant_Current.Length) return false;
        int p = Scene_Country_Currenting_ID, occupant = LandReg_Occupant_Current[r];
        return occupant == p || occupant < 0 && LandReg_Owner_Currenting[r] == p;
    }

    /// <summary>The player is the region's controller (its recorded controller, not the sandbox's).</summary>
    private bool CH_P_Player_Is_Controller(int r) => At(LandReg_Controller_ID, r, ID_None) == Scene_Country_Currenting_ID;

    /// <summary>The player has researched level 1 of technology line <paramref name="line"/>.</summary>
    private bool CH_P_Has_Technology(int line) => Technology_Do_Return_State(Scene_Country_Currenting_ID, line, 0) == Technology_Researched;

    /// <summary>The flag country <paramref name="c"/> shows in the interface.</summary>
    private Sprite? CH_P_Flag_Of(int c) => At(UUI_Country_CB_A_FLGs, c)?.Sprite ?? Flag_Do_Return(Country_Flag_ID(c));

    /// <summary>Shown on screen (with every panel above it).</summary>
    private bool CH_P_Is_Shown(GameObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>A mark or a block of a tile or an entry is on (whatever the page or view it stands in shows).</summary>
    private static bool CH_P_Is_On(GameObject? o) => o is { ActiveSelf: true };

    private void CH_P_Do_Paint_Circle(Image? body, bool chosen)
    {
        if (body != null) body.Color = chosen ? Col_Circle_Selected : Col_Circle_Original;
    }

    private static void CH_P_Do_Set_X(UIRect? rect, float x)
    {
        if (rect != null) rect.AnchoredPosition = new System.Numerics.Vector2(x, rect.AnchoredPosition.Y);
    }

    /// <summary>The places of the tool bar's buttons (x from the bar's middle), one step apart: two at the left, five at
    /// the right.</summary>
    private const float MTB_Step = 59, MTB_X0 = -174, MTB_X1 = -115, MTB_X3 = -3, MTB_X4 = 56, MTB_X5 = 115, MTB_X6 = 174, MTB_X7 = 233;

    // ---- opening, closing and the selection keys ----

    /// <summary>"chp open/close": a hidden panel opens empty (the main bar's buttons give way to it); a shown one closes
    /// with the map's overlays and the background, and the selected land region loses its selection colour.</summary>
    private IEnumerator<object?> CH_P_Open_Close()
    {
        CH_P_Do_Off_All_Hints();
        if (CH_P_Main is not { ActiveSelf: true })
        {
            if (CH_P_Selection_Is_Open_Sea) yield break;
            yield return MUI_P_TapOn_Buttons_Nested("chp set as default");
            CH_P_Main?.SetActive(true);
            MUI_P_MainPanel_BelowGradient?.SetActive(true);
            MUI_P_MainPanel_Buttons?.SetActive(false);
            yield break;
        }
        CH_P_Main.SetActive(false);
        MUI_P_MainPanel_BelowGradient?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        MAP_GOBs_Of_Titles?.SetActive(false);
        MAP_GOBs_Of_Sliders?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(true);
        // a sea army's selection is a sea region: no land region to repaint
        if (Scene_Region_Selected_A_LandOrSea_Currenting == "land") Region_Do_Deselect(Scene_Region_Selected_A_ID_Currenting);
    }

    /// <summary>"chp set as default": the empty panel: no purchase list, no view but the statistics (the tab switch
    /// that follows sets it), the tab buttons plain, the side buttons and every tool-bar button hidden.</summary>
    private IEnumerator<object?> CH_P_Set_As_Default()
    {
        CH_P_Do_Off_All_Hints();
        CH_P_M_AdditionalButtons_Main?.SetActive(true);
        foreach (var list in CH_P_PurchaseLists) list?.SetActive(false);
        CH_P_M_Troops_Main?.SetActive(false);
        CH_P_M_Missiles_Main?.SetActive(false);
        CH_P_M_Planes_Main?.SetActive(false);
        CH_P_M_UpgradesAndBuildings_Main?.SetActive(false);
        foreach (var b in CH_P_Tab_Buttons) CH_P_Do_Paint_Tab(b, false);
        foreach (var b in CH_P_ADD_Button_Upgrades_Slots_IMGs) CH_P_Do_Show(b, false);
        foreach (var b in CH_P_MTB_Buttons)
        {
            CH_P_Do_Show(b, false);
            if (b != CH_P_MTB_Button_Colonise_IMG && b != CH_P_MTB_Button_AIArmy_IMG) CH_P_Do_Paint_Circle(b, false);
        }
        yield break;
    }

    /// <summary>The round buttons of the tool bar that the empty panel hides.</summary>
    private Image?[] CH_P_MTB_Buttons =>
    [
        CH_P_MTB_Button_Region_IMG, CH_P_MTB_Button_Colonise_IMG, CH_P_MTB_Button_Army_IMG, CH_P_MTB_Button_ArmyShip_IMG,
        CH_P_MTB_Button_MoveArmy_Walk_IMG, CH_P_MTB_Button_MoveArmy_Train_IMG, CH_P_MTB_Button_MoveArmy_Plane_IMG,
        CH_P_MTB_Button_HealArmy_IMG, CH_P_MTB_Button_DisbandArmy_IMG, CH_P_MTB_Button_AIArmy_IMG, CH_P_MTB_Button_Ruin_IMG,
        CH_P_MTB_Button_Propaganda_IMG,
    ];

    /// <summary>The six tab buttons: upgrades, buildings, statistics, then the side buttons garrison, missiles, planes.</summary>
    private Image?[] CH_P_Tab_Buttons =>
    [
        CH_P_ADD_Button_Upgrades_IMG, CH_P_ADD_Button_Buildings_IMG, CH_P_ADD_Button_Statistics_IMG,
        .. CH_P_ADD_Button_Upgrades_Slots_IMGs,
    ];

    private void CH_P_Do_Paint_Tab(Image? body, bool chosen)
    {
        if (body != null) body.Color = chosen ? Col_dIL_selected : Col_dIL_ORIG;
    }

    /// <summary>"chp click on region": the panel opens (or is emptied) on the region, shows its last tab again and the
    /// tool bar of a region: its button chosen, the colonising button for unowned land, the army button where an army
    /// stands or the player controls the region.</summary>
    private IEnumerator<object?> CH_P_Click_On_Region()
    {
        CH_P_Do_Off_All_Hints();
        if (CH_P_Selection_Is_Open_Sea)
        {
            // a sea region has no owner, upgrades or buildings of its own: the panel gives way instead of showing
            // the land region that shares its number
            if (CH_P_Is_Shown(CH_P_Main)) yield return MUI_P_TapOn_Buttons_Nested("chp open/close");
            yield break;
        }
        CH_P_RegionAndArmy_WhatWasLast = "region";
        yield return MUI_P_TapOn_Buttons_Nested(CH_P_Is_Shown(CH_P_Main) ? "chp set as default" : "chp open/close");
        var show = CH_P_Show_Region();
        while (show.MoveNext()) yield return show.Current;
        CH_P_Do_Set_Region_Tools(armyOwner: false);
        CH_P_Do_Paint_Circle(CH_P_MTB_Button_Region_IMG, true);
    }

    /// <summary>The selection is a sea region itself, not a fleet on it: the panel has nothing to show for it.</summary>
    private bool CH_P_Selection_Is_Open_Sea =>
        Scene_Region_Selected_A_LandOrSea_Currenting == "sea" && Scene_Region_Selected_A_Type_Currenting == ClickOnScr.SeaRegion;

    /// <summary>"chp click on army": the panel opens (or is emptied) on the army's tab, then the tool bar of an army: on
    /// land as for a region with the army button chosen, at sea only the fleet's button.</summary>
    private IEnumerator<object?> CH_P_Click_On_Army()
    {
        CH_P_Do_Off_All_Hints();
        CH_P_RegionAndArmy_WhatWasLast = "army";
        yield return MUI_P_TapOn_Buttons_Nested(CH_P_Is_Shown(CH_P_Main) ? "chp set as default" : "chp open/close");
        yield return MUI_P_TapOn_Buttons_Nested("chp switch to army");
        if (CH_P_MoveMode_IsFromRegion_Type_LandOrSea == "sea")
        {
            CH_P_Do_Show(CH_P_MTB_Button_ArmyShip_IMG, true);
            CH_P_Do_Paint_Circle(CH_P_MTB_Button_ArmyShip_IMG, true);
            yield break;
        }
        CH_P_Do_Set_Region_Tools(armyOwner: true);
        CH_P_Do_Paint_Circle(CH_P_MTB_Button_Army_IMG, true);
    }

    // the region and army buttons of a land selection; an unowned region offers colonising to a player who may colonise
    // (for an army: its owner)
    private void CH_P_Do_Set_Region_Tools(bool armyOwner)
    {
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        CH_P_Do_Set_X(CH_P_MTB_Button_Army_RCT, MTB_X1);
        int owner = At(LandReg_Owner_Currenting, r, Owner_NotPlayable);
        if (owner >= 0) CH_P_Do_Show(CH_P_MTB_Button_Region_IMG, true);
        else if (owner == Owner_Unowned)
        {
            bool may = CH_P_Has_Technology(9) && (!armyOwner || At(LandArmy_Owner_Currenting, r, ID_None) == p) || CH_P_Sandbox(Sandbox_NoRestrictions);
            CH_P_Do_Show(CH_P_MTB_Button_Colonise_IMG, may);
            if (!may) CH_P_Do_Set_X(CH_P_MTB_Button_Army_RCT, MTB_X0);
        }
        bool army = r >= 0 && r < LandArmy_isAlive.Length && LandArmy_isAlive[r];
        CH_P_Do_Show(CH_P_MTB_Button_Army_IMG, army || CH_P_Check_If_Controlled(r));
    }

    /// <summary>"chp switch to region" and the first steps of a region's selection: the slot tiles come back under the
    /// panel, the side buttons of the region's extra slots are set, and the last of the upgrades, buildings or
    /// statistics tabs is shown (any other opens as upgrades).</summary>
    private IEnumerator<object?> CH_P_Show_Region()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        CH_P_Do_Take_Tiles_Back();
        CH_P_Do_Set_SideButtons(r);
        string key = CH_P_Region_LastSwitchWasOn switch
        {
            "buildings" => "chp switch to buildings",
            "statistics" => "chp switch to statistics",
            _ => "chp switch to upgrades",
        };
        yield return MUI_P_TapOn_Buttons_Nested(key);
    }

    // the strike panel borrows the upgrade and building tiles; the region panel takes them back
    private void CH_P_Do_Take_Tiles_Back()
    {
        var t = Tiles;
        if (t.US_Buttons_WhereAreSet != "chp")
        {
            t.US_Buttons_WhereAreSet = "chp";
            UUI_US_Do_MoveToThePanel("chp");
        }
        if (t.BS_Buttons_WhereAreSet != "chp")
        {
            t.BS_Buttons_WhereAreSet = "chp";
            UUI_BS_Do_MoveToThePanel("chp");
        }
    }

    // ---- the six region tabs ----

    /// <summary>What every region tab first shows around itself: the occupant's flag, the army tools hidden, the army's
    /// price or troops, the owner's flag and status circle, the sandbox's buttons, and the map overlays only for the
    /// player's own region.</summary>
    private void CH_P_Do_Prepare_Tab(ButtonRun run)
    {
        CH_P_Do_Off_All_Hints();
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        int occupant = At(LandReg_Occupant_Current, r, ID_None), owner = At(LandReg_Owner_Currenting, r, Owner_NotPlayable);
        CH_P_MTB_Button_Occupant_GOB?.SetActive(false);
        if (occupant >= 0)
        {
            CH_P_MTB_Button_Occupant_GOB?.SetActive(true);
            if (CH_P_MTB_Button_Occupant_Flag != null) CH_P_MTB_Button_Occupant_Flag.Sprite = CH_P_Flag_Of(occupant);
        }
        CH_P_Do_Play(run, AUD_UI_Switched_Light, restart: true);
        foreach (var b in (Image?[])[CH_P_MTB_Button_HealArmy_IMG, CH_P_MTB_Button_AIArmy_IMG, CH_P_MTB_Button_DisbandArmy_IMG,
                     CH_P_MTB_Button_MoveArmy_Walk_IMG, CH_P_MTB_Button_MoveArmy_Train_IMG, CH_P_MTB_Button_MoveArmy_Plane_IMG])
            CH_P_Do_Show(b, false);
        CH_P_Do_Set_Army_Price_Or_Troops(r);

        CH_P_Owner_ID = owner;
        CH_P_Occupant_ID = occupant;
        CH_P_Controller_ID = At(LandReg_Controller_ID, r, ID_None);
        if (CH_P_MTB_Button_Country_Flag != null) CH_P_MTB_Button_Country_Flag.Sprite = CH_P_Flag_Of(owner);

        if (CH_P_Sandbox(1))
        {
            CH_P_Do_Hide_Sandbox_Buttons();
            if (owner != p)
            {
                CH_P_Do_Sandbox_Button(1, CH_P_Flag_Of(owner));
                CH_P_Do_Sandbox_Button(2);
            }
            if (occupant >= 0)
            {
                CH_P_Do_Sandbox_Button(9);
                if (owner != p && occupant != p) CH_P_Do_Sandbox_Button(8);
            }
            else if (owner != p && p != ID_None) CH_P_Do_Sandbox_Button(8);
        }
        if (CH_P_Controller_ID != p)
        {
            MAP_GOBs_Of_Titles?.SetActive(false);
            MAP_GOBs_Of_Sliders?.SetActive(false);
        }
        CH_P_Do_Paint_Country_Circle(owner);
    }

    /// <summary>The owner's circle in the colour of its status as the player sees it (an unknown status leaves it).</summary>
    private void CH_P_Do_Paint_Country_Circle(int owner)
    {
        if (CH_P_MTB_Button_Country_Circle != null && Organization_Do_Return_Status_Color(owner) is { } colour)
            CH_P_MTB_Button_Country_Circle.Color = colour;
    }

    /// <summary>Where the player controls the region and no army stands there, the army button shows the price of a new
    /// army (no gold under the ideology that hires without it); elsewhere it shows the troops of a land army standing there.</summary>
    private void CH_P_Do_Set_Army_Price_Or_Troops(int r)
    {
        bool army = r >= 0 && r < LandArmy_isAlive.Length && LandArmy_isAlive[r];
        CH_P_MTB_Button_Army_Troops_GOB?.SetActive(army);
        if (army && CH_P_MTB_Button_Army_Troops_TXT != null)
            CH_P_MTB_Button_Army_Troops_TXT.Text = Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, Scene_Region_Selected_A_LandOrSea_Currenting)
                .ToString(Culture.EnUs);
        bool price = !army && CH_P_Check_If_Controlled(r);
        CH_P_MTB_Button_Army_Price_GOB?.SetActive(price);
        if (!price) return;
        B_Price_Army_Gold = B_Price_Troops_Gold[0];
        B_Price_Army_Recruits = B_Price_Troops_Recruits[0];
        bool noGold = At(Ctrs_ID_Of_SubIdeology, Scene_Country_Currenting_ID, 0) == Ideology_NoGoldForTroops;
        if (noGold) B_Price_Army_Gold = 0;
        if (CH_P_MTB_Button_Army_Price_1_TXT != null)
            CH_P_MTB_Button_Army_Price_1_TXT.Text = noGold ? NoGoldMark : B_Price_Army_Gold.ToString(Culture.EnUs);
        if (CH_P_MTB_Button_Army_Price_2_TXT != null) CH_P_MTB_Button_Army_Price_2_TXT.Text = B_Price_Army_Recruits.ToString(Culture.EnUs);
    }

    /// <summary>What a gold price reads under the ideology that hires without gold.</summary>
    public const string NoGoldMark = "☭";

    private void CH_P_Do_Hide_Sandbox_Buttons()
    {
        foreach (var b in ARC_P_ADDI_chp_Buttons_GOBs) b?.SetActive(false);
    }

    /// <summary>The sandbox's label of each additional button of the region panel (button 0 has none).</summary>
    private static readonly int[] ARC_P_ADDI_chp_Labels = [-1, 1, 0, 2, 3, 4, 6, 7, 8, 9];

    /// <summary>Shows sandbox button <paramref name="i"/> with its label and, when given, an icon.</summary>
    private void CH_P_Do_Sandbox_Button(int i, Sprite? icon = null)
    {
        At(ARC_P_ADDI_chp_Buttons_GOBs, i)?.SetActive(true);
        int label = i >= 0 && i < ARC_P_ADDI_chp_Labels.Length ? ARC_P_ADDI_chp_Labels[i] : -1;
        if (At(ARC_P_ADDI_chp_Buttons_TXTs, i) is { } t) t.Text = LanguageScr.Text_At(_LanguageScr.ARC_P_Buttons_Addies_Ss, label);
        if (icon != null && At(ARC_P_ADDI_chp_Buttons_ICOs, i) is { } ico) ico.Sprite = icon;
    }

    /// <summary>A region tab: the preparation, the tab's own part, its refresh once per selection, then the tab shown with
    /// the buttons the table of tabs gives it, and last the input block over a region the player does not control.</summary>
    private IEnumerator<object?> CH_P_Switch_To_Tab(ButtonRun run, string tab)
    {
        CH_P_Do_Prepare_Tab(run);
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        var t = Tiles;
        switch (tab)
        {
            case "upgrades":
                if (CH_P_Player_Is_Controller(r)) CH_P_Do_On_All_Hints(0);
                CH_P_Do_Take_Tiles_Back();
                for (int i = 0; i < Scene_NumberOf_Buildings_and_Upgrades_UUI; i++)
                {
                    At(t.US_Buttons_RCTs, i)?.GameObject.SetActive(true);
                    At(t.BS_Buttons_RCTs, i)?.GameObject.SetActive(false);
                }
                if (!CH_P_IsRefreshed_Upgrades) yield return MUI_P_TapOn_Buttons_Nested("chp refresh upgrades");
                CH_P_IsRefreshed_Upgrades = true;
                break;
            case "buildings":
                UUI_BS_DO_UnselectAll();
                CH_P_Do_Take_Tiles_Back();
                for (int i = 0; i < Scene_NumberOf_Buildings_and_Upgrades_UUI; i++)
                {
                    At(t.BS_Buttons_RCTs, i)?.GameObject.SetActive(true);
                    At(t.US_Buttons_RCTs, i)?.GameObject.SetActive(false);
                }
                if (!CH_P_IsRefreshed_Buildings) yield return MUI_P_TapOn_Buttons_Nested("chp refresh buildings");
                CH_P_IsRefreshed_Buildings = true;
                break;
            case "statistics":
                if (!CH_P_IsRefreshed_Statistics) yield return MUI_P_TapOn_Buttons_Nested("chp refresh statistics");
                CH_P_IsRefreshed_Statistics = true;
                break;
            case "missiles":
                if (!CH_P_IsRefreshed_Missiles) yield return MUI_P_TapOn_Buttons_Nested("chp refresh missiles");
                CH_P_IsRefreshed_Missiles = true;
                break;
            case "planes":
                if (!CH_P_IsRefreshed_Planes) yield return MUI_P_TapOn_Buttons_Nested("chp refresh planes");
                CH_P_IsRefreshed_Planes = true;
                break;
            case "garrison":
                CH_P_Do_Fill_Garrison(r);
                break;
        }

        CH_P_Do_Show_Tab(tab);
        switch (tab)
        {
            case "upgrades":
                if (CH_P_Controller_ID == p) Regions_Do_Action(-1, Overlay_TitlesOfUpgrades, p, "land");
                CH_P_Do_Show_Ruin(r, MTB_X7);
                CH_P_Do_Set_UpgradesOrBuildingsTitles("upgrades");
                break;
            case "buildings":
                bool ruin = CH_P_Do_Show_Ruin(r, MTB_X7);
                bool heal = CH_P_Check_If_Controlled(r);
                CH_P_Do_Show(CH_P_MTB_Button_HealArmy_IMG, heal);
                CH_P_Do_Set_X(CH_P_MTB_Button_HealArmy_RCT, ruin ? MTB_X6 : MTB_X7);
                if (CH_P_Controller_ID == p) Regions_Do_Action(-1, Overlay_TitlesOfBuildings, p, "land");
                CH_P_Do_Set_UpgradesOrBuildingsTitles("buildings");
                break;
            case "statistics":
                bool propaganda = CH_P_Player_Is_Controller(r) && CH_P_Has_Technology(8) || CH_P_Sandbox(Sandbox_NoRestrictions);
                CH_P_Do_Show(CH_P_MTB_Button_Propaganda_IMG, propaganda);
                CH_P_Do_Set_X(CH_P_MTB_Button_Propaganda_RCT, MTB_X7);
                CH_P_Do_Show_Ruin(r, propaganda ? MTB_X7 - MTB_Step : MTB_X7);
                yield return MUI_P_TapOn_Buttons_Nested("chp refresh text information of statistics");
                break;
            case "missiles":
                CH_P_Do_Unselect_Weapon_Slots(CH_P_M_Missiles_Slots_IMGs, CH_P_M_Missiles_Info_GOB, CH_P_M_Missiles_Selection_GOB);
                break;
            case "planes":
                CH_P_Do_Unselect_Weapon_Slots(CH_P_M_Planes_Slots_IMGs, CH_P_M_Planes_Info_GOB, CH_P_M_Planes_Selection_GOB);
                break;
        }

        bool block = !CH_P_Check_If_Controlled(r) && tab != "statistics";
        CH_P_ClickBlock?.SetActive(block);
        CH_P_ClickBlock_UpgradesAndBuildings?.SetActive(block);
    }

    /// <summary>The ruin button at <paramref name="x"/> where the player controls the region and may ruin it (or the
    /// sandbox allows everything); true when shown.</summary>
    private bool CH_P_Do_Show_Ruin(int r, float x)
    {
        bool ruin = CH_P_Player_Is_Controller(r) && CH_P_Has_Technology(10) || CH_P_Sandbox(Sandbox_NoRestrictions);
        CH_P_Do_Show(CH_P_MTB_Button_Ruin_IMG, ruin);
        CH_P_Do_Set_X(CH_P_MTB_Button_Ruin_RCT, x);
        return ruin;
    }

    /// <summary>The name tab over the panel: the city of land region <paramref name="r"/> and its territory ("Tirana ·
    /// Illyria"), either alone when the other is not known; hidden for a sea region or a region without a name.</summary>
    private void CH_P_Do_Show_Region_Name(int r, bool land)
    {
        string name = land ? CH_P_Region_Name(r) : "";
        CH_P_Region_Name_GOB?.SetActive(name.Length > 0);
        CH_P_Region_Name_TXT?.Text = name;
        int owner = land ? At(LandReg_Owner_Currenting, r, ID_None) : ID_None;
        CH_P_Region_Owner_TXT?.Text = owner >= 0 ? UiKit.PlainText(Country_Do_Return_Name(owner), 40) : "";
    }

    /// <summary>The name of land region <paramref name="r"/>: its city and territory joined, or the one that is known.</summary>
    public string CH_P_Region_Name(int r)
    {
        if (r < 0 || r >= Scene_NumberOf_Regions_Land) return "";
        string city = UiKit.PlainText(CityNames.Shown(_LanguageScr.Language_Of_Texts, Scene_Map_ID, At(Lregs_City_Names, r)), 40);
        int zone = At(Lregs_LandZones_IDs, r, ID_None);
        string territory = zone >= 0 ? LanguageScr.Text_At(_LanguageScr.Words_MapZones_Ss, zone) : "";
        return city.Length > 0 && territory.Length > 0 ? city + " · " + territory : city + territory;
    }

    /// <summary>Shows region tab <paramref name="tab"/>: its word remembered, the purchase lists closed, its title, its
    /// view alone, its button chosen, the region button chosen and the army button plain, ruin and propaganda hidden.</summary>
    private void CH_P_Do_Show_Tab(string tab)
    {
        CH_P_Region_LastSwitchWasOn = tab;
        CH_P_Do_Close_Purchase_Lists();
        var (icon, title, view, button) = tab switch
        {
            "upgrades" => (G_Ico_Upgrades, 0, CH_P_M_UpgradesAndBuildings_Main, 0),
            "buildings" => (G_Ico_Buildings, 1, CH_P_M_UpgradesAndBuildings_Main, 1),
            "statistics" => (G_Ico_Statistics, 2, CH_P_M_Statistics_Main, 2),
            "garrison" => (G_Ico_Upgrade_Garrison, 3, CH_P_M_Troops_Main, 3),
            "missiles" => (At(CH_P_ADD_Button_Upgrades_Slots_ICOs, 1)?.Sprite, 4, CH_P_M_Missiles_Main, 4),
            _ => (At(CH_P_ADD_Button_Upgrades_Slots_ICOs, 2)?.Sprite, 5, CH_P_M_Planes_Main, 5),
        };
        if (CH_P_Title_Ico != null) CH_P_Title_Ico.Sprite = icon;
        if (CH_P_Title_Text != null) CH_P_Title_Text.Text = LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, title);
        CH_P_Do_Show_Region_Name(Scene_Region_Selected_A_ID_Currenting, land: true);
        CH_P_M_AdditionalButtons_Main?.SetActive(true);
        CH_P_Do_Show_View(view);
        var tabs = CH_P_Tab_Buttons;
        for (int i = 0; i < tabs.Length; i++) CH_P_Do_Paint_Tab(tabs[i], i == button);
        CH_P_Do_Paint_Circle(CH_P_MTB_Button_Region_IMG, true);
        CH_P_Do_Paint_Circle(CH_P_MTB_Button_Army_IMG, false);
        CH_P_Do_Show(CH_P_MTB_Button_Ruin_IMG, false);
        CH_P_Do_Show(CH_P_MTB_Button_Propaganda_IMG, false);
    }

    /// <summary>Exactly <paramref name="view"/> among the five tab views is shown.</summary>
    private void CH_P_Do_Show_View(GameObject? view)
    {
        foreach (var v in (GameObject?[])[CH_P_M_UpgradesAndBuildings_Main, CH_P_M_Statistics_Main, CH_P_M_Missiles_Main, CH_P_M_Planes_Main, CH_P_M_Troops_Main])
            v?.SetActive(v == view);
    }

    /// <summary>While the background is shown, the purchase lists and the background close.</summary>
    private void CH_P_Do_Close_Purchase_Lists()
    {
        if (!CH_P_Is_Shown(MUI_P_MainPanel_BG)) return;
        foreach (var list in CH_P_PurchaseLists) list?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
    }
}
