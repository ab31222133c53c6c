using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The action menu. Still missing: its builder and its menus.
public partial class GamePlayScr
{
    /// <summary>The pending issue of the action menu, read by "act open/close".</summary>
    public string ACT_P_Issue_Type = "";

    /// <summary>The colour editor's saved colours: button j shows saved colour j.</summary>
    public GameObject?[] ACT_P_M8_SavedColors_GOBs = [];
    public Image?[] ACT_P_M8_SavedColors_ICOs = [];
    /// <summary>The number of saved colours shown.</summary>
    public int ACT_P_M8_SavedColor_LastEnabled;
    /// <summary>The plus shown where the next colour is saved.</summary>
    public Sprite? G_Ico_Pluse;
}

// The action menu's objects that the main bar's background key reads.
public partial class GamePlayScr
{
    /// <summary>The action menu, and its menus 6 (end of game) and 7 (country editor).</summary>
    public GameObject? ACT_P_Main, ACT_P_M6_Main, ACT_P_M7_Main;
    /// <summary>Which menu opened the flag chooser (menu 4): "act m7", "act m11", ...</summary>
    public string ACT_P_M4_WhereWasOpenedFrom = "";
    /// <summary>The argument of the action menu's pending issue.</summary>
    public int ACT_P_Issue_ID;
}

// What the action menus keep of the interface map's choices: the country editor's counts, the selection list's
// subject, the region choices and exchanges of menu 10 and the propaganda menu's count.
public partial class GamePlayScr
{
    /// <summary>The country editor: regions left to the suzerain and given to the new vassal, their notes, the country edited.</summary>
    public int ACT_P_M7_Owner_Regions_INT, ACT_P_M7_Vassal_Regions_INT, ACT_P_M7_Country_ID = ID_None;
    public Label? ACT_P_M7_Owner_Regions_TXT, ACT_P_M7_Vassal_Regions_TXT;
    /// <summary>What the selection list chooses ("goal 0" a formable country, "goal 4" a nation, ...).</summary>
    public string ACT_P_M9_WhatToSelect = "";
    /// <summary>Menu 10: where it was opened from ("gvm", "dio", "eve"), its mode ("change", "exchange regions",
    /// "exchange occupations", "exchange deoccupations", "exchange"), the one region chosen, the counts of marked
    /// regions (all, the player's side, the other side), its notes.</summary>
    public string ACT_P_M10_WhereWasOpenFrom = "", ACT_P_M10_AskOrTransferOrChangeOrExchange = "";
    public int ACT_P_M10_Region_Selected = ID_None;
    public int ACT_P_M10_Regions_NumberOfSelected_all, ACT_P_M10_Regions_NumberOfSelected_sending, ACT_P_M10_Regions_NumberOfSelected_asking;
    public Label?[] ACT_P_M10_Note_TXTs = new Label?[2];
    /// <summary>Menu 10 showing a received offer: its switch buttons and which of them can be used, what it shows, the
    /// marks of the offer ('1' or '2' per region) and the two sides.</summary>
    public Image?[] ACT_P_M10_SwitchButtons_IMGs = new Image?[3];
    public bool ACT_P_M10_SwitchIsAvaliable_Regions, ACT_P_M10_SwitchIsAvaliable_Occupations, ACT_P_M10_SwitchIsAvaliable_Deoccupations;
    public string ACT_P_M10_Eve_WhatShowRegionsFor = "";
    public string ACT_P_M10_AreMarked_regions_exchange = "", ACT_P_M10_AreMarked_occupations_exchange = "", ACT_P_M10_AreMarked_deoccupations_exchange = "";
    public int ACT_P_M10_Country_A = ID_None, ACT_P_M10_Country_B = ID_None;
    /// <summary>The propaganda menu: regions marked.</summary>
    public int ACT_P_M0_Regions_NumberOfSelected;

    /// <summary>Recomputes action menu <paramref name="_menu"/> after <paramref name="_why"/> ("reg clicked", "button
    /// selected"). Still missing: the menus.</summary>
    public virtual void ACT_P_Do_Refresh_Menu(int _menu, string _why)
    {
    }
}

// The propaganda menu's chosen kind.
public partial class GamePlayScr
{
    /// <summary>The kind of propaganda chosen ("ideology", "war support", "stability") and its list button.</summary>
    public string ACT_P_M0_Button_Str = "";
    public int ACT_P_M0_Button_ID = ID_None;
}

// The colour editor's fields that the pause panel sets before it opens the editor.
public partial class GamePlayScr
{
    /// <summary>Where the colour editor was opened from ("pau" the pause panel).</summary>
    public string ACT_P_M8_WhereWasOpen = "";
    /// <summary>The colour the edited thing showed before the editor opened.</summary>
    public Color ACT_P_M8_ReservedColor = Color.White;

    /// <summary>Sets up menu <paramref name="_menu"/> of the action menus for <paramref name="_comment"/>. Still
    /// missing: the menus themselves.</summary>
    public virtual void ACT_P_Do_Set_Menu(int _menu, string _comment)
    {
    }
}
