namespace Sovereign.Engine.Serialization;

/// <summary>Bounds a stored file must keep before anything of it is allocated.</summary>
public sealed record NrbfReadLimits
{
    /// <summary>Largest file accepted (a full game of the largest map is about 5 MiB, a save with every table full 8 MiB).</summary>
    public long MaxPayloadBytes { get; init; } = 32L << 20;

    /// <summary>Longest single array (the stored tables hold at most 1,024 rows).</summary>
    public int MaxArrayLength { get; init; } = 65_536;

    /// <summary>Elements summed over all arrays of the file (a full save holds about 2 M).</summary>
    public long MaxTotalElements { get; init; } = 16L << 20;

    /// <summary>Memory the reader may allocate for one file, its tables, texts and the table of record ids together:
    /// about seven times what a full game of the largest map takes to read (about 14 MiB; a save with every table
    /// full, 20 MiB).</summary>
    public long MaxAllocatedBytes { get; init; } = 100L << 20;

    /// <summary>A smaller file may make the reader allocate no more than this base plus
    /// <see cref="AllocatedBytesPerFileByte"/> times its size (real files take 2 to 6 times theirs).</summary>
    public long AllocatedBytesBase { get; init; } = 4L << 20;

    public int AllocatedBytesPerFileByte { get; init; } = 32;

    /// <summary>The memory a file of <paramref name="fileBytes"/> may make the reader allocate.</summary>
    public long AllocationCapFor(long fileBytes) =>
        Math.Min(MaxAllocatedBytes, AllocatedBytesBase + AllocatedBytesPerFileByte * Math.Max(0, fileBytes));

    public static NrbfReadLimits Default { get; } = new();
}
