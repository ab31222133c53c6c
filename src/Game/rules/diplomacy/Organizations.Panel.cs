using System.Globalization;
using System.Text;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>What one entry of the organization list shows; the list panel draws it.</summary>
public sealed class OrganizationListEntry
{
    public bool Shown;
    public string Name = "";
    public Sprite? Flag;
    /// <summary>The entry's outline: the entry chosen in the list.</summary>
    public bool Outline;
    /// <summary>The note mark: the player still has to vote on an offer of this organization.</summary>
    public bool Note;
}

/// <summary>The icon of an offer row.</summary>
public enum OrganizationOfferIcon
{
    None,
    Ban,
    Join,
    Leave,
    Peace,
    War,
    Alliance,
    Trade,
    Pass,
}

/// <summary>The icon of an offer row's down button: withdraw the own offer, or vote down.</summary>
public enum OrganizationVoteDownIcon
{
    Minus,
    Ban,
}

/// <summary>What one row of the organization panel's offer log shows.</summary>
public sealed class OrganizationOfferRow
{
    public bool Shown;
    public Sprite? Flag;
    public string Title = "";
    public string Description = "";
    public OrganizationOfferIcon Icon;
    public Color Circle = Color.White;
    public int Votes_Up;
    public int Votes_Down;
    public Color Button_Up = Color.White;
    public Color Button_Down = Color.White;
    public OrganizationVoteDownIcon Button_Down_Icon;
}

/// <summary>What the organization panel shows: its information text, members and the four offer rows.</summary>
public sealed class OrganizationPanel
{
    public string Information = "";
    /// <summary>Colour of the add-offer button: the selected colour when every slot is used.</summary>
    public Color AddOffer_Button = Color.White;
    /// <summary>The member countries whose buttons stand in the members area (their action key is "0").</summary>
    public List<int> Members = new();
    public float Members_Content_Height;
    public OrganizationOfferRow[] Rows = [new(), new(), new(), new()];
    public float Log_Content_Height;
}

// The organization list and the organization panel: what the rules write for them.
public partial class GamePlayScr
{
    /// <summary>Height of an entry of the organization list.</summary>
    public const float ORL_RowHeight = 27f;
    /// <summary>Height of a row of the offer log.</summary>
    public const float ORM_Log_RowHeight = 83f;
    /// <summary>Height of a row of the members area, with 16 country buttons to a row.</summary>
    public const float ORM_Members_RowHeight = 23f;

    /// <summary>A chosen and a plain button of the diplomacy panels.</summary>
    public Color Col_dIL_selected = new(0.95f, 0.75f, 0.25f, 1f);
    public Color Col_dIL_ORIG = Color.White;

    /// <summary>The organization list, one entry per organization slot.</summary>
    public OrganizationListEntry[] CRN_P_ORL_Entries = OrganizationEntries();
    public float CRN_P_ORL_Content_Height;
    /// <summary>The organizations' flags in the statistics of the two country cards.</summary>
    public Sprite?[] CRN_P_CTR_Statistics_Organizations_Flags = new Sprite?[Capacity_Organizations];
    public Sprite?[] CRN_P_CTL_Statistics_Organizations_Flags = new Sprite?[Capacity_Organizations];
    /// <summary>The organization panel of the selected organization.</summary>
    public OrganizationPanel ORM_Panel = new();

    private static OrganizationListEntry[] OrganizationEntries()
    {
        var entries = new OrganizationListEntry[Capacity_Organizations];
        for (int o = 0; o < entries.Length; o++) entries[o] = new OrganizationListEntry();
        return entries;
    }

    /// <summary>A founded organization's entry shows its name and flag, and the list grows by one entry.</summary>
    private void Organization_Do_Show_InList(int o)
    {
        var org = Org_Record(o);
        var flag = Flag_Do_Return(org.Org_ID_Of_Flag);
        var entry = CRN_P_ORL_Entries[o];
        entry.Shown = true;
        entry.Name = org.Org_Name;
        entry.Flag = flag;
        CRN_P_CTR_Statistics_Organizations_Flags[o] = flag;
        CRN_P_CTL_Statistics_Organizations_Flags[o] = flag;
        CRN_P_ORL_Content_Height += ORL_RowHeight;
    }

