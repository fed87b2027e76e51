/*
 * Drives scripted touches through simulated frames and checks how they become tracked fingers,
 * widget presses and lifts. A test registers widgets through EventManager, plays the touches of
 * each frame with Frame, then reads the finger list, registrations and last position from Touch,
 * and the events from a BusRecorder. A widget has to be registered before the frame in which a
 * finger lands, because a finger is offered on landing and not while it moves. Calling Frame with
 * no touches lifts whatever is down, so it also separates one press from the next. Positions are
 * raw screen pixels, and several tests rely on the helper's default widget being 200 units wide.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

public sealed class TouchTrackingTests : InputWorldTest
{
    /// <summary>"x,y x,y|x,y|" : frames split by '|', touches by spaces; an empty frame lifts all.</summary>
    private static Vector2[][] ParseFrames(string script) =>
        script.Split('|').Select(f => f.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParsePoint).ToArray()).ToArray();

    /// <summary>
    /// Needs both numbers: a point without a comma fails on the second index. The invariant culture
    /// keeps parsing independent of the machine's locale.
    /// </summary>
    private static Vector2 ParsePoint(string xy)
    {
        var parts = xy.Split(',');
        return new Vector2(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Writes each finger as start&gt;current in list order, so a single string comparison checks
    /// the order, the kept start position and the movement. No fingers gives the empty string that
    /// the lift cases expect.
    /// </summary>
    private static string Describe(IEnumerable<PressInfo> fingers) =>
        string.Join(" ", fingers.Select(f => $"{f.mStartPos.X},{f.mStartPos.Y}>{f.mCurrentPos.X},{f.mCurrentPos.Y}"));

    /// <summary>
    /// Each case compares the state after its last frame. In "100,100|100,100 800,800|790,800" the
    /// last touch is 10 pixels from the second finger, so that record survives and the first one
    /// lifts, yet the survivor still reads 800,800 because a lift frame moves nothing. In the tie,
    /// 200 is 100 pixels from both 100 and 300, and the later record is kept.
    /// </summary>
    [Theory]
    // down, move, up
    [InlineData("100,100|120,130|", "", 1, "120,130")]
    [InlineData("100,100|120,130|150,170", "100,100>150,170", 0, "150,170")]
    // a second finger joins; the earlier one stays first in the list
    [InlineData("100,100|110,100 800,800|120,100 790,800", "100,100>120,100 800,800>790,800", 0, "120,100")]
    // the second touch comes first in the platform's order: matching is by position, not order
    [InlineData("100,100|800,800 110,100|790,800 120,100", "100,100>120,100 800,800>790,800", 0, "120,100")]
    // the first finger lifts: the remaining one is not moved in the lift frame, only from the next
    [InlineData("100,100|100,100 800,800|790,800", "800,800>800,800", 1, "800,800")]
    [InlineData("100,100|100,100 800,800|790,800|780,800", "800,800>780,800", 1, "780,800")]
    // one goes up and another comes down in the same frame: same count, the record jumps, no events
    [InlineData("100,100|900,900", "100,100>900,900", 0, "900,900")]
    // two tracked fingers equally near the remaining touch: the later one stays down
    [InlineData("100,100 300,100|200,100", "300,100>300,100", 1, "300,100")]
    // two fingers on one frame, both lift together
    [InlineData("100,100 300,100|", "", 2, "100,100")]
    public void Fingers_are_matched_across_frames_by_nearest_position(string script, string expectedFingers, int expectedLifts, string expectedLast)
    {
        // Created before the first frame so that lifts from the whole script are counted, not just
        // those of the last frame.
        var bus = new BusRecorder();

        foreach (var touches in ParseFrames(script)) Frame(touches);

        Assert.Equal(expectedFingers, Describe(Touch.mCurrentPress));
        Assert.Equal(expectedLifts, bus.RemovedPresses.Count);
        // With several fingers down this is the position of the first record in the list; once all
        // have lifted it keeps the value from before the lift.
        Assert.Equal(ParsePoint(expectedLast), Touch.mLastPosition);
    }

    /// <summary>
    /// The press touches no widget, so its landing and its move raise nothing and the lift is the
    /// one event. The second empty frame after it shows that a lift is not announced again.
    /// </summary>
    [Fact]
    public void Idle_frames_raise_nothing_and_the_last_position_starts_at_zero_and_survives_the_lift()
    {
        var bus = new BusRecorder();
        Frame();
        Frame();
        Assert.Empty(bus.Events);
        Assert.Equal(Vector2.Zero, Touch.mLastPosition);

        Frame(P(300, 400));
        Frame(P(320, 410));
        Frame();
        Frame();

        Assert.Equal(P(320, 410), Touch.mLastPosition);
        Assert.Equal(["removePress"], bus.Events);
    }

    /// <summary>
    /// Four frames land, move, move and lift one finger. The two moves stay on the widget and must
    /// not offer it again, hence exactly one addNewPress and one removePress.
    /// </summary>
    [Fact]
    public void A_finger_on_a_widget_is_offered_once_and_leaves_its_slot_before_it_is_announced_lifted()
    {
        var w = Widget("button", P(540, 960));
        EventManager.InvokeAddWidget(w, 1);
        var item = Touch.mWidgetPressInfoList.Single();
        var slotWhenLifted = new List<PressInfo?>();
        // Reads the slot while the lift is being announced. Reading it after the frame could not
        // tell whether it was emptied before or after the event.
        EventManager.removePress += _ => slotWhenLifted.Add(item.mPressInfo1);
        PressInfo? offered = null;
        // The record has to be taken from the slot here, since the slot is empty by the end of the
        // test. It is later compared by reference, which shows that the lift announces the very
        // object that was offered.
        EventManager.addNewPress += i => offered = i.mPressInfo1;
        var bus = new BusRecorder();

        Frame(P(540, 960));
        Frame(P(560, 980));
        Frame(P(580, 1000));
        Frame();

        Assert.Equal(["addNewPress:button", "removePress"], bus.Events);
        Assert.Same(offered, bus.RemovedPresses[0]);
        Assert.Equal([null], slotWhenLifted);
    }

    /// <summary>
    /// The finger lands at (100, 100), outside the widget's 440..640 span, and ends on its centre
    /// ten steps later. Crossing the edge is not a landing, so no press is offered.
    /// </summary>
    [Fact]
    public void A_finger_that_slides_onto_a_widget_is_never_offered_to_it()
    {
        var w = Widget("target", P(540, 960));
        EventManager.InvokeAddWidget(w, 1);
        var bus = new BusRecorder();

        Frame(P(100, 100));
        Slide(P(100, 100), P(540, 960), 10);

        Assert.Empty(bus.NewPresses);
    }

    /// <summary>
    /// The highest depth among the hit registrations wins, and every registration sharing it
    /// receives the finger: "0,5,5" gives indexes 1 and 2. A depth of -1000 still counts while
    /// -1001 does not, so a widget below that floor gets nothing even when it is alone.
    /// </summary>
    [Theory]
    // depths of three registrations under the finger -> which receive it
    [InlineData("0,5,5", "1,2")]
    [InlineData("7,5,0", "0")]
    [InlineData("-1000", "0")]
    [InlineData("-1001", "")]
    [InlineData("-1001,-1000", "1")]
    [InlineData("-2000,3", "1")]
    public void A_new_finger_goes_to_the_deepest_registrations_under_it_and_never_below_minus_1000(string depths, string expected)
    {
        var widgets = depths.Split(',').Select((d, i) =>
            Widget("w" + i, P(540, 960), depth: int.Parse(d, CultureInfo.InvariantCulture))).ToList();
        foreach (var w in widgets) EventManager.InvokeAddWidget(w, 1);
        var bus = new BusRecorder();

        Frame(P(540, 960));

        // Turns receivers back into creation indexes, in the order they were offered. No receivers
        // joins to an empty string, which is what the -1001 case expects.
        var receivers = bus.NewPresses.Select(i => widgets.IndexOf((Sprite)i.mWidget));
        Assert.Equal(expected, string.Join(",", receivers));
        // All receivers must share the one tracked record rather than get copies. The check passes
        // trivially when nobody receives the finger.
        Assert.All(bus.NewPresses, i => Assert.Same(Touch.mCurrentPress[0], i.mPressInfo1));
    }

    /// <summary>
    /// The edges belong to the rectangle: 340 hits and 339 misses. At 90 degrees the half sizes
    /// swap, giving 440..640 by 760..1160, and 270 and -90 behave alike. At 89 degrees the
    /// rectangle is still the unturned one, so (540, 1160) misses and (740, 960) hits.
    /// </summary>
    [Theory]
    // A 200 x 100 widget projected to (540, 960) with two pixels per unit: 340..740 x 860..1060,
    // and with width and height swapped when turned by exactly a quarter.
    [InlineData(0f, 340f, 860f, true)]
    [InlineData(0f, 740f, 1060f, true)]
    [InlineData(0f, 339f, 960f, false)]
    [InlineData(0f, 540f, 1061f, false)]
    [InlineData(90f, 440f, 760f, true)]
    [InlineData(90f, 640f, 1160f, true)]
    [InlineData(90f, 439f, 960f, false)]
    [InlineData(90f, 540f, 1161f, false)]
    [InlineData(270f, 540f, 1160f, true)]
    [InlineData(-90f, 540f, 1160f, true)]
    [InlineData(89f, 540f, 1160f, false)]
    [InlineData(89f, 740f, 960f, true)]
    public void The_hit_rectangle_follows_size_ratio_and_quarter_turns(float angle, float x, float y, bool hit)
    {
        // The height of 3840 is twice 1920, which gives the ratio of two that the pixel edges
        // above are computed with.
        Screen.SetSize(2160, 3840);
        Assert.Equal(2f, Touch.mPixelRatio);
        var w = Widget("w", P(540, 960), 200, 100);
        w.transform.localEulerZ = angle;
        EventManager.InvokeAddWidget(w, 1);
        var bus = new BusRecorder();

        Frame(P(x, y));

        Assert.Equal(hit, bus.NewPresses.Count == 1);
    }

    /// <summary>
    /// A 200-unit widget reaches 100 pixels from its centre, so 640 hits and 641 misses; a scale of
    /// 2 moves the edge to 740. The sign of the scale is dropped. The TopLeft pivot is set to show
    /// that the rectangle stays centred on the widget's position.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 640f, true)]
    [InlineData(1f, 1f, 641f, false)]
    [InlineData(2f, 1f, 740f, true)]
    [InlineData(-1f, 1f, 640f, true)] // a mirrored widget keeps its size
    [InlineData(-1f, 1f, 641f, false)]
    public void The_hit_rectangle_uses_the_widgets_own_scale_and_ignores_its_pivot(float sx, float sy, float x, bool hit)
    {
        var w = Widget("w", P(540, 960), 200, 200);
        w.pivot = Pivot.TopLeft;
        w.transform.localScale = new Vector3(sx, sy, 1);
        EventManager.InvokeAddWidget(w, 1);
        var bus = new BusRecorder();

        Frame(P(x, 960));

        Assert.Equal(hit, bus.NewPresses.Count == 1);
    }

    /// <summary>
    /// The first finger goes to the top widget alone because it is deeper. That fills its single
    /// slot, so the second finger, which is inside both rectangles, falls through to the widget at
    /// depth 1.
    /// </summary>
    [Fact]
    public void A_second_finger_skips_a_held_one_finger_widget_and_goes_to_the_one_beneath()
    {
        var top = Widget("top", P(540, 960), depth: 10);
        var below = Widget("below", P(540, 960), 600, 600, depth: 1);
        EventManager.InvokeAddWidget(top, 1);
        EventManager.InvokeAddWidget(below, 1);
        var bus = new BusRecorder();

        Frame(P(540, 960));
        Frame(P(540, 960), P(560, 960));

        Assert.Equal(["addNewPress:top", "addNewPress:below"], bus.Events);
    }

    [Fact]
    public void Two_fingers_landing_together_on_a_two_finger_widget_fill_both_slots_in_touch_order()
    {
        var w = Widget("pinch", P(540, 960), 600, 600);
        EventManager.InvokeAddWidget(w, 2);
        var item = Touch.mWidgetPressInfoList.Single();
        var slotsSeen = new List<(PressInfo?, PressInfo?)>();
        // Copies both slots at the moment of each event. The same item is announced twice and
        // filled in between, so keeping the item itself would show two full slots for both events.
        EventManager.addNewPress += i => slotsSeen.Add((i.mPressInfo1, i.mPressInfo2));

        Frame(P(400, 960), P(700, 960));

        Assert.Equal(2, slotsSeen.Count);
        Assert.Equal(P(400, 960), slotsSeen[0].Item1!.mStartPos);
        Assert.Null(slotsSeen[0].Item2);
        Assert.Equal(P(700, 960), slotsSeen[1].Item2!.mStartPos);
        // The item reports done once as many slots are filled as were asked for at registration,
        // here two.
        Assert.True(item.CheckDone());
    }

    /// <summary>
    /// Both registrations have the same widget and so the same depth. The tie offers the finger to
    /// each, following the order of the registration list.
    /// </summary>
    [Fact]
    public void Two_components_registering_one_widget_both_receive_the_finger_in_registration_order()
    {
        var w = Widget("shared", P(540, 960));
        EventManager.InvokeAddWidget(w, 1);
        EventManager.InvokeAddWidget(w, 1);
        var bus = new BusRecorder();

        Frame(P(540, 960));

        Assert.Equal(2, bus.NewPresses.Count);
        Assert.Same(Touch.mWidgetPressInfoList[0], bus.NewPresses[0]);
        Assert.Same(Touch.mWidgetPressInfoList[1], bus.NewPresses[1]);
    }

    /// <summary>
    /// After the clear, the second finger lands on nothing and raises no event. When one touch
    /// remains at 540, it matches the second finger exactly, so the one at 545 lifts; the empty
    /// frame then lifts the other. That makes two removePress events after the single addNewPress.
    /// </summary>
    [Fact]
    public void ClearMultiTouch_drops_registrations_but_fingers_that_are_down_still_lift()
    {
        var w = Widget("w", P(540, 960));
        EventManager.InvokeAddWidget(w, 1);
        var bus = new BusRecorder();
        Frame(P(540, 960));

        EventManager.InvokeClearMultiTouch();
        Frame(P(545, 960));
        Frame(P(545, 960), P(540, 960));
        Frame(P(540, 960));
        Frame();

        Assert.Empty(Touch.mWidgetPressInfoList);
        Assert.Equal(["addNewPress:w", "removePress", "removePress"], bus.Events);
    }

    /// <summary>
    /// Widget a is registered twice with different finger counts, and one removal takes out both
    /// entries. Removing a widget that was not registered must leave the list as it is.
    /// </summary>
    [Fact]
    public void RemoveWidget_drops_every_registration_of_that_widget_and_leaves_others()
    {
        var a = Widget("a", P(200, 200));
        var b = Widget("b", P(800, 800));
        EventManager.InvokeAddWidget(a, 1);
        EventManager.InvokeAddWidget(b, 1);
        EventManager.InvokeAddWidget(a, 2);

        EventManager.InvokeRemoveWidget(a);
        EventManager.InvokeRemoveWidget(Widget("never registered", P(0, 0)));

        Assert.Equal([b], Touch.mWidgetPressInfoList.Select(i => (Widget)i.mWidget));
    }

    [Fact]
    public void A_destroyed_widget_left_registered_is_never_hit()
    {
        var w = Widget("gone", P(540, 960));
        EventManager.InvokeAddWidget(w, 1);
        GameObject.Destroy(w.gameObject);
        // Lets a frame pass after Destroy, so that the widget is gone before the finger lands on
        // its old place.
        Frame();
        var bus = new BusRecorder();

        Frame(P(540, 960));

        Assert.Empty(bus.NewPresses);
        // The finger is still tracked although it hit nothing; tracking does not depend on
        // widgets.
        Assert.Single(Touch.mCurrentPress);
    }

    /// <summary>
    /// The ratio is height / 1920, so 2560 gives 1.3333 and a width of 2000 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1440, 2560, 1.3333334f)]
    [InlineData(2000, 1920, 1f)]
    public void The_pixel_ratio_follows_the_screen_height_when_the_window_is_resized(int w, int h, float ratio)
    {
        Screen.SetSize(w, h);
        Assert.Equal(ratio, Touch.mPixelRatio, 5);

        // and the hit test uses it: a 200-unit widget at the centre is 200 x ratio pixels wide
        var widget = Widget("w", new Vector2(w / 2f, h / 2f));
        EventManager.InvokeAddWidget(widget, 1);
        var bus = new BusRecorder();
        // Lands half a pixel inside the right edge, then half a pixel outside it. The empty frame
        // between them makes the second touch a new landing instead of a move, so exactly one
        // press is expected. At 540 x 960 the edge is 270 + 50 = 320.
        Frame(new Vector2(w / 2f + 100 * ratio - 0.5f, h / 2f));
        Frame();
        Frame(new Vector2(w / 2f + 100 * ratio + 0.5f, h / 2f));
        Assert.Single(bus.NewPresses);
    }

    /// <summary>
    /// The limit is strict: 2.5 seconds ends the flag and exactly 2.0 leaves it set. With the flag
    /// already off, the long time has no effect.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f, false)]
    [InlineData(true, 2.0f, true)]
    [InlineData(false, 5f, false)]
    public void A_touch_after_an_interstitial_has_been_up_over_two_seconds_ends_its_flag(bool showing, float seconds, bool stillShowing)
    {
        // The facade without its SDK bridge: only its interstitial flag matters here.
        var ads = new GameObject("Ads") { }.AddComponent<AdsManager>();
        ads.enabled = false;
        AdsManager.Instance = ads;
        new GameObject("Sound").AddComponent<SoundManager>();
        Frame();
        // Set after the warm-up frame, so that the frame in which the finger lands is the first to
        // see these values.
        ads.bShowingIInterialAds = showing;
        ads.mShowInterialAdsTimeLong = seconds;

        Frame(P(100, 100));

        Assert.Equal(stillShowing, ads.bShowingIInterialAds);
    }

    /// <summary>
    /// The finger goes down before the flag is set, so the landing cannot end it. Three seconds is
    /// past the limit, but a move keeps the count at one and the flag stays; the lift changes the
    /// count from one to zero and clears it.
    /// </summary>
    [Fact]
    public void The_interstitial_flag_is_left_alone_while_the_finger_count_stays_the_same()
    {
        // The facade without its SDK bridge: only its interstitial flag matters here.
        var ads = new GameObject("Ads") { }.AddComponent<AdsManager>();
        ads.enabled = false;
        AdsManager.Instance = ads;
        Frame(P(100, 100));
        ads.bShowingIInterialAds = true;
        ads.mShowInterialAdsTimeLong = 3f;

        Frame(P(120, 100));
        Assert.True(ads.bShowingIInterialAds);
        Frame();
        Assert.False(ads.bShowingIInterialAds);
    }
}
