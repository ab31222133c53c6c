using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The new-game window: the five tab buttons along its top with a close button, and the map tab: the maps at
/// the left, the map view in the middle, the scenarios of the map at the right over the card of the selected country.
/// The pages of the other tabs are empty places that their own builders fill.</summary>
public sealed class NewGamePanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 1232, Height = 672, TabW = 180, TabH = 34, StripH = 24, PageTop = TabH + 16;
    private const float LeftW = 220, RightW = 300, Gap = 12, PageH = Height - PageTop - 12;
    private const float ViewW = Width - LeftW - RightW - 4 * Gap;
    /// <summary>The height of the selected country's card, in the map tab and the regions tab.</summary>
    internal const float CardH = 170;
    // the map tab's centre part under the map view: the name field, then the play, edit and file buttons
    private const float RowH = 34, CentreH = 2 * RowH + 2 * UiKit.Margin, CentreButtons = 5;
    // a map button holds two lines: the map's name over its size
    private const float MapH = 56, SummaryH = 30;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Box(kit.Layer(Layer), "MUI_P_MainPanel_MenuNewGame", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), Vector2.Zero);
        kit.MainPanel(main).RaycastTarget = true;
        main.GameObject.AddComponent(new Button());
        m.MUI_P_MainPanel_MenuNewGame = main.GameObject;

        int tabs = m._NGM_P_Titles_ALL_Ts.Length;
        (m.NGM_P_TTL_IMGs, m.NGM_P_TTL_TXTs, m.NGM_P_TTL_OUTs, m.NGM_P_ALL_Main_Panels_GOBs) = (new Image?[tabs], new Label?[tabs], new SelectionOutline?[tabs], new GameObject?[tabs]);
        for (int t = 0; t < tabs; t++)
        {
            var rect = UiKit.Box(main, "NGM_P_TTL " + t, new Vector2(0, 1), new Vector2(TabW, TabH), new Vector2(Gap + t * (TabW + 6), -8), new Vector2(0, 1));
            var b = kit.ListButton(rect, "ngm ttl button", null, "");
            kit.Theme.P_GB_BG.Remove(b.Body); // painted by the tab's state
            kit.Theme.P_LB_Txt.Remove(b.Text!);
            b.Text!.Alignment = TextAnchor.MiddleCenter;
            b.Text.Bold = true;
            int each = t;
            kit.Caption(b.Text, () => m._NGM_P_Titles_ALL_Ts[each]);
            (m.NGM_P_TTL_IMGs[t], m.NGM_P_TTL_TXTs[t], m.NGM_P_TTL_OUTs[t]) = (b.Body, b.Text, b.Outline);
            b.Body.Color = m.Col_title_UnSelected_IMG;
            b.Text.Color = m.Col_title_UnSelected_TXT;
            var page = UiKit.Box(main, "NGM_P_Page " + t, new Vector2(0, 1), new Vector2(Width - 2 * Gap, PageH), new Vector2(Gap, -PageTop), new Vector2(0, 1));
            m.NGM_P_ALL_Main_Panels_GOBs[t] = page.GameObject;
            page.GameObject.SetActive(false);
        }
        (m.NGM_P_MAP_Main, m.NGM_P_REG_Main, m.NGM_P_CTR_Main, m.NGM_P_BAL_Main, m.NGM_P_PLA_Main) =
            (m.NGM_P_ALL_Main_Panels_GOBs[0], m.NGM_P_ALL_Main_Panels_GOBs[1], m.NGM_P_ALL_Main_Panels_GOBs[2], m.NGM_P_ALL_Main_Panels_GOBs[3], m.NGM_P_ALL_Main_Panels_GOBs[4]);
        kit.CubeButton(UiKit.Box(main, "Close", new Vector2(1, 1), new Vector2(28, 28), new Vector2(-8, -10), new Vector2(1, 1)), "ngm ttl close", kit.Icon("G_Ico_Close"));

        var mapTab = m.NGM_P_MAP_Main!.GetComponent<UIRect>()!;
        BuildMaps(kit, mapTab);
        BuildView(kit, mapTab);
        BuildCentre(kit, mapTab);
        BuildScenarios(kit, mapTab);
        kit.Habits.Close(main.GameObject, "ngm ttl close", Layer);
        main.GameObject.SetActive(false);
    }

    private static UIRect Column(UIRect page, string name, float x, float w, float top, float h) =>
        UiKit.Box(page, name, new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -top), new Vector2(0, 1));

    private static void Strip(UiKit kit, UIRect parent, Func<string> text)
    {
        var strip = kit.TitleStrip(UiKit.Box(parent, "Strip", new Vector2(0, 1), new Vector2(parent.SizeDelta.X, StripH), Vector2.Zero, new Vector2(0, 1)), "");
        kit.Caption(strip.Text, text);
    }

    /// <summary>The map buttons, each with the mark of the map shown: the map's name over its size, in two lines; under
    /// them the summary of the shown scenario.</summary>
    private static void BuildMaps(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var column = Column(page, "NGM_P_MAP_LP", 0, LeftW, 0, PageH);
        kit.SubPanel(column);
        Strip(kit, column, () => m._NGM_P_MAP_SubTitles_ALL_Ts[0]);
        int maps = m.Map_Samplers.Length;
        (m.NGM_P_MAP_LP_Map_OUTs, m.NGM_P_MAP_LP_Map_MRKs) = (new SelectionOutline?[maps], new GameObject?[maps]);
        for (int i = 0; i < maps; i++)
        {
            var rect = UiKit.Box(column, "NGM_P_MAP_LP_Map " + i, new Vector2(0.5f, 1), new Vector2(LeftW - 2 * UiKit.Margin, MapH),
                new Vector2(0, -(StripH + UiKit.Margin + i * (MapH + UiKit.Margin))), new Vector2(0.5f, 1));
            var b = kit.LongButton(rect, "ngm map lp map", kit.Icon("G_Crn_Map"), "");
            b.Text!.Rect.OffsetMax = new Vector2(-28, 0);
            b.Text.LineSpacing = 1.1f;
            int each = i;
            kit.Caption(b.Text, () => Map_Caption(Cell(m.MapsNames_Ss, each), Cell(m._NGM_P_MAP_Buttons_LP_BTs, each)));
            var mark = UiKit.Box(rect, "Mark", new Vector2(1, 0.5f), new Vector2(18, 18), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f));
            kit.Glyph(mark, m.G_Ico_Mark_Positive);
            mark.GameObject.SetActive(false);
            (m.NGM_P_MAP_LP_Map_OUTs[i], m.NGM_P_MAP_LP_Map_MRKs[i]) = (b.Outline, mark.GameObject);
        }
        BuildSummary(kit, column, StripH + UiKit.Margin + maps * (MapH + UiKit.Margin) + UiKit.Margin);
    }

    /// <summary>The icon of each era, as the balance tab shows it.</summary>
    private static readonly string[] AgeIcons = ["G_Ico_Troops_Titles_Modern", "G_Ico_Troops_Titles_WW2", "G_Ico_Troops_Titles_WW1", "G_Ico_Troops_Titles_1800"];

    private static string Cell(string[] texts, int i) => (uint)i < (uint)texts.Length ? texts[i] : "";

    /// <summary>A map button's caption: the map's name in bold over the rest of the button's text (its number of
    /// regions); a text that does not begin with the name stands as it is.</summary>
    internal static string Map_Caption(string name, string text)
    {
        if (name.Length == 0 || text.Length <= name.Length + 1 || !text.StartsWith(name + " ", StringComparison.Ordinal)) return text;
        return "<b>" + name + "</b>\n" + text[(name.Length + 1)..];
    }

    /// <summary>What the shown scenario holds, under the maps: its name over its countries, organizations and wars,
    /// each an icon, a word and its figure at the right.</summary>
    private static void BuildSummary(UiKit kit, UIRect column, float top)
    {
        var m = kit.Menu;
        float w = LeftW - 2 * UiKit.Margin;
        var strip = kit.TitleStrip(UiKit.Box(column, "NGM_P_MAP_LP_Summary", new Vector2(0, 1), new Vector2(LeftW, StripH), new Vector2(0, -top), new Vector2(0, 1)), "");
        Func<string>[] words = [() => Cell(m._NGM_P_Titles_ALL_Ts, 2), () => Cell(m._NGM_P_CTR_SubTitles_LP_Ts, 0), () => Cell(m._NGM_P_CTR_SubTitles_LP_Ts, 1),
            () => Cell(m.T_BAL_P_SubTitles_Ts, 1)];
        string[] icons = ["G_Ico_Country", "G_Ico_Organizations", "G_Ico_War", AgeIcons[0]];
        var figures = new Label[words.Length];
        (m.NGM_P_MAP_LP_Summary_Title, m.NGM_P_MAP_LP_Summary_Figures) = (strip.Text, figures);
        Image? age = null;
        for (int i = 0; i < words.Length; i++)
        {
            var row = UiKit.Box(column, "NGM_P_MAP_LP_Summary " + i, new Vector2(0.5f, 1), new Vector2(w, SummaryH),
                new Vector2(0, -(top + StripH + UiKit.Margin + i * (SummaryH + UiKit.Grid))), new Vector2(0.5f, 1));
            kit.MainPanel(row).RaycastTarget = false;
            var icon = kit.Glyph(UiKit.Box(row, "Icon", new Vector2(0, 0.5f), new Vector2(20, 20), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), kit.Icon(icons[i], i == 3 ? 2 : 0));
            if (i == 3) age = icon;
            var word = kit.Text(UiKit.Box(row, "Word", new Vector2(0, 0.5f), new Vector2(w - 100, SummaryH), new Vector2(20 + 2 * UiKit.Margin, 0), new Vector2(0, 0.5f)), "", TextSize.Body);
            kit.Caption(UiKit.Shrink(word), words[i]);
            figures[i] = kit.Number(UiKit.Box(row, "Figure", new Vector2(1, 0.5f), new Vector2(64, SummaryH), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f)));
            figures[i].Bold = true;
        }
        m.NGM_P_MAP_LP_Do_Show_Summary = () =>
        {
            strip.Text.Text = UiKit.PlainText(m.NGM_P_MAP_CP_ScenarioName_IF?.Text, 64);
            int[] counts = [m.NGM_P_Countries_On_Map(), m.NGM_P_Number_Of_Alive_Organizations, m.NGM_P_Number_Of_Alive_Wars];
            for (int i = 0; i < counts.Length; i++) figures[i].Text = counts[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            int era = m.NGM_P_MAP_RP_Scenario_Selected?.Scn_Int_Variables[0] ?? 0;
            figures[3].Text = Cell(m.T_BAL_P_Buttons_Age_BTs, era);
            if (age != null) age.Sprite = kit.Icon(AgeIcons[Math.Clamp(era, 0, AgeIcons.Length - 1)], 2);
        };
        UiKit.Shrink(strip.Text);
    }

    /// <summary>The map view: a scrolled content in which the shown map's picture stands at the example's place and scale.</summary>
    private static void BuildView(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var frame = Column(page, "Maps_View_1", LeftW + Gap, ViewW, 0, PageH - CentreH);
        (m.Maps_ScrollRect_1_RCT, m.Maps_Parent_1_RCT, m.Maps_Example_1_RCT) = MapView(kit, frame, 1);
    }

    /// <summary>A place of the map picture in <paramref name="frame"/>: a scrolled view, its content and the example
    /// whose place and scale the picture takes there (the map tab's is place 1).</summary>
    internal static (ScrollView View, UIRect Content, UIRect Example) MapView(UiKit kit, UIRect frame, int place)
    {
        var m = kit.Menu;
        kit.SubPanel(frame);
        var view = ScrollView.Create($"Maps_ScrollRect_{place}_RCT", frame.GameObject);
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var content = view.Content!;
        float width = frame.SizeDelta.X - 8, scale = width / 1000f;
        var size = (m.Map_Samplers.Length > 0 ? m.Map_Samplers[0].Map_Picture_Size : new Vector2(1000, 800)) * scale;
        content.SizeDelta = new Vector2(width, Math.Max(frame.SizeDelta.Y - 8, size.Y));
        var example = UiKit.Box(content, $"Maps_Example_{place}_RCT", new Vector2(0, 1), Vector2.Zero, Vector2.Zero, new Vector2(0, 1));
        example.Transform.LocalScale = new Vector3(scale, scale, 1);
        return (view, content, example);
    }

    /// <summary>The map tab's centre part: the shown scenario's name (renamed when its editing ends), and the buttons
    /// that play it, edit it, save it into its slot or a new one, and delete it; in developer mode also the saving
    /// as the game's own content.</summary>
    private static void BuildCentre(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var centre = Column(page, "NGM_P_MAP_CP", LeftW + Gap, ViewW, PageH - CentreH + UiKit.Margin, CentreH - UiKit.Margin);
        var name = UiKit.Box(centre, "NGM_P_MAP_CP_ScenarioName_IF", new Vector2(0, 1), new Vector2(ViewW, RowH), Vector2.Zero, new Vector2(0, 1));
        m.NGM_P_MAP_CP_ScenarioName_IF = kit.Field(name, "ngm map cp rename", m.Placeholder_Of(nameof(MainMenuScr.NGM_P_MAP_CP_ScenarioName_IF)), 64, kit.MainKeys);
        string[] keys = ["ngm map cp play", "ngm map cp edit", "ngm map cp save", "ngm map cp save as", "ngm map cp delete"];
        string[] icons = ["G_Ico_Play", "G_Ico_Edit", "G_Ico_Data_Save", "G_Ico_Pluse", "G_Ico_Close"];
        m.NGM_P_MAP_CP_Buttons_IMGs = new Image?[keys.Length];
        float w = (ViewW - (CentreButtons - 1) * UiKit.Margin) / CentreButtons;
        var buttons = new KitButton[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var rect = UiKit.Box(centre, "NGM_P_MAP_CP_Button " + i, new Vector2(0, 0), new Vector2(w, RowH), new Vector2(i * (w + UiKit.Margin), 0), new Vector2(0, 0));
            var b = buttons[i] = kit.LongButton(rect, keys[i], kit.Icon(icons[i]), "");
            b.Text!.AutoSize = true;
            b.Text.FontSizeMax = UiKit.FontSize(TextSize.Body);
            b.Text.FontSizeMin = UiKit.SmallSize - 2;
            int each = i;
            kit.Caption(b.Text, () => m._NGM_P_MAP_Buttons_CP_BTs[each]);
            m.NGM_P_MAP_CP_Buttons_IMGs[i] = b.Body;
        }
        Share_Row(buttons, ViewW);
        m.Language_Changed += () => Share_Row(buttons, ViewW);
        if (!m.Scene_Developer_Mode) return;
        var resource = UiKit.Box(centre, "NGM_P_MAP_CP_SaveAsResource", new Vector2(1, 1), new Vector2(RowH, RowH), Vector2.Zero, new Vector2(1, 1));
        kit.CubeButton(resource, "ngm map cp save as resource", kit.Icon("G_Ico_Data_Save"));
        name.SizeDelta = new Vector2(ViewW - RowH - UiKit.Margin, RowH);
    }

    /// <summary>Lays a row of long buttons out over <paramref name="width"/>, each as wide as its caption needs on one
    /// line and the room left shared evenly, so a long caption ("save as new") is not squeezed into two lines beside
    /// short ones; a row whose captions need more than the width shares it in proportion.</summary>
    internal static void Share_Row(KitButton[] row, float width)
    {
        float gaps = (row.Length - 1) * UiKit.Margin;
        var needs = new float[row.Length];
        for (int i = 0; i < row.Length; i++)
        {
            var text = row[i].Text!;
            var (auto, wrap, size) = (text.AutoSize, text.WordWrap, text.FontSize);
            (text.AutoSize, text.WordWrap, text.FontSize) = (false, false, text.FontSizeMax);
            needs[i] = MathF.Ceiling(text.PreferredSize.X) + 2 + text.Rect.OffsetMin.X - text.Rect.OffsetMax.X;
            (text.AutoSize, text.WordWrap, text.FontSize) = (auto, wrap, size);
        }
        float sum = needs.Sum(), room = width - gaps, extra = (room - sum) / row.Length, x = 0;
        for (int i = 0; i < row.Length; i++)
        {
            float w = sum <= room ? needs[i] + extra : needs[i] * room / sum;
            row[i].Rect.SizeDelta = new Vector2(w, row[i].Rect.SizeDelta.Y);
            row[i].Rect.AnchoredPosition = new Vector2(x, row[i].Rect.AnchoredPosition.Y);
            x += w + UiKit.Margin;
        }
    }

    /// <summary>The scenario list of the map shown and, under it, the card of the selected country.</summary>
    private static void BuildScenarios(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var column = Column(page, "NGM_P_MAP_RP", LeftW + ViewW + 2 * Gap, RightW, 0, PageH);
        kit.SubPanel(column);
        Strip(kit, column, () => m._NGM_P_MAP_SubTitles_ALL_Ts[1]);
        // the list stands in a well of the main panel's colour, so that a map with few scenarios still shows a list
        // with room in it rather than a panel left empty
        var well = UiKit.Fill(column, "NGM_P_MAP_RP_Well");
        (well.OffsetMin, well.OffsetMax) = (new Vector2(UiKit.Margin, CardH + RowH + 3 * UiKit.Margin), new Vector2(-UiKit.Margin, -(StripH + UiKit.Grid)));
        kit.MainPanel(well).RaycastTarget = false;
        var view = ScrollView.Create("NGM_P_MAP_RP_Scroll", column.GameObject);
        view.Horizontal = false;
        var viewRect = view.GameObject.GetComponent<UIRect>()!.Stretch();
        viewRect.OffsetMin = new Vector2(UiKit.Margin, CardH + RowH + 3 * UiKit.Margin);
        viewRect.OffsetMax = new Vector2(-UiKit.Margin, -(StripH + UiKit.Grid));
        var content = view.Content!;
        content.SizeDelta = new Vector2(RightW - 2 * UiKit.Margin, 0);
        content.GameObject.AddComponent(new VerticalLayoutGroup());
        m.NGM_P_MAP_RP_Content = content;

        // export and import under the list, the card of the selected country under them
        float half = (RightW - 3 * UiKit.Margin) / 2;
        var export = kit.LongButton(UiKit.Box(column, "NGM_P_MAP_RP_Export", new Vector2(0, 0), new Vector2(half, RowH), new Vector2(UiKit.Margin, CardH + 2 * UiKit.Margin), new Vector2(0, 0)),
            "ngm map rp export", kit.Icon("G_Ico_Data_Save"), "");
        kit.Caption(export.Text!, () => m._NGM_P_MAP_Buttons_RP_BTs[0]);
        var import = kit.LongButton(UiKit.Box(column, "NGM_P_MAP_RP_Import", new Vector2(1, 0), new Vector2(half, RowH), new Vector2(-UiKit.Margin, CardH + 2 * UiKit.Margin), new Vector2(1, 0)),
            "ngm map rp import", kit.Icon("G_Ico_Data_Load"), "");
        kit.Caption(import.Text!, () => m._NGM_P_MAP_Buttons_RP_BTs[1]);
        var place = UiKit.Box(column, "NGM_P_MAP_RP_Country_Place", new Vector2(0.5f, 0), new Vector2(RightW - 2 * UiKit.Margin, CardH), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0));
        m.NGM_P_MAP_RP_Country_Places[0] = place;
        var card = UiKit.Fill(place, "NGM_P_MAP_RP_Country");
        m.NGM_P_MAP_RP_Country_RCT = card;
        kit.MainPanel(card);
        var flagBox = UiKit.Box(card, "Flag", new Vector2(0, 1), new Vector2(66, 44), new Vector2(UiKit.Margin, -UiKit.Margin), new Vector2(0, 1));
        m.NGM_P_MAP_RP_Country_Flag = UiKit.Picture(flagBox, m.G_Flag_White, preserveAspect: false);
        var color = UiKit.Box(card, "NGM_P_MAP_RP_Country_Color", new Vector2(0, 1), new Vector2(66, 5), new Vector2(UiKit.Margin, -UiKit.Margin - 48), new Vector2(0, 1));
        m.NGM_P_MAP_RP_Country_Color = UiKit.Picture(color, null, preserveAspect: false);
        float textX = 66 + 2 * UiKit.Margin, textW = RightW - 2 * UiKit.Margin - textX - UiKit.Margin;
        m.NGM_P_MAP_RP_Country_Name_LBL = kit.Text(UiKit.Box(card, "NGM_P_MAP_RP_Country_Name", new Vector2(0, 1), new Vector2(textW, 44), new Vector2(textX, -UiKit.Margin), new Vector2(0, 1)), "", TextSize.Title);
        m.NGM_P_MAP_RP_Country_Name_LBL.AutoSize = true;
        m.NGM_P_MAP_RP_Country_Name_LBL.FontSizeMax = UiKit.TitleSize;
        m.NGM_P_MAP_RP_Country_Name_LBL.FontSizeMin = UiKit.SmallSize;
        float lineW = RightW - 4 * UiKit.Margin - 22;
        m.NGM_P_MAP_RP_Country_Governance_Ico = kit.Glyph(UiKit.Box(card, "NGM_P_MAP_RP_Country_Governance_Ico", new Vector2(0, 1), new Vector2(16, 16), new Vector2(UiKit.Margin, -69), new Vector2(0, 1)), null);
        var governance = kit.Text(UiKit.Box(card, "NGM_P_MAP_RP_Country_Governance_Txt", new Vector2(0, 1), new Vector2(lineW, 22), new Vector2(UiKit.Margin + 22, -66), new Vector2(0, 1)), "", TextSize.Small);
        m.NGM_P_MAP_RP_Country_Ideology_Ico = kit.Glyph(UiKit.Box(card, "NGM_P_MAP_RP_Country_Ideology_Ico", new Vector2(0, 1), new Vector2(16, 16), new Vector2(UiKit.Margin, -91), new Vector2(0, 1)), null);
        var ideology = kit.Text(UiKit.Box(card, "NGM_P_MAP_RP_Country_Ideology_Txt", new Vector2(0, 1), new Vector2(lineW, 22), new Vector2(UiKit.Margin + 22, -88), new Vector2(0, 1)), "", TextSize.Small);
        // the overlord's flag (or a red cross for none), at the right of the lines
        m.NGM_P_MAP_RP_Country_Suzerain = UiKit.Picture(UiKit.Box(card, "NGM_P_MAP_RP_Country_Suzerain", new Vector2(1, 1), new Vector2(30, 20), new Vector2(-UiKit.Margin, -68), new Vector2(1, 1)), null);
        kit.Glyph(UiKit.Box(card, "Regions icon", new Vector2(0, 0), new Vector2(18, 18), new Vector2(UiKit.Margin, UiKit.Margin), new Vector2(0, 0)), kit.Icon("G_Ico_Region"));
        m.NGM_P_MAP_RP_Country_Regions = kit.Text(UiKit.Box(card, "NGM_P_MAP_RP_Country_Regions", new Vector2(0, 0), new Vector2(100, 36), new Vector2(UiKit.Margin + 22, UiKit.Margin - 8), new Vector2(0, 0)), "", TextSize.Body);
        kit.Glyph(UiKit.Box(card, "Armies icon", new Vector2(0, 0), new Vector2(18, 18), new Vector2(140, UiKit.Margin), new Vector2(0, 0)), kit.Icon("G_Ico_Army"));
        m.NGM_P_MAP_RP_Country_Armies = kit.Text(UiKit.Box(card, "NGM_P_MAP_RP_Country_Armies", new Vector2(0, 0), new Vector2(44, 18), new Vector2(162, UiKit.Margin), new Vector2(0, 0)), "", TextSize.Body);
        kit.Glyph(UiKit.Box(card, "Vassals icon", new Vector2(0, 0), new Vector2(18, 18), new Vector2(210, UiKit.Margin), new Vector2(0, 0)), kit.Icon("G_Ico_Vassalage"));
        // each figure's word over it, so the row reads as regions, armies and vassals rather than three bare numbers
        float[] columns = [UiKit.Margin, 140, 210], widths = [130, 68, RightW - 2 * UiKit.Margin - 210 - UiKit.Margin];
        for (int i = 0; i < columns.Length; i++)
        {
            int each = i;
            var word = kit.Text(UiKit.Box(card, "Figure word " + i, new Vector2(0, 0), new Vector2(widths[i], 14), new Vector2(columns[i], UiKit.Margin + 28), new Vector2(0, 0)),
                "", TextSize.Small);
            kit.Caption(UiKit.Shrink(word), () => m.T_Other_Card_Figures_Ss[each]);
        }
        m.NGM_P_MAP_RP_Country_Vassals = kit.Text(UiKit.Box(card, "NGM_P_MAP_RP_Country_Vassals", new Vector2(0, 0), new Vector2(44, 18), new Vector2(232, UiKit.Margin), new Vector2(0, 0)), "", TextSize.Body);
        m.NGM_P_MAP_RP_Country_Do_Show_Texts = () =>
        {
            governance.Text = m.NGM_P_MAP_RP_Country_Governance_Txt;
            ideology.Text = m.NGM_P_MAP_RP_Country_Ideology_Txt;
        };
        m.Language_Changed += () => m.UUI_Country_Do_Show_Card(m.Scene_Country_ID_Currenting);
    }
}
