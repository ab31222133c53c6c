namespace Sovereign.Game;

/// <summary>The turn panel in the gallery: open while the other countries play, and with its stop or skip pressed.</summary>
public sealed class TurnPanelGallery : IGalleryPanel
{
    public string Panel => "turn";

    public IEnumerable<GalleryState> States =>
    [
        // the end of the turn, asked and answered yes
        Gallery.Keys("open", "mui open trn p", "eve button a"),
        Gallery.Keys("skipped", "trn p button skip"),
    ];
}
