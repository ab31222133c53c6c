namespace Sovereign.Engine.Serialization;

/// <summary>Bounds a stored file must keep before anything of it is allocated.</summary>
public sealed record NrbfReadLimits
{
    /// <summary>Largest file accepted (a full save is about 8 MiB, a legitimate one at most about 20 MiB).</summary>
    public long MaxPayloadBytes { get; init; } = 32L << 20;

    /// <summary>Longest single array (the stored tables hold at most 1,024 rows).</summary>
    public int MaxArrayLength { get; init; } = 65_536;

    /// <summary>Elements summed over all arrays of the file (a full save holds about 2 M).</summary>
    public long MaxTotalElements { get; init; } = 16L << 20;

    public static NrbfReadLimits Default { get; } = new();
}
