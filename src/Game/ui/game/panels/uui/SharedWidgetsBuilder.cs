using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the widgets that several panels borrow, each wired to its "uui" key and waiting hidden in a pool
/// until a panel moves it into its place: the country circles of the four columns (one per country), the troop tiles,
/// and the upgrade and building tiles of the region's slots.</summary>
public sealed class SharedWidgetsBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => -90;

    /// <summary>Sizes of a circle and of the tiles at the reference canvas.</summary>
    public const float Circle = 34, TroopW = 48, TroopH = 56, SlotW = 96, SlotH = 64;
    /// <summary>The least height of a troop tile that shows the disc behind the uniform.</summary>
    private const float UniformDiscTileH = 72;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var pool = UiKit.Fill(kit.Layer(UiLayer.Panel), "UUI pool");
        pool.GameObject.SetActive(false);
        int n = Math.Max(0, h.Scene_NumberOf_Countries);
        (h.UUI_Country_CB_A_GOBs, h.UUI_Country_CB_A_RCTs, h.UUI_Country_CB_A_OUTs, h.UUI_Country_CB_A_CRCs, h.UUI_Country_CB_A_FLGs) = Circles(kit, pool, 'a', n);
        (h.UUI_Country_CB_B_GOBs, h.UUI_Country_CB_B_RCTs, h.UUI_Country_CB_B_OUTs, h.UUI_Country_CB_B_CRCs, h.UUI_Country_CB_B_FLGs) = Circles(kit, pool, 'b', n);
        (h.UUI_Country_CB_C_GOBs, h.UUI_Country_CB_C_RCTs, h.UUI_Country_CB_C_OUTs, h.UUI_Country_CB_C_CRCs, h.UUI_Country_CB_C_FLGs) = Circles(kit, pool, 'c', n);
        (h.UUI_Country_CB_D_GOBs, h.UUI_Country_CB_D_RCTs, h.UUI_Country_CB_D_OUTs, h.UUI_Country_CB_D_CRCs, h.UUI_Country_CB_D_FLGs) = Circles(kit, pool, 'd', n);
        h.UUI_Country_CB_A_Actions_IDs = Enumerable.Repeat("0", n).ToArray();
        h.UUI_Country_CB_B_Actions_IDs = Enumerable.Repeat("0", n).ToArray();
        h.UUI_Country_CB_C_Actions_IDs = Enumerable.Repeat("0", n).ToArray();
        h.UUI_Country_CB_D_Actions_IDs = Enumerable.Repeat("0", n).ToArray();
        Tiles(kit, pool);
    }

    // one circle per country: the disc in the country's colour, its flag inside, the outline choice
    private static (GameObject?[], UIRect?[], SelectionOutline?[], Image?[], Image?[]) Circles(UiKit kit, UIRect pool, char column, int n)
    {
        var gobs = new GameObject?[n];
        var rects = new UIRect?[n];
        var outlines = new SelectionOutline?[n];
        var circles = new Image?[n];
        var flags = new Image?[n];
        string key = "uui country circle " + column;
        for (int c = 0; c < n; c++)
        {
            var rect = UiKit.Box(pool, $"UUI_Country_CB_{char.ToUpperInvariant(column)} {c}", new Vector2(0.5f, 0.5f), new Vector2(Circle, Circle), Vector2.Zero);
            outlines[c] = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = kit.Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
            rect.GameObject.AddComponent(new Button { Key = key, Handler = kit.MainKeys, Outline = outlines[c], SelectOutlineOnClick = true });
            circles[c] = UiKit.Fill(rect, "Circle").GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = Color.White });
            var flag = UiKit.Fill(rect, "Flag");
            flag.AnchorMin = new Vector2(0.2f, 0.3f);
            flag.AnchorMax = new Vector2(0.8f, 0.7f);
            flag.SizeDelta = Vector2.Zero;
            flags[c] = UiKit.Picture(flag, kit.Holder.G_Flag_White, preserveAspect: false);
            rect.GameObject.SetActive(false);
            (gobs[c], rects[c]) = (rect.GameObject, rect);
        }
        return (gobs, rects, outlines, circles, flags);
    }

    private static void Tiles(UiKit kit, UIRect pool)
    {
        var h = kit.Holder;
        var uui = h._UIScr_UUI!;
        int troops = Math.Max(0, h.Scene_NumberOf_Divisions_UUI), slots = Math.Max(0, h.Scene_NumberOf_Buildings_and_Upgrades_UUI);
        uui.TS_Main_OUTs = new SelectionOutline?[troops];
        uui.TS_Main_IMGs = new Image?[troops];
        uui.TS_Hire_GOBs = new GameObject?[troops];
        (uui.TS_Main_GOBs, uui.TS_Main_RCTs, uui.TS_Troop_GOBs) = (new GameObject?[troops], new UIRect?[troops], new GameObject?[troops]);
        (uui.TS_Rang_ICOs, uui.TS_Flag_ICOs, uui.TS_Troop_ICOs, uui.TS_Color_Uniform_ICOs) = (new Image?[troops], new Image?[troops], new Image?[troops], new Image?[troops]);
        (uui.TS_Slider_Morale_IMGs, uui.TS_Slider_Health_IMGs, uui.TS_Slider_Health_yellow_IMGs, uui.TS_Damage_IMGs) = (new Image?[troops], new Image?[troops], new Image?[troops], new Image?[troops]);
        uui.TS_Slider_Health_yellow_GOBs = new GameObject?[troops];
        for (int t = 0; t < troops; t++)
        {
            var (rect, body, outline) = Tile(kit, pool, "TS " + t, new Vector2(TroopW, TroopH), "uui troop");
            (uui.TS_Main_IMGs[t], uui.TS_Main_OUTs[t]) = (body, outline);
            (uui.TS_Main_GOBs[t], uui.TS_Main_RCTs[t]) = (rect.GameObject, rect);
            TroopContent(kit, rect, uui, t);
            uui.TS_Hire_GOBs[t] = Plus(kit, rect, "TS_Hire_GOB");
            EmptyTroop(kit, rect, body, uui.TS_Hire_GOBs[t]!);
        }
        uui.US_Buttons_OUTs = new SelectionOutline?[slots];
        uui.US_Buttons_IMGs = new Image?[slots];
        uui.US_Icon_ICOs = new Image?[slots];
        uui.US_Price_GOBs = new GameObject?[slots];
        uui.US_Price_TXTs = new Label?[slots];
        uui.US_Description_TXTs = new Label?[slots];
        uui.BS_Buttons_OUTs = new SelectionOutline?[slots];
        uui.BS_Buttons_IMGs = new Image?[slots];
        uui.BS_Add_GOBs = new GameObject?[slots];
        (uui.US_Empty_GOBs, uui.BS_Empty_GOBs) = (new GameObject?[slots], new GameObject?[slots]);
        (uui.US_Buttons_RCTs, uui.US_Gradient_GOBs, uui.US_Damage_IMGs) = (new UIRect?[slots], new GameObject?[slots], new Image?[slots]);
        (uui.BS_Buttons_RCTs, uui.BS_Icon_ICOs, uui.BS_Gradient_GOBs, uui.BS_Damage_IMGs) = (new UIRect?[slots], new Image?[slots], new GameObject?[slots], new Image?[slots]);
        (uui.BS_Slider_Health_IMGs, uui.BS_Slider_Health_yellow_IMGs) = (new Image?[slots], new Image?[slots]);
        for (int s = 0; s < slots; s++)
        {
            var (up, upBody, upOutline) = Tile(kit, pool, "US " + s, new Vector2(SlotW, SlotH), "uui upgrade");
            (uui.US_Buttons_IMGs[s], uui.US_Buttons_OUTs[s], uui.US_Buttons_RCTs[s]) = (upBody, upOutline, up);
            (uui.US_Gradient_GOBs[s], uui.US_Damage_IMGs[s]) = Overlays(kit, up);
            uui.US_Icon_ICOs[s] = kit.Glyph(UiKit.Box(up, "US_Icon_ICO", new Vector2(0, 1), new Vector2(28, 28), new Vector2(6, -6)), h.G_Ico_Pluse);
            var description = UiKit.Box(up, "US_Description_TXT", new Vector2(1, 1), new Vector2(0, 30), new Vector2(-4, -5));
            (description.AnchorMin, description.OffsetMin) = (new Vector2(0, 1), new Vector2(38, description.OffsetMin.Y));
            // "Max level" of a longer language ("Maksymalny poziom") shrinks to keep its words whole
            uui.US_Description_TXTs[s] = UiKit.Shrink(kit.Text(description, "", TextSize.Small, TextAnchor.MiddleRight), wrap: true);
            var price = UiKit.Box(up, "US_Price_GOB", new Vector2(0.5f, 0), new Vector2(SlotW - 8, 22), new Vector2(0, 4));
            kit.Glyph(UiKit.Box(price, "Gold", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(2, 0)), h.G_Ico_Gold);
            var priceText = kit.Number(UiKit.Box(price, "US_Price_TXT", new Vector2(1, 0.5f), new Vector2(SlotW - 32, 22), Vector2.Zero), TextSize.Small);
            priceText.Color = h.Col_Resources_Neutral;
            kit.Theme.P_LB_Txt.Remove(priceText); // painted by the price rule, not by the theme
            (uui.US_Price_GOBs[s], uui.US_Price_TXTs[s]) = (price.GameObject, priceText);
            price.GameObject.SetActive(false);

            var (building, buildingBody, buildingOutline) = Tile(kit, pool, "BS " + s, new Vector2(SlotW, SlotH), "uui building");
            (uui.BS_Buttons_IMGs[s], uui.BS_Buttons_OUTs[s], uui.BS_Buttons_RCTs[s]) = (buildingBody, buildingOutline, building);
            uui.BS_Icon_ICOs[s] = kit.Glyph(UiKit.Box(building, "BS_Icon_ICO", new Vector2(0.5f, 0.5f), new Vector2(34, 34), new Vector2(0, 5)), null);
            var health = UiKit.Box(building, "BS_Health", new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(0, 6));
            (health.AnchorMin, health.AnchorMax, health.SizeDelta) = (new Vector2(0, 0), new Vector2(1, 0), new Vector2(-16, 6));
            uui.BS_Slider_Health_yellow_IMGs[s] = kit.Bar(UiKit.Fill(health, "BS_Slider_Health_yellow_IMG"), health: false);
            uui.BS_Slider_Health_IMGs[s] = kit.Bar(UiKit.Fill(health, "BS_Slider_Health_IMG"), health: true);
            // a building shows its icon and health once a panel fills the tile
            uui.BS_Icon_ICOs[s]!.GameObject.SetActive(false);
            health.GameObject.SetActive(false);
            (uui.BS_Gradient_GOBs[s], uui.BS_Damage_IMGs[s]) = Overlays(kit, building);
            uui.BS_Add_GOBs[s] = Plus(kit, building, "BS_Add_GOB");
            (uui.US_Empty_GOBs[s], uui.BS_Empty_GOBs[s]) = (Empty(kit, up, "US_Empty_GOB"), Empty(kit, building, "BS_Empty_GOB"));
        }
    }

    // what a troop tile shows of a division: flag, rank, troop and uniform icons, health and morale bars (the strike
    // panel's preview bar under the health), and the damage overlay over all
    private static void TroopContent(UiKit kit, UIRect tile, UIStorage_UUI_Scr uui, int t)
    {
        var content = UiKit.Fill(tile, "TS_Troop_GOB");
        uui.TS_Troop_GOBs[t] = content.GameObject;
        uui.TS_Flag_ICOs[t] = UiKit.Picture(UiKit.Box(content, "TS_Flag_ICO", new Vector2(0, 1), new Vector2(22, 14), new Vector2(3, -3)), kit.Holder.G_Flag_White, preserveAspect: false);
        uui.TS_Rang_ICOs[t] = kit.Glyph(UiKit.Box(content, "TS_Rang_ICO", new Vector2(1, 1), new Vector2(16, 16), new Vector2(-2, -2)), null);
        uui.TS_Troop_ICOs[t] = kit.Glyph(UiKit.Box(content, "TS_Troop_ICO", new Vector2(0.5f, 0.5f), new Vector2(26, 26), new Vector2(0, 4)), null);
        // the uniform in the owner's colour stands on a disc that the tile's painter sets light or dark against that
        // colour, so a dark or a pale country's uniform still shows on the grey tile; only a tall tile (the region
        // panel's) has room for the disc beside the troop's icon
        var backing = UiKit.Box(content, "TS_Uniform_Backing", new Vector2(0, 0), new Vector2(17, 17), new Vector2(2, 17));
        backing.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = Color.Clear, RaycastTarget = false });
        backing.GameObject.AddComponent(new ShownWhile(() => tile.SizeDelta.Y >= UniformDiscTileH));
        uui.TS_Color_Uniform_ICOs[t] = UiKit.Picture(UiKit.Box(content, "TS_Color_Uniform_ICO", new Vector2(0, 0), new Vector2(13, 13), new Vector2(4, 19)), null);
        var health = Strip(content, "TS_Health", 10);
        var yellow = UiKit.Fill(health, "TS_Slider_Health_yellow_GOB");
        uui.TS_Slider_Health_yellow_GOBs[t] = yellow.GameObject;
        uui.TS_Slider_Health_yellow_IMGs[t] = kit.Bar(yellow, health: false);
        yellow.GameObject.SetActive(false);
        uui.TS_Slider_Health_IMGs[t] = kit.Bar(UiKit.Fill(health, "TS_Slider_Health_IMG"), health: true);
        uui.TS_Slider_Morale_IMGs[t] = kit.Bar(Strip(content, "TS_Slider_Morale_IMG", 3), health: false);
        uui.TS_Damage_IMGs[t] = UiKit.Fill(tile, "TS_Damage_IMG").GameObject.AddComponent(new Image { Color = kit.Holder.Col_Invisible, RaycastTarget = false });
        content.GameObject.SetActive(false);
    }

    // a thin strip across the bottom of a tile, <paramref name="y"/> above its edge
    private static UIRect Strip(UIRect tile, string name, float y)
    {
        var strip = UiKit.Box(tile, name, new Vector2(0.5f, 0), new Vector2(0, 5), new Vector2(0, y));
        (strip.AnchorMin, strip.AnchorMax, strip.SizeDelta) = (new Vector2(0, 0), new Vector2(1, 0), new Vector2(-8, 5));
        return strip;
    }

    // the shade a slot tile shows in the region panel, and its damage overlay (invisible until a strike's preview)
    private static (GameObject, Image) Overlays(UiKit kit, UIRect tile)
    {
        var gradient = UiKit.Fill(tile, "Gradient");
        kit.SubPanelGradient(gradient);
        gradient.GameObject.SetSiblingIndex(1); // over the body, under what the tile shows
        var damage = UiKit.Fill(tile, "Damage").GameObject.AddComponent(new Image { Color = kit.Holder.Col_Invisible, RaycastTarget = false });
        return (gradient.GameObject, damage);
    }

    // a tile: its body in the plain tile colour, the outline choice and its key
    private static (UIRect, Image, SelectionOutline) Tile(UiKit kit, UIRect pool, string name, Vector2 size, string key)
    {
        var rect = UiKit.Box(pool, name, new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = kit.Theme.Theme_Color(UiPalette.Accent), Distance = 2 });
        rect.GameObject.AddComponent(new Button { Key = key, Handler = kit.MainKeys, Outline = outline, SelectOutlineOnClick = true });
        var body = UiKit.Fill(rect, "Body").GameObject.AddComponent(new Image { Color = kit.Holder.Col_Panel_White });
        rect.GameObject.SetActive(false);
        return (rect, body, outline);
    }

    // an empty slot where nothing can be added: the empty slot's glyph over its word, the glyph softened so the
    // slot reads as free room, the word at body size so it reads from across the panel
    private static GameObject Empty(UiKit kit, UIRect tile, string name)
    {
        var empty = UiKit.Fill(tile, name);
        kit.FaintGlyph(UiKit.Box(empty, "Icon", new Vector2(0.5f, 0.5f), new Vector2(30, 30), new Vector2(0, 10)), kit.Icon("G_Ico_UpgradeMini_None"), 0.75f);
        var word = kit.Text(UiKit.Box(empty, "Word", new Vector2(0.5f, 0.5f), new Vector2(SlotW - 8, 18), new Vector2(0, -15)), "", TextSize.Body, TextAnchor.MiddleCenter);
        kit.Caption(UiKit.Shrink(word), t => t.UUI_Slot_Empty_S);
        empty.GameObject.SetActive(false);
        return empty.GameObject;
    }

    // a troop place without a division in the strike panel, whose card is lighter than the empty colour: a faint
    // empty-slot glyph, so the target's row of places reads as free room rather than as tiles that failed to draw
    private static void EmptyTroop(UiKit kit, UIRect tile, Image body, GameObject hire)
    {
        var h = kit.Holder;
        var mark = UiKit.Box(tile, "TS_Empty_Mark", new Vector2(0.5f, 0.5f), new Vector2(22, 22), Vector2.Zero);
        kit.FaintGlyph(mark, kit.Icon("G_Ico_UpgradeMini_None"), 0.3f);
        mark.GameObject.AddComponent(new ShownWhile(() => !hire.ActiveSelf && Color.SameColor(body.Color, h.Col_Panel_Dark47)
            && tile.GameObject.Parent is { } parent && parent == h._UIScr_MUI?.STK_P_Troops_Parent));
    }

    // the mark of an empty place: a plus in the middle of the tile
    private static GameObject Plus(UiKit kit, UIRect tile, string name)
    {
        var plus = UiKit.Box(tile, name, new Vector2(0.5f, 0.5f), new Vector2(24, 24), Vector2.Zero);
        kit.Glyph(plus, kit.Holder.G_Ico_Pluse);
        plus.GameObject.SetActive(false);
        return plus.GameObject;
    }
}
