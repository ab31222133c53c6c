using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The game manual: one button per topic, and the shown topic's icon, title and text.
public partial class MainMenuScr
{
    public GameObject? MNU_P_Main;
    public SelectionOutline?[] MNU_P_Buttons_OUTs = [];
    public Image?[] MNU_P_Buttons_IMGs = [];
    public Image?[] MNU_P_Buttons_ICOs = [];
    /// <summary>The topic buttons' labels (their texts are <see cref="T_MNU_P_Buttons_BTs"/>).</summary>
    public Label?[] MNU_P_Buttons_LBLs = [];
    /// <summary>The topic shown; 0 at start.</summary>
    public int MNU_P_Selected_ID;
    public Image? MNU_P_Selected_Ico;
    public Label? MNU_P_Selected_Title, MNU_P_Selected_Description;
    /// <summary>Lays the shown topic's text out for its length; the manual's builder sets it.</summary>
    public Action? MNU_P_Do_Arrange_Look;
}
