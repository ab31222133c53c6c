using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the news tab's two parts: the news list in the big mini-map panel's news view (the filter buttons,
/// the chosen filter's title and one row per news slot: icon, title, both sides' circles and flags, the vote counts)
/// and the vote panel in the right country card (both sides, the event's icon and description, and the three vote
/// buttons, each with its count and the bar of the flags of the countries that voted so).</summary>
public sealed class NewsPanelsBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => CountryPanelBuilder.FrameOrder + 5;

    private const float M = UiKit.Margin, Row = GamePlayScr.NWL_P_Row, FilterH = 28, Filters = 4;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        if (h.CRN_P_MPB_sGOB_News?.GetComponent<UIRect>() is { } news) BuildList(kit, news);
        if (h.CRN_P_CTR_sGOB_PanelOf_News?.GetComponent<UIRect>() is { } votes) BuildVotes(kit, votes);
    }

    private static void BuildList(UiKit kit, UIRect view)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        float w = CountryPanelBuilder.WideW, y = M;
        float fw = (w - 2 * M - (Filters - 1) * UiKit.Grid) / Filters;
        ui.NWL_P_Filter_Buttons_IMGs = new Image?[(int)Filters];
        ui.NWL_P_Filter_Buttons_OUTs = new SelectionOutline?[(int)Filters];
        string[] icons = ["G_Crn_Events", "G_Ico_War", "G_Ico_Alliance", "G_Ico_Organizations"];
        for (int f = 0; f < Filters; f++)
        {
            int filter = f;
            var b = kit.LongButton(GovernmentPanelBuilder.At(view, "NWL_P_Filter_Button " + f, M + f * (fw + UiKit.Grid), y, fw, FilterH),
                "nwl title button", kit.Icon(icons[f]), "", kit.CountryKeys);
            UiKit.Choice(b);
            b.Text!.FontSize = UiKit.SmallSize;
            UiKit.Shrink(b.Text);
            kit.Caption(b.Text, t => LanguageScr.Text_At(t.CRN_P_NWL_Titles_Ss, filter));
            (ui.NWL_P_Filter_Buttons_IMGs[f], ui.NWL_P_Filter_Buttons_OUTs[f]) = (b.Body, b.Outline);
        }
        y += FilterH + M;
        var title = kit.TitleStrip(GovernmentPanelBuilder.At(view, "NWL_P_Filter_Selected", M, y, w - 2 * M, 24), "");
        ui.NWL_P_Filter_Selected_Txt = title.Text;
        y += 24 + UiKit.Grid;
        float listH = CountryPanelBuilder.PanelH - 28 - y - M;
        var list = kit.Rows(GovernmentPanelBuilder.At(view, "News", M, y, w - 2 * M, listH), "NWL_P_News_Buttons_Content", spacing: 0, fit: false);
        ui.NWL_P_News_Buttons_Content = list;
        // said in the list's place while it holds nothing
        var empty = kit.EmptyNote(GovernmentPanelBuilder.At(view, "NWL_P_News_Empty", M, y, w - 2 * M, listH), kit.Icon("G_Crn_Events"), t => t.CRN_P_NWL_Empty_S);
        ui.NWL_P_News_Empty_TXT = empty;
        empty.GameObject.SetActive(false);
        float rw = w - 2 * M - 8;
        for (int i = 0; i < GamePlayScr.Capacity_News; i++)
        {
            var rect = UiKit.Box(list, "NWL_P_News " + i, new Vector2(0, 1), new Vector2(rw, Row), Vector2.Zero, new Vector2(0, 1));
            var tile = kit.Tile(UiKit.Fill(rect, "Button", 1), "nwl news button", kit.CountryKeys);
            tile.Body.Color = h.Col_Green_Original;
            h.NWL_P_News_Ico_ICOs[i] = UiKit.Picture(UiKit.Box(rect, "Icon", new Vector2(0, 0.5f), new Vector2(18, 18), new Vector2(6, 0)), null);
            var text = kit.Text(UiKit.Fill(rect, "Title"), "", TextSize.Small);
            text.Rect.OffsetMin = new Vector2(30, 0);
            text.Rect.OffsetMax = new Vector2(-150, 0);
            text.WordWrap = false;
            UiKit.Shrink(text);
            h.NWL_P_News_Text_TXTs[i] = text;
            (h.NWL_P_News_Circle_A_ICOs[i], h.NWL_P_News_Flag_A_ICOs[i]) = Side(kit, rect, "A", -118);
            (h.NWL_P_News_Circle_B_ICOs[i], h.NWL_P_News_Flag_B_ICOs[i]) = Side(kit, rect, "B", -90);
            h.NWL_P_News_Votes_Up_TXTs[i] = Count(kit, rect, "Up", -42, kit.Icon("G_Ico_Accept"));
            h.NWL_P_News_Votes_Down_TXTs[i] = Count(kit, rect, "Down", -3, kit.Icon("G_Ico_Close"));
            (h.NWL_P_News_GOBs[i], ui.NWL_P_News_OUTs[i], ui.NWL_P_News_IMGs[i]) = (rect.GameObject, tile.Outline, tile.Body);
            rect.GameObject.SetActive(false);
        }
    }

    // a side of a row: its circle with the flag on it
    private static (Image, Image) Side(UiKit kit, UIRect row, string side, float x)
    {
        var circle = UiKit.Box(row, "Circle " + side, new Vector2(1, 0.5f), new Vector2(24, 24), new Vector2(x, 0));
        var disc = circle.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = kit.Holder.Col_DiplomacyStatus_Neutral, RaycastTarget = false });
        var flag = UiKit.Picture(UiKit.Box(circle, "Flag", new Vector2(0.5f, 0.5f), new Vector2(16, 11), Vector2.Zero), kit.Holder.G_Flag_White, preserveAspect: false);
        return (disc, flag);
    }

    // a vote count with the mark of its vote button before it (the tick, the cross), on a chip of the panel's colour: it reads on a plain row and on the
    // highlighted one alike
    private static Label Count(UiKit kit, UIRect row, string name, float x, Engine.Rendering.Sprite? arrow)
    {
        var box = UiKit.Box(row, "Votes " + name, new Vector2(1, 0.5f), new Vector2(36, Row - 6), new Vector2(x, 0));
        kit.MainPanel(box);
        kit.Glyph(UiKit.Box(box, "Arrow", new Vector2(0, 0.5f), new Vector2(12, 12), new Vector2(3, 0)), arrow);
        return kit.Number(UiKit.Box(box, "Count", new Vector2(1, 0.5f), new Vector2(20, Row - 6), new Vector2(-4, 0)), TextSize.Small);
    }

    private static void BuildVotes(UiKit kit, UIRect panel)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        float w = CountryPanelBuilder.CardW;
        UIRect At(string name, float x, float y, float bw, float bh) => GovernmentPanelBuilder.At(panel, name, x, y, bw, bh);
        // the item's headline on a card of its own: the two sides, what happened between them and the sentence, so the
        // room under a short sentence belongs to the card rather than gaping above the votes
        kit.MainPanel(At("Headline", M / 2, M / 2, w - M, 152 - M / 2));
        (ui.NWM_P_flag_A_GOB, ui.NWM_P_flag_A_Circle, ui.NWM_P_flag_A_Flag) = Big(kit, At("NWM_P_flag_A", M, M, 52, 52));
        (ui.NWM_P_flag_B_GOB, ui.NWM_P_flag_B_Circle, ui.NWM_P_flag_B_Flag) = Big(kit, At("NWM_P_flag_B", w - M - 52, M, 52, 52));
        ui.NWM_P_Event_ICO = kit.Glyph(At("NWM_P_Event_ICO", w / 2 - 16, M + 10, 32, 32), null);
        var text = kit.Text(At("NWM_P_Event_Txt", M, 68, w - 2 * M, 80), "", TextSize.Body, TextAnchor.MiddleCenter);
        h.NWM_P_Event_Txt = UiKit.Shrink(text, wrap: true);

        string[] keys = ["nwm vote up", "nwm vote down", "nwm vote none"];
        string[] icons = ["G_Ico_Accept", "G_Ico_Close", "G_Ico_Filter_Minus"];
        var bars = new UIRect[3];
        var counts = new Label[3];
        float y = 160;
        for (int k = 0; k < 3; k++)
        {
            int vote = k;
            var b = kit.LongButton(At(keys[k], M, y, w - 2 * M, 30), keys[k], kit.Icon(icons[k]), "", kit.CountryKeys);
            b.Text!.FontSize = UiKit.SmallSize;
            kit.Caption(b.Text, t => LanguageScr.Text_At(t.CRN_P_NWM_Buttons_BTs, vote));
            counts[k] = kit.Number(UiKit.Box(b.Rect, "Count", new Vector2(1, 0.5f), new Vector2(40, 30), new Vector2(-M, 0)), TextSize.Small);
            var row = At("Bar " + k, M, y + 32, w - 2 * M, 26);
            kit.SubPanel(row);
            var view = ScrollView.Create("View", row.GameObject);
            view.Vertical = false;
            view.GameObject.GetComponent<UIRect>()!.Stretch(2);
            var content = view.Content!;
            content.SizeDelta = new Vector2(0, 22);
            content.GameObject.AddComponent(new GridLayoutGroup { CellSize = new Vector2(22, 22), CellSpacing = new Vector2(1, 0), Columns = 255 });
            bars[k] = content;
            y += 66;
        }
        (h.NWM_P_Votes_Up_Content, h.NWM_P_Votes_Down_Content, h.NWM_P_Votes_None_Content) = (bars[0], bars[1], bars[2]);
        (h.NWM_P_Votes_Up_Txt, h.NWM_P_Votes_Down_Txt, h.NWM_P_Votes_None_Txt) = (counts[0], counts[1], counts[2]);
    }

    // a side of the vote panel: its circle with the flag
    private static (GameObject, Image, Image) Big(UiKit kit, UIRect rect)
    {
        var disc = rect.GameObject.AddComponent(new Image { Sprite = KitSprites.Disc, Color = kit.Holder.Col_DiplomacyStatus_Neutral, RaycastTarget = false });
        var flag = UiKit.Picture(UiKit.Box(rect, "Flag", new Vector2(0.5f, 0.5f), new Vector2(32, 22), Vector2.Zero), kit.Holder.G_Flag_White, preserveAspect: false);
        return (rect.GameObject, disc, flag);
    }
}
