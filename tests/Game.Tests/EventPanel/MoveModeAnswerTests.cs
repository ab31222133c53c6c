/*
 * Exercises the event panel as the decision point of the move mode. World sets up an army in
 * region 1 with the move mode running; a tap on a marked region opens a question on the panel, and
 * a key press answers it. What "eve button a" does depends on EVE_P_Issue_Type, so one key first
 * sends a request and then, pressed again, closes the notice of the answer. The tests follow four
 * pieces of state: the region's mark, the army flags kept per region, the owner of the region and
 * whether the move mode's cancel button is shown.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>The event panel's answers to the move mode's talks and to colonisation, driven by taps on the map and the
/// panel's keys, over <see cref="MoveWorld"/> with the whole interface built. Country 1 is a computer country that owns
/// region 2 next to the army; region 0 is uninhabited; colonising is researched.</summary>
public class MoveModeAnswerTests
{
    /// <summary>
    /// The order matters: ownership is set before the recount, and both ownership and the
    /// technology entry must be in place before Start("walk"), because the marks the tests read
    /// straight afterwards depend on them.
    /// </summary>
    private static MoveHolder World()
    {
        var h = MoveWorld.Make();
        h.Own(1, 2).Own(1, 3);
        Recount.Apply(h);
        h._Data.Ctrs_Technologies_Tree[0][9] = "+--";
        h.WithInterface();
        h.Start("walk");
        return h;
    }

    /// <summary>
    /// Hidden buttons are left out, so the array's length is the number of answers on offer and its
    /// texts keep the order of the button indices.
    /// </summary>
    private static string[] Buttons(GamePlayScr h) =>
        Enumerable.Range(0, 3).Where(k => h.EVE_P_Buttons_GOBs[k]!.ActiveSelf).Select(k => h.EVE_P_Buttons_TXTs[k]!.Text).ToArray();

    /// <summary>
    /// Nothing forces a yes here, so country 1 refuses. The first press sends the request and turns
    /// the panel into a notice with a single button; the second closes that notice. The mark must
    /// still be Talk afterwards, which lets the player ask again.
    /// </summary>
    [Fact]
    public void A_refused_request_for_passage_leaves_the_army_where_it_is_and_the_move_mode_on()
    {
        var h = World();
        Assert.Equal(MoveMark.Talk, h.CH_P_MoveMode_Marks_Land[2]);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Assert.True(h.EVE_P_Main_IsShown);
        Assert.Equal(("talk to region", 1), (h.EVE_P_Issue_Type, h.EVE_P_Issue_SenderOfOffer_ID));
        Assert.Equal(3, Buttons(h).Length);

        Fixtures.Player.Press(h, "eve button a");
        Assert.Equal("army pass rejected", h.EVE_P_Issue_Type);
        Assert.Equal([h._LanguageScr.Other_Accept_S], Buttons(h));
        Assert.False(h.Ctrs_Classes[0]!.Octrs_Has_Pass_MySide[1]);

        Fixtures.Player.Press(h, "eve button a");
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.True(h.CH_P_MoveMode_IsOn);
        Assert.True(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
        Assert.Equal(MoveMark.Talk, h.CH_P_MoveMode_Marks_Land[2]);
        // The army flags are indexed by region: a true flag at 1 and a false one at 2 show that
        // the army has not moved.
        Assert.True(h.LandArmy_isAlive[1]);
        Assert.False(h.LandArmy_isAlive[2]);
    }

    /// <summary>
    /// The sandbox switch forces the yes. Acceptance grants the right of passage and turns the mark
    /// from Talk to Walk, but moves nothing by itself; the army changes region on the second tap,
    /// once the notice is closed.
    /// </summary>
    [Fact]
    public void An_accepted_request_marks_the_region_anew_and_the_next_tap_moves_in()
    {
        var h = World();
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_AcceptEverything] = true;
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Fixtures.Player.Press(h, "eve button a");
        Assert.Equal("army pass accepted", h.EVE_P_Issue_Type);
        Assert.True(h.Ctrs_Classes[0]!.Octrs_Has_Pass_MySide[1]);
        Assert.Equal(MoveMark.Walk, h.CH_P_MoveMode_Marks_Land[2]);

        Fixtures.Player.Press(h, "eve button a");
        Assert.True(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Assert.True(h.LandArmy_isAlive[2]);
        Assert.False(h.LandArmy_isAlive[1]);
    }

    /// <summary>
    /// A country led by a player gives no answer at once: the issue becomes "army pass sent" and a
    /// pending event must be found in one of country 1's inbox slots.
    /// </summary>
    [Fact]
    public void A_request_to_a_country_led_by_a_player_waits_in_its_inbox()
    {
        var h = World();
        h.Ctrs_isPlayer[1] = true;
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Fixtures.Player.Press(h, "eve button a");
        Assert.Equal("army pass sent", h.EVE_P_Issue_Type);
        Assert.Contains(h._Data.Ctrs_Events_String_Variables[1]!, slot => GamePlayScr.MuiEvent_Is_Pending(slot));
    }

    /// <summary>
    /// The cancel button of the move mode is hidden while the question is open and must return with
    /// the map, or the player would have no button to leave the mode.
    /// </summary>
    [Fact]
    public void Cancelling_the_talks_goes_back_to_the_move_mode()
    {
        var h = World();
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Assert.False(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
        Fixtures.Player.Press(h, "eve button c");
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.True(h.CH_P_MoveMode_IsOn);
        Assert.True(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB.ActiveSelf);
    }

    /// <summary>
    /// Unlike a cancelled talk, key b closes the panel and the move mode together, so the cancel
    /// button has to stay hidden.
    /// </summary>
    [Fact]
    public void Opening_the_negotiations_ends_the_move_mode()
    {
        var h = World();
        h.Region_Or_Army_Do_ClickOn("LandRegion", 2);
        Fixtures.Player.Press(h, "eve button b");
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.False(h.CH_P_MoveMode_IsOn);
        Assert.False(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
    }

    /// <summary>
    /// Both answers move the army from region 1 to region 0 and end the move mode. Key a also makes
    /// country 0 the owner and leaves the panel open with the "colonised" notice; key b leaves the
    /// region unowned and closes the panel.
    /// </summary>
    [Theory]
    [InlineData("eve button a", true)]
    [InlineData("eve button b", false)]
    public void Colonising_moves_the_army_in_and_takes_the_region_or_only_moves_in(string answer, bool colonised)
    {
        var h = World();
        Assert.Equal(MoveMark.Colonise, h.CH_P_MoveMode_Marks_Land[0]);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 0);
        Assert.Equal("colonise", h.EVE_P_Issue_Type);
        Fixtures.Player.Press(h, answer);

        Assert.True(h.LandArmy_isAlive[0]);
        Assert.False(h.LandArmy_isAlive[1]);
        Assert.False(h.CH_P_MoveMode_IsOn);
        Assert.Equal(colonised ? 0 : GamePlayScr.Owner_Unowned, h.LandReg_Owner_Currenting[0]);
        Assert.Equal(colonised, h.EVE_P_Main_IsShown);
        Assert.False(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
        if (!colonised) return;
        Assert.Equal("colonised", h.EVE_P_Issue_Type);
        Assert.Equal([h._LanguageScr.Other_Accept_S], Buttons(h));
        Fixtures.Player.Press(h, "eve button a");
        Assert.False(h.EVE_P_Main_IsShown);
    }

    /// <summary>
    /// Key c undoes nothing because nothing has happened yet: the region is still unowned, the army
    /// still stands in region 1 and the mode goes on.
    /// </summary>
    [Fact]
    public void Cancelling_the_colonisation_goes_back_to_the_move_mode()
    {
        var h = World();
        h.Region_Or_Army_Do_ClickOn("LandRegion", 0);
        Fixtures.Player.Press(h, "eve button c");
        Assert.True(h.CH_P_MoveMode_IsOn);
        Assert.True(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB!.ActiveSelf);
        Assert.Equal(GamePlayScr.Owner_Unowned, h.LandReg_Owner_Currenting[0]);
        Assert.True(h.LandArmy_isAlive[1]);
    }

    /// <summary>
    /// The move mode is ended first, so that the tap on region 7 selects it instead of being taken
    /// as a move order. Region 7 changes hands after World's recount, hence the second one.
    /// </summary>
    [Fact]
    public void Leaving_a_region_makes_it_unowned_and_the_notice_closes_with_the_gradient()
    {
        var h = World();
        h.Region_Do_Action("chp move points cancel", 1, "land", 0, 0);
        h.Own(0, 7);
        Recount.Apply(h);
        h.Region_Or_Army_Do_ClickOn("LandRegion", 7);
        h.CH_P_Owner_ID = 0;
        h.EVE_P_Do_Ask("decolonise", "event");
        Assert.Equal(2, Buttons(h).Length);
        Fixtures.Player.Press(h, "eve button a");
        Assert.Equal(GamePlayScr.Owner_Unowned, h.LandReg_Owner_Currenting[7]);
        Assert.Equal("decolonised", h.EVE_P_Issue_Type);
        // Switched on by hand so that the last assertion can show that closing the notice also
        // hides the gradient.
        h.MUI_P_MainPanel_BelowGradient!.SetActive(true);
        Fixtures.Player.Press(h, "eve button a");
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.False(h.MUI_P_MainPanel_BelowGradient.ActiveSelf);
    }

    /// <summary>
    /// Here colonising starts from the region panel's question and not from a move: the army is
    /// tapped where it stands, in region 5, and that region becomes country 0's.
    /// </summary>
    [Fact]
    public void The_region_panel_colonises_the_uninhabited_region_where_the_army_stands()
    {
        var h = World();
        h.Region_Do_Action("chp move points cancel", 1, "land", 0, 0);
        h.Region_Or_Army_Do_ClickOn("LandArmy", 5);
        h.CH_P_Owner_ID = 0;
        h.EVE_P_Do_Ask("chp colonise", "event");
        h.MUI_P_TapOn_Buttons("eve button a");
        Assert.Equal(0, h.LandReg_Owner_Currenting[5]);
        Assert.Equal("colonised", h.EVE_P_Issue_Type);
    }
}
