/*
 * Turns the array records of a stored file into CLR arrays and links them by record id.
 * ReadNumbers, ReadTexts and ReadRows each start just after a record's id, move the shared _pos
 * through the body, have CountArray bound and charge the size before they allocate, and Register
 * the result. A slot that refers to a record already read is filled at once through Place;
 * otherwise Refer queues it. ResolveReferences must therefore run once the last record has been
 * read, and an id still unknown then fails the file.
 */
using System.Runtime.InteropServices;

namespace Sovereign.Engine.Serialization;

// The tables of a stored file, the ids of its records and the references between them.
public sealed partial class NrbfReader
{
    /// <summary>
    /// Indexed by record id; a null entry means no record with that id has been read. Register
    /// grows it on demand, up to _idTableLimit entries.
    /// </summary>
    private object?[] _byId;
    private readonly int _idTableLimit;
    /// <summary>
    /// Ids that are negative or not below _idTableLimit; null until the first one appears. A file
    /// of 1,000 bytes has the limit 1000 / 5 + 64 = 264, so id 264 lands here.
    /// </summary>
    private Dictionary<int, object>? _farIds;

    // a slot of a table (or of the root's members) waiting for a record written later in the file
    private struct Pending
    {
        /// <summary>
        /// Seen as object?[] by array covariance; its real type may be int[][] or string[], so
        /// slots are written only after Place has compared types.
        /// </summary>
        public object?[] Table;
        public int Slot;
        public int Id;
        public Type Expected;
        public int Member; // the schema's member for the root's slots, -1 for a row or a text
    }

    /// <summary>
    /// Only the first _pendingCount entries are in use; the rest is room to grow.
    /// </summary>
    private Pending[] _pending = [];
    private int _pendingCount;

    private void Register(int id, object value)
    {
        if (id > 0 && id < _idTableLimit)
        {
            if (id >= _byId.Length)
            {
                // At least doubles, so rising ids cost few copies: id 1024 in a table of 1,024
                // gives 2,048 entries, or the limit if that is lower. The sums are done in long so
                // that they cannot overflow.
                int size = (int)Math.Min(_idTableLimit, Math.Max((long)id + 1, 2L * _byId.Length));
                // Charged before the resize, so a file over its cap fails without the allocation.
                // The charge for the old array is not given back: _charged counts everything
                // allocated, not what is still live.
                Charge(ArrayOverheadBytes + (long)size * IntPtr.Size);
                Array.Resize(ref _byId, size);
            }
            if (_byId[id] is not null) throw Fail($"two records have the id {id}");
            _byId[id] = value;
            return;
        }
        if (id == 0) throw Fail("a record has the id 0");
        _farIds ??= [];
        Charge(32);
        if (!_farIds.TryAdd(id, value)) throw Fail($"two records have the id {id}");
    }

    /// <summary>
    /// The cast to uint turns a negative id into a huge one, so a single comparison guards both
    /// ends. An unknown id gives null from either store.
    /// </summary>
    private object? Lookup(int id) =>
        (uint)id < (uint)_byId.Length ? _byId[id] : _farIds?.GetValueOrDefault(id);

    private int ReadReferenceId()
    {
        int id = ReadInt32();
        // Zero is refused because ReadMembers takes a reference of 0 to mean that the member holds
        // none.
        if (id == 0) throw Fail("a reference to the id 0");
        return id;
    }

    // A value for a slot: placed now when it is of the slot's type, refused otherwise.
    private void Place(object?[] table, int slot, object value, Type expected, int member)
    {
        // Compares the exact type, since the runtime would let a uint[] pass as an int[]. The
        // marks for the root and the libraries are plain objects, so a reference to one fails here
        // where a table or text is expected.
        if (value.GetType() != expected) throw Mismatch(value, expected, member);
        table[slot] = value;
    }

    // A reference for a slot: placed now when its record has been read, else when the whole file has been.
    private void Refer(object?[] table, int slot, int id, Type expected, int member)
    {
        if (Lookup(id) is { } value)
        {
            Place(table, slot, value, expected, member);
            return;
        }
        if (_pendingCount == _pending.Length)
        {
            int size = Math.Max(256, 2 * _pending.Length);
            // An entry has two references of 8 bytes and three ints of 4, 28 in all, padded to 32
            // on a 64-bit machine.
            Charge(ArrayOverheadBytes + (long)size * 32);
            Array.Resize(ref _pending, size);
        }
        _pending[_pendingCount++] = new Pending { Table = table, Slot = slot, Id = id, Expected = expected, Member = member };
    }

