using Sovereign.Engine.UI;

namespace Sovereign.Game;

// Texts of the region panel that follow the era and the language: the upgrade block's descriptions and level lines,
// the group titles of the hire, missile and plane blocks, the names of the buildings, missiles and planes with their
// type words, and the missile note. The region panel's builder puts its objects here; a block is walked over as many
// items as its icon list holds.
public partial class GamePlayScr
{
    /// <summary>One description and one level line per upgrade slot (the names are the slots' labels).</summary>
    public string[] CH_P_M_AddUpgrades_Upgrades_Descriptions = LanguageScr.Texts(16);
    public string[] CH_P_M_AddUpgrades_Upgrades_Levels = LanguageScr.Texts(16);

    /// <summary>Icons and titles of the troop-class groups of the hire block.</summary>
    public Image?[] CH_P_M_HT_Titles_ICOs = [];
    public Label?[] CH_P_M_HT_Titles_TXTs = [];

    /// <summary>Names of the buildings of the build block, in catalogue order.</summary>
    public Label?[] CH_P_M_BuildBuildings_Buildings_Names = [];

    /// <summary>The missile block: icons, names, and the type word of each missile (shown by the strike panel).</summary>
    public Image?[] CH_P_M_AM_Missiles_ICOs = [];
    public Label?[] CH_P_M_AM_Missiles_Names = [];
    public string[] CH_P_M_AM_Missiles_Type = LanguageScr.Texts(6);
    /// <summary>The plane block, the same way.</summary>
    public Image?[] CH_P_M_AP_Planes_ICOs = [];
    public Label?[] CH_P_M_AP_Planes_Names = [];
    public string[] CH_P_M_AP_Planes_Type = LanguageScr.Texts(4);

    /// <summary>The note of the missile block.</summary>
    public Label? CH_P_M_Missiles_Info_Title;
    public Label? CH_P_M_Missiles_Info_Description;

    /// <summary>Icons and titles of the group titles of the missile and plane blocks.</summary>
    public Image?[] CH_P_M_AM_Titles_ICOs = [];
    public Label?[] CH_P_M_AM_Titles_TXTs = [];
    public Image?[] CH_P_M_AP_Titles_ICOs = [];
    public Label?[] CH_P_M_AP_Titles_TXTs = [];
}
