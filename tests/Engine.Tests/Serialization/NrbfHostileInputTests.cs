/*
 * Feeds NrbfReader files that are damaged, contradict themselves or claim far more than their
 * bytes hold, and checks how it refuses them. Hostile supplies named cases, many of them put
 * together record by record with NrbfBytes, and a theory reads each one and measures what the
 * thread allocated. Two further tests start from the bytes NrbfWriter makes of Probe.Filled and
 * shorten or alter them. The last two set NrbfReadLimits and check that a limit stops the reader
 * with a message of its own, while the same bytes read when the limit allows them.
 */
using Sovereign.Engine.Serialization;

namespace Sovereign.Engine.Tests.Serialization;

/// <summary>Bad files of every kind end in <see cref="NrbfFormatException"/>, within bounded memory.</summary>
public class NrbfHostileInputTests
{
    /// <summary>
    /// 64 MiB, or 67,108,864 bytes. It bounds the sum of what one read allocates, garbage included,
    /// and not what is still alive at the end.
    /// </summary>
    private const long MemoryBound = 64L << 20;

    private static readonly string[] Members = ["Ints", "Strings", "Flags", "Rows", "Texts", "Deep"];

    /// <summary>
    /// Starts a file whose root, object 1, is a Probe. The one type and info apply to each member
    /// named, so the caller must append one value per member, then the records these refer to, then
    /// End. For example, ProbeStart(7, (byte)8).Ref(3).Ints(3, 1) gives a Probe whose Ints is the
    /// array with id 3 that follows.
    /// </summary>
    private static NrbfBytes ProbeStart(byte type, object? info, string[]? members = null) =>
        new NrbfBytes().Header().Library().Class(1, "Probe", members ?? ["Ints"], type, info);

