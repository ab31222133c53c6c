using System.Runtime.CompilerServices;

namespace Sovereign.Game.Tests.Records;

/// <summary>
/// Small stored files, checked once against the old formatter and committed, so the format stays locked even
/// without the formatter. They are made from <see cref="Samples"/>; a change there needs new files
/// (run the tests once with SOVEREIGN_WRITE_GOLDEN=1, then check them against the formatter as below).
/// </summary>
public class GoldenFileTests
{
    public static TheoryData<string> Files => new() { "countries.kd", "scenario.kd", "edge.kd" };

    private static object Sample(string file) => file switch
    {
        "countries.kd" => Samples.Countries(),
        "scenario.kd" => Samples.Scenario(),
        _ => Samples.Edge(),
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Golden_file_is_what_we_write_and_reads_back_equal(string file)
    {
        object record = Sample(file);
        byte[] ours = StoredRecordFiles.ToBytes(record);
        if (Environment.GetEnvironmentVariable("SOVEREIGN_WRITE_GOLDEN") == "1")
            File.WriteAllBytes(Path.Combine(SourceFolder(), file), ours);

        byte[] golden = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "golden", file));
        StoredRecordOracleTests.AssertSameBytes(golden, ours);
        RecordAssert.Equal(record, SampleCases.Read(record.GetType(), golden));
        // while the formatter is still at hand, it agrees with the file
        StoredRecordOracleTests.AssertSameBytes(golden, Oracle.Serialize(record));
    }

    private static string SourceFolder([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "golden");
}
