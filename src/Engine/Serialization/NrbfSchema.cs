using System.Collections.Concurrent;
using System.Reflection;

namespace Sovereign.Engine.Serialization;

/// <summary>Element types a stored table may hold; the values are the format's primitive type codes.</summary>
public enum NrbfElement : byte
{
    Boolean = 1,
    Byte = 2,
    Double = 6,
    Int16 = 7,
    Int32 = 8,
    Int64 = 9,
    SByte = 10,
    Single = 11,
    UInt16 = 14,
    UInt32 = 15,
    UInt64 = 16,
    String = 18,
}

/// <summary>One member of a stored class: a table of <see cref="Element"/> nested <see cref="Depth"/> times.</summary>
public sealed class NrbfMember
{
    internal NrbfMember(FieldInfo field, NrbfElement element, int depth)
    {
        Field = field;
        Element = element;
        Depth = depth;
    }

    public string Name => Field.Name;
    public FieldInfo Field { get; }
    public NrbfElement Element { get; }
    /// <summary>1 for T[], 2 for T[][], 3 for T[][][].</summary>
    public int Depth { get; }
    public Type FieldType => Field.FieldType;
}

/// <summary>
/// The stored shape of a record class: its simple name (no namespace) and its public instance fields in
/// declaration order. Every field must be a one-dimensional or jagged array of a supported element type.
/// </summary>
public sealed class NrbfClassSchema
{
    /// <summary>Deepest nesting a stored table may have.</summary>
    public const int MaxDepth = 8;

    private static readonly ConcurrentDictionary<Type, NrbfClassSchema> Cache = new();

    private readonly Dictionary<string, int> _indexByName;

    private NrbfClassSchema(Type type, NrbfMember[] members)
    {
        Type = type;
        ClassName = type.Name;
        Members = members;
        _indexByName = new Dictionary<string, int>(members.Length, StringComparer.Ordinal);
        for (int i = 0; i < members.Length; i++) _indexByName[members[i].Name] = i;
    }

    public Type Type { get; }
    public string ClassName { get; }
    public IReadOnlyList<NrbfMember> Members { get; }

    /// <summary>The place of the member named <paramref name="name"/> in <see cref="Members"/>, or -1.</summary>
    public int IndexOf(string name) => _indexByName.TryGetValue(name, out int i) ? i : -1;

    public static NrbfClassSchema For<T>() where T : class => For(typeof(T));

    public static NrbfClassSchema For(Type type) => Cache.GetOrAdd(type, Build);

    private static NrbfClassSchema Build(Type type)
    {
        if (!type.IsClass || type.IsAbstract || type.IsGenericType)
            throw new ArgumentException($"{type.Name}: a stored record is a plain non-generic class");
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(f => f.MetadataToken).ToArray();
        if (type.BaseType != typeof(object))
            throw new ArgumentException($"{type.Name}: a stored record has no base class");
        var members = new NrbfMember[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            var f = fields[i];
            if (!f.IsPublic || f.IsInitOnly)
                throw new ArgumentException($"{type.Name}.{f.Name}: stored fields are public and writable");
            var (element, depth) = Describe(f.FieldType)
                ?? throw new ArgumentException($"{type.Name}.{f.Name}: {f.FieldType} cannot be stored");
            members[i] = new NrbfMember(f, element, depth);
        }
        return new NrbfClassSchema(type, members);
    }

    private static (NrbfElement, int)? Describe(Type t)
    {
        int depth = 0;
        while (t.IsArray)
        {
            if (t.GetArrayRank() != 1 || t != t.GetElementType()!.MakeArrayType()) return null;
            t = t.GetElementType()!;
            depth++;
        }
        if (depth is 0 or > MaxDepth) return null;
        NrbfElement? e = Type.GetTypeCode(t) switch
        {
            TypeCode.Boolean => NrbfElement.Boolean,
            TypeCode.Byte => NrbfElement.Byte,
            TypeCode.SByte => NrbfElement.SByte,
            TypeCode.Int16 => NrbfElement.Int16,
            TypeCode.UInt16 => NrbfElement.UInt16,
            TypeCode.Int32 => NrbfElement.Int32,
            TypeCode.UInt32 => NrbfElement.UInt32,
            TypeCode.Int64 => NrbfElement.Int64,
            TypeCode.UInt64 => NrbfElement.UInt64,
            TypeCode.Single => NrbfElement.Single,
            TypeCode.Double => NrbfElement.Double,
            TypeCode.String => NrbfElement.String,
            _ => null,
        };
        // an enum has a primitive type code but is not a primitive
        if (t.IsEnum) return null;
        return e is { } el ? (el, depth) : null;
    }

    /// <summary>The system type name of a table of <paramref name="element"/> nested <paramref name="depth"/> times.</summary>
    public static string SystemTypeName(NrbfElement element, int depth) =>
        "System." + element + string.Concat(Enumerable.Repeat("[]", depth));

    /// <summary>The element and nesting of a table from its system type name ("System.Int32[][]"), the inverse of
    /// <see cref="SystemTypeName"/>; false for any other name or a nesting deeper than <see cref="MaxDepth"/>.</summary>
    public static bool TryParseSystemTypeName(string name, out NrbfElement element, out int depth)
    {
        element = default;
        depth = 0;
        const string prefix = "System.";
        if (!name.StartsWith(prefix, StringComparison.Ordinal)) return false;
        int end = name.Length;
        while (end >= 2 && name[end - 1] == ']' && name[end - 2] == '[')
        {
            end -= 2;
            if (++depth > MaxDepth) return false;
        }
        return depth > 0 && ElementsByName.TryGetValue(name[prefix.Length..end], out element);
    }

    private static readonly Dictionary<string, NrbfElement> ElementsByName =
        Enum.GetValues<NrbfElement>().ToDictionary(e => e.ToString(), StringComparer.Ordinal);

    private static readonly Type?[,] ClrTypes = new Type?[(int)NrbfElement.String + 1, MaxDepth + 1];

    /// <summary>The CLR type of such a table.</summary>
    public static Type ClrType(NrbfElement element, int depth)
    {
        if ((uint)element < ClrTypes.GetLength(0) && (uint)depth < ClrTypes.GetLength(1))
            return ClrTypes[(int)element, depth] ??= MakeClrType(element, depth);
        return MakeClrType(element, depth);
    }

    private static Type MakeClrType(NrbfElement element, int depth)
    {
        Type t = element switch
        {
            NrbfElement.Boolean => typeof(bool),
            NrbfElement.Byte => typeof(byte),
            NrbfElement.SByte => typeof(sbyte),
            NrbfElement.Int16 => typeof(short),
            NrbfElement.UInt16 => typeof(ushort),
            NrbfElement.Int32 => typeof(int),
            NrbfElement.UInt32 => typeof(uint),
            NrbfElement.Int64 => typeof(long),
            NrbfElement.UInt64 => typeof(ulong),
            NrbfElement.Single => typeof(float),
            NrbfElement.Double => typeof(double),
            _ => typeof(string),
        };
        for (int i = 0; i < depth; i++) t = t.MakeArrayType();
        return t;
    }
}
