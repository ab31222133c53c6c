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
        // the editor opens on white; the player has then dragged the hue to a blue
        new("colour-editor", _ => throw new InvalidOperationException("colour-editor is a state of the menu")) { EnterMenu = Colour_Editor },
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
            m.ACT_P_M1_Country_Name_IF!.Text = Name(m, 0);
        }),
        Gallery.MenuKeys("vassals-warning", "act m1 button change vassals"),
        // the warning has gone by the time the player accepts the form (its timer, or a tap on it)
        new("list", _ => throw new InvalidOperationException("list is a state of the menu")) { EnterMenu = List },
    ];

    // the countries the gallery makes, by the language of the menu's texts: flag (in the picker's order) and hue
    private static readonly (string English, string Russian, int Flag, int Hue)[] Made =
    [
        ("Free State of Carinthia", "Свободное государство Каринтия", -1, -1),
        ("Republic of Ragusa", "Рагузская республика", 3, 20),
        ("Duchy of Courland", "Курляндское герцогство", 25, 120),
        ("Grand Duchy of Tuscany", "Великое герцогство Тосканское", 40, 200),
        ("Principality of Moldavia", "Молдавское княжество", 7, 300),
    ];

    private static IEnumerator<object?> Colour_Editor(MainMenuScr m)
    {
        m.ACT_P_M5_Buttons_OUTs[2]!.Enabled = true;
        foreach (var step in Send(m, "act m5 button governance or ideology", "act m5 button accept", "act m1 button change color")) yield return step;
        m.ACT_P_M8_Slider_Color_SLD!.Value = 142;
        m.ACT_P_M8_Slider_Darkness_SLD!.Value = 24;
        foreach (var step in Send(m, "act m8 button slider color")) yield return step;
    }

    private static string Name(MainMenuScr m, int i) => m.Language_Of_Texts == "RU" ? Made[i].Russian : Made[i].English;

    // the form filled before is accepted, then four more countries are made as a player makes them
    private static IEnumerator<object?> List(MainMenuScr m)
    {
        foreach (var step in Send(m, "mui wrn", "act m1 button accept")) yield return step;
        for (int i = 1; i < Made.Length; i++)
        {
            foreach (var step in Send(m, "mod button create country", "act m1 button change flag")) yield return step;
            m.ACT_P_M4_Flags_OUTs[Made[i].Flag]!.Enabled = true;
            foreach (var step in Send(m, "act m4 button flag", "act m4 button a", "act m1 button change color")) yield return step;
            m.ACT_P_M8_Slider_Color_SLD!.Value = Made[i].Hue;
            m.ACT_P_M8_Slider_Darkness_SLD!.Value = 40;
            foreach (var step in Send(m, "act m8 button slider color", "act m8 button accept")) yield return step;
            m.ACT_P_M1_Country_Name_IF!.Text = Name(m, i);
            foreach (var step in Send(m, "act m1 button accept")) yield return step;
        }
    }

    private static IEnumerable<object?> Send(MainMenuScr m, params string[] keys)
    {
        foreach (var key in keys)
        {
            m.MUI_P_TapOn_Buttons(key);
            for (int f = 0; f < 3; f++) yield return null;
        }
    }
}
