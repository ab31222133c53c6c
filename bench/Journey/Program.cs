using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

// Plays the real program (Sovereign.dll, built beside this benchmark, or the programs named) through its window with
// an input script, as a player does, and reads what it reports (SOVEREIGN_RUN_REPORT=1). Run it under Xvfb, e.g.
//   LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" dotnet bench/Journey/bin/Release/net10.0/Journey.dll memory 3
// Usage: Journey memory|rounds [runs] [program.dll ...]
//   memory: menu, a new game of America in 2025 as Canada, a turn ended (the autosave), back to the menu, then ten
//           loads of the autosave from the menu and back; per step the managed heap after a full collection, the
//           resident memory and its peak so far; the time from "Play" and from the load's "Yes" to the game screen's
//           first frame; frames over 100 ms.
//   rounds: a watched game of Europe (spectator mode) played by the continue button; the time of each round.
//   gallery: every gallery state held for 120 frames at the program's frame cap, its median frame rate beside a bare
//           window's (a window of the same size and cap that draws nothing), measured before and after the gallery.
// Several programs run in turn, run by run, so that a before and an after meet the same load of the machine.
string mode = args.Length > 0 ? args[0] : "memory";
if (mode == "gallery")
{
    Gallery.Run(args.Length > 1 ? args[1] : Path.Combine(AppContext.BaseDirectory, "Sovereign.dll"));
    return;
}
int runs = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 3;
var programs = args.Length > 2 ? args[2..].Select(Path.GetFullPath).ToArray() : [Path.Combine(AppContext.BaseDirectory, "Sovereign.dll")];
string folder = Path.Combine(Path.GetTempPath(), "journey-" + Environment.ProcessId);
Directory.CreateDirectory(folder);
string script = Path.Combine(folder, mode + ".script");
File.WriteAllText(script, mode == "rounds" ? Scripts.Rounds : Scripts.Memory);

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
    else Tables.Memory(reports);
}
Directory.Delete(folder, recursive: true);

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

    public static void Rounds(List<Report> reports)
    {
        var rounds = new List<double>();
        foreach (var r in reports)
        {
            var turns = r.Lines.Where(l => l.StartsWith("turn ", StringComparison.Ordinal)).Select(Report.Ms).ToList();
            for (int i = 1; i < turns.Count; i++) rounds.Add(turns[i] - turns[i - 1]);
        }
        Console.WriteLine($"rounds timed: {rounds.Count}; ms a round (min / median / max): {Range(rounds)}");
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
        tap 145 217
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

    public static string Memory
    {
        get
        {
            var s = new StringBuilder();
            s.AppendLine(NewGame).AppendLine(EndTurnThenMenu).AppendLine(ToMenu);
            for (int i = 0; i < 10; i++) s.AppendLine(Load).AppendLine(ToMenu);
            return s.ToString();
        }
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
        var states = new List<(string Name, double Fps)>();
        using (var p = Process.Start(start)!)
        {
            p.ErrorDataReceived += (_, e) => { if (e.Data != null && !e.Data.StartsWith("20", StringComparison.Ordinal)) Console.Error.WriteLine(e.Data); };
            p.BeginErrorReadLine();
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
            {
                var m = Regex.Match(line, @"^run report: gallery state (\S+), median frame [\d.]+ ms, ([\d.]+) fps");
                if (m.Success) states.Add((m.Groups[1].Value, double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)));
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
        foreach (var (name, f) in below) Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name}: {f:0.0} fps"));
    }

    // a window of the program's size and frame cap that draws nothing: the median frame rate of its frames
    static double Bare(int frames)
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
        return 1000 / times[times.Count / 2];
    }
}
