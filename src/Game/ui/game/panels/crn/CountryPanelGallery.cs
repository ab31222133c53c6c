using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>The country panel in the gallery: the player's country on the tabs of the government panel (its technology
/// tree part-researched, a technology's card open, researched and being researched), a foreign country on the map tab
/// and on the diplomacy tab, the cards of the negotiations, and the news and organizations tabs.</summary>
public sealed class CountryPanelGallery : IGalleryPanel
{
    public string Panel => "country";

    public IEnumerable<GalleryState> States =>
    [
        Do("own", PartResearched, h => h.MUI_P_TapOn_Buttons("mui open country")),
        Do("economics", null, h => Tab(h, 1)),
        Do("technologies", null, h => { Tab(h, 2); Technology(h, 3 * 2 + 1); }),
        Do("technology-researching", null, h => Technology(h, 3 * 11 + 1)),
        Do("laws", null, h => Tab(h, 3)),
        Do("regions", null, h => Tab(h, 4)),
        Do("diplomacy-groups", null, h => Tab(h, 5), h => Outline(h, h._UIScr_CRN!.CRN_P_GVM_M6_Countries_OUTs, 2, "gvm m6 countries")),
        Do("vassals", null, h => Tab(h, 6)),
        Do("goals", null, h => Tab(h, 7)),
        Do("map-foreign", null, h => Bar(h, 4), h =>
        {
            h.UUI_Map_SelectedCountry_ID = InterfaceMapStage.Neighbour(h);
            h.CRN_P_Do_Actions("-", "mpb set for country", 0, 0);
        }),
        Do("diplomacy-foreign", null, h => Bar(h, 3), h =>
        {
            int a = h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = InterfaceMapStage.Neighbour(h);
            h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = h.UUI_Map_SelectedCountry_ID = b;
            h.CRN_P_Do_Actions("-", "mpm set", a, b);
            h.MUI_P_Do_Actions("-", "uui map set for selected country", 0, 0);
        }),
        Do("negotiations", null, h => h.CRN_P_TapOn_Buttons("mpm negotiations")),
        Do("negotiations-offers", null, h => h.CRN_P_TapOn_Buttons("dio add an offer")),
        Do("negotiations-composed", null, h => Offer(h, 14), h => h.CRN_P_TapOn_Buttons("dio add an offer"), h => Offer(h, 19), h => Amount(h, "1500"),
            h => h.CRN_P_TapOn_Buttons("dio add an offer"), h => Offer(h, 20), h => Amount(h, "2000"),
            h => h.CRN_P_TapOn_Buttons("dio add an offer"), h => Offer(h, 22), h => Amount(h, "500")),
        Do("news", null, h => Bar(h, 1)),
        Do("news-votes", ManyNews, h => Bar(h, 1), h => Outline(h, h._UIScr_CRN!.NWL_P_News_OUTs, 2, "nwl news button"),
            h => h.CRN_P_TapOn_Buttons("nwm vote up")),
        Do("diplomacy-ordered", null, h => Bar(h, 3), h => h.CRN_P_TapOn_Buttons("dil filter order by regions")),
        Do("diplomacy-search", null, h =>
        {
            // the first letter of a neighbour's name: a search that finds a few countries in every language
            h.CRN_P_DIL_Filter_Search_IF!.Text = h.Country_Do_Return_Name(InterfaceMapStage.Neighbour(h))[..1];
            h.CRN_P_TapOn_Buttons("dil filter search find");
        }),
        Do("organizations", null, h => Bar(h, 2)),
        Do("organization-vote", League, h => Bar(h, 2), h => Outline(h, h.CRN_P_ORL_OrganizationsButtons_Outlines, LeagueOf(h), "orl organization"),
            h => Outline(h, h._UIScr_CRN!.ORM_M1_Log_Votes_Buttons_Up_OUTs, 0, "orm vote up")),
        Do("organization-offers", null, h => h.CRN_P_TapOn_Buttons("orm m1 add offer button")),
    ];

