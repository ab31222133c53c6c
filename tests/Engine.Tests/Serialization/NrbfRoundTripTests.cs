/*
 * Checks that what NrbfWriter stores comes back from NrbfReader unchanged, and that the reader
 * also takes valid files its own writer would not make. Some tests send a Probe through both;
 * others build the bytes by hand with NrbfBytes, where one value per member follows the class and
 * the records referred to come after. NrbfClassSchema is tested by itself, for the members it
 * lists and the classes it refuses. OneWayStream stands in for a source that cannot seek.
 */
using Sovereign.Engine.Serialization;

namespace Sovereign.Engine.Tests.Serialization;

public class NrbfRoundTripTests
{
    [Fact]
    public void A_record_reads_back_with_its_cells_nulls_and_sharing()
    {
        var p = Probe.Filled();
        byte[] bytes = NrbfWriter.ToBytes(p, "Lib");
        var back = NrbfReader.Read<Probe>(bytes);

        Assert.Equal(p.Ints, back.Ints);
        Assert.Equal(p.Strings, back.Strings);
        // Same checks identity: text or rows that were one object before the write must be one
        // object again, even across two members, and not equal copies.
        Assert.Same(back.Strings[0], back.Strings[4]);
        Assert.Same(back.Strings[0], back.Texts[0][0]);
        Assert.Same(back.Rows[0], back.Rows[2]);
        // Null and empty rows are different values and must not be merged.
        Assert.Null(back.Rows[1]);
        Assert.Empty(back.Rows[3]);
        Assert.Equal(p.Texts[3], back.Texts[3]);
        Assert.True(float.IsNaN(back.Deep[2][0][0]));
        Assert.Null(back.Deep[0][1]);
        // the same graph writes the same bytes again
        Assert.Equal(bytes, NrbfWriter.ToBytes(back, "Lib"));
    }

    [Fact]
    public void Null_members_and_members_missing_from_the_file_read_as_null_unknown_ones_are_ignored()
    {
        byte[] bytes = new NrbfBytes().Header().Library()
            .Class(1, "Probe", ["Ints", "Extra", "Strings"], 7, (byte)8)
            .Ref(3).Ref(4).Null()
            .Ints(3, 5, 6).Ints(4, 1).End().ToArray();
        // "Strings" is declared as an int array here; null values carry no type, so it is just null
        var p = NrbfReader.Read<Probe>(bytes);
        // Values go to members by position: Ref(3) to Ints, Ref(4) to the unknown Extra, the null
        // to Strings. Record 4 still has to be read past, although nothing uses it.
        Assert.Equal([5, 6], p.Ints);
        Assert.Null(p.Strings);
        Assert.Null(p.Rows);
        Assert.Null(p.Deep);
    }

    [Fact]
    public void Shapes_the_format_allows_beyond_what_our_writer_makes_read_as_written()
    {
        // tables written in place of a member and of a row, a text referring to one written after it, ids far
        // beyond the count of records and below zero, unknown members holding a number and a text
        byte[] bytes = new NrbfBytes().Header().Library()
            .Byte(5).Int(1).Str("Probe").Int(5).Str("Extra").Str("Ints").Str("Note").Str("Rows").Str("Strings")
            .Byte(0, 7, 1, 3, 6).Byte(8).Byte(8).Str("System.Int32[][]").Int(2)
            .Int(42).Ints(5_000_000, 4, 5).Byte(6).Int(-7).Str("note").Ref(9).Ref(10)
            .Byte(7).Int(9).Byte(1).Int(1).Int(2).Byte(7, 8).Ints(11, 1, 2).Ref(12)
            .Byte(17).Int(10).Int(3).Ref(13).Byte(6).Int(14).Str("b").Ref(-7)
            .Byte(6).Int(13).Str("a")
            .Ints(12, 3).End().ToArray();
        var p = NrbfReader.Read<Probe>(bytes);
        Assert.Equal([4, 5], p.Ints);
        Assert.Equal([[1, 2], [3]], p.Rows);
        // The third text is a reference to record -7, which the file holds as the value of the
        // unknown member Note. The reader therefore has to keep the records of members it ignores,
        // because known ones may refer to them.
        Assert.Equal(["a", "b", "note"], p.Strings);
        Assert.Null(p.Texts);
    }

