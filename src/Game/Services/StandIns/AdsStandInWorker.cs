using System.Collections.Concurrent;
using Engine;

/// <summary>
/// The ad stand-in's own thread: it runs posted work in order, each item after its delay, the way an
/// advertising SDK answers from its network threads. <see cref="WaitIdle"/> lets a test wait until
/// everything posted has been delivered.
/// </summary>
public sealed class AdsStandInWorker : IDisposable
{
    private readonly BlockingCollection<(float Delay, Action Work)> _queue = new();
    private readonly Thread _thread;
    private readonly object _idle = new();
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
        try
        {
            _queue.Add((delaySeconds, work));
        }
        catch (InvalidOperationException)
        {
            // Shut down: nothing more is delivered.
            Done();
        }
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

    private void Run()
    {
        foreach (var (delay, work) in _queue.GetConsumingEnumerable())
        {
            try
            {
                if (delay > 0) Thread.Sleep(TimeSpan.FromSeconds(delay));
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
        _queue.CompleteAdding();
        _thread.Join(TimeSpan.FromSeconds(5));
    }
}
