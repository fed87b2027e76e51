/*
 * Drives the tween components through a real World, one frame at a time, and checks the value that
 * each frame leaves on the object. MoveX builds a tween of x from 0 to 100, Step advances the
 * world by frames of 0.25 s, and X reads the result from the transform. A tween plays as soon as
 * it is added, so most tests only add one and step; enabled turning false is how they see that it
 * has ended. The two data tables near the end run the same checks over the other kinds of tween.
 */
using System.Numerics;

namespace Engine.Tests;

[Collection(UiTestCollection.Name)]
public class TweenTests : UiTestWorld
{
    // Frames of 0.25 s over a 1 s tween keep the arithmetic exact.
    private TweenPosition MoveX(float to = 100, float duration = 1, TweenStyle style = TweenStyle.Once, float delay = 0)
    {
        // With the default values each frame adds 0.25 / 1 of the way, so x gains 25 per frame and
        // the tween ends in the fourth.
        var go = new GameObject("mover");
        var t = go.AddComponent<TweenPosition>();
        t.from = Vector3.Zero;
        t.to = new Vector3(to, 0, 0);
        t.duration = duration;
        t.style = style;
        t.delay = delay;
        return t;
    }

    private static float X(Tweener t) => t.transform.localPosition.X;

    /// <summary>
    /// The run goes from 40 to 80 in four frames, 10 units each, although MoveX had set from to 0:
    /// the start is taken from the transform at the moment of the call.
    /// </summary>
    [Fact]
    public void Played_from_here_it_starts_where_the_object_stands_and_calls_back_once()
    {
        var t = MoveX();
        t.transform.localPosition = new Vector3(40, 0, 0);
        var calls = 0;
        t.PlayFromHere(new Vector3(80, 0, 0), () => calls++);
        var seen = new List<float>();
        for (var i = 0; i < 4; i++) { Step(); seen.Add(X(t)); }
        Assert.Equal(new[] { 50f, 60f, 70f, 80f }, seen);
        Assert.Equal(1, calls);

        // This run ends too but is given no callback, so calls staying at 1 shows that the first
        // callback does not carry over.
        t.PlayFromHere(new Vector3(120, 0, 0));
        for (var i = 0; i < 4; i++) Step();
        Assert.Equal(120f, X(t));
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// A scale of 0 must not stop the tween and 3 must not speed it up, so x gains 25 per frame in
    /// each row.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Runs_on_unscaled_time_whatever_the_time_scale(float timeScale)
    {
        Time.timeScale = timeScale;
        var t = MoveX();
        var seen = new List<float>();
        for (var i = 0; i < 4; i++) { Step(); seen.Add(X(t)); }
        Assert.Equal(new[] { 25f, 50f, 75f, 100f }, seen);
        // The tween switches itself off in the same frame that reaches the end, not in the one
        // after.
        Assert.False(t.enabled);
    }

    /// <summary>
    /// Each frame adds 0.25 to the progress. Five frames make 1.25: Loop drops the whole part and
    /// shows 25, PingPong folds back to 0.75 and shows 75. Nine frames make 2.25, which both show
    /// as 25, while Once stays at 100 after its end.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 3, 75f, true)]
    [InlineData(TweenStyle.Once, 6, 100f, false)]
    [InlineData(TweenStyle.Loop, 5, 25f, true)]
    [InlineData(TweenStyle.Loop, 9, 25f, true)]
    [InlineData(TweenStyle.PingPong, 5, 75f, true)]
    [InlineData(TweenStyle.PingPong, 8, 0f, true)]
    [InlineData(TweenStyle.PingPong, 9, 25f, true)]
    public void Styles_go_on_at_the_end_as_named(TweenStyle style, int frames, float expectedX, bool stillPlaying)
    {
        var t = MoveX(style: style);
        Step(frames);
        Assert.Equal(expectedX, X(t), 3);
        Assert.Equal(stillPlaying, t.enabled);
    }

    [Fact]
    public void Ping_pong_turns_its_direction_at_each_end()
    {
        // Five frames pass the far end and nine pass the near one. Stopping after four or eight
        // would land exactly on an end, where the result would hang on which frame does the turn.
        var t = MoveX(style: TweenStyle.PingPong);
        Step(5);
        Assert.Equal(TweenDirection.Reverse, t.direction);
        Step(4);
        Assert.Equal(TweenDirection.Forward, t.direction);
    }

    [Theory]
    [InlineData(0.23f, 80f, TweenDirection.Forward)] // 0.5 up to 1, down to 0, up to 0.8
    [InlineData(0.13f, 20f, TweenDirection.Reverse)] // 0.5 up to 1, down to 0.2
    public void A_long_frame_folds_a_ping_pong_back_over_both_ends(float dt, float expectedX, TweenDirection expectedDirection)
    {
        // At 0.1 s for the whole way, one frame of 0.23 s covers 2.3 lengths and meets both ends,
        // so a single fold would not bring the factor back into 0..1. The frame of 0.13 s covers
        // 1.3 lengths and meets one end, which leaves the direction reversed.
        var t = MoveX(style: TweenStyle.PingPong, duration: 0.1f);
        t.tweenFactor = 0.5f;
        world.Step(dt);
        Assert.Equal(expectedX, X(t), 2);
        Assert.Equal(expectedDirection, t.direction);
    }

    [Fact]
    public void Reset_puts_the_value_at_the_start_at_once_and_playing_runs_the_whole_duration()
    {
        var t = MoveX();
        Step(2);
        // Far outside the tween's range, so the 0 checked below can only come from the reset
        // writing to the transform, with no frame in between.
        t.transform.localPosition = new Vector3(500, 0, 0);

        t.ResetToBeginning();
        Assert.Equal(0f, X(t));
        t.PlayForward();
        // Three frames reach 75 and the fourth ends the run, so nothing is left of the two frames
        // played before the reset.
        Step(3);
        Assert.Equal(75f, X(t));
        Assert.True(t.enabled);
        Step();
        Assert.Equal(100f, X(t));
        Assert.False(t.enabled);
    }

    /// <summary>
    /// The third frame would have brought x to 75. The restart comes first in that frame, and the
    /// tween must not count the frame's time as progress: x stays at 0, and four more full frames
    /// lead to 100.
    /// </summary>
    [Fact]
    public void A_tween_restarted_inside_a_frame_still_takes_its_whole_duration()
    {
        // The restarting component updates before the tween in the same frame.
        var restarter = new GameObject("restarter").AddComponent<Restarter>();
        var t = MoveX();
        restarter.tween = t;
        // Matches Time.frameCount during the third stepped frame, as the clock is reset before
        // each test.
        restarter.atFrame = 3;
        Step(2);
        Assert.Equal(50f, X(t));
        Step();
        Assert.Equal(0f, X(t));
        Step(3);
        Assert.Equal(75f, X(t));
        Step();
        Assert.Equal(100f, X(t));
    }

    /// <summary>
    /// Calls the tween from inside an Update, because a restart made between two Step calls would
    /// not show how the rest of the running frame is treated.
    /// </summary>
    private sealed class Restarter : Component
    {
        public Tweener? tween;
        public int atFrame;

        protected internal override void Update()
        {
            // The exact match restarts the tween in one frame only; doing it in each frame would
            // hold x at 0.
            if (Time.frameCount != atFrame || tween is null) return;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    /// <summary>
    /// The tween has ended at 100 and is disabled, so PlayReverse must switch it on again and count
    /// down from there: 75 after one frame, 0 after four.
    /// </summary>
    [Fact]
    public void Play_reverse_runs_back_from_where_the_tween_stands()
    {
        var t = MoveX();
        Step(4);
        t.PlayReverse();
        Step();
        Assert.Equal(75f, X(t));
        Step(3);
        Assert.Equal(0f, X(t));
        Assert.False(t.enabled);
    }

    [Fact]
    public void Reset_of_a_reversed_tween_puts_it_at_its_end()
    {
        var t = MoveX();
        // The direction has to be set before the reset, since the reset picks the starting end by
        // it: 0 when playing forward, 100 in reverse.
        t.Play(false);
        t.ResetToBeginning();
        Assert.Equal(100f, X(t));
        Step(2);
        Assert.Equal(50f, X(t));
    }

    /// <summary>
    /// A delay of 0.5 s uses up two frames. The third is the first to move, and the sixth is the
    /// fourth moving frame, which reaches 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0f)]
    [InlineData(3, 25f)]
    [InlineData(6, 100f)]
    public void Delay_waits_before_moving(int frames, float expectedX)
    {
        var t = MoveX(delay: 0.5f);
        Step(frames);
        Assert.Equal(expectedX, X(t));
    }

    [Fact]
    public void Delay_applies_again_after_a_reset()
    {
        var t = MoveX(delay: 0.5f);
        // Two frames of waiting and four of moving finish the run, so the delay is already spent
        // when the reset has to arm it again.
        Step(6);
        t.ResetToBeginning();
        t.PlayForward();
        Step(2);
        Assert.Equal(0f, X(t));
        Step();
        Assert.Equal(25f, X(t));
    }

    /// <summary>
    /// Setting the factor writes the value without waiting for a frame, and playing goes on from
    /// there: 0.5 + 0.25 gives 75.
    /// </summary>
    [Fact]
    public void Setting_the_factor_jumps_the_value_there()
    {
        var t = MoveX();
        t.tweenFactor = 0.5f;
        Assert.Equal(50f, X(t));
        Step();
        Assert.Equal(75f, X(t));
    }

    /// <summary>
    /// A duration of 0 gives no rate to advance by, so the first frame has to go straight to the
    /// end instead of dividing by it.
    /// </summary>
    [Fact]
    public void A_zero_duration_tween_lands_on_its_end_in_its_first_frame()
    {
        var t = MoveX(duration: 0);
        Step();
        Assert.Equal(100f, X(t));
        Assert.False(t.enabled);
    }

    /// <summary>
    /// The two hidden frames are not caught up later: the first frame after showing the object
    /// gives 25, not 75.
    /// </summary>
    [Fact]
    public void A_tween_on_a_hidden_object_does_not_run()
    {
        var t = MoveX();
        t.gameObject.SetActive(false);
        Step(2);
        Assert.Equal(0f, X(t));
        t.gameObject.SetActive(true);
        Step();
        Assert.Equal(25f, X(t));
    }

    /// <summary>
    /// Each action must throw by itself, in a setter or in Begin, before a frame is stepped. The
    /// label is also used as the object's name, so the check on the message shows that the error
    /// names the object at fault.
    /// </summary>
    public static TheoryData<string, Action<GameObject>> NonFiniteTargets => new()
    {
        { "position to NaN", go => go.AddComponent<TweenPosition>().to = new Vector3(float.NaN, 0, 0) },
        { "position from infinity", go => go.AddComponent<TweenPosition>().from = new Vector3(0, float.PositiveInfinity, 0) },
        { "scale to NaN", go => go.AddComponent<TweenScale>().to = new Vector3(1, 1, float.NaN) },
        { "rotation to NaN", go => go.AddComponent<TweenRotation>().to = new Vector3(0, 0, float.NaN) },
        { "alpha to NaN", go => go.AddComponent<TweenAlpha>().to = float.NaN },
        { "colour to NaN", go => go.AddComponent<TweenColor>().to = new Color(float.NaN, 0, 0) },
        { "fill to NaN", go => go.AddComponent<TweenFill>().to = float.NaN },
        { "duration NaN", go => go.AddComponent<TweenFill>().duration = float.NaN },
        { "Begin to NaN", go => TweenPosition.Begin(go, 1, new Vector3(float.NaN, 0, 0)) },
        { "Begin alpha NaN", go => TweenAlpha.Begin(go, 1, float.NaN) },
    };

    [Theory]
    [MemberData(nameof(NonFiniteTargets))]
    public void A_value_that_is_not_a_finite_number_is_rejected(string what, Action<GameObject> set)
    {
        var go = new GameObject(what);
        go.AddComponent<Sprite>();
        var ex = Assert.Throws<ArgumentException>(() => set(go));
        Assert.Contains(what, ex.Message);
    }

    /// <summary>
    /// The check comes before the value is stored, so the old target of 100 stays and the tween
    /// plays on to it.
    /// </summary>
    [Fact]
    public void A_rejected_target_leaves_the_tween_as_it_was()
    {
        var t = MoveX();
        Assert.Throws<ArgumentException>(() => t.to = new Vector3(float.NaN, 0, 0));
        Step(4);
        Assert.Equal(100f, X(t));
    }

    /// <summary>
    /// Each row holds a label, a maker, a reader and the reading expected halfway. Rotation runs
    /// from 350 to 370 as plain numbers and reads 360, not 0. Width halfway between 100 and 301 is
    /// 200.5 and becomes 201, so it is rounded up and not cut off. With a panel and a sprite on one
    /// object, only the panel's alpha moves and the sprite keeps 1.
    /// </summary>
    public static TheoryData<string, Func<GameObject, Tweener>, Func<GameObject, string>, string> Values => new()
    {
        { "scale", go => { var t = go.AddComponent<TweenScale>(); t.from = Vector3.Zero; t.to = new Vector3(2, 4, 1); return t; },
            go => $"{go.transform.localScale.X:0.##},{go.transform.localScale.Y:0.##}", "1,2" },
        { "rotation", go => { var t = go.AddComponent<TweenRotation>(); t.from = new Vector3(0, 0, 350); t.to = new Vector3(0, 0, 370); return t; },
            go => $"{go.transform.localEulerZ:0.##}", "360" },
        { "widget alpha", go => { var t = go.AddComponent<TweenAlpha>(); t.from = 1; t.to = 0; return t; },
            go => $"{go.GetComponent<Sprite>()!.alpha:0.##}", "0.5" },
        { "panel alpha before widget alpha", go => { go.AddComponent<Panel>(); var t = go.AddComponent<TweenAlpha>(); t.from = 0; t.to = 1; return t; },
            go => $"{go.GetComponent<Panel>()!.alpha:0.##}/{go.GetComponent<Sprite>()!.alpha:0.##}", "0.5/1" },
        { "colour", go => { var t = go.AddComponent<TweenColor>(); t.from = Color.Black; t.to = new Color(1, 0.5f, 0, 0); return t; },
            go => go.GetComponent<Sprite>()!.color.ToString(), new Color(0.5f, 0.25f, 0, 0.5f).ToString() },
        { "fill", go => { var t = go.AddComponent<TweenFill>(); t.from = 0; t.to = 1; return t; },
            go => $"{go.GetComponent<Sprite>()!.fillAmount:0.##}", "0.5" },
        { "width", go => { var t = go.AddComponent<TweenWidth>(); t.from = 100; t.to = 301; return t; },
            go => $"{go.GetComponent<Sprite>()!.width}x{go.GetComponent<Sprite>()!.height}", "201x100" },
        { "height", go => { var t = go.AddComponent<TweenHeight>(); t.from = 0; t.to = 50; return t; },
            go => $"{go.GetComponent<Sprite>()!.width}x{go.GetComponent<Sprite>()!.height}", "100x25" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Each_tween_moves_its_own_value_halfway_at_half_time(string what, Func<GameObject, Tweener> make, Func<GameObject, string> read, string expected)
    {
        var go = new GameObject(what);
        go.AddComponent<Sprite>();
        var t = make(go);
        // Set here for each row, so that two frames of 0.25 s are exactly half the way.
        t.duration = 1;
        Step(2);
        Assert.Equal(expected, read(go));
    }

    [Fact]
    public void Begin_starts_from_the_current_value_and_replaces_the_settings_of_a_tween_already_there()
    {
        var go = new GameObject("b");
        go.transform.localPosition = new Vector3(10, 20, 0);
        var old = go.AddComponent<TweenPosition>();
        // These leftovers would each spoil the new run: the loop would not end, the delay would
        // hold it for 12 frames and a disabled tween would not move.
        old.style = TweenStyle.Loop;
        old.delay = 3;
        old.enabled = false;

        var t = TweenPosition.Begin(go, 1, new Vector3(110, 20, 0));
        Assert.Same(old, t);
        Assert.Equal(TweenStyle.Once, t.style);
        Assert.Equal(new Vector3(10, 20, 0), t.from);
        Step(2);
        Assert.Equal(new Vector3(60, 20, 0), go.transform.localPosition);
        Step(2);
        Assert.False(t.enabled);
    }

    [Fact]
    public void Begin_with_no_duration_sets_the_value_at_once_and_still_reports_the_end()
    {
        var go = new GameObject("b");
        var t = TweenScale.Begin(go, 0, new Vector3(3, 3, 1));
        Assert.Equal(new Vector3(3, 3, 1), go.transform.localScale);
        var finished = 0;
        // The listener is added after Begin has already set the scale, and still hears of the end
        // because that is reported in the next frame.
        t.AddOnFinished(() => finished++, oneShot: true);
        Step();
        Assert.Equal(1, finished);
        Assert.False(t.enabled);
    }

    [Fact]
    public void Destroying_the_object_mid_tween_ends_it_quietly()
    {
        var t = MoveX();
        var calls = 0;
        t.AddOnFinished(() => calls++);
        Step();
        GameObject.Destroy(t.gameObject);
        // Six frames in all would have passed the end of the tween, so no call and no logged error
        // means that it stopped with its object.
        Step(5);
        Assert.Equal(0, calls);
        Assert.Empty(Errors);
    }
}
