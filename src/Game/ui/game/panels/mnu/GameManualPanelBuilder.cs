using System.Numerics;

namespace Sovereign.Game;

/// <summary>Builds the game screen's manual panel: the manual card (shared with the menu) in the middle of the screen;
/// its accept button and Esc give the pause panel back.</summary>
public sealed class GameManualPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var t = h._LanguageScr;
        var main = UiKit.Fill(kit.Layer(Layer), "MNU_P_Main");
        h.MNU_P_Main = main.GameObject;
        var card = ManualCard.Build(kit, main, new Vector2(0, -26), () => t.MNU_P_Title_T, k => LanguageScr.Text_At(t.MNU_P_Buttons_BTs, k),
            () => t.MNU_P_Buttons_Accept_BT);
        (h.MNU_P_Buttons_OUTs, h.MNU_P_Buttons_IMGs, h.MNU_P_Buttons_ICOs) = (card.Outlines, card.Bodies, card.Icons);
        (h.MNU_P_Selected_Ico, h.MNU_P_Selected_Title, h.MNU_P_Selected_Description) = (card.Icon, card.Title, card.Description);
        h.MNU_P_Do_Arrange_Look = card.Arrange;
        kit.Habits.Close(main.GameObject, "mnu open/close", Layer);
        main.GameObject.SetActive(false);
    }
}
