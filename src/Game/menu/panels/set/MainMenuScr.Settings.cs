using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The settings panel: the language buttons and the switches of sounds, confirmations and the rest, each on while its
// marker is shown.
public partial class MainMenuScr
{
    public GameObject? SET_P_Main;
    public SelectionOutline?[] SET_P_Language_OUTs = [];
    public GameObject?[] SET_P_Language_MRKs = [];
    public SelectionOutline?[] SET_P_SFX_OUTs = [];
    public SelectionOutline?[] SET_P_Confirmations_OUTs = [];
    public GameObject?[] SET_P_Confirmations_MRKs = [];
    public SelectionOutline?[] SET_P_Other_OUTs = [];
    public GameObject?[] SET_P_Other_MRKs = [];
    /// <summary>The selected language button.</summary>
    public int SET_P_ID_Of_Language;
}
