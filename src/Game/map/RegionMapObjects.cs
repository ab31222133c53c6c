using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The per-region objects of the map, made from the marker points of the scene data: for every land region a city
// icon, a capital marker (circle and flag), a title with three slot icons, an army marker with its flag, move-point
// badge and tap collider, a strength bar and a move-mode marker; for every sea region the army marker, bar and
// move-mode marker.
public partial class GamePlayScr
{
    // Army markers (shown by the army rules) and move-mode markers (shown by move mode).
    public GameObject?[] LRegs_Army_GOB = [];
    public SpriteRenderer?[] LRegs_ArmyIco = [];
    public SpriteRenderer?[] LRegs_ArmyFlg = [];
    /// <summary>The move-point badge object of an army, and its sprite.</summary>
    public GameObject?[] LRegs_ArmyMvp = [];
    public SpriteRenderer?[] LRegs_ArmyMvpIco = [];
    /// <summary>The tap collider of an army marker.</summary>
    public Collider2D?[] LRegs_Army_Cld = [];
    public GameObject?[] LRegs_RegMvp_GOB = [];
    public SpriteRenderer?[] LRegs_RegMvp_Ico = [];
    public GameObject?[] SRegs_Army_GOB = [];
    public SpriteRenderer?[] SRegs_ArmyIco = [];
    public SpriteRenderer?[] SRegs_ArmyFlg = [];
    public GameObject?[] SRegs_ArmyMvp = [];
    public SpriteRenderer?[] SRegs_ArmyMvpIco = [];
    public Collider2D?[] SRegs_Army_Cld = [];
    public GameObject?[] SRegs_RegMvp_GOB = [];
    public SpriteRenderer?[] SRegs_RegMvp_Ico = [];

    /// <summary>Parents of the capital markers and of the land and sea army markers.</summary>
    public GameObject? MAP_GOBs_Of_Flags;
    public GameObject? MAP_GOBs_Of_Armies_Land;
    public GameObject? MAP_GOBs_Of_Armies_Sea;

    /// <summary>The map sprites for the army markers.</summary>
    public Sprite? G_Ico_Map_General_ico_Selected, G_Ico_Map_Admiral_ico_Selected;
    /// <summary>The general and the admiral of each era (index = era); the era switch selects from them.</summary>
    public Sprite?[] G_Ico_Map_Generals_ico_AllAges = [], G_Ico_Map_Admirals_ico_AllAges = [];

    /// <summary>Sorting orders of the map layers: the map quad is 0.</summary>
    public const int MapOrder_City = 2, MapOrder_Circle = 3, MapOrder_Flag = 4, MapOrder_Army = 6, MapOrder_ArmyFlag = 7,
        MapOrder_Bar = 8, MapOrder_TitlePlate = 9, MapOrder_Title = 10, MapOrder_MovePoint = 11, MapOrder_MoveIcon = 12;

    /// <summary>Sizes of the markers in world units, for a map whose height is 1.6 units.</summary>
    public const float Marker_Circle = 0.028f, Marker_Flag = 0.017f, Marker_City = 0.008f, Marker_Army = 0.02f,
        Marker_Bar_Width = 0.02f, Marker_Bar_Height = 0.0032f, Marker_Slot = 0.009f, Marker_Move_Disc = 0.023f, Marker_Move_Icon = 0.016f;

    /// <summary>Where a land army's marker stands from its region's point: beside the region's badge. Its strength
    /// bar sits right under it, as wide as the marker.</summary>
    private const float ArmyDx = 0.016f, ArmyDy = -0.011f;

    /// <summary>The plate under a region's slot icons.</summary>
    private static readonly Color TitlePlateColor = new(0.07f, 0.08f, 0.1f, 0.78f);

