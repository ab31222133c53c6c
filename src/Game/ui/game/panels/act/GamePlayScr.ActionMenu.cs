using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The action menu: one dialog with thirteen menus (0 propaganda, 1 goal completion, 2 name, 3 turn summary, 4 flags,
// 5 amount, 6 end of game, 7 country editor, 8 colours, 9 selection list, 10 regions, 11 organization editor,
// 12 country chooser). A panel that needs one writes the issue key and sends "act open/close".
public partial class GamePlayScr
{
    /// <summary>The pending issue of the action menu, read by "act open/close"; it stays after the menu closes.</summary>
    public string ACT_P_Issue_Type = "";
    /// <summary>The country an announcement is about (the winner).</summary>
    public int ACT_P_Issue_ID;
    /// <summary>The name before a renaming.</summary>
    public string ACT_P_Issue_Str = "";
    /// <summary>The amount typed in the amount menu.</summary>
    public float ACT_P_Issue_Float;

    /// <summary>The action menu, and its menus 6 (end of game) and 7 (country editor).</summary>
    public GameObject? ACT_P_Main, ACT_P_M6_Main, ACT_P_M7_Main;

    /// <summary>The longest name a player may type for a country or an organization.</summary>
    public const int ACT_P_Name_MaxLength = 40;

    /// <summary>A name as the player typed it, made safe to show and to store: control characters dropped, cut to
    /// <see cref="ACT_P_Name_MaxLength"/> characters, and its tags shown as typed instead of read as rich text.</summary>
    public static string ACT_P_Do_Return_Typed_Name(string? typed)
    {
        var s = new string((typed ?? "").Where(ch => !char.IsControl(ch)).ToArray());
        return UiKit.PlainText(s, ACT_P_Name_MaxLength);
    }
}

// The turn summary (menu 3) and the end of the game (menu 6).
public partial class GamePlayScr
{
    public Label? ACT_P_M3_Title_TXT, ACT_P_M3_Note_Txt, ACT_P_M3_Country_Name;
    /// <summary>The turn summary's subtitle: "Your turn", or, when the country whose turn it is leads no player, the
    /// name of the spectator mode.</summary>
    public Label? ACT_P_M3_SubTitle_TXT;
    public Image? ACT_P_M3_Country_Flag;

    /// <summary>The subtitle and the band whose colour tells the outcome; the note, flag and name of the country.</summary>
    public Label? ACT_P_M6_SubTitle_TXT, ACT_P_M6_Note_Txt, ACT_P_M6_Country_Name;
    public Image? ACT_P_M6_SubTitle_CLR, ACT_P_M6_Country_Flag;
    /// <summary>The three buttons: continue, continue as spectator, main menu; usable once their images show the
    /// usable colour.</summary>
    public GameObject?[] ACT_P_M6_Buttons_GOBs = new GameObject?[3];
    public Label?[] ACT_P_M6_Buttons_TXTs = new Label?[3];
    public Image?[] ACT_P_M6_Buttons_ICOs = new Image?[3], ACT_P_M6_Buttons_IMGs = new Image?[3];
    /// <summary>How long the end-of-game buttons stay disabled after the menu opens.</summary>
    public const float ACT_P_M6_Buttons_Delay = 1.25f;
    /// <summary>Fits the end-of-game card to its note and its buttons (set by the card's builder).</summary>
    public Action? ACT_P_M6_Do_Arrange_Look;

    /// <summary>The icons of the end-of-game buttons, a search and a closed search.</summary>
    public Sprite? G_Ico_Play, G_Ico_Spectator, G_Ico_Menu, G_Ico_Search;
}

// The close-up sliders of the propaganda menu's and the selection list's mini-maps ("mpp closeup", "msc closeup").
public partial class UIStorage_MUI_scr
{
    public Slider? ACT_P_M0_Map_CloseUpSlider, ACT_P_M9_m2_CloseUpSlider;
}
