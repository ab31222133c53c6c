using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The two colour cells of every land region (owner layer, occupier layer) in the region colour texture, and their
// mirror in Lregs_CurrentColors: entry r is the owner cell of region r, entry 1024 + r its occupier cell.
public partial class GamePlayScr
{
    /// <summary>Row of the owner layer and row of the occupier layer in the region colour texture.</summary>
    public const int ColorRow_Owner = 0, ColorRow_Occupier = 1;

    /// <summary>The region colour texture: 1,024 x 2 float colours, pixel (r, 0) the owner layer of land region r,
    /// pixel (r, 1) its occupier layer. Created with the mirror when the screen opens, or by the first paint.</summary>
    public Texture2D? MAP_regs_colorsVisual;
    /// <summary>The region-id mask of the map (id = R x 256 + G).</summary>
    public Texture2D? MAP_regs_mask_TEX;
    /// <summary>The map's material and the material of the interface mini-map.</summary>
    public Material? MAP_regs_material;
    public Material? MAPUI_regs_material;

    // Display settings, written by the pause panel and restored by the load.
    /// <summary>1 = country borders shown.</summary>
    public int MAP_Set_Border_Country_Visible = 1;
    /// <summary>1 = region borders shown.</summary>
    public int MAP_Set_Border_Region_Visible = 1;
    /// <summary>Colour button of the pause panel for country borders; -1 the custom colour of the preferences.</summary>
    public int MAP_Set_Border_Country_Color_ID;
    public int MAP_Set_Border_Region_Color_ID;
    /// <summary>The transparency button chosen in the pause panel.</summary>
    public int MAP_Set_Regions_Transparency_ID;
    /// <summary>The alpha given to every painted owner and occupier cell (0..1), set from the pause panel.</summary>
    public float MAP_Set_Regions_Transparency_Level = 1f;

    /// <summary>Preference keys of the custom border colours; the map id follows the key.</summary>
    public const string Pref_Border_Color_Country_Custom = "PAU_P_Map_Border_Color_Country_Custom ";
    public const string Pref_Border_Color_Region_Custom = "PAU_P_Map_Border_Color_Region_Custom ";

    /// <summary>Scale of the small map of a panel per step of its close-up slider.</summary>
    public static readonly float[] MapUI_CloseUp_Scales = [1f, 1.25f, 1.5f, 2f, 2.5f, 3f, 3.5f, 4f, 4.5f, 5f, 5.5f, 6.5f, 7.5f, 8.25f, 9.5f];

    /// <summary>Creates the region colour texture and its mirror, every cell <see cref="Col_Invisible"/>, and hands the
    /// texture to the map materials. Run when the game screen opens, before the load paints.</summary>
    public void Map_Do_Create_ColorLayers()
    {
        MAP_regs_colorsVisual = new Texture2D(Capacity_Regions_Land, 2, TextureFormat.RGBAFloat) { Name = "RegionColorTexture" };
        MAP_regs_colorsVisual.Fill(Col_Invisible);
        MAP_regs_colorsVisual.Apply();
        Lregs_CurrentColors = new Color[Capacity_Region_Colors];
        Array.Fill(Lregs_CurrentColors, Col_Invisible);
        if (MAP_regs_material != null) MAP_regs_material.MainTexture = MAP_regs_colorsVisual;
        if (MAPUI_regs_material != null) MAPUI_regs_material.MainTexture = MAP_regs_colorsVisual;
    }

    /// <summary>The colour texture, created on first use when the screen has not created it.</summary>
    private Texture2D Map_ColorTexture()
    {
        if (MAP_regs_colorsVisual == null || Lregs_CurrentColors.Length < Capacity_Region_Colors) Map_Do_Create_ColorLayers();
        return MAP_regs_colorsVisual!;
    }

    /// <summary>Uploads the region colour texture after cells were written without applying.</summary>
    private void Map_Do_Apply_Colors() => Map_ColorTexture().Apply();

    private static bool Map_Is_Cell(int _rID) => _rID >= 0 && _rID < Capacity_Regions_Land;

