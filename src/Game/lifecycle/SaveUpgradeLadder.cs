using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>Repairs that the upgrade of an old save asks for; the load carries them out once the game is rebuilt.</summary>
public sealed class LoadRepairs
{
    /// <summary>Alliances, trades and passages set on one side only are cleared on both.</summary>
    public bool _debug_countriesFixDiplomacy;
    /// <summary>Every living country's identity is recognised again.</summary>
    public bool _debug_do_set_idenitty_countries;
    /// <summary>Every living organization's identity is recognised again.</summary>
    public bool _debug_do_set_idenitty_organizations;
    /// <summary>Living countries without identity get one recognised.</summary>
    public bool _debug_do_set_idenitty_countries_if_they_dontHave;
    /// <summary>Living organizations without identity get one recognised.</summary>
    public bool _debug_do_set_idenitty_organizations_if_they_dontHave;
}

// The upgrade of a save written by an older build: one step per build number, from the record's build code up to
// this build's, each repairing or extending what changed between two builds. The steps work on the record read from
// the file only; the load checks the result before it takes anything into the game. Steps assume the rows of their
// build; a row the record lacks is passed over (the check after the upgrade refuses a record that still lacks it).
public partial class GamePlayScr
{
    /// <summary>At most this many steps run in one load; a record still older is played as it is, and its next
    /// save stores the code reached.</summary>
    public const int Ladder_MaxSteps = 98;

    /// <summary>Brings <paramref name="_LoadedData"/> up to this build's format. The record's build code is header
    /// cell 7; it ends at the code reached, which the routine also returns through <paramref name="reached"/>.
    /// Yields only in step 17 on a machine whose language is Arabic (once per country).</summary>
    public IEnumerator<object?> SaveUpgradeLadder(Data_Game _LoadedData, LoadRepairs repairs, Action<int>? reached = null)
    {
        var header = _LoadedData.Game_Int_Variables;
        int code = header[Header_BundleCode];
        int build = Game_BundleCode_FromMenu;
        int map = header[Header_Map];
        int _loopsLimit = 0;
        while (code != build)
        {
            if (build < code)
            {
                code = build - 1;
                Log.Info("wrong loaded is: " + code + " from neu is: " + build);
            }
            var arabic = Ladder_Do_Step(_LoadedData, code, map, repairs);
            if (arabic) yield return Ladder_Do_Step_17_Language(_LoadedData);
            code++;
            _loopsLimit++;
            if (_loopsLimit > Ladder_MaxSteps - 1) break;
        }
        header[Header_BundleCode] = code;
        reached?.Invoke(code);
    }

