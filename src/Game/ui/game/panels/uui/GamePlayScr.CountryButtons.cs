using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country buttons that panels borrow: a panel moves a country's button into its own area and shows it. Still
// missing: their builder (the circles and flags of the buttons are declared with the map's overlays).
public partial class GamePlayScr
{
    /// <summary>The country buttons of column A (the organization panel's members), one per country, and the action
    /// key each sends.</summary>
    public UIRect?[] UUI_Country_CB_A_RCTs = [];
    public string[] UUI_Country_CB_A_Actions_IDs = [];
    /// <summary>The small flag tiles of column C (the news vote panel's bars), one per country.</summary>
    public UIRect?[] UUI_Country_CB_C_RCTs = [];

    /// <summary>Moves country <paramref name="c"/>'s button of a column into <paramref name="area"/> and shows it, or
    /// hides it when there is no area.</summary>
    private static void UUI_Country_Do_Place(UIRect?[] buttons, int c, UIRect? area)
    {
        if (c < 0 || c >= buttons.Length || buttons[c] is not { } button) return;
        if (area != null) button.GameObject.SetParent(area.GameObject);
        button.GameObject.SetActive(area != null);
    }
}

// The country circles of the country cards' four columns.
public partial class GamePlayScr
{
    /// <summary>Per column and country: the circle (shown while its action id is not "0"), its place, its outline, and
    /// the relation it stands for ("v"/"a", "t"/"w", "V"/"A", "T"/"W", "0" none).</summary>
    public GameObject?[] UUI_Country_CB_A_GOBs = [], UUI_Country_CB_B_GOBs = [], UUI_Country_CB_C_GOBs = [], UUI_Country_CB_D_GOBs = [];
    public UIRect?[] UUI_Country_CB_B_RCTs = [], UUI_Country_CB_D_RCTs = [];
    public SelectionOutline?[] UUI_Country_CB_A_OUTs = [], UUI_Country_CB_B_OUTs = [], UUI_Country_CB_C_OUTs = [], UUI_Country_CB_D_OUTs = [];
    public string[] UUI_Country_CB_B_Actions_IDs = [], UUI_Country_CB_C_Actions_IDs = [], UUI_Country_CB_D_Actions_IDs = [];
    /// <summary>Per country, the place of its column-D circle on its list button.</summary>
    public UIRect?[] UUI_Country_LB_CirclePositions_RCTs = [];
}
