using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "chp" keys of the army tab: the land or sea army standing in the selected region with the tool bar of its
// actions, the offer to raise an army where the player controls a region without one, and the hire list of the seven
// troop types in three classes with their prices and requirements (technology, barrack, place).
public partial class GamePlayScr
{
    private IEnumerator<object?>? CH_P_Key_Army(ButtonRun run) => run._WhatButton switch
    {
        "chp switch to army" => CH_P_Switch_To_Army(run),
        "chp open/close hire troops" => CH_P_Toggle_Hire_List(run),
        "chp refresh prices of troops" => CH_P_Do(CH_P_Do_Refresh_Troop_Prices),
        "chp switch to troops of type 1" => CH_P_Do(() => CH_P_Do_Page(run, CH_P_M_HT_Titles_IMGs, CH_P_M_HT_ADD_Buttons_IMGs, 0)),
        "chp switch to troops of type 2" => CH_P_Do(() => CH_P_Do_Page(run, CH_P_M_HT_Titles_IMGs, CH_P_M_HT_ADD_Buttons_IMGs, 1)),
        "chp switch to troops of type 3" => CH_P_Do(() => CH_P_Do_Page(run, CH_P_M_HT_Titles_IMGs, CH_P_M_HT_ADD_Buttons_IMGs, 2)),
        "chp hire troop button" => CH_P_Hire_Troop(run),
        _ => null,
    };

    private bool CH_P_Player_Has_No_Gold_Prices => At(Ctrs_ID_Of_SubIdeology, Scene_Country_Currenting_ID, 0) == Ideology_NoGoldForTroops;

    /// <summary>"chp switch to army": the land army of the region (refreshed on every switch to it), or the offer to hire a
    /// new army where none stands, or the sea army of the selected sea region; a foreign army's tiles take no input. A
    /// second tap on the chosen army button does nothing.</summary>
    private IEnumerator<object?> CH_P_Switch_To_Army(ButtonRun run)
    {
        CH_P_Do_Off_All_Hints();
        CH_P_MTB_Button_Occupant_GOB?.SetActive(false);
        run._pixelsChanged = false;
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        bool land = CH_P_MoveMode_IsFromRegion_Type_LandOrSea != "sea";
        if (land && !(CH_P_MTB_Button_Army_IMG is { } b && Color.SameColor(b.Color, Col_Circle_Selected)))
        {
            if (Army_Do_Check_IfIs_Alive(r, "land"))
            {
                if (At(LandArmy_Owner_Currenting, r, ID_None) == p) CH_P_Do_On_All_Hints(1);
                run._pixelsChanged = true;
                if (!CH_P_IsRefreshed_Army) yield return MUI_P_TapOn_Buttons_Nested("chp refresh army");
                CH_P_IsRefreshed_Army = false;
                var tab = CH_P_Land_Army_Tab(run);
                while (tab.MoveNext()) yield return tab.Current;
            }
            else if (CH_P_Check_If_Can_Pay_Army())
            {
                string key = EVE_P_Do_Raise_Issue("chp hire army", "confirmation", 'S', 1);
                if (key == "eve button a") run._pixelsChanged = true;
                MUI_P_TapOn_Buttons(key);
            }
            else MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
        }
        else if (!land && Army_Do_Check_IfIs_Alive(r, "sea"))
        {
            run._pixelsChanged = true;
            if (!CH_P_IsRefreshed_Army) yield return MUI_P_TapOn_Buttons_Nested("chp refresh army");
            CH_P_IsRefreshed_Army = true;
            CH_P_Do_Sea_Army_Tab(run);
        }
        if (!run._pixelsChanged) yield break;
        int owner = land ? At(LandArmy_Owner_Currenting, r, ID_None) : At(SeaArmy_Owner_Currenting, r, ID_None);
        CH_P_ClickBlock?.SetActive(owner != p && !CH_P_Sandbox(Sandbox_NoRestrictions));
        CH_P_ClickBlock_UpgradesAndBuildings?.SetActive(false);
    }

