using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// What dresses the region panel around its slot tiles: the titles over the upgrade or building slots, the side buttons
// of the extra slot kinds, the "Added" marks of the upgrade list, and the hint bubbles that explain the panel once.
public partial class GamePlayScr
{
    /// <summary>Fills the titles over the slots of the region shown: "upgrades" the kind's colour, icon and name with its
    /// level; "buildings" the colour, icon and yield of the building's first profit row. An empty slot (or a code the era
    /// does not list) has no title; any other word changes nothing.</summary>
    public void CH_P_Do_Set_UpgradesOrBuildingsTitles(string _whatFor)
    {
        if (_whatFor is not ("upgrades" or "buildings") || _UIScr_MUI is not { } mui) return;
        int r = Scene_Region_Selected_A_ID_Currenting;
        if (LandRegion(r) is not { } region) return;
        for (int i = 0; i < Scene_NumberOf_Buildings_and_Upgrades_UUI; i++)
        {
            var strip = At(mui.CH_P_M_UB_Titles_IMGs, i);
            var icon = At(mui.CH_P_M_UB_Titles_ICOs, i);
            var text = At(mui.CH_P_M_UB_Titles_TXTs, i);
            Image? colour, sprite;
            string words;
            if (_whatFor == "upgrades")
            {
                int kind = i < region.Upgrades_Types.Length ? Upgrade_Do_Return_ID_From_Type(region.Upgrades_Types[i]) : -1;
                colour = At(CH_P_M_AddUpgrades_IMGs, kind);
                sprite = At(CH_P_M_AddUpgrades_ICOs, kind);
                words = kind < 0 ? "" : (At(CH_P_M_AddUpgrades_Upgrades_Names, kind)?.Text ?? "") + String_Do_Show_Level_Of_Upgrade(region.Upgrades_Levels[i]);
                // the price on the tile is that of the next level: say so while it shows
                At(mui.CH_P_M_UB_Upgrade_Captions, i)?.GameObject.SetActive(kind >= 0 && At(Tiles.US_Price_GOBs, i) is { ActiveSelf: true });
                if (kind < 0) { CH_P_Do_Show_Title(mui, i, strip, false); continue; }
            }
            else
            {
                int b = Building_Do_Return_ID(r, i);
                if (At(mui.CH_P_M_UB_Building_Names, i) is { } name)
                    name.Text = b < 0 ? "" : (At(CH_P_M_BuildBuildings_Buildings_Names, b)?.Text ?? "").Replace('\n', ' ');
                if (b < 0) { CH_P_Do_Show_Title(mui, i, strip, false); continue; }
                colour = At(CH_P_M_BuildBuildings_Buildings_Profit_1_BGs, b);
                sprite = At(CH_P_M_BuildBuildings_Buildings_Profit_1_ICOs, b);
                words = At(CH_P_M_BuildBuildings_Buildings_Profit_1_TXTs, b)?.Text ?? "";
            }
            CH_P_Do_Show_Title(mui, i, strip, true);
            if (strip != null && colour != null) strip.Color = colour.Color;
            if (icon != null) icon.Sprite = sprite?.Sprite;
            if (text != null) text.Text = words;
        }
    }

    // a slot without a title gives its place to the tile: no blank bar stands over an empty slot
    private void CH_P_Do_Show_Title(UIStorage_MUI_scr mui, int i, Image? strip, bool shown)
    {
        CH_P_Do_Show(strip, shown);
        At(mui.CH_P_M_UB_Title_Places, i)?.SetActive(shown);
        if (At(mui.CH_P_M_UB_Buttons_RCTs, i) is not { } place) return;
        var t = Tiles;
        foreach (var tile in new[] { At(t.US_Buttons_RCTs, i), At(t.BS_Buttons_RCTs, i) })
        {
            if (tile == null || tile.GameObject.Parent != mui.CH_P_M_UB_Parent) continue;
            float grow = shown ? 0 : RegionPanelBuilder.SlotTitleH + RegionPanelBuilder.SlotTitleGap;
            tile.SizeDelta = place.SizeDelta + new System.Numerics.Vector2(0, grow);
            tile.AnchoredPosition = place.AnchoredPosition + new System.Numerics.Vector2(0, grow / 2);
        }
    }

    /// <summary>Shows the side buttons of the extra slot kinds region <paramref name="_rID"/> has: 0 garrison, 1 missiles,
    /// 2 aviation.</summary>
    public void CH_P_Do_Set_SideButtons(int _rID)
    {
        var region = LandRegion(_rID);
        bool[] has = [region?.HasGarrison == true, region?.HasMissiles == true, region?.HasAviation == true];
        for (int k = 0; k < CH_P_ADD_Button_Upgrades_Slots_IMGs.Length; k++)
            CH_P_Do_Show(CH_P_ADD_Button_Upgrades_Slots_IMGs[k], k < has.Length && has[k]);
    }

