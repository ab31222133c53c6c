using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

// Plays the real program (the Release build of src/Desktop, or the programs named) through its window with
// an input script, as a player does, and reads what it reports (SOVEREIGN_RUN_REPORT=1). Run it under Xvfb, e.g.
//   LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" dotnet bench/Journey/bin/Release/net10.0/Journey.dll memory 3
// Usage: Journey memory|rounds|freezes|handover [runs] [program.dll ...]
//   memory: a bare window's resident memory, then menu, a new game of America in 2025 as Canada, a turn ended (the autosave), back to the menu, then ten
//           loads of the autosave from the menu and back; per step the managed heap after a full collection, the
//           resident memory and its peak so far; the time from "Play" and from the load's "Yes" to the game screen's
//           first frame; frames over 100 ms.
//   rounds: a watched game of Europe (spectator mode) played by the continue button; the time of each round.
//   gallery: every gallery state held for 120 frames at the program's frame cap, its median frame rate beside a bare
//           window's (a window of the same size and cap that draws nothing), measured before and after the gallery;
//           for each state below 0.9 of the bare window, how many of its frames repeated the one before.
//   freezes: every gallery state of the menu and the game screen entered as the gallery enters it (its panel opened,
//           its tab or map switched by the keys its buttons send), the longest frame of each, with a bare window's
//           frames in the same run.
//   handover: a new game, back to the menu, three loads of its autosave: from "Play" and from each load's "Yes" to the
//           game screen's first frame and to the game ready, and the longest frame in between.
// Several programs run in turn, run by run, so that a before and an after meet the same load of the machine.
string mode = args.Length > 0 ? args[0] : "memory";
if (mode == "gallery")
{
    Gallery.Run(args.Length > 1 ? args[1] : DefaultProgram());
    return;
}
if (mode == "freezes")
{
    var shown = args.Length > 2 ? args[2..].Select(Path.GetFullPath).ToArray() : [DefaultProgram()];
    Freezes.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1, shown);
    return;
}
int runs = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 3;
var programs = args.Length > 2 ? args[2..].Select(Path.GetFullPath).ToArray() : [DefaultProgram()];
string folder = Path.Combine(Path.GetTempPath(), "journey-" + Environment.ProcessId);
Directory.CreateDirectory(folder);
string script = Path.Combine(folder, mode + ".script");
File.WriteAllText(script, mode == "rounds" ? Scripts.Rounds : mode == "handover" ? Scripts.HandOver : Scripts.Memory);

if (mode == "memory") Console.WriteLine(Gallery.BareMemory(300));
var results = programs.ToDictionary(p => p, _ => new List<Report>());
for (int run = 0; run < runs; run++)
    foreach (var program in programs)
    {
        var report = Report.Run(program, script);
        results[program].Add(report);
        Console.Error.WriteLine($"run {run + 1}, {program}: {report.Lines.Count} report lines, exit {report.ExitCode}");
    }

foreach (var (program, reports) in results)
{
    Console.WriteLine();
    Console.WriteLine($"{program} ({reports.Count} runs)");
    if (mode == "rounds") Tables.Rounds(reports);
    else if (mode == "handover") Tables.HandOver(reports);
    else Tables.Memory(reports);
}
Directory.Delete(folder, recursive: true);

// The copy of the program built beside this benchmark has the benchmark's dependency list, which lacks the window's
// native library; the program's own Release build has it.
static string DefaultProgram()
{
    string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));
    string program = Path.Combine(root, "src", "Desktop", "bin", "Release", "net10.0", "Sovereign.dll");
    if (!File.Exists(program)) throw new FileNotFoundException("build the program first: dotnet build -c Release src/Desktop", program);
    return program;
}

sealed record Report(List<string> Lines, int ExitCode)
{
    public static Report Run(string program, string script)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { program, "--input-script", script }) start.ArgumentList.Add(a);
        start.Environment["SOVEREIGN_RUN_REPORT"] = "1";
        using var p = Process.Start(start)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var lines = new List<string>();
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
            if (line.StartsWith("run report: ", StringComparison.Ordinal)) lines.Add(line["run report: ".Length..]);
        p.WaitForExit();
        return new Report(lines, p.ExitCode);
    }

    public static double Ms(string line) => double.Parse(Regex.Match(line, @" at (\d+) ms").Groups[1].Value, CultureInfo.InvariantCulture);
}

