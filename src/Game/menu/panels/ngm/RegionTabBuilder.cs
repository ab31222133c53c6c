using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The regions tab of the new-game window (the region editor): at the left the countries with their search,
/// in the middle the map picture's place with its close-up slider, at the right the six click functions over the card
/// of the chosen country and its edit button.</summary>
public sealed class RegionTabBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;
    public int Order => 1;

    // sizes at the reference canvas (the page is 1208 × 610)
    private const float PageW = 1208, PageH = 610, LeftW = 270, RightW = 300, Gap = 12, StripH = 24, RowH = 30, CardH = NewGamePanelBuilder.CardH;
    private const float ViewW = PageW - LeftW - RightW - 2 * Gap, SliderH = 30;
    // a click function's row has room for a caption of two lines (the longer ones of some languages)
    private const float FunctionH = 40;

    /// <summary>The functions' icons, in the order of their numbers.</summary>
    private static readonly string[] FunctionIcons = ["G_Ico_Region", "G_Ico_Capital", "G_Ico_Army", "G_Ico_Ban", "G_Ico_Blocked", "G_Ico_Occupy"];

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        if (m.NGM_P_REG_Main?.GetComponent<UIRect>() is not { } page) return;
        BuildCountries(kit, page);
        BuildView(kit, page);
        BuildFunctions(kit, page);
    }

    private static UIRect Column(UIRect page, string name, float x, float w) =>
        UiKit.Box(page, name, new Vector2(0, 1), new Vector2(w, PageH), new Vector2(x, 0), new Vector2(0, 1));

    /// <summary>The country list: its title, the search field with its button, and the scrolled list whose items the
    /// menu's start-up makes, with the two result lines of a search.</summary>
    private static void BuildCountries(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var column = Column(page, "NGM_P_REG_LP", 0, LeftW);
        kit.SubPanel(column);
        var strip = kit.TitleStrip(UiKit.Box(column, "NGM_P_REG_LP_Title", new Vector2(0, 1), new Vector2(LeftW, StripH), Vector2.Zero, new Vector2(0, 1)), "");
        m.NGM_P_REG_LP_Title_LBL = strip.Text;
        kit.Caption(strip.Text, () => m.NGM_P_REG_LP_Title_TXT.Length > 0 ? m.NGM_P_REG_LP_Title_TXT : m.T_Other_CountriesOf_Scenario_S);

        float top = StripH + UiKit.Margin, fieldW = LeftW - 3 * UiKit.Margin - RowH;
        var field = UiKit.Box(column, "NGM_P_REG_LP_Filter_Search_IF", new Vector2(0, 1), new Vector2(fieldW, RowH), new Vector2(UiKit.Margin, -top), new Vector2(0, 1));
        m.NGM_P_REG_LP_Filter_Search_IF = kit.Field(field, "", m.Placeholder_Of(nameof(MainMenuScr.NGM_P_REG_LP_Filter_Search_IF)), 32, kit.MainKeys);
        // Enter searches; the button searches or, showing its close icon, gives the search up
        var keys = new MainMenuScr.SearchKeys(m, () => m.NGM_P_REG_LP_Filter_Button_ICO, "ngm reg lp search find", "ngm reg lp search cancel")
            .Found_By_Enter(m.NGM_P_REG_LP_Filter_Search_IF);
        var button = kit.CubeButton(UiKit.Box(column, "NGM_P_REG_LP_Filter_Button", new Vector2(1, 1), new Vector2(RowH, RowH), new Vector2(-UiKit.Margin, -top), new Vector2(1, 1)),
            "ngm reg lp search find", m.G_Ico_Search, keys);
        m.NGM_P_REG_LP_Filter_Button = button.Button;
        m.NGM_P_REG_LP_Filter_Button_ICO = button.Icon;

        var view = ScrollView.Create("NGM_P_REG_LP_Scroll", column.GameObject);
        view.Horizontal = false;
        var viewRect = view.GameObject.GetComponent<UIRect>()!.Stretch();
        viewRect.OffsetMin = new Vector2(UiKit.Margin, UiKit.Margin);
        viewRect.OffsetMax = new Vector2(-UiKit.Margin, -(top + RowH + UiKit.Margin));
        var content = view.Content!;
        content.SizeDelta = new Vector2(LeftW - 2 * UiKit.Margin, 0);
        content.GameObject.AddComponent(new VerticalLayoutGroup());
        m.NGM_P_REG_LP_Content = content;
        m.NGM_P_REG_LP_Scroll = view;
        (m.NGM_P_REG_LP_Filter_Result_Found_GOB, m.NGM_P_REG_LP_Filter_Result_Found_TXT) = kit.SearchHeader(content, "NGM_P_REG_LP_Filter_Result_Found");
        (m.NGM_P_REG_LP_Filter_Result_Other_GOB, m.NGM_P_REG_LP_Filter_Result_Other_TXT) = kit.SearchHeader(content, "NGM_P_REG_LP_Filter_Result_Other");
        m.NGM_P_REG_LP_Filter_Result_None = kit.SearchNone(m.NGM_P_REG_LP_Filter_Result_Found_GOB!, () => m.T_Other_Nothing_Found_S);
    }

    /// <summary>The map picture's place: a scrolled view whose content the close-up slider scales.</summary>
    private static void BuildView(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var frame = UiKit.Box(page, "Maps_View_2", new Vector2(0, 1), new Vector2(ViewW, PageH - SliderH - UiKit.Margin), new Vector2(LeftW + Gap, 0), new Vector2(0, 1));
        var (view, content, example) = NewGamePanelBuilder.MapView(kit, frame, 2);
        (m.Maps_ScrollRect_2_RCT, m.Maps_Parent_2_RCT, m.Maps_Example_2_RCT) = (view, content, example);
        (m.NGM_P_REG_RP_ScrollRect, m.NGM_P_REG_RP_Content) = (view, content);

        var bar = UiKit.Box(page, "NGM_P_REG_RP_CloseUp", new Vector2(0, 0), new Vector2(ViewW, SliderH), new Vector2(LeftW + Gap, 0), new Vector2(0, 0));
        kit.SubPanel(bar);
        kit.Glyph(UiKit.Box(bar, "Icon", new Vector2(0, 0.5f), new Vector2(18, 18), new Vector2(UiKit.Margin, 0), new Vector2(0, 0.5f)), m.G_Ico_Search);
        var slider = UiKit.Box(bar, "NGM_P_REG_RP_CloseUpSlider", new Vector2(0, 0.5f), new Vector2(ViewW - 3 * UiKit.Margin - 18, 14), new Vector2(2 * UiKit.Margin + 18, 0), new Vector2(0, 0.5f));
        m.NGM_P_REG_RP_CloseUpSlider = kit.Slider(slider, "ngm reg rp closeup", 0, MainMenuScr.MapUI_CloseUp_Scales.Length - 1, kit.MainKeys);
    }

    /// <summary>The click functions with the mark of the chosen one, the place of the country card and its edit button.</summary>
    private static void BuildFunctions(UiKit kit, UIRect page)
    {
        var m = kit.Menu;
        var column = Column(page, "NGM_P_REG_RP", PageW - RightW, RightW);
        kit.SubPanel(column);
        var strip = kit.TitleStrip(UiKit.Box(column, "Strip", new Vector2(0, 1), new Vector2(RightW, StripH), Vector2.Zero, new Vector2(0, 1)), "");
        kit.Caption(strip.Text, () => m._NGM_P_REG_SubTitles_ALL_Ts[0]);
        int n = m._NGM_P_REG_Buttons_LP_BTs.Length;
        (m.NGM_P_REG_LP_ClickFunctions_OUTs, m.NGM_P_REG_LP_ClickFunctions_MRKs) = (new SelectionOutline?[n], new GameObject?[n]);
        for (int i = 0; i < n; i++)
        {
            var rect = UiKit.Box(column, "NGM_P_REG_LP_ClickFunction " + i, new Vector2(0.5f, 1), new Vector2(RightW - 2 * UiKit.Margin, FunctionH),
                new Vector2(0, -(StripH + UiKit.Margin + i * (FunctionH + UiKit.Grid))), new Vector2(0.5f, 1));
            var b = kit.ListButton(rect, "ngm reg lp click function", kit.Icon(FunctionIcons[i]), "");
            b.Text!.Rect.OffsetMax = new Vector2(-(18 + 2 * UiKit.Margin), 0);
            int each = i;
            kit.Caption(b.Text, () => m._NGM_P_REG_Buttons_LP_BTs[each]);
            var mark = UiKit.Box(rect, "Mark", new Vector2(1, 0.5f), new Vector2(18, 18), new Vector2(-UiKit.Margin, 0), new Vector2(1, 0.5f));
            kit.Glyph(mark, m.G_Ico_Mark_Positive);
            mark.GameObject.SetActive(false);
            (m.NGM_P_REG_LP_ClickFunctions_OUTs[i], m.NGM_P_REG_LP_ClickFunctions_MRKs[i]) = (b.Outline, mark.GameObject);
        }
        var edit = kit.LongButton(UiKit.Box(column, "NGM_P_REG_Country_Edit", new Vector2(0.5f, 0), new Vector2(RightW - 2 * UiKit.Margin, RowH + 4), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0)),
            "ngm reg rp edit country", kit.Icon("G_Ico_Edit"), "");
        kit.Caption(edit.Text!, () => m._NGM_P_REG_Country_Edit);
        m.NGM_P_MAP_RP_Country_Places[1] = UiKit.Box(column, "NGM_P_REG_RP_Country_Place", new Vector2(0.5f, 0), new Vector2(RightW - 2 * UiKit.Margin, CardH),
            new Vector2(0, RowH + 4 + 2 * UiKit.Margin), new Vector2(0.5f, 0));
    }
}
