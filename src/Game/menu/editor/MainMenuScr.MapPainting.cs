using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The menu's map picture painted with the shown scenario: a 1,024 × 2 texture of region colours (owner in the first
// row, occupier in the second) that the picture's material reads through the map's region mask, and the pooled icons
// of capitals and armies with their flags. Every paint reads the texture's pixels once, changes them in an array and
// applies the texture once; the per-country counters of the shown scenario are derived as the regions are painted.
// Ids a cell names outside their range (a damaged file) are passed over: they index nothing.
public partial class MainMenuScr
{
    /// <summary>The land regions a scenario holds at most: the width of the region-colour texture.</summary>
    public const int MapUI_Texture_Width = 1024;

    /// <summary>The menu's region colours: pixel r the owner colour of land region r, pixel 1,024 + r its occupier's.</summary>
    public Texture2D? Map_regs_colorsVisual;
    /// <summary>The materials of the map pictures (the map view and the editor's tabs); "_Regions_Mask" is the shown
    /// map's region mask.</summary>
    public Material? Map_Material, MapUI_Material;
    /// <summary>The owner colour of a region outside play, and the occupier colour of a region nobody occupies.</summary>
    public Color Col_Dark_27 = new(27 / 255f, 27 / 255f, 27 / 255f, 1f), Col_Invisible = new(0, 0, 0, 0);
    /// <summary>The owner colour of a region nobody owns.</summary>
    public static readonly Color Col_Region_Unowned = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>The alpha a country's colour is painted with, so the picture's land shows through.</summary>
    public const float MapUI_Country_Alpha = 0.7f;

    /// <summary>The chosen map's marker sizes and offsets (copied from its map component when it is chosen).</summary>
    public float Map_City_Size_Reg_Capital, Map_City_Size_Reg_Flag, Map_City_Size_Army_Star, Map_City_Size_Army_Flag,
        Map_City_Pos_Reg_Flag_Down, Map_City_Pos_Army_Right, Map_City_Pos_Army_Star_Down, Map_City_Pos_Army_Flag_Down;
    /// <summary>The chosen map's region markers: where the capital of each land region stands.</summary>
    public UIRect?[] Map_City_Capital_Of_SelectedMap_RCTs = [];
    /// <summary>The pictures of a capital and of an army on the map.</summary>
    public Sprite? G_Ico_Capital, G_Ico_Army;

    /// <summary>Country <paramref name="c"/> owns a region, has an army or occupies a region in the shown scenario.</summary>
    public bool NGM_P_Check_If_Country_Is_Present(int c) =>
        (uint)c < (uint)Ctrs_NumberOf_Regions.Length
        && (Ctrs_NumberOf_Regions[c] >= 1 || Ctrs_NumberOf_Armies[c] >= 1 || Ctrs_NumberOf_Regions_I_Occupied[c] >= 1);

    /// <summary>The region-colour texture, made (every pixel invisible) with the two materials on first use.</summary>
    public Texture2D MapUI_Texture()
    {
        if (Map_regs_colorsVisual == null)
        {
            Map_regs_colorsVisual = new Texture2D(MapUI_Texture_Width, 2, TextureFormat.RGBAFloat) { Name = "menu regions" };
            Map_regs_colorsVisual.Fill(Col_Invisible);
            Map_regs_colorsVisual.Apply();
        }
        Map_Material ??= RegionMapShading.CreateMaterial(Map_regs_colorsVisual, null);
        MapUI_Material ??= RegionMapShading.CreateMaterial(Map_regs_colorsVisual, null);
        return Map_regs_colorsVisual;
    }

    /// <summary>The region mask of <paramref name="map"/> as the "_Regions_Mask" of both map materials; the mask, or null
    /// when it cannot be read.</summary>
    public Texture2D? MapUI_Do_Set_Mask(MapInMenuScr map)
    {
        MapUI_Texture();
        var mask = map.Map_Do_Load_Mask();
        Map_Material!.SetTexture(RegionMapShading.MaskParam, mask);
        MapUI_Material!.SetTexture(RegionMapShading.MaskParam, mask);
        return mask;
    }

    /// <summary>Every pixel of the region-colour texture, for a paint to change.</summary>
    public Color[] MapUI_Do_Read_Pixels() => MapUI_Texture().GetPixels();

