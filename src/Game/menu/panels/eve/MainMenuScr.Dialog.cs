using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The menu's dialog panel: its objects and the pending issue that its answer buttons act on.
public partial class MainMenuScr
{
    public GameObject? EVE_P_Main;
    public Label? EVE_P_Title_Text, EVE_P_SubTitle_Text;
    public Image? EVE_P_Title_Ico;
    /// <summary>Every content block of the panel; the menu uses only the text block.</summary>
    public GameObject?[] EVE_P_M_ALL_Main = [];
    public GameObject? EVE_P_M_TextedEve_Main;
    public Label? EVE_P_M_TextedEve_Txt_1, EVE_P_M_TextedEve_Txt_2, EVE_P_M_TextedEve_Txt_3;
    /// <summary>A picture over the text of a notice that shows one (the advert's flag), hidden for the others.</summary>
    public GameObject? EVE_P_Picture_GOB;
    public Image? EVE_P_Picture;
    /// <summary>The answer buttons a, b, c and a fourth.</summary>
    public GameObject?[] EVE_P_Buttons_GOBs = new GameObject?[4];
    public Image?[] EVE_P_Buttons_IMGs = new Image?[4];
    public Image?[] EVE_P_Buttons_ICOs = new Image?[4];
    public Label?[] EVE_P_Buttons_TXTs = new Label?[4];
    /// <summary>What a text of the advert says in the player's language: one under its body, one at the right end of
    /// each answer; empty for every other notice.</summary>
    public Label? EVE_P_Gloss_TXT;
    public Label?[] EVE_P_Buttons_Gloss_TXTs = new Label?[4];
    public UIRect? EVE_P_Effects_Bloom_RCT, EVE_P_Effects_Grad_RCT;
    /// <summary>The close button at the title's right end, shown for the advert, whose answers do not read as ways out.</summary>
    public GameObject? EVE_P_Close_GOB;

    /// <summary>The pending issue key, a companion key, its kind ("confirmation" or "information"), its index and its
    /// text argument; they keep their values after the panel closes.</summary>
    public string EVE_P_Issue_Type = "", EVE_P_Issue_Type2 = "", EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information = "";
    public int EVE_P_Issue_ID;
    public string EVE_P_Issue_STR = "";

    /// <summary>The width of the dialog's effect rectangles.</summary>
    public const float EVE_P_Width = 624;

    /// <summary>Called after the panel has laid out an issue, so the builder can place its parts for the height.</summary>
    public Action? EVE_P_Do_Arrange_Look;
}
