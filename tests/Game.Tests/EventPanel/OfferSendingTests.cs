/*
 * Sends offers through the negotiations panel and checks stocks, texts and the state left behind.
 * Negotiations wires up the interface objects by hand, DiplomacyWorld.Offer fills the offer, and a
 * key press sends it. A computer country answers at once, so the gift reaches its stock; for a
 * player the gift leaves the sender and waits in the receiver's inbox. Refusals are tested apart
 * from sending, by setting the reason fields and calling the "dio set rejected" action directly.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Diplomacy;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>Sending an offer from the negotiations panel: the major buttons' colours decide, gifts leave the stock at
/// once (never more than it holds), the receipt decides, and the panel shows the answer.</summary>
public class OfferSendingTests
{
    /// <summary>The negotiations of country 0 with country 1, open, with all four major buttons usable, an answer text
    /// and seven item slots.</summary>
    private static EventPanelHolder Negotiations()
    {
        // The sender is country A with ID 0 and the receiver country B with ID 1; the gold and
        // inbox checks below rely on these IDs.
        var h = EventPanelHolder.Make();
        (h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting) = (0, 1);
        h.CRN_P_Main!.SetActive(true); // the country panel is open
        h.CRN_P_DIO_Main!.SetActive(true);
        var ui = h._UIScr_CRN!;
        // The colour is the state: an image in Col_dIL_ORIG counts as a usable button, so all four
        // start out usable.
        ui.DIO_M1_MajorButtons_IMGs = Enumerable.Range(0, 4).Select(_ => new GameObject("major").AddComponent(new Image { Color = h.Col_dIL_ORIG })).ToArray();
        ui.DIO_M1_Ultimatum_GOB = new GameObject("ultimatum");
        ui.DIO_M1_Ultimatum_IMG = ui.DIO_M1_Ultimatum_GOB.AddComponent(new Image());
        ui.DIO_M1_Ultimatum_TXT = new GameObject("ultimatum text").AddComponent(new Label());
        h.CRN_P_DIO_M1_Info_TXT = new GameObject("info").AddComponent(new Label());
        // Starts hidden so that a test can tell that the answer made the text visible.
        h.CRN_P_DIO_M1_Info_TXT.GameObject.SetActive(false);
        h.CRN_P_DIO_M1_SelectedOffers_OUTs = Enumerable.Range(0, 7).Select(i => new GameObject("item " + i).AddComponent(new SelectionOutline())).ToArray();
        h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "+";
        return h;
    }

    // key, gold given, the receiver a player → A's gold, B's gold, answer text
    [Theory]
    [InlineData("dio send offer", 400, false, 600, 1400, "They <color=green>accepted</color> your offer")]
    [InlineData("dio require offer", 1500, false, 0, 2000, "They <color=green>accepted</color> your offer")]   // no more than A holds
    [InlineData("dio send offer", 400, true, 600, 1000, "The offer <color=#0CA9DB>has been sent</color> to the player")]
    [InlineData("dio send offer", 1500, true, 0, 1000, "The offer <color=#0CA9DB>has been sent</color> to the player")]
    public void A_gift_leaves_the_stock_when_sent_and_the_answer_shows(string key, float gift, bool player, float a, float b, string text)
    {
        // Both stocks start at 1000 gold. A gift of 400 gives 600 and 1400; one of 1500 is cut to
        // the 1000 that A holds, giving 0 and 2000. With a player as receiver, B stays at 1000
        // because the gold is still under way.
        var h = Negotiations();
        // Stays on in the player rows too, where the text must still say "has been sent": the
        // switch does not answer on behalf of a player.
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_AcceptEverything] = true;
        h.Ctrs_isPlayer[1] = player;
        DiplomacyWorld.Offer(h, (C.GoldSend, gift));
        // One item is lit beforehand, so the check below that all seven are dark proves that
        // sending clears the selection.
        foreach (var slot in h.CRN_P_DIO_M1_SelectedOffers_OUTs.Take(1)) slot!.GameObject.SetActive(true);

        Fixtures.Player.Press(h, key);

        Assert.Equal((a, b), (DiplomacyWorld.Gold(h, 0), DiplomacyWorld.Gold(h, 1)));
        Assert.Equal(text, h.CRN_P_DIO_M1_Info_TXT!.Text);
        Assert.True(h.CRN_P_DIO_M1_Info_TXT.GameObject.ActiveSelf);
        Assert.All(h.CRN_P_DIO_M1_SelectedOffers_OUTs, slot => Assert.False(slot!.GameObject.ActiveSelf));
        // The offer itself is emptied as well, so pressing the key again cannot send the same
        // items twice.
        Assert.All(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, code => Assert.Equal(GamePlayScr.ID_FreeSlot, code));
        if (player)
        {
            // the event that waits in the other player's inbox carries what left A's stock
            var ints = h._Data.Ctrs_Events_Int_Variables[1][0]!;
            // Index 3 holds the first item in both arrays: its code among the ints, its amount
            // among the floats. For a gift of 1500 the amount must be 1000, what was really taken
            // and not what was asked for.
            Assert.Equal((C.GoldSend, Math.Min(gift, 1000f)), (ints[3], h._Data.Ctrs_Events_Float_Variables[1][0]![3]));
        }
        DiplomacyWorld.CheckCounters(h);
    }

    /// <summary>
    /// Each key looks at the colour of its own button: index 1 for sending, index 2 for requiring.
    /// With that button greyed the gold stays at 1000 and the offer is kept, ready to be sent
    /// later.
    /// </summary>
    [Theory]
    [InlineData("dio send offer", 1)]
    [InlineData("dio require offer", 2)]
    public void A_greyed_major_button_sends_nothing(string key, int button)
    {
        var h = Negotiations();
        h._UIScr_CRN!.DIO_M1_MajorButtons_IMGs[button]!.Color = h.Col_dIL_selected;
        DiplomacyWorld.Offer(h, (C.GoldSend, 400f));
        Fixtures.Player.Press(h, key);
        Assert.Equal(1000f, DiplomacyWorld.Gold(h, 0));
        Assert.Equal(C.GoldSend, h.CRN_P_DIO_M2_SendingOffer_Issue_ID[0]);
    }

    [Fact]
    public void The_ultimatum_item_travels_until_it_is_taken_back()
    {
        var h = Negotiations();
        // The title is put in lower case after "else: ", and the 2 is stored with the offer.
        // Tapping the item resets the number to 0, which means no ultimatum, and hides it.
        h.CRN_P_DIO_M1_Do_Set_Ultimatum(2, "Alliance Termination");
        var ui = h._UIScr_CRN!;
        Assert.Equal((2, "else: alliance termination"), (h.CRN_P_DIO_M2_SendingOffer_Ultimatum, ui.DIO_M1_Ultimatum_TXT!.Text));
        Assert.True(Color.SameColor(h._UIScr_MUI!.Col_Event_Warning, ui.DIO_M1_Ultimatum_IMG!.Color));
        h.CRN_P_TapOn_Buttons("dio m1 ultimatum");
        Assert.Equal((0, false), (h.CRN_P_DIO_M2_SendingOffer_Ultimatum, ui.DIO_M1_Ultimatum_GOB!.ActiveSelf));
    }

    // reasons, ultimatum, follow-up → the answer text
    [Theory]
    [InlineData(-1, -1, 0, false, "They <color=red>rejected</color> your offer")]
    [InlineData(0, 2, 0, false, "<color=red>Rejected</color>\n\n<b>Reason</b>:\n- we want to remain independent\n- pay 500 gold")]
    [InlineData(-1, -1, 2, false, "They <color=red>rejected</color> your offer\n\nYou <color=#0CA9DB>declared</color> them:\n- alliance termination")]
    [InlineData(-1, -1, 1, false, "They <color=red>rejected</color> your offer\n\nYou <color=#0CA9DB>declared</color> them:\n- war")]
    [InlineData(-1, -1, 2, true, "before")]
    public void A_refusal_shows_its_reasons_and_the_threat_carried_out(int reason0, int reason1, int ultimatum, bool blocked, string text)
    {
        // A reason of -1 means none. With reasons 0 and 2 the count is 2 and the text becomes a
        // list under "Reason"; with no reasons it is the plain sentence. Ultimatum 1 adds a
        // declaration of war, 2 the end of the alliance, 0 nothing.
        var h = Negotiations();
        h.CRN_P_DIO_M1_Info_TXT!.Text = "before";
        h.CRN_P_DIO_M1_RejectedReason_0 = reason0;
        h.CRN_P_DIO_M1_RejectedReason_1 = reason1;
        // The count must agree with the two reason fields, since the action is called here without
        // the receipt that would otherwise fill them in.
        h.CRN_P_DIO_M1_RejectedReasons_all = (reason0 >= 0 ? 1 : 0) + (reason1 >= 0 ? 1 : 0);
        // When blocked, the text stays "before" even though ultimatum 2 was passed, yet the label
        // is still made visible.
        h.CRN_P_DIO_M1_BlockUIText = blocked;
        h.CRN_P_Do_Actions("+", "dio set rejected", ultimatum, 0);
        Assert.Equal(text, h.CRN_P_DIO_M1_Info_TXT.Text);
        Assert.True(h.CRN_P_DIO_M1_Info_TXT.GameObject.ActiveSelf);
    }
}
