/*
 * Supplies input for serialization tests: Probe holds plain and jagged arrays with nulls, and
 * NrbfBytes builds binary records by hand. The builder's methods append to one private stream and
 * return the same instance, so calls must be chained in the order the bytes should appear. ToArray
 * copies out what has been written so far, and neither order nor ids are checked.
 */
namespace Sovereign.Engine.Tests.Serialization;

/// <summary>A small stored record with every shape the game's records use.</summary>
public sealed class Probe
{
    public int[] Ints = [1, 2, 3];
    public string[] Strings = ["a", null!, "b"];
    public bool[] Flags = [true, false];
    public int[][] Rows = [[1, 2], null!, []];
    public string[][] Texts = [["x", "y"], null!];
    public float[][][] Deep = [[[0.5f], null!], null!];

    public static Probe Filled()
    {
        var p = new Probe();
        string shared = "shared";
        // One string instance stands at both ends and again in Texts, so shared references are
        // covered as well as a run of two nulls.
        p.Strings = [shared, null!, null!, "é€𝄞", shared, ""];
        int[] row = [7, 8, 9];
        p.Rows = [row, null!, row, [], [int.MinValue]];
        p.Texts = [[shared, "t"], null!, [], Enumerable.Range(0, 20).Select(i => i % 3 == 0 ? null! : "s" + i).ToArray()];
        p.Deep = [[[1f, 2f], null!, []], null!, [[float.NaN]]];
        return p;
    }
}

/// <summary>Hand-made MS-NRBF bytes for the hostile inputs.</summary>
internal sealed class NrbfBytes
{
    private readonly MemoryStream _ms = new();
    private readonly BinaryWriter _w;

    public NrbfBytes() => _w = new BinaryWriter(_ms, System.Text.Encoding.UTF8);

    public NrbfBytes Byte(params byte[] b)
    {
        _w.Write(b);
        return this;
    }

    public NrbfBytes Int(int v)
    {
        _w.Write(v);
        return this;
    }

    public NrbfBytes Str(string s)
    {
        _w.Write(s);
        return this;
    }

    /// <summary>
    /// Writes 17 bytes: the record type, then root id, header id -1, major and minor version.
    /// </summary>
    public NrbfBytes Header(int root = 1, int major = 1) => Byte(0).Int(root).Int(-1).Int(major).Int(0);

    public NrbfBytes Library(int id = 2, string name = "Lib") => Byte(12).Int(id).Str(name);

    /// <summary>A class record whose members are all of one binary type (with its one extra info, if any).</summary>
    public NrbfBytes Class(int id, string name, string[] members, byte type, object? info = null, int library = 2)
    {
        // Names, types and extra infos go out as three separate runs, then the library id. The
        // caller appends the member values afterwards.
        Byte(5).Int(id).Str(name).Int(members.Length);
        foreach (var m in members) Str(m);
        foreach (var _ in members) Byte(type);
        foreach (var _ in members)
        {
            // The info must be boxed as a byte or a string; a plain int literal matches neither
            // and writes nothing.
            if (info is byte code) Byte(code);
            else if (info is string s) Str(s);
        }
        return Int(library);
    }

    public NrbfBytes Ref(int id) => Byte(9).Int(id);

    public NrbfBytes Null() => Byte(10);

    public NrbfBytes Ints(int id, params int[] values)
    {
        Byte(15).Int(id).Int(values.Length).Byte(8);
        foreach (int v in values) Int(v);
        return this;
    }

    public NrbfBytes End() => Byte(11);

    public byte[] ToArray() => _ms.ToArray();
}
