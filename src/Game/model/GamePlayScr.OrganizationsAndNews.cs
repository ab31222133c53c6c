namespace Sovereign.Game;

// Organization slots and the news feed, indexed by organization id and news slot.
public partial class GamePlayScr
{
    public Organization?[] Org_Classes = new Organization?[Capacity_Organizations];
    public int[] Orgs_ID_of_Identity = new int[Capacity_Organizations];
    /// <summary>Marks over organizations: '+' alive.</summary>
    public string? Orgs_Is_Alive;
    /// <summary>One type digit per organization.</summary>
    public string? Orgs_Which_Type;
    /// <summary>Per organization, marks over countries: '+' member.</summary>
    public string?[] Orgs_Members = new string?[Capacity_Organizations];

    /// <summary>Kind of news; 0 = empty slot.</summary>
    public int[] News_ID = new int[Capacity_News];
    public int[] News_Turn = new int[Capacity_News];
    /// <summary>A country or organization slot; after the side ceased, its flag id.</summary>
    public int[] News_Side_A = new int[Capacity_News];
    public int[] News_Side_B = new int[Capacity_News];
    /// <summary>'c' country, 'o' organization.</summary>
    public char[] News_Is_A_CountryOrOrganization = new char[Capacity_News];
    public char[] News_Is_B_CountryOrOrganization = new char[Capacity_News];
    /// <summary>'+' while the side exists, '-' after it ceased.</summary>
    public char[] News_Is_A_alive = new char[Capacity_News];
    public char[] News_Is_B_alive = new char[Capacity_News];
    public string?[] News_A_LastName = new string?[Capacity_News];
    public string?[] News_B_LastName = new string?[Capacity_News];
    /// <summary>One vote mark per country slot.</summary>
    public string?[] News_Votes_Str = new string?[Capacity_News];
    public int[] News_Votes_Up = new int[Capacity_News];
    public int[] News_Votes_Down = new int[Capacity_News];
    public string?[] News_DataString = new string?[Capacity_News];
    public int[] News_Text_Title = new int[Capacity_News];
    public int[] News_Text_Description = new int[Capacity_News];
}
