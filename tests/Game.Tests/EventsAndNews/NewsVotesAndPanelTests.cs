using Sovereign.Engine;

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

        h.News_AI_Do_Vote_All(3);
        h.News_AI_Do_Vote_All(3);

        Assert.Equal(['+', '-', '*'], h.News_Votes_Str[..3].Select(v => v![3]));
        Assert.Equal([1, 0, 0], h.News_Votes_Up[..3]);
        Assert.Equal([0, 1, 0], h.News_Votes_Down[..3]);
    }

    [Theory]
    [InlineData(1, NewsIcon.War, 0, "war declared")]
    [InlineData(-1, NewsIcon.Peace, 1, "peace made")]
    [InlineData(10, NewsIcon.Alliance, 2, "alliance pact was made")]
    [InlineData(-10, NewsIcon.Alliance, 3, "alliance was terminated")]
    [InlineData(110, NewsIcon.Rebellion, 4, "rebellion declared")]
    [InlineData(2, NewsIcon.Organizations, 5, "organization created")]
    [InlineData(112, NewsIcon.PoliticalCourse, 6, "country changed its political course")]
    [InlineData(1100, NewsIcon.Country, 7, "separation declared")]
    [InlineData(1101, NewsIcon.Country, 8, "liberation declared")]
    [InlineData(77, NewsIcon.Peace, 1, "peace made")]     // an unknown kind keeps what the row showed
    public void A_list_row_shows_the_kind_s_icon_and_title(int kind, NewsIcon icon, int title, string text)
    {
        var h = SmallWorld.Holder();
        h.News_Do_Add(-1, 0, 1, 'c', 'c');
        h.News_Do_SetInUI_List(0);
        h.News_ID[0] = kind;
        h.News_Do_SetInUI_List(0);
        var row = h.CRN_P_NWL_Rows[0];
        Assert.Equal((icon, title, text), (row.Icon, h.News_Text_Title[0], row.Title));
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

        var rebel = h.CRN_P_NWL_Rows[0];
        Assert.Equal(("f13", "f12", h.Ctrs_Colors[3], h.Col_DiplomacyStatus_Neutral),
            (rebel.Flag_A?.Name, rebel.Flag_B?.Name, rebel.Circle_A, rebel.Circle_B));
        var war = h.CRN_P_NWL_Rows[1];
        Assert.Equal(("f33", "f12", h.Col_Dark_27, h.Col_DiplomacyStatus_Neutral, 1, 2),
            (war.Flag_A?.Name, war.Flag_B?.Name, war.Circle_A, war.Circle_B, war.Votes_Up, war.Votes_Down));
    }

    [Fact]
    public void The_vote_panel_shows_names_bars_and_every_live_country_in_its_column()
    {
        var h = SmallWorld.Holder(countries: 6);
        h.Ctrs_isAlive[5] = false;
        h.Scene_NumberOf_Countries_Alive = 5;
        h._Data.Ctrs_String_Variables[1][1] = "Land 2";
        h.News_Do_Add(1, 1, 4, 'c', 'c');
        h.News_Do_Vote(0, 0, '+');
        h.News_Do_Vote(0, 2, '+');
        h.News_Do_Vote(0, 3, 'i');
        h.News_Do_Vote(0, 4, '-');

        h.News_Do_SetInUI_NWM(0);

        var p = h.CRN_P_NWM_Panel;
        Assert.Equal("<b>Land 2</b> declared war on <b>C4</b>", p.Description);
        Assert.Equal((2, 1, 2), (p.Up, p.Down, p.NoVote));
        Assert.Equal((46f, 23f, 46f), (p.Bar_Up_Width, p.Bar_Down_Width, p.Bar_NoVote_Width));
        Assert.Equal([NewsVoteColumn.Up, NewsVoteColumn.NoVote, NewsVoteColumn.Up, NewsVoteColumn.NoVote,
            NewsVoteColumn.Down, NewsVoteColumn.Hidden, NewsVoteColumn.Hidden], p.Columns[..7]);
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

        h.News_Do_Vote(0, 1, '+');
        Assert.Equal((0, 0, NewsVoteColumn.NoVote), (h.CRN_P_NWL_Rows[0].Votes_Up, h.CRN_P_NWM_Panel.Up, h.CRN_P_NWM_Panel.Columns[1]));

        h.CRN_P_CTR_sGOB_PanelOf_News.SetActive(true);
        h.News_Do_Vote(0, 2, '-');
        h.News_Do_Vote(0, 3, 'x');     // no vote mark: the button stays
        h.News_Do_Vote(1, 0, '+');     // another item: only its row changes
        var p = h.CRN_P_NWM_Panel;
        Assert.Equal((1, 1, 2, 23f), (h.CRN_P_NWL_Rows[0].Votes_Up, h.CRN_P_NWL_Rows[0].Votes_Down, p.NoVote, p.Bar_Down_Width));
        Assert.Equal([NewsVoteColumn.NoVote, NewsVoteColumn.NoVote, NewsVoteColumn.Down, NewsVoteColumn.NoVote], p.Columns[..4]);
        Assert.Equal((1, 1), (h.CRN_P_NWL_Rows[1].Votes_Up, p.Up));
    }

    [Theory]
    [InlineData("1 declared war on 2", "Side 2", "B1", "<b>Side 2</b> declared war on <b>B1</b>")]
    [InlineData("2 and 1", "A", "B", "<b>B</b> and <b>A</b>")]
    [InlineData("no sides", "A", "B", "no sides")]
    public void Descriptions_put_both_names_in_one_pass(string template, string a, string b, string expected)
        => Assert.Equal(expected, GamePlayScr.News_Do_Compose_Description(template, a, b));
}
