using System.Collections;

namespace Engine.Tests;

/// <summary>
/// Sequences against the clocks and the object's life. Routines write "word@frame" into the journal;
/// frames are numbered from 1 (the first host frame).
/// </summary>
public class SequenceTests : EngineTest
{
    public sealed record Case(string Name, Func<Runner, IEnumerator> Routine, Action<Ctx> Drive, string Expected)
    {
        /// <summary>
        /// Replaces the record's generated text, so a test runner that prints the argument shows
        /// the case's name rather than its delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    public sealed class Runner : Component
    {
        /// <summary>
        /// Set by WaitsForOther, so that the routine can yield the handle of the sequence it has
        /// just started.
        /// </summary>
        public Sequence? Other;
    }

    public sealed class Ctx
    {
        public Ctx(HeadlessHost host, Runner runner, Sequence sequence) { Host = host; Runner = runner; Sequence = sequence; }
        public HeadlessHost Host { get; }
        public Runner Runner { get; }
        public Sequence Sequence { get; }
        public void Frames(int n) => Host.RunFrames(n);
    }

    private static void Note(string word) => Journal.Add($"{word}@{Time.frameCount}");

    /// <summary>
    /// Notes "start" before the wait and the word after it, so the gap between the two frame
    /// numbers is the length of the wait.
    /// </summary>
    private static IEnumerator Waits(float seconds, bool realtime, string word)
    {
        Note("start");
        yield return realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
        Note(word);
    }

    private static IEnumerator Ticks(int count, string word)
    {
        // Yields after the last note too, so the routine ends one frame after it: Ticks(3) started
        // at frame 0 notes 0, 1 and 2 and ends in frame 3.
        for (var i = 0; i < count; i++)
        {
            Note(word);
            yield return null;
        }
    }

    private static IEnumerator Nested()
    {
        Note("outer");
        // Yielding an enumerator runs it inside this sequence. The inner routine notes at 0 and 1
        // and ends in frame 2, and "back" follows in that same frame, without losing one.
        yield return Ticks(2, "inner");
        Note("back");
        yield return null;
        Note("end");
    }

    private static IEnumerator WaitsForOther(Runner r)
    {
        // The other sequence runs its first part during this call, so its first note comes before
        // the wait begins. It ends in frame 3, and the waiting routine goes on in that frame.
        r.Other = r.StartSequence(Ticks(3, "other"));
        yield return r.Other;
        Note("after-other");
    }

    private static IEnumerator Forever(string word)
    {
        while (true)
        {
            Note(word);
            yield return null;
        }
    }

    /// <summary>
    /// The expected frames follow from the waits: 0.1 s takes six frames, so a wait begun at 0 ends
    /// at 6, and one frozen for 30 frames ends at 36. Destroy called after frame 1 still lets frame
    /// 2 note, because the object goes at the end of that frame. Deactivation takes effect at once,
    /// so frame 2 notes nothing.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("yield null resumes on the next frame, never the same one",
            _ => Ticks(3, "t"), c => c.Frames(3), "t@0 t@1 t@2"),

        new("WaitForSeconds counts scaled time",
            _ => Waits(0.1f, false, "done"), c => c.Frames(10), "start@0 done@6"),

        new("WaitForSeconds is frozen while the time scale is 0",
            _ => Waits(0.1f, false, "done"),
            c => { Time.timeScale = 0; c.Frames(30); Journal.Add("resume"); Time.timeScale = 1; c.Frames(10); },
            "start@0 resume done@36"),

        new("WaitForSecondsRealtime runs while the time scale is 0",
            _ => Waits(0.1f, true, "done"),
            c => { Time.timeScale = 0; c.Frames(10); },
            "start@0 done@6"),

        new("a nested routine runs inside and the outer one goes on when it ends",
            _ => Nested(), c => c.Frames(5), "outer@0 inner@0 inner@1 back@2 end@3"),

        new("waiting for another sequence resumes once it ends",
            WaitsForOther, c => c.Frames(6), "other@0 other@1 other@2 after-other@3"),

        new("stopping by handle ends it",
            _ => Forever("f"), c => { c.Frames(2); c.Sequence.Stop(); c.Frames(3); }, "f@0 f@1 f@2"),

        new("stopping by name ends only that one",
            _ => Forever("f"),
            c => { c.Runner.StartSequence(Forever("g"), "g"); c.Frames(1); c.Runner.StopSequence("g"); c.Frames(2); },
            "f@0 g@0 f@1 g@1 f@2 f@3"),

        new("destroying the object ends its sequences at the end of that frame",
            _ => Forever("f"), c => { c.Frames(1); GameObject.Destroy(c.Runner.gameObject); c.Frames(3); }, "f@0 f@1 f@2"),