    public static TheoryData<string, byte[]> Hostile()
    {
        // The fixed seed gives the same 4096 bytes on each run, so a failure can be repeated.
        var rnd = new Random(42);
        var random = new byte[4096];
        rnd.NextBytes(random);
        var valid = NrbfWriter.ToBytes(Probe.Filled(), "Lib");
        // Any refusal passes the theory, so a new case should be sound apart from the fault it is
        // named after, or the reader may stop at something else. Sizes here are claims without
        // data behind them: 65536 x 65536 is 2^32, which wraps to 0 in an int, and the string
        // length is made of four bytes with seven set bits and a fifth with three, 31 bits in all.
        // In the UTF-8 case 0xC3 opens a two-byte character that 0x28 cannot continue.
        var cases = new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "random bytes", random },
            { "text", "Data_Game is a save"u8.ToArray() },
            { "header only", new NrbfBytes().Header().ToArray() },
            { "header version 2", new NrbfBytes().Header(major: 2).Library().ToArray() },
            { "no message end", valid[..^1] },
            { "root is a string", new NrbfBytes().Header().Byte(6).Int(1).Str("Probe").End().ToArray() },
            { "root is an int array", new NrbfBytes().Header().Ints(1, 1, 2).End().ToArray() },
            { "root is null", new NrbfBytes().Header().Null().End().ToArray() },
            { "wrong root class", new NrbfBytes().Header().Library().Class(1, "Data_Scenario", ["Ints"], 7, (byte)8).Ref(3).Ints(3, 1).End().ToArray() },
            { "namespaced root class", new NrbfBytes().Header().Library().Class(1, "Other.Probe", ["Ints"], 7, (byte)8).Ref(3).Ints(3, 1).End().ToArray() },
            { "member of another element type", ProbeStart(6, null).Ref(3).Byte(17).Int(3).Int(1).Byte(6).Int(4).Str("x").End().ToArray() },
            { "int member holding floats", ProbeStart(7, (byte)11).Ref(3).Byte(15).Int(3).Int(1).Byte(11).Int(0).End().ToArray() },
            { "member of another nesting", new NrbfBytes().Header().Library().Class(1, "Probe", ["Rows"], 7, (byte)8).Ref(3).Ints(3, 1).End().ToArray() },
            { "member holding a primitive", new NrbfBytes().Header().Library().Class(1, "Probe", ["Ints"], 0, (byte)8).Int(5).End().ToArray() },
            { "int array claims int.MaxValue", ProbeStart(7, (byte)8).Ref(3).Byte(15).Int(3).Int(int.MaxValue).Byte(8).End().ToArray() },
            { "int array claims -1", ProbeStart(7, (byte)8).Ref(3).Byte(15).Int(3).Int(-1).Byte(8).End().ToArray() },
            { "string array of 2^31 nulls", ProbeStart(6, null, ["Strings"]).Ref(3).Byte(17).Int(3).Int(0x7FFFFFC7).Byte(14).Int(0x7FFFFFC7).End().ToArray() },
            { "string array over the array limit", ProbeStart(6, null, ["Strings"]).Ref(3).Byte(17).Int(3).Int(70_000).Byte(14).Int(70_000).End().ToArray() },
            { "jagged array over the array limit", JaggedNulls(70_000) },
            { "null run inside a jagged array", ProbeStart(3, "System.Int32[][]", ["Rows"]).Ref(3).Byte(7).Int(3).Byte(1).Int(1).Int(300).Byte(7, 8).Byte(14).Int(300).End().ToArray() },
            { "string length 2^31-1", ProbeStart(6, null, ["Strings"]).Ref(3).Byte(17).Int(3).Int(1).Byte(6).Int(4).Byte(0xFF, 0xFF, 0xFF, 0xFF, 0x07).End().ToArray() },
            { "class with int.MaxValue members", new NrbfBytes().Header().Library().Byte(5).Int(1).Str("Probe").Int(int.MaxValue).Str("Ints").End().ToArray() },
            { "rank 1000 array", ProbeStart(3, "System.Int32[][]", ["Rows"]).Ref(3).Byte(7).Int(3).Byte(2).Int(1000).End().ToArray() },
            { "rectangular 65536 x 65536", ProbeStart(3, "System.Int32[][]", ["Rows"]).Ref(3).Byte(7).Int(3).Byte(2).Int(2).Int(65536).Int(65536).Byte(0, 8).End().ToArray() },
            { "type nested 40 deep", ProbeStart(3, "System.Int32" + string.Concat(Enumerable.Repeat("[]", 40)), ["Rows"]).Null().End().ToArray() },
            { "object arrays nested 10000 deep", NestedObjectArrays(10_000) },
            { "row referring to its own array", ProbeStart(3, "System.Int32[][]", ["Rows"]).Ref(3).Byte(7).Int(3).Byte(1).Int(1).Int(1).Byte(7, 8).Ref(3).End().ToArray() },
            { "3-level row referring to its outer array", ProbeStart(3, "System.Single[][][]", ["Deep"]).Ref(3)
                .Byte(7).Int(3).Byte(1).Int(1).Int(1).Byte(3).Str("System.Single[][]").Ref(3).End().ToArray() },
            { "dangling reference", ProbeStart(7, (byte)8).Ref(99).End().ToArray() },
            { "dangling row reference", ProbeStart(3, "System.Int32[][]", ["Rows"]).Ref(3).Byte(7).Int(3).Byte(1).Int(1).Int(1).Byte(7, 8).Ref(77).End().ToArray() },
            { "duplicate record id", ProbeStart(7, (byte)8, ["Ints", "Flags"]).Ref(3).Ref(3).Ints(3, 1).Ints(3, 2).End().ToArray() },
            { "invalid UTF-8", ProbeStart(6, null, ["Strings"]).Ref(3).Byte(17).Int(3).Int(1).Byte(6).Int(4).Byte(2, 0xC3, 0x28).End().ToArray() },
            { "unknown record type", ProbeStart(7, (byte)8).Byte(0x55).End().ToArray() },
            { "255 rows of 65,536-null string tables in 5 KB", NullStringTables(255) },
            { "member named twice", new NrbfBytes().Header().Library().Class(1, "Probe", ["Ints", "Ints"], 7, (byte)8).Null().Null().End().ToArray() },
            { "class naming a library the file lacks", new NrbfBytes().Header().Library().Class(1, "Probe", ["Ints"], 7, (byte)8, library: 5).Null().End().ToArray() },
            { "member of a system type no table has", ProbeStart(3, "System.Decimal[][]", ["Rows"]).Null().End().ToArray() },
            { "member holding a class record", ProbeStart(7, (byte)8).Byte(5).Int(3).Str("Probe").Int(0).Int(2).End().ToArray() },
            { "row referring to the root class", ProbeStart(3, "System.Int32[][]", ["Rows"]).Ref(3).Byte(7).Int(3).Byte(1).Int(1).Int(1).Byte(7, 8).Ref(1).End().ToArray() },
            { "text referring to a table", ProbeStart(6, null, ["Strings"]).Ref(3).Byte(17).Int(3).Int(1).Ref(3).End().ToArray() },
            { "run of no nulls", ProbeStart(6, null, ["Strings"]).Ref(3).Byte(17).Int(3).Int(1).Byte(13, 0).Null().End().ToArray() },
            { "library name not an assembly name", new NrbfBytes().Header().Library(name: "weird [[ name, =").Class(1, "Probe", ["Ints"], 7, (byte)8).Null().End().ToArray() },
        };
        return cases;
    }

    /// <summary>
    /// Writes each row's null as a record of its own. One run would be shorter, but a run inside a
    /// jagged array is refused at just 300, so 70,000 rows could then fail without testing the
    /// array limit.
    /// </summary>
    private static byte[] JaggedNulls(int rows)
    {
        var b = ProbeStart(3, "System.Int32[][]", ["Rows"]).Ref(3).Byte(7).Int(3).Byte(1).Int(1).Int(rows).Byte(7, 8);
        for (int i = 0; i < rows; i++) b.Null();
        return b.End().ToArray();
    }

    // every row its own string table, each a single run of nulls: a few bytes of the file, half a MiB in memory
    private static byte[] NullStringTables(int rows)
    {
        // With references of 8 bytes, a table of 65,536 nulls takes 512 KiB, so 255 of them come
        // to about 127 MiB, nearly twice MemoryBound. It is the sum that makes the file hostile,
        // not any one table.
        var b = ProbeStart(3, "System.String[][]", ["Texts"]).Ref(3).Byte(7).Int(3).Byte(1).Int(1).Int(rows).Byte(6);
        // The references come first and the tables follow in the same order, under ids from 10 up,
        // clear of the ids 1 and 3 used by the root and the outer table.
        for (int i = 0; i < rows; i++) b.Ref(10 + i);
        for (int i = 0; i < rows; i++) b.Byte(17).Int(10 + i).Int(65_536).Byte(14).Int(65_536);
        return b.End().ToArray();
    }

    private static byte[] NestedObjectArrays(int depth)
    {
        // a member of any type holding ArraySingleObject records, each holding the next one inline
        var b = ProbeStart(2, null, ["Rows"]);
        // Array 3 + i has one element, which is the next array itself, so 10,000 levels take about
        // 90 KB at 9 bytes each. A decoder that called itself for each level could run out of
        // stack, and .NET then ends the process without an exception to catch.
        for (int i = 0; i < depth; i++) b.Byte(16).Int(3 + i).Int(1);
        b.Null();
        return b.End().ToArray();
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_file_ends_in_our_exception_within_bounded_memory(string name, byte[] bytes)
    {
        // Counts this thread alone, so tests running beside this one do not disturb the figure.
        // Work that a reader moved to another thread would not be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Throws wants exactly this type, so an OverflowException, an OutOfMemoryException or even
        // a subclass fails the case.
        var e = Assert.Throws<NrbfFormatException>(() => NrbfReader.Read<Probe>(bytes));
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.False(string.IsNullOrWhiteSpace(e.Message), name);
        Assert.True(used < MemoryBound, $"{name}: {used} bytes allocated");
    }

    [Fact]
    public void Truncation_at_every_length_ends_in_our_exception()
    {
        var bytes = NrbfWriter.ToBytes(Probe.Filled(), "Lib");
        // Runs from the empty file to one byte short of the whole, which is valid and would not
        // throw.
        for (int n = 0; n < bytes.Length; n++)
            Assert.Throws<NrbfFormatException>(() => NrbfReader.Read<Probe>(bytes[..n]));
    }

    [Fact]
    public void Flipped_and_mutated_bytes_either_read_or_end_in_our_exception()
    {
        var bytes = NrbfWriter.ToBytes(Probe.Filled(), "Lib");
        var mutants = new List<byte[]>();
        for (int i = 0; i < bytes.Length; i++)
        {
            // Gives three mutants per byte: all bits turned, the lowest bit, which moves a small
            // count or id by one, and the highest, which changes the sign of an int when it falls
            // on its last byte.
            foreach (byte mask in new byte[] { 0xFF, 0x01, 0x80 })
            {
                var m = (byte[])bytes.Clone();
                m[i] ^= mask;
                mutants.Add(m);
            }
        }
        var rnd = new Random(1);
        for (int k = 0; k < 2000; k++)
        {
            var m = (byte[])bytes.Clone();
            // The upper end is exclusive, so at is at most Length - 5 and the 4 bytes of an int
            // fit at each position drawn.
            int at = rnd.Next(m.Length - 4);
            // The three kinds take turns: an extreme int over whatever stood there, up to 8 random
            // bytes, and a cut that moves the rest of the file forward, so that later bytes are
            // read as something else.
            switch (k % 3)
            {
                case 0: BitConverter.TryWriteBytes(m.AsSpan(at), rnd.Next(2) == 0 ? int.MaxValue : int.MinValue); break;
                case 1: rnd.NextBytes(m.AsSpan(at, Math.Min(8, m.Length - at))); break;
                default: m = [.. m[..at], .. m[(at + rnd.Next(1, 9))..]]; break;
            }
            mutants.Add(m);
        }
        foreach (var m in mutants)
        {
            try
            {
                // The result is not checked, since a changed cell or letter can still make a valid
                // file. Any exception but NrbfFormatException gets past the catch and fails the
                // test.
                NrbfReader.Read<Probe>(m);
            }
            catch (NrbfFormatException)
            {
            }
        }
    }

    [Fact]
    public void The_total_element_limit_and_the_size_limit_hold()
    {
        var bytes = NrbfWriter.ToBytes(Probe.Filled(), "Lib");
        var e = Assert.Throws<NrbfFormatException>(() => NrbfReader.Read<Probe>(bytes, new NrbfReadLimits { MaxTotalElements = 10 }));
        // Other refusals have the same exception type, so the word in the message is what ties
        // this one to the element limit.
        Assert.Contains("elements", e.Message);
        e = Assert.Throws<NrbfFormatException>(() => NrbfReader.Read<Probe>(bytes, new NrbfReadLimits { MaxPayloadBytes = bytes.Length - 1 }));
        Assert.Contains("larger", e.Message);
        // The size limit is inclusive: a payload of exactly MaxPayloadBytes reads, while one byte
        // more was refused above.
        NrbfReader.Read<Probe>(bytes, new NrbfReadLimits { MaxPayloadBytes = bytes.Length });
    }

    [Fact]
    public void The_memory_cap_stops_the_decoder_itself()
    {
        // 200,000 distinct empty strings: 6 bytes each in the file, a record and a string each in memory
        var b = ProbeStart(3, "System.String[][]", ["Texts"]).Ref(3).Byte(7).Int(3).Byte(1).Int(1).Int(4).Byte(6);
        // The outer table has four rows, which refer to the string tables 10 to 13 written below.
        for (int i = 0; i < 4; i++) b.Ref(10 + i);
        // The string ids run from 100 to 200,099, clear of 1, 3 and 10 to 13. A repeated id would
        // get the file refused for a reason other than memory.
        int id = 100;
        for (int i = 0; i < 4; i++)
        {
            b.Byte(17).Int(10 + i).Int(50_000);
            for (int k = 0; k < 50_000; k++) b.Byte(6).Int(id++).Byte(0);
        }
        var bytes = b.End().ToArray();
        // 8 MiB over 200,000 strings leaves about 42 bytes for a string and its record together,
        // so the cap is passed before the graph is complete.
        var cap = new NrbfReadLimits { MaxAllocatedBytes = 8L << 20 };
        long before = GC.GetAllocatedBytesForCurrentThread();
        var e = Assert.Throws<NrbfFormatException>(() => NrbfReader.Read<Probe>(bytes, cap));
        Assert.Contains("memory", e.Message);
        // Some overshoot is accepted, up to 16 MiB in all. What counts is that the decoder stops
        // on its way and not after the whole graph is built.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 * cap.MaxAllocatedBytes);
        Assert.Equal(4, NrbfReader.Read<Probe>(bytes).Texts.Length); // within the default cap it reads
    }
}
