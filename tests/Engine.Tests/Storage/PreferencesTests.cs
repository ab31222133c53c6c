/*
 * Tests the Preferences store: typed values kept in one JSON file that may be damaged, unreadable,
 * locked or shared by two running games. Most tests follow one path: put content at the file's
 * path, load it, check the keys, the flags and any copy set aside, then save and load again to see
 * what reached the disk. IsDirty tells that there is something to write, and IsFileKept that the
 * file on disk must not be overwritten, in which case Save returns false. Each test works in a
 * TempFolder of its own, but the log event is shared, so listeners filter by path and unsubscribe.
 */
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
        // Set and deleted before the first save, so this key must never turn up in the file.
        prefs.SetString("gone", "x");
        prefs.SetInt("negative", -7);
        prefs.DeleteKey("gone");
        Assert.True(prefs.Save());
        Assert.False(prefs.IsDirty);
        Assert.Empty(Directory.GetFiles(folders.Config, "*.tmp")); // the temporary file was renamed away

        // Opened as a second instance, so the values below come from the file and not from memory.
        var again = Preferences.Open(folders);
        Assert.Equal(999, again.GetInt("SlotForLoad"));
        Assert.Equal("+", again.GetString("SET_P_SFX_0"));
        Assert.Equal("RGBA(0.500, 0.250, 1.000, 1.000)", again.GetString("PAU_P_Map_Border_Color_Country_Custom 2"));
        Assert.Equal(-7, again.GetInt("negative"));
        Assert.False(again.HasKey("gone"));
        // a key of the other kind reads as the default
        Assert.Equal(5, again.GetInt("SET_P_SFX_0", 5));
        Assert.Equal("none", again.GetString("SlotForLoad", "none"));

        // Deletions have to be written like any other change; otherwise the old entries would
        // still be in the file on the next open.
        again.DeleteAll();
        again.Save();
        Assert.Empty(Preferences.Open(folders).Keys);
    }

    /// <summary>
    /// The first content breaks off after a comma, yet its one entry is complete and is kept. The
    /// array is well-formed JSON but not an object, so it counts as damage as well.
    /// </summary>
    [Theory]
    [InlineData("{\"SlotForLoad\": 3,", "SlotForLoad")]
    [InlineData("[1, 2, 3]", "")]
    [InlineData("\u0000\u0001garbage", "")]
    [InlineData("", "")]
    public void A_damaged_file_keeps_every_whole_entry_is_kept_aside_and_overwritten_only_on_save(string content, string kept)
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllText(path, content);
        var warnings = new List<string>();
        // Other tests may log at the same time, so only warnings that name this test's file are
        // collected.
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
            // Unsubscribing in a finally block keeps the handler from staying attached when Load
            // throws.
            Log.Written -= OnLog;
        }
        Assert.Equal(kept, string.Join(",", prefs.Keys.Order(StringComparer.Ordinal)));
        Assert.Single(warnings);
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        Assert.Equal(content, File.ReadAllText(path)); // loading alone changes nothing
        Assert.True(prefs.IsDirty); // what was read goes back whole at the next save
        prefs.SetInt("a", 1);
        prefs.Save();
        Assert.Equal(1, Preferences.Load(path).GetInt("a"));
        // The reloaded keys match those in memory, so the salvaged entries were written back
        // together with the new one.
        Assert.Equal(prefs.Keys.Order(StringComparer.Ordinal), Preferences.Load(path).Keys.Order(StringComparer.Ordinal));
    }

    /// <summary>A file as the store writes it, one entry a line.</summary>
    private const string Written = "{\n  \"SET_P_Language\": \"RU\",\n  \"SET_P_SFX_0\": \"+\",\n  \"SlotForLoad\": 3,\n"
                                   + "  \"act m8 saved color 0\": \"RGBA(0.500, 0.250, 1.000, 1.000)\",\n  \"hint chp 0\": \"-\"\n}\n";

    /// <summary>
    /// The order is ordinal, because the tests sort loaded keys that way before joining them:
    /// "SET_P_SFX_0" comes before "SlotForLoad" since E sorts before l, and small letters come
    /// last.
    /// </summary>
    private const string AllKeys = "SET_P_Language,SET_P_SFX_0,SlotForLoad,act m8 saved color 0,hint chp 0";

    /// <summary>
    /// The columns are a name, the content, the keys that must survive and whether it counts as
    /// damage. For the zero tail, the first 60 characters hold the brace line (2), the language
    /// line (26), the sound line (22) and 10 more, which end inside the key SlotForLoad; so just
    /// the first two entries survive. A lost comma or closing brace costs no entry but is still
    /// damage, while comments and a trailing comma are accepted as they are.
    /// </summary>
    public static TheoryData<string, string, string, bool> OneSpot => new()
    {
        { "a quote of a key lost", Written.Replace("\"SlotForLoad\"", "SlotForLoad\"", StringComparison.Ordinal), "SET_P_Language,SET_P_SFX_0,act m8 saved color 0,hint chp 0", true },
        { "a quote of a value lost", Written.Replace("\"RU\"", "\"RU", StringComparison.Ordinal), "SET_P_SFX_0,SlotForLoad,act m8 saved color 0,hint chp 0", true },
        { "a colon turned into a letter", Written.Replace("\"SET_P_SFX_0\":", "\"SET_P_SFX_0\"x", StringComparison.Ordinal), "SET_P_Language,SlotForLoad,act m8 saved color 0,hint chp 0", true },
        { "a digit turned into a letter", Written.Replace(": 3,", ": 3x,", StringComparison.Ordinal), "SET_P_Language,SET_P_SFX_0,act m8 saved color 0,hint chp 0", true },
        { "a comma lost", Written.Replace("\"+\",", "\"+\"", StringComparison.Ordinal), AllKeys, true },
        { "the closing brace lost", Written[..Written.LastIndexOf('}')], AllKeys, true },
        { "a tail of zero bytes", Written[..60] + new string('\0', Written.Length - 60), "SET_P_Language,SET_P_SFX_0", true },
        { "zero bytes over a number", Written.Replace(": 3,\n", ": \0\0\0", StringComparison.Ordinal), "SET_P_Language,SET_P_SFX_0,act m8 saved color 0,hint chp 0", true },
        { "a comment", Written.Replace("{\n", "{\n  // my settings\n  /* a note */\n", StringComparison.Ordinal), AllKeys, false },
        { "a trailing comma", Written.Replace("\"-\"\n}", "\"-\",\n}", StringComparison.Ordinal), AllKeys, false },
    };

    [Theory]
    [MemberData(nameof(OneSpot))]
    public void One_damaged_spot_loses_only_the_entries_it_touches(string what, string content, string kept, bool damaged)
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllText(path, content);
        var prefs = Preferences.Load(path);
        // Uses Assert.True with a message so that a failure names the case and lists the keys that
        // were found.
        Assert.True(kept == string.Join(",", prefs.Keys.Order(StringComparer.Ordinal)), $"{what}: {string.Join(",", prefs.Keys)}");
        // Values are checked for surviving entries only, so that a key kept with a mangled value
        // is noticed.
        if (kept.Contains("SET_P_Language")) Assert.Equal("RU", prefs.GetString("SET_P_Language"));
        if (kept.Contains("SlotForLoad")) Assert.Equal(3, prefs.GetInt("SlotForLoad"));
        if (kept.Contains("color")) Assert.Equal("RGBA(0.500, 0.250, 1.000, 1.000)", prefs.GetString("act m8 saved color 0"));
        // The same flag decides both checks: damage makes a copy and leaves the store dirty, and
        // tolerated syntax does neither.
        Assert.Equal(damaged, File.Exists(path + Preferences.DamagedSuffix));
        Assert.Equal(damaged, prefs.IsDirty);
        // Save also returns true when nothing is waiting to be written, as in the two undamaged
        // cases.
        Assert.True(prefs.Save());
        Assert.Equal(prefs.Keys.Order(StringComparer.Ordinal), Preferences.Load(path).Keys.Order(StringComparer.Ordinal));
        Assert.False(Preferences.Load(path).IsDirty); // the file written back is whole
    }

    /// <summary>
    /// A small well-formed file with one number and one string, which the byte cases below damage
    /// in one place.
    /// </summary>
    private static readonly byte[] Good = "{\"SlotForLoad\": 3, \"SET_P_SFX_0\": \"+\"}"u8.ToArray();

    /// <summary>
    /// Splices on bytes and not on text, because the inserted sequences are not valid UTF-8 and a
    /// string could not carry them. The searched text must occur in Good, and must be ASCII since
    /// its character count is used as its byte count; the first match is replaced.
    /// </summary>
    private static byte[] Replace(string from, byte[] to)
    {
        int at = Good.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(from));
        return [.. Good[..at], .. to, .. Good[(at + from.Length)..]];
    }

    public static TheoryData<string, byte[], string> DamagedBytes => new()
    {
        { "an invalid byte in a value", Replace("+", [0xFF]), "SlotForLoad" },
        { "an invalid byte in a key", Replace("SlotForLoad", [0x53, 0xC3, 0x28]), "SET_P_SFX_0" },
        { "a cut multi-byte character", Replace("+", [0xE2, 0x82]), "SlotForLoad" },
        { "an escape that is half a character", Replace("+", "\\uD800"u8.ToArray()), "SlotForLoad" },
        { "an invalid escape", Replace("+", "\\x41"u8.ToArray()), "SlotForLoad" },
        { "a byte-order mark of UTF-16", [0xFF, 0xFE, .. Good], "SET_P_SFX_0,SlotForLoad" },
        { "nothing but a byte-order mark", [0xEF, 0xBB, 0xBF], "" },
        { "nested too deep", System.Text.Encoding.UTF8.GetBytes("{\"a\":" + new string('[', 20) + new string(']', 20) + "}"), "" },
    };

    [Theory]
    [MemberData(nameof(DamagedBytes))]
    public void Any_unreadable_content_is_kept_aside_and_what_stands_whole_is_read(string name, byte[] content, string kept)
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllBytes(path, content);
        var prefs = Preferences.Load(path);
        Assert.True(kept == string.Join(",", prefs.Keys.Order(StringComparer.Ordinal)), name);
        // With the damaged bytes safe in the copy, the store is free to overwrite the file, and
        // the save below succeeds.
        Assert.False(prefs.IsFileKept, name);
        // Compared as bytes, since decoding to text would replace the invalid sequences and hide a
        // difference.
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
        // With proper content behind it the UTF-8 mark is no damage; only a file that holds
        // nothing else is treated as damaged.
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
        // Loading did not change the file, so new damage has to be written by hand to call for a
        // second copy.
        File.WriteAllText(path, "{ second");
        Preferences.Load(path);
        Assert.Equal("{ first", File.ReadAllText(damaged));
        Assert.Equal("{ second", File.ReadAllText(damaged + ".2"));
        Assert.Equal(2, Directory.GetFiles(tmp.Path, Preferences.FileName + Preferences.DamagedSuffix + "*").Length);

        // Two copies exist by now, so counting from 3 fills the remaining places and the next new
        // damage has to push one out.
        for (int i = 3; i <= Preferences.MaxDamagedCopies; i++)
        {
            File.WriteAllText(path, "{ damage " + i);
            Preferences.Load(path);
        }
        // The copies are made within moments of each other, so the first is dated back a day to
        // make it clearly the oldest by write time.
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
        // Two waits allow three attempts, one at first and one after each wait; zero lengths keep
        // the test fast.
        TimeSpan[] waits = [TimeSpan.Zero, TimeSpan.Zero];

        int calls = 0;
        // The first two calls throw and the third reads the file, so the last permitted attempt
        // still counts.
        var passing = Preferences.Load(path, waits, p =>
            ++calls < 3 ? throw new IOException("sharing violation") : File.ReadAllBytes(p));
        Assert.Equal(3, passing.GetInt("SlotForLoad"));
        Assert.False(passing.IsFileKept);

        var failing = Preferences.Load(path, waits, _ => throw new IOException("input/output error"));
        Assert.Empty(failing.Keys);
        // The settings on disk may be perfectly good, they just could not be read. Saving now
        // would replace them with the single new value, so the store refuses to write.
        Assert.True(failing.IsFileKept);
        failing.SetInt("SlotForLoad", 7);
        Assert.False(failing.Save());
        Assert.Equal(Good, File.ReadAllBytes(path));
        // A read error is no proof of damage, so no copy is made.
        Assert.Empty(Directory.GetFiles(tmp.Path, "*" + Preferences.DamagedSuffix + "*"));
    }

    [Fact]
    public void A_file_too_large_to_read_is_still_kept_aside_whole()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        File.WriteAllBytes(path, Good);
        // Too large is reported as InvalidDataException, which is not an IOException, so it is
        // handled as damage and not as a failed read. The real file is small and can be copied in
        // full.
        var prefs = Preferences.Load(path, [], _ => throw new InvalidDataException("too large"));
        Assert.Empty(prefs.Keys);
        Assert.Equal(Good, File.ReadAllBytes(path + Preferences.DamagedSuffix));
        Assert.False(prefs.IsFileKept);

        // a huge file is not copied (it could fill the disk): it is moved aside whole
        var huge = tmp.File("huge.json");
        using (var fs = new FileStream(huge, FileMode.CreateNew)) fs.SetLength(2L << 30);
        // Loaded without a reader of its own, so the store's built-in size limit is what turns the
        // file away.
        prefs = Preferences.Load(huge);
        Assert.Empty(prefs.Keys);
        Assert.False(File.Exists(huge));
        Assert.Equal(2L << 30, new FileInfo(huge + Preferences.DamagedSuffix).Length);
        prefs.SetInt("a", 1);
        Assert.True(prefs.Save());
        Assert.Equal(1, Preferences.Load(huge).GetInt("a"));
    }

    /// <summary>
    /// A save puts the store's own unsaved changes onto what the file holds at that moment, instead
    /// of writing out everything in memory. The second game still remembers the hint and
    /// SlotForLoad 1 from its load, but has changed neither the language nor the hint, so the first
    /// game's edits to the rest survive.
    /// </summary>
    [Fact]
    public void Two_running_games_keep_each_others_settings_and_a_key_changed_by_both_is_the_last_writers()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        var first = Preferences.Load(path);
        first.SetString("SET_P_Language", "EN");
        first.SetString("hint chp 0", "-");
        first.SetInt("SlotForLoad", 1);
        Assert.True(first.Save());

        // The second game must load before the next changes, so that its memory is out of date
        // when it saves.
        var second = Preferences.Load(path);
        first.SetString("SET_P_SFX_0", "-");
        first.DeleteKey("hint chp 0");
        first.SetInt("SlotForLoad", 2);
        Assert.True(first.Save());
        second.SetString("act m8 saved color 0", "RGBA(1.000, 0.000, 0.000, 1.000)");
        second.SetInt("SlotForLoad", 3);
        Assert.True(second.Save());

        var both = Preferences.Load(path);
        Assert.Equal("EN", both.GetString("SET_P_Language"));
        Assert.Equal("-", both.GetString("SET_P_SFX_0")); // set by the first after the second had read
        Assert.False(both.HasKey("hint chp 0")); // removed by the first: the second does not bring it back
        Assert.Equal("RGBA(1.000, 0.000, 0.000, 1.000)", both.GetString("act m8 saved color 0"));
        // Both games changed this key, to 2 and then to 3; the second saved last, so 3 stands.
        Assert.Equal(3, both.GetInt("SlotForLoad"));
        // the second game now sees the first's settings too
        Assert.Equal("-", second.GetString("SET_P_SFX_0"));

        // the first writes again: the second's colour stays, its own change goes in
        first.SetString("SET_P_Language", "TR");
        Assert.True(first.Save());
        var last = Preferences.Load(path);
        Assert.Equal("TR", last.GetString("SET_P_Language"));
        Assert.Equal("RGBA(1.000, 0.000, 0.000, 1.000)", last.GetString("act m8 saved color 0"));
        // The first game's 2 was written by its earlier save and is no longer a pending change, so
        // this save does not put it back over the 3.
        Assert.Equal(3, last.GetInt("SlotForLoad"));
    }

    [Fact]
    public async Task A_save_waits_for_the_other_games_lock_and_a_lock_held_for_ever_does_not_stop_it()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        var prefs = Preferences.Load(path);
        prefs.SetInt("a", 1);
        // The lock is a separate file beside the preferences, and a zero wait means it is either
        // taken at once or not at all.
        var held = Files.Lock(path + Preferences.LockSuffix, TimeSpan.Zero);
        Assert.NotNull(held);
        // Released from another thread after 100 ms, because Save blocks this one while it waits.
        var release = Task.Delay(100).ContinueWith(_ => held!.Dispose(), TaskScheduler.Default);
        Assert.True(prefs.Save());
        // Awaited so that the lock is surely gone, and any error from releasing it surfaces,
        // before the next part takes it again.
        await release;
        Assert.Equal(1, Preferences.Load(path).GetInt("a"));

        // Stays held until the method ends, and is released before the TempFolder is cleaned up
        // because using variables are disposed in reverse order.
        using var hung = Files.Lock(path + Preferences.LockSuffix, TimeSpan.Zero);
        Assert.NotNull(hung);
        // Shows that the lock really excludes others: running out of time gives null, not an
        // exception.
        Assert.Null(Files.Lock(path + Preferences.LockSuffix, TimeSpan.FromMilliseconds(20)));
        prefs.SetInt("a", 2);
        // After waiting in vain the save goes ahead without the lock, so a hung game cannot keep
        // this one from storing its settings.
        Assert.True(prefs.Save());
        Assert.Equal(2, Preferences.Load(path).GetInt("a"));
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
        // Reading a pipe could block for ever, so the load runs under a time limit.
        var prefs = await PlantedFiles.WithinSeconds(() => Preferences.Load(path));
        Assert.Empty(prefs.Keys);
        // What stands there is not the store's file, so it counts as kept: Save is refused and no
        // damaged copy is made.
        Assert.True(prefs.IsFileKept);
        prefs.SetString("IsTutorial", "-");
        Assert.False(prefs.Save());
        Assert.Empty(Directory.GetFiles(tmp.Path, "*" + Preferences.DamagedSuffix + "*"));
    }

    [Fact]
    public void A_failing_save_is_reported_once_until_it_succeeds()
    {
        using var tmp = new TempFolder();
        // A regular file takes the place of the parent folder, so no file can be created below it
        // and each save fails in the same way.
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
            // Five saves stand for five frames; they must leave one warning in the log, not five.
            for (int frame = 0; frame < 5; frame++) Assert.False(prefs.Save());
        }
        finally
        {
            Log.Written -= OnLog;
        }
        Assert.Single(warnings);
        // The change is still pending, so a later save can try again.
        Assert.True(prefs.IsDirty);
    }

    [Fact]
    public void Entries_of_other_kinds_are_skipped_but_the_rest_is_kept()
    {
        using var tmp = new TempFolder();
        var path = tmp.File(Preferences.FileName);
        // Only strings and whole numbers that fit an int are entries: 2.5 and true are other
        // kinds, and 99999999999 is beyond int.MaxValue, 2147483647.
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
        // Setting a value changes memory only; the file appears once a frame has been stepped.
        Assert.False(File.Exists(m.Preferences.FilePath));
        m.Step(0.016f);
        // Opened anew from the same folders, so the value must have come from disk.
        Assert.Equal("-", Preferences.Open(folders).GetString("IsTutorial"));
    }
}
