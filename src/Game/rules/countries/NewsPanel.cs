using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The icon of a news row.</summary>
public enum NewsIcon
{
    None,
    War,
    Peace,
    Alliance,
    Rebellion,
    Organizations,
    PoliticalCourse,
    Country,
}

/// <summary>The column of a country's flag button in the news vote panel.</summary>
public enum NewsVoteColumn
{
    Hidden,
    Up,
    Down,
    NoVote,
}

/// <summary>What one row of the news list shows; the news panel draws it.</summary>
public sealed class NewsListRow
{
    public NewsIcon Icon;
    /// <summary>Flags of side A and side B.</summary>
    public Sprite? Flag_A;
    public Sprite? Flag_B;
    public Color Circle_A = Color.White;
    public Color Circle_B = Color.White;
    public string Title = "";
    public int Votes_Up;
    public int Votes_Down;
}

/// <summary>What the news vote panel shows for one item; the news panel draws it.</summary>
public sealed class NewsVotePanel
{
    /// <summary>The news slot shown, -1 none.</summary>
    public int News_Index = GamePlayScr.ID_None;
    public string Description = "";
    public int Up;
    public int Down;
    public int NoVote;
    /// <summary>Widths of the up, down and no-vote bars.</summary>
    public float Bar_Up_Width;
    public float Bar_Down_Width;
    public float Bar_NoVote_Width;
    /// <summary>Per country slot, the column of its flag button.</summary>
    public NewsVoteColumn[] Columns = new NewsVoteColumn[GamePlayScr.Capacity_Countries];
}

// The news list rows and the vote panel.
public partial class GamePlayScr
{
    /// <summary>Width of a vote bar per vote.</summary>
    public const float News_VoteBar_Unit = 23f;

    /// <summary>The news panel; while it is shown a vote redraws its row and vote panel.</summary>
    public GameObject? CRN_P_CTR_sGOB_PanelOf_News;
    /// <summary>The news list, one row per slot.</summary>
    public NewsListRow[] CRN_P_NWL_Rows = NewsRows();
    /// <summary>The vote panel.</summary>
    public NewsVotePanel CRN_P_NWM_Panel = new();

    /// <summary>Icon and title index of each kind of news.</summary>
    private static readonly Dictionary<int, (NewsIcon Icon, int Title)> News_Kinds = new()
    {
        [News_War] = (NewsIcon.War, 0),
        [News_Peace] = (NewsIcon.Peace, 1),
        [News_Alliance] = (NewsIcon.Alliance, 2),
        [News_AllianceEnded] = (NewsIcon.Alliance, 3),
        [News_Rebellion] = (NewsIcon.Rebellion, 4),
        [News_OrganizationCreated] = (NewsIcon.Organizations, 5),
        [News_PoliticalCourse] = (NewsIcon.PoliticalCourse, 6),
        [News_Separation] = (NewsIcon.Country, 7),
        [News_Liberation] = (NewsIcon.Country, 8),
    };

    private static NewsListRow[] NewsRows()
    {
        var rows = new NewsListRow[Capacity_News];
        for (int n = 0; n < rows.Length; n++) rows[n] = new NewsListRow();
        return rows;
    }

    /// <summary>Draws row <paramref name="_index"/> of the news list: the icon and title of its kind (an unknown
    /// kind keeps both), the flags and colour circles of both sides, and the vote counts.</summary>
    public void News_Do_SetInUI_List(int _index)
    {
        if (!News_Is_Slot(_index) || _index >= CRN_P_NWL_Rows.Length) return;
        var row = CRN_P_NWL_Rows[_index] ??= new NewsListRow();

        if (News_Kinds.TryGetValue(News_ID[_index], out var kind))
        {
            row.Icon = kind.Icon;
            News_Text_Title[_index] = kind.Title;
        }
        row.Flag_A = News_Do_Return_Flag_Of_CountryOrOrganizzation(_index, News_Is_A_CountryOrOrganization[_index] == 'o' ? "oa" : "ca");
        row.Flag_B = News_Do_Return_Flag_Of_CountryOrOrganizzation(_index, News_Is_B_CountryOrOrganization[_index] == 'o' ? "ob" : "cb");
        row.Circle_A = News_Circle_Color(News_Is_A_CountryOrOrganization[_index], News_Is_A_alive[_index], News_Side_A[_index]);
        row.Circle_B = News_Circle_Color(News_Is_B_CountryOrOrganization[_index], News_Is_B_alive[_index], News_Side_B[_index]);
        row.Title = News_Text_Of(_LanguageScr.CRN_P_NWL_News_Titles_Ss, News_Text_Title[_index]);
        row.Votes_Up = News_Votes_Up[_index];
        row.Votes_Down = News_Votes_Down[_index];
    }

