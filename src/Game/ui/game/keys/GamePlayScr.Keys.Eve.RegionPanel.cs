namespace Sovereign.Game;

// The answers of the event panel to the questions of the region and army panel: hiring an army, disbanding, raising,
// removing and destroying slots, scrapping missiles and planes, healing troops and repairing buildings, and the notices
// of a missing technology or barrack. What an answer pays it tests against the stock once more when it pays: a question
// asked earlier never makes a purchase free.
public partial class GamePlayScr
{
    /// <summary>The answer of button <paramref name="k"/> to a question of the region and army panel, or null for an
    /// issue key that is not one of them (or a button it has no answer for).</summary>
    private IEnumerator<object?>? EVE_P_Answers_RegionPanel(int k, ButtonRun run)
    {
        string issue = EVE_P_Issue_Type;
        switch (issue)
        {
            case "chp hire army":
            case "chp mtb disband":
            case "chp upgrade upgrade":
            case "chp destroy upgrade":
            case "chp destroy building":
            case "chp mtb heal":
            case "chp mtb heal buildings":
                if (k == 1) return EVE_P_Return(EVE_P_Do_Back_To_RegionPanel);
                if (k != 0) return null;
                return issue switch
                {
                    "chp hire army" => EVE_P_Answer_Hire_Army(run),
                    "chp mtb disband" => EVE_P_Answer_Disband(run),
                    "chp upgrade upgrade" => EVE_P_Answer_Raise_Upgrade(run),
                    "chp destroy upgrade" => EVE_P_Answer_Remove_Upgrade(run),
                    "chp destroy building" => EVE_P_Answer_Destroy_Building(run),
                    "chp mtb heal" => EVE_P_Answer_Heal(run),
                    _ => EVE_P_Answer_Repair(run),
                };
            case "chp destroy missile":
            case "chp destroy plane":
                if (k == 1) return EVE_P_Return(EVE_P_Do_Return_To_RegionPanel);
                return k == 0 ? EVE_P_Answer_Scrap(run, issue == "chp destroy missile") : null;
            case "chp no technology":
                return k == 0 ? EVE_P_Return(EVE_P_Do_Back_To_RegionPanel) : k == 1 ? EVE_P_Answer_Go_To_Technologies() : null;
            case "chp no barrack":
                return k == 0 ? EVE_P_Return(EVE_P_Do_Back_To_RegionPanel) : k == 1 ? EVE_P_Answer_Add_Barrack(run) : null;
        }
        return null;
    }

