namespace Sovereign.Game;

// Texts of the country panel (cards, government tabs M1-M8, news, countries list, mini-maps) and of the manual.
public partial class LanguageScr
{
    /// <summary>Title of tab t of the country panel's tab bar.</summary>
    public readonly string[] CRN_P_Titles_Ss = Texts(8);
    public string CRN_P_CTL_SubTitle_T = "";
    public string CRN_P_CTL_Button_Close_T = "";
    public string CRN_P_CTR_Note_Title_T = "";
    public string CRN_P_CTR_Note_Description_T = "";
    public string CRN_P_CTR_Button_Close_T = "";

    public string CRN_P_GVM_SubTitle_T = "";
    /// <summary>Title of the government sub-panel when title button t is chosen.</summary>
    public readonly string[] CRN_P_GVM_Titles_Ss = Texts(16);
    public string[] CRN_P_GVM_M1_SubTitles_Ts = Texts(2);
    public string[] CRN_P_GVM_M1_Buttons_BTs = Texts(6);
    public string[] CRN_P_GVM_M2_SubTitles_Ts = Texts(10);
    public string[] CRN_P_GVM_M3_TechnologiesMajores_Titles_Ts = Texts(4);
    public string CRN_P_GVM_M3_Note_Title_S = "";
    public string CRN_P_GVM_M3_Note_Description_S = "";
    /// <summary>The research button: 0 research, 1 cancel researching (both compared with the shown caption),
    /// 2 another technology is researching, 3 previous not researched, 4 researched.</summary>
    public readonly string[] CRN_P_GVM_M3_Buttons_Ss = Texts(8);
    public string[] CRN_P_GVM_M4_SubTitles_Ts = Texts(8);
    public string[] CRN_P_GVM_M5_SubTitles_Ts = Texts(21);
    public string[] CRN_P_GVM_M6_SubTitles_Ts = Texts(14);
    public string[] CRN_P_GVM_M7_SubTitles_Ts = Texts(1);
    public string[] CRN_P_GVM_M7_Buttons_BTs = Texts(1);
    public string[] CRN_P_GVM_M8_SubTitles_Ts = Texts(5);
    /// <summary>One button per goal type.</summary>
    public string[] CRN_P_GVM_M8_AddGoal_Buttons_BTs = Texts(5);
    /// <summary>The button of the current goal: 0 cancel it, 1 complete it.</summary>
    public readonly string[] CRN_P_GVM_M8_EditGoal_Button_Ss = Texts(2);

    /// <summary>The news list's filters, the title of each kind of news, and its description: a pattern in which
    /// the digit 1 stands for the first side's name and 2 for the second's.</summary>
    public readonly string[] CRN_P_NWL_Titles_Ss = Texts(8);
    public readonly string[] CRN_P_NWL_News_Titles_Ss = Texts(32);
    public readonly string[] CRN_P_NWM_News_Descriptions_Ss = Texts(32);
    public string CRN_P_NWM_Note_Title_T = "";
    public string CRN_P_NWM_Note_Description_T = "";
    public string[] CRN_P_NWM_Buttons_BTs = Texts(3);

    public string CRN_P_DIL_SubTitle_T = "";
    public string CRN_P_MPM_SubTitle_T = "";
    public string[] CRN_P_MPM_Buttons_BTs = Texts(1);
    public string CRN_P_MPB_SubTitle_T = "";

    public string MNU_P_Title_T = "";
    public string MNU_P_Buttons_Accept_BT = "";
    /// <summary>Page p of the manual: its button label (also its heading) and its text.</summary>
    public string[] MNU_P_Buttons_BTs = Texts(12);
    public readonly string[] MNU_P_Menus_Descriptions_Ss = Texts(16);
}