    /// <summary>Runs step <paramref name="step"/> for a record of map <paramref name="map"/>. True when the step is
    /// 17 and the machine's language asks for the per-country language choice of that step.</summary>
    private bool Ladder_Do_Step(Data_Game d, int step, int map, LoadRepairs repairs)
    {
        bool europe = map == 0;
        switch (step)
        {
            case >= 0 and <= 6 when europe:
                for (int r = 0; r <= 495; r++)
                {
                    Ladder_Put(d.LandReg_String_Variables, r, 18, Ladder_Morale);
                    Ladder_Put(d.LandReg_String_Variables, r, 19, Ladder_Homes);
                }
                for (int s = 0; s < Scene_NumberOf_Regions_Sea; s++)
                {
                    Ladder_Put(d.SeaReg_String_Variables, s, 5, Ladder_Morale);
                    Ladder_Put(d.SeaReg_String_Variables, s, 6, Ladder_Homes);
                }
                break;
            case 7 when europe:
                for (int r = 0; r <= 495; r++) Ladder_Repair_Morale(d.LandReg_String_Variables, r, 18);
                for (int s = 0; s < Scene_NumberOf_Regions_Sea; s++) Ladder_Repair_Morale(d.SeaReg_String_Variables, s, 5);
                break;
            case 8 or 9 when europe:
                for (int o = 0; o < Ladder_Rows(d.Org_Int_Variables, Scene_NumberOf_Organizations); o++)
                {
                    if (d.Org_Int_Variables[o] is not { } old) continue;
                    var row = AtLeast(old, SaveRows.OrgInts);
                    row[0] = ID_None;
                    row[1] = ID_None;
                    for (int k = 3; k <= 6; k++) row[k] = ID_FreeSlot;
                    d.Org_Int_Variables[o] = row;
                }
                break;
            case 10 or 11 when europe:
                for (int o = 0; o < Ladder_Rows(d.Org_String_Variables, Scene_NumberOf_Organizations); o++)
                    if (d.Org_String_Variables[o] is { Length: > 0 } row)
                        row[0] = row[0] is { Length: > 0 } m && m[0] == '+' ? "+0------" : "--------";
                Ladder_Do_Repair_War_Initiators(d);
                break;
            case >= 12 and <= 14 when europe:
                d.News_Int_Variables = new int[Capacity_News][];
                d.News_String_Variables = new string[Capacity_News][];
                for (int j = 0; j < Math.Min(Scene_NumberOf_News, Capacity_News); j++)
                {
                    d.News_Int_Variables[j] = new int[SaveRows.NewsInts];
                    d.News_String_Variables[j] = new string[SaveRows.NewsStrings];
                }
                Ladder_Do_Repair_Vassal_Alliances(d);
                break;
            case 15 or 16 when europe:
                for (int c = 0; c < Ladder_Rows(d.Ctrs_Int_Variables, Scene_NumberOf_Countries); c++)
                {
                    if (d.Ctrs_Int_Variables[c] is not { } old) continue;
                    var row = AtLeast(old, SaveRows.CountryInts);
                    row[22] = 0; row[23] = 0; row[24] = ID_None; row[25] = 0; row[26] = 0; row[27] = 0;
                    row[28] = ID_None; row[29] = ID_None; row[30] = ID_None; row[31] = c;
                    for (int k = 32; k <= 36; k++) row[k] = 0;
                    d.Ctrs_Int_Variables[c] = row;
                }
                break;
            case 17 when europe:
                for (int c = 0; c < Ladder_Rows(d.Ctrs_Int_Variables, Scene_NumberOf_Countries); c++)
                {
                    if (c < d.Ctrs_Technologies_Tree.Length && d.Ctrs_Technologies_Tree[c] is { } tree)
                    {
                        if (tree.Length <= 11) d.Ctrs_Technologies_Tree[c] = tree = AtLeast(tree, 12);
                        tree[11] = "+---";
                    }
                    if (d.Ctrs_Int_Variables[c] is { } row)
                    {
                        if (row.Length <= 39) d.Ctrs_Int_Variables[c] = row = AtLeast(row, SaveRows.CountryInts);
                        row[37] = 0;
                        row[38] = ID_None;
                        row[39] = ID_None;
                    }
                }
                return Ladder_Wants_Arabic();
            case 18 when europe:
                for (int o = 0; o < Ladder_Rows(d.Org_String_Variables, Scene_NumberOf_Organizations); o++)
                    if (d.Org_String_Variables[o] is { Length: > 0 } row && row[0] is { Length: >= 2 } m && m.StartsWith("+-", StringComparison.Ordinal))
                        row[0] = "+0" + m[2..];
                break;
            case 19 when europe:
                Ladder_Do_Grow_Land(d, 496, 534, LandRegionParentTable.Rows496To533, removeUpgrades: false, occupiers: false);
                break;
            case 20 when europe:
                for (int r = 496; r <= 533; r++) Ladder_Do_Remove_Garrison_And_Port(d, r);
                break;
            case >= 21 and <= 23 when europe:
                for (int c = 0; c < Ladder_Rows(d.Ctrs_Int_Variables, Scene_NumberOf_Countries); c++)
                {
                    if (d.Ctrs_Int_Variables[c] is not { } row) continue;
                    if (row.Length <= 46) d.Ctrs_Int_Variables[c] = row = AtLeast(row, SaveRows.CountryInts);
                    row[40] = (int)CountryGoalType.None;
                    row[41] = 0;
                    for (int k = 42; k <= 46; k++) row[k] = ID_None;
                }
                break;
            case >= 24 and <= 26 when europe:
                Ladder_Do_Grow_Land(d, 534, 584, LandRegionParentTable.Rows534To569, removeUpgrades: true, occupiers: false);
                Ladder_Do_Size_Sea(d);
                break;
            case 27 or 28 when europe:
                repairs._debug_countriesFixDiplomacy = true;
                break;
            case >= 29 and <= 35 when europe:
                Ladder_Do_Clear_Occupiers(d, 584);
                break;
            case >= 0 and <= 35 when map == 1:
                Ladder_Do_Clear_Occupiers(d, 796);
                break;
            case 36 or 37:
                repairs._debug_do_set_idenitty_countries = true;
                repairs._debug_do_set_idenitty_organizations = true;
                Ladder_Do_Clear_Identities(d);
                break;
            case 38:
                repairs._debug_do_set_idenitty_countries = true;
                repairs._debug_do_set_idenitty_organizations = true;
                for (int c = 0; c < Ladder_Rows(d.Ctrs_Int_Variables, Scene_NumberOf_Countries); c++)
                    if (d.Ctrs_Int_Variables[c] is { Length: > 48 } row && row[48] == 70) row[48] = 69;
                break;
            case 39:
                repairs._debug_do_set_idenitty_countries_if_they_dontHave = true;
                repairs._debug_do_set_idenitty_organizations_if_they_dontHave = true;
                break;
            case >= 40 and <= 49:
                repairs._debug_do_set_idenitty_countries_if_they_dontHave = true;
                break;
            case >= 50 and <= 57 when europe:
                Ladder_Do_Grow_Land(d, 584, 640, LandRegionParentTable.Rows584To639, removeUpgrades: true, occupiers: true);
                break;
            case >= 50 and <= 59 when !europe:
                Ladder_Do_Set_Recruits_Limit(d);
                break;
            case 58 or 59:
                Ladder_Do_Set_Recruits_Limit(d);
                Ladder_Do_Grow_Land(d, 640, 670, LandRegionParentTable.Rows640To669, removeUpgrades: true, occupiers: true);
                break;
            case 60:
                for (int c = 0; c < Ladder_Rows(d.Ctrs_Float_Variables, Scene_NumberOf_Countries); c++)
                    if (d.Ctrs_Float_Variables[c] is { } row)
                        for (int k = 0; k < Math.Min(3, row.Length); k++)
                            if (float.IsNaN(row[k])) row[k] = 0f;
                break;
            case >= 61 and <= 63:
                d.Game_Balance_AIBehavior = [true, true, true, false];
                break;
            case >= 64 and <= 66:
                repairs._debug_do_set_idenitty_countries_if_they_dontHave = true;
                if (europe) Ladder_Do_Grow_Land(d, 670, 706, LandRegionParentTable.Rows670To705, removeUpgrades: true, occupiers: true);
                break;
        }
        return false;
    }

