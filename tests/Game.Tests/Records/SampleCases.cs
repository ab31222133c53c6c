/*
 * Names the sample records and reads stored bytes back into a record whose type is known only at
 * run time. All supplies the records to write, and Read takes the type of such a record with its
 * bytes and returns the result as object, ready for RecordAssert.
 */
using Sovereign.Engine.Serialization;

namespace Sovereign.Game.Tests.Records;

/// <summary>The table of records that the format tests run over.</summary>
internal static class SampleCases
{
    /// <summary>
    /// The values are factories, so each call builds its own record and the cases that null out
    /// rows cannot spoil another case.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<object>> All = new Dictionary<string, Func<object>>
    {
        ["fresh save"] = () => new Data_Game(),
        ["fresh scenario"] = () => new Data_Scenario(),
        ["fresh countries"] = () => new Data_Countries(),
        ["edge cases"] = Samples.Edge,
        ["countries"] = () => Samples.Countries(),
        ["countries, rows absent"] = () =>
        {
            var c = Samples.Countries();
            for (int i = 3; i < 9; i++) c.Obj_String_Variables[i] = null!;
            c.Obj_Int_Variables[159] = null!;
            return c;
        },
        ["scenario, 796 of 1024 land rows"] = () => Samples.Scenario(),
        ["scenario, old 584 rows"] = () =>
        {
            // Scenario fills 584 rows but leaves its tables at 1,024, so both must be cut to get a
            // file that really has 584.
            var s = Samples.Scenario(land: 584);
            Array.Resize(ref s.LandReg_String_Variables, 584);
            Array.Resize(ref s.LandReg_Int_Variables, 584);
            return s;
        },
        ["full save"] = () => Samples.FullSave(),
        ["full save, rows absent"] = () =>
        {
            var g = Samples.FullSave(land: 706, seed: 3);
            g.Ctrs_Diplomacy_Int_Variables[17] = null!;
            g.Ctrs_Events_String_Variables[5][9] = null!;
            g.LandReg_String_Variables[700] = null!;
            g.News_Int_Variables = null!;
            return g;
        },
    };

    /// <summary>
    /// The type argument has to be bound by reflection. An exception inside the reader therefore
    /// arrives wrapped in a TargetInvocationException.
    /// </summary>
    public static object Read(Type record, byte[] bytes) =>
        typeof(NrbfReader).GetMethod(nameof(NrbfReader.Read), [typeof(byte[]), typeof(NrbfReadLimits)])!
            .MakeGenericMethod(record).Invoke(null, [bytes, null])!;
}
