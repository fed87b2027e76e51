/*
 * Checks gesture components that turn a finger's path into a value: a one-finger scale, a limited
 * screen drag, a shake counter, a crank and a rub meter. Each section builds its component on a
 * widget, runs an empty frame to start it, then plays a path frame by frame and reads the result.
 * Values that depend on time use the frame length and the time scale, so the number of frames in a
 * path sets its speed. Several cases lift and press again, because what one press leaves behind
 * must not leak into the next.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

public sealed class ShapedComponentsTests : InputWorldTest
{
    private static Vector2 ScreenPos(Component c) => UiSpace.WorldToScreen(c.transform.position);

    // ---- one-finger scale ----

    [Theory]
    // finger travel from its touch-down point 100 px right of the object -> scale
    [InlineData(0f, 0.5f)]
    [InlineData(200f, 1f)]
    [InlineData(400f, 2f)]
    [InlineData(600f, 2f)]
    public void One_finger_scale_follows_the_travel_against_the_touch_down_distance(float travel, float expected)
    {
        // The scale is the starting scale times travel / touch-down distance, held within the
        // limits: 0.5 * 200 / 100 = 1, while 600 would give 3 and stops at 2. No travel gives 0,
        // raised to 0.5. The finger moves at a right angle to the object, so using its distance
        // from the object would give other numbers.
        var w = Widget("balloon", P(540, 960), 400, 400);
        w.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        var scale = Gesture<ScaleOnePointScript>(w);
        scale.SetScaleLimit(new Vector3(0.5f, 0.5f, 0.5f), new Vector3(2, 2, 2));
        Frame();

        Frame(P(640, 960));
        Assert.Equal(100f, scale.mStartDistance);
        Frame(P(640, 960 + travel));

        Assert.Equal(new Vector3(expected, expected, expected), w.transform.localScale);
    }

    [Fact]
    public void One_finger_scale_touched_right_at_the_objects_position_keeps_a_finite_scale()
    {
        var w = Widget("balloon", P(540, 960));
        var scale = Gesture<ScaleOnePointScript>(w);
        scale.SetScaleLimit(new Vector3(0.5f, 0.5f, 0.5f), new Vector3(2, 2, 2));
        Frame();

        // The touch-down distance is 0 here and the scale divides by it, so without a special case
        // the scale would become infinite or NaN.
        Frame(P(540, 960));
        Frame(P(540, 960));
        Frame(P(560, 960));

        Assert.Equal(0f, scale.mStartDistance);
        Assert.Equal(Vector3.One, w.transform.localScale);
    }

    [Fact]
    public void One_finger_scale_stops_when_a_two_finger_gesture_takes_the_widget()
    {
        var w = Widget("balloon", P(540, 960), 600, 600);
        var scale = Gesture<ScaleOnePointScript>(w);
        Gesture<ScaleScript>(w);
        Frame();

        Frame(P(600, 960), P(700, 960));

        Assert.False(scale.bPressDone);
    }

    // ---- screen drag ----

    public static TheoryData<int, float, float, float, Vector2, Vector2> ScreenDragCases => new()
    {
        // screen width, x limit, y limit, dead zone (design px), finger displacement -> object displacement (px)
        { 1080, 400, 0, 100, P(600, 0), P(400, 0) },
        { 1080, 400, 0, 100, P(0, 700), P(0, 600) },
        { 1080, 400, 0, 100, P(60, 60), P(0, 0) },
        { 1080, 400, 0, 100, P(100, 0), P(0, 0) },
        { 1080, 0, 300, 0, P(0, -500), P(0, -300) },
        { 1080, 0, 300, 0, P(0, 500), P(0, 300) },
        { 540, 400, 0, 0, P(600, 0), P(200, 0) },
        { 540, 0, 0, 100, P(150, 0), P(100, 0) },
    };

    [Theory]
    [MemberData(nameof(ScreenDragCases))]
    public void Screen_drag_limits_and_dead_zone_are_design_pixels_around_the_pick_up_point(
        int screenWidth, float xLimit, float yLimit, float deadZone, Vector2 finger, Vector2 expected)
    {
        // Limits and dead zone shrink with the screen width, to half at 540. The dead zone comes
        // off before the limit applies: 600 - 100 = 500, then held to 400. It is measured along
        // the path, so (60, 60), about 85 long, stays inside 100. A limit of 0 frees its axis.
        Screen.SetSize(screenWidth, 1920);
        var centre = new Vector2(screenWidth / 2f, 960);
        var w = Widget("cloud", centre);
        var drag = Gesture<ScreenMoveMentScript>(w, d => d.mHoldWidget = w);
        drag.SetLimit(xLimit, yLimit);
        drag.SetMinMoveDis(deadZone);
        Frame();

        Frame(centre);
        Frame(centre + finger);

        var moved = ScreenPos(drag) - centre;
        Assert.Equal(expected.X, moved.X, 3);
        Assert.Equal(expected.Y, moved.Y, 3);
    }

    [Fact]
    public void Every_new_screen_drag_may_carry_the_object_up_to_the_limit_further()
    {
        var w = Widget("cloud", P(540, 960));
        var drag = Gesture<ScreenMoveMentScript>(w, d => d.mHoldWidget = w);
        drag.SetLimit(100, 0);
        Frame();

        Frame(P(540, 960));
        Frame(P(800, 960));
        Frame();
        // The limit counts from each pick-up point: the first drag ends at 640 and the second may
        // go on to 740.
        Frame(P(640, 960));
        Frame(P(900, 960));

        Assert.Equal(740f, ScreenPos(drag).X, 3);
    }

    // ---- drag and shake ----

    private PressShakeScript Shaker(Vector2 at)
    {
        var shake = Gesture<PressShakeScript>(Widget("bottle", at, 400, 400));
        Frame();
        return shake;
    }

    [Theory]
    // frames of a 300-pixel leftward sweep that began at a reversal -> shakes counted at the turn
    [InlineData(12, 1)] // about 0.2 s: 1500 px/s
    [InlineData(60, 0)] // about 1 s: 300 px/s
    public void A_reversal_after_a_stroke_faster_than_600_pixels_per_second_counts_a_shake(int sweepFrames, int shakes)
    {
        // The small moves right and left come first so that the sweep begins at a reversal and is
        // timed from there. A stroke is judged only when the next turn ends it, which is why one
        // more step to the right follows.
        var shake = Shaker(P(540, 960));
        Frame(P(540, 960));
        Frame(P(560, 960)); // moving right
        Frame(P(550, 960)); // turns left: a reversal, not fast enough to count
        Assert.Equal(0, shake.nShakeTimes);
        Slide(P(550, 960), P(250, 960), sweepFrames);
        Frame(P(260, 960)); // turns right

        Assert.Equal(shakes, shake.nShakeTimes);
    }

    [Fact]
    public void A_new_press_starts_its_strokes_afresh_so_a_slow_first_reversal_never_counts()
    {
        var shake = Shaker(P(540, 960));
        // a fast stroke ends the first press far away
        Frame(P(540, 960));
        // The first press ends at 700 and the second starts at 450. A stroke measured from the old
        // place would be some 250 pixels long and look fast, while the real ones are 3 to 5
        // pixels.
        Slide(P(540, 960), P(700, 960), 2);
        Frame();

        Frame(P(450, 960));
        Frame(P(455, 960));
        Frame(P(452, 960));
        Frame(P(456, 960));

        Assert.Equal(0, shake.nShakeTimes);
    }

    [Fact]
    public void Lifting_the_finger_clears_the_shake_count()
    {
        var shake = Shaker(P(540, 960));
        Frame(P(540, 960));
        for (var i = 0; i < 6; i++)
        {
            Slide(P(540, 960), P(740, 960), 3);
            Slide(P(740, 960), P(540, 960), 3);
        }
        Assert.True(shake.nShakeTimes > 0);

        Frame();

        Assert.Equal(0, shake.nShakeTimes);
        Assert.False(shake.bPressing);
    }

    [Fact]
    public void With_the_time_scale_at_zero_reversals_never_count_and_nothing_becomes_infinite()
    {
        var shake = Shaker(P(540, 960));
        // Strokes last no scaled time now, so a plain distance / time would be infinite and pass
        // any threshold.
        Time.timeScale = 0;
        Frame(P(540, 960));
        for (var i = 0; i < 6; i++)
        {
            Frame(P(740, 960));
            Frame(P(540, 960));
        }

        Assert.Equal(0, shake.nShakeTimes);
        Assert.Equal(0f, shake.mShakeTimeLong);
    }

    [Theory]
    [InlineData(1080)]
    [InlineData(540)]
    public void Shake_drag_limits_are_raw_screen_pixels_on_every_screen(int screenWidth)
    {
        Screen.SetSize(screenWidth, 1920);
        var centre = new Vector2(screenWidth / 2f, 960);
        var shake = Shaker(centre);
        // The limit stays 100 pixels at width 540 too; scaled like the other drags it would be 50
        // there.
        shake.SetLimit(P(-100, 100), P(-100, 100));

        Frame(centre);
        Frame(centre + P(300, -300));

        Assert.Equal(P(100, -100), shake.mCurrentMoveDir);
        Assert.Equal(centre.X + 100, ScreenPos(shake).X, 3);
    }

    // ---- crank ----

    private DragVectorScript Crank()
    {
        var w = Widget("crank", P(540, 960), 600, 600);
        var crank = Gesture<DragVectorScript>(w);
        Frame();
        return crank;
    }

    /// <summary>
    /// Screen y points up, so the angle is negated to run clockwise: 90 degrees is (540, 760),
    /// below the centre.
    /// </summary>
    private static Vector2 OnCircle(float degreesClockwise, float radius = 200) =>
        P(540 + radius * MathF.Cos(-degreesClockwise * MathF.PI / 180), 960 + radius * MathF.Sin(-degreesClockwise * MathF.PI / 180));

    [Fact]
    public void A_clockwise_circle_adds_up_to_plus_360_with_no_jump_at_the_half_turn()
    {
        var bus = new BusRecorder();
        var crank = Crank();
        Frame(OnCircle(0));
        var sum = 0f;
        var deltas = new List<float>();
        // Seventy-two steps of 5 degrees close the circle. Angles from an arctangent jump between
        // -180 and 180 at the half turn, so each difference has to be wrapped or one step would
        // read about 355.
        for (var step = 1; step <= 72; step++)
        {
            Frame(OnCircle(step * 5));
            sum += crank.mDeltaAngle;
            deltas.Add(crank.mDeltaAngle);
        }
        Frame();

        Assert.Equal(360f, sum, 1);
        Assert.All(deltas, d => Assert.Equal(5f, d, 2));
        Assert.Equal(["addNewPress:crank", "adddragVectorPress:crank", "removePress", "removedragVectorPress:crank"],
            bus.Events);
        // The drag vector runs from touch-down to the last finger position and outlives the lift.
        // The expected value is computed by the same route, as the rounded circle does not close
        // on exact zero.
        Assert.Equal(OnCircle(360) - OnCircle(0), new Vector2(crank.mDragVector.X, crank.mDragVector.Y));
    }

    [Fact]
    public void Grabbing_the_crank_again_starts_from_no_turn_at_the_new_fingers_own_angle()
    {
        var crank = Crank();
        Frame(OnCircle(0));
        for (var step = 1; step <= 18; step++) Frame(OnCircle(step * 5));
        Frame();

        // The last angle before the lift was 90, so keeping it would report a turn of 110 here.
        Frame(OnCircle(200));
        Assert.Equal(0f, crank.mDeltaAngle, 3);
        Frame(OnCircle(205));

        Assert.Equal(5f, crank.mDeltaAngle, 2);
    }

    /// <summary>Reads the crank in its own update, as a clock face does, before the crank's update runs.</summary>
    private sealed class CrankReader : Component
    {
        public DragVectorScript? crank;
        public readonly List<float> turnsWhileHeld = new();
        public readonly List<float> ratesWhileHeld = new();

        protected override void Update()
        {
            // Frames without a finger are skipped, so each entry belongs to a held frame.
            if (crank is not { bPressDone: true }) return;
            turnsWhileHeld.Add(crank.mDeltaAngle);
            ratesWhileHeld.Add(crank.mAcceletation);
        }
    }

    [Fact]
    public void A_reader_updated_before_the_crank_sees_no_turn_and_no_rate_on_the_first_frame_of_a_new_finger()
    {
        // The reader is created before the crank because the case relies on its update running
        // first. It then sees the finger as held before the crank has computed anything, so the
        // old 10 degree turn and its rate must be cleared when the press arrives and not in the
        // crank's update.
        var reader = new GameObject("reader").AddComponent<CrankReader>();
        var crank = Crank();
        reader.crank = crank;
        Frame(OnCircle(0));
        for (var step = 1; step <= 6; step++) Frame(OnCircle(step * 10));
        Frame(); // lifted while turning 10 degrees a frame
        Assert.NotEqual(0f, crank.mAcceletation);
        reader.turnsWhileHeld.Clear();
        reader.ratesWhileHeld.Clear();

        Frame(OnCircle(200));

        Assert.Equal(new[] { 0f }, reader.turnsWhileHeld);
        Assert.Equal(new[] { 0f }, reader.ratesWhileHeld);
        Assert.Equal(Vector3.Zero, crank.mDragVector);
    }

    [Fact]
    public void The_rate_is_degrees_per_scaled_second_and_stays_finite_and_kept_at_time_scale_zero()
    {
        var crank = Crank();
        Frame(OnCircle(0));
        Frame(OnCircle(6));
        // 6 degrees in a sixtieth of a second is 360 degrees per second. At time scale zero there
        // is no time to divide by, so the last rate is kept while the turn per frame is still
        // measured.
        Assert.Equal(360f, crank.mAcceletation, 0);

        Time.timeScale = 0;
        Frame(OnCircle(12));
        Frame(OnCircle(18));

        Assert.True(float.IsFinite(crank.mAcceletation));
        Assert.Equal(360f, crank.mAcceletation, 0);
        Assert.Equal(6f, crank.mDeltaAngle, 2);
        Frame();
        Assert.Equal(360f, crank.mAcceletation, 0);
    }

    [Fact]
    public void The_crank_registers_once_per_enable()
    {
        var crank = Crank();
        var w = crank.mWidget!;

        for (var i = 0; i < 3; i++)
        {
            crank.enabled = false;
            crank.enabled = true;
        }

        Assert.Equal(1, RegistrationsOf(w));
        var bus = new BusRecorder();
        Frame(OnCircle(0));
        Assert.Equal(1, bus.Count("adddragVectorPress:crank"));
    }

    [Fact]
    public void A_crank_disabled_before_its_first_frame_registers_once_when_enabled()
    {
        var w = Widget("crank", P(540, 960), 600, 600);
        var crank = Gesture<DragVectorScript>(w, c => c.mWidget = w);
        // The component passes its first frame disabled, so enabling it and its late start could
        // both register the widget.
        crank.enabled = false;
        Frame();
        crank.enabled = true;
        Frame();

        Assert.Equal(1, RegistrationsOf(w));
    }

    // ---- rub meter ----

    private EraseScript Rub(Action<EraseScript>? template = null)
    {
        var w = Widget("glass", P(540, 960), 400, 400);
        var rub = Gesture<EraseScript>(w, e =>
        {
            e.mHoldWidget = w;
            template?.Invoke(e);
        });
        Frame();
        return rub;
    }

    [Fact]
    public void A_finger_held_still_does_not_fill_the_meter()
    {
        var rub = Rub();
        for (var i = 0; i < 60; i++) Frame(P(540, 960));

        // One frame's worth is allowed for the touch-down itself; the small extra covers float
        // rounding.
        Assert.True(rub.mCurrentValue <= Dt + 1e-6f);
    }

    [Fact]
    public void Rubbing_every_frame_fills_the_meter_in_about_a_second_and_holds_it_at_one()
    {
        var rub = Rub();
        Frame(P(540, 960));
        // The finger flips between 550 and 540, so each frame moves. 58 moves, even with the
        // touch-down frame added, make 59 / 60 and stay under 1. The next loop starts at 540,
        // where the finger already is, so three of its four frames move, enough to reach 1 and be
        // held there.
        for (var i = 1; i <= 58; i++) Frame(P(540 + (i % 2) * 10, 960));
        Assert.True(rub.mCurrentValue < 1f);
        for (var i = 0; i < 4; i++) Frame(P(540 + (i % 2) * 10, 960));

        Assert.Equal(1f, rub.mCurrentValue);
    }

    [Theory]
    [InlineData(EraseScript.Type.ZeroToOne, true, 0f)]
    [InlineData(EraseScript.Type.OneToZero, true, 1f)]
    [InlineData(EraseScript.Type.ZeroToOne, false, 0.375f)]
    [InlineData(EraseScript.Type.OneToZero, false, 0.625f)]
    public void Lifting_resets_the_meter_only_when_asked(EraseScript.Type type, bool reset, float after)
    {
        var rub = Rub(e => e.bResetWhenRemovePress = reset);
        rub.SetType(type);
        // Without a reset three steps of 0.125 remain: 0.375 counting up, or 1 - 0.375 = 0.625
        // counting down. With a reset the meter returns to the start of its type, 0 or 1.
        FrameDt(0.125f, P(540, 960));
        FrameDt(0.125f, P(560, 960));
        FrameDt(0.125f, P(540, 960));
        FrameDt(0.125f);

        Assert.Equal(after, rub.mCurrentValue, 4);
    }

    [Fact]
    public void The_meter_stops_once_the_widget_has_moved_off_its_touch_down_point()
    {
        var rub = Rub();
        Frame(P(540, 960));
        // The widget now spans x 700 to 1100 while the finger keeps rubbing at 540 to 550, so
        // holding the press is not enough to fill the meter.
        rub.mHoldWidget!.transform.position = UiSpace.ScreenToWorld(P(900, 960));
        for (var i = 0; i < 10; i++) Frame(P(540 + (i % 2) * 10, 960));

        Assert.True(rub.mCurrentValue <= Dt + 1e-6f);
    }
}