    private const string Ladder_Morale = "100100100100100100100100100100";
    private const string Ladder_Homes = "0000000000000000000000000000000000000000";

    /// <summary>Rows of a table to walk: the count asked, never past the table.</summary>
    private static int Ladder_Rows<T>(T[]? table, int count) => Math.Clamp(count, 0, table?.Length ?? 0);

    /// <summary>Cell <paramref name="cell"/> of row <paramref name="row"/> := <paramref name="value"/>; a row too
    /// short grows (its new cells absent); a missing row is passed over.</summary>
    private static void Ladder_Put(string[]?[] table, int row, int cell, string value)
    {
        if (row >= table.Length || table[row] is not { } cells) return;
        if (cells.Length <= cell) table[row] = cells = AtLeast(cells, cell + 1);
        cells[cell] = value;
    }

    private static void Ladder_Repair_Morale(string[]?[] table, int row, int cell)
    {
        if (row < table.Length && table[row] is { } cells && cell < cells.Length && cells[cell] is { Length: > 0 } text && text.Contains('.'))
            cells[cell] = Ladder_Morale;
    }

    /// <summary>Every war of c against k makes c the initiator on both sides.</summary>
    private void Ladder_Do_Repair_War_Initiators(Data_Game d)
    {
        int n = Math.Min(Scene_NumberOf_Countries, Capacity_Countries);
        for (int c = 0; c < n; c++)
        {
            if (Ladder_Cell(d.Ctrs_Diplomacy_String_Variables, c, 0) is not { } wars) continue;
            for (int k = 0; k < Math.Min(n, wars.Length); k++)
            {
                if (wars[k] != '+') continue;
                Ladder_Set_Pair(d, c, k, 5, c);
                Ladder_Set_Pair(d, k, c, 5, c);
            }
        }
    }

    /// <summary>A vassal and its overlord are no allies.</summary>
    private void Ladder_Do_Repair_Vassal_Alliances(Data_Game d)
    {
        int n = Math.Min(Scene_NumberOf_Countries, Capacity_Countries);
        for (int c = 0; c < Ladder_Rows(d.Ctrs_Int_Variables, n); c++)
        {
            if (d.Ctrs_Int_Variables[c] is not { Length: > 2 } row || row[2] < 0 || row[2] >= n) continue;
            int o = row[2];
            Ladder_Set_Mark(d.Ctrs_Diplomacy_String_Variables, o, 2, c, '-');
            Ladder_Set_Mark(d.Ctrs_Diplomacy_String_Variables, c, 2, o, '-');
        }
    }

