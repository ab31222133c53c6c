using Sovereign.Engine.Rendering;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// An offer of another country in the event panel: what the sender gives in list A, what it wants of the player in list
// B, each item tested for whether it can still take effect and copied into the sending offer, so that the answer
// "accept" puts exactly the listed items into effect; then the answers and the boxes of the reason, the ultimatum and
// the comment.
public partial class GamePlayScr
{
    /// <summary>How an item of a country's offer is listed: in list A (true) or B, its icon, its text and whether the
    /// item carries its value into the sending offer; the marks string of a region item (1 regions, 2 occupations,
    /// 3 de-occupations; 0 none).</summary>
    private readonly record struct EveItem(bool InA, Sprite? Icon, string Text, bool CarriesValue, int Marks);

    /// <summary>The listing of item <paramref name="c"/> with value <paramref name="v"/>, or null for a code that an
    /// offer of a country does not list.</summary>
    private EveItem? EVE_P_Offer_Item(int c, float v)
    {
        string O(int i) => Text_At(_LanguageScr.Offers_Evented_OfferAsk_Short_Ss, i);
        return c switch
        {
            C.Peace => new(true, G_Ico_Peace, O(0), false, 0),
            C.Vassalage => new(false, G_Ico_Vassalage, O(1), false, 0),
            C.BecomeVassal => new(true, G_Ico_Vassalage, O(1), false, 0),
            C.Release => new(true, G_Ico_Vassalage, O(2), false, 0),
            C.Freedom => new(false, G_Ico_Vassalage, O(2), false, 0),
            C.Alliance => new(true, G_Ico_Alliance, O(3), false, 0),
            C.Trade => new(true, G_Ico_Trade, O(4), false, 0),
            C.Pact => new(true, G_Ico_Pact, O(5), false, 0),
            C.Pass => new(true, G_Ico_Pass, O(6), false, 0),
            C.SenderJoinsWar => new(true, G_Ico_War_i, O(12) + EVE_P_Name(v), true, 0),
            C.ReceiverJoinsWar => new(false, G_Ico_War_they, O(12) + EVE_P_Name(v), true, 0),
            C.SenderCapitulates => new(true, G_Ico_OneFlag, O(15), false, 0),
            C.ReceiverCapitulates => new(false, G_Ico_OneFlag, O(15), false, 0),
            C.RegionsAsk => new(false, G_Ico_Region, O(7) + EVE_P_Count(v), true, 1),
            C.RegionsTransfer => new(true, G_Ico_Region, O(7) + EVE_P_Count(v), true, 1),
            C.GoldAsk => new(false, G_Ico_Gold, O(8) + EVE_P_Amount(v), true, 0),
            C.GoldSend => new(true, G_Ico_Gold, O(8) + EVE_P_Amount(v), true, 0),
            C.ProvisionAsk => new(false, G_Ico_Food, O(9) + EVE_P_Amount(v), true, 0),
            C.ProvisionSend => new(true, G_Ico_Food, O(9) + EVE_P_Amount(v), true, 0),
            C.RecruitsAsk => new(false, G_Ico_Recruits, O(10) + EVE_P_Amount(v), true, 0),
            C.RecruitsSend => new(true, G_Ico_Recruits, O(10) + EVE_P_Amount(v), true, 0),
            C.OccupationsAsk => new(false, G_Ico_Occupy, O(13) + EVE_P_Count(v), true, 2),
            C.OccupationsTransfer => new(true, G_Ico_Occupy, O(13) + EVE_P_Count(v), true, 2),
            C.DeoccupationsGive => new(true, G_Ico_Deoccupy, O(14) + EVE_P_Count(v), true, 3),
            C.DeoccupationsAsk => new(false, G_Ico_Deoccupy, O(14) + EVE_P_Count(v), true, 3),
            _ => null,
        };
    }

