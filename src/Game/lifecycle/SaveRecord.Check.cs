using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// The checks of a record read from a file, made before the load changes anything of the running game. A record is
// refused when it lacks a row the load reads, when a row is too short for the cells read from it, or when a cell that
// becomes an index (a country, region, organization, identity, path, step, research line, command mode) lies outside
// its range on this map. What can be repaired without losing anything is repaired instead: values that are not
// numbers become 0, an unreadable colour of a living country becomes white, region marks of an event that are
// shorter than the map are padded (a lone '-' means no region and stays), stocks and a region's stability and war
// support outside their ranges are brought into them, relations held on one side only are undone, and a row that
// the file shares between two places is copied, so that no write to one reaches the other.
public partial class GamePlayScr
{
    /// <summary>What a record needs before its upgrade: a header naming this screen's map, and every table. Null when
    /// it has them, else why not; <paramref name="wrongMap"/> tells a record of another map (or of no map).</summary>
    public string? Data_Do_Check_Header(Data_Game d, out bool wrongMap)
    {
        wrongMap = false;
        if (Data_Do_Check_Tables(d) is { } missing) return missing;
        int map = d.Game_Int_Variables[Header_Map];
        if (map == Scene_Map_ID) return null;
        wrongMap = true;
        return map is >= 0 and <= 3
            ? $"the record belongs to map {map}, this screen shows map {Scene_Map_ID}"
            : $"the record names map {map}, which does not exist";
    }

    /// <summary>What any record needs before it is taken anywhere: a header and every table that the upgrade and the
    /// load read (a file may lack any member). Null when it has them, else why not.</summary>
    public static string? Data_Do_Check_Tables(Data_Game d)
    {
        if (d.Game_Int_Variables is not { Length: > Header_LastWar }) return "the record has no header";
        if (d.News_String_Variables == null || d.News_Int_Variables == null || d.Org_String_Variables == null
            || d.Org_Int_Variables == null || d.Ctrs_String_Variables == null || d.Ctrs_Int_Variables == null
            || d.Ctrs_Float_Variables == null || d.Ctrs_Diplomacy_String_Variables == null || d.Ctrs_Diplomacy_Int_Variables == null
            || d.Ctrs_Technologies_Tree == null || d.Ctrs_Events_String_Variables == null || d.Ctrs_Events_Int_Variables == null
            || d.Ctrs_Events_Float_Variables == null || d.LandReg_String_Variables == null || d.LandReg_Int_Variables == null
            || d.LandReg_Float_Variables == null || d.LandReg_Ideology_Procentage == null || d.SeaReg_String_Variables == null
            || d.SeaReg_Int_Variables == null || d.SeaReg_Float_Variables == null)
            return "the record lacks a table";
        return null;
    }

    /// <summary>Checks and repairs an upgraded record for this map (see the file's head). Null when the load may
    /// take it, else the first fault found.</summary>
    public string? Data_Do_Check_Record(Data_Game d)
    {
        var problem = new RecordCheck(this, d).Run();
        if (problem == null) Data_Do_Unshare_Rows(d);
        return problem;
    }

