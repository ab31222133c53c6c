/*
 * Feeds spoiled copies of stored files to StoredRecordFiles.FromBytes and checks that the reader
 * either returns a record or throws NrbfFormatException. The first tests damage or cut the bytes
 * blindly; the later ones keep the file well formed and change its class or its member names, so
 * the refusal or the result can be checked exactly.
 */
using Sovereign.Engine.Serialization;

namespace Sovereign.Game.Tests.Records;

/// <summary>Damaged copies of real stored files either read or end in our exception, never anything else.</summary>
public class DamagedFileTests
{
    private static byte[] Golden(string file) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "golden", file));

    /// <summary>
    /// The record read is dropped, as a changed value may still be readable. Any other exception
    /// passes through and fails the test.
    /// </summary>
    private static void ReadOrRefuse<T>(byte[] bytes) where T : class
    {
        try
        {
            StoredRecordFiles.FromBytes<T>(bytes);
        }
        catch (NrbfFormatException)
        {
        }
    }

    [Fact]
    public void Mutants_of_the_countries_file_read_or_are_refused()
    {
        byte[] file = Golden("countries.kd");
        // The fixed seed gives the same 3000 mutants on each run, 750 of each kind, so a failure
        // can be repeated.
        var rnd = new Random(2024);
        for (int k = 0; k < 3000; k++)
        {
            var m = (byte[])file.Clone();
            // Leaves room for the four bytes written below: in a file of 100 bytes the last start
            // is 95, which fills 95 to 98.
            int at = rnd.Next(m.Length - 4);
            switch (k % 4)
            {
                case 0: m[at] ^= (byte)(1 << rnd.Next(8)); break;
                case 1: BitConverter.TryWriteBytes(m.AsSpan(at), rnd.Next(3) switch { 0 => int.MaxValue, 1 => int.MinValue, _ => -1 }); break;
                case 2: rnd.NextBytes(m.AsSpan(at, 4)); break;
                default: m = m[..at]; break;
            }
            ReadOrRefuse<Data_Countries>(m);
        }
    }

    [Fact]
    public void A_scenario_cut_anywhere_is_refused()
    {
        byte[] file = Golden("scenario.kd");
        // every length through the class record and the first arrays, then spread over the rest
        var cuts = Enumerable.Range(0, 1500).Concat(Enumerable.Range(0, 400).Select(i => 1500 + i * (file.Length - 1500) / 400));
        // The full length is not among the cuts: with 41500 bytes the last is 1500 + 399 * 100 =
        // 41400.
        foreach (int n in cuts)
            Assert.Throws<NrbfFormatException>(() => StoredRecordFiles.FromBytes<Data_Scenario>(file[..n]));
    }

    [Fact]
    public void A_stored_file_read_as_another_record_is_refused_by_its_class_name()
    {
        var e = Assert.Throws<NrbfFormatException>(() => StoredRecordFiles.FromBytes<Data_Game>(Golden("countries.kd")));
        Assert.Contains("'Data_Countries', expected 'Data_Game'", e.Message);
        e = Assert.Throws<NrbfFormatException>(() => StoredRecordFiles.FromBytes<Data_Countries>(Golden("edge.kd")));
        Assert.Contains("'Data_Game', expected 'Data_Countries'", e.Message);
    }

    [Fact]
    public void A_member_missing_or_of_another_shape_is_handled_by_name()
    {
        byte[] file = Golden("countries.kd");
        // a member unknown to us is ignored and ours stays null
        var c = StoredRecordFiles.FromBytes<Data_Countries>(StoredRecordOracleTests.RenameMember(file, "Obj_Int_Variables", "Obj_Int_Variablex"));
        Assert.Null(c.Obj_Int_Variables);
        Assert.NotNull(c.Obj_String_Variables[0]);

        // two members swap names: each now holds the other's shape
        byte[] swapped = StoredRecordOracleTests.RenameMember(file, "Cls_Int_Variables", "Tmp_Int_Variables");
        // The swap needs a third name, or two members would share one after the first step. The
        // names are equally long, so the file keeps its size.
        swapped = StoredRecordOracleTests.RenameMember(swapped, "Obj_Int_Variables", "Cls_Int_Variables");
        swapped = StoredRecordOracleTests.RenameMember(swapped, "Tmp_Int_Variables", "Obj_Int_Variables");
        var e = Assert.Throws<NrbfFormatException>(() => StoredRecordFiles.FromBytes<Data_Countries>(swapped));
        Assert.Contains("Int_Variables", e.Message);
    }
}