    /// <summary>Creates the per-region map objects under <paramref name="parent"/> from the marker points of
    /// <paramref name="data"/> (mask pixels, y down) over a map quad of <paramref name="mapSize"/> world units centred on
    /// the parent, assigns the holder's marker fields and sprites, and hides everything that the rules show.</summary>
    public void Map_Do_Create_Region_Objects(MapSceneData data, GameObject parent, Vector2 mapSize, MapMarkerSprites sprites)
    {
        int land = data.Scene_NumberOf_Regions_Land, sea = data.Scene_NumberOf_Regions_Sea;
        G_MapElemet_Major = sprites.Major;
        G_MapElemet_Minor = sprites.Minor;
        G_MapElemet_Occupied = sprites.Occupied;
        G_MapElemet_Ruined = sprites.Ruined;
        G_Ico_OnePixel = sprites.OnePixel;
        G_Flag_White ??= sprites.Circle;
        G_Ico_Circle ??= sprites.Circle;
        G_Ico_UpgradeMini_None = sprites.SlotNone;
        G_Ico_BuildingMini_None = sprites.SlotNone;
        foreach (var (name, icon) in sprites.SlotIcons) G_Sprites_Named.TryAdd(name, icon);
        G_Ico_Map_General_ico_Selected = sprites.General;
        G_Ico_Map_Admiral_ico_Selected = sprites.Admiral;

        // The marker size follows the map's scale; the constants are for a 1.6-unit-high map.
        float k = mapSize.Y / 1.6f;
        Vector3 Place(float px, float py, float dx = 0, float dy = 0) => new(
            (px / Math.Max(1, data.MaskWidth) - 0.5f) * mapSize.X + dx * k,
            (0.5f - py / Math.Max(1, data.MaskHeight)) * mapSize.Y + dy * k, 0f);
        SpriteRenderer Sprite(GameObject obj, Sprite? sprite, float size, int order, Color? color = null) =>
            obj.AddComponent(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size * k, size * k), SortingOrder = order, Color = color ?? Color.White });

        var cities = new GameObject("Cities", parent);
        MAP_GOBs_Of_Flags = new GameObject("Flags", parent);
        MAP_GOBs_Of_Armies_Land = new GameObject("Armies Land", parent);
        MAP_GOBs_Of_Armies_Sea = new GameObject("Armies Sea", parent);
        MAP_GOBs_Of_Sliders = new GameObject("Sliders", parent);
        MAP_GOBs_Of_Titles = new GameObject("Titles", parent);
        var moves = new GameObject("Move Points", parent);

        // An army marker (hidden): the icon, the owner's flag raised by flagRise marker sizes, a hidden move-point
        // badge and the tap collider.
        (GameObject, SpriteRenderer, SpriteRenderer, GameObject, SpriteRenderer, Collider2D) ArmyMarker(
            string name, GameObject armies, Vector3 position, Sprite? icon, Color tint, float flagRise)
        {
            var army = new GameObject(name, armies);
            army.Transform.LocalPosition = position;
            var armyIcon = Sprite(army, icon, Marker_Army, MapOrder_Army, tint);
            var armyFlag = new GameObject("Flag", army);
            armyFlag.Transform.LocalPosition = new Vector3(0, Marker_Army * flagRise * k, 0);
            var flagSprite = armyFlag.AddComponent(new SpriteRenderer
            {
                Sprite = sprites.OnePixel, Size = new Vector2(Marker_Army * 0.6f * k, Marker_Army * 0.4f * k), SortingOrder = MapOrder_ArmyFlag,
            });
            var mvp = new GameObject("Move Points", army);
            mvp.Transform.LocalPosition = new Vector3(Marker_Army * 0.5f * k, Marker_Army * 0.45f * k, 0);
            var mvpIcon = Sprite(mvp, sprites.Circle, Marker_Army * 0.35f, MapOrder_ArmyFlag);
            mvp.SetActive(false);
            var collider = army.AddComponent(new BoxCollider2D { Size = new Vector2(Marker_Army * k, Marker_Army * k) });
            army.SetActive(false);
            return (army, armyIcon, flagSprite, mvp, mvpIcon, collider);
        }
        // A move-mode marker (hidden): a disc in the colour of the action with the action's icon on it.
        (GameObject, SpriteRenderer) MoveMarker(string name, Vector3 position)
        {
            var move = new GameObject(name, moves);
            move.Transform.LocalPosition = position;
            var disc = Sprite(move, sprites.Circle, Marker_Move_Disc, MapOrder_MovePoint, new Color(0.1f, 0.1f, 0.1f, 0.9f));
            move.AddComponent(new MoveMarkerBacking { Disc = disc, Home = position });
            var icon = new GameObject("Icon", move);
            var moveIcon = Sprite(icon, sprites.OnePixel, Marker_Move_Icon, MapOrder_MoveIcon);
            move.SetActive(false);
            return (move, moveIcon);
        }

        LRegs_CityIco_GOB = new GameObject?[land]; LRegs_CityIco = new SpriteRenderer?[land];
        LRegs_Flag_GOB = new GameObject?[land]; LRegs_RegCrc = new SpriteRenderer?[land]; LRegs_RegFlg = new SpriteRenderer?[land];
        LRegs_Title_GOB = new GameObject?[land]; LRegs_Title_Plate = new GameObject?[land];
        LRegs_TItle_ico_1 = new SpriteRenderer?[land]; LRegs_TItle_ico_2 = new SpriteRenderer?[land]; LRegs_TItle_ico_3 = new SpriteRenderer?[land];
        LRegs_Slider_GOB = new GameObject?[land]; LRegs_Slider_Transform_1 = new Transform?[land];
        LRegs_Army_GOB = new GameObject?[land]; LRegs_ArmyIco = new SpriteRenderer?[land]; LRegs_ArmyFlg = new SpriteRenderer?[land];
        LRegs_ArmyMvp = new GameObject?[land]; LRegs_ArmyMvpIco = new SpriteRenderer?[land]; LRegs_Army_Cld = new Collider2D?[land];
        LRegs_RegMvp_GOB = new GameObject?[land]; LRegs_RegMvp_Ico = new SpriteRenderer?[land];

        for (int r = 0; r < land; r++)
        {
            float px = data.LandMarkerX[r], py = data.LandMarkerY[r];

            var city = new GameObject($"City {r}", cities);
            city.Transform.LocalPosition = Place(px, py);
            LRegs_CityIco_GOB[r] = city;
            LRegs_CityIco[r] = Sprite(city, sprites.Minor, Marker_City, MapOrder_City, new Color(0.12f, 0.1f, 0.08f, 0.75f));

            var flag = new GameObject($"Capital {r}", MAP_GOBs_Of_Flags);
            flag.Transform.LocalPosition = Place(px, py);
            LRegs_Flag_GOB[r] = flag;
            LRegs_RegCrc[r] = Sprite(flag, sprites.OnePixel, Marker_Circle, MapOrder_Circle, Col_Invisible);
            var flagImage = new GameObject("Flag", flag);
            LRegs_RegFlg[r] = flagImage.AddComponent(new SpriteRenderer
            {
                Sprite = sprites.OnePixel, Size = new Vector2(Marker_Flag * k, Marker_Flag * k * 2 / 3), SortingOrder = MapOrder_Flag,
            });
            flag.SetActive(false);

            var title = new GameObject($"Title {r}", MAP_GOBs_Of_Titles);
            title.Transform.LocalPosition = Place(px, py, 0, 0.018f);
            LRegs_Title_GOB[r] = title;
            // the three slots stand on a dark plate, so they read as one region's marker and not as marks of the map
            var plate = new GameObject("Plate", title);
            plate.AddComponent(new SpriteRenderer
            {
                Sprite = sprites.SlotPlate, SortingOrder = MapOrder_TitlePlate, Color = TitlePlateColor,
                Size = new Vector2(Marker_Slot * 3.75f * k, Marker_Slot * 1.25f * k),
            });
            LRegs_Title_Plate[r] = plate;
            var icons = new SpriteRenderer[3];
            for (int l = 0; l < 3; l++)
            {
                var slot = new GameObject($"Slot {l}", title);
                slot.Transform.LocalPosition = new Vector3((l - 1) * Marker_Slot * 1.15f * k, 0, 0);
                icons[l] = Sprite(slot, sprites.SlotNone, Marker_Slot, MapOrder_Title, Col_White_E6);
            }
            (LRegs_TItle_ico_1[r], LRegs_TItle_ico_2[r], LRegs_TItle_ico_3[r]) = (icons[0], icons[1], icons[2]);
            title.SetActive(false);

            (LRegs_Slider_GOB[r], LRegs_Slider_Transform_1[r]) = Map_Do_Create_Bar($"Slider {r}", MAP_GOBs_Of_Sliders, Place(px, py, ArmyDx, ArmyDy - Marker_Army / 2 - 0.003f), k);

            (LRegs_Army_GOB[r], LRegs_ArmyIco[r], LRegs_ArmyFlg[r], LRegs_ArmyMvp[r], LRegs_ArmyMvpIco[r], LRegs_Army_Cld[r]) =
                ArmyMarker($"Army {r}", MAP_GOBs_Of_Armies_Land, Place(px, py, ArmyDx, ArmyDy), sprites.General, new Color(0.16f, 0.15f, 0.13f, 1f), flagRise: 0.18f);
            (LRegs_RegMvp_GOB[r], LRegs_RegMvp_Ico[r]) = MoveMarker($"Move Point {r}", Place(px, py));
        }

        SRegs_Slider_GOB = new GameObject?[sea]; SRegs_Slider_Transform_1 = new Transform?[sea];
        SRegs_Army_GOB = new GameObject?[sea]; SRegs_ArmyIco = new SpriteRenderer?[sea]; SRegs_ArmyFlg = new SpriteRenderer?[sea];
        SRegs_ArmyMvp = new GameObject?[sea]; SRegs_ArmyMvpIco = new SpriteRenderer?[sea]; SRegs_Army_Cld = new Collider2D?[sea];
        SRegs_RegMvp_GOB = new GameObject?[sea]; SRegs_RegMvp_Ico = new SpriteRenderer?[sea];
        for (int s = 0; s < sea; s++)
        {
            float px = data.SeaMarkerX[s], py = data.SeaMarkerY[s];
            (SRegs_Slider_GOB[s], SRegs_Slider_Transform_1[s]) = Map_Do_Create_Bar($"Sea Slider {s}", MAP_GOBs_Of_Sliders, Place(px, py, 0, -Marker_Army / 2 - 0.003f), k);

            (SRegs_Army_GOB[s], SRegs_ArmyIco[s], SRegs_ArmyFlg[s], SRegs_ArmyMvp[s], SRegs_ArmyMvpIco[s], SRegs_Army_Cld[s]) =
                ArmyMarker($"Sea Army {s}", MAP_GOBs_Of_Armies_Sea, Place(px, py), sprites.Admiral, new Color(0.1f, 0.16f, 0.26f, 1f), flagRise: 0f);
            (SRegs_RegMvp_GOB[s], SRegs_RegMvp_Ico[s]) = MoveMarker($"Sea Move Point {s}", Place(px, py));
        }

        MAP_GOBs_Of_Titles.SetActive(false);
        MAP_GOBs_Of_Sliders.SetActive(false);
    }

    /// <summary>A strength bar: a track of ten places, one per division, and a fill that grows from the track's left end
    /// as its pivot is scaled in x (scale 1 = ten divisions); the places keep a small army's bar from reading as an
    /// empty dark box.</summary>
    private static (GameObject Bar, Transform Part) Map_Do_Create_Bar(string name, GameObject parent, Vector3 position, float k)
    {
        float w = Marker_Bar_Width * k, h = Marker_Bar_Height * k;
        var bar = new GameObject(name, parent);
        bar.Transform.LocalPosition = position;
        bar.AddComponent(new SpriteRenderer { Sprite = TrackSprite, Size = new Vector2(w + 0.002f * k, h + 0.002f * k), SortingOrder = MapOrder_Bar, Color = new Color(0.13f, 0.15f, 0.19f, 0.92f) });
        var pivot = new GameObject("Fill", bar);
        pivot.Transform.LocalPosition = new Vector3(-w / 2, 0, 0);
        var fill = new GameObject("Part", pivot);
        fill.Transform.LocalPosition = new Vector3(w / 2, 0, 0);
        fill.AddComponent(new SpriteRenderer { Sprite = BarSprite, Size = new Vector2(w, h), SortingOrder = MapOrder_Bar + 1, Color = new Color(0.35f, 0.85f, 0.35f, 1f) });
        pivot.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        bar.SetActive(false);
        return (bar, pivot.Transform);
    }

    private static readonly Sprite BarSprite = new(null, new RectF(0, 0, 4, 4), "bar", 4f);
    private static readonly Sprite TrackSprite = KitSprites.Cells(10, 1, 12, 8, 10, 8);
}
