/*
 * Repaints the borrowed interface map for the "uui map ..." keys and updates its legend for
 * several of them. UUI_Map_Do_Action takes the picture's pixels, hands the array to a painting
 * method and writes it back if that method asks for it. Most colourings weigh a region's owner and
 * occupier against the country concerned. The default view also moves the map into the current
 * place, and for several goals it sends further keys through MUI_P_Do_Actions instead of finishing
 * the picture itself. The outer call must not write after that, because its array is older than
 * the picture.
 */
using Sovereign.Engine;

namespace Sovereign.Game;

// The colourings of the interface map ("uui map ..." actions): each computes a whole picture from the game and writes
// it into the map's picture. Pixel r of the working copy is the fill of land region r, pixel 1,024 + r its layer.
public partial class GamePlayScr
{
    /// <summary>
    /// Distance from a region's fill to its layer, equal to the picture's width: region 5 has its
    /// fill at 5 and its layer at 1,029.
    /// </summary>
    private const int UUI_Layer = Capacity_Regions_Land;

    /// <summary>Runs the interface map's action <paramref name="_WhatAction"/>; false for a key it does not know.</summary>
    public bool UUI_Map_Do_Action(string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        // UUI_Map_Texture also sizes UUI_Map_Regions_CurrentColors, which UUI_Set indexes without
        // a check when it mirrors, so this call has to come before any painting.
        var tex = UUI_Map_Texture();
        var p = tex.GetPixels();
        // Becomes false when a painter left the pixels alone or when nested actions have already
        // written newer ones, which p would overwrite.
        bool write = true;
        // a colouring of the whole map starts the zones' legend afresh
        if (_WhatAction.StartsWith("uui map set", StringComparison.Ordinal)) UUI_Map_Legend_Zones.Clear();
        switch (_WhatAction)
        {
            case "uui map set as default":
                write = UUI_Map_Set_As_Default(p);
                UUI_Map_Do_Show_Legend([]);
                break;
            case "uui map set for selected country": UUI_Map_Set_For_Selected_Country(p); break;
            case "uui map set for gvm m4":
                UUI_Map_Paint_Stability(p, Scene_Country_Currenting_ID);
                UUI_Map_Do_Show_Stability_Legend();
                break;
            case "uui map set for act m9": write = UUI_Map_Set_For_ActM9(p, _HelpInt_A); break;
            case "uui map set for ideology":
                UUI_Map_Set_For_Ideology(p, _HelpInt_A, _HelpInt_B);
                UUI_Map_Do_Show_Ideology_Legend(_HelpInt_B);
                break;
            case "uui map add region": UUI_Map_Add_Region(p, _HelpInt_A, _HelpInt_B); break;
            case "uui map add mapzone":
                UUI_Map_Add_Zone(p, _HelpInt_A, _HelpInt_B);
                UUI_Map_Do_Show_Zones_Legend(_HelpInt_A, true);
                break;
            case "uui map remove mapzone":
                UUI_Map_Reset_Where(p, r => At(Lregs_LandZones_IDs, r) == _HelpInt_A);
                UUI_Map_Do_Show_Zones_Legend(_HelpInt_A, false);
                break;
            case "uui map add rebellion": UUI_Map_Paint_Nation(p, _HelpInt_A, clear: false); break;
            case "uui map remove rebellion": UUI_Map_Reset_Where(p, r => At(Lregs_LocationBelong_Nations_IDs, r) == _HelpInt_A); break;
            // An unknown key leaves the picture alone, though one that begins with "uui map set"
            // has emptied the zones' legend by now.
            default: return false;
        }
        if (write) UUI_Map_Do_Write(p);
        return true;
    }

    /// <summary>
    /// Replaces both rows at once, so p must be the full picture and not only the regions painted.
    /// The mirror is not touched here.
    /// </summary>
    private void UUI_Map_Do_Write(Color[] p)
    {
        var tex = UUI_Map_Texture();
        tex.SetPixels(p);
        tex.Apply();
    }

