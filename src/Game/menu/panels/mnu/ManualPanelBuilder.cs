using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The game manual: the topic buttons in a column at the left; at the right the chosen topic's icon, title
/// and text, which scrolls when it is long.</summary>
public sealed class ManualPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 960, Height = 540, TitleH = 36, TopicW = 250, TopicH = 34, TopicStep = 38;

    /// <summary>The icon of each topic, in the order of the topics.</summary>
    private static readonly string[] TopicIcons =
    [
        "G_Ico_Capital", "G_Ico_Gold", "G_Ico_Region", "G_Ico_Army", "G_Ico_Troops_Modern", "G_Ico_UpgradeMini_Garrison",
        "G_Ico_Technologies", "G_Crn_Diplomacy", "G_Ico_Missiles_Modern", "G_Ico_Planes_Modern", "G_Ico_Occupy", "G_Ico_SwordsBroken",
    ];

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Box(kit.Layer(Layer), "MNU_P_Main", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), Vector2.Zero);
        kit.MainPanel(main).RaycastTarget = true;
        main.GameObject.AddComponent(new Button());
        var title = kit.TitlePlate(UiKit.Box(main, "Title", new Vector2(0.5f, 1), new Vector2(Width, TitleH), Vector2.Zero, new Vector2(0.5f, 1)), kit.Icon("G_Ico_Ultimatum"), "");
        kit.Caption(title.Text, () => m.T_MNU_P_Title_T);
        kit.CubeButton(UiKit.Box(main, "Close", new Vector2(1, 1), new Vector2(28, 28), new Vector2(-4, -4), new Vector2(1, 1)), "mnu open/close", kit.Icon("G_Ico_Close"));

        int n = TopicIcons.Length;
        (m.MNU_P_Buttons_OUTs, m.MNU_P_Buttons_IMGs, m.MNU_P_Buttons_ICOs, m.MNU_P_Buttons_LBLs) = (new SelectionOutline?[n], new Image?[n], new Image?[n], new Label?[n]);
        for (int i = 0; i < n; i++)
        {
            var rect = UiKit.Box(main, "MNU_P_Button " + i, new Vector2(0, 1), new Vector2(TopicW, TopicH), new Vector2(16, -(TitleH + 12 + i * TopicStep)), new Vector2(0, 1));
            var b = UiKit.Choice(kit.LongButton(rect, "mnu button", kit.Icon(TopicIcons[i]), ""));
            int each = i;
            kit.Caption(b.Text!, () => m.T_MNU_P_Buttons_BTs[each]);
            (m.MNU_P_Buttons_OUTs[i], m.MNU_P_Buttons_IMGs[i], m.MNU_P_Buttons_ICOs[i], m.MNU_P_Buttons_LBLs[i]) = (b.Outline, b.Body, b.Icon, b.Text);
        }

        float pageX = 16 + TopicW + 16, pageW = Width - pageX - 16, pageH = Height - TitleH - 28;
        var page = UiKit.Box(main, "Page", new Vector2(0, 1), new Vector2(pageW, pageH), new Vector2(pageX, -(TitleH + 12)), new Vector2(0, 1));
        kit.SubPanel(page);
        m.MNU_P_Selected_Ico = kit.Glyph(UiKit.Box(page, "MNU_P_Selected_Ico", new Vector2(0, 1), new Vector2(40, 40), new Vector2(12, -10), new Vector2(0, 1)), null);
        var heading = UiKit.Box(page, "MNU_P_Selected_Title", new Vector2(0, 1), new Vector2(pageW - 76, 40), new Vector2(64, -10), new Vector2(0, 1));
        m.MNU_P_Selected_Title = kit.Text(heading, "", TextSize.Title);
        var view = ScrollView.Create("Text", page.GameObject);
        view.Horizontal = false;
        var viewRect = view.GameObject.GetComponent<UIRect>()!.Stretch();
        viewRect.OffsetMin = new Vector2(16, 12);
        viewRect.OffsetMax = new Vector2(-16, -60);
        var content = view.Content!;
        content.AnchorMax = new Vector2(1, 1);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent(new VerticalLayoutGroup { FitContent = true });
        var text = UiKit.Box(content, "MNU_P_Selected_Description", new Vector2(0, 1), new Vector2(pageW - 32, 0), Vector2.Zero, new Vector2(0, 1));
        m.MNU_P_Selected_Description = kit.Text(text, "", TextSize.Body, TextAnchor.UpperLeft);
        var description = m.MNU_P_Selected_Description;
        m.MNU_P_Do_Arrange_Look = () =>
        {
            // the text as high as it needs, from the top of the page
            text.SizeDelta = new Vector2(text.SizeDelta.X, MathF.Ceiling(description.PreferredSize.Y) + 2);
            view.VerticalNormalizedPosition = 1;
        };
        m.Language_Changed += () =>
        {
            // the shown topic in the new language
            m.MNU_P_Selected_Title.Text = Cell(m.T_MNU_P_Buttons_BTs, m.MNU_P_Selected_ID);
            description.Text = Cell(m.T_MNU_P_Menus_Descriptions_Ss, m.MNU_P_Selected_ID);
            m.MNU_P_Do_Arrange_Look();
        };

        kit.Habits.Close(main.GameObject, "mnu open/close", Layer);
        m.MNU_P_Main = main.GameObject;
        main.GameObject.SetActive(false);
    }

    private static string Cell(string[] texts, int i) => (uint)i < (uint)texts.Length ? texts[i] : "";
}
