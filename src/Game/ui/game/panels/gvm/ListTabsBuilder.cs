using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the Diplomacy tab (the four country filters and the six quick offers), the Vassals tab (the list
/// that borrows the diplomacy list's buttons and the button that founds a vassal) and the Goals tab (the five goal
/// buttons, or the goal's card with its tasks, progress and the button that completes or cancels it, beside the map).</summary>
public sealed class ListTabsBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => GovernmentPanelBuilder.TabsOrder + 1;

    private const float W = GovernmentPanelBuilder.TabW, H = GovernmentPanelBuilder.TabH, M = UiKit.Margin, RowH = 30;

    private static UIRect At(UIRect parent, string name, float x, float y, float w, float hgt) => GovernmentPanelBuilder.At(parent, name, x, y, w, hgt);

    /// <summary>The width a list's scroll bar takes at its right edge.</summary>
    private const float ScrollBarW = 8;

    public void Build(UiKit kit)
    {
        var ui = kit.Holder._UIScr_CRN!;
        if (ui.CRN_P_GVM_M_All_Main is not { Length: > 7 } tabs) return;
        if (tabs[5]?.GetComponent<UIRect>() is { } diplomacy) BuildDiplomacy(kit, diplomacy);
        if (tabs[6]?.GetComponent<UIRect>() is { } vassals) BuildVassals(kit, vassals);
        if (tabs[7]?.GetComponent<UIRect>() is { } goals) BuildGoals(kit, goals);
    }

    private static void BuildDiplomacy(UiKit kit, UIRect tab)
    {
        var ui = kit.Holder._UIScr_CRN!;
        void Caption(Label label, int k) => kit.Caption(label, t => LanguageScr.Text_At(t.CRN_P_GVM_M6_SubTitles_Ts, k));
        float half = (W - M) / 2;
        Caption(kit.TitleStrip(At(tab, "Countries", 0, 0, W, 24), "").Text, 1);
        for (int f = 0; f < 4; f++)
        {
            var b = kit.Switch(At(tab, "Filter " + f, (f % 2) * (half + M), 30 + (f / 2) * (RowH + 4), half, RowH), "gvm m6 countries", "", kit.CountryKeys);
            Caption(b.Button.Text!, 2 + f);
            (ui.CRN_P_GVM_M6_Countries_OUTs[f], ui.CRN_P_GVM_M6_Countries_MRKs[f]) = (b.Button.Outline, b.Mark);
            b.Mark.SetActive(f == 0);
        }
        Caption(kit.TitleStrip(At(tab, "Offers", 0, 108, W, 24), "").Text, 7);
        (string Key, string Icon)[] offers =
        [
            ("gvm m6 offer war", "G_Ico_War"), ("gvm m6 offer peace", "G_Ico_Peace"), ("gvm m6 offer alliance", "G_Ico_Alliance"),
            ("gvm m6 offer alliance terminate", "G_Ico_Alliance"), ("gvm m6 offer trade", "G_Ico_Trade"), ("gvm m6 offer trade terminate", "G_Ico_Trade"),
        ];
        bool[] shown = [true, false, true, false, true, true];
        // the offers that apply close up in two columns, so that a hidden one leaves no hole in the grid
        var grid = At(tab, "Offers grid", 0, 138, W, 3 * RowH + 2 * 4);
        grid.GameObject.AddComponent(new GridLayoutGroup { Columns = 2, CellSize = new Vector2(half, RowH), CellSpacing = new Vector2(M, 4) });
        for (int k = 0; k < offers.Length; k++)
        {
            var b = kit.LongButton(At(grid, offers[k].Key, (k % 2) * (half + M), (k / 2) * (RowH + 4), half, RowH), offers[k].Key, kit.Icon(offers[k].Icon), "", kit.CountryKeys);
            Caption(b.Text!, 8 + k);
            UiKit.Shrink(b.Text!);
            ui.CRN_P_GVM_M6_Offers_GOBs[k] = b.Rect.GameObject;
            b.Rect.GameObject.SetActive(shown[k]);
        }
        float y = 138 + 3 * RowH + 2 * 4 + M;
        OfferRecipients.Build(kit, tab, At(tab, "Recipients", 0, y, W, H - y));
    }

    private static void BuildVassals(UiKit kit, UIRect tab)
    {
        var h = kit.Holder;
        kit.Caption(kit.TitleStrip(At(tab, "Vassals", 0, 0, W, 24), "").Text, t => LanguageScr.Text_At(t.CRN_P_GVM_M7_SubTitles_Ts, 0));
        // the headers of the vassals' figures, over the columns of their buttons (the countries list's, laid out from
        // the list's right edge less its scroll bar): the figure's icon over its word
        const float HeadH = 26;
        for (int k = 0; k < DiplomacyListBuilder.Columns.Length; k++)
        {
            int column = k;
            var head = UiKit.Box(tab, "Header " + k, new Vector2(1, 1), new Vector2(DiplomacyListBuilder.FigureW, HeadH),
                new Vector2(DiplomacyListBuilder.Columns[k] - ScrollBarW, -28), new Vector2(1, 1));
            kit.Glyph(UiKit.Box(head, "Icon", new Vector2(0.5f, 1), new Vector2(12, 12), Vector2.Zero, new Vector2(0.5f, 1)), kit.Icon(DiplomacyListBuilder.ColumnIcons[k]));
            var word = kit.Text(UiKit.Box(head, "Word", new Vector2(0.5f, 0), new Vector2(DiplomacyListBuilder.FigureW, 13), Vector2.Zero, new Vector2(0.5f, 0)), "", TextSize.Small, TextAnchor.MiddleCenter);
            word.FontSize = 9;
            kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.CRN_P_DIL_Columns_Ss, column));
        }
        float listY = 28 + HeadH + 2, listH = H - listY - RowH - M;
        h.CRN_P_GVM_M7_Countries_Content = kit.Rows(At(tab, "List", 0, listY, W, listH), "CRN_P_GVM_M7_Countries_Content", spacing: 0, fit: false);
        var empty = kit.EmptyNote(At(tab, "No vassals", 0, listY, W, listH), kit.Icon("G_Ico_Vassalage"), t => t.CRN_P_GVM_M7_Empty_S);
        h.CRN_P_GVM_M7_Empty_TXT = empty;
        empty.GameObject.SetActive(false);
        var create = kit.LongButton(UiKit.Box(tab, "gvm m7 create vassal", new Vector2(0.5f, 0), new Vector2(W, RowH), Vector2.Zero), "gvm m7 create vassal",
            kit.Icon("G_Ico_Vassalage"), "", kit.CountryKeys);
        kit.Caption(create.Text!, t => LanguageScr.Text_At(t.CRN_P_GVM_M7_Buttons_BTs, 0));
        h.CRN_P_GVM_M7_Button_Create_IMG = create.Body;
    }

    private static void BuildGoals(UiKit kit, UIRect tab)
    {
        var h = kit.Holder;
        var ui = h._UIScr_CRN!;
        void Caption(Label label, int k) => kit.Caption(label, t => LanguageScr.Text_At(t.CRN_P_GVM_M8_SubTitles_Ts, k));
        const float LeftW = 220, MapX = LeftW + M, MapW = W - MapX;
        // the choice of a goal
        var choice = At(tab, "GVM_M8_M1", 0, 0, LeftW, H);
        ui.GVM_M8_M1_GOB = choice.GameObject;
        Caption(kit.TitleStrip(At(choice, "Choose", 0, 0, LeftW, 24), "").Text, 1);
        string[] icons = ["G_Ico_Country", "G_Ico_Region", "G_Ico_Propaganda", "G_Ico_Rebellion", "G_Ico_OneFlag"];
        // the five goals take the column's height beside the map, the note of no goal under them
        const float GoalH = 40, GoalStep = GoalH + 6;
        for (int k = 0; k < 5; k++)
        {
            int goal = k;
            string key = "gvm m8 button add goal " + k;
            var b = kit.LongButton(At(choice, key, 0, 30 + k * GoalStep, LeftW, GoalH), key, kit.Icon(icons[k]), "", kit.CountryKeys);
            kit.Caption(b.Text!, t => LanguageScr.Text_At(t.CRN_P_GVM_M8_AddGoal_Buttons_BTs, goal));
            UiKit.Shrink(b.Text!);
        }
        // the note of no goal in a box of its own with the information sign, so it reads as the tab's state
        var note = At(choice, "No goal", 0, 30 + 5 * GoalStep + M, LeftW, 52);
        kit.MainPanel(note);
        kit.Glyph(UiKit.Box(note, "Icon", new Vector2(0, 0.5f), new Vector2(24, 24), new Vector2(M, 0)), kit.Icon("G_Ico_Information"));
        var none = kit.Text(UiKit.Box(note, "Text", new Vector2(0, 0.5f), new Vector2(LeftW - 44 - M, 48), new Vector2(40, 0)), "", TextSize.Small);
        UiKit.Shrink(none, wrap: true);
        Caption(none, 4);

        // the goal's card
        var card = At(tab, "GVM_M8_M2", 0, 0, LeftW, H);
        ui.GVM_M8_M2_GOB = card.GameObject;
        Caption(kit.TitleStrip(At(card, "Goal", 0, 0, LeftW, 24), "").Text, 0);
        var flag = At(card, "GVM_M8_Country", 0, 30, 60, 40);
        ui.GVM_M8_Country_Flag_IMG = UiKit.Picture(UiKit.Fill(flag, "Flag"), h.G_Flag_White, preserveAspect: false);
        ui.GVM_M8_Country_GOB = flag.GameObject;
        var icon = At(card, "GVM_M8_Icon", 10, 30, 40, 40);
        ui.GVM_M8_Icon_Ico = kit.Glyph(UiKit.Fill(icon, "Icon"), null);
        ui.GVM_M8_Icon_GOB = icon.GameObject;
        var title = kit.Text(At(card, "GVM_M8_Country_Ttile_TXT", 68, 28, LeftW - 68, 22), "", TextSize.Small);
        title.Bold = true;
        UiKit.Shrink(title);
        ui.GVM_M8_Country_Ttile_TXT = title;
        ui.GVM_M8_Country_Name_TXT = UiKit.Shrink(kit.Text(At(card, "GVM_M8_Country_Name_TXT", 68, 50, LeftW - 68, 22), "", TextSize.Small));
        Caption(kit.TitleStrip(At(card, "Tasks", 0, 78, LeftW, 24), "").Text, 2);
        var tasks = kit.Text(At(card, "GVM_M8_Tasks_Description_TXT", 2, 106, LeftW - 4, H - 106 - 2 * RowH - 3 * M), "", TextSize.Small, TextAnchor.UpperLeft);
        tasks.WordWrap = true;
        UiKit.Shrink(tasks, wrap: true);
        ui.GVM_M8_Tasks_Description_TXT = tasks;
        ui.GVM_M8_Tasks_Slider_IMG = kit.Bar(At(card, "GVM_M8_Tasks_Slider", 0, H - 2 * RowH - 2 * M + 8, LeftW, 12), health: true);
        var edit = kit.LongButton(At(card, "gvm m8 button edit goal", 0, H - RowH, LeftW, RowH), "gvm m8 button edit goal", kit.Icon("G_Ico_Close"), "", kit.CountryKeys);
        (ui.GVM_M8_M2_EditGoal_Button_IMG, ui.GVM_M8_M2_EditGoal_Button_TXT, ui.GVM_M8_M2_EditGoal_Button_ICO) = (edit.Body, edit.Text, edit.Icon);
        card.GameObject.SetActive(false);

        // the map of the goal
        Caption(kit.TitleStrip(At(tab, "Map", MapX, 0, MapW, 24), "").Text, 3);
        // the frame takes the column's height: the map fits its width with sea above and below, and opens closer in
        // over the player's country, where it fills the frame
        const float Sea = 6;
        float mapH = H - 28 - 30, fit = MiniMapsBuilder.FitHeight(h, MapW, Sea);
        h.CRN_P_GVM_M8_Map_Share = new Vector2((MapW - 2 * Sea) / MapW, Math.Min(1, (fit - 2 * Sea) / mapH));
        var (scroll, content, example) = MiniMapsBuilder.Place(kit, At(tab, "Map view", MapX, 28, MapW, mapH), "mpg", Sea);
        (h.UUI_Map_ScrollRect_MPG_RCT, h.UUI_Map_Parent_MPG_RCT, h.UUI_Map_Example_MPG_RCT, ui.GVM_M8_MPG_ScrollRect, ui.GVM_M8_MPG_Content) = (scroll, content, example, scroll, content);
        ui.GVM_M8_MPG_CloseUpSlider = MiniMapsBuilder.CloseUp(kit, At(tab, "mpg closeup", MapX + 8, 28 + mapH + 4, MapW - 16, 22), "mpg closeup");
    }
}
