/*
 * Checks the components that watch fingers resting on a widget: the timed long press, the
 * two-finger hold, the press reporter and the press tracker. Each case adds a component to a
 * widget, runs an empty frame to start it, then feeds finger positions frame by frame and reads
 * flags, press references and recorded events. Long press cases go through Hold, whose
 * quarter-second frames turn counts into time, eight of them making the default two seconds. A
 * frame without a finger ends the press.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

public sealed class PressComponentsTests : InputWorldTest
{
    // Quarter-second frames add up exactly, so the frame that completes a press is known.
    private const float Quarter = 0.25f;

    private PressScript LongPress(string name = "button")
    {
        var press = Gesture<PressScript>(Widget(name, P(540, 960)));
        Frame();
        return press;
    }

    /// <summary>
    /// Repeated calls without an empty frame between them continue the same press, even at another
    /// position.
    /// </summary>
    private void Hold(int frames, Vector2 at)
    {
        for (var i = 0; i < frames; i++) FrameDt(Quarter, at);
    }

    [Fact]
    public void A_long_press_completes_in_the_frame_its_full_time_is_reached_and_only_once()
    {
        var bus = new BusRecorder();
        var press = LongPress();

        // The touch-down frame counts too: seven frames make 1.75 s and the eighth reaches 2 s.
        // Eight more frames, another full time, must not complete it again.
        Hold(7, P(540, 960));
        Assert.False(press.bPressDone);
        Hold(1, P(540, 960));
        Assert.True(press.bPressDone);
        Hold(8, P(540, 960));

        Assert.Equal(1, bus.Count("pressDone:button"));
        FrameDt(Quarter);
        Assert.False(press.bPressDone);
        Assert.Null(press.mPress);
    }

    [Theory]
    // quarter-second frames held, released, then held again -> frames of the second hold to complete
    [InlineData(6, 8)] // an interrupted press of 1.5 s does not count toward the next one
    [InlineData(1, 8)] // nor does a short tap
    [InlineData(8, 8)] // a completed press does not make the next one instant
    public void Each_press_needs_its_full_time_again(int firstHold, int secondHoldToComplete)
    {
        var bus = new BusRecorder();
        var press = LongPress();

        Hold(firstHold, P(540, 960));
        FrameDt(Quarter);
        // The first hold may have completed a press itself, as the row of 8 does, so the second is
        // counted from here.
        var before = bus.Count("pressDone:button");
        Hold(secondHoldToComplete - 1, P(540, 960));
        Assert.Equal(before, bus.Count("pressDone:button"));
        Hold(1, P(540, 960));

        Assert.Equal(before + 1, bus.Count("pressDone:button"));
        Assert.True(press.bPressDone);
    }

    [Fact]
    public void Many_short_taps_never_add_up_to_a_long_press()
    {
        var bus = new BusRecorder();
        var press = LongPress();

        for (var i = 0; i < 20; i++)
        {
            Hold(2, P(540, 960));
            FrameDt(Quarter);
        }

        // The taps add up to 10 s of contact. mNeedPressTimeLong holds the time still to go, not
        // the full time: it runs down during a press and is back at 2 after each lift.
        Assert.Equal(0, bus.Count("pressDone:button"));
        Assert.Equal(2f, press.mNeedPressTimeLong);
    }

    [Fact]
    public void The_template_time_is_the_full_time_of_every_press()
    {
        var bus = new BusRecorder();
        // With 1 s set, three frames leave 0.25 s to go. The lift must refill to the template's 1
        // s, so the next press takes four frames and not one or eight.
        Gesture<PressScript>(Widget("button", P(540, 960)), p => p.mNeedPressTimeLong = 1f);
        Frame();

        Hold(3, P(540, 960));
        FrameDt(Quarter);
        Hold(4, P(540, 960));

        Assert.Equal(1, bus.Count("pressDone:button"));
    }

    [Fact]
    public void Outside_the_box_the_time_stands_still_and_the_press_goes_on_back_inside()
    {
        var bus = new BusRecorder();
        var press = LongPress();

        Hold(4, P(540, 960));
        // The finger leaves the box without lifting, so the press stays and the second still to go
        // is frozen at 1 until the finger returns.
        Hold(10, P(900, 960));
        Assert.Equal(1f, press.mNeedPressTimeLong);
        Assert.NotNull(press.mPress);
        Hold(4, P(600, 960));

        Assert.Equal(1, bus.Count("pressDone:button"));
    }

    [Fact]
    public void The_press_box_stays_where_the_object_stood_on_its_first_frame()
    {
        var press = LongPress();
        press.transform.position = UiSpace.ScreenToWorld(P(800, 960));

        // The finger lands where the widget now is, so that the widget gets the press, then slides
        // to the old place, where the time is counted. Moving the object does not move its press
        // box.
        Hold(2, P(800, 960));
        Hold(8, P(540, 960));

        Assert.True(press.bPressDone);
    }

    [Fact]
    public void With_the_time_scale_at_zero_a_long_press_never_completes()
    {
        var press = LongPress();
        Time.timeScale = 0;

        // Forty frames would be 10 s unscaled; time is taken off in scaled seconds, so none of it
        // counts.
        Hold(40, P(540, 960));

        Assert.False(press.bPressDone);
        Assert.Equal(2f, press.mNeedPressTimeLong);
    }

    [Fact]
    public void A_mirrored_press_widget_still_counts_the_finger_inside()
    {
        var w = Widget("button", P(540, 960));
        // Half a width of negative sign would turn the box inside out, and the finger 20 pixels
        // right of the centre would count as outside.
        w.transform.localScale = new Vector3(-1, 1, 1);
        var press = Gesture<PressScript>(w);
        Frame();

        Hold(8, P(560, 960));

        Assert.True(press.bPressDone);
    }

    [Fact]
    public void Two_finger_hold_reports_one_then_two_fingers()
    {
        var hold = Gesture<DoublePressScript>(Widget("plate", P(540, 960), 600, 600));
        Frame();

        Frame(P(500, 960));
        Assert.True(hold.bOnePressDone);
        Assert.False(hold.bPressDone);

        Frame(P(500, 960), P(600, 960));
        Assert.True(hold.bPressDone);
        Assert.True(hold.bOnePressDone);
        Assert.NotNull(hold.mPress1);
        Assert.NotNull(hold.mPress2);
    }

    /// <summary>
    /// The fingers keep their slots. Lifting the first empties mPress1 and leaves bOnePressDone set
    /// although the finger left is the second one; lifting the second clears the flag while mPress1
    /// is still held. The flag does not mean that one finger remains.
    /// </summary>
    [Theory]
    // which finger lifts first -> one-finger flag afterwards (levels rely on this slot reading)
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Two_finger_hold_release_follows_the_slots(int liftedFirst, bool onePressAfter)
    {
        var hold = Gesture<DoublePressScript>(Widget("plate", P(540, 960), 600, 600));
        Frame();
        var fingers = new[] { P(400, 960), P(700, 960) };
        Frame(fingers[0]);
        Frame(fingers);

        Frame(fingers[1 - liftedFirst]);

        Assert.False(hold.bPressDone);
        Assert.Equal(onePressAfter, hold.bOnePressDone);
        Assert.Equal(liftedFirst == 0, hold.mPress1 is null);
    }

    [Fact]
    public void The_press_reporter_announces_one_press_and_one_release()
    {
        var bus = new BusRecorder();
        var reporter = Gesture<GetPressInfoScript>(Widget("spot", P(540, 960)));
        Frame();

        Frame(P(540, 960));
        Assert.True(reporter.bPressing);
        Assert.Same(Touch.mCurrentPress[0], reporter.mPress);
        // Moving within the widget must not announce the press a second time.
        Frame(P(600, 960));
        Frame();

        Assert.Equal(1, bus.Count("pressInfoDone:spot"));
        Assert.Equal(1, bus.Count("pressInfoOut:spot"));
        Assert.False(reporter.bPressing);
        Assert.Null(reporter.mPress);
    }

    [Fact]
    public void The_press_tracker_takes_fingers_away_from_registered_widgets_beneath_it()
    {
        var bus = new BusRecorder();
        var below = Widget("below", P(540, 960), 400, 400, depth: 1);
        Gesture<MoveMentScript>(below, d => d.mHoldWidget = below);
        var cover = Widget("cover", P(540, 960), 200, 200, depth: 5);
        var tracker = Gesture<ZuanShiTouchScript>(cover, z => z.mHoldWidget = cover);
        Frame();

        // (540, 960) lies on both widgets and the cover, at the higher depth, takes the finger, so
        // the drag below never starts. (700, 960) is beyond the cover's edge at 640 but within the
        // lower widget's at 740. The tracker adds no event of its own to the list.
        Frame(P(540, 960));
        Assert.True(tracker.bHolding);
        Frame();
        Frame(P(700, 960));

        Assert.Equal(["addNewPress:cover", "removePress", "addNewPress:below", "movementStart:below"], bus.Events);
        Assert.False(tracker.bHolding);
    }

    [Fact]
    public void Press_components_register_again_when_enabled_and_once_per_enable()
    {
        var press = LongPress();
        var w = press.mWidget!;

        press.enabled = false;
        Assert.Equal(0, RegistrationsOf(w));
        press.enabled = true;
        press.enabled = false;
        press.enabled = true;

        Assert.Equal(1, RegistrationsOf(w));
        // A single entry is not enough; the component must also still receive presses and complete
        // them.
        Hold(8, P(540, 960));
        Assert.True(press.bPressDone);
    }
}
