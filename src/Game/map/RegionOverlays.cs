using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The markers over the land regions: city icon, capital marker with its circle and flag, titles and army bars, and the
// circles of the country buttons. They change only what is shown.
public partial class GamePlayScr
{
    public const string Overlay_RefreshCircles = "refresh colors of circles";
    public const string Overlay_TitlesOfUpgrades = "on titles of upgrades";
    public const string Overlay_TitlesOfBuildings = "on titles of buildings";
    public const string Overlay_SlidersOfArmies = "on sliders of armies";

    // Per land region (null where the map has no such object).
    public GameObject?[] LRegs_CityIco_GOB = [];
    public SpriteRenderer?[] LRegs_CityIco = [];
    /// <summary>Per land region: the capital marker object (circle and flag). Null where the map has none.</summary>
    public GameObject?[] LRegs_Flag_GOB = [];
    /// <summary>The tinted circle of the capital marker.</summary>
    public SpriteRenderer?[] LRegs_RegCrc = [];
    /// <summary>The flag inside the circle.</summary>
    public SpriteRenderer?[] LRegs_RegFlg = [];
    public GameObject?[] LRegs_Title_GOB = [];
    /// <summary>The icons of slots 0, 1 and 2 of a region's title.</summary>
    public SpriteRenderer?[] LRegs_TItle_ico_1 = [], LRegs_TItle_ico_2 = [], LRegs_TItle_ico_3 = [];
    /// <summary>The dark plate under a region's title, shown while one of its slots holds something.</summary>
    public GameObject?[] LRegs_Title_Plate = [];
    /// <summary>The army strength bar and its scaled part.</summary>
    public GameObject?[] LRegs_Slider_GOB = [];
    public Transform?[] LRegs_Slider_Transform_1 = [];
    public GameObject?[] SRegs_Slider_GOB = [];
    public Transform?[] SRegs_Slider_Transform_1 = [];

    /// <summary>Parents of all titles and of all bars.</summary>
    public GameObject? MAP_GOBs_Of_Titles;
    public GameObject? MAP_GOBs_Of_Sliders;

    /// <summary>The circles of the country buttons, one image per country in each of the four columns A to D.</summary>
    public Image?[] UUI_Country_CB_A_CRCs = [], UUI_Country_CB_B_CRCs = [], UUI_Country_CB_C_CRCs = [], UUI_Country_CB_D_CRCs = [];
    /// <summary>The flag images of the country buttons, one per country in each of the four columns A to D.</summary>
    public Image?[] UUI_Country_CB_A_FLGs = [], UUI_Country_CB_B_FLGs = [], UUI_Country_CB_C_FLGs = [], UUI_Country_CB_D_FLGs = [];

    /// <summary>Display switches of the pause panel.</summary>
    public bool Map_Show_Capitals = true;
    public bool Map_Show_Cities = true;
    /// <summary>The map shows the armies and fleets.</summary>
    public bool Map_Show_Armies = true;

    // Sprites of the markers (scene).
    /// <summary>An unoccupied capital, an owned unoccupied region, an occupied region, an unowned region.</summary>
    public Sprite? G_MapElemet_Major, G_MapElemet_Minor, G_MapElemet_Occupied, G_MapElemet_Ruined;
    /// <summary>The empty sprite.</summary>
    public Sprite? G_Ico_OnePixel;
    public Sprite? G_Ico_UpgradeMini_None, G_Ico_BuildingMini_None;
    /// <summary>Sprites by name, for the catalogue's icon names (CH_P_M_AddUpgrades_Mini_ICOs and the like).</summary>
    public Dictionary<string, Sprite> G_Sprites_Named = new(StringComparer.Ordinal);

    /// <summary>Paints one overlay of one land region, or of every land region when <paramref name="_OnlyOneRegion_ID"/>
    /// is below 0: the capital circles as seen by <paramref name="_Int_A"/>, the slot titles or the army bars of country
    /// <paramref name="_Int_A"/>. Any other action word does nothing.</summary>
    public void Regions_Do_Action(int _OnlyOneRegion_ID, string _WhatAction, int _Int_A, string _SeaOrLand)
    {
        var (from, to) = Overlay_Range(_OnlyOneRegion_ID, Map_Land_Count);
        switch (_WhatAction)
        {
            case Overlay_RefreshCircles:
                for (int r = from; r < to; r++) Overlay_Do_Refresh_Circle(r, _Int_A);
                break;
            case Overlay_TitlesOfUpgrades:
            case Overlay_TitlesOfBuildings:
                MAP_GOBs_Of_Titles?.SetActive(true);
                bool upgrades = _WhatAction == Overlay_TitlesOfUpgrades;
                for (int r = from; r < to; r++) Overlay_Do_Refresh_Title(r, _Int_A, upgrades);
                break;
            case Overlay_SlidersOfArmies:
                MAP_GOBs_Of_Sliders?.SetActive(true);
                Overlay_Do_Refresh_Sliders(_OnlyOneRegion_ID, _Int_A, _SeaOrLand);
                break;
        }
    }

