using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the main bar: the bar along the top of the screen (flag, stocks with the turn's income, counters,
/// the circle buttons of the country panel and the pause), the event list under it, the end-turn button in the bottom
/// right corner, the backing panels of the other two places of the circle buttons, the background behind open panels
/// and the wait curtain.</summary>
public sealed class MainBarBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Bar;

    // sizes at the reference canvas
    private const float BarHeight = 52, FlagW = 63, FlagH = 42;
    private const float StockX = 84, StockW = 126, CounterX = StockX + 3 * StockW + 6, CounterW = 60;
    private const float Circle = 40, CircleStep = 46, EventSlot = 40, EventStep = 44;
    private const int EventSlots = GamePlayScr.Capacity_Events;
    private const float EndTurn = 72, ManageW = 140, LegendH = 20;

    /// <summary>The circle buttons that move with the layout: key and icon field, left to right.</summary>
    public static readonly (string Key, string Icon)[] CircleButtons =
    [
        ("mui open country", "G_Crn_Country"), ("mui open news", "G_Ico_Event"), ("mui open organizations", "G_Crn_Organizations"),
        ("mui open diplomacy", "G_Crn_Diplomacy"), ("mui open map", "G_Crn_Map"), ("mui open pau", "G_Ico_Menu"),
    ];

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var root = kit.Layer(UiLayer.Bar);

        var bg = UiKit.Fill(kit.Layer(UiLayer.Bar), "MUI_P_MainPanel_BG");
        bg.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.45f) });
        bg.GameObject.AddComponent(new Button { Key = "mui bg", Handler = kit.MainKeys, FollowsColour = false });
        bg.GameObject.SetActive(false);
        h.MUI_P_MainPanel_BG = bg.GameObject;

        var bar = UiKit.Box(root, "MUI_P_MainPanel", new Vector2(0.5f, 1), new Vector2(0, BarHeight), Vector2.Zero);
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        kit.MainPanel(bar);
        var below = UiKit.Box(root, "MUI_P_MainPanel_BelowGradient", new Vector2(0.5f, 1), new Vector2(0, 14), new Vector2(0, -BarHeight));
        below.AnchorMin = new Vector2(0, 1);
        below.AnchorMax = new Vector2(1, 1);
        kit.SubPanelGradient(below);
        h.MUI_P_MainPanel_BelowGradient = below.GameObject;

        BuildFlag(kit, bar);
        BuildFigures(kit, bar);
        BuildButtons(kit, bar, root);
        BuildEvents(kit, root);
        BuildEndTurn(kit, root);
        BuildCorner(kit, root);

        var wait = UiKit.Fill(kit.Layer(UiLayer.Curtain), "MUI_P_MainPanel_Wait");
        wait.GameObject.AddComponent(new Image { Color = new Color(0.05f, 0.07f, 0.1f, 0.35f) });
        wait.GameObject.SetActive(false);
        h.MUI_P_MainPanel_Wait = wait.GameObject;
        BuildBanner(kit);
    }

    private static void BuildFlag(UiKit kit, UIRect bar)
    {
        var h = kit.Holder;
        var flagGroup = UiKit.Box(bar, "MUI_P_MainPanel_Flag", new Vector2(0, 0.5f), new Vector2(FlagW + 4, FlagH + 4), new Vector2(8, 0));
        h.MUI_P_MainPanel_Flag = flagGroup.GameObject;
        var frame = kit.SubPanel(UiKit.Fill(flagGroup, "Frame"));
        frame.RaycastTarget = true;
        flagGroup.GameObject.AddComponent(new Button { Key = "mui open country", Handler = kit.MainKeys });
        h.MUI_P_Bar_Flag = UiKit.Picture(UiKit.Fill(flagGroup, "MUI_P_Bar_Flag", 2), h.G_Flag_White, preserveAspect: false);
    }

    private static void BuildFigures(UiKit kit, UIRect bar)
    {
        var h = kit.Holder;
        (h.MUI_P_Bar_Gold_Txt, h.MUI_P_Bar_Profit_Gold_Txt) = Stock(kit, bar, 0, "G_Ico_Gold", "Gold");
        (h.MUI_P_Bar_Provision_Txt, h.MUI_P_Bar_Profit_Provision_Txt) = Stock(kit, bar, 1, "G_Ico_Food", "Provision");
        (h.MUI_P_Bar_Recruits_Txt, h.MUI_P_Bar_Profit_Recruits_Txt) = Stock(kit, bar, 2, "G_Ico_Recruits", "Recruits");
        h.MUI_P_Bar_Regions_Txt = Counter(kit, bar, 0, "G_Ico_Region", "MUI_P_Bar_Regions_Txt");
        h.MUI_P_Bar_Regions_I_Occupied_Txt = Counter(kit, bar, 1, "G_Ico_Occupy", "MUI_P_Bar_Regions_I_Occupied_Txt");
        h.MUI_P_Bar_Armies_Txt = Counter(kit, bar, 2, "G_Ico_Army", "MUI_P_Bar_Armies_Txt");
        h.MUI_P_Bar_Stability_Txt = Counter(kit, bar, 3, "G_Ico_Stability", "MUI_P_Bar_Stability_Txt");
        h.MUI_P_Bar_Enemies_Txt = Counter(kit, bar, 4, "G_Ico_War", "MUI_P_Bar_Enemies_Txt");
        h.MUI_P_Bar_Allies_Txt = Counter(kit, bar, 5, "G_Ico_Alliance", "MUI_P_Bar_Allies_Txt");
        h.MUI_P_Bar_Vassals_Txt = Counter(kit, bar, 6, "G_Ico_Vassalage", "MUI_P_Bar_Vassals_Txt");
    }

    // a stock: its icon, the amount in a fixed slot and the turn's income under it
    private static (Label Amount, Label Profit) Stock(UiKit kit, UIRect bar, int i, string icon, string name)
    {
        var box = UiKit.Box(bar, name, new Vector2(0, 0.5f), new Vector2(StockW - 6, BarHeight - 8), new Vector2(StockX + i * StockW, 0));
        kit.SubPanel(box);
        kit.Glyph(UiKit.Box(box, "Icon", new Vector2(0, 0.5f), new Vector2(22, 22), new Vector2(6, 0)), kit.Icon(icon));
        var amount = kit.Number(UiKit.Box(box, "MUI_P_Bar_" + name + "_Txt", new Vector2(1, 1), new Vector2(StockW - 40, 22), new Vector2(-6, -2)));
        amount.Bold = true;
        var profit = kit.Number(UiKit.Box(box, "MUI_P_Bar_Profit_" + name + "_Txt", new Vector2(1, 0), new Vector2(StockW - 40, 18), new Vector2(-6, 2)), TextSize.Small);
        return (amount, profit);
    }

    // a counter: its icon and its number (the regions may show a second line)
    private static Label Counter(UiKit kit, UIRect bar, int i, string icon, string name)
    {
        var box = UiKit.Box(bar, name + " box", new Vector2(0, 0.5f), new Vector2(CounterW - 4, BarHeight - 8), new Vector2(CounterX + i * CounterW, 0));
        kit.SubPanel(box);
        kit.Glyph(UiKit.Box(box, "Icon", new Vector2(0, 0.5f), new Vector2(18, 18), new Vector2(4, 0)), kit.Icon(icon));
        var number = kit.Number(UiKit.Box(box, name, new Vector2(1, 0.5f), new Vector2(CounterW - 28, BarHeight - 8), new Vector2(-5, 0)));
        number.LineSpacing = 0.9f;
        return number;
    }

    private static void BuildButtons(UiKit kit, UIRect bar, UIRect root)
    {
        var h = kit.Holder;
        var theme = kit.Theme;
        var group = UiKit.Box(bar, "MUI_P_MainPanel_Buttons", new Vector2(1, 0.5f), new Vector2(CircleStep * CircleButtons.Length + 60, BarHeight), new Vector2(-4, 0));
        h.MUI_P_MainPanel_Buttons = group.GameObject;
        theme.T_Neutral = UiKit.Box(root, "T_Neutral", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);

        // the three places of the circle buttons: in the bar, in a column at the left, in a row at the bottom
        int n = CircleButtons.Length;
        var left = UiKit.Box(root, "B_Circles_Panel_Left", new Vector2(0, 0.5f), new Vector2(Circle + 16, CircleStep * n + 12), new Vector2(0, -20));
        kit.MainPanel(left);
        left.GameObject.SetActive(false);
        var bottom = UiKit.Box(root, "B_Circles_Panel_Bottom", new Vector2(0.5f, 0), new Vector2(CircleStep * n + 12, Circle + 16), Vector2.Zero);
        kit.MainPanel(bottom);
        bottom.GameObject.SetActive(false);
        theme.B_Circles_Panel_Left = left.GameObject;
        theme.B_Circles_Panel_Bottom = bottom.GameObject;

        theme.B_Circles = new UIRect?[n];
        theme.T_Circles_Default = new UIRect?[n];
        theme.T_Circles_Left = new UIRect?[n];
        theme.T_Circles_Bottom = new UIRect?[n];
        for (int i = 0; i < n; i++)
        {
            var (key, icon) = CircleButtons[i];
            float fromRight = (n - 1 - i) * CircleStep;
            theme.T_Circles_Default[i] = UiKit.Box(group, "T_Circles_Default " + i, new Vector2(1, 0.5f), new Vector2(Circle, Circle), new Vector2(-fromRight - Circle / 2, 0), new Vector2(0.5f, 0.5f));
            theme.T_Circles_Left[i] = UiKit.Box(left, "T_Circles_Left " + i, new Vector2(0.5f, 1), new Vector2(Circle, Circle), new Vector2(0, -6 - Circle / 2 - i * CircleStep), new Vector2(0.5f, 0.5f));
            theme.T_Circles_Bottom[i] = UiKit.Box(bottom, "T_Circles_Bottom " + i, new Vector2(0, 0.5f), new Vector2(Circle, Circle), new Vector2(6 + Circle / 2 + i * CircleStep, 0), new Vector2(0.5f, 0.5f));
            var rect = UiKit.Box(theme.T_Circles_Default[i]!, key, new Vector2(0.5f, 0.5f), new Vector2(Circle, Circle), Vector2.Zero);
            // the panel a circle opens shows its own chosen tab: an outline left on the circle once that panel has
            // closed would read as a second highlight
            kit.CircleButton(rect, key, kit.Icon(icon)).Button.SelectOutlineOnClick = false;
            theme.B_Circles[i] = rect;
            if (key == "mui open organizations") BuildOrganizationsBadge(kit, rect);
        }

        // the sandbox button, left of the circles, shown once a game is loaded
        var arcade = UiKit.Box(group, "MUI_P_Button_ArcadeMode_GOB", new Vector2(1, 0.5f), new Vector2(34, 34), new Vector2(-n * CircleStep - 14, 0));
        kit.CubeButton(arcade, "arc open/close", kit.Icon("G_Ico_Edit"));
        arcade.GameObject.SetActive(false);
        h.MUI_P_Button_ArcadeMode_GOB = arcade.GameObject;
        var hint = UiKit.Box(arcade, "MUI_P_Button_ArcadeMode_HNT", new Vector2(1, 1), new Vector2(10, 10), new Vector2(2, 2));
        hint.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
        hint.GameObject.SetActive(false);
        h.MUI_P_Button_ArcadeMode_HNT = hint.GameObject;
    }

    private static void BuildEvents(UiKit kit, UIRect root)
    {
        var h = kit.Holder;
        var panel = UiKit.Box(root, "MUI_P_EVE_Panel", new Vector2(0, 1), new Vector2(12 * EventStep + 3 * (ManageW + 4) + 20, EventSlot + 12 + LegendH), new Vector2(8, -BarHeight - 6));
        kit.MainPanel(panel);
        h.MUI_P_EVE_Panel = panel.GameObject;

        var viewport = UiKit.Box(panel, "MUI_P_EVE_View", new Vector2(0, 0.5f), new Vector2(12 * EventStep, EventSlot + 4), new Vector2(6, LegendH / 2));
        viewport.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.001f) });
        viewport.GameObject.AddComponent(new RectMask());
        var content = UiKit.Box(viewport, "Content", new Vector2(0, 0.5f), new Vector2(EventSlots * EventStep, EventSlot + 4), Vector2.Zero);
        var row = content.GameObject.AddComponent(new HorizontalLayoutGroup { Spacing = EventStep - EventSlot, Padding = new Padding(2, 2, 2, 2), ControlChildHeight = false });
        row.FitContent = true;
        viewport.GameObject.AddComponent(new ScrollView { Content = content, Viewport = viewport, Vertical = false, Horizontal = true });

        h.MUI_P_EVE_GOB = new GameObject?[EventSlots];
        h.MUI_P_EVE_IMG = new Image?[EventSlots];
        h.MUI_P_EVE_FLG = new Image?[EventSlots];
        h.MUI_P_EVE_ICO = new Image?[EventSlots];
        h.MUI_P_EVE_OUT = new SelectionOutline?[EventSlots];
        for (int i = 0; i < EventSlots; i++)
        {
            var slot = UiKit.Box(content, "MUI_P_EVE_GOB " + i, new Vector2(0, 0.5f), new Vector2(EventSlot, EventSlot), Vector2.Zero);
            var b = kit.CubeButton(slot, "mui open event", null);
            h.MUI_P_EVE_IMG[i] = b.Body;
            kit.Theme.P_CB_Main.Remove(b.Body); // painted by mood, not by the theme
            h.MUI_P_EVE_FLG[i] = UiKit.Picture(UiKit.Box(slot, "Flag", new Vector2(0, 1), new Vector2(24, 16), new Vector2(3, -3)), h.G_Ico_OnePixel, preserveAspect: false);
            var ico = kit.Glyph(UiKit.Box(slot, "Icon", new Vector2(1, 0), new Vector2(22, 22), new Vector2(-3, 3)), h.G_Ico_OnePixel);
            h.MUI_P_EVE_ICO[i] = ico;
            b.Icon!.Rect.GameObject.SetActive(false);
            h.MUI_P_EVE_OUT[i] = b.Outline;
            h.MUI_P_EVE_GOB[i] = slot.GameObject;
            slot.GameObject.SetActive(false);
        }
        var stub = new GameObject("ETC_Stub_Image", panel.GameObject);
        stub.SetActive(false);
        stub.AddComponent<UIRect>();
        h.ETC_Stub_Image = stub.AddComponent(new Image());

        string[] keys = ["mui eve accept all", "mui eve reject all", "mui eve remove all"];
        string[] icons = ["G_Ico_Accept", "G_Ico_Close", "G_Ico_Filter_Minus"];
        for (int k = 0; k < keys.Length; k++)
        {
            int index = k;
            var rect = UiKit.Box(panel, keys[k], new Vector2(1, 0.5f), new Vector2(ManageW, EventSlot - 6), new Vector2(-6 - (2 - k) * (ManageW + 4), LegendH / 2));
            var b = kit.LongButton(rect, keys[k], kit.Icon(icons[k]), "");
            b.Text!.FontSize = UiKit.SmallSize;
            // the longer captions of some languages shrink to the button, on two lines where one will not hold them
            // ("Akceptuj wszystkie"), rather than being cut
            UiKit.Shrink(b.Text, wrap: true);
            kit.Caption(b.Text, t => LanguageScr.Text_At(t.MUI_P_Events_Manage_BTs, index));
        }
        BuildEventLegend(kit, panel);
        panel.GameObject.SetActive(false);
    }

    // under the events, what their tiles tell: the colours of good news, bad news and a notice, the marks of an
    // answer given
    private static void BuildEventLegend(UiKit kit, UIRect panel)
    {
        var h = kit.Holder;
        const float CellW = 120;
        (Func<Color>? Colour, string? Mark)[] keys = [(() => h.Col_Event_Positive, null), (() => h.Col_Event_Negative, null), (() => h.Col_Event_Blue, null),
            (null, "G_Ico_Accept"), (null, "G_Ico_Close")];
        h.MUI_P_EVE_Legend_Swatches = new Image?[3];
        for (int i = 0; i < keys.Length; i++)
        {
            int k = i;
            var cell = UiKit.Box(panel, "Legend " + i, new Vector2(0, 0), new Vector2(CellW, LegendH), new Vector2(8 + i * CellW, 3), new Vector2(0, 0));
            var key = UiKit.Box(cell, "Key", new Vector2(0, 0.5f), new Vector2(14, 14), Vector2.Zero, new Vector2(0, 0.5f));
            if (keys[i].Colour is { } colour)
                h.MUI_P_EVE_Legend_Swatches[i] = key.GameObject.AddComponent(new Image { Color = colour(), RaycastTarget = false });
            else kit.Glyph(key, kit.Icon(keys[i].Mark!));
            // in the small size of the other captions: a smaller one read as a faint strip
            var word = kit.Text(UiKit.Box(cell, "Word", new Vector2(0, 0.5f), new Vector2(CellW - 22, LegendH), new Vector2(20, 0), new Vector2(0, 0.5f)), "", TextSize.Small);
            kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.MUI_P_Events_Legend_Ss, k));
        }
    }

    private static void BuildEndTurn(UiKit kit, UIRect root)
    {
        var h = kit.Holder;
        var place = UiKit.Fill(root, "MUI_P_Turn_Buttons");
        h.MUI_P_Turn_Buttons = place.GameObject;
        var complete = UiKit.Box(place, "MUI_P_Button_Turn_Complete_GOB", new Vector2(1, 0), new Vector2(EndTurn, EndTurn), new Vector2(-20, 52));
        // their key reads no outline: a press leaves none behind
        kit.CircleButton(complete, "mui open trn p", kit.Icon("G_Ico_Play")).Button.SelectOutlineOnClick = false;
        h.MUI_P_Button_Turn_Complete_GOB = complete.GameObject;
        var next = UiKit.Box(place, "MUI_P_Button_Turn_Continue_GOB", new Vector2(1, 0), new Vector2(EndTurn, EndTurn), new Vector2(-20, 52));
        kit.CircleButton(next, "mui open trn p", kit.Icon("G_Ico_Spectator")).Button.SelectOutlineOnClick = false;
        next.GameObject.SetActive(false);
        h.MUI_P_Button_Turn_Continue_GOB = next.GameObject;
    }

    // the warning banner: a plate under the event list, over the wait curtain (it says what the wait is for); a tap
    // closes it
    private static void BuildBanner(UiKit kit)
    {
        var h = kit.Holder;
        var banner = UiKit.Box(kit.Layer(UiLayer.Curtain), "MUI_P_WRN_GOB", new Vector2(0.5f, 1), new Vector2(600, 64), new Vector2(0, -BarHeight - EventSlot - 28 - LegendH));
        (h.MUI_P_WRN_GOB, h.MUI_P_WRN_TXT) = kit.WarningBanner(banner, "mui wrn");
    }

    // the count of the organization offers waiting for the player, on the organizations button's shoulder
    private static void BuildOrganizationsBadge(UiKit kit, UIRect circle)
    {
        var badge = UiKit.Box(circle, "MUI_P_Button_Organizations_Text_GOB", new Vector2(1, 1), new Vector2(18, 18), new Vector2(2, 2));
        var disc = badge.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = kit.Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
        kit.Theme.P_LB_Line.Add(disc);
        var text = kit.Text(UiKit.Fill(badge, "MUI_P_Button_Organizations_Text_TXT"), "", TextSize.Small, TextAnchor.MiddleCenter);
        text.Bold = true;
        badge.GameObject.SetActive(false);
        (kit.Holder._UIScr_MUI!.MUI_P_Button_Organizations_Text_GOB, kit.Holder._UIScr_MUI.MUI_P_Button_Organizations_Text_TXT) = (badge.GameObject, text);
    }

    // the marker of an open country panel: it draws nothing, since the panel's title bar carries its close button and
    // a second close in the screen's corner would offer two ways out of one panel
    private static void BuildCorner(UiKit kit, UIRect root)
    {
        var corner = UiKit.Box(root, "MUI_P_MainPanel_Corner", new Vector2(1, 1), new Vector2(40, 40), new Vector2(-10, -BarHeight - 10));
        corner.GameObject.SetActive(false);
        kit.Holder.MUI_P_MainPanel_Corner = corner.GameObject;
    }
}
