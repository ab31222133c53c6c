using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Routines;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The menu's main panel: the column of main buttons, the shade behind an open window, the new-game window, the wait
// curtain and the warning banner, with the colours and pictures the menu's keys read back and set.
public partial class MainMenuScr
{
    public GameObject? MUI_P_MainPanel_MenuButtons, MUI_P_MainPanel_MenuNewGame, MUI_P_MainPanel_BG, MUI_P_MainPanel_Wait;

    /// <summary>The warning banner, its text and its timer (kept after it has ended).</summary>
    public GameObject? MUI_P_WRN_GOB;
    public Label? MUI_P_WRN_TXT;
    public Routine? MUI_P_WRN_Routine;

    /// <summary>Scene colours: a usable button, a chosen or disabled one; the theme keeps the first two.</summary>
    public Color Col_Button_Original = Color.White, Col_Button_Selected = new(0.95f, 0.75f, 0.25f, 1f);
    /// <summary>An empty save slot: a shade that darkens the card under it by half, as on the game screens.</summary>
    public Color Col_Dark_50 = new(0f, 0f, 0f, 0.5f);
    public Color Col_Red_75 = new(0.75f, 0.2f, 0.2f, 1f);
    /// <summary>The tab buttons of the new-game window: chosen and not.</summary>
    public Color Col_title_Selected_IMG = new(0.83f, 0.65f, 0.22f, 1f), Col_title_Selected_TXT = new(0.1f, 0.1f, 0.12f, 1f);
    public Color Col_title_UnSelected_IMG = new(0.17f, 0.21f, 0.27f, 1f), Col_title_UnSelected_TXT = new(0.91f, 0.93f, 0.95f, 1f);

    /// <summary>Pictures of the scene (the icon atlas fills them by field name).</summary>
    public Sprite? G_Ico_Accept, G_Ico_Close, G_Ico_Information, G_Ico_GooglePlay, G_Ico_RuStore, G_Ico_Reload,
        G_Ico_Connecting, G_Ico_Pluse, G_Ico_Mark_Positive, G_Ico_Mark_Negative, G_Ico_Search;

    /// <summary>The main menu's backdrop (null when its file is missing or pictures are off).</summary>
    public Sprite? G_Menu_Backdrop;

    /// <summary>The texts of the advertising sample's button in the language shown (English where a language gives
    /// none); its notice shows them joined as its subtitle.</summary>
    public string ADS_P_Button_Ttile = Advert_Title_English, ADS_P_Button_Description = Advert_Line_English;

    public const string Advert_Title_English = "Advert:", Advert_Line_English = "Greenland needs you!";
    /// <summary>The advertising button in German, so that it reads with the German labels of the main buttons beside it
    /// (the German file gives only the labels it fixes).</summary>
    public const string Advert_Title_German = "Werbung:", Advert_Line_German = "Grönland braucht dich!";

    /// <summary>The menu music.</summary>
    public string AUD_Music_Track_1 = "AUD_Music_Track_1";

    /// <summary>Fills the picture fields from the icon atlas (a field the atlas lacks keeps its picture).</summary>
    public void Icons_Do_Take_Atlas(IconAtlas? icons)
    {
        if (icons == null) return;
        Sprite? I(string field, Sprite? was) => icons.Icon(field) ?? was;
        G_Ico_Accept = I(nameof(G_Ico_Accept), G_Ico_Accept);
        G_Ico_Close = I(nameof(G_Ico_Close), G_Ico_Close);
        G_Ico_Information = I(nameof(G_Ico_Information), G_Ico_Information);
        G_Ico_GooglePlay = I(nameof(G_Ico_GooglePlay), G_Ico_GooglePlay);
        G_Ico_RuStore = I(nameof(G_Ico_RuStore), G_Ico_RuStore);
        G_Ico_Reload = I(nameof(G_Ico_Reload), G_Ico_Reload);
        G_Ico_Connecting = I(nameof(G_Ico_Connecting), G_Ico_Connecting);
        G_Ico_Pluse = I(nameof(G_Ico_Pluse), G_Ico_Pluse);
        G_Ico_Mark_Positive = I(nameof(G_Ico_Mark_Positive), G_Ico_Mark_Positive);
        G_Ico_Mark_Negative = I(nameof(G_Ico_Mark_Negative), G_Ico_Mark_Negative);
        G_Ico_Search = I(nameof(G_Ico_Search), G_Ico_Search);
        G_Ico_Capital = I(nameof(G_Ico_Capital), G_Ico_Capital);
        G_Ico_Army = I(nameof(G_Ico_Army), G_Ico_Army);
    }
}
