using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The answers of the questions about the whole inbox, and the routine that opens every pending offer, declaration and
// decision one after another and presses the fitting answer button for it, as the player would.
public partial class GamePlayScr
{
    /// <summary>The running accept-all or reject-all, so that a load can stop it.</summary>
    public Routine? Events_Routine_Answer_All;

    /// <summary>The answer of button <paramref name="k"/> to "eve accept all", "eve reject all", "eve remove all" or
    /// "eve remove unimportant"; null for any other issue key.</summary>
    private IEnumerator<object?>? EVE_P_Answers_All(int k, ButtonRun run)
    {
        string issue = EVE_P_Issue_Type;
        if (issue is not ("eve accept all" or "eve reject all" or "eve remove all" or "eve remove unimportant")) return null;
        if (k == 1) return EVE_P_Return(EVE_P_Do_Return_To_MainBar);
        if (k != 0) return null;
        return EVE_P_Return(() =>
        {
            switch (issue)
            {
                case "eve accept all":
                case "eve reject all":
                    EVE_P_Do_Return_To_MainBar();
                    StopRoutine(Events_Routine_Answer_All);
                    Events_Routine_Answer_All = StartHolderRoutine(
                        Events_Do_Answer_All(issue == "eve accept all" ? "events accept all" : "events reject all"), "events answer all");
                    break;
                case "eve remove all":
                    EVE_P_Do_Remove_Events(_ => true);
                    EVE_P_Do_Return_To_MainBar();
                    break;
                default:
                    // every pending event but the offers that wait for an answer
                    EVE_P_Do_Remove_Events(slot => !(slot.Param(1) == '+' && slot.Ints[3] <= 899));
                    EVE_P_Do_Return_To_MainBar();
                    break;
            }
        });
    }

    /// <summary>Frees every pending slot of the player's inbox that <paramref name="remove"/> chooses, with its list
    /// entry; the pending count is the rest, and the event list shows while there is one.</summary>
    private void EVE_P_Do_Remove_Events(Func<EveSlot, bool> remove)
    {
        int p = Scene_Country_Currenting_ID;
        if (p < 0 || p >= _Data.Ctrs_Events_String_Variables.Length || _Data.Ctrs_Events_String_Variables[p] is not { } inbox) return;
        int left = 0;
        for (int s = 0; s < Math.Min(inbox.Length, Capacity_Events); s++)
        {
            if (!MuiEvent_Is_Pending(inbox[s])) continue;
            if (!remove(EVE_P_Read_Slot(p, s)))
            {
                left++;
                continue;
            }
            var cells = inbox[s]!;
            for (int i = 0; i < Math.Min(Event_Strings, cells.Length); i++) cells[i] = "-";
            At(MUI_P_EVE_GOB, s)?.SetActive(false);
            if (At(MUI_P_EVE_FLG, s) is { } flag) flag.Sprite = G_Ico_OnePixel;
            if (At(MUI_P_EVE_ICO, s) is { } icon) icon.Sprite = G_Ico_OnePixel;
        }
        if (p < Ctrs_Events.Length) Ctrs_Events[p] = left;
        MUI_P_EVE_Panel?.SetActive(left > 0 && p < Ctrs_isPlayer.Length && Ctrs_isPlayer[p]);
    }

    /// <summary>Visits the player's inbox slot by slot, opens each pending offer, declaration and decision (ids up to
    /// 899; the country's own events stay) in the event panel, waits a frame, and presses the answer that
    /// <paramref name="_action"/> calls for by the buttons the panel then shows: "events accept all" accepts offers,
    /// acknowledges the rest and closes irrelevant offers; "events reject all" rejects offers (an irrelevant one too)
    /// and only looks at the rest. A panel with none of these buttons is closed unanswered.</summary>
    public IEnumerator<object?> Events_Do_Answer_All(string _action)
    {
        bool accept = _action == "events accept all";
        if (!accept && _action != "events reject all") yield break;
        var t = _LanguageScr;
        for (int _eID = 0; _eID < Capacity_Events; _eID++)
        {
            int p = Scene_Country_Currenting_ID;
            var slot = EVE_P_Read_Slot(p, _eID);
            if (!MuiEvent_Is_Pending([slot.Parameters]) || slot.Ints[3] > 899) continue;
            if (At(MUI_P_EVE_OUT, _eID) is not { } outline) continue;
            outline.Enabled = true;
            yield return MUI_P_TapOn_Buttons_Nested("mui open event");
            yield return null;
            // a player's tap may have closed the panel meanwhile: nothing of this slot is shown to answer
            if (!EVE_P_Main_IsShown || EVE_P_Issue_ID != _eID) continue;

            bool Shows(int k, string label) => At(EVE_P_Buttons_GOBs, k) is { ActiveSelf: true } && At(EVE_P_Buttons_TXTs, k)?.Text == label;
            bool bShown = At(EVE_P_Buttons_GOBs, 1) is { ActiveSelf: true };
            string key;
            if (accept)
            {
                if (Shows(0, t.Other_Accept_S) && !bShown) key = "eve button a";
                else if (Shows(0, t.Other_CancelUnactual_S)) key = "eve button a";
                else if (Shows(0, t.Other_Accept_S) && Shows(1, t.Other_Reject_S)) key = "eve button a";
                else key = "eve open/close";
            }
            else
            {
                if (Shows(1, t.Other_Reject_S)) key = "eve button b";
                else if (Shows(0, t.Other_CancelUnactual_S)) key = "eve button b";
                else key = "eve open/close";
            }
            yield return MUI_P_TapOn_Buttons_Nested(key);
        }
    }
}
