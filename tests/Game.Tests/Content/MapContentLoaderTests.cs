/*
 * Checks how MapContent turns two JSON texts, one common and one for a map, into fixed-size
 * records, and how it refuses damaged ones. Common and Map build small complete texts, and each
 * case fills in or breaks only the part it tests. The sound text goes through Read from memory
 * streams. The damaged ones are written into a temporary folder and go through Load, where the
 * exception type and the message naming the map are checked.
 */
using System.Text;

namespace Sovereign.Game.Tests.Content;

/// <summary>The content loader on small hand-made files.</summary>
public class MapContentLoaderTests
{
    /// <summary>
    /// Builds a JSON array with one entry for each flag. The length is part of the format: a table
    /// of a single entry is refused, as the last row of Broken shows.
    /// </summary>
    private static string Table(int value = -1) => "[" + string.Join(",", Enumerable.Repeat(value, MapContent.FlagCount)) + "]";

    private static readonly string Common =
        $"{{\"flagIdentity\": {Table()}, \"organizations\": [{{\"id\": 4, \"type\": 2, \"flag\": 162}}], \"eventualColors\": [\"RGBA(0.100, 0.200, 0.300, 1.000)\"]}}";

    /// <summary>
    /// The arguments go between the brackets as raw JSON, so several records need their own commas
    /// and an empty string gives an empty list. The map number is fixed at 0, which is the map Load
    /// is asked for in the damaged cases.
    /// </summary>
    private static string Map(string identities = "", string rebellions = "", string formables = "") =>
        $"{{\"map\": 0, \"flagNation\": {Table()}, \"rebellions\": [{rebellions}], \"formables\": [{formables}], \"identities\": [{identities}]}}";

    private static MapContent Read(string map, string? common = null) =>
        MapContent.Read(new MemoryStream(Encoding.UTF8.GetBytes(common ?? Common)), new MemoryStream(Encoding.UTF8.GetBytes(map)));

    [Fact]
    public void A_path_keeps_its_steps_and_every_unused_path_and_step_is_one_shared_empty_record()
    {
        var c = Read(Map(identities: """
            {"id": 7, "paths": [{"ages": [0, 2], "kinds": ["logical"], "planned": [3], "steps": [
                {"type": 11, "main": 5, "ints": [1, 2], "expire": 40, "fail": [1, 1, -1, -1]}, {"type": 37, "ints": [7]}]},
              {"ages": [1], "kinds": ["historical", "alternative"], "manual": true, "steps": [{"type": 36, "ints": [3], "requiredZones": [2]}]}]}
            """));
        var idn = c.Identities.IdnCtrs_Classes[7];
        Assert.True(c.IdentityIsSet[7]);
        Assert.Equal((2, 2, 1), (idn.Paths_Max, idn.Paths_Steps_Max[0], idn.Paths_Steps_Max[1]));
        var s = idn.Paths[0].Steps[0];
        // Two of the step's ints are given, so Int_1 and Int_2 become 1 and 2 and the missing
        // third stays -1.
        Assert.Equal((11, 5, 1, 2, -1, 40), (s.Type, s.Int_Main, s.Int_1, s.Int_2, s.Int_3, s.ExpireTurns));
        Assert.Equal([1, 1, -1, -1], s.IfFail);
        Assert.Equal([-1, -1, -1, -1], s.IfPass);
        Assert.Equal([true, false, true, false], idn.Paths[0].AvaliableAges.Take(4));
        Assert.Equal([false, true, false, true], idn.Paths[0].PathAIBehavior);
        Assert.Equal([3], idn.Paths[0].PlannedRegions);
        Assert.True(idn.Paths[1].PathIsManual);
        Assert.Equal([2], idn.Paths[1].Steps[0].RequiredMapZones);
        // 32 steps and 16 paths in every record, the unused ones with their defaults
        Assert.Equal((32, 16, 333), (idn.Paths[0].Steps.Length, idn.Paths.Length, c.Identities.IdnCtrs_Classes.Length));
        // Assert.Same compares references, so these lines hold the sharing itself. Code that
        // writes to an unused step, path or identity would change every other place that shares
        // it; IdentityIsSet tells a given identity from the shared one.
        Assert.Same(idn.Paths[0].Steps[2], idn.Paths[1].Steps[31]);
        Assert.Same(idn.Paths[2], idn.Paths[15]);
        Assert.Same(c.Identities.IdnCtrs_Classes[0], c.Identities.IdnCtrs_Classes[332]);
        Assert.Equal((-1, 300), (idn.Paths[0].Steps[2].Type, idn.Paths[0].Steps[2].ExpireTurns));
        Assert.False(c.IdentityIsSet[0]);
        Assert.Equal((2, 162), (c.Organizations[4]!.ID_of_type, c.Organizations[4]!.ID_of_flag));
    }

    /// <summary>
    /// Two limits are tried one past the end: identity 333 where the last index is 332, and 33
    /// steps where a path holds 32. Each row pairs a description, used only in the failure message,
    /// with the map text.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "not JSON", "{" },
        { "identity out of range", Map(identities: """{"id": 333, "paths": []}""") },
        { "a path of 33 steps", Map(identities: """{"id": 1, "paths": [{"ages": [0], "kinds": ["logical"], "steps": [""" + string.Join(",", Enumerable.Repeat("""{"type": 36}""", 33)) + "]}]}") },
        { "an era past the record", Map(identities: """{"id": 1, "paths": [{"ages": [8], "kinds": ["logical"], "steps": [{"type": 36}]}]}""") },
        { "an unknown kind", Map(identities: """{"id": 1, "paths": [{"ages": [0], "kinds": ["wild"], "steps": [{"type": 36}]}]}""") },
        { "a fail list of three", Map(identities: """{"id": 1, "paths": [{"ages": [0], "kinds": ["logical"], "steps": [{"type": 36, "fail": [1, 1, 1]}]}]}""") },
        { "a flag out of range", Map(rebellions: """{"nation": 0, "name": "N", "identity": -1, "flag": 1640, "color": "RGBA(1.000, 1.000, 1.000, 1.000)", "ideology": 0, "governance": 0, "regions": [0]}""") },
        { "a colour that is no colour", Map(formables: """{"id": 0, "name": "F", "identity": -1, "flag": 1, "capital": 0, "color": "red", "required": 1, "regions": [0]}""") },
        { "a short flag table", """{"map": 0, "flagNation": [-1], "rebellions": [], "formables": [], "identities": []}""" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_damaged_file_is_refused_with_a_reason(string what, string map)
    {
        string root = Path.Combine(Path.GetTempPath(), "sovereign-content-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(MapContent.ContentFolder(root));
            File.WriteAllText(Path.Combine(MapContent.ContentFolder(root), "common.json"), Common);
            File.WriteAllText(Path.Combine(MapContent.ContentFolder(root), "map0.json"), map);
            var e = Assert.Throws<InvalidDataException>(() => MapContent.Load(root, 0));
            Assert.True(e.Message.StartsWith("content of map 0 cannot be read", StringComparison.Ordinal), $"{what}: {e.Message}");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_missing_file_names_the_map_that_cannot_be_read()
    {
        // Assert.Throws accepts only the exact type, so a file or directory exception that came
        // out of Load unchanged would fail here.
        var e = Assert.Throws<InvalidDataException>(() => MapContent.Load(Path.Combine(Path.GetTempPath(), "no-such-assets-" + Guid.NewGuid()), 2));
        Assert.Contains("map 2", e.Message, StringComparison.Ordinal);
    }
}
