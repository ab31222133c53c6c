using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Sovereign.Engine.Serialization;

/// <summary>
/// Reads one stored record from MS-NRBF bytes without loading any type named in the file. The root class and
/// its members are matched by name against the record's schema; each array's kind, nesting and length are
/// checked before anything is allocated for it, and all the reader allocates for one file is capped
/// (<see cref="NrbfReadLimits.MaxAllocatedBytes"/>). Members missing from the file stay null, unknown ones are
/// ignored. Every fault of the bytes ends in <see cref="NrbfFormatException"/>.
/// </summary>
public sealed class NrbfReader
{
    private readonly NrbfReadLimits _limits;
    private readonly Dictionary<SerializationRecord, Array> _mapped = new(ReferenceEqualityComparer.Instance);
    private long _elements;
    // what this thread had allocated when the read began, and what it may allocate for this file
    private readonly long _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    private long _allocationCap;

    private NrbfReader(NrbfReadLimits limits)
    {
        _limits = limits;
        _allocationCap = limits.MaxAllocatedBytes;
    }

    /// <summary>Reads a <typeparamref name="T"/> from the rest of <paramref name="input"/> (left open).</summary>
    public static T Read<T>(Stream input, NrbfReadLimits? limits = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(input);
        limits ??= NrbfReadLimits.Default;
        var reader = new NrbfReader(limits);
        Stream payload = input;
        if (input.CanSeek)
        {
            if (input.Length - input.Position > limits.MaxPayloadBytes)
                throw new NrbfFormatException($"file is larger than {limits.MaxPayloadBytes} bytes");
        }
        else
        {
            payload = CopyCapped(input, limits.MaxPayloadBytes);
        }
        reader._allocationCap = limits.AllocationCapFor(payload.Length - payload.Position);
        return reader.ReadRoot<T>(new AllocationCappedStream(payload, reader));
    }

    /// <summary>Reads a <typeparamref name="T"/> from <paramref name="bytes"/>.</summary>
    public static T Read<T>(byte[] bytes, NrbfReadLimits? limits = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var ms = new MemoryStream(bytes, writable: false);
        return Read<T>(ms, limits);
    }