    private static string? Ladder_Cell(string[]?[] table, int row, int cell) =>
        row < table.Length && table[row] is { } cells && cell < cells.Length ? cells[cell] : null;

    private static void Ladder_Set_Mark(string[]?[] table, int row, int cell, int at, char mark)
    {
        if (Ladder_Cell(table, row, cell) is not { } text || at >= text.Length) return;
        var chars = text.ToCharArray();
        chars[at] = mark;
        table[row]![cell] = new string(chars);
    }

    private static void Ladder_Set_Pair(Data_Game d, int c, int k, int cell, int value)
    {
        if (c < d.Ctrs_Diplomacy_Int_Variables.Length && d.Ctrs_Diplomacy_Int_Variables[c] is { } pairs
            && k < pairs.Length && pairs[k] is { } pair && cell < pair.Length)
            pair[cell] = value;
    }

    private void Ladder_Do_Clear_Identities(Data_Game d)
    {
        int n = Math.Min(Scene_NumberOf_Countries, Capacity_Countries);
        for (int c = 0; c < n; c++)
        {
            for (int k = 0; k < n; k++)
                foreach (int cell in (ReadOnlySpan<int>)[6, 7, 8, 9, 11])
                    Ladder_Set_Pair(d, c, k, cell, 0);
            if (c < d.Ctrs_Int_Variables.Length && d.Ctrs_Int_Variables[c] is { Length: > 52 } row)
            {
                row[48] = ID_None;
                row[51] = 0;
                row[52] = ID_None;
            }
        }
        for (int o = 0; o < Ladder_Rows(d.Org_Int_Variables, Scene_NumberOf_Organizations); o++)
            if (d.Org_Int_Variables[o] is { Length: > 15 } row) row[15] = ID_None;
    }

    private void Ladder_Do_Set_Recruits_Limit(Data_Game d)
    {
        for (int c = 0; c < Ladder_Rows(d.Ctrs_Int_Variables, Scene_NumberOf_Countries); c++)
            if (d.Ctrs_Int_Variables[c] is { Length: > 53 } row) row[53] = 10000;
    }

    private static void Ladder_Do_Clear_Occupiers(Data_Game d, int rows)
    {
        for (int r = 0; r < Math.Min(rows, d.LandReg_Int_Variables.Length); r++)
            if (d.LandReg_Int_Variables[r] is { Length: > 9 } row) row[9] = ID_None;
    }

    /// <summary>The sea tables get the map's sea count, and sea row 139 an empty fleet slot.</summary>
    private void Ladder_Do_Size_Sea(Data_Game d)
    {
        int sea = Scene_NumberOf_Regions_Sea;
        d.SeaReg_Int_Variables = Resized(d.SeaReg_Int_Variables, sea);
        d.SeaReg_Float_Variables = Resized(d.SeaReg_Float_Variables, sea);
        d.SeaReg_String_Variables = Resized(d.SeaReg_String_Variables, sea);
        if (sea <= 139) return;
        var ints = new int[SaveRows.SeaInts];
        ints[0] = ID_None;
        d.SeaReg_Int_Variables[139] = ints;
        d.SeaReg_Float_Variables[139] = new float[SaveRows.SeaFloats];
        var strings = new string[SaveRows.SeaStrings];
        strings[0] = "-";
        d.SeaReg_String_Variables[139] = strings;
    }

