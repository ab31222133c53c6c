using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country picker (2) and the flag picker (4).
public sealed partial class MenuActionPanelBuilder
{
    /// <summary>The flag grid: 14 flags a row, each 48 × 25 with its gap, rows 27 apart.</summary>
    private const int GridColumns = 14;
    private const float TileW = 48, TileH = UiKit.RowHeight;

    // ---- menu 2: the count and the search over the list of countries ----

    private static GameObject BuildCountries(UiKit kit, UIRect main)
    {
        var m = kit.Menu;
        const float W = 440, H = 600, Inner = W - 4 * M;
        var card = Card(kit, main, "ACT_P_M2_Main", W, H);
        Title(kit, card, kit.Icon("G_Ico_Country"), () => m.T_ACT_P_M2_Title_T);
        float top = TitleH + M, x = 2 * M;
        m.ACT_P_M2_Countries_Selected_TXT = kit.Text(At(card, "ACT_P_M2_Countries_Selected_TXT", x, top, Inner, 24), "", TextSize.Body);
        top += 24 + M;
        (m.ACT_P_M2_Filter_Search_IF, m.ACT_P_M2_Filter_Button_ICO) =
            Search(kit, card, "ACT_P_M2_Filter_Search_IF", x, top, Inner, "act m2 button search find", "act m2 button search cancel", MainMenuScr.ACT_P_M1_Name_MaxLength);
        top += FieldH + M;
        var content = m.ACT_P_M2_Countries_Content = List(kit, At(card, "List", x, top, Inner, H - top - ButtonH - 3 * M), "ACT_P_M2_Countries_Content");
        (m.ACT_P_M2_Filter_Result_Found_GOB, m.ACT_P_M2_Filter_Result_Found_TXT) = Header(kit, content, "ACT_P_M2_Filter_Result_Found_GOB");
        (m.ACT_P_M2_Filter_Result_Other_GOB, m.ACT_P_M2_Filter_Result_Other_TXT) = Header(kit, content, "ACT_P_M2_Filter_Result_Other_GOB");
        var (accept, _) = AcceptCancel(kit, card, "act m2 button a", "act m2 button b", m.T_ACT_P_M2_Buttons_BTs);
        m.ACT_P_M2_Button_Accept_IMG = accept.Body;
        return card.GameObject;
    }

    // a header line of a search's results, hidden
    private static (GameObject, Label) Header(UiKit kit, UIRect content, string name)
    {
        var rect = At(content, name, 0, 0, content.SizeDelta.X, UiKit.RowHeight);
        var strip = kit.TitleStrip(rect, "");
        rect.GameObject.SetActive(false);
        return (rect.GameObject, strip.Text);
    }

    // ---- menu 4: the preview and search at the left, the category tabs over the grid of flags at the right ----

    private static GameObject BuildFlags(UiKit kit, UIRect main)
    {
        var m = kit.Menu;
        const float W = 1000, H = 600, SideW = 260, GridW = GridColumns * TileW + 16;
        var card = Card(kit, main, "ACT_P_M4_Main", W, H);
        Title(kit, card, kit.Icon("G_Ico_OneFlag"), () => m.T_ACT_P_M4_Title_T);
        float top = TitleH + M;

        m.ACT_P_M4_SubTitle = kit.TitleStrip(At(card, "ACT_P_M4_SubTitle", M, top, SideW, 26), "").Text;
        m.ACT_P_M4_Country_Flag = Framed(kit, At(card, "ACT_P_M4_Country_Flag", M + (SideW - 195) / 2, top + 38, 195, 130), m.G_Flag_White);
        m.ACT_P_M4_Country_Flag_Description = kit.Text(At(card, "ACT_P_M4_Country_Flag_Description", M, top + 180, SideW, 52), "", TextSize.Body, TextAnchor.UpperCenter);
        m.ACT_P_M4_Country_Flag_Description.AutoSize = true;
        m.ACT_P_M4_Country_Flag_Description.FontSizeMin = UiKit.SmallSize - 2;
        m.ACT_P_M4_Country_Flag_Description.FontSizeMax = UiKit.BodySize;
        m.ACT_P_M4_Country_Flag_ID_txt = kit.Text(At(card, "ACT_P_M4_Country_Flag_ID_txt", M, top + 234, SideW, 20), "", TextSize.Small, TextAnchor.MiddleCenter);
        (m.ACT_P_M4_Filter_Search_IF, m.ACT_P_M4_Filter_Button_ICO) =
            Search(kit, card, "ACT_P_M4_Filter_Search_IF", M, top + 268, SideW, "act m4 button search find", "act m4 button search cancel", 40);

        // the category tabs over the grid
        float gx = M + SideW + 2 * M, gridW = W - gx - M;
        int tabs = m.T_ACT_P_M4_Buttons_Titles_BTs.Length;
        float tabW = gridW / tabs;
        m.ACT_P_M4_TitleButtons_IMGs = new Image?[tabs];
        m.ACT_P_M4_TitleButtons_OUTs = new SelectionOutline?[tabs];
        for (int t = 0; t < tabs; t++)
        {
            int k = t;
            var tab = Long(kit, At(card, "Tab " + t, gx + t * tabW, top, tabW - 2, ButtonH), "act m4 button title", null,
                () => LanguageScr.Text_At(m.T_ACT_P_M4_Buttons_Titles_BTs, k));
            tab.Text!.FontSizeMax = UiKit.SmallSize;
            UiKit.Choice(tab);
            (m.ACT_P_M4_TitleButtons_IMGs[t], m.ACT_P_M4_TitleButtons_OUTs[t]) = (tab.Body, tab.Outline);
        }

        var gridFrame = At(card, "Grid", gx, top + ButtonH + UiKit.Grid, gridW, H - top - ButtonH - UiKit.Grid - ButtonH - 3 * M);
        kit.SubPanel(gridFrame);
        var view = ScrollView.Create("ACT_P_M4_Flags_View", gridFrame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var content = view.Content!;
        content.GameObject.Name = "ACT_P_M4_Flags_Content";
        content.SizeDelta = new Vector2(GridW - 8, 0.1f);
        content.AnchoredPosition = new Vector2((gridW - 8 - GridColumns * TileW) / 2, 0);
        content.GameObject.AddComponent(new GridLayoutGroup
        {
            Columns = GridColumns, CellSize = new Vector2(TileW - 2, TileH - 2), CellSpacing = new Vector2(2, 2), Padding = new Padding(0, 0, 2, 0),
        });
        // start-up makes the flag items under this grid
        m.ACT_P_M4_Flags_Content = content;
        AcceptCancel(kit, card, "act m4 button a", "act m4 button b", m.T_ACT_P_M4_Buttons_Left_BTs);
        return card.GameObject;
    }
}
