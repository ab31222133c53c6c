namespace Sovereign.Game;

// Identity, rebellion, formable and organization-identity templates (scene data) with the live marks kept
// beside them, the flag-to-nation tables, and the mark templates copied whenever a mark text is reset.
public partial class GamePlayScr
{
    private Countries_Identities? _idnCtrsClass;

    /// <summary>The scene's 333 country identities with their paths. The scene assigns its own; an empty table
    /// (170,000 steps) is made only when one is read before that.</summary>
    public Countries_Identities IdnCtrs_Class
    {
        get => _idnCtrsClass ??= new Countries_Identities();
        set => _idnCtrsClass = value;
    }
    /// <summary>The identity exists in this scene.</summary>
    public bool[] IdnCtrs_IsSet = new bool[Capacity_CountryIdentities];
    /// <summary>Some live country has the identity.</summary>
    public bool[] IdnCtrs_IsAlive = [];
    public int[] IdnCtrs_HowMany_AreAlive = [];

    /// <summary>Rebellion templates by nation.</summary>
    public CountryRebellion?[] RebCtrs_Classes = new CountryRebellion?[Capacity_Rebellions];
    public bool[] RebCtrs_IsSet = new bool[Capacity_RebellionMarks];
    /// <summary>The rebellion country exists.</summary>
    public bool[] RebCtrs_IsAlive = [];
    /// <summary>Per nation: live countries whose flag belongs to that nation.</summary>
    public int[] RebCtrs_IsFlagTaken = [];

    public CountryFormable?[] FrmCtrs_Classes = new CountryFormable?[Capacity_FormableCountries];
    public bool[] FrmCtrs_IsSet = new bool[Capacity_FormableCountries];
    /// <summary>The formable country has been formed by a live country.</summary>
    public bool[] FrmCtrs_IsAlive = [];

    public OrganizationPattern?[] IdnOrgs_Classes = new OrganizationPattern?[Capacity_OrganizationIdentities];
    public bool[] IdnOrgs_IsSet = new bool[Capacity_OrganizationIdentities];
    public bool[] IdnOrgs_IsAlive = [];
    public int[] IdnOrgs_HowMany_AreAlive = [];

    /// <summary>Per flag id: its nation, -1 none (scene).</summary>
    public int[] UUI_Flag_BelongsToNation = [];
    /// <summary>Per flag id: its identity, -1 none (scene).</summary>
    public int[] UUI_Flag_BelongsToCountryIdentity = [];

    // Mark templates: '-', '*' or '0' repeated to the named length.
    public string S_minus_countries = "";
    public string S_minus_regions_land = "";
    public string S_minus_regions_sea = "";
    public string S_minus_32 = new('-', 32);
    public string S_minus_64 = new('-', 64);
    public string S_minus_512 = new('-', 512);
    public string S_minus_1024 = new('-', 1024);
    public string S_star_countries = "";
    public string S_star_regions_land = "";
    public string S_star_regions_sea = "";
    public string S_star_32 = new('*', 32);
    public string S_star_64 = new('*', 64);
    public string S_star_512 = new('*', 512);
    public string S_star_1024 = new('*', 1024);
    public string S_zero_countries = "";
    public string S_zero_regions_land = "";
    public string S_zero_regions_sea = "";
    public string S_zero_10 = new('0', 10);
}
