using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the big mini-map (its map with the map-mode buttons and close-up slider; its news content, filled by
/// the news list) and the diplomacy mini-map (the country chosen in the diplomacy list with its counts, the map, and
/// the button that opens the negotiations). <see cref="Place"/> makes a place of the interface map for any panel.</summary>
public sealed class MiniMapsBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => CountryPanelBuilder.FrameOrder + 1;

    private const float M = UiKit.Margin, H = CountryPanelBuilder.PanelH, StripH = 28;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        if (h.CRN_P_MPB_Main?.GetComponent<UIRect>() is { } big) BuildBig(kit, big);
        if (h.CRN_P_MPM_Main?.GetComponent<UIRect>() is { } small) BuildDiplomacy(kit, small);
    }

    /// <summary>A place of the interface map in <paramref name="rect"/>: a scroll view over the sea, its content (which the
    /// close-up scales) and the example the map takes its place and scale from (the map fits the view's width).</summary>
    public static (UIRect Scroll, UIRect Content, UIRect Example) Place(UiKit kit, UIRect rect, string place, float inset = 0)
    {
        var view = ScrollView.Create("UUI_Map_ScrollRect " + place, rect.GameObject);
        var scroll = view.GameObject.GetComponent<UIRect>()!;
        scroll.Stretch();
        var sea = UiKit.Fill(view.Viewport!, "Sea");
        sea.GameObject.AddComponent(new Image { Color = new Color(0.3f, 0.42f, 0.58f, 1) });
        sea.GameObject.SetAsFirstSibling();
        var content = view.Content!;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 0.5f);
        float scale = (rect.SizeDelta.X - 2 * inset) / InterfaceMapBuilder.Width;
        content.SizeDelta = rect.SizeDelta;
        content.AnchoredPosition = Vector2.Zero;
        var example = UiKit.Box(content, "UUI_Map_Example " + place, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        example.Transform.LocalScale = new Vector3(scale, scale, 1);
        return (scroll, content, example);
    }

    /// <summary>The height of a frame <paramref name="width"/> wide that holds the whole map with a band of sea
    /// <paramref name="inset"/> wide around it.</summary>
    public static float FitHeight(GamePlayScr h, float width, float inset)
    {
        var mask = h.MAP_regs_mask_TEX;
        float aspect = mask != null && mask.Width > 0 ? (float)mask.Height / mask.Width : 0.75f;
        return (width - 2 * inset) * aspect + 2 * inset;
    }

    /// <summary>A close-up slider of the fifteen zoom steps that sends <paramref name="key"/>.</summary>
    public static Slider CloseUp(UiKit kit, UIRect rect, string key)
    {
        // a magnifier at the track's left says what the slider does: its rectangle gives up that room
        const float glyph = 18, gap = 14;
        rect.SizeDelta -= new Vector2(glyph + gap, 0);
        rect.AnchoredPosition += new Vector2((glyph + gap) * (1 - rect.Pivot.X), 0);
        var slider = kit.Slider(rect, key, 0, GamePlayScr.MapUI_CloseUp_Scales.Length - 1, kit.CountryKeys);
        kit.Glyph(UiKit.Box(rect, "Zoom", new Vector2(0, 0.5f), new Vector2(glyph, glyph),
            new Vector2(-glyph - gap, 0), new Vector2(0, 0.5f)), kit.Holder.G_Ico_Search ?? kit.Icon("G_Ico_Search"));
        return slider;
    }

    private static void BuildBig(UiKit kit, UIRect panel)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        float w = panel.SizeDelta.X;
        var title = kit.TitleStrip(UiKit.Box(panel, "Title", new Vector2(0.5f, 1), new Vector2(w, StripH), Vector2.Zero), "");
        h.CRN_P_MPB_Title_TXT = title.Text;
        kit.Caption(title.Text, t => t.CRN_P_MPB_SubTitle_T);
        var map = UiKit.Fill(panel, "CRN_P_MPB_sGOB_Map");
        map.OffsetMax = new Vector2(0, -StripH);
        h.CRN_P_MPB_sGOB_Map = map.GameObject;
        var (scroll, content, example) = Place(kit, UiKit.Box(map, "Map view", new Vector2(0.5f, 1), new Vector2(w - 2 * M, H - StripH - 2 * M - 40), new Vector2(0, -M)), "mpb");
        (h.UUI_Map_ScrollRect_MPB_RCT, h.UUI_Map_Parent_MPB_RCT, h.UUI_Map_Example_MPB_RCT, h.CRN_P_MPB_Content) = (scroll, content, example, content);

        // the map modes: the relations of the country chosen, the stability of its regions
        (string Icon, Func<LanguageScr, string> Caption)[] modes =
            [("G_Ico_Relations", t => LanguageScr.Text_At(t.CRN_P_Titles_Ss, 3)), ("G_Ico_Stability", t => t.Other_Title_Stabilty_S)];
        ui.MPB_MapMode_Buttons_IMGs = new Image?[modes.Length];
        ui.MPB_MapMode_Buttons_OUTs = new SelectionOutline?[modes.Length];
        for (int i = 0; i < modes.Length; i++)
        {
            var b = kit.LongButton(UiKit.Box(map, "MPB_MapMode_Button " + i, new Vector2(0, 0), new Vector2(130, 30), new Vector2(M + i * 136, M)),
                "mpb mapmode button", kit.Icon(modes[i].Icon), "", kit.CountryKeys);
            UiKit.Choice(b);
            b.Text!.FontSize = UiKit.SmallSize;
            kit.Caption(b.Text, modes[i].Caption);
            (ui.MPB_MapMode_Buttons_IMGs[i], ui.MPB_MapMode_Buttons_OUTs[i]) = (b.Body, b.Outline);
        }
        ui.MPB_MapMode_Buttons_IMGs[0]!.Color = h.Col_dIL_selected;
        h.CRN_P_MPB_CloseUpSlider = CloseUp(kit, UiKit.Box(map, "mpb closeup", new Vector2(1, 0), new Vector2(w - 2 * 136 - 3 * M, 22), new Vector2(-M, M + 4)), "mpb closeup");

        var news = UiKit.Fill(panel, "CRN_P_MPB_sGOB_News");
        news.OffsetMax = new Vector2(0, -StripH);
        news.GameObject.SetActive(false);
        h.CRN_P_MPB_sGOB_News = news.GameObject;
    }

    private static void BuildDiplomacy(UiKit kit, UIRect panel)
    {
        var h = kit.Holder;
        float w = panel.SizeDelta.X;
        var title = kit.TitleStrip(UiKit.Box(panel, "Title", new Vector2(0.5f, 1), new Vector2(w, StripH), Vector2.Zero), "");
        kit.Caption(title.Text, t => t.CRN_P_MPM_SubTitle_T);

        // the country chosen: its circle with the flag, the overlord's flag, its five counts
        var top = GovernmentPanelBuilder.At(panel, "Selected", M, StripH + M, w - 2 * M, 52);
        kit.MainPanel(top);
        // while no country is chosen a faint country mark stands in the circle's place, the empty circle hidden
        var mark = kit.FaintGlyph(UiKit.Box(top, "Nothing chosen mark", new Vector2(0, 0.5f), new Vector2(32, 32), new Vector2(10, 0)), kit.Icon("G_Ico_Country"), UiKit.EmptyIconAlpha);
        var circle = UiKit.Box(top, "CRN_P_MPM_SelectedCountry_Circle", new Vector2(0, 0.5f), new Vector2(44, 44), new Vector2(4, 0));
        h.CRN_P_MPM_SelectedCountry_Circle = circle.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = h.Col_dIL_selected, RaycastTarget = false });
        var flag = UiKit.Picture(UiKit.Box(circle, "Flag", new Vector2(0.5f, 0.5f), new Vector2(28, 19), Vector2.Zero), h.G_Flag_White, preserveAspect: false);
        // with no country chosen the circle stays empty rather than showing a blank white flag
        flag.GameObject.AddComponent(new ShownWhile(() => flag.Sprite != h.G_Flag_White));
        h.CRN_P_MPM_SelectedCountry_Flag = flag;
        var owner = UiKit.Box(circle, "CRN_P_MPM_SelectedCountry_Flag_OfOwner", new Vector2(1, 0), new Vector2(18, 12), new Vector2(2, 0));
        h.CRN_P_MPM_SelectedCountry_Flag_OfOwner = UiKit.Picture(owner, h.G_Flag_White, preserveAspect: false);
        owner.GameObject.SetActive(false);
        string[] icons = ["G_Ico_Organizations", "G_Ico_Vassalage", "G_Ico_Alliance", "G_Ico_Trade", "G_Ico_War"];
        float cell = (w - 2 * M - 60) / icons.Length;
        bool Chosen() => flag.Sprite != h.G_Flag_White;
        for (int k = 0; k < icons.Length; k++)
        {
            var c = UiKit.Box(top, "Count " + k, new Vector2(0, 0.5f), new Vector2(cell, 44), new Vector2(56 + k * cell, 0));
            var glyph = kit.Glyph(UiKit.Box(c, "Icon", new Vector2(0.5f, 1), new Vector2(18, 18), new Vector2(0, -2)), kit.Icon(icons[k]));
            glyph.GameObject.AddComponent(new ShownWhile(Chosen));
            h.CRN_P_MPM_SelectedCountry_DiplomacyStatistic_Txts[k] = kit.Text(UiKit.Box(c, "Value", new Vector2(0.5f, 0), new Vector2(cell, 20), new Vector2(0, 2)), "", TextSize.Small, TextAnchor.MiddleCenter);
        }
        // with no country chosen its counts would stand empty: a line says so in their place
        var none = kit.Text(UiKit.Box(top, "Nothing chosen", new Vector2(0, 0.5f), new Vector2(w - 2 * M - 64, 44), new Vector2(60, 0)), "", TextSize.Body);
        kit.Caption(UiKit.Shrink(none), t => t.Other_SelectedNothing_S);
        none.GameObject.AddComponent(new ShownWhile(() => !Chosen()));
        mark.GameObject.AddComponent(new ShownWhile(() => !Chosen()));
        circle.GameObject.AddComponent(new ShownWhile(Chosen));

        float mapY = StripH + M + 52 + M, mapH = H - mapY - 34 - 22 - 3 * M;
        var (scroll, content, example) = Place(kit, GovernmentPanelBuilder.At(panel, "Map view", M, mapY, w - 2 * M, mapH), "mpm");
        (h.UUI_Map_ScrollRect_MPM_RCT, h.UUI_Map_Parent_MPM_RCT, h.UUI_Map_Example_MPM_RCT) = (scroll, content, example);
        h.CRN_P_MPM_CloseUpSlider = CloseUp(kit, GovernmentPanelBuilder.At(panel, "mpm closeup", 2 * M, mapY + mapH + 4, w - 4 * M, 22), "mpm closeup");
        var start = kit.LongButton(UiKit.Box(panel, "CRN_P_MPM_StartNegotiations", new Vector2(0.5f, 0), new Vector2(w - 2 * M, 34), new Vector2(0, M)),
            "mpm negotiations", h.G_Ico_Relations, "", kit.CountryKeys);
        kit.Caption(start.Text!, t => LanguageScr.Text_At(t.CRN_P_MPM_Buttons_BTs, 0));
        start.Body.Color = h.Col_dIL_selected;
        h.CRN_P_MPM_StartNegotiations_IMG = start.Body;
    }
}
