namespace Sovereign.Game;

/// <summary>
/// Brings the land-region rows of a stored player-made scenario up to the current build, one build code at a time:
/// map 0 grew from 496 to 706 land regions in five steps, and the occupant cell of maps 0 and 1 changed its meaning.
/// The record's stored build code is left as it was.
/// </summary>
public static class ScenarioUpgradeLadder
{
    /// <summary>At most this many steps are taken.</summary>
    public const int MaxSteps = 98;

    /// <summary>Upgrades <paramref name="record"/> (read from a file of map <paramref name="map"/>) from its stored
    /// build code to <paramref name="currentBuild"/>. An older record takes one step per code up to the current one; one
    /// of a later build takes only the step of the code before the current one. Rows an occupant step needs but the
    /// file lacks are made as new land rows first, so a short file is upgraded rather than refused.</summary>
    public static void Upgrade(Data_Scenario record, int map, int currentBuild)
    {
        ArgumentNullException.ThrowIfNull(record);
        int k = record.Scn_Int_Variables is { Length: > 1 } cells ? cells[1] : 0;
        for (int n = 0; k != currentBuild; n++)
        {
            int s = k > currentBuild ? currentBuild - 1 : k;
            Step(record, map, s);
            if (n == MaxSteps - 1) return;
            k = s + 1;
        }
    }

    /// <summary>The step of code <paramref name="s"/> on map <paramref name="map"/>.</summary>
    private static void Step(Data_Scenario record, int map, int s)
    {
        switch (map)
        {
            case 0 when s <= 19: Grow(record, 496, 534); break;
            case 0 when s <= 26: Grow(record, 534, 584); break;
            case 0 when s <= 35: ClearOccupants(record, 584); break;
            case 0 when s <= 57: Grow(record, 584, 640); break;
            case 0 when s <= 59: Grow(record, 640, 670); break;
            case 0 when s <= 66: Grow(record, 670, 706); break;
            case 1 when s <= 35: ClearOccupants(record, 796); break;
        }
    }

    /// <summary>Sets the land-row count to <paramref name="count"/> and makes rows <paramref name="from"/>.. new.</summary>
    private static void Grow(Data_Scenario record, int from, int count)
    {
        SetLandRowCount(record, count);
        for (int r = from; r < count; r++) NewLandRow(record, r);
    }

    /// <summary>Occupant cell [2] := -1 in land rows 0 .. <paramref name="count"/> - 1.</summary>
    private static void ClearOccupants(Data_Scenario record, int count)
    {
        if (record.LandReg_Int_Variables.Length < count || record.LandReg_String_Variables.Length < count) SetLandRowCount(record, count);
        for (int r = 0; r < count; r++)
        {
            var ints = record.LandReg_Int_Variables[r];
            if (ints is not { Length: >= 3 })
            {
                NewLandRow(record, r);
                ints = record.LandReg_Int_Variables[r];
            }
            ints[2] = GamePlayScr.ID_None;
        }
    }

    /// <summary>Both land tables get exactly <paramref name="count"/> rows: the rows below keep their content, later
    /// ones are dropped, added ones have no cells.</summary>
    public static void SetLandRowCount(Data_Scenario record, int count)
    {
        var strings = record.LandReg_String_Variables ?? [];
        var ints = record.LandReg_Int_Variables ?? [];
        Array.Resize(ref strings, count);
        Array.Resize(ref ints, count);
        record.LandReg_String_Variables = strings;
        record.LandReg_Int_Variables = ints;
    }

    /// <summary>Row <paramref name="r"/> becomes a new land row: at least 2 string cells with [0] "-" (no army) and at
    /// least 4 int cells with owner, army owner and occupant -1; cells it had beyond those stay.</summary>
    private static void NewLandRow(Data_Scenario record, int r)
    {
        var strings = record.LandReg_String_Variables[r] ?? [];
        if (strings.Length < 2) Array.Resize(ref strings, 2);
        strings[0] = "-";
        record.LandReg_String_Variables[r] = strings;
        var ints = record.LandReg_Int_Variables[r] ?? [];
        if (ints.Length < 4) Array.Resize(ref ints, 4);
        ints[0] = ints[1] = ints[2] = GamePlayScr.ID_None;
        record.LandReg_Int_Variables[r] = ints;
    }
}
