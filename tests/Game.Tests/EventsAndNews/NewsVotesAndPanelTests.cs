/*
 * Checks what is built on top of the news feed: the computer's votes, which News_AI_Do_Vote_All
 * derives from a country's ties to side B, and what the list rows and the vote panel show.
 * SmallWorld.Holder brings the bare widgets of PanelWidgets, so a test fills the feed, draws with
 * News_Do_SetInUI_List or News_Do_SetInUI_NWM, and reads sprites, texts, sizes and tile columns
 * back. Slot 0 is the item added last, so expected rows run against the order of the adds.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.EventsAndNews;

public class NewsVotesAndPanelTests
{
    /// <summary>Country 0 votes on one item of side B = country 1 and kind <paramref name="kind"/>; countries 2
    /// and 3 are third parties that the cases tie to the voter or to side B.</summary>
    [Theory]
    [InlineData(1, "", 'i')]
    [InlineData(1, "ally", '-')]
    [InlineData(1, "lord", '-')]
    [InlineData(1, "vassal", '-')]
    [InlineData(1, "self", '-')]
    [InlineData(1, "war", '+')]
    [InlineData(1, "opponent", '+')]
    [InlineData(1, "ally war", '-')]
    [InlineData(1, "ceased war", 'i')]
    [InlineData(1, "dead war", 'i')]
    [InlineData(-1, "", 'i')]
    [InlineData(-1, "ally", '+')]
    [InlineData(-1, "lord", '+')]
    [InlineData(-1, "vassal", '+')]
    [InlineData(-1, "war", 'i')]
    [InlineData(-1, "ceased ally", 'i')]
    [InlineData(10, "ally", 'i')]
    [InlineData(110, "war", 'i')]
    [InlineData(2, "ally", 'i')]
    public void The_computer_votes_by_its_ties_to_side_B(int kind, string ties, char expected)
    {
        var h = SmallWorld.Holder();
        // Ties are matched as substrings, so "ceased war" sets up a war and then freezes side B.
        // Side A is country 2 throughout; the ties join the voter, country 0, to b alone.
        int b = ties.Contains("self") ? 0 : 1;
        h.News_Do_Add(kind, 2, b, 'c', 'c');
        var voter = h.Ctrs_Classes[0]!;
        if (ties.Contains("ally")) { voter.Octrs_Has_Alliance[b] = true; h.Ctrs_Classes[b]!.Octrs_Has_Alliance[0] = true; }
        if (ties.Contains("war")) voter.Octrs_Has_War[b] = true;
        if (ties.Contains("lord")) h.Ctrs_Is_VassalOf[0] = b;
        if (ties.Contains("vassal")) h.Ctrs_Is_VassalOf[b] = 0;
        if (ties.Contains("opponent")) h.Ctrs_ID_Of_Opponent[0] = b;
        if (ties.Contains("ceased")) h.News_Do_Freeze_Sides('c', b, 11, "C1");
        if (ties.Contains("dead")) h.Ctrs_isAlive[b] = false;

        // On a declared war (1) side B itself and its friends vote '-', its enemies '+', and
        // friendship wins over war, so "ally war" gives '-'. On a peace (-1) friends vote '+' and
        // an enemy merely 'i'. The other kinds tried, and a frozen or dead side B, give 'i'.
        h.News_AI_Do_Vote_All(0);

        Assert.Equal(expected, h.News_Votes_Str[0]![0]);
        Assert.Equal((expected == '+' ? 1 : 0, expected == '-' ? 1 : 0), (h.News_Votes_Up[0], h.News_Votes_Down[0]));
    }

    [Fact]
    public void The_computer_votes_only_where_it_has_not_voted()
    {
        var h = SmallWorld.Holder();
        h.Ctrs_Classes[3]!.Octrs_Has_War[1] = true;
        h.News_Do_Add(1, 2, 1, 'c', 'c');
        h.News_Do_Add(1, 0, 1, 'c', 'c');
        h.News_Do_Add(1, 0, 1, 'c', 'c');
        h.News_Do_Remove(2);
        h.News_Do_Vote(1, 3, '-');

        // The second pass must change nothing: slot 0 keeps one '+' counted once, slot 1 keeps the
        // '-' cast earlier although the war with country 1 would call for '+', and the emptied
        // slot 2 stays at '*'.
        h.News_AI_Do_Vote_All(3);
        h.News_AI_Do_Vote_All(3);

        Assert.Equal(['+', '-', '*'], h.News_Votes_Str[..3].Select(v => v![3]));
        Assert.Equal([1, 0, 0], h.News_Votes_Up[..3]);
        Assert.Equal([0, 1, 0], h.News_Votes_Down[..3]);
    }

    [Theory]
    [InlineData(1, "war", 0, "war declared")]
    [InlineData(-1, "peace", 1, "peace made")]
    [InlineData(10, "alliance", 2, "alliance pact was made")]
    [InlineData(-10, "alliance", 3, "alliance was terminated")]
    [InlineData(110, "rebellion", 4, "rebellion declared")]
    [InlineData(2, "organizations", 5, "organization created")]
    [InlineData(112, "right", 6, "country changed its political course")]
    [InlineData(1100, "country", 7, "separation declared")]
    [InlineData(1101, "country", 8, "liberation declared")]
    [InlineData(77, "peace", 1, "peace made")]     // an unknown kind keeps what the row showed
    public void A_list_row_shows_the_kind_s_icon_and_title(int kind, string icon, int title, string text)
    {
        var h = SmallWorld.Holder();
        h.News_Do_Add(-1, 0, 1, 'c', 'c');
        // Drawing the item first as a peace gives the row an icon and a title to keep. Kind 77
        // matches no case, so the second draw leaves "peace" and title index 1 standing.
        h.News_Do_SetInUI_List(0);
        h.News_ID[0] = kind;
        h.News_Do_SetInUI_List(0);
        Assert.Equal((icon, title, text), (h.NWL_P_News_Ico_ICOs[0]!.Sprite?.Name, h.News_Text_Title[0], h.NWL_P_News_Text_TXTs[0]!.Text));
    }

    [Fact]
    public void A_list_row_shows_flags_circles_and_votes_of_both_sides()
    {
        var h = SmallWorld.Holder();
        h.G_Flags_Countries_All = Enumerable.Range(0, 40).Select(i => new Engine.Rendering.Sprite(null, new(0, 0, 1, 1), "f" + i)).ToArray();
        h.Org_Classes[6] = new Organization { Org_Name = "Union", Org_ID_Of_Flag = 33 };
        h.News_Do_Add(1, 6, 2, 'o', 'c');
        h.News_Do_Add(110, 3, 2, 'c', 'c');
        h.News_Do_Freeze_Sides('c', 2, 12, "C2");
        h.News_Do_Vote(1, 0, '+');
        h.News_Do_Vote(1, 1, '-');
        h.News_Do_Vote(1, 3, '-');

        h.News_Do_SetInUI_List(0);
        h.News_Do_SetInUI_List(1);

        (string?, string?, Color, Color, string, string) Row(int i) => (h.NWL_P_News_Flag_A_ICOs[i]!.Sprite?.Name,
            h.NWL_P_News_Flag_B_ICOs[i]!.Sprite?.Name, h.NWL_P_News_Circle_A_ICOs[i]!.Color, h.NWL_P_News_Circle_B_ICOs[i]!.Color,
            h.NWL_P_News_Votes_Up_TXTs[i]!.Text, h.NWL_P_News_Votes_Down_TXTs[i]!.Text);
        // A live country's circle has the country's colour, an organization's has Col_Dark_27, and
        // a frozen side's has the neutral colour. Freezing country 2 changed side B of both items.
        Assert.Equal(("f13", "f12", h.Ctrs_Colors[3], h.Col_DiplomacyStatus_Neutral, "0", "0"), Row(0));
        Assert.Equal(("f33", "f12", h.Col_Dark_27, h.Col_DiplomacyStatus_Neutral, "1", "2"), Row(1));
    }

    [Fact]
    public void The_vote_panel_shows_names_bars_and_every_live_country_in_its_column()
    {
        var h = SmallWorld.Holder(countries: 6);
        h.Ctrs_isAlive[5] = false;
        h.Scene_NumberOf_Countries_Alive = 5;
        // The name holds the template's own mark for side B, a 2, which must survive the
        // composing.
        h._Data.Ctrs_String_Variables[1][1] = "Land 2";
        h.News_Do_Add(1, 1, 4, 'c', 'c');
        h.News_Do_Vote(0, 0, '+');
        h.News_Do_Vote(0, 2, '+');
        h.News_Do_Vote(0, 3, 'i');
        h.News_Do_Vote(0, 4, '-');

        h.News_Do_SetInUI_NWM(0);

        Assert.Equal("<b>Land 2</b> declared war on <b>C4</b>", h.NWM_P_Event_Txt!.Text);
        Assert.Equal(("2", "1", "2"), (h.NWM_P_Votes_Up_Txt!.Text, h.NWM_P_Votes_Down_Txt!.Text, h.NWM_P_Votes_None_Txt!.Text));
        // A bar is 23 wide per tile: 2 up give 46 and 1 down gives 23. The third bar also holds
        // two, country 1 without a vote and country 3 with 'i'; dead country 5 stands in no bar.
        Assert.Equal((46f, 23f, 46f), (h.NWM_P_Votes_Up_Content!.SizeDelta.X, h.NWM_P_Votes_Down_Content!.SizeDelta.X, h.NWM_P_Votes_None_Content!.SizeDelta.X));
        Assert.Equal([NewsVoteColumn.Up, NewsVoteColumn.NoVote, NewsVoteColumn.Up, NewsVoteColumn.NoVote,
            NewsVoteColumn.Down, NewsVoteColumn.Hidden], Enumerable.Range(0, 6).Select(c => PanelWidgets.Column(h, c)));
    }

    [Fact]
    public void A_vote_redraws_the_shown_panel_and_leaves_a_hidden_one_alone()
    {
        var h = SmallWorld.Holder();
        h.News_Do_Add(-1, 0, 1, 'c', 'c');
        h.News_Do_Add(1, 2, 3, 'c', 'c');
        h.CRN_P_CTR_sGOB_PanelOf_News = new GameObject("news");
        h.CRN_P_CTR_sGOB_PanelOf_News.SetActive(false);
        h.News_Do_SetInUI_List(0);
        h.News_Do_SetInUI_List(1);
        h.News_Do_SetInUI_NWM(0);

        // The vote is stored while the panel is hidden, but neither the row nor the vote panel is
        // redrawn, so both still read 0.
        h.News_Do_Vote(0, 1, '+');
        Assert.Equal(("0", "0", NewsVoteColumn.NoVote), (h.NWL_P_News_Votes_Up_TXTs[0]!.Text, h.NWM_P_Votes_Up_Txt!.Text, PanelWidgets.Column(h, 1)));

        h.CRN_P_CTR_sGOB_PanelOf_News.SetActive(true);
        h.News_Do_Vote(0, 2, '-');
        h.News_Do_Vote(0, 3, 'x');     // no vote mark: the button stays
        h.News_Do_Vote(1, 0, '+');     // another item: only its row changes
        Assert.Equal(("1", "1", "2", 23f), (h.NWL_P_News_Votes_Up_TXTs[0]!.Text, h.NWL_P_News_Votes_Down_TXTs[0]!.Text,
            h.NWM_P_Votes_None_Txt!.Text, h.NWM_P_Votes_Down_Content!.SizeDelta.X));
        // The counts come from the item's totals, so the '+' that country 1 cast while the panel
        // was hidden now appears in them. On a vote just the voter's own tile moves, which is why
        // country 1 still stands under NoVote. Country 0 voted on item 1, which this panel does
        // not show.
        Assert.Equal([NewsVoteColumn.NoVote, NewsVoteColumn.NoVote, NewsVoteColumn.Down, NewsVoteColumn.NoVote],
            Enumerable.Range(0, 4).Select(c => PanelWidgets.Column(h, c)));
        Assert.Equal(("1", "1"), (h.NWL_P_News_Votes_Up_TXTs[1]!.Text, h.NWM_P_Votes_Up_Txt!.Text));
    }

    /// <summary>
    /// Replacing first 1 and then 2 would also hit the names put in: "Side 2" would become "Side
    /// B1". The second case shows that the marks may stand in either order, the third that a text
    /// without them passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("1 declared war on 2", "Side 2", "B1", "<b>Side 2</b> declared war on <b>B1</b>")]
    [InlineData("2 and 1", "A", "B", "<b>B</b> and <b>A</b>")]
    [InlineData("no sides", "A", "B", "no sides")]
    public void Descriptions_put_both_names_in_one_pass(string template, string a, string b, string expected)
        => Assert.Equal(expected, GamePlayScr.News_Do_Compose_Description(template, a, b));
}
