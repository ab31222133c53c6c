namespace Sovereign.Game;

/// <summary>The event panel in the gallery: each of its four layouts with real content.</summary>
public sealed class EventPanelGallery : IGalleryPanel
{
    public string Panel => "event";

    public IEnumerable<GalleryState> States =>
    [
        // the end of the turn asked as its key asks while the confirmation is on
        Gallery.Do("question", h => h.EVE_P_Do_Raise_Issue("mui turn complete", "confirmation"), "eve open/close"),
        Gallery.Keys("question-answered-no", "eve button b"),
    ];
}
