/*
 * Checks what a received diplomatic offer does to the world and to the inboxes. Offer writes item
 * codes and amounts into the holder's single shared record, tests add region marks at the index of
 * the item's slot, and a receipt then reads that record. Accept plays a player's yes, while the
 * mode "receive" lets a computer country judge the offer or puts a friendly one into a player's
 * inbox. CheckCounters follows most changes, since relation flags, vassal marks and ownership are
 * each kept beside counters that must move with them.
 */
using Sovereign.Game.Tests.Map;
using static Sovereign.Game.Tests.Diplomacy.DiplomacyWorld;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.Diplomacy;

/// <summary>
/// In the calls the receiver comes first and the sender second, so Accept(h, 1, 2) is country 1
/// saying yes to country 2. Country c starts with regions 2c and 2c + 1 and 1000 gold, which the
/// expected numbers build on.
/// </summary>
public class OfferReceiptTests
{
    // Country 1 is the player and answers "yes" to an offer of country 2, so that every item is applied.
    private static DiplomacyHolder PlayerWorld(string relations = "")
    {
        // The relations are a comma-separated list such as "war 1 2, alliance 1 3" or "vassal 1 of
        // 3", where the lord comes last.
        var h = Holder();
        h.Ctrs_isPlayer[1] = true;
        StatusAndRelationTests.Setup(h, relations);
        return h;
    }

