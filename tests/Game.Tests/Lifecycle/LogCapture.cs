using Sovereign.Engine;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>Collects the warnings written to the log while it lives (from every thread: check with Contains).</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<string> _lines;

    public LogCapture(List<string> lines)
    {
        _lines = lines;
        Log.Written += OnWritten;
    }

    private void OnWritten(LogLevel level, string message)
    {
        if (level != LogLevel.Warning) return;
        lock (_lines) _lines.Add(message);
    }

    public void Dispose() => Log.Written -= OnWritten;
}
