using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The slot tiles: one family each of upgrade, building and troop tiles, created once with the region panel and moved
// between the region ("chp"), strike ("stk") and attack ("atk") panels. What a tile shows (its colour, its marks, its
// texts) is the state the keys of those panels read back.
public partial class GamePlayScr
{
    private UIStorage_UUI_Scr Tiles => _UIScr_UUI ??= new UIStorage_UUI_Scr();

    /// <summary>Puts the upgrade slots of land region <paramref name="_rID"/> into the era's catalogue order, each with
    /// its level, empty slots last. An upgrade whose letter the era does not list is taken out of the region first (with
    /// its flag, its count and its side effects), so the region's record stays true to its slots.</summary>
    public void UUI_US_Do_RefreshOrder(int _rID)
    {
        if (LandRegion(_rID) is not { } region) return;
        int n = UpgradeSlotsOf(region);
        for (int i = 0; i < n; i++)
            if (region.Upgrades_Types[i] != '-' && Upgrade_Do_Return_ID_From_Type(region.Upgrades_Types[i]) < 0)
                Upgrade_Do_Remove(region.Upgrades_Types[i], _rID, i);

        var codes = new char[n];
        var levels = new int[n];
        var taken = new bool[n];
        Array.Fill(codes, '-');
        string catalogue = CH_P_M_AddUpgrades_Upgrades_Codes ?? "";
        int next = 0;
        for (int k = 0; k < Math.Min(Scene_NumberOf_Upgrades_ForAdd, catalogue.Length); k++)
        {
            char c = catalogue[k];
            if (c == '-') continue;
            for (int i = 0; i < n; i++)
                if (region.Upgrades_Types[i] == c && next < n && !taken[next])
                {
                    codes[next] = c;
                    levels[next] = region.Upgrades_Levels[i];
                    taken[next++] = true;
                }
        }
        Array.Copy(codes, region.Upgrades_Types, n);
        Array.Copy(levels, region.Upgrades_Levels, n);
    }

