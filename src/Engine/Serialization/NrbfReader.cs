using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Serialization;

/// <summary>
/// Reads one stored record from MS-NRBF bytes without loading any type named in the file. The bytes are read once,
/// front to back, straight into the tables the record holds: a table of numbers is one block copy, a table of texts
/// its strings, a table of rows the rows it refers to (resolved when the whole file is read). The root class and its
/// members are matched by name against the record's schema; each array's kind, nesting and length are checked before
/// anything is allocated for it, and all the reader allocates for one file is capped
/// (<see cref="NrbfReadLimits.AllocationCapFor"/>). Members missing from the file stay null, unknown ones holding a
/// number, a text or a table are read and dropped. Every fault of the bytes ends in <see cref="NrbfFormatException"/>.
/// </summary>
public sealed partial class NrbfReader
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // stands for the root class and for a library in the table of ids: neither is ever a table's value
    private static readonly object RootMark = new(), LibraryMark = new();

    private readonly byte[] _bytes;
    private int _pos;
    private readonly int _end;
    private readonly NrbfReadLimits _limits;
    private readonly long _allocationCap;
    private readonly NrbfClassSchema _schema;
    private long _charged;
    private long _elements;

    private NrbfReader(byte[] bytes, int start, int end, NrbfReadLimits limits, NrbfClassSchema schema)
    {
        _bytes = bytes;
        _pos = start;
        _end = end;
        _limits = limits;
        _schema = schema;
        _allocationCap = limits.AllocationCapFor(end - start);
        // every record that takes an id takes five bytes of the file or more, so a writer numbering its records from
        // one keeps its ids below this; any other id goes to a dictionary
        _idTableLimit = (end - start) / 5 + 64;
        _byId = new object?[Math.Min(_idTableLimit, 1024)];
        Charge(ArrayOverheadBytes + _byId.Length * (long)IntPtr.Size);
    }

    /// <summary>Reads a <typeparamref name="T"/> from the rest of <paramref name="input"/> (left open).</summary>
    public static T Read<T>(Stream input, NrbfReadLimits? limits = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(input);
        limits ??= NrbfReadLimits.Default;
        if (input is MemoryStream memory && memory.TryGetBuffer(out var buffer))
        {
            long start = buffer.Offset + memory.Position, end = buffer.Offset + memory.Length;
            if (end - start > limits.MaxPayloadBytes) throw TooLarge(limits);
            memory.Position = memory.Length;
            return Read<T>(buffer.Array!, (int)Math.Min(start, end), (int)end, limits);
        }
        byte[] bytes = Files.ReadAllBytes(input, limits.MaxPayloadBytes) ?? throw TooLarge(limits);
        return Read<T>(bytes, 0, bytes.Length, limits);
    }

    /// <summary>Reads a <typeparamref name="T"/> from <paramref name="bytes"/>.</summary>
    public static T Read<T>(byte[] bytes, NrbfReadLimits? limits = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(bytes);
        limits ??= NrbfReadLimits.Default;
        if (bytes.Length > limits.MaxPayloadBytes) throw TooLarge(limits);
        return Read<T>(bytes, 0, bytes.Length, limits);
    }

    private static T Read<T>(byte[] bytes, int start, int end, NrbfReadLimits limits) where T : class
    {
        var schema = NrbfClassSchema.For<T>();
        var values = new NrbfReader(bytes, start, end, limits, schema).ReadRecord();
        var record = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        for (int i = 0; i < values.Length; i++) schema.Members[i].Field.SetValue(record, values[i]);
        return record;
    }

    private static NrbfFormatException TooLarge(NrbfReadLimits limits) => new($"file is larger than {limits.MaxPayloadBytes} bytes");

    // The header, the libraries, the root class with its members, then the tables until the end of the message;
    // the values of the schema's members, in its order.
    private object?[] ReadRecord()
    {
        if (_pos == _end) throw Fail("the file is empty");
        if (ReadByte() != (byte)NrbfRecordKind.SerializedStreamHeader) throw Fail("it does not begin as a stored record");
        int rootId = ReadInt32();
        ReadInt32(); // the header id, which no reader uses
        int major = ReadInt32(), minor = ReadInt32();
        if (major != 1 || minor != 0) throw Fail($"format version {major}.{minor}");

        byte kind;
        while ((kind = ReadByte()) == (byte)NrbfRecordKind.BinaryLibrary) ReadLibrary();
        if (kind != (byte)NrbfRecordKind.ClassWithMembersAndTypes)
            throw new NrbfFormatException($"root is a {KindName(kind)} record, expected class '{_schema.ClassName}'");
        int classId = ReadInt32();
        string className = ReadString();
        if (className != _schema.ClassName)
            throw new NrbfFormatException($"root class is '{className}', expected '{_schema.ClassName}'");
        if (classId != rootId) throw Fail($"the root is record {rootId}, the class record {classId}");
        Register(classId, RootMark);

        var values = new object?[_schema.Members.Count];
        ReadMembers(values);

        while ((kind = ReadByte()) != (byte)NrbfRecordKind.MessageEnd)
        {
            switch ((NrbfRecordKind)kind)
            {
                case NrbfRecordKind.BinaryLibrary:
                    ReadLibrary();
                    break;
                case NrbfRecordKind.BinaryObjectString or NrbfRecordKind.ArraySinglePrimitive
                    or NrbfRecordKind.ArraySingleString or NrbfRecordKind.BinaryArray:
                    ReadObject(kind, 0);
                    break;
                default:
                    throw Fail($"a {KindName(kind)} record, which no stored record holds");
            }
        }
        ResolveReferences();
        return values;
    }

    private void ReadLibrary()
    {
        int id = ReadInt32();
        string name = ReadString();
        if (!AssemblyNameInfo.TryParse(name, out _)) throw Fail($"the library name '{name}' is not an assembly name");
        Register(id, LibraryMark);
    }

    // The member list of the root class and each member's value. A member of the schema takes a table (or null);
    // any other member is read past.
    private void ReadMembers(object?[] values)
    {
        int count = ReadInt32();
        // a member takes a name of one byte or more and a type byte
        if (count < 0 || count > (_end - _pos) / 2) throw Fail($"the class claims {count} members");
        var index = new int[count];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            string name = ReadString();
            if (!seen.Add(name)) throw Fail($"the member '{name}' is named twice");
            index[i] = _schema.IndexOf(name);
        }
        var types = new NrbfBinaryType[count];
        for (int i = 0; i < count; i++)
        {
            byte type = ReadByte();
            if (type > (byte)NrbfBinaryType.PrimitiveArray) throw Fail($"member type {type}");
            types[i] = (NrbfBinaryType)type;
        }
        var primitives = new byte[count];
        for (int i = 0; i < count; i++)
        {
            string member = MemberName(index[i], i);
            switch (types[i])
            {
                case NrbfBinaryType.Primitive:
                    primitives[i] = ReadByte();
                    if (PrimitiveSize(primitives[i]) == 0) throw Fail($"member '{member}' is of primitive type {primitives[i]}");
                    break;
                case NrbfBinaryType.PrimitiveArray:
                    ReadElement(member);
                    break;
                case NrbfBinaryType.SystemClass:
                    string typeName = ReadString();
                    if (!NrbfClassSchema.TryParseSystemTypeName(typeName, out _, out _))
                        throw Fail($"member '{member}' is of type '{typeName}', which no stored table has");
                    break;
                case NrbfBinaryType.String or NrbfBinaryType.StringArray:
                    break;
                default:
                    throw Fail($"member '{member}' is of kind {types[i]}, which no stored record holds");
            }
        }
        if (!ReferenceEquals(Lookup(ReadInt32()), LibraryMark)) throw Fail("the class names a library the file does not hold");

        for (int i = 0; i < count; i++)
        {
            int at = index[i];
            if (types[i] == NrbfBinaryType.Primitive)
            {
                if (at >= 0)
                {
                    var m = _schema.Members[at];
                    throw new NrbfFormatException($"member '{m.Name}' holds a {PrimitiveName(primitives[i])}, expected {m.FieldType.Name}");
                }
                Skip(PrimitiveSize(primitives[i]));
                continue;
            }
            object? value = ReadValue(out int reference);
            if (at < 0) continue;
            if (reference != 0) Refer(values, at, reference, _schema.Members[at].FieldType, at);
            else if (value is not null) Place(values, at, value, _schema.Members[at].FieldType, at);
        }
    }

    private string MemberName(int schemaIndex, int fileIndex) =>
        schemaIndex >= 0 ? _schema.Members[schemaIndex].Name : "#" + fileIndex;

    // A member's value: null, a reference (its id in reference, the value null) or a record written in place.
    private object? ReadValue(out int reference)
    {
        reference = 0;
        byte kind;
        while ((kind = ReadByte()) == (byte)NrbfRecordKind.BinaryLibrary) ReadLibrary();
        switch ((NrbfRecordKind)kind)
        {
            case NrbfRecordKind.ObjectNull:
                return null;
            case NrbfRecordKind.MemberReference:
                reference = ReadReferenceId();
                return null;
            case NrbfRecordKind.BinaryObjectString or NrbfRecordKind.ArraySinglePrimitive
                or NrbfRecordKind.ArraySingleString or NrbfRecordKind.BinaryArray:
                return ReadObject(kind, 1);
            default:
                throw Fail($"a {KindName(kind)} record where a member's value belongs");
        }
    }

    // A record that takes an id: a text or a table. Tables written in place of a row nest, each a level deeper.
    private object ReadObject(byte kind, int nesting)
    {
        if (nesting > NrbfClassSchema.MaxDepth) throw Fail("tables nested too deep");
        int id = ReadInt32();
        switch ((NrbfRecordKind)kind)
        {
            case NrbfRecordKind.BinaryObjectString:
                string text = ReadString();
                Register(id, text);
                return text;
            case NrbfRecordKind.ArraySinglePrimitive:
                return ReadNumbers(id);
            case NrbfRecordKind.ArraySingleString:
                return ReadTexts(id);
            default:
                return ReadRows(id, nesting);
        }
    }

    private NrbfFormatException Fail(string reason) =>
        new($"not a readable '{_schema.ClassName}' file: {reason} (at byte {_pos})");

    private static string KindName(byte kind) =>
        kind <= (byte)NrbfRecordKind.ArraySingleString ? ((NrbfRecordKind)kind).ToString() : "type " + kind;

    // ---- the bytes ----

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private byte ReadByte()
    {
        if (_pos >= _end) throw Cut();
        return _bytes[_pos++];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int ReadInt32()
    {
        if (_end - _pos < 4) throw Cut();
        int v = BinaryPrimitives.ReadInt32LittleEndian(_bytes.AsSpan(_pos, 4));
        _pos += 4;
        return v;
    }

    private void Skip(int count)
    {
        if (_end - _pos < count) throw Cut();
        _pos += count;
    }

    private NrbfFormatException Cut() => Fail("the file ends before the record does");

    // a length-prefixed text: its byte count in seven-bit groups, then UTF-8
    private string ReadString()
    {
        int length = 0;
        for (int shift = 0; ; shift += 7)
        {
            byte b = ReadByte();
            if (shift == 28 && b > 0x07) throw Fail("a text claims more than 2^31 bytes");
            length |= (b & 0x7F) << shift;
            if (b < 0x80) break;
        }
        if (_end - _pos < length) throw Cut();
        // the string and its place among the records
        Charge(32 + 2L * length);
        if (length == 0) return "";
        try
        {
            string s = StrictUtf8.GetString(_bytes, _pos, length);
            _pos += length;
            return s;
        }
        catch (DecoderFallbackException)
        {
            throw Fail("a text that is not UTF-8");
        }
    }

    private const int ArrayOverheadBytes = 24;

    // Counts an array before it is allocated. A run of nulls takes a few bytes of the file but a slot each in memory,
    // so what the table will take is charged as well as its elements counted.
    private void CountArray(int length, int bytesPerElement)
    {
        if (length < 0 || length > _limits.MaxArrayLength)
            throw new NrbfFormatException($"an array claims {length} elements (limit {_limits.MaxArrayLength})");
        _elements += length;
        if (_elements > _limits.MaxTotalElements)
            throw new NrbfFormatException($"file holds more than {_limits.MaxTotalElements} elements in all");
        Charge(ArrayOverheadBytes + (long)length * bytesPerElement);
    }

    private void Charge(long bytes)
    {
        _charged += bytes;
        if (_charged > _allocationCap)
            throw new NrbfFormatException($"file would take more than {_allocationCap} bytes of memory");
    }

    // sizes of the primitive types a class member may hold; 0 for those of variable size or none
    private static int PrimitiveSize(byte code) => code switch
    {
        1 or 2 or 10 => 1, // Boolean, Byte, SByte
        7 or 14 => 2, // Int16, UInt16
        8 or 11 or 15 => 4, // Int32, Single, UInt32
        6 or 9 or 12 or 13 or 16 => 8, // Double, Int64, TimeSpan, DateTime, UInt64
        _ => 0,
    };

    private static string PrimitiveName(byte code) =>
        Enum.IsDefined((NrbfElement)code) ? ((NrbfElement)code).ToString() : code switch
        {
            12 => "TimeSpan",
            13 => "DateTime",
            _ => "primitive " + code,
        };
}
