using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The text table of the screen and what its language switch writes outside it: the sandbox's player switch and the
// placeholders of the search and name fields. The panel builders put their objects here.
public partial class GamePlayScr
{
    private LanguageScr? _languageScr;

    /// <summary>The in-game text table of the screen; it reaches this holder through its <c>_MainScr</c>.</summary>
    public LanguageScr _LanguageScr
    {
        get => _languageScr ??= new LanguageScr { _MainScr = this };
        set
        {
            _languageScr = value;
            value._MainScr ??= this;
        }
    }

    /// <summary>The map of this game screen (0 Europe, 1 Asia, 2 America, 3 Africa), scene data: it chooses the
    /// map-dependent names of the text table.</summary>
    public int Game_MapForSet_ID;

    /// <summary>The label of the main bar's sandbox switch that makes the played country a player or not.</summary>
    public Label? ARC_P_ADDI_mui_Button_player_TXT;

    /// <summary>The country editor's name field and the country panel's countries-list search.</summary>
    public InputField? ACT_P_M7_Country_Name_IF;
    public InputField? CRN_P_DIL_Filter_Search_IF;

    /// <summary>The main interface's object storage.</summary>
    public UIStorage_MUI_scr? _UIScr_MUI;
}
