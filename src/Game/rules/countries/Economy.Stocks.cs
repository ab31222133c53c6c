namespace Sovereign.Game;

// The stocks at the start of a country's turn: the turn's profit added, a player's recruit limit, and the
// clamp of every stock to 0..999999 (also run whenever the main bar is refreshed).
public partial class GamePlayScr
{
    public const float Stock_Max = 999999f;

    /// <summary>Clamps gold, provision and recruits of a country to 0..999999; a stock that is not a number
    /// becomes 0.</summary>
    public void Country_Do_Clamp_Stocks(int _cID)
    {
        var row = StocksOf(_cID);
        if (row == null) return;
        for (int cell = Stock_Gold; cell <= Stock_Recruits && cell < row.Length; cell++)
            row[cell] = row[cell] >= 0 ? Math.Min(row[cell], Stock_Max) : 0;
    }

    /// <summary>A player has stopped the growth of recruits: character 2 of the country's flag text is '-'.</summary>
    public bool Country_Do_Check_If_Recruits_Stopped(int _cID)
    {
        var strings = _cID >= 0 && _cID < _Data.Ctrs_String_Variables.Length ? _Data.Ctrs_String_Variables[_cID] : null;
        var flags = strings is { Length: > 0 } ? strings[0] : null;
        return SubjectMarks_Do_Get(flags, 2, '+') == '-';
    }

    /// <summary>The profit step of a country's upkeep: counts the turn's profit and adds it to the three stocks.
    /// A player's country gains no recruits while its recruitment is stopped and keeps at most its recruit
    /// limit; a computer country has no limit. Every stock ends in 0..999999.</summary>
    public void Country_Do_Collect_Profit(int _cID)
    {
        Country_Do_Count_Profit(_cID);
        var row = StocksOf(_cID);
        if (row == null || row.Length <= Stock_Recruits) return;

        bool player = _cID < Ctrs_isPlayer.Length && Ctrs_isPlayer[_cID];
        row[Stock_Gold] += Ctrs_Profit_Gold_All[_cID];
        row[Stock_Provision] += Ctrs_Profit_Provision_All[_cID];
        if (!(player && Country_Do_Check_If_Recruits_Stopped(_cID)))
            row[Stock_Recruits] += Ctrs_Profit_Recruits_All[_cID];
        if (player)
            row[Stock_Recruits] = Math.Min(row[Stock_Recruits], Ctrs_RecruitsLimit[_cID]);
        Country_Do_Clamp_Stocks(_cID);
    }
}
