using System.Globalization;
using System.Numerics;

namespace Sovereign.Engine.Input;

/// <summary>One step of an input script.</summary>
public abstract record ScriptStep(int Line);
/// <summary>Lets <paramref name="Frames"/> frames pass with the pointer at rest.</summary>
public sealed record WaitStep(int Line, int Frames) : ScriptStep(Line);
/// <summary>Waits until the scene of the <paramref name="Scene"/> kind ("menu" or "game") is shown and has finished
/// loading, for at most <paramref name="Frames"/> frames (more is a failure of the run).</summary>
public sealed record WaitSceneStep(int Line, string Scene, int Frames) : ScriptStep(Line);
/// <summary>Presses the left button at <paramref name="At"/>, holds it for <paramref name="Frames"/> frames, releases.</summary>
public sealed record TapStep(int Line, Vector2 At, int Frames) : ScriptStep(Line);
/// <summary>Presses at <paramref name="From"/>, moves to <paramref name="To"/> over <paramref name="Frames"/> frames, releases
/// there.</summary>
public sealed record DragStep(int Line, Vector2 From, Vector2 To, int Frames) : ScriptStep(Line);
public sealed record KeyStep(int Line, InputKey Key) : ScriptStep(Line);
public sealed record TextStep(int Line, string Text) : ScriptStep(Line);
public sealed record WheelStep(int Line, float Notches, Vector2 At) : ScriptStep(Line);
/// <summary>Writes the window as a PNG into <paramref name="File"/> (relative to the script's folder).</summary>
public sealed record ShotStep(int Line, string File) : ScriptStep(Line);

/// <summary>A script of timed input for the window, read from a file the player names: one step a line, blank lines
/// and lines beginning with '#' skipped. Positions are window pixels from the top-left corner. The steps:
/// <code>
/// wait FRAMES
/// wait-scene menu|game [FRAMES]
/// tap X Y [FRAMES]
/// drag X1 Y1 X2 Y2 [FRAMES]
/// key Escape|Enter|Tab|Backspace|Delete|Left|Right|Home|End
/// text "TYPED TEXT"
/// wheel NOTCHES X Y
/// shot FILE.png
/// </code>
/// The file is read strictly: the first bad line stops the reading with a message naming the line.</summary>
public static class InputScript
{
    public const int MaxFrames = 100_000, DefaultTapFrames = 2, DefaultDragFrames = 20, DefaultSceneFrames = 6000;
    private const long MaxFileBytes = 1 << 20;

    /// <summary>Reads a script file; false with a message for a missing, too large or bad file, a folder, or anything
    /// that is no regular file (a pipe or device is refused, never read: it could wait or run for ever).</summary>
    public static bool TryLoad(string path, Vector2 window, out List<ScriptStep> steps, out string error)
    {
        steps = [];
        try
        {
            switch (Storage.Files.KindOf(path))
            {
                case Storage.FileKind.Missing or Storage.FileKind.DanglingLink:
                    error = $"The input script {path} does not exist.";
                    return false;
                case Storage.FileKind.Folder:
                    error = $"The input script {path} is a directory, not a file.";
                    return false;
                case Storage.FileKind.Special:
                    error = $"The input script {path} is not a regular file (a pipe, device or socket).";
                    return false;
            }
            ReadOnlySpan<byte> bytes = Storage.Files.ReadAllBytes(path, MaxFileBytes);
            if (bytes.StartsWith(System.Text.Encoding.UTF8.Preamble)) bytes = bytes[System.Text.Encoding.UTF8.Preamble.Length..];
            return TryParse(System.Text.Encoding.UTF8.GetString(bytes), window, out steps, out error, path);
        }
        catch (InvalidDataException)
        {
            error = $"The input script {path} is larger than 1 MB.";
            return false;
        }
        catch (Storage.NotARegularFileException)
        {
            error = $"The input script {path} is not a regular file (a pipe, device or socket).";
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"The input script {path} cannot be read: {e.Message}";
            return false;
        }
    }

