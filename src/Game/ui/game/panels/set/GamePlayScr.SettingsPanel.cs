using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The settings panel: a switch is on while its mark is shown; the keys flip the marks and store "+" or "-" at once.
public partial class GamePlayScr
{
    /// <summary>The settings panel.</summary>
    public GameObject? SET_P_Main;

    /// <summary>The sound switches: [0] the sounds of the interface and the map, [1] the music.</summary>
    public SelectionOutline?[] SET_P_SFX_OUTs = [];
    public GameObject?[] SET_P_SFX_MRKs = [];

    /// <summary>The first sound switch is on (its own active flag, whatever the panel's).</summary>
    public bool SET_P_SFX_IsOn => SET_P_SFX_MRKs is [{ ActiveSelf: true }, ..];

    /// <summary>The confirmation switches: a question is asked while its mark is shown.</summary>
    public SelectionOutline?[] SET_P_Confirmations_OUTs = [];
    public GameObject?[] SET_P_Confirmations_MRKs = [];
    /// <summary>The other switches: [0] the autosave, [1] the close-up slider of the main panel.</summary>
    public SelectionOutline?[] SET_P_Other_OUTs = [];
    public GameObject?[] SET_P_Other_MRKs = [];
    /// <summary>The language buttons by index (6 and 7 carry no language): outline and mark of the chosen one.</summary>
    public SelectionOutline?[] SET_P_Language_OUTs = [];
    public GameObject?[] SET_P_Language_MRKs = [];
    /// <summary>The music, played while sound switch 1 is on.</summary>
    public string AUD_Music_Track_1 = "AUD_Music_Track_1";
}

// The manual panel: twelve topics, the chosen one shown beside them.
public partial class GamePlayScr
{
    public GameObject? MNU_P_Main;
    public SelectionOutline?[] MNU_P_Buttons_OUTs = [];
    public Image?[] MNU_P_Buttons_IMGs = [], MNU_P_Buttons_ICOs = [];
    /// <summary>The topic shown.</summary>
    public int MNU_P_Selected_ID;
    public Image? MNU_P_Selected_Ico;
    public Label? MNU_P_Selected_Title, MNU_P_Selected_Description;
    /// <summary>Lays the shown topic's text out for its length; the manual's builder sets it.</summary>
    public Action? MNU_P_Do_Arrange_Look;
}