    /// <summary>Fills upgrade tile <paramref name="_sID"/> from slot <paramref name="_sID"/> of region
    /// <paramref name="_rID"/>. In the region panel ("chp") an empty slot shows the plus and "Add" (nothing in a region the
    /// player does not control); an upgrade shows its
    /// icon and the price of its next level (in the loss colour when the player's gold is below it and nothing is free),
    /// or "Max level", or, for a garrison of an occupied region, that it is unavailable. In the strike panel ("stk") an
    /// empty slot shows no tile, an upgrade its name and level.</summary>
    public void UUI_US_Do_SetInUI(int _rID, int _sID, string _whatPanelIn)
    {
        var t = Tiles;
        if (LandRegion(_rID) is not { } region || _sID < 0 || _sID >= region.Upgrades_Types.Length) return;
        char code = region.Upgrades_Types[_sID];
        int level = region.Upgrades_Levels[_sID];
        int kind = Upgrade_Do_Return_ID_From_Type(code);
        var tile = At(t.US_Buttons_RCTs, _sID)?.GameObject;
        var icon = At(t.US_Icon_ICOs, _sID);
        var priceBox = At(t.US_Price_GOBs, _sID);
        var description = At(t.US_Description_TXTs, _sID);
        var texts = _LanguageScr;

        if (_whatPanelIn == "stk")
        {
            At(t.US_Empty_GOBs, _sID)?.SetActive(false);
            if (code == '-')
            {
                tile?.SetActive(false);
                return;
            }
            tile?.SetActive(true);
            icon?.GameObject.SetActive(true);
            if (icon != null) icon.Sprite = At(CH_P_M_AddUpgrades_ICOs, kind)?.Sprite;
            priceBox?.SetActive(false);
            if (description != null)
                description.Text = (At(CH_P_M_AddUpgrades_Upgrades_Names, kind)?.Text ?? "") + String_Do_Show_Level_Of_Upgrade(level);
            return;
        }
        if (_whatPanelIn != "chp") return;

        tile?.SetActive(true);
        // an empty slot offers its "Add" only where the player may build (the panel blocks the taps elsewhere); there it
        // says it is empty
        bool offers = CH_P_Check_If_Controlled(_rID);
        icon?.GameObject.SetActive(code != '-' || offers);
        At(t.US_Empty_GOBs, _sID)?.SetActive(code == '-' && !offers);
        if (code == '-')
        {
            if (icon != null) icon.Sprite = G_Ico_Pluse;
            priceBox?.SetActive(false);
            if (description != null) description.Text = offers ? texts.Other_AddUpgrade_S : "";
            return;
        }
        if (icon != null) icon.Sprite = At(CH_P_M_AddUpgrades_ICOs, kind)?.Sprite;
        bool occupied = _rID < LandReg_Occupant_Current.Length && LandReg_Occupant_Current[_rID] >= 0;
        if (code == 'g' && occupied)
        {
            priceBox?.SetActive(false);
            if (description != null) description.Text = texts.Other_NotAvaliableForOccupant_Colored_S;
        }
        else if (kind >= 0 && kind < B_MaxLevelsOf_Upgrades.Length && level >= B_MaxLevelsOf_Upgrades[kind])
        {
            priceBox?.SetActive(false);
            if (description != null) description.Text = texts.Other_MaxLevel_Colored_S;
        }
        else
        {
            float p = kind >= 0 && kind < B_Price_Upgrades_ForUpgrade_Gold.Length && level >= 0 && level < B_Price_Upgrades_ForUpgrade_Gold[kind].Length
                ? B_Price_Upgrades_ForUpgrade_Gold[kind][level]
                : 0;
            priceBox?.SetActive(true);
            if (_sID < CH_P_M_Upgrades_Upgrades_Price_FLTs.Length) CH_P_M_Upgrades_Upgrades_Price_FLTs[_sID] = p;
            if (description != null) description.Text = "";
            if (At(t.US_Price_TXTs, _sID) is { } price)
            {
                price.Text = String_Do_Return_Number_With_Spaces(p);
                price.Color = CH_P_Do_Check_If_Too_Dear(Stock_Gold, p) ? Col_Resources_Negative : Col_Long_Text;
            }
        }
    }

    /// <summary>True when the player's stock of <paramref name="_Stock"/> is below <paramref name="_Price"/> and the
    /// sandbox does not make everything free.</summary>
    private bool CH_P_Do_Check_If_Too_Dear(int _Stock, float _Price) =>
        !ARC_P_Functions_Marks_Bools[Sandbox_FreePurchases] && Country_Do_Return_Stock(Scene_Country_Currenting_ID, _Stock) < _Price;

    /// <summary>Hides the building tiles and moves the upgrade tiles under the region panel ("chp", with their gradient)
    /// or the strike panel ("stk", without); their damage overlays are cleared. What they show is left to the next fill.</summary>
    public void UUI_US_Do_MoveToThePanel(string _whatPanelIn)
    {
        var t = Tiles;
        foreach (var r in t.BS_Buttons_RCTs) r?.GameObject.SetActive(false);
        UUI_Do_Move_Slot_Tiles(t.US_Buttons_RCTs, t.US_Gradient_GOBs, t.US_Damage_IMGs, _whatPanelIn);
    }

    /// <summary>The building twin of <see cref="UUI_US_Do_MoveToThePanel"/>.</summary>
    public void UUI_BS_Do_MoveToThePanel(string _whatPanelIn)
    {
        var t = Tiles;
        foreach (var r in t.US_Buttons_RCTs) r?.GameObject.SetActive(false);
        UUI_Do_Move_Slot_Tiles(t.BS_Buttons_RCTs, t.BS_Gradient_GOBs, t.BS_Damage_IMGs, _whatPanelIn);
    }

