using System.Text;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// What the menu's start-up fixes: the storage paths, the counts of the map shown, the markers of the map preview and
// the progress of the start-up.
public partial class MainMenuScr
{
    public string S_minus_32 = new('-', 32), S_minus_64 = new('-', 64);

    public string Scene_SavePath_For_Saves = "", Scene_SavePath_For_Countries = "";
    public string[] Scene_SavePath_For_MAP_All_Scenarios = new string[4];

    /// <summary>The land and sea regions of the map shown.</summary>
    public int Scene_NumberOf_Regions_Land, Scene_NumberOf_Regions_Sea;

    /// <summary>The text builder start-up writes the playable mask with.</summary>
    public StringBuilder? Scene_Help_SB;

    /// <summary>The progress of start-up, for the developer ("started IE", each map and player-made scenario read, "loaded all").</summary>
    public string _Debug = "";

    /// <summary>The preview's markers: 800 army and 160 capital pairs of an icon and a flag, made once.</summary>
    public const int Map_City_Army_Count = 800, Map_City_Capital_Count = 160;
    public UIRect? Map_City_Army_Ico_Parent, Map_City_Army_Flag_Parent, Map_City_Capital_Ico_Parent, Map_City_Capital_Flag_Parent;
    public UIRect?[] Map_City_Army_Ico_RCTs = [], Map_City_Army_Flag_RCTs = [], Map_City_Capital_Ico_RCTs = [], Map_City_Capital_Flag_RCTs = [];
    public GameObject?[] Map_City_Army_Ico_GOBs = [], Map_City_Army_Flag_GOBs = [], Map_City_Capital_Ico_GOBs = [], Map_City_Capital_Flag_GOBs = [];
    public Image?[] Map_City_Army_Flag_IMGs = [], Map_City_Capital_Flag_IMGs = [];

    /// <summary>The menu's interface kit (null for a menu without an interface); start-up makes its pools with it.</summary>
    public UiKit? _UiKit;

    /// <summary>The problems start-up met with the player's files (a file that could not be read), for the banner.</summary>
    public List<string> Scene_Startup_Problems { get; } = new();
}
