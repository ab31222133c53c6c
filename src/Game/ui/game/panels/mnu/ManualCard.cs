using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The manual card's parts: the card, the topic buttons (outline, body, icon and caption by topic), the page
/// of the shown topic (icon, title, text), the accept button, and how to lay the page out after its text changed (its
/// text as high as it needs, scrolled to the top).</summary>
public sealed record ManualCardParts(UIRect Card, SelectionOutline?[] Outlines, Image?[] Bodies, Image?[] Icons, Label?[] Captions,
    Image Icon, Label Title, Label Description, KitButton Accept, Action Arrange);

/// <summary>The manual card that the game screen's manual and the menu's share: the twelve topic buttons in a column at
/// the left (the shown one chosen), the shown topic's icon, title and scrolling text beside them, and the accept button
/// ("mnu open/close") under them. Taps on the card do not reach what lies behind it.</summary>
public static class ManualCard
{
    // sizes at the reference canvas
    public const float Width = 960, Height = TitleH + 3 * UiKit.Margin + 12 * Row - 4 + AcceptH + UiKit.Margin, TitleH = 40, ButtonW = 280, ButtonH = 32, Row = 36, AcceptW = 240, AcceptH = 36;
    private const float ReadingSize = 16, ShortPageSize = 18, ItemIndent = 12, MarkMax = 220, MarkMin = 120, MarkAlpha = 0.08f;
    private const float PageX = 2 * UiKit.Margin + ButtonW, PageW = Width - PageX - UiKit.Margin, PageH = 12 * Row - 4, TextTop = 52;
    // the text's visible height, the fade over its foot while more follows, the scroll bar's width and least thumb
    private const float ViewH = PageH - TextTop - UiKit.Margin, FadeH = 40, BarW = 4, ThumbMin = 24;
    // the most list items a page marks, and how far a band reaches above and below its lines
    private const int Bands = 16;
    private const float BandPad = 5;

    /// <summary>The icon of each topic: goal, resources, regions, armies, divisions, garrison, technologies, diplomacy,
    /// missiles, planes, occupation, capitulation.</summary>
    public static readonly string[] TopicIcons =
    [
        "G_Crn_Country", "G_Ico_Gold", "G_Ico_Region", "G_Ico_Army", "G_Ico_Troops_Modern", "G_Ico_Upgrade_Garrison",
        "G_Ico_Technologies", "G_Crn_Diplomacy", "G_Ico_Missiles_Modern", "G_Ico_Planes_Modern", "G_Ico_Occupy", "G_Ico_SwordsBroken",
    ];

