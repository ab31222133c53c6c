/*
 * Compares two records by walking their public instance fields with reflection and descending
 * through nested arrays in Same. Two identity maps, one for each direction, are shared by all
 * fields of one call, so an array or string used in two different fields is checked for sharing
 * too. The path grows with each index, so a failure names the cell, such as
 * Org_String_Variables[3][1].
 */
using System.Reflection;

namespace Sovereign.Game.Tests.Records;

/// <summary>Deep equality of two record graphs: cells (floats by bits), nulls, and which arrays and strings are shared.</summary>
internal static class RecordAssert
{
    public static void Equal(object expected, object actual)
    {
        Assert.Equal(expected.GetType(), actual.GetType());
        var forward = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var backward = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        foreach (var f in expected.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            Same(f.GetValue(expected), f.GetValue(actual), f.Name, forward, backward);
    }

    private static void Same(object? a, object? b, string path, Dictionary<object, object> fwd, Dictionary<object, object> bwd)
    {
        // Nulls are settled first because they cannot be keys in the maps below.
        if (a is null || b is null)
        {
            Assert.True(a is null && b is null, $"{path}: {(a is null ? "null" : "set")} vs {(b is null ? "null" : "set")}");
            return;
        }
        if (a is Array or string)
        {
            // the same object on one side must be the same object on the other
            if (fwd.TryGetValue(a, out var seenB))
            {
                Assert.True(ReferenceEquals(seenB, b), $"{path}: sharing differs");
                return;
            }
            // Here a is new, so b must be new as well. Without the backward map, two separate
            // arrays on the expected side could both match one shared array on the actual side.
            Assert.False(bwd.ContainsKey(b), $"{path}: sharing differs");
            fwd[a] = b;
            bwd[b] = a;
        }
        // The typed arrays come before the general Array case, which would match them too and box
        // each cell. Floats go by bits, so -0f differs from 0f and two NaNs with different bits
        // differ.
        switch (a)
        {
            case string s:
                Assert.True(s == (string)b, $"{path}: '{s}' vs '{b}'");
                break;
            case float[] fa:
                var fb = (float[])b;
                Assert.Equal(fa.Length, fb.Length);
                for (int i = 0; i < fa.Length; i++)
                    Assert.True(BitConverter.SingleToInt32Bits(fa[i]) == BitConverter.SingleToInt32Bits(fb[i]), $"{path}[{i}]");
                break;
            case int[] ia:
                Assert.True(ia.AsSpan().SequenceEqual((int[])b), path);
                break;
            case bool[] ba:
                Assert.True(ba.AsSpan().SequenceEqual((bool[])b), path);
                break;
            case Array arr:
                var brr = (Array)b;
                Assert.Equal(arr.GetType(), brr.GetType());
                Assert.True(arr.Length == brr.Length, $"{path}: length {arr.Length} vs {brr.Length}");
                for (int i = 0; i < arr.Length; i++) Same(arr.GetValue(i), brr.GetValue(i), $"{path}[{i}]", fwd, bwd);
                break;
            // Scalar fields such as _numOf_land arrive here boxed. They skip the sharing check
            // above and are compared by value.
            default:
                Assert.Equal(a, b);
                break;
        }
    }
}
