namespace Sovereign.Game;

/// <summary>The pause panel in the gallery: open as the main bar opens it, then with another sea, landscape, border
/// colours, transparency and interface theme chosen, a custom sea colour in use and the frame counter on.</summary>
public sealed class PausePanelGallery : IGalleryPanel
{
    public string Panel => "pause";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.Keys("open", "mui open pau"),
        Gallery.Do("look-changed", h =>
        {
            h.PAU_P_LP_Sea_OUTs[1]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("pau lp button sea");
            h.PAU_P_LP_Land_OUTs[1]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("pau lp button land");
            h.PAU_P_LP_GridColor_Country_OUTs[1]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("pau lp button country border color");
            h.MUI_P_TapOn_Buttons("pau lp button region border visible");
            h.PAU_P_LP_RTranparency_OUTs[5]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("pau lp button region transparency");
            h.PAU_P_RP_Interface_OUTs[1]!.Enabled = true;
            h.MUI_P_TapOn_Buttons("pau rp button game");
            h.PAU_P_RP_ButtonsAndPanel_OUTs[4]!.Enabled = true;
        }, "pau rp button interface color"),
        Gallery.Keys("custom-sea", "pau lp button sea custom"),
    ];
}
