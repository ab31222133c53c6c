/*
 * Tests the per-country event inbox and the events a country raises about itself.
 * Countries_Do_Add_MuiEvent writes strings, ints and floats into the lowest free slot of 64 and
 * raises Ctrs_Events, which has to equal the number of pending slots.
 * Country_Do_Add_Event_FromSelf applies an event's effect on stability and war weariness, then
 * delivers it to the same country. The tests fill, free and refill slots, and read h.Actions to
 * see whether the inbox list was asked to redraw.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.EventsAndNews;

public class EventInboxTests
{
    /// <summary>
    /// Entries not set here keep the free-slot value, index 2 among them. The code at index 3 is
    /// what the tests use to recognise an event.
    /// </summary>
    private static int[] Ints(int sender, int receiver, int code)
    {
        var ints = Enumerable.Repeat(GamePlayScr.ID_FreeSlot, 32).ToArray();
        ints[0] = sender;
        ints[1] = receiver;
        ints[3] = code;
        return ints;
    }

    /// <summary>
    /// The leading "+" of the first string marks the event as pending; without it the event would
    /// be refused. The sender is country 1 throughout.
    /// </summary>
    private static void Offer(GamePlayScr h, int to, int code)
        => h.Countries_Do_Add_MuiEvent(to, "+*c-*", "-", "-", "-", Ints(1, to, code), new float[32]);

    private static int Code(GamePlayScr h, int c, int slot) => h._Data.Ctrs_Events_Int_Variables[c][slot][3];

    /// <summary>What the inbox panel does when the player handles the event of one slot.</summary>
    private static void Handle(GamePlayScr h, int c, int slot)
    {
        // Clearing the slot and lowering the counter belong together: doing one without the other
        // would make Ctrs_Events differ from a recount of the pending slots.
        h._Data.Ctrs_Events_String_Variables[c][slot] = ["-", "-", "-", "-"];
        h.Ctrs_Events[c]--;
    }

    /// <summary>
    /// Codes 1000 to 1063 fill slots 0 to 63 in order, and 5000 is dropped without overwriting
    /// anything. Slots 40 and 17 are then freed in that order, but 6000 goes to 17 and 6001 to 40:
    /// the lowest slot wins, not the one freed first. 6002 finds no room again.
    /// </summary>
    [Fact]
    public void A_full_inbox_drops_the_65th_event_and_a_freed_slot_takes_the_next()
    {
        var h = SmallWorld.Holder();
        for (int i = 0; i < 64; i++) Offer(h, 2, 1000 + i);
        Assert.Equal(64, h.Ctrs_Events[2]);
        Assert.Equal(Enumerable.Range(1000, 64), Enumerable.Range(0, 64).Select(s => Code(h, 2, s)));

        Offer(h, 2, 5000);
        Assert.Equal(64, h.Ctrs_Events[2]);
        Assert.DoesNotContain(5000, Enumerable.Range(0, 64).Select(s => Code(h, 2, s)));

        Handle(h, 2, 40);
        Handle(h, 2, 17);
        Offer(h, 2, 6000);
        Offer(h, 2, 6001);
        Offer(h, 2, 6002);
        Assert.Equal(6000, Code(h, 2, 17));
        Assert.Equal(6001, Code(h, 2, 40));
        Assert.Equal(64, h.Ctrs_Events[2]);
        Assert.Equal(h.Country_Do_Return_HowMany_Events_Pending(2), h.Ctrs_Events[2]);
    }

    [Fact]
    public void Delivery_fills_the_lowest_free_slot_and_the_count_equals_a_recount()
    {
        var h = SmallWorld.Holder();
        for (int i = 0; i < 5; i++) Offer(h, 1, i);
        // the player dismisses everything: every pending event's parameters become "-----"
        for (int s = 0; s < 5; s++) h._Data.Ctrs_Events_String_Variables[1][s][0] = "-----";
        // The slots were emptied by hand through their first string alone, so the counter has to
        // be reset by hand too. Events 10 and 11 then take slots 0 and 1, and 12 takes slot 0 once
        // it is handled.
        h.Ctrs_Events[1] = 0;
        Offer(h, 1, 10);
        Offer(h, 1, 11);
        Handle(h, 1, 0);
        Offer(h, 1, 12);

        Assert.Equal([12, 11], new[] { Code(h, 1, 0), Code(h, 1, 1) });
        Assert.Equal(2, h.Ctrs_Events[1]);
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
            Assert.Equal(h.Country_Do_Return_HowMany_Events_Pending(c), h.Ctrs_Events[c]);
    }

    /// <summary>
    /// Receiver -1 means all country slots, including that of country 3, which is no longer alive.
    /// </summary>
    [Fact]
    public void A_broadcast_reaches_every_country_slot_with_arrays_of_its_own()
    {
        var h = SmallWorld.Holder();
        h.Ctrs_isAlive[3] = false;
        var ints = Ints(0, -1, 77);
        var floats = new float[32];
        floats[3] = 250f;
        h.Countries_Do_Add_MuiEvent(-1, "+~o-*", "-", "-", "-", ints, floats);

        for (int c = 0; c < 4; c++)
        {
            Assert.Equal(1, h.Ctrs_Events[c]);
            Assert.Equal("+~o-*", h._Data.Ctrs_Events_String_Variables[c][0][0]);
            Assert.Equal(77, Code(h, c, 0));
            Assert.Equal(250f, h._Data.Ctrs_Events_Float_Variables[c][0][3]);
        }
        // Writes to country 0's stored arrays and to the caller's array must not reach the others,
        // which still read 77 and 250. Shared arrays would let one country's handling change
        // another's event.
        h._Data.Ctrs_Events_Int_Variables[0][0][3] = 1;
        h._Data.Ctrs_Events_Float_Variables[0][0][3] = 0f;
        ints[3] = 2;
        Assert.Equal([1, 77, 77, 77], Enumerable.Range(0, 4).Select(c => Code(h, c, 0)));
        Assert.Equal(250f, h._Data.Ctrs_Events_Float_Variables[1][0][3]);
    }

    /// <summary>
    /// Missing ints are padded with -999, missing floats with 0, and a null string is stored as
    /// "-", so readers can index all 32 entries without checking lengths.
    /// </summary>
    [Fact]
    public void Short_or_missing_arrays_are_stored_full_length_and_bad_events_are_refused()
    {
        var h = SmallWorld.Holder();
        h.Countries_Do_Add_MuiEvent(0, "+-c-*", null!, "1-", "-", [5, 0], null!);
        var ints = h._Data.Ctrs_Events_Int_Variables[0][0];
        Assert.Equal(32, ints.Length);
        Assert.Equal([5, 0, -999, -999], ints[..4]);
        Assert.Equal(new float[32], h._Data.Ctrs_Events_Float_Variables[0][0]);
        Assert.Equal(["+-c-*", "-", "1-", "-"], h._Data.Ctrs_Events_String_Variables[0][0]);

        // not pending, or to no country slot: nothing is stored anywhere
        h.Countries_Do_Add_MuiEvent(0, "--c-*", "-", "-", "-", Ints(0, 0, 1), new float[32]);
        // The world has four countries, so 4 is the first number out of range and 159 lies far
        // beyond it although the arrays have room there.
        h.Countries_Do_Add_MuiEvent(4, "+-c-*", "-", "-", "-", Ints(0, 0, 1), new float[32]);
        h.Countries_Do_Add_MuiEvent(159, "+-c-*", "-", "-", "-", Ints(0, 0, 1), new float[32]);
        Assert.Equal([1, 0, 0, 0], h.Ctrs_Events[..4]);
        Assert.Null(h._Data.Ctrs_Events_String_Variables[159]);
        Assert.Equal(0, h.Ctrs_Events[159]);

        // With no countries a broadcast has no receivers, and the count of 1 from the first event
        // stays.
        h.Scene_NumberOf_Countries = 0;
        h.Countries_Do_Add_MuiEvent(-1, "+-c-*", "-", "-", "-", Ints(0, 0, 1), new float[32]);
        Assert.Equal(1, h.Ctrs_Events[0]);
    }

    /// <summary>
    /// A redraw needs both: the current country is among the receivers, and the turn panel is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, true)]     // to the current country, turn panel closed
    [InlineData(2, 2, true, false)]     // the turn panel is shown
    [InlineData(1, 2, false, false)]    // to another country
    [InlineData(-1, 2, false, true)]    // a broadcast includes the current country
    [InlineData(-1, 2, true, false)]
    public void The_inbox_list_is_redrawn_only_for_the_current_country_outside_the_turn_loop(
        int to, int current, bool turnPanelShown, bool refreshed)
    {
        var h = SmallWorld.Holder();
        h.Scene_Country_Currenting_ID = current;
        h.TRN_P_Main!.SetActive(turnPanelShown);
        Offer(h, to, 1);
        var expected = refreshed ? new[] { ("+", "mui refresh events", current, 0) } : [];
        Assert.Equal(expected, h.Actions);
    }

    [Fact]
    public void A_recipient_with_a_full_inbox_is_still_refreshed()
    {
        var h = SmallWorld.Holder();
        for (int i = 0; i < 64; i++) Offer(h, 0, i);
        // The 64 earlier offers asked for redraws as well; clearing them leaves what the dropped
        // event alone causes.
        h.Actions.Clear();
        Offer(h, 0, 99);
        Assert.Single(h.Actions);
    }

    /// <summary>
    /// Own regions lose 25, or 44 where the region belongs to another nation: 60 to 35, 60 to 16,
    /// 10 to 0 and not -15, and the occupied one 50 to 25. Country 2's region and the unowned one
    /// keep 70 and 80. Weariness would rise from 95 to at least 107 and is held at 100.
    /// </summary>
    [Fact]
    public void Losing_the_capital_costs_the_owned_regions_stability_and_raises_war_weariness()
    {
        var h = SmallWorld.Holder();
        h._Random = new GameRandom(5);
        SmallWorld.Region(h, 0, owner: 1, stability: 60f);
        SmallWorld.Region(h, 1, owner: 1, stability: 60f, nation: 3);
        SmallWorld.Region(h, 2, owner: 1, stability: 10f);
        SmallWorld.Region(h, 3, owner: 1, stability: 50f, occupant: 2);   // occupied by C2: still C1's
        SmallWorld.Region(h, 4, owner: 2, stability: 70f);
        SmallWorld.Region(h, 5, owner: -2, stability: 80f);
        h.Ctrs_Classes[1]!.Ctr_TiredOf_War = 95;

        h.Country_Do_Add_Event_FromSelf(900, 1, '-');

        Assert.Equal([35f, 16f, 0f, 25f, 70f, 80f], h.LandReg_Stability[..6]);
        Assert.Equal(100, h.Ctrs_Classes[1]!.Ctr_TiredOf_War);
        for (int c = 0; c < 4; c++) Assert.Equal(SmallWorld.StabilityRecount(h, c), h.Ctrs_Stability[c], 3);
        Assert.Equal(["+-c-*", "-", "-", "-"], h._Data.Ctrs_Events_String_Variables[1][0]);
    }

    /// <summary>
    /// The set must hold exactly 12 to 23, both ends included. No event is handled in between, so
    /// the inbox is full after 64 rounds; the effect must go on regardless, since a skipped one
    /// would put 0 into the set.
    /// </summary>
    [Fact]
    public void War_weariness_of_a_lost_capital_is_a_draw_from_12_to_23()
    {
        var h = SmallWorld.Holder();
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 400; seed++)
        {
            h._Random = new GameRandom(seed);
            h.Ctrs_Classes[0]!.Ctr_TiredOf_War = 0;
            h.Country_Do_Add_Event_FromSelf(900, 0, '-');
            seen.Add(h.Ctrs_Classes[0]!.Ctr_TiredOf_War);
        }
        Assert.Equal(Enumerable.Range(12, 12), seen.Order());
    }

    /// <summary>
    /// Event 903 costs 10, or 15 in the region of another nation (60 to 50, 50 to 35); 904 costs 7
    /// or 12. The other IDs leave stability alone, and none of these touches war weariness, unlike
    /// 900.
    /// </summary>
    [Theory]
    [InlineData(903, '-', 50f, 35f)]
    [InlineData(904, '-', 53f, 38f)]
    [InlineData(907, '~', 60f, 50f)]
    [InlineData(908, '-', 60f, 50f)]
    [InlineData(909, '-', 60f, 50f)]
    [InlineData(910, '~', 60f, 50f)]
    [InlineData(911, '+', 60f, 50f)]
    public void Own_events_carry_their_effect_and_are_delivered_to_the_country_itself(
        int id, char mood, float plainAfter, float nationAfter)
    {
        var h = SmallWorld.Holder();
        SmallWorld.Region(h, 0, owner: 3, stability: 60f);
        SmallWorld.Region(h, 1, owner: 3, stability: 50f, nation: 0);
        h.Ctrs_Classes[3]!.Ctr_TiredOf_War = 40;
        h.Scene_Country_Currenting_ID = 3;

        h.Country_Do_Add_Event_FromSelf(id, 3, mood);

        Assert.Equal([plainAfter, nationAfter], h.LandReg_Stability[..2]);
        Assert.Equal(plainAfter + nationAfter, h.Ctrs_Stability[3], 3);
        Assert.Equal(40, h.Ctrs_Classes[3]!.Ctr_TiredOf_War);
        Assert.Equal(1, h.Ctrs_Events[3]);
        Assert.Equal(0, h.Ctrs_Events[0] + h.Ctrs_Events[1] + h.Ctrs_Events[2]);
        // The mood becomes the second character of the first string, behind the "+" for pending.
        Assert.Equal(["+" + mood + "c-*", "-", "-", "-"], h._Data.Ctrs_Events_String_Variables[3][0]);
        var ints = h._Data.Ctrs_Events_Int_Variables[3][0];
        // The country stands as sender at index 0, while index 1, the receiver, stays at -999; the
        // slot's owner already tells who received it.
        var expected = Enumerable.Repeat(-999, 32).ToArray();
        expected[0] = 3;
        expected[2] = 0;
        expected[3] = id;
        Assert.Equal(expected, ints);
        Assert.Equal(new float[32], h._Data.Ctrs_Events_Float_Variables[3][0]);
        Assert.Equal([("+", "mui refresh events", 3, 0)], h.Actions);
    }

    /// <summary>
    /// Here -1 is refused and does not mean a broadcast, and 4 is one past the last country. The
    /// effect must be skipped along with the delivery, so the stability stays at 60.
    /// </summary>
    [Fact]
    public void Own_events_of_no_country_slot_change_nothing()
    {
        var h = SmallWorld.Holder();
        SmallWorld.Region(h, 0, owner: 0, stability: 60f);
        h.Country_Do_Add_Event_FromSelf(900, -1, '-');
        h.Country_Do_Add_Event_FromSelf(900, 4, '-');
        Assert.Equal(60f, h.LandReg_Stability[0]);
        Assert.All(h.Ctrs_Events, n => Assert.Equal(0, n));
    }

    /// <summary>
    /// A plain difference that is not held at zero: a turn still to come gives a negative number,
    /// as 3 - 8 = -5.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 3)]
    [InlineData(10, 10, 0)]
    [InlineData(3, 8, -5)]
    public void Turns_ago(int turn, int since, int expected)
        => Assert.Equal(expected, new GamePlayScr { Scene_Turn_ID = turn }.Game_Do_ShowHowManyTurnsAgo(since));
}
