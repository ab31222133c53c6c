namespace Sovereign.Game;

// Texts of the region panel, the sandbox panel with its additional buttons, the attack panel and the strike panel.
public partial class LanguageScr
{
    public string CH_P_Button_CancelMove_BT = "";
    public string[] CH_P_Upgrades_Upgrade_Ts = Texts(3);
    public string CH_P_AddUpgrades_Title_T = "";
    public string CH_P_BuildBuildings_Title_T = "";
    public string CH_P_HireTroops_Title_T = "";
    public string CH_P_AddMissiles_Title_T = "";
    public string[] CH_P_Missiles_AboveTitles_Ts = Texts(4);
    public string[] CH_P_Missiles_Strikes_BTs = Texts(4);
    public string[] CH_P_Missiles_Actions_BTs = Texts(2);
    public string CH_P_AddPlanes_Title_T = "";
    public string[] CH_P_Planes_AboveTitles_Ts = Texts(4);
    public string[] CH_P_Planes_Strikes_BTs = Texts(4);
    public string[] CH_P_Planes_Actions_BTs = Texts(2);
    public string[] CH_P_Statistics_SubTitles_Ts = Texts(2);
    /// <summary>Title of the region panel by view; 7 and 8 are followed directly by a count.</summary>
    public readonly string[] CH_P_Titles_Ss = Texts(16);

    public string ARC_P_Title_T = "";
    public string[] ARC_P_Buttons_BTs = Texts(1);
    public string[] ARC_P_Buttons_Functions_BTs = Texts(7);
    /// <summary>The era buttons, the same in every language.</summary>
    public string[] ARC_P_Buttons_Age_BTs = Texts(6);
    public string[] ARC_P_Buttons_AIBehavior_BTs = Texts(3);
    public string[] ARC_P_SubTitles_Ts = Texts(3);
    /// <summary>The sandbox's additional buttons; [5] the main bar's player switch.</summary>
    public readonly string[] ARC_P_Buttons_Addies_Ss = Texts(16);

    public string ATK_P_Title_T = "";
    /// <summary>Caption of the morale scale; the garrison view reads it back for its morale line.</summary>
    public string ATK_P_Succes_Morale_T = "";
    public string ATK_P_Succes_Experience_T = "";
    /// <summary>The battle's result: 0 victory, 1 defeat.</summary>
    public readonly string[] ATK_P_SubTitles_Ss = Texts(4);

    public string STK_P_StrikeType_Title_T = "";
    public string STK_P_Epicenter_Title_T = "";
    public string[] STK_P_Buttons_BTs = Texts(2);
    /// <summary>Title of the strike panel: 0 for a missile, 1 for a plane.</summary>
    public readonly string[] STK_P_Titles_Ss = Texts(4);

    public const int Addie_Player_Switch = 5;
}
