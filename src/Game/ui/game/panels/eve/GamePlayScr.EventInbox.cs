using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// "mui open event": the composer of an event of the player's inbox. It empties the sending offer and the region
// viewer's switches, clears the offer layout, and then shows an organization's offer, one of the country's own events
// (ids 900 and up) or a message of another country by its mood: an offer, a declaration or a decision.
public partial class GamePlayScr
{
    /// <summary>One inbox slot as the composers read it; cells the record lacks read as none.</summary>
    private sealed class EveSlot
    {
        public string Parameters = "";
        /// <summary>The region, occupation and de-occupation marks (index 1, 2, 3).</summary>
        public readonly string[] Marks = ["", "", "", ""];
        public readonly int[] Ints = Enumerable.Repeat(ID_FreeSlot, Event_Ints).ToArray();
        public readonly float[] Floats = new float[Event_Floats];

        public char Param(int i) => i < Parameters.Length ? Parameters[i] : '*';
        public int Sender => Ints[0];
        public int Reason => Ints[2];
        public int Ultimatum => Ints[10];
        public int Comment => Ints[11];
    }

    /// <summary>Slot <paramref name="s"/> of country <paramref name="c"/>'s inbox.</summary>
    private EveSlot EVE_P_Read_Slot(int c, int s)
    {
        var slot = new EveSlot();
        if (c < 0 || s < 0) return slot;
        var strings = c < _Data.Ctrs_Events_String_Variables.Length ? _Data.Ctrs_Events_String_Variables[c] : null;
        var ints = c < _Data.Ctrs_Events_Int_Variables.Length ? _Data.Ctrs_Events_Int_Variables[c] : null;
        var floats = c < _Data.Ctrs_Events_Float_Variables.Length ? _Data.Ctrs_Events_Float_Variables[c] : null;
        if (strings != null && s < strings.Length && strings[s] is { } cells)
        {
            slot.Parameters = cells.Length > 0 ? cells[0] ?? "" : "";
            for (int k = 1; k <= 3; k++) slot.Marks[k] = k < cells.Length ? cells[k] ?? "" : "";
        }
        if (ints != null && s < ints.Length && ints[s] is { } row) Array.Copy(row, slot.Ints, Math.Min(row.Length, Event_Ints));
        if (floats != null && s < floats.Length && floats[s] is { } values)
            for (int k = 0; k < Math.Min(values.Length, Event_Floats); k++) slot.Floats[k] = float.IsFinite(values[k]) ? values[k] : 0f;
        return slot;
    }

    /// <summary>A country's own events: subtitle, body, and the line of weariness that follows the body (0 none, 18
    /// war, 19 taxes).</summary>
    private static readonly Dictionary<int, (int SubTitle, int Body, int Weariness)> EVE_P_Own_Events = new()
    {
        [Event_CapitalLost] = (36, 42, 0),
        [Event_GovernanceChangedAgain] = (39, 45, 0),
        [Event_IdeologyChangedAgain] = (40, 46, 0),
        [Event_WarTooLong] = (43, 49, 18),
        [Event_HiredWhereWarSupportLow] = (44, 50, 0),
        [Event_TooManyRecruits] = (45, 51, 0),
        [Event_TaxesTooHigh] = (46, 52, 19),
        [Event_TechnologyResearched] = (47, 53, 0),
    };

