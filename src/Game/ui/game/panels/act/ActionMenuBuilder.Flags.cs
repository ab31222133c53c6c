using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The flag chooser (4) and the organization editor (11).
public sealed partial class ActionMenuBuilder
{
    /// <summary>The flag grid: 14 tiles a row, each 40 × 27 with its gap.</summary>
    private const int GridColumns = 14;
    private const float TileW = 40, TileH = UiKit.RowHeight;

    // ---- menu 4: the preview and search at the left, the tabs over the grid of flags at the right ----

    private static GameObject BuildFlags(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        const float W = 960, H = 560, SideW = 300, GridW = GridColumns * TileW + 16;
        var card = Card(kit, main, "ACT_P_M4", W, H);
        Title(kit, card, h.G_Ico_OneFlag ?? kit.Icon("G_Ico_OneFlag"), t => t.ACT_P_M4_Title_T);
        float top = TitleH + M;

        mui.ACT_P_M4_CountryOrganization_TXT = Strip(kit, At(card, "ACT_P_M4_CountryOrganization_TXT", M, top, SideW, 26), null).Text;
        var preview = At(card, "Preview", M + (SideW - 210) / 2, top + 34, 210, 140);
        kit.SubPanel(UiKit.Fill(preview, "Frame", -3));
        mui.ACT_P_M4_Country_Flag = UiKit.Picture(UiKit.Fill(preview, "ACT_P_M4_Country_Flag"), h.G_Flag_White, preserveAspect: false);
        mui.ACT_P_M4_Country_Flag_Description = Paragraph(kit, At(card, "ACT_P_M4_Country_Flag_Description", M, top + 184, SideW, 52), TextAnchor.UpperCenter);
        mui.ACT_P_M4_Country_Flag_ID_txt = kit.Text(At(card, "ACT_P_M4_Country_Flag_ID_txt", M, top + 238, SideW, 20), "", TextSize.Small, TextAnchor.MiddleCenter);

        float searchY = top + 272;
        var field = kit.Field(At(card, "ACT_P_M4_Filter_Search_IF", M, searchY, SideW - FieldH - UiKit.Grid, FieldH), "",
            h._LanguageScr.Placeholder_Of("ACT_P_M4_Filter_Search_IF"), 40);
        mui.ACT_P_M4_Filter_Search_IF = field;
        var search = kit.CubeButton(At(card, "ACT_P_M4_Filter_Button", M + SideW - FieldH, searchY, FieldH, FieldH), "act m4 button search find", h.G_Ico_Search,
            new SearchKeys(h, () => mui.ACT_P_M4_Filter_Button_ICO, "act m4 button search find", "act m4 button search cancel").Found_By_Enter(field));
        mui.ACT_P_M4_Filter_Button_ICO = search.Icon;

        // the category tabs over the grid
        float gx = M + SideW + M, tabW = (W - gx - M) / 6;
        int tabs = 6;
        mui.ACT_P_M4_TitleButtons_IMGs = new Image?[tabs];
        mui.ACT_P_M4_TitleButtons_OUTs = new SelectionOutline?[tabs];
        for (int t = 0; t < tabs; t++)
        {
            int k = t;
            var tab = kit.LongButton(At(card, "Tab " + t, gx + t * tabW, top, tabW - 2, ButtonH), "act m4 button title", null, "");
            UiKit.Choice(tab);
            kit.Caption(tab.Text!, l => LanguageScr.Text_At(l.ACT_P_M4_Buttons_Titles_BTs, k));
            tab.Text!.AutoSize = true;
            tab.Text.FontSizeMax = UiKit.SmallSize;
            tab.Text.FontSizeMin = 8;
            (mui.ACT_P_M4_TitleButtons_IMGs[t], mui.ACT_P_M4_TitleButtons_OUTs[t]) = (tab.Body, tab.Outline);
        }

        var gridFrame = At(card, "Grid", gx, top + ButtonH + UiKit.Grid, W - gx - M, H - top - ButtonH - UiKit.Grid - ButtonH - 3 * M);
        kit.SubPanel(gridFrame);
        var view = ScrollView.Create("ACT_P_M4_Flags_View", gridFrame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(4);
        var content = view.Content!;
        content.SizeDelta = new Vector2(GridW - 8, 0.1f);
        content.AnchoredPosition = new Vector2((gridFrame.SizeDelta.X - 8 - GridColumns * TileW) / 2, 0);
        content.GameObject.AddComponent(new GridLayoutGroup
        {
            Columns = GridColumns, CellSize = new Vector2(TileW - 2, TileH - 2), CellSpacing = new Vector2(2, 2), Padding = new Padding(0, 0, 2, 0),
        });
        mui.ACT_P_M4_Flags_Content = content;
        h.ACT_P_M4_Make_Tiles = () => BuildFlagTiles(kit, content);

        AcceptCancel(kit, card, "act m4 button a", "act m4 button b",
            t => LanguageScr.Text_At(t.ACT_P_M4_Buttons_Left_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M4_Buttons_Left_BTs, 1));
        return card.GameObject;
    }

    // one tile per flag id, hidden until a tab or a search lists it; each flag's category string comes with it
    private static void BuildFlagTiles(UiKit kit, UIRect content)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        int n = Math.Max(h.G_Flags_Countries_All.Length, LangFlagsScr.Flag_Capacity);
        mui.ACT_P_M4_Flags_GOBs = new GameObject?[n];
        mui.ACT_P_M4_Flags_RCTs = new UIRect?[n];
        mui.ACT_P_M4_Flags_OUTs = new SelectionOutline?[n];
        h.ACT_P_M4_Flags_Flags = new Image?[n];
        h.ACT_P_M4_Flags_IDs_Of_Categories = new string[n];
        var accent = kit.Theme.Theme_Color(UiPalette.Accent);
        for (int i = 0; i < n; i++)
        {
            var rect = UIRect.Create("ACT_P_M4_Flag " + i.ToString(Culture.EnUs), content.GameObject);
            var outline = rect.GameObject.AddComponent(new SelectionOutline { EffectColor = accent, Distance = 2 });
            rect.GameObject.AddComponent(new Button { Key = "act m4 button flag", Handler = kit.MainKeys, Outline = outline, SelectOutlineOnClick = true });
            var picture = rect.GameObject.AddComponent(new Image { Color = Color.White, PreserveAspect = false });
            rect.GameObject.SetActive(false);
            (mui.ACT_P_M4_Flags_GOBs[i], mui.ACT_P_M4_Flags_RCTs[i], mui.ACT_P_M4_Flags_OUTs[i], h.ACT_P_M4_Flags_Flags[i]) = (rect.GameObject, rect, outline, picture);
            h.ACT_P_M4_Flags_IDs_Of_Categories[i] = FlagCategories.Of(i);
        }
    }

