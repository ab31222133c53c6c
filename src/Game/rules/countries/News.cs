using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The news feed: Scene_NumberOf_News slots, newest first. An item names two sides, each a country or an
// organization; when a side ceases to exist the item keeps its flag and last name. Every country slot has one
// vote mark per item: '*' not voted, '+' approves, '-' disapproves, 'i' ignores.
public partial class GamePlayScr
{
    // Kinds of news.
    public const int News_War = 1;
    public const int News_Peace = -1;
    public const int News_Alliance = 10;
    public const int News_AllianceEnded = -10;
    public const int News_Rebellion = 110;
    public const int News_OrganizationCreated = 2;
    public const int News_PoliticalCourse = 112;
    public const int News_Separation = 1100;
    public const int News_Liberation = 1101;

    /// <summary>An item lives this many turns: it is removed when its turn plus this begins.</summary>
    public const int News_LifeTurns = 4;

    /// <summary>Slots of the feed that exist in every array.</summary>
    private int News_Slots => Math.Clamp(Scene_NumberOf_News, 0, News_ID.Length);

    private bool News_Is_Slot(int n) => n >= 0 && n < News_Slots;

    /// <summary>Publishes an item of kind <paramref name="_id"/> about sides <paramref name="_a"/> and
    /// <paramref name="_b"/> ('c' country, 'o' organization) in slot 0, shifting the feed down first when slot 0
    /// holds an item. Both sides are alive, nobody has voted. Its last names and data string stay as they were.</summary>
    public void News_Do_Add(int _id, int _a, int _b, char _a_type, char _b_type)
    {
        if (News_Slots < 1) return;
        if (News_ID[0] != 0) News_Do_Move_All_Down();

        News_ID[0] = _id;
        News_Turn[0] = Scene_Turn_ID;
        News_Side_A[0] = _a;
        News_Side_B[0] = _b;
        News_Is_A_CountryOrOrganization[0] = _a_type;
        News_Is_B_CountryOrOrganization[0] = _b_type;
        News_Is_A_alive[0] = '+';
        News_Is_B_alive[0] = '+';
        News_Votes_Str[0] = S_star_countries.Length == Scene_NumberOf_Countries
            ? S_star_countries
            : new string('*', Math.Max(0, Scene_NumberOf_Countries));
        News_Votes_Up[0] = 0;
        News_Votes_Down[0] = 0;
        Scene_NumberOf_News_Active++;
    }

    /// <summary>Shifts the feed one slot down: an item in the last slot is dropped; every slot takes every field
    /// of the slot above it except its title index; slot 0 keeps its contents until it is overwritten.</summary>
    public void News_Do_Move_All_Down()
    {
        int last = News_Slots - 1;
        if (last < 0) return;
        if (News_ID[last] != 0)
        {
            News_ID[last] = 0;
            Scene_NumberOf_News_Active--;
        }
        for (int n = last; n >= 1; n--)
        {
            News_ID[n] = News_ID[n - 1];
            News_Turn[n] = News_Turn[n - 1];
            News_Side_A[n] = News_Side_A[n - 1];
            News_Side_B[n] = News_Side_B[n - 1];
            News_Is_A_CountryOrOrganization[n] = News_Is_A_CountryOrOrganization[n - 1];
            News_Is_B_CountryOrOrganization[n] = News_Is_B_CountryOrOrganization[n - 1];
            News_Is_A_alive[n] = News_Is_A_alive[n - 1];
            News_Is_B_alive[n] = News_Is_B_alive[n - 1];
            News_A_LastName[n] = News_A_LastName[n - 1];
            News_B_LastName[n] = News_B_LastName[n - 1];
            News_Votes_Str[n] = News_Votes_Str[n - 1];
            News_Votes_Up[n] = News_Votes_Up[n - 1];
            News_Votes_Down[n] = News_Votes_Down[n - 1];
            News_DataString[n] = News_DataString[n - 1];
            News_Text_Description[n] = News_Text_Description[n - 1];
        }
    }

    /// <summary>Empties slot <paramref name="_index"/>; the slot stays where it is. The active count falls only
    /// when the slot held an item.</summary>
    public void News_Do_Remove(int _index)
    {
        if (!News_Is_Slot(_index) || News_ID[_index] == 0) return;
        News_ID[_index] = 0;
        Scene_NumberOf_News_Active--;
    }

    /// <summary>At the start of turn <paramref name="_newTurn"/>: removes every item whose turn plus four has come.</summary>
    public void News_Do_Remove_Expired(int _newTurn)
    {
        for (int n = 0; n < News_Slots; n++)
            if (News_ID[n] != 0 && News_Turn[n] + News_LifeTurns <= _newTurn) News_Do_Remove(n);
    }

