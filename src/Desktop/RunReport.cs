using System.Diagnostics;
using System.Globalization;

namespace Sovereign.Desktop;

/// <summary>What a run of the window tells the benchmark that started it (environment SOVEREIGN_RUN_REPORT=1): a line
/// when the first frame is drawn, and at the end the frame rate after the first second and the peak memory.</summary>
internal sealed class RunReport
{
    private const int SettleFrames = 120;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _frames;
    private double _settledAt, _last;
    private readonly List<double> _intervals = new();

    public static RunReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable("SOVEREIGN_RUN_REPORT") == "1" ? new RunReport() : null;

    /// <summary>A frame has been drawn and shown.</summary>
    public void Drawn()
    {
        _frames++;
        if (_frames == 1)
        {
            Console.WriteLine("run report: first frame drawn");
            Console.Out.Flush();
        }
        double now = _clock.Elapsed.TotalMilliseconds;
        if (_frames == SettleFrames) _settledAt = now;
        if (_frames > SettleFrames) _intervals.Add(now - _last);
        _last = now;
    }

    public void End(string renderer, bool multisampling)
    {
        int counted = _frames - SettleFrames;
        double fps = counted > 0 ? counted * 1000 / (_last - _settledAt) : 0;
        _intervals.Sort();
        double median = _intervals.Count > 0 ? _intervals[_intervals.Count / 2] : 0, p95 = _intervals.Count > 0 ? _intervals[_intervals.Count * 95 / 100] : 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"run report: frames {_frames}, {fps:0.0} fps after the first {SettleFrames} (median {median:0.00} ms, p95 {p95:0.00} ms), peak memory {PeakMiB():0} MiB, renderer {renderer}, multisampling {(multisampling ? "on" : "off")}"));
        Console.Out.Flush();
    }

    /// <summary>The peak resident memory of the process (Linux), else its peak working set.</summary>
    private static double PeakMiB()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
    }
}
