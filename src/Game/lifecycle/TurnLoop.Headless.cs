namespace Sovereign.Game;

// The turn loop run whole inside one call, with no waits and no frames: for the tests and the benchmarks, and for
// any tool that plays turns without a screen. The order of work is the loop's own; only its waits are dropped.
public partial class GamePlayScr
{
    /// <summary>Runs one turn loop from the current country to its end within this call, as if the turn panel had
    /// opened it and its skip had been pressed: every wait passes at once, nested keys and saves run in place.
    /// <paramref name="_AtNewTurn"/> is called at every wrap, between two turns. In a game that the player only
    /// watches, the stop is pressed once <paramref name="_Turns"/> wraps have passed, so that the loop stops at the
    /// first living country of that turn after its upkeep. Returns the number of wraps.</summary>
    public int TRN_P_Do_Run_Without_Waits(int _Turns, Action? _AtNewTurn = null)
    {
        TRN_P_Main?.SetActive(true);
        TRN_P_Turn_Stopped = false;
        TRN_P_Turn_Skipped = true;
        TRN_P_WhoIs_Initsiator = Scene_Country_Currenting_ID;
        int wraps = 0;
        Run(TRN_P_Turn_Complete_Scroll(Scene_Country_Currenting_ID, 0));
        return wraps;

        void Run(IEnumerator<object?> body)
        {
            while (body.MoveNext())
            {
                switch (body.Current)
                {
                    case IEnumerator<object?> nested:
                        Run(nested);
                        break;
                    case var marker when ReferenceEquals(marker, TRN_P_Wait_NewTurn):
                        _AtNewTurn?.Invoke();
                        if (++wraps >= _Turns) TRN_P_Turn_Stopped = true;
                        break;
                }
            }
        }
    }
}