    /// <summary>
    /// The smallest of three limits, so that a loop up to it stays inside the owner list and a fill
    /// index never runs on into the layer row. With 300 regions in the scene and 280 owners loaded
    /// it is 280.
    /// </summary>
    private int UUI_Land => Math.Min(Scene_NumberOf_Regions_Land, Math.Min(Capacity_Regions_Land, LandReg_Owner_Currenting.Length));
    /// <summary>
    /// Past the end of the list a region counts as not playable; a negative r is not caught.
    /// </summary>
    private int UUI_Owner(int r) => r < LandReg_Owner_Currenting.Length ? LandReg_Owner_Currenting[r] : Owner_NotPlayable;
    /// <summary>
    /// Callers read any negative result as "not occupied".
    /// </summary>
    private int UUI_Occupant(int r) => r < LandReg_Occupant_Current.Length ? LandReg_Occupant_Current[r] : ID_None;
    /// <summary>
    /// A missing list or entry gives int.MinValue, which cannot be mistaken for a real zone or
    /// nation id, whereas 0 could.
    /// </summary>
    private static int At(int[]? list, int i) => list != null && i >= 0 && i < list.Length ? list[i] : int.MinValue;
    private static Color Rgb(Color c, float a) => c with { A = a };
    private static Color Pale(Color c) => Color_Return_AlphaASWhite(c, 0.5f);
    private Color Country_Color(int c) => c >= 0 && c < Ctrs_Colors.Length ? Ctrs_Colors[c] : Col_DiplomacyStatus_Neutral;

    // fill and layer; with mirror also the map's mirror of the picture
    private void UUI_Set(Color[] p, int r, Color? fill, Color? layer, bool mirror = false)
    {
        // A null colour skips its row in the picture and in the mirror, so whatever was painted
        // there before stays. Painters that add to an existing picture rely on this.
        if (fill is { } f)
        {
            p[r] = f;
            if (mirror) UUI_Map_Regions_CurrentColors[r] = f;
        }
        if (layer is { } l)
        {
            p[UUI_Layer + r] = l;
            if (mirror) UUI_Map_Regions_CurrentColors[UUI_Layer + r] = l;
        }
    }

    /// <summary>
    /// Neutral fill and invisible layer are the blank state that painters start from and that the
    /// "remove" keys return to.
    /// </summary>
    private void UUI_Reset(Color[] p, int r, bool mirror = false) => UUI_Set(p, r, Col_DiplomacyStatus_Neutral, Col_Invisible, mirror);

    /// <summary>
    /// Pixels beyond the scene's regions keep their colour, and so does the mirror.
    /// </summary>
    private void UUI_Clear(Color[] p)
    {
        for (int r = 0; r < UUI_Land; r++) UUI_Reset(p, r);
    }

    /// <summary>
    /// Restores the blank state, not the colours from before an "add" key, so a region that two
    /// additions share goes blank when either is removed.
    /// </summary>
    private void UUI_Map_Reset_Where(Color[] p, Func<int, bool> which)
    {
        for (int r = 0; r < UUI_Land; r++)
            if (which(r)) UUI_Reset(p, r);
    }

    /// <summary>The stability shade of a region: 20 steps of 5, from below 5 to 95 and more.</summary>
    public Color UUI_Map_Stability_Shade(float stability)
    {
        // 37 / 5 = 7.4 gives step 7; 100 would give 20 and is held at 19; a negative value is held
        // at 0. NaN is sorted out first because its cast to int has no dependable result.
        int k = float.IsNaN(stability) ? 0 : Math.Clamp((int)MathF.Floor(stability / 5f), 0, 19);
        return k < Col_Stabilities.Length ? Col_Stabilities[k] : Col_DiplomacyStatus_Neutral;
    }

    // ---- the default view and the places ----

