using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the organizations tab: the list of one button per organization slot (flag, name, the badge of offers
/// waiting for the country's vote) with the button that founds one, and the organization panel: its empty page, and
/// the page of a chosen organization with its flag and name, the members' flags, the information, the log of its four
/// offer rows with their votes, the button that proposes an offer and the pop-up list of offers on three pages.</summary>
public sealed class OrganizationsPanelsBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => CountryPanelBuilder.FrameOrder + 5;

    private const float M = UiKit.Margin, H = CountryPanelBuilder.PanelH, StripH = 28, ButtonH = 30;
    private const float ListW = CountryPanelBuilder.CardW, PanelW = CountryPanelBuilder.WideW;
    private const float InfoW = 180, LogW = PanelW - 3 * M - InfoW, RowH = GamePlayScr.ORM_P_Log_Row_Height;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        if (h.CRN_P_ORL_Main?.GetComponent<UIRect>() is { } list) BuildList(kit, list);
        if (h.CRN_P_ORM_Main?.GetComponent<UIRect>() is { } panel) BuildPanel(kit, panel);
    }

    private static UIRect At(UIRect parent, string name, float x, float y, float w, float hgt) => GovernmentPanelBuilder.At(parent, name, x, y, w, hgt);

    private static void BuildList(UiKit kit, UIRect panel)
    {
        var h = kit.Holder;
        kit.Caption(kit.TitleStrip(At(panel, "Title", 0, 0, ListW, StripH), "").Text, t => t.CRN_P_ORL_SubTitle_T);
        float y = StripH + M;
        var rows = kit.Rows(At(panel, "Organizations", M, y, ListW - 2 * M, H - y - 2 * M - ButtonH), "CRN_P_ORL_Content_Tr", spacing: 0, fit: false);
        h.CRN_P_ORL_Content_Tr = rows;
        for (int o = 0; o < GamePlayScr.Capacity_Organizations; o++)
        {
            var rect = UiKit.Box(rows, "CRN_P_ORL_OrganizationsButton " + o, new Vector2(0, 1), new Vector2(ListW - 2 * M - 8, GamePlayScr.ORL_P_Entry_Height), Vector2.Zero, new Vector2(0, 1));
            var tile = kit.Tile(UiKit.Fill(rect, "Button", 1), "orl organization", kit.CountryKeys);
            tile.Body.Color = h.Col_Green_Original;
            var flag = UiKit.Picture(UiKit.Box(rect, "Flag", new Vector2(0, 0.5f), new Vector2(27, 18), new Vector2(6, 0)), h.G_Flag_White, preserveAspect: false);
            var name = kit.Text(UiKit.Fill(rect, "Name"), "", TextSize.Small);
            name.Rect.OffsetMin = new Vector2(40, 0);
            name.Rect.OffsetMax = new Vector2(-28, 0);
            name.WordWrap = false;
            UiKit.Shrink(name);
            var note = UiKit.Box(rect, "Note", new Vector2(1, 0.5f), new Vector2(16, 16), new Vector2(-6, 0));
            note.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = kit.Theme.Theme_Color(UiPalette.Accent), RaycastTarget = false });
            kit.Text(UiKit.Fill(note, "Mark"), "!", TextSize.Small, TextAnchor.MiddleCenter).Bold = true;
            note.GameObject.SetActive(false);
            (h.CRN_P_ORL_OrganizationsButtons_GOBs[o], h.CRN_P_ORL_OrganizationsButtons_IMGs[o], h.CRN_P_ORL_OrganizationsButtons_Outlines[o]) = (rect.GameObject, tile.Body, tile.Outline);
            (h.CRN_P_ORL_OrganizationsButtons_Flag[o], h.CRN_P_ORL_OrganizationsButtons_Name_Txt[o], h.CRN_P_ORL_OrganizationsButtons_Note_GOBs[o]) = (flag, name, note.GameObject);
            rect.GameObject.SetActive(false);
        }
        var create = kit.LongButton(UiKit.Box(panel, "orl create organization", new Vector2(0.5f, 0), new Vector2(ListW - 2 * M, ButtonH), new Vector2(0, M)),
            "orl create organization", kit.Icon("G_Ico_Organizations"), "", kit.CountryKeys);
        create.Text!.FontSize = UiKit.SmallSize;
        kit.Caption(create.Text, t => LanguageScr.Text_At(t.CRN_P_ORL_Buttons_BTs, 0));
        h.CRN_P_ORL_Button_IMG = create.Body;
    }

    private static void BuildPanel(UiKit kit, UIRect panel)
    {
        var h = kit.Holder;
        kit.Caption(kit.TitleStrip(At(panel, "Title", 0, 0, PanelW, StripH), "").Text, t => t.CRN_P_ORM_SubTitle_T);
        h.CRN_ORM_M2_Main = CountryCardsBuilder.Note(kit, panel, "CRN_ORM_M2_Main", t => t.CRN_P_ORM_Note_Title_T, t => t.CRN_P_ORM_Note_Description_T, PanelW);
        Roomy(kit, h.CRN_ORM_M2_Main);
        h.CRN_ORM_M2_Main.SetActive(true);
        var page = UiKit.Fill(panel, "CRN_ORM_M1_Main");
        page.OffsetMax = new Vector2(0, -StripH);
        h.CRN_ORM_M1_Main = page.GameObject;

        // the organization: its flag and name, and its members' flags
        h.CRN_ORM_M1_Organization_Flag = UiKit.Picture(At(page, "CRN_ORM_M1_Organization_Flag", M, M, 48, 32), h.G_Flag_White, preserveAspect: false);
        var name = kit.Text(At(page, "CRN_ORM_M1_Organization_Name", 64, M, PanelW - 64 - M, 32), "", TextSize.Body);
        name.Bold = true;
        name.WordWrap = false;
        UiKit.Shrink(name);
        h.CRN_ORM_M1_Organization_Name = name;
        var members = At(page, "Members", M, 48, PanelW - 2 * M, 52);
        kit.SubPanel(members);
        var view = ScrollView.Create("View", members.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(3);
        var content = view.Content!;
        content.SizeDelta = new Vector2(0, GamePlayScr.ORM_P_Members_Row_Height);
        content.GameObject.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(GamePlayScr.ORM_P_Members_Row_Height - 1, GamePlayScr.ORM_P_Members_Row_Height - 1), CellSpacing = new Vector2(1, 1),
            Columns = GamePlayScr.ORM_P_Members_Per_Row,
        });
        h.CRN_P_ORM_M1_Members_Content = content;
        // more members than two rows hold scroll on, as the bar at the right says
        kit.ScrollBar(members, view);

        // the information at the left, the offers at the right
        float y = 108;
        kit.Caption(kit.TitleStrip(At(page, "Information", M, y, InfoW, 24), "").Text, t => LanguageScr.Text_At(t.CRN_P_ORM_M1_Log_Titles_Ts, 1));
        kit.Caption(kit.TitleStrip(At(page, "Offers", 2 * M + InfoW, y, LogW, 24), "").Text, t => LanguageScr.Text_At(t.CRN_P_ORM_M1_Log_Titles_Ts, 0));
        y += 28;
        float bottom = H - StripH - M;
        var info = kit.Text(At(page, "ORM_M1_Log_Offers_Information_TXT", M + 2, y, InfoW - 4, bottom - y), "", TextSize.Body, TextAnchor.UpperLeft);
        // the figures are read one by one: body size, lines a little apart
        info.WordWrap = true;
        info.LineSpacing = 1.15f;
        h.ORM_M1_Log_Offers_Information_TXT = info;
        var log = kit.Rows(At(page, "Log", 2 * M + InfoW, y, LogW, bottom - y - ButtonH - 4), "ORM_M1_Log_Offers_Content_Tr", spacing: 0, fit: false);
        h.ORM_M1_Log_Offers_Content_Tr = log;
        for (int k = 0; k < Organization.OfferSlots; k++) BuildOfferRow(kit, log, k);
        var send = kit.LongButton(At(page, "orm m1 add offer button", 2 * M + InfoW, bottom - ButtonH, LogW, ButtonH), "orm m1 add offer button",
            kit.Icon("G_Ico_Organizations"), "", kit.CountryKeys);
        send.Text!.FontSize = UiKit.SmallSize;
        UiKit.Shrink(send.Text);
        kit.Caption(send.Text, t => t.CRN_P_ORM_M1_Log_Button_BT);
        h.ORM_M1_Log_Button_IMG = send.Body;
        BuildOfferList(kit, page);
        page.GameObject.SetActive(false);
    }

    // the note of a page with no organization chosen has the whole wide page: a larger icon and title, and its points
    // at reading size on a card of their own, the block in the upper middle of the page rather than a strip at its top
    private static void Roomy(UiKit kit, GameObject note)
    {
        const float CardW = PanelW - 8 * M, CardTop = 140, CardH = 236;
        if (note.Find("Icon")?.GetComponent<UIRect>() is { } icon)
            (icon.SizeDelta, icon.AnchoredPosition) = (new Vector2(56, 56), new Vector2((PanelW - 56) / 2, -28));
        if (note.Find("Title")?.GetComponent<Label>() is { } title)
        {
            title.Rect.AnchoredPosition = new Vector2(title.Rect.AnchoredPosition.X, -96);
            title.FontSize = UiKit.TitleSize;
        }
        if (note.Find("Description")?.GetComponent<Label>() is not { } text) return;
        var card = At(note.GetComponent<UIRect>()!, "Card", (PanelW - CardW) / 2, CardTop, CardW, CardH);
        kit.MainPanel(card);
        card.GameObject.SetSiblingIndex(text.GameObject.GetSiblingIndex());
        text.GameObject.SetParent(card.GameObject);
        text.Rect.Stretch(2 * M);
        text.Rect.OffsetMin = new Vector2(3 * M, 2 * M);
        text.FontSize = UiKit.BodySize;
        text.LineSpacing = 1.2f;
        text.Alignment = TextAnchor.MiddleLeft;
        text.WordWrap = true;
    }

    // an offer row: the proposer's circle, flag and name; the offer's icon and text; the vote counts and buttons
    private static void BuildOfferRow(UiKit kit, UIRect log, int k)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        float w = LogW - 8;
        var row = UiKit.Box(log, "ORM_M1_Log_Offer " + k, new Vector2(0, 1), new Vector2(w, RowH), Vector2.Zero, new Vector2(0, 1));
        var back = kit.MainPanel(UiKit.Fill(row, "Back", 2));
        var circle = At(row, "Circle", 6, 6, 28, 28);
        h.ORM_M1_Log_Offers_Circles[k] = circle.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = h.Col_DiplomacyStatus_Neutral, RaycastTarget = false });
        h.ORM_M1_Log_Offers_Flags[k] = UiKit.Picture(UiKit.Box(circle, "Flag", new Vector2(0.5f, 0.5f), new Vector2(18, 12), Vector2.Zero), h.G_Flag_White, preserveAspect: false);
        var title = kit.Text(At(row, "Title", 40, 6, w - 48, 28), "", TextSize.Small);
        title.Bold = true;
        title.WordWrap = false;
        UiKit.Shrink(title);
        h.ORM_M1_Log_Offers_Txts_title[k] = title;
        h.ORM_M1_Log_Offers_Icos[k] = kit.Glyph(At(row, "Icon", 10, 44, 20, 20), null);
        var text = kit.Text(At(row, "Description", 40, 38, w - 150, 36), "", TextSize.Small);
        text.WordWrap = true;
        UiKit.Shrink(text, wrap: true);
        h.ORM_M1_Log_Offers_Txts_description[k] = text;
        // each vote button with its count just after it in the vote's colour (for in the gain's, against in the
        // loss's), the two pairs well apart so that "4 - 1" never reads as one figure
        (KitButton, Label) Vote(string key, float x, string icon, Func<Color> colour)
        {
            var b = kit.CubeButton(At(row, key, x, 42, 28, 28), key, kit.Icon(icon), kit.CountryKeys);
            var count = kit.Text(At(row, key + " count", x + 30, 42, 20, 28), "", TextSize.Small);
            count.Bold = true;
            count.GameObject.AddComponent(new InkWhile(() => true, colour, back));
            return (b, count);
        }
        var (up, upCount) = Vote("orm vote up", w - 118, "G_Ico_Accept", () => h.Col_Resources_Positive);
        var (down, downCount) = Vote("orm vote down", w - 54, "G_Ico_Filter_Minus", () => h.Col_Resources_Negative);
        // the vote cast shows as chosen; both buttons selected (a country that is no member) show greyed out
        ButtonState VoteState(KitButton b, KitButton other)
        {
            bool mine = Color.SameColor(b.Body.Color, h.Col_dIL_selected);
            return !mine ? ButtonState.Plain : Color.SameColor(other.Body.Color, h.Col_dIL_selected) ? ButtonState.Disabled : ButtonState.Chosen;
        }
        up.Look!.StateOf = () => VoteState(up, down);
        down.Look!.StateOf = () => VoteState(down, up);
        (h.ORM_M1_Log_Votes_Buttons_Up_IMGs[k], ui.ORM_M1_Log_Votes_Buttons_Up_OUTs[k], h.ORM_M1_Log_Votes_TXTs_Up[k]) = (up.Body, up.Outline, upCount);
        (h.ORM_M1_Log_Votes_Buttons_Down_IMGs[k], ui.ORM_M1_Log_Votes_Buttons_Down_OUTs[k], h.ORM_M1_Log_Votes_TXTs_Down[k], h.ORM_M1_Log_Votes_Buttons_Down_ICOs[k])
            = (down.Body, down.Outline, downCount, down.Icon);
        h.ORM_M1_Log_Offers_GOBs[k] = row.GameObject;
        row.GameObject.SetActive(false);
    }

    // the pop-up list of offers over the page under the organization's flag and name, which stay in sight to say
    // whose offers these are (no text of the page half hidden beside it or under it): its title, its three pages and
    // their buttons, each page whole without scrolling, and the cancel
    private static void BuildOfferList(UiKit kit, UIRect page)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        const float W = PanelW, Top = M + 32, LH = H - StripH - Top;
        var pop = UiKit.Box(page, "ORM_M1_OffersList_Main", new Vector2(0.5f, 0), new Vector2(W, LH), Vector2.Zero, new Vector2(0.5f, 0));
        kit.MainPanel(pop).RaycastTarget = true;
        ui.ORM_M1_OffersList_Main_GOB = pop.GameObject;
        ui.ORM_M1_OffersList_Title_Txt = kit.TitleStrip(At(pop, "ORM_M1_OffersList_Title", 0, 0, W, StripH), "").Text;
        string[] icons = ["G_Ico_Organizations", "G_Ico_Country", "G_Ico_Relations"];
        float pw = (W - 4 * M) / 3;
        for (int p = 0; p < 3; p++)
        {
            // each page's icon with its word: the organization itself, its members, its relations
            var b = kit.LongButton(At(pop, "ORM_M1_OffersList_Title_Button " + p, M + p * (pw + M), StripH + 4, pw, 28), "orm m1 title button", kit.Icon(icons[p]), "", kit.CountryKeys);
            int each = p;
            b.Text!.FontSize = UiKit.SmallSize;
            kit.Caption(UiKit.Shrink(b.Text), t => LanguageScr.Text_At(t.CRN_P_ORM_M1_Pages_Ss, each));
            UiKit.Choice(b);
            (ui.ORM_M1_OffersList_Title_Buttons_IMGs[p], ui.ORM_M1_OffersList_Title_Buttons_OUTs[p]) = (b.Body, b.Outline);
        }
        float y = StripH + 4 + 28 + 4;
        float listH = LH - y - M - 4 - ButtonH;
        var list = kit.Rows(At(pop, "Offers", M, y, W - 2 * M, listH), "ORM_M1_OffersList_Main_Content", spacing: 0, fit: false);
        ui.ORM_M1_OffersList_Main_Content = list;
        // each offer's icon, in the order of the offer buttons: what the offer does to the organization or between countries
        string[] offerIcons =
        [
            "G_Ico_Ban", "G_Ico_Join", "G_Ico_Leave", "G_Ico_Leave", "G_Ico_Peace", "G_Ico_War", "G_Ico_Alliance", "G_Ico_Alliance",
            "G_Ico_Trade", "G_Ico_Trade", "G_Ico_Pass", "G_Ico_Pass", "G_Ico_Join",
        ];
        for (int b = 0; b < GamePlayScr.ORM_P_OfferButtons.Length; b++)
        {
            int label = b;
            var row = UiKit.Box(list, "ORM_M1_OffersList_Button " + b, new Vector2(0, 1), new Vector2(W - 2 * M - 8, GamePlayScr.ORM_P_Offer_Row), Vector2.Zero, new Vector2(0, 1));
            var icon = b < offerIcons.Length ? kit.Icon(offerIcons[b]) : null;
            var button = kit.LongButton(UiKit.Fill(row, "Button", 1), GamePlayScr.ORM_P_OfferButtons[b].Key, icon, "", kit.CountryKeys);
            button.Text!.FontSize = UiKit.SmallSize;
            UiKit.Shrink(button.Text);
            kit.Caption(button.Text, t => LanguageScr.Text_At(t.CRN_P_ORM_M1_OfferList_OfferButtons_BTs, label));
            (ui.ORM_M1_OffersList_Buttons_GOBs[b], ui.ORM_M1_OffersList_Buttons_IMGs[b]) = (row.GameObject, button.Body);
            row.GameObject.SetActive(false);
        }
        // a short page leaves room in its frame for the offers already waiting
        PendingOffers.Build(kit, pop, list, 2 * M, W - 4 * M, y + 4, y + listH - 4);
        var cancel = kit.LongButton(UiKit.Box(pop, "orm m1 cancel offer button", new Vector2(0.5f, 0), new Vector2(W - 2 * M, ButtonH), new Vector2(0, M)),
            "orm m1 cancel offer button", kit.Icon("G_Ico_Close"), "", kit.CountryKeys);
        cancel.Text!.FontSize = UiKit.SmallSize;
        kit.Caption(cancel.Text, t => t.CRN_P_ORM_M1_OfferList_Button_BT);
        pop.GameObject.SetActive(false);
    }
}