    /// <summary>The price of a new army is covered: gold and recruits, or recruits alone under the ideology that hires
    /// without gold, or everything is free.</summary>
    private bool CH_P_Check_If_Can_Pay_Army()
    {
        if (CH_P_Sandbox(Sandbox_FreePurchases)) return true;
        int p = Scene_Country_Currenting_ID;
        float gold = Country_Do_Return_Stock(p, Stock_Gold), recruits = Country_Do_Return_Stock(p, Stock_Recruits);
        return recruits >= B_Price_Army_Recruits && (gold >= B_Price_Army_Gold || CH_P_Player_Has_No_Gold_Prices);
    }

    /// <summary>The land army tab: no division chosen, the purchase lists closed, the army's title and troop tiles, and for
    /// the player's own army the tool bar of its actions laid out by what the region offers (hiring, rails, airfield).</summary>
    private IEnumerator<object?> CH_P_Land_Army_Tab(ButtonRun run)
    {
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        Divisions_Selected_Do_Annul();
        CH_P_Do_Close_Purchase_Lists();
        if (CH_P_Title_Ico != null && CH_P_Title_Ico.Sprite == G_Ico_Upgrade_Garrison && G_Ico_Upgrade_Garrison != null)
            yield return MUI_P_TapOn_Buttons_Nested("chp refresh army");
        CH_P_Do_Show_Army_View();
        CH_P_Do_Paint_Circle(CH_P_MTB_Button_Region_IMG, false);
        CH_P_Do_Paint_Circle(CH_P_MTB_Button_Army_IMG, true);

        int owner = At(LandArmy_Owner_Currenting, r, ID_None);
        if (owner == p || CH_P_Sandbox(Sandbox_NoRestrictions))
        {
            var region = LandRegion(r);
            int points = At(LandArmy_MovePoints, r, 0);
            bool heal = Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(r, r)
                        || CH_P_Sandbox(Sandbox_NoRestrictions) && At(LandReg_Owner_Currenting, r, ID_None) >= 0;
            bool rail = region?.HasRails == true, parachute = region?.HasAviation == true;
            CH_P_Do_Show(CH_P_MTB_Button_HealArmy_IMG, heal);
            CH_P_Do_Show(CH_P_MTB_Button_AIArmy_IMG, true);
            CH_P_Do_Show(CH_P_MTB_Button_DisbandArmy_IMG, true);
            CH_P_Do_Show_Move(CH_P_MTB_Button_MoveArmy_Walk_IMG, CH_P_MTB_Button_MoveArmy_Walk_TXT, true, points);
            CH_P_Do_Show_Move(CH_P_MTB_Button_MoveArmy_Train_IMG, CH_P_MTB_Button_MoveArmy_Train_TXT, rail, points);
            CH_P_Do_Show_Move(CH_P_MTB_Button_MoveArmy_Plane_IMG, CH_P_MTB_Button_MoveArmy_Plane_TXT, parachute, points);
            // the actions fill the bar from the right after the walk button, in the order rail, parachute, heal, disband
            float x = MTB_X6;
            if (rail) { CH_P_Do_Set_X(CH_P_MTB_Button_MoveArmy_Train_RCT, x); x -= MTB_Step; }
            if (parachute) { CH_P_Do_Set_X(CH_P_MTB_Button_MoveArmy_Plane_RCT, x); x -= MTB_Step; }
            if (heal) { CH_P_Do_Set_X(CH_P_MTB_Button_HealArmy_RCT, x); x -= MTB_Step; }
            CH_P_Do_Set_X(CH_P_MTB_Button_AIArmy_RCT, x);
            CH_P_Do_Set_X(CH_P_MTB_Button_DisbandArmy_RCT, x - MTB_Step);
        }
        CH_P_Do_Set_Army_Price_Or_Troops(r);
        CH_P_Do_Army_Owner(r, owner, sea: false);
    }