static class Tables
{
    static string F(double v) => v.ToString("0", CultureInfo.InvariantCulture);
    static string Range(IEnumerable<double> values)
    {
        var v = values.Order().ToList();
        return v.Count == 0 ? "-" : $"{F(v[0])} / {F(v[v.Count / 2])} / {F(v[^1])}";
    }

    public static void Memory(List<Report> reports)
    {
        // per step: the settled lines in order (menu, game, menu, game, ...)
        var steps = new List<List<(double Heap, double Rss, double Peak)>>();
        var play = new List<double>();
        var load = new List<double>();
        var longFrames = new List<double>();
        foreach (var r in reports)
        {
            int i = 0;
            foreach (var line in r.Lines)
            {
                var m = Regex.Match(line, @"^scene \d+ settled, heap ([\d.]+) MiB, resident ([\d.]+) MiB, peak ([\d.]+) MiB");
                if (!m.Success) continue;
                if (steps.Count <= i) steps.Add(new());
                steps[i++].Add((D(m.Groups[1].Value), D(m.Groups[2].Value), D(m.Groups[3].Value)));
            }
            // the script's taps that start a game: "Play" (line 11) and each load's "Yes"
            double? tapped = null;
            bool first = true;
            foreach (var line in r.Lines)
            {
                if (line.StartsWith("script line", StringComparison.Ordinal)) tapped = Report.Ms(line);
                else if (Regex.IsMatch(line, @"^scene [1-4] first frame") && tapped is { } t)
                {
                    (first ? play : load).Add(Report.Ms(line) - t);
                    first = false;
                }
                else if (line.StartsWith("long frame", StringComparison.Ordinal))
                    longFrames.Add(D(Regex.Match(line, @"^long frame (\d+)").Groups[1].Value));
            }
        }
        Console.WriteLine("| step | heap MiB (min / median / max) | resident MiB | peak MiB |");
        Console.WriteLine("|---|---|---|---|");
        for (int i = 0; i < steps.Count; i++)
        {
            string name = i == 0 ? "first menu" : i == 1 ? "new game" : i % 2 == 0 ? $"menu after game {i / 2}" : $"load {i / 2}";
            Console.WriteLine($"| {name} | {Range(steps[i].Select(s => s.Heap))} | {Range(steps[i].Select(s => s.Rss))} | {Range(steps[i].Select(s => s.Peak))} |");
        }
        Console.WriteLine();
        Console.WriteLine($"\"Play\" to the game screen's first frame ms: {Range(play)}; a load's \"Yes\" to it: {Range(load)}");
        Console.WriteLine($"frames over 100 ms: {longFrames.Count} in {reports.Count} runs, longest {(longFrames.Count > 0 ? F(longFrames.Max()) : "-")} ms");
    }

