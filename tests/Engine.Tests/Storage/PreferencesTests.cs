using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Tests.Storage;

public class PreferencesTests
{
    [Fact]
    public void Values_survive_a_save_and_a_new_load_with_their_kinds()
    {
        using var tmp = new TempFolder();
        var folders = AppFolders.Under(tmp.Path);
        var prefs = Preferences.Open(folders);
        prefs.SetInt("SlotForLoad", 999);
        prefs.SetString("SET_P_SFX_0", "+");
        prefs.SetString("PAU_P_Map_Border_Color_Country_Custom 2", "RGBA(0.500, 0.250, 1.000, 1.000)");
        prefs.SetString("gone", "x");
        prefs.SetInt("negative", -7);
        prefs.DeleteKey("gone");
        Assert.True(prefs.Save());
        Assert.False(prefs.IsDirty);
        Assert.Empty(Directory.GetFiles(folders.Config, "*.tmp")); // the temporary file was renamed away

        var again = Preferences.Open(folders);
        Assert.Equal(999, again.GetInt("SlotForLoad"));
        Assert.Equal("+", again.GetString("SET_P_SFX_0"));
        Assert.Equal("RGBA(0.500, 0.250, 1.000, 1.000)", again.GetString("PAU_P_Map_Border_Color_Country_Custom 2"));
        Assert.Equal(-7, again.GetInt("negative"));
        Assert.False(again.HasKey("gone"));
        // a key of the other kind reads as the default
        Assert.Equal(5, again.GetInt("SET_P_SFX_0", 5));
        Assert.Equal("none", again.GetString("SlotForLoad", "none"));

        again.DeleteAll();
        again.Save();
        Assert.Empty(Preferences.Open(folders).Keys);
    }