    // ---- menu 11: the organization editor ----

    private static GameObject BuildOrganization(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        const float W = 480, H = 250, Inner = W - 4 * M;
        var card = Card(kit, main, "ACT_P_M11_Main", W, H);
        Title(kit, card, h.G_Ico_Organizations ?? kit.Icon("G_Ico_Organizations"), t => t.ACT_P_M11_Title_T);
        float top = TitleH + 2 * M;
        mui.ACT_P_M11_Organization_Name_IF = kit.Field(At(card, "ACT_P_M11_Organization_Name_IF", 2 * M, top, Inner, FieldH), "", "", GamePlayScr.ACT_P_Name_MaxLength);
        top += FieldH + 2 * M;
        var flag = At(card, "ACT_P_M11_Organization_Flag_ICO", 2 * M + 4, top + 4, 96, 64);
        kit.SubPanel(UiKit.Fill(flag, "Frame", -3));
        mui.ACT_P_M11_Organization_Flag_ICO = UiKit.Picture(UiKit.Fill(flag, "Flag"), h.G_Flag_White, preserveAspect: false);
        float bx = 2 * M + 120, bw = Inner - 120;
        Long(kit, At(card, "Change flag", bx, top, bw, ButtonH), "act m11 button change flag", h.G_Ico_OneFlag ?? kit.Icon("G_Ico_OneFlag"),
            t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Minor_BTs, 0));
        Long(kit, At(card, "Change type", bx, top + ButtonH + UiKit.Grid, bw, ButtonH), "act m11 button change type", h.G_Ico_Organizations ?? kit.Icon("G_Ico_Organizations"),
            t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Minor_BTs, 1));
        AcceptCancel(kit, card, "act m11 button accept", "act m11 button cancel",
            t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Major_BTs, 0), t => LanguageScr.Text_At(t.ACT_P_M11_Buttons_Major_BTs, 1));
        return card.GameObject;
    }
}
