using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Builds the manual panel: a card with the twelve topic buttons in a column at the left and the chosen
/// topic (its icon, title and text) beside them, and the accept button that gives the pause panel back (Esc too).</summary>
public sealed class GameManualPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    // sizes at the reference canvas
    private const float Width = 960, Height = 560, TitleH = 40, ButtonW = 280, ButtonH = 32, Row = 36;
    private const float PageX = 2 * UiKit.Margin + ButtonW, PageW = Width - PageX - UiKit.Margin, PageH = 12 * Row - 4;

    /// <summary>The icon of each topic: goal, resources, regions, armies, divisions, garrison, technologies, diplomacy,
    /// missiles, planes, occupation, capitulation.</summary>
    public static readonly string[] TopicIcons =
    [
        "G_Crn_Country", "G_Ico_Gold", "G_Ico_Region", "G_Ico_Army", "G_Ico_Troops_Modern", "G_Ico_Upgrade_Garrison",
        "G_Ico_Technologies", "G_Crn_Diplomacy", "G_Ico_Missiles_Modern", "G_Ico_Planes_Modern", "G_Ico_Occupy", "G_Ico_SwordsBroken",
    ];

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var main = UiKit.Fill(kit.Layer(Layer), "MNU_P_Main");
        h.MNU_P_Main = main.GameObject;
        var card = UiKit.Box(main, "Card", new Vector2(0.5f, 0.5f), new Vector2(Width, Height), new Vector2(0, -26));
        kit.MainPanel(card);
        card.GameObject.AddComponent(new Button());   // taps on the card do not reach the background behind it
        var title = kit.TitlePlate(UiKit.TopLeft(card, "Title", 0, 0, Width, TitleH), kit.Icon("G_Ico_Information"), "");
        kit.Caption(title.Text, t => t.MNU_P_Title_T);

        int n = TopicIcons.Length;
        h.MNU_P_Buttons_OUTs = new SelectionOutline?[n];
        h.MNU_P_Buttons_IMGs = new Image?[n];
        h.MNU_P_Buttons_ICOs = new Image?[n];
        for (int t = 0; t < n; t++)
        {
            int k = t;
            var rect = UiKit.TopLeft(card, "MNU_P_Button " + t, UiKit.Margin, TitleH + UiKit.Margin + t * Row, ButtonW, ButtonH);
            var b = kit.LongButton(rect, "mnu button", kit.Icon(TopicIcons[t]), "");
            UiKit.Choice(b);
            kit.Caption(b.Text!, texts => LanguageScr.Text_At(texts.MNU_P_Buttons_BTs, k));
            (h.MNU_P_Buttons_OUTs[t], h.MNU_P_Buttons_IMGs[t], h.MNU_P_Buttons_ICOs[t]) = (b.Outline, b.Body, b.Icon);
        }

        var page = UiKit.TopLeft(card, "Page", PageX, TitleH + UiKit.Margin, PageW, PageH);
        kit.SubPanel(page);
        h.MNU_P_Selected_Ico = kit.Glyph(UiKit.TopLeft(page, "MNU_P_Selected_Ico", UiKit.Margin + 2, UiKit.Margin + 2, 32, 32), null);
        h.MNU_P_Selected_Title = kit.Text(UiKit.TopLeft(page, "MNU_P_Selected_Title", 52, UiKit.Margin, PageW - 60, 36), "", TextSize.Title);
        var text = UiKit.TopLeft(page, "MNU_P_Selected_Description", 3 * UiKit.Margin, 52, PageW - 6 * UiKit.Margin, PageH - 52 - UiKit.Margin);
        h.MNU_P_Selected_Description = kit.Text(text, "", TextSize.Body, TextAnchor.UpperLeft);

        var accept = UiKit.Box(card, "Accept", new Vector2(0.5f, 0), new Vector2(240, 36), new Vector2(0, UiKit.Margin), new Vector2(0.5f, 0));
        var a = kit.LongButton(accept, "mnu open/close", kit.Icon("G_Ico_Accept"), "");
        kit.Caption(a.Text!, t => t.MNU_P_Buttons_Accept_BT);
        kit.Habits.Close(main.GameObject, "mnu open/close", Layer);
        main.GameObject.SetActive(false);
    }
}
