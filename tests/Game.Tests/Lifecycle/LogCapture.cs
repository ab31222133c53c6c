using Sovereign.Engine;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>Collects the warnings written to the log while it lives (from every thread: check with Contains, once it
/// has been disposed).</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<string> _lines;
    private bool _done;

    public LogCapture(List<string> lines)
    {
        _lines = lines;
        Log.Written += OnWritten;
    }

    private void OnWritten(LogLevel level, string message)
    {
        if (level != LogLevel.Warning) return;
        lock (_lines)
            if (!_done) _lines.Add(message);
    }

    // a write already under way on another thread adds nothing once the capture has ended
    public void Dispose()
    {
        Log.Written -= OnWritten;
        lock (_lines) _done = true;
    }
}