    /// <summary>Marks in the upgrade list every kind region <paramref name="_rID"/> already has: its block shows "Added"
    /// and its price box is hidden; the other kinds show their price.</summary>
    public void CH_P_Do_Set_AddingUpgradesPanel(int _rID)
    {
        string codes = CH_P_M_AddUpgrades_Upgrades_Codes ?? "";
        var region = LandRegion(_rID);
        for (int k = 0; k < Scene_NumberOf_Upgrades_ForAdd; k++)
        {
            bool added = k < codes.Length && codes[k] != '-' && region != null && Array.IndexOf(region.Upgrades_Types, codes[k], 0, UpgradeSlotsOf(region)) >= 0;
            At(CH_P_M_AddUpgrades_Upgrades_Block_GOBs, k)?.SetActive(added);
            At(CH_P_M_AddUpgrades_Upgrades_Price_GOBs, k)?.SetActive(!added);
            if (added && At(CH_P_M_AddUpgrades_Upgrades_Block_TXTs, k) is { } text) text.Text = _LanguageScr.Other_Added_S;
        }
    }

    /// <summary>Hides the three hint bubbles of the region panel.</summary>
    public void CH_P_Do_Off_All_Hints()
    {
        var mui = _UIScr_MUI;
        mui?.HNT_P_CHP_Right_Main?.SetActive(false);
        mui?.HNT_P_CHP_Left_Main?.SetActive(false);
        mui?.HNT_P_CHP_Up_Main?.SetActive(false);
    }

    /// <summary>Hides the bubbles, then shows hint <paramref name="_ID"/> (0 the tabs, 1 the army's actions, 2 the
    /// resources, 3 the troop classes) once per device: its preference key "hint chp n" remembers that it was shown. A
    /// tutorial game shows none and remembers nothing.</summary>
    public void CH_P_Do_On_All_Hints(int _ID)
    {
        CH_P_Do_Off_All_Hints();
        if (Game_Is_Tutorial || _ID is < 0 or > 3 || _UIScr_MUI is not { } mui) return;
        string key = "hint chp " + _ID;
        // a holder outside a scene (a test's) has no store unless it is given one
        var prefs = Map_Preferences_Override ?? (GameObject != null ? Map_Preferences : null);
        if (prefs == null || prefs.HasKey(key)) return;
        prefs.SetInt(key, 1);
        var t = _LanguageScr;
        var (bubble, icons, texts) = _ID switch
        {
            0 => (mui.HNT_P_CHP_Left_Main, mui.HNT_P_CHP_Left_IMGs, mui.HNT_P_CHP_Left_TXTs),
            1 => (mui.HNT_P_CHP_Right_Main, mui.HNT_P_CHP_Right_IMGs, mui.HNT_P_CHP_Right_TXTs),
            _ => (mui.HNT_P_CHP_Up_Main, mui.HNT_P_CHP_Up_IMGs, mui.HNT_P_CHP_Up_TXTs),
        };
        Sprite?[] sprites = _ID switch
        {
            0 => [G_Ico_Upgrades, G_Ico_Buildings, G_Ico_Statistics],
            1 => [G_Ico_Move, G_Ico_Heal, G_Ico_Ban],
            2 => [G_Ico_Gold, G_Ico_Food, G_Ico_Recruits],
            _ => [.. Enumerable.Range(0, 3).Select(i => At(CH_P_M_HT_Titles_ICOs, i)?.Sprite)],
        };
        string[] words = _ID switch
        {
            0 => [.. Enumerable.Range(0, 3).Select(i => LanguageScr.Text_At(t.Words_RegionSlots_Ss, i))],
            1 => [.. Enumerable.Range(0, 3).Select(i => LanguageScr.Text_At(t.Words_ArmyActions_Ss, i))],
            2 => [.. Enumerable.Range(0, 3).Select(i => LanguageScr.Text_At(t.Words_Resources_Ss, i))],
            _ => [.. Enumerable.Range(0, 3).Select(i => At(CH_P_M_HT_Titles_TXTs, i)?.Text ?? "")],
        };
        for (int i = 0; i < 3; i++)
        {
            if (At(icons, i) is { } icon) icon.Sprite = sprites[i];
            if (At(texts, i) is { } text) text.Text = "- " + words[i];
        }
        bubble?.SetActive(true);
    }

    /// <summary>Shows or hides a button of the region panel whose body <paramref name="_Body"/> is: the button is the
    /// rectangle that holds the body.</summary>
    private static void CH_P_Do_Show(Image? _Body, bool _On)
    {
        if (_Body?.GameObject is not { } body) return;
        (body.Parent?.GetComponent<Button>() != null ? body.Parent : body).SetActive(_On);
    }
}
