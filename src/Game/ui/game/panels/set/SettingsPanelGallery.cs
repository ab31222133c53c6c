namespace Sovereign.Game;

/// <summary>The settings panel in the gallery, opened from the pause panel, then with the music and two questions
/// switched off and the close-up slider on; and in Russian.</summary>
public sealed class SettingsPanelGallery : IGalleryPanel
{
    public string Panel => "settings";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Keys("open", "mui open pau", "pau main button settings"),
        Gallery.Do("switched", h =>
        {
            h.SET_P_SFX_OUTs[1]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("set button sfx");
            h.SET_P_Confirmations_OUTs[0]!.Enabled = true;
            h.SET_P_Confirmations_OUTs[5]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("set button confirmations");
            h.SET_P_Other_OUTs[1]!.Enabled = true;
        }, "set button other"),
        Gallery.Do("russian", h => h.SET_P_Language_OUTs[1]!.Enabled = true, "set button language"),
    ];
}
