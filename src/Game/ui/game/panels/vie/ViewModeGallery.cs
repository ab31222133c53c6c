namespace Sovereign.Game;

/// <summary>The view mode in the gallery: entered from the pause panel on the rebellions, with the map zoomed out as far
/// as it goes to look at them and six rebellions over Europe shown, then the map zones with six of Europe and Africa
/// shown on the map, a search of the zones, and a tapped region's card.</summary>
public sealed class ViewModeGallery : IGalleryPanel
{
    public string Panel => "view";

    public IEnumerable<GalleryState> States =>
    [
        new("rebellions", Rebellions),
        Gallery.Do("zones", h =>
        {
            var uui = h._UIScr_UUI!;
            uui.GB_OUTs[1]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("uui gb");
            Tap_Items(h, ZonesShown);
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
            int zone = h._UIScr_UUI!.GB_Int[GamePlayScr.UUI_GB_First_Item + ZonesShown[0]];
            h.Region_Or_Army_Do_ClickOn("LandRegion", Array.IndexOf(h.Lregs_LandZones_IDs, zone));
        }),
    ];

    // Scotland, Brittany, Catalonia, Lombardy, Naples and Bavaria, once the view mode has opened
    private static IEnumerator<object?> Rebellions(GamePlayScr h)
    {
        Gallery.Zoom_Out(h);
        var open = Gallery.Send(h, "mui open pau", "pau main button view");
        while (open.MoveNext()) yield return open.Current;
        Tap_Items(h, 1, 3, 5, 7, 8, 9);
        yield return null;
    }

    /// <summary>The zones shown: Scandinavia, Benelux, the Rhineland, Iberia, the Maghreb and Egypt (their places in the
    /// list).</summary>
    private static readonly int[] ZonesShown = [7, 9, 10, 12, 13, 14];

    /// <summary>Taps the items of the list shown at these places, as a player taps them one after another.</summary>
    private static void Tap_Items(GamePlayScr h, params int[] items)
    {
        var uui = h._UIScr_UUI!;
        foreach (int i in items)
        {
            uui.GB_OUTs[GamePlayScr.UUI_GB_First_Item + i]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("uui gb");
        }
    }
}