    private static MemoryStream CopyCapped(Stream input, long cap)
    {
        var ms = new MemoryStream();
        var buffer = new byte[1 << 16];
        int n;
        while ((n = input.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (ms.Length + n > cap) throw new NrbfFormatException($"file is larger than {cap} bytes");
            ms.Write(buffer, 0, n);
        }
        ms.Position = 0;
        return ms;
    }

    private T ReadRoot<T>(Stream payload) where T : class
    {
        var schema = NrbfClassSchema.For<T>();
        try
        {
            SerializationRecord root = NrbfDecoder.Decode(payload, options: null, leaveOpen: true);
            CheckAllocated(0);
            if (root is not ClassRecord cls)
                throw new NrbfFormatException($"root is a {root.RecordType} record, expected class '{schema.ClassName}'");
            string rootName = cls.TypeName.FullName;
            if (rootName != schema.ClassName)
                throw new NrbfFormatException($"root class is '{rootName}', expected '{schema.ClassName}'");

            var record = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
            foreach (var m in schema.Members)
            {
                object? value = null;
                if (cls.HasMember(m.Name))
                {
                    object? raw = cls.GetRawValue(m.Name);
                    if (raw is not null)
                    {
                        if (raw is not SerializationRecord r)
                            throw new NrbfFormatException($"member '{m.Name}' holds a {raw.GetType().Name}, expected {m.FieldType.Name}");
                        value = Map(r, m.Element, m.Depth, m.Name);
                    }
                }
                m.Field.SetValue(record, value);
            }
            return record;
        }
        catch (NrbfFormatException)
        {
            throw;
        }
        catch (Exception e)
        {
            // the decoder and the lazily resolved references fail in many ways; all mean a bad file
            throw new NrbfFormatException($"not a readable '{schema.ClassName}' file: {e.Message}", e);
        }
    }

    private Array? Map(SerializationRecord record, NrbfElement element, int depth, string member)
    {
        if (record.RecordType == SerializationRecordType.ObjectNull) return null;
        if (_mapped.TryGetValue(record, out var done))
        {
            if (done.GetType() != NrbfClassSchema.ClrType(element, depth))
                throw Mismatch(member, element, depth);
            return done;
        }
        Array result = depth == 1 ? MapSingle(record, element, member) : MapJagged(record, element, depth, member);
        _mapped.Add(record, result);
        return result;
    }

    // Counts an array before it is allocated. A run of nulls takes a few bytes of the file but a slot each in
    // memory, so the bytes the table will take are checked as well as its elements.
    private void Count(int length, int bytesPerElement, string member)
    {
        if (length < 0 || length > _limits.MaxArrayLength)
            throw new NrbfFormatException($"member '{member}': an array claims {length} elements (limit {_limits.MaxArrayLength})");
        _elements += length;
        if (_elements > _limits.MaxTotalElements)
            throw new NrbfFormatException($"file holds more than {_limits.MaxTotalElements} elements in all");
        CheckAllocated(ArrayOverheadBytes + (long)length * bytesPerElement);
    }

    private const int ArrayOverheadBytes = 24;

    // The reader's allocations so far (the decoder's records included), plus what is about to be, against the cap.
    private void CheckAllocated(long next)
    {
        if (GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore + next > _allocationCap)
            throw new NrbfFormatException($"file would take more than {_allocationCap} bytes of memory");
    }

    /// <summary>Passes the file to the decoder and stops it once the read has allocated more than the cap (looked at
    /// every few reads: the decoder reads a few bytes at a time, each read allocating a record at most).</summary>
    private sealed class AllocationCappedStream(Stream inner, NrbfReader reader) : Stream
    {
        private const int ReadsPerCheck = 64;
        private int _reads;

        private void Check()
        {
            if (++_reads % ReadsPerCheck == 0) reader.CheckAllocated(0);
        }

        public override bool CanRead => true;
        public override bool CanSeek => inner.CanSeek;
        public override bool CanWrite => false;
        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => inner.Position = value;
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            Check();
            return inner.Read(buffer, offset, count);
        }

        public override int Read(Span<byte> buffer)
        {
            Check();
            return inner.Read(buffer);
        }

        public override int ReadByte()
        {
            Check();
            return inner.ReadByte();
        }

        public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);
        public override void Flush() { }
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }


    private Array MapSingle(SerializationRecord record, NrbfElement element, string member) => element switch
    {
        NrbfElement.Boolean => Primitive<bool>(record, element, member),
        NrbfElement.Byte => Primitive<byte>(record, element, member),
        NrbfElement.SByte => Primitive<sbyte>(record, element, member),
        NrbfElement.Int16 => Primitive<short>(record, element, member),
        NrbfElement.UInt16 => Primitive<ushort>(record, element, member),
        NrbfElement.Int32 => Primitive<int>(record, element, member),
        NrbfElement.UInt32 => Primitive<uint>(record, element, member),
        NrbfElement.Int64 => Primitive<long>(record, element, member),
        NrbfElement.UInt64 => Primitive<ulong>(record, element, member),
        NrbfElement.Single => Primitive<float>(record, element, member),
        NrbfElement.Double => Primitive<double>(record, element, member),
        _ => Primitive<string?>(record, element, member),
    };

    private Array Primitive<T>(SerializationRecord record, NrbfElement element, string member)
    {
        if (record is not SZArrayRecord<T> array) throw Mismatch(member, element, 1);
        // a string table holds references; the strings themselves are already read
        Count(array.Length, element == NrbfElement.String ? IntPtr.Size : Unsafe.SizeOf<T>(), member);
        return array.GetArray();
    }

    private Array MapJagged(SerializationRecord record, NrbfElement element, int depth, string member)
    {
        if (record is not ArrayRecord array || array.Rank != 1
            || array.TypeName.FullName != NrbfClassSchema.SystemTypeName(element, depth))
            throw Mismatch(member, element, depth);
        int length = array.Lengths[0];
        // the decoder's row table and ours
        Count(length, 2 * IntPtr.Size, member);
        var rowType = NrbfClassSchema.ClrType(element, depth - 1);
        var rows = (object?[])array.GetArray(NrbfClassSchema.ClrType(element, depth), allowNulls: true);
        if (rows.Length != length) throw Mismatch(member, element, depth);
        var result = Array.CreateInstance(rowType, length);
        for (int i = 0; i < length; i++)
        {
            if (rows[i] is null) continue;
            if (rows[i] is not SerializationRecord row) throw Mismatch(member, element, depth);
            result.SetValue(Map(row, element, depth - 1, member), i);
        }
        return result;
    }

    private static NrbfFormatException Mismatch(string member, NrbfElement element, int depth) =>
        new($"member '{member}' is not a {NrbfClassSchema.SystemTypeName(element, depth)}");
}
