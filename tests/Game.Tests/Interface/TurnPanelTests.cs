/*
 * Checks the end-of-turn panel of GamePlayScr: its opening, its speed, skip and stop buttons, the
 * announcement its closing leads to, the advisories a new turn brings and the layout each game
 * mode gives it. Tests that need the turn loop or a delayed step run in a disposable world
 * (InterfaceWorld, RegionWorld) whose frames can be stepped. The others take a bare screen from
 * InterfaceHolder.Make, write its state straight into the fields and call one method or send one
 * key. Player.Press goes through a button on the screen, while MUI_P_TapOn_Buttons hands the key
 * over directly and so also works for a button that is covered or hidden.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Interface;

public class TurnPanelTests
{
    /// <summary>
    /// A button counts as chosen when its image has the selection colour. The index is 0 for stop,
    /// 1 for normal, 2 for boost and 3 for skip.
    /// </summary>
    private static bool Chosen(GamePlayScr h, int button) => Color.SameColor(h.TRN_P_Buttons_IMGs[button]!.Color, h.Col_Circle_Selected);

    [Fact]
    public void The_end_of_the_turn_opens_the_panel_as_a_new_start_and_starts_the_loop()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        // Stale values are planted in the flags, the name and the turn number, so the assertions
        // below hold only if opening the panel really resets or rewrites them.
        h.TRN_P_Turn_Stopped = h.TRN_P_Turn_Skipped = true;
        h.TRN_P_Country_Name!.Text = "old";
        h.Scene_Turn_ID = 12;
        // Read before the press, because the loop starts inside it and moves
        // Scene_Country_Currenting_ID on.
        int player = h.Scene_Country_Currenting_ID;
        h.SET_P_Confirmations_MRKs[0]!.SetActive(false);
        Player.Press(h, "mui open trn p"); // the confirmation switch is off: the answer runs at once
        Assert.True(h.TRN_P_Main!.ActiveSelf);
        Assert.False(h.MUI_P_MainPanel_Flag!.ActiveSelf || h.MUI_P_MainPanel_Buttons!.ActiveSelf);
        Assert.Equal("12", h.TRN_P_Turn_Currenting_Txt!.Text);
        // the name shown is that of the country the loop has come to
        Assert.Contains(h.TRN_P_Country_Name.Text, Enumerable.Range(0, h.Scene_NumberOf_Countries).Select(h.Country_Do_Return_Name));
        Assert.False(h.TRN_P_Turn_Stopped || h.TRN_P_Turn_Skipped);
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(i => Chosen(h, i)));
        Assert.NotNull(h.TRN_P_Routine);
        Assert.Equal(player, h.TRN_P_WhoIs_Initsiator); // the loop has already moved on to the next country
    }

    [Fact]
    public void The_panel_shows_the_new_turn_number_as_soon_as_the_loop_passes_into_it()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        int turn = h.Scene_Turn_ID;
        h.SET_P_Confirmations_MRKs[0]!.SetActive(false);
        Player.Press(h, "mui open trn p");
        Assert.Equal(turn.ToString(Culture.EnUs), h.TRN_P_Turn_Currenting_Txt!.Text);
        // Stepping ends at the first frame whose turn number has risen, so the text compared below
        // belongs to that same frame and a label refreshed later would fail.
        Assert.True(w.World.Scenes.StepUntil(() => h.Scene_Turn_ID > turn, 2000, Lifecycle.LifecycleWorld.Dt), "the turn never came round");
        // the panel is still up: the loop has yet to reach the player
        Assert.True(h.TRN_P_Main_IsShown);
        Assert.Equal((turn + 1).ToString(Culture.EnUs), h.TRN_P_Turn_Currenting_Txt.Text);
    }

    [Fact]
    public void The_buttons_recolour_and_the_skip_lands_a_frame_later_and_stays()
    {
        var h = InterfaceHolder.Make();
        // The panel is switched on by hand, so no turn loop runs and only the buttons act on the
        // flags.
        h.TRN_P_Main!.SetActive(true);
        Player.Press(h, "trn p button normal");
        Assert.True(Chosen(h, 1) && !Chosen(h, 3));
        Player.Press(h, "trn p button boost");
        Assert.True(Chosen(h, 2) && !Chosen(h, 1));
        Player.Press(h, "trn p button skip");
        Assert.False(h.TRN_P_Turn_Skipped); // outside a scene the frame never comes; in a scene it does
        Assert.True(h.MUI_P_MainPanel_Wait!.ActiveSelf);
        // the skip's curtain covers the panel: a skip a frame later stays whatever the key sent then
        h.TRN_P_Turn_Skipped = true;
        h.MUI_P_TapOn_Buttons("trn p button normal");
        Assert.True(h.TRN_P_Turn_Skipped);
        // the stop, which only a watched game's panel shows
        Assert.False(h.TRN_P_Turn_Stopped);
        h.MUI_P_TapOn_Buttons("trn p button stop");
        Assert.True(h.TRN_P_Turn_Stopped && Chosen(h, 0));
    }

    [Fact]
    public void A_turn_ended_with_the_region_panel_open_shows_the_turn_panels_buttons_over_it()
    {
        using var w = new RegionWorld();
        w.Click("LandRegion", w.Own());
        Assert.True(RegionWorld.Shown(w.H.CH_P_Main));
        w.Tap("mui open trn p");
        // The confirmation switch is left as it was made here, so the question may come up first;
        // answering it yes opens the panel.
        if (w.H.EVE_P_Main_IsShown) w.Tap("eve button a");
        Assert.True(w.H.TRN_P_Main_IsShown);
        // Stop is left out because a player's game does not show it.
        foreach (var key in new[] { "trn p button normal", "trn p button boost", "trn p button skip" })
            Assert.True(Player.Sees(Player.Root(w.H), key), key);
    }

    [Fact]
    public void In_a_scene_the_skip_is_set_one_frame_after_the_press_and_no_turn_key_clicks()
    {
        using var w = new InterfaceWorld();
        w.H.TRN_P_Main!.SetActive(true);
        w.H.MUI_P_TapOn_Buttons("trn p button skip");
        Assert.False(w.H.TRN_P_Turn_Skipped);
        w.Frames(1);
        Assert.True(w.H.TRN_P_Turn_Skipped);
        // the skip's curtain covers the panel now: the keys are sent to show that none of them clicks
        w.Send("trn p button normal");
        w.Send("trn p other");
        Assert.Equal(0, w.Clicks);
    }

    // countries alive, players alive, game mode, winner, flags before → announcement, flags after, winner after
    public static TheoryData<int, int, int, int, string, string, string, int> Closings => new()
    {
        { 3, 1, 0, -1, "--", "your turn", "--", -1 },
        { 3, 1, 0, 2, "--", "winner", "+-", 2 },
        { 3, 1, 0, 2, "+-", "your turn", "+-", 2 },
        { 3, 0, 0, -1, "--", "no players", "++", -1 },
        { 3, 0, 0, -1, "++", "your turn", "++", -1 },
        { 3, 0, 1, -1, "--", "your turn", "--", -1 },
        { 0, 0, 0, -1, "--", "no countries", "++", -1 },
    };

    /// <summary>
    /// The first flag marks a win already announced and "++" a game already ended, so neither is
    /// announced again. With winner 2, "--" gives "winner" and turns into "+-"; closing with "+-"
    /// gives "your turn". Zero players alive ends a game of mode 0 only, as mode 1 is played
    /// without any.
    /// </summary>
    [Theory]
    [MemberData(nameof(Closings))]
    public void Closing_the_panel_announces_the_turn_the_winner_or_the_end_once(int countries, int players, int mode, int winner,
        string flags, string announced, string flagsAfter, int winnerAfter)
    {
        var h = InterfaceHolder.Make();
        (h.Scene_NumberOf_Countries_Alive, h.Scene_NumberOf_Players_Alive, h.Scene_GameMode_ID) = (countries, players, mode);
        (h.Scene_Winner_ID, h.Scene_Game_Params) = (winner, flags);
        h.TRN_P_Main!.SetActive(true);
        h.MUI_P_TapOn_Buttons("trn p open/close");
        Assert.False(h.TRN_P_Main.ActiveSelf);
        Assert.Equal((announced, flagsAfter, winnerAfter), (h.ACT_P_Issue_Type, h.Scene_Game_Params, h.Scene_Winner_ID));
        // Only the winner's announcement is expected to carry a country in ACT_P_Issue_ID.
        if (announced == "winner") Assert.Equal(winner, h.ACT_P_Issue_ID);
    }

    // turns at war, war weariness, recruits, regions, tax law, tax weariness, turns since the tax change → advisories
    public static TheoryData<int, int, float, int, char, int, int, int[]> Advisories => new()
    {
        { 5, 0, 0, 20, '0', 0, 1, [GamePlayScr.Event_WarTooLong] },
        { 6, 0, 0, 20, '0', 0, 1, [] },
        { 2, 22, 0, 20, '0', 0, 1, [GamePlayScr.Event_WarTooLong] },
        { 2, 21, 0, 20, '0', 0, 1, [] },
        { 1, 0, 3500, 11, '0', 0, 1, [GamePlayScr.Event_TooManyRecruits] },
        { 1, 0, 3500, 12, '0', 0, 1, [] },
        { 1, 0, 40000, 200, '0', 0, 1, [GamePlayScr.Event_TooManyRecruits] },
        { 1, 0, 0, 20, '1', 99, 5, [] },
        { 1, 0, 0, 20, '3', 79, 1, [GamePlayScr.Event_TaxesTooHigh] },
        { 1, 0, 0, 20, '3', 10, 5, [GamePlayScr.Event_TaxesTooHigh] },
        { 1, 0, 0, 20, '3', 10, 6, [] },
    };

    /// <summary>
    /// The rows sit in pairs around the limits. 3500 recruits are about 318 a region over 11
    /// regions and bring the advisory, but about 292 over 12 and do not; 40000 over 200 regions are
    /// only 200 each and still bring it, so the total counts by itself too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Advisories))]
    public void A_players_new_turn_brings_the_advisories_its_state_calls_for(int atWar, int warWeariness, float recruits, int regions,
        char taxLaw, int taxWeariness, int sinceTaxChange, int[] expected)
    {
        var h = InterfaceHolder.Make();
        const int c = 1;
        // The tax change is stored as a turn number counted back from 30: 5 turns since the change
        // is written as turn 25.
        h.Scene_Turn_ID = 30;
        h.Ctrs_isPlayer[c] = true;
        h.Ctrs_Enemies[c] = 1;
        h.Ctrs_TurnsIn_WarPeace[c] = atWar;
        h.Ctrs_Regions_Under_Control[c] = regions;
        // One character per country; Remove and Insert at c swap a single character and keep the
        // length, so law '3' for country 1 gives "0300…".
        h.Ctrs_Is_Law_Taxes = new string('0', h.Scene_NumberOf_Countries).Remove(c, 1).Insert(c, taxLaw.ToString());
        var country = h.Ctrs_Classes[c] ??= new Country();
        (country.Ctr_TiredOf_War, country.Ctr_TiredOf_taxes, country.Ctr_TurnOf_Taxes_Change) = (warWeariness, taxWeariness, 30 - sinceTaxChange);
        // Slot 2 holds the recruits.
        h._Data.Ctrs_Float_Variables[c] = [0, 0, recruits, 0];
        h.TRN_P_Do_Give_Advisories(c);
        // Int and string rows of an event share an index, so the string row decides whether the
        // int row is still pending. Element 3 is the advisory's code, and a null array counts as
        // no events.
        var given = (h._Data.Ctrs_Events_Int_Variables[c] ?? []).Where((_, i) => GamePlayScr.MuiEvent_Is_Pending(h._Data.Ctrs_Events_String_Variables[c][i]))
            .Select(e => e[3]).ToArray();
        Assert.Equal(expected, given);

        // each is given at most every second turn
        h.Scene_Turn_ID = 31;
        int before = h.Ctrs_Events[c];
        h.TRN_P_Do_Give_Advisories(c);
        Assert.Equal(before, h.Ctrs_Events[c]);
    }

    [Fact]
    public void A_computer_country_or_a_spectator_game_gets_no_advisory()
    {
        var h = InterfaceHolder.Make();
        h.Ctrs_Enemies[0] = 1;
        // The same war as in the first advisory row, which does bring a warning, so only the
        // country's kind or the game mode can hold it back.
        h.Ctrs_TurnsIn_WarPeace[0] = 5;
        h.Ctrs_Classes[0] ??= new Country();
        h.TRN_P_Do_Give_Advisories(0);
        h.Ctrs_isPlayer[0] = true;
        h.Scene_GameMode_ID = 1;
        h.TRN_P_Do_Give_Advisories(0);
        // One check covers both calls: first a country not marked as a player's, then a player's
        // country in mode 1.
        Assert.Equal(0, h.Ctrs_Events[0]);
    }

    [Theory]
    [InlineData(0, true, new[] { 1, 2, 3 })]
    [InlineData(1, false, new[] { 0, 1, 2 })]
    public void The_game_mode_lays_out_the_end_of_turn_controls(int mode, bool normal, int[] shown)
    {
        var h = InterfaceHolder.Make();
        h.ARC_P_Functions_MRKs = [new GameObject("spectator mark")];
        h.Scene_GameMode_ID = mode;
        h.GameMode_Changed();
        Assert.Equal((normal, !normal, !normal), (h.MUI_P_Button_Turn_Complete_GOB!.ActiveSelf, h.MUI_P_Button_Turn_Continue_GOB!.ActiveSelf, h.ARC_P_Functions_MRKs[0]!.ActiveSelf));
        for (int k = 0; k < 3; k++)
        {
            // The three shown buttons fill places 56 apart around the centre, at x -56, 0 and 56,
            // in the order of the array.
            var b = h.TRN_P_Buttons_GOBs[shown[k]]!;
            Assert.True(b.ActiveSelf);
            Assert.Equal(new System.Numerics.Vector3(-56 + 56 * k, -200, 0), b.Transform.LocalPosition);
        }
        // Exactly three active means the fourth is hidden: stop in mode 0, skip in mode 1.
        Assert.Equal(3, h.TRN_P_Buttons_GOBs.Count(b => b!.ActiveSelf));

        h.Scene_GameMode_ID = 7; // another mode changes nothing
        h.GameMode_Changed();
        Assert.Equal(normal, h.MUI_P_Button_Turn_Complete_GOB.ActiveSelf);
    }
}