    /// <summary>Per hand-over ("Play", then each load's "Yes"): the time to the game screen's first frame, to the game
    /// ready, and the longest frame in between (the tap's own frame included).</summary>
    public static void HandOver(List<Report> reports)
    {
        var first = new List<double>[2] { new(), new() };
        var ready = new List<double>[2] { new(), new() };
        var worst = new List<double>[2] { new(), new() };
        // the frames over 100 ms of each kind, as the report tells them (length, step, drawing)
        var slow = new List<string>[2] { new(), new() };
        foreach (var r in reports)
        {
            // from the tap (the last before the new screen's first frame) to the game ready
            double? tapped = null;
            bool shown = false;
            double longest = 0;
            int kind = 0;
            foreach (var line in r.Lines)
            {
                if (line.StartsWith("script line", StringComparison.Ordinal))
                {
                    if (!shown) (tapped, longest) = (Report.Ms(line), 0);
                }
                else if (tapped == null) continue;
                else if (Regex.Match(line, @"^scene [1-4] first frame at \d+ ms( \(frame (\d+) ms)?") is { Success: true } m)
                {
                    // (an earlier program's report does not tell the first frame's own length)
                    first[kind].Add(Report.Ms(line) - tapped.Value);
                    if (m.Groups[2].Success) longest = Math.Max(longest, D(m.Groups[2].Value));
                    if (m.Groups[2].Success && D(m.Groups[2].Value) > 100) slow[kind].Add(Regex.Match(line, @"\((.*)\)").Groups[1].Value + ", the first");
                    shown = true;
                }
                else if (line.StartsWith("long frame", StringComparison.Ordinal))
                {
                    longest = Math.Max(longest, D(Regex.Match(line, @"^long frame (\d+)").Groups[1].Value));
                    slow[kind].Add(Regex.Replace(line, @"^long frame (\d+ ms) at \d+ ms \(frame \d+, scene \d+, (.*)\)$", "$1, $2"));
                }
                else if (shown && Regex.IsMatch(line, @"^scene [1-4] ready"))
                {
                    ready[kind].Add(Report.Ms(line) - tapped.Value);
                    worst[kind].Add(longest);
                    (tapped, shown, kind) = (null, false, 1);
                }
            }
        }
        Console.WriteLine("| hand-over | to the first frame ms (min / median / max) | to the game ready ms | longest frame ms |");
        Console.WriteLine("|---|---|---|---|");
        string[] names = ["\"Play\" (a new game)", "a load's \"Yes\""];
        for (int k = 0; k < 2; k++) Console.WriteLine($"| {names[k]} | {Range(first[k])} | {Range(ready[k])} | {Range(worst[k])} |");
        for (int k = 0; k < 2; k++) Console.WriteLine($"frames over 100 ms, {names[k]}: {(slow[k].Count == 0 ? "none" : string.Join("; ", slow[k]))}");
    }

    public static void Rounds(List<Report> reports)
    {
        var rounds = new List<double>();
        var first = new List<double>();
        foreach (var r in reports)
        {
            var turns = r.Lines.Where(l => l.StartsWith("turn ", StringComparison.Ordinal)).Select(Report.Ms).ToList();
            for (int i = 1; i < turns.Count; i++) rounds.Add(turns[i] - turns[i - 1]);
            // the first whole round of the process, where its code runs for the first time
            if (turns.Count > 1) first.Add(turns[1] - turns[0]);
        }
        Console.WriteLine($"rounds timed: {rounds.Count}; ms a round (min / median / max): {Range(rounds)}; the first round of each run: {Range(first)}");
    }

    static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);
}

static class Scripts
{
    // new game: America, 2025, the player tab, Canada, Play (line 11)
    const string NewGame = """
        wait-scene menu
        wait 100
        tap 200 143
        wait 30
        tap 145 261
        wait 30
        tap 870 48
        wait 20
        tap 108 177
        wait 20
        tap 495 655
        wait-scene game
        wait 100
        """;

    const string EndTurnThenMenu = """
        key Enter
        wait 20
        tap 1223 632
        wait 10
        key Enter
        wait 400
        key Enter
        wait 10
        """;

    const string ToMenu = """
        key Escape
        wait 20
        tap 640 573
        wait 20
        key Enter
        wait-scene menu
        wait 100
        """;

    // Load game, the autosave, Accept, and Enter for the question's Yes (questions and announcements are answered by
    // Enter, wherever their panels stand)
    const string Load = """
        tap 200 189
        wait 30
        tap 255 250
        wait 10
        tap 512 559
        wait 20
        key Enter
        wait-scene game
        wait 100
        key Enter
        wait 20
        """;

    public static string Memory => NewGameThenLoads(10);

    // a new game, back to the menu, three loads of its autosave
    public static string HandOver => NewGameThenLoads(3);

    private static string NewGameThenLoads(int loads)
    {
        var s = new StringBuilder();
        s.AppendLine(NewGame).AppendLine(EndTurnThenMenu).AppendLine(ToMenu);
        for (int i = 0; i < loads; i++) s.AppendLine(Load).AppendLine(ToMenu);
        return s.ToString();
    }