    private void ResolveReferences()
    {
        for (int i = 0; i < _pendingCount; i++)
        {
            ref var p = ref _pending[i];
            object value = Lookup(p.Id) ?? throw Fail($"a reference to record {p.Id}, which the file does not hold");
            Place(p.Table, p.Slot, value, p.Expected, p.Member);
        }
    }

    private NrbfFormatException Mismatch(object value, Type expected, int member)
    {
        if (member >= 0)
        {
            var m = _schema.Members[member];
            return new NrbfFormatException($"member '{m.Name}' is not a {NrbfClassSchema.SystemTypeName(m.Element, m.Depth)}");
        }
        // The marks are tested first because their type name would only say "Object".
        string found = ReferenceEquals(value, RootMark) ? "the root class"
            : ReferenceEquals(value, LibraryMark) ? "a library" : value.GetType().Name;
        return Fail($"{found} where a {expected.Name} belongs");
    }

    // the element type of a table of numbers
    private NrbfElement ReadElement(string where)
    {
        byte code = ReadByte();
        var element = (NrbfElement)code;
        // ElementSize and ReadNumbers let their last case stand for whatever is left, so they rely
        // on undefined codes and String being turned away here.
        if (element == NrbfElement.String || !Enum.IsDefined(element))
            throw Fail($"{where}: a table of primitive type {code}, which no stored table holds");
        return element;
    }

    private Array ReadNumbers(int id)
    {
        int length = ReadInt32();
        var element = ReadElement("record " + id);
        int size = ElementSize(element);
        CountArray(length, size);
        // Cannot overflow under the default limits, as CountArray has bounded the length: 65,536
        // elements of 8 bytes make 524,288.
        int bytes = length * size;
        if (_end - _pos < bytes) throw Cut();
        var source = _bytes.AsSpan(_pos, bytes);
        Array table = element switch
        {
            NrbfElement.Boolean => Booleans(source),
            NrbfElement.Byte => source.ToArray(),
            NrbfElement.SByte => Copy<sbyte>(source, length),
            NrbfElement.Int16 => Copy<short>(source, length),
            NrbfElement.UInt16 => Copy<ushort>(source, length),
            NrbfElement.Int32 => Copy<int>(source, length),
            NrbfElement.UInt32 => Copy<uint>(source, length),
            NrbfElement.Int64 => Copy<long>(source, length),
            NrbfElement.UInt64 => Copy<ulong>(source, length),
            NrbfElement.Single => Copy<float>(source, length),
            _ => Copy<double>(source, length),
        };
        _pos += bytes;
        Register(id, table);
        return table;
    }

    private static int ElementSize(NrbfElement element) => element switch
    {
        NrbfElement.Boolean or NrbfElement.Byte or NrbfElement.SByte => 1,
        NrbfElement.Int16 or NrbfElement.UInt16 => 2,
        NrbfElement.Int32 or NrbfElement.UInt32 or NrbfElement.Single => 4,
        _ => 8,
    };

    private static T[] Copy<T>(ReadOnlySpan<byte> source, int length) where T : unmanaged
    {
        if (!BitConverter.IsLittleEndian)
            throw new PlatformNotSupportedException("stored records are read on little-endian machines only");
        // Left uncleared because the copy overwrites all of it: the source holds exactly length
        // elements of T.
        var table = GC.AllocateUninitializedArray<T>(length);
        source.CopyTo(MemoryMarshal.AsBytes(table.AsSpan()));
        return table;
    }

    // any byte but zero is true, as the format has it; a copied byte would make a bool that is neither
    private static bool[] Booleans(ReadOnlySpan<byte> source)
    {
        var table = new bool[source.Length];
        for (int i = 0; i < source.Length; i++) table[i] = source[i] != 0;
        return table;
    }

