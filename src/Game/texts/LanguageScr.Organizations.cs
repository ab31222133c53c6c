namespace Sovereign.Game;

// Texts of the organizations, in English. The organization identities' names and search keywords are the scene's.
public partial class LanguageScr
{
    /// <summary>By the type digit of an organization.</summary>
    public string[] OrganizationTypes_Ss = ["Another", "Military", "Defensive"];

    /// <summary>Per organization identity: its name.</summary>
    public string[] OrganizationsIdentities_Name_Ss = new string[GamePlayScr.Capacity_OrganizationIdentities];
    /// <summary>Per organization identity: keywords of its name, separated by '/'.</summary>
    public string[] OrganizationsIdentities_Search_Ss = new string[GamePlayScr.Capacity_OrganizationIdentities];

    /// <summary>What an offer of an organization asks for, by offer code.</summary>
    public string[] CRN_P_ORM_Offer_Ss =
    [
        "disband the organization",
        "wants to join the organization",
        "wants to leave the organization",
        "expel from the organization",
        "make peace with",
        "declare war on",
        "make alliance with",
        "terminate alliance with",
        "make trade with",
        "terminate trade with",
        "make pass pact with",
        "terminate pass pact with",
        "invite to the organization",
    ];

    /// <summary>Bold coloured captions; the items that no text here uses yet are empty.</summary>
    public string[] ColoredWords_Ss = ColoredWords();

    public string Other_None_S = "(none)";

    private static string[] ColoredWords()
    {
        var words = new string[28];
        Array.Fill(words, "");
        words[8] = "<b><color=#FFB600>Gold:</color></b> ";
        words[9] = "<b><color=#2EA222>Provision:</color></b> ";
        words[13] = "<b><color=#55C63D>Members:</color></b> ";
        words[14] = "<b><color=#D9584D>Reputation:</color></b> ";
        words[15] = "<b><color=#51B8E5>Offers:</color></b> ";
        words[16] = "<b><color=#DBAE50>Type:</color></b> ";
        words[27] = "<b><color=#C9EA55>Self-determination:</color></b> ";
        return words;
    }
}
