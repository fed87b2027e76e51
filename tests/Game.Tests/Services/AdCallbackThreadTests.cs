using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>The SDK calls back on threads of its own; the game sees every callback on the main thread, when the task list is drained.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AdCallbackThreadTests
{
    private sealed class ThreadProbe : IRewardVideoAdListener
    {
        /// <summary>
        /// A plain list without a lock: the callback thread fills it, and the test reads it only
        /// after WaitIdle has returned.
        /// </summary>
        public readonly List<int> Threads = new();
        public void OnError(int code, string message) => Threads.Add(Environment.CurrentManagedThreadId);
        public void OnRewardVideoAdLoad(IRewardVideoAd ad) => Threads.Add(Environment.CurrentManagedThreadId);
        public void OnRewardVideoCached() => Threads.Add(Environment.CurrentManagedThreadId);
        public void OnExpressRewardVideoAdLoad(IRewardVideoAd ad) { }
    }

    [Fact]
    public void The_stand_in_calls_back_on_a_thread_of_its_own()
    {
        using var standIn = new AdsStandIn(new AdsStandInSettings { loadDelaySeconds = 0f });
        var probe = new ThreadProbe();

        standIn.LoadRewardVideoAd(new AdSlot(), probe);
        standIn.WaitIdle();

        Assert.Equal(2, probe.Threads.Count);
        Assert.All(probe.Threads, id => Assert.Equal(standIn.CallbackThreadId, id));
        Assert.NotEqual(Environment.CurrentManagedThreadId, standIn.CallbackThreadId);
    }

    [Fact]
    public void A_callback_changes_nothing_until_the_main_thread_drains_it_and_then_runs_there()
    {
        using var w = new AdsWorld();
        var main = Environment.CurrentManagedThreadId;
        var doneOn = new List<int>();
        // Subscribed after AdsWorld is built, because its constructor clears the EventManager
        // handlers.
        EventManager.rewardAdsDone += () => doneOn.Add(Environment.CurrentManagedThreadId);
        w.Ads.ShowRewardAdsForPrompt();
        w.Video.Finish();

        // WaitIdle rather than Settle: Settle would run frames and drain the very tasks that are
        // counted next.
        w.StandIn.WaitIdle();
        Assert.Equal(4, w.Bridge.mTasks.Count); // shown, complete, verify, close
        Assert.Empty(w.Done);
        Assert.False(w.Ads.bAdsEffective);

        w.Host.RunFrame();
        Assert.Equal(new[] { main }, doneOn);
        Assert.Equal(new[] { "promptAdsDone:True" }, w.Done);
    }

    [Fact]
    public void The_task_list_runs_posts_from_many_threads_in_order_on_the_draining_thread_and_logs_a_throwing_task()
    {
        var queue = new AdsTaskQueue();
        var ran = new List<(int Poster, int Index, int Thread)>();
        var errors = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        try
        {
            var posters = Enumerable.Range(0, 4).Select(p => new Thread(() =>
            {
                for (var i = 0; i < 250; i++)
                {
                    // The loop variable i is shared by all closures of the loop, so it is copied;
                    // otherwise a task run later would see the value i has by then.
                    var (poster, index) = (p, i);
                    queue.Post(() => ran.Add((poster, index, Environment.CurrentManagedThreadId)));
                    if (i == 100) queue.Post(() => throw new InvalidOperationException("broken callback"));
                }
            })).ToList();
            posters.ForEach(t => t.Start());
            posters.ForEach(t => t.Join());

            queue.Post(() => queue.Post(() => ran.Add((-1, 0, Environment.CurrentManagedThreadId))));
            // Each poster adds 250 recording tasks and one that throws, 251 in all; with the outer
            // nested post that makes 1005. Throwing tasks count as run, and the inner post does
            // not count yet.
            Assert.Equal(4 * 251 + 1, queue.Drain());

            Assert.Equal(1000, ran.Count);
            Assert.All(ran, r => Assert.Equal(Environment.CurrentManagedThreadId, r.Thread));
            // Order is promised per poster only; how the four threads interleave is left open.
            for (var p = 0; p < 4; p++)
                Assert.Equal(Enumerable.Range(0, 250), ran.Where(r => r.Poster == p).Select(r => r.Index));
            Assert.Equal(4, errors.Count(e => e.Contains("broken callback", StringComparison.Ordinal)));

            // Posted while draining: waits for the next drain.
            Assert.Equal(1, queue.Drain());
            Assert.Equal((-1, 0), (ran[^1].Poster, ran[^1].Index));
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
