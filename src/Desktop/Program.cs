/*
 * Starts the desktop game: it reads the command line, prepares the run and returns the process
 * exit code. Main takes out the scene number first, then parses the other options, and either
 * checks a PNG and ends or opens the window, registers the scenes and runs the loop. Gallery and
 * script runs work in a scratch folder that is deleted at the end. Bad arguments or an unreadable
 * script end the run with code 2 before a window is opened.
 */
using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Input;

namespace Sovereign.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Comes first because the heap settings have to be in place before the window's and
        // renderer's threads start.
        Platform.NativeHeap.Configure();
        // The default covers threads started later, and the next line covers this one, so numbers
        // and dates are formatted alike whatever the system's locale.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        // Has to run before TryParse, which does not know "--scene" and would reject it as an
        // unknown argument.
        if (!TryTakeScene(ref args, out int scene, out var sceneError))
        {
            Console.Error.WriteLine(sceneError);
            return 2;
        }
        if (!TryParse(args, out var options, out var checkPng, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("Usage: Sovereign [--scene N] [--screenshot FILE --frames N] | [--input-script FILE [--language CODE]] | [--gallery DIR [--language CODE]] | [--check-png FILE]");
            return 2;
        }
        // A check ends here, without a window or scratch folder; other options given with it have
        // no effect beyond having to parse.
        if (checkPng != null) return ScreenshotCheck.Run(checkPng);
        List<ScriptStep>? steps = null;
        // The script is loaded before anything is created, so a faulty one leaves nothing to clean
        // up. The window size is passed along with it.
        if (options.InputScript != null && !InputScript.TryLoad(options.InputScript, new System.Numerics.Vector2(options.Width, options.Height), out steps, out var scriptError))
        {
            Console.Error.WriteLine(scriptError);
            return 2;
        }

        string? scratch = null;
        if (options.GalleryFolder != null || options.InputScript != null)
        {
            // the gallery's and a script's games start from no settings and no saves of the player's
            scratch = Path.Combine(Path.GetTempPath(), "sovereign-run-" + Environment.ProcessId);
            // The process id in the folder's name keeps runs going on at the same time apart.
            // Data, cache and config all move below it, so one delete in the finally block removes
            // them.
            options = options with { Folders = new Sovereign.Engine.Storage.AppFolders(Path.Combine(scratch, "data"), Path.Combine(scratch, "cache"), Path.Combine(scratch, "config")) };
        }
        try
        {
            string assets = DesktopApp.AssetsRoot();
            // the menu's files are read while the window opens
            if (options.GalleryFolder == null && scene == 0) Sovereign.Game.MenuScene.Prefetch(assets);
            Rendering.FontSet.Prefetch(Path.Combine(assets, "fonts"));
            // Declared inside the try block, so the app is disposed before the finally block
            // deletes the scratch folder it was given.
            using var app = new DesktopApp(options);
            app.Open();
            Sovereign.Game.MenuScene.Register(app.Scenes, assets);
            // only a game screen opened directly names its test ownership
            Sovereign.Game.GameScreenScene.Register(app.Scenes, assets, developmentCaption: scene > 0 && options.GalleryFolder == null && options.InputScript == null);
            if (options.Language != null)
            {
                // the scratch settings of the run: the menu and the game screens open in the language asked for
                Sovereign.Game.Gallery.Language = options.Language;
                Sovereign.Game.Gallery.Language_Do_Store(app.Scenes.Preferences, options.Language);
            }
            // The steps are non-null here, because a script that failed to load has already ended
            // the run. The script's own folder is passed as an absolute path.
            if (options.InputScript != null) app.Script = new InputScriptRun(app.Scenes, steps!, Path.GetDirectoryName(Path.GetFullPath(options.InputScript))!);
            // A gallery run gets its runner instead of a first scene, so "--scene" does not choose
            // a scene there.
            if (options.GalleryFolder != null) app.Gallery = new GalleryRunner(app.Scenes, options.GalleryFolder);
            else app.Scenes.LoadScene(scene);
            return app.Run();
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine(e.Message);
            return NoDisplayExitCode;
        }
        finally
        {
            // The folder may never have been created, for instance when opening the display failed
            // early, so its existence is checked first.
            if (scratch != null && Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The exit code of a run that found no display to open its window on.</summary>
    public const int NoDisplayExitCode = 3;

    /// <summary>Takes "--scene N" (0 the main menu, 1..4 the game screens of maps 0..3) out of the arguments.</summary>
    public static bool TryTakeScene(ref string[] args, out int scene, out string error)
    {
        scene = 0;
        error = "";
        int i = Array.IndexOf(args, "--scene");
        if (i < 0) return true;
        // A missing, non-numeric or out-of-range value fails alike. The bounds check on i + 1
        // comes first, so args[i + 1] is read only when it exists.
        if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out scene) || scene is < 0 or > 4)
        {
            error = "--scene needs a scene number from 0 to 4 (0 is the main menu, 1..4 are the game screens of maps 0..3).";
            return false;
        }
        // Cuts out the option and its value: "--frames 5 --scene 2" has i = 2 and leaves "--frames
        // 5". A second "--scene" stays in and is then rejected by TryParse.
        args = [.. args[..i], .. args[(i + 2)..]];
        return true;
    }

    /// <summary>
    /// Reads the options left to right and stops at the first bad one with a message in error. On
    /// false the other results may be partly filled and are not to be used.
    /// </summary>
    public static bool TryParse(string[] args, out DesktopOptions options, out string? checkPng, out string error)
    {
        options = new DesktopOptions();
        checkPng = null;
        error = "";
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Moves i onto the option's value, so the loop does not read it again as an option. At
            // the end of the arguments it gives null.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (a)
            {
                case "--screenshot":
                    var file = Next();
                    if (string.IsNullOrWhiteSpace(file)) { error = "--screenshot needs a file name."; return false; }
                    // The 30 frames are a fallback that respects either order: "--frames 5
                    // --screenshot a.png" keeps 5 here, and in the reverse order "--frames"
                    // overwrites the 30.
                    options = options with { ScreenshotPath = file, Frames = options.Frames == 0 ? 30 : options.Frames };
                    break;
                case "--frames":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 1)
                    { error = "--frames needs a whole number of at least 1."; return false; }
                    options = options with { Frames = n };
                    break;
                case "--gallery":
                    var folder = Next();
                    if (string.IsNullOrWhiteSpace(folder)) { error = "--gallery needs a folder."; return false; }
                    options = options with { GalleryFolder = folder };
                    break;
                case "--input-script":
                    var script = Next();
                    if (string.IsNullOrWhiteSpace(script)) { error = "--input-script needs a file name."; return false; }
                    options = options with { InputScript = script };
                    break;
                case "--language":
                    var code = Sovereign.Game.Gallery.Language_Code_Of(Next());
                    if (code == null) { error = "--language needs one of the codes " + Sovereign.Game.Gallery.Language_Codes + "."; return false; }
                    options = options with { Language = code };
                    break;
                case "--check-png":
                    checkPng = Next();
                    if (string.IsNullOrWhiteSpace(checkPng)) { error = "--check-png needs a file name."; return false; }
                    break;
                default:
                    error = $"Unknown argument: {a}";
                    return false;
            }
        }
        // Checked after the loop, so "--language" may stand before or after the option it depends
        // on.
        if (options.Language != null && options.GalleryFolder == null && options.InputScript == null)
        {
            // a player's own runs keep the language of the settings
            error = "--language goes with --gallery or --input-script.";
            return false;
        }
        return true;
    }
}
