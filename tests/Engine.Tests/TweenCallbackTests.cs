/*
 * Plays short scale tweens to their end and counts the finish callbacks, covering registration,
 * removal, restarts from inside a callback, and callbacks that throw. Pop makes a half-second
 * tween that runs without a call to Play, and two steps are enough to finish it. PlayToEnd rewinds
 * and plays it again for tests that need several ends. The callbacks mostly report through the
 * shared counter _calls, some with different amounts so that the total tells which of them ran.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>
/// The shared collection keeps these tests from running beside others in it, which matters for the
/// static Time.timeScale and Tweener.current used here.
/// </summary>
[Collection(UiTestCollection.Name)]
public class TweenCallbackTests : UiTestWorld
{
    /// <summary>
    /// xUnit creates a new instance for each test and theory row, so the count starts at zero
    /// without a reset.
    /// </summary>
    private int _calls;
    private void Count() => _calls++;

    private TweenScale Pop()
    {
        var t = new GameObject("pop").AddComponent<TweenScale>();
        t.from = Vector3.Zero;
        t.to = Vector3.One;
        t.duration = 0.5f;
        return t;
    }

    private void PlayToEnd(Tweener t, bool forward = true)
    {
        t.ResetToBeginning();
        t.Play(forward);
        // One step more than the tween needs, which also shows that a finished tween does not call
        // back again while it rests.
        Step(3);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(true, 3, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 3, 3)]
    public void One_shot_callbacks_run_once_and_kept_ones_on_every_end(bool oneShot, int plays, int expectedCalls)
    {
        var t = Pop();
        t.AddOnFinished(Count, oneShot);
        for (var i = 0; i < plays; i++) PlayToEnd(t);
        Assert.Equal(expectedCalls, _calls);
        // A one-shot callback is gone after its first end, so three plays still give one call. A
        // kept one stays registered and gives three.
        Assert.Equal(oneShot ? 0 : 1, t.onFinishedCount);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Adding_the_same_callback_twice_keeps_one_registration(bool firstOneShot, bool secondOneShot)
    {
        var t = Pop();
        t.AddOnFinished(Count, firstOneShot);
        t.AddOnFinished(Count, secondOneShot);
        Assert.Equal(1, t.onFinishedCount);
        PlayToEnd(t);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void The_same_lambda_instance_collapses_but_two_different_lambdas_both_run()
    {
        var t = Pop();
        // Kept in a variable so that both calls pass the same delegate. Counting it twice would
        // give 12 instead of 1 + 10 = 11.
        Action a = () => _calls += 1;
        t.AddOnFinished(a);
        t.AddOnFinished(a);
        t.AddOnFinished(() => _calls += 10);
        PlayToEnd(t);
        Assert.Equal(11, _calls);
    }

    [Fact]
    public void A_one_shot_callback_that_restarts_its_tween_and_adds_itself_again_bounces_forever()
    {
        var t = Pop();
        void Bounce()
        {
            _calls++;
            t.ResetToBeginning();
            t.PlayForward();
            // Re-adding happens while the callback runs. The registration being used up must
            // neither swallow the new one as a duplicate nor take it away afterwards, or the
            // bouncing would stop at one call.
            t.AddOnFinished(Bounce, oneShot: true);
        }
        t.AddOnFinished(Bounce, oneShot: true);
        Step(2);
        Assert.Equal(1, _calls);
        Step(2);
        Assert.Equal(2, _calls);
        Step(2);
        Assert.Equal(3, _calls);
        Assert.Equal(1, t.onFinishedCount);
        Assert.True(t.enabled);
    }

    [Fact]
    public void A_kept_callback_that_adds_itself_again_while_it_runs_stays_registered_once()
    {
        var t = Pop();
        void Again()
        {
            _calls++;
            t.AddOnFinished(Again);
        }
        t.AddOnFinished(Again);
        PlayToEnd(t);
        PlayToEnd(t);
        Assert.Equal(2, _calls);
        Assert.Equal(1, t.onFinishedCount);
    }

    [Fact]
    public void A_chain_of_one_shot_tweens_plays_each_step_after_the_one_before()
    {
        var a = Pop();
        var b = Pop();
        // A new tween runs by itself, so b must be held back or it would play alongside a.
        // PlayForward in the callback of a sets it going again.
        b.enabled = false;
        var order = new List<string>();
        a.AddOnFinished(() => { order.Add("a"); b.ResetToBeginning(); b.PlayForward(); }, oneShot: true);
        b.AddOnFinished(() => order.Add("b"), oneShot: true);
        Step(2);
        Assert.Equal(new[] { "a" }, order);
        // b has been started but not advanced: its scale is still at the starting value when a
        // finishes.
        Assert.Equal(Vector3.Zero, b.transform.localScale);
        Step(2);
        Assert.Equal(new[] { "a", "b" }, order);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_others_still_run_and_stay()
    {
        var t = Pop();
        t.AddOnFinished(() => throw new InvalidOperationException("boom"));
        t.AddOnFinished(Count);
        PlayToEnd(t);
        PlayToEnd(t);
        Assert.Equal(2, _calls);
        Assert.Equal(2, t.onFinishedCount);
        // One log entry per play, each with the exception text and the name of the tween's object.
        // The throwing callback stays registered like the other one.
        Assert.Equal(2, Errors.Count(e => e.Contains("boom") && e.Contains("pop")));
    }

    [Fact]
    public void Removed_callbacks_do_not_run_also_when_removed_by_an_earlier_callback_of_the_same_end()
    {
        var t = Pop();
        // The remover is registered first and so runs before Count at the same end, which means
        // removal must take effect at once. The remover itself remains, hence the count of 1.
        t.AddOnFinished(() => t.RemoveOnFinished(Count));
        t.AddOnFinished(Count);
        PlayToEnd(t);
        Assert.Equal(0, _calls);
        Assert.Equal(1, t.onFinishedCount);

        var u = Pop();
        u.AddOnFinished(Count);
        u.RemoveOnFinished(Count);
        PlayToEnd(u);
        Assert.Equal(0, _calls);
    }

    [Fact]
    public void Set_on_finished_replaces_the_callbacks()
    {
        var t = Pop();
        // Adds 100 so that a replaced callback that still ran would stand out from the 1 that
        // Count adds.
        t.AddOnFinished(() => _calls += 100);
        t.SetOnFinished(Count);
        PlayToEnd(t);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void Callbacks_see_their_tween_as_current_and_run_after_a_reverse_play_too()
    {
        var t = Pop();
        Tweener? seen = null;
        t.AddOnFinished(() => { seen = Tweener.current; _calls++; });
        PlayToEnd(t, forward: false);
        Assert.Same(t, seen);
        // Played in reverse, the tween ends at its from value, and Tweener.current is cleared once
        // the callbacks are done.
        Assert.Equal(Vector3.Zero, t.transform.localScale);
        Assert.Null(Tweener.current);
        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData(TweenStyle.Loop)]
    [InlineData(TweenStyle.PingPong)]
    public void Looping_tweens_never_finish(TweenStyle style)
    {
        var t = Pop();
        t.style = style;
        t.AddOnFinished(Count);
        // Twenty steps cover several lengths of the half-second tween, so a finish at the end of a
        // cycle would have been counted.
        Step(20);
        Assert.Equal(0, _calls);
        Assert.True(t.enabled);
    }

    [Fact]
    public void Callbacks_run_while_the_game_is_paused()
    {
        // With game time standing still the tween finishes in its usual two steps, so it must not
        // depend on scaled time.
        Time.timeScale = 0;
        var t = Pop();
        t.AddOnFinished(Count, oneShot: true);
        Step(2);
        Assert.Equal(1, _calls);
    }
}