    /// <summary>Writes a paint's pixels back and applies the texture once.</summary>
    public void MapUI_Do_Write_Pixels(Color[] pixels)
    {
        var texture = MapUI_Texture();
        texture.SetPixels(pixels);
        texture.Apply();
    }

    /// <summary>A country's colour as the map paints it: its list colour with alpha 0.7.</summary>
    private Color MapUI_Country_Color(int c) =>
        (uint)c < (uint)UUI_Country_Color_CLRs.Length ? UUI_Country_Color_CLRs[c].WithAlpha(MapUI_Country_Alpha) : Color.White.WithAlpha(MapUI_Country_Alpha);

    private static bool Is_Country(int id) => (uint)id < (uint)MapInMenuScr.Countries;

    /// <summary>The first half of the icon layout of the chosen map: its sizes and offsets, every icon hidden, the
    /// icon pools under the map's marker layer, which is hidden (the regions tab shows it).</summary>
    public void MapUI_Do_Set_Icons()
    {
        var map = Map_Sampler_Selected;
        if (map == null) return;
        (Map_City_Size_Reg_Capital, Map_City_Size_Reg_Flag, Map_City_Size_Army_Star, Map_City_Size_Army_Flag) =
            (map.City_Size_Reg_Capital, map.City_Size_Reg_Flag, map.City_Size_Army_Star, map.City_Size_Army_Flag);
        (Map_City_Pos_Reg_Flag_Down, Map_City_Pos_Army_Right, Map_City_Pos_Army_Star_Down, Map_City_Pos_Army_Flag_Down) =
            (map.City_Pos_Reg_Flag_Down, map.City_Pos_Army_Right, map.City_Pos_Army_Star_Down, map.City_Pos_Army_Flag_Down);
        foreach (var icon in Map_City_Capital_Ico_GOBs) icon?.SetActive(false);
        foreach (var flag in Map_City_Capital_Flag_GOBs) flag?.SetActive(false);
        foreach (var icon in Map_City_Army_Ico_GOBs) icon?.SetActive(false);
        foreach (var flag in Map_City_Army_Flag_GOBs) flag?.SetActive(false);
        if (map.Map_Cities_RCT != null)
            foreach (var parent in new[] { Map_City_Army_Ico_Parent, Map_City_Army_Flag_Parent, Map_City_Capital_Ico_Parent, Map_City_Capital_Flag_Parent })
            {
                if (parent == null) continue;
                parent.GameObject.SetParent(map.Map_Cities_RCT.GameObject);
                parent.Stretch();
                parent.Transform.LocalScale = Vector3.One;
            }
        map.Map_Cities_GOB?.SetActive(false);
    }

