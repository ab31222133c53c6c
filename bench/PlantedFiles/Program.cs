/*
 * Runs a whole game session once for each pair of place and kind, and prints the outcomes as a
 * table whose faults set the exit code. Case.Run makes a temporary root, plants the thing, lets
 * Play drive the menu and the game screen on a thread of its own, then inspects the disk and
 * returns one cell. The list of errors is shared: the log handler adds to it from whichever thread
 * logs, and Run empties it before a session and reads it afterwards, under the same lock. Cells
 * that do not start with "ok" count as faults.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Sovereign.Engine;
using Sovereign.Engine.Platform;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.Storage;
using Sovereign.Game;

// Links, pipes, devices, folders and huge files planted where the game keeps its files, in folders of their own, and
// a run of the game over them as a player makes one: the desktop's start (log, leftovers, settings), the menu's start
// (custom countries, player-made scenarios), a setting changed, a custom country made, a saved slot tried from the
// load panel, a game screen opened and saved into that slot, and the end of the run. Each case must end within 20 s,
// with no error in the log, nothing written through a link to a file outside the game's folders, and no more than
// 64 MB written. Linux only (named pipes, /dev).
// Usage: dotnet run -c Release --project bench/PlantedFiles
if (!OperatingSystem.IsLinux())
{
    Console.Error.WriteLine("The planted files need Linux.");
    return 1;
}
Log.ToStandardError = false;
var repo = new DirectoryInfo(AppContext.BaseDirectory);
while (repo != null && !File.Exists(Path.Combine(repo.FullName, "Sovereign.sln"))) repo = repo.Parent;
string assets = Path.Combine(repo?.FullName ?? throw new DirectoryNotFoundException("repository root"), "assets");

string[] places =
[
    "config/preferences.json", "config/preferences.json.lock", "data/sovereign.log", "data/countries/Countries.kd",
    "data/countries/Countries.kd.damaged", "data/saves/Save_1.kd", "data/map 0/unofficial scenarios/Scenario_0.kd",
];
// These strings are both the column headings and the keys that Plant and StillThere switch on. A
// new kind has to be added to both, or it falls into their default arms and is treated as the
// sparse file.
string[] kinds = ["nothing", "named pipe", "link to a pipe", "link to /dev/zero", "link to /dev/null", "folder", "link to nothing", "link to a file outside", "sparse 2 GB file"];

var errors = new List<string>();
Log.Written += (level, message) =>
{
    if (level == LogLevel.Error) lock (errors) errors.Add(message);
};

Console.WriteLine("| place | " + string.Join(" | ", kinds) + " |");
Console.WriteLine("|---|" + string.Concat(kinds.Select(_ => "---|")));
int faults = 0;
var clock = Stopwatch.StartNew();
foreach (var place in places)
{
    var cells = new List<string>();
    foreach (var kind in kinds)
    {
        string cell = Case.Run(assets, place, kind, errors);
        if (!cell.StartsWith("ok", StringComparison.Ordinal)) faults++;
        cells.Add(cell);
    }
    Console.WriteLine($"| {place} | " + string.Join(" | ", cells) + " |");
}
Console.WriteLine();
Console.WriteLine($"{places.Length * kinds.Length} cases, {faults} faults, {clock.Elapsed.TotalMinutes:0.0} min; a cell is the run's time, "
                  + "\"kept\" when the planted thing is still there as it was, \"replaced\" when a save put a file in its place");
return faults == 0 ? 0 : 1;

internal static class Case
{
    private const string Precious = "a file of the player's, outside the game's folders";
    private const long MaxWritten = 64L << 20;

    public static string Run(string assets, string place, string kind, List<string> errors)
    {
        string root = Directory.CreateTempSubdirectory("sovereign-planted-").FullName;
        try
        {
            var folders = AppFolders.Under(root);
            folders.EnsureCreated();
            string outside = Path.Combine(Directory.CreateDirectory(Path.Combine(root, "outside")).FullName, "precious.txt");
            File.WriteAllText(outside, Precious);
            string path = Path.Combine(root, place);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // For the .damaged place, five raw bytes go into Countries.kd itself, so the session
            // starts with a record file present as well as whatever sits on the .damaged name.
            // This happens for the kind "nothing" too.
            if (place.EndsWith(".damaged", StringComparison.Ordinal)) File.WriteAllBytes(path[..^".damaged".Length], [7, 7, 7, 0, 1]);
            if (kind != "nothing") Plant(kind, path, outside);
            lock (errors) errors.Clear();

            var watch = Stopwatch.StartNew();
            // LongRunning asks for a dedicated thread, so the calling thread can give up after 20
            // s of real time even if the session is blocked inside a file call.
            var run = Task.Factory.StartNew(() => Play(assets, folders), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            if (!run.Wait(TimeSpan.FromSeconds(20))) return "**hung**";
            if (run.Exception is { } e) return $"**crashed: {e.InnerException?.GetType().Name}**";
            lock (errors)
                if (errors.Count > 0) return $"**error: {errors[0].Split('\n')[0]}**";
            if (File.ReadAllText(outside) != Precious) return "**wrote outside**";
            long written = Written(root, path, kind);
            if (written > MaxWritten) return $"**{written >> 20} MB written**";
            // The control case has no planted thing to compare, so it asks Done whether the
            // session left its files; without it, a session that did nothing could pass the other
            // checks.
            if (kind == "nothing") return Done(folders) is { } missing ? $"**{missing}**" : $"ok {watch.Elapsed.TotalSeconds:0.0} s, all written";
            return $"ok {watch.Elapsed.TotalSeconds:0.0} s, " + (StillThere(path, kind, outside) ? "kept" : "replaced");
        }
        finally
        {
            // Removal is best effort: a hung session may still be using the folder, and a failure
            // here must not replace the cell already chosen.
            try { Directory.Delete(root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private static void Play(string assets, AppFolders folders)
    {
        var scenes = SceneManager.ForDesktop(Platform.CreateHeadless(), folders);
        MainMenuScr? menu = null;
        GamePlayScr? game = null;
        scenes.Register(MapScenes.MenuScene, s => menu = MenuScene.Build(s, assets, pictures: false));
        scenes.Register(MapScenes.GameSceneOfMap(0), s => game = GameScreenScene.Build(s, assets, 0, loadPicture: false).Holder);
        var prefs = scenes.Preferences;
        // These preferences are set before the menu loads, so that its start finds them. The
        // scenario string is 32 characters long with only the first a plus, in step with the
        // planted Scenario_0.kd, and the other key gives slot 1 a country.
        prefs.SetString("MAP_0_Scenarios_UnOfficial", "+" + new string('-', 31));
        prefs.SetInt(GamePlayScr.DAT_P_Slot_Country_ + "1", 0);

        scenes.LoadScene(MapScenes.MenuScene);
        Until(scenes, () => menu!.Scene_GameIsLoaded, "the menu never started");
        var m = menu!;
        // Done reads this value back from the preferences file, so the two must change together.
        prefs.SetString("SET_P_SFX_0", "-");
        foreach (var key in new[] { "mmn button modifications", "mod button create country", "act m1 button accept", "mod button accept" })
            Tap(scenes, m, key);
        Tap(scenes, m, "mmn button load game");
        // The card is enabled by force, so that the tap on slot 1 does not depend on the state the
        // menu gave it.
        if (m.DAT_P_Slots_OUTs[1] is { } card) card.Enabled = true;
        Tap(scenes, m, "dat button slot");
        if (m.EVE_P_Main is { ActiveSelf: true }) Tap(scenes, m, "eve button b");

        // a game screen of its own (the developer's view of the map), saved into the slot
        prefs.DeleteKey(GamePlayScr.Pref_SlotForLoad);
        scenes.LoadScene(MapScenes.GameSceneOfMap(0));
        Until(scenes, () => game!.Scene_GameIsLoaded, "the game screen never started");
        game!.Data_Do_Save(1);
        scenes.Shutdown();
    }

    // with nothing planted, what the run must have left: the control that it does what it says
    private static string? Done(AppFolders folders)
    {
        if (Preferences.Load(Path.Combine(folders.Config, Preferences.FileName)).GetString("SET_P_SFX_0") != "-") return "no setting saved";
        if (!File.Exists(Path.Combine(folders.Data, SceneManager.LogFileName))) return "no log";
        var countries = StoredRecordFiles.Read<Data_Countries>(Path.Combine(folders.Data, "countries", StoredRecordFiles.CountriesFileName));
        // The list pattern needs a non-null string that begins with a plus; null and the empty
        // string count as no country.
        if (countries.Obj_String_Variables[120]?[0] is not ['+', ..]) return "no custom country saved";
        if (!StoredRecordFiles.TryRead<Data_Game>(Path.Combine(folders.Data, "saves", StoredRecordFiles.SaveFileName(1)), out _, out _)) return "no game saved";
        return null;
    }

    private static void Tap(SceneManager scenes, MainMenuScr m, string key)
    {
        m.MUI_P_TapOn_Buttons(key);
        scenes.StepFrames(4, 0.05f);
    }

    private static void Until(SceneManager scenes, Func<bool> done, string what)
    {
        // At most 400 frames of 0.05 s, which is 20 s of game time and separate from the 20 s of
        // real time that Run allows.
        if (!scenes.StepUntil(done, 400, 0.05f)) throw new TimeoutException(what);
    }

    // what the run wrote: every regular file of the root but the planted ones and the file outside, by size
    private static long Written(string root, string planted, string kind)
    {
        long total = 0;
        // Skipping reparse points leaves symbolic links out, so the size of a link's target is not
        // added. Setting the property also replaces its default, which would skip hidden files.
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint, IgnoreInaccessible = true };
        foreach (var file in Directory.EnumerateFiles(root, "*", options))
        {
            // A file of exactly 2,147,483,648 bytes is ignored under any name, so a planted file
            // that was moved aside does not count as written. If a smaller file took its place,
            // that one is counted.
            if (kind == "sparse 2 GB file" && new FileInfo(file).Length == 2L << 30) continue;
            if (file == planted && kind != "sparse 2 GB file") continue;
            total += new FileInfo(file).Length;
        }
        return total;
    }

    private static bool StillThere(string path, string kind, string outside) => kind switch
    {
        "named pipe" or "link to a pipe" or "link to /dev/zero" or "link to /dev/null" => Files.KindOf(path) == FileKind.Special,
        "folder" => Directory.Exists(path),
        "link to nothing" => Files.KindOf(path) == FileKind.DanglingLink,
        "link to a file outside" => new FileInfo(path).LinkTarget == outside,
        _ => File.Exists(path) && new FileInfo(path).Length == 2L << 30,
    };

    private static void Plant(string kind, string path, string outside)
    {
        switch (kind)
        {
            case "named pipe": Fifo(path); break;
            case "link to a pipe": Fifo(path + ".fifo"); File.CreateSymbolicLink(path, path + ".fifo"); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link to /dev/null": File.CreateSymbolicLink(path, "/dev/null"); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link to nothing": File.CreateSymbolicLink(path, path + ".gone"); break;
            case "link to a file outside": File.CreateSymbolicLink(path, outside); break;
            // SetLength gives the file its length without writing data, so it takes little disk
            // space where the file system supports holes. The long literal matters: 2 << 30 in int
            // arithmetic is negative.
            default:
                using (var fs = new FileStream(path, FileMode.CreateNew)) fs.SetLength(2L << 30);
                break;
        }
    }

    private static void Fifo(string path)
    {
        // The mode is octal 600, read and write for the owner. The error number is available
        // because the import sets SetLastError.
        if (mkfifo(path, 0b110_000_000) != 0) throw new IOException($"mkfifo {path}: error {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
