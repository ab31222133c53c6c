namespace Sovereign.Game;

// Texts of the news feed, in English; "1" and "2" in a description stand for side A and side B.
public partial class LanguageScr
{
    public string[] CRN_P_NWL_News_Titles_Ss =
    [
        "war declared",
        "peace made",
        "alliance pact was made",
        "alliance was terminated",
        "rebellion declared",
        "organization created",
        "country changed its political course",
        "separation declared",
        "liberation declared",
    ];

    public string[] CRN_P_NWM_News_Descriptions_Ss =
    [
        "1 declared war on 2",
        "1 made peace with 2",
        "1 made alliance pact with 2",
        "1 terminated alliance with 2",
        "1 rebelled against 2",
        "1 creates 2",
        "1 transforms into 2",
        "1 separates from 2",
        "1 liberated 2",
    ];
}