    /// <summary>The rest of the icon layout, on the placed picture: the map's counts and markers, the icon sizes, and
    /// every army icon and flag at its region's marker.</summary>
    public void MapUI_Do_Set_Icons_On_Map()
    {
        var map = Map_Sampler_Selected;
        if (map == null) return;
        Map_City_Capital_Of_SelectedMap_RCTs = map.Map_Cities_Capital_RCTs;
        Scene_NumberOf_Regions_Land = map.Map_Cities_Capital_RCTs.Length;
        Scene_NumberOf_Regions_Sea = map.Map_SeaRegions_Length;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            MapUI_Do_Size(At(Map_City_Capital_Ico_RCTs, c), Map_City_Size_Reg_Capital, G_Ico_Capital);
            MapUI_Do_Size(At(Map_City_Capital_Flag_RCTs, c), Map_City_Size_Reg_Flag, null);
        }
        for (int r = 0; r < Scene_NumberOf_Regions_Land && r < Map_City_Army_Count; r++)
        {
            var at = Marker_Position(r);
            if (MapUI_Do_Size(At(Map_City_Army_Ico_RCTs, r), Map_City_Size_Army_Star, G_Ico_Army) is { } icon)
                icon.AnchoredPosition = at + new Vector2(Map_City_Pos_Army_Right, -Map_City_Pos_Army_Star_Down);
            if (MapUI_Do_Size(At(Map_City_Army_Flag_RCTs, r), Map_City_Size_Army_Flag, null) is { } flag)
                flag.AnchoredPosition = at + new Vector2(Map_City_Pos_Army_Right, -Map_City_Pos_Army_Flag_Down);
        }
    }

    /// <summary>An icon of a pool as a square of <paramref name="side"/> centred on its place; a flag is half as high
    /// again as wide.</summary>
    private static UIRect? MapUI_Do_Size(UIRect? icon, float side, Sprite? sprite)
    {
        if (icon == null) return null;
        icon.Pivot = new Vector2(0.5f, 0.5f);
        icon.SizeDelta = sprite != null ? new Vector2(side, side) : new Vector2(side * 1.5f, side);
        if (sprite != null && icon.GameObject.GetComponent<Image>() is { } image) image.Sprite = sprite;
        return icon;
    }

    /// <summary>Where marker <paramref name="r"/> of the chosen map stands in the marker layer.</summary>
    private Vector2 Marker_Position(int r) => At(Map_City_Capital_Of_SelectedMap_RCTs, r)?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>The full paint of the shown scenario: every land region in the colour of its owner and occupier, the
    /// armies, then the capitals; the counters of regions, occupations, armies and vassals are counted as it goes
    /// (they are zero before).</summary>
    public void MapUI_Do_Paint_Scenario()
    {
        var d = NGM_P_MAP_RP_Scenario_Selected;
        var pixels = MapUI_Do_Read_Pixels();
        foreach (var icon in Map_City_Capital_Ico_GOBs) icon?.SetActive(false);
        foreach (var flag in Map_City_Capital_Flag_GOBs) flag?.SetActive(false);
        int land = Math.Min(Scene_NumberOf_Regions_Land, MapUI_Texture_Width);
        for (int r = 0; r < land && d != null; r++)
        {
            if (Cell(d.LandReg_Int_Variables, r) is not { Length: >= 3 } row) continue;
            int o = row[0];
            if (Is_Country(o))
            {
                Ctrs_NumberOf_Regions[o]++;
                pixels[r] = MapUI_Country_Color(o);
                int p = row[2];
                if (Is_Country(p))
                {
                    Ctrs_NumberOf_Regions_I_Occupied[p]++;
                    Ctrs_NumberOf_Regions_They_Occupied[o]++;
                    pixels[MapUI_Texture_Width + r] = MapUI_Country_Color(p);
                }
                else pixels[MapUI_Texture_Width + r] = Col_Invisible;
                MapUI_Do_Paint_Army_Of(d, r, row[1]);
            }
            else if (o == GamePlayScr.Owner_Unowned)
            {
                pixels[r] = Col_Region_Unowned;
                pixels[MapUI_Texture_Width + r] = Col_Invisible;
                MapUI_Do_Paint_Army_Of(d, r, row[1]);
            }
            else if (o == GamePlayScr.Owner_NotPlayable)
            {
                pixels[r] = Col_Dark_27;
                pixels[MapUI_Texture_Width + r] = Col_Invisible;
                MapUI_Do_Hide_Army(r);
            }
        }
        MapUI_Do_Write_Pixels(pixels);
        for (int c = 0; c < Scene_NumberOf_Countries_All && c < MapInMenuScr.Countries; c++)
        {
            var row = Cell(d?.Ctr_Int_Variables, c);
            if (Ctrs_NumberOf_Regions[c] >= 1 && row is { Length: > 0 } && row[0] >= 0) MapUI_Do_Place_Capital(c, row[0]);
            if (NGM_P_Check_If_Country_Is_Present(c) && row is { Length: > 2 } && Is_Country(row[2])) Ctrs_NumberOf_Vassals[row[2]]++;
        }
    }

    /// <summary>The army of region <paramref name="r"/> in a full paint: shown and counted for its owner while its
    /// mark is '+' (an army mark naming no country shows nothing), else hidden.</summary>
    private void MapUI_Do_Paint_Army_Of(Data_Scenario d, int r, int armyOwner)
    {
        if (Cell(d.LandReg_String_Variables, r) is [{ Length: > 0 } mark, ..] && mark[0] == '+' && Is_Country(armyOwner))
        {
            Ctrs_NumberOf_Armies[armyOwner]++;
            MapUI_Do_Show_Army(r, armyOwner);
        }
        else MapUI_Do_Hide_Army(r);
    }

    /// <summary>The repaint of country <paramref name="c"/> after its colour or flag changed: its regions and
    /// occupations in its colour, its capital's flag, and the flags of its armies shown (the card shows its new flag).
    /// Capitals, counters and the other countries are left as they are.</summary>
    public void MapUI_Do_Paint_Country(int c)
    {
        var d = NGM_P_MAP_RP_Scenario_Selected;
        if (d == null || !Is_Country(c)) return;
        var pixels = MapUI_Do_Read_Pixels();
        if (At(Map_City_Capital_Flag_IMGs, c) is { } capital) capital.Sprite = At(UUI_Country_FLGs, c)?.Sprite;
        var color = MapUI_Country_Color(c);
        int land = Math.Min(Scene_NumberOf_Regions_Land, MapUI_Texture_Width);
        for (int r = 0; r < land; r++)
        {
            if (Cell(d.LandReg_Int_Variables, r) is not { Length: >= 3 } row) continue;
            if (row[0] == c) pixels[r] = color;
            if (row[2] == c) pixels[MapUI_Texture_Width + r] = color;
            if (row[1] == c && At(Map_City_Army_Ico_GOBs, r) is { ActiveInHierarchy: true } && At(Map_City_Army_Flag_IMGs, r) is { } flag)
                flag.Sprite = NGM_P_MAP_RP_Country_Flag?.Sprite;
        }
        MapUI_Do_Write_Pixels(pixels);
    }

    /// <summary>The owner pixel of region <paramref name="r"/>: a country's colour, grey for nobody (-1), dark outside
    /// play (-2).</summary>
    public void MapUI_Do_Paint_Owner(Color[] pixels, int r, int owner)
    {
        if ((uint)r >= MapUI_Texture_Width) return;
        pixels[r] = owner == GamePlayScr.Owner_Unowned ? Col_Region_Unowned : owner == GamePlayScr.Owner_NotPlayable ? Col_Dark_27 : MapUI_Country_Color(owner);
    }

    /// <summary>The occupier pixel of region <paramref name="r"/>: the occupant's colour, invisible for none (-1).</summary>
    public void MapUI_Do_Paint_Occupier(Color[] pixels, int r, int occupant)
    {
        if ((uint)r >= MapUI_Texture_Width) return;
        pixels[MapUI_Texture_Width + r] = Is_Country(occupant) ? MapUI_Country_Color(occupant) : Col_Invisible;
    }

    /// <summary>Shows the army icon of region <paramref name="r"/> with the flag of country <paramref name="c"/>.</summary>
    public void MapUI_Do_Show_Army(int r, int c)
    {
        At(Map_City_Army_Ico_GOBs, r)?.SetActive(true);
        At(Map_City_Army_Flag_GOBs, r)?.SetActive(true);
        if (At(Map_City_Army_Flag_IMGs, r) is { } flag) flag.Sprite = At(UUI_Country_FLGs, c)?.Sprite;
    }

    public void MapUI_Do_Hide_Army(int r)
    {
        At(Map_City_Army_Ico_GOBs, r)?.SetActive(false);
        At(Map_City_Army_Flag_GOBs, r)?.SetActive(false);
    }

    /// <summary>Places the capital of country <paramref name="c"/> at region <paramref name="k"/>: its icon on the
    /// region's marker, its flag just below, both shown. A region the map does not have places nothing.</summary>
    public void MapUI_Do_Place_Capital(int c, int k)
    {
        if ((uint)k >= (uint)Scene_NumberOf_Regions_Land || At(Map_City_Capital_Of_SelectedMap_RCTs, k) is not { } marker) return;
        var at = marker.AnchoredPosition;
        if (At(Map_City_Capital_Ico_RCTs, c) is { } icon) icon.AnchoredPosition = at;
        if (At(Map_City_Capital_Flag_RCTs, c) is { } flag) flag.AnchoredPosition = at - new Vector2(0, Map_City_Pos_Reg_Flag_Down);
        At(Map_City_Capital_Ico_GOBs, c)?.SetActive(true);
        At(Map_City_Capital_Flag_GOBs, c)?.SetActive(true);
        if (At(Map_City_Capital_Flag_IMGs, c) is { } image) image.Sprite = At(UUI_Country_FLGs, c)?.Sprite;
    }

    public void MapUI_Do_Remove_Capital(int c)
    {
        At(Map_City_Capital_Ico_GOBs, c)?.SetActive(false);
        At(Map_City_Capital_Flag_GOBs, c)?.SetActive(false);
    }
}
