namespace Sovereign.Game;

/// <summary>The sandbox panel in the gallery: open from the main bar, then with the additional abilities, free research
/// and free spending switched on (the main bar's player switch showing), and asking to change the era.</summary>
public sealed class SandboxPanelGallery : IGalleryPanel
{
    public string Panel => "sandbox";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Keys("open", "arc open/close"),
        Gallery.Do("switched", h =>
        {
            foreach (int f in new[] { 1, 3, 4 })
            {
                h.ARC_P_Functions_OUTs[f]!.Enabled = true;
                h.MUI_P_TapOn_Buttons("arc button functions");
            }
            h.ARC_P_AIBehavior_OUTs[1]!.Enabled = true;
        }, "arc button ai behavior"),
        Gallery.Do("era-question", h => h.ARC_P_Age_OUTs[3]!.Enabled = true, "arc button age"),
    ];
}