    /// <summary>The sea army tab: its title and tiles, and for the player's own fleet walk, computer command and disband.</summary>
    private void CH_P_Do_Sea_Army_Tab(ButtonRun run)
    {
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        Divisions_Selected_Do_Annul();
        CH_P_Do_Close_Purchase_Lists();
        CH_P_Do_Show_Army_View();
        CH_P_Do_Paint_Circle(CH_P_MTB_Button_ArmyShip_IMG, true);
        int owner = At(SeaArmy_Owner_Currenting, r, ID_None);
        if (owner == p || CH_P_Sandbox(Sandbox_NoRestrictions))
        {
            CH_P_Do_Show(CH_P_MTB_Button_HealArmy_IMG, false);
            CH_P_Do_Show(CH_P_MTB_Button_DisbandArmy_IMG, true);
            CH_P_Do_Show(CH_P_MTB_Button_AIArmy_IMG, true);
            CH_P_Do_Show_Move(CH_P_MTB_Button_MoveArmy_Walk_IMG, CH_P_MTB_Button_MoveArmy_Walk_TXT, true, At(SeaArmy_MovePoints, r, 0));
            CH_P_Do_Show(CH_P_MTB_Button_MoveArmy_Train_IMG, false);
            CH_P_Do_Show(CH_P_MTB_Button_MoveArmy_Plane_IMG, false);
            CH_P_Do_Set_X(CH_P_MTB_Button_DisbandArmy_RCT, MTB_X5);
            CH_P_Do_Set_X(CH_P_MTB_Button_AIArmy_RCT, MTB_X6);
        }
        // the count stands on a badge of the fleet's button
        CH_P_MTB_Button_ArmyShip_Troops_TXT?.GameObject.Parent?.SetActive(Army_Do_Check_IfIs_Alive(r, "sea"));
        CH_P_Do_Army_Owner(r, owner, sea: true);
    }

