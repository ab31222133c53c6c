using Sovereign.Engine;

namespace Sovereign.Game;

// The event panel: its object, its pending issue and the display of an outcome that the rules report.
public partial class GamePlayScr
{
    /// <summary>The event panel.</summary>
    public GameObject? EVE_P_Main;
    /// <summary>The issue key of the event panel.</summary>
    public string EVE_P_Issue_Type = "";

    public bool EVE_P_Main_IsShown => EVE_P_Main is { ActiveInHierarchy: true };

    /// <summary>Shows an outcome in the open event panel: three body texts and a subtitle, only the first button, with
    /// the accept icon and <c>Other_Accept_S</c>. Still missing: the event panel itself (its texts, button, glow and
    /// gradient of 624 by 339 at height 44.99899).</summary>
    public virtual void EVE_P_Do_Show_Outcome(string _Text_1, string _Text_2, string _Text_3, string _SubTitle)
    {
    }
}

// The arguments of the event panel's pending issue.
public partial class GamePlayScr
{
    /// <summary>The kind of the pending issue: "event", "confirmation", "offer" or "information".</summary>
    public string EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information = "";
    /// <summary>The issue's argument; the sender, ultimatum and sender kind ('c' country, 'o' organization) of the event
    /// opened.</summary>
    public int EVE_P_Issue_ID, EVE_P_Issue_SenderOfOffer_ID, EVE_P_Issue_Ultimatum_ID;
    public char EVE_P_Issue_SenderOfOffer_Type = 'c';
}

// The country an issue is for.
public partial class GamePlayScr
{
    public int EVE_P_Issue_CountryFor_ID = ID_None;
}
