namespace Sovereign.Game;

// The organization identities' names and search stems (written with the identity texts).
public partial class LanguageScr
{
    /// <summary>Per organization identity: its name.</summary>
    public string[] OrganizationsIdentities_Name_Ss = new string[GamePlayScr.Capacity_OrganizationIdentities];
    /// <summary>Per organization identity: keywords of its name, separated by '/'.</summary>
    public string[] OrganizationsIdentities_Search_Ss = new string[GamePlayScr.Capacity_OrganizationIdentities];
}