    /// <summary>Owner cell of <paramref name="_rID"/> := the colour's red, green, blue with <paramref name="_alpha"/>;
    /// mirror entry r likewise; applied at once.</summary>
    public void Map3D_Region_Do_PaintAndApply_WithAlpha(int _rID, Color _color, float _alpha)
        => Map_Do_Paint_Cell(_rID, ColorRow_Owner, _color with { A = _alpha }, mirror: true, apply: true);

    /// <summary>Occupier cell of <paramref name="_rID"/> := the colour's red, green, blue with <paramref name="_alpha"/>;
    /// mirror entry 1024 + r likewise; applied at once.</summary>
    public void Map3D_Region_Do_PaintAndApply_WithAlpha_Occupy(int _rID, Color _color, float _alpha)
        => Map_Do_Paint_Cell(_rID, ColorRow_Occupier, _color with { A = _alpha }, mirror: true, apply: true);

    /// <summary>Owner cell and mirror entry of <paramref name="_rID"/> := <paramref name="_newColor"/> with its own alpha.</summary>
    public void Map3D_Region_Do_PaintAndApply_OriginalColor(int _rID, Color _newColor)
        => Map_Do_Paint_Cell(_rID, ColorRow_Owner, _newColor, mirror: true, apply: true);

    /// <summary>Writes one cell of the texture and, when asked, its mirror entry. Ids outside the texture are ignored.</summary>
    private void Map_Do_Paint_Cell(int _rID, int row, Color color, bool mirror, bool apply)
    {
        if (!Map_Is_Cell(_rID)) return;
        var tex = Map_ColorTexture();
        tex.SetPixel(_rID, row, color);
        if (mirror) Lregs_CurrentColors[row * Capacity_Regions_Land + _rID] = color;
        if (apply) tex.Apply();
    }

    private int Map_Land_Count => Math.Clamp(Scene_NumberOf_Regions_Land, 0, Capacity_Regions_Land);

    private int Map_Owner_Of(int r) => r < LandReg_Owner_Currenting.Length ? LandReg_Owner_Currenting[r] : Owner_NotPlayable;

    private int Map_Occupant_Of(int r) => r < LandReg_Occupant_Current.Length ? LandReg_Occupant_Current[r] : ID_None;

    /// <summary>The map colour of a country; an id the colour table does not hold reads as white.</summary>
    private Color Map_Country_Color(int c) => c >= 0 && c < Ctrs_Colors.Length ? Ctrs_Colors[c] : Col_White;

    /// <summary>Every land region: both cells := <see cref="Col_Invisible"/>; the owner mirror entries likewise (the
    /// occupier mirror entries keep their values).</summary>
    public void Map_Do_Clean()
    {
        var tex = Map_ColorTexture();
        for (int r = 0; r < Map_Land_Count; r++)
        {
            tex.SetPixel(r, ColorRow_Owner, Col_Invisible);
            tex.SetPixel(r, ColorRow_Occupier, Col_Invisible);
            Lregs_CurrentColors[r] = Col_Invisible;
        }
        tex.Apply();
    }

    /// <summary>Repaints every land region by owner and occupier: a country's colour at the transparency level,
    /// <see cref="Col_Invisible"/> for unowned regions, <see cref="Col_Dark_27"/> for regions outside play.</summary>
    public void Map_Do_Set_As_Political()
    {
        var tex = Map_ColorTexture();
        for (int r = 0; r < Map_Land_Count; r++) Map_Do_Paint_Political(tex, r);
        tex.Apply();
    }

    /// <summary>Paints both cells of one region by the political tables, without applying. Owners below -2 are left as they are.</summary>
    private void Map_Do_Paint_Political(Texture2D tex, int r)
    {
        int owner = Map_Owner_Of(r);
        Color ownerCell, occupierCell;
        if (owner == Owner_NotPlayable) { ownerCell = Col_Dark_27; occupierCell = Col_Invisible; }
        else if (owner == Owner_Unowned) { ownerCell = Col_Invisible; occupierCell = Col_Invisible; }
        else if (owner < 0) return;
        else
        {
            float alpha = MAP_Set_Regions_Transparency_Level;
            int occupant = Map_Occupant_Of(r);
            occupierCell = occupant >= 0 ? Map_Country_Color(occupant) with { A = alpha } : Col_Invisible;
            ownerCell = Map_Country_Color(owner) with { A = alpha };
        }
        tex.SetPixel(r, ColorRow_Owner, ownerCell);
        tex.SetPixel(r, ColorRow_Occupier, occupierCell);
        Lregs_CurrentColors[r] = ownerCell;
        Lregs_CurrentColors[Capacity_Regions_Land + r] = occupierCell;
    }