    private void UUI_Do_Move_Slot_Tiles(UIRect?[] tiles, GameObject?[] gradients, Image?[] damage, string _whatPanelIn)
    {
        var mui = _UIScr_MUI;
        var (parent, places) = _whatPanelIn switch
        {
            "chp" => (mui?.CH_P_M_UB_Parent, mui?.CH_P_M_UB_Buttons_RCTs),
            "stk" => (mui?.STK_P_UpgradesBuildings_Parent, mui?.STK_P_UpgradesBuildings_RCTs),
            _ => (null, null),
        };
        if (places == null) return;
        for (int i = 0; i < tiles.Length; i++)
        {
            At(gradients, i)?.SetActive(_whatPanelIn == "chp");
            if (At(damage, i) is { } d) d.Color = Col_Invisible;
            UUI_Do_Place(tiles[i], parent, At(places, i));
        }
    }

    /// <summary>Makes <paramref name="tile"/> a child of <paramref name="parent"/> standing where <paramref name="place"/>
    /// stands, at its size (the places are children of the same parent; each panel sizes its own). Nothing happens
    /// without a parent or a place.</summary>
    private static void UUI_Do_Place(UIRect? tile, GameObject? parent, UIRect? place)
    {
        if (tile == null || parent == null || place == null) return;
        tile.GameObject.SetParent(parent);
        tile.AnchorMin = place.AnchorMin;
        tile.AnchorMax = place.AnchorMax;
        tile.Pivot = place.Pivot;
        tile.SizeDelta = place.SizeDelta;
        tile.AnchoredPosition = place.AnchoredPosition;
    }

    /// <summary>Fills building tile <paramref name="_sID"/> from slot <paramref name="_sID"/>: an empty slot shows its add
    /// mark where the player controls the region (no tile at all in the strike panel), a building its icon and both health bars. A code the era does not build
    /// leaves the tile as it was.</summary>
    public void UUI_BS_Do_SetInUI(int _rID, int _sID, string _whatPanelIn)
    {
        var t = Tiles;
        if (LandRegion(_rID) is not { } region || _sID < 0 || _sID >= region.Buildings_Types.Length) return;
        string code = region.Buildings_Types[_sID] ?? Building_Slot_Empty;
        var tile = At(t.BS_Buttons_RCTs, _sID)?.GameObject;
        var icon = At(t.BS_Icon_ICOs, _sID);
        bool empty = code.Length == 0 || code[0] == '-';
        // the health bars belong to a building: an empty slot shows none
        At(t.BS_Slider_Health_IMGs, _sID)?.GameObject.Parent?.Parent?.SetActive(!empty);
        if (empty)
        {
            tile?.SetActive(_whatPanelIn != "stk");
            bool offers = CH_P_Check_If_Controlled(_rID);
            At(t.BS_Add_GOBs, _sID)?.SetActive(offers);
            At(t.BS_Empty_GOBs, _sID)?.SetActive(!offers && _whatPanelIn != "stk");
            icon?.GameObject.SetActive(false);
            return;
        }
        int b = Building_Do_Return_ID(_rID, _sID);
        if (b < 0) return;
        tile?.SetActive(true);
        At(t.BS_Add_GOBs, _sID)?.SetActive(false);
        At(t.BS_Empty_GOBs, _sID)?.SetActive(false);
        if (icon != null)
        {
            icon.GameObject.SetActive(true);
            icon.Sprite = At(CH_P_M_BuildBuildings_Buildings_ICOs, b)?.Sprite;
        }
        float health = region.Buildings_Health[_sID] / 100f;
        if (At(t.BS_Slider_Health_IMGs, _sID) is { } bar) bar.FillAmount = health;
        if (At(t.BS_Slider_Health_yellow_IMGs, _sID) is { } under) under.FillAmount = health;
    }

