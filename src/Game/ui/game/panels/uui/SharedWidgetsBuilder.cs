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
        for (int t = 0; t < troops; t++)
        {
            var (rect, body, outline) = Tile(kit, pool, "TS " + t, new Vector2(TroopW, TroopH), "uui troop");
            (uui.TS_Main_IMGs[t], uui.TS_Main_OUTs[t]) = (body, outline);
            uui.TS_Hire_GOBs[t] = Plus(kit, rect, "TS_Hire_GOB");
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
        for (int s = 0; s < slots; s++)
        {
            var (up, upBody, upOutline) = Tile(kit, pool, "US " + s, new Vector2(SlotW, SlotH), "uui upgrade");
            (uui.US_Buttons_IMGs[s], uui.US_Buttons_OUTs[s]) = (upBody, upOutline);
            uui.US_Icon_ICOs[s] = kit.Glyph(UiKit.Box(up, "US_Icon_ICO", new Vector2(0, 1), new Vector2(28, 28), new Vector2(6, -6)), h.G_Ico_Pluse);
            uui.US_Description_TXTs[s] = kit.Text(UiKit.Box(up, "US_Description_TXT", new Vector2(1, 1), new Vector2(SlotW - 40, 28), new Vector2(-4, -6)), "", TextSize.Small, TextAnchor.MiddleRight);
            var price = UiKit.Box(up, "US_Price_GOB", new Vector2(0.5f, 0), new Vector2(SlotW - 8, 22), new Vector2(0, 4));
            kit.Glyph(UiKit.Box(price, "Gold", new Vector2(0, 0.5f), new Vector2(16, 16), new Vector2(2, 0)), h.G_Ico_Gold);
            var priceText = kit.Number(UiKit.Box(price, "US_Price_TXT", new Vector2(1, 0.5f), new Vector2(SlotW - 32, 22), Vector2.Zero), TextSize.Small);
            priceText.Color = h.Col_Resources_Neutral;
            kit.Theme.P_LB_Txt.Remove(priceText); // painted by the price rule, not by the theme
            (uui.US_Price_GOBs[s], uui.US_Price_TXTs[s]) = (price.GameObject, priceText);
            price.GameObject.SetActive(false);

            var (building, buildingBody, buildingOutline) = Tile(kit, pool, "BS " + s, new Vector2(SlotW, SlotH), "uui building");
            (uui.BS_Buttons_IMGs[s], uui.BS_Buttons_OUTs[s]) = (buildingBody, buildingOutline);
            uui.BS_Add_GOBs[s] = Plus(kit, building, "BS_Add_GOB");
        }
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

    // the mark of an empty place: a plus in the middle of the tile
    private static GameObject Plus(UiKit kit, UIRect tile, string name)
    {
        var plus = UiKit.Box(tile, name, new Vector2(0.5f, 0.5f), new Vector2(24, 24), Vector2.Zero);
        kit.Glyph(plus, kit.Holder.G_Ico_Pluse);
        plus.GameObject.SetActive(false);
        return plus.GameObject;
    }
}
