using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the event panel: a card 624 wide in the middle of the screen whose top edge stays where it is while
/// its height grows by one row per answer button (the sizes the panel's code sets), with the title plate, the subtitle,
/// the four layouts (text; picture and texts; the offer's lists and boxes; icon and text) and the answer buttons a, b,
/// c stacked at the bottom. Esc closes the panel, Enter presses button a.</summary>
public sealed class EventPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Dialog;

    // sizes at the reference canvas; the card's top edge stands at Top above the middle of the screen
    private const float Width = GamePlayScr.EVE_P_Width, Top = 339f / 2 + 44.99899f;
    private const float TitleH = 36, SubTitleH = 26, ButtonW = 440, ButtonH = 30, ButtonStep = 32;
    private const float Inner = Width - 2 * UiKit.Margin;
    /// <summary>The layouts' area between the subtitle and button a.</summary>
    private const float AreaTop = Top - TitleH - UiKit.Grid - SubTitleH - UiKit.Grid, AreaBottom = Top - 339f + UiKit.Margin + ButtonH + UiKit.Grid;
    private const float AreaH = AreaTop - AreaBottom, CardPad = 10, CardH = AreaH - UiKit.Grid;
    /// <summary>Rows of the offer lists (one per item an event carries), their heading and the two columns.</summary>
    private const int Rows = 7;
    private const float Row = UiKit.RowHeight, HeadH = 24, ColumnW = (Inner - UiKit.Margin) / 2;
    /// <summary>The sides of the picture and of the icon of their layouts.</summary>
    private const float Pic = 136, Ico = 96;

    // the two sub panels of a picture or icon layout: the glyph's frame and the text card
    private static UIRect?[] Cards(UIRect layout) =>
        [.. layout.GameObject.Children.Where(c => c.Name.EndsWith(" frame", StringComparison.Ordinal) || c.Name.EndsWith(" card", StringComparison.Ordinal)).Select(c => c.GetComponent<UIRect>())];


    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var main = UiKit.Fill(kit.Layer(Layer), "EVE_P_Main");
        h.EVE_P_Main = main.GameObject;
        var dim = UiKit.Fill(main, "EVE_P_Question_Dim");
        dim.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.35f), RaycastTarget = false });
        h.EVE_P_Question_Dim = dim.GameObject;

        var bloom = UiKit.Box(main, "EVE_P_Effects_Bloom_RCT", new Vector2(0.5f, 0.5f), new Vector2(Width, 339f), new Vector2(0, 44.99899f));
        kit.MainPanel(bloom);
        bloom.GameObject.AddComponent(new Button());   // taps on the card do not reach the background behind it
        var grad = UiKit.Box(main, "EVE_P_Effects_Grad_RCT", new Vector2(0.5f, 0.5f), new Vector2(Width, 339f), new Vector2(0, 44.99899f));
        kit.SubPanelGradient(grad);
        (h.EVE_P_Effects_Bloom_RCT, h.EVE_P_Effects_Grad_RCT) = (bloom, grad);

        var title = kit.TitlePlate(Top_Box(main, "Title", Width, TitleH, Top), kit.Icon("G_Ico_Event"), "");
        (h.EVE_P_Title_Text, h.EVE_P_Title_Ico) = (title.Text, title.Icon);
        var subtitle = kit.TitleStrip(Top_Box(main, "EVE_P_SubTitle", Inner, SubTitleH, Top - TitleH - UiKit.Grid), "");
        h.EVE_P_SubTitle_Text = subtitle.Text;

        var area = Top_Box(main, "Layouts", Inner, AreaH, AreaTop);
        var text = BuildTextLayout(kit, area);
        var picture = BuildPictureLayout(kit, area);
        var offer = BuildOfferLayout(kit, area);
        var icon = BuildIconLayout(kit, area);
        (mui.EVE_P_M_TextedEve_Main, mui.EVE_P_M_ImagedEve_Main, mui.EVE_P_M_3_Main, mui.EVE_P_M_4_IconedEve_Main) =
            (text.GameObject, picture.GameObject, offer.GameObject, icon.GameObject);
        mui.EVE_P_M_ALL_Main = [text.GameObject, picture.GameObject, offer.GameObject, icon.GameObject];

        string[] keys = ["eve button a", "eve button b", "eve button c"];
        for (int k = 0; k < 3; k++)
        {
            var rect = Top_Box(main, keys[k], ButtonW, ButtonH, AreaBottom - UiKit.Grid - k * ButtonStep);
            // every button has its icon, which the composers set and the answers read
            var b = kit.LongButton(rect, keys[k], kit.Icon("G_Ico_Accept") ?? KitSprites.Disc, "");
            h.EVE_P_Buttons_GOBs[k] = rect.GameObject;
            h.EVE_P_Buttons_IMGs[k] = b.Body;
            h.EVE_P_Buttons_ICOs[k] = b.Icon;
            h.EVE_P_Buttons_TXTs[k] = b.Text;
            if (k == 0) kit.Habits.Accept(main.GameObject, b.Button, Layer);
            rect.GameObject.SetActive(false);
        }
        kit.Habits.Close(main.GameObject, "eve open/close", Layer);

        h.EVE_P_Do_Arrange_Look = () =>
        {
            float used = Stack([h.EVE_P_M_TextedEve_Txt_1, h.EVE_P_M_TextedEve_Txt_2, h.EVE_P_M_TextedEve_Txt_3], AreaH);
            float written = Stack([h.EVE_P_M_ImagedEve_Txt_1, h.EVE_P_M_ImagedEve_Txt_2, h.EVE_P_M_ImagedEve_Txt_3], CardH - 2 * CardPad);
            float listed = FitContent(offer, h);
            // a picture or icon layout with no other layout beside it (an offer layout without rows shows nothing)
            bool alone = !text.GameObject.ActiveSelf && (!offer.GameObject.ActiveSelf || listed <= HeadH);
            float slack = h.EVE_P_Fits_Its_Text && text.GameObject.ActiveSelf ? AreaH - used - 2 * UiKit.Margin
                : offer.GameObject.ActiveSelf && !icon.GameObject.ActiveSelf && !picture.GameObject.ActiveSelf && !text.GameObject.ActiveSelf
                    ? AreaH - listed - UiKit.Margin
                // a picture or an icon with a short text: the cards are as high as the taller of the two
                : alone && picture.GameObject.ActiveSelf && !icon.GameObject.ActiveSelf ? CardH - Math.Max(Pic + 2 * CardPad, written + 2 * CardPad)
                : alone && icon.GameObject.ActiveSelf && !picture.GameObject.ActiveSelf && h.EVE_P_M4_IconedEve_Txt_1 is { } said
                    ? CardH - Math.Max(Ico + 2 * CardPad, said.FullSize().Y + 2 * CardPad) : 0;
            slack = Math.Max(0, slack);
            foreach (var card in (UIRect?[])[.. Cards(picture), .. Cards(icon)])
            {
                if (card == null) continue;
                card.SizeDelta = new Vector2(card.SizeDelta.X, CardH - (card.GameObject.Parent!.ActiveSelf ? slack : 0));
                // the text box inside a card keeps to the card
                if (card.GameObject.Children.FirstOrDefault(c => c.Name + " card" == card.GameObject.Name)?.GetComponent<UIRect>() is { } inner)
                    inner.SizeDelta = new Vector2(inner.SizeDelta.X, card.SizeDelta.Y - 2 * CardPad);
            }
            FitQuestion(h, slack);
        };
        main.GameObject.SetActive(false);
    }

    // a box of the given width whose top edge stands at y above the middle of its parent
    private static UIRect Top_Box(UIRect parent, string name, float w, float height, float y) =>
        UiKit.Box(parent, name, new Vector2(0.5f, 0.5f), new Vector2(w, height), new Vector2(0, y), new Vector2(0.5f, 1));

    private static Label Paragraph(UiKit kit, UIRect parent, string name)
    {
        var label = kit.Text(UiKit.Box(parent, name, new Vector2(0, 1), new Vector2(parent.SizeDelta.X, 0), Vector2.Zero, new Vector2(0, 1)),
            "", TextSize.Body, TextAnchor.UpperLeft);
        label.FontSizeMax = UiKit.BodySize;
        label.FontSizeMin = UiKit.SmallSize - 2;
        return label;
    }

    private static UIRect BuildTextLayout(UiKit kit, UIRect area)
    {
        var h = kit.Holder;
        var root = UiKit.Box(area, "EVE_P_M_TextedEve_Main", new Vector2(0.5f, 0.5f), new Vector2(Inner - 2 * UiKit.Margin, AreaH), Vector2.Zero);
        h.EVE_P_M_TextedEve_Txt_1 = Paragraph(kit, root, "EVE_P_M_TextedEve_Txt_1");
        h.EVE_P_M_TextedEve_Txt_2 = Paragraph(kit, root, "EVE_P_M_TextedEve_Txt_2");
        h.EVE_P_M_TextedEve_Txt_3 = Paragraph(kit, root, "EVE_P_M_TextedEve_Txt_3");
        root.GameObject.SetActive(false);
        return root;
    }

    // a picture or icon in the middle of a sub panel down the left of its layout, as high as the layout
    private static Image FramedGlyph(UiKit kit, UIRect root, string name, float size)
    {
        var frame = UiKit.Box(root, name + " frame", new Vector2(0, 1), new Vector2(size + 16, CardH), Vector2.Zero, new Vector2(0, 1));
        kit.SubPanel(frame);
        return kit.Glyph(UiKit.Box(frame, name, new Vector2(0.5f, 0.5f), new Vector2(size, size), Vector2.Zero), null);
    }

    // the layout's texts on a sub panel right of its picture, as high as the layout: a short text reads as a letter
    // rather than as a line lost in an empty card
    private static UIRect TextCard(UiKit kit, UIRect root, string name, float w)
    {
        var card = UiKit.Box(root, name + " card", new Vector2(1, 1), new Vector2(w, CardH), Vector2.Zero, new Vector2(1, 1));
        kit.SubPanel(card);
        var texts = UiKit.Box(card, name, new Vector2(0.5f, 1), new Vector2(w - 2 * CardPad, CardH - 2 * CardPad), new Vector2(0, -CardPad), new Vector2(0.5f, 1));
        return texts;
    }

    private static UIRect BuildPictureLayout(UiKit kit, UIRect area)
    {
        var h = kit.Holder;
        var root = UiKit.Fill(area, "EVE_P_M_ImagedEve_Main");
        h.EVE_P_M_ImagedEve_IMG = FramedGlyph(kit, root, "EVE_P_M_ImagedEve_IMG", Pic);
        var texts = TextCard(kit, root, "Texts", Inner - Pic - 16 - UiKit.Margin);
        h.EVE_P_M_ImagedEve_Txt_1 = Paragraph(kit, texts, "EVE_P_M_ImagedEve_Txt_1");
        h.EVE_P_M_ImagedEve_Txt_2 = Paragraph(kit, texts, "EVE_P_M_ImagedEve_Txt_2");
        h.EVE_P_M_ImagedEve_Txt_3 = Paragraph(kit, texts, "EVE_P_M_ImagedEve_Txt_3");
        root.GameObject.SetActive(false);
        return root;
    }

    private static UIRect BuildIconLayout(UiKit kit, UIRect area)
    {
        var h = kit.Holder;
        var root = UiKit.Fill(area, "EVE_P_M_4_IconedEve_Main");
        h.EVE_P_M4_IconedEve_ICO = FramedGlyph(kit, root, "EVE_P_M4_IconedEve_ICO", Ico);
        var text = TextCard(kit, root, "EVE_P_M4_IconedEve_Txt_1", Inner - Ico - 16 - UiKit.Margin);
        h.EVE_P_M4_IconedEve_Txt_1 = kit.Text(text, "", TextSize.Body, TextAnchor.MiddleLeft);
        h.EVE_P_M4_IconedEve_Txt_1.AutoSize = true;
        h.EVE_P_M4_IconedEve_Txt_1.FontSizeMax = UiKit.BodySize;
        h.EVE_P_M4_IconedEve_Txt_1.FontSizeMin = UiKit.SmallSize - 2;
        root.GameObject.SetActive(false);
        return root;
    }

    /// <summary>The offer layout: a scrolling list whose rows of one index stand at one height in all three lists (list
    /// A at the left, list B at the right, the single list across), and the three boxes, each drawn one row below the
    /// place it takes.</summary>
    private static ScrollView BuildOfferLayout(UiKit kit, UIRect area)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var view = ScrollView.Create("EVE_P_M_3_Main", area.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch();
        var content = view.Content!;
        content.SizeDelta = new Vector2(Inner, AreaH);

        (h.EVE_P_M3_DoubleOffers_A_SubTitle_GOB, h.EVE_P_M3_DoubleOffers_A_SubTitle_TXT) = Heading(kit, content, "EVE_P_M3_DoubleOffers_A_SubTitle", 0, ColumnW);
        (h.EVE_P_M3_DoubleOffers_B_SubTitle_GOB, h.EVE_P_M3_DoubleOffers_B_SubTitle_TXT) = Heading(kit, content, "EVE_P_M3_DoubleOffers_B_SubTitle", ColumnW + UiKit.Margin, ColumnW);
        (h.EVE_P_M3_SingleOffers_SubTitle_GOB, h.EVE_P_M3_SingleOffers_SubTitle_TXT) = Heading(kit, content, "EVE_P_M3_SingleOffers_SubTitle", 0, Inner);

        (h.EVE_P_M3_DoubleOffers_A_GOBs, h.EVE_P_M3_DoubleOffers_A_IMGs, h.EVE_P_M3_DoubleOffers_A_ICOs, h.EVE_P_M3_DoubleOffers_A_TXTs) =
            List(kit, content, "EVE_P_M3_DoubleOffers_A", 0, ColumnW);
        (h.EVE_P_M3_DoubleOffers_B_GOBs, h.EVE_P_M3_DoubleOffers_B_IMGs, h.EVE_P_M3_DoubleOffers_B_ICOs, h.EVE_P_M3_DoubleOffers_B_TXTs) =
            List(kit, content, "EVE_P_M3_DoubleOffers_B", ColumnW + UiKit.Margin, ColumnW);
        (h.EVE_P_M3_SingleOffers_GOBs, h.EVE_P_M3_SingleOffers_IMGs, h.EVE_P_M3_SingleOffers_ICOs, h.EVE_P_M3_SingleOffers_TXTs) =
            List(kit, content, "EVE_P_M3_SingleOffers", 0, Inner);

        (mui.EVE_P_M3_OffersReason_GOB, mui.EVE_P_M3_OffersReason_RCT, mui.EVE_P_M3_OffersReason_IMG, mui.EVE_P_M3_OffersReason_TXt) = Box(kit, content, "EVE_P_M3_OffersReason");
        (mui.EVE_P_M3_OffersUltimatum_GOB, mui.EVE_P_M3_OffersUltimatum_RCT, mui.EVE_P_M3_OffersUltimatum_IMG, mui.EVE_P_M3_OffersUltimatum_TXt) = Box(kit, content, "EVE_P_M3_OffersUltimatum");
        (mui.EVE_P_M3_OffersComment_GOB, mui.EVE_P_M3_OffersComment_RCT, mui.EVE_P_M3_OffersComment_IMG, mui.EVE_P_M3_OffersComment_TXt) = Box(kit, content, "EVE_P_M3_OffersComment");
        view.GameObject.SetActive(false);
        return view;
    }

    // a list's heading reads as the head of a column under the panel's subtitle, not as a second subtitle: a quiet
    // band with the text in the small size
    private static (GameObject, Label) Heading(UiKit kit, UIRect content, string name, float x, float w)
    {
        var rect = UiKit.Box(content, name, new Vector2(0, 1), new Vector2(w, HeadH - 2), new Vector2(x, 0), new Vector2(0, 1));
        kit.SubPanel(rect);
        var textRect = UiKit.Fill(rect, "Text");
        textRect.OffsetMin = new Vector2(UiKit.Margin, 0);
        textRect.OffsetMax = new Vector2(-UiKit.Margin, 0);
        var text = kit.Text(textRect, "", TextSize.Small);
        UiKit.Shrink(text);
        rect.GameObject.SetActive(false);
        return (rect.GameObject, text);
    }

    private static (GameObject?[], Image?[], Image?[], Label?[]) List(UiKit kit, UIRect content, string name, float x, float w)
    {
        var gobs = new GameObject?[Rows];
        var imgs = new Image?[Rows];
        var icos = new Image?[Rows];
        var txts = new Label?[Rows];
        for (int i = 0; i < Rows; i++)
        {
            var rect = UiKit.Box(content, $"{name} {i}", new Vector2(0, 1), new Vector2(w, Row), new Vector2(x, -HeadH - i * Row), new Vector2(0, 1));
            (imgs[i], icos[i], txts[i]) = RowParts(kit, rect);
            gobs[i] = rect.GameObject;
            rect.GameObject.SetActive(false);
        }
        return (gobs, imgs, icos, txts);
    }

    // a row: a coloured band a little inside its place, an icon and a text
    private static (Image, Image, Label) RowParts(UiKit kit, UIRect rect)
    {
        var band = UiKit.Fill(rect, "Band");
        band.OffsetMin = new Vector2(0, 1);
        band.OffsetMax = new Vector2(0, -1);
        var back = UiKit.Backdrop(band, UiKit.Picture(band, null, preserveAspect: false));
        float s = Row - 9;
        var icon = kit.Glyph(UiKit.Box(band, "Icon", new Vector2(0, 0.5f), new Vector2(s, s), new Vector2(UiKit.Margin, 0)), null);
        var textRect = UiKit.Fill(band, "Text");
        textRect.OffsetMin = new Vector2(UiKit.Margin + s + UiKit.Grid, 0);
        textRect.OffsetMax = new Vector2(-UiKit.Margin, 0);
        var text = kit.Text(textRect, "", TextSize.Small);
        text.AutoSize = true;
        text.FontSizeMax = UiKit.SmallSize;
        text.FontSizeMin = 9;
        return (back, icon, text);
    }

    // a box takes the place of a row; what it shows stands one row lower
    private static (GameObject, UIRect, Image, Label) Box(UiKit kit, UIRect content, string name)
    {
        var rect = UiKit.Box(content, name, new Vector2(0, 1), new Vector2(Inner, Row), new Vector2(0, -HeadH), new Vector2(0, 1));
        var shown = UiKit.Box(rect, "Shown", new Vector2(0, 1), new Vector2(Inner, Row), new Vector2(0, -Row), new Vector2(0, 1));
        var band = UiKit.Fill(shown, "Band");
        band.OffsetMin = new Vector2(0, 1);
        band.OffsetMax = new Vector2(0, -1);
        var back = UiKit.Backdrop(band, UiKit.Picture(band, null, preserveAspect: false));
        var textRect = UiKit.Fill(band, "Text");
        textRect.OffsetMin = new Vector2(UiKit.Margin, 0);
        textRect.OffsetMax = new Vector2(-UiKit.Margin, 0);
        var text = kit.Text(textRect, "", TextSize.Small);
        text.AutoSize = true;
        text.FontSizeMax = UiKit.SmallSize;
        text.FontSizeMin = 9;
        rect.GameObject.SetActive(false);
        return (rect.GameObject, rect, back, text);
    }

    /// <summary>Stacks the texts of a layout from the top, each as high as it needs; an empty one takes no room. When
    /// they need more than the area, the last one shrinks its letters to fit what is left.</summary>
    // a question of fixed texts, or a message with a short list, is as high as it needs: the card loses the slack
    // under its content from its bottom and the answer buttons move up with it (from the sizes the panel's code sets, so it can run again)
    private static void FitQuestion(GamePlayScr h, float slack)
    {
        for (int k = 0; k < h.EVE_P_Buttons_GOBs.Length; k++)
            if (h.EVE_P_Buttons_GOBs[k]?.GetComponent<UIRect>() is { } rect)
                rect.AnchoredPosition = new Vector2(0, AreaBottom - UiKit.Grid - k * ButtonStep + slack);
        if (slack <= 0 || h.EVE_P_Buttons_Offered < 1) return;
        var (height, y) = GamePlayScr.EVE_P_Sizes[Math.Min(h.EVE_P_Buttons_Offered, GamePlayScr.EVE_P_Sizes.Length) - 1];
        foreach (var rect in (UIRect?[])[h.EVE_P_Effects_Bloom_RCT, h.EVE_P_Effects_Grad_RCT])
        {
            if (rect == null) continue;
            rect.SizeDelta = new Vector2(Width, height - slack);
            rect.GameObject.Transform.LocalPosition = new Vector3(0, y + slack / 2, 0);
        }
    }

    // the texts one under the other, each as high as it needs; returns the height they take
    private static float Stack(Label?[] labels, float height)
    {
        float y = 0;
        Label? last = null;
        foreach (var label in labels)
        {
            if (label == null) continue;
            var rect = label.Rect;
            label.AutoSize = false;
            bool empty = label.Text.Length == 0;
            float need = empty ? 0 : MathF.Ceiling(label.PreferredSize.Y) + 2;
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, need);
            rect.AnchoredPosition = new Vector2(0, -y);
            if (!empty) { y += need + UiKit.Margin; last = label; }
        }
        if (last != null && y - UiKit.Margin > height)
        {
            var rect = last.Rect;
            float top = -rect.AnchoredPosition.Y;
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, Math.Max(UiKit.RowHeight, height - top));
            last.AutoSize = true;
        }
        return y - (last != null ? UiKit.Margin : 0);
    }

    // the boxes stand one under the other below the last row shown, each in a row of its own, whatever place the
    // offer's code gave them (the ultimatum takes the reason's place); the list scrolls over them and starts at the top.
    // Returns the height the rows and boxes take.
    private static float FitContent(ScrollView view, GamePlayScr h)
    {
        var content = view.Content!;
        var m = h._UIScr_MUI!;
        var boxes = new[] { m.EVE_P_M3_OffersReason_RCT, m.EVE_P_M3_OffersUltimatum_RCT, m.EVE_P_M3_OffersComment_RCT };
        float next = HeadH;
        foreach (var child in content.GameObject.Children)
        {
            if (!child.ActiveSelf || child.GetComponent<UIRect>() is not { } r || boxes.Contains(r)) continue;
            next = Math.Max(next, -r.AnchoredPosition.Y + r.SizeDelta.Y);
        }
        foreach (var box in boxes)
        {
            if (box is not { GameObject.ActiveSelf: true }) continue;
            var shown = box.GameObject.Children.First(c => c.Name == "Shown").GetComponent<UIRect>()!;
            shown.AnchoredPosition = new Vector2(-box.AnchoredPosition.X, -(next + box.AnchoredPosition.Y));
            next += Row;
        }
        content.SizeDelta = new Vector2(Inner, Math.Max(AreaH, next));
        content.AnchoredPosition = Vector2.Zero;
        return next;
    }
}
