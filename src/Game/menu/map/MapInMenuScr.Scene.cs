using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The scene data of one map of the menu: its picture with the layer of capital points, its region mask (read when
// first needed), its sea count and the sizes and offsets of its markers.
public partial class MapInMenuScr
{
    /// <summary>The map picture in the menu's map view; only the selected map's is shown.</summary>
    public GameObject? Map_Main_GOB;
    public UIRect? Map_Main_RCT;
    /// <summary>The map's picture (also shown by the loading panel); null when its file is missing.</summary>
    public Sprite? Map_Main_SPT;
    /// <summary>The map's region-id mask, read by <see cref="Map_Do_Load_Mask"/> when first needed.</summary>
    public Texture2D? Map_Main_TEX;
    /// <summary>The material the picture is drawn with (the preview's painting sets it).</summary>
    public Material? Map_Main_MAT;
    /// <summary>The layer of region colours over the picture (made when the map is first chosen).</summary>
    public Image? Map_Colors_IMG;
    /// <summary>The marker layer of the picture and the capital point of every land region.</summary>
    public GameObject? Map_Cities_GOB;
    public UIRect? Map_Cities_RCT;
    public UIRect?[] Map_Cities_Capital_RCTs = [];
    public int Map_SeaRegions_Length;

    /// <summary>Marker sizes and offsets on this map's picture (in units of the picture).</summary>
    public float City_Size_Reg_Capital = 9, City_Size_Reg_Flag = 9, City_Size_Army_Star = 7, City_Size_Army_Flag = 7;
    public float City_Pos_Reg_Flag_Down = 6, City_Pos_Army_Right = 5, City_Pos_Army_Star_Down = 4, City_Pos_Army_Flag_Down = 4;

    /// <summary>The folder of the map's files (picture, mask); empty for a map made without files.</summary>
    public string Map_Folder = "";

    /// <summary>The size of the picture in the map view: the mask's shape, 1000 units wide.</summary>
    public Vector2 Map_Picture_Size { get; private set; } = new(1000, 750);

    /// <summary>Takes the map's counts from its scene data and builds its picture under <paramref name="parent"/>
    /// (hidden): the picture, its marker layer and one capital point per land region. The picture file is only
    /// opened here; the renderer reads it when it is first drawn.</summary>
    public void Map_Do_Take_SceneData(MapSceneData data, string folder, GameObject parent, bool picture)
    {
        Map_Folder = folder;
        Map_Land_Count = Math.Clamp(data.Scene_NumberOf_Regions_Land, 0, Data_Scenario_Land_Rows);
        Map_SeaRegions_Length = Math.Max(0, data.Scene_NumberOf_Regions_Sea);
        float w = Math.Max(1, data.MaskWidth), h = Math.Max(1, data.MaskHeight);
        Map_Picture_Size = new Vector2(1000, 1000 * h / w);

        Map_Main_RCT = UIRect.Create($"Map {data.Map}", parent);
        Map_Main_RCT.Place(new Vector2(0, 1), Map_Picture_Size, Vector2.Zero, new Vector2(0, 1));
        Map_Main_GOB = Map_Main_RCT.GameObject;
        if (picture)
        {
            if (Texture2D.TryOpenPicture(Path.Combine(folder, "picture.png"), out var tex, out var problem) && tex != null)
            {
                tex.Filter = FilterMode.Bilinear;
                tex.MaxDrawnWidth = Menu_Picture_MaxDrawnWidth;
                Map_Main_SPT = Sprite.Create(tex, "map picture " + data.Map);
            }
            else Log.Warning($"Map {data.Map} has no picture in the menu: {problem}");
        }
        Map_Main_GOB.AddComponent(new Image { Sprite = Map_Main_SPT, Color = Map_Main_SPT != null ? Color.White : new Color(0.32f, 0.45f, 0.62f, 1), RaycastTarget = false });

        Map_Cities_RCT = UIRect.Create("Map_Cities", Map_Main_GOB).Stretch();
        Map_Cities_GOB = Map_Cities_RCT.GameObject;
        Map_Cities_Capital_RCTs = new UIRect?[Map_Land_Count];
        float scale = Map_Picture_Size.X / w;
        for (int r = 0; r < Map_Land_Count; r++)
        {
            var point = UIRect.Create("Capital " + r, Map_Cities_GOB);
            float x = r < data.LandMarkerX.Length ? data.LandMarkerX[r] : 0, y = r < data.LandMarkerY.Length ? data.LandMarkerY[r] : 0;
            point.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(x * scale, -y * scale));
            Map_Cities_Capital_RCTs[r] = point;
        }
        Map_Cities_GOB.SetActive(false);
        Map_Main_GOB.SetActive(false);
    }

    /// <summary>Whether the region mask has been read (or there is no file to read it from): asking for it costs
    /// nothing more.</summary>
    public bool Map_Has_Mask => Map_Main_TEX != null || Map_Folder.Length == 0;

    /// <summary>The map's region mask, read from its file the first time it is asked for; null (with a warning in the
    /// log) when it cannot be read.</summary>
    public Texture2D? Map_Do_Load_Mask()
    {
        if (Map_Main_TEX != null || Map_Folder.Length == 0) return Map_Main_TEX;
        if (Texture2D.TryLoad(Path.Combine(Map_Folder, "mask.png"), out var mask, out var problem)) Map_Main_TEX = mask;
        else Log.Warning(problem);
        return Map_Main_TEX;
    }

    /// <summary>The widest the menu draws a map picture: its map views are 1000 units wide, zoomed up to twice or
    /// three times; so a copy of half the size of the game screen's picture keeps it sharp and takes a quarter of the
    /// memory.</summary>
    private const int Menu_Picture_MaxDrawnWidth = 2048;

    /// <summary>The land rows a scenario record holds at most.</summary>
    private const int Data_Scenario_Land_Rows = 1024;
}