    // a watched game of Europe: New game (the first map), spectator mode, the announcement's Play, the continue
    // button and its question; then twenty seconds of rounds
    public const string Rounds = """
        wait-scene menu
        wait 100
        tap 200 143
        wait 30
        tap 870 48
        wait 20
        tap 783 655
        wait-scene game
        wait 60
        key Enter
        wait 20
        tap 1223 632
        wait 10
        key Enter
        wait 2400
        """;
}

static class Freezes
{
    public static void Run(int runs, string[] programs)
    {
        var states = programs.ToDictionary(p => p, _ => new Dictionary<string, List<(double Ms, string Detail)>>());
        var bare = new List<double>();
        for (int run = 0; run < runs; run++)
            foreach (var program in programs)
            {
                bare.Add(Gallery.BareLongest(300));
                foreach (var (name, ms, detail) in Entered(program))
                {
                    if (!states[program].TryGetValue(name, out var list)) states[program][name] = list = new();
                    list.Add((ms, detail));
                }
                Console.Error.WriteLine($"run {run + 1}, {program}: {states[program].Count} states");
            }
        bare.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bare window, longest of 300 frames (min / median / max): {bare[0]:0.0} / {bare[bare.Count / 2]:0.0} / {bare[^1]:0.0} ms"));
        foreach (var (program, byState) in states)
        {
            var worst = byState.Select(kv => (Name: kv.Key, Ms: kv.Value.Max(v => v.Ms), kv.Value.MaxBy(v => v.Ms).Detail)).OrderByDescending(s => s.Ms).ToList();
            Console.WriteLine();
            Console.WriteLine($"{program}: {worst.Count} states; longest frame of a state (min / median / max) {Range(worst.Select(w => w.Ms))} ms; over 100 ms: {worst.Count(w => w.Ms > 100)}");
            foreach (var (name, ms, detail) in worst.Where(w => w.Ms > 100).Concat(worst.Where(w => w.Ms <= 100).Take(5)))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name}: {ms:0} ms ({detail})"));
            var panels = worst.GroupBy(w => string.Join('-', w.Name.Split('-').Take(2))).Select(g => (Panel: g.Key, Ms: g.Max(w => w.Ms))).OrderByDescending(p => p.Ms);
            Console.WriteLine("  by panel: " + string.Join(", ", panels.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Panel} {p.Ms:0}"))));
        }
    }

    static string Range(IEnumerable<double> values)
    {
        var v = values.Order().ToList();
        return v.Count == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{v[0]:0} / {v[v.Count / 2]:0} / {v[^1]:0}");
    }

    // the gallery run once: each state's longest frame while it was entered and held
    static List<(string Name, double Ms, string Detail)> Entered(string program)
    {
        string folder = Path.Combine(Path.GetTempPath(), "journey-freezes-" + Environment.ProcessId);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { program, "--gallery", folder }) start.ArgumentList.Add(a);
        start.Environment["SOVEREIGN_RUN_REPORT"] = "1";
        // as a player's window runs (pictures go up a part a frame, the computer's work in slices), each state held for
        // 30 frames after its picture, so that what it started to upload is counted with it
        start.Environment["SOVEREIGN_GALLERY_PACED"] = "1";
        start.Environment["SOVEREIGN_GALLERY_HOLD"] = "30";
        var found = new List<(string, double, string)>();
        using (var p = Process.Start(start)!)
        {
            p.ErrorDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
            {
                var m = Regex.Match(line, @"^run report: gallery entered (\S+), longest frame ([\d.]+) ms \((.*)\) of (\d+) frames, median ([\d.]+) ms");
                if (m.Success) found.Add((m.Groups[1].Value, double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture), $"{m.Groups[3].Value}, {m.Groups[4].Value} frames, median {m.Groups[5].Value} ms"));
            }
            p.WaitForExit();
        }
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        return found;
    }
}

