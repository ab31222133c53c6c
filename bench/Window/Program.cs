using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

// Starts the real program (Sovereign.dll, built beside this benchmark) on the main menu and on each game screen,
// with the program's own window settings, and reads what it reports (SOVEREIGN_RUN_REPORT=1): the time from the
// start of the process to its first drawn frame, the frame rate after the first 120 frames with the median and 95th
// percentile of the time between frames, the peak memory, the renderer and whether the window multisamples. Run it
// under Xvfb, e.g.
//   LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" dotnet bench/Window/bin/Release/net10.0/Window.dll
// Usage: Window [runs] [frames]   (default 3 runs of 600 frames per screen)
int runs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3;
int frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 600;
string program = Path.Combine(AppContext.BaseDirectory, "Sovereign.dll");
string[] screens = ["main menu", "game screen, map 0", "game screen, map 1", "game screen, map 2", "game screen, map 3"];

var rows = new List<string>();
string renderer = "?", multisampling = "?";
for (int scene = 0; scene < screens.Length; scene++)
{
    var first = new List<double>();
    var fps = new List<double>();
    var peak = new List<double>();
    var median = new List<double>();
    var p95 = new List<double>();
    for (int run = 0; run < runs; run++)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { program, "--scene", scene.ToString(CultureInfo.InvariantCulture), "--frames", frames.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        start.Environment["SOVEREIGN_RUN_REPORT"] = "1";
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
        {
            if (line == "run report: first frame drawn") first.Add(clock.Elapsed.TotalMilliseconds);
            var m = Regex.Match(line, @"^run report: frames \d+, ([\d.]+) fps .*\(median ([\d.]+) ms, p95 ([\d.]+) ms\), peak memory (\d+) MiB, renderer (.*), multisampling (\w+)$");
            if (m.Success)
            {
                fps.Add(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
                median.Add(double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
                p95.Add(double.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture));
                peak.Add(double.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture));
                renderer = m.Groups[5].Value;
                multisampling = m.Groups[6].Value;
            }
        }
        p.WaitForExit();
        if (p.ExitCode != 0) Console.Error.WriteLine($"{screens[scene]}: the program ended with {p.ExitCode}");
    }
    string Range(List<double> v, string format) => v.Count == 0 ? "-" : v.Min() == v.Max()
        ? v[0].ToString(format, CultureInfo.InvariantCulture)
        : $"{v.Min().ToString(format, CultureInfo.InvariantCulture)}–{v.Max().ToString(format, CultureInfo.InvariantCulture)}";
    rows.Add($"| {screens[scene]} | {Range(first, "0")} | {Range(fps, "0")} | {Range(median, "0.0")} | {Range(p95, "0.0")} | {Range(peak, "0")} |");
    Console.WriteLine(rows[^1]);
}
Console.WriteLine();
Console.WriteLine($"renderer {renderer}, multisampling {multisampling}, {runs} runs of {frames} frames per screen");
Console.WriteLine("| screen | start to first frame ms | fps | median frame ms | p95 frame ms | peak memory MiB |");
Console.WriteLine("|---|---|---|---|---|---|");
foreach (var row in rows) Console.WriteLine(row);
