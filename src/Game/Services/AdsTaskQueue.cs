using Engine;

/// <summary>
/// The locked task list between the advertising SDK's threads and the main thread: SDK callbacks post
/// here from any thread, and the main thread runs them in posting order once per frame. A task that
/// throws is logged and the next one runs.
/// </summary>
public sealed class AdsTaskQueue
{
    private readonly object _lock = new();
    private List<Action> _pending = new();
    private List<Action> _running = new();

    /// <summary>Tasks posted and not yet run.</summary>
    public int Count
    {
        get { lock (_lock) return _pending.Count; }
    }

    /// <summary>Queues a task; safe from any thread.</summary>
    public void Post(Action task)
    {
        ArgumentNullException.ThrowIfNull(task);
        lock (_lock) _pending.Add(task);
    }

    /// <summary>Runs every task posted before the call, on the calling (main) thread; returns how many ran.</summary>
    public int Drain()
    {
        lock (_lock) (_pending, _running) = (_running, _pending);
        var count = _running.Count;
        try
        {
            foreach (var task in _running)
            {
                try { task(); }
                catch (Exception ex) { Log.Exception(ex, "ad SDK callback"); }
            }
        }
        finally
        {
            _running.Clear();
        }
        return count;
    }
}
