namespace Sovereign.Game;

/// <summary>The category tabs of the flag choosers, by flag id: 0 historical, 1 organizations, 2 ideological, 3 bonus,
/// 4 arcade, 5 the player's own (none yet). A flag belongs to at most one tab; some ids to none.</summary>
public static class FlagCategories
{
    /// <summary>The number of tabs.</summary>
    public const int Count = 6;

    /// <summary>Per tab, the ranges of flag ids it lists, each from its first id up to but not including its end.</summary>
    public static readonly (int From, int To)[][] Ranges =
    [
        [(0, 160), (440, 480), (520, 540), (610, 620), (630, 660), (880, 910), (920, 960), (1320, 1388), (1390, 1414)],
        [(160, 180), (1130, 1131), (800, 820)],
        [(240, 290), (391, 420), (500, 520), (580, 590), (620, 630), (700, 730), (790, 800), (1080, 1130), (1480, 1519)],
        [(180, 240), (300, 375), (380, 391), (420, 440), (480, 500), (540, 580), (590, 610), (660, 700), (730, 790), (820, 855),
            (860, 880), (910, 920), (960, 1080), (1140, 1216), (1220, 1307), (1310, 1320), (1420, 1480), (1560, 1564), (1570, 1589)],
        [(290, 300), (375, 380), (855, 860)],
        [],
    ];

    /// <summary>The category string of flag <paramref name="id"/>: one character per tab, '+' where the flag is listed.</summary>
    public static string Of(int id)
    {
        var marks = new char[Count];
        for (int t = 0; t < Count; t++)
            marks[t] = Ranges[t].Any(r => id >= r.From && id < r.To) ? '+' : '-';
        return new string(marks);
    }
}