    /// <summary>The card centred in <paramref name="parent"/> (moved by <paramref name="offset"/>), its title, topic
    /// captions by index and accept caption read again after every language change.</summary>
    public static ManualCardParts Build(UiKit kit, UIRect parent, Vector2 offset, Func<string> title, Func<int, string> topic, Func<string> accept)
    {
        var card = UiKit.Box(parent, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), offset);
        kit.MainPanel(card).RaycastTarget = true;
        card.GameObject.AddComponent(new Button());
        var plate = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), kit.Icon("G_Ico_Information"), "");
        kit.Caption(plate.Text, title);

        int n = TopicIcons.Length;
        var (outlines, bodies, icons, captions) = (new SelectionOutline?[n], new Image?[n], new Image?[n], new Label?[n]);
        for (int t = 0; t < n; t++)
        {
            int k = t;
            var rect = UiKit.TopLeft(card, "MNU_P_Button " + t, UiKit.Margin, TitleH + UiKit.Margin + t * Row, ButtonW, ButtonH);
            var b = UiKit.Choice(kit.LongButton(rect, "mnu button", kit.Icon(TopicIcons[t]), ""));
            kit.Caption(b.Text!, () => topic(k));
            (outlines[t], bodies[t], icons[t], captions[t]) = (b.Outline, b.Body, b.Icon, b.Text);
        }

        var page = UiKit.TopLeft(card, "Page", PageX, TitleH + UiKit.Margin, PageW, PageH);
        kit.SubPanel(page);
        // the topic's icon, large and faint in the free part of a short topic's page under its text, so the page does
        // not read as unfinished
        var markRect = UiKit.Box(page, "Topic mark", new Vector2(0.5f, 0), new Vector2(MarkMax, MarkMax), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var mark = kit.FaintGlyph(markRect, null, MarkAlpha);
        var icon = kit.Glyph(UiKit.TopLeft(page, "MNU_P_Selected_Ico", UiKit.Margin + 2, UiKit.Margin + 2, 32, 32), null);
        var heading = kit.Text(UiKit.TopLeft(page, "MNU_P_Selected_Title", 52, UiKit.Margin, PageW - 60, 36), "", TextSize.Title);
        // the topic's heading is underlined in the accent, as every heading of the interface is
        var line = UiKit.TopLeft(page, "Line", UiKit.Margin, TextTop - 8, PageW - 2 * UiKit.Margin, 2);
        kit.Theme.P_TL_Main.Add(line.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.TitleLine), RaycastTarget = false }));
        var view = ScrollView.Create("Text", page.GameObject);
        view.Horizontal = false;
        var viewRect = view.GameObject.GetComponent<UIRect>()!.Stretch();
        viewRect.OffsetMin = new Vector2(3 * UiKit.Margin, UiKit.Margin);
        viewRect.OffsetMax = new Vector2(-3 * UiKit.Margin, -TextTop);
        var content = view.Content!;
        content.AnchorMax = new Vector2(1, 1);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent(new VerticalLayoutGroup { FitContent = true });
        // the page's text over the bands of its list items
        var textRect = UiKit.Box(content, "Page text", new Vector2(0, 1), new Vector2(PageW - 6 * UiKit.Margin, 0), Vector2.Zero, new Vector2(0, 1));
        var bands = new (UIRect Rect, GameObject Band)[Bands];
        for (int b = 0; b < Bands; b++)
        {
            var band = UiKit.TopLeft(textRect, "Item " + b, 0, 0, PageW - 6 * UiKit.Margin, 0);
            kit.Theme.P_MM_Main.Add(band.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.MainPanel), RaycastTarget = false }));
            var bar = UiKit.Box(band, "Accent", new Vector2(0, 0.5f), new Vector2(3, 0), Vector2.Zero, new Vector2(0, 0.5f));
            (bar.AnchorMin, bar.AnchorMax) = (Vector2.Zero, new Vector2(0, 1));
            kit.Theme.P_TL_Main.Add(bar.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.TitleLine), RaycastTarget = false }));
            bands[b] = (band, band.GameObject);
            band.GameObject.SetActive(false);
        }
        var wordsRect = UiKit.TopLeft(textRect, "MNU_P_Selected_Description", ItemIndent, 0, PageW - 6 * UiKit.Margin - ItemIndent, 0);
        var description = kit.Text(wordsRect, "", TextSize.Body, TextAnchor.UpperLeft);
        // the page is read, not scanned: a size above the body's, lines a little apart
        description.FontSize = ReadingSize;
        description.LineSpacing = 1.2f;
        // a page longer than its pane says so: its foot fades out while more follows, and a thin bar at the right
        // shows how much of the page is in view and where
        var fade = UiKit.Box(page, "More below", new Vector2(0, 0), new Vector2(PageW - 6 * UiKit.Margin, FadeH), new Vector2(3 * UiKit.Margin, UiKit.Margin), new Vector2(0, 0));
        kit.SubPanelFade(fade);
        var track = UiKit.Box(page, "Scroll bar", new Vector2(1, 0), new Vector2(BarW, ViewH), new Vector2(-UiKit.Margin - 2, UiKit.Margin), new Vector2(1, 0));
        var trackImage = track.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.MainPanel), RaycastTarget = false });
        kit.Theme.P_MM_Main.Add(trackImage);
        var thumb = UiKit.Box(track, "Thumb", new Vector2(0, 1), new Vector2(BarW, ViewH), Vector2.Zero, new Vector2(0, 1));
        var thumbImage = thumb.GameObject.AddComponent(new Image { Color = kit.Theme.Theme_Color(UiPalette.TitleLine), RaycastTarget = false });
        kit.Theme.P_TL_Main.Add(thumbImage);
        bool Long() => textRect.SizeDelta.Y > ViewH + 1;
        void Follow()
        {
            // how far the text has scrolled, from its own offset (the view's normalised position waits for a layout)
            float more = MathF.Max(0, textRect.SizeDelta.Y - ViewH), down = Math.Clamp(content.AnchoredPosition.Y, 0, more);
            float h = MathF.Max(ThumbMin, ViewH * MathF.Min(1, ViewH / MathF.Max(1, textRect.SizeDelta.Y)));
            thumb.SizeDelta = new Vector2(BarW, h);
            thumb.AnchoredPosition = new Vector2(0, more > 0 ? -down / more * (ViewH - h) : 0);
            fade.GameObject.SetActive(Long() && down < more - 1);
        }
        view.ValueChanged += _ => Follow();
        void Arrange()
        {
            mark.Sprite = icon.Sprite;
            // a short page reads larger; a long one keeps the reading size and scrolls
            description.FontSize = ReadingSize;
            if (MathF.Ceiling(description.PreferredSize.Y) + 2 < ViewH / 2) description.FontSize = ShortPageSize;
            float high = MathF.Ceiling(description.PreferredSize.Y) + 2;
            textRect.SizeDelta = new Vector2(textRect.SizeDelta.X, high);
            wordsRect.SizeDelta = new Vector2(wordsRect.SizeDelta.X, high);
            Show_Items(description, bands);
            // only a page whose text leaves room under it shows the mark, in the middle of that room: never behind words
            float free = PageH - TextTop - textRect.SizeDelta.Y - 2 * UiKit.Margin, size = MathF.Min(MarkMax, free - 2 * UiKit.Margin);
            markRect.SizeDelta = new Vector2(size, size);
            markRect.AnchoredPosition = new Vector2(0, UiKit.Margin + free / 2);
            mark.GameObject.SetActive(size >= MarkMin);
            view.VerticalNormalizedPosition = 1;
            track.GameObject.SetActive(Long());
            Follow();
        }

        var place = UiKit.Box(card, "Accept", new Vector2(0.5f, 0), new Vector2(AcceptW, AcceptH), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0));
        var ok = kit.LongButton(place, "mnu open/close", kit.Icon("G_Ico_Accept"), "");
        kit.Caption(ok.Text!, accept);
        return new ManualCardParts(card, outlines, bodies, icons, captions, icon, heading, description, ok, Arrange);
    }

    /// <summary>Each item of the page's lists (a paragraph whose first line begins with "- ") stands on a band of its
    /// own with the accent at its left, so a page reads as a list rather than as loose lines; the bands left over hide.</summary>
    private static void Show_Items(Label description, (UIRect Rect, GameObject Band)[] bands)
    {
        var layout = description.GetLayout();
        float line = TextLayout.Measurer.LineHeight(layout.FontSize) * description.LineSpacing;
        var items = new List<(float Top, float Bottom)>();
        float lastY = float.NaN;
        bool inItem = false;
        foreach (var run in layout.Runs)
        {
            float y = run.Position.Y;
            if (y == lastY) continue;   // only a line's first piece says what the line is
            bool follows = !float.IsNaN(lastY) && y - lastY < line * 1.5f;
            if (run.Position.X < 1 && run.Text.TrimStart().StartsWith('-'))
            {
                items.Add((y, y + line));
                inItem = true;
            }
            else if (inItem && follows) items[^1] = (items[^1].Top, y + line);
            else inItem = false;
            lastY = y;
        }
        for (int b = 0; b < bands.Length; b++)
        {
            bool shown = b < items.Count;
            bands[b].Band.SetActive(shown);
            if (!shown) continue;
            var (top, bottom) = items[b];
            bands[b].Rect.AnchoredPosition = new Vector2(0, -(top - BandPad));
            bands[b].Rect.SizeDelta = new Vector2(bands[b].Rect.SizeDelta.X, bottom - top + 2 * BandPad);
        }
    }
}