    /// <summary>The ids to paint: all below <paramref name="count"/> for an id below 0, else that one id when it is
    /// below the count (an empty range otherwise).</summary>
    private static (int From, int To) Overlay_Range(int only, int count) =>
        only < 0 ? (0, count) : only < count ? (only, only + 1) : (0, 0);

    private static T? At<T>(T?[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    /// <summary>The capital of country <paramref name="c"/> (integer cell 3 of its stored row), -1 when it has none.</summary>
    private int Overlay_Capital_Of(int c)
    {
        var rows = _Data.Ctrs_Int_Variables;
        if (c < 0 || c >= rows.Length || rows[c] is not { Length: > 3 } row) return ID_None;
        return row[3];
    }

    private void Overlay_Do_Refresh_Circle(int r, int viewer)
    {
        int o = Map_Owner_Of(r);
        bool occupied = Map_Occupant_Of(r) >= 0;
        var cityObj = At(LRegs_CityIco_GOB, r);
        var city = At(LRegs_CityIco, r);
        var circle = At(LRegs_RegCrc, r);
        var flag = At(LRegs_RegFlg, r);
        if (o < 0 || Overlay_Capital_Of(o) != r)
        {
            cityObj?.SetActive(Map_Show_Cities);
            if (city != null)
            {
                if (occupied) city.Sprite = G_MapElemet_Occupied;
                else if (o >= 0) city.Sprite = G_MapElemet_Minor;
                else if (o == Owner_Unowned) city.Sprite = G_MapElemet_Ruined;
            }
            Region_Do_Show_Flag_Object(r, false);
            if (circle != null) { circle.Color = Col_Invisible; circle.Sprite = G_Ico_OnePixel; }
            if (flag != null) flag.Sprite = G_Ico_OnePixel;
            return;
        }
        if (Map_Show_Capitals)
        {
            Region_Do_Show_Flag_Object(r, true);
            cityObj?.SetActive(true);
        }
        else
        {
            Region_Do_Show_Flag_Object(r, false);
            cityObj?.SetActive(Map_Show_Cities);
        }
        if (city != null) city.Sprite = occupied ? G_MapElemet_Occupied : G_MapElemet_Major;
        if (circle != null)
        {
            // the round marker (the white flag of the flag atlas is a rectangle)
            circle.Sprite = G_Ico_Circle ?? G_Flag_White;
            if (Overlay_Status_Color(Countries_Do_Check_DiplomacyStatus_Between(viewer, o)) is { } c) circle.Color = c;
        }
        if (flag != null) flag.Sprite = Overlay_Flag_Of(o);
    }

    /// <summary>The flag of country <paramref name="c"/> as its country button shows it; without country buttons, the
    /// flag of its flag id.</summary>
    private Sprite? Overlay_Flag_Of(int c)
    {
        if (At(UUI_Country_CB_A_FLGs, c) is { } image) return image.Sprite;
        return Flag_Do_Return(Country_Flag_ID(c));
    }

    /// <summary>The circle colour of a status word; null for a word with no colour ("null"), which leaves the circle as it was.</summary>
    public Color? Overlay_Status_Color(string status) => status switch
    {
        "self" => Col_DiplomacyStatus_Ally,
        "owner" => Col_DiplomacyStatus_Owner,
        "vassal" => Col_DiplomacyStatus_Vassal,
        "ally" => Col_DiplomacyStatus_Ally,
        "trade" => Col_DiplomacyStatus_Trade,
        "enemy" => Col_DiplomacyStatus_Enemy,
        "neutral" => Col_DiplomacyStatus_Neutral,
        _ => null,
    };

    private int Overlay_Controller_Of(int r) => r >= 0 && r < LandReg_Controller_ID.Length ? LandReg_Controller_ID[r] : ID_None;

    private void Overlay_Do_Refresh_Title(int r, int a, bool upgrades)
    {
        var title = At(LRegs_Title_GOB, r);
        int selected = Scene_Region_Selected_A_ID_Currenting;
        bool shown = selected >= 0 && selected < Map_Land_Count && Overlay_Controller_Of(selected) == a && Overlay_Controller_Of(r) == a;
        if (!shown) { title?.SetActive(false); return; }
        title?.SetActive(true);
        var region = r < LandReg_Classes.Length ? LandReg_Classes[r] : null;
        int slots = Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, 3), filled = 0;
        for (int l = 0; l < slots; l++)
        {
            var icon = At(l == 0 ? LRegs_TItle_ico_1 : l == 1 ? LRegs_TItle_ico_2 : LRegs_TItle_ico_3, r);
            if (icon == null) continue;
            if (upgrades)
            {
                char letter = region != null && l < region.Upgrades_Types.Length ? region.Upgrades_Types[l] : '-';
                int row = Upgrade_Do_Return_ID_From_Type(letter);
                if (row < 0) { icon.Color = Col_White_E6; icon.Sprite = G_Ico_UpgradeMini_None; }
                else { icon.Color = Col_Resource_Gold; icon.Sprite = Overlay_Named_Sprite(CH_P_M_AddUpgrades_Mini_ICOs, row); filled++; }
            }
            else
            {
                int row = Building_Do_Return_ID(r, l);
                if (row < 0) { icon.Color = Col_White_E6; icon.Sprite = G_Ico_BuildingMini_None; continue; }
                filled++;
                if (row > 5) continue;
                icon.Color = row < 2 ? Col_Resource_Gold : row < 4 ? Col_Resource_Provision : Col_Resource_Recruits;
                icon.Sprite = Overlay_Named_Sprite(CH_P_M_BuildBuildings_Mini_ICOs, row);
            }
        }
        Overlay_Do_Show_Title_Marks(r, filled > 0);
    }

    // a region whose slots are all empty shows no marks at all (rows of empty rings over a whole country would only
    // clutter the map); one with something built shows its slots on their plate, the free ones as quiet rings
    private void Overlay_Do_Show_Title_Marks(int r, bool any)
    {
        At(LRegs_Title_Plate, r)?.SetActive(any);
        foreach (var icons in new[] { LRegs_TItle_ico_1, LRegs_TItle_ico_2, LRegs_TItle_ico_3 })
            At(icons, r)?.GameObject.SetActive(any);
    }

    /// <summary>The sprite named by entry <paramref name="row"/> of a catalogue icon list; null when it names none.</summary>
    private Sprite? Overlay_Named_Sprite(string?[] names, int row) =>
        row >= 0 && row < names.Length && names[row] is { } name && G_Sprites_Named.TryGetValue(name, out var s) ? s : null;

    private void Overlay_Do_Refresh_Sliders(int only, int a, string kind)
    {
        // The bars show only while the selected region's army slot of the given kind belongs to a.
        int s = Scene_Region_Selected_A_ID_Currenting;
        int selectedOwner = kind == "sea"
            ? (s >= 0 && s < SeaArmy_Owner_Currenting.Length ? SeaArmy_Owner_Currenting[s] : int.MinValue)
            : (s >= 0 && s < LandArmy_Owner_Currenting.Length ? LandArmy_Owner_Currenting[s] : int.MinValue);
        bool ownSelection = selectedOwner == a;

        var (from, to) = Overlay_Range(only, Map_Land_Count);
        for (int r = from; r < to; r++)
        {
            bool shown = ownSelection && r < LandArmy_isAlive.Length && LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == a;
            Overlay_Do_Set_Bar(At(LRegs_Slider_GOB, r), At(LRegs_Slider_Transform_1, r), shown, shown ? Army_Do_Check_HowMany_Divisions_Has_in_Float_neone(r, "land") : 0f);
        }
        int seaCount = Math.Max(0, Scene_NumberOf_Regions_Sea);
        (from, to) = Overlay_Range(only, seaCount);
        for (int r = from; r < to; r++)
        {
            bool shown = ownSelection && r < SeaArmy_isAlive.Length && SeaArmy_isAlive[r] && SeaArmy_Owner_Currenting[r] == a;
            Overlay_Do_Set_Bar(At(SRegs_Slider_GOB, r), At(SRegs_Slider_Transform_1, r), shown, shown ? Army_Do_Check_HowMany_Divisions_Has_in_Float_neone(r, "sea") : 0f);
        }
    }

    private static void Overlay_Do_Set_Bar(GameObject? bar, Transform? part, bool shown, float fill)
    {
        bar?.SetActive(shown);
        if (shown && part != null) part.LocalScale = new System.Numerics.Vector3(fill, 1f, part.LocalScale.Z);
    }

    /// <summary>Colours the circles of the country buttons (all four columns) of country <paramref name="_OnlyOneCountry_ID"/>,
    /// or of every country for an id below 0, by the status seen from the current country. Dead countries keep theirs.</summary>
    public void Countries_Do_Refresh_Circles(int _OnlyOneCountry_ID)
    {
        var (from, to) = Overlay_Range(_OnlyOneCountry_ID, Math.Min(Scene_NumberOf_Countries, Ctrs_isAlive.Length));
        for (int c = from; c < to; c++)
        {
            if (!Ctrs_isAlive[c]) continue;
            if (Overlay_Status_Color(Countries_Do_Check_DiplomacyStatus_Between(Scene_Country_Currenting_ID, c)) is not { } color) continue;
            if (At(UUI_Country_CB_A_CRCs, c) is { } a) a.Color = color;
            if (At(UUI_Country_CB_B_CRCs, c) is { } b) b.Color = color;
            if (At(UUI_Country_CB_C_CRCs, c) is { } cc) cc.Color = color;
            if (At(UUI_Country_CB_D_CRCs, c) is { } d) d.Color = color;
        }
    }

    /// <summary>Shows or hides the capital marker object of a land region, where the map has one.</summary>
    private void Region_Do_Show_Flag_Object(int rID, bool shown)
    {
        if (rID >= 0 && rID < LRegs_Flag_GOB.Length) LRegs_Flag_GOB[rID]?.SetActive(shown);
    }
}
