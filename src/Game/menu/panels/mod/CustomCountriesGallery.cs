namespace Sovereign.Game;

/// <summary>The custom-countries panel and the country form in the gallery: the empty panel, the form as it opens, the
/// form filled, each picker open, the colour editor with saved colours and a chosen one, the list with the country
/// made, and the warning of the vassals button.</summary>
public sealed class CustomCountriesGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "custom-countries";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.MenuKeys("empty", "mmn button modifications"),
        Gallery.MenuKeys("form-new", "mod button create country"),
        Gallery.MenuKeys("flag-picker", "act m1 button change flag"),
        Gallery.MenuDo("flag-search", m => m.ACT_P_M4_Filter_Search_IF!.Text = "ital", "act m4 button search find"),
        Gallery.MenuDo("flag-chosen", m => m.ACT_P_M4_Flags_OUTs[12]!.Enabled = true, "act m4 button flag"),
        Gallery.MenuKeys("governance-picker", "act m4 button a", "act m1 button change governance"),
        Gallery.MenuDo("ideology-picker", m => m.ACT_P_M5_Buttons_OUTs[3]!.Enabled = true,
            "act m5 button governance or ideology", "act m5 button accept", "act m1 button change ideology"),
        Gallery.MenuDo("colour-editor", m => m.ACT_P_M5_Buttons_OUTs[2]!.Enabled = true,
            "act m5 button governance or ideology", "act m5 button accept", "act m1 button change color"),
        Gallery.MenuDo("colour-saved", m =>
        {
            m.ACT_P_M8_Slider_Color_SLD!.Value = 150;
            m.ACT_P_M8_Slider_Darkness_SLD!.Value = 26;
            m.MUI_P_TapOn_Buttons("act m8 button slider color");
            for (int i = 0; i < 3; i++)
            {
                m.ACT_P_M8_SavedColors_OUTs[m.ACT_P_M8_SavedColor_LastEnabled]!.Enabled = true;
                m.MUI_P_TapOn_Buttons("act m8 button saved color");
                m.ACT_P_M8_Slider_Color_SLD.Value = 40 + 60 * i;
                m.MUI_P_TapOn_Buttons("act m8 button slider color");
            }
        }),
        Gallery.MenuDo("colour-slot-chosen", m => m.ACT_P_M8_SavedColors_OUTs[1]!.Enabled = true, "act m8 button saved color"),
        Gallery.MenuDo("form-filled", m =>
        {
            m.ACT_P_M8_SavedColors_OUTs[1]!.Enabled = true;
            m.MUI_P_TapOn_Buttons("act m8 button saved color");
            m.MUI_P_TapOn_Buttons("act m8 button accept");
            m.ACT_P_M1_Country_Name_IF!.Text = "Free State of Carinthia";
        }),
        Gallery.MenuKeys("vassals-warning", "act m1 button change vassals"),
        // the warning has gone by the time the player accepts the form (its timer, or a tap on it)
        Gallery.MenuKeys("list", "mui wrn", "act m1 button accept"),
    ];
}
