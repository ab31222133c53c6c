/*
 * Compares the project's stored-record writer with the binary formatter behind Oracle, byte for
 * byte, and has each side read what the other wrote. A test builds a record, serializes it on both
 * sides, passes the arrays to AssertSameBytes and then compares the graphs that come back.
 * RenameMember edits a finished stream to imitate a file whose member name the record type does
 * not know. AllElements is the record that takes NrbfWriter through its element types, with
 * extreme values, nulls and nested arrays.
 */
using Sovereign.Engine.Serialization;

namespace Sovereign.Game.Tests.Records;

/// <summary>
/// Our writer against the old .NET binary formatter, the reference of the stored files: the same bytes for the
/// same records, and each side reads the other's bytes into an equal graph.
/// </summary>
public class StoredRecordOracleTests
{
    /// <summary>
    /// Only the key travels as theory data; the test calls the factory stored under it and so
    /// builds its own record.
    /// </summary>
    public static TheoryData<string> Cases => new(SampleCases.All.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Our_bytes_equal_the_formatters_and_each_reads_the_other(string name)
    {
        object record = SampleCases.All[name]();
        byte[] ours = StoredRecordFiles.ToBytes(record);
        byte[] theirs = Oracle.Serialize(record);
        AssertSameBytes(theirs, ours);

        RecordAssert.Equal(record, Oracle.Deserialize(ours));
        // The record is held as object, so its run-time type is passed on to say what the
        // formatter's bytes are read as.
        object back = SampleCases.Read(record.GetType(), theirs);
        RecordAssert.Equal(record, back);
        // what is read back writes the same bytes again: sharing of rows and strings survives
        AssertSameBytes(ours, StoredRecordFiles.ToBytes(back));
    }

    [Fact]
    public void A_lone_surrogate_is_stored_as_the_replacement_character_by_both()
    {
        var c = new Data_Countries();
        c.Obj_String_Variables[120] = ["+-----", "bad \uD800 name", "", null!];
        byte[] ours = StoredRecordFiles.ToBytes(c);
        AssertSameBytes(Oracle.Serialize(c), ours);
        Assert.Equal("bad \uFFFD name", StoredRecordFiles.FromBytes<Data_Countries>(ours).Obj_String_Variables[120][1]);
    }

    [Fact]
    public void Every_element_type_of_the_engine_writer_matches_the_formatter()
    {
        var r = new AllElements();
        byte[] ours = NrbfWriter.ToBytes(r, StoredRecordFiles.LibraryName);
        AssertSameBytes(Oracle.Serialize(r), ours);
        RecordAssert.Equal(r, NrbfReader.Read<AllElements>(ours));
    }

    [Fact]
    public void The_formatter_reads_a_file_with_members_missing_or_unknown_and_so_do_we()
    {
        // an older save without the behaviour switches: the member is simply absent
        var g = Samples.Edge();
        // The member gets a value first, so a null after reading can only mean that the renamed
        // entry was not taken for it.
        g.Game_Balance_AIBehavior = [true, false, true, false];
        byte[] bytes = StoredRecordFiles.ToBytes(g);
        byte[] renamed = RenameMember(bytes, "Game_Balance_AIBehavior", "Game_Balance_AIBehaviox");
        var ours = StoredRecordFiles.FromBytes<Data_Game>(renamed);
        var theirs = (Data_Game)Oracle.Deserialize(renamed);
        Assert.Null(ours.Game_Balance_AIBehavior);
        Assert.Null(theirs.Game_Balance_AIBehavior);
        RecordAssert.Equal(theirs, ours);
    }

    internal static byte[] RenameMember(byte[] bytes, string from, string to)
    {
        // Names are stored with their length in front, so a replacement of the same length keeps
        // that prefix and every later offset valid.
        Assert.Equal(from.Length, to.Length);
        var pattern = System.Text.Encoding.ASCII.GetBytes(from);
        // IndexOf gives the first occurrence, the only one replaced, and -1 if the name is absent,
        // which the next assertion rejects.
        int at = bytes.AsSpan().IndexOf(pattern);
        Assert.True(at > 0);
        var copy = (byte[])bytes.Clone();
        System.Text.Encoding.ASCII.GetBytes(to).CopyTo(copy, at);
        return copy;
    }

    internal static void AssertSameBytes(byte[] expected, byte[] actual)
    {
        // The prefix ends at the first difference or at the end of the shorter array, so i must
        // reach both lengths. Arrays of 10 and 12 bytes that agree throughout the first 10 give i
        // = 10 and fail at offset 10.
        int i = expected.AsSpan().CommonPrefixLength(actual);
        if (i == expected.Length && i == actual.Length) return;
        int from = Math.Max(0, i - 8);
        // Shows at most 32 bytes, starting 8 before the difference: for i = 100 that is offsets 92
        // to 123, cut at the end of the array.
        string Around(byte[] b) => Convert.ToHexString(b, from, Math.Min(32, Math.Max(0, b.Length - from)));
        Assert.Fail($"bytes differ at offset {i} (lengths {expected.Length} and {actual.Length}): expected …{Around(expected)}, got …{Around(actual)}");
    }
}

/// <summary>A record of every element type the engine writer knows, for the formatter comparison.</summary>
[Serializable]
public sealed class AllElements
{
    public bool[] Bools = [true, false, true];
    public byte[] Bytes = [0, 1, 255];
    public sbyte[] SBytes = [sbyte.MinValue, -1, sbyte.MaxValue];
    public short[] Shorts = [short.MinValue, 7];
    public ushort[] UShorts = [ushort.MaxValue];
    public int[] Ints = [int.MinValue, 0, int.MaxValue];
    public uint[] UInts = [uint.MaxValue];
    public long[] Longs = [long.MinValue, long.MaxValue];
    public ulong[] ULongs = [ulong.MaxValue];
    /// <summary>
    /// Negative zero equals zero as a value and differs only in its sign bit, so it takes the byte
    /// comparison to tell them apart.
    /// </summary>
    public float[] Floats = [float.NaN, -0f];
    public double[] Doubles = [double.Epsilon, double.NegativeInfinity, Math.PI];
    public string[] Strings = ["a", null!, "b"];
    /// <summary>
    /// A null inner array stands beside an empty one, so both cases come under the comparison.
    /// </summary>
    public double[][] JaggedDoubles = [[1.0], null!, []];
    public long[][][] DeepLongs = [[[1L, 2L]], null!];
    public string[][][][] DeepStrings = [[[["deep"]]]];
}
