namespace Sovereign.Game;

/// <summary>The view mode in the gallery: entered from the pause panel on the rebellions, with the map zoomed out as far
/// as it goes to look at them, then the map zones with two of them shown on the map, a search of the zones, and a
/// tapped region's card.</summary>
public sealed class ViewModeGallery : IGalleryPanel
{
    public string Panel => "view";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Do("rebellions", Gallery.Zoom_Out, "mui open pau", "pau main button view"),
        Gallery.Do("zones", h =>
        {
            var uui = h._UIScr_UUI!;
            uui.GB_OUTs[1]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("uui gb");
            foreach (int i in new[] { 3, 5 })
            {
                uui.GB_OUTs[i]!.Enabled = true;
                h.MUI_P_TapOn_Buttons("uui gb");
            }
        }),
        Gallery.Do("search", h =>
        {
            // the first two letters of the third zone, in another case
            string caption = h._UIScr_UUI!.GB_TXTs[GamePlayScr.UUI_GB_First_Item + 2]!.Text;
            h._UIScr_MUI!.VIE_P_Filter_Search_IF!.Text = caption[..Math.Min(2, caption.Length)].ToUpperInvariant();
        }, "vie search find"),
        Gallery.Do("region-card", h =>
        {
            // a region of a zone shown on the map
            int zone = h._UIScr_UUI!.GB_Int[GamePlayScr.UUI_GB_First_Item];
            h.Region_Or_Army_Do_ClickOn("LandRegion", Array.IndexOf(h.Lregs_LandZones_IDs, zone));
        }),
    ];
}
