using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The government panel's Diplomacy, Vassals and Goals tabs.
public partial class GamePlayScr
{
    /// <summary>The button that founds a vassal; greyed while no slot is free or the country is a vassal itself.</summary>
    public Image? CRN_P_GVM_M7_Button_Create_IMG;
}

/// <summary>The Diplomacy tab's filters and quick offers; the Goals tab's choice page and card.</summary>
public partial class UIStorage_CRN_Scr
{
    /// <summary>The four country filters (0 all except enemies, 1 vassals, 2 allies, 3 enemies), a radio group.</summary>
    public SelectionOutline?[] CRN_P_GVM_M6_Countries_OUTs = new SelectionOutline?[4];
    public GameObject?[] CRN_P_GVM_M6_Countries_MRKs = new GameObject?[4];
    /// <summary>The six quick offers: war, peace, alliance, its end, trade, its end.</summary>
    public GameObject?[] CRN_P_GVM_M6_Offers_GOBs = new GameObject?[6];
    public GameObject? GVM_M8_M1_GOB, GVM_M8_M2_GOB, GVM_M8_Country_GOB, GVM_M8_Icon_GOB;
    public Image? GVM_M8_M2_EditGoal_Button_IMG, GVM_M8_M2_EditGoal_Button_ICO, GVM_M8_Country_Flag_IMG, GVM_M8_Icon_Ico, GVM_M8_Tasks_Slider_IMG;
    public Label? GVM_M8_M2_EditGoal_Button_TXT, GVM_M8_Country_Ttile_TXT, GVM_M8_Country_Name_TXT, GVM_M8_Tasks_Description_TXT;
}
