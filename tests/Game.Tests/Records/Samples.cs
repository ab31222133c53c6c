/*
 * Builds records for the format tests: FullSave, Scenario and Countries fill theirs from a seeded
 * Random, while Edge is written out by hand. The same arguments give the same content on each
 * call, which the committed golden files for Scenario, Countries and Edge depend on. The order of
 * the random draws is part of that content, so one added or moved draw changes the values after
 * it. Tables that are not replaced here keep the lengths set by the record's constructor, and the
 * loop bounds must fit them.
 */
namespace Sovereign.Game.Tests.Records;

/// <summary>Records as the game fills them, plus one that gathers the format's awkward cases.</summary>
public static class Samples
{
    /// <summary>
    /// Builds a new string object on each call, so equal texts from here are not shared. Literals
    /// such as "-" are one object wherever they appear, so even the random records contain shared
    /// strings.
    /// </summary>
    private static string Marks(Random rnd, int length, string alphabet = "+-")
    {
        var c = new char[length];
        for (int i = 0; i < length; i++) c[i] = alphabet[rnd.Next(alphabet.Length)];
        return new string(c);
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so 2 to 10 letters follow the prefix.
    /// </summary>
    private static string Name(Random rnd) => "Land " + Marks(rnd, rnd.Next(2, 11), "abcdefghijklmnopqrstuvwxyz");

    /// <summary>
    /// The invariant culture keeps the decimal point on machines that would write a comma, which
    /// would change the stored bytes.
    /// </summary>
    private static string Colour(Random rnd) =>
        FormattableString.Invariant($"RGBA({rnd.NextDouble():0.000}, {rnd.NextDouble():0.000}, {rnd.NextDouble():0.000}, 1.000)");

    /// <summary>
    /// Values run from -2 to max - 1, so max 200 gives -2 to 199 and negative cells occur as well.
    /// </summary>
    private static int[] Ints(Random rnd, int n, int max = 1000)
    {
        var a = new int[n];
        for (int i = 0; i < n; i++) a[i] = rnd.Next(-2, max);
        return a;
    }

    private static float[] Floats(Random rnd, int n)
    {
        var a = new float[n];
        for (int i = 0; i < n; i++) a[i] = (float)(rnd.NextDouble() * 10000);
        return a;
    }

    /// <summary>A full save: 160 countries, <paramref name="land"/> land and 140 sea regions, every row present.</summary>
    public static Data_Game FullSave(int land = 796, int sea = 140, int seed = 7)
    {
        var rnd = new Random(seed);
        // Only the region tables depend on the arguments and are replaced. Both land and sea
        // counts can thus differ from the constructor's 584 and 140.
        var g = new Data_Game
        {
            LandReg_String_Variables = new string[land][],
            LandReg_Int_Variables = new int[land][],
            LandReg_Float_Variables = new float[land][],
            LandReg_Ideology_Procentage = new float[land][],
            SeaReg_String_Variables = new string[sea][],
            SeaReg_Int_Variables = new int[sea][],
            SeaReg_Float_Variables = new float[sea][],
        };
        g.Game_String_Variables[0] = "--";
        g.Game_Int_Variables = Ints(rnd, 16, 200);
        g.Game_Balance_AIBehavior = [true, true, false, false];
        for (int n = 0; n < 32; n++)
        {
            g.News_Int_Variables[n] = Ints(rnd, 16);
            // Rows often end in unset cells, here three nulls in a row, which the format stores as
            // a run.
            g.News_String_Variables[n] = ["cc++", Marks(rnd, 160), "data " + n, Name(rnd), Name(rnd), null!, null!, null!];
        }
        for (int o = 0; o < 64; o++)
        {
            g.Org_Int_Variables[o] = Ints(rnd, 16);
            g.Org_String_Variables[o] = ["+1------", Name(rnd), Marks(rnd, 160), Marks(rnd, 160, "+-*i"),
                Marks(rnd, 160, "+-*i"), Marks(rnd, 160, "+-*i"), Marks(rnd, 160, "+-*i"), null!];
        }
        for (int c = 0; c < 160; c++)
        {
            var s = new string[32];
            s[0] = "+-+00*";
            s[1] = Name(rnd);
            s[2] = Colour(rnd);
            g.Ctrs_String_Variables[c] = s;
            g.Ctrs_Int_Variables[c] = Ints(rnd, 64);
            g.Ctrs_Float_Variables[c] = Floats(rnd, 32);
            // Seven of 32 cells are filled, leaving a run of 25 nulls at the end.
            var d = new string[32];
            for (int k = 0; k < 7; k++) d[k] = Marks(rnd, 160);
            g.Ctrs_Diplomacy_String_Variables[c] = d;
            var di = new int[160][];
            // This is the bulk of the save: 160 countries by 160 rows by 32 cells make 819,200
            // ints, about 3.3 MB.
            for (int k = 0; k < 160; k++) di[k] = Ints(rnd, 32, 100);
            g.Ctrs_Diplomacy_Int_Variables[c] = di;
            var tree = new string[32];
            for (int t = 0; t < 32; t++) tree[t] = Marks(rnd, 5, "+-*");
            g.Ctrs_Technologies_Tree[c] = tree;
            var es = new string[64][];
            var ei = new int[64][];
            var ef = new float[64][];
            for (int e = 0; e < 64; e++)
            {
                es[e] = new string[32];
                // About one event in ten gets a text with one mark for each land region. The rest
                // get just "-", which keeps 160 by 64 events from swelling the record.
                if (rnd.Next(10) == 0)
                {
                    es[e][0] = "+";
                    es[e][1] = Marks(rnd, land);
                }
                else es[e][0] = "-";
                ei[e] = new int[32];
                ef[e] = new float[32];
            }
            g.Ctrs_Events_String_Variables[c] = es;
            g.Ctrs_Events_Int_Variables[c] = ei;
            g.Ctrs_Events_Float_Variables[c] = ef;
        }
        for (int r = 0; r < land; r++)
        {
            // Cell 0 stays null, as do cells 20 to 31, so a land row both starts and ends with
            // nulls.
            var s = new string[32];
            s[1] = rnd.Next(3) == 0 ? "+" : "-";
            s[2] = Marks(rnd, 8, "-abcd");
            s[3] = Marks(rnd, 16, "-ab");
            s[4] = Marks(rnd, 8, "0123");
            s[5] = Marks(rnd, 24, "0123456789");
            for (int k = 6; k < 20; k++) s[k] = Marks(rnd, 12, "0123456789-");
            g.LandReg_String_Variables[r] = s;
            g.LandReg_Int_Variables[r] = Ints(rnd, 16);
            g.LandReg_Float_Variables[r] = Floats(rnd, 8);
            g.LandReg_Ideology_Procentage[r] = Floats(rnd, 8);
        }
        for (int r = 0; r < sea; r++)
        {
            var s = new string[8];
            s[0] = "+";
            for (int k = 1; k < 7; k++) s[k] = Marks(rnd, 12, "0123456789-");
            g.SeaReg_String_Variables[r] = s;
            g.SeaReg_Int_Variables[r] = Ints(rnd, 16);
            g.SeaReg_Float_Variables[r] = Floats(rnd, 4);
        }
        return g;
    }

    /// <summary>A scenario of a map with <paramref name="land"/> regions, written with 1,024 land rows.</summary>
    public static Data_Scenario Scenario(int land = 796, int seed = 11)
    {
        var rnd = new Random(seed);
        // The land tables keep the constructor's 1,024 rows. With 796 filled below, the last 228
        // stay null.
        var s = new Data_Scenario();
        // PickedFileReading takes cell 1 as the build and cell 2 as the map. Map 1 agrees with the
        // default of 796 regions.
        s.Scn_Int_Variables = [0, 70, 1, 0];
        s.Scn_String_Variables[0] = "My scenario";
        s.Scn_Balance_AIBehavior = [true, false, true, false];
        for (int o = 0; o < 64; o++)
        {
            // The first five organisations are in use. In the others, new string makes a separate
            // object for each row, so equal dashes are still stored as distinct strings.
            s.Org_String_Variables[o] = o < 5 ? ["+++-----", Name(rnd), Marks(rnd, 160), null!] : ["--------", "", new string('-', 160), null!];
            s.Org_Int_Variables[o] = [o < 5 ? rnd.Next(300) : -1, 0, 0, 0, 0, 0, 0, 0];
        }
        for (int w = 0; w < 32; w++)
        {
            var row = new string[8];
            row[0] = w < 2 ? "+-------" : "--------";
            row[1] = w < 2 ? Name(rnd) : "";
            row[2] = Marks(rnd, 160);
            row[3] = Marks(rnd, 160);
            s.War_String_Variables[w] = row;
        }
        for (int c = 0; c < 160; c++)
        {
            // Cell 0 is a land row index or -1, and its range follows the land argument so that it
            // fits a smaller map.
            s.Ctr_Int_Variables[c] = [rnd.Next(-1, land), rnd.Next(-1, 300), -1, rnd.Next(5), rnd.Next(5), 0, 0, 0];
            // Both branches draw a colour, so the split at 120 does not shift the random values
            // that follow.
            s.Ctr_String_Variables[c] = c < 120 ? ["+-----", "none", Colour(rnd), null!] : ["------", "none", Colour(rnd), null!];
        }
        for (int r = 0; r < land; r++)
        {
            s.LandReg_String_Variables[r] = [rnd.Next(2) == 0 ? "+" : "-", null!];
            s.LandReg_Int_Variables[r] = [rnd.Next(-2, 160), rnd.Next(-1, 160), -1, 0];
        }
        return s;
    }

    /// <summary>The custom-countries file: 160 free rows, a few custom countries from row 120 on.</summary>
    public static Data_Countries Countries(int seed = 13)
    {
        var rnd = new Random(seed);
        var d = new Data_Countries();
        d.Cls_Int_Variables[0] = 70;
        for (int c = 0; c < 160; c++)
        {
            // Rows 120 to 125 are custom, six in all. The others draw nothing from the generator,
            // so widening this range changes the later custom rows too.
            bool custom = c >= 120 && c < 126;
            d.Obj_Int_Variables[c] = custom ? [rnd.Next(300), -1, rnd.Next(5), rnd.Next(5), 0, 0, 0, 0] : new int[8];
            d.Obj_String_Variables[c] = custom
                ? ["+-----", Name(rnd), Colour(rnd), null!]
                : ["------", "", "RGBA(1.000, 1.000, 1.000, 1.000)", null!];
        }
        return d;
    }

    /// <summary>The awkward cases of the format gathered in one save record.</summary>
    public static Data_Game Edge()
    {
        var g = new Data_Game();
        // Built at run time and then placed in several tables, so that a reader must restore one
        // object and not several equal copies.
        string shared = new('x', 3);
        // One row array that goes into News, Org and Diplomacy tables, which checks sharing across
        // fields as well as the int extremes.
        int[] sharedRow = [int.MinValue, int.MaxValue, 0, -1];
        g.Game_String_Variables = [shared, shared];
        g.Game_Balance_AIBehavior = null!;
        g.News_Int_Variables[0] = sharedRow;
        g.Org_Int_Variables[3] = sharedRow;
        // An empty row has to stay distinct from the null rows around it.
        g.News_String_Variables[1] = [];
        // The texts take two, three and four bytes a character in UTF-8. The lengths of 200 and
        // 20,000 need two and three bytes in the format's seven-bit length prefix, as one byte
        // reaches 127 and two reach 16,383. The long text also keeps the file well above the 5,000
        // bytes that the truncation test cuts it to.
        g.News_String_Variables[2] = ["é ß", "€ 中文", "𝄞 🙂", new string('a', 200), new string('b', 20_000), shared, ""];
        // Two NaNs with different bits and a negative zero, which only a comparison by bits can
        // tell from their look-alikes.
        g.Ctrs_Float_Variables[0] = [float.NaN, BitConverter.Int32BitsToSingle(0x7FC0_1234), -0f, float.Epsilon, float.PositiveInfinity, float.MinValue];
        g.Ctrs_Int_Variables = null!;
        // runs of nulls of the lengths the format writes differently
        var runs = new List<string?>();
        // A single null has its own record, a run of up to 255 fits a one-byte count, and 256
        // needs the wider count. The text after each run keeps neighbouring runs from merging.
        foreach (int run in new[] { 1, 2, 255, 256, 300 })
        {
            runs.AddRange(Enumerable.Repeat<string?>(null, run));
            runs.Add("after " + run);
        }
        g.Ctrs_String_Variables[4] = runs.ToArray()!;
        g.Ctrs_Diplomacy_Int_Variables[1] = [sharedRow, null!, null!, [], sharedRow];
        // The same outer array in two slots, so sharing is tested for an array of arrays and not
        // just for its rows.
        g.Ctrs_Diplomacy_Int_Variables[2] = g.Ctrs_Diplomacy_Int_Variables[1];
        g.Ctrs_Events_String_Variables[0] = [["+", shared, null!], null!, []];
        g.Ctrs_Events_Float_Variables[9] = [[1.5f], [-2.25f, float.NegativeInfinity]];
        // A table with no rows, next to one whose three rows are all null.
        g.LandReg_String_Variables = [];
        g.SeaReg_Float_Variables = new float[3][];
        return g;
    }
}