        new("deactivating the object ends its sequences; reactivating does not bring them back",
            _ => Forever("f"),
            c => { c.Frames(1); c.Runner.gameObject.SetActive(false); c.Frames(2); c.Runner.gameObject.SetActive(true); c.Frames(2); },
            "f@0 f@1"),

        new("deactivating a parent ends the sequences below it",
            _ => Forever("f"),
            c => { c.Frames(1); c.Runner.transform.parent!.gameObject.SetActive(false); c.Frames(2); },
            "f@0 f@1"),

        new("disabling only the component keeps its sequences running",
            _ => Forever("f"), c => { c.Frames(1); c.Runner.enabled = false; c.Frames(2); }, "f@0 f@1 f@2 f@3"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sequences_follow_clocks_and_lifetimes(Case c)
    {
        // The runner sits below a parent because one case deactivates that parent and expects the
        // sequence on the child to end.
        var parent = new GameObject("P");
        var go = new GameObject("S", parent.transform);
        var runner = go.AddComponent<Runner>();
        var s = runner.StartSequence(c.Routine(runner));
        c.Drive(new Ctx(Host, runner, s));
        Assert.Equal(c.Expected, Journal.Take());
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_sequence_started_in_Update_resumes_on_the_next_frame()
    {
        var probe = new GameObject("U").AddComponent<HookProbe>();
        probe.onUpdate = p =>
        {
            // Clearing the hook first makes this a single start; otherwise each later Update would
            // start another sequence.
            p.onUpdate = null;
            p.StartSequence(Ticks(3, "t"));
        };
        // Drops the entries written while the probe was being created, so the expected text begins
        // with Start.
        Journal.Clear();
        Host.RunFrames(4);
        // The first note falls inside the Update that started the sequence. In later frames the
        // note comes after U.Update, which shows that sequences resume after the Update hooks.
        // Frame 4 only lets the routine end.
        Assert.Equal("U.Start U.Update t@1 U.Update t@2 U.Update t@3 U.Update", Journal.Take());
    }

    [Fact]
    public void A_throwing_wait_condition_is_logged_and_ends_only_its_sequence()
    {
        var runner = new GameObject("W").AddComponent<Runner>();
        runner.StartSequence(ThrowingWait());
        runner.StartSequence(ThrowsAtOnce(), "at-once");
        runner.StartSequence(Forever("f"));
        Host.RunFrames(3);
        // Reaching frame 3 shows that neither exception escaped into the frame loop.
        Assert.Equal(3, Host.Frame);
        Assert.Equal("f@0 f@1 f@2 f@3", Journal.Take());
        Assert.Single(Host.Errors, e => e.Contains("(unnamed) of W (Runner)") && e.Contains("condition failed"));
        Assert.Single(Host.Errors, e => e.Contains("at-once of W (Runner)") && e.Contains("condition failed"));

        static IEnumerator ThrowingWait()
        {
            // False until frame 2, so this wait is polled without harm before it throws.
            yield return new WaitUntil(() => Time.frameCount >= 2 ? throw new InvalidOperationException("condition failed") : false);
            Note("never");
        }

        static IEnumerator ThrowsAtOnce()
        {
            // Moves the throwing wait to the first frame, where its condition fails as soon as it
            // is evaluated.
            yield return null;
            yield return new WaitUntil(() => throw new InvalidOperationException("condition failed"));
            Note("never");
        }
    }

    [Fact]
    public void A_sequence_started_while_being_destroyed_never_runs()
    {
        var probe = new GameObject("D").AddComponent<StartsInOnDestroy>();
        Host.RunFrame();
        GameObject.Destroy(probe);
        Host.RunFrames(3);
        Assert.Equal("", Journal.Take());
        // The count shows that the world holds no sequence whose owner is gone, even one that
        // would have stayed silent.
        Assert.Equal(0, World.RunningSequenceCount);
    }

    [Fact]
    public void A_sequence_cannot_start_on_an_inactive_object()
    {
        var go = new GameObject("I");
        var runner = go.AddComponent<Runner>();
        go.SetActive(false);
        // The call still returns a handle, one that is not running, so callers can query it
        // without a null check.
        var s = runner.StartSequence(Forever("f"));
        Host.RunFrames(2);
        Assert.False(s.IsRunning);
        Assert.Equal("", Journal.Take());
    }

    public sealed class StartsInOnDestroy : Component
    {
        protected internal override void OnDestroy() => StartSequence(Later());

        private static IEnumerator Later()
        {
            // Puts the note in a later frame, where it would appear only if the sequence outlived
            // its component.
            yield return null;
            Note("after-destroy");
        }
    }
}
