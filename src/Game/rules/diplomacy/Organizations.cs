namespace Sovereign.Game;

// Organizations: founding, recognition as one of the scene's organization identities, members leaving and
// dissolution. Slot o is alive while character o of Orgs_Is_Alive is '+'.
public partial class GamePlayScr
{
    /// <summary>Flag of an organization founded without one.</summary>
    public const int Organization_DefaultFlag = 290;
    /// <summary>Foundings are refused while this many organizations are alive.</summary>
    public const int Organizations_MaxAlive = 32;

    /// <summary>Organization slots that exist in every array.</summary>
    private int Org_Slots => Math.Clamp(Scene_NumberOf_Organizations, 0, Math.Min(Org_Classes.Length, Orgs_Members.Length));

    private bool Org_Is_Slot(int o) => o >= 0 && o < Org_Slots;

    /// <summary>Organization <paramref name="o"/> exists.</summary>
    public bool Organization_Is_Alive(int o) => Org_Is_Slot(o) && SubjectMarks_Do_Get(Orgs_Is_Alive, o) == '+';

    /// <summary>Country <paramref name="c"/> is a member of organization <paramref name="o"/>.</summary>
    public bool Organization_Is_Member(int o, int c)
        => Org_Is_Slot(o) && c >= 0 && c < Scene_NumberOf_Countries && SubjectMarks_Do_Get(Orgs_Members[o], c) == '+';

    /// <summary>The record of slot <paramref name="o"/>, made when the slot has none.</summary>
    private Organization Org_Record(int o) => Org_Classes[o] ??= new Organization();

    /// <summary>The live and type marks reach every slot (a fresh holder has neither).</summary>
    private void Orgs_Marks_Ensure()
    {
        int n = Org_Slots;
        if ((Orgs_Is_Alive?.Length ?? 0) < n) Orgs_Is_Alive = (Orgs_Is_Alive ?? "").PadRight(n, '-');
        if ((Orgs_Which_Type?.Length ?? 0) < n) Orgs_Which_Type = (Orgs_Which_Type ?? "").PadRight(n, '0');
    }

    /// <summary>The member marks of <paramref name="o"/>, reaching every country slot.</summary>
    private string Org_Members_Text(int o)
    {
        string members = Orgs_Members[o] ?? "";
        return members.Length >= Scene_NumberOf_Countries ? members : members.PadRight(Scene_NumberOf_Countries, '-');
    }

    private string Org_Fresh_Members() => S_minus_countries.Length == Scene_NumberOf_Countries
        ? S_minus_countries
        : new string('-', Math.Max(0, Scene_NumberOf_Countries));

    /// <summary>Founds an organization in slot <paramref name="oID"/>, or in the first free slot when it is -1, with
    /// <paramref name="creatorID"/> as its only member. With an identity (0 or higher) the identity gives flag, type
    /// and name; without one the flag (-1: the default flag), the type digit and the name are the arguments, and the
    /// identity is then recognised from flag and name. Returns the slot, or -1 when no slot could be used: a slot
    /// that is alive already, no free slot, or a founder that is no country.</summary>
    public int Organization_Do_Create(int oID, int identityID, int creatorID, int flagID, int typeID, string? nameID)
    {
        if (creatorID < 0 || creatorID >= Scene_NumberOf_Countries) return ID_None;
        Orgs_Marks_Ensure();
        int o = oID;
        if (o == ID_None)
        {
            for (int s = 0; s < Org_Slots && o < 0; s++)
                if (!Organization_Is_Alive(s)) o = s;
        }
        // founding over a live organization would leave its members counted twice
        if (!Org_Is_Slot(o) || Organization_Is_Alive(o)) return ID_None;

        string name = nameID ?? "";
        var identity = Org_Identity_Pattern(identityID);
        if (identity != null)
        {
            flagID = identity.ID_of_flag;
            typeID = identity.ID_of_type;
            name = Org_Text_Of(_LanguageScr.OrganizationsIdentities_Name_Ss, identityID);
            Orgs_ID_of_Identity[o] = identityID;
            IdnOrgs_IsAlive[identityID] = true;
            IdnOrgs_HowMany_AreAlive[identityID]++;
        }
        else
        {
            // an organization without identity counts for none, also when it is dissolved
            Orgs_ID_of_Identity[o] = ID_None;
        }

        var org = Org_Record(o);
        Orgs_Is_Alive = SubjectMarks_Do_Set(Orgs_Is_Alive, o, '+');
        Orgs_Which_Type = SubjectMarks_Do_Set(Orgs_Which_Type, o, '0');
        for (int k = 0; k < Organization.OfferSlots; k++)
        {
            org.Offers_IDs[k] = ID_FreeSlot;
            org.Offers_Votes[k] = "";
        }

        var ints = Org_Int_Row(o);
        ints[0] = creatorID;
        ints[1] = ID_None;

        Orgs_Members[o] = SubjectMarks_Do_Set(Org_Fresh_Members(), creatorID, '+');
        Ctrs_Organizations[creatorID]++;
        org.Org_NumOf_Members = 1;

        org.Org_Name = name;
        org.Org_ID_Of_Flag = flagID == ID_None ? Organization_DefaultFlag : flagID;
        // a missing or negative type is "another"; a type 0 .. 9 is its digit
        Orgs_Which_Type = SubjectMarks_Do_Set(Orgs_Which_Type, o,
            typeID >= 0 ? typeID.ToString(System.Globalization.CultureInfo.InvariantCulture)[0] : '0');

        Scene_NumberOf_Organizations_Alive++;
        Organization_Do_Show_InList(o);

        if (identity == null) Organization_Do_Determine_Identity(o);
        News_Do_Add(News_OrganizationCreated, creatorID, o, 'c', 'o');
        return o;
    }

