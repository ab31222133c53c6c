using Sovereign.Engine;
using Sovereign.Game.Tests.Diplomacy;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.EventPanel;

/// <summary>What the event panel shows for an event of the player's inbox: the country's own events, offers of a
/// country (tested item by item, copied into the sending offer), declarations, decisions and offers of organizations,
/// and the boxes under an offer.</summary>
public class InboxEventPanelTests
{
    private static (int, float) I(int code, float value = 0) => (code, value);

    [Fact]
    public void Own_events_show_their_text_by_id_whatever_their_mood()
    {
        var h = EventPanelHolder.Make();
        h.Ctrs_Classes[0]!.Ctr_TiredOf_War = 37;
        int war = h.Deliver(0, '~', [I(GamePlayScr.Event_WarTooLong)]);
        int tech = h.Deliver(0, '+', [I(GamePlayScr.Event_TechnologyResearched)]);
        int other = h.Deliver(0, '~', [I(905)]);

        h.Open(war);
        Assert.Equal(["icon"], h.Layouts().Except(["offer"]));
        Assert.Equal("Long war", h.EVE_P_SubTitle_Text!.Text);
        Assert.EndsWith("Tiredness of the war:</color></b> 37%", h.EVE_P_M4_IconedEve_Txt_1!.Text);
        Assert.Equal("New event", h.EVE_P_Title_Text!.Text);
        h.Assert_Fits_Its_List(1);
        Assert.Equal(["Accept"], h.Buttons());
        Assert.Same(h.MUI_P_EVE_ICO[war]!.Sprite, h.EVE_P_M4_IconedEve_ICO!.Sprite);
        Fixtures.Player.Press(h, "eve button a");
        Assert.DoesNotContain(war, h.Pending());

        h.Open(tech);
        Assert.Equal("technology researched", h.EVE_P_Issue_Type);
        h.Assert_Fits_Its_List(2);
        Assert.Equal(["Accept", "Go to the technologies"], h.Buttons());
        Fixtures.Player.Press(h, "eve button a");

        // an id without a text shows the title and a way out, and stays pending
        h.Open(other);
        Assert.Equal("New event", h.EVE_P_Title_Text!.Text);
        Assert.Equal(["Close"], h.Buttons());
        Fixtures.Player.Press(h, "eve button a");
        Assert.False(h.EVE_P_Main_IsShown);
        Assert.Equal([other], h.Pending());
    }

    [Fact]
    public void A_message_of_an_unknown_mood_shows_only_its_sender_and_a_close_button()
    {
        var h = EventPanelHolder.Make();
        int s = h.Deliver(2, 'x', [I(C.Trade)]);
        h.Open(s);
        Assert.Equal("Diplomatic message from: C2", h.EVE_P_Title_Text!.Text);
        Assert.Equal(["Close"], h.Buttons());
        Assert.Empty(h.Rows("A"));
    }

