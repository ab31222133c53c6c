using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The main buttons' panel: the update button and the menu tutorial's overlay.
public partial class MainMenuScr
{
    /// <summary>The update button: its tap handling, background, icon and label.</summary>
    public Button? MMN_P_UpdateAvaliable_BUT;
    public Image? MMN_P_UpdateAvaliable_IMG, MMN_P_UpdateAvaliable_ICO;
    public Label? MMN_P_UpdateAvaliable_LBL;
    /// <summary>The colours of the update button's four states.</summary>
    public Color Col_Server_Red = new(0.48f, 0.19f, 0.18f, 1f), Col_Server_Yellow = new(0.55f, 0.45f, 0.16f, 1f),
        Col_Server_Green = new(0.2f, 0.42f, 0.25f, 1f), Col_Server_Blue = new(0.2f, 0.36f, 0.58f, 1f);
    /// <summary>The version line under the main buttons.</summary>
    public Label? MMN_P_Version_Note_LBL;

    /// <summary>The menu tutorial is running; its overlay; the tutorial.</summary>
    public bool Game_Is_Tutorial;
    public GameObject? Convas_Tutorial;
    public TutorialScr? _TutorialScr;
}