    private bool UUI_Map_Set_As_Default(Color[] p)
    {
        UUI_Map_IsSelected = false;
        string place = UUI_Map_WhereToSet;
        var (scroll, parent, example) = UUI_Map_Do_Return_Place(place);
        // A name that is no place has no parent: the map then stays where it is, but is still
        // shown and painted below.
        if (parent != null && UUI_Map_Main_RCT != null)
        {
            // The pinch zoom has to follow the map, or it would go on acting on the scroll view of
            // the previous place.
            if (_ScrollZoomScr != null)
            {
                _ScrollZoomScr.gob = scroll?.GameObject;
                _ScrollZoomScr.scrollRect = scroll?.GameObject.GetComponent<Engine.UI.ScrollView>();
                _ScrollZoomScr.content = parent;
            }
            if (_CameraScr != null) _CameraScr.UUI_Map_Content_Selected = parent.Transform;
            UUI_Map_Main_RCT.GameObject.SetParent(parent.GameObject);
            if (example != null)
            {
                // Local position and scale count from the parent, so they are set after the move.
                UUI_Map_Main_RCT.Transform.LocalPosition = example.Transform.LocalPosition;
                UUI_Map_Main_RCT.Transform.LocalScale = example.Transform.LocalScale;
            }
        }
        UUI_Map_Main_GOB?.SetActive(true);
        int me = Scene_Country_Currenting_ID;
        switch (place)
        {
            case "mpa":
                for (int r = 0; r < UUI_Land; r++)
                {
                    int o = UUI_Owner(r);
                    // Only unoccupied regions are counted and get a selection colour. The two
                    // counters go up from whatever they hold, so they must be zeroed beforehand
                    // for a fresh total. An occupied region of either country gets the dark layer
                    // instead.
                    if (UUI_Occupant(r) < 0)
                    {
                        Color fill = Col_DiplomacyStatus_Neutral;
                        if (o == me) { fill = Col_UIRegion_UnSelected; ACT_P_M7_Owner_Regions_INT++; }
                        else if (o == ACT_P_M7_Country_ID && o >= 0) { fill = Col_UIRegion_Selected; ACT_P_M7_Vassal_Regions_INT++; }
                        UUI_Set(p, r, fill, Col_Invisible, mirror: true);
                    }
                    else
                        UUI_Set(p, r, Col_DiplomacyStatus_Neutral, o == me || o >= 0 && o == ACT_P_M7_Country_ID ? Col_Dark_50 : Col_Invisible, mirror: true);
                }
                return true;
            case "mpc":
                // The chosen painter decides whether p is written; any other origin writes the
                // pixels back unchanged.
                return ACT_P_M10_WhereWasOpenFrom switch
                {
                    "gvm" => UUI_Map_Set_Capital_Choice(p),
                    "dio" => UUI_Map_Set_Exchange_Composing(p),
                    "eve" => UUI_Map_Set_Exchange_Received(p),
                    _ => true,
                };
            case "mpg":
                return UUI_Map_Set_Goal(p);
            case "msc":
                UUI_Clear(p);
                return true;
            case "mpp":
                for (int r = 0; r < UUI_Land; r++)
                {
                    // The unselected colour goes to regions the current country holds, whether it
                    // owns them unoccupied or occupies them. Its own regions under occupation turn
                    // neutral with a dark layer.
                    int o = UUI_Owner(r), q = UUI_Occupant(r);
                    if (o == me && q < 0) UUI_Set(p, r, Col_UIRegion_UnSelected, null, mirror: true);
                    else if (o == me) UUI_Set(p, r, Col_DiplomacyStatus_Neutral, Col_Dark_50, mirror: true);
                    else if (q == me) UUI_Set(p, r, Col_UIRegion_UnSelected, Col_DiplomacyStatus_Neutral, mirror: true);
                    else UUI_Set(p, r, Col_DiplomacyStatus_Neutral, Col_Invisible, mirror: true);
                }
                return true;
            // Reached by "mpm", "mpb", "mpl" and by names that are no place.
            default:
                for (int r = 0; r < UUI_Land; r++)
                {
                    int o = UUI_Owner(r), q = UUI_Occupant(r);
                    // The fill follows the region's own current colour, not the owner's country
                    // colour; only the occupier's layer is looked up by country.
                    if (o >= 0) UUI_Set(p, r, Rgb(At(Lregs_CurrentColors, r), 0.7f), q >= 0 ? Rgb(Country_Color(q), 0.7f) : Col_Invisible);
                    else if (o == Owner_Unowned) UUI_Set(p, r, new Color(0.5f, 0.5f, 0.5f, 1), Col_Invisible);
                    else if (o == Owner_NotPlayable) UUI_Set(p, r, Col_Dark_27, null);
                }
                return true;
        }
    }

    private Color At(Color[] list, int i) => i >= 0 && i < list.Length ? list[i] : Col_DiplomacyStatus_Neutral;

