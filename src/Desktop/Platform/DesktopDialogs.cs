using Sovereign.Engine;
using Sovereign.Engine.Platform;
using Sovereign.Engine.Storage;

namespace Sovereign.Desktop.Platform;

/// <summary>The desktop's file chooser through zenity or kdialog when present (run without a shell, answered on the
/// main thread), else the chooser drawn in the window.</summary>
public sealed class DesktopFilePicker(MainThreadQueue mainThread, InWindowChooser chooser) : IFilePicker
{
    private bool _picking;

    public bool IsPicking => _picking;

    public void Pick(Action<string?> picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (_picking) { picked(null); return; }
        _picking = true;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        void Answer(string? path) { _picking = false; picked(path is { Length: > 0 } && File.Exists(path) ? path : null); }

        if (Tools.Find("zenity") is { } zenity)
            Run(zenity, ["--file-selection", "--title=Choose a file", $"--filename={home}/"], Answer);
        else if (Tools.Find("kdialog") is { } kdialog)
            Run(kdialog, ["--getopenfilename", home, "--title", "Choose a file"], Answer);
        else
            chooser.Open(InWindowChooser.Mode.OpenFile, "Choose a file", home, Answer);
    }

    private void Run(string program, string[] args, Action<string?> answer) =>
        _ = Task.Run(async () =>
        {
            string? result = null;
            try { result = await Tools.RunDialog(program, args); }
            catch (Exception e) { Log.Warning($"The file chooser failed: {e.Message}"); }
            mainThread.Post(() => answer(result));
        });
}

/// <summary>"Share" on the desktop: export the file to a folder the user chooses (a save dialog of zenity or kdialog, or
/// the in-window folder chooser, where an existing file is never overwritten).</summary>
public sealed class DesktopShareSheet(MainThreadQueue mainThread, InWindowChooser chooser) : IShareSheet
{
    public void Share(string filePath, string subject, string text)
    {
        if (!File.Exists(filePath)) { Log.Warning($"Nothing to export: {filePath} is missing."); return; }
        string name = Path.GetFileName(filePath);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string title = string.IsNullOrWhiteSpace(subject) ? "Export" : "Export: " + subject;

        if (Tools.Find("zenity") is { } zenity)
            Run(zenity, ["--file-selection", "--save", "--confirm-overwrite", $"--title={title}", $"--filename={Path.Combine(home, name)}"], filePath, overwrite: true);
        else if (Tools.Find("kdialog") is { } kdialog)
            Run(kdialog, ["--getsavefilename", Path.Combine(home, name), "--title", title], filePath, overwrite: true);
        else
            chooser.Open(InWindowChooser.Mode.ChooseFolder, title, home, folder =>
            {
                if (folder != null) Copy(filePath, UniqueTarget(folder, name), overwrite: false);
            });
    }

    private void Run(string program, string[] args, string source, bool overwrite) =>
        _ = Task.Run(async () =>
        {
            string? target = null;
            try { target = await Tools.RunDialog(program, args); }
            catch (Exception e) { Log.Warning($"The export dialog failed: {e.Message}"); }
            if (target != null) mainThread.Post(() => Copy(source, target, overwrite));
        });

    /// <summary>folder/name, or "name (2).ext" and so on when that exists.</summary>
    public static string UniqueTarget(string folder, string name)
    {
        var target = Path.Combine(folder, name);
        string stem = Path.GetFileNameWithoutExtension(name), ext = Path.GetExtension(name);
        for (int i = 2; File.Exists(target) && i < 1000; i++) target = Path.Combine(folder, $"{stem} ({i}){ext}");
        return target;
    }

    // the copy is written beside the target and renamed over it, so a pipe or device picked as the target is
    // replaced rather than written into (which could wait for ever)
    private static void Copy(string source, string target, bool overwrite)
    {
        try
        {
            if (Path.GetFullPath(source) == Path.GetFullPath(target)) return;
            if (!overwrite && (File.Exists(target) || Directory.Exists(target)))
                throw new IOException($"{target} already exists.");
            // a file exported to a folder of the player's choosing gets the system's usual mode, not our private one
            using (var from = Files.OpenRead(source))
                Files.WriteAtomic(target, from.CopyTo, privateFile: false);
            Log.Info($"Exported {Path.GetFileName(source)} to {target}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"Could not export to {target}: {e.Message}");
        }
    }
}