static class Gallery
{
    public static void Run(string program)
    {
        double bareBefore = Bare(600);
        string folder = Path.Combine(Path.GetTempPath(), "journey-gallery-" + Environment.ProcessId);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.GetFullPath(program), "--gallery", folder }) start.ArgumentList.Add(a);
        start.Environment["SOVEREIGN_RUN_REPORT"] = "1";
        start.Environment["SOVEREIGN_GALLERY_HOLD"] = "120";
        var states = new List<(string Name, double Fps, string Kept)>();
        using (var p = Process.Start(start)!)
        {
            p.ErrorDataReceived += (_, e) => { if (e.Data != null && !e.Data.StartsWith("20", StringComparison.Ordinal)) Console.Error.WriteLine(e.Data); };
            p.BeginErrorReadLine();
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
            {
                var m = Regex.Match(line, @"^run report: gallery state (\S+), median frame [\d.]+ ms, ([\d.]+) fps(?:.*, (\d+ of \d+) frames kept, (\d+) redrawn in part)?");
                if (m.Success) states.Add((m.Groups[1].Value, double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture), m.Groups[3].Success ? $"{m.Groups[3].Value} ({m.Groups[4].Value} in part)" : ""));
            }
            p.WaitForExit();
        }
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        double bareAfter = Bare(600);
        double bare = Math.Min(bareBefore, bareAfter);
        var below = states.Where(s => s.Fps < 0.9 * bare).OrderBy(s => s.Fps).ToList();
        var fps = states.Select(s => s.Fps).Order().ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bare window {bareBefore:0.0} fps before, {bareAfter:0.0} after; {states.Count} gallery states, fps min / median / max {fps.FirstOrDefault():0.0} / {(fps.Count > 0 ? fps[fps.Count / 2] : 0):0.0} / {fps.LastOrDefault():0.0}"));
        Console.WriteLine($"states below 0.9 of the bare window ({0.9 * bare:0.0} fps): {below.Count}");
        foreach (var (name, f, kept) in below)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name}: {f:0.0} fps{(kept.Length > 0 ? $", {kept} frames shown from the kept copy" : "")}"));
    }

    // a window of the program's size and frame cap that draws nothing: the median frame rate of its frames
    static double Bare(int frames) => 1000 / BareFrames(frames)[frames / 2];

    /// <summary>The longest of <paramref name="frames"/> frames of a bare window, in ms.</summary>
    public static double BareLongest(int frames) => BareFrames(frames)[^1];

    /// <summary>The resident memory of this process with a bare window open after <paramref name="frames"/>
    /// frames: what the runtime, the window and the renderer's libraries hold before a program has anything.</summary>
    public static string BareMemory(int frames)
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib_cs.Raylib.InitWindow(1280, 720, "bare");
        Raylib_cs.Raylib.SetTargetFPS(120);
        for (int i = 0; i < frames; i++)
        {
            Raylib_cs.Raylib.BeginDrawing();
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib_cs.Raylib.EndDrawing();
        }
        var status = File.ReadAllLines("/proc/self/status").ToDictionary(l => l.Split(':')[0], l => l.Split(':')[1].Trim());
        Raylib_cs.Raylib.CloseWindow();
        static long MiB(string kb) => long.Parse(kb.Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        return $"bare window after {frames} frames: resident {MiB(status["VmRSS"])} MiB, peak {MiB(status["VmHWM"])} MiB";
    }

    // the sorted frame times of a bare window of the program's size and frame cap, after 60 to settle
    static List<double> BareFrames(int frames)
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib_cs.Raylib.InitWindow(1280, 720, "bare");
        Raylib_cs.Raylib.SetTargetFPS(120);
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        double last = 0;
        for (int i = 0; i < frames + 60; i++)
        {
            Raylib_cs.Raylib.BeginDrawing();
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib_cs.Raylib.EndDrawing();
            double now = clock.Elapsed.TotalMilliseconds;
            if (i >= 60) times.Add(now - last);
            last = now;
        }
        Raylib_cs.Raylib.CloseWindow();
        times.Sort();
        return times;
    }
}

