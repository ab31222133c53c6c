/*
 * Turns an object whose public fields are typed arrays into one binary stream. Write checks its
 * arguments, makes a writer for that one call and has WriteGraph emit the header, the library
 * record, the class record with a reference or null per field, then the queued arrays and the end
 * mark. Lookup numbers objects as they are referenced and WriteReference queues an array when it
 * is first met, so the order of the calls decides the ids in the output. All bytes pass through
 * one buffer, which Flush hands to the output when room runs out and once more at the end.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Sovereign.Engine.Serialization;

/// <summary>
/// Writes one stored record as an MS-NRBF stream, byte for byte as the old .NET binary formatter wrote the same
/// object graph: object ids numbered the way it numbered them, arrays breadth-first, strings and rows shared by
/// identity, one null record per absent row of a jagged table.
/// </summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// A lone surrogate does not throw: counting and encoding both replace it with U+FFFD, so a
    /// length prefix still matches the bytes after it.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    private readonly Stream _out;
    private readonly byte[] _buf = new byte[1 << 16];
    private int _pos;

    /// <summary>
    /// Keyed by identity, not content: two equal strings that are separate objects get two ids and
    /// two records.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(Array Array, NrbfElement Element, int Depth, int Id)> _pending = new();
    /// <summary>
    /// Counts the asks that took a number, not the objects, so the ids in a stream can have gaps.
    /// </summary>
    private int _counter;
    private object? _previous;
    private int _previousId;

    private NrbfWriter(Stream output) => _out = output;

    /// <summary>Writes <paramref name="record"/> to <paramref name="output"/> (left open).</summary>
    /// <param name="libraryName">Name of the library record; must be a valid assembly name. Readers ignore it.</param>
    public static void Write(Stream output, object record, string libraryName)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentException.ThrowIfNullOrEmpty(libraryName);
        var w = new NrbfWriter(output);
        // The schema is built before WriteGraph starts, so a class that cannot be stored throws
        // while the output is still untouched.
        w.WriteGraph(record, NrbfClassSchema.For(record.GetType()), libraryName);
        // The last bytes wait in the buffer until this call; without it the end of the stream
        // would be lost.
        w.Flush();
    }

    /// <summary>The record as bytes.</summary>
    public static byte[] ToBytes(object record, string libraryName)
    {
        using var ms = new MemoryStream();
        Write(ms, record, libraryName);
        return ms.ToArray();
    }

    // The old formatter asks its id generator for every reference it writes: each ask takes the next number,
    // except an ask for the very object asked for last; a new object gets the number of its ask.
    private int Lookup(object o, out bool isNew)
    {
        if (ReferenceEquals(o, _previous))
        {
            isNew = false;
            return _previousId;
        }
        // If A, A, B, A, C are asked for once ids 1 and 2 are taken, A gets 3, its repeat answers
        // 3 without counting, B gets 4, the next A uses up 5 but still answers 3, and C gets 6.
        _counter++;
        if (_ids.TryGetValue(o, out int id)) isNew = false;
        else
        {
            id = _counter;
            _ids.Add(o, id);
            isNew = true;
        }
        _previous = o;
        _previousId = id;
        return id;
    }

    private void WriteGraph(object record, NrbfClassSchema schema, string libraryName)
    {
        int rootId = Lookup(record, out _);
        WriteKind(NrbfRecordKind.SerializedStreamHeader);
        WriteInt32(rootId);
        WriteInt32(-1);
        WriteInt32(1);
        WriteInt32(0);

        // A fresh object matches nothing seen before, so the library takes the next number: 2,
        // after the root's 1.
        int libraryId = Lookup(new object(), out _);
        WriteKind(NrbfRecordKind.BinaryLibrary);
        WriteInt32(libraryId);
        WriteString(libraryName);

        var members = schema.Members;
        var values = new Array?[members.Count];
        for (int i = 0; i < members.Count; i++) values[i] = (Array?)members[i].Field.GetValue(record);

        WriteKind(NrbfRecordKind.ClassWithMembersAndTypes);
        WriteInt32(rootId);
        WriteString(schema.ClassName);
        WriteInt32(members.Count);
        foreach (var m in members) WriteString(m.Name);
        // The format wants all names, then all type bytes, then all additional info, each in
        // member order, so these loops cannot be merged.
        foreach (var m in members) WriteByte(BinaryTypeOf(m.Element, m.Depth));
        foreach (var m in members) WriteAdditionalInfo(m.Element, m.Depth);
        WriteInt32(libraryId);

        for (int i = 0; i < members.Count; i++)
            WriteReference(values[i], members[i].Element, members[i].Depth);

        // WriteArray may queue rows while this loop runs; they land behind the tables already
        // waiting, which gives the breadth-first order.
        while (_pending.TryDequeue(out var next))
            WriteArray(next.Array, next.Element, next.Depth, next.Id);

        WriteKind(NrbfRecordKind.MessageEnd);
    }

    private static byte BinaryTypeOf(NrbfElement element, int depth) => (byte)(
        depth > 1 ? NrbfBinaryType.SystemClass : element == NrbfElement.String ? NrbfBinaryType.StringArray : NrbfBinaryType.PrimitiveArray);

    /// <summary>
    /// Has to agree with the byte from BinaryTypeOf: Int32 at depth 2 writes the name
    /// "System.Int32[][]", Int32 at depth 1 writes its code 8, and String at depth 1 writes nothing
    /// because StringArray already says it.
    /// </summary>
    private void WriteAdditionalInfo(NrbfElement element, int depth)
    {
        if (depth > 1) WriteString(NrbfClassSchema.SystemTypeName(element, depth));
        else if (element != NrbfElement.String) WriteByte((byte)element);
    }

    // A member or row: null, or a reference to an array written later from the queue.
    private void WriteReference(Array? value, NrbfElement element, int depth)
    {
        if (value is null)
        {
            WriteKind(NrbfRecordKind.ObjectNull);
            return;
        }
        int id = Lookup(value, out bool isNew);
        // Queued at the first meeting only, so an array shared by several fields or rows is
        // written once and referenced from each place.
        if (isNew) _pending.Enqueue((value, element, depth, id));
        WriteKind(NrbfRecordKind.MemberReference);
        WriteInt32(id);
    }

    private void WriteArray(Array array, NrbfElement element, int depth, int id)
    {
        if (depth > 1)
        {
            WriteKind(NrbfRecordKind.BinaryArray);
            WriteInt32(id);
            WriteByte((byte)NrbfArrayKind.Jagged);
            WriteInt32(1);
            WriteInt32(array.Length);
            WriteByte(BinaryTypeOf(element, depth - 1));
            WriteAdditionalInfo(element, depth - 1);
            // The cast holds because the rows are arrays and so reference types; an int[] would
            // fail it, which is why depth 1 is handled apart.
            foreach (Array? row in (object?[])array) WriteReference(row, element, depth - 1);
        }
        else if (element == NrbfElement.String)
        {
            WriteStringArray((string?[])array, id);
        }
        else
        {
            WriteKind(NrbfRecordKind.ArraySinglePrimitive);
            WriteInt32(id);
            WriteInt32(array.Length);
            WriteByte((byte)element);
            WritePrimitives(array, element);
        }
    }

    private void WriteStringArray(string?[] array, int id)
    {
        WriteKind(NrbfRecordKind.ArraySingleString);
        WriteInt32(id);
        WriteInt32(array.Length);
        // Length of the current run of nulls, written out before the next string and after the
        // loop: [null, null, "a", null] gives one record for two nulls, the string, then a single
        // null.
        int nulls = 0;
        foreach (var s in array)
        {
            if (s is null)
            {
                nulls++;
                continue;
            }
            WriteNulls(nulls);
            nulls = 0;
            // Unlike an array, a new string is written in place rather than queued; a later slot
            // holding the same object gets only a reference.
            int sid = Lookup(s, out bool isNew);
            if (isNew)
            {
                WriteKind(NrbfRecordKind.BinaryObjectString);
                WriteInt32(sid);
                WriteString(s);
            }
            else
            {
                WriteKind(NrbfRecordKind.MemberReference);
                WriteInt32(sid);
            }
        }
        WriteNulls(nulls);
    }

    private void WriteNulls(int count)
    {
        // Zero writes nothing, so callers need not test for a run first. A count of 255 still fits
        // the one-byte form; 256 takes the four-byte one.
        if (count == 0) return;
        if (count == 1) WriteKind(NrbfRecordKind.ObjectNull);
        else if (count < 256)
        {
            WriteKind(NrbfRecordKind.ObjectNullMultiple256);
            WriteByte((byte)count);
        }
        else
        {
            WriteKind(NrbfRecordKind.ObjectNullMultiple);
            WriteInt32(count);
        }
    }

    private void WritePrimitives(Array array, NrbfElement element)
    {
        // Views the array's own memory as bytes, without a copy, so elements come out in the
        // machine's byte order. String does not get here, as WriteArray sends it to
        // WriteStringArray.
        ReadOnlySpan<byte> bytes = element switch
        {
            NrbfElement.Boolean => MemoryMarshal.AsBytes<bool>((bool[])array),
            NrbfElement.Byte => (byte[])array,
            NrbfElement.SByte => MemoryMarshal.AsBytes<sbyte>((sbyte[])array),
            NrbfElement.Int16 => MemoryMarshal.AsBytes<short>((short[])array),
            NrbfElement.UInt16 => MemoryMarshal.AsBytes<ushort>((ushort[])array),
            NrbfElement.Int32 => MemoryMarshal.AsBytes<int>((int[])array),
            NrbfElement.UInt32 => MemoryMarshal.AsBytes<uint>((uint[])array),
            NrbfElement.Int64 => MemoryMarshal.AsBytes<long>((long[])array),
            NrbfElement.UInt64 => MemoryMarshal.AsBytes<ulong>((ulong[])array),
            NrbfElement.Single => MemoryMarshal.AsBytes<float>((float[])array),
            NrbfElement.Double => MemoryMarshal.AsBytes<double>((double[])array),
            _ => throw new ArgumentOutOfRangeException(nameof(element)),
        };
        // More bytes than elements means elements wider than one byte, where byte order matters;
        // bool, byte, sbyte and empty tables pass on any machine.
        if (!BitConverter.IsLittleEndian && bytes.Length > array.Length)
            throw new PlatformNotSupportedException("stored records are written on little-endian machines only");
        WriteBytes(bytes);
    }

    private void WriteString(string s)
    {
        int byteCount = Utf8.GetByteCount(s);
        // The prefix counts bytes, not characters, and goes first because it moves _pos and may
        // flush, which changes the room measured next.
        Write7BitInt(byteCount);
        if (byteCount <= _buf.Length - _pos)
        {
            _pos += Utf8.GetBytes(s, _buf.AsSpan(_pos));
            return;
        }
        byte[] rented = ArrayPool<byte>.Shared.Rent(byteCount);
        try
        {
            int n = Utf8.GetBytes(s, rented);
            // A rented array can be longer than asked for, so only the n encoded bytes are passed
            // on.
            WriteBytes(rented.AsSpan(0, n));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    private void Write7BitInt(int value)
    {
        // Seven bits at a time, lowest first, with the high bit set on every byte but the last:
        // 300 becomes 0xAC, 0x02, and 0 is a single zero byte.
        uint v = (uint)value;
        while (v >= 0x80)
        {
            WriteByte((byte)(v | 0x80));
            v >>= 7;
        }
        WriteByte((byte)v);
    }

    private void WriteKind(NrbfRecordKind kind) => WriteByte((byte)kind);

    private void WriteByte(byte b)
    {
        if (_pos == _buf.Length) Flush();
        _buf[_pos++] = b;
    }

    private void WriteInt32(int v)
    {
        // The four bytes must lie together, so up to three places at the buffer's end may stay
        // unused; Flush sends only the first _pos bytes.
        if (_buf.Length - _pos < 4) Flush();
        BinaryPrimitives.WriteInt32LittleEndian(_buf.AsSpan(_pos), v);
        _pos += 4;
    }

    private void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        while (bytes.Length > 0)
        {
            // Flushing a full buffer leaves room for at least one byte, so each turn advances:
            // 100,000 bytes into an empty buffer copy 65,536, flush, then copy 34,464 that stay
            // buffered.
            if (_pos == _buf.Length) Flush();
            int n = Math.Min(bytes.Length, _buf.Length - _pos);
            bytes[..n].CopyTo(_buf.AsSpan(_pos));
            _pos += n;
            bytes = bytes[n..];
        }
    }

    /// <summary>
    /// Hands the buffered bytes to the output and starts the buffer over; the output itself is
    /// neither flushed nor closed.
    /// </summary>
    private void Flush()
    {
        _out.Write(_buf, 0, _pos);
        _pos = 0;
    }
}
