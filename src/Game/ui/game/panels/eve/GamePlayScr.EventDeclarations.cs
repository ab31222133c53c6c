/*
 * Turns an inbox slot that was already read into rows of the single list, for messages other than
 * a country's offer. EVE_P_Do_Compose_Event picks the composer by sender type and mood, and must
 * first hide the rows and headings and empty the sending offer, because rows go into the first
 * hidden place and items into the first free cell. Each composer walks item cells 3 to 9, maps the
 * code to an icon and text, and then offers the answer buttons. Declarations also place the reason
 * and comment boxes, while an organization's offer also writes the shared sending offer.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The other messages of the inbox, each in the single list, one row per item: a country's declarations, a country's
// decision on an offer of the player, and an organization's offer, which the player may accept or reject.
public partial class GamePlayScr
{
    /// <summary>Fills the next row of the single list.</summary>
    private int EVE_P_Do_Fill_Single(Color back, Sprite? icon, string text) =>
        EVE_P_Do_Fill_Row(EVE_P_M3_SingleOffers_GOBs, EVE_P_M3_SingleOffers_IMGs, EVE_P_M3_SingleOffers_ICOs, EVE_P_M3_SingleOffers_TXTs, back, icon, text);

    /// <summary>A country's declarations (mood '-'): a red row per declared item, button "Accept", and the reason and
    /// comment boxes.</summary>
    private void EVE_P_Do_Compose_Declarations(EveSlot slot)
    {
        var t = _LanguageScr;
        string D(int i) => Text_At(t.Offers_Evented_Declared_Short_Ss, i);
        EVE_P_Set(EVE_P_SubTitle_Text, Text_At(t.EVE_P_SubTitles_Ss, 18));
        EVE_P_Do_Show_Heading(EVE_P_M3_SingleOffers_SubTitle_GOB, EVE_P_M3_SingleOffers_SubTitle_TXT, Text_At(t.EVE_P_UpTitles_Ss, 2));
        int lastA = -1;
        // Cells 3 to 9 hold the items; the cells around them hold other things, such as the sender
        // in 0, the reason in 2, the ultimatum in 10 and the comment in 11.
        for (int j = 3; j <= 9; j++)
        {
            (Sprite? icon, string text)? row = slot.Ints[j] switch
            {
                C.War => (G_Ico_Attack, D(0)),
                C.RebellionWar => (G_Ico_Rebellion, D(6)),
                C.AllianceEnd => (G_Ico_Alliance, D(1)),
                C.TradeEnd => (G_Ico_Trade, D(2)),
                C.PactEnd => (G_Ico_Pact, D(3)),
                C.PassEnd => (G_Ico_Pass, D(4)),
                _ => null,
            };
            // A free cell or a code not listed above gives null and uses up no row, so the shown
            // rows stay contiguous even when the item cells have gaps.
            if (row is not { } r) continue;
            int i = EVE_P_Do_Fill_Single(Col_Event_Negative, r.icon, r.text);
            // Keeps the last row really filled, since a full list returns -1. With items in cells
            // 3 and 5 and all rows hidden before, rows 0 and 1 are filled and lastA ends at 1;
            // with no item it stays -1.
            if (i >= 0) lastA = i;
        }
        EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Accept_S);
        // The reason box takes the place of single row lastA, so this must follow the loop. There
        // is no list B here, hence -1, and with the ultimatum disallowed the comment goes directly
        // under the reason when one is shown.
        EVE_P_Do_Place_Boxes(slot, lastA, -1, ultimatumAllowed: false);
    }

    /// <summary>A country's decision on an offer of the player (mood 'a' accepted, 'r' rejected): a blue row per item
    /// of that offer, and button "Accept".</summary>
    private void EVE_P_Do_Compose_Decision(EveSlot slot, char mood)
    {
        var t = _LanguageScr;
        string AR(int i) => Text_At(t.Offers_Evented_AcceptedRejected_Short_Ss, i);
        EVE_P_Set(EVE_P_SubTitle_Text, Text_At(t.EVE_P_SubTitles_Ss, 19));
        // The dispatcher calls this for moods 'a' and 'r' only, so the second heading stands for a
        // rejection.
        EVE_P_Do_Show_Heading(EVE_P_M3_SingleOffers_SubTitle_GOB, EVE_P_M3_SingleOffers_SubTitle_TXT, Text_At(t.EVE_P_UpTitles_Ss, mood == 'a' ? 3 : 4));
        for (int j = 3; j <= 9; j++)
        {
            // The value shares the item's index, and its meaning depends on the code: a region
            // count cut to a whole number (3.0 gives "3"), an amount with grouped digits, or a
            // country index turned into a name, which is empty when out of range.
            float v = slot.Floats[j];
            (Sprite? icon, string text)? row = slot.Ints[j] switch
            {
                C.Peace => (G_Ico_Peace, AR(0)),
                C.Vassalage => (G_Ico_Vassalage, AR(1)),
                C.Release => (G_Ico_Vassalage, AR(2)),
                C.BecomeVassal => (G_Ico_Vassalage, AR(3)),
                C.Freedom => (G_Ico_Vassalage, AR(4)),
                C.Alliance => (G_Ico_Alliance, AR(5)),
                C.Trade => (G_Ico_Trade, AR(6)),
                C.Pact => (G_Ico_Pact, AR(7)),
                C.Pass => (G_Ico_Pass, AR(8)),
                C.RegionsAsk => (G_Ico_Region, AR(9) + EVE_P_Count(v)),
                C.RegionsTransfer => (G_Ico_Region, AR(10) + EVE_P_Count(v)),
                C.GoldAsk => (G_Ico_Gold, AR(11) + EVE_P_Amount(v)),
                C.GoldSend => (G_Ico_Gold, AR(12) + EVE_P_Amount(v)),
                C.ProvisionAsk => (G_Ico_Food, AR(13) + EVE_P_Amount(v)),
                C.ProvisionSend => (G_Ico_Food, AR(14) + EVE_P_Amount(v)),
                C.RecruitsAsk => (G_Ico_Recruits, AR(15) + EVE_P_Amount(v)),
                C.RecruitsSend => (G_Ico_Recruits, AR(16) + EVE_P_Amount(v)),
                C.SenderJoinsWar => (G_Ico_War_i, AR(17) + EVE_P_Name(v)),
                C.ReceiverJoinsWar => (G_Ico_War_they, AR(18) + EVE_P_Name(v)),
                C.OccupationsAsk => (G_Ico_Occupy, AR(19) + EVE_P_Count(v)),
                C.OccupationsTransfer => (G_Ico_Occupy, AR(20) + EVE_P_Count(v)),
                C.DeoccupationsGive => (G_Ico_Deoccupy, AR(21) + EVE_P_Count(v)),
                C.DeoccupationsAsk => (G_Ico_Deoccupy, AR(22) + EVE_P_Count(v)),
                C.SenderCapitulates => (G_Ico_OneFlag, AR(23)),
                C.ReceiverCapitulates => (G_Ico_OneFlag, AR(24)),
                _ => null,
            };
            // The row index is dropped because no box is placed under this list; the reason and
            // comment boxes stay hidden as the dispatcher left them.
            if (row is { } r) EVE_P_Do_Fill_Single(Col_Event_Blue, r.icon, r.text);
        }
        EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Accept_S);
    }

    /// <summary>An organization's offer: a row per item (green what it grants, red what it takes), each item copied
    /// into the sending offer; "Accept" and, unless it is an expulsion or a declaration, "Reject"; only "Close the
    /// irrelevant offer" when the organization is gone.</summary>
    private void EVE_P_Do_Compose_Organization_Offer(EveSlot slot, char mood)
    {
        var t = _LanguageScr;
        string O(int i) => Text_At(t.Offers_Evented_OfferAsk_Short_Ss, i);
        // Losses take their wording from the same table as a country's declarations, so editing an
        // entry there changes both messages; Org_War and War, for example, both show entry 0.
        string D(int i) => Text_At(t.Offers_Evented_Declared_Short_Ss, i);
        // Any other mood sets neither subtitle nor heading, yet its items are still listed below.
        if (mood == '+')
        {
            EVE_P_Set(EVE_P_SubTitle_Text, Text_At(t.EVE_P_SubTitles_Ss, 17));
            EVE_P_Do_Show_Heading(EVE_P_M3_SingleOffers_SubTitle_GOB, EVE_P_M3_SingleOffers_SubTitle_TXT, Text_At(t.EVE_P_UpTitles_Ss, 0));
        }
        else if (mood == '-')
        {
            EVE_P_Set(EVE_P_SubTitle_Text, Text_At(t.EVE_P_SubTitles_Ss, 18));
            EVE_P_Do_Show_Heading(EVE_P_M3_SingleOffers_SubTitle_GOB, EVE_P_M3_SingleOffers_SubTitle_TXT, Text_At(t.EVE_P_UpTitles_Ss, 2));
        }
        for (int j = 3; j <= 9; j++)
        {
            int c = slot.Ints[j];
            if (c == ID_FreeSlot) continue;
            // Tested before the copy, so that an item for which no hidden row is left does not
            // enter the sending offer unseen.
            if (!EVE_P_M3_SingleOffers_GOBs.Any(row => row is { ActiveSelf: false })) continue;
            // Finds the first free cell of the sending offer; when none is left the item gets
            // neither a copy nor a row.
            int k = Array.IndexOf(CRN_P_DIO_M2_SendingOffer_Issue_ID, ID_FreeSlot);
            if (k < 0) continue;
            // Only the code is copied, as these items carry no value or region marks. Filling the
            // cell also makes the next search move on: with an empty offer, items from cells 3 and
            // 5 land in cells 0 and 1.
            CRN_P_DIO_M2_SendingOffer_Issue_ID[k] = c;
            (Color back, Sprite? icon, string text)? row = c switch
            {
                C.Org_Admit => (Col_Event_Positive, G_Ico_Join, O(11)),
                C.Org_Peace => (Col_Event_Positive, G_Ico_Peace, O(0)),
                C.Org_Alliance => (Col_Event_Positive, G_Ico_Alliance, O(3)),
                C.Org_Trade => (Col_Event_Positive, G_Ico_Trade, O(4)),
                C.Org_Pass => (Col_Event_Positive, G_Ico_Pass, O(6)),
                C.Org_Expel => (Col_Event_Negative, G_Ico_Leave, D(5)),
                C.Org_War => (Col_Event_Negative, G_Ico_War, D(0)),
                C.Org_AllianceEnd => (Col_Event_Negative, G_Ico_Alliance, D(1)),
                C.Org_TradeEnd => (Col_Event_Negative, G_Ico_Trade, D(2)),
                C.Org_PassEnd => (Col_Event_Negative, G_Ico_Pass, D(4)),
                _ => null,
            };
            if (row is { } r) EVE_P_Do_Fill_Single(r.back, r.icon, r.text);
        }
        // The sender is an index into the organizations here, not the countries. The check comes
        // after the loop, so the rows stay listed even when the organization is gone and only the
        // buttons differ.
        if (SubjectMarks_Do_Get(Orgs_Is_Alive, slot.Sender) == '+')
        {
            EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Accept_S);
            // Mood '-' announces something already decided, so it can only be acknowledged.
            if (mood != '-') EVE_P_Do_Offer_Button(1, G_Ico_Close, t.Other_Reject_S);
        }
        else EVE_P_Do_Offer_Button(0, G_Ico_Close, t.Other_CancelUnactual_S);
    }
}
