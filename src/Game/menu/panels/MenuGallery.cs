namespace Sovereign.Game;

/// <summary>The main menu in the gallery: as it opens, and with the version check answered "new".</summary>
public sealed class MainMenuGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "main";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.MenuKeys("opened"),
        // the check of the version fails offline a moment after the menu opens: the newer version is shown after it
        new("newer-version", _ => throw new InvalidOperationException("newer-version is a state of the menu")) { EnterMenu = After_The_Check },
        Gallery.MenuDo("german", m => m.SET_P_Language_OUTs[4]!.Enabled = true, "set button language"),
        Gallery.MenuDo("turkish", m => m.SET_P_Language_OUTs[9]!.Enabled = true, "set button language"),
        Gallery.MenuDo("new-game", m => m.SET_P_Language_OUTs[Gallery.LanguageButton]!.Enabled = true, "set button language", "mmn button new game"),
        Gallery.MenuDo("new-game-america", m => m.NGM_P_MAP_LP_Map_OUTs[2]!.Enabled = true, "ngm map lp map"),
    ];

    private static IEnumerator<object?> After_The_Check(MainMenuScr m)
    {
        for (int guard = 0; m.MMN_P_UpdateAvaliable_STA == "connecting" && guard < 600; guard++) yield return null;
        m.MMN_P_Do_Set_Status("new");
        for (int f = 0; f < 3; f++) yield return null;
    }
}

/// <summary>The settings panel in the gallery: opened, then Russian chosen and the music switched off.</summary>
public sealed class MenuSettingsGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "settings";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.MenuKeys("open", "mmn button settings"),
        Gallery.MenuDo("russian-music-off", m =>
        {
            m.SET_P_Language_OUTs[1]!.Enabled = true;
            m.SET_P_SFX_OUTs[1]!.Enabled = true;
        }, "set button language", "set button sfx"),
    ];
}

/// <summary>The dialog panel in the gallery: a confirmation of two answers, a long notice of one, an offer of three,
/// the advertising notice of four.</summary>
public sealed class MenuDialogGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "dialog";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.MenuKeys("quit", "mmn button quit"),
        Gallery.MenuKeys("link", "eve button b", "mmn button social discord"),
        Gallery.MenuKeys("faq", "eve button b", "mmn button faq"),
        Gallery.MenuDo("newer-version", m =>
        {
            m.MMN_P_Do_Set_Status("new");
            m.MMN_P_Store_Build = "71";
        }, "eve button a", "mmn button update available"),
        Gallery.MenuKeys("advert", "eve button c", "mmn button ads"),
    ];
}

/// <summary>The warning banner in the gallery: the load panel's answer to an empty slot, over the panel.</summary>
public sealed class MenuBannerGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "banner";

    public IEnumerable<GalleryState> States =>
    [
        new("empty-slot", _ => throw new InvalidOperationException("empty-slot is a state of the menu")) { EnterMenu = Empty_Slot },
    ];

    // the panel opens with no slot chosen: slot 3 is tapped once it is open
    private static IEnumerator<object?> Empty_Slot(MainMenuScr m)
    {
        m.MUI_P_TapOn_Buttons("mmn button load game");
        for (int f = 0; f < 3; f++) yield return null;
        m.DAT_P_Slots_OUTs[3]!.Enabled = true;
        m.MUI_P_TapOn_Buttons("dat button slot");
        for (int f = 0; f < 3; f++) yield return null;
    }
}

/// <summary>The game manual in the gallery: its first topic, and a topic with a long text.</summary>
public sealed class MenuManualGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "manual";

    public IEnumerable<GalleryState> States =>
    [
        Gallery.MenuKeys("first-topic", "mmn button manual"),
        Gallery.MenuDo("diplomacy", m => m.MNU_P_Buttons_OUTs[7]!.Enabled = true, "mnu button"),
    ];
}