    // the army's title and troop tiles, alone
    private void CH_P_Do_Show_Army_View()
    {
        if (CH_P_Title_Ico != null) CH_P_Title_Ico.Sprite = G_Ico_Army;
        if (CH_P_Title_Text != null) CH_P_Title_Text.Text = LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 6);
        CH_P_M_AdditionalButtons_Main?.SetActive(false);
        CH_P_Do_Show_Region_Name(Scene_Region_Selected_A_ID_Currenting, land: Scene_Region_Selected_A_LandOrSea_Currenting != "sea");
        CH_P_Do_Show_View(CH_P_M_Troops_Main);
    }

    private void CH_P_Do_Show_Move(Image? button, Label? points, bool shown, int movePoints)
    {
        CH_P_Do_Show(button, shown);
        if (shown && points != null) points.Text = movePoints.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>What the army tab shows of the army's owner: its flag, its status circle, the sandbox's buttons; the map
    /// bars of the player's own armies.</summary>
    private void CH_P_Do_Army_Owner(int r, int owner, bool sea)
    {
        int p = Scene_Country_Currenting_ID;
        CH_P_Do_Show(CH_P_MTB_Button_Ruin_IMG, false);
        CH_P_Do_Show(CH_P_MTB_Button_Propaganda_IMG, false);
        CH_P_Owner_ID = owner;
        if (CH_P_MTB_Button_Country_Flag != null) CH_P_MTB_Button_Country_Flag.Sprite = CH_P_Flag_Of(owner);
        if (CH_P_Sandbox(1))
        {
            CH_P_Do_Hide_Sandbox_Buttons();
            if (owner != p) CH_P_Do_Sandbox_Button(1, CH_P_Flag_Of(owner));
            int regionOwner = sea ? ID_None : At(LandReg_Owner_Currenting, r, ID_None);
            if (regionOwner >= 0 && regionOwner != p) CH_P_Do_Sandbox_Button(2);
            for (int i = 3; i <= 7; i++) CH_P_Do_Sandbox_Button(i);
        }
        if (CH_P_Controller_ID != p)
        {
            MAP_GOBs_Of_Titles?.SetActive(false);
            MAP_GOBs_Of_Sliders?.SetActive(false);
        }
        CH_P_Do_Paint_Country_Circle(owner);
        if (owner == p) Regions_Do_Action(-1, Overlay_SlidersOfArmies, p, sea ? "sea" : "land");
    }

    /// <summary>"chp open/close hire troops": the hire list opens with each type's uniform in the army owner's colour and
    /// its gold price, blocked as a whole where the army may not hire, else with each type's missing technology or barrack
    /// marked; then the prices are marked. A shown list closes.</summary>
    private IEnumerator<object?> CH_P_Toggle_Hire_List(ButtonRun run)
    {
        CH_P_Do_On_All_Hints(3);
        CH_P_Do_Play(run, AUD_Troop_Switched);
        if (CH_P_M_HireTroops_Main is { ActiveSelf: true })
        {
            CH_P_M_HireTroops_Main.SetActive(false);
            MUI_P_MainPanel_BG?.SetActive(false);
            yield break;
        }
        CH_P_M_HireTroops_Main?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(true);
        int r = Scene_Region_Selected_A_ID_Currenting;
        var mui = _UIScr_MUI;
        int owner = At(LandArmy_Owner_Currenting, r, ID_None);
        var colour = owner >= 0 && owner < Ctrs_Colors.Length ? Ctrs_Colors[owner] : Col_White;
        for (int i = 0; i < Scene_NumberOf_Divisions_ForHire; i++)
        {
            if (At(mui?.CH_P_M_HT_Uniform_CLRs ?? [], i) is { } uniform) uniform.Color = new Color(colour.R, colour.G, colour.B, 1f);
            if (At(CH_P_M_HT_Price_1_TXTs, i) is { } gold)
                gold.Text = CH_P_Player_Has_No_Gold_Prices ? NoGoldMark : At(B_Price_Troops_Gold, i).ToString(Culture.EnUs);
        }
        bool place = Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(r, r)
                     || CH_P_Sandbox(Sandbox_NoRestrictions) && At(LandReg_Owner_Currenting, r, ID_None) >= 0;
        CH_P_M_HT_Block_GOB?.SetActive(!place);
        if (place) CH_P_Do_Set_Requirement_Marks(r);
        else
        {
            if (CH_P_M_HT_Block_ICO != null) CH_P_M_HT_Block_ICO.Sprite = G_Ico_Blocked;
            if (CH_P_M_HT_Block_TXT_1 != null) CH_P_M_HT_Block_TXT_1.Text = _LanguageScr.Other_Blocked_S;
            if (CH_P_M_HT_Block_TXT_2 != null) CH_P_M_HT_Block_TXT_2.Text = LanguageScr.Text_At(_LanguageScr.Phrases_Ss, 26);
        }
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of troops");
    }

    /// <summary>Per troop type the mark of what it lacks: its technology level (the barrack is then not tested), else the
    /// barrack level of the region; the sandbox's interaction with everything lifts both.</summary>
    private void CH_P_Do_Set_Requirement_Marks(int r)
    {
        if (_UIScr_MUI is not { } mui) return;
        int p = Scene_Country_Currenting_ID, barrack = Region_Do_Check_Level_Of_Certain_Upgrade(r, 'b');
        bool free = CH_P_Sandbox(Sandbox_NoRestrictions);
        for (int i = 0; i < Scene_NumberOf_Divisions_ForHire; i++)
        {
            var mark = At(mui.CH_P_M_HT_Troop_Blocked_GOBs, i);
            var icon = At(mui.CH_P_M_HT_Troop_Blocked_ICOs, i);
            int sub = At(B_Price_Troops_Technology_SubLine, i, 0);
            bool technology = free || Technology_Do_Return_State(p, At(B_Price_Troops_Technology_Line, i, 0), sub) == Technology_Researched;
            int needed = At(B_Price_Troops_Barrack_Level, i, 0);
            if (!technology)
            {
                mark?.SetActive(true);
                At(mui.CH_P_M_HT_Troop_Blocked_BG1_GOBs, i)?.SetActive(false);
                At(mui.CH_P_M_HT_Troop_Blocked_BG2_GOBs, i)?.SetActive(true);
                if (icon != null) icon.Sprite = G_Ico_Technologies;
                if (At(mui.CH_P_M_HT_Troop_Blocked_BG2_TXTs, i) is { } level) level.Text = String_Do_Show_Level_Of_Upgrade(sub + 1);
                if (At(mui.CH_P_M_HT_Troop_Blocked_BG2_ICOs, i) is { } cls)
                    cls.Sprite = At(CH_P_M_HT_Titles_ICOs, Troop_Do_Check_What_Class_Is_neone(i) - 1)?.Sprite;
            }
            else if (free || barrack >= needed) mark?.SetActive(false);
            else
            {
                mark?.SetActive(true);
                At(mui.CH_P_M_HT_Troop_Blocked_BG1_GOBs, i)?.SetActive(true);
                At(mui.CH_P_M_HT_Troop_Blocked_BG2_GOBs, i)?.SetActive(false);
                if (icon != null) icon.Sprite = G_Ico_Upgrade_Barrack;
                if (At(mui.CH_P_M_HT_Troop_Blocked_BG1_TXTs, i) is { } level) level.Text = String_Do_Show_Level_Of_Upgrade(needed);
            }
        }
    }

    /// <summary>"chp refresh prices of troops": each type red while its recruits (or its gold, under an ideology that pays
    /// gold) are not covered, unless a requirement already blocks it or everything is free.</summary>
    private void CH_P_Do_Refresh_Troop_Prices()
    {
        var mui = _UIScr_MUI;
        for (int i = 0; i < Scene_NumberOf_Divisions_ForHire; i++)
        {
            if (At(mui?.CH_P_M_HT_Troop_IMGs ?? [], i) is not { } entry) continue;
            bool blocked = CH_P_Is_On(At(mui!.CH_P_M_HT_Troop_Blocked_GOBs, i));
            entry.Color = !blocked && !CH_P_Check_If_Can_Pay_Troop(i) ? Col_Panel_Red : Col_Panel_White;
        }
    }

    /// <summary>The stocks cover one division of type <paramref name="i"/> (no gold under the ideology that hires without
    /// it; everything while it is free).</summary>
    private bool CH_P_Check_If_Can_Pay_Troop(int i)
    {
        if (CH_P_Sandbox(Sandbox_FreePurchases)) return true;
        int p = Scene_Country_Currenting_ID;
        return Country_Do_Return_Stock(p, Stock_Recruits) >= At(B_Price_Troops_Recruits, i)
               && (CH_P_Player_Has_No_Gold_Prices || Country_Do_Return_Stock(p, Stock_Gold) >= At(B_Price_Troops_Gold, i));
    }

    /// <summary>Page <paramref name="page"/> of a list with pages: it alone shown, its button chosen.</summary>
    private void CH_P_Do_Page(ButtonRun run, GameObject?[] pages, Image?[] buttons, int page)
    {
        CH_P_Do_Play(run, AUD_Troop_Switched);
        for (int k = 0; k < pages.Length; k++) pages[k]?.SetActive(k == page);
        for (int k = 0; k < buttons.Length; k++) CH_P_Do_Paint_Tab(buttons[k], k == page);
    }

    /// <summary>"chp hire troop button": one division of the chosen type into the place marked for hiring, paid in gold
    /// (not under the ideology that hires without it) and recruits. Refused by an information where the technology or the
    /// barrack is missing, by a warning where the army is full or the stocks do not cover the price. A tutorial game tests
    /// only the place and the price. Hiring in one's own region wearies it, and a tired region advises against more.</summary>
    private IEnumerator<object?> CH_P_Hire_Troop(ButtonRun run)
    {
        var mui = _UIScr_MUI;
        int i = CH_P_Outline_Choice(mui?.CH_P_M_HT_Troop_OUTs ?? [], Scene_NumberOf_Divisions_ForHire);
        if (i < 0 || mui == null) yield break;
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        if (!Game_Is_Tutorial)
        {
            bool full = Army_Do_Check_If_Can_Hire_Division_ByPlace_neone(r) != "+";
            bool red = At(mui.CH_P_M_HT_Troop_IMGs, i) is { } entry && Color.SameColor(entry.Color, Col_Panel_Red);
            bool marked = CH_P_Is_On(At(mui.CH_P_M_HT_Troop_Blocked_GOBs, i));
            var icon = At(mui.CH_P_M_HT_Troop_Blocked_ICOs, i)?.Sprite;
            if (marked && icon == G_Ico_Technologies && icon != null)
            {
                EVE_P_Do_Ask("chp no technology", "information", 'U', _ID: i);
                yield break;
            }
            if (marked && icon == G_Ico_Upgrade_Barrack && icon != null)
            {
                EVE_P_Do_Ask("chp no barrack", "information", 'U', _ID: i);
                yield break;
            }
            if (full)
            {
                MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 2));
                yield break;
            }
            if (red)
            {
                MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
                yield break;
            }
            if (marked || CH_P_Is_On(At(CH_P_M_HT_Block_BGs, i))) yield break;
        }
        int t = -1;
        for (int k = 0; k < Math.Min(Scene_NumberOf_Divisions, Tiles.TS_Hire_GOBs.Length) && t < 0; k++)
            if (Tiles.TS_Hire_GOBs[k] is { ActiveSelf: true }) t = k;
        if (t < 0) yield break;
        // the stocks now, not the marks of a list opened earlier
        if (!CH_P_Check_If_Can_Pay_Troop(i))
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
            yield break;
        }
        CH_P_Do_Play(run, AUD_Troop_Hired);
        if (At(LandReg_Owner_Currenting, r, ID_None) == p) CH_P_Do_Weary_Region_Of_Hiring(r, p);
        Troop_Do_Add_neone(CH_P_Owner_ID, "land", r, t, i);
        CH_P_IsRefreshed_Upgrades = false;
        bool noGold = CH_P_Player_Has_No_Gold_Prices;
        MUI_P_Do_Highlight(noGold ? null : MUI_P_Bar_Gold_Txt, MUI_P_Bar_Recruits_Txt, Col_Resources_Negative);
        if (!noGold) CH_P_Do_Pay("gold", At(B_Price_Troops_Gold, i));
        CH_P_Do_Pay("recruits", At(B_Price_Troops_Recruits, i));
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh army");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", p, 0);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of troops");
    }

    /// <summary>Hiring in one's own region costs it war support (and stability, where a nation lives there); the player of
    /// a normal game is advised once a turn below 40 war support and every second turn below 60.</summary>
    private void CH_P_Do_Weary_Region_Of_Hiring(int r, int p)
    {
        if (At(Lregs_LocationBelong_Nations_IDs, r, ID_None) < 0) Region_Do_TakeAway_WarSuppprt_Range(r, p, 1, 3);
        else
        {
            Region_Do_TakeAway_WarSuppprt_Range(r, p, 2, 4);
            Region_Do_TakeAway_Stability_Range(r, p, 1, 4);
        }
        if (!At(Ctrs_isPlayer, p) || Scene_GameMode_ID != 0) return;
        float ws = LandReg_WarSupport[r];
        int ago = Game_Do_ShowHowManyTurnsAgo(MUI_P_EVE_Shown_LastTurn_TooManyDivisions);
        if (ws <= 60 && ago > 1 || ws <= 40 && ago > 0)
        {
            MUI_P_EVE_Shown_LastTurn_TooManyDivisions = Scene_Turn_ID;
            Country_Do_Add_Event_FromSelf(908, p, '-');
        }
    }
}
