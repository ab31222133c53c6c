using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "chp" keys that fill the region panel's tabs from the selected region: upgrade and building tiles, the ideology
// chart and the texts of the statistics, the missile and plane slots, the troop tiles of the army and the garrison with
// the class titles over them. They never warn; they write only what the tiles rely on (the missile and plane strings in
// catalogue order, the division and garrison slots compacted).
public partial class GamePlayScr
{
    private IEnumerator<object?>? CH_P_Key_Contents(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "chp refresh upgrades": CH_P_Do_Refresh_Upgrades(); break;
            case "chp refresh buildings": CH_P_Do_Refresh_Buildings(); break;
            case "chp refresh statistics": return CH_P_Refresh_Statistics();
            case "chp refresh text information of statistics": CH_P_Do_Refresh_Statistics_Texts(); break;
            case "chp refresh missiles": CH_P_Do_Refresh_Weapons(missiles: true); break;
            case "chp refresh planes": CH_P_Do_Refresh_Weapons(missiles: false); break;
            case "chp refresh army": CH_P_Do_Refresh_Army(); break;
            default: return null;
        }
        return Enumerable.Empty<object?>().GetEnumerator();
    }

    /// <summary>"chp refresh upgrades": the slots in catalogue order, the kinds the region has marked in the upgrade
    /// list, every upgrade tile filled, the side buttons, the port only offered by the sea, the map's slot icons of the
    /// player's own region, the slot titles.</summary>
    private void CH_P_Do_Refresh_Upgrades()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        UUI_US_Do_RefreshOrder(r);
        CH_P_Do_Set_AddingUpgradesPanel(r);
        for (int i = 0; i < Scene_NumberOf_Buildings_and_Upgrades_UUI; i++) UUI_US_Do_SetInUI(r, i, "chp");
        CH_P_Do_Set_SideButtons(r);
        CH_P_Do_Show(At(CH_P_M_AddUpgrades_IMGs, CH_P_M_AddUpgrades_ID_Of_Port), At(Lregs_Neighbors_Sea_NumberOf, r, 0) > 0);
        if (CH_P_Controller_ID == Scene_Country_Currenting_ID) Regions_Do_Action(r, Overlay_TitlesOfUpgrades, Scene_Country_Currenting_ID, "land");
        CH_P_Do_Set_UpgradesOrBuildingsTitles("upgrades");
    }

    /// <summary>"chp refresh buildings": no building chosen, the slots in catalogue order, every building tile filled, the
    /// map's slot icons of the player's own region, the slot titles.</summary>
    private void CH_P_Do_Refresh_Buildings()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        UUI_BS_DO_UnselectAll();
        Buildings_Do_RefreshOrder(r);
        for (int i = 0; i < Scene_NumberOf_Buildings_and_Upgrades_UUI; i++) UUI_BS_Do_SetInUI(r, i, "chp");
        if (CH_P_Controller_ID == Scene_Country_Currenting_ID) Regions_Do_Action(r, Overlay_TitlesOfBuildings, Scene_Country_Currenting_ID, "land");
        CH_P_Do_Set_UpgradesOrBuildingsTitles("buildings");
    }

    /// <summary>"chp refresh statistics": the ideology chart, rings stacked (ring k filled with the shares of ideologies
    /// 0 to k), the legend taking the ideologies of a share of at least 1% in order, without gaps, the owner's ideology
    /// highlighted; then the texts.</summary>
    private IEnumerator<object?> CH_P_Refresh_Statistics()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        for (int i = 0; i < 5; i++)
        {
            if (At(CH_P_M_Statistics_Ideologies_Circles, i) is { } ring) ring.FillAmount = 0;
            if (At(CH_P_M_Statistics_Ideologies_SmallCircles, i) is { } dot) dot.Color = Col_Invisible;
            if (At(CH_P_M_Statistics_Ideologies_Highlights, i) is { } light) light.Color = Col_Invisible;
            if (At(CH_P_M_Statistics_Ideologies_Names, i) is { } name) name.Text = "";
        }
        if (r >= 0 && r < Scene_NumberOf_Regions_Land)
        {
            var shares = Region_Do_Return_Ideology_Shares(r);
            int owner = At(LandReg_Owner_Currenting, r, ID_None);
            int ownerIdeology = At(Ctrs_ID_Of_SubIdeology, owner, ID_None);
            float sum = 0;
            int legend = 0;
            for (int k = 0; k < 5; k++)
            {
                float share = k < shares.Length ? shares[k] : 0;
                sum += share;
                if (At(CH_P_M_Statistics_Ideologies_Circles, k) is { } ring) ring.FillAmount = sum;
                int percent = (int)(share * 100);
                if (percent <= 0 || legend >= 5) continue;
                if (At(CH_P_M_Statistics_Ideologies_SmallCircles, legend) is { } dot && k < Col_Ideologies.Length) dot.Color = Col_Ideologies[k];
                if (At(CH_P_M_Statistics_Ideologies_Names, legend) is { } name)
                    name.Text = LanguageScr.Text_At(_LanguageScr.Ideologies_All_ism_Ss, k) + " (" + percent.ToString(CultureInfo.InvariantCulture) + ")";
                if (k == ownerIdeology && At(CH_P_M_Statistics_Ideologies_Highlights, legend) is { } light) light.Color = Col_Ideology_Highlited;
                legend++;
            }
        }
        yield return MUI_P_TapOn_Buttons_Nested("chp refresh text information of statistics");
    }

    /// <summary>"chp refresh text information of statistics": the slots used, the stability and (where the owner is at
    /// war, or with the sandbox's interface) the war support; the landscape, the zone and the population.</summary>
    private void CH_P_Do_Refresh_Statistics_Texts()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        if (LandRegion(r) is not { } region || r >= Scene_NumberOf_Regions_Land) return;
        var t = _LanguageScr;
        string W(int k) => LanguageScr.Text_At(t.ColoredWords_Ss, k);
        static string N(float v) => ((int)v).ToString(CultureInfo.InvariantCulture);
        int owner = At(LandReg_Owner_Currenting, r, ID_None);
        string one = W(6) + region.UpgradeCount.ToString(CultureInfo.InvariantCulture) + "/3" + "\n"
                     + W(7) + region.BuildingCount.ToString(CultureInfo.InvariantCulture) + "/3" + "\n\n"
                     + W(4) + N(LandReg_Stability[r]) + "%";
        if (At(Ctrs_Enemies, owner, 0) > 0 || CH_P_Sandbox(1)) one += "\n" + W(5) + N(LandReg_WarSupport[r]) + "%";
        if (CH_P_M_Statistics_Information_Text_1 != null) CH_P_M_Statistics_Information_Text_1.Text = one;

        string two = W(12) + LanguageScr.Text_At(t.Landscapes_Ss, At(Lregs_Landscapes_IDs, r, 0)) + "\n";
        int zone = At(Lregs_LandZones_IDs, r, ID_None);
        if (zone >= 0) two += W(20) + LanguageScr.Text_At(t.Words_MapZones_Ss, zone) + "\n";
        two += W(3) + String_Do_Return_Number_With_Spaces((int)LandReg_Population[r]);
        if (CH_P_M_Statistics_Information_Text_2 != null) CH_P_M_Statistics_Information_Text_2.Text = two;
    }

    /// <summary>"chp refresh missiles" and "chp refresh planes": the region's units in catalogue order (same kinds side by
    /// side, free slots last; an unknown code is dropped), each slot showing its unit's icon or its plus, no slot chosen.</summary>
    private void CH_P_Do_Refresh_Weapons(bool missiles)
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        var strings = missiles ? LandReg_Missiles : LandReg_Planes;
        if (r < 0 || r >= strings.Length) return;
        string catalogue = (missiles ? CH_P_M_AddMissiles_Missiles_Codes : CH_P_M_AddPlanes_Planes_Codes) ?? "";
        string slots = (strings[r] ?? "").PadRight(2 * Region.PlaneAndMissileSlots, '-');
        var taken = new bool[Region.PlaneAndMissileSlots];
        var ordered = new System.Text.StringBuilder();
        var kinds = new int[Region.PlaneAndMissileSlots];
        for (int c = 0; c + 1 < catalogue.Length; c += 2)
            for (int s = 0; s < Region.PlaneAndMissileSlots; s++)
            {
                if (taken[s] || catalogue[c] == '-' || slots[2 * s] != catalogue[c] || slots[2 * s + 1] != catalogue[c + 1]) continue;
                taken[s] = true;
                kinds[ordered.Length / 2] = c / 2;
                ordered.Append(catalogue, c, 2);
            }
        int filled = ordered.Length / 2;
        strings[r] = ordered.ToString().PadRight(2 * Region.PlaneAndMissileSlots, '-');

        var (pluses, units, icons, images, catalogueIcons, info, selection) = missiles
            ? (CH_P_M_Missiles_Pluses_GOBs, CH_P_M_Missiles_Missiles_GOBs, CH_P_M_Missiles_Missiles_ICOs, CH_P_M_Missiles_Slots_IMGs,
                CH_P_M_AM_Missiles_ICOs, CH_P_M_Missiles_Info_GOB, CH_P_M_Missiles_Selection_GOB)
            : (CH_P_M_Planes_Pluses_GOBs, CH_P_M_Planes_Planes_GOBs, CH_P_M_Planes_Planes_ICOs, CH_P_M_Planes_Slots_IMGs,
                CH_P_M_AP_Planes_ICOs, CH_P_M_Planes_Info_GOB, CH_P_M_Planes_Selection_GOB);
        var (names, catalogueNames) = missiles ? (CH_P_M_Missiles_Names_TXTs, CH_P_M_AM_Missiles_Names) : (CH_P_M_Planes_Names_TXTs, CH_P_M_AP_Planes_Names);
        for (int s = 0; s < Region.PlaneAndMissileSlots; s++)
        {
            bool unit = s < filled;
            At(pluses, s)?.SetActive(!unit);
            At(units, s)?.SetActive(unit);
            if (unit && At(icons, s) is { } icon) icon.Sprite = At(catalogueIcons, kinds[s])?.Sprite;
            // the list's name of the kind, on one line
            if (At(names, s) is { } name) name.Text = unit ? (At(catalogueNames, kinds[s])?.Text ?? "").Replace('\n', ' ') : "";
        }
        CH_P_Do_Unselect_Weapon_Slots(images, info, selection);
    }

    /// <summary>Every slot plain, the information shown and the chosen unit's actions hidden.</summary>
    private void CH_P_Do_Unselect_Weapon_Slots(Image?[] images, GameObject? info, GameObject? selection)
    {
        foreach (var image in images)
            if (image != null) image.Color = Col_Panel_White;
        info?.SetActive(true);
        selection?.SetActive(false);
    }

    /// <summary>"chp refresh army": the army's divisions compacted and put into the troop tiles, the place of the next
    /// division marked (a land army in an owned region), the troops counted on the tool bar, no division chosen, the
    /// class titles laid out and the army's bar shown on the map.</summary>
    private void CH_P_Do_Refresh_Army()
    {
        int r = Scene_Region_Selected_A_ID_Currenting;
        string side = CH_P_MoveMode_IsFromRegion_Type_LandOrSea;
        bool sea = side == "sea";
        var t = Tiles;
        Army_Do_Refresh_Order_Of_Troops_neone(r, side, false);
        UUI_TS_Do_Set_AsDefault("chp", false);
        int slots = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        for (int s = 0; s < slots; s++) Troop_Do_SetInUI(r, sea, s, s, false, true);

        var counts = new int[3];
        var record = sea ? (r >= 0 && r < SeaReg_Classes.Length ? SeaReg_Classes[r] : null) : LandRegion(r);
        for (int s = 0; record != null && s < slots; s++)
            if (Troop_Do_Check_What_Class_Is_neone(record.Divisions_Types[s]) is var c and >= 1 and <= 3) counts[c - 1]++;
        int total = counts[0] + counts[1] + counts[2];

        if (!sea && At(LandReg_Owner_Currenting, r, ID_None) >= 0)
            for (int s = 0; s < slots; s++)
                if (At(t.TS_Main_IMGs, s) is { } bg && Color.SameColor(bg.Color, Col_Panel_Dark47))
                {
                    bg.Color = Col_Panel_White;
                    At(t.TS_Hire_GOBs, s)?.SetActive(true);
                    break;
                }

        var count = sea ? CH_P_MTB_Button_ArmyShip_Troops_TXT : CH_P_MTB_Button_Army_Troops_TXT;
        if (count != null) count.Text = total.ToString(CultureInfo.InvariantCulture);
        CH_P_Army_NumberOfTroops = total;
        if (CH_P_Title_Text != null) CH_P_Title_Text.Text = LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 6);
        Divisions_Selected_Do_Annul();
        CH_P_M_Troops_Army_Morale_Txt?.GameObject.SetActive(false);
        CH_P_Do_Layout_Troop_Titles(counts, showEmpty: false);
        Regions_Do_Action(r, Overlay_SlidersOfArmies, Scene_Country_Currenting_ID, side);
    }

    /// <summary>The garrison of the region in the troop tiles: compacted once per selection, its morale line (a garrison
    /// stands at 100), no division chosen, its divisions in their tiles (empty slots hidden), the class titles.</summary>
    private void CH_P_Do_Fill_Garrison(int r)
    {
        if (!CH_P_IsRefreshed_Garrison) Army_Do_Refresh_Order_Of_Troops_neone(r, "garrison", true);
        CH_P_IsRefreshed_Garrison = true;
        if (CH_P_M_Troops_Army_Morale_Txt != null)
        {
            CH_P_M_Troops_Army_Morale_Txt.GameObject.SetActive(true);
            CH_P_M_Troops_Army_Morale_Txt.Text = _LanguageScr.ATK_P_Succes_Morale_T + ": " + "100";
        }
        Divisions_Selected_Do_Annul();
        UUI_TS_Do_Set_AsDefault("chp", false);
        var counts = new int[3];
        int slots = Math.Min(Scene_NumberOf_Divisions, Region.TroopSlots);
        var region = LandRegion(r);
        for (int s = 0; region != null && s < slots; s++)
        {
            if (region.Garrison_Types[s] < 0) continue;
            Troop_Do_SetInUI(r, false, s, s, true, true);
            if (Troop_Do_Return_Data_neone("class", "garrison", r, s, false) is var c and >= 1 and <= 3) counts[c - 1]++;
        }
        CH_P_Do_Layout_Troop_Titles(counts, showEmpty: false);
    }

    /// <summary>The tiles stand in one row; each class title spans its class's tiles (class 1 first), the filler
    /// spans the empty tiles after them. A title with a count of 0 is hidden.</summary>
    private void CH_P_Do_Layout_Troop_Titles(int[] counts, bool showEmpty)
    {
        const float Pitch = RegionPanelBuilder.TroopStep, Y = RegionPanelBuilder.TroopTitleY;
        int total = counts[0] + counts[1] + counts[2];
        var (lead, shown) = CH_P_Do_Centre_Troop_Row();
        if (CH_P_M_Troops_TitleEmpty_RCT is { } filler)
        {
            // over the tiles without a class (the hire mark), or over the whole row while it is empty
            int from = shown == 0 ? 0 : lead + total, to = shown == 0 ? CH_P_Troop_Places() : lead + shown;
            float w = (to - from) * Pitch - (Pitch - RegionPanelBuilder.TroopW);
            filler.SizeDelta = new System.Numerics.Vector2(Math.Max(0, w), 15);
            filler.AnchoredPosition = new System.Numerics.Vector2(RegionPanelBuilder.TroopFirstX + (from + to - 1) * Pitch / 2, Y);
            filler.GameObject.SetActive(to > from);
        }
        for (int i = 0; i < 3; i++)
        {
            int n = counts[i];
            float x = RegionPanelBuilder.TroopFirstX + (lead + (i >= 1 ? counts[0] : 0) + (i >= 2 ? counts[1] : 0)) * Pitch;
            float w = RegionPanelBuilder.TroopW;
            if (n > 1)
            {
                w += (n - 1) * Pitch;
                x += (n - 1) * Pitch / 2;
            }
            if (At(CH_P_M_Troops_Titles_RCTs, i) is { } rect)
            {
                rect.SizeDelta = new System.Numerics.Vector2(w, 15);
                rect.AnchoredPosition = new System.Numerics.Vector2(x, Y);
                rect.GameObject.SetActive(n >= 1 || showEmpty);
            }
            if (At(CH_P_M_Troops_Titles_TXTs, i) is { } text) text.Text = n.ToString(CultureInfo.InvariantCulture);
        }
    }

    private int CH_P_Troop_Places() => Math.Min(Scene_NumberOf_Divisions, _UIScr_MUI?.CH_P_TS_RCTs.Length ?? 0);

    /// <summary>The troop row stands in the middle of the view: the tiles that show something (a division or the hire
    /// mark; they come first) move to the middle places, the blank ones to the places on either side. Returns the
    /// number of places before the row and the number of tiles in it.</summary>
    private (int Lead, int Shown) CH_P_Do_Centre_Troop_Row()
    {
        var t = Tiles;
        var mui = _UIScr_MUI;
        int places = CH_P_Troop_Places(), shown = 0;
        while (shown < places && At(t.TS_Main_GOBs, shown) is { ActiveSelf: true }
               && (At(t.TS_Main_IMGs, shown) is { } body && !Color.SameColor(body.Color, Col_Panel_Dark47) || At(t.TS_Hire_GOBs, shown) is { ActiveSelf: true }))
            shown++;
        int lead = shown == 0 ? 0 : (places - shown) / 2;
        for (int i = 0; i < places; i++)
        {
            int blank = i - shown, place = i < shown ? lead + i : blank < lead ? blank : shown + blank;
            UUI_Do_Place(At(t.TS_Main_RCTs, i), mui?.CH_P_TS_Parent, At(mui?.CH_P_TS_RCTs ?? [], place));
        }
        return (lead, shown);
    }
}
