using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The two country cards of the country panel. Still missing: their builder and keys.
public partial class GamePlayScr
{
    /// <summary>The organizations' flags in the statistics of the right and of the left country card.</summary>
    public Image?[] CRN_P_CTR_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];
    public Image?[] CRN_P_CTL_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];
}

// The country panel's tab bar that the main bar opens.
public partial class GamePlayScr
{
    /// <summary>The outlines of the country panel's five tab buttons: 0 country, 1 news, 2 organizations, 3 diplomacy,
    /// 4 map; the tab shown is the one whose outline is on.</summary>
    public Engine.UI.SelectionOutline?[] CRN_P_MTB_Buttons_OUTs = new Engine.UI.SelectionOutline?[5];
}

// The negotiations box of each country card (left card CTL, right card CTR) and the countries list's outlines.
public partial class GamePlayScr
{
    public Engine.GameObject? CRN_P_CTL_Statistics_Main_GOB, CRN_P_CTL_Negotiations_Main_GOB;
    public int CRN_P_CTL_Negotiations_Country_ID = ID_None;
    public Engine.UI.Image? CRN_P_CTL_Negotiations_Country_Circle, CRN_P_CTL_Negotiations_Country_Flag, CRN_P_CTL_Negotiations_Button_IMG, CRN_P_CTL_Negotiations_Button_ICO;
    public Engine.UI.Label? CRN_P_CTL_Negotiations_Country_Name, CRN_P_CTL_Negotiations_Button_TXT;
    public Engine.GameObject? CRN_P_CTR_Statistics_Main_GOB, CRN_P_CTR_Negotiations_Main_GOB;
    public int CRN_P_CTR_Negotiations_Country_ID = ID_None;
    public Engine.UI.Image? CRN_P_CTR_Negotiations_Country_Circle, CRN_P_CTR_Negotiations_Country_Flag, CRN_P_CTR_Negotiations_Button_IMG, CRN_P_CTR_Negotiations_Button_ICO;
    public Engine.UI.Label? CRN_P_CTR_Negotiations_Country_Name, CRN_P_CTR_Negotiations_Button_TXT;
    /// <summary>The outlines of the countries list's buttons, one per country.</summary>
    public Engine.UI.SelectionOutline?[] CRN_P_DIL_CountriesButtons_Outlines = [];
    /// <summary>Where the right card's trade partners and enemies circles stand.</summary>
    public Engine.UI.UIRect? CRN_P_CTR_Statistics_Trades_Content, CRN_P_CTR_Statistics_Enemies_Content;
}