    /// <summary>A dissolved organization's entry is hidden and the list shrinks to the live organizations.</summary>
    private void Organization_Do_Hide_InList(int o)
    {
        CRN_P_ORL_Entries[o].Shown = false;
        CRN_P_ORL_Entries[o].Note = false;
        CRN_P_ORL_Content_Height = ORL_RowHeight * Math.Max(0, Scene_NumberOf_Organizations_Alive);
    }

    /// <summary>The organization list opens: the live count is recounted, every live organization has its entry,
    /// with the note mark where <paramref name="_Country_ID"/> still has to vote.</summary>
    public void Organizations_Do_Set_List(int _Country_ID)
    {
        Organizations_Do_Recount_Alive();
        for (int o = 0; o < CRN_P_ORL_Entries.Length; o++)
        {
            var entry = CRN_P_ORL_Entries[o];
            entry.Shown = Organization_Is_Alive(o);
            entry.Note = entry.Shown && Organization_Do_Return_HowManyOffersHas_ForCoutry(o, _Country_ID) > 0;
            if (!entry.Shown) continue;
            entry.Name = Org_Record(o).Org_Name;
            entry.Flag = Flag_Do_Return(Org_Record(o).Org_ID_Of_Flag);
        }
        CRN_P_ORL_Content_Height = ORL_RowHeight * Scene_NumberOf_Organizations_Alive;
    }

    /// <summary>The organization panel opens organization <paramref name="o"/>: every open offer that is still
    /// actual is counted and shown, every other one is freed without effect and its row hidden.</summary>
    public void Organization_Do_Set_Panel(int o)
    {
        Scene_SelectedOrganization_NumberOfOffers = 0;
        foreach (var row in ORM_Panel.Rows) row.Shown = false;
        if (!Org_Is_Slot(o)) return;
        var org = Org_Record(o);
        for (int k = 0; k < Organization.OfferSlots; k++)
        {
            if (org.Offers_IDs[k] == ID_FreeSlot) continue;
            if (Organization_Offer_Do_Check_IsIs_Actual(o, k))
            {
                Scene_SelectedOrganization_NumberOfOffers++;
                Organization_Offer_Do_Enable_InUI(o, k);
            }
            else
            {
                org.Offers_IDs[k] = ID_FreeSlot;
                org.Offers_Votes[k] = "";
            }
        }
        ORM_Panel.Log_Content_Height = ORM_Log_RowHeight * Scene_SelectedOrganization_NumberOfOffers;
        Organization_Do_Refresh("information", o);
        Organization_Do_Refresh("members", o);
    }

    /// <summary>Refreshes the organization panel for organization <paramref name="_Organization_ID"/>:
    /// "information" (identity, type, members, mean reputation, offers) or "members" (the member countries).</summary>
    public void Organization_Do_Refresh(string _WhatRefresh, int _Organization_ID)
    {
        int o = _Organization_ID;
        if (!Org_Is_Slot(o)) return;
        if (_WhatRefresh == "information") Organization_Do_Refresh_Information(o);
        else if (_WhatRefresh == "members") Organization_Do_Refresh_Members(o);
    }

