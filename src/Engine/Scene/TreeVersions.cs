namespace Sovereign.Engine;

/// <summary>Counters that grow whenever something changes that the interface's layout, the sizes of its rectangles or
/// the world matrices of objects are computed from, so that each can be computed once and kept until then. Every
/// setter that matters bumps them, and only when its value really changes.</summary>
public static class TreeVersions
{
    private static long _layout, _sizes, _transforms;

    /// <summary>Anything a layout pass or the list of drawn interface parts reads: sizes, transforms, active flags,
    /// the tree's shape, the settings of layout groups and canvases, whether a part is drawn.</summary>
    public static long Layout => Interlocked.Read(ref _layout);
    /// <summary>What the size of a rectangle is computed from: anchors, sizes, the tree's shape.</summary>
    public static long Sizes => Interlocked.Read(ref _sizes);
    /// <summary>What a world matrix is computed from: local transforms and the tree's shape.</summary>
    public static long Transforms => Interlocked.Read(ref _transforms);

    internal static void LayoutChanged() => Interlocked.Increment(ref _layout);

    internal static void SizeChanged()
    {
        Interlocked.Increment(ref _sizes);
        Interlocked.Increment(ref _layout);
    }

    internal static void TransformChanged()
    {
        Interlocked.Increment(ref _transforms);
        Interlocked.Increment(ref _layout);
    }

    internal static void StructureChanged()
    {
        Interlocked.Increment(ref _sizes);
        Interlocked.Increment(ref _transforms);
        Interlocked.Increment(ref _layout);
    }
}
