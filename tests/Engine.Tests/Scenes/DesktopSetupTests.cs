/*
 * Takes one desktop session from setup to shutdown in a temporary folder and checks what it leaves
 * on disk and in process-wide state: folders, log file, settings and culture.
 */
using System.Globalization;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Tests.Scenes;

[Collection(LogFileCollection.Name)]
public class DesktopSetupTests
{
    [Fact]
    public void Desktop_setup_creates_the_folders_opens_the_log_and_reads_the_settings_and_shutdown_saves_them()
    {
        using var tmp = new TempFolder();
        var folders = AppFolders.Under(tmp.Path);
        Directory.CreateDirectory(folders.Config);
        // Written before setup, so that reading "RU" back proves the existing file was loaded.
        File.WriteAllText(Path.Combine(folders.Config, Preferences.FileName), "{\"SET_P_Str_Of_Language\": \"RU\"}");
        // Setup switches the culture to en-US for the process, so the old values are kept and put
        // back in the finally block.
        var savedCulture = CultureInfo.CurrentCulture;
        var savedDefault = CultureInfo.DefaultThreadCurrentCulture;
        try
        {
            var m = SceneManager.ForDesktop(Sovereign.Engine.Platform.Platform.CreateHeadless(), folders);
            Assert.True(Directory.Exists(folders.Data) && Directory.Exists(folders.Cache));
            Assert.Equal(Path.Combine(folders.Data, SceneManager.LogFileName), Log.FilePath);
            Assert.Equal("RU", m.Preferences.GetString("SET_P_Str_Of_Language"));
            Assert.Equal("en-US", CultureInfo.CurrentCulture.Name);
            m.Register(0, _ => { });
            var menu = m.LoadScene(0);
            m.Preferences.SetInt("SlotForLoad", 1000);
            m.Shutdown();
            Assert.True(menu.IsUnloaded);
            Assert.Null(Log.FilePath);
            // Opens the settings afresh from the folder, so the value must have been written by
            // Shutdown and not just held in memory.
            Assert.Equal(1000, Preferences.Open(folders).GetInt("SlotForLoad"));
            Assert.Contains("Data folder", File.ReadAllText(Path.Combine(folders.Data, SceneManager.LogFileName)));
        }
        finally
        {
            // Closes the log even when an assertion fails before Shutdown; the temporary folder is
            // disposed only after this block.
            Log.CloseFile();
            CultureInfo.CurrentCulture = savedCulture;
            CultureInfo.DefaultThreadCurrentCulture = savedDefault;
        }
    }
}
