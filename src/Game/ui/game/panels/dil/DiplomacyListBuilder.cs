using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the diplomacy list: its heading, the search with its button, the three order buttons over the
/// figures' columns, and the scrolled list of one button per country (its flag circle's place, name, regions, armies
/// and relation) with the search's two result headers.</summary>
public sealed class DiplomacyListBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => CountryPanelBuilder.FrameOrder + 5;

    private const float W = CountryPanelBuilder.ListW, H = CountryPanelBuilder.PanelH, M = UiKit.Margin, StripH = 28;
    private const float FieldH = 28;
    /// <summary>The height of a figure column's head: its icon over its word.</summary>
    public const float OrderH = 38;
    /// <summary>The width of a figure of a country's button, the right edges of its three figures and the button's width.</summary>
    public const float FigureW = 62, ButtonW = W - 2 * M - 8;
    /// <summary>The figures' columns from the right edge of a row: regions, armies, relation.</summary>
    public static readonly float[] Columns = [-2 * FigureW - 12, -FigureW - 8, -4];

    /// <summary>The icons of the figures' columns: regions, armies, relations.</summary>
    public static readonly string[] ColumnIcons = ["G_Ico_Region", "G_Ico_Army", "G_Ico_Relations"];

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        if (h.CRN_P_DIL_Main?.GetComponent<UIRect>() is not { } panel) return;
        UIRect At(string name, float x, float y, float w, float hgt) => GovernmentPanelBuilder.At(panel, name, x, y, w, hgt);
        var title = kit.TitleStrip(At("Title", 0, 0, W, StripH), "");
        kit.Caption(title.Text, t => t.CRN_P_DIL_SubTitle_T);

        float y = StripH + M;
        h.CRN_P_DIL_Filter_Search_IF = kit.Field(At("CRN_P_DIL_Filter_Search_IF", M, y, W - 3 * M - FieldH, FieldH), "",
            h._LanguageScr.Placeholder_Of("CRN_P_DIL_Filter_Search_IF"), 40);
        var search = kit.CubeButton(At("CRN_P_DIL_Filter_Button", W - M - FieldH, y, FieldH, FieldH), "dil filter search find",
            h.G_Ico_Search ?? kit.Icon("G_Ico_Search"),
            new SearchKeys(h, () => h.CRN_P_DIL_Filter_Button_ICO, "dil filter search find", "dil filter search cancel", countryPanel: true)
                .Found_By_Enter(h.CRN_P_DIL_Filter_Search_IF));
        h.CRN_P_DIL_Filter_Button_ICO = search.Icon;
        y += FieldH + M;

        // the order buttons head the figures' columns: the figure's icon over its word, and the order's state icon
        string[] keys = ["dil filter order by regions", "dil filter order by armies", "dil filter order by relation"];
        string[] icons = ColumnIcons;
        for (int k = 0; k < keys.Length; k++)
        {
            int column = k;
            var rect = UiKit.Box(panel, keys[k], new Vector2(1, 1), new Vector2(FigureW, OrderH), new Vector2(Columns[k] - M - 4, -y));
            var order = kit.CubeButton(rect, keys[k], kit.Icon(icons[k]), kit.CountryKeys);
            (order.Icon!.Rect.OffsetMin, order.Icon.Rect.OffsetMax) = (new Vector2(8, 15), new Vector2(-18, -3));
            ColumnWord(kit, rect, column);
            var state = UiKit.Box(rect, "CRN_P_DIL_Filter_Order_ICO " + k, new Vector2(1, 0.5f), new Vector2(16, 16), new Vector2(-2, 2));
            var mark = state.GameObject.AddComponent(new Image
            {
                Sprite = h.G_Ico_Filter_Minus ?? kit.Icon("G_Ico_Filter_Minus"), Color = h.Col_White_E6, PreserveAspect = true, RaycastTarget = false,
            });
            h.CRN_P_DIL_Filter_Order_ICOs[k] = mark;
            // the column the list is ordered by reads as chosen at a glance: its head in the accent, its arrow in the
            // head's ink (the arrow's own green or red would not read on the accent)
            bool Ordered() => mark.Sprite != null && mark.Sprite != h.G_Ico_Filter_Minus;
            order.Look?.StateOf = () => Ordered() ? ButtonState.Chosen : ButtonState.Plain;
            state.GameObject.AddComponent(new InkWhile(Ordered, () => kit.Theme.Theme_Color(UiPalette.ChosenText)));
        }
        y += OrderH + 4;

        // the list shows whole rows (inside its frame's inset of 4 a side): no country cut in half at its foot
        float listH = MathF.Floor((H - y - M - 8) / GamePlayScr.DIL_P_Row) * GamePlayScr.DIL_P_Row + 8;
        var list = kit.Rows(At("Countries", M, y, W - 2 * M, listH), "CRN_P_DIL_Content_Tr", spacing: 0, fit: false);
        h.CRN_P_DIL_Content_Tr = list;
        BuildButtons(kit, list);
    }

    /// <summary>The word of figure column <paramref name="column"/> at the foot of its head <paramref name="rect"/>, under
    /// the column's icon, centred or, over right-aligned figures, at its right.</summary>
    public static Label ColumnWord(UiKit kit, UIRect rect, int column, bool right = false)
    {
        var foot = new Vector2(right ? 1 : 0.5f, 0);
        var word = kit.Text(UiKit.Box(rect, "Word", foot, new Vector2(FigureW - 4, 14), new Vector2(right ? -2 : 0, 1), foot), "", TextSize.Small,
            right ? TextAnchor.MiddleRight : TextAnchor.MiddleCenter);
        word.FontSize = 10;
        kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.CRN_P_DIL_Columns_Ss, column));
        return word;
    }

    // one button per country slot, in index order; the headers after them, hidden
    private static void BuildButtons(UiKit kit, UIRect list)
    {
        var h = kit.Holder;
        int n = Math.Max(0, h.Scene_NumberOf_Countries);
        (h.CRN_P_DIL_CountriesButtons_GOBs, h.CRN_P_DIL_CountriesButtons_RCTs, h.CRN_P_DIL_CountriesButtons_IMGs) = (new GameObject?[n], new UIRect?[n], new Image?[n]);
        (h.CRN_P_DIL_CountriesButtons_Name_Txt, h.CRN_P_DIL_CountriesButtons_Regions_Txt) = (new Label?[n], new Label?[n]);
        (h.CRN_P_DIL_CountriesButtons_Armies_Txt, h.CRN_P_DIL_CountriesButtons_Relations_Txt) = (new Label?[n], new Label?[n]);
        h.CRN_P_DIL_CountriesButtons_Outlines = new SelectionOutline?[n];
        h.UUI_Country_LB_CirclePositions_RCTs = new UIRect?[n];
        for (int c = 0; c < n; c++)
        {
            var rect = UiKit.Box(list, "CRN_P_DIL_CountriesButton " + c, new Vector2(0, 1), new Vector2(W - 2 * M - 8, GamePlayScr.DIL_P_Row), Vector2.Zero, new Vector2(0, 1));
            var tile = kit.Tile(UiKit.Fill(rect, "Button", 1), "dil country", kit.CountryKeys);
            tile.Body.Color = h.Col_Green_Original;
            var place = UiKit.Box(rect, "Circle place", new Vector2(0, 0.5f), new Vector2(24, 24), new Vector2(UiKit.Margin + 8, 0), new Vector2(0.5f, 0.5f));
            place.Transform.LocalScale = new Vector3(0.68f, 0.68f, 1);
            var name = kit.Text(UiKit.Fill(rect, "Name"), h.Country_Do_Return_Name(c), TextSize.Small);
            name.Rect.OffsetMin = new Vector2(32, 0);
            name.Rect.OffsetMax = new Vector2(Columns[0] - FigureW - 4, 0);
            name.WordWrap = false;
            Label Figure(string figure, int k)
            {
                var label = kit.Number(UiKit.Box(rect, figure, new Vector2(1, 0.5f), new Vector2(FigureW, GamePlayScr.DIL_P_Row), new Vector2(Columns[k], 0)), TextSize.Small);
                label.LineSpacing = 0.8f;
                return label;
            }
            (h.CRN_P_DIL_CountriesButtons_GOBs[c], h.CRN_P_DIL_CountriesButtons_RCTs[c], h.CRN_P_DIL_CountriesButtons_IMGs[c]) = (rect.GameObject, rect, tile.Body);
            (h.CRN_P_DIL_CountriesButtons_Name_Txt[c], h.CRN_P_DIL_CountriesButtons_Outlines[c], h.UUI_Country_LB_CirclePositions_RCTs[c]) = (name, tile.Outline, place);
            h.CRN_P_DIL_CountriesButtons_Regions_Txt[c] = Figure("Regions", 0);
            h.CRN_P_DIL_CountriesButtons_Armies_Txt[c] = Figure("Armies", 1);
            h.CRN_P_DIL_CountriesButtons_Relations_Txt[c] = Figure("Relations", 2);
            rect.GameObject.SetActive(false);
        }
        (h.CRN_P_DIL_Filter_Result_Found_GOB, h.CRN_P_DIL_Filter_Result_Found_TXT) = kit.SearchHeader(list, "CRN_P_DIL_Filter_Result_Found", W - 2 * M - 8);
        (h.CRN_P_DIL_Filter_Result_Other_GOB, h.CRN_P_DIL_Filter_Result_Other_TXT) = kit.SearchHeader(list, "CRN_P_DIL_Filter_Result_Other", W - 2 * M - 8);
    }
}