    private string?[] ReadTexts(int id)
    {
        int length = ReadInt32();
        CountArray(length, IntPtr.Size);
        var table = new string?[length];
        // Registered while still empty, so that its id is taken before the texts inside it
        // register theirs.
        Register(id, table);
        int i = 0;
        while (i < length)
        {
            switch ((NrbfRecordKind)ReadByte())
            {
                case NrbfRecordKind.BinaryObjectString:
                    int textId = ReadInt32();
                    string text = ReadString();
                    Register(textId, text);
                    table[i++] = text;
                    break;
                case NrbfRecordKind.MemberReference:
                    int reference = ReadReferenceId();
                    // A text already read is shared, not copied. Refer handles the rest: it queues
                    // an id not yet read and refuses a record that is not a text.
                    if (Lookup(reference) is string known) table[i] = known;
                    else Refer(table, i, reference, typeof(string), -1);
                    i++;
                    break;
                case NrbfRecordKind.ObjectNull:
                    i++;
                    break;
                case NrbfRecordKind.ObjectNullMultiple256:
                    i += NullRun(ReadByte(), length - i);
                    break;
                case NrbfRecordKind.ObjectNullMultiple:
                    i += NullRun(ReadInt32(), length - i);
                    break;
                default:
                    // Steps back onto the kind byte, so that the message names that kind and gives
                    // its position.
                    _pos--;
                    throw Fail($"a {KindName(_bytes[_pos])} record in a table of texts");
            }
        }
        return table;
    }

    /// <summary>
    /// Keeps the slot index within the table. With 10 slots and 4 filled, a run of 6 ends the table
    /// and one of 7 is refused; a negative count would move back over filled slots.
    /// </summary>
    private int NullRun(int count, int left)
    {
        if (count < 1 || count > left) throw Fail($"a run of {count} nulls where {left} slots are left");
        return count;
    }

    // A table of rows: each row null, a reference, or a table written in its place.
    private Array ReadRows(int id, int nesting)
    {
        byte kind = ReadByte();
        int rank = ReadInt32();
        if (kind is not ((byte)NrbfArrayKind.Single or (byte)NrbfArrayKind.Jagged))
            throw Fail($"an array of kind {kind}, which no stored table is");
        if (rank != 1) throw Fail($"an array of rank {rank}");
        int length = ReadInt32();
        var (element, rowDepth) = ReadRowType();
        // The table is one level deeper than its rows: rows of int[] have depth 1, their table
        // int[][] depth 2.
        if (rowDepth + 1 > NrbfClassSchema.MaxDepth) throw Fail("tables nested too deep");
        CountArray(length, IntPtr.Size);
        var rowType = NrbfClassSchema.ClrType(element, rowDepth);
        // Created with its true type, not as object[], because Place later compares that type
        // exactly with the one its slot expects.
        var rows = (object?[])Array.CreateInstanceFromArrayType(NrbfClassSchema.ClrType(element, rowDepth + 1), length);
        Register(id, rows);
        for (int i = 0; i < length; i++)
        {
            byte row = ReadByte();
            switch ((NrbfRecordKind)row)
            {
                // The slot is null from creation. Each null row has its own record here; a run of
                // nulls falls to the default case and is refused.
                case NrbfRecordKind.ObjectNull:
                    break;
                case NrbfRecordKind.MemberReference:
                    Refer(rows, i, ReadReferenceId(), rowType, -1);
                    break;
                case NrbfRecordKind.ArraySinglePrimitive or NrbfRecordKind.ArraySingleString or NrbfRecordKind.BinaryArray:
                    // The nested call reads the row's id and registers it, so other slots may
                    // refer to the same row. Passing nesting + 1 lets ReadObject stop the
                    // recursion at MaxDepth.
                    Place(rows, i, ReadObject(row, nesting + 1), rowType, -1);
                    break;
                default:
                    _pos--;
                    throw Fail($"a {KindName(row)} record among the rows of a table");
            }
        }
        return rows;
    }

    /// <summary>
    /// The depth returned is that of one row, not of the table: a primitive array of Int32 gives
    /// (Int32, 1). A class name is only parsed as text by the schema.
    /// </summary>
    private (NrbfElement Element, int Depth) ReadRowType()
    {
        byte type = ReadByte();
        switch ((NrbfBinaryType)type)
        {
            case NrbfBinaryType.PrimitiveArray:
                return (ReadElement("a row"), 1);
            case NrbfBinaryType.StringArray:
                return (NrbfElement.String, 1);
            case NrbfBinaryType.SystemClass:
                string name = ReadString();
                if (!NrbfClassSchema.TryParseSystemTypeName(name, out var element, out int depth))
                    throw Fail($"rows of type '{name}', which no stored table has");
                return (element, depth);
            default:
                throw Fail($"rows of kind {type}, which no stored table has");
        }
    }
}
