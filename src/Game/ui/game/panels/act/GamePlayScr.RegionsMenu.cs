using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The regions on the interface map (menu 10) and the country chooser (menu 12).
public partial class GamePlayScr
{
    /// <summary>Where menu 10 was opened from ("gvm", "dio", "eve"), its mode ("change", "exchange regions",
    /// "exchange occupations", "exchange deoccupations", "exchange"), the one region chosen, the counts of marked
    /// regions (all, the player's side, the other side), its notes.</summary>
    public string ACT_P_M10_WhereWasOpenFrom = "", ACT_P_M10_AskOrTransferOrChangeOrExchange = "";
    public int ACT_P_M10_Region_Selected = ID_None;
    public int ACT_P_M10_Regions_NumberOfSelected_all, ACT_P_M10_Regions_NumberOfSelected_sending, ACT_P_M10_Regions_NumberOfSelected_asking;
    public Label?[] ACT_P_M10_Note_TXTs = new Label?[2];
    /// <summary>The marks of an exchange accepted for the offer: '+' per land region given or asked, '-' otherwise.</summary>
    public string ACT_P_M10_Regions_IsMarked_sending = "", ACT_P_M10_Regions_IsMarked_requesting = "";
    /// <summary>Menu 10 showing a received offer: its switch buttons and which of them can be used, what it shows, the
    /// marks of the offer ('1' or '2' per region) and the two sides.</summary>
    public GameObject? ACT_P_M10_SwitchButtons_GOB;
    public Image?[] ACT_P_M10_SwitchButtons_IMGs = new Image?[3];
    public bool ACT_P_M10_SwitchIsAvaliable_Regions, ACT_P_M10_SwitchIsAvaliable_Occupations, ACT_P_M10_SwitchIsAvaliable_Deoccupations;
    public string ACT_P_M10_Eve_WhatShowRegionsFor = "";
    public string ACT_P_M10_AreMarked_regions_exchange = "", ACT_P_M10_AreMarked_occupations_exchange = "", ACT_P_M10_AreMarked_deoccupations_exchange = "";
    public int ACT_P_M10_Country_A = ID_None, ACT_P_M10_Country_B = ID_None;
    /// <summary>The title, the note's icon, and the two buttons (accept, cancel or close) with their texts.</summary>
    public Label? ACT_P_M10_Title_Txt;
    public Image? ACT_P_M10_Title_Ico, ACT_P_M10_Note_Ico;
    public GameObject?[] ACT_P_M10_Buttons_GOBs = new GameObject?[2];
    public Label?[] ACT_P_M10_Buttons_TXTs = new Label?[2];

    /// <summary>The country chooser: the panel it was opened from ("orm", "dio"), the key sent back with the country,
    /// the country chosen (-1 none) and the countries listed.</summary>
    public string ACT_P_M12_WasOpenedFrom = "", ACT_P_M12_Issue_Button_Str = "";
    public int ACT_P_M12_Country_Selected_ID = ID_None, ACT_P_M12_Countries_Enables;
}

public partial class UIStorage_MUI_scr
{
    /// <summary>The zoom of menu 10's map: its slider, scroll view and content.</summary>
    public Slider? ACT_P_M10_MPC_CloseUpSlider;
    public ScrollView? ACT_P_M10_MPC_ScrollRect;
    public UIRect? ACT_P_M10_MPC_Content;
    /// <summary>The chooser's title, its search button's icon and the list that the country buttons move into.</summary>
    public Label? ACT_P_M12_Title_Txt;
    public Image? ACT_P_M12_Filter_Button_ICO;
    public UIRect? ACT_P_M12_Countries_Content_Tr;
}