    /// <summary>Draws the vote panel of item <paramref name="_index"/>: its description with the names of both
    /// sides, the up, down and no-vote numbers with their bars, and every live country's flag button in the
    /// column of its vote.</summary>
    public void News_Do_SetInUI_NWM(int _index)
    {
        if (!News_Is_Slot(_index)) return;
        var panel = CRN_P_NWM_Panel;
        panel.News_Index = _index;

        int title = News_Kinds.TryGetValue(News_ID[_index], out var kind) ? kind.Title : News_Text_Title[_index];
        panel.Description = News_Do_Compose_Description(
            News_Text_Of(_LanguageScr.CRN_P_NWM_News_Descriptions_Ss, title),
            News_Do_Return_Name_Of_CountryOrOrganizzation(_index, News_Is_A_CountryOrOrganization[_index] == 'o' ? "oa" : "ca"),
            News_Do_Return_Name_Of_CountryOrOrganizzation(_index, News_Is_B_CountryOrOrganization[_index] == 'o' ? "ob" : "cb"));
        News_Do_Set_VoteNumbers(_index);

        string votes = News_Votes_Str[_index] ?? "";
        int countries = Math.Min(Scene_NumberOf_Countries, panel.Columns.Length);
        for (int c = 0; c < panel.Columns.Length; c++)
        {
            bool alive = c < countries && c < Ctrs_isAlive.Length && Ctrs_isAlive[c];
            panel.Columns[c] = alive ? News_Column_Of(SubjectMarks_Do_Get(votes, c, ' ')) : NewsVoteColumn.Hidden;
        }
    }

    /// <summary>After a vote while the panel is shown: the row's numbers, and when the vote panel shows this item
    /// its numbers, bars and the voter's flag button (a mark that is no vote moves nothing).</summary>
    private void News_Do_Refresh_Votes_InUI(int _index, int _country, char _vote)
    {
        if (_index < CRN_P_NWL_Rows.Length && CRN_P_NWL_Rows[_index] is { } row)
        {
            row.Votes_Up = News_Votes_Up[_index];
            row.Votes_Down = News_Votes_Down[_index];
        }
        var panel = CRN_P_NWM_Panel;
        if (panel.News_Index != _index) return;
        News_Do_Set_VoteNumbers(_index);
        var column = News_Column_Of(_vote);
        if (column != NewsVoteColumn.Hidden && _country < panel.Columns.Length) panel.Columns[_country] = column;
    }

    private void News_Do_Set_VoteNumbers(int _index)
    {
        var panel = CRN_P_NWM_Panel;
        panel.Up = News_Votes_Up[_index];
        panel.Down = News_Votes_Down[_index];
        panel.NoVote = Math.Max(0, Scene_NumberOf_Countries_Alive - panel.Up - panel.Down);
        panel.Bar_Up_Width = News_VoteBar_Unit * Math.Max(0, panel.Up);
        panel.Bar_Down_Width = News_VoteBar_Unit * Math.Max(0, panel.Down);
        panel.Bar_NoVote_Width = News_VoteBar_Unit * panel.NoVote;
    }

    private static NewsVoteColumn News_Column_Of(char mark) => mark switch
    {
        '+' => NewsVoteColumn.Up,
        '-' => NewsVoteColumn.Down,
        '*' or 'i' => NewsVoteColumn.NoVote,
        _ => NewsVoteColumn.Hidden,
    };

    /// <summary>An organization side is dark grey, a live country its colour, a ceased country neutral.</summary>
    private Color News_Circle_Color(char kind, char alive, int side)
    {
        if (kind == 'o') return Col_Dark_27;
        if (alive == '+' && side >= 0 && side < Ctrs_Colors.Length) return Ctrs_Colors[side];
        return Col_DiplomacyStatus_Neutral;
    }

    private static string News_Text_Of(string[] texts, int index)
        => index >= 0 && index < texts.Length ? texts[index] ?? "" : "";

    /// <summary>The description with every "1" replaced by side A's name and every "2" by side B's, in bold. The
    /// names are put in one pass, so a digit in a name stays as it is.</summary>
    public static string News_Do_Compose_Description(string _template, string _nameA, string _nameB)
    {
        var sb = new System.Text.StringBuilder(_template.Length + _nameA.Length + _nameB.Length + 14);
        foreach (char ch in _template)
        {
            if (ch == '1') sb.Append("<b>").Append(_nameA).Append("</b>");
            else if (ch == '2') sb.Append("<b>").Append(_nameB).Append("</b>");
            else sb.Append(ch);
        }
        return sb.ToString();
    }
}