    /// <summary>Whether item <paramref name="c"/> (value <paramref name="v"/>) of sender <paramref name="s"/> can still
    /// take effect for player <paramref name="p"/>. A region item needs every region it marks to stand as the item
    /// expects: a de-occupation needs the side that leaves to occupy each region it marks.</summary>
    private bool EVE_P_Offer_Item_Is_Possible(int c, float v, int p, int s, bool peaceOffered, EveSlot slot)
    {
        bool Status(string word) => Countries_Do_IfAre_In_DiplomaticStatus(p, s, word) == "+";
        bool peace = peaceOffered || Status("peace");
        bool Free(int x) => Region_Value(Ctrs_Is_VassalOf, x, ID_None) < 0;
        int target = (int)v;
        bool IsCountry(int x) => x >= 0 && x < Scene_NumberOf_Countries && x < Country.PairCount;
        switch (c)
        {
            case C.Peace: return !Status("peace");
            case C.Vassalage: return Free(p) && Free(s) && Region_Value(Ctrs_Vassals, p, 0) == 0 && peace;
            case C.BecomeVassal: return Free(s) && Free(p) && Region_Value(Ctrs_Vassals, s, 0) == 0 && peace;
            case C.Release: return Region_Value(Ctrs_Is_VassalOf, p, ID_None) == s && peace;
            case C.Freedom: return Region_Value(Ctrs_Is_VassalOf, s, ID_None) == p && peace;
            case C.Alliance: return !Status("alliance") && Region_Value(Ctrs_Is_VassalOf, s, ID_None) != p && peace;
            case C.Trade: return !Status("trade") && peace;
            case C.Pact: return !Status("pact") && peace;
            case C.Pass: return !Status("pass") && peace;
            case C.SenderJoinsWar: return IsCountry(target) && Countries_Do_IfAre_In_DiplomaticStatus(s, target, "war") != "+";
            case C.ReceiverJoinsWar: return IsCountry(target) && Countries_Do_IfAre_In_DiplomaticStatus(p, target, "war") != "+";
            case C.SenderCapitulates:
            case C.ReceiverCapitulates: return !Status("peace");
            case C.RegionsAsk: return EVE_P_Every_Marked(slot.Marks[1], '1', r => Owner(r) == p && Occupant_Is_None_Or(r, s));
            case C.RegionsTransfer: return EVE_P_Every_Marked(slot.Marks[1], '2', r => Owner(r) == s && Occupant_Is_None_Or(r, p));
            case C.OccupationsAsk: return EVE_P_Every_Marked(slot.Marks[2], '1', r => Occupant(r) == p && Owner(r) != s);
            case C.OccupationsTransfer: return EVE_P_Every_Marked(slot.Marks[2], '2', r => Occupant(r) == s && Owner(r) != p);
            case C.DeoccupationsGive: return EVE_P_Every_Marked(slot.Marks[3], '1', r => Occupant(r) == s);
            case C.DeoccupationsAsk: return EVE_P_Every_Marked(slot.Marks[3], '2', r => Occupant(r) == p);
            default: return true;
        }
    }

    private int Owner(int r) => Region_Value(LandReg_Owner_Currenting, r, Owner_Unowned);
    private int Occupant(int r) => Region_Value(LandReg_Occupant_Current, r, ID_None);
    private bool Occupant_Is_None_Or(int r, int c) => Occupant(r) < 0 || Occupant(r) == c;

    /// <summary>Every land region marked <paramref name="mark"/> in <paramref name="marks"/> passes the test; a marks
    /// string shorter than the land marks none beyond its end.</summary>
    private bool EVE_P_Every_Marked(string marks, char mark, Func<int, bool> test)
    {
        int n = Math.Min(marks.Length, Scene_NumberOf_Regions_Land);
        for (int r = 0; r < n; r++)
            if (marks[r] == mark && !test(r)) return false;
        return true;
    }