    private void Organization_Do_Refresh_Information(int o)
    {
        var t = _LanguageScr;
        int identity = Orgs_ID_of_Identity[o];
        string identityName = Org_Identity_Pattern(identity) != null
            ? Org_Text_Of(t.OrganizationsIdentities_Name_Ss, identity)
            : t.Other_None_S;
        char typeDigit = SubjectMarks_Do_Get(Orgs_Which_Type, o, '0');
        string type = Org_Text_Of(t.OrganizationTypes_Ss, typeDigit - '0');

        string members = Org_Members_Text(o);
        int alive = 0;
        float reputation = 0f;
        for (int c = 0; c < Scene_NumberOf_Countries; c++)
        {
            if (members[c] != '+' || !Org_Country_Is_Alive(c)) continue;
            alive++;
            reputation += Ctrs_Reputation[c];
        }
        // the mean of the members' reputations, also when it is negative
        int meanReputation = alive > 0 ? (int)(reputation / alive) : 0;

        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 27)).Append(identityName).Append('\n');
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 16)).Append(type).Append("\n\n");
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 13)).Append(alive.ToString(inv)).Append('\n');
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 14)).Append(meanReputation.ToString(inv)).Append('\n');
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 15)).Append(Scene_SelectedOrganization_NumberOfOffers.ToString(inv)).Append(" / 4");
        sb.Append("\n\n").Append(Org_Text_Of(t.ColoredWords_Ss, 8)).Append("0\n").Append(Org_Text_Of(t.ColoredWords_Ss, 9)).Append('0');
        ORM_Panel.Information = sb.ToString();
        ORM_Panel.AddOffer_Button = Scene_SelectedOrganization_NumberOfOffers > 3 ? Col_dIL_selected : Col_dIL_ORIG;
    }

    private void Organization_Do_Refresh_Members(int o)
    {
        string members = Org_Members_Text(o);
        ORM_Panel.Members.Clear();
        for (int c = 0; c < Scene_NumberOf_Countries; c++)
            if (members[c] == '+') ORM_Panel.Members.Add(c);
        int n = ORM_Panel.Members.Count;
        ORM_Panel.Members_Content_Height = n < 32 ? ORM_Members_RowHeight : n / 16 * ORM_Members_RowHeight + ORM_Members_RowHeight;
    }

    /// <summary>Shows offer slot <paramref name="_Offer_InList"/> in the offer log: its counts, a circle coloured by
    /// the status between the current country and the proposer, the proposer's flag and name, the icon and text of
    /// its code with the target's name, and the vote buttons.</summary>
    public void Organization_Offer_Do_Enable_InUI(int _Organization_ID, int _Offer_InList)
    {
        int o = _Organization_ID, k = _Offer_InList;
        if (!Org_Is_Slot(o) || !Org_Is_OfferSlot(k)) return;
        var org = Org_Record(o);
        var row = ORM_Panel.Rows[k];
        int proposer = org.Offers_Countries[k], target = org.Offers_Ints[k], code = org.Offers_IDs[k];

        row.Shown = true;
        row.Votes_Up = Int_Do_Check_HowMany_Symbols_String_Has(org.Offers_Votes[k], '+');
        row.Votes_Down = Int_Do_Check_HowMany_Symbols_String_Has(org.Offers_Votes[k], '-');

        switch (Countries_Do_Check_DiplomacyStatus_Between(Scene_Country_Currenting_ID, proposer))
        {
            case "owner": row.Circle = Col_DiplomacyStatus_Owner; break;
            case "vassal": row.Circle = Col_DiplomacyStatus_Vassal; break;
            case "ally":
            case "self": row.Circle = Col_DiplomacyStatus_Ally; break;
            case "trade": row.Circle = Col_DiplomacyStatus_Trade; break;
            case "enemy": row.Circle = Col_DiplomacyStatus_Enemy; break;
            case "neutral": row.Circle = Col_DiplomacyStatus_Neutral; break;
        }
        row.Flag = Flag_Do_Return(Country_Flag_ID(proposer));
        row.Title = Country_Do_Return_Name(proposer);

        if (OrgOffer_Display(code) is { } show)
        {
            row.Icon = show.Icon;
            string text = Org_Text_Of(_LanguageScr.CRN_P_ORM_Offer_Ss, show.Text);
            row.Description = OrgOffer_Has_Target(code) ? text + ": " + Country_Do_Return_Name(target) : text;
        }
        Organization_Offer_Do_Set_VoteButtons(o, k, true);
    }

    /// <summary>Icon and text item of each offer code; null for a code outside the table.</summary>
    private static (OrganizationOfferIcon Icon, int Text)? OrgOffer_Display(int code) => code switch
    {
        OrgOffer_Disband => (OrganizationOfferIcon.Ban, 0),
        OrgOffer_Join => (OrganizationOfferIcon.Join, 1),
        OrgOffer_Leave => (OrganizationOfferIcon.Leave, 2),
        OrgOffer_Invite => (OrganizationOfferIcon.Ban, 12),
        OrgOffer_Expel => (OrganizationOfferIcon.Ban, 3),
        OrgOffer_Peace => (OrganizationOfferIcon.Peace, 4),
        OrgOffer_War => (OrganizationOfferIcon.War, 5),
        OrgOffer_Alliance => (OrganizationOfferIcon.Alliance, 6),
        OrgOffer_AllianceEnd => (OrganizationOfferIcon.Alliance, 7),
        OrgOffer_Trade => (OrganizationOfferIcon.Trade, 8),
        OrgOffer_TradeEnd => (OrganizationOfferIcon.Trade, 9),
        OrgOffer_Pass => (OrganizationOfferIcon.Pass, 10),
        OrgOffer_PassEnd => (OrganizationOfferIcon.Pass, 11),
        _ => null,
    };

    /// <summary>The row's vote buttons show the current country's vote: the chosen one selected, both plain while it
    /// has not voted, both selected for a country that is not a member. The down button withdraws the proposer's own
    /// offer. When the row is first shown, a member that has ignored keeps the buttons as they are.</summary>
    private void Organization_Offer_Do_Set_VoteButtons(int o, int k, bool showing)
    {
        var org = Org_Record(o);
        var row = ORM_Panel.Rows[k];
        int current = Scene_Country_Currenting_ID;
        char vote = SubjectMarks_Do_Get(org.Offers_Votes[k], current, 'n');
        bool member = Organization_Is_Member(o, current);
        if (!(showing && member && vote == 'i'))
        {
            if (!member)
            {
                row.Button_Up = Col_dIL_selected;
                row.Button_Down = Col_dIL_selected;
            }
            else
            {
                row.Button_Up = vote == '+' ? Col_dIL_selected : Col_dIL_ORIG;
                row.Button_Down = vote == '-' ? Col_dIL_selected : Col_dIL_ORIG;
            }
        }
        if (org.Offers_Countries[k] == current)
        {
            row.Button_Down_Icon = OrganizationVoteDownIcon.Ban;
            row.Button_Down = Col_dIL_ORIG;
        }
        else row.Button_Down_Icon = OrganizationVoteDownIcon.Minus;
    }

    /// <summary>The proposer withdraws offer slot <paramref name="_Offer_InList"/>: the slot is freed without effect;
    /// outside the turn loop its row is hidden and the information follows.</summary>
    public void Organization_Offer_Do_Disbale_InUI(int _Organization_ID, int _Offer_InList)
    {
        int o = _Organization_ID, k = _Offer_InList;
        if (!Org_Is_Slot(o) || !Org_Is_OfferSlot(k)) return;
        var org = Org_Record(o);
        bool used = org.Offers_IDs[k] != ID_FreeSlot;
        org.Offers_IDs[k] = ID_FreeSlot;
        org.Offers_Votes[k] = "";
        if (TRN_P_Main_IsShown || o != Scene_SelectedOrganization_A_ID_Currenting) return;
        // the count of shown offers follows, or the panel would go on counting the withdrawn one
        if (used && ORM_Panel.Rows[k].Shown && Scene_SelectedOrganization_NumberOfOffers > 0) Scene_SelectedOrganization_NumberOfOffers--;
        ORM_Panel.Rows[k].Shown = false;
        ORM_Panel.Log_Content_Height = ORM_Log_RowHeight * Scene_SelectedOrganization_NumberOfOffers;
        Organization_Do_Refresh("information", o);
    }
}