    /// <summary>Composes the inbox event of slot <c>EVE_P_Issue_ID</c> of the player's inbox.</summary>
    private void EVE_P_Do_Compose_Event()
    {
        int p = Scene_Country_Currenting_ID, s = EVE_P_Issue_ID;
        ACT_P_M10_Eve_WhatShowRegionsFor = "null";
        ACT_P_M10_SwitchIsAvaliable_Regions = ACT_P_M10_SwitchIsAvaliable_Occupations = ACT_P_M10_SwitchIsAvaliable_Deoccupations = false;
        EVE_P_Buttons_Offered = 0;

        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "*";
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "*";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "*";
        Offer_Record_Do_Clear_Slots();

        var slot = EVE_P_Read_Slot(p, s);
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = slot.Param(1).ToString();
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = slot.Param(2).ToString();
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = slot.Param(3).ToString();

        _UIScr_MUI?.EVE_P_M_3_Main?.SetActive(true);
        foreach (var heading in (GameObject?[])[EVE_P_M3_DoubleOffers_A_SubTitle_GOB, EVE_P_M3_DoubleOffers_B_SubTitle_GOB, EVE_P_M3_SingleOffers_SubTitle_GOB,
                     _UIScr_MUI?.EVE_P_M3_OffersReason_GOB, _UIScr_MUI?.EVE_P_M3_OffersUltimatum_GOB, _UIScr_MUI?.EVE_P_M3_OffersComment_GOB])
            heading?.SetActive(false);
        foreach (var rows in (GameObject?[][])[EVE_P_M3_DoubleOffers_A_GOBs, EVE_P_M3_DoubleOffers_B_GOBs, EVE_P_M3_SingleOffers_GOBs])
            foreach (var row in rows) row?.SetActive(false);

        char mood = s >= 0 && s < MUI_P_EVE_IsNegativeNeutralOrPositive.Length ? MUI_P_EVE_IsNegativeNeutralOrPositive[s] : slot.Param(1);
        if (EVE_P_Issue_SenderOfOffer_Type == 'o') EVE_P_Do_Compose_Organization_Offer(slot, mood);
        else if (slot.Ints[3] > 899) EVE_P_Do_Compose_Own_Event(slot.Ints[3], p);
        else if (mood == '+') EVE_P_Do_Compose_Country_Offer(slot, p);
        else if (mood == '-' && slot.Param(2) == 'c') EVE_P_Do_Compose_Declarations(slot);
        else if (mood is 'a' or 'r') EVE_P_Do_Compose_Decision(slot, mood);
    }

    /// <summary>One of the country's own events in the icon layout, under the title "New event", with the icon the event
    /// list shows for it; an id that has no text shows the title only.</summary>
    private void EVE_P_Do_Compose_Own_Event(int id, int p)
    {
        var t = _LanguageScr;
        if (EVE_P_Title_Ico != null) EVE_P_Title_Ico.Color = Col_CubeTitle_Ico;
        EVE_P_Do_Set_Title(G_Ico_Event, Text_At(t.EVE_P_Titles_Ss, 0));
        if (!EVE_P_Own_Events.TryGetValue(id, out var own)) return;

        string body = Text_At(t.Phrases_Ss, own.Body);
        if (own.Weariness != 0 && p >= 0 && p < Ctrs_Classes.Length && Ctrs_Classes[p] is { } country)
        {
            int value = own.Weariness == 18 ? country.Ctr_TiredOf_War : country.Ctr_TiredOf_taxes;
            body += "\n" + Text_At(t.ColoredWords_Ss, own.Weariness) + value.ToString(CultureInfo.InvariantCulture) + "%";
        }
        EVE_P_Do_Show_Icon_Layout(At(MUI_P_EVE_ICO, Scene_MUI_Event_Selected)?.Sprite, Text_At(t.EVE_P_SubTitles_Ss, own.SubTitle), body);
        EVE_P_Do_Offer_Button(0, G_Ico_Accept, t.Other_Accept_S);
        if (id == Event_TechnologyResearched)
        {
            EVE_P_Do_Offer_Button(1, G_Ico_Technologies, t.Other_GoToTechnologies_S);
            EVE_P_Issue_Type = "technology researched";
        }
    }

    /// <summary>Fills the first hidden row of a list with its background, icon and text; returns its index, or -1 when
    /// every row is shown.</summary>
    private static int EVE_P_Do_Fill_Row(GameObject?[] rows, Image?[] backs, Image?[] icons, Label?[] texts, Color back, Sprite? icon, string text)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i] is not { } row || row.ActiveSelf) continue;
            row.SetActive(true);
            if (At(backs, i) is { } b) b.Color = back;
            if (At(icons, i) is { } ico) ico.Sprite = icon;
            if (At(texts, i) is { } txt) txt.Text = text;
            return i;
        }
        return -1;
    }

    /// <summary>Shows a heading of the offer layout with its text.</summary>
    private static void EVE_P_Do_Show_Heading(GameObject? heading, Label? text, string value)
    {
        heading?.SetActive(true);
        if (text != null) text.Text = value;
    }

    /// <summary>An item's amount as the rows write it, with a blank between groups of three digits.</summary>
    private static string EVE_P_Amount(float v) => String_Do_Return_Number_With_Spaces(v);

    /// <summary>A count of regions as a plain number.</summary>
    private static string EVE_P_Count(float v) => ((int)v).ToString(CultureInfo.InvariantCulture);

    /// <summary>The name of the country an item names, as plain text; nothing for a value that names no country.</summary>
    private string EVE_P_Name(float v)
    {
        int c = (int)v;
        return c >= 0 && c < Scene_NumberOf_Countries ? UiKit.PlainText(EVE_P_Country_Name(c), EVE_P_Name_Length) : "";
    }
}
