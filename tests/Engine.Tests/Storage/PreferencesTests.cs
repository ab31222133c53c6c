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
