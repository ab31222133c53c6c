using System.Globalization;
using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The vote panel of one news item: its description, the three vote bars with their counts, and every live country's
// flag tile in the bar of its vote.
public partial class GamePlayScr
{
    /// <summary>Width of a vote bar per vote: one flag tile.</summary>
    public const float NWM_P_Bar_Width_Per_Vote = 23f;

    public Label? NWM_P_Event_Txt;
    /// <summary>The three vote bars; each holds the flag tiles of the countries that voted so.</summary>
    public UIRect? NWM_P_Votes_Up_Content, NWM_P_Votes_Down_Content, NWM_P_Votes_None_Content;
    public Label? NWM_P_Votes_Up_Txt, NWM_P_Votes_Down_Txt, NWM_P_Votes_None_Txt;

    /// <summary>Draws the vote panel of item <paramref name="_index"/>: its description with the names of both sides,
    /// the up, down and no-vote numbers with their bars, and every live country's flag tile in the bar of its vote.</summary>
    public void News_Do_SetInUI_NWM(int _index)
    {
        if (!News_Is_Slot(_index)) return;
        NWL_P_News_Selected = _index;
        NWM_P_Event_Txt?.Text = News_Do_Return_Description(_index);
        NWM_P_Do_Show_Counts(_index);

        string votes = News_Votes_Str[_index] ?? "";
        for (int c = 0; c < UUI_Country_CB_C_RCTs.Length; c++)
        {
            bool alive = c < Scene_NumberOf_Countries && c < Ctrs_isAlive.Length && Ctrs_isAlive[c];
            UUI_Country_Do_Place(UUI_Country_CB_C_RCTs, c, alive ? NWM_P_Bar_Of(News_Column_Of(SubjectMarks_Do_Get(votes, c, ' '))) : null);
        }
    }

    /// <summary>After a vote while the news panel is shown: the row's numbers, and when the vote panel shows this item
    /// its numbers, bars and the voter's flag tile (a mark that is no vote moves nothing).</summary>
    private void News_Do_Refresh_Votes_InUI(int _index, int _country, char _vote)
    {
        NWL_P_Do_Show_Votes(_index);
        if (NWL_P_News_Selected != _index) return;
        NWM_P_Do_Show_Counts(_index);
        if (NWM_P_Bar_Of(News_Column_Of(_vote)) is { } bar) UUI_Country_Do_Place(UUI_Country_CB_C_RCTs, _country, bar);
    }

    private void NWM_P_Do_Show_Counts(int _index)
    {
        var (up, down, none) = News_Do_Return_Vote_Counts(_index);
        NWM_P_Do_Show_Bar(NWM_P_Votes_Up_Content, NWM_P_Votes_Up_Txt, up);
        NWM_P_Do_Show_Bar(NWM_P_Votes_Down_Content, NWM_P_Votes_Down_Txt, down);
        NWM_P_Do_Show_Bar(NWM_P_Votes_None_Content, NWM_P_Votes_None_Txt, none);
    }

    // a bar is one tile wide per vote (its height stays), and its count is written beside it
    private static void NWM_P_Do_Show_Bar(UIRect? bar, Label? count, int votes)
    {
        bar?.SizeDelta = new Vector2(NWM_P_Bar_Width_Per_Vote * Math.Max(0, votes), bar.SizeDelta.Y);
        count?.Text = votes.ToString(CultureInfo.InvariantCulture);
    }

    private UIRect? NWM_P_Bar_Of(NewsVoteColumn column) => column switch
    {
        NewsVoteColumn.Up => NWM_P_Votes_Up_Content,
        NewsVoteColumn.Down => NWM_P_Votes_Down_Content,
        NewsVoteColumn.NoVote => NWM_P_Votes_None_Content,
        _ => null,
    };
}
