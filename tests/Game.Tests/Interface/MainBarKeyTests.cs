/*
 * Sends the main bar's keys to an interface world and checks which panels stay open, which issue
 * is raised and how many clicks sound. Panels a test needs in a known state are replaced by bare
 * objects made with Shown and Hidden, and this must happen before the key goes out. Tap and Choose
 * act as the player does, while Send hands the key straight to the handler where no tap could
 * reach it. The issue fields of the holder are the usual result: they tell what the event panel
 * was asked to show.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Interface;

public class MainBarKeyTests
{
    private static GameObject Shown(string name) => new(name);

    /// <summary>
    /// A new object is active, as Shown relies on, so a hidden one has to be switched off by hand.
    /// </summary>
    private static GameObject Hidden(string name)
    {
        var o = new GameObject(name);
        o.SetActive(false);
        return o;
    }

    public static TheoryData<string, int> BackgroundCases => new()
    {
        // what is open, clicks of one "mui bg" (a nested closing key clicks for itself)
        { "nothing", 1 },
        { "region panel", 2 },
        { "region panel with its background", 1 },
        { "pause panel", 2 },
        { "action menu 7", 1 },
        { "action menu", 2 },
        { "country panel", 1 },
    };

    [Theory]
    [MemberData(nameof(BackgroundCases))]
    public void The_background_key_closes_only_the_topmost_open_thing(string open, int clicks)
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        h.CH_P_Main = Hidden("region panel");
        // Starts shown in every case, so its state after the key tells whether the region panel's
        // adding menus were closed.
        h.CH_P_M_BuildBuildings_Main = Shown("building menu");
        h.PAU_P_Main = Hidden("pause");
        h.ACT_P_Main = Hidden("action menu");
        h.ACT_P_M7_Main = Hidden("menu 7");
        switch (open)
        {
            case "region panel": h.CH_P_Main.SetActive(true); break;
            // The background shade is on as well as the panel, so the key has to stop at the
            // adding menus and count one click, against two for the panel alone.
            case "region panel with its background": h.CH_P_Main.SetActive(true); h.MUI_P_MainPanel_BG!.SetActive(true); break;
            case "pause panel": h.PAU_P_Main.SetActive(true); h.CH_P_Main.SetActive(false); break;
            case "action menu 7": h.ACT_P_Main.SetActive(true); h.ACT_P_M7_Main.SetActive(true); break;
            case "action menu": h.ACT_P_Main.SetActive(true); break;
            case "country panel": h.MUI_P_MainPanel_Corner!.SetActive(true); h.CH_P_Main.SetActive(true); break;
        }
        // the panels are stand-ins, so the handler itself is under test; the shade behind a panel takes a real tap
        if (h.MUI_P_MainPanel_BG!.ActiveInHierarchy) w.Tap("mui bg");
        else w.Send("mui bg");
        // One click is the background key itself; the second comes from a closing key that it
        // sends on, as for the pause panel.
        Assert.Equal(clicks, w.Clicks);
        // a region panel with its background keeps the panel and loses only its adding menus and the background
        if (open == "region panel with its background")
        {
            Assert.True(h.CH_P_Main.ActiveSelf);
            Assert.False(h.CH_P_M_BuildBuildings_Main.ActiveSelf);
            Assert.False(h.MUI_P_MainPanel_BG!.ActiveSelf);
        }
        else Assert.True(h.CH_P_M_BuildBuildings_Main.ActiveSelf);
        // Menu 7 stays open under the background key when it was open before, and is not opened by
        // the key in any other case.
        Assert.Equal(open == "action menu 7", h.ACT_P_M7_Main.ActiveSelf);
    }

    [Fact]
    public void The_flag_chooser_opened_from_the_country_editor_goes_back_to_the_editor()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        h.ACT_P_Main = Shown("action menu");
        h.ACT_P_M7_Main = Hidden("menu 7");
        var m4 = h._UIScr_MUI!.ACT_P_M_ALL_Main[4] = Shown("menu 4");
        // This value names the way back: with it the key closes menu 4 and shows menu 7 again,
        // instead of leaving both closed.
        h.ACT_P_M4_WhereWasOpenedFrom = "act m7";
        w.Send("mui bg");   // stand-in menus
        Assert.False(m4.ActiveSelf);
        Assert.True(h.ACT_P_M7_Main.ActiveSelf);
    }

    [Fact]
    public void The_country_tabs_open_except_the_country_card_in_move_mode()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        // The visible cancel button is what puts the interface in move mode for this test.
        h.CH_P_MTB_Button_MoveArmy_Cancel_GOB = Shown("move cancel");
        h.CRN_P_MTB_Buttons_OUTs = Enumerable.Range(0, 5).Select(i => new GameObject("tab " + i).AddComponent<Engine.UI.SelectionOutline>()).ToArray();
        h.MUI_P_MainPanel_Flag!.SetActive(true);
        w.Tap("mui open country");
        Assert.Equal(1, w.Clicks);
        // The tap still clicks once but chooses no tab; an empty slot in the outline array counts
        // as off.
        Assert.All(h.CRN_P_MTB_Buttons_OUTs, o => Assert.False(o?.Enabled ?? false));

        w.Tap("mui open news", frames: 12);
        Assert.Equal(1, h.CRN_P_MTB_Buttons_ClickedButton_Currenting); // the tab bar chose the news tab
        // The news tab is the chosen one by its number, yet its outline is off after the tap.
        Assert.False(h.CRN_P_MTB_Buttons_OUTs[1]!.Enabled);
        Assert.False(h.MUI_P_MainPanel_Wait!.ActiveSelf); // the tab bar's slide lifts the curtain
    }

    /// <summary>
    /// The turn panel opens at once if the switch is off or the event panel is already open; with
    /// the switch on and the event panel closed it stays shut and the question comes first.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void Ending_the_turn_asks_unless_its_confirmation_is_off_or_the_event_panel_is_open(bool confirm, bool eventPanelOpen, bool turnPanel)
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        // The mark at index 0 belongs to the end of the turn, and its active state is the switch.
        h.SET_P_Confirmations_MRKs = [confirm ? Shown("confirm turn") : Hidden("confirm turn")];
        h.EVE_P_Main = eventPanelOpen ? Shown("event panel") : Hidden("event panel");
        Fixtures.Player.Press(h, "mui open trn p");
        // The issue is written in all three cases, also where the turn panel opens without a
        // question.
        Assert.Equal(("mui turn complete", "confirmation"), (h.EVE_P_Issue_Type, h.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information));
        Assert.Equal(turnPanel, h.TRN_P_Main!.ActiveSelf);
    }

    [Fact]
    public void Opening_an_event_takes_the_slot_whose_outline_is_on_with_its_sender_and_ultimatum()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        w.Send("mui open event");   // with no event chosen, which no tap can send
        Assert.Equal(1, w.Clicks);
        Assert.Equal("", h.EVE_P_Issue_Type);

        int me = h.Scene_Country_Currenting_ID;
        // Fields that are not set keep the free-slot number; the 2 in field 0 comes back as the
        // sender and the 7 in field 10 as the ultimatum.
        var ints = Enumerable.Repeat(GamePlayScr.ID_FreeSlot, GamePlayScr.Event_Ints).ToArray();
        (ints[0], ints[3], ints[10]) = (2, 4, 7);
        h.Countries_Do_Add_MuiEvent(me, "++o", "-", "-", "-", ints, new float[GamePlayScr.Event_Floats]);
        // A second, equal event fills slot 1, so that an answer of 1 proves the slot was read from
        // the outline and not left at 0.
        h.Countries_Do_Add_MuiEvent(me, "++o", "-", "-", "-", ints, new float[GamePlayScr.Event_Floats]);
        h.MUI_P_Do_Refresh_Events(me);
        w.Choose(h.MUI_P_EVE_OUT, 1, "mui open event");
        Assert.Equal(("mui open event", "offer", 1, 1), (h.EVE_P_Issue_Type, h.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information, h.EVE_P_Issue_ID, h.Scene_MUI_Event_Selected));
        Assert.Equal((2, 7, 'o'), (h.EVE_P_Issue_SenderOfOffer_ID, h.EVE_P_Issue_Ultimatum_ID, h.EVE_P_Issue_SenderOfOffer_Type));
        // Opening the event uses up the choice: its outline goes off again.
        Assert.False(h.MUI_P_EVE_OUT[1]!.Enabled);
    }

    [Theory]
    [InlineData("mui eve accept all", "eve accept all")]
    [InlineData("mui eve reject all", "eve reject all")]
    [InlineData("mui eve remove unimportant", "eve remove unimportant")]
    [InlineData("mui eve remove all", "eve remove all")]
    public void The_whole_event_list_keys_always_ask(string key, string issue)
    {
        using var w = new InterfaceWorld();
        // The only confirmation mark is off, which must not silence these questions.
        w.H.SET_P_Confirmations_MRKs = [Hidden("off")];
        int me = w.H.Scene_Country_Currenting_ID;
        w.H.Countries_Do_Add_MuiEvent(me, "++o", "-", "-", "-", Enumerable.Repeat(GamePlayScr.ID_FreeSlot, GamePlayScr.Event_Ints).ToArray(), new float[GamePlayScr.Event_Floats]);
        w.H.MUI_P_Do_Refresh_Events(me);
        // the list has no button to remove the unimportant events: its answer is not settled and it has no caption
        if (key == "mui eve remove unimportant") w.Send(key);
        else w.Tap(key);
        Assert.Equal((issue, "confirmation"), (w.H.EVE_P_Issue_Type, w.H.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information));
    }

    [Fact]
    public void The_banner_key_closes_a_warning_and_leaves_a_closed_banner_closed()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        w.Send("mui wrn");   // the key of a closed banner, which no tap can send
        // The key clicks but must not switch the banner on; that click is the first of the two
        // counted at the end.
        Assert.False(h.MUI_P_WRN_GOB!.ActiveSelf);
        h.MUI_P_Do_Warn("look");
        Assert.True(h.MUI_P_WRN_GOB.ActiveSelf);
        w.Tap("mui wrn");
        // Closing hides the banner, empties its text and stops its routine.
        Assert.Equal((false, ""), (h.MUI_P_WRN_GOB.ActiveSelf, h.MUI_P_WRN_TXT!.Text));
        Assert.True(h.MUI_P_WRN_Routine!.IsStopped);
        Assert.Equal(2, w.Clicks);
    }
}