    /// <summary>Sets country <paramref name="_country"/>'s vote on item <paramref name="_index"/> to
    /// <paramref name="_vote"/>, moving the up and down counts with it (casting the same vote again changes
    /// nothing); when the news panel is shown, its row and vote panel follow.</summary>
    public void News_Do_Vote(int _index, int _country, char _vote)
    {
        if (!News_Is_Slot(_index) || _country < 0 || _country >= Scene_NumberOf_Countries) return;

        string votes = News_Votes_Str[_index] ?? "";
        if (votes.Length <= _country) votes = votes.PadRight(Scene_NumberOf_Countries, '*');
        char old = votes[_country];
        News_Votes_Str[_index] = SubjectMarks_Do_Set(votes, _country, _vote);

        if (old == '+') News_Votes_Up[_index]--;
        else if (old == '-') News_Votes_Down[_index]--;
        if (_vote == '+') News_Votes_Up[_index]++;
        else if (_vote == '-') News_Votes_Down[_index]++;

        if (CRN_P_CTR_sGOB_PanelOf_News is { ActiveInHierarchy: true })
            News_Do_Refresh_Votes_InUI(_index, _country, _vote);
    }

    /// <summary>The name of side 'a' or 'b' of item <paramref name="_newsID"/> as a country ("ca", "cb") or an
    /// organization ("oa", "ob"): the current name while the side exists, the name it had when it ceased after.
    /// Any other word gives the empty text.</summary>
    public string News_Do_Return_Name_Of_CountryOrOrganizzation(int _newsID, string _params)
    {
        if (!News_Is_Slot(_newsID) || !News_Read_Params(_params, out char kind, out bool sideA)) return "";
        char alive = sideA ? News_Is_A_alive[_newsID] : News_Is_B_alive[_newsID];
        if (alive != '+') return (sideA ? News_A_LastName[_newsID] : News_B_LastName[_newsID]) ?? "";

        int id = sideA ? News_Side_A[_newsID] : News_Side_B[_newsID];
        if (kind == 'c') return Country_Do_Return_Name(id);
        return id >= 0 && id < Org_Classes.Length ? Org_Classes[id]?.Org_Name ?? "" : "";
    }

    /// <summary>The flag of side 'a' or 'b' of item <paramref name="_newsID"/>, with the words of
    /// <see cref="News_Do_Return_Name_Of_CountryOrOrganizzation"/>: a live country's or organization's current flag;
    /// for a side that ceased the flag it had then. Any other word gives the white flag.</summary>
    public Sprite? News_Do_Return_Flag_Of_CountryOrOrganizzation(int _newsID, string _params)
        => Flag_Do_Return(News_Do_Return_FlagID_Of_CountryOrOrganizzation(_newsID, _params));

    /// <summary>The flag id behind <see cref="News_Do_Return_Flag_Of_CountryOrOrganizzation"/>; -1 the white flag.</summary>
    public int News_Do_Return_FlagID_Of_CountryOrOrganizzation(int _newsID, string _params)
    {
        if (!News_Is_Slot(_newsID) || !News_Read_Params(_params, out char kind, out bool sideA)) return ID_None;
        char alive = sideA ? News_Is_A_alive[_newsID] : News_Is_B_alive[_newsID];
        int id = sideA ? News_Side_A[_newsID] : News_Side_B[_newsID];
        if (alive != '+') return id >= 0 ? id : ID_None;

        if (kind == 'c') return Country_Flag_ID(id);
        return id >= 0 && id < Org_Classes.Length && Org_Classes[id] is { } org ? org.Org_ID_Of_Flag : ID_None;
    }

    private static bool News_Read_Params(string? words, out char kind, out bool sideA)
    {
        kind = ' ';
        sideA = false;
        if (words is not { Length: 2 } || words[0] is not ('c' or 'o') || words[1] is not ('a' or 'b')) return false;
        kind = words[0];
        sideA = words[1] == 'a';
        return true;
    }

    /// <summary>Freezes every live side of kind <paramref name="_kind"/> ('c' or 'o') and id <paramref name="_id"/>
    /// in the items of the feed, as the subject ceases to exist: the side is marked '-' and keeps
    /// <paramref name="_flag"/> and <paramref name="_lastName"/>, so an old item goes on showing them even when the
    /// slot is reused.</summary>
    public void News_Do_Freeze_Sides(char _kind, int _id, int _flag, string? _lastName)
    {
        for (int n = 0; n < News_Slots; n++)
        {
            if (News_ID[n] == 0) continue;
            if (News_Is_A_CountryOrOrganization[n] == _kind && News_Side_A[n] == _id && News_Is_A_alive[n] == '+')
            {
                News_Is_A_alive[n] = '-';
                News_Side_A[n] = _flag;
                News_A_LastName[n] = _lastName ?? "";
            }
            if (News_Is_B_CountryOrOrganization[n] == _kind && News_Side_B[n] == _id && News_Is_B_alive[n] == '+')
            {
                News_Is_B_alive[n] = '-';
                News_Side_B[n] = _flag;
                News_B_LastName[n] = _lastName ?? "";
            }
        }
    }
}
