using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The custom-countries panel ("my modifications"): the list of the player's countries, its counter and create button,
// and what the new-game window reads of it.
public partial class MainMenuScr
{
    public GameObject? MOD_P_Main;
    /// <summary>The panel was opened since the new-game window last took the custom countries; a custom country was
    /// created; one was edited.</summary>
    public bool MOD_P_Opened, MOD_P_Created, MOD_P_Edited;
    /// <summary>The list that holds the custom countries' items, the counter out of 40 and the create button (its
    /// colour is its state).</summary>
    public UIRect? MOD_P_Countries_Content;
    public Label? MOD_P_Countries_Created_TXT;
    public Image? MOD_P_Button_Create_IMG;
    /// <summary>The note in the list while it holds no custom country.</summary>
    public GameObject? MOD_P_Countries_Empty_GOB;

    /// <summary>The most custom countries there may be (ids 120 to 159).</summary>
    public const int MOD_P_Countries_Max = 40;
}
