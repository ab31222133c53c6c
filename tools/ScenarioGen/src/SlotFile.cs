/*
 * Turns a slot's text file into one SlotDef. ReadInto walks the lines, strips comments and hands
 * each line to Line, which splits off the first word and either sets a field, adds an
 * organization, war or Op, or passes on to Row or back to ReadInto for an include. All of them
 * change the same SlotDef in file order, so a later line overrides an earlier one, and "set" needs
 * its rows defined before it. Members and Int turn the written numbers into values for the others.
 */
using System.Globalization;

namespace Sovereign.ScenarioGen;

/// <summary>
/// Reads the slot files of a map (data/map&lt;m&gt;/slot&lt;s&gt;.txt): a line-based list of the slot's header, country
/// rows, organizations, wars and the land, army and occupation lines. "include FILE" reads another file of the map's
/// folder in place, so that slots share their country lists.
/// </summary>
public static class SlotFile
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// Map and slot are only recorded in the SlotDef; the path comes from folder and file name, so
    /// folder must already be that map's own.
    /// </summary>
    public static SlotDef Read(string folder, int map, int slot) => Read(folder, map, slot, $"slot{slot}.txt");

    /// <summary>A slot written in a file of another name (the tutorial's world, which stands in for a slot).</summary>
    public static SlotDef Read(string folder, int map, int slot, string file)
    {
        var def = new SlotDef { Map = map, Slot = slot, File = Path.Combine(folder, file) };
        ReadInto(def, folder, def.File, 0);
        return def;
    }

    static void ReadInto(SlotDef def, string folder, string path, int depth)
    {
        // The slot's file is depth 0, so includes may go four deep; this also stops a file that
        // includes itself.
        if (depth > 4) throw new InvalidDataException($"{path}: includes nest too deep");
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            // Blank and comment lines count too, so that the number in a message matches the file.
            n++;
            string where = $"{Path.GetFileName(path)}:{n}";
            string line = StripComment(raw).Trim();
            if (line.Length == 0) continue;
            try { Line(def, folder, line, where, depth); }
            catch (Exception e) when (e is FormatException or InvalidDataException or IndexOutOfRangeException or KeyNotFoundException)
            {
                // An error inside an include is wrapped again at each level, so the message reads
                // as a trail from the slot's file down to the faulty line.
                throw new InvalidDataException($"{where}: {e.Message}", e);
            }
        }
    }

    /// <summary>A comment is a line that begins with '#', or the rest of a line from " # " on ("#12" names a region).</summary>
    static string StripComment(string s)
    {
        if (s.TrimStart().StartsWith('#')) return "";
        int h = s.IndexOf(" # ", StringComparison.Ordinal);
        return h >= 0 ? s[..h] : s;
    }

    static void Line(SlotDef def, string folder, string line, string where, int depth)
    {
        int sp = line.IndexOf(' ', StringComparison.Ordinal);
        string verb = sp < 0 ? line : line[..sp], rest = sp < 0 ? "" : line[(sp + 1)..].Trim();
        switch (verb)
        {
            // The path is relative to the map's folder, also when the include stands in an
            // included file.
            case "include": ReadInto(def, folder, Path.Combine(folder, rest), depth + 1); break;
            case "era": def.Era = Int(rest); break;
            case "title": def.Title = rest; break;
            case "offered": def.Offered = rest == "yes"; break;
            case "names-only": def.Kind = SlotKind.NamesOnly; break;
            case "clean":
                def.Kind = SlotKind.Clean;
                def.CleanOwner = rest switch { "unowned" => -1, "unplayable" => -2, _ => throw new FormatException($"clean {rest}?") };
                break;
            case "armyowner": def.ArmyOwnerWithoutArmy = Int(rest); break;
            case "bright":
            {
                var f = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                def.Bright = Int(f[0]);
                // "bright 5 from 3" gives Bright 5 and BrightFrom 3; "bright 5" alone sets
                // BrightFrom back to 0.
                def.BrightFrom = f.Length > 2 && f[1] == "from" ? Int(f[2]) : 0;
                break;
            }
            case "capitals": def.CapitalsFrom = Int(rest); break;
            case "names": def.EnglishNamesOnly = rest == "english"; break;
            case "row": Row(def, rest); break;
            case "drop": foreach (var r in Members(rest)) def.Rows.Remove(r); break;
            case "set":
            {
                // "set ROWS field value": one field of many rows at once
                var f = rest.Split(' ', 2, StringSplitOptions.TrimEntries);
                // The split stops at the first space, so the row list is written without spaces:
                // "set 1-3,7 gov 2" gives "1-3,7" and "gov 2".
                foreach (var r in Members(f[0]))
                {
                    if (!def.Rows.ContainsKey(r)) throw new InvalidDataException($"set: row {r} is not defined");
                    // The empty name field makes Row keep the name, so only the given field
                    // changes.
                    Row(def, $"{r} | | {f[1]}");
                }
                break;
            }
            case "org":
            {
                var f = Fields(rest, 4);
                if (f[1].Length != 8) throw new FormatException($"pact string \"{f[1]}\" is not 8 characters");
                def.Organizations.Add(new OrgDef(f[0], f[1], Int(f[2]), Members(f[3])));
                break;
            }
            case "war":
            {
                var f = Fields(rest, 3);
                def.Wars.Add(new WarDef(f[0], Members(f[1]), Members(f[2])));
                break;
            }
            case "land" or "move" or "army" or "armies" or "occupy":
                // The arguments stay as unparsed words, in file order, along with the place they
                // came from; a wrong number in them is not noticed during this reading.
                def.Ops.Add(new Op(verb, rest.Split(' ', StringSplitOptions.RemoveEmptyEntries), where));
                break;
            default: throw new FormatException($"unknown line \"{verb}\"");
        }
    }

    /// <summary>"row N | Name | key value | key value ..."; a row already read keeps the fields not given.</summary>
    static void Row(SlotDef def, string rest)
    {
        var f = rest.Split('|').Select(s => s.Trim()).ToArray();
        int row = Int(f[0]);
        var r = def.Rows.TryGetValue(row, out var old) ? old.Copy() : new RowDef();
        // Fields are trimmed, so a space at the start or end of a name has to be written as ␠. An
        // empty name field keeps the earlier name.
        if (f.Length > 1 && f[1].Length > 0) r.Name = f[1].Replace("␠", " ", StringComparison.Ordinal);
        foreach (var kv in f.Skip(2))
        {
            // A '|' at the end of the line yields an empty key, which is refused as an unknown
            // field.
            int sp = kv.IndexOf(' ', StringComparison.Ordinal);
            string key = sp < 0 ? kv : kv[..sp], value = sp < 0 ? "" : kv[(sp + 1)..].Trim();
            switch (key)
            {
                case "flag": r.Flag = Int(value); break;
                case "cap": r.Capital = value; break;
                case "gov": r.Governance = Int(value); break;
                case "ide": r.Ideology = Int(value); break;
                case "color": r.Color = value; break;
                case "over": r.Overlord = Int(value); break;
                default: throw new FormatException($"unknown row field \"{key}\"");
            }
        }
        // Checked after the earlier row is merged in, so only a row's first definition must give a
        // name. The row is stored last, once all its fields have parsed.
        if (r.Name.Length == 0) throw new FormatException($"row {row} has no name");
        def.Rows[row] = r;
    }

    /// <summary>
    /// Empty fields count towards n, so a war without members on one side still needs both
    /// separators.
    /// </summary>
    static string[] Fields(string s, int n)
    {
        var f = s.Split('|').Select(x => x.Trim()).ToArray();
        if (f.Length != n) throw new FormatException($"{n} fields separated by '|' expected");
        return f;
    }

    /// <summary>
    /// Accepts a leading sign and surrounding spaces whatever the machine's culture; empty text
    /// throws a FormatException.
    /// </summary>
    public static int Int(string s) => int.Parse(s, NumberStyles.Integer, Inv);

    /// <summary>"0-47, 49-62, 67" as the rows it names; "-" or empty names none.</summary>
    public static int[] Members(string s)
    {
        var list = new List<int>();
        foreach (var part in s.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (part == "-") continue;
            // The search starts at the second character so that a leading minus is read as a sign:
            // "-2" is one number, "-1-3" runs from -1 to 3. A range written backwards, such as
            // "5-3", adds nothing.
            int dash = part.IndexOf('-', 1);
            if (dash > 0) { int a = Int(part[..dash]), b = Int(part[(dash + 1)..]); for (int i = a; i <= b; i++) list.Add(i); }
            else list.Add(Int(part));
        }
        // Overlaps collapse and the order written is lost: "5, 1-3, 2" gives 1, 2, 3, 5.
        return list.Distinct().Order().ToArray();
    }
}
