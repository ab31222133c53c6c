using System.Numerics;

namespace Sovereign.Game;

/// <summary>The menu's settings panel: the settings card (shared with the game screen) in the middle of the screen,
/// its accept button ("Set") and Esc closing it. The marks start hidden; start-up shows them from the stored settings.</summary>
public sealed class SettingsPanelBuilder : IPanelBuilder
{
    public string Screen => "menu";
    public UiLayer Layer => UiLayer.Panel;

    public void Build(UiKit kit)
    {
        var m = kit.Menu;
        var main = UiKit.Fill(kit.Layer(Layer), "SET_P_Main");
        var card = SettingsCard.Build(kit, main, Vector2.Zero, new SettingsCaptions(
            () => m.T_SET_P_Title_T, k => LanguageScr.Text_At(m.T_SET_P_SubTitles_Ts, k), k => LanguageScr.Text_At(m.T_SET_P_Buttons_SFX_BTs, k),
            k => LanguageScr.Text_At(m.T_SET_P_Buttons_Confirmations_BTs, k), k => LanguageScr.Text_At(m.T_SET_P_Buttons_Other_BTs, k),
            () => LanguageScr.Text_At(m.T_SET_P_Buttons_BTs, 0)));
        (m.SET_P_Language_OUTs, m.SET_P_Language_MRKs) = (card.Languages.Outlines, card.Languages.Marks);
        (m.SET_P_SFX_OUTs, m.SET_P_SFX_MRKs) = (card.Sounds.Outlines, card.Sounds.Marks);
        (m.SET_P_Confirmations_OUTs, m.SET_P_Confirmations_MRKs) = (card.Confirmations.Outlines, card.Confirmations.Marks);
        (m.SET_P_Other_OUTs, m.SET_P_Other_MRKs) = (card.Other.Outlines, card.Other.Marks);
        kit.Habits.Close(main.GameObject, "set open/close", Layer);
        m.SET_P_Main = main.GameObject;
        main.GameObject.SetActive(false);
    }
}
