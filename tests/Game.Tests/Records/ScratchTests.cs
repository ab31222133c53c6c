/*
 * Compares NrbfWriter and NrbfReader with the old formatter in both directions. Same writes a
 * record with each, demands identical bytes, then lets each side read the other's output and
 * compares the results with the record.
 */
using Sovereign.Engine.Serialization;
namespace Sovereign.Game.Tests.Records;
public class ScratchTests
{
    private static void Same(object r)
    {
        var ours = NrbfWriter.ToBytes(r, StoredRecordFiles.LibraryName);
        var theirs = Oracle.Serialize(r);
        // Afterwards i is the first differing position, or the shorter length when one output is a
        // prefix of the other.
        int i = 0;
        while (i < ours.Length && i < theirs.Length && ours[i] == theirs[i]) i++;
        // Shows at most 48 bytes starting 16 before the difference. The bounds are clamped: a
        // difference at 10 starts the window at 0, and one near the end shortens it.
        Assert.True(i == ours.Length && i == theirs.Length, $"differ at {i} of {ours.Length}/{theirs.Length}: ours {Convert.ToHexString(ours.AsSpan(Math.Max(0,i-16), Math.Min(48, ours.Length-Math.Max(0,i-16))))} theirs {Convert.ToHexString(theirs.AsSpan(Math.Max(0,i-16), Math.Min(48, theirs.Length-Math.Max(0,i-16))))}");
        var back = typeof(NrbfReader).GetMethod("Read", [typeof(byte[]), typeof(NrbfReadLimits)])!.MakeGenericMethod(r.GetType()).Invoke(null, [theirs, null])!;
        RecordAssert.Equal(r, back);
        RecordAssert.Equal(r, Oracle.Deserialize(ours));
    }
    [Fact] public void Fresh() { Same(new Data_Countries()); Same(new Data_Game()); Same(new Data_Scenario()); }
    [Fact] public void Edge() => Same(Samples.Edge());
    [Fact] public void Countries() => Same(Samples.Countries());
    [Fact] public void Scenario() => Same(Samples.Scenario());
    [Fact] public void Full() => Same(Samples.FullSave());
}
