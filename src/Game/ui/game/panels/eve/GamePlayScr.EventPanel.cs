using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The event panel: the one dialog of the game screen that shows questions, notices, the events of the player's inbox
// and received messages of diplomacy. Its objects (made by EventPanelBuilder), its pending issue and its four layouts.
public partial class GamePlayScr
{
    /// <summary>The event panel; shown means open.</summary>
    public GameObject? EVE_P_Main;
    /// <summary>The shade over the whole screen, the main bar and the end-turn button with it, while the panel asks a
    /// question: nothing else is to be pressed until it is answered.</summary>
    public GameObject? EVE_P_Question_Dim;
    /// <summary>The title line and its icon; the subtitle, written by the composers.</summary>
    public Label? EVE_P_Title_Text;
    public Image? EVE_P_Title_Ico;
    public Label? EVE_P_SubTitle_Text;
    /// <summary>The two background rectangles, sized and placed by the number of answer buttons.</summary>
    public UIRect? EVE_P_Effects_Bloom_RCT, EVE_P_Effects_Grad_RCT;
    /// <summary>The answer buttons a, b and c (elements 0, 1, 2): object, background (its colour says whether the
    /// button is usable), icon and label.</summary>
    public GameObject?[] EVE_P_Buttons_GOBs = new GameObject?[3];
    public Image?[] EVE_P_Buttons_IMGs = new Image?[3];
    public Image?[] EVE_P_Buttons_ICOs = new Image?[3];
    public Label?[] EVE_P_Buttons_TXTs = new Label?[3];

    /// <summary>The text layout's three texts; the picture layout's picture and texts; the icon layout's icon and text.</summary>
    public Label? EVE_P_M_TextedEve_Txt_1, EVE_P_M_TextedEve_Txt_2, EVE_P_M_TextedEve_Txt_3;
    public Image? EVE_P_M_ImagedEve_IMG;
    public Label? EVE_P_M_ImagedEve_Txt_1, EVE_P_M_ImagedEve_Txt_2, EVE_P_M_ImagedEve_Txt_3;
    public Image? EVE_P_M4_IconedEve_ICO;
    public Label? EVE_P_M4_IconedEve_Txt_1;

    /// <summary>The offer layout: list A (what the sender gives), list B (what it wants) and the single list, each with
    /// its heading and rows (object, background, icon, text); rows of one index stand at one height in all three.</summary>
    public GameObject? EVE_P_M3_DoubleOffers_A_SubTitle_GOB, EVE_P_M3_DoubleOffers_B_SubTitle_GOB, EVE_P_M3_SingleOffers_SubTitle_GOB;
    public Label? EVE_P_M3_DoubleOffers_A_SubTitle_TXT, EVE_P_M3_DoubleOffers_B_SubTitle_TXT, EVE_P_M3_SingleOffers_SubTitle_TXT;
    public GameObject?[] EVE_P_M3_DoubleOffers_A_GOBs = [], EVE_P_M3_DoubleOffers_B_GOBs = [], EVE_P_M3_SingleOffers_GOBs = [];
    public Image?[] EVE_P_M3_DoubleOffers_A_IMGs = [], EVE_P_M3_DoubleOffers_B_IMGs = [], EVE_P_M3_SingleOffers_IMGs = [];
    public Image?[] EVE_P_M3_DoubleOffers_A_ICOs = [], EVE_P_M3_DoubleOffers_B_ICOs = [], EVE_P_M3_SingleOffers_ICOs = [];
    public Label?[] EVE_P_M3_DoubleOffers_A_TXTs = [], EVE_P_M3_DoubleOffers_B_TXTs = [], EVE_P_M3_SingleOffers_TXTs = [];

    /// <summary>Pictures and icons of the panel.</summary>
    public Sprite? G_Ico_Event, G_Ico_Information, G_Ico_MapCompass, G_Ico_Colonise, G_Ico_Move, G_Ico_Ruin, G_Ico_Upgrade_Barrack;
    public Sprite? G_Image_Eve_Colonise, G_Image_Eve_Colonised;

    public bool EVE_P_Main_IsShown => EVE_P_Main is { ActiveInHierarchy: true };

    /// <summary>Shows an outcome in the open event panel: the text layout with its three texts and the subtitle, and
    /// only button a, with the accept icon and <c>Other_Accept_S</c> (the panel of one button).</summary>
    public virtual void EVE_P_Do_Show_Outcome(string _Text_1, string _Text_2, string _Text_3, string _SubTitle)
    {
        EVE_P_Do_Hide_Layouts();
        EVE_P_Do_Reset_Buttons();
        EVE_P_Do_Show_Text_Layout(_SubTitle, _Text_1, _Text_2, _Text_3);
        EVE_P_Do_Offer_Button(0, G_Ico_Accept, _LanguageScr.Other_Accept_S);
        EVE_P_Do_Size_Panel(1);
        EVE_P_Do_Arrange_Look?.Invoke();
    }
}

// The arguments of the event panel's pending issue.
public partial class GamePlayScr
{
    /// <summary>The issue key of the event panel.</summary>
    public string EVE_P_Issue_Type = "";
    /// <summary>The kind of the pending issue: "event", "confirmation", "offer" or "information".</summary>
    public string EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information = "";
    /// <summary>The issue's argument (a slot, an era, an amount); the sender, ultimatum and sender kind ('c' country,
    /// 'o' organization) of the event opened.</summary>
    public int EVE_P_Issue_ID, EVE_P_Issue_SenderOfOffer_ID, EVE_P_Issue_Ultimatum_ID;
    public char EVE_P_Issue_SenderOfOffer_Type = 'c';
    /// <summary>The price, the barrack level the region has and the level the troop needs ("chp no barrack").</summary>
    public int EVE_P_Issue_Price, EVE_P_Issue_LevelHas, EVE_P_Issue_LevelRequired;
    /// <summary>The country an issue concerns (the owner of the region of "chp upgrade upgrade").</summary>
    public int EVE_P_Issue_CountryFor_ID = ID_None;
}