    /// <summary>The region panel is back with its overlays.</summary>
    private void EVE_P_Do_Back_To_RegionPanel()
    {
        EVE_P_Do_Return_To_RegionPanel();
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>When the stocks no longer cover a price (they were spent since the question was asked), the player is
    /// told and nothing is done.</summary>
    private bool EVE_P_Do_Check_Stocks(float gold, float recruits)
    {
        if (CH_P_Sandbox(Sandbox_FreePurchases)) return true;
        int p = Scene_Country_Currenting_ID;
        if (Country_Do_Return_Stock(p, Stock_Gold) >= gold && Country_Do_Return_Stock(p, Stock_Recruits) >= recruits) return true;
        MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
        EVE_P_Do_Tidy_RegionPanel();
        return false;
    }

    /// <summary>"chp hire army": an army of one division of the first troop type in the selected region, paid in gold
    /// (none under the ideology that hires without gold) and recruits; the panel shows it.</summary>
    private IEnumerator<object?> EVE_P_Answer_Hire_Army(ButtonRun run)
    {
        EVE_P_Do_Return_To_RegionPanel();
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        bool noGold = CH_P_Player_Has_No_Gold_Prices;
        float gold = noGold ? 0 : At(B_Price_Troops_Gold, 0), recruits = At(B_Price_Troops_Recruits, 0);
        if (!EVE_P_Do_Check_Stocks(gold, recruits)) yield break;
        Army_Do_Action("hire", r, "land");
        MUI_P_Do_Highlight(noGold ? null : MUI_P_Bar_Gold_Txt, MUI_P_Bar_Recruits_Txt, Col_Resources_Negative);
        if (!noGold) CH_P_Do_Pay("gold", gold);
        CH_P_Do_Pay("recruits", recruits);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh army");
        yield return MUI_P_TapOn_Buttons_Nested("chp switch to army");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", p, 0);
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>"chp mtb disband": the whole army (no division chosen, or all of them) or the chosen divisions go home,
    /// each giving back its strength's share of its recruits (whatever the sandbox's free purchases say).</summary>
    private IEnumerator<object?> EVE_P_Answer_Disband(ButtonRun run)
    {
        EVE_P_Do_Return_To_RegionPanel();
        MUI_P_Do_Highlight(MUI_P_Bar_Recruits_Txt, null, Col_Resources_Positive);
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        string side = Scene_Region_Selected_A_LandOrSea_Currenting;
        var army = CH_P_Army_Record();
        int slots = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        float back = 0;
        CH_P_Do_Play(run, AUD_Troop_Disbanded);
        if (Scene_NumberOf_Divisions_Selected < 1 || Scene_NumberOf_Divisions_Selected == CH_P_Army_NumberOfTroops)
        {
            for (int q = 0; army != null && q < slots; q++)
                if (army.Divisions_Types[q] >= 0) back += At(B_Price_Troops_Recruits, army.Divisions_Types[q]) * army.Divisions_Bars[q] / 100f;
            Country_Do_Pay(p, "recruits", -back);
            Army_Do_Action("disband", r, side);
            yield return MUI_P_TapOn_Buttons_Nested("chp open/close");
            yield return MUI_P_Do_Actions_Nested("mui refresh main bar", p, 0);
            EVE_P_Do_Tidy_RegionPanel();
            yield break;
        }
        if (CH_P_Title_Text != null) CH_P_Title_Text.Text = LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 6);
        for (int q = 0; army != null && q < slots; q++)
        {
            if (!CH_P_Army_Division_IsSelected[q]) continue;
            if (army.Divisions_Types[q] >= 0) back += At(B_Price_Troops_Recruits, army.Divisions_Types[q]) * army.Divisions_Bars[q] / 100f;
            Troop_Do_Disband_neone(CH_P_Owner_ID, side, r, q);
        }
        Country_Do_Pay(p, "recruits", -back);
        Scene_NumberOf_Divisions_Selected = 0;
        Array.Clear(CH_P_Army_Division_IsSelected);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh army");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", p, 0);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of troops");
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>"chp upgrade upgrade": the upgrade of slot <c>EVE_P_Issue_ID</c> one level up, paid the price its tile
    /// showed.</summary>
    private IEnumerator<object?> EVE_P_Answer_Raise_Upgrade(ButtonRun run)
    {
        EVE_P_Do_Return_To_RegionPanel();
        int r = Scene_Region_Selected_A_ID_Currenting, s = EVE_P_Issue_ID;
        float price = At(CH_P_M_Upgrades_Upgrades_Price_FLTs, s);
        if (LandRegion(r) is not { } region || s < 0 || s >= region.Upgrades_Levels.Length || !EVE_P_Do_Check_Stocks(price, 0)) yield break;
        CH_P_Do_Play(run, AUD_Upgrade_Upgraded);
        Upgrade_Do_Upgrade(r, s, region.Upgrades_Levels[s] + 1);
        MUI_P_Do_Highlight(MUI_P_Bar_Gold_Txt, null, Col_Resources_Negative);
        CH_P_Do_Pay("gold", price);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh upgrades");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>"chp destroy upgrade": the upgrade of slot <c>EVE_P_Issue_ID</c> is removed.</summary>
    private IEnumerator<object?> EVE_P_Answer_Remove_Upgrade(ButtonRun run)
    {
        EVE_P_Do_Return_To_RegionPanel();
        CH_P_IsRefreshed_Statistics = false;
        CH_P_Do_Play(run, AUD_Upgrade_Removed, restart: true);
        int r = Scene_Region_Selected_A_ID_Currenting, s = EVE_P_Issue_ID;
        if (LandRegion(r) is { } region && s >= 0 && s < region.Upgrades_Types.Length) Upgrade_Do_Remove(region.Upgrades_Types[s], r, s);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh upgrades");
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>"chp destroy building": the building of slot <c>EVE_P_Issue_ID</c> is destroyed; an empty slot stays as
    /// it is.</summary>
    private IEnumerator<object?> EVE_P_Answer_Destroy_Building(ButtonRun run)
    {
        EVE_P_Do_Return_To_RegionPanel();
        int r = Scene_Region_Selected_A_ID_Currenting, s = EVE_P_Issue_ID;
        bool empty = CH_P_Is_Shown(At(Tiles.BS_Add_GOBs, s))
                     || LandRegion(r) is not { } region || s < 0 || s >= region.Buildings_Types.Length || Building_Slot_IsEmpty(region.Buildings_Types[s]);
        if (!empty)
        {
            CH_P_IsRefreshed_Statistics = false;
            CH_P_Do_Play(run, AUD_Building_Destroyed, restart: true);
            Building_Do_Remove(r, s);
            yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
            yield return MUI_P_TapOn_Buttons_Nested("chp refresh buildings");
        }
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>"chp destroy missile" / "chp destroy plane": the unit of slot <c>EVE_P_Issue_ID</c> is scrapped; an empty
    /// slot stays as it is.</summary>
    private IEnumerator<object?> EVE_P_Answer_Scrap(ButtonRun run, bool missile)
    {
        EVE_P_Do_Return_To_RegionPanel();
        int r = Scene_Region_Selected_A_ID_Currenting, s = EVE_P_Issue_ID;
        if (CH_P_Is_Shown(At(missile ? CH_P_M_Missiles_Pluses_GOBs : CH_P_M_Planes_Pluses_GOBs, s))) yield break;
        CH_P_Do_Play(run, AUD_Upgrade_Removed, restart: true);
        if (missile) Missile_Do_Remove(r, s);
        else Plane_Do_Remove(r, s);
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        yield return MUI_P_TapOn_Buttons_Nested(missile ? "chp refresh missiles" : "chp refresh planes");
    }

    /// <summary>"chp mtb heal": the whole army (no division chosen, or all of them) or the chosen divisions back at full
    /// strength, paid the recruits the question named.</summary>
    private IEnumerator<object?> EVE_P_Answer_Heal(ButtonRun run)
    {
        EVE_P_Do_Return_To_RegionPanel();
        MUI_P_Do_Highlight(MUI_P_Bar_Recruits_Txt, null, Col_Resources_Negative);
        int r = Scene_Region_Selected_A_ID_Currenting, cost = EVE_P_Issue_ID;
        if (!EVE_P_Do_Check_Stocks(0, cost)) yield break;
        string side = Scene_Region_Selected_A_LandOrSea_Currenting;
        int slots = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        CH_P_Do_Play(run, AUD_Troop_Hired);
        bool whole = Scene_NumberOf_Divisions_Selected < 1 || Scene_NumberOf_Divisions_Selected == CH_P_Army_NumberOfTroops;
        if (!whole && CH_P_Title_Text != null) CH_P_Title_Text.Text = LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 6);
        for (int q = 0; q < slots; q++)
            if (whole || CH_P_Army_Division_IsSelected[q]) Troop_Do_Assign_Data_neone("bar", side, r, q, 100);
        if (!whole)
        {
            Scene_NumberOf_Divisions_Selected = 0;
            Array.Clear(CH_P_Army_Division_IsSelected);
        }
        CH_P_Do_Pay("recruits", cost);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh army");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of troops");
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>"chp mtb heal buildings": every building (none chosen, or all of them) or the chosen ones repaired, paid the
    /// gold the question named.</summary>
    private IEnumerator<object?> EVE_P_Answer_Repair(ButtonRun run)
    {
        EVE_P_Do_Return_To_RegionPanel();
        MUI_P_Do_Highlight(MUI_P_Bar_Gold_Txt, null, Col_Resources_Negative);
        int r = Scene_Region_Selected_A_ID_Currenting, cost = EVE_P_Issue_ID;
        if (!EVE_P_Do_Check_Stocks(cost, 0)) yield break;
        int count = LandRegion(r)?.BuildingCount ?? 0;
        bool all = Scene_NumberOf_Buildings_Selected < 1 || Scene_NumberOf_Buildings_Selected == count;
        CH_P_Do_Play(run, AUD_Troop_Hired);
        for (int q = 0; q < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, CH_P_Region_Building_IsSelected.Length); q++)
            if (all || CH_P_Region_Building_IsSelected[q]) Building_Do_Heal(r, q);
        CH_P_Do_Pay("gold", cost);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh buildings");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of buildings");
        EVE_P_Do_Tidy_RegionPanel();
    }

    /// <summary>Answer b of "chp no technology": the country panel opens on its technologies.</summary>
    private IEnumerator<object?> EVE_P_Answer_Go_To_Technologies()
    {
        EVE_P_Do_Back_To_RegionPanel();
        yield return CRN_P_Do_Actions_Nested("crn open/close", 0, 0);
        if (At(CRN_P_MTB_Buttons_OUTs, 0) is { } tab) tab.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("mtb");
        if (At(_UIScr_CRN?.GVM_TitleButtons_OUTs ?? [], 2) is { } page) page.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("gvm title button");
    }

    /// <summary>Answer b of "chp no barrack": the region gets the barrack of the level the troop type needs (built or
    /// raised), paid the gold the notice named; refused where the region is not the player's, the gold does not cover it
    /// or no slot is free. The hire list then opens again with the barrack.</summary>
    private IEnumerator<object?> EVE_P_Answer_Add_Barrack(ButtonRun run)
    {
        if (!EVE_P_Do_Check_If_Button_Usable(1))
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 17));
            yield break;
        }
        if (CH_P_Sandbox(Sandbox_FreePurchases)) EVE_P_Issue_Price = 0;
        int r = Scene_Region_Selected_A_ID_Currenting, p = Scene_Country_Currenting_ID;
        if (Country_Do_Return_Stock(p, Stock_Gold) < EVE_P_Issue_Price)
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
            yield break;
        }
        if (EVE_P_Issue_LevelHas < 0 || LandRegion(r) is not { } region) yield break;
        if (EVE_P_Issue_LevelHas == 0 && region.UpgradeCount >= Scene_NumberOf_Buildings_and_Upgrades_UUI)
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 0));
            yield break;
        }
        string codes = CH_P_M_AddUpgrades_Upgrades_Codes ?? "";
        char barrack = CH_P_M_AddUpgrades_ID_Of_Barrack >= 0 && CH_P_M_AddUpgrades_ID_Of_Barrack < codes.Length ? codes[CH_P_M_AddUpgrades_ID_Of_Barrack] : 'b';
        for (int q = 0; q < Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Upgrades_Types.Length); q++)
        {
            bool fits = EVE_P_Issue_LevelHas > 0 ? region.Upgrades_Types[q] == barrack : region.Upgrades_Types[q] == '-';
            if (!fits) continue;
            CH_P_Do_Play(run, AUD_Upgrade_Added, restart: true);
            if (EVE_P_Issue_LevelHas == 0)
            {
                Upgrade_Do_Add('b', r, q);
                if (EVE_P_Issue_LevelRequired > 1) Upgrade_Do_Upgrade(r, q, EVE_P_Issue_LevelRequired);
            }
            else Upgrade_Do_Upgrade(r, q, EVE_P_Issue_LevelRequired);
            MUI_P_Do_Highlight(MUI_P_Bar_Gold_Txt, null, Col_Resources_Negative);
            CH_P_Do_Pay("gold", EVE_P_Issue_Price);
            yield return MUI_P_TapOn_Buttons_Nested("chp refresh upgrades");
            break;
        }
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", p, 0);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of troops");
        EVE_P_Do_Back_To_RegionPanel();
        yield return MUI_P_TapOn_Buttons_Nested("chp open/close hire troops");
        yield return MUI_P_TapOn_Buttons_Nested("chp open/close hire troops");
    }
}
