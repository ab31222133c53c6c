namespace Sovereign.Game;

/// <summary>One organization slot. It has four offer slots; slot k is column k of the offer arrays.</summary>
public class Organization
{
    public const int OfferSlots = 4;

    public int Org_NumOf_Members;
    public int Org_ID_Of_Flag;
    public string Org_Name = "";
    /// <summary>Offer code per slot; -999 marks a free slot once the organization is set up.</summary>
    public int[] Offers_IDs = new int[OfferSlots];
    public int[] Offers_Countries = new int[OfferSlots];
    public int[] Offers_Ints = new int[OfferSlots];
    /// <summary>Per slot, one vote mark per country ('+', '-', '*', 'i', 'n').</summary>
    public string?[] Offers_Votes = new string?[OfferSlots];
    public int[] Offers_Votes_Ints_Up = new int[OfferSlots];
    public int[] Offers_Votes_Ints_Down = new int[OfferSlots];
    public int[] Offers_Votes_Ints_Ignored = new int[OfferSlots];
    public int[] Offers_Votes_Ints_None = new int[OfferSlots];
}

/// <summary>Template of an organization identity.</summary>
public class OrganizationPattern
{
    public int ID_of_type;
    public int ID_of_flag = -1;
    /// <summary>Declared only.</summary>
    public int[] AcceptableTags = [-1, -1, -1, -1];
}