    /// <summary>Clears the building selection: every building tile plain again and the title naming the buildings.</summary>
    public void UUI_BS_DO_UnselectAll()
    {
        Array.Clear(CH_P_Region_Building_IsSelected);
        Scene_NumberOf_Buildings_Selected = 0;
        foreach (var tile in Tiles.BS_Buttons_IMGs)
            if (tile != null) tile.Color = Col_Panel_White;
        if (CH_P_Title_Text != null) CH_P_Title_Text.Text = LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 1);
    }

    /// <summary>Resets the troop tiles and moves them: "chp" tiles 0 to 9 under the region panel, "stk" under the strike
    /// panel (with the second health bar of the preview), "atk" tiles 10 and on under the attack panel's defender row.
    /// Every tile's damage overlay is cleared and its second bar hidden first. With <paramref name="_moveOnly"/> the tiles
    /// keep what they show.</summary>
    public void UUI_TS_Do_Set_AsDefault(string _whatPanelIn, bool _moveOnly)
    {
        var t = Tiles;
        var mui = _UIScr_MUI;
        int count = t.TS_Main_GOBs.Length;
        for (int i = 0; i < count; i++)
        {
            if (At(t.TS_Damage_IMGs, i) is { } d) d.Color = Col_Invisible;
            At(t.TS_Slider_Health_yellow_GOBs, i)?.SetActive(false);
        }
        int army = Math.Min(Scene_NumberOf_Divisions, count);
        switch (_whatPanelIn)
        {
            case "chp":
                for (int i = 0; i < count && !_moveOnly; i++) UUI_TS_Do_Clear(i, true);
                for (int i = 0; i < army; i++) UUI_Do_Place(At(t.TS_Main_RCTs, i), mui?.CH_P_TS_Parent, At(mui?.CH_P_TS_RCTs ?? [], i));
                break;
            case "atk":
                for (int i = 10; i < count && !_moveOnly; i++) UUI_TS_Do_Clear(i, true, hireMark: false);
                for (int i = 10; i < count; i++) UUI_Do_Place(At(t.TS_Main_RCTs, i), mui?.ATK_P_TS_B_Parent, At(mui?.ATK_P_TS_B_RCTs ?? [], i - 10));
                break;
            case "stk":
                for (int i = 0; i < count && !_moveOnly; i++)
                {
                    UUI_TS_Do_Clear(i, false);
                    At(t.TS_Slider_Health_yellow_GOBs, i)?.SetActive(true);
                }
                for (int i = 0; i < army; i++) UUI_Do_Place(At(t.TS_Main_RCTs, i), mui?.STK_P_Troops_Parent, At(mui?.STK_P_Troops_RCTs ?? [], i));
                break;
        }
    }

    // a tile hidden with its content (and hire mark), its background dark when asked
    private void UUI_TS_Do_Clear(int i, bool darken, bool hireMark = true)
    {
        var t = Tiles;
        At(t.TS_Main_GOBs, i)?.SetActive(false);
        At(t.TS_Troop_GOBs, i)?.SetActive(false);
        if (hireMark) At(t.TS_Hire_GOBs, i)?.SetActive(false);
        if (darken && At(t.TS_Main_IMGs, i) is { } bg) bg.Color = Col_Panel_Dark47;
    }

    /// <summary>Fills troop tile <paramref name="_uui_slot"/> from division slot <paramref name="_slotID"/> of the
    /// garrison, the sea army or the land army of the region. An empty slot: dark, no content, no hire mark (the tile
    /// shown only with <paramref name="_EnableUnused"/>). A division: plain, with its rank, flag, troop icon, uniform in
    /// its owner's colour, morale and health. The owner is the region's controller for a garrison, else the army's.</summary>
    public void Troop_Do_SetInUI(int _regionID, bool _isInSea, int _slotID, int _uui_slot, bool _isGarrison, bool _EnableUnused)
    {
        var t = Tiles;
        int owner = _isGarrison ? At(LandReg_Controller_ID, _regionID, ID_None)
            : _isInSea ? At(SeaArmy_Owner_Currenting, _regionID, ID_None)
            : At(LandArmy_Owner_Currenting, _regionID, ID_None);
        string place = _isGarrison ? "garrison" : _isInSea ? "sea" : "land";
        int type = Troop_Do_Return_Data_neone("type", place, _regionID, _slotID, false);
        var tile = At(t.TS_Main_GOBs, _uui_slot);
        var bg = At(t.TS_Main_IMGs, _uui_slot);
        if (type < 0)
        {
            if (_EnableUnused) tile?.SetActive(true);
            if (bg != null) bg.Color = Col_Panel_Dark47;
            At(t.TS_Troop_GOBs, _uui_slot)?.SetActive(false);
            At(t.TS_Hire_GOBs, _uui_slot)?.SetActive(false);
            return;
        }
        int flag = Troop_Do_Return_Data_neone("flag", place, _regionID, _slotID, false);
        int rank = Troop_Do_Return_Data_neone("rang", place, _regionID, _slotID, false);
        float health = Troop_Do_Return_Data_neone("bar", place, _regionID, _slotID, false) / 100f;
        float morale = Troop_Do_Return_Data_neone("morale", place, _regionID, _slotID, false) / 100f;
        tile?.SetActive(true);
        if (bg != null) bg.Color = Col_Panel_White;
        At(t.TS_Troop_GOBs, _uui_slot)?.SetActive(true);
        At(t.TS_Hire_GOBs, _uui_slot)?.SetActive(false);
        if (At(t.TS_Rang_ICOs, _uui_slot) is { } r) r.Sprite = At(G_Rangs, rank);
        if (At(t.TS_Flag_ICOs, _uui_slot) is { } f) f.Sprite = Flag_Do_Return(flag);
        var mui = _UIScr_MUI;
        if (At(t.TS_Troop_ICOs, _uui_slot) is { } icon) icon.Sprite = At(mui?.CH_P_M_HT_Troop_ICOs ?? [], type)?.Sprite;
        if (At(t.TS_Color_Uniform_ICOs, _uui_slot) is { } uniform)
        {
            uniform.Sprite = At(mui?.CH_P_M_HT_Uniform_CLRs ?? [], type)?.Sprite;
            var colour = owner >= 0 && owner < Ctrs_Colors.Length ? Ctrs_Colors[owner] : Col_White;
            uniform.Color = new Color(colour.R, colour.G, colour.B, 1f);
            if (At(t.TS_Troop_GOBs, _uui_slot)?.Find("TS_Uniform_Backing")?.GetComponent<Image>() is { } backing)
                backing.Color = UiPalette.Luminance(uniform.Color) < 0.18 ? new Color(0.86f, 0.88f, 0.9f, 0.9f) : new Color(0.06f, 0.07f, 0.09f, 0.55f);
        }
        if (At(t.TS_Slider_Morale_IMGs, _uui_slot) is { } m) m.FillAmount = morale;
        if (At(t.TS_Slider_Health_IMGs, _uui_slot) is { } hb) hb.FillAmount = health;
        if (At(t.TS_Slider_Health_yellow_IMGs, _uui_slot) is { } yb) yb.FillAmount = health;
    }

    /// <summary>Forgets the division selection without repainting a tile.</summary>
    public void Divisions_Selected_Do_Annul()
    {
        Array.Clear(CH_P_Army_Division_IsSelected, 0, Math.Min(Scene_NumberOf_Divisions, CH_P_Army_Division_IsSelected.Length));
        Scene_NumberOf_Divisions_Selected = 0;
    }

    /// <summary>Paints the tile of every selected division chosen.</summary>
    public void Divisions_Selected_Do_Highlight()
    {
        for (int i = 0; i < Math.Min(Scene_NumberOf_Divisions, CH_P_Army_Division_IsSelected.Length); i++)
            if (CH_P_Army_Division_IsSelected[i] && At(Tiles.TS_Main_IMGs, i) is { } bg) bg.Color = Col_Panel_Selected;
    }

    /// <summary>Unselects every selected division: its tile plain again, its flag cleared, the count 0.</summary>
    public void Divisions_Selected_Do_UnHighlight()
    {
        for (int i = 0; i < Math.Min(Scene_NumberOf_Divisions, CH_P_Army_Division_IsSelected.Length); i++)
        {
            if (!CH_P_Army_Division_IsSelected[i]) continue;
            if (At(Tiles.TS_Main_IMGs, i) is { } bg) bg.Color = Col_Panel_White;
            CH_P_Army_Division_IsSelected[i] = false;
        }
        Scene_NumberOf_Divisions_Selected = 0;
    }

    private static int At(int[] list, int i, int none) => i >= 0 && i < list.Length ? list[i] : none;
}