    // the goals tab: by the goal of the current country, a colouring of its own or the keys that show the goal's parts
    private bool UUI_Map_Set_Goal(Color[] p)
    {
        int me = Scene_Country_Currenting_ID;
        var country = me >= 0 && me < Ctrs_Classes.Length ? Ctrs_Classes[me] : null;
        if (country == null) return true;
        int[] ints = [country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4];
        switch (country.GoalType)
        {
            case CountryGoalType.FormingCountry:
            case CountryGoalType.LiberatingCountry:
                // Set before the action is sent, because UUI_Map_Set_For_ActM9 reads it to decide
                // whether the number is a formable country or a nation.
                ACT_P_M9_WhatToSelect = country.GoalType == CountryGoalType.FormingCountry ? "goal 0" : "goal 4";
                MUI_P_Do_Actions("+", "uui map set for act m9", ints[0], 0);
                return false;
            case CountryGoalType.IdeologicalExpansion:
                MUI_P_Do_Actions("+", "uui map set for ideology", me, ints[0]);
                return false;
            case CountryGoalType.TerritorialExpansion:
            case CountryGoalType.ProvokeRebellion:
            case CountryGoalType.AI_ConquerSpecialRegions:
                UUI_Clear(p);
                // The blank picture must be written before the keys are sent: each of them starts
                // from the picture's pixels, not from p, and would otherwise add to the previous
                // colouring.
                UUI_Map_Do_Write(p);
                string key = country.GoalType switch
                {
                    CountryGoalType.TerritorialExpansion => "uui map add mapzone",
                    CountryGoalType.ProvokeRebellion => "uui map add rebellion",
                    _ => "uui map add region",
                };
                // Negative slots are unused, while 0 is a valid id: 3, -1, 0, -1 sends two keys.
                foreach (int i in ints)
                    if (i >= 0) MUI_P_Do_Actions("+", key, i, me);
                return false;
            case CountryGoalType.None:
                var c = Country_Color(me);
                // Moves each channel four fifths of the way from white to the country's colour: 0
                // becomes 0.2, 0.5 becomes 0.6 and 1 stays 1.
                var pale = new Color((c.R - 1) * 0.8f + 1, (c.G - 1) * 0.8f + 1, (c.B - 1) * 0.8f + 1, c.A);
                for (int r = 0; r < UUI_Land; r++)
                {
                    int o = UUI_Owner(r), q = UUI_Occupant(r);
                    if (o == me) UUI_Set(p, r, Rgb(pale, 0.84f), q >= 0 ? Col_DiplomacyStatus_Neutral : Col_Invisible);
                    else UUI_Set(p, r, Col_DiplomacyStatus_Neutral, q == me ? Rgb(pale, 0.84f) : Col_Invisible);
                }
                return true;
            default:
                return true;
        }
    }

    // ---- relations, stability, ideology ----

    private void UUI_Map_Set_For_Selected_Country(Color[] p)
    {
        UUI_Map_IsSelected = true;
        int s = UUI_Map_SelectedCountry_ID;
        string place = UUI_Map_WhereToSet;
        var buttons = _UIScr_CRN?.MPB_MapMode_Buttons_IMGs ?? [];
        // The map mode is read from the buttons' colours, so the buttons must be recoloured before
        // this action runs.
        bool Chosen(int i) => i < buttons.Length && buttons[i] is { } b && Color.SameColor(b.Color, Col_dIL_selected);
        // Outside "mpb" the relations are shown whatever the buttons say. In "mpb" with neither of
        // the first two buttons chosen, the pixels go back unchanged.
        if (place != "mpb" || Chosen(0))
        {
            for (int r = 0; r < UUI_Land; r++)
            {
                UUI_Reset(p, r);
                int o = UUI_Owner(r), q = UUI_Occupant(r);
                // Regions without an owner stay blank, even when occupied.
                if (o < 0) continue;
                string word = UUI_Status_Of(s, o);
                if (UUI_Status_Color(word) is { } fill) p[r] = fill;
                if (q < 0) continue;
                // A fallback for the country's own occupied regions: the next line replaces it if
                // the occupier's relation has a colour, otherwise the layer stays neutral.
                if (word == "self") p[UUI_Layer + r] = Col_DiplomacyStatus_Neutral;
                if (UUI_Status_Color(UUI_Status_Of(s, q)) is { } layer) p[UUI_Layer + r] = layer;
            }
            UUI_Map_Do_Show_Relations_Legend();
        }
        else if (Chosen(1))
        {
            UUI_Map_Paint_Stability(p, s);
            UUI_Map_Do_Show_Stability_Legend();
        }
    }

