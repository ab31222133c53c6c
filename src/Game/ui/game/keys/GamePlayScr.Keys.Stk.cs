using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "stk" keys of the main button handler: the strike panel opens for the weapon chosen in the region panel and the
// target tapped in move mode, offers the strike types the weapon allows against that kind of target, previews the
// damage of the aimed pattern on the target's tiles and launches the strike.
public partial class GamePlayScr
{
    /// <summary>The code of a "stk" key; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Stk(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "stk open/close":
                yield return STK_P_Do_Open_Or_Close();
                break;
            case "stk button strike type":
                yield return STK_P_Do_Choose_Type();
                break;
            case "stk button slider":
                STK_P_Do_Aim();
                break;
            case "stk button a":
                yield return STK_P_Do_Launch();
                break;
            case "stk button b":
                yield return MUI_P_TapOn_Buttons_Nested("stk open/close");
                break;
        }
    }

    private bool STK_P_Is_Missile => Scene_Selected_Missile_Or_Plane_Type == "missile";

    // ---- opening and closing ----

    private IEnumerator<object?> STK_P_Do_Open_Or_Close()
    {
        var mui = _UIScr_MUI;
        if (mui?.STK_P_Slider_Slider is { } slider) slider.Value = 0;
        CH_P_IsRefreshed_Upgrades = CH_P_IsRefreshed_Buildings = false;
        if (STK_P_Main_IsShown)
        {
            MUI_P_MainPanel_Flag?.SetActive(true);
            STK_P_Main?.SetActive(false);
            MUI_P_MainPanel_BG?.SetActive(false);
            CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(true);
            yield break;
        }

        var t = _LanguageScr;
        MUI_P_MainPanel_Flag?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(false);
        STK_P_Main?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(true);
        if (STK_P_Title_Text != null) STK_P_Title_Text.Text = Text_At(t.STK_P_Titles_Ss, STK_P_Is_Missile ? 0 : 1);

        int b = Scene_Region_Selected_B_ID_Currenting;
        bool sea = CH_P_MoveMode_IsToRegion_Type_LandOrSea == "sea";
        string whatOn = Scene_Strike_Selected_WhatOn;
        int defender = whatOn == "army"
            ? Region_Value(sea ? SeaArmy_Owner_Currenting : LandArmy_Owner_Currenting, b, ID_None)
            : Region_Value(LandReg_Owner_Currenting, b, ID_None);
        ATK_P_Do_Show_Country(STK_P_Country_A_Flag, STK_P_Country_A_Name, CH_P_Owner_ID);
        ATK_P_Do_Show_Country(STK_P_Country_B_Flag, STK_P_Country_B_Name, defender);

        int unit = Scene_Selected_Missile_Or_Plane_Unit_ID;
        string mask = STK_P_Mask(unit, whatOn);
        if (STK_P_Is_Missile || Scene_Selected_Missile_Or_Plane_Type == "plane")
        {
            var icons = STK_P_Is_Missile ? CH_P_M_AM_Missiles_ICOs : CH_P_M_AP_Planes_ICOs;
            if (STK_P_Unit_Ico != null) STK_P_Unit_Ico.Sprite = At(icons, unit)?.Sprite;
            if (STK_P_Unit_Type_Txt != null) STK_P_Unit_Type_Txt.Text = Text_At(STK_P_Is_Missile ? CH_P_M_AM_Missiles_Type : CH_P_M_AP_Planes_Type, unit);
        }

        // a button for each strike type the mask allows, in order
        foreach (var button in STK_P_SB_GOBs) button?.SetActive(false);
        foreach (var mark in STK_P_SB_MRKs) mark?.SetActive(false);
        Scene_Strike_Selected_ID = ID_None;
        Scene_Strike_Selected_Epicenter_ID = ID_None;
        int first = ID_None, filled = 0;
        for (int j = 0; j < mask.Length && filled < STK_P_SB_GOBs.Length; j++)
        {
            if (mask[j] != '+') continue;
            At(STK_P_SB_GOBs, filled)?.SetActive(true);
            if (At(STK_P_SB_TXTs, filled) is { } caption) caption.Text = Text_At(t.Strikes_Names_Ss, j);
            if (At(STK_P_SB_ICOs, filled) is { } icon) icon.Sprite = At(mui?.G_Ico_Strikes ?? [], j);
            if (filled < STK_P_SB_IDs.Length) STK_P_SB_IDs[filled] = j;
            if (first < 0) first = filled;
            filled++;
        }
        STK_P_Do_Show_Chosen(ID_None);

        STK_P_Do_Show_Target(b, sea, whatOn);
        if (first < 0) yield break;
        if (At(STK_P_SB_OUTs, first) is { } outline) outline.Enabled = true;
        yield return MUI_P_TapOn_Buttons_Nested("stk button strike type");
    }

    /// <summary>The strike types the weapon allows against the target kind. A strike on everything would spend the
    /// weapon and hit nothing, so it allows none; so does an unknown weapon.</summary>
    private string STK_P_Mask(int unit, string whatOn)
    {
        const string None = "----------------";
        int k = whatOn switch { "army" => 0, "building" => 1, "upgrade" => 2, _ => -1 };
        var masks = Scene_Selected_Missile_Or_Plane_Type switch
        {
            "missile" => B_Strikes_Missiles_IsAvailable_For_WhatOns,
            "plane" => B_Strikes_Planes_IsAvailable_For_WhatOns,
            _ => null,
        };
        if (k < 0 || masks == null || unit < 0 || unit >= masks.Length || masks[unit] is not { } row || k >= row.Length) return None;
        return row[k] ?? None;
    }

    /// <summary>The target's tiles for the kind of strike: its divisions (or garrison), its buildings or its upgrades.</summary>
    private void STK_P_Do_Show_Target(int b, bool sea, string whatOn)
    {
        var mui = _UIScr_MUI;
        var uui = _UIScr_UUI;
        switch (whatOn)
        {
            case "army":
            {
                mui?.STK_P_Troops_GOB?.SetActive(true);
                mui?.STK_P_UpgradesBuildings_GOB?.SetActive(false);
                string kind = sea ? "sea" : "land";
                bool garrison = !sea && !Army_Do_Check_IfIs_Alive(b, "land");
                Army_Do_Refresh_Order_Of_Troops_neone(b, garrison ? "garrison" : kind, false);
                UUI_TS_Do_Set_AsDefault("stk", false);
                for (int s = 0; s < TroopSlots; s++) Troop_Do_SetInUI(b, sea, s, s, garrison, true);
                break;
            }
            case "building":
            case "upgrade":
            {
                bool buildings = whatOn == "building";
                var hidden = buildings ? uui?.US_Buttons_RCTs : uui?.BS_Buttons_RCTs;
                for (int s = 0; s < Scene_NumberOf_Buildings_and_Upgrades_UUI; s++) At(hidden ?? [], s)?.GameObject.SetActive(false);
                mui?.STK_P_Troops_GOB?.SetActive(false);
                mui?.STK_P_UpgradesBuildings_GOB?.SetActive(true);
                if (buildings)
                {
                    Buildings_Do_RefreshOrder(b);
                    if (uui != null && uui.BS_Buttons_WhereAreSet != "stk")
                    {
                        uui.BS_Buttons_WhereAreSet = "stk";
                        UUI_BS_Do_MoveToThePanel("stk");
                    }
                    for (int s = 0; s < Scene_NumberOf_Buildings_and_Upgrades_UUI; s++) UUI_BS_Do_SetInUI(b, s, "stk");
                }
                else
                {
                    UUI_US_Do_RefreshOrder(b);
                    if (uui != null && uui.US_Buttons_WhereAreSet != "stk")
                    {
                        uui.US_Buttons_WhereAreSet = "stk";
                        UUI_US_Do_MoveToThePanel("stk");
                    }
                    for (int s = 0; s < Scene_NumberOf_Buildings_and_Upgrades_UUI; s++) UUI_US_Do_SetInUI(b, s, "stk");
                }
                break;
            }
        }
    }

    // ---- the strike type and the aim ----

    /// <summary>"stk button strike type": the button whose outline is on gives the strike type; its mark shows, the box
    /// shows its name, description and price, the slider takes its range, and the aim is previewed.</summary>
    private IEnumerator<object?> STK_P_Do_Choose_Type()
    {
        for (int i = 0; i < STK_P_SB_GOBs.Length; i++)
        {
            if (At(STK_P_SB_OUTs, i) is not { Enabled: true } outline)
            {
                At(STK_P_SB_MRKs, i)?.SetActive(false);
                continue;
            }
            outline.Enabled = false;
            int type = i < STK_P_SB_IDs.Length ? STK_P_SB_IDs[i] : ID_None;
            Scene_Strike_Selected_ID = type;
            STK_P_Do_Show_Chosen(type, At(STK_P_SB_ICOs, i)?.Sprite);
            At(STK_P_SB_MRKs, i)?.SetActive(true);
            STK_P_Do_Set_Slider(type);
            yield return MUI_P_TapOn_Buttons_Nested("stk button slider");
        }
    }

    /// <summary>The gold price of the chosen strike type, or null while none is chosen.</summary>
    private float? STK_P_Price(int type)
    {
        var prices = STK_P_Is_Missile ? B_Price_Missiles_ForStrikeType_Gold : B_Price_Planes_ForStrikeType_Gold;
        int unit = Scene_Selected_Missile_Or_Plane_Unit_ID;
        if (type < 0 || unit < 0 || unit >= prices.Length || prices[unit] is not { } row || type >= row.Length) return null;
        return row[type];
    }

    /// <summary>The player cannot pay <paramref name="price"/> in gold, and the sandbox does not make everything free.</summary>
    private bool STK_P_Too_Dear(float price)
    {
        int c = Scene_Country_Currenting_ID;
        float gold = c >= 0 && c < _Data.Ctrs_Float_Variables.Length && _Data.Ctrs_Float_Variables[c] is { Length: > 0 } stocks ? stocks[0] : 0;
        return gold < price && !Sandbox_Switch(4);
    }

    private void STK_P_Do_Show_Chosen(int type, Engine.Rendering.Sprite? icon = null)
    {
        var t = _LanguageScr;
        bool none = type < 0;
        if (STK_P_SB_Selected_Ico != null) STK_P_SB_Selected_Ico.Sprite = icon;
        if (STK_P_SB_Selected_Title != null) STK_P_SB_Selected_Title.Text = none ? "" : Text_At(t.Strikes_Names_Ss, type);
        if (STK_P_SB_Selected_Description != null) STK_P_SB_Selected_Description.Text = none ? "" : Text_At(t.Strikes_Descriptions_Ss, type);
        float? price = STK_P_Price(type);
        if (STK_P_SB_Selected_Price_In_Gold_TXT is { } text)
        {
            text.Text = price is { } p ? String_Do_Return_Number_With_Spaces(p) : "";
            text.Color = price is { } q && STK_P_Too_Dear(q) ? Col_Resources_Negative : Col_Resources_Neutral;
        }
        // the launch button is usable only with a strike type chosen
        if (STK_P_Launch_IMG != null) STK_P_Launch_IMG.Color = none ? Col_dIL_selected : Col_dIL_ORIG;
    }

    /// <summary>The slider's range and width for a strike type that matches the kind of target; any other keeps them.</summary>
    private void STK_P_Do_Set_Slider(int type)
    {
        var mui = _UIScr_MUI;
        if (mui?.STK_P_Slider_Slider is not { } slider || type < 0 || type >= STK_P_Slider_Ranges.Length) return;
        bool matches = Scene_Strike_Selected_WhatOn switch
        {
            "army" => type <= 2,
            "building" => type is >= 3 and <= 5,
            "upgrade" => type is 6 or 7,
            _ => false,
        };
        if (!matches) return;
        var (max, start) = STK_P_Slider_Ranges[type];
        slider.MinValue = 0;
        slider.MaxValue = max;
        slider.Value = start;
        if (STK_P_Slider_Widths.TryGetValue(max, out float width) && mui.STK_P_Slider_RCT is { } rect)
            rect.SizeDelta = new Vector2(width, 20);
    }

    /// <summary>The pattern of the chosen type aimed at the slider's slot, on the target's line of slots; a pattern the
    /// catalogue lacks hits nothing.</summary>
    private string STK_P_Pattern(int line, int length)
    {
        var pattern = StrikeRadiusPattern.Of(B_Strikes_Radii, Scene_Strike_Selected_ID, line, Scene_Strike_Selected_Epicenter_ID);
        return pattern ?? new string('-', length);
    }

    /// <summary>"stk button slider": the aimed slot is the slider's value; each tile of the target shows the damage the
    /// pattern's ring would do there and its health after it.</summary>
    private void STK_P_Do_Aim()
    {
        var mui = _UIScr_MUI;
        var uui = _UIScr_UUI;
        Scene_Strike_Selected_Epicenter_ID = (int)MathF.Round(mui?.STK_P_Slider_Slider?.Value ?? 0);
        string weapon = Scene_Selected_Missile_Or_Plane_Type;
        int unit = Scene_Selected_Missile_Or_Plane_Unit_ID, type = Scene_Strike_Selected_ID;
        int Damage(char ring) => Strike_Do_Get_Damage_For_RadiusArea(weapon, unit, type, ring);
        if (uui == null) return;
        string pattern;
        switch (Scene_Strike_Selected_WhatOn)
        {
            case "army":
                pattern = STK_P_Pattern(StrikeSlotLine.Divisions, Region.TroopSlots);
                for (int j = 0; j < TroopSlots; j++)
                {
                    if (At(uui.TS_Main_IMGs, j) is not { } body || Color.SameColor(body.Color, Col_Panel_Dark47)) continue;
                    STK_P_Do_Preview(At(uui.TS_Damage_IMGs, j), At(uui.TS_Slider_Health_IMGs, j), At(uui.TS_Slider_Health_yellow_IMGs, j), Ring(pattern, j), Damage);
                }
                break;
            case "building":
                pattern = STK_P_Pattern(StrikeSlotLine.Buildings, Region.BuildingSlots);
                for (int j = 0; j < Scene_NumberOf_Buildings_and_Upgrades_UUI; j++)
                {
                    if (At(uui.BS_Buttons_RCTs, j) is not { GameObject.ActiveSelf: true }) continue;
                    STK_P_Do_Preview(At(uui.BS_Damage_IMGs, j), At(uui.BS_Slider_Health_IMGs, j), At(uui.BS_Slider_Health_yellow_IMGs, j), Ring(pattern, j), Damage);
                }
                break;
            case "upgrade":
                pattern = STK_P_Pattern(StrikeSlotLine.Upgrades, Region.UpgradeSlots);
                for (int j = 0; j < Scene_NumberOf_Buildings_and_Upgrades_UUI; j++)
                {
                    if (At(uui.US_Buttons_RCTs, j) is not { GameObject.ActiveSelf: true }) continue;
                    STK_P_Do_Preview(At(uui.US_Damage_IMGs, j), null, null, Ring(pattern, j), Damage);
                }
                break;
            default:
                return;
        }
        Scene_Strike_Selected_Epicenter_Radius = pattern;
        if (mui?.STK_P_Slider_Coordinates_TXT is { } coordinates) coordinates.Text = pattern;
        if (mui != null)
        {
            bool troops = Scene_Strike_Selected_WhatOn == "army";
            STK_P_Do_Paint_Rings(mui.STK_P_Rings_IMGs, mui.STK_P_Ring_Marks, pattern, Damage, troops ? mui.STK_P_Troops_RCTs : mui.STK_P_UpgradesBuildings_RCTs,
                troops ? StrikePanelBuilder.TroopStep : StrikePanelBuilder.SlotStep);
        }
    }

    /// <summary>The colours of the rings' picture from the centre outwards: red at the epicentre, to yellow.</summary>
    private static readonly Color[] STK_P_Ring_Colours =
        [new(0.93f, 0.25f, 0.2f, 1), new(0.95f, 0.45f, 0.2f, 1), new(0.95f, 0.64f, 0.24f, 1), new(0.92f, 0.8f, 0.4f, 1)];

    /// <summary>The rings' picture: cell j in line with the place of tile j (<paramref name="places"/>, <paramref name="step"/>
    /// apart), faint where slot j is not hit, else in its ring's colour, the more opaque the more damage the ring does;
    /// on each hit cell the share of health its slot loses ("-25%") in dark type, so the band reads without a key; a
    /// slot not hit stays blank.</summary>
    private void STK_P_Do_Paint_Rings(Image?[] cells, Label?[] marks, string pattern, Func<char, int> damage, UIRect?[] places, float step)
    {
        for (int j = 0; j < cells.Length; j++)
        {
            if (cells[j] is not { } cell) continue;
            cell.GameObject.SetActive(j < pattern.Length);
            if (j >= pattern.Length) continue;
            if (cell.GameObject.GetComponent<UIRect>() is { } rect)
                (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(At(places, j)?.AnchoredPosition.X ?? 0, 0),
                    new Vector2(step - StrikePanelBuilder.RingGap, StrikePanelBuilder.RingH));
            char ring = pattern[j];
            bool hit = ring is >= '0' and <= '9';
            cell.Color = hit ? STK_P_Ring_Colours[Math.Min(ring - '0', STK_P_Ring_Colours.Length - 1)] with { A = Math.Clamp(0.45f + damage(ring) / 100f, 0.45f, 1) }
                : new Color(1, 1, 1, 0.12f);
            if (At(marks, j) is { } mark)
                (mark.Text, mark.Color) = hit ? ("\u2212" + damage(ring).ToString(CultureInfo.InvariantCulture) + "%", new Color(0.1f, 0.08f, 0.08f, 0.9f))
                    : ("", Color.Clear);
        }
    }

    private static char Ring(string pattern, int j) => j < pattern.Length ? pattern[j] : '-';

    private void STK_P_Do_Preview(Image? overlay, Image? health, Image? before, char ring, Func<char, int> damage)
    {
        float d = ring == '-' ? 0 : damage(ring) / 100f;
        if (overlay != null) overlay.Color = ring == '-' ? Col_Invisible : Col_Panel_DarkRed with { A = d };
        if (health != null) health.FillAmount = Math.Max(0, (before?.FillAmount ?? 1) - d);
    }

    // ---- the launch ----

    /// <summary>"stk button a": the strike is launched and paid, and move mode ends; a price the player cannot pay shows
    /// the warning, and without a strike type chosen there is nothing to launch.</summary>
    private IEnumerator<object?> STK_P_Do_Launch()
    {
        int type = Scene_Strike_Selected_ID;
        if (type < 0) yield break;
        var priceText = STK_P_SB_Selected_Price_In_Gold_TXT;
        // the stock is tested again now: what was paid since the type was chosen counts
        if ((priceText != null && Color.SameColor(priceText.Color, Col_Resources_Negative)) || STK_P_Price(type) is { } p && STK_P_Too_Dear(p))
        {
            MUI_P_Do_Warn(Text_At(_LanguageScr.Warnings_Ss, 4));
            yield break;
        }
        MUI_P_MainPanel_Flag?.SetActive(true);
        MUI_P_MainPanel_Buttons?.SetActive(true);
        STK_P_Main?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        MUI_P_MainPanel_BelowGradient?.SetActive(false);
        Region_Do_Accept_Strike(Scene_Region_Selected_A_ID_Currenting, Scene_Region_Selected_B_ID_Currenting, Scene_Selected_Missile_Or_Plane_Slot_ID,
            CH_P_MoveMode_IsToRegion_Type_LandOrSea, Scene_Selected_Missile_Or_Plane_Type, Scene_Selected_Missile_Or_Plane_Unit_ID,
            type, Scene_Strike_Selected_WhatOn, Scene_Strike_Selected_Epicenter_ID);
        MUI_P_Do_Actions("+", "mui refresh main bar", Scene_Country_Currenting_ID, 0);
        Region_Do_Action("chp move points off", CH_P_MoveMode_IsFromRegion_ID, CH_P_MoveMode_IsFromRegion_Type_LandOrSea, 0, 0);
        if (TRN_P_Main_IsShown) yield return MUI_P_Do_Actions_Nested("mui refresh main bar", Scene_Country_Currenting_ID, 0);
    }
}