    /// <summary>Copies every row array that the record holds more than once, so that each place has its own.</summary>
    private static void Data_Do_Unshare_Rows(Data_Game d)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        void Own<T>(T[]?[] table)
        {
            if (!seen.Add(table)) return;
            for (int i = 0; i < table.Length; i++)
                if (table[i] is { } row && !seen.Add(row)) seen.Add(table[i] = (T[])row.Clone());
        }
        void OwnDeep<T>(T[]?[]?[] table)
        {
            if (!seen.Add(table)) return;
            for (int i = 0; i < table.Length; i++)
            {
                if (table[i] is not { } rows) continue;
                if (!seen.Add(rows)) seen.Add(table[i] = rows = (T[]?[])rows.Clone());
                for (int k = 0; k < rows.Length; k++)
                    if (rows[k] is { } row && !seen.Add(row)) seen.Add(rows[k] = (T[])row.Clone());
            }
        }
        // the header rows are single rows: sharing one of them with a table is undone the same way
        if (!seen.Add(d.Game_Int_Variables)) d.Game_Int_Variables = (int[])d.Game_Int_Variables.Clone();
        if (d.Game_String_Variables != null && !seen.Add(d.Game_String_Variables)) d.Game_String_Variables = (string[])d.Game_String_Variables.Clone();
        if (d.Game_Balance_AIBehavior != null && !seen.Add(d.Game_Balance_AIBehavior)) d.Game_Balance_AIBehavior = (bool[])d.Game_Balance_AIBehavior.Clone();
        Own(d.News_String_Variables);
        Own(d.News_Int_Variables);
        Own(d.Org_String_Variables);
        Own(d.Org_Int_Variables);
        Own(d.Ctrs_String_Variables);
        Own(d.Ctrs_Int_Variables);
        Own(d.Ctrs_Float_Variables);
        Own(d.Ctrs_Diplomacy_String_Variables);
        OwnDeep(d.Ctrs_Diplomacy_Int_Variables);
        Own(d.Ctrs_Technologies_Tree);
        OwnDeep(d.Ctrs_Events_String_Variables);
        OwnDeep(d.Ctrs_Events_Int_Variables);
        OwnDeep(d.Ctrs_Events_Float_Variables);
        Own(d.LandReg_String_Variables);
        Own(d.LandReg_Int_Variables);
        Own(d.LandReg_Float_Variables);
        Own(d.LandReg_Ideology_Procentage);
        Own(d.SeaReg_String_Variables);
        Own(d.SeaReg_Int_Variables);
        Own(d.SeaReg_Float_Variables);
    }

    /// <summary>One check of one record against the counts of this screen.</summary>
    private sealed class RecordCheck(GamePlayScr h, Data_Game d)
    {
        private readonly int _countries = Math.Min(h.Scene_NumberOf_Countries, Capacity_Countries);
        private readonly int _land = h.Scene_NumberOf_Regions_Land;
        private readonly int _sea = h.Scene_NumberOf_Regions_Sea;
        private readonly int _orgs = Math.Min(h.Scene_NumberOf_Organizations, Capacity_Organizations);
        private readonly int _news = Math.Min(h.Scene_NumberOf_News, Capacity_News);

        public string? Run() => Header() ?? News() ?? Organizations() ?? Countries() ?? Relations() ?? Land() ?? Sea();

        private static string Cell(string what, int value) => what + " " + value.ToString(CultureInfo.InvariantCulture);

        private static bool In(int value, int from, int below) => value >= from && value < below;

        private bool Country(int c) => In(c, 0, _countries);

        private bool CountryOrNone(int c) => In(c, ID_None, _countries);

        /// <summary>Country <paramref name="c"/> of the record lives (its rows are checked before the regions').</summary>
        private bool Alive(int c) => Country(c) && d.Ctrs_String_Variables[c]![0]![0] == '+';

        private static string? Rows<T>(T[]?[]? table, int count, int cells, string what)
        {
            if (table == null || table.Length < count) return $"the record has {table?.Length ?? 0} rows of {what}, the map needs {count}";
            for (int i = 0; i < count; i++)
            {
                if (table[i] is not { } row) return $"row {i} of {what} is missing";
                if (row.Length < cells) return $"row {i} of {what} has {row.Length} cells, the load reads {cells}";
            }
            return null;
        }

        private static void Finite(float[] row, int cells)
        {
            for (int i = 0; i < Math.Min(cells, row.Length); i++)
                if (!float.IsFinite(row[i])) row[i] = 0f;
        }

        private string? Header()
        {
            var header = d.Game_Int_Variables;
            if (header is not { Length: > Header_LastWar }) return "the record has no header";
            if (header.Length < SaveRows.HeaderInts) d.Game_Int_Variables = header = AtLeast(header, SaveRows.HeaderInts);
            if (!Country(header[Header_Player])) return Cell("the player is country", header[Header_Player]);
            if (!In(header[Header_Age], 0, 4)) return Cell("the era is", header[Header_Age]);
            if (!CountryOrNone(header[Header_Winner])) return Cell("the winner is country", header[Header_Winner]);
            if (!In(header[Header_GameMode], 0, 2)) return Cell("the game mode is", header[Header_GameMode]);
            if (header[Header_Turn] < 0) return Cell("the turn is", header[Header_Turn]);
            if (d.Game_Balance_AIBehavior is not { Length: >= 3 }) return "the record has no behaviour switches of the computer";

            // the two announcement marks: anything missing counts as not announced
            var strings = d.Game_String_Variables is { Length: >= 1 } s ? s : d.Game_String_Variables = new string[SaveRows.HeaderStrings];
            string marks = strings[0] ?? "";
            if (marks.Length < 2) strings[0] = marks.PadRight(2, '-');
            return null;
        }

        private string? News()
        {
            if (Rows(d.News_Int_Variables, _news, 4, "news integers") is { } rows) return rows;
            for (int j = 0; j < _news; j++)
            {
                var ints = d.News_Int_Variables[j];
                if (ints[0] == 0) continue;
                if (d.News_String_Variables is not { } table || table.Length <= j || table[j] is not { Length: >= 5 } strings
                    || strings[0] is not { Length: >= 4 } kinds)
                    return $"news {j} has no texts";
                if (Side(kinds[0], kinds[2], ints[2]) is { } a) return $"news {j}: side A is {a}";
                if (Side(kinds[1], kinds[3], ints[3]) is { } b) return $"news {j}: side B is {b}";
            }
            return null;
        }

        /// <summary>A side of a news item while it exists is a country or an organization slot.</summary>
        private string? Side(char kind, char alive, int id)
        {
            if (alive != '+') return null;
            if (kind == 'c' && !Country(id)) return Cell("country", id);
            if (kind == 'o' && !In(id, 0, Capacity_Organizations)) return Cell("organization", id);
            return null;
        }

        private string? Organizations()
        {
            if (Rows(d.Org_Int_Variables, _orgs, 16, "organization integers") is { } ints) return ints;
            if (Rows(d.Org_String_Variables, _orgs, 7, "organization texts") is { } strings) return strings;
            for (int o = 0; o < _orgs; o++)
            {
                if (d.Org_String_Variables[o]![0] is not { Length: >= 2 } marks) return $"organization {o} has no marks";
                if (marks[0] != '+') continue;
                var row = d.Org_Int_Variables[o]!;
                if (!In(row[15], ID_None, h.IdnOrgs_IsAlive.Length)) return $"organization {o}: " + Cell("identity", row[15]);
                var texts = d.Org_String_Variables[o]!;
                // a member mark for every country: the missing ones are no members
                if ((texts[2]?.Length ?? 0) < _countries) texts[2] = (texts[2] ?? "").PadRight(_countries, '-');
                for (int k = 0; k < Organization.OfferSlots; k++)
                {
                    if (row[3 + k] == ID_FreeSlot) continue;
                    // an offer the game never makes is no offer: its slot is free
                    if (!OrgOffer_Is_Code(row[3 + k]))
                    {
                        row[3 + k] = ID_FreeSlot;
                        continue;
                    }
                    if (!CountryOrNone(row[7 + k])) return $"organization {o}: offer {k} names " + Cell("country", row[7 + k]);
                    texts[3 + k] = Votes(texts[3 + k], texts[2]!);
                }
            }
            return null;
        }

        /// <summary>The votes on an offer with a mark for every country: a member's is one of the vote marks (a lost
        /// one is "not voted yet"), every other country's is "no vote". The text read is kept when it is so already.</summary>
        private string Votes(string? votes, string members)
        {
            const string MemberMarks = "*+-in";
            var marks = (votes ?? "").PadRight(_countries, '*').ToCharArray();
            bool changed = marks.Length != (votes?.Length ?? 0);
            for (int c = 0; c < _countries; c++)
            {
                char mark = members[c] != '+' ? 'n' : MemberMarks.Contains(marks[c]) ? marks[c] : '*';
                changed |= mark != marks[c];
                marks[c] = mark;
            }
            return changed ? new string(marks) : votes!;
        }

        private string? Countries()
        {
            int n = _countries;
            if (Rows(d.Ctrs_Int_Variables, n, 54, "country integers") is { } a) return a;
            if (Rows(d.Ctrs_Float_Variables, n, 4, "country stocks") is { } b) return b;
            if (Rows(d.Ctrs_String_Variables, n, 3, "country texts") is { } c0) return c0;
            if (Rows(d.Ctrs_Diplomacy_String_Variables, n, 7, "diplomacy texts") is { } e) return e;
            if (Rows(d.Ctrs_Diplomacy_Int_Variables, n, n, "diplomacy integers") is { } f) return f;
            if (Rows(d.Ctrs_Technologies_Tree, n, 0, "technology trees") is { } g) return g;
            if (Rows(d.Ctrs_Events_String_Variables, n, SaveRows.Events, "event texts") is { } i1) return i1;
            if (Rows(d.Ctrs_Events_Int_Variables, n, SaveRows.Events, "event integers") is { } i2) return i2;
            if (Rows(d.Ctrs_Events_Float_Variables, n, SaveRows.Events, "event values") is { } i3) return i3;
            for (int c = 0; c < n; c++)
            {
                string who = $"country {c}: ";
                var strings = d.Ctrs_String_Variables[c]!;
                if (strings[0] is not { Length: >= 5 } marks) return who + "its marks are missing";
                bool alive = marks[0] == '+';
                var diplomacy = d.Ctrs_Diplomacy_String_Variables[c]!;
                foreach (int k in (ReadOnlySpan<int>)[0, 2, 3, 4, 5])
                    if ((diplomacy[k]?.Length ?? 0) < n) return who + $"diplomacy text {k} is shorter than the countries";
                if (Rows(d.Ctrs_Diplomacy_Int_Variables[c], n, 12, $"diplomacy integers of country {c}") is { } pairs) return pairs;
                Finite(d.Ctrs_Float_Variables[c]!, 4);
                // the game keeps every stock in 0..999999; a stock outside it is damage
                var stocks = d.Ctrs_Float_Variables[c]!;
                if (alive)
                    for (int cell = Stock_Gold; cell <= Stock_Recruits; cell++) stocks[cell] = Math.Clamp(stocks[cell], 0, Stock_Max);

                var ints = d.Ctrs_Int_Variables[c]!;
                if (Ids(ints, alive) is { } id) return who + id;
                if (alive && !TryColor(strings[2], out _)) strings[2] = ColorString_White;
                if (Events(c) is { } ev) return who + ev;
            }
            return null;
        }

        /// <summary>The marks of the diplomacy texts, one per country, that hold a relation of two countries.</summary>
        private static readonly int[] TwoSidedMarks = [0, 2, 3, 4, 5];

        /// <summary>The relations of every two living countries hold on both sides, as the game makes them: a war,
        /// alliance, trade, pact or passage that only one side's marks hold is undone on both (a mark set by damage is
        /// far likelier than one lost, since most marks are '-'), and so is any relation of a country with itself; the
        /// overlord's vassalage mark follows the vassal's overlord cell, which the load counts the vassals by.</summary>
        private string? Relations()
        {
            int n = _countries, undone = 0;
            var diplomacy = d.Ctrs_Diplomacy_String_Variables;
            // only the texts that change are made anew: the others stay as read (shared or null), byte for byte
            var edited = new char[]?[n];
            char[] Edit(int c, int kind) => edited[c] ??= (diplomacy[c]![kind] ?? "").PadRight(n, '-').ToCharArray();
            char At(int c, int kind, int k) => edited[c] is { } e ? e[k] : SubjectMarks_Do_Get(diplomacy[c]![kind], k);
            void Keep(int kind)
            {
                for (int c = 0; c < n; c++)
                {
                    if (edited[c] is { } e) diplomacy[c]![kind] = new string(e);
                    edited[c] = null;
                }
            }
            foreach (int kind in TwoSidedMarks)
            {
                for (int c = 0; c < n; c++)
                {
                    if (!Alive(c)) continue;
                    if (At(c, kind, c) == '+') (Edit(c, kind)[c], undone) = ('-', undone + 1);
                    for (int k = c + 1; k < n; k++)
                    {
                        if (!Alive(k) || (At(c, kind, k) == '+') == (At(k, kind, c) == '+')) continue;
                        Edit(c, kind)[k] = Edit(k, kind)[c] = '-';
                        undone++;
                    }
                }
                Keep(kind);
            }
            for (int lord = 0; lord < n; lord++)
            {
                if (!Alive(lord)) continue;
                for (int c = 0; c < n; c++)
                {
                    var ints = d.Ctrs_Int_Variables[c]!;
                    if (c == lord && ints[2] == lord) (ints[2], undone) = (ID_None, undone + 1);
                    if (!Alive(c) || c == lord) continue;
                    bool held = ints[2] == lord;
                    if (held == (At(lord, 1, c) == '+')) continue;
                    Edit(lord, 1)[c] = held ? '+' : '-';
                    undone++;
                }
            }
            Keep(1);
            if (undone > 0) Log.Warning($"The record's relations were one-sided in {undone} places; they are made to hold on both sides.");
            return null;
        }

        /// <summary>The cells of a country's integers that the game uses as indices.</summary>
        private string? Ids(int[] ints, bool alive)
        {
            if (!CountryOrNone(ints[0])) return Cell("its threat is country", ints[0]);
            if (!CountryOrNone(ints[2])) return Cell("its overlord is country", ints[2]);
            if (!In(ints[3], ID_None, _land)) return Cell("its capital is region", ints[3]);
            if (!CountryOrNone(ints[5])) return Cell("its opponent is country", ints[5]);
            if (!In(ints[7], 0, 5)) return Cell("its governance is", ints[7]);
            if (!In(ints[8], 0, 5)) return Cell("its ideology is", ints[8]);
            foreach (var (_, line, level) in Research_Slots_Cells)
            {
                if (line >= ints.Length) continue;
                if (!In(ints[line], ID_None, SaveRows.TechnologyLines)) return Cell("a research runs in line", ints[line]);
                if (ints[line] >= 0 && !In(ints[level], 0, Technology_Levels)) return Cell("a research runs at level", ints[level]);
            }
            if (!CountryOrNone(ints[30])) return Cell("it rebelled against country", ints[30]);
            if (!In(ints[40], (int)CountryGoalType.None, (int)CountryGoalType.AI_ConquerSpecialRegions + 1)) return Cell("its goal is of kind", ints[40]);
            if (!CountryOrNone(ints[52])) return Cell("it depends on country", ints[52]);
            if (!In(ints[49], ID_None, CountryIdentity.PathCount)) return Cell("its path is", ints[49]);
            if (!In(ints[50], ID_None, cPath.StepCount)) return Cell("its step is", ints[50]);
            if (!alive) return null;
            if (!In(ints[29], ID_None, h.RebCtrs_IsAlive.Length)) return Cell("it is the rebellion", ints[29]);
            if (!In(ints[46], ID_None, h.FrmCtrs_IsAlive.Length)) return Cell("it is the formable country", ints[46]);
            if (!In(ints[48], ID_None, h.IdnCtrs_IsAlive.Length)) return Cell("its identity is", ints[48]);
            return null;
        }

        /// <summary>The pending events of a country: rows long enough, a sender of its kind, marks over every region.</summary>
        private string? Events(int c)
        {
            var strings = d.Ctrs_Events_String_Variables[c]!;
            var ints = d.Ctrs_Events_Int_Variables[c]!;
            var floats = d.Ctrs_Events_Float_Variables[c]!;
            for (int e = 0; e < SaveRows.Events; e++)
            {
                if (!MuiEvent_Is_Pending(strings[e])) continue;
                if (ints[e] is not { Length: >= 12 } cells || floats[e] is not { Length: >= 10 } values)
                    return $"event {e} has too few cells";
                Finite(values, values.Length);
                var texts = strings[e]!;
                char kind = texts[0]!.Length > 2 ? texts[0]![2] : 'c';
                if (kind == 'o' ? !In(cells[0], 0, Capacity_Organizations) : !CountryOrNone(cells[0]))
                    return $"event {e}: " + Cell("its sender is", cells[0]);
                if (texts.Length < Event_Strings) strings[e] = texts = AtLeast(texts, Event_Strings);
                // marks over the regions reach every region; a single '-' (an event about no region) stays as it is
                for (int m = 1; m < Event_Strings; m++)
                    if (texts[m] is not { Length: 1 } && (texts[m]?.Length ?? 0) < _land) texts[m] = (texts[m] ?? "").PadRight(_land, '-');
            }
            return null;
        }

        private string? Land()
        {
            if (Rows(d.LandReg_Int_Variables, _land, 12, "land integers") is { } a) return a;
            if (Rows(d.LandReg_Float_Variables, _land, 3, "land values") is { } b) return b;
            if (Rows(d.LandReg_String_Variables, _land, 20, "land texts") is { } c) return c;
            if (Rows(d.LandReg_Ideology_Procentage, _land, 5, "land ideologies") is { } e) return e;
            for (int r = 0; r < _land; r++)
            {
                string where = $"land region {r}: ";
                var ints = d.LandReg_Int_Variables[r]!;
                Finite(d.LandReg_Float_Variables[r]!, 3);
                // stability and war support are shares of 0..100 (the country sums add them up)
                var values = d.LandReg_Float_Variables[r]!;
                values[1] = Math.Clamp(values[1], 0, 100);
                values[2] = Math.Clamp(values[2], 0, 100);
                Finite(d.LandReg_Ideology_Procentage[r]!, Capacity_Ideologies);
                int owner = ints[1], occupant = ints[9];
                if (owner >= _countries) return where + Cell("its owner is country", owner);
                if (ints[0] >= _countries) return where + Cell("its first owner is country", ints[0]);
                if (!CountryOrNone(occupant)) return where + Cell("its occupier is country", occupant);
                if (owner >= 0 && !Alive(owner)) return where + Cell("its owner is the dead country", owner);
                // only a country's region can be occupied, and never by its owner
                if (occupant >= 0 && (owner < 0 || occupant == owner)) ints[9] = occupant = ID_None;
                if (occupant >= 0 && !Alive(occupant)) return where + Cell("its occupier is the dead country", occupant);
                var strings = d.LandReg_String_Variables[r]!;
                if (strings[1] is not { Length: > 0 } mark || mark[0] != '+') continue;
                if (!Region_Is_Playable_Owner(owner)) return where + "an army stands outside play";
                if (!Alive(ints[3])) return where + Cell("its army belongs to country", ints[3]);
                if (!In(ints[11], 0, ArmyAIModes)) return where + Cell("its army's command mode is", ints[11]);
                if (Homes(strings[6], strings[19]) is { } home) return where + home;
            }
            return null;
        }

        private string? Sea()
        {
            if (Rows(d.SeaReg_Int_Variables, _sea, 5, "sea integers") is { } a) return a;
            if (Rows(d.SeaReg_String_Variables, _sea, 7, "sea texts") is { } b) return b;
            for (int s = 0; s < _sea; s++)
            {
                var strings = d.SeaReg_String_Variables[s]!;
                if (strings[0] is not { Length: > 0 } mark || mark[0] != '+') continue;
                var ints = d.SeaReg_Int_Variables[s]!;
                string where = $"sea region {s}: ";
                if (!Alive(ints[0])) return where + Cell("its fleet belongs to country", ints[0]);
                if (!In(ints[4], 0, ArmyAIModes)) return where + Cell("its fleet's command mode is", ints[4]);
                if (Homes(strings[1], strings[6]) is { } home) return where + home;
            }
            return null;
        }

        /// <summary>The home of every division present is a land region of the map.</summary>
        private string? Homes(string? types, string? homes)
        {
            for (int i = 0; i < h.Scene_NumberOf_Divisions; i++)
            {
                if (types == null || 2 * i + 1 >= types.Length || types[2 * i + 1] == '-') continue;
                int home = Int_Do_Get_Subject_From_RefString_neone(4, i, homes);
                if (!In(home, ID_None, _land)) return Cell($"division {i} has its home in region", home);
            }
            return null;
        }
    }

    /// <summary>The command modes of an army: 0, 1 and 2.</summary>
    public const int ArmyAIModes = 3;

    /// <summary>Reads a stored colour text without clamping; false for a text that is no colour.</summary>
    private static bool TryColor(string? text, out Engine.Color color) => Engine.Color.TryParseRgbaString(text, out color);
}
