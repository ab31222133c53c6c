using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The selection list (menu 9): one item, or up to four, picked from a list of a kind.
public partial class GamePlayScr
{
    /// <summary>The kind: "governance", "ideology", "army ai mode", "type", "ultimatum", "goal 0" to "goal 4".</summary>
    public string ACT_P_M9_WhatToSelect = "";
    /// <summary>The country the choice is for.</summary>
    public int ACT_P_M9_Country_ID = ID_None;
    /// <summary>In a single choice the chosen row (-1 none); in a multiple choice the rows ticked and how many may be.</summary>
    public int ACT_P_M9_Selected_ID = ID_None, ACT_P_M9_Selected_NumOf_Current, ACT_P_M9_Selected_NumOf_Max = 1;
    /// <summary>What each row stands for: -1 a row not in use, -999 the row "No selection"; the rows a goal kind filled.</summary>
    public int[] ACT_P_M9_Buttons_IDs = [];
    public int ACT_P_M9_Buttons_Enabled;
    /// <summary>The id of the row "No selection", which can never be chosen.</summary>
    public const int ACT_P_M9_No_Selection = -999;
    /// <summary>The most rows a multiple choice may tick.</summary>
    public const int ACT_P_M9_Max_Marked = 4;

    /// <summary>The pictures of the selection list's kinds.</summary>
    public Sprite? G_Ico_Ultimatum, G_Ico_ArmyAIMode;
    public Sprite?[] G_Icos_OrganizationTypes = [];
}

public partial class UIStorage_MUI_scr
{
    /// <summary>The plain list's block with the description, and the goal list's block with its mini-map and the card
    /// of the chosen target.</summary>
    public GameObject? ACT_P_M9_m1_GOB, ACT_P_M9_m2_GOB;
    public Label? ACT_P_M9_Title_Txt, ACT_P_M9_Description_Title, ACT_P_M9_Description_Info, ACT_P_M9_m2_Country_Name_Txt;
    public Image? ACT_P_M9_Title_Ico, ACT_P_M9_Description_Ico, ACT_P_M9_m2_Country_Flag_Ico;
    /// <summary>The rows: object, outline, icon, text and tick.</summary>
    public GameObject?[] ACT_P_M9_Buttons_GOBs = [], ACT_P_M9_Buttons_MRKs = [];
    public SelectionOutline?[] ACT_P_M9_Buttons_OUTs = [];
    public Image?[] ACT_P_M9_Buttons_ICOs = [];
    public Label?[] ACT_P_M9_Buttons_TXTs = [];
    /// <summary>The accept (0) and cancel (1) images; accept acts only in the usable colour.</summary>
    public Image?[] ACT_P_M9_MJ_Buttons_IMGs = new Image?[2];
}
