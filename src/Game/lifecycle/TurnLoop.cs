using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The turn loop: when a player ends a turn, every other country acts in index order, from the one after that
// player, wrapping to 0 (a new turn begins at the wrap), until the next living player country. Each living country
// gets its upkeep and each living computer country its turn; the loop stops at a player's country after that
// country's upkeep, before anything the computer would do for it. It runs beside the button handlers, which keep
// working while it waits, and always lets at least one frame pass at every wrap, so that a game that nobody plays
// never holds the screen and its stop button stays in reach.
public partial class GamePlayScr
{
    /// <summary>The action key of the turn loop.</summary>
    public const string TRN_P_Action_TurnComplete = "trn p turn complete scroll";

    /// <summary>The country whose end of turn started the loop.</summary>
    public int TRN_P_WhoIs_Initsiator = ID_None;
    /// <summary>The country the loop is handling.</summary>
    public int TRN_P_WhoIs_Next = ID_None;
    /// <summary>Set by the turn panel's stop button (read in a game that the player only watches).</summary>
    public bool TRN_P_Turn_Stopped;
    /// <summary>Set by the turn panel's skip button: the rest of the run passes without its waits.</summary>
    public bool TRN_P_Turn_Skipped;
    /// <summary>The running turn loop, held by the turn panel (dropping the handle does not stop it).</summary>
    public Routine? TRN_P_Routine;

    /// <summary>What the loop yields at every wrap: one frame, and the moment between two turns.</summary>
    public static readonly object TRN_P_Wait_NewTurn = new NewTurnFrame();

    private sealed class NewTurnFrame
    {
        public override string ToString() => "Wait.Frame (new turn)";
    }

    private enum TurnLoopStop { GoOn, Stop, End }

    /// <summary>The main action routine's code for an action key of the prefix "trn": the turn loop for
    /// "trn p turn complete scroll"; any other key does nothing.</summary>
    public IEnumerator<object?> TRN_P_Do_Actions(string _WhatAction, int _HelpInt_A, int _HelpInt_B)
    {
        if (_WhatAction != TRN_P_Action_TurnComplete) yield break;
        var loop = TRN_P_Turn_Complete_Scroll(_HelpInt_A, _HelpInt_B);
        while (loop.MoveNext()) yield return loop.Current;
    }

    /// <summary>The turn loop, starting after country <paramref name="_HelpInt_A"/> (-1: at country 0, in a new
    /// turn). <paramref name="_HelpInt_B"/> is not read.</summary>
    public IEnumerator<object?> TRN_P_Turn_Complete_Scroll(int _HelpInt_A, int _HelpInt_B)
    {
        int p = _HelpInt_A;
        while (true)
        {
            TRN_P_TechnologyResearched = false;
            Array.Clear(TRN_P_Turned_Technologies_Morale);
            Array.Clear(TRN_P_Technologies_TT_1);
            Array.Clear(TRN_P_Technologies_TT_2);
            Array.Clear(TRN_P_Technologies_TT_3);

            // the initiator's armies under automatic command move first, and again after each step that handled it
            if (Scene_Country_Currenting_ID == TRN_P_WhoIs_Initsiator)
            {
                TRN_P_WhoIs_Next = TRN_P_WhoIs_Initsiator;
                TRN_P_Do_Set_Technology_Flags(TRN_P_WhoIs_Initsiator);
                Country_Do_Move_Army(TRN_P_WhoIs_Initsiator);
            }

            int c = p + 1;
            if (c >= Scene_NumberOf_Countries || p < 0)
            {
                c = 0;
                yield return TRN_P_Wait_NewTurn;
                TRN_P_Do_Begin_New_Turn();
            }

            TRN_P_WhoIs_Next = Scene_Country_Currenting_ID = Scene_Diplomacy_SelectedCountry_A_ID_Currenting = c;
            bool alive = c < Ctrs_isAlive.Length && Ctrs_isAlive[c];
            if (alive) Country_Do_TurnStart_Upkeep(c);
            // a watched game stops nowhere by itself: its main bar follows the country whose turn runs
            if (alive && Scene_GameMode_ID == 1) MUI_P_Do_Write_MainBar(c);

            switch (TRN_P_Do_Check_Stop(c))
            {
                case TurnLoopStop.Stop:
                {
                    var stop = TRN_P_Do_Stop_At(c);
                    while (stop.MoveNext()) yield return stop.Current;
                    yield break;
                }
                case TurnLoopStop.End:
                {
                    var end = TRN_P_Do_End();
                    while (end.MoveNext()) yield return end.Current;
                    yield break;
                }
            }

            // a tutorial's computer countries get their upkeep only
            if (alive && Ctrs_isAlive[c] && !Game_Is_Tutorial)
            {
                var turn = TRN_P_Do_Computer_Turn(c);
                while (turn.MoveNext()) yield return turn.Current;
            }
            p = c;
        }
    }

    /// <summary>The turn of country <paramref name="c"/> is a player's: it is a living country that a player leads. No
    /// turn of a watched game is, nor any once every player has lost.</summary>
    public bool Game_Is_Players_Turn(int c) =>
        c >= 0 && c < Ctrs_isPlayer.Length && c < Ctrs_isAlive.Length && Ctrs_isPlayer[c] && Ctrs_isAlive[c];

