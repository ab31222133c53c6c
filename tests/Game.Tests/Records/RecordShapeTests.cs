/*
 * Compares the record classes, read by reflection, with a written table of their fields. Shapes
 * supplies one row for each record type, and the theory checks declaration first and then a newly
 * constructed instance. A deliberate change to a record has to be made in the table as well, in
 * the same position, and it changes what stored files contain.
 */
using System.Reflection;

namespace Sovereign.Game.Tests.Records;

/// <summary>
/// Locks the stored records' shapes: the field names, order and types are the file format, and a rename
/// refactor would silently break every existing file.
/// </summary>
public class RecordShapeTests
{
    /// <summary>
    /// Length is the outer length in a newly constructed record, so int[][][] with 160 says nothing
    /// about the inner arrays. It is not a limit on stored data: land tables start at 584 rows in a
    /// save, yet Samples.FullSave replaces them with 796. A length of -1 marks a plain value with
    /// no length to check, while 0 demands an array that exists and is empty.
    /// </summary>
    public static TheoryData<Type, (string Name, Type Type, int Length)[]> Shapes => new()
    {
        {
            typeof(Data_Game), new[]
            {
                ("Game_String_Variables", typeof(string[]), 2),
                ("Game_Int_Variables", typeof(int[]), 16),
                ("Game_Balance_AIBehavior", typeof(bool[]), 4),
                ("News_String_Variables", typeof(string[][]), 32),
                ("News_Int_Variables", typeof(int[][]), 32),
                ("Org_String_Variables", typeof(string[][]), 64),
                ("Org_Int_Variables", typeof(int[][]), 64),
                ("Ctrs_Technology_Researching_Line_ID", typeof(int[]), 160),
                ("Ctrs_Technology_Researching_SubLine_ID", typeof(int[]), 160),
                ("Ctrs_String_Variables", typeof(string[][]), 160),
                ("Ctrs_Int_Variables", typeof(int[][]), 160),
                ("Ctrs_Float_Variables", typeof(float[][]), 160),
                ("Ctrs_Diplomacy_String_Variables", typeof(string[][]), 160),
                ("Ctrs_Diplomacy_Int_Variables", typeof(int[][][]), 160),
                ("Ctrs_Technologies_Tree", typeof(string[][]), 160),
                ("Ctrs_Events_String_Variables", typeof(string[][][]), 160),
                ("Ctrs_Events_Int_Variables", typeof(int[][][]), 160),
                ("Ctrs_Events_Float_Variables", typeof(float[][][]), 160),
                ("LandReg_String_Variables", typeof(string[][]), 584),
                ("LandReg_Int_Variables", typeof(int[][]), 584),
                ("LandReg_Float_Variables", typeof(float[][]), 584),
                ("LandReg_Ideology_Procentage", typeof(float[][]), 584),
                ("SeaReg_String_Variables", typeof(string[][]), 140),
                ("SeaReg_Int_Variables", typeof(int[][]), 140),
                ("SeaReg_Float_Variables", typeof(float[][]), 140),
            }
        },
        {
            typeof(Data_Scenario), new[]
            {
                ("Scn_Int_Variables", typeof(int[]), 4),
                ("Scn_String_Variables", typeof(string[]), 2),
                ("Scn_Balance_AIBehavior", typeof(bool[]), 4),
                ("Org_String_Variables", typeof(string[][]), 64),
                ("Org_Int_Variables", typeof(int[][]), 64),
                ("War_String_Variables", typeof(string[][]), 32),
                ("Ctr_Int_Variables", typeof(int[][]), 160),
                ("Ctr_String_Variables", typeof(string[][]), 160),
                ("LandReg_String_Variables", typeof(string[][]), 1024),
                ("LandReg_Int_Variables", typeof(int[][]), 1024),
            }
        },
        {
            typeof(Data_Countries), new[]
            {
                ("Cls_Int_Variables", typeof(int[]), 2),
                ("Obj_Int_Variables", typeof(int[][]), 160),
                ("Obj_String_Variables", typeof(string[][]), 160),
            }
        },
        {
            typeof(Data_System_Region), new[]
            {
                ("_numOf_land", typeof(int), -1),
                ("_numOf_sea", typeof(int), -1),
                ("n_land", typeof(bool[]), 0),
                ("n_sea", typeof(bool[]), 0),
                ("in_land", typeof(int[]), 0),
                ("in_sea", typeof(int[]), 0),
            }
        },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Fields_names_order_types_and_fresh_lengths_are_locked(Type record, (string Name, Type Type, int Length)[] expected)
    {
        // Non-public fields are fetched too, so that a private field added to a record shows up as
        // an extra entry instead of slipping by. GetFields promises no order, so the fields are
        // sorted by metadata token, which follows their order of declaration.
        var fields = record.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(f => f.MetadataToken).ToArray();
        // Both sides are compared as sequences, so a swapped pair fails even when names and types
        // are all still present. A missing or additional field fails as well.
        Assert.Equal(expected.Select(e => (e.Name, e.Type)), fields.Select(f => (f.Name, f.FieldType)));
        // RecordAssert walks public fields only, so a hidden one would drop out of the equality
        // checks.
        Assert.All(fields, f => Assert.True(f.IsPublic, $"{f.Name} must be public"));
        Assert.True(record.IsSealed);
        // The binder in Oracle finds a record by putting this namespace before its bare name, so
        // moving a class would break that lookup.
        Assert.Equal("Sovereign.Game", record.Namespace);

        // Needs a public parameterless constructor, which must also set up the tables: a null
        // table fails below when its length is read.
        var fresh = Activator.CreateInstance(record)!;
        foreach (var (name, _, length) in expected)
        {
            if (length < 0) continue;
            // For Data_Game's Ctrs_Int_Variables this expects 160 slots, each null. A string[] or
            // int[] gets the length check alone, since its elements are not arrays.
            var table = (Array)record.GetField(name)!.GetValue(fresh)!;
            Assert.Equal(length, table.Length);
            // a fresh record holds no rows
            if (table.GetType().GetElementType()!.IsArray)
                Assert.All(table.Cast<object?>(), row => Assert.Null(row));
        }
    }
}
