using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the view mode's panel: a column at the left of the screen with the places of the pooled list (the
/// three lists under their title, the counter line of the list shown), the search field with its button, the items in a
/// scroll list with the two headings of a search result, and the photo and quit buttons; and at the top right the card
/// of a tapped region (flag and colour, or the zone's icon; name; number of regions).</summary>
public sealed class ViewModePanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 300, Top = 60, Inner = Width - 2 * UiKit.Margin, Row = GamePlayScr.UUI_GB_Row, FieldH = 30, ButtonH = 36;
    // the card as wide as a long name needs, so that its one figure does not stand alone in an empty box
    private const float Height = 720 - Top - UiKit.Margin, CardW = 290, CardH = 76;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var mui = h._UIScr_MUI!;
        var main = UiKit.Fill(kit.Layer(Layer), "VIE_P_Main");
        mui.VIE_P_Main = main.GameObject;
        var column = UiKit.TopLeft(main, "Column", UiKit.Margin, Top, Width, Height);
        kit.MainPanel(column);
        column.GameObject.AddComponent(new Button());   // taps on the column do not reach the map

        float m = UiKit.Margin, y = m;
        mui.VIE_P_UP_Buttons_GB_Parent = UiKit.TopLeft(column, "VIE_P_UP_Buttons_GB_Parent", m, y, Inner, 4 * Row);
        mui.VIE_P_UP_Buttons_GB_Example = UiKit.TopLeft(mui.VIE_P_UP_Buttons_GB_Parent, "VIE_P_UP_Buttons_GB_Example", 0, 0, Inner, Row - 2);
        y += 4 * Row + m;
        mui.VIE_P_BP_Buttons_GB_Parent = UiKit.TopLeft(column, "VIE_P_BP_Buttons_GB_Parent", m, y, Inner, Row);
        mui.VIE_P_BP_Buttons_GB_Example = UiKit.TopLeft(mui.VIE_P_BP_Buttons_GB_Parent, "VIE_P_BP_Buttons_GB_Example", 0, 0, Inner, Row - 2);
        y += Row + m;

        mui.VIE_P_Filter_Search_IF = kit.Field(UiKit.TopLeft(column, "VIE_P_Filter_Search_IF", m, y, Inner - FieldH - UiKit.Grid, FieldH), "",
            h._LanguageScr.Placeholder_Of("VIE_P_Filter_Search_IF"), 40);
        var search = kit.CubeButton(UiKit.TopLeft(column, "VIE_P_Filter_Button", m + Inner - FieldH, y, FieldH, FieldH), "vie search find",
            h.G_Ico_Search ?? kit.Icon("G_Ico_Search"), new SearchKeys(h, () => mui.VIE_P_Filter_Button_ICO, "vie search find", "vie search cancel").Found_By_Enter(mui.VIE_P_Filter_Search_IF));
        mui.VIE_P_Filter_Button_ICO = search.Icon;
        y += FieldH + m;

        float listH = Height - y - ButtonH - 2 * m;
        var frame = UiKit.TopLeft(column, "Items", m, y, Inner, listH);
        kit.SubPanel(frame);
        var view = ScrollView.Create("VIE_P_Items_View", frame.GameObject);
        view.Horizontal = false;
        view.GameObject.GetComponent<UIRect>()!.Stretch(2);
        var content = view.Content!;
        content.SizeDelta = new Vector2(Inner - 4, 0);
        content.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = 0, FitContent = true });
        mui.VIE_P_Content = content;
        (mui.VIE_P_Filter_Result_Found_GOB, mui.VIE_P_Filter_Result_Found_TXT) = kit.SearchHeader(content, "VIE_P_Filter_Result_Found", Inner - 4);
        (mui.VIE_P_Filter_Result_Other_GOB, mui.VIE_P_Filter_Result_Other_TXT) = kit.SearchHeader(content, "VIE_P_Filter_Result_Other", Inner - 4);

        // the photo's caption is the longer of the two ("Screenshot mode"): it takes the wider share of the row
        float bw = MathF.Round((Inner - m) * 0.6f), qw = Inner - m - bw, by = Height - m - ButtonH;
        var photo = kit.LongButton(UiKit.TopLeft(column, "Photo", m, by, bw, ButtonH), "vie button photo", kit.Icon("G_Ico_Spectator"), "");
        kit.Caption(photo.Text!, t => LanguageScr.Text_At(t.PAU_P_Buttons_CP_BTs, 3));
        var quit = kit.LongButton(UiKit.TopLeft(column, "Quit", 2 * m + bw, by, qw, ButtonH), "vie button quit", kit.Icon("G_Ico_Close"), "");
        kit.Caption(quit.Text!, t => t.Other_Close_S);
        foreach (var b in (KitButton[])[photo, quit])
        {
            // a caption too long for one line even shrunk ("Ekran görüntüsü modu") takes two
            b.Text!.AutoSize = true;
            b.Text.FontSizeMax = UiKit.BodySize;
            b.Text.FontSizeMin = UiKit.SmallSize - 2;
            b.Text.WordWrap = true;
        }
        kit.Habits.Close(main.GameObject, "vie button quit", Layer);

        BuildRegionCard(kit, main);
        main.GameObject.SetActive(false);
    }

    // a heading of a search result: a title strip in the list, hidden until a search shows it
    // the card of a tapped region at the top right; each of its four parts is shown by what the tap names
    private static void BuildRegionCard(UiKit kit, UIRect main)
    {
        var mui = kit.Holder._UIScr_MUI!;
        var name = UiKit.Box(main, "VIE_P_Name_GOB", new Vector2(1, 1), new Vector2(CardW, CardH), new Vector2(-UiKit.Margin, -Top), new Vector2(1, 1));
        kit.MainPanel(name);
        var text = UiKit.TopLeft(name, "VIE_P_Name_TXT", 100, UiKit.Margin, CardW - 108, 30);
        mui.VIE_P_Name_TXT = kit.Text(text, "", TextSize.Title);
        mui.VIE_P_Name_TXT.AutoSize = true;
        mui.VIE_P_Name_TXT.FontSizeMax = UiKit.TitleSize;
        mui.VIE_P_Name_TXT.FontSizeMin = UiKit.SmallSize;
        mui.VIE_P_Name_GOB = name.GameObject;

        var flag = UiKit.TopLeft(name, "VIE_P_Flag_GOB", UiKit.Margin, UiKit.Margin, 84, CardH - 2 * UiKit.Margin);
        mui.VIE_P_Flag_Color_IMG = UiKit.Picture(UiKit.Fill(flag, "VIE_P_Flag_Color_IMG"), null, preserveAspect: false);
        mui.VIE_P_Flag_IMG = UiKit.Picture(UiKit.Fill(flag, "VIE_P_Flag_IMG", 3), kit.Holder.G_Flag_White, preserveAspect: false);
        mui.VIE_P_Flag_GOB = flag.GameObject;
        var zone = UiKit.TopLeft(name, "VIE_P_RegionIco_GOB", UiKit.Margin + 18, UiKit.Margin + 4, 52, 52);
        mui.VIE_P_RegionIco_IMG = UiKit.Picture(zone, kit.Holder.G_Ico_Region ?? kit.Icon("G_Ico_Region"));
        mui.VIE_P_RegionIco_GOB = zone.GameObject;
        var count = UiKit.TopLeft(name, "VIE_P_Flag_Regions_GOB", 100, UiKit.Margin + 32, CardW - 108, 26);
        kit.Glyph(UiKit.TopLeft(count, "Icon", 0, 3, 20, 20), kit.Holder.G_Ico_Region ?? kit.Icon("G_Ico_Region"));
        // the figure's word at the left, the number at the right end of the row
        var word = kit.Text(UiKit.TopLeft(count, "Word", 26, 0, CardW - 190, 26), "", TextSize.Small);
        kit.Caption(UiKit.Shrink(word), t => LanguageScr.Text_At(t.CRN_P_DIL_Columns_Ss, 0));
        mui.VIE_P_Flag_Regions_TXT = kit.Text(UiKit.TopLeft(count, "VIE_P_Flag_Regions_TXT", CardW - 164, 0, 50, 26), "", TextSize.Body, TextAnchor.MiddleRight);
        mui.VIE_P_Flag_Regions_TXT.Bold = true;
        mui.VIE_P_Flag_Regions_GOB = count.GameObject;
        foreach (var o in (GameObject[])[name.GameObject, flag.GameObject, zone.GameObject, count.GameObject]) o.SetActive(false);
    }
}
