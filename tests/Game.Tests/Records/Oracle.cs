using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Sovereign.Game.Tests.Records;

/// <summary>
/// The old .NET binary formatter, kept in the tests only as the reference for the stored files' bytes.
/// The binder gives it the records' bare class names and our library name, as the game writes them.
/// </summary>
internal static class Oracle
{
    private sealed class BareNames : SerializationBinder
    {
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            if (serializedType.Assembly == typeof(Data_Game).Assembly || serializedType == typeof(AllElements))
            {
                assemblyName = StoredRecordFiles.LibraryName;
                typeName = serializedType.Name;
            }
            else
            {
                assemblyName = null;
                typeName = null;
            }
        }

        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName == nameof(AllElements) ? typeof(AllElements)
                : typeof(Data_Game).Assembly.GetType("Sovereign.Game." + typeName) ?? Type.GetType(typeName);
    }

    private static BinaryFormatter Formatter() => new() { Binder = new BareNames() };

    public static byte[] Serialize(object record)
    {
        using var ms = new MemoryStream();
        Formatter().Serialize(ms, record);
        return ms.ToArray();
    }

    public static object Deserialize(byte[] bytes)
    {
        using var ms = new MemoryStream(bytes);
        return Formatter().Deserialize(ms);
    }
}