    // the offer's items, what the world looks like → rows of list A, of list B, buttons, items copied
    public static TheoryData<string, (int, float)[], string, string[], string[], string[], (int, float)[]> Offers => new()
    {
        // at war, peace opens the way to the alliance
        { "peace and alliance at war", [I(C.Peace), I(C.Alliance), I(C.GoldAsk, 300)], "war",
            ["peace", "alliance"], ["gold: 300"], ["Accept", "Reject"], [I(C.Peace), I(C.Alliance), I(C.GoldAsk, 300)] },
        // an alliance without peace while at war can no longer take effect
        { "alliance at war", [I(C.Alliance)], "war", ["alliance"], [], ["Close the irrelevant offer"], [I(C.Alliance)] },
        // a demand above the stock ends the listing: what came before is listed and copied
        { "gold above the stock", [I(C.Trade), I(C.GoldAsk, 1001), I(C.Pact)], "",
            ["trade"], [], ["Close the irrelevant offer"], [I(C.Trade)] },
        { "gold within the stock", [I(C.GoldAsk, 1000), I(C.GoldSend, 12500)], "",
            ["gold: 12 500"], ["gold: 1 000"], ["Accept", "Reject"], [I(C.GoldAsk, 1000), I(C.GoldSend, 12500)] },
        { "war on a third country", [I(C.SenderJoinsWar, 3), I(C.ReceiverJoinsWar, 4)], "",
            ["declare war on: C3"], ["declare war on: C4"], ["Accept", "Reject"], [I(C.SenderJoinsWar, 3), I(C.ReceiverJoinsWar, 4)] },
        { "a dead sender", [I(C.Trade)], "dead", ["trade"], [], ["Close the irrelevant offer"], [I(C.Trade)] },
        { "an ultimatum of war at war", [I(C.Peace)], "war ultimatum", ["peace"], [], ["Close the irrelevant offer"], [I(C.Peace)] },
        { "a moot ultimatum of trade", [I(C.Pact)], "trade ultimatum", ["non-aggression pact"], [], ["Close the irrelevant offer"], [I(C.Pact)] },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_lists_what_each_side_gives_and_copies_what_it_lists(string name, (int, float)[] items, string world,
        string[] a, string[] b, string[] buttons, (int, float)[] copied)
    {
        var h = EventPanelHolder.Make();
        if (world.StartsWith("war", StringComparison.Ordinal)) DiplomacyWorld.Relate(h, "war", 0, 2);
        if (world == "dead") h.Ctrs_isAlive[2] = false;
        int ultimatum = world.EndsWith("ultimatum", StringComparison.Ordinal) ? world.StartsWith("war", StringComparison.Ordinal) ? 1 : 3 : 0;
        h.Open(h.Deliver(2, '+', items, ultimatum: ultimatum));

        Assert.True(h.EVE_P_Main_IsShown, name);
        Assert.Equal(["offer"], h.Layouts());
        Assert.Equal(a, h.Rows("A"));
        Assert.Equal(b, h.Rows("B"));
        Assert.Equal(buttons, h.Buttons());
        Assert.Equal(copied, h.Sending());
        Assert.Equal(("+", "c", "-"), (h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive, h.CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization, h.CRN_P_DIO_M2_SendingOffer_IfIs_Requirement));
    }

    // marks of de-occupation (element 3) and of occupation (element 2), who occupies region 5 → relevant
    [Theory]
    [InlineData(C.DeoccupationsGive, "-----1----", "----------", 2, true)]    // the sender leaves what it occupies
    [InlineData(C.DeoccupationsGive, "-----1----", "-----1----", 0, false)]   // read from the de-occupation marks, not the occupation marks
    [InlineData(C.DeoccupationsAsk, "-----2----", "----------", 0, true)]     // the player leaves what it occupies
    [InlineData(C.DeoccupationsAsk, "-----2----", "----------", 2, false)]
    [InlineData(C.OccupationsAsk, "----------", "-----1----", 0, true)]
    [InlineData(C.OccupationsAsk, "----------", "-----1----", 3, false)]
    public void Region_items_test_the_regions_their_own_marks_name(int code, string deoccupations, string occupations, int occupant, bool relevant)
    {
        var h = EventPanelHolder.Make();
        h.LandReg_Owner_Currenting[5] = 3;   // of neither side
        h.LandReg_Occupant_Current[5] = occupant;
        h.Open(h.Deliver(2, '+', [I(code, 1)], occupations: occupations, deoccupations: deoccupations));
        string[] expected = relevant ? ["Accept", "Reject", "Show the regions on the map"] : ["Close the irrelevant offer"];
        Assert.Equal(expected, h.Buttons());
        if (relevant) h.Assert_Fits_Its_List(3);
        // the viewer is armed for the item, and the sending offer carries the item's own marks as '+'
        Assert.True(code is C.OccupationsAsk ? h.ACT_P_M10_SwitchIsAvaliable_Occupations : h.ACT_P_M10_SwitchIsAvaliable_Deoccupations);
        var marks = code is C.OccupationsAsk ? h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[0] : h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[0];
        Assert.Equal("-----+----", marks);
    }

    [Fact]
    public void Regions_given_and_asked_are_tested_by_owner_and_occupier()
    {
        var h = EventPanelHolder.Make();
        // region 1 is the player's, region 4 the sender's; region 4 is occupied by country 3
        h.LandReg_Occupant_Current[4] = 3;
        h.Open(h.Deliver(2, '+', [I(C.RegionsAsk, 1), I(C.RegionsTransfer, 1)], regions: "-1--2-----"));
        Assert.Equal(["Close the irrelevant offer"], h.Buttons());
        Assert.Equal("exchange regions", h.ACT_P_M10_Eve_WhatShowRegionsFor);
        Assert.Equal([(C.RegionsAsk, 1f), (C.RegionsTransfer, 1f)], h.Sending());
        Assert.Equal(("-+--2-----", "-1--+-----"), (h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[0], h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[1]));

        h.MUI_P_TapOn_Buttons("eve open/close");
        h.LandReg_Occupant_Current[4] = GamePlayScr.ID_None;
        h.Open(h.Pending()[0]);
        Assert.Equal(["Accept", "Reject", "Show the regions on the map"], h.Buttons());
    }

    // rows of list A, of list B, reason, ultimatum, comment → the row each box shows at (-1 hidden)
    [Theory]
    [InlineData(3, 1, 2, 0, 4, 3, -1, 4)]   // the reason under the longer list, the comment a row below it
    [InlineData(1, 1, 2, 1, 0, 1, 1, -1)]   // the ultimatum takes the reason's place
    [InlineData(0, 2, 0, 1, 0, -1, 2, -1)]
    [InlineData(2, 0, 0, 0, 1, -1, -1, 2)]  // a comment alone stands at the last row's place
    public void The_boxes_stand_under_the_last_row(int rowsA, int rowsB, int reason, int ultimatum, int comment,
        int reasonRow, int ultimatumRow, int commentRow)
    {
        var h = EventPanelHolder.Make();
        var items = Enumerable.Repeat(I(C.GoldSend, 10), rowsA).Concat(Enumerable.Repeat(I(C.GoldAsk, 10), rowsB)).ToArray();
        DiplomacyWorld.Relate(h, "alliance", 0, 2);
        h.Open(h.Deliver(2, '+', items, reason: reason, ultimatum: ultimatum == 1 ? 2 : 0, comment: comment));
        var m = h._UIScr_MUI!;
        // a box shows one row below the place it takes: the row it shows at is that of its place plus one
        int RowOf(GameObject box)
        {
            if (!box.ActiveSelf) return -1;
            float y = -box.Transform.LocalPosition.Y;
            var first = h.EVE_P_M3_SingleOffers_GOBs[0]!.Transform.LocalPosition;
            Assert.Equal(0f, box.Transform.LocalPosition.X);
            return (int)MathF.Round((y + first.Y) / UiKit.RowHeight) + 1;
        }
        Assert.Equal((reasonRow, ultimatumRow, commentRow), (RowOf(m.EVE_P_M3_OffersReason_GOB!), RowOf(m.EVE_P_M3_OffersUltimatum_GOB!), RowOf(m.EVE_P_M3_OffersComment_GOB!)));
        if (reason > 0) Assert.Equal("<b>reason:</b> the war against: their suzerain", m.EVE_P_M3_OffersReason_TXt!.Text);
        if (ultimatum > 0) Assert.Equal("<b>if you reject:</b> they terminates alliance with you", m.EVE_P_M3_OffersUltimatum_TXt!.Text);
    }

    [Fact]
    public void Declarations_and_decisions_fill_the_single_list_and_copy_nothing()
    {
        var h = EventPanelHolder.Make();
        int declared = h.Deliver(3, '-', [I(C.War), I(C.TradeEnd)], reason: 1, comment: 1);
        int decided = h.Deliver(3, 'a', [I(C.GoldAsk, 1500), I(C.Alliance)]);
        int refused = h.Deliver(3, 'r', [I(C.SenderJoinsWar, 4)]);

        h.Open(declared);
        Assert.Equal(["war", "trade termination"], h.Rows("single"));
        Assert.Equal(["Accept"], h.Buttons());
        Assert.All(h.EVE_P_M3_SingleOffers_IMGs.Take(2), img => Assert.True(Color.SameColor(h.Col_Event_Negative, img!.Color)));
        Assert.Equal("Their declarations", h.EVE_P_SubTitle_Text!.Text);
        // two rows and two boxes: the card is as high as they need, with no empty band above the answer
        Assert.True(h.Assert_Fits_Its_List(1) < 339f - 60);
        Assert.True(h._UIScr_MUI!.EVE_P_M3_OffersReason_GOB!.ActiveSelf);
        Assert.True(h._UIScr_MUI.EVE_P_M3_OffersComment_GOB!.ActiveSelf);
        Assert.Empty(h.Sending());
        h.MUI_P_TapOn_Buttons("eve open/close");

        h.Open(decided);
        Assert.Equal(["You requested gold: 1 500", "You offered them alliance"], h.Rows("single"));
        Assert.StartsWith("The offers they have", h.EVE_P_M3_SingleOffers_SubTitle_TXT!.Text);
        Assert.Contains("accepted", h.EVE_P_M3_SingleOffers_SubTitle_TXT.Text);
        Assert.False(h._UIScr_MUI.EVE_P_M3_OffersReason_GOB.ActiveSelf);
        h.MUI_P_TapOn_Buttons("eve open/close");

        h.Open(refused);
        Assert.Equal(["You offered that you declare war on: C4"], h.Rows("single"));
        Assert.Contains("rejected", h.EVE_P_M3_SingleOffers_SubTitle_TXT.Text);
    }

    // the organization's mood, alive → buttons
    [Theory]
    [InlineData('+', true, new[] { "Accept", "Reject" })]
    [InlineData('-', true, new[] { "Accept" })]
    [InlineData('+', false, new[] { "Close the irrelevant offer" })]
    public void An_organization_offer_is_answered_while_the_organization_lives(char mood, bool alive, string[] buttons)
    {
        var h = EventPanelHolder.Make();
        h.Orgs_Is_Alive = h.SubjectMarks_Do_Set(new string('-', GamePlayScr.Capacity_Organizations), 1, alive ? '+' : '-');
        var items = mood == '+' ? new[] { I(C.Org_Admit), I(C.Org_Trade) } : [I(C.Org_Expel)];
        int s = h.Deliver(1, mood, items, type: 'o');
        h.Open(s);
        Assert.Equal(buttons, h.Buttons());
        Assert.Equal(mood == '+' ? ["join the organization", "trade"] : ["you were expelled from the organization"], h.Rows("single"));
        Assert.Equal(items.Select(i => (i.Item1, 0f)), h.Sending());
    }
}
