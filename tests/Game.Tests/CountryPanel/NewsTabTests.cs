/*
 * Drives the news tab through the same button presses a player makes and checks what the panel
 * then shows. NewsTab builds a game of six countries, fills the feed before the panel opens, then
 * switches to the tab, so the rows are checked as drawn from a feed that already exists. Shown
 * reads back the ids of the visible rows, which the filter tests compare with the ids expected.
 * The other tests open the item in slot 0 and follow its vote panel, the stored vote counts and
 * the place of the player's flag.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The news tab: the filters over a feed of every kind, the vote panel's opening and closing, and the
/// player's votes counted by the feed and drawn in the bars.</summary>
public class NewsTabTests
{
    // newest first once added: slot 0 is the last of these
    private static readonly int[] Feed = [1, -1, 110, 1100, 1101, 10, -10, 2, 112];

    /// <summary>
    /// A null feed means the full Feed, while a test that needs a filter to come up empty passes
    /// its own ids. Items are about countries 1 and 2, which is why the opened text names C1 and
    /// C2.
    /// </summary>
    private static GamePlayScr NewsTab(int[]? feed = null)
    {
        var h = CountryPanelHolder.Make(6);
        foreach (int id in feed ?? Feed) h.News_Do_Add(id, 1, 2, 'c', 'c');
        h.Open();
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 1, "mtb");
        return h;
    }

    /// <summary>
    /// Only slots below the count of news are looked at. The ids are sorted, so the check ignores
    /// feed order and expected lists must be written in ascending order.
    /// </summary>
    private static int[] Shown(GamePlayScr h) =>
        Enumerable.Range(0, h.Scene_NumberOf_News).Where(i => h.NWL_P_News_GOBs[i]!.ActiveSelf).Select(i => h.News_ID[i]).Order().ToArray();

    public static TheoryData<int, int[]> Filters => new()
    {
        { 0, [-10, -1, 1, 2, 10, 110, 112, 1100, 1101] },
        { 1, [-1, 1, 110] },          // separations and liberations only under all news
        { 2, [-10, 10] },
        { 3, [2] },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void A_filter_shows_its_kinds_and_the_list_is_as_high_as_its_rows(int f, int[] ids)
    {
        var h = NewsTab();
        h.Press(h._UIScr_CRN!.NWL_P_Filter_Buttons_OUTs, f, "nwl title button");
        Assert.Equal(ids, Shown(h));
        // The scrolled content holds only the rows that pass: filter 1 keeps three items, so its
        // height is three rows, not the nine of the whole feed.
        Assert.Equal(ids.Length * GamePlayScr.NWL_P_Row, h._UIScr_CRN.NWL_P_News_Buttons_Content!.SizeDelta.Y);
        Assert.Equal(f, h.NWL_P_Filter_Selected);
        Assert.Equal(h.Col_dIL_selected, h._UIScr_CRN.NWL_P_Filter_Buttons_IMGs[f]!.Color);
        Assert.True(h.CRN_P_CTR_sGOB_NoteOf_News!.ActiveSelf);
    }

    [Fact]
    public void A_filter_with_nothing_to_show_leaves_an_empty_list_and_the_tab_reopens_on_it()
    {
        // Neither id belongs to filter 3, which shows only id 2 in the full feed.
        var h = NewsTab([1, 10]);
        h.Press(h._UIScr_CRN!.NWL_P_Filter_Buttons_OUTs, 3, "nwl title button");
        Assert.Empty(Shown(h));
        Assert.Equal(0, h._UIScr_CRN.NWL_P_News_Buttons_Content!.SizeDelta.Y);
        var empty = h._UIScr_CRN.NWL_P_News_Empty_TXT!;
        Assert.True(empty.GameObject.ActiveSelf);
        Assert.Equal("No news yet", empty.Text);
        // Leaving for another tab and coming back must keep both the chosen filter and its empty
        // result.
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 0, "mtb");
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 1, "mtb");
        Assert.Equal(3, h.NWL_P_Filter_Selected);
        Assert.Empty(Shown(h));
        // a filter with news says nothing of an empty list
        h.Press(h._UIScr_CRN.NWL_P_Filter_Buttons_OUTs, 0, "nwl title button");
        Assert.False(empty.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_item_opens_in_the_vote_panel_closes_on_a_second_tap_and_opens_again()
    {
        var h = NewsTab();
        var rows = h._UIScr_CRN!.NWL_P_News_OUTs;
        h.Press(rows, 0, "nwl news button");
        Assert.True(h.CRN_P_CTR_sGOB_PanelOf_News!.ActiveSelf);
        Assert.Equal(h._LanguageScr.Other_SelectedNews_S, h.CRN_P_CTR_Title_TXT!.Text);
        Assert.Equal(0, h.NWL_P_News_Selected);
        Assert.Contains("<b>C1</b>", h.NWM_P_Event_Txt!.Text);
        Assert.Contains("<b>C2</b>", h.NWM_P_Event_Txt.Text);

        h.Press(rows, 0, "nwl news button");
        Assert.False(h.CRN_P_CTR_sGOB_PanelOf_News.ActiveSelf);
        Assert.True(h.CRN_P_CTR_sGOB_NoteOf_News!.ActiveSelf);
        // Closing the panel keeps the item selected, so the selection alone does not tell whether
        // the panel is open.
        Assert.Equal(0, h.NWL_P_News_Selected);

        h.Press(rows, 0, "nwl news button");
        Assert.True(h.CRN_P_CTR_sGOB_PanelOf_News.ActiveSelf);
        Assert.Equal(h.Col_Green_selected, h._UIScr_CRN.NWL_P_News_IMGs[0]!.Color);
    }

    /// <summary>
    /// The counts are the player's own. Voting up twice still counts once, and a later vote
    /// replaces the earlier one, so up then down leaves 0 and 1.
    /// </summary>
    public static TheoryData<string[], int, int, string> Votes => new()
    {
        // the player's votes in order → up, down, and the bar its flag ends in
        { ["nwm vote up", "nwm vote up"], 1, 0, "up" },
        { ["nwm vote up", "nwm vote down"], 0, 1, "down" },
        { ["nwm vote down", "nwm vote none"], 0, 0, "none" },
    };

    [Theory]
    [MemberData(nameof(Votes))]
    public void The_players_votes_are_counted_and_its_flag_moves_to_the_bar_of_its_vote(string[] keys, int up, int down, string bar)
    {
        var h = NewsTab();
        // Country 3 votes up before the panel opens, so each expected up count is one more than
        // the player's own.
        h.News_Do_Vote(0, 3, '+');
        h.Press(h._UIScr_CRN!.NWL_P_News_OUTs, 0, "nwl news button");
        foreach (var key in keys) Fixtures.Player.Press(h, key);
        Assert.Equal(up + 1, h.News_Votes_Up[0]);
        Assert.Equal(down, h.News_Votes_Down[0]);
        Assert.Equal((up + 1).ToString(Culture.EnUs), h.NWM_P_Votes_Up_Txt!.Text);
        // Countries that have not voted make up the rest of the six: after up then down there is
        // one up and one down, which leaves 4.
        Assert.Equal((6 - up - 1 - down).ToString(Culture.EnUs), h.NWM_P_Votes_None_Txt!.Text);
        Assert.Equal((up + 1).ToString(Culture.EnUs), h.NWL_P_News_Votes_Up_TXTs[0]!.Text);
        var content = bar switch { "up" => h.NWM_P_Votes_Up_Content, "down" => h.NWM_P_Votes_Down_Content, _ => h.NWM_P_Votes_None_Content };
        // The flag is one object moved between bars, so its parent tells which bar holds it.
        Assert.Same(content!.GameObject, h.UUI_Country_CB_C_RCTs[CountryPanelHolder.Player]!.GameObject.Parent);
    }
}