    [Fact]
    public void Any_byte_but_zero_in_a_table_of_flags_is_true()
    {
        byte[] bytes = new NrbfBytes().Header().Library().Class(1, "Probe", ["Flags"], 7, (byte)1)
            .Ref(3).Byte(15).Int(3).Int(3).Byte(1).Byte(0, 1, 2).End().ToArray();
        bool[] flags = NrbfReader.Read<Probe>(bytes).Flags;
        Assert.Equal([false, true, true], flags);
        // Comparing two bools can compare their raw bytes, so a 2 copied straight into the array
        // could count as true and still differ from a 1. The reader has to turn it into a proper
        // true.
        Assert.True(flags[2] == flags[1]);
    }

    [Fact]
    public void The_library_name_does_not_matter_to_the_reader()
    {
        var bytes = NrbfWriter.ToBytes(new Probe(), "Some.Other.Library");
        // The values 1, 2, 3 are those a new Probe starts with.
        Assert.Equal([1, 2, 3], NrbfReader.Read<Probe>(bytes).Ints);
    }

    [Fact]
    public void A_non_seekable_stream_is_read_too()
    {
        var bytes = NrbfWriter.ToBytes(Probe.Filled(), "Lib");
        using var pipe = new OneWayStream(bytes);
        Assert.Equal(Probe.Filled().Texts[3], NrbfReader.Read<Probe>(pipe).Texts[3]);
    }

    /// <summary>
    /// These five classes have one field each that the schema refuses: a private one, one that is
    /// not an array, a rectangular array, an array of enums and a readonly one.
    /// </summary>
    public sealed class Private { private int[] _hidden = []; public int[] Seen() => _hidden; }
    public sealed class Scalar { public int Value; }
    public sealed class Rectangular { public int[,] Grid = new int[1, 1]; }
    public enum Kind { A }
    public sealed class Enums { public Kind[] Kinds = []; }
    public sealed class ReadOnly { public readonly int[] Fixed = []; }

    [Theory]
    [InlineData(typeof(Private))]
    [InlineData(typeof(Scalar))]
    [InlineData(typeof(Rectangular))]
    [InlineData(typeof(Enums))]
    [InlineData(typeof(ReadOnly))]
    public void A_class_that_cannot_be_stored_faithfully_is_refused_by_the_schema(Type type)
    {
        var e = Assert.Throws<ArgumentException>(() => NrbfClassSchema.For(type));
        Assert.Contains(type.Name, e.Message);
    }

    [Fact]
    public void The_schema_keeps_declaration_order_and_the_bare_class_name()
    {
        var s = NrbfClassSchema.For<Probe>();
        Assert.Equal("Probe", s.ClassName);
        Assert.Equal(["Ints", "Strings", "Flags", "Rows", "Texts", "Deep"], s.Members.Select(m => m.Name));
        // Depth counts the array levels: 1 for Ints, 2 for the jagged Rows, 3 for Deep.
        Assert.Equal([1, 1, 1, 2, 2, 3], s.Members.Select(m => m.Depth));
    }

    private sealed class OneWayStream(byte[] data) : Stream
    {
        private int _pos;
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        /// <summary>
        /// Length and Position throw, so a reader that asked for the size in advance would fail the
        /// test.
        /// </summary>
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count)
        {
            // Hands out at most 7 bytes a call, so 20 bytes arrive as 7, 7, 6 and then 0 for the
            // end. A reader that took one call to fill its buffer would see a shortened file.
            int n = Math.Min(Math.Min(count, 7), data.Length - _pos);
            Array.Copy(data, _pos, buffer, offset, n);
            _pos += n;
            return n;
        }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