    /// <summary>Sets the alpha of the owner cell of every country-owned region and of the occupier cell of every occupied
    /// one (colours unchanged, copied into the mirror); cells of unowned and outside-play regions keep their alpha. The
    /// caller stores the new level in <see cref="MAP_Set_Regions_Transparency_Level"/> first.</summary>
    public void Regions_Do_Change_AlphaChannelInColor(float _newAlphaChannel)
    {
        var tex = Map_ColorTexture();
        for (int r = 0; r < Map_Land_Count; r++)
        {
            if (Map_Owner_Of(r) >= 0)
            {
                var c = tex.GetPixel(r, ColorRow_Owner) with { A = _newAlphaChannel };
                tex.SetPixel(r, ColorRow_Owner, c);
                Lregs_CurrentColors[r] = c;
            }
            if (Map_Occupant_Of(r) >= 0)
            {
                var c = tex.GetPixel(r, ColorRow_Occupier) with { A = _newAlphaChannel };
                tex.SetPixel(r, ColorRow_Occupier, c);
                Lregs_CurrentColors[Capacity_Regions_Land + r] = c;
            }
        }
        tex.Apply();
    }

    /// <summary>Shows ("add", or any text but "remove") or hides ("remove") the rebellion layer of nation
    /// <paramref name="ID"/>: its regions' owner cells take the rebellion's colour (or <see cref="Col_Invisible"/>),
    /// their occupier cells are cleared in the texture only.</summary>
    public void Map_Do_AddRemove_Rebellion(int ID, string AddOrRemove)
    {
        bool remove = AddOrRemove == "remove";
        Color shown = remove ? Col_Invisible : Color_Return_Of_String(Map_Rebellion_Template(ID)?.Ctr_ID_of_color);
        var tex = Map_ColorTexture();
        for (int r = 0; r < Map_Land_Count; r++)
        {
            if (r >= Lregs_LocationBelong_Nations_IDs.Length || Lregs_LocationBelong_Nations_IDs[r] != ID) continue;
            Map_Do_Paint_Cell(r, ColorRow_Owner, shown, mirror: true, apply: false);
            Map_Do_Paint_Cell(r, ColorRow_Occupier, Col_Invisible, mirror: false, apply: false);
        }
        tex.Apply();
    }

    private CountryRebellion? Map_Rebellion_Template(int ID) => ID >= 0 && ID < RebCtrs_Classes.Length ? RebCtrs_Classes[ID] : null;

    private CountryFormable? Map_Formable_Template(int ID) => ID >= 0 && ID < FrmCtrs_Classes.Length ? FrmCtrs_Classes[ID] : null;

    /// <summary>Shows or hides ("remove") map zone <paramref name="ID"/>: both cells and the owner mirror entry of its
    /// regions take the zone's colour or <see cref="Col_Invisible"/>.</summary>
    public void Map_Do_AddRemove_MapZone(int ID, string AddOrRemove)
    {
        Color shown = AddOrRemove == "remove" ? Col_Invisible : Map_Palette(Cols_MapZones_Major, ID);
        var tex = Map_ColorTexture();
        for (int r = 0; r < Map_Land_Count; r++)
        {
            if (r >= Lregs_LandZones_IDs.Length || Lregs_LandZones_IDs[r] != ID) continue;
            Map_Do_Paint_Cell(r, ColorRow_Owner, shown, mirror: true, apply: false);
            Map_Do_Paint_Cell(r, ColorRow_Occupier, shown, mirror: false, apply: false);
        }
        tex.Apply();
    }