    /// <summary>The identity template <paramref name="i"/> when the scene has it, else null.</summary>
    private OrganizationPattern? Org_Identity_Pattern(int i)
    {
        if (i < 0 || i >= Scene_NumberOf_OrganizationIdentities || i >= IdnOrgs_Classes.Length) return null;
        if (i >= IdnOrgs_IsAlive.Length || i >= IdnOrgs_HowMany_AreAlive.Length) return null;
        return i < IdnOrgs_IsSet.Length && IdnOrgs_IsSet[i] ? IdnOrgs_Classes[i] : null;
    }

    /// <summary>The stored ints of an organization (16 cells), made when the load has not made them yet.</summary>
    private int[] Org_Int_Row(int o) => Stored_Row(_Data.Org_Int_Variables, o, 2, 16, 0);

    /// <summary>Recognises the identity of organization <paramref name="oID"/>: the first identity, in index order,
    /// with the organization's flag whose search stems (<see cref="IdentityStems"/>) match the organization's name. Without a match nothing changes. A new identity is counted alive; an
    /// identity counted before is let go.</summary>
    public void Organization_Do_Determine_Identity(int oID)
    {
        if (!Organization_Is_Alive(oID)) return;
        var org = Org_Record(oID);

        int n = Math.Min(Scene_NumberOf_OrganizationIdentities, IdnOrgs_Classes.Length);
        for (int i = 0; i < n; i++)
        {
            if (Org_Identity_Pattern(i) is not { } pattern || pattern.ID_of_flag != org.Org_ID_Of_Flag) continue;
            if (!IdentityStems.Matches(org.Org_Name, Org_Text_Of(_LanguageScr.OrganizationsIdentities_Search_Ss, i))) continue;

            int before = Orgs_ID_of_Identity[oID];
            if (before == i) return;
            Org_Identity_Release(before);
            Orgs_ID_of_Identity[oID] = i;
            IdnOrgs_IsAlive[i] = true;
            IdnOrgs_HowMany_AreAlive[i]++;
            return;
        }
    }

    /// <summary>One live organization less with identity <paramref name="i"/>.</summary>
    private void Org_Identity_Release(int i)
    {
        if (i < 0 || i >= IdnOrgs_HowMany_AreAlive.Length) return;
        IdnOrgs_HowMany_AreAlive[i] = Math.Max(0, IdnOrgs_HowMany_AreAlive[i] - 1);
        if (IdnOrgs_HowMany_AreAlive[i] < 1 && i < IdnOrgs_IsAlive.Length) IdnOrgs_IsAlive[i] = false;
    }

    /// <summary>The first live organization, in slot order, with identity <paramref name="IDN"/>; -1 when none.</summary>
    public int Organization_Do_Return_ID_By_Identity(int IDN)
    {
        for (int o = 0; o < Org_Slots; o++)
            if (Organization_Is_Alive(o) && Orgs_ID_of_Identity[o] == IDN) return o;
        return ID_None;
    }

    /// <summary>Dissolves organization <paramref name="oID"/>: the news keep its flag and name, its slot is free, its
    /// identity is let go and its members leave. Its offer slots stay as they are until the slot is founded again.
    /// A slot that is not alive is left alone.</summary>
    public void Organization_Do_Annul(int oID)
    {
        if (!Organization_Is_Alive(oID)) return;
        var org = Org_Record(oID);
        News_Do_Freeze_Sides('o', oID, org.Org_ID_Of_Flag, org.Org_Name);
        Orgs_Is_Alive = SubjectMarks_Do_Set(Orgs_Is_Alive, oID, '-');
        Org_Identity_Release(Orgs_ID_of_Identity[oID]);

        if (org.Org_NumOf_Members > 0)
        {
            string members = Org_Members_Text(oID);
            for (int c = 0; c < Scene_NumberOf_Countries; c++)
                if (members[c] == '+' && Ctrs_Organizations[c] > 0) Ctrs_Organizations[c]--;
        }
        Orgs_Members[oID] = Org_Fresh_Members();
        org.Org_NumOf_Members = 0;
        // the live count follows every dissolution, so that the limit on foundings holds between recounts
        if (Scene_NumberOf_Organizations_Alive > 0) Scene_NumberOf_Organizations_Alive--;
        Organization_Do_Hide_InList(oID);
    }

    /// <summary>Recounts the live organizations from their marks.</summary>
    public void Organizations_Do_Recount_Alive()
    {
        int alive = 0;
        for (int o = 0; o < Org_Slots; o++)
            if (Organization_Is_Alive(o)) alive++;
        Scene_NumberOf_Organizations_Alive = alive;
    }

    /// <summary>Recounts the live marks of the organization identities from the live organizations.</summary>
    public void Organizations_Do_Recount_Identities()
    {
        Array.Clear(IdnOrgs_IsAlive);
        Array.Clear(IdnOrgs_HowMany_AreAlive);
        for (int o = 0; o < Org_Slots; o++)
        {
            int i = Orgs_ID_of_Identity[o];
            if (!Organization_Is_Alive(o) || i < 0 || i >= IdnOrgs_HowMany_AreAlive.Length) continue;
            IdnOrgs_HowMany_AreAlive[i]++;
            if (i < IdnOrgs_IsAlive.Length) IdnOrgs_IsAlive[i] = true;
        }
    }

    private static string Org_Text_Of(string[]? texts, int index)
        => texts != null && index >= 0 && index < texts.Length ? texts[index] ?? "" : "";
}