    /// <summary>The wrap to a new turn: the turn number, the turns since the last war and every living country's
    /// turns in war or peace grow by one, and the news of four turns ago is removed.</summary>
    private void TRN_P_Do_Begin_New_Turn()
    {
        Scene_Turn_ID++;
        if (TRN_P_Turn_Currenting_Txt != null) TRN_P_Turn_Currenting_Txt.Text = Scene_Turn_ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Game_LastWar++;
        for (int x = 0; x < Scene_NumberOf_Countries; x++)
            if (Ctrs_isAlive[x]) Ctrs_TurnsIn_WarPeace[x]++;
        News_Do_Remove_Expired(Scene_Turn_ID);
    }

    /// <summary>The stop rules after the upkeep of country <paramref name="c"/>. A game with a player stops at the next
    /// living player country (or the initiator), and ends at a dead player's country when no player is left and that
    /// has not been announced; a watched game stops at the next living country once the stop button is pressed; both
    /// end when no country is left.</summary>
    private TurnLoopStop TRN_P_Do_Check_Stop(int c)
    {
        bool alive = c < Ctrs_isAlive.Length && Ctrs_isAlive[c];
        bool player = c < Ctrs_isPlayer.Length && Ctrs_isPlayer[c];
        bool announced = Scene_Game_Params.Length > 1 && Scene_Game_Params[1] == '+';
        int initiator = TRN_P_WhoIs_Initsiator;
        bool spectator = Scene_GameMode_ID == 1;

        if (!spectator)
        {
            if (alive && (player || c == initiator)) return TurnLoopStop.Stop;
            int initiatorRegions = initiator >= 0 && initiator < Ctrs_Regions_Under_Control.Length ? Ctrs_Regions_Under_Control[initiator] : 0;
            if (Scene_NumberOf_Players_Alive <= 0 && initiatorRegions <= 0 && announced && alive) return TurnLoopStop.Stop;
            if (player && Scene_NumberOf_Players_Alive <= 0 && !announced) return TurnLoopStop.End;
        }
        else if (TRN_P_Turn_Stopped && alive) return TurnLoopStop.Stop;

        if (c == initiator && Scene_NumberOf_Countries_Alive <= 0 && !announced) return TurnLoopStop.End;
        if (spectator && Scene_NumberOf_Countries_Alive <= 0) return TurnLoopStop.End;
        return TurnLoopStop.GoOn;
    }

    /// <summary>The stop at country <paramref name="c"/>, whose turn begins: the automatic save when it is on, the
    /// turn panel closed (it announces the turn), and the move-point marks of the armies of <paramref name="c"/>.</summary>
    private IEnumerator<object?> TRN_P_Do_Stop_At(int c)
    {
        if (!TRN_P_Turn_Skipped) yield return Scene_Wait_001;
        if (TRN_P_Do_Check_If_Autosave_IsOn())
        {
            var save = TRN_P_Do_Autosave(c);
            while (save.MoveNext()) yield return save.Current;
        }
        yield return MUI_P_TapOn_Buttons_Nested("trn p open/close");
        MUI_P_MainPanel_Wait?.SetActive(false);
        TRN_P_Do_Show_MovePoint_Marks(c);
        TRN_P_Do_Refresh_Circles();
    }

    /// <summary>The end of the loop when no player, or no country, is left: the turn panel closed (it announces
    /// the end), no automatic save.</summary>
    private IEnumerator<object?> TRN_P_Do_End()
    {
        if (!TRN_P_Turn_Skipped) yield return Scene_Wait_001;
        yield return MUI_P_TapOn_Buttons_Nested("trn p open/close");
        MUI_P_MainPanel_Wait?.SetActive(false);
        TRN_P_Do_Refresh_Circles();
    }

    private void TRN_P_Do_Refresh_Circles()
    {
        Regions_Do_Action(-1, Overlay_RefreshCircles, Scene_Country_Currenting_ID, "land");
        Countries_Do_Refresh_Circles(-1);
    }

    /// <summary>Shows the move-point mark of every army and fleet of <paramref name="c"/> that can still move, in the
    /// colour of its command mode, and hides every other mark.</summary>
    private void TRN_P_Do_Show_MovePoint_Marks(int c)
    {
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);
        for (int r = 0; r < land; r++)
            TRN_P_Do_Show_MovePoint_Mark(At(LRegs_ArmyMvp, r), At(LRegs_ArmyMvpIco, r),
                LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == c && LandArmy_MovePoints[r] > 0, LandArmy_AIMode[r]);
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        for (int s = 0; s < sea; s++)
            TRN_P_Do_Show_MovePoint_Mark(At(SRegs_ArmyMvp, s), At(SRegs_ArmyMvpIco, s),
                SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == c && SeaArmy_MovePoints[s] > 0, SeaArmy_AIMode[s]);
    }

    private void TRN_P_Do_Show_MovePoint_Mark(Engine.GameObject? mark, Engine.Rendering.SpriteRenderer? icon, bool shown, int mode)
    {
        mark?.SetActive(shown);
        if (shown && icon != null && mode >= 0 && mode < Col_ArmyAIModes.Length) icon.Color = Col_ArmyAIModes[mode];
    }
}
