/*
 * Paints the land regions into a colour array for three region choices; each has its own method
 * that walks the regions from 0 to UUI_Land - 1 and compares owner and occupant. A composed
 * exchange reads '+' marks from the offer slots, and the row chosen for a region also decides
 * which side it counts for; the totals then replace the second note. A received offer reads '1'
 * and '2' marks and appends its totals to the note, so the note's own text must be in place first.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The interface map in the region choices of menu 10 ("mpc"): the new capital, an exchange being composed in the
// negotiations, and the regions of a received offer. The player's side is green, the other side red; a marked region
// is in the stronger colour. Every pixel written here is mirrored, because the taps read the marks back.
public partial class GamePlayScr
{
    /// <summary>
    /// The side a marked region counts for while composing; None also covers regions that are
    /// choosable but not marked.
    /// </summary>
    private enum Side { None, Send, Ask }

    // the new capital: the current country's free regions can be chosen, its capital is chosen
    private bool UUI_Map_Set_Capital_Choice(Color[] p)
    {
        int me = Scene_Country_Currenting_ID;
        var ints = me >= 0 && me < _Data.Ctrs_Int_Variables.Length ? _Data.Ctrs_Int_Variables[me] : null;
        // Element 3 of the country's integers is its capital; a country index out of range or a
        // shorter row leaves ID_None.
        ACT_P_M10_Region_Selected = ints is { Length: > 3 } ? ints[3] : ID_None;
        for (int r = 0; r < UUI_Land; r++)
        {
            int o = UUI_Owner(r), q = UUI_Occupant(r);
            if (o == me && q < 0) UUI_Set(p, r, Col_UIRegion_UnSelected, Col_Invisible, mirror: true);
            else if (o == me) UUI_Set(p, r, Col_DiplomacyStatus_Neutral, Col_Dark_50, mirror: true);
            else UUI_Set(p, r, Col_DiplomacyStatus_Neutral, Col_Invisible, mirror: true);
        }
        // a country without a capital has nothing chosen
        int capital = ACT_P_M10_Region_Selected;
        // Painted after the loop, so that the chosen colour replaces the one the loop gave this
        // region.
        if (capital >= 0 && capital < UUI_Land) UUI_Set(p, capital, Col_UIRegion_Selected, null, mirror: true);
        return true;
    }

    // the exchange being composed with the country chosen in the negotiations
    private bool UUI_Map_Set_Exchange_Composing(Color[] p)
    {
        int a = Scene_Country_Currenting_ID, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        // The loop below only adds to these, so each repaint starts them from zero.
        ACT_P_M10_Regions_NumberOfSelected_asking = ACT_P_M10_Regions_NumberOfSelected_all = ACT_P_M10_Regions_NumberOfSelected_sending = 0;
        string mode = ACT_P_M10_AskOrTransferOrChangeOrExchange;
        // Each kind pairs its slot texts with two issue numbers, negative for the give text and
        // positive for the ask text. In any other mode items is null, so the slot search is
        // skipped and the regions are only reset.
        var (items, give, ask) = mode switch
        {
            "exchange regions" => (CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR, -800, 800),
            "exchange occupations" => (CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR, -804, 804),
            "exchange deoccupations" => (CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR, -805, 805),
            _ => ((string?[]?)null, 0, 0),
        };
        string g = S_minus_regions_land, k = S_minus_regions_land;
        // Keeps i inside the issue numbers; the loop also stops at the end of items. If two slots
        // carry the same issue number, the later one wins.
        int slots = Math.Min(CRN_P_DIO_M1_SelectedOffers_OUTs.Length, CRN_P_DIO_M2_SendingOffer_Issue_ID.Length);
        if (items != null)
            for (int i = 0; i < slots && i < items.Length; i++)
            {
                if (CRN_P_DIO_M2_SendingOffer_Issue_ID[i] == give) g = items[i] ?? S_minus_regions_land;
                else if (CRN_P_DIO_M2_SendingOffer_Issue_ID[i] == ask) k = items[i] ?? S_minus_regions_land;
            }
        for (int r = 0; r < UUI_Land; r++)
        {
            UUI_Reset(p, r, mirror: true);
            bool gm = Marked(g, r), km = Marked(k, r);
            int o = UUI_Owner(r), q = UUI_Occupant(r);
            // The occupations rows leave out a region owned by the opposite side, while the
            // deoccupations rows look at the occupant alone. There the texts cross over: a region
            // occupied by a is marked in the ask text k yet counts as Send, and one occupied by b
            // is marked in g and counts as Ask. With a = 1, b = 2, q = 1 and '+' in k, the region
            // turns green and adds one to sending.
            var (fill, layer, side) = mode switch
            {
                "exchange regions" => RegionRow(o, q, a, b, gm, km),
                "exchange occupations" =>
                    q == a && o != b ? (gm ? Col_UIRegion_Selected : Col_UIRegion_UnSelected, Col_Dark_50, gm ? Side.Send : Side.None)
                    : q == b && b >= 0 && o != a ? (km ? Col_UIRegion_Selected_Red : Col_UIRegion_UnSelected_Red, Col_Dark_50, km ? Side.Ask : Side.None)
                    : ((Color?)null, (Color?)null, Side.None),
                "exchange deoccupations" =>
                    q == a && a >= 0 ? (km ? Col_UIRegion_Selected : Col_UIRegion_UnSelected, Col_Dark_50, km ? Side.Send : Side.None)
                    : q == b && b >= 0 ? (gm ? Col_UIRegion_Selected_Red : Col_UIRegion_UnSelected_Red, Col_Dark_50, gm ? Side.Ask : Side.None)
                    : ((Color?)null, (Color?)null, Side.None),
                _ => ((Color?)null, (Color?)null, Side.None),
            };
            // Rows without a fill have Side.None, so a mark on a region that does not qualify is
            // neither shown nor counted.
            if (fill == null) continue;
            UUI_Set(p, r, fill, layer, mirror: true);
            if (side == Side.None) continue;
            ACT_P_M10_Regions_NumberOfSelected_all++;
            if (side == Side.Send) ACT_P_M10_Regions_NumberOfSelected_sending++;
            else ACT_P_M10_Regions_NumberOfSelected_asking++;
        }
        UUI_Map_Do_Write_Exchange_Note(mode, ACT_P_M10_Regions_NumberOfSelected_sending, ACT_P_M10_Regions_NumberOfSelected_asking);
        return true;
    }

    /// <summary>
    /// A text shorter than the map is unmarked past its end: with "+-+" regions 0 and 2 are marked
    /// and region 3 is not.
    /// </summary>
    private static bool Marked(string? marks, int r) => marks != null && r < marks.Length && marks[r] == '+';

    // the rows of the exchange of regions, tried in order
    private (Color?, Color?, Side) RegionRow(int o, int q, int a, int b, bool give, bool ask)
    {
        if (o == a && a >= 0)
        {
            if (q < 0) return give ? (Col_UIRegion_Selected, Col_Invisible, Side.Send) : (Col_UIRegion_UnSelected, Col_Invisible, Side.None);
            // By here q is at least 0, so a negative b cannot match it. A region occupied by
            // anyone but b cannot be chosen, and its mark is ignored.
            if (q != b) return (Col_DiplomacyStatus_Neutral, Col_Dark_50, Side.None);
            return give ? (Col_UIRegion_Selected, Col_Dark_50, Side.Send) : (Col_UIRegion_UnSelected, Col_Dark_50, Side.None);
        }
        if (o == b && b >= 0)
        {
            if (q < 0) return ask ? (Col_UIRegion_Selected_Red, Col_Invisible, Side.Ask) : (Col_UIRegion_UnSelected_Red, Col_Invisible, Side.None);
            if (q != a) return (Col_DiplomacyStatus_Neutral, Col_Dark_50, Side.None);
            return ask ? (Col_UIRegion_Selected_Red, Col_Dark_50, Side.Ask) : (Col_UIRegion_UnSelected_Red, Col_Dark_50, Side.None);
        }
        return (null, null, Side.None);
    }

    /// <summary>The second note of menu 10 for an exchange being composed: the description of the exchange, then what the
    /// player transfers (or liberates) and asks (or they liberate), and which side is which colour. Another mode leaves
    /// the note.</summary>
    private void UUI_Map_Do_Write_Exchange_Note(string mode, int sending, int asking)
    {
        var t = _LanguageScr;
        int d = mode switch { "exchange regions" => 1, "exchange occupations" => 2, "exchange deoccupations" => 3, _ => 0 };
        if (d == 0 || At(ACT_P_M10_Note_TXTs, 1) is not { } note) return;
        bool liberate = d == 3;
        note.Text = LanguageScr.Text_At(t.ACT_P_M10_Note_Descriptions_Ss, d) + "\n\n"
            + (liberate ? t.Other_Deoccupations_You_Liberate_S : t.Other_Regions_YouTransfer_S) + sending.ToString(Culture.EnUs) + "\n"
            + (liberate ? t.Other_Deoccupations_They_Liberate_S : t.Other_Regions_YouAsk_S) + asking.ToString(Culture.EnUs)
            + t.Other_Note_YouAreGreen_TheyAreRed_S;
    }

    // the regions of a received offer between A and B
    private bool UUI_Map_Set_Exchange_Received(Color[] p)
    {
        var switches = ACT_P_M10_SwitchButtons_IMGs;
        // All switches take the selected colour first; then the available ones among the first
        // three get the original colour back.
        foreach (var s in switches) if (s != null) s.Color = Col_dIL_selected;
        bool[] usable = [ACT_P_M10_SwitchIsAvaliable_Regions, ACT_P_M10_SwitchIsAvaliable_Occupations, ACT_P_M10_SwitchIsAvaliable_Deoccupations];
        for (int i = 0; i < Math.Min(3, switches.Length); i++)
            if (usable[i] && switches[i] is { } s) s.Color = Col_dIL_ORIG;
        int a = ACT_P_M10_Country_A, b = ACT_P_M10_Country_B, n1 = 0, n2 = 0;
        string what = ACT_P_M10_Eve_WhatShowRegionsFor;
        for (int r = 0; r < UUI_Land; r++)
        {
            UUI_Reset(p, r, mirror: true);
            int o = UUI_Owner(r), q = UUI_Occupant(r);
            switch (what)
            {
                case "exchange regions":
                {
                    char m = Mark(ACT_P_M10_AreMarked_regions_exchange, r);
                    // Set apart from the fill, so that an occupied region gets the dark layer even
                    // when no fill applies.
                    if (q >= 0) UUI_Set(p, r, null, Col_Dark_50, mirror: true);
                    // A mark decides the colour before owner and occupant are looked at, and is
                    // counted whoever holds the region. Here b is the player's green side and a
                    // the red one, the reverse of composing, where the player is a.
                    Color? fill = m == '2' ? Col_UIRegion_Selected_Red : m == '1' ? Col_UIRegion_Selected
                        : q < 0 && o == b && b >= 0 ? Col_UIRegion_UnSelected : q < 0 && o == a && a >= 0 ? Col_UIRegion_UnSelected_Red : null;
                    if (m == '2') n2++;
                    else if (m == '1') n1++;
                    if (fill != null) UUI_Set(p, r, fill, null, mirror: true);
                    break;
                }
                case "exchange occupations":
                {
                    char m = Mark(ACT_P_M10_AreMarked_occupations_exchange, r);
                    // Without a mark, a region owned by a and occupied by b gets no fill, and
                    // neither does the reverse case.
                    Color? fill = m == '2' ? Col_UIRegion_Selected_Red : m == '1' ? Col_UIRegion_Selected
                        : q == b && b >= 0 && o != a ? Col_UIRegion_UnSelected : q == a && a >= 0 && o != b ? Col_UIRegion_UnSelected_Red : null;
                    if (m == '2') n2++;
                    else if (m == '1') n1++;
                    if (fill != null) UUI_Set(p, r, fill, Col_Dark_50, mirror: true);
                    break;
                }
                case "exchange deoccupations":
                {
                    char m = Mark(ACT_P_M10_AreMarked_deoccupations_exchange, r);
                    // The digits change colours against the other two kinds: '2' is green and
                    // counts as what you liberate, '1' is red and counts as what they liberate.
                    // The marks "12-" give n1 = 1 and n2 = 1.
                    Color? fill = m == '2' ? Col_UIRegion_Selected : m == '1' ? Col_UIRegion_Selected_Red
                        : q == b && b >= 0 ? Col_UIRegion_UnSelected : q == a && a >= 0 ? Col_UIRegion_UnSelected_Red : null;
                    if (m == '2') n2++;
                    else if (m == '1') n1++;
                    if (fill != null) UUI_Set(p, r, fill, Col_Dark_50, mirror: true);
                    break;
                }
            }
        }
        var t = _LanguageScr;
        if (what is "exchange regions" or "exchange occupations" or "exchange deoccupations" && At(ACT_P_M10_Note_TXTs, 1) is { } note)
        {
            bool liberate = what == "exchange deoccupations";
            // Keeps the text already there, unlike the composing note; a second run over the same
            // text would add the totals again.
            note.Text = note.Text + "\n\n" + (liberate ? t.Other_Deoccupations_They_Liberate_S : t.Other_Regions_TheyAsk_S) + n1.ToString(Culture.EnUs)
                + "\n" + (liberate ? t.Other_Deoccupations_You_Liberate_S : t.Other_Regions_TheyTransfer_S) + n2.ToString(Culture.EnUs)
                + t.Other_Note_YouAreGreen_TheyAreRed_S;
        }
        return true;
    }

    private static char Mark(string? marks, int r) => marks != null && r < marks.Length ? marks[r] : '-';
}
