using System.Numerics;

namespace Sovereign.Game;

/// <summary>Builds the game screen's settings panel: the settings card (shared with the menu) in the middle of the
/// screen. Every mark starts hidden except the scene's own defaults (the confirmations and the autosave on); the
/// start-up sets them from the preferences. Esc and the accept button give the pause panel back.</summary>
public sealed class GameSettingsPanelBuilder : IPanelBuilder
{
    public UiLayer Layer => UiLayer.Panel;

    public void Build(UiKit kit)
    {
        var h = kit.Holder;
        var t = h._LanguageScr;
        var main = UiKit.Fill(kit.Layer(Layer), "SET_P_Main");
        h.SET_P_Main = main.GameObject;
        var card = SettingsCard.Build(kit, main, new Vector2(0, -26), new SettingsCaptions(
            () => t.SET_P_Title_T, k => LanguageScr.Text_At(t.SET_P_SubTitles_Ts, k), k => LanguageScr.Text_At(t.SET_P_Buttons_SFX_BTs, k),
            k => LanguageScr.Text_At(t.SET_P_Buttons_Confirmations_BTs, k), k => LanguageScr.Text_At(t.SET_P_Buttons_Other_BTs, k),
            () => LanguageScr.Text_At(t.SET_P_Buttons_BTs, 0)));
        (h.SET_P_Language_OUTs, h.SET_P_Language_MRKs) = (card.Languages.Outlines, card.Languages.Marks);
        (h.SET_P_SFX_OUTs, h.SET_P_SFX_MRKs) = (card.Sounds.Outlines, card.Sounds.Marks);
        (h.SET_P_Confirmations_OUTs, h.SET_P_Confirmations_MRKs) = (card.Confirmations.Outlines, card.Confirmations.Marks);
        (h.SET_P_Other_OUTs, h.SET_P_Other_MRKs) = (card.Other.Outlines, card.Other.Marks);
        h.SET_P_Other_MRKs[0]!.SetActive(true);
        foreach (var mark in h.SET_P_Confirmations_MRKs) mark!.SetActive(true);
        kit.Habits.Close(main.GameObject, "set open/close", Layer);
        main.GameObject.SetActive(false);
    }
}