    /// <summary>The offer of a country (mood '+') in lists A and B, with its answers and boxes.</summary>
    private void EVE_P_Do_Compose_Country_Offer(EveSlot slot, int p)
    {
        var t = _LanguageScr;
        int s = slot.Sender;
        EVE_P_Set(EVE_P_SubTitle_Text, Text_At(t.EVE_P_SubTitles_Ss, 17));
        EVE_P_Do_Show_Heading(EVE_P_M3_DoubleOffers_A_SubTitle_GOB, EVE_P_M3_DoubleOffers_A_SubTitle_TXT, Text_At(t.EVE_P_UpTitles_Ss, 0));
        EVE_P_Do_Show_Heading(EVE_P_M3_DoubleOffers_B_SubTitle_GOB, EVE_P_M3_DoubleOffers_B_SubTitle_TXT, Text_At(t.EVE_P_UpTitles_Ss, 1));
        bool peaceOffered = false;
        for (int j = 3; j <= 9; j++) peaceOffered |= slot.Ints[j] == C.Peace;
        bool irrelevant = false, hasRegions = false;
        int lastA = -1, lastB = -1;
        var stocks = p >= 0 && p < Scene_NumberOf_Countries ? Diplomacy_Stocks(p) : new float[4];

        for (int j = 3; j <= 9; j++)
        {
            int c = slot.Ints[j];
            float v = slot.Floats[j];
            if (c == ID_FreeSlot || EVE_P_Offer_Item(c, v) is not { } item) continue;
            if (item.Marks > 0)
            {
                hasRegions = true;
                EVE_P_Do_Arm_Viewer(item.Marks);
            }
            int stock = c switch { C.GoldAsk => Stock_Gold, C.ProvisionAsk => Stock_Provision, C.RecruitsAsk => Stock_Recruits, _ => -1 };
            if (stock >= 0 && stocks[stock] < v)
            {
                irrelevant = true;
                break;
            }
            if (!EVE_P_Offer_Item_Is_Possible(c, v, p, s, peaceOffered, slot)) irrelevant = true;

            int row = item.InA
                ? EVE_P_Do_Fill_Row(EVE_P_M3_DoubleOffers_A_GOBs, EVE_P_M3_DoubleOffers_A_IMGs, EVE_P_M3_DoubleOffers_A_ICOs, EVE_P_M3_DoubleOffers_A_TXTs, Col_Event_Positive, item.Icon, item.Text)
                : EVE_P_Do_Fill_Row(EVE_P_M3_DoubleOffers_B_GOBs, EVE_P_M3_DoubleOffers_B_IMGs, EVE_P_M3_DoubleOffers_B_ICOs, EVE_P_M3_DoubleOffers_B_TXTs, Col_Event_Positive, item.Icon, item.Text);
            if (row < 0) continue;
            if (item.InA) lastA = row;
            else lastB = row;
            EVE_P_Do_Copy_Item(c, v, item, slot);
        }

        if (!Diplomacy_Is_Alive(s)) irrelevant = true;
        bool Status(string word) => Countries_Do_IfAre_In_DiplomaticStatus(p, s, word) == "+";
        irrelevant |= slot.Ultimatum switch
        {
            1 => Status("war"),
            2 => !Status("alliance"),
            3 => !Status("trade"),
            4 => !Status("pact"),
            5 => !Status("pass"),
            _ => false,
        };

        if (irrelevant) EVE_P_Do_Offer_Button(0, G_Ico_Close, t.Other_CancelUnactual_S);
        else
        {
            EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Accept_S);
            EVE_P_Do_Offer_Button(1, G_Ico_Close, t.Other_Reject_S);
            if (hasRegions) EVE_P_Do_Offer_Button(2, G_Ico_MapCompass, t.Other_ShowTheRegionsOnTheMap_S);
        }
        EVE_P_Do_Place_Boxes(slot, lastA, lastB, ultimatumAllowed: true);
    }

    /// <summary>Arms the region viewer for a region item (marks 1 regions, 2 occupations, 3 de-occupations); the first
    /// region item names what it shows.</summary>
    private void EVE_P_Do_Arm_Viewer(int marks)
    {
        string what;
        switch (marks)
        {
            case 1: ACT_P_M10_SwitchIsAvaliable_Regions = true; what = "exchange regions"; break;
            case 2: ACT_P_M10_SwitchIsAvaliable_Occupations = true; what = "exchange occupations"; break;
            default: ACT_P_M10_SwitchIsAvaliable_Deoccupations = true; what = "exchange deoccupations"; break;
        }
        if (ACT_P_M10_Eve_WhatShowRegionsFor == "null") ACT_P_M10_Eve_WhatShowRegionsFor = what;
    }

    /// <summary>Copies a listed item into the first free slot of the sending offer: its code, its value where it carries
    /// one, and for a region item the slot's marks with the item's own marks ('1' asked, '2' given) made '+'. With no
    /// free slot nothing is copied.</summary>
    private void EVE_P_Do_Copy_Item(int c, float v, EveItem item, EveSlot slot)
    {
        int k = Array.IndexOf(CRN_P_DIO_M2_SendingOffer_Issue_ID, ID_FreeSlot);
        if (k < 0) return;
        CRN_P_DIO_M2_SendingOffer_Issue_ID[k] = c;
        if (item.CarriesValue) CRN_P_DIO_M2_SendingOffer_Issue_FLT[k] = v;
        if (item.Marks == 0) return;
        string marks = slot.Marks[item.Marks].Replace(c > 0 ? '1' : '2', '+');
        var target = item.Marks switch
        {
            1 => CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR,
            2 => CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR,
            _ => CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR,
        };
        if (k < target.Length) target[k] = marks;
    }

    /// <summary>Places the reason, ultimatum and comment boxes of an offer under its last row: the reason at the row of
    /// the longer list, the ultimatum in the reason's place (or there), the comment one row under the ultimatum or the
    /// reason, else at the last row itself, always across the whole width.</summary>
    private void EVE_P_Do_Place_Boxes(EveSlot slot, int lastA, int lastB, bool ultimatumAllowed)
    {
        var m = _UIScr_MUI;
        if (m == null) return;
        var t = _LanguageScr;
        int r = Math.Max(lastA, lastB);
        var single = At(EVE_P_M3_SingleOffers_GOBs, r);
        bool reasonShown = false, ultimatumShown = false;

        if (slot.Reason > 0 && single != null)
        {
            EVE_P_Do_Show_Box(m.EVE_P_M3_OffersReason_GOB, m.EVE_P_M3_OffersReason_IMG, m.EVE_P_M3_OffersReason_TXt, Col_Event_Blue,
                Text_At(t.Offers_Reasons_Ss, 0) + Text_At(t.Offers_Reasons_Ss, slot.Reason));
            EVE_P_Do_Take_Place(m.EVE_P_M3_OffersReason_GOB, single, 0);
            reasonShown = true;
        }
        if (ultimatumAllowed && slot.Ultimatum > 0 && (reasonShown || single != null))
        {
            EVE_P_Do_Show_Box(m.EVE_P_M3_OffersUltimatum_GOB, m.EVE_P_M3_OffersUltimatum_IMG, m.EVE_P_M3_OffersUltimatum_TXt, m.Col_Event_Warning,
                Text_At(t.Offers_Ultimatums_Ss, 0) + Text_At(t.Offers_Ultimatums_Ss, slot.Ultimatum));
            EVE_P_Do_Take_Place(m.EVE_P_M3_OffersUltimatum_GOB, reasonShown ? m.EVE_P_M3_OffersReason_GOB : single, 0);
            ultimatumShown = true;
        }
        if (slot.Comment > 0)
        {
            Engine.GameObject? place = null;
            float down = 0;
            if (ultimatumShown) (place, down) = (m.EVE_P_M3_OffersUltimatum_GOB, UiKit.RowHeight);
            else if (reasonShown) (place, down) = (m.EVE_P_M3_OffersReason_GOB, UiKit.RowHeight);
            else if (lastA >= 0 && lastA >= lastB) place = At(EVE_P_M3_DoubleOffers_A_GOBs, lastA);
            else if (lastB >= 0) place = At(EVE_P_M3_DoubleOffers_B_GOBs, lastB);
            if (place != null && m.EVE_P_M3_OffersComment_GOB is { } comment)
            {
                EVE_P_Do_Show_Box(comment, m.EVE_P_M3_OffersComment_IMG, m.EVE_P_M3_OffersComment_TXt, Col_Event_Blue,
                    Text_At(t.Offers_Comments_Ss, 0) + Text_At(t.Offers_Comments_Ss, slot.Comment));
                EVE_P_Do_Take_Place(comment, place, down);
                var at = comment.Transform.LocalPosition;
                comment.Transform.LocalPosition = new System.Numerics.Vector3(0, at.Y, at.Z);
            }
        }
    }

    private static void EVE_P_Do_Show_Box(Engine.GameObject? box, Engine.UI.Image? back, Engine.UI.Label? text, Engine.Color colour, string value)
    {
        box?.SetActive(true);
        if (back != null) back.Color = colour;
        if (text != null) text.Text = value;
    }

    /// <summary>Gives <paramref name="box"/> the local position and rotation of <paramref name="place"/>, then moves it
    /// <paramref name="down"/> units lower.</summary>
    private static void EVE_P_Do_Take_Place(Engine.GameObject? box, Engine.GameObject? place, float down)
    {
        if (box == null || place == null) return;
        var at = place.Transform.LocalPosition;
        box.Transform.LocalPosition = new System.Numerics.Vector3(at.X, at.Y - down, at.Z);
        box.Transform.LocalRotation = place.Transform.LocalRotation;
    }
}
