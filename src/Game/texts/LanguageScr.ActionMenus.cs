namespace Sovereign.Game;

// Texts of the action menus M0 (propaganda) to M12 (country chooser). The accept and cancel buttons show the common
// words; the placeholders of their search and name fields are set by the switch.
public partial class LanguageScr
{
    public string ACT_P_M0_Title_Main_T = "";
    public string ACT_P_M0_Title_Map_T = "";
    public string ACT_P_M0_Title_Power_T = "";
    public string ACT_P_M0_Title_Info_T = "";
    public string[] ACT_P_M0_Buttons_BTs = Texts(2);

    public string ACT_P_M1_Title_T = "";
    /// <summary>By the goal type of the completed goal.</summary>
    public readonly string[] ACT_P_M1_SubTitles_Ss = Texts(8);
    public readonly string[] ACT_P_M1_Notes_Ss = Texts(8);
    /// <summary>The marks of a country formation: name, flag, colour, capital.</summary>
    public readonly string[] ACT_P_M1_Buttons_CountryFormation_Ss = Texts(8);

    public string ACT_P_M2_Title_T = "";
    public string ACT_P_M2_Note_T = "";
    public string[] ACT_P_M2_Buttons_BTs = Texts(2);

    public string ACT_P_M3_SubTitle_T = "";
    public string[] ACT_P_M3_Buttons_BTs = Texts(1);
    public readonly string[] ACT_P_M3_Notes_Ss = Texts(4);

    public string ACT_P_M4_Title_T = "";
    public string[] ACT_P_M4_Buttons_Titles_BTs = Texts(6);
    public string[] ACT_P_M4_Buttons_Left_BTs = Texts(2);

    public string[] ACT_P_M5_Buttons_BTs = Texts(2);
    /// <summary>By resource and direction; 4 disbands recruits.</summary>
    public readonly string[] ACT_P_M5_Titles_Ss = Texts(16);
    public readonly string[] ACT_P_M5_Notes_Ss = Texts(16);

    public string ACT_P_M6_Title_T = "";
    /// <summary>By the outcome of the game: 0 no countries, 1 no players, 2 the player won, 3 another won.</summary>
    public readonly string[] ACT_P_M6_SubTitles_Ss = Texts(8);
    public readonly string[] ACT_P_M6_Notes_Ss = Texts(8);
    public readonly string[] ACT_P_M6_Buttons_Ss = Texts(8);

    public string[] T_ACT_P_M7_Buttons_Minor_BTs = Texts(4);
    public string[] T_ACT_P_M7_Buttons_Major_BTs = Texts(2);
    public string[] T_ACT_P_M7_SubTitles_Major_Ts = Texts(1);

    public string ACT_P_M8_Title_T = "";
    public string[] ACT_P_M8_Buttons_Major_BTs = Texts(2);
    public string[] ACT_P_M8_Buttons_SelectedColor_BTs = Texts(4);

    public string[] ACT_P_M9_Buttons_Major_BTs = Texts(2);

    public string[] ACT_P_M10_SubTitles_Ts = Texts(2);
    public string[] ACT_P_M10_Buttons_Major_BTs = Texts(2);
    public string ACT_P_M10_Switchs_Title_T = "";
    public string[] ACT_P_M10_Buttons_Switch_BTs = Texts(3);
    /// <summary>By the kind of change: 0 capital, 1 regions, 2 occupations, 3 de-occupations.</summary>
    public readonly string[] ACT_P_M10_Titles_Ss = Texts(16);
    public readonly string[] ACT_P_M10_Note_Titles_Ss = Texts(16);
    public readonly string[] ACT_P_M10_Note_Descriptions_Ss = Texts(16);
    public readonly string[] ACT_P_M10_Note_Descriptions_event_Ss = Texts(16);

    public string ACT_P_M11_Title_T = "";
    public string[] ACT_P_M11_Buttons_Minor_BTs = Texts(2);
    public string[] ACT_P_M11_Buttons_Major_BTs = Texts(2);

    public string ACT_P_M12_Button_BT = "";
    public readonly string[] ACT_P_M12_Titles_Ss = Texts(4);
}
