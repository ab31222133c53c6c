using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "chp" keys of the upgrade and building lists: opening them, marking what the player cannot pay, the pages of the
// building list, the purchase into the first free slot, and the request to destroy a slot by its title. Everything
// here is paid in gold. A purchase pays only after the slot was filled, and only what the stock holds at that moment.
public partial class GamePlayScr
{
    private IEnumerator<object?>? CH_P_Key_Purchases(ButtonRun run) => run._WhatButton switch
    {
        "chp open/close add upgrades" => CH_P_Toggle_List(run, CH_P_M_AddUpgrades_Main, "chp refresh prices of add upgrades", hint: -1),
        "chp open/close build buildings" => CH_P_Toggle_List(run, CH_P_M_BuildBuildings_Main, "chp refresh prices of buildings", hint: 2),
        "chp refresh prices of add upgrades" => CH_P_Do(CH_P_Do_Refresh_Upgrade_Prices),
        "chp refresh prices of buildings" => CH_P_Do(CH_P_Do_Refresh_Building_Prices),
        "chp switch to budildings of gold" => CH_P_Do(() => CH_P_Do_Building_Page(run, 0)),
        "chp switch to budildings of provision" => CH_P_Do(() => CH_P_Do_Building_Page(run, 1)),
        "chp switch to budildings of recruits" => CH_P_Do(() => CH_P_Do_Building_Page(run, 2)),
        "chp add upgrade button" => CH_P_Add_Upgrade(run),
        "chp build building button" => CH_P_Build_Building(run),
        "chp upgrade building title button" => CH_P_Do(CH_P_Do_Ask_Destroy_Slot),
        _ => null,
    };

    /// <summary>A key whose work needs no wait.</summary>
    private static IEnumerator<object?> CH_P_Do(Action work)
    {
        work();
        yield break;
    }

    /// <summary>Opens a purchase list with the background and marks its prices, or closes it with the background. The
    /// building list first shows the resources hint once.</summary>
    private IEnumerator<object?> CH_P_Toggle_List(ButtonRun run, GameObject? list, string prices, int hint)
    {
        if (hint >= 0) CH_P_Do_On_All_Hints(hint);
        else CH_P_Do_Off_All_Hints();
        CH_P_Do_Play(run, AUD_UI_Clicked_Heavy);
        if (list is { ActiveSelf: true })
        {
            list.SetActive(false);
            MUI_P_MainPanel_BG?.SetActive(false);
            yield break;
        }
        list?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(true);
        yield return MUI_P_TapOn_Buttons_Nested(prices);
    }

    /// <summary>Each upgrade's price in the loss colour while the player's gold is below it (never while everything is free).</summary>
    private void CH_P_Do_Refresh_Upgrade_Prices()
    {
        for (int i = 0; i < CH_P_M_AddUpgrades_OUTs.Length; i++)
            if (At(CH_P_M_AddUpgrades_Upgrades_Price_TXTs, i) is { } price)
                price.Color = CH_P_Do_Check_If_Too_Dear(Stock_Gold, At(B_Price_Upgrades_Gold, i)) ? Col_Resources_Negative : Col_Resources_Neutral;
    }

    /// <summary>Each building's entry red while the player's gold is below its price (never while everything is free).</summary>
    private void CH_P_Do_Refresh_Building_Prices()
    {
        for (int k = 0; k < CH_P_M_BuildBuildings_OUTs.Length; k++)
            if (At(CH_P_M_BuildBuildings_IMGs, k) is { } entry)
                entry.Color = CH_P_Do_Check_If_Too_Dear(Stock_Gold, At(B_Price_Buildings_Gold, k)) ? Col_Panel_Red : Col_Panel_White;
    }

    /// <summary>Page <paramref name="page"/> of the building list (0 gold, 1 provision, 2 recruits): its two entries shown,
    /// the others hidden, its button chosen.</summary>
    private void CH_P_Do_Building_Page(ButtonRun run, int page)
    {
        CH_P_Do_Play(run, AUD_UI_Clicked_Heavy, restart: page == 0);
        for (int k = 0; k < CH_P_M_BuildBuildings_IMGs.Length; k++)
            CH_P_Do_Show(CH_P_M_BuildBuildings_IMGs[k], k / 2 == page);
        for (int b = 0; b < CH_P_M_BuildBuildings_ADD_Buttons_IMGs.Length; b++) CH_P_Do_Paint_Tab(CH_P_M_BuildBuildings_ADD_Buttons_IMGs[b], b == page);
    }

    /// <summary>The first of the first <paramref name="count"/> outlines that is on, switched off; -1 when none is.</summary>
    private static int CH_P_Outline_Choice(SelectionOutline?[] outlines, int count)
    {
        for (int i = 0; i < Math.Min(count, outlines.Length); i++)
            if (outlines[i] is { Enabled: true } o)
            {
                o.Enabled = false;
                return i;
            }
        return -1;
    }

    /// <summary>The player pays <paramref name="amount"/> of <paramref name="stock"/>, unless everything is free. Callers
    /// test the stock in the same step, so a list or a question opened earlier never makes a purchase free.</summary>
    private void CH_P_Do_Pay(string stock, float amount)
    {
        if (!CH_P_Sandbox(Sandbox_FreePurchases)) Country_Do_Pay(Scene_Country_Currenting_ID, stock, amount);
    }

