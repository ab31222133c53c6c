using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>What an answer button of the attack panel does; it goes with the icon the button shows.</summary>
public enum AttackAnswer { None, Attack, Close, Accept, Conquer, Move, Occupy, Deoccupy }

// The attack panel: the preview of a battle (both countries, the troop tiles of both sides by class, the success
// scales, the landscape and the fortifications of the target), its result and the answers that follow.
public partial class GamePlayScr
{
    /// <summary>The attack panel, shown while the player attacks.</summary>
    public GameObject? ATK_P_Main;
    /// <summary>"attack" while the preview is shown, "battle result" after the battle.</summary>
    public string ATK_P_Issue_Type = "";

    /// <summary>The icons of the troop classes over the attacker's and the defender's tiles and on the success scales;
    /// the era switch sets them.</summary>
    public Image?[] ATKP_M_Troops_Titles_A_ICOs = [], ATKP_M_Troops_Titles_B_ICOs = [], ATK_P_M_Attack_SuccesScales_Troops_Titles_ICOs = [];
    /// <summary>The names of the troop classes beside their icons over the classes' success scales.</summary>
    public Label?[] ATK_P_M_Attack_SuccesScales_Troops_Titles_TXTs = [];

    /// <summary>The attack panel is shown.</summary>
    public bool ATK_P_Main_IsShown => ATK_P_Main is { ActiveInHierarchy: true };

    /// <summary>Every part of the panel that an opening hides: the countries, the success scales, the result.</summary>
    public GameObject?[] ATK_P_M_ALL_Main = [];
    /// <summary>The strip with the flag and name of each side.</summary>
    public GameObject? ATK_P_M_Attack_ST_Countries_Main;
    public Image? ATK_P_M_Attack_ST_Countries_A_Flag, ATK_P_M_Attack_ST_Countries_B_Flag;
    public Label? ATK_P_M_Attack_ST_Countries_A_Name, ATK_P_M_Attack_ST_Countries_B_Name;
    /// <summary>The success scales: one per troop class, the whole army's with its percentage, the target's landscape
    /// and up to two of its fortifications.</summary>
    public GameObject? ATK_P_M_Attack_SuccesScales_Main;
    public Image?[] ATK_P_M_Attack_SuccesScales_Troops_Sliders = new Image?[3];
    public Image? ATK_P_M_Attack_SuccesScales_Army_Slider;
    public Label? ATK_P_M_Attack_SuccesScales_Army_Txt;
    public Image? ATK_P_M_Attack_SuccesScales_Landscape_ICO;
    public Label? ATK_P_M_Attack_SuccesScales_Landscape_TXT;
    public GameObject? ATK_P_M_Attack_SuccesScales_Upgrade_1_GOB, ATK_P_M_Attack_SuccesScales_Upgrade_2_GOB;
    public Image? ATK_P_M_Attack_SuccesScales_Upgrade_1_ICO, ATK_P_M_Attack_SuccesScales_Upgrade_2_ICO;
    public Label? ATK_P_M_Attack_SuccesScales_Upgrade_1_TXT, ATK_P_M_Attack_SuccesScales_Upgrade_2_TXT;
    /// <summary>The badge behind each fortification's level numeral, so that it reads as a level.</summary>
    public Image?[] ATK_P_Fortification_Level_IMGs = new Image?[2];
    /// <summary>The result box: its colour and its word.</summary>
    public GameObject? ATK_P_M_Attack_VictoryDefeat_Main;
    public Image? ATK_P_M_Attack_VictoryDefeat_IMG;
    public Label? ATK_P_M_Attack_VictoryDefeat_TXT;
    /// <summary>Under the result: each side's flag, name and divisions lost (attacker 0, defender 1).</summary>
    public Image?[] ATK_P_Result_Flags = new Image?[2];
    public Label?[] ATK_P_Result_Names = new Label?[2], ATK_P_Result_Losses = new Label?[2];
    /// <summary>The figures of the five small scales: the attacker's share in per cent.</summary>
    public Label?[] ATK_P_M_Attack_SuccesScales_Figures_TXTs = new Label?[5];
    /// <summary>The answer buttons a to d: object, icon, caption, and what each does (by its icon).</summary>
    public GameObject?[] ATK_P_Buttons_GOBs = new GameObject?[4];
    public Image?[] ATK_P_Buttons_ICOs = new Image?[4];
    public Label?[] ATK_P_Buttons_TXTs = new Label?[4];
    public AttackAnswer[] ATK_P_Buttons_Answers = new AttackAnswer[4];
    /// <summary>The backdrop, sized by the number of answer buttons.</summary>
    public UIRect? ATK_P_Effects_Bloom_RCT, ATK_P_Effects_Grad_RCT;
    /// <summary>The class-title rows of the two sides: each class's title (rectangle, background, count) over its tiles
    /// and the empty title that fills the rest of the row.</summary>
    public UIRect?[] ATK_P_M_Troops_Titles_A_RCTs = new UIRect?[3], ATK_P_M_Troops_Titles_B_RCTs = new UIRect?[3];
    public Image?[] ATK_P_M_Troops_Titles_A_INGs = new Image?[3], ATK_P_M_Troops_Titles_B_INGs = new Image?[3];
    public Label?[] ATK_P_M_Troops_Titles_A_TXTs = new Label?[3], ATK_P_M_Troops_Titles_B_TXTs = new Label?[3];
    public UIRect? ATK_P_M_Troops_TitleEmpty_A_RCT, ATK_P_M_Troops_TitleEmpty_B_RCT;
    /// <summary>Which side-A places are filled, and for each troop tile of side A the place it was put on.</summary>
    public bool[] ATK_P_TS_A_IsTaken = new bool[Region.TroopSlots];
    public int[] CH_P_M_Troops_TakenSlot_ID_In_ATK_P_IDs = new int[Region.TroopSlots];

    /// <summary>One icon per landscape, and the sea's.</summary>
    public Sprite?[] G_Landscapes = [];
    public Sprite? G_Ico_Upgrade_Port;

    /// <summary>Backdrop sizes by the number of answer buttons (1 to 4): height and local y; the width is 624.</summary>
    public static readonly (float Height, float Y)[] ATK_P_Sizes = [(294.02f, 39.492f), (326.02f, 23.493f), (358.02f, 7.4935f), (390.02f, -8.5062f)];
    public const float ATK_P_Width = 624f;
}

// The objects of the attack panel kept in the interface storage.
public partial class UIStorage_MUI_scr
{
    /// <summary>The morale and experience scales.</summary>
    public Image? ATK_P_M_Attack_SuccesScales_Morale_Slider, ATK_P_M_Attack_SuccesScales_Experience_Slider;
}
