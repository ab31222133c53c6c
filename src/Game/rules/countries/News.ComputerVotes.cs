namespace Sovereign.Game;

// The computer's votes on the news, cast by the turn loop for the computer country whose turn it is.
public partial class GamePlayScr
{
    /// <summary>Country <paramref name="_Country_ID"/> votes on every item on which it has not voted yet.</summary>
    public void News_AI_Do_Vote_All(int _Country_ID)
    {
        if (_Country_ID < 0 || _Country_ID >= Scene_NumberOf_Countries) return;
        for (int n = 0; n < News_Slots; n++)
        {
            if (News_ID[n] == 0 || SubjectMarks_Do_Get(News_Votes_Str[n], _Country_ID, '*') != '*') continue;
            News_Do_Vote(n, _Country_ID, News_AI_Do_Choose_Vote(n, _Country_ID));
        }
    }

    /// <summary>The computer's vote of <paramref name="_voter"/> on item <paramref name="_index"/>, by side B. A war
    /// on itself, an ally, its lord or its vassal it disapproves, a war on a country it fights or has chosen as its
    /// opponent it approves; a peace of an ally, its lord or its vassal it approves. It ignores everything else,
    /// and every item whose side B no longer exists.</summary>
    public char News_AI_Do_Choose_Vote(int _index, int _voter)
    {
        if (!News_Is_Slot(_index) || News_Is_B_alive[_index] != '+') return 'i';
        int kind = News_ID[_index];
        if (kind != News_War && kind != News_Peace) return 'i';

        int b = News_Side_B[_index];
        if (b < 0 || b >= Scene_NumberOf_Countries || b >= Country.PairCount) return 'i';
        if (b < Ctrs_isAlive.Length && !Ctrs_isAlive[b]) return 'i';

        var voter = Ctrs_Classes[_voter];
        bool close = (voter != null && voter.Octrs_Has_Alliance[b])
            || Ctrs_Is_VassalOf[_voter] == b
            || Ctrs_Is_VassalOf[b] == _voter;

        if (kind == News_Peace) return close ? '+' : 'i';
        if (b == _voter || close) return '-';
        if ((voter != null && voter.Octrs_Has_War[b]) || Ctrs_ID_Of_Opponent[_voter] == b) return '+';
        return 'i';
    }
}
