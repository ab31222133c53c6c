using System.Numerics;

namespace Sovereign.Game;

/// <summary>The menu's game manual: the manual card (shared with the game screen) in the middle of the screen; its
/// accept button and Esc close it. A language change shows the shown topic in the new language.</summary>
public sealed class ManualPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Fill(kit.Layer(Layer), "MNU_P_Main");
        var card = ManualCard.Build(kit, main, Vector2.Zero, () => m.T_MNU_P_Title_T, k => LanguageScr.Text_At(m.T_MNU_P_Buttons_BTs, k),
            () => m.T_MNU_P_Buttons_Accept_BT);
        (m.MNU_P_Buttons_OUTs, m.MNU_P_Buttons_IMGs, m.MNU_P_Buttons_ICOs, m.MNU_P_Buttons_LBLs) = (card.Outlines, card.Bodies, card.Icons, card.Captions);
        (m.MNU_P_Selected_Ico, m.MNU_P_Selected_Title, m.MNU_P_Selected_Description) = (card.Icon, card.Title, card.Description);
        m.MNU_P_Do_Arrange_Look = card.Arrange;
        m.Language_Changed += () =>
        {
            // the shown topic in the new language
            card.Title.Text = LanguageScr.Text_At(m.T_MNU_P_Buttons_BTs, m.MNU_P_Selected_ID);
            card.Description.Text = LanguageScr.Text_At(m.T_MNU_P_Menus_Descriptions_Ss, m.MNU_P_Selected_ID);
            card.Arrange();
        };
        kit.Habits.Close(main.GameObject, "mnu open/close", Layer);
        m.MNU_P_Main = main.GameObject;
        main.GameObject.SetActive(false);
    }
}
