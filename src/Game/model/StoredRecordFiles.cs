using Sovereign.Engine.Serialization;

namespace Sovereign.Game;

/// <summary>Reading and writing the stored records (saves, scenarios, custom countries) as files.</summary>
public static class StoredRecordFiles
{
    /// <summary>Library name written before the record's class; readers ignore it. Never change it.</summary>
    public const string LibraryName = "SovereignRecords";
}
