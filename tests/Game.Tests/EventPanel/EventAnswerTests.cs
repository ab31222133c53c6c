/*
 * Tests the answer buttons of the event panel by pressing them on an EventPanelHolder and reading
 * back the game state. Most tests build a fresh holder, put an event in the player's inbox with
 * Deliver, open it by its slot and press answer a, b or c. They then check countries, regions, the
 * pending slots and which panels are shown. The later tests reach the same panel through questions
 * instead: clearing the inbox, completing the turn with events pending, and changing the era.
 * Country 0 is the player throughout, and other ids are senders.
 */
using Sovereign.Game.Tests.Diplomacy;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>The answers to the events of the inbox, the questions about the whole inbox, and the answers of the end of
/// the turn and of the sandbox's era change, read on the holder.</summary>
public class EventAnswerTests
{
    /// <summary>
    /// The value stays 0 for items that carry no amount, such as peace or trade; for gold it is the
    /// sum.
    /// </summary>
    private static (int, float) I(int code, float value = 0) => (code, value);

    /// <summary>What the answers may change: stocks and relations of the five countries, and the regions' owners.</summary>
    private static string World(GamePlayScr h) => string.Join(";", Enumerable.Range(0, DiplomacyWorld.Countries).Select(c =>
        $"{string.Join(",", h._Data.Ctrs_Float_Variables[c].Take(3))}|{string.Join("", Enumerable.Range(0, DiplomacyWorld.Countries).Select(o =>
            (h.Ctrs_Classes[c]!.Octrs_Has_War[o] ? "w" : "") + (h.Ctrs_Classes[c]!.Octrs_Has_Alliance[o] ? "a" : "") + (h.Ctrs_Classes[c]!.Octrs_Has_Trade[o] ? "t" : "") + "."))}"))
        + "#" + string.Join(",", h.LandReg_Owner_Currenting.Take(DiplomacyWorld.Land));

    /// <summary>
    /// Two equal worlds are compared: in one the player presses the accept button, in the other
    /// DiplomacyWorld.Accept applies the same offer. Any difference in the first three stocks, the
    /// relations or the region owners shows up as unequal World strings.
    /// </summary>
    [Fact]
    public void Accepting_an_offer_does_what_the_receipt_does_with_the_players_yes_and_frees_its_slot()
    {
        (int, float)[] items = [I(C.Peace), I(C.GoldSend, 400), I(C.RegionsAsk, 1)];
        // The marks are read by position, one per land region, so this names region 1 alone. The
        // '1' goes with the regions asked from the player; an item that gives regions to the
        // player is marked '2' instead.
        const string regions = "-1--------";

        var h = EventPanelHolder.Make();
        DiplomacyWorld.Relate(h, "war", 0, 2);
        int s = h.Deliver(2, '+', items, regions: regions);
        // Counted after the delivery, so the offer itself is included and accepting it must leave
        // one fewer.
        int events = h.Ctrs_Events[0];
        h._Data.Ctrs_Float_Variables[2][0] -= 400;   // the sender paid the gift when it sent the offer
        h.Open(s);
        Assert.Equal(["Accept", "Reject", "Show the regions on the map"], h.Buttons());
        Fixtures.Player.Press(h, "eve button a");

        var twin = EventPanelHolder.Make();
        DiplomacyWorld.Relate(twin, "war", 0, 2);
        // The same 400 must leave the sender here too, or the two worlds would differ by the gift
        // before any answer is given.
        twin._Data.Ctrs_Float_Variables[2][0] -= 400;
        DiplomacyWorld.Offer(twin, items);
        // Index 2 is the place of RegionsAsk in the items, and the sending offer marks its regions
        // with '+' where the inbox used '1'.
        twin.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[2] = "-+--------";
        DiplomacyWorld.Accept(twin, 0, 2);

        Assert.Equal(World(twin), World(h));
        Assert.False(h.Ctrs_Classes[0]!.Octrs_Has_War[2]);
        // Region 1 was asked from the player, so it now belongs to the sender, country 2.
        Assert.Equal(2, h.LandReg_Owner_Currenting[1]);
        Assert.Empty(h.Pending());
        Assert.Equal(events - 1, h.Ctrs_Events[0]);
        Assert.False(h.MUI_P_EVE_GOB[s]!.ActiveSelf);
        Assert.False(h.MUI_P_EVE_Panel!.ActiveSelf);   // the last event went: the list hides
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.True(h.MUI_P_MainPanel_Buttons!.ActiveSelf);
        DiplomacyWorld.CheckCounters(h);
    }

    [Fact]
    public void Closing_an_irrelevant_offer_only_frees_its_slot()
    {
        var h = EventPanelHolder.Make();
        // The player's stock is 1000, so a demand for 5000 cannot be met and the whole offer
        // becomes irrelevant, although the trade in it could still be agreed.
        int s = h.Deliver(2, '+', [I(C.Trade), I(C.GoldAsk, 5000)]);
        string before = World(h);
        h.Open(s);
        Assert.Equal(["Close the irrelevant offer"], h.Buttons());
        Fixtures.Player.Press(h, "eve button a");
        Assert.Equal(before, World(h));
        Assert.Empty(h.Pending());
    }

    // sender type, ultimatum → a declaration follows, the war it brings
    [Theory]
    [InlineData('c', 1, true, true)]
    [InlineData('c', 3, true, false)]
    [InlineData('c', 0, false, false)]
    [InlineData('o', 1, false, false)]
    public void Rejecting_an_ultimatum_of_a_country_brings_its_threat_at_once(char type, int ultimatum, bool declared, bool war)
    {
        var h = EventPanelHolder.Make();
        // Trade must exist beforehand, otherwise its loss after the rejection could not be
        // observed.
        DiplomacyWorld.Relate(h, "trade", 0, 2);
        // The mark is set at 2 because the sender id 2 then means an organization; an offer from a
        // dead one would show no reject button.
        if (type == 'o') h.Orgs_Is_Alive = h.SubjectMarks_Do_Set(new string('-', GamePlayScr.Capacity_Organizations), 2, '+');
        int s = h.Deliver(2, '+', [type == 'c' ? I(C.GoldAsk, 100) : I(C.Org_Admit)], type: type, ultimatum: ultimatum);
        h.Open(s);
        Fixtures.Player.Press(h, "eve button b");

        Assert.Equal(1000f, h._Data.Ctrs_Float_Variables[0][0]);   // the demand was refused
        // The rejected offer has left the inbox, so whatever is still pending is the declaration
        // that followed it.
        var left = h.Pending();
        Assert.Equal(declared ? 1 : 0, left.Length);
        if (declared)
        {
            var cells = Inbox.Slot(h, left[0])!;
            var ints = h._Data.Ctrs_Events_Int_Variables[0][left[0]]!;
            // Compared in order: the mood '-', the sender, the code of the first item and the
            // reason. Ultimatum 1 gives a war declaration, 3 gives the end of trade.
            Assert.Equal(('-', 2, ultimatum == 1 ? C.War : C.TradeEnd, 6), (cells[0]![1], ints[0], ints[3], ints[2]));
        }
        Assert.Equal(war, h.Ctrs_Classes[0]!.Octrs_Has_War[2]);
        Assert.Equal(declared, !h.Ctrs_Classes[0]!.Octrs_Has_Trade[2]);   // a war ends the trade too
        DiplomacyWorld.CheckCounters(h);
    }

    [Fact]
    public void A_declaration_is_only_acknowledged_and_shows_its_regions_on_the_third_button()
    {
        var h = EventPanelHolder.Make();
        int s = h.Deliver(2, '-', [I(C.War)]);
        h.Open(s);
        h.MUI_P_TapOn_Buttons("eve button b");   // no answer b: it stays shown and pending
        Assert.True(h.EVE_P_Main_IsShown);
        Assert.Equal([s], h.Pending());

        h.MUI_P_TapOn_Buttons("eve button c");
        // The viewer gets the sender as country A and the player as country B, and remembers "eve"
        // as the place to return to on cancel.
        Assert.Equal(("view regions", "eve", "exchange", 2, 0), (h.ACT_P_Issue_Type, h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange, h.ACT_P_M10_Country_A, h.ACT_P_M10_Country_B));
        Assert.Equal([s], h.Pending());

        Fixtures.Player.Press(h, "act m10 button cancel");   // the regions shown, then given up: back to the event
        Assert.True(h.EVE_P_Main_IsShown);
        Fixtures.Player.Press(h, "eve button a");
        Assert.Empty(h.Pending());
        // A declaration copies nothing into the sending offer, so its first item slot is still
        // free.
        Assert.Equal(GamePlayScr.ID_FreeSlot, h.CRN_P_DIO_M2_SendingOffer_Issue_ID[0]);
    }

    /// <summary>
    /// Six events cover the cases: only the '+' offers of another country and of a living
    /// organization wait for a decision. The declaration, the country's decision, the player's own
    /// event and the expulsion count as unimportant.
    /// </summary>
    [Fact]
    public void Removing_clears_every_event_or_all_but_the_offers_that_wait_for_an_answer()
    {
        var h = EventPanelHolder.Make();
        h.Orgs_Is_Alive = h.SubjectMarks_Do_Set(new string('-', GamePlayScr.Capacity_Organizations), 1, '+');
        int offer = h.Deliver(2, '+', [I(C.Trade)]);
        h.Deliver(3, '-', [I(C.War)]);
        h.Deliver(3, 'a', [I(C.Pact)]);
        // The sender is the player, which makes this an own event; its '+' mood does not turn it
        // into an offer, so it is removed with the rest.
        h.Deliver(0, '+', [I(GamePlayScr.Event_TechnologyResearched)]);
        int org = h.Deliver(1, '+', [I(C.Org_Admit)], type: 'o');
        h.Deliver(1, '-', [I(C.Org_Expel)], type: 'o');

        h.MUI_P_TapOn_Buttons("mui eve remove unimportant");   // no control sends it: its answer is not settled
        Assert.Equal("remove unimportant", h.EVE_P_M_TextedEve_Txt_3!.Text);
        Fixtures.Player.Press(h, "eve button a");
        Assert.Equal([offer, org], h.Pending());
        Assert.Equal(2, h.Ctrs_Events[0]);
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.True(h.MUI_P_EVE_Panel!.ActiveSelf);

        Fixtures.Player.Press(h, "mui eve remove all");
        Fixtures.Player.Press(h, "eve button b");   // no: nothing goes
        Assert.Equal(2, h.Pending().Length);
        // Answering no closed the question, so it has to be asked again before it can be
        // confirmed.
        Fixtures.Player.Press(h, "mui eve remove all");
        Fixtures.Player.Press(h, "eve button a");
        Assert.Empty(h.Pending());
        Assert.Equal(0, h.Ctrs_Events[0]);
        Assert.False(h.MUI_P_EVE_Panel.ActiveSelf);
        Assert.All(h.MUI_P_EVE_GOB, entry => Assert.False(entry!.ActiveSelf));
    }

    [Fact]
    public void Completing_the_turn_sets_aside_the_pending_events_and_ignores_the_open_votes()
    {
        var h = EventPanelHolder.Make();
        int s = h.Deliver(2, '+', [I(C.Trade)]);
        int o = Organizations.OrgWorld.Organization(h, 1, 0, 4);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 3, 3);
        var org = h.Org_Classes[o]!;
        // Position 0 is the player's vote on the first offer. It must be open, '*', before the
        // turn ends, so that the later 'i' proves a change.
        Assert.Equal('*', GamePlayScr.SubjectMarks_Do_Get(org.Offers_Votes[0], 0));

        // With an event pending, this tap brings up a question in the event panel first; the turn
        // panel appears only after answer a.
        Fixtures.Player.Press(h, "mui open trn p");
        Assert.True(h.EVE_P_Main_IsShown);
        Fixtures.Player.Press(h, "eve button a");

        // The five parameter marks that Deliver wrote are all '-' now, which is how the slot reads
        // once the event is set aside.
        Assert.Equal("-----", h._Data.Ctrs_Events_String_Variables[0][s]![0]);   // the turn has gone on to the others
        Assert.Equal('i', GamePlayScr.SubjectMarks_Do_Get(org.Offers_Votes[0], 0));
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.True(h.TRN_P_Main_IsShown);
    }

    // era shown, new era, the upgrades of a region → after the change
    [Theory]
    [InlineData(3, 2, "wfr", "tr")]
    [InlineData(0, 3, "tumar", "wf")]
    [InlineData(2, 3, "tr", "w")]
    [InlineData(3, 0, "wf", "tu")]
    [InlineData(0, 5, "tu", "tu")]
    public void The_era_change_converts_the_upgrades_of_every_region(int shown, int chosen, string before, string after)
    {
        var h = EventPanelHolder.Make();
        h.ARC_P_ID_Of_Age = shown;
        h.Game_Do_Set_Age(shown, "dat");
        var region = h.LandReg_Classes[3]!;
        // Upgrade i goes into slot i of region 3, so the order of the letters is the slot order.
        for (int i = 0; i < before.Length; i++) h.Upgrade_Do_Add(before[i], 3, i);

        // The era to change to travels with the question as its id and is applied only when a is
        // pressed.
        h.EVE_P_Do_Ask("arc change age", "confirmation", _ID: chosen);
        Fixtures.Player.Press(h, "eve button a");

        // Only letters are kept, so slots without an upgrade drop out and the rest are compared in
        // slot order.
        Assert.Equal(after, new string(region.Upgrades_Types.Where(char.IsLetter).ToArray()));
        // Eras above 3 are not taken: choosing 5 from era 0 leaves era 0 and the upgrades "tu" as
        // they were, yet the panel still closes.
        Assert.Equal(chosen <= 3 ? chosen : shown, h.ARC_P_ID_Of_Age);
        Assert.False(h.EVE_P_Main_IsShown);
    }
}
