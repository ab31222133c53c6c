using System.Collections.Concurrent;

namespace Sovereign.Engine.Platform;

/// <summary>Hands work from other threads (a file dialog, a web answer) to the main thread: anything may
/// <see cref="Post"/>; the scene manager runs the posted actions at the start of each frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public int Count => _queue.Count;

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    /// <summary>Runs what was posted before this call; work posted meanwhile waits for the next drain.</summary>
    public void Drain(Action<Exception>? onError = null)
    {
        for (int n = _queue.Count; n > 0 && _queue.TryDequeue(out var action); n--)
        {
            if (onError == null)
            {
                action();
                continue;
            }
            try
            {
                action();
            }
            catch (Exception ex)
            {
                onError(ex);
            }
        }
    }
}
