/*
 * Serializes one sample save with StoredRecordFiles and with BinaryFormatter, prints whether the
 * bytes are equal, then runs a table of write, read and file cases once per round. Times and
 * allocations gather in arrays indexed like that table, and the closing ratios pick their cases by
 * position. BareNames gives the formatter the codec's library name and short type names.
 */
using System.Diagnostics;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Sovereign.Game;
using Sovereign.Game.Tests.Records;

// Write and read of a full save (160 countries, 796 land regions, every row present) with our codec and with the
// old formatter, interleaved in the same run. Usage: dotnet run -c Release --project bench/StoredRecords [iterations]
int iterations = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 40;
// These rounds run in full but go unrecorded, which keeps JIT compilation out of the figures.
const int warmup = 5;

var save = Samples.FullSave();
byte[] ours = StoredRecordFiles.ToBytes(save);
var formatter = new BinaryFormatter { Binder = new BareNames() };
byte[] theirs;
using (var ms = new MemoryStream())
{
    formatter.Serialize(ms, save);
    theirs = ms.ToArray();
}
Console.WriteLine($"full save: {ours.Length:N0} bytes ({ours.Length / 1048576.0:0.00} MiB); identical to the formatter's: {ours.AsSpan().SequenceEqual(theirs)}");

// Both stream writes reuse this buffer: SetLength(0) empties it but keeps its capacity.
var output = new MemoryStream(ours.Length + 4096);
string file = Path.Combine(Path.GetTempPath(), $"sovereign-bench-{Environment.ProcessId}.kd");
// Order matters: the ratios below read entries 0 to 3, and the file read needs the file written
// just before it.
var cases = new (string Name, Action Run)[]
{
    ("our write", () => { output.SetLength(0); Sovereign.Engine.Serialization.NrbfWriter.Write(output, save, StoredRecordFiles.LibraryName); }),
    ("formatter write", () => { output.SetLength(0); formatter.Serialize(output, save); }),
    ("our read", () => StoredRecordFiles.FromBytes<Data_Game>(ours)),
    ("formatter read", () => formatter.Deserialize(new MemoryStream(ours, writable: false))),
    // for information: System.Formats.Nrbf's decoding alone, without any mapping into the record
    ("library decode", () => System.Formats.Nrbf.NrbfDecoder.Decode(new MemoryStream(ours, writable: false))),
    // for information: the whole file path, atomic replace and flush to disk included
    ("our file write", () => StoredRecordFiles.Write(file, save)),
    ("our file read", () => StoredRecordFiles.Read<Data_Game>(file)),
};

var times = cases.Select(_ => new List<double>()).ToArray();
var alloc = new long[cases.Length];
for (int round = 0; round < warmup + iterations; round++)
{
    for (int c = 0; c < cases.Length; c++)
    {
        // Clears the garbage of the previous case, which could otherwise be collected within this
        // one's time.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        cases[c].Run();
        sw.Stop();
        if (round < warmup) continue;
        times[c].Add(sw.Elapsed.TotalMilliseconds);
        alloc[c] += GC.GetAllocatedBytesForCurrentThread() - a0;
    }
}

// Sorts a copy, because the per-round ratios pair the lists by position. With 40 times it averages
// sorted entries 19 and 20; it needs at least one.
double Median(List<double> t)
{
    var s = t.Order().ToArray();
    return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
}

Console.WriteLine($"{iterations} iterations after {warmup} warm-ups, interleaved");
Console.WriteLine($"{"case",-16} {"median ms",10} {"min ms",8} {"max ms",8} {"MiB/op",8}");
for (int c = 0; c < cases.Length; c++)
    Console.WriteLine($"{cases[c].Name,-16} {Median(times[c]),10:0.0} {times[c].Min(),8:0.0} {times[c].Max(),8:0.0} {alloc[c] / (double)iterations / 1048576,8:0.0}");
File.Delete(file);
Console.WriteLine($"ratio write (ours / formatter, median): {Median(times[0]) / Median(times[1]):0.00}");
Console.WriteLine($"ratio read  (ours / formatter, median): {Median(times[2]) / Median(times[3]):0.00}");
// the two reads of one round ran back to back, under the same load
var perRound = times[2].Zip(times[3], (o, f) => o / f).ToList();
Console.WriteLine($"ratio read per round: min {perRound.Min():0.00}, median {Median(perRound):0.00}, max {perRound.Max():0.00}");

internal sealed class BareNames : SerializationBinder
{
    /// <summary>
    /// A null name leaves the formatter to its own default.
    /// </summary>
    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        bool ours = serializedType.Assembly == typeof(Data_Game).Assembly;
        assemblyName = ours ? StoredRecordFiles.LibraryName : null;
        typeName = ours ? serializedType.Name : null;
    }

    /// <summary>
    /// Puts back the namespace that BindToName dropped and ignores the assembly name; types not
    /// found there fall through to Type.GetType.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) =>
        typeof(Data_Game).Assembly.GetType("Sovereign.Game." + typeName) ?? Type.GetType(typeName);
}