    [Theory]
    [InlineData("{\"SlotForLoad\": 3,")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("")]
    public void A_damaged_file_is_read_as_empty_kept_aside_and_overwritten_only_on_save(string content)
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllText(path, content);
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Warning && message.Contains(path)) warnings.Add(message);
        }
        Log.Written += OnLog;
        Preferences prefs;
        try
        {
            prefs = Preferences.Load(path);
        }
        finally
        {
            Log.Written -= OnLog;
        }
        Assert.Empty(prefs.Keys);
        Assert.Single(warnings);
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        Assert.Equal(content, File.ReadAllText(path)); // loading alone changes nothing
        prefs.SetInt("a", 1);
        prefs.Save();
        Assert.Equal(1, Preferences.Load(path).GetInt("a"));
    }

    private static readonly byte[] Good = "{\"SlotForLoad\": 3, \"SET_P_SFX_0\": \"+\"}"u8.ToArray();

    private static byte[] Replace(string from, byte[] to)
    {
        int at = Good.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(from));
        return [.. Good[..at], .. to, .. Good[(at + from.Length)..]];
    }

    public static TheoryData<string, byte[]> DamagedBytes => new()
    {
        { "an invalid byte in a value", Replace("+", [0xFF]) },
        { "an invalid byte in a key", Replace("SlotForLoad", [0x53, 0xC3, 0x28]) },
        { "a cut multi-byte character", Replace("+", [0xE2, 0x82]) },
        { "an escape that is half a character", Replace("+", "\\uD800"u8.ToArray()) },
        { "an invalid escape", Replace("+", "\\x41"u8.ToArray()) },
        { "a byte-order mark of UTF-16", [0xFF, 0xFE, .. Good] },
        { "nothing but a byte-order mark", [0xEF, 0xBB, 0xBF] },
        { "nested too deep", System.Text.Encoding.UTF8.GetBytes("{\"a\":" + new string('[', 20) + new string(']', 20) + "}") },
    };

    [Theory]
    [MemberData(nameof(DamagedBytes))]
    public void Any_unreadable_content_is_kept_aside_and_the_game_starts_with_defaults(string name, byte[] content)
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllBytes(path, content);
        var prefs = Preferences.Load(path);
        Assert.Empty(prefs.Keys);
        Assert.False(prefs.IsFileKept, name);
        Assert.Equal(content, File.ReadAllBytes(path + Preferences.DamagedSuffix));
        prefs.SetInt("a", 1);
        Assert.True(prefs.Save());
        Assert.Equal(1, Preferences.Load(path).GetInt("a"));
    }

    [Fact]
    public void A_byte_order_mark_is_read_as_text()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. Good]);
        var prefs = Preferences.Load(path);
        Assert.Equal(3, prefs.GetInt("SlotForLoad"));
        Assert.Equal("+", prefs.GetString("SET_P_SFX_0"));
        Assert.False(File.Exists(path + Preferences.DamagedSuffix));
    }

    [Fact]
    public void Each_new_damage_gets_its_own_copy_and_the_same_damage_none()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        string damaged = path + Preferences.DamagedSuffix;
        File.WriteAllText(path, "{ first");
        Preferences.Load(path);
        Preferences.Load(path); // started again without a save: the copy is there already
        File.WriteAllText(path, "{ second");
        Preferences.Load(path);
        Assert.Equal("{ first", File.ReadAllText(damaged));
        Assert.Equal("{ second", File.ReadAllText(damaged + ".2"));
        Assert.Equal(2, Directory.GetFiles(tmp.Path, Preferences.FileName + Preferences.DamagedSuffix + "*").Length);

        for (int i = 3; i <= Preferences.MaxDamagedCopies; i++)
        {
            File.WriteAllText(path, "{ damage " + i);
            Preferences.Load(path);
        }
        File.SetLastWriteTimeUtc(damaged, DateTime.UtcNow.AddDays(-1));
        File.WriteAllText(path, "{ latest");
        Preferences.Load(path);
        Assert.Equal("{ latest", File.ReadAllText(damaged)); // the oldest copy made room
        Assert.Equal("{ second", File.ReadAllText(damaged + ".2"));
    }

    [Fact]
    public void A_read_error_is_tried_again_and_then_leaves_the_file_alone()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllBytes(path, Good);
        TimeSpan[] waits = [TimeSpan.Zero, TimeSpan.Zero];

        int calls = 0;
        var passing = Preferences.Load(path, waits, p =>
            ++calls < 3 ? throw new IOException("sharing violation") : File.ReadAllBytes(p));
        Assert.Equal(3, passing.GetInt("SlotForLoad"));
        Assert.False(passing.IsFileKept);

        var failing = Preferences.Load(path, waits, _ => throw new IOException("input/output error"));
        Assert.Empty(failing.Keys);
        Assert.True(failing.IsFileKept);
        failing.SetInt("SlotForLoad", 7);
        Assert.False(failing.Save());
        Assert.Equal(Good, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(tmp.Path, "*" + Preferences.DamagedSuffix + "*"));
    }

    [Fact]
    public void A_file_too_large_to_read_is_still_kept_aside_whole()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllBytes(path, Good);
        var prefs = Preferences.Load(path, [], _ => throw new InvalidDataException("too large"));
        Assert.Empty(prefs.Keys);
        Assert.Equal(Good, File.ReadAllBytes(path + Preferences.DamagedSuffix));
        Assert.False(prefs.IsFileKept);
    }

    public static TheoryData<string> PlantedKinds => [.. PlantedFiles.Kinds];

    [Theory]
    [MemberData(nameof(PlantedKinds))]
    public async Task A_pipe_device_or_folder_in_place_of_the_file_is_left_alone_without_waiting(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        PlantedFiles.Make(kind, path);
        var prefs = await PlantedFiles.WithinSeconds(() => Preferences.Load(path));
        Assert.Empty(prefs.Keys);
        Assert.True(prefs.IsFileKept);
        prefs.SetString("IsTutorial", "-");
        Assert.False(prefs.Save());
        Assert.Empty(Directory.GetFiles(tmp.Path, "*" + Preferences.DamagedSuffix + "*"));
    }

    [Fact]
    public void A_failing_save_is_reported_once_until_it_succeeds()
    {
        using var tmp = new TempFolder();
        File.WriteAllText(tmp.File("config"), "a file where the folder should be");
        var prefs = Preferences.Load(Path.Combine(tmp.File("config"), Preferences.FileName));
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Warning && message.Contains(tmp.Path)) warnings.Add(message);
        }
        Log.Written += OnLog;
        try
        {
            prefs.SetInt("a", 1);
            for (int frame = 0; frame < 5; frame++) Assert.False(prefs.Save());
        }
        finally
        {
            Log.Written -= OnLog;
        }
        Assert.Single(warnings);
        Assert.True(prefs.IsDirty);
    }

    [Fact]
    public void Entries_of_other_kinds_are_skipped_but_the_rest_is_kept()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllText(path, "{\"a\": 1, \"b\": 2.5, \"c\": true, \"d\": \"text\", \"e\": 99999999999}");
        var prefs = Preferences.Load(path);
        Assert.Equal(new[] { "a", "d" }, prefs.Keys.Order());
    }

    [Fact]
    public void The_scene_manager_saves_changed_preferences_at_the_end_of_a_frame()
    {
        using var tmp = new TempFolder();
        var folders = AppFolders.Under(tmp.Path);
        var m = new Sovereign.Engine.Scenes.SceneManager { Folders = folders, Preferences = Preferences.Open(folders) };
        m.Preferences.SetString("IsTutorial", "-");
        Assert.False(File.Exists(m.Preferences.FilePath));
        m.Step(0.016f);
        Assert.Equal("-", Preferences.Open(folders).GetString("IsTutorial"));
    }
}