    // code, the pair's state before, the relation word that must hold after (status test of R about S), its answer
    [Theory]
    [InlineData(C.War, "", "war", "+")]
    [InlineData(C.RebellionWar, "", "war", "+")]
    [InlineData(C.Peace, "war 1 2", "peace", "+")]
    [InlineData(C.Alliance, "", "alliance", "+")]
    [InlineData(C.AllianceEnd, "alliance 1 2", "alliance", "-")]
    [InlineData(C.Trade, "", "trade", "+")]
    [InlineData(C.TradeEnd, "trade 1 2", "trade", "-")]
    [InlineData(C.Pact, "", "pact", "+")]
    [InlineData(C.PactEnd, "pact 1 2", "pact", "-")]
    [InlineData(C.Pass, "", "pass", "+")]
    [InlineData(C.PassEnd, "pass 1 2", "pass", "-")]
    [InlineData(C.Alliance, "alliance 1 2", "alliance", "+")]
    [InlineData(C.Peace, "", "peace", "+")]
    [InlineData(C.Separation, "", "war", "-")]
    public void Every_relation_item_applies_on_both_sides_with_counters_equal_to_a_recount(int code, string before,
        string word, string answer)
    {
        var h = PlayerWorld(before);
        Offer(h, code);
        Accept(h, 1, 2);
        // Two rows offer what already holds, an alliance to an ally and peace without a war. The
        // recount would show a counter raised or lowered a second time, and a flag set on one side
        // only.
        CheckCounters(h);
        Assert.Equal(answer, h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, word));
        Assert.Equal(answer, h.Countries_Do_IfAre_In_DiplomaticStatus(2, 1, word));
    }

    // code, the vassalage before (vassal of lord), then each country's lord afterwards
    [Theory]
    [InlineData(C.Vassalage, "", new[] { -1, 2, -1, -1, -1 })]
    [InlineData(C.Vassalage, "vassal 1 of 3", new[] { -1, 2, -1, -1, -1 })]
    [InlineData(C.BecomeVassal, "", new[] { -1, -1, 1, -1, -1 })]
    [InlineData(C.Release, "vassal 1 of 2", new[] { -1, -1, -1, -1, -1 })]
    [InlineData(C.Release, "vassal 1 of 3", new[] { -1, 3, -1, -1, -1 })]
    [InlineData(C.Freedom, "vassal 2 of 1", new[] { -1, -1, -1, -1, -1 })]
    [InlineData(C.Freedom, "vassal 1 of 2", new[] { -1, 2, -1, -1, -1 })]
    [InlineData(C.Vassalage, "vassal 1 of 2", new[] { -1, 2, -1, -1, -1 })]
    public void Vassalage_items_move_the_marks_and_the_vassal_counts(int code, string before, int[] lords)
    {
        // lords[i] is the lord of country i, and -1 means none. Taking country 1 from lord 3 must
        // also lower 3's vassal count. Release works only when the sender is the lord, and Freedom
        // only when the sender is the vassal, so the rows with another lord or the roles turned
        // round leave everything as it was.
        var h = PlayerWorld(before);
        Offer(h, code);
        Accept(h, 1, 2);
        CheckCounters(h);
        Assert.Equal(lords, h.Ctrs_Is_VassalOf.Take(Countries).ToArray());
    }

    [Fact]
    public void Vassalage_between_allies_ends_their_alliance_and_lowers_both_alliance_counts()
    {
        var h = PlayerWorld("alliance 1 2, alliance 1 3");
        Offer(h, C.Vassalage);
        Accept(h, 1, 2);
        CheckCounters(h);
        // Country 1 had two allies and keeps country 3, so its count goes from 2 to 1, while
        // country 2 falls from 1 to 0.
        Assert.Equal((1, 0), (h.Ctrs_Allies[1], h.Ctrs_Allies[2]));
        // The turn is stamped on the new vassal, not on its lord.
        Assert.Equal(h.Scene_Turn_ID, h.Ctrs_Classes[1]!.Ctr_TurnOf_Vassalage);
    }

    [Fact]
    public void Capitulation_hands_the_free_regions_and_those_held_by_the_winner_to_the_winner_and_keeps_those_of_a_third()
    {
        // country 2 owns 4 and 5; 5 is occupied by country 4, a third country; country 2 occupies region 2 of country 1
        var h = PlayerWorld("war 1 2");
        h.Region_Do_Occupy(5, 4);
        h.Region_Do_Occupy(2, 2);
        h.LandArmy(2, 4);
        // The army count is set by hand to go with the army on region 4, which has to disappear
        // when that region changes hands.
        h.Ctrs_Armies[2] = 1;
        Offer(h, C.SenderCapitulates);
        Accept(h, 1, 2);

        CheckCounters(h);
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "peace"));
        // Region 4 was free and goes to the winner. Region 5 is held by country 4, so country 2
        // remains its owner.
        Assert.Equal((1, 2), (h.LandReg_Owner_Currenting[4], h.LandReg_Owner_Currenting[5]));
        Assert.Equal(-1, h.LandReg_Occupant_Current[2]);
        Assert.False(h.LandArmy_isAlive[4]);
        // The loser stays alive because it still owns region 5.
        Assert.True(h.Ctrs_isAlive[2]);

        // the third country leaves; the next capitulation, asked of the receiver's side, ends country 2
        h.Region_Do_DeOccupy(5);
        Offer(h, C.ReceiverCapitulates);
        // The roles are turned round: country 2 now receives, and the item makes the receiver
        // capitulate. Region 5 is free by this time, so country 2 loses its last region and dies.
        Accept(h, 2, 1);
        Assert.False(h.Ctrs_isAlive[2]);
        Assert.Equal(1, h.LandReg_Owner_Currenting[5]);
        CheckCounters(h);
    }

    [Fact]
    public void Region_exchanges_move_only_the_marked_regions_of_the_giving_side()
    {
        var h = PlayerWorld();
        // Asking takes slot 0 and moves regions from receiver to sender, transferring takes slot 1
        // and moves them the other way. The marks below use those same indexes.
        Offer(h, C.RegionsAsk, C.RegionsTransfer);
        h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[0] = Marks(3, 6); // 6 is country 3's: not the receiver's
        h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[1] = Marks(3, 4, 0); // 0 is country 0's: not the sender's
        Accept(h, 1, 2);
        CheckCounters(h);
        // items take effect in slot order: 3 passes to the sender by the first and back by the second
        Assert.Equal([0, 0, 1, 1, 1, 2, 3, 3, 4, 4], h.LandReg_Owner_Currenting.Take(Land).ToArray());
        // Country 1 ends with 2, 3 and 4, country 2 with region 5 alone. Regions 6 and 0 were
        // marked but belong to neither giving side.
        Assert.Equal((3, 1), (h.Ctrs_Regions_DeJure[1], h.Ctrs_Regions_DeJure[2]));
    }

    [Fact]
    public void Occupation_exchanges_and_deoccupations_change_only_the_named_occupants()
    {
        var h = PlayerWorld("war 1 3, war 2 4");
        h.Region_Do_Occupy(6, 1);  // country 3's region, occupied by the receiver
        h.Region_Do_Occupy(8, 2);  // country 4's region, occupied by the sender
        h.Region_Do_Occupy(9, 2);
        h.Region_Do_Occupy(7, 1);
        // Slots 0 and 1 read their marks from the occupation strings, slots 2 and 3 from the
        // deoccupation strings, so each string must be written at its item's own slot.
        Offer(h, C.OccupationsAsk, C.OccupationsTransfer, C.DeoccupationsGive, C.DeoccupationsAsk);
        // Region 8 is marked here too, but the sender holds it, so asking the receiver for it does
        // nothing. It moves only by the transfer in the next slot.
        h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[0] = Marks(6, 8);
        h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[1] = Marks(8);
        h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[2] = Marks(9);
        h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[3] = Marks(7);
        Accept(h, 1, 2);
        CheckCounters(h);
        // 6 passes from the receiver to the sender; 8 from the sender to the receiver; 9 and 7 are freed
        Assert.Equal((2, 1, -1, -1), (h.LandReg_Occupant_Current[6], h.LandReg_Occupant_Current[8],
            h.LandReg_Occupant_Current[9], h.LandReg_Occupant_Current[7]));
    }

    // code, amount, receiver's stock before, then the stocks of receiver and sender afterwards (gold, provision or recruits)
    [Theory]
    [InlineData(C.GoldAsk, 400f, 1000f, 600f, 1400f)]
    [InlineData(C.ProvisionAsk, 500f, 2000f, 1500f, 2500f)]
    [InlineData(C.RecruitsAsk, 100f, 300f, 200f, 400f)]
    [InlineData(C.GoldAsk, 1000f, 300f, 0f, 1300f)]    // the receiver pays only what it holds
    [InlineData(C.GoldAsk, -500f, 1000f, 1000f, 1000f)] // an amount below 0 moves nothing
    [InlineData(C.GoldSend, 400f, 1000f, 1400f, 600f)]   // the sender paid when it sent
    [InlineData(C.ProvisionSend, 50f, 2000f, 2050f, 1950f)]
    [InlineData(C.RecruitsSend, 300f, 300f, 600f, 0f)]
    public void Resource_items_move_stock_between_the_two(int code, float amount, float receiverBefore,
        float receiverAfter, float senderAfter)
    {
        var h = PlayerWorld();
        // The codes for asking and sending a resource differ only in sign, and the absolute value
        // gives the stock's cell: 801 is cell 0, gold, followed by provision and recruits.
        int cell = Math.Abs(code) - 801;
        h._Data.Ctrs_Float_Variables[1][cell] = receiverBefore;
        // A negative code is a gift, which the sender has paid before the receipt runs. A gift of
        // 400 gold thus starts with the sender at 600, and the receipt only adds 400 to the
        // receiver.
        if (code < 0) h._Data.Ctrs_Float_Variables[2][cell] -= amount; // what the composer takes on sending
        Offer(h, (code, amount));
        Accept(h, 1, 2);
        Assert.Equal(receiverAfter, h._Data.Ctrs_Float_Variables[1][cell]);
        Assert.Equal(senderAfter, h._Data.Ctrs_Float_Variables[2][cell]);
    }

    [Fact]
    public void A_gift_larger_than_the_senders_stock_gives_only_what_the_sender_held()
    {
        var h = PlayerWorld();
        // The stock stands at -800 before the receipt. The gift is cut by the 800 that was never
        // there, so the receiver gets 200 and the sender is brought back to 0.
        h._Data.Ctrs_Float_Variables[2][0] = 200f - 1000f; // 200 held, 1000 taken by the composer
        Offer(h, (C.GoldSend, 1000f));
        Accept(h, 1, 2);
        Assert.Equal((1200f, 0f), (Gold(h, 1), Gold(h, 2)));
    }

    [Fact]
    public void A_refused_gift_goes_back_to_the_sender_and_nothing_else_of_the_offer_takes_effect()
    {
        var h = Holder();
        h._Data.Ctrs_Float_Variables[0][0] -= 500f; // the player's panel took the gift on sending
        Offer(h, (C.Alliance, 0f), (C.GoldSend, 500f));
        // Country 3 is a computer country and refuses the alliance. That cancels the whole offer,
        // so the 500 returns to the sender's 500 and country 3 stays at 1000.
        h.Country_DiplomaticOffer_Do_Receive(3, 0, "+", "c", "-", 0, 0, 0, "receive");
        Assert.Equal((1000f, 1000f), (Gold(h, 0), Gold(h, 3)));
        Assert.Equal("-", h.Countries_Do_IfAre_In_DiplomaticStatus(3, 0, "alliance"));
    }

    [Fact]
    public void An_offer_of_war_and_peace_applies_only_the_war_and_returns_its_gift()
    {
        var h = PlayerWorld();
        h._Data.Ctrs_Float_Variables[2][0] -= 300f;
        // War stands in the last slot, after peace and the gift, so the war must be found before
        // any item takes effect. The 300 goes back to the sender, whose stock returns from 700 to
        // 1000.
        Offer(h, (C.Peace, 0f), (C.GoldSend, 300f), (C.War, 0f));
        Accept(h, 1, 2);
        CheckCounters(h);
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "war"));
        Assert.Equal((1000f, 1000f), (Gold(h, 1), Gold(h, 2)));
    }

    [Fact]
    public void Becoming_a_vassal_takes_effect_only_when_nothing_else_was_refused()
    {
        var h = Holder();
        h.Scene_Country_Currenting_ID = 4;
        // Vassalage stands before the alliance that gets refused, yet it must not take effect. Its
        // outcome therefore depends on the answers to the later slots as well.
        Offer(h, C.BecomeVassal, C.Alliance);
        h.Country_DiplomaticOffer_Do_Receive(3, 2, "+", "c", "-", 0, 0, 0, "receive");
        Assert.Equal(-1, h.Ctrs_Is_VassalOf[2]);

        // the sandbox lets the current country's own offers through
        h.ARC_P_Functions_Marks_Bools[5] = true;
        h.Scene_Country_Currenting_ID = 2;
        Offer(h, C.BecomeVassal, C.Alliance);
        h.Country_DiplomaticOffer_Do_Receive(3, 2, "+", "c", "-", 0, 0, 0, "receive");
        Assert.Equal(3, h.Ctrs_Is_VassalOf[2]);
        CheckCounters(h);
    }

    [Fact]
    public void A_player_gets_a_friendly_offer_in_its_inbox_and_its_answer_goes_to_the_sender()
    {
        var h = PlayerWorld();
        Offer(h, (C.Trade, 0f), (C.GoldAsk, 250f), (C.RegionsAsk, 1f), (C.RegionsTransfer, 1f));
        h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[2] = Marks(2);
        h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[3] = Marks(3, 4);
        h.Country_DiplomaticOffer_Do_Receive(1, 2, "+", "c", "-", 4, 0, 3, "receive");

        // A friendly offer changes nothing until the player answers. It is only stored as an
        // event.
        Assert.Equal("-", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "trade"));
        Assert.Equal(1, h.Ctrs_Events[1]);
        var strings = h._Data.Ctrs_Events_String_Variables[1][0];
        var ints = h._Data.Ctrs_Events_Int_Variables[1][0];
        // The second character is the offer's mood, followed by the two text arguments of the
        // receipt.
        Assert.Equal("++c-*", strings[0]);
        // One character per land region: '1' for a region asked for (2), '2' for regions
        // transferred (3 and 4), '-' for the rest.
        Assert.Equal("--122-----", strings[1]);
        Assert.Equal(new string('-', Land), strings[2]);
        // The row starts with sender, receiver and the receipt's first number, then gives seven
        // cells to the item codes with -999 in the unused ones, and ends with the other two
        // numbers.
        Assert.Equal([2, 1, 4, C.Trade, C.GoldAsk, C.RegionsAsk, C.RegionsTransfer, -999, -999, -999, 0, 3],
            ints.Take(12).ToArray());
        // An amount has the same index as its code in the integer row: the gold request is the
        // second item and sits at 4.
        Assert.Equal(250f, h._Data.Ctrs_Events_Float_Variables[1][0][4]);

        // the event panel loads the offer back into the record and the player refuses it
        h.Country_DiplomaticOffer_Do_Receive(1, 2, "+", "c", "-", 0, 0, 0, "rejected by player");
        Assert.Equal("-", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "trade"));
        Assert.Equal(1, h.Ctrs_Events[2]);
        // An answer carries 'r' for rejected or 'a' for accepted in place of the mood. It lands in
        // the inbox of country 2, with the answering country 1 noted as its sender.
        Assert.Equal("+rc-*", h._Data.Ctrs_Events_String_Variables[2][0][0]);
        Assert.Equal((1, 2), (h._Data.Ctrs_Events_Int_Variables[2][0][0], h._Data.Ctrs_Events_Int_Variables[2][0][1]));

        // The refusal left the offer in the shared record, so the same items can be accepted now.
        // The 250 gold asked for makes 750 and 1250.
        Accept(h, 1, 2);
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "trade"));
        Assert.Equal("+ac-*", h._Data.Ctrs_Events_String_Variables[2][1][0]);
        Assert.Equal((750f, 1250f), (Gold(h, 1), Gold(h, 2)));
        CheckCounters(h);
    }

    [Fact]
    public void A_hostile_offer_to_a_player_is_applied_at_once_and_reported_in_its_inbox()
    {
        var h = PlayerWorld();
        Offer(h, (C.War, 0f));
        // The mood "-" marks the offer as hostile, so the war needs no answer. The event only
        // reports it, and the news gets the war's code.
        h.Country_DiplomaticOffer_Do_Receive(1, 2, "-", "c", "+", 1, 0, 0, "receive");
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "war"));
        Assert.Equal("+-c+*", h._Data.Ctrs_Events_String_Variables[1][0][0]);
        Assert.Equal(C.War, h.News_ID[0]);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 7)]
    [InlineData(-1, 2)]
    [InlineData(2, 9)]
    public void An_offer_between_countries_that_are_not_both_alive_changes_nothing(int receiver, int sender)
    {
        var h = PlayerWorld();
        h.Ctrs_isAlive[4] = false;
        // Country 4 is dead in every row, and the row with 9 is turned into it. The other rows
        // cover a country facing itself, a number past the last country and a negative one.
        if (sender == 9) sender = 4;
        Offer(h, C.War);
        h.Country_DiplomaticOffer_Do_Receive(receiver, sender, "-", "c", "-", 0, 0, 0, "receive");
        CheckCounters(h);
        Assert.All(Enumerable.Range(0, Countries), c => Assert.Equal(0, h.Ctrs_Enemies[c]));
        Assert.Equal(0, h.Ctrs_Events[1]);
    }

    [Fact]
    public void Accepted_war_promises_are_sent_as_new_receipts_by_the_sender_and_by_the_receiver()
    {
        var h = Holder();
        h.ARC_P_Functions_Marks_Bools[5] = true;
        h.Scene_Country_Currenting_ID = 2;
        // The amount of a war promise is the number of the country to fight: the sender goes to
        // war with 4, the receiver with 0.
        Offer(h, (C.SenderJoinsWar, 4f), (C.ReceiverJoinsWar, 0f), (C.Trade, 0f));
        // A reason is set on the outer offer to show that the promised wars do not inherit it.
        h.CRN_P_DIO_M2_SendingOffer_WarReason_ID = 3;
        h.Country_DiplomaticOffer_Do_Receive(1, 2, "+", "c", "-", 0, 0, 0, "receive");

        CheckCounters(h);
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(2, 4, "war"));
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 0, "war"));
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "trade"));
        // the promised wars start with no reason and with the war's sender as the initiator
        Assert.Equal((0, 2), (h.Ctrs_Classes[2]!.Octrs_MyWarReason_ID[4], h.Ctrs_Classes[4]!.Octrs_Data_War_Initsiator[2]));
        Assert.Equal(1, h.Ctrs_Classes[0]!.Octrs_Data_War_Initsiator[1]);
        Assert.False(h.CRN_P_DIO_M1_BlockUIText);
    }

    [Fact]
    public void A_receipt_run_inside_a_receipt_overwrites_the_shared_record_but_not_the_outer_offer()
    {
        // the player's answer reaches the sender's inbox, and the inbox refresh sends an offer of its own
        var h = PlayerWorld("war 3 4");
        h.Scene_Country_Currenting_ID = 2;
        h.DuringMainAction = action =>
        {
            if (action != "mui refresh events") return;
            // Unhooked before the nested receipt, so that an inbox refresh inside it cannot start
            // another one.
            h.DuringMainAction = null;
            // Offer empties the slots of the shared record before writing peace. The outer receipt
            // can still carry out its promised war only if it no longer depends on that record.
            Offer(h, (C.Peace, 0f));
            h.Country_DiplomaticOffer_Do_Receive(3, 4, "+", "c", "-", 0, 0, 0, "accepted by player");
        };
        Offer(h, (C.SenderJoinsWar, 0f), (C.Trade, 0f));
        Accept(h, 1, 2);

        CheckCounters(h);
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(3, 4, "peace"));
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "trade"));
        // the outer offer's promised war still follows: its sender fights country 0
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(2, 0, "war"));
    }

    [Fact]
    public void A_war_promised_against_the_sender_itself_is_dropped()
    {
        var h = Holder();
        h.ARC_P_Functions_Marks_Bools[5] = true;
        h.Scene_Country_Currenting_ID = 2;
        // The amount 2 names the sender, so the promise would set country 2 against itself.
        Offer(h, (C.SenderJoinsWar, 2f));
        h.Country_DiplomaticOffer_Do_Receive(1, 2, "+", "c", "-", 0, 0, 0, "receive");
        Assert.False(h.Ctrs_Classes[2]!.Octrs_Has_War[2]);
        CheckCounters(h);
    }

    [Fact]
    public void A_refused_ultimatum_from_the_negotiations_panel_takes_effect_at_once_with_reason_6()
    {
        var h = Holder();
        Relate(h, "trade", 0, 3);
        h.CRN_P_DIO_Main!.SetActive(true);
        h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting = 0;
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = 3;
        h.CRN_P_DIO_M2_SendingOffer_Comment = 2;
        Offer(h, C.Alliance);
        // The receipt concerns the pair selected in the open panel, 0 and 3. Country 3 refuses the
        // alliance, and the refusal ends the trade that Relate had set up between them.
        h.Country_DiplomaticOffer_Do_Receive(3, 0, "+", "c", "+", 0, 3, 2, "receive");

        CheckCounters(h);
        Assert.Equal("-", h.Countries_Do_IfAre_In_DiplomaticStatus(0, 3, "trade"));
        Assert.Contains(("+", "dio set rejected", 3, 0), h.Panel);
        Assert.Contains(("-", "ctl ctr set both", 0, 3), h.Panel);
        Assert.Contains("mui refresh main bar", h.Main);
        Assert.True(h.MajorButtonRefreshes >= 1);
        // the record is cleared after the panel's offer
        Assert.All(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, code => Assert.Equal(GamePlayScr.ID_FreeSlot, code));
        // Mood and items go back to their empty values, but the reason stays at 6 after the
        // clearing.
        Assert.Equal("*", h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive);
        Assert.Equal(6, h.CRN_P_DIO_M2_SendingOffer_Reason);
    }

    [Fact]
    public void An_offer_from_another_country_while_the_panel_is_open_sets_off_no_ultimatum()
    {
        var h = Holder();
        Relate(h, "trade", 0, 3);
        h.CRN_P_DIO_Main!.SetActive(true);
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = 3;
        Offer(h, C.Alliance);
        // The offer runs from 2 to 4 while the panel has country 3 selected. An ultimatum taken
        // from the panel's selection would break the trade of 0 and 3, which has no part in this
        // offer.
        h.Country_DiplomaticOffer_Do_Receive(4, 2, "+", "c", "+", 0, 3, 0, "receive");
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(0, 3, "trade"));
        CheckCounters(h);
    }

    [Fact]
    public void The_negotiations_panel_gets_hints_for_the_items_a_computer_refuses()
    {
        var h = Holder();
        h.CRN_P_DIO_Main!.SetActive(true);
        // country 0 and country 3 are both land neighbours of country 1 and 2 lies between; 0 and 2 share neighbour 1
        Offer(h, C.Trade, C.Pact, C.Pass);
        h.Country_DiplomaticOffer_Do_Receive(2, 0, "+", "c", "-", 0, 0, 0, "receive");
        Assert.Equal((2, 5, 2), (h.CRN_P_DIO_M1_RejectedReason_0, h.CRN_P_DIO_M1_RejectedReason_1, h.CRN_P_DIO_M1_RejectedReasons_all));
        Assert.Contains(("+", "dio set rejected", 0, 0), h.Panel);
    }

    [Fact]
    public void A_passage_request_from_a_move_shows_its_outcome_in_the_event_panel_and_an_answer_does_not()
    {
        var h = PlayerWorld();
        h.Scene_Country_Currenting_ID = 1;
        h.EVE_P_Main!.SetActive(true);
        // The cancel button needs an object here because the refusal hides it, as checked below.
        h.CH_P_MTB_Button_MoveArmy_Cancel_GOB = new Engine.GameObject("cancel");
        Offer(h, C.Pass);
        h.Country_DiplomaticOffer_Do_Receive(3, 1, "+", "c", "-", 0, 0, 0, "receive");
        Assert.Equal("army pass rejected", h.EVE_P_Issue_Type);
        // The holder records the four texts instead of showing them, and the subtitle is the last.
        Assert.Equal(h._LanguageScr.EVE_P_SubTitles_Ss[20], h.Outcome![3]);
        Assert.False(h.CH_P_MTB_Button_MoveArmy_Cancel_GOB.ActiveSelf);

        // The type is reset so that a second change by the receipt would show. This time country 1
        // answers a request instead of making one, so the passage is granted and the event panel
        // is left alone.
        h.EVE_P_Issue_Type = "offer";
        Offer(h, C.Pass);
        Accept(h, 1, 2);
        Assert.Equal("offer", h.EVE_P_Issue_Type);
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(1, 2, "pass"));
    }
}
