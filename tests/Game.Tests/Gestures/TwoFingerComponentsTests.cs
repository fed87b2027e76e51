/*
 * Exercises the gesture components that react to two fingers: PullScript, ScaleScript,
 * RotateScript and JuZhongMoveScript. Each test builds widgets, attaches a component with its
 * fields set in a callback, and runs an empty frame before the first touch. Fingers then normally
 * arrive through Frame, so widget registration and hit testing take part; LandTwo skips both for
 * cases where the fingers share one spot. Wheel and Barbell build the larger setups, and results
 * are read from the component's state, the widget's transform or the recorded events.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

public sealed class TwoFingerComponentsTests : InputWorldTest
{
    /// <summary>
    /// NaN or infinity is what a division by a zero finger distance would leave in a scale.
    /// </summary>
    private static void AssertFinite(Vector3 v)
    {
        Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z), $"not finite: {v}");
    }

    /// <summary>Hands a component two fingers directly, as the touch manager would.</summary>
    private static (PressInfo, PressInfo) LandTwo(Widget w, Vector2 a, Vector2 b)
    {
        // Both slots are filled before the single announcement, so the component sees a complete
        // pair at once. The returned records are the ones in the item, which lets a test move a
        // finger by writing mCurrentPos. Touch did not create them, so an empty frame does not
        // lift them.
        var item = new WidgetLinkItem(w, 2) { mPressInfo1 = new PressInfo(a), mPressInfo2 = new PressInfo(b) };
        EventManager.InvokeAddNewPress(item);
        return (item.mPressInfo1, item.mPressInfo2);
    }

    /// <summary>
    /// The fingers start 200 pixels apart, which puts the limit at 240. A distance of 241 raises
    /// the event in each of the two spread frames, while exactly 240 raises none.
    /// </summary>
    [Theory]
    [InlineData(241f, 1)]
    [InlineData(240f, 0)]
    [InlineData(150f, 0)]
    public void A_spread_beyond_one_point_two_times_raises_pullDone_every_frame(float finalDistance, int perFrame)
    {
        var bus = new BusRecorder();
        var w = Widget("curtain", P(540, 960), 800, 800);
        Gesture<PullScript>(w, p => p.mWidget = w);
        Frame();

        Frame(P(440, 960), P(640, 960));
        Frame(P(540 - finalDistance / 2, 960), P(540 + finalDistance / 2, 960));
        Frame(P(540 - finalDistance / 2, 960), P(540 + finalDistance / 2, 960));
        Frame();

        Assert.Equal(2 * perFrame, bus.Count("pullDone:curtain"));
    }

    /// <summary>
    /// With a start distance of zero the limit is zero too. Fingers still together do not exceed
    /// it, so nothing is raised; 60 pixels apart does, and raises one event in that one frame.
    /// </summary>
    [Fact]
    public void Pull_with_fingers_landing_on_one_spot_stays_well_defined()
    {
        var bus = new BusRecorder();
        var w = Widget("curtain", P(540, 960));
        var pull = Gesture<PullScript>(w, p => p.mWidget = w);
        Frame();
        var (a, b) = LandTwo(w, P(540, 960), P(540, 960));

        Frame();
        Assert.Equal(0, bus.Count("pullDone:curtain"));
        b.mCurrentPos = P(600, 960);
        Frame();

        Assert.Equal(0f, pull.mStartDistance);
        Assert.Equal(1, bus.Count("pullDone:curtain"));
        // The fingers were handed over directly, so their lift has to be announced by hand as
        // well. Losing one of the two ends the press.
        EventManager.InvokeRemovePress(a);
        Assert.False(pull.bPressDone);
    }

    /// <summary>
    /// Whole vector lengths are compared, not single axes. Going from 100 to 150 gives (1.5, 1.5,
    /// 1.5), whose length 2.6 is below the 3 of (2, 2, 1), so it stays although its Z is above the
    /// maximum's. Going from 200 to 20 gives a factor of 0.1, shorter than the minimum, so the
    /// minimum vector replaces it whole.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, float, Vector3> ScaleCases => new()
    {
        // min, max, start distance, end distance -> scale of an object at (1, 1, 1)
        { new(0.5f, 0.5f, 1), new(2, 2, 1), 100, 300, new(2, 2, 1) },
        { new(0.5f, 0.5f, 1), new(2, 2, 1), 100, 150, new(1.5f, 1.5f, 1.5f) },
        { new(0.5f, 0.5f, 1), new(2, 2, 1), 200, 20, new(0.5f, 0.5f, 1) },
        // limits never set: no clamp at all rather than a scale of zero
        { Vector3.Zero, Vector3.Zero, 100, 200, new(2, 2, 2) },
        { Vector3.Zero, Vector3.Zero, 100, 50, new(0.5f, 0.5f, 0.5f) },
        // only a maximum set
        { Vector3.Zero, new(2, 2, 2), 100, 50, new(0.5f, 0.5f, 0.5f) },
    };

    /// <summary>
    /// The first touch frame sets the start distance and the second the scale. The closing empty
    /// frame shows that the scale outlives the lift while the press state is cleared.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScaleCases))]
    public void A_pinch_scales_by_the_finger_distance_clamped_by_length(Vector3 min, Vector3 max, float from, float to, Vector3 expected)
    {
        var w = Widget("photo", P(540, 960), 800, 800);
        var pinch = Gesture<ScaleScript>(w);
        pinch.SetScaleLimit(min, max);
        Frame();

        Frame(P(540 - from / 2, 960), P(540 + from / 2, 960));
        Frame(P(540 - to / 2, 960), P(540 + to / 2, 960));
        Frame();

        Assert.Equal(expected, w.transform.localScale);
        Assert.Equal(expected, pinch.mCurrentScale);
        Assert.False(pinch.bPressDone);
    }

    /// <summary>
    /// A zero start distance gives no usable ratio, so the scale stays at one even after the
    /// fingers are 160 pixels apart.
    /// </summary>
    [Fact]
    public void A_pinch_whose_fingers_landed_on_one_spot_keeps_the_scale_finite()
    {
        var w = Widget("photo", P(540, 960));
        var pinch = Gesture<ScaleScript>(w);
        Frame();
        var (_, b) = LandTwo(w, P(540, 960), P(540, 960));

        Frame();
        b.mCurrentPos = P(700, 960);
        Frame();

        AssertFinite(w.transform.localScale);
        Assert.Equal(Vector3.One, w.transform.localScale);
        AssertFinite(pinch.mCurrentScale);
    }

    /// <summary>
    /// The handles are separate 200-unit widgets side by side, centred at x 100 and 300, while the
    /// turning body is small and far from them, so touches reach the handles and not the body. The
    /// template angle is set before the component is attached.
    /// </summary>
    private (RotateScript Rotate, Sprite Left, Sprite Right) Wheel(float templateAngle = 0)
    {
        var body = Widget("wheel", P(540, 1500), 10, 10);
        body.transform.localEulerZ = templateAngle;
        var left = Widget("left", P(100, 500));
        var right = Widget("right", P(300, 500));
        var rotate = Gesture<RotateScript>(body, r =>
        {
            r.mHoldWidget1 = left;
            r.mHoldWidget2 = right;
        });
        Frame();
        return (rotate, left, right);
    }

    /// <summary>
    /// The first finger rests at (100, 500) while the second goes from its right to directly above
    /// it. The line between them turns from 0 to 90 degrees, counted positive counter-clockwise.
    /// </summary>
    [Fact]
    public void Two_handles_turn_the_object_by_the_signed_angle_of_the_line_between_the_fingers()
    {
        var (rotate, _, _) = Wheel();

        Frame(P(100, 500), P(300, 500));
        Assert.True(rotate.bCouldRotate);
        Slide(P(300, 500), P(100, 700), 8, P(100, 500));

        Assert.Equal(90f, rotate.angle, 3);
        Assert.Equal(90f, rotate.transform.localEulerZ, 3);
    }

    /// <summary>
    /// Lifting one finger stores the reached 90 degrees as startAngle. Landing again on a level
    /// line adds no turn, so the object does not jump; sliding the second finger below the first
    /// adds -90 and brings it back to 0.
    /// </summary>
    [Fact]
    public void Releasing_a_handle_and_taking_both_again_continues_from_the_reached_angle()
    {
        var (rotate, _, _) = Wheel();
        Frame(P(100, 500), P(300, 500));
        Slide(P(300, 500), P(100, 700), 8, P(100, 500));
        Frame(P(100, 500));
        Assert.False(rotate.bCouldRotate);
        Assert.Equal(90f, rotate.startAngle, 3);

        Frame(P(100, 500), P(300, 500));
        Assert.Equal(90f, rotate.transform.localEulerZ, 3);
        Slide(P(300, 500), P(100, 300), 8, P(100, 500));

        Assert.Equal(0f, rotate.transform.localEulerZ, 3);
    }

    /// <summary>
    /// Raising one finger by a pixel over a 200-pixel line turns it about 0.29 degrees. A result
    /// under 1 shows that the template's 30 degrees is dropped, not added.
    /// </summary>
    [Fact]
    public void The_first_rotation_is_measured_from_zero_whatever_the_template_angle()
    {
        var (rotate, _, _) = Wheel(templateAngle: 30);

        Frame(P(100, 500), P(300, 500));
        Frame(P(100, 500), P(300, 501));

        Assert.Equal(rotate.angle, rotate.transform.localEulerZ, 3);
        Assert.True(rotate.transform.localEulerZ < 1f);
    }

    /// <summary>
    /// The line between the fingers has zero length and therefore no direction, yet the angle must
    /// remain a number.
    /// </summary>
    [Fact]
    public void Handles_that_collapse_onto_one_point_give_a_finite_angle()
    {
        var (rotate, _, _) = Wheel();
        Frame(P(100, 500), P(300, 500));

        Frame(P(100, 500), P(100, 500));

        Assert.True(float.IsFinite(rotate.transform.localEulerZ));
    }

    /// <summary>
    /// The tween sits on the bar itself and is switched off before the lift component receives it,
    /// so the bar stays level until a finger is raised. At a ratio of one the bar covers 40..1040
    /// by 760..1160, which holds the touches used here.
    /// </summary>
    private (JuZhongMoveScript Lift, Sprite Bar, TweenRotation Tween) Barbell(float centreX = 540, float centreY = 960)
    {
        var bar = Widget("bar", P(centreX, centreY), 1000, 400);
        var tween = Gesture<TweenRotation>(bar, t => t.duration = 0.25f);
        tween.enabled = false;
        var lift = Gesture<JuZhongMoveScript>(bar, j =>
        {
            j.mHoldWidget = bar;
            j.mTweenRotation = tween;
        });
        Frame();
        return (lift, bar, tween);
    }

    /// <summary>
    /// Each finger must rise more than 50 pixels from its own start: 51 with 51 finishes, but a
    /// single finger at exactly 50 blocks it.
    /// </summary>
    [Theory]
    [InlineData(51f, 51f, true)]
    [InlineData(50f, 51f, false)]
    [InlineData(51f, 50f, false)]
    public void Both_fingers_raised_over_fifty_pixels_finish_the_lift(float riseLeft, float riseRight, bool finished)
    {
        var (lift, _, _) = Barbell();

        Frame(P(300, 900), P(800, 900));
        Assert.True(lift.bHolding);
        Frame(P(300, 900 + riseLeft), P(800, 900 + riseRight));

        Assert.Equal(finished, lift.bFinish);
    }

    /// <summary>
    /// At half ratio the bar covers 20..520 by 380..580, so both fingers still land on it, and a
    /// rise of 51 screen pixels finishes the lift.
    /// </summary>
    [Fact]
    public void The_fifty_pixels_stay_raw_screen_pixels_on_a_smaller_screen()
    {
        Screen.SetSize(540, 960);
        var (lift, _, _) = Barbell(270, 480);

        Frame(P(150, 450), P(400, 450));
        Frame(P(150, 501), P(400, 501));

        Assert.True(lift.bFinish);
    }

    /// <summary>
    /// The bar's centre is at 540, so a finger at 800 tilts it to +4 and one at 300 to -4. The
    /// finger rises 60 pixels, which starts the tween.
    /// </summary>
    [Theory]
    [InlineData(800f, 4f)]
    [InlineData(300f, -4f)]
    public void One_raised_finger_tilts_the_object_toward_its_half_and_lifting_it_levels_it(float x, float tilt)
    {
        var (lift, bar, tween) = Barbell();

        Frame(P(x, 900));
        Assert.True(lift.bOnePress);
        Frame(P(x, 960));
        Assert.True(tween.enabled);
        var angles = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            Frame(P(x, 960));
            angles.Add(bar.transform.localEulerZ);
        }
        // it tilts all the way, and plays again while the finger stays raised
        Assert.Contains(angles, a => MathF.Abs(a - tilt) < 1e-3f);
        // The product is negative if the bar ever leans to the other side; a level bar gives zero
        // and passes.
        Assert.All(angles, a => Assert.True(a * tilt >= 0));
        // An angle well short of the full tilt among the later frames shows that the tween runs
        // again instead of resting at its end.
        Assert.Contains(angles.Skip(20), a => MathF.Abs(a) < MathF.Abs(tilt) - 0.5f);

        Frame();
        Assert.Equal(0f, bar.transform.localEulerZ);
        Assert.False(lift.bOnePress);
        Assert.False(tween.enabled);
    }

    /// <summary>
    /// Enabling must register the bar exactly once: without a registration no finger would arrive,
    /// and a second one would offer each finger twice.
    /// </summary>
    [Fact]
    public void The_lift_takes_fingers_again_after_being_disabled_and_enabled()
    {
        var (lift, bar, _) = Barbell();

        lift.enabled = false;
        lift.enabled = true;
        Assert.Equal(1, RegistrationsOf(bar));
        Frame(P(300, 900), P(800, 900));

        Assert.True(lift.bHolding);
    }

    /// <summary>
    /// Both components register the same widget, and removal goes by widget, so disabling the pinch
    /// also drops the pull's entry and leaves 0. Enabling the pinch adds one back. The pull was not
    /// disabled, so setting enabled to true again changes nothing and the count stays at 1.
    /// </summary>
    [Fact]
    public void Two_finger_components_register_again_when_enabled()
    {
        var w = Widget("photo", P(540, 960), 800, 800);
        var pinch = Gesture<ScaleScript>(w);
        var pull = Gesture<PullScript>(w, p => p.mWidget = w);
        Frame();
        Assert.Equal(2, RegistrationsOf(w));

        pinch.enabled = false;
        Assert.Equal(0, RegistrationsOf(w));
        pinch.enabled = true;
        pull.enabled = true;

        Assert.Equal(1, RegistrationsOf(w));
    }
}
