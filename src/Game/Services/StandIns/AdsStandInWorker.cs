using System.Collections.Concurrent;
using Engine;

/// <summary>
/// The ad stand-in's own thread: it runs posted work in order, each item once its delay has passed,
/// the way an advertising SDK answers from its network threads (requests made together are answered
/// together, not one delay after another). <see cref="WaitIdle"/> lets a test wait until everything
/// posted has been delivered.
/// </summary>
public sealed class AdsStandInWorker : IDisposable
{
    private readonly BlockingCollection<Action> _queue = new();
    private readonly Thread _thread;
    private readonly object _idle = new();
    private readonly HashSet<Timer> _timers = new();
    private int _pending;

    public AdsStandInWorker()
    {
        _thread = new Thread(Run) { IsBackground = true, Name = "ad SDK stand-in" };
        _thread.Start();
    }

    /// <summary>The managed id of the thread the callbacks come from.</summary>
    public int ThreadId => _thread.ManagedThreadId;

    /// <summary>Items posted and not yet delivered.</summary>
    public int Pending
    {
        get { lock (_idle) return _pending; }
    }

    public void Post(float delaySeconds, Action work)
    {
        lock (_idle) _pending++;
        if (delaySeconds <= 0f)
        {
            Enqueue(work);
            return;
        }
        Timer? timer = null;
        timer = new Timer(_ =>
        {
            lock (_idle) _timers.Remove(timer!);
            timer!.Dispose();
            Enqueue(work);
        });
        lock (_idle) _timers.Add(timer);
        timer.Change(TimeSpan.FromSeconds(delaySeconds), Timeout.InfiniteTimeSpan);
    }

    /// <summary>Blocks until every posted item has run; throws when nothing is delivered for <paramref name="timeout"/>.</summary>
    public void WaitIdle(TimeSpan timeout)
    {
        lock (_idle)
        {
            while (_pending > 0)
                if (!Monitor.Wait(_idle, timeout))
                    throw new TimeoutException($"the ad stand-in still has {_pending} callbacks to deliver after waiting {timeout.TotalSeconds} s");
        }
    }

    private void Enqueue(Action work)
    {
        try
        {
            _queue.Add(work);
        }
        catch (InvalidOperationException)
        {
            // Shut down: nothing more is delivered.
            Done();
        }
    }

    private void Run()
    {
        foreach (var work in _queue.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "ad stand-in callback");
            }
            finally
            {
                Done();
            }
        }
    }

    private void Done()
    {
        lock (_idle)
        {
            _pending--;
            Monitor.PulseAll(_idle);
        }
    }

    public void Dispose()
    {
        lock (_idle)
        {
            foreach (var t in _timers) t.Dispose();
            _timers.Clear();
        }
        _queue.CompleteAdding();
        _thread.Join(TimeSpan.FromSeconds(5));
    }
}
