using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>References to the shared widgets that several panels borrow: the slot tiles of troops, upgrades and
/// buildings, and the pool of list buttons with its two title buttons. The panels that fill them create them.</summary>
public class UIStorage_UUI_Scr : Component
{
    /// <summary>Troop tiles: 0 to 9 the region's army (or the attacker), 10 and on a defender; their outlines, images
    /// and hire marks.</summary>
    public SelectionOutline?[] TS_Main_OUTs = [];
    public Image?[] TS_Main_IMGs = [];
    public GameObject?[] TS_Hire_GOBs = [];

    /// <summary>Upgrade tiles: outlines, price boxes and texts, descriptions; where they stand ("chp" or "stk").</summary>
    public SelectionOutline?[] US_Buttons_OUTs = [];
    public Image?[] US_Buttons_IMGs = [], US_Icon_ICOs = [];
    public GameObject?[] US_Price_GOBs = [];
    public Label?[] US_Price_TXTs = [], US_Description_TXTs = [];
    public string US_Buttons_WhereAreSet = "chp";

    /// <summary>Building tiles: outlines, images, add marks of empty slots; where they stand.</summary>
    public SelectionOutline?[] BS_Buttons_OUTs = [];
    public Image?[] BS_Buttons_IMGs = [];
    public GameObject?[] BS_Add_GOBs = [];
    public string BS_Buttons_WhereAreSet = "chp";

    /// <summary>The list buttons: outlines, objects, icons, captions, marks, the list each belongs to and the id each
    /// stands for; the view mode's last tapped button and the one before.</summary>
    public SelectionOutline?[] GB_OUTs = [];
    public GameObject?[] GB_GOBs = [];
    public Image?[] GB_ICOs = [];
    public Label?[] GB_TXTs = [];
    public GameObject?[] GB_Mark_Mark_GOBs = [];
    public string[] GB_Str = [];
    public int[] GB_Int = [];
    public int GB_LastClicked = -1, GB_LastClicked_Previous = -1;

    /// <summary>The two title buttons: outlines, texts, mark boxes and mark icons.</summary>
    public SelectionOutline?[] GBT_OUTs = new SelectionOutline?[2];
    public Label?[] GBT_TXTs = new Label?[2];
    public GameObject?[] GBT_Mark_BG_GOBs = new GameObject?[2];
    public Image?[] GBT_Mark_Mark_ICOs = new Image?[2];
}

public partial class GamePlayScr
{
    /// <summary>The shared widgets' storage.</summary>
    public UIStorage_UUI_Scr? _UIScr_UUI;
}