    /// <summary>
    /// Ids outside the scene's countries give "null", which has no colour, so with no country
    /// selected the regions stay neutral.
    /// </summary>
    private string UUI_Status_Of(int viewer, int other) =>
        viewer >= 0 && viewer < Scene_NumberOf_Countries && other >= 0 && other < Scene_NumberOf_Countries
            ? Countries_Do_Check_DiplomacyStatus_Between(viewer, other) : "null";

    private Color? UUI_Status_Color(string word) => word switch
    {
        "self" => Col_DiplomacyStatus_Self,
        "owner" => Col_DiplomacyStatus_Owner,
        "vassal" => Col_DiplomacyStatus_Vassal,
        "ally" => Col_DiplomacyStatus_Ally,
        "enemy" => Col_DiplomacyStatus_Enemy,
        "trade" => Col_DiplomacyStatus_Trade,
        _ => null,
    };

    // the stability of country c's regions, its occupations in the layer
    private void UUI_Map_Paint_Stability(Color[] p, int c)
    {
        for (int r = 0; r < UUI_Land; r++)
        {
            UUI_Reset(p, r);
            int o = UUI_Owner(r), q = UUI_Occupant(r);
            // A region without a stability entry counts as 0 and gets the lowest shade.
            var shade = UUI_Map_Stability_Shade(r < LandReg_Stability.Length ? LandReg_Stability[r] : 0);
            if (o == c && q < 0) p[r] = shade;
            else if (o == c) p[UUI_Layer + r] = Col_Dark_50;
            else if (q == c && c >= 0) p[UUI_Layer + r] = shade;
        }
    }

    /// <summary>The shade of a region whose share of an ideology is <paramref name="share"/> (0..1): the ideology's colour
    /// paler the smaller the share.</summary>
    public static Color UUI_Map_Ideology_Shade(Color c, float share)
    {
        (float f, float a) = share switch
        {
            <= 0.1f => (0.1f, 0.91f),
            <= 0.2f => (0.2f, 0.84f),
            <= 0.4f => (0.4f, 0.76f),
            <= 0.6f => (0.6f, 0.76f),
            <= 0.7f => (0.7f, 0.79f),
            <= 0.8f => (0.8f, 0.84f),
            <= 0.9f => (0.9f, 0.91f),
            _ => (1f, c.A),
        };
        // A share of 0.35 falls in the 0.4 band, so a channel of 0.2 becomes (0.2 - 1) * 0.4 + 1 =
        // 0.68, with alpha 0.76. Above 0.9 the colour is returned as it is.
        return f >= 1f ? c : new Color((c.R - 1) * f + 1, (c.G - 1) * f + 1, (c.B - 1) * f + 1, a);
    }

    // each region's shade is its own share's (an occupied region without an owner included)
    private void UUI_Map_Set_For_Ideology(Color[] p, int c, int k)
    {
        var col = k >= 0 && k < Col_Ideologies.Length ? Col_Ideologies[k] : Col_DiplomacyStatus_Neutral;
        var shares = _Data.LandReg_Ideology_Procentage;
        for (int r = 0; r < UUI_Land; r++)
        {
            int o = UUI_Owner(r), q = UUI_Occupant(r);
            // A missing row or ideology counts as a share of 0, which gives the palest band and
            // not a blank region.
            float share = r < shares.Length && shares[r] is { } row && k >= 0 && k < row.Length ? row[k] : 0f;
            var shade = UUI_Map_Ideology_Shade(col, share);
            if (o == c && q < 0) UUI_Set(p, r, shade, Col_Invisible);
            else if (o == c) UUI_Set(p, r, Col_DiplomacyStatus_Neutral, Col_Dark_50);
            else UUI_Set(p, r, Col_DiplomacyStatus_Neutral, q == c && c >= 0 ? shade : Col_Invisible);
        }
    }

