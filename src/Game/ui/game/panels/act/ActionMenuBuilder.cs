using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the action menu: a dialog root over the screen and its thirteen menus, each a card in the middle of
/// the screen with its title plate, its content and its buttons at the bottom. The menus' own parts are built in the
/// files beside this one. Esc sends each menu's cancel (or close) key, Enter its accept.</summary>
public sealed partial class ActionMenuBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Dialog;
    public int Order => 10;

    // sizes at the reference canvas: the cards stand a little below the middle, under the main bar
    private const float TitleH = ActionCards.TitleH, ButtonH = ActionCards.ButtonH, ButtonW = ActionCards.ButtonW, CardY = -22, FieldH = ActionCards.FieldH;
    private const float M = UiKit.Margin;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        Ensure(ref h.G_Ico_Pluse, kit, "G_Ico_Pluse");
        Ensure(ref h.G_Ico_Search, kit, "G_Ico_Search");
        Ensure(ref h.G_Ico_Close, kit, "G_Ico_Close");
        Ensure(ref h.G_Ico_Play, kit, "G_Ico_Play");
        Ensure(ref h.G_Ico_Spectator, kit, "G_Ico_Spectator");
        Ensure(ref h.G_Ico_Menu, kit, "G_Ico_Menu");

        var main = UiKit.Fill(kit.Layer(Layer), "ACT_P_Main");
        h.ACT_P_Main = main.GameObject;
        var menus = mui.ACT_P_M_ALL_Main = new GameObject?[13];
        menus[0] = BuildPropaganda(kit, main);
        menus[1] = BuildGoal(kit, main);
        menus[2] = BuildName(kit, main);
        menus[3] = BuildTurn(kit, main);
        menus[4] = BuildFlags(kit, main);
        menus[5] = BuildAmount(kit, main);
        menus[6] = h.ACT_P_M6_Main = BuildEnd(kit, main);
        menus[7] = h.ACT_P_M7_Main = BuildCountryEditor(kit, main);
        menus[8] = BuildColors(kit, main);
        menus[9] = mui.ACT_P_M9_Main = BuildList(kit, main);
        menus[10] = BuildRegions(kit, main);
        menus[11] = mui.ACT_P_M11_Main = BuildOrganization(kit, main);
        menus[12] = mui.ACT_P_M12_Main = BuildChooser(kit, main);
        foreach (var m in menus) m?.SetActive(false);
        main.GameObject.SetActive(false);
    }

    // an icon that stands for a state of a menu must be a picture of its own, also without the icon atlas
    private static void Ensure(ref Sprite? sprite, UiKit kit, string field) =>
        sprite ??= kit.Icon(field) ?? new Sprite(null, new RectF(0, 0, 1, 1), field);

    /// <summary>A menu's card: a main panel that keeps taps from reaching what lies behind it.</summary>
    private static UIRect Card(UiKit kit, UIRect parent, string name, float w, float height) => ActionCards.Card(kit, parent, name, w, height, CardY);

    private static KitTitle Title(UiKit kit, UIRect card, Sprite? icon, Func<LanguageScr, string>? caption = null) =>
        ActionCards.Title(kit, card, icon, Texts(kit, caption));

    /// <summary>A box whose top-left corner stands at (x, y) below the top-left of its parent.</summary>
    private static UIRect At(UIRect parent, string name, float x, float y, float w, float height) => ActionCards.At(parent, name, x, y, w, height);

    /// <summary>A long button that acts only in the usable colour.</summary>
    private static KitButton Long(UiKit kit, UIRect rect, string key, Sprite? icon, Func<LanguageScr, string>? caption = null)
    {
        var h = kit.Holder;
        return ActionCards.Long(kit, rect, key, icon, Texts(kit, caption), () => h.Col_dIL_ORIG);
    }

    /// <summary>The accept and cancel buttons at the bottom of a card, accept at the left; Enter presses accept, Esc
    /// sends the cancel key.</summary>
    private static (KitButton Accept, KitButton Cancel) AcceptCancel(UiKit kit, UIRect card, string accept, string cancel,
        Func<LanguageScr, string> acceptCaption, Func<LanguageScr, string> cancelCaption)
    {
        var h = kit.Holder;
        return ActionCards.AcceptCancel(kit, card, accept, cancel, h.G_Ico_Accept, h.G_Ico_Close, Texts(kit, acceptCaption)!, Texts(kit, cancelCaption)!,
            () => h.Col_dIL_ORIG);
    }

    // a caption of the text table as the screen's language gives it now
    private static Func<string>? Texts(UiKit kit, Func<LanguageScr, string>? caption)
    {
        if (caption == null) return null;
        var h = kit.Holder;
        return () => caption(h._LanguageScr);
    }

    /// <summary>A paragraph that wraps and shrinks its letters when it must.</summary>
    private static Label Paragraph(UiKit kit, UIRect rect, TextAnchor align = TextAnchor.UpperLeft)
    {
        var label = kit.Text(rect, "", TextSize.Body, align);
        label.AutoSize = true;
        label.FontSizeMax = UiKit.BodySize;
        label.FontSizeMin = UiKit.SmallSize - 2;
        return label;
    }

    /// <summary>A heading strip with its text from the text table.</summary>
    private static KitTitle Strip(UiKit kit, UIRect rect, Func<LanguageScr, string>? caption)
    {
        var strip = kit.TitleStrip(rect, "");
        if (caption != null) kit.Caption(strip.Text, caption);
        return strip;
    }

    /// <summary>A place of the interface map in a menu: a framed scroll view whose content is as large as the map made
    /// to cover the frame (no band of empty sea beside it; the part outside is reached by dragging), and the example
    /// whose scale the map takes; the content is what the close-up zooms.</summary>
    private static (ScrollView View, UIRect Scroll, UIRect Content, UIRect Example) MapPlace(UiKit kit, UIRect frame)
    {
        var h = kit.Holder;
        kit.SubPanel(frame);
        var view = ScrollView.Create("Scroll", frame.GameObject);
        var scroll = view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var sea = UiKit.Fill(view.Viewport!, "Sea");
        sea.GameObject.AddComponent(new Image { Color = new Color(0.3f, 0.42f, 0.58f, 1) });
        sea.GameObject.SetAsFirstSibling();
        var mask = h.MAP_regs_mask_TEX;
        float mapW = InterfaceMapBuilder.Width, mapH = mask != null && mask.Width > 0 ? mapW * mask.Height / mask.Width : mapW * 0.75f;
        var inner = frame.SizeDelta - new Vector2(8, 8);
        float fit = MathF.Max(inner.X / mapW, inner.Y / mapH);
        var content = view.Content!;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 0.5f);
        content.SizeDelta = new Vector2(mapW * fit, mapH * fit);
        content.AnchoredPosition = Vector2.Zero;
        var example = UiKit.Box(content, "Example", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        example.Transform.LocalScale = new Vector3(fit, fit, 1);
        return (view, scroll, content, example);
    }

    /// <summary>A close-up slider under a map place that sends <paramref name="key"/> when moved.</summary>
    // the map's close-up slider, with the magnifier before it that says what it does
    private static Slider CloseUp(UiKit kit, UIRect rect, string key)
    {
        var slider = kit.Slider(rect, key, 0, GamePlayScr.MapUI_CloseUp_Scales.Length - 1);
        kit.Glyph(UiKit.Box(rect, "Close-up icon", new Vector2(0, 0.5f), new Vector2(18, 18), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f)), kit.Icon("G_Ico_Search"));
        return slider;
    }

    // ---- menu 3: the turn summary ----

    private static GameObject BuildTurn(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        const float W = 460, H = 214;
        var card = Card(kit, main, "ACT_P_M3", W, H);
        h.ACT_P_M3_Title_TXT = Title(kit, card, kit.Icon("G_Ico_Event")).Text;
        var top = TitleH + M;
        h.ACT_P_M3_SubTitle_TXT = Strip(kit, At(card, "SubTitle", M, top, W - 2 * M, 26), t => t.ACT_P_M3_SubTitle_T).Text;
        top += 26 + M;
        var flag = At(card, "ACT_P_M3_Country_Flag", M + 4, top, 90, 60);
        kit.SubPanel(UiKit.Fill(flag, "Frame", -2));
        h.ACT_P_M3_Country_Flag = UiKit.Picture(UiKit.Fill(flag, "Flag"), h.G_Flag_White, preserveAspect: false);
        h.ACT_P_M3_Country_Name = kit.Text(At(card, "ACT_P_M3_Country_Name", M + 110, top, W - 130, 30), "", TextSize.Title);
        h.ACT_P_M3_Country_Name.AutoSize = true;
        h.ACT_P_M3_Country_Name.FontSizeMin = UiKit.BodySize - 2;
        h.ACT_P_M3_Country_Name.FontSizeMax = UiKit.TitleSize;
        h.ACT_P_M3_Note_Txt = Paragraph(kit, At(card, "ACT_P_M3_Note_Txt", M + 110, top + 32, W - 130, 40));
        var play = Long(kit, UiKit.Box(card, "Play", new Vector2(0.5f, 0), new Vector2(ButtonW, ButtonH), new Vector2(0, M)), "act open/close", h.G_Ico_Play,
            t => LanguageScr.Text_At(t.ACT_P_M3_Buttons_BTs, 0));
        kit.Habits.Accept(card.GameObject, play.Button, UiLayer.Dialog);
        kit.Habits.Close(card.GameObject, "act open/close", UiLayer.Dialog);
        return card.GameObject;
    }

    // ---- menu 6: the end of the game ----

    private static GameObject BuildEnd(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        const float W = 600, H = 362;
        var card = Card(kit, main, "ACT_P_M6_Main", W, H);
        Title(kit, card, kit.Icon("G_Ico_Information"), t => t.ACT_P_M6_Title_T);
        float top = TitleH + M;
        var band = At(card, "ACT_P_M6_SubTitle", M, top, W - 2 * M, 30);
        h.ACT_P_M6_SubTitle_CLR = UiKit.Picture(band, null, preserveAspect: false);
        var subText = UiKit.Fill(band, "Text");
        subText.OffsetMin = new Vector2(M, 0);
        h.ACT_P_M6_SubTitle_TXT = kit.Text(subText, "", TextSize.Body);
        h.ACT_P_M6_SubTitle_TXT.Bold = true;
        top += 30 + M;
        var flag = At(card, "ACT_P_M6_Country_Flag", M + 4, top + 4, 90, 60);
        kit.SubPanel(UiKit.Fill(flag, "Frame", -2));
        h.ACT_P_M6_Country_Flag = UiKit.Picture(UiKit.Fill(flag, "Flag"), h.G_Flag_White, preserveAspect: false);
        h.ACT_P_M6_Country_Name = kit.Text(At(card, "ACT_P_M6_Country_Name", M + 110, top + 4, W - 130, 30), "", TextSize.Title);
        h.ACT_P_M6_Note_Txt = Paragraph(kit, At(card, "ACT_P_M6_Note_Txt", M + 110, top + 38, W - 130, 120));
        string[] keys = ["act m6 button a", "act m6 button b", "act m6 button c"];
        var icons = new[] { h.G_Ico_Play, h.G_Ico_Spectator, h.G_Ico_Menu };
        for (int k = 0; k < 3; k++)
        {
            var rect = UiKit.Box(card, keys[k], new Vector2(0.5f, 0), new Vector2(380, ButtonH), new Vector2(0, M + (2 - k) * (ButtonH + UiKit.Grid)));
            var b = Long(kit, rect, keys[k], icons[k]);
            (h.ACT_P_M6_Buttons_GOBs[k], h.ACT_P_M6_Buttons_IMGs[k], h.ACT_P_M6_Buttons_ICOs[k], h.ACT_P_M6_Buttons_TXTs[k]) = (rect.GameObject, b.Body, b.Icon, b.Text);
            rect.GameObject.SetActive(false);
        }
        // the card as high as its note and the buttons shown, stacked from its foot, so that no empty band stands
        // between the words and the answers
        var note = h.ACT_P_M6_Note_Txt;
        float body = top;
        h.ACT_P_M6_Do_Arrange_Look = () =>
        {
            float said = Math.Max(UiKit.RowHeight, note.FullSize().Y);
            note.Rect.SizeDelta = new Vector2(note.Rect.SizeDelta.X, said);
            int shown = 0;
            for (int k = 2; k >= 0; k--)
                if (h.ACT_P_M6_Buttons_GOBs[k] is { ActiveSelf: true } b && b.GetComponent<UIRect>() is { } rect)
                    rect.AnchoredPosition = new Vector2(0, M + shown++ * (ButtonH + UiKit.Grid));
            float content = body + Math.Max(4 + 60, 38 + said) + 2 * M;
            card.SizeDelta = new Vector2(W, Math.Min(H, content + shown * (ButtonH + UiKit.Grid) + M));
        };
        return card.GameObject;
    }

    // ---- menu 2: the name ----

    private static GameObject BuildName(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        const float W = 460, H = 210;
        var card = Card(kit, main, "ACT_P_M2", W, H);
        Title(kit, card, h.G_Ico_Edit ?? kit.Icon("G_Ico_Edit"), t => t.ACT_P_M2_Title_T);
        var note = Paragraph(kit, At(card, "Note", 2 * M, TitleH + M, W - 4 * M, 40));
        kit.Caption(note, t => t.ACT_P_M2_Note_T);
        h.ACT_P_M2_IF = kit.Field(At(card, "ACT_P_M2_IF", 2 * M, TitleH + 56, W - 4 * M, FieldH), "", "", GamePlayScr.ACT_P_Name_MaxLength);
        AcceptCancel(kit, card, "act m2 1", "act m2 2", t => LanguageScr.Text_At(t.ACT_P_M2_Buttons_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M2_Buttons_BTs, 1));
        return card.GameObject;
    }

    // ---- menu 5: the amount ----

    private static GameObject BuildAmount(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        const float W = 460, H = 220;
        var card = Card(kit, main, "ACT_P_M5", W, H);
        var title = Title(kit, card, h.G_Ico_Gold);
        (h.ACT_P_M5_Title_TXT, h.ACT_P_M5_Title_ICO) = (title.Text, title.Icon);
        h.ACT_P_M5_Note_TXT = Paragraph(kit, At(card, "ACT_P_M5_Note_TXT", 2 * M, TitleH + M, W - 4 * M, 44));
        const float FieldY = TitleH + 60, Bare = TitleH + 2 * M, LimitH = 18;
        var field = At(card, "ACT_P_M5_IF", 2 * M, FieldY, W - 4 * M, FieldH);
        h.ACT_P_M5_IF = kit.Field(field, "act m5 button if", "", 12);
        // the limit stands under the field, at its right, in the small size of a hint
        var limit = At(card, "ACT_P_M5_Limit_TXT", 2 * M, FieldY + FieldH + M / 2, W - 4 * M, LimitH);
        h.ACT_P_M5_Limit_TXT = UiKit.Shrink(kit.Text(limit, "", TextSize.Small, TextAnchor.MiddleRight));
        var note = h.ACT_P_M5_Note_TXT;
        var most = h.ACT_P_M5_Limit_TXT;
        h.ACT_P_M5_Do_Arrange_Look = () =>
        {
            bool said = note.Text.Length > 0;
            note.GameObject.SetActive(said);
            float y = said ? FieldY : Bare;
            field.AnchoredPosition = new Vector2(2 * M, -y);
            limit.AnchoredPosition = new Vector2(2 * M, -(y + FieldH + M / 2));
            most.GameObject.SetActive(most.Text.Length > 0);
            // the buttons a margin and a half under the limit line
            card.SizeDelta = new Vector2(W, Math.Min(H, y + FieldH + M / 2 + LimitH + 1.5f * M + ButtonH + M));
        };
        h.ACT_P_M5_IF.ValueChanged += _ => kit.MainKeys.OnButtonKey("act m5 button if");
        AcceptCancel(kit, card, "act m5 button a", "act m5 button b", t => LanguageScr.Text_At(t.ACT_P_M5_Buttons_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M5_Buttons_BTs, 1));
        return card.GameObject;
    }
}