    /// <summary>Parses the text of a script for a window of <paramref name="window"/> pixels.</summary>
    public static bool TryParse(string text, Vector2 window, out List<ScriptStep> steps, out string error, string name = "script")
    {
        steps = [];
        error = "";
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var step = ParseLine(line, i + 1, window, out string? problem);
            if (step == null)
            {
                error = $"{name}:{i + 1}: {problem} (\"{line}\")";
                steps = [];
                return false;
            }
            steps.Add(step);
        }
        if (steps.Count == 0) { error = $"{name}: the script has no steps."; return false; }
        return true;
    }

    private static ScriptStep? ParseLine(string line, int n, Vector2 window, out string? problem)
    {
        problem = null;
        int space = line.IndexOf(' ', StringComparison.Ordinal);
        string verb = space < 0 ? line : line[..space];
        string rest = space < 0 ? "" : line[(space + 1)..].Trim();
        if (verb == "text")
        {
            if (rest.Length < 2 || rest[0] != '"' || rest[^1] != '"') { problem = "text needs its text in double quotes"; return null; }
            string typed = rest[1..^1];
            if (typed.Any(char.IsControl)) { problem = "the text holds a control character"; return null; }
            return new TextStep(n, typed);
        }
        if (verb == "shot")
        {
            if (rest.Length == 0 || !rest.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) { problem = "shot needs a file name ending in .png"; return null; }
            if (Path.IsPathRooted(rest) || rest.Split('/', '\\').Contains("..")) { problem = "the picture's file must lie in the script's folder or below it"; return null; }
            if (rest.IndexOfAny(Path.GetInvalidPathChars()) >= 0 || rest.Any(char.IsControl)) { problem = "the picture's file name holds a character a file name cannot"; return null; }
            return new ShotStep(n, rest);
        }
        string[] a = rest.Length == 0 ? [] : rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (verb)
        {
            case "wait":
                return Count(a, 1, 1, ref problem) && Frames(a[0], ref problem, out int f) ? new WaitStep(n, f) : null;
            case "wait-scene":
                if (!Count(a, 1, 2, ref problem)) return null;
                if (a[0] is not ("menu" or "game")) { problem = "wait-scene waits for \"menu\" or \"game\""; return null; }
                int most = DefaultSceneFrames;
                return a.Length == 1 || Frames(a[1], ref problem, out most) ? new WaitSceneStep(n, a[0], most) : null;
            case "tap":
            {
                if (!Count(a, 2, 3, ref problem) || !Point(a, 0, window, ref problem, out var at)) return null;
                int held = DefaultTapFrames;
                return a.Length == 2 || Frames(a[2], ref problem, out held) ? new TapStep(n, at, held) : null;
            }
            case "drag":
            {
                if (!Count(a, 4, 5, ref problem) || !Point(a, 0, window, ref problem, out var from) || !Point(a, 2, window, ref problem, out var to)) return null;
                int over = DefaultDragFrames;
                return a.Length == 4 || Frames(a[4], ref problem, out over) ? new DragStep(n, from, to, over) : null;
            }
            case "key":
                if (!Count(a, 1, 1, ref problem)) return null;
                if (!Enum.TryParse(a[0], ignoreCase: false, out InputKey key) || !Enum.IsDefined(key) || char.IsDigit(a[0][0]))
                {
                    problem = "key names one of " + string.Join(", ", Enum.GetNames<InputKey>());
                    return null;
                }
                return new KeyStep(n, key);
            case "wheel":
            {
                if (!Count(a, 3, 3, ref problem)) return null;
                if (!float.TryParse(a[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float notches) || !float.IsFinite(notches) || MathF.Abs(notches) > 100)
                {
                    problem = "wheel needs a number of notches from -100 to 100";
                    return null;
                }
                return Point(a, 1, window, ref problem, out var at) ? new WheelStep(n, notches, at) : null;
            }
        }
        problem = $"unknown step \"{verb}\" (the steps are wait, wait-scene, tap, drag, key, text, wheel, shot)";
        return null;
    }

    private static bool Count(string[] a, int least, int most, ref string? problem)
    {
        if (a.Length >= least && a.Length <= most) return true;
        problem = least == most ? $"the step takes {least} value(s)" : $"the step takes {least} to {most} values";
        return false;
    }

    private static bool Frames(string s, ref string? problem, out int frames)
    {
        if (int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames is >= 1 and <= MaxFrames) return true;
        problem = $"a number of frames is a whole number from 1 to {MaxFrames}";
        return false;
    }

    private static bool Point(string[] a, int i, Vector2 window, ref string? problem, out Vector2 at)
    {
        at = default;
        if (!int.TryParse(a[i], NumberStyles.None, CultureInfo.InvariantCulture, out int x) || !int.TryParse(a[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int y)
            || x >= window.X || y >= window.Y)
        {
            problem = $"a position is two whole numbers inside the {window.X} x {window.Y} window";
            return false;
        }
        at = new Vector2(x, y);
        return true;
    }
}