    // ---- the selection list's subjects, zones, regions ----

    private bool UUI_Map_Set_For_ActM9(Color[] p, int subject)
    {
        // What subject indexes depends on this word: formable countries for "goal 0", nations for
        // "goal 4". Any other word keeps the picture as it is.
        switch (ACT_P_M9_WhatToSelect)
        {
            case "goal 0":
                var f = subject >= 0 && subject < FrmCtrs_Classes.Length ? FrmCtrs_Classes[subject] : null;
                UUI_Clear(p);
                var major = Rgb(At(Cols_FormableCountries_Major, subject), 0.7f);
                // Alpha goes back to 1 before paling, so that the 0.7 of the major colour does not
                // carry over into the minor one.
                var minor = subject >= 0 && subject < Cols_FormableCountries_Minor.Length ? Cols_FormableCountries_Minor[subject] : Pale(major with { A = 1 });
                foreach (int r in f?.Ctr_Regions_IDs ?? [])
                    if (r >= 0 && r < UUI_Land) UUI_Paint_Goal_Region(p, r, major, minor);
                return true;
            case "goal 4":
                UUI_Map_Paint_Nation(p, subject, clear: true);
                return true;
            default:
                return false;
        }
    }

    // a nation's regions in the colour of the rebellion template of the same index
    private void UUI_Map_Paint_Nation(Color[] p, int n, bool clear)
    {
        var template = n >= 0 && n < RebCtrs_Classes.Length ? RebCtrs_Classes[n] : null;
        var c = Color_Return_Of_String(template?.Ctr_ID_of_color);
        // Skipped for "uui map add rebellion", so that several nations can be painted one after
        // another.
        if (clear) UUI_Clear(p);
        for (int r = 0; r < UUI_Land; r++)
            if (At(Lregs_LocationBelong_Nations_IDs, r) == n && n >= 0) UUI_Paint_Goal_Region(p, r, Rgb(c, 0.7f), Pale(c));
    }

    private void UUI_Paint_Goal_Region(Color[] p, int r, Color major, Color minor)
    {
        // The major colour marks what the current country owns or occupies, the minor one the rest
        // of the goal. For a region it occupies, major goes into the layer above a minor fill.
        // Owners below Owner_Unowned are not painted.
        int me = Scene_Country_Currenting_ID, o = UUI_Owner(r), q = UUI_Occupant(r);
        if (o == me && q < 0) UUI_Set(p, r, major, null);
        else if (o == me) UUI_Set(p, r, major, Col_Dark_50);
        else if (q == me) UUI_Set(p, r, minor, major);
        else if (o >= Owner_Unowned) UUI_Set(p, r, minor, null);
    }

    private void UUI_Map_Add_Zone(Color[] p, int z, int c)
    {
        var major = At(Cols_MapZones_Major, z);
        var minor = z >= 0 && z < Cols_MapZones_Minor.Length ? Cols_MapZones_Minor[z] : Pale(major);
        for (int r = 0; r < UUI_Land; r++)
        {
            int o = UUI_Owner(r), q = UUI_Occupant(r);
            if (At(Lregs_LandZones_IDs, r) != z || z < 0 || o < Owner_Unowned) continue;
            // The pale colour is the base for the whole zone; the cases below replace it where
            // country c owns or occupies the region.
            p[r] = minor;
            if (o == c && q < 0) p[r] = major;
            else if (o == c) UUI_Set(p, r, major, Col_Dark_50);
            else if (q == c && c >= 0) UUI_Set(p, r, major, minor);
        }
    }

    private void UUI_Map_Add_Region(Color[] p, int r, int c)
    {
        // An id outside the map paints nothing; the caller still writes the unchanged pixels.
        if (r < 0 || r >= UUI_Land) return;
        int o = UUI_Owner(r), q = UUI_Occupant(r);
        var self = Col_DiplomacyStatus_Self;
        p[r] = Pale(self);
        if (o == c && q < 0) p[r] = self;
        else if (o == c) UUI_Set(p, r, self, Col_Dark_50);
        else if (q == c && c >= 0) UUI_Set(p, r, self, Pale(self));
    }
}
