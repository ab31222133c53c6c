using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The bar of the vote panel in which a country's flag tile stands.</summary>
public enum NewsVoteColumn
{
    Hidden,
    Up,
    Down,
    NoVote,
}

// What the news list and the vote panel show of an item; the panels put it into their objects.
public partial class GamePlayScr
{
    /// <summary>The icon and title index of a kind of news; null for a kind outside the table.</summary>
    private (Sprite? Icon, int Title)? News_Do_Return_Kind(int _newsID) => _newsID switch
    {
        News_War => (G_Ico_War, 0),
        News_Peace => (G_Ico_Peace, 1),
        News_Alliance => (G_Ico_Alliance, 2),
        News_AllianceEnded => (G_Ico_Alliance, 3),
        News_Rebellion => (G_Ico_Rebellion, 4),
        News_OrganizationCreated => (G_Ico_Organizations, 5),
        News_PoliticalCourse => (G_Ico_Right, 6),
        News_Separation => (G_Ico_Country, 7),
        News_Liberation => (G_Ico_Country, 8),
        _ => null,
    };

    /// <summary>The name and flag word of side 'a' or 'b': "oa"/"ob" for an organization, "ca"/"cb" for a country.</summary>
    private string News_Side_Word(int _index, char side)
    {
        char kind = side == 'a' ? News_Is_A_CountryOrOrganization[_index] : News_Is_B_CountryOrOrganization[_index];
        return (kind == 'o' ? "o" : "c") + side;
    }

    /// <summary>The circle of side 'a' or 'b': dark grey for an organization, a live country its colour, a ceased
    /// country neutral.</summary>
    private Color News_Do_Return_Circle_Color(int _index, char side)
    {
        char kind = side == 'a' ? News_Is_A_CountryOrOrganization[_index] : News_Is_B_CountryOrOrganization[_index];
        char alive = side == 'a' ? News_Is_A_alive[_index] : News_Is_B_alive[_index];
        int who = side == 'a' ? News_Side_A[_index] : News_Side_B[_index];
        if (kind == 'o') return Col_Dark_27;
        if (alive == '+' && who >= 0 && who < Ctrs_Colors.Length) return Ctrs_Colors[who];
        return Col_DiplomacyStatus_Neutral;
    }

    /// <summary>The title of item <paramref name="_index"/> by its title index.</summary>
    private string News_Do_Return_Title(int _index) => News_Text_Of(_LanguageScr.CRN_P_NWL_News_Titles_Ss, News_Text_Title[_index]);

    /// <summary>The description of item <paramref name="_index"/> with the names of both sides.</summary>
    private string News_Do_Return_Description(int _index)
    {
        int title = News_Do_Return_Kind(News_ID[_index]) is { } kind ? kind.Title : News_Text_Title[_index];
        return News_Do_Compose_Description(News_Text_Of(_LanguageScr.CRN_P_NWM_News_Descriptions_Ss, title),
            News_Do_Return_Name_Of_CountryOrOrganizzation(_index, News_Side_Word(_index, 'a')),
            News_Do_Return_Name_Of_CountryOrOrganizzation(_index, News_Side_Word(_index, 'b')));
    }

    /// <summary>The up and down votes of item <paramref name="_index"/>, and the live countries that have not voted.</summary>
    private (int Up, int Down, int None) News_Do_Return_Vote_Counts(int _index)
    {
        int up = News_Votes_Up[_index], down = News_Votes_Down[_index];
        return (up, down, Math.Max(0, Scene_NumberOf_Countries_Alive - up - down));
    }

    private static NewsVoteColumn News_Column_Of(char mark) => mark switch
    {
        '+' => NewsVoteColumn.Up,
        '-' => NewsVoteColumn.Down,
        '*' or 'i' => NewsVoteColumn.NoVote,
        _ => NewsVoteColumn.Hidden,
    };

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