    /// <summary>"chp add upgrade button": the chosen upgrade into the first free slot (its tile shows the plus), at level
    /// 1, paid in gold; refused with a warning when the region has no free slot or the gold does not cover the price, and
    /// silently for a kind the region already has. The list stays open.</summary>
    private IEnumerator<object?> CH_P_Add_Upgrade(ButtonRun run)
    {
        CH_P_IsRefreshed_Statistics = false;
        int i = CH_P_Outline_Choice(CH_P_M_AddUpgrades_OUTs, Scene_NumberOf_Upgrades_ForAdd);
        if (i < 0) yield break;
        int r = Scene_Region_Selected_A_ID_Currenting;
        if (LandRegion(r) is not { } region) yield break;
        float price = At(B_Price_Upgrades_Gold, i);
        if (region.UpgradeCount >= Scene_NumberOf_Buildings_and_Upgrades_UUI)
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 0));
            yield break;
        }
        if (At(CH_P_M_AddUpgrades_Upgrades_Price_TXTs, i) is { } tag && Color.SameColor(tag.Color, Col_Resources_Negative)
            || CH_P_Do_Check_If_Too_Dear(Stock_Gold, price))
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
            yield break;
        }
        if (CH_P_Is_On(At(CH_P_M_AddUpgrades_Upgrades_Block_GOBs, i))) yield break;
        int s = -1;
        for (int k = 0; k < Scene_NumberOf_Buildings_and_Upgrades_UUI && s < 0; k++)
            if (At(Tiles.US_Icon_ICOs, k) is { } icon && icon.Sprite == G_Ico_Pluse && region.Upgrades_Types[k] == '-') s = k;
        if (s < 0) yield break;

        CH_P_Do_Play(run, AUD_Upgrade_Added, restart: true);
        char code = i < (CH_P_M_AddUpgrades_Upgrades_Codes ?? "").Length ? CH_P_M_AddUpgrades_Upgrades_Codes![i] : '-';
        Upgrade_Do_Add(code, r, s);
        MUI_P_Do_Highlight(MUI_P_Bar_Gold_Txt, null, Col_Resources_Negative);
        CH_P_Do_Pay("gold", price);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh upgrades");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of add upgrades");
    }

    /// <summary>"chp build building button": as the upgrade, into the first building slot whose tile shows its add mark,
    /// at full health.</summary>
    private IEnumerator<object?> CH_P_Build_Building(ButtonRun run)
    {
        UUI_BS_DO_UnselectAll();
        int k = CH_P_Outline_Choice(CH_P_M_BuildBuildings_OUTs, Scene_NumberOf_Buildings_ForBuild);
        if (k < 0) yield break;
        int r = Scene_Region_Selected_A_ID_Currenting;
        if (LandRegion(r) is not { } region) yield break;
        float price = At(B_Price_Buildings_Gold, k);
        if (region.BuildingCount >= Scene_NumberOf_Buildings_and_Upgrades_UUI)
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 0));
            yield break;
        }
        if (At(CH_P_M_BuildBuildings_IMGs, k) is { } entry && Color.SameColor(entry.Color, Col_Panel_Red)
            || CH_P_Do_Check_If_Too_Dear(Stock_Gold, price))
        {
            MUI_P_Do_Warn(LanguageScr.Text_At(_LanguageScr.Warnings_Ss, 4));
            yield break;
        }
        if (CH_P_Is_On(At(CH_P_M_BuildBuildings_Buildings_Block_GOBs, k))) yield break;
        int s = -1;
        for (int j = 0; j < Scene_NumberOf_Buildings_and_Upgrades_UUI && s < 0; j++)
            if (At(Tiles.BS_Add_GOBs, j) is { ActiveSelf: true }) s = j;
        if (s < 0) yield break;

        CH_P_Do_Play(run, AUD_Building_Built, restart: true);
        string codes = CH_P_M_BuldBuildings_Buildings_Codes ?? "";
        string code = 2 * k + 1 < codes.Length ? codes.Substring(2 * k, 2) : Building_Slot_Empty;
        Building_Do_Add(r, s, code);
        MUI_P_Do_Highlight(MUI_P_Bar_Gold_Txt, null, Col_Resources_Negative);
        CH_P_Do_Pay("gold", price);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh buildings");
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh prices of buildings");
    }

    /// <summary>"chp upgrade building title button": the tapped slot title (slot 0 when none is on) asks to destroy the
    /// upgrade or building of that slot, by the tab shown last; confirmation switch 5 or 6 skips the question.</summary>
    private void CH_P_Do_Ask_Destroy_Slot()
    {
        int t = Math.Max(0, CH_P_Outline_Choice(_UIScr_MUI?.CH_P_M_UB_Titles_OUTs ?? [], Scene_NumberOf_Buildings_and_Upgrades_UUI));
        switch (CH_P_Region_LastSwitchWasOn)
        {
            case "upgrades": EVE_P_Do_Ask("chp destroy upgrade", "confirmation", 'S', 5, t); break;
            case "buildings": EVE_P_Do_Ask("chp destroy building", "confirmation", 'S', 6, t); break;
        }
    }

    private static float At(float[] list, int i) => i >= 0 && i < list.Length ? list[i] : 0;
}