    /// <summary>Clears the map; unless <paramref name="AddOrRemove"/> is "remove", then paints the regions of formable
    /// country <paramref name="ID"/> alone in its colour (both cells and the owner mirror entry).</summary>
    public void Map_Do_AddRemove_Formable(int ID, string AddOrRemove)
    {
        Map_Do_Clean();
        if (AddOrRemove == "remove") return;
        Color shown = Map_Palette(Cols_FormableCountries_Major, ID);
        var tex = Map_ColorTexture();
        foreach (int r in Map_Formable_Template(ID)?.Ctr_Regions_IDs ?? [])
        {
            if (r < 0 || r >= Map_Land_Count) continue;
            Map_Do_Paint_Cell(r, ColorRow_Owner, shown, mirror: true, apply: false);
            Map_Do_Paint_Cell(r, ColorRow_Occupier, shown, mirror: false, apply: false);
        }
        tex.Apply();
    }

    /// <summary>Entry <paramref name="i"/> of a colour list; white where the list holds none.</summary>
    private Color Map_Palette(Color[] list, int i) => i >= 0 && i < list.Length ? list[i] : Col_White;

    /// <summary>Sets the border mode and the two border colours of the map material from the display settings, and
    /// shows the colours on the pause panel's edit buttons.</summary>
    public void Map3D_Material_Do_AdjustBorders()
    {
        int mode = (MAP_Set_Border_Region_Visible == 1 ? 2 : 0) + (MAP_Set_Border_Country_Visible == 1 ? 1 : 0);
        var country = Map_Border_Color(MAP_Set_Border_Country_Color_ID, PAU_P_LP_GridColor_Country_ICOs, Pref_Border_Color_Country_Custom);
        var region = Map_Border_Color(MAP_Set_Border_Region_Color_ID, PAU_P_LP_GridColor_Region_ICOs, Pref_Border_Color_Region_Custom);
        if (PAU_P_LP_EditColorButton_Country_Ico != null) PAU_P_LP_EditColorButton_Country_Ico.Color = country;
        if (PAU_P_LP_EditColorButton_Region_Ico != null) PAU_P_LP_EditColorButton_Region_Ico.Color = region;
        if (MAP_regs_material == null) return;
        MAP_regs_material.SetInt(RegionMapShading.BordersModeParam, mode);
        MAP_regs_material.SetColor(RegionMapShading.CountryBorderParam, country);
        MAP_regs_material.SetColor(RegionMapShading.RegionBorderParam, region);
    }

    /// <summary>The colour of a border setting: the chosen colour button, else the custom colour kept in the preferences
    /// for this map, else white. A button id the panel does not hold gives white.</summary>
    private Color Map_Border_Color(int colorID, Engine.UI.Image?[] buttons, string prefKey)
    {
        if (colorID >= 0) return colorID < buttons.Length && buttons[colorID] is { } b ? b.Color : Col_White;
        var prefs = Map_Preferences;
        string key = prefKey + Scene_Map_ID;
        if (prefs != null && prefs.HasKey(key)) return Color_Return_Of_String(prefs.GetString(key));
        return Col_White;
    }

    /// <summary>The preference store of the holder's scene; a holder outside a scene (tests) reads <see cref="Map_Preferences_Override"/>.</summary>
    private Engine.Storage.Preferences? Map_Preferences => Map_Preferences_Override ?? Scene?.Manager.Preferences;

    /// <summary>A preference store used instead of the scene's (headless use).</summary>
    public Engine.Storage.Preferences? Map_Preferences_Override;

    /// <summary>Zooms the small map of a panel to the slider's whole step (scale table above), keeping the scroll view's
    /// normalised position. A step outside 0..14 leaves the scale and only restores the position.</summary>
    public void MapUI_Do_CloseUp_BySlider(Engine.UI.Slider _Slider, Engine.UI.ScrollView _ScrollRect, Engine.UI.UIRect _MapImage)
    {
        var position = _ScrollRect.NormalizedPosition;
        int step = (int)_Slider.Value;
        if (step >= 0 && step < MapUI_CloseUp_Scales.Length)
        {
            float s = MapUI_CloseUp_Scales[step];
            _MapImage.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
        }
        _ScrollRect.NormalizedPosition = position;
    }
}
