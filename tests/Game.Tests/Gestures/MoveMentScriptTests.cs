/*
 * Drives a MoveMentScript drag handle through simulated frames and checks where it ends up, what
 * it announces and how it registers. Handle builds the widget and component and runs one empty
 * frame; after that, Frame with a position puts or keeps a finger there and Frame with none lifts
 * it. A drag therefore takes at least two frames, one to touch down and one to move. Results are
 * read from the component's fields, from the object's screen position and, for the order of
 * events, from a BusRecorder made before the touch.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

public sealed class MoveMentScriptTests : InputWorldTest
{
    /// <summary>
    /// The template sets fields before the component comes alive. The closing empty frame is its
    /// first frame, which also fixes the position that limits are measured from, so limits and dead
    /// zones are set on the returned component.
    /// </summary>
    private (MoveMentScript Drag, Sprite Widget) Handle(Vector2 screen, Action<MoveMentScript>? template = null)
    {
        var w = Widget("handle", screen);
        var drag = Gesture<MoveMentScript>(w, d =>
        {
            d.mHoldWidget = w;
            template?.Invoke(d);
        });
        Frame();
        return (drag, w);
    }

    private static Vector2 ScreenPos(Component c) => UiSpace.WorldToScreen(c.transform.position);

    [Fact]
    public void A_drag_follows_the_finger_and_announces_its_start_and_end_with_the_depth_raised_while_held()
    {
        var bus = new BusRecorder();
        var (drag, w) = Handle(P(540, 960));
        var depthAtEnd = 0;
        // These handlers record the state at the moment of the event, since it has changed again
        // by the time the frame is over: the press and the holding flag are still there for
        // listeners and are cleared only afterwards.
        EventManager.movementEnd += s => depthAtEnd = s.mHoldWidget!.depth;
        var heldAtEnd = false;
        EventManager.movementEnd += s => heldAtEnd = s.bHolding && s.mPressInfo is not null;

        Frame(P(540, 960));
        Assert.True(drag.bHolding);
        Assert.Equal(10, w.depth);
        Slide(P(540, 960), P(740, 860), 4);
        Frame();

        Assert.Equal(P(740, 860), ScreenPos(drag));
        Assert.Equal(P(200, -100), drag.mCurrentMoveDir);
        Assert.Equal(["addNewPress:handle", "movementStart:handle", "removePress", "movementEnd:handle"],
            bus.Events);
        Assert.Equal(0, w.depth);
        Assert.Equal(0, depthAtEnd); // lowered before the end is announced
        Assert.True(heldAtEnd);
        Assert.False(drag.bHolding);
        Assert.Null(drag.mPressInfo);
        Assert.Equal(new Vector3(0, 0, 0), drag.mStartLocalPosition);
    }

    /// <summary>
    /// Limits scale by screen width / 1080 on both axes: 100 becomes 50 at width 540 and 200 at
    /// 2160, with the height unchanged. A (0, 0) pair frees its axis. In the last row the offset 0
    /// is raised to the minimum 200 and then lowered to the maximum 100; the other order would end
    /// at 200.
    /// </summary>
    public static TheoryData<int, Vector2, Vector2, Vector2, Vector2> LimitCases => new()
    {
        // screen width, x limit, y limit (design pixels), finger displacement -> object offset (screen pixels)
        { 1080, P(0, 0), P(-1, 470), P(300, 600), P(300, 470) },
        { 1080, P(0, 0), P(-1, 470), P(-300, -300), P(-300, -1) },
        { 1080, P(0, 0), P(0, 0), P(-400, 700), P(-400, 700) },
        { 1080, P(-100, 100), P(0, 0), P(250, 0), P(100, 0) },
        { 540, P(-100, 100), P(0, 0), P(250, 0), P(50, 0) },
        { 540, P(-100, 100), P(0, 0), P(-250, 0), P(-50, 0) },
        { 2160, P(-100, 100), P(-100, 100), P(250, -250), P(200, -200) },
        // a minimum above its maximum: the maximum wins
        { 1080, P(200, 100), P(0, 0), P(0, 0), P(100, 0) },
    };

    [Theory]
    [MemberData(nameof(LimitCases))]
    public void Limits_are_design_pixels_scaled_by_the_screen_width_and_zero_means_no_limit(
        int screenWidth, Vector2 xLimit, Vector2 yLimit, Vector2 finger, Vector2 expectedOffset)
    {
        Screen.SetSize(screenWidth, 1920);
        var centre = new Vector2(screenWidth / 2f, 960);
        var (drag, _) = Handle(centre);
        drag.SetLimit(xLimit, yLimit);

        Frame(centre);
        Frame(centre + finger);

        Assert.Equal(expectedOffset, drag.mCurrentMoveDir);
        var moved = ScreenPos(drag) - centre;
        // The position has been through world space and back, so it is compared to three decimals,
        // while the offset must match exactly.
        Assert.Equal(expectedOffset.X, moved.X, 3);
        Assert.Equal(expectedOffset.Y, moved.Y, 3);
    }

    /// <summary>
    /// The first drag uses up the whole 200, from 540 to 740. The second pulls 200 further and gets
    /// nothing; a limit counted from each touch-down would let it reach 940.
    /// </summary>
    [Fact]
    public void Limits_are_measured_from_the_first_frame_position_not_from_where_a_drag_began()
    {
        var (drag, _) = Handle(P(540, 960));
        drag.SetLimit(P(-1, 200), P(0, 0));

        Frame(P(540, 960));
        Frame(P(740, 960));
        Frame();
        Frame(P(740, 960));
        Frame(P(940, 960));

        Assert.Equal(P(740, 960), ScreenPos(drag));
    }

    /// <summary>
    /// At width 540 the zone shrinks to 50 pixels, so 60 of travel moves the object by 10. Travel
    /// equal to the zone still counts as inside.
    /// </summary>
    [Theory]
    // dead zone 100 design pixels; finger moves this far right -> object moves this far
    [InlineData(1080, 60f, 0f)]
    [InlineData(1080, 100f, 0f)]
    [InlineData(1080, 160f, 60f)]
    [InlineData(540, 60f, 10f)]
    public void A_dead_zone_keeps_the_object_still_and_then_trails_the_finger_by_its_size(int screenWidth, float finger, float expected)
    {
        Screen.SetSize(screenWidth, 1920);
        var centre = new Vector2(screenWidth / 2f, 960);
        var (drag, _) = Handle(centre);
        drag.SetMinMoveDis(100);

        Frame(centre);
        Frame(centre + P(finger, 0));

        Assert.Equal(expected, ScreenPos(drag).X - centre.X, 3);
    }

    [Fact]
    public void Inside_the_dead_zone_the_object_keeps_its_place_and_its_last_offset()
    {
        var (drag, _) = Handle(P(540, 960));
        drag.SetMinMoveDis(100);
        Frame(P(540, 960));
        Frame(P(840, 960));
        Assert.Equal(P(200, 0), drag.mCurrentMoveDir);

        // The finger is now 40 from its touch-down, inside the zone. The object must stay at 740
        // and not jump back to where the drag began.
        Frame(P(580, 960));

        Assert.Equal(P(200, 0), drag.mCurrentMoveDir);
        Assert.Equal(P(740, 960), ScreenPos(drag));
    }

    /// <summary>
    /// An undefined direction moves neither axis, yet the offset is still worked out for both.
    /// </summary>
    [Theory]
    [InlineData(MoveMentScript.MoveDirection.X, 640f, 960f)]
    [InlineData(MoveMentScript.MoveDirection.Y, 540f, 1160f)]
    [InlineData(MoveMentScript.MoveDirection.AllDirection, 640f, 1160f)]
    [InlineData((MoveMentScript.MoveDirection)7, 540f, 960f)]
    public void The_direction_picks_the_axes_that_follow_while_the_offset_follows_both(
        MoveMentScript.MoveDirection direction, float x, float y)
    {
        var (drag, _) = Handle(P(540, 960), d => d.mMoveDirection = direction);

        Frame(P(540, 960));
        Frame(P(640, 1160));

        Assert.Equal(P(x, y), ScreenPos(drag));
        Assert.Equal(P(100, 200), drag.mCurrentMoveDir);
    }

    [Fact]
    public void Switching_depth_changes_off_while_held_leaves_the_raised_depth()
    {
        var (drag, w) = Handle(P(540, 960));
        Frame(P(540, 960));
        // The switch governs the lowering as well as the raising, so the lift no longer takes back
        // the 10 given at touch-down.
        drag.SeteAutoChangeDepth(false);
        Frame();

        Assert.Equal(10, w.depth);
    }

    [Fact]
    public void Disabling_while_held_stops_the_object_and_the_lift_still_ends_the_drag()
    {
        var bus = new BusRecorder();
        var (drag, w) = Handle(P(540, 960));
        Frame(P(540, 960));
        Frame(P(600, 960));

        // Disabling stops the following and drops the registration, but the lift must still reach
        // the script: otherwise the depth would stay raised and listeners would wait for an end
        // that never comes.
        drag.enabled = false;
        Frame(P(800, 960));
        Frame();

        Assert.Equal(P(600, 960), ScreenPos(drag));
        Assert.Equal(1, bus.Count("movementEnd:handle"));
        Assert.Equal(0, w.depth);
        Assert.Equal(0, RegistrationsOf(w));
    }

    [Fact]
    public void Enabling_again_registers_once_and_drags_again()
    {
        var (drag, w) = Handle(P(540, 960));
        drag.enabled = false;
        Frame(P(540, 960));
        Frame();
        Assert.False(drag.bHolding);

        // Registration happens on enabling itself, before another frame has run.
        drag.enabled = true;
        Assert.Equal(1, RegistrationsOf(w));
        Frame(P(540, 960));
        Frame(P(640, 960));

        Assert.Equal(P(640, 960), ScreenPos(drag));
    }

    /// <summary>
    /// Both enabling and the first frame could register the widget here; a double entry would show
    /// as 2.
    /// </summary>
    [Fact]
    public void Disabled_and_enabled_before_its_first_frame_it_registers_once()
    {
        var w = Widget("handle", P(540, 960));
        var drag = Gesture<MoveMentScript>(w, d => d.mHoldWidget = w);
        drag.enabled = false;
        drag.enabled = true;
        Frame();

        Assert.Equal(1, RegistrationsOf(w));
    }

    /// <summary>
    /// The upper y limit is the one a template can preset; the other three have to be set once the
    /// component is alive.
    /// </summary>
    [Fact]
    public void Coming_alive_clears_three_limits_but_keeps_the_templates_upper_y_limit()
    {
        var (drag, _) = Handle(P(540, 960), d =>
        {
            d.mXLimitMin = -5;
            d.mXLimitMax = 5;
            d.mYLimitMin = -5;
            d.mYLimitMax = 300;
        });

        Assert.Equal((0f, 0f, 0f, 300f), (drag.mXLimitMin, drag.mXLimitMax, drag.mYLimitMin, drag.mYLimitMax));
    }

    [Fact]
    public void A_two_finger_gesture_completing_on_the_same_widget_freezes_the_drag_until_the_finger_lifts()
    {
        var bus = new BusRecorder();
        var (drag, w) = Handle(P(540, 960));
        var pinch = Gesture<ScaleScript>(w, s => s.mWidget = w);
        Frame();

        // Both fingers land in one frame, so the pinch completes at once. The drag stops holding
        // but keeps its press, which is how the lift can still announce one end. The fingers then
        // spread from 60 to 200 pixels, which grows the scale and leaves the position alone.
        Frame(P(540, 960), P(600, 960));
        Assert.False(drag.bHolding);
        Assert.NotNull(drag.mPressInfo);
        Frame(P(500, 960), P(700, 960));
        Frame();

        Assert.Equal(P(540, 960), ScreenPos(drag));
        Assert.True(pinch.mCurrentScale.X > 1f);
        Assert.Equal(1, bus.Count("movementStart:handle"));
        Assert.Equal(1, bus.Count("movementEnd:handle"));
    }
}
