namespace Sovereign.Game;

/// <summary>The theme rows other than the default, each on the main bar and the turn panel.</summary>
public sealed class ThemeGallery : IGalleryPanel
{
    public string Panel => "theme";

    public IEnumerable<GalleryState> States => Enumerable.Range(1, UiPalette.Rows.Length - 1).Select(row =>
        Gallery.Do(UiPalette.Names[row], h =>
        {
            h._UIGameplayScr?.UIColorChange(row);
            GalleryEvents.Deliver(h, 4);
            h.MUI_P_Do_Actions("-", "mui refresh main bar", h.Scene_Country_Currenting_ID, 0);
        }));
}
