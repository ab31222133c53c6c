namespace Sovereign.Game;

/// <summary>The manual in the gallery, opened from the pause panel on its first topic, then on the regions.</summary>
public sealed class ManualPanelGallery : IGalleryPanel
{
    public string Panel => "manual";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Keys("open", "mui open pau", "pau main button manual"),
        Gallery.Do("regions", h => h.MNU_P_Buttons_OUTs[2]!.Enabled = true, "mnu button"),
    ];
}
