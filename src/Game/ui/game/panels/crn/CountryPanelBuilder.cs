using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// Builds the country panel's frame: the title bar (title, icon, close and back buttons), the area in which the
/// sub-panels slide (it clips them), the nine sub-panels, each an empty sub-panel background of its size, and the tab
/// bar. Every sub-panel rests at local y 2.502 in the area; a tab switch slides its pair in.
///
/// How content is added: a builder of the Panel layer with an <see cref="IPanelBuilder.Order"/> above
/// <see cref="FrameOrder"/> puts its objects under the sub-panel's object (for instance <c>h.CRN_P_ORL_Main</c>, a
/// rectangle of <see cref="CardW"/> × <see cref="PanelH"/>), anchored in it, and assigns the holder's fields. A tab of
/// the government panel is built under its container <c>_UIScr_CRN.CRN_P_GVM_M_All_Main[t]</c> (made by
/// <see cref="GovernmentPanelBuilder"/>, order <see cref="GovernmentPanelBuilder.TabsOrder"/>), which fills the area
/// under the tab row: <see cref="GovernmentPanelBuilder.TabW"/> × <see cref="GovernmentPanelBuilder.TabH"/>. The tab's
/// refresh runs in its action ("gvm refresh ..."), which the tab choice waits for.
/// </summary>
public sealed class CountryPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;
    public int Order => FrameOrder;

    /// <summary>The frame is built first among the country panel's builders.</summary>
    public const int FrameOrder = 0;
    /// <summary>Sizes at the reference canvas: the widths of the sub-panels (cards, wide panels, the diplomacy list and
    /// its mini-map), their height, the area they slide in, the title and tab bars.</summary>
    public const float CardW = 250, WideW = 502, ListW = 414, MapW = 338, PanelH = 440;
    public const float AreaW = 756, AreaH = 448, TitleH = 40, TabsH = 58, TabStep = 100, TabCircle = 36;
    public const float FrameW = AreaW + 2 * UiKit.Margin, FrameH = TitleH + AreaH + TabsH + 4 * UiKit.Margin;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var main = UiKit.Box(kit.Layer(UiLayer.Panel), "CRN_P_Main", new Vector2(0.5f, 1), new Vector2(FrameW, FrameH), new Vector2(0, -60));
        kit.MainPanel(main).RaycastTarget = true;
        h.CRN_P_Main = main.GameObject;

        BuildTitle(kit, main);

        // the sub-panels' places are given from the area's centre
        var area = UiKit.Box(main, "CRN_P_Panels_Area", new Vector2(0.5f, 1), new Vector2(AreaW, AreaH),
            new Vector2(0, -TitleH - 2 * UiKit.Margin - AreaH / 2), new Vector2(0.5f, 0.5f));
        area.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.001f), RaycastTarget = false });
        area.GameObject.AddComponent(new RectMask());
        GameObject Sub(string name, float width)
        {
            var rect = UiKit.Box(area, name, new Vector2(0.5f, 0.5f), new Vector2(width, PanelH), new Vector2(0, GamePlayScr.CRN_P_Panels_Rest_Y));
            kit.SubPanel(rect).RaycastTarget = true;
            rect.GameObject.SetActive(false);
            return rect.GameObject;
        }
        h.CRN_P_CTL_Main = Sub("CRN_P_CTL_Main", CardW);
        h.CRN_P_GVM_Main = Sub("CRN_P_GVM_Main", WideW);
        h.CRN_P_MPB_Main = Sub("CRN_P_MPB_Main", WideW);
        h.CRN_P_CTR_Main = Sub("CRN_P_CTR_Main", CardW);
        h.CRN_P_ORL_Main = Sub("CRN_P_ORL_Main", CardW);
        h.CRN_P_ORM_Main = Sub("CRN_P_ORM_Main", WideW);
        h.CRN_P_DIL_Main = Sub("CRN_P_DIL_Main", ListW);
        h.CRN_P_MPM_Main = Sub("CRN_P_MPM_Main", MapW);
        h.CRN_P_DIO_Main = Sub("CRN_P_DIO_Main", CardW);

        var tabs = BuildTabs(kit, main);
        h.CRN_P_All_Main_Panels_GOBs =
        [
            tabs, h.CRN_P_CTL_Main, h.CRN_P_GVM_Main, h.CRN_P_MPB_Main, h.CRN_P_CTR_Main, h.CRN_P_ORL_Main, h.CRN_P_ORM_Main,
            h.CRN_P_DIL_Main, h.CRN_P_MPM_Main, h.CRN_P_DIO_Main,
        ];
        kit.Habits.Close(main.GameObject, "mui bg", Layer);
        main.GameObject.SetActive(false);
    }

    // the title plate with the tab's icon and title; the close button (element 0) and the back button of the negotiations
    private static void BuildTitle(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var plate = kit.TitlePlate(UiKit.Box(main, "CRN_P_TTL", new Vector2(0.5f, 1), new Vector2(AreaW, TitleH),
            new Vector2(0, -UiKit.Margin - TitleH / 2), new Vector2(0.5f, 0.5f)), h.G_Crn_Country, "");
        h.CRN_P_TTL_Txt = plate.Text;
        h.CRN_P_TTL_Ico = plate.Icon;
        var close = UiKit.Box(plate.Rect, "CRN_P_TTL_Button 0", new Vector2(0.5f, 0.5f), new Vector2(32, 32), Vector2.Zero);
        kit.CubeButton(close, "mui bg", kit.Icon("G_Ico_Close"));
        close.Transform.LocalPosition = new Vector3(333.6688f, 0, 0);
        // the back button stands at the right end while the close button makes room for it
        var back = UiKit.Box(close, "CRN_P_TTL_Button 1", new Vector2(0.5f, 0.5f), new Vector2(32, 32), new Vector2(28 + 8, 0));
        kit.CubeButton(back, "ttl back", kit.Icon("G_Ico_Filter_Up"), kit.CountryKeys);
        back.GameObject.SetActive(false);
        h.CRN_P_TTL_Button_RCTs = [close, back];
    }

    // five round tab buttons with their captions under the sliding area
    private static GameObject BuildTabs(UiKit kit, UIRect main)
    {
        var h = kit.Holder;
        var bar = UiKit.Box(main, "CRN_P_MTB", new Vector2(0.5f, 0), new Vector2(AreaW, TabsH), new Vector2(0, UiKit.Margin));
        string[] icons = ["G_Crn_Country", "G_Crn_Events", "G_Crn_Organizations", "G_Crn_Diplomacy", "G_Crn_Map"];
        for (int t = 0; t < icons.Length; t++)
        {
            int tab = t;
            var slot = UiKit.Box(bar, "CRN_P_MTB_Button " + t, new Vector2(0.5f, 0.5f), new Vector2(TabStep, TabsH), new Vector2((t - 2) * TabStep, 0));
            var circle = kit.CircleButton(UiKit.Box(slot, "Circle", new Vector2(0.5f, 1), new Vector2(TabCircle, TabCircle), new Vector2(0, -2)), "mtb", kit.Icon(icons[t]), kit.CountryKeys);
            h.CRN_P_MTB_Buttons_IMGs[t] = circle.Body;
            h.CRN_P_MTB_Buttons_OUTs[t] = circle.Outline;
            var caption = kit.Text(UiKit.Box(slot, "Caption", new Vector2(0.5f, 0), new Vector2(TabStep, 18), Vector2.Zero), "", TextSize.Small, TextAnchor.MiddleCenter);
            caption.WordWrap = false;
            caption.AutoSize = true;
            caption.FontSizeMin = 9;
            caption.FontSizeMax = UiKit.SmallSize;
            kit.Caption(caption, x => LanguageScr.Text_At(x.CRN_P_Titles_Ss, tab));
        }
        return bar.GameObject;
    }
}