    /// <summary>Grows the land tables of map 0 from <paramref name="from"/> to <paramref name="to"/> rows: each new
    /// row copies its parent's owners, army owner, move points, troop pattern, values, upgrades, buildings, missiles,
    /// planes and ideology shares, stands without army, and (with <paramref name="occupiers"/>) copies the occupation
    /// too; the region marks of every present event grow by one '-' per new row.</summary>
    private void Ladder_Do_Grow_Land(Data_Game d, int from, int to, int[] parents, bool removeUpgrades, bool occupiers)
    {
        d.LandReg_Int_Variables = Resized(d.LandReg_Int_Variables, to);
        d.LandReg_Float_Variables = Resized(d.LandReg_Float_Variables, to);
        d.LandReg_String_Variables = Resized(d.LandReg_String_Variables, to);
        d.LandReg_Ideology_Procentage = Resized(d.LandReg_Ideology_Procentage, to);

        // the growth to 584 gives its last rows no parent: they copy the first playable row, unowned
        int firstPlayable = -1;
        for (int r = 0; r < from && firstPlayable < 0; r++)
            if (d.LandReg_Int_Variables[r] is { Length: > 1 } row && row[1] >= Owner_Unowned) firstPlayable = r;

        for (int n = from; n < to; n++)
        {
            int i = n - from;
            bool orphan = i >= parents.Length;
            int p = orphan ? firstPlayable : parents[i];
            var ints = new int[SaveRows.LandInts];
            var floats = new float[SaveRows.LandFloats];
            var strings = new string[SaveRows.LandStrings];
            var ideology = new float[SaveRows.LandIdeologies];
            if (p >= 0)
            {
                if (d.LandReg_Int_Variables[p] is { } pi)
                {
                    foreach (int k in (ReadOnlySpan<int>)[0, 1, 2, 3, 4, 6, 7, 8])
                        if (k < pi.Length) ints[k] = pi[k];
                    if (occupiers && pi.Length > 10)
                    {
                        ints[9] = pi[9];
                        ints[10] = pi[10];
                    }
                }
                if (d.LandReg_Float_Variables[p] is { } pf) Array.Copy(pf, floats, Math.Min(3, pf.Length));
                if (d.LandReg_String_Variables[p] is { } ps)
                {
                    foreach (int k in (ReadOnlySpan<int>)[2, 3, 4, 5, 14, 15, 16, 17])
                        if (k < ps.Length) strings[k] = ps[k];
                    string army = ps.Length > 1 ? ps[1] ?? "" : "";
                    strings[1] = army.Length > 0 ? "-" + army[1..] : "-";
                }
                if (d.LandReg_Ideology_Procentage[p] is { } pid) Array.Copy(pid, ideology, Math.Min(ideology.Length, pid.Length));
            }
            if (orphan)
            {
                ints[0] = 0;
                ints[1] = Owner_Unowned;
                ints[2] = 0;
                floats[0] = 500000f;
                floats[1] = 0f;
                floats[2] = 0f;
            }
            d.LandReg_Int_Variables[n] = ints;
            d.LandReg_Float_Variables[n] = floats;
            d.LandReg_String_Variables[n] = strings;
            d.LandReg_Ideology_Procentage[n] = ideology;
            if (removeUpgrades) Ladder_Do_Remove_Garrison_And_Port(d, n);
        }

        string marks = new('-', to - from);
        for (int c = 0; c < Math.Min(Scene_NumberOf_Countries, Capacity_Countries); c++)
        {
            if (Ladder_Cell(d.Ctrs_String_Variables, c, 0) is not { Length: > 0 } alive || alive[0] != '+') continue;
            if (c >= d.Ctrs_Events_String_Variables.Length || d.Ctrs_Events_String_Variables[c] is not { } events) continue;
            for (int e = 0; e < Math.Min(Capacity_Events, events.Length); e++)
                if (MuiEvent_Is_Pending(events[e]) && events[e]!.Length > 1)
                    events[e]![1] += marks;
        }
    }

    /// <summary>The garrison ('g') and port ('p') upgrades of land row <paramref name="r"/> are removed, with their
    /// levels.</summary>
    private static void Ladder_Do_Remove_Garrison_And_Port(Data_Game d, int r)
    {
        if (r >= d.LandReg_String_Variables.Length || d.LandReg_String_Variables[r] is not { Length: > 4 } strings) return;
        if (strings[2] is not { } types) return;
        var letters = types.ToCharArray();
        var levels = (strings[4] ?? "").ToCharArray();
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i] is not ('g' or 'p')) continue;
            letters[i] = '-';
            if (i < levels.Length) levels[i] = '0';
        }
        strings[2] = new string(letters);
        if (strings[4] != null) strings[4] = new string(levels);
    }

    /// <summary>The machine's language is Arabic (step 17 then chooses the Arabic texts, once per country).</summary>
    private bool Ladder_Wants_Arabic() => GameObject != null && Scene != null && Manager.Platform.Language.LanguageCode == "ar";

    /// <summary>Step 17's language choice on an Arabic machine, once per country of the record.</summary>
    private IEnumerator<object?> Ladder_Do_Step_17_Language(Data_Game d)
    {
        for (int c = 0; c < Ladder_Rows(d.Ctrs_Int_Variables, Scene_NumberOf_Countries); c++)
        {
            SET_P_Do_Choose_Language_Button(3);
            yield return MUI_P_TapOn_Buttons_Nested("set button language");
        }
    }
}
