namespace Sovereign.Game;

/// <summary>One row of a weariness table: at turn <see cref="Turn"/>, while the weariness is at most
/// <see cref="MaxWeariness"/>, it gains a draw from <see cref="From"/> to <see cref="To"/> (both included).</summary>
internal readonly record struct WearinessGain(int Turn, int MaxWeariness, int From, int To);

/// <summary>The weariness tables: war weariness by turns at war, tax weariness by turns since the tax law was
/// raised, per law level and difficulty.</summary>
internal static class WearinessTables
{
    public const int WarMax = 90;
    public const int TaxesMax = 100;

    // With no enemy the war weariness falls by a draw from 6 to 17 every turn.
    public const int PeaceFallFrom = 6, PeaceFallTo = 17;
    // Tax law 0 and 1 lower the tax weariness every turn.
    public const int Law0FallFrom = 13, Law0FallTo = 25;
    public const int Law1FallFrom = 6, Law1FallTo = 13;

    //        turns at war   while at most   gain
    internal static readonly WearinessGain[] War =
    [
        new(2,   8,  6,  9),
        new(5,  19, 12, 13),
        new(8,  25, 13, 19),
        new(12, 31, 12, 17),
        new(16, 39, 14, 23),
        new(25, 59, 18, 29),
    ];

    //        turns since raised   while at most   gain
    internal static readonly WearinessGain[] Law3Easy =
    [
        new(1, 32, 15, 21),
        new(2, 65, 22, 32),
        new(3, 98, 33, 39),
    ];

    internal static readonly WearinessGain[] Law2Easy =
    [
        new(1, 19,  7, 13),
        new(2, 39, 10, 16),
        new(3, 59, 12, 24),
        new(4, 59, 12, 24),
        new(5, 79, 15, 32),
        new(6, 94, 22, 35),
    ];

    internal static readonly WearinessGain[] Law3Hard =
    [
        new(1, 32, 22, 32),
        new(2, 65, 44, 65),
        new(3, 98, 66, 76),
    ];

    internal static readonly WearinessGain[] Law2Hard =
    [
        new(1, 19, 15, 21),
        new(2, 39, 20, 37),
        new(3, 59, 25, 49),
        new(4, 59, 25, 49),
        new(5, 79, 36, 63),
        new(6, 94, 44, 74),
    ];

    /// <summary>The tax table of a law level and difficulty; null when taxes do not weary (any other case).</summary>
    public static WearinessGain[]? Taxes(int law, int difficulty) => (law, difficulty) switch
    {
        (3, 0 or 1) => Law3Easy,
        (2, 0 or 1) => Law2Easy,
        (3, 2) => Law3Hard,
        (2, 2) => Law2Hard,
        _ => null,
    };

    /// <summary>The row for this turn that still applies at this weariness, or null.</summary>
    public static WearinessGain? Find(WearinessGain[]? table, int turn, int weariness)
    {
        if (table == null) return null;
        foreach (var row in table)
            if (row.Turn == turn) return weariness <= row.MaxWeariness ? row : null;
        return null;
    }
}

// War weariness and tax weariness of a country, once a turn.
public partial class GamePlayScr
{
    /// <summary>The war weariness and the tax weariness of the turn. A change is drawn only where a table row
    /// applies; a non-zero change is added and the result held in 0..90 (war) or 0..100 (taxes).</summary>
    public void Country_Do_Set_TiredOfs(int _Country_ID)
    {
        int c = _Country_ID;
        if (Ctrs_Classes[c] is not { } country) return;

        int war;
        if (Ctrs_Enemies[c] < 1)
            war = -Random_Do_Draw_Int(WearinessTables.PeaceFallFrom, WearinessTables.PeaceFallTo);
        else
            war = WearinessTables.Find(WearinessTables.War, Ctrs_TurnsIn_WarPeace[c], country.Ctr_TiredOf_War) is { } row
                ? Random_Do_Draw_Int(row.From, row.To)
                : 0;
        if (war != 0)
            country.Ctr_TiredOf_War = Math.Clamp(country.Ctr_TiredOf_War + war, 0, WearinessTables.WarMax);

        char digit = SubjectMarks_Do_Get(Ctrs_Is_Law_Taxes, c, '0');
        int law = digit is >= '0' and <= '9' ? digit - '0' : -1;
        int taxes = 0;
        if (law == 0)
            taxes = -Random_Do_Draw_Int(WearinessTables.Law0FallFrom, WearinessTables.Law0FallTo);
        else if (law == 1)
            taxes = -Random_Do_Draw_Int(WearinessTables.Law1FallFrom, WearinessTables.Law1FallTo);
        else
        {
            int sinceRaised = Scene_Turn_ID - country.Ctr_TurnOf_Taxes_Change;
            if (WearinessTables.Find(WearinessTables.Taxes(law, Scene_Difficulty_ID), sinceRaised, country.Ctr_TiredOf_taxes) is { } row)
                taxes = Random_Do_Draw_Int(row.From, row.To);
        }
        if (taxes != 0)
            country.Ctr_TiredOf_taxes = Math.Clamp(country.Ctr_TiredOf_taxes + taxes, 0, WearinessTables.TaxesMax);
    }
}