    /// <summary>The player's tree: the first levels of four lines researched, two studies running.</summary>
    internal static void PartResearched(GamePlayScr h)
    {
        int c = h.Scene_Country_Currenting_ID;
        foreach (int line in (int[])[2, 3, 7, 11])
            h.Technology_Do_Set_State(c, line, 0, GamePlayScr.Technology_Researched);
        h.Technology_Do_Set_State(c, 2, 1, GamePlayScr.Technology_Researched);
        h.Country_Do_Start_Research(c, 11, 1, _Pay: false);
        h.Country_Do_Start_Research(c, 3, 1, _Pay: false);
    }

    // the player's oldest named union (one with a name and flag of its own), two offers open in it and voted on by
    // some members, beside a dozen more organizations; a league of eight is founded where the game holds no such union
    private static void League(GamePlayScr h)
    {
        int me = h.Scene_Country_Currenting_ID, n = h.Scene_NumberOf_Countries;
        string[] names = Names(h);
        int o = Union(h);
        if (o < 0)
        {
            o = h.Organization_Do_Create(-1, -1, me, 12, 1, names[0]);
            if (o < 0) return;
            for (int i = 1; i <= 7; i++)
            {
                h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, (me + i) % n, (me + i) % n);
                h.Organization_Offer_Do_AcceptOrReject(o, 0, "accepted");
            }
        }
        bool Member(int c) => h.Orgs_Members[o] is { } m && c < m.Length && m[c] == '+';
        int[] members = [.. Enumerable.Range(1, n - 1).Select(i => (me + i) % n).Where(Member)];
        int outsider = Enumerable.Range(1, n - 1).Select(i => (me + i) % n).First(c => !Member(c) && h.Ctrs_isAlive[c]);
        if (members.Length < 5) return;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, outsider, outsider);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Trade, members[1], outsider);
        for (int i = 0; i < 4; i++)
            h.Organization_Offer_Do_Vote(false, o, 0, h.Org_Classes[o]!.Offers_Votes[0], members[i], i == 2 ? "down" : "up");
        h.Organization_Offer_Do_Vote(false, o, 1, h.Org_Classes[o]!.Offers_Votes[1], members[0], "up");
        for (int i = 0; i < 12; i++) h.Organization_Do_Create(-1, -1, (me + 13 + i) % n, 20 + i, i % 3, names[1 + i]);
    }

    // the smallest living organization with an identity of its own that the player belongs to, or -1
    private static int Union(GamePlayScr h)
    {
        int me = h.Scene_Country_Currenting_ID;
        int Members(int o) => h.Orgs_Members[o]?.Count(c => c == '+') ?? 0;
        return Enumerable.Range(0, GamePlayScr.Capacity_Organizations)
            .Where(o => h.Organization_Is_Alive(o) && h.Orgs_ID_of_Identity[o] >= 0 && h.Orgs_Members[o] is { } m && me < m.Length && m[me] == '+')
            .OrderBy(Members).DefaultIfEmpty(-1).First();
    }

    // the names of the gallery's own organizations (the player's league first) in the language shown, English for
    // a language without its own
    private static string[] Names(GamePlayScr h) => h._LanguageScr.Language_Of_Texts == "RU"
        ?
        [
            "Северная лига", "Балтийский совет", "Альпийский союз", "Дунайский пакт", "Атлантическое соглашение", "Черноморский форум",
            "Иберийский альянс", "Северный договор", "Адриатическая лига", "Каспийский договор", "Карпатский союз", "Эгейский совет", "Балканская антанта",
        ]
        :
        [
            "Northern League", "Baltic Council", "Alpine Union", "Danube Pact", "Atlantic Accord", "Black Sea Forum",
            "Iberian Alliance", "Nordic Compact", "Adriatic League", "Caspian Treaty", "Carpathian Union", "Aegean Council", "Balkan Entente",
        ];

    private static int LeagueOf(GamePlayScr h) => Union(h) is >= 0 and var o ? o
        : Enumerable.Range(0, GamePlayScr.Capacity_Organizations).FirstOrDefault(o => h.Organization_Is_Alive(o) && h.Org_Classes[o]!.Org_Name == Names(h)[0]);

    // offer button p of the negotiations tapped
    private static void Offer(GamePlayScr h, int p) => Outline(h, h._UIScr_CRN!.DIO_M2_Offers_OUTs, p, "dio offer button");

    // an amount typed into the action menu and accepted
    private static void Amount(GamePlayScr h, string amount)
    {
        h.ACT_P_M5_IF!.Text = amount;
        h.MUI_P_TapOn_Buttons("act m5 button a");
    }

    // a dozen news between the first countries, voted on by some of them
    private static void ManyNews(GamePlayScr h)
    {
        int[] kinds = [1, 10, -1, 2, 110, -10, 1, 1100, 10, 112, 1101, 1];
        for (int i = 0; i < kinds.Length; i++)
        {
            int a = i % 6, b = (i * 5 + 3) % 9;
            if (b == a) b = (b + 1) % 9;
            h.News_Do_Add(kinds[i], a, kinds[i] == 2 ? 0 : b, 'c', kinds[i] == 2 ? 'o' : 'c');
        }
        for (int c = 1; c < 12; c++) h.News_Do_Vote(2, c, c % 3 == 0 ? '-' : '+');
    }

    // the button of an outline choice: its outline on, then its key
    private static void Outline(GamePlayScr h, Engine.UI.SelectionOutline?[] outlines, int i, string key)
    {
        if (i < outlines.Length) outlines[i]?.Enabled = true;
        h.CRN_P_TapOn_Buttons(key);
    }

    // the tab bar's tab t, chosen as its button does
    private static void Bar(GamePlayScr h, int t)
    {
        h.CRN_P_MTB_Buttons_OUTs[t]?.Enabled = true;
        h.CRN_P_TapOn_Buttons("mtb");
    }

    /// <summary>The government panel's tab <paramref name="t"/>, chosen as its button does.</summary>
    internal static void Tab(GamePlayScr h, int t)
    {
        if (h._UIScr_CRN?.GVM_TitleButtons_OUTs is { } outlines && t < outlines.Length) outlines[t]?.Enabled = true;
        h.CRN_P_TapOn_Buttons("gvm title button");
    }

    /// <summary>Tree button <paramref name="p"/> tapped.</summary>
    internal static void Technology(GamePlayScr h, int p)
    {
        if (h._UIScr_CRN?.CRN_P_GVM_M3_Tree_OUTs is { } outlines && p < outlines.Length) outlines[p]?.Enabled = true;
        h.CRN_P_TapOn_Buttons("gvm m3 technology button");
    }

    /// <summary>A state: <paramref name="setup"/> on the holder, then each step with time for its slides after it.</summary>
    private static GalleryState Do(string name, Action<GamePlayScr>? setup, params Action<GamePlayScr>[] steps) => new(name, h => Run(h, setup, steps));

    /// <summary>Runs <paramref name="setup"/>, then each step with time for its slides after it.</summary>
    internal static IEnumerator<object?> Run(GamePlayScr h, Action<GamePlayScr>? setup, Action<GamePlayScr>[] steps)
    {
        setup?.Invoke(h);
        foreach (var step in steps)
        {
            step(h);
            for (int f = 0; f < 16; f++) yield return null;
            // a step that plays two slides in a row (leaving the negotiations for another tab) keeps its wait curtain
            // up a little longer: the picture waits for it to come down
            for (int f = 0; f < 240 && h.MUI_P_MainPanel_Wait is { ActiveSelf: true }; f++) yield return null;
        }
    }
}
