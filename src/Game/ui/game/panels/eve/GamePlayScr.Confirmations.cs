namespace Sovereign.Game;

// Asking before acting: how a key raises a question in the event panel and how it gets its answer.
//
// Raising. The raising key writes the issue and sends the key of its form, all in one call:
//     EVE_P_Do_Ask("chp destroy upgrade", "confirmation", 'S', _Switch: 5, _ID: slot);   // switch form, switch 5
//     EVE_P_Do_Ask("chp destroy missile", "confirmation", 'U', _ID: slot);               // asked unless the panel is open
//     EVE_P_Do_Ask("chp colonise", "event");                                            // always asked
// 'S' sends "eve button a" at once when confirmation switch n is off or the panel is already open, else opens the
// panel; 'U' answers at once only when the panel is open; 'A' always opens it. Arguments that the table of issues
// names besides the slot (EVE_P_Issue_SenderOfOffer_ID, EVE_P_Issue_CountryFor_ID, ...) are written before the call.
// A key that must wait for its own answer (a nested tap) takes the key from EVE_P_Do_Raise_Issue and yields
// MUI_P_TapOn_Buttons_Nested(key) itself.
//
// Hand-back form (the pause panel, the save slots, the country panel's mass operations): the key asks first
//     if (!EVE_P_Do_Check_HandedBack("pau main button quit", PAU_P_Main)) yield break;   // asked: the panel opens
//     ... the work: the open event panel stood for the player's yes ...
// and its answer a sends the key again while the event panel is still shown.
//
// Showing. Each issue key has a composer that fills the panel when "eve open/close" opens it (GamePlayScr.EventQuestions.cs
// for questions; give a new key a row there).
//
// Answering. "eve button a", "eve button b" and "eve button c" act only while their button shows the usable colour
// (Col_dIL_ORIG), then run the answer that the issue key has for that button. The answers of each panel live in one
// function of the "eve" keys that returns null for an issue key that is not its own (GamePlayScr.Keys.Eve*.cs): the
// region panel's in EVE_P_Answers_RegionPanel, the move mode's in EVE_P_Answers_MoveMode. An answer hands the screen
// back through one of the return steps EVE_P_Do_Return_To_* (main bar, region panel, country panel, pause, save slots,
// sandbox), or closes the panel with a nested "eve open/close".
public partial class GamePlayScr
{
    /// <summary>Writes the issue key <paramref name="_Issue"/>, its kind ("event", "confirmation", "offer" or
    /// "information") and, when given, its argument; returns the key that form <paramref name="_Form"/> sends: 'S'
    /// switch form with confirmation switch <paramref name="_Switch"/>, 'U' ask unless the panel is open, any other the
    /// ask form.</summary>
    public string EVE_P_Do_Raise_Issue(string _Issue, string _Kind, char _Form = 'A', int _Switch = -1, int? _ID = null)
    {
        EVE_P_Issue_Type = _Issue;
        EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information = _Kind;
        if (_ID is { } id) EVE_P_Issue_ID = id;
        bool answerNow = _Form switch
        {
            'S' => !SET_P_Confirmation_Is_On(_Switch) || EVE_P_Main_IsShown,
            'U' => EVE_P_Main_IsShown,
            _ => false,
        };
        return answerNow ? "eve button a" : "eve open/close";
    }

    /// <summary>Raises an issue (<see cref="EVE_P_Do_Raise_Issue"/>) and sends the key of its form by a replacing tap.</summary>
    public void EVE_P_Do_Ask(string _Issue, string _Kind, char _Form = 'A', int _Switch = -1, int? _ID = null) =>
        MUI_P_TapOn_Buttons(EVE_P_Do_Raise_Issue(_Issue, _Kind, _Form, _Switch, _ID));

    /// <summary>The hand-back form: true when the event panel is shown (it stands for the given confirmation: the key
    /// does its work now); else the key stores <paramref name="_Issue"/> with the kind "confirmation", hides its own
    /// panel <paramref name="_OwnPanel"/>, opens the event panel and returns false.</summary>
    public bool EVE_P_Do_Check_HandedBack(string _Issue, Engine.GameObject? _OwnPanel, int? _ID = null)
    {
        if (EVE_P_Main_IsShown) return true;
        EVE_P_Do_Raise_Issue(_Issue, "confirmation", 'A', -1, _ID);
        _OwnPanel?.SetActive(false);
        MUI_P_TapOn_Buttons("eve open/close");
        return false;
    }

    /// <summary>Confirmation switch <paramref name="i"/> of the settings panel is on (its marker's own active flag).
    /// A switch whose marker the screen lacks is off, as in a tutorial game, whose markers are all hidden.</summary>
    public bool SET_P_Confirmation_Is_On(int i) =>
        i >= 0 && i < SET_P_Confirmations_MRKs.Length && SET_P_Confirmations_MRKs[i] is { ActiveSelf: true };

    /// <summary>Answer button <paramref name="k"/> is usable: its background shows <c>Col_dIL_ORIG</c>. A button the
    /// screen does not have is usable.</summary>
    public bool EVE_P_Do_Check_If_Button_Usable(int k) =>
        k < 0 || k >= EVE_P_Buttons_IMGs.Length || EVE_P_Buttons_IMGs[k] is not { } image
        || Engine.Color.SameColor(image.Color, Col_dIL_ORIG);
}
