using Sovereign.Engine;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The diplomacy tab's recipients: the count and the flags of the countries its quick offers go to, which
/// follow the chosen groups.</summary>
public class OfferRecipientsTests
{
    private const int Me = CountryPanelHolder.Player;

    // countries about the player: 1 an ally, 2 a vassal, 3 an enemy, the others neutral
    private static GamePlayScr Tab(int countries)
    {
        var h = CountryPanelHolder.Make(countries);
        void Pair(int b, Action<Country, int> set)
        {
            set(h.Ctrs_Classes[Me]!, b);
            set(h.Ctrs_Classes[b]!, Me);
        }
        Pair(1, (c, o) => c.Octrs_Has_Alliance[o] = true);
        Pair(3, (c, o) => c.Octrs_Has_War[o] = true);
        (h.Ctrs_Is_VassalOf[2], h.Ctrs_Vassals[Me]) = (Me, 1);
        h.Open();
        h.GovernmentTab(5);
        return h;
    }

    // the heading's count and the shown cells: "f" a flag, the "+N" text of the others
    private static string Shown(GamePlayScr h)
    {
        var tab = h._UIScr_CRN!.CRN_P_GVM_M_All_Main[5]!;
        tab.GetComponent<OfferRecipients>()!.Refresh();
        var box = tab.Find("Recipients")!;
        string heading = box.Find("Title")!.GetComponentInChildren<Engine.UI.Label>()!.Text;
        int flags = box.Children.Count(c => c.Name.StartsWith("Flag", StringComparison.Ordinal) && c.ActiveSelf);
        var more = box.Find("More")!;
        return $"{heading[(heading.LastIndexOf(':') + 2)..]} {flags}" + (more.ActiveSelf ? " " + more.GetComponent<Engine.UI.Label>()!.Text : "");
    }

    public static TheoryData<int, int, string> Groups => new()
    {
        // countries, group chosen → count, flags shown, the others' count
        { 6, 0, "4 4" },          // all but the enemy: the ally, the vassal, the two neutral ones
        { 6, 1, "1 1" },          // the vassal
        { 6, 3, "1 1" },          // the enemy
        { 60, 0, "58 47 +11" },   // more than the rows hold: the last cell counts the others
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_recipients_follow_the_chosen_group(int countries, int group, string expected)
    {
        var h = Tab(countries);
        if (group != 0) h.Press(h._UIScr_CRN!.CRN_P_GVM_M6_Countries_OUTs, group, "gvm m6 countries");
        Assert.Equal(expected, Shown(h));
    }
}
