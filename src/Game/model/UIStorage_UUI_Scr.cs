using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>References to the shared widgets that several panels borrow: the slot tiles of troops, upgrades and
/// buildings, and the pool of list buttons with its two title buttons. The tiles wait in a pool until a panel moves them
/// into its places; the region panel fills them, the strike and attack panels borrow them.</summary>
public class UIStorage_UUI_Scr : Component
{
    /// <summary>Troop tiles: 0 to 9 the region's army (or the attacker), 10 and on a defender. Per tile: object,
    /// rectangle, outline, background (its colour is the tile's state), content of an occupied slot, hire mark, rank,
    /// flag, troop and uniform icons, morale and health bars, the second health bar of the strike preview with its
    /// object, and the damage overlay.</summary>
    public GameObject?[] TS_Main_GOBs = [];
    public UIRect?[] TS_Main_RCTs = [];
    public SelectionOutline?[] TS_Main_OUTs = [];
    public Image?[] TS_Main_IMGs = [];
    public GameObject?[] TS_Troop_GOBs = [];
    public GameObject?[] TS_Hire_GOBs = [];
    public Image?[] TS_Rang_ICOs = [], TS_Flag_ICOs = [], TS_Troop_ICOs = [], TS_Color_Uniform_ICOs = [];
    public Image?[] TS_Slider_Morale_IMGs = [], TS_Slider_Health_IMGs = [];
    public GameObject?[] TS_Slider_Health_yellow_GOBs = [];
    public Image?[] TS_Slider_Health_yellow_IMGs = [], TS_Damage_IMGs = [];

    /// <summary>Upgrade tiles: rectangle, outline, icon, price box and text, the description shown instead of a price,
    /// the gradient shown in the region panel, the damage overlay; where they stand ("chp" or "stk").</summary>
    public UIRect?[] US_Buttons_RCTs = [];
    public SelectionOutline?[] US_Buttons_OUTs = [];
    public Image?[] US_Buttons_IMGs = [], US_Icon_ICOs = [];
    public GameObject?[] US_Price_GOBs = [];
    public Label?[] US_Price_TXTs = [], US_Description_TXTs = [];
    public GameObject?[] US_Gradient_GOBs = [];
    public Image?[] US_Damage_IMGs = [];
    public string US_Buttons_WhereAreSet = "chp";

    /// <summary>Building tiles: rectangle, outline, background, add mark of an empty slot, icon, health bar and the one
    /// under it, gradient, damage overlay; where they stand.</summary>
    public UIRect?[] BS_Buttons_RCTs = [];
    public SelectionOutline?[] BS_Buttons_OUTs = [];
    public Image?[] BS_Buttons_IMGs = [];
    public GameObject?[] BS_Add_GOBs = [];
    /// <summary>The mark of an empty upgrade or building slot in a region the player does not control, where no add
    /// mark is offered: the empty slot's glyph and its word.</summary>
    public GameObject?[] US_Empty_GOBs = [], BS_Empty_GOBs = [];
    public Image?[] BS_Icon_ICOs = [];
    public Image?[] BS_Slider_Health_IMGs = [], BS_Slider_Health_yellow_IMGs = [];
    public GameObject?[] BS_Gradient_GOBs = [];
    public Image?[] BS_Damage_IMGs = [];
    public string BS_Buttons_WhereAreSet = "chp";

    /// <summary>The pool of list buttons: how many, and per button its outline, object, rectangle, icon, caption, tick
    /// background and tick, what it stands for ("ideology", "vie main", ...; "null" unset) and its number (-1 unset);
    /// the view mode's last tapped button and the one before.</summary>
    public int GB_Count;
    public SelectionOutline?[] GB_OUTs = [];
    public GameObject?[] GB_GOBs = [];
    public UIRect?[] GB_RCTs = [];
    public Image?[] GB_ICOs = [];
    public Label?[] GB_TXTs = [];
    public GameObject?[] GB_Mark_BG_GOBs = [], GB_Mark_Mark_GOBs = [];
    public string[] GB_Str = [];
    public int[] GB_Int = [];
    public int GB_LastClicked = -1, GB_LastClicked_Previous = -1;

    /// <summary>The pool of title buttons: how many, and per button its outline, object, rectangle, text, mark box and
    /// mark (as object and as image).</summary>
    public int GBT_Count;
    public SelectionOutline?[] GBT_OUTs = [];
    public GameObject?[] GBT_GOBs = [];
    public UIRect?[] GBT_RCTs = [];
    public Label?[] GBT_TXTs = [];
    public GameObject?[] GBT_Mark_BG_GOBs = [], GBT_Mark_Mark_GOBs = [];
    public Image?[] GBT_Mark_Mark_ICOs = [];

    /// <summary>Where new pooled buttons are made, and the templates they are made from.</summary>
    public UIRect? UUI_Default_Content_RCT;
    public Func<UIRect, string, PooledButton>? GB_Template, GBT_Template;
}

/// <summary>The parts of one pooled button as its template makes them: the object, outline, rectangle, icon (none for
/// a title button), text, the tick's background and the tick.</summary>
public sealed record PooledButton(GameObject GameObject, SelectionOutline Outline, UIRect Rect, Image? Icon, Label Text,
    GameObject MarkBackground, GameObject Mark, Image MarkImage);

public partial class GamePlayScr
{
    /// <summary>The shared widgets' storage.</summary>
    public UIStorage_UUI_Scr? _UIScr_UUI;
}
