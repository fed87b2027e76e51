/*
 * Pins MathVexa's geometry, angle, layout and text helpers to worked numbers, with borders, half
 * turns and mirrored scales among the cases. Cases about widgets build them through At, name
 * places in screen pixels with P and hand both to the static helper; the others pass plain
 * vectors, numbers, a bare object or a layout rectangle. Sizes and scales are picked so that a
 * wrong axis, pivot or rounding changes the answer. The figures take the screen to be 1080 x 1920
 * until a case resizes it.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

public sealed class MathVexaTests : InputWorldTest
{
    /// <summary>
    /// w and h stay the unscaled size, since the scale is set on the transform afterwards; a
    /// negative sx mirrors the widget.
    /// </summary>
    private Sprite At(float x, float y, int w, int h, float sx = 1, float sy = 1)
    {
        var s = Widget("w", P(x, y), w, h);
        s.transform.localScale = new Vector3(sx, sy, 1);
        return s;
    }

    /// <summary>
    /// Unscaled, the half size is 100 x 50, so (640, 1010) is the exact corner. With sx = 2 it is
    /// 200 x 100, which takes in y = 1060 but not 1061. A mirrored scale has to count by its
    /// magnitude, or the left border would pass the right one and no point could be inside.
    /// </summary>
    [Theory]
    // widget 200 x 100 at (540, 960): point -> inside
    [InlineData(1f, 1f, 640f, 1010f, true)] // corner, borders inside
    [InlineData(1f, 1f, 440f, 910f, true)]
    [InlineData(1f, 1f, 640.5f, 960f, false)]
    [InlineData(1f, 1f, 540f, 1010.5f, false)]
    [InlineData(1f, 1f, 540f, 909.5f, false)]
    // the x scale sizes both axes; the y scale is not used
    [InlineData(2f, 1f, 740f, 1060f, true)]
    [InlineData(2f, 1f, 540f, 1061f, false)]
    [InlineData(1f, 3f, 540f, 1011f, false)]
    // a mirrored widget keeps its rectangle
    [InlineData(-1f, 1f, 540f, 960f, true)]
    [InlineData(-1f, 1f, 640f, 1010f, true)]
    [InlineData(-2f, 1f, 740f, 960f, true)]
    public void CheckInWidget_tests_the_rectangle_around_the_projected_position(float sx, float sy, float x, float y, bool inside)
    {
        var w = At(540, 960, 200, 100, sx, sy);

        Assert.Equal(inside, MathVexa.CheckInWidget(P(x, y), w));
    }

    [Fact]
    public void CheckInWidget_ignores_the_pivot_and_follows_the_pixel_ratio_after_a_resize()
    {
        var w = At(540, 960, 200, 100);
        // A rectangle hung from a top left pivot would span x 540 to 740 and y 860 to 960, holding
        // (700, 900) but not (450, 1000). The opposite answers show it stays centred on the
        // position.
        w.pivot = Pivot.TopLeft;
        Assert.True(MathVexa.CheckInWidget(P(450, 1000), w));
        Assert.False(MathVexa.CheckInWidget(P(700, 900), w));

        // Half the screen width shrinks the half size to 50 x 25 screen pixels. The centre is
        // worked out again because the resize changes how world positions map to the screen.
        Screen.SetSize(540, 960);
        var centre = UiSpace.WorldToScreen(w.transform.position);
        Assert.True(MathVexa.CheckInWidget(centre + P(50, 25), w));
        Assert.False(MathVexa.CheckInWidget(centre + P(51, 0), w));
    }

    /// <summary>
    /// Borders are the centre plus or minus half the size times the x scale. The off centre bars
    /// cover x 300 to 700, y 950 to 970 and x 590 to 610, y 810 to 1210: they share a patch, yet
    /// neither holds a corner or the centre of the other. In the scale rows 200 + 100 passes the
    /// other border at 290, while an ignored y scale leaves 200 + 50 short of it.
    /// </summary>
    public static TheoryData<string, Vector4, Vector3, Vector4, Vector3, bool> OverlapCases => new()
    {
        // name, (x, y, w, h) and (sx, sy, _) of each widget -> overlap
        { "small inside large", new(540, 960, 100, 100), new(1, 1, 1), new(540, 960, 600, 600), new(1, 1, 1), true },
        { "large covering small", new(540, 960, 600, 600), new(1, 1, 1), new(560, 950, 100, 100), new(1, 1, 1), true },
        { "apart", new(200, 200, 100, 100), new(1, 1, 1), new(400, 200, 100, 100), new(1, 1, 1), false },
        { "touching edges", new(200, 200, 100, 100), new(1, 1, 1), new(300, 200, 100, 100), new(1, 1, 1), true },
        { "a hair apart", new(200, 200, 100, 100), new(1, 1, 1), new(300.5f, 200, 100, 100), new(1, 1, 1), false },
        { "corner overlap", new(200, 200, 100, 100), new(1, 1, 1), new(280, 280, 100, 100), new(1, 1, 1), true },
        // two thin bars crossing away from both centres: overlap although no probe point lies inside
        { "bars crossing off centre", new(500, 960, 400, 20), new(1, 1, 1), new(600, 1010, 20, 400), new(1, 1, 1), true },
        { "bar through the other's centre", new(540, 960, 400, 20), new(1, 1, 1), new(540, 1100, 20, 400), new(1, 1, 1), true },
        // the x scale sizes both axes of each widget
        { "x scale reaches", new(200, 200, 100, 100), new(2, 1, 1), new(340, 200, 100, 100), new(1, 1, 1), true },
        { "y scale does not", new(200, 200, 100, 100), new(1, 3, 1), new(200, 340, 100, 100), new(1, 1, 1), false },
        // mirrored widgets keep their rectangles
        { "mirrored first", new(540, 960, 200, 200), new(-1, 1, 1), new(620, 960, 100, 100), new(1, 1, 1), true },
        { "mirrored second", new(540, 960, 200, 200), new(1, 1, 1), new(620, 960, 100, 100), new(-1, 1, 1), true },
    };

    [Theory]
    [MemberData(nameof(OverlapCases))]
    public void CheckWidgetWidget_reports_overlapping_rectangles(string name, Vector4 a, Vector3 sa, Vector4 b, Vector3 sb, bool overlap)
    {
        var w1 = At(a.X, a.Y, (int)a.Z, (int)a.W, sa.X, sa.Y);
        var w2 = At(b.X, b.Y, (int)b.Z, (int)b.W, sb.X, sb.Y);

        // Overlap has no direction, so both orders must agree. Assert.True is used because it can
        // print the row's name on failure.
        Assert.True(overlap == MathVexa.CheckWidgetWidget(w1, w2), name);
        Assert.True(overlap == MathVexa.CheckWidgetWidget(w2, w1), name + " (swapped)");
    }

    /// <summary>
    /// 101 / 2 is cut to 50, so x = 350.5 is out although an exact half of 50.5 would let it in. A
    /// scale of 2 gives a half width of 100, reaching x = 400.
    /// </summary>
    [Theory]
    // widget 101 x 60, box centred on (300, 300): half width 50 (whole units), half height 30
    [InlineData(1f, 1f, 350f, 330f, true)]
    [InlineData(1f, 1f, 250f, 270f, true)]
    [InlineData(1f, 1f, 350.5f, 300f, false)]
    [InlineData(1f, 1f, 300f, 330.5f, false)]
    // here the height follows the y scale
    [InlineData(2f, 1f, 400f, 330f, true)]
    [InlineData(2f, 1f, 300f, 331f, false)]
    [InlineData(1f, 2f, 300f, 360f, true)]
    [InlineData(-1f, 1f, 340f, 300f, true)]
    public void CheckScreenPositionIn_uses_a_widget_sized_box_around_the_given_centre(float sx, float sy, float x, float y, bool inside)
    {
        // The widget stands far from the box, so using its own position instead of the given
        // centre would fail the inside rows.
        var w = At(900, 1800, 101, 60, sx, sy);

        Assert.Equal(inside, MathVexa.CheckScreenPositionIn(P(x, y), P(300, 300), w));
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1080f, 1920f, true)]
    [InlineData(540f, 960f, true)]
    [InlineData(-0.5f, 960f, false)]
    [InlineData(1080.5f, 960f, false)]
    [InlineData(540f, 1920.5f, false)]
    [InlineData(540f, -0.5f, false)]
    public void CheckInScreen_counts_the_edges_as_on_screen(float x, float y, bool on)
    {
        var go = new GameObject("thing");
        go.transform.position = UiSpace.ScreenToWorld(P(x, y));

        Assert.Equal(on, MathVexa.CheckInScreen(go.transform));
    }

    /// <summary>
    /// Turning from the x axis to the y axis is +90 about +z and -90 about -z; lengths play no
    /// part. Opposite vectors have a zero cross product and so no sign of their own, and the row
    /// settles on +180.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 1f, 90f)]
    [InlineData(1f, 0f, 0f, 1f, -1f, -90f)]
    [InlineData(0f, 1f, 1f, 0f, 1f, -90f)]
    [InlineData(5f, 0f, 0f, 0.1f, 1f, 90f)]
    [InlineData(1f, 0f, -1f, 0f, 1f, 180f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 0f)]
    public void AngleSigned_follows_the_normal(float x1, float y1, float x2, float y2, float nz, float expected)
    {
        var a = MathVexa.AngleSigned(new Vector3(x1, y1, 0), new Vector3(x2, y2, 0), new Vector3(0, 0, nz));

        Assert.Equal(expected, a, 3);
    }

    /// <summary>
    /// The result is to - from, brought back by a full turn once it reaches a half turn: 10 - 350 =
    /// -340 becomes 20. At exact half turns the sign flips against the raw difference, so 270 - 90
    /// = 180 comes out as -180.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, -90f, -90f)]
    [InlineData(90f, 270f, -180f)]
    [InlineData(270f, 90f, 180f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-10f, 10f, 20f)]
    public void GetAngleByFloat_takes_the_short_way(float from, float to, float expected)
    {
        Assert.Equal(expected, MathVexa.GetAngleByFloat(from, to), 3);
    }

    /// <summary>
    /// The target shifts by a full turn only when it is more than 180 from the start: 350 seen from
    /// 10 becomes -10, so interpolating z covers 20 degrees and not 340. A shifted target also
    /// loses its x and y to 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 100f, 10f, 7f, 8f)]    // within 180: unchanged, all components
    [InlineData(190f, 10f, 190f, 7f, 8f)]   // exactly 180: unchanged
    [InlineData(350f, 10f, -10f, 0f, 0f)]
    [InlineData(10f, 350f, 370f, 0f, 0f)]
    public void UpgradeTweenRotationTo_turns_the_short_way_about_z(float toZ, float fromZ, float z, float x, float y)
    {
        var r = MathVexa.UpgradeTweenRotationTo(new Vector3(7, 8, toZ), new Vector3(0, 0, fromZ));

        Assert.Equal(new Vector3(x, y, z), r);
    }

    /// <summary>
    /// The offset from the centre is turned and the centre added back: (3, 2) about (2, 2) has
    /// offset (1, 0), which turns to (0, 1) and gives (2, 3).
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 90f, 0f, 1f)]
    [InlineData(3f, 2f, 2f, 2f, 90f, 2f, 3f)]
    [InlineData(1f, 0f, 0f, 0f, -90f, 0f, -1f)]
    [InlineData(1f, 0f, 0f, 0f, 180f, -1f, 0f)]
    public void RotateRound_turns_a_point_about_a_centre(float px, float py, float cx, float cy, float angle, float x, float y)
    {
        var r = MathVexa.RotateRound(new Vector3(px, py, 0), new Vector3(cx, cy, 0), new Vector3(0, 0, 1), angle);

        Assert.Equal(x, r.X, 4);
        Assert.Equal(y, r.Y, 4);
    }

    /// <summary>
    /// Normalising a zero vector gives NaN in System.Numerics, so this axis needs an answer of its
    /// own: the point, exactly as it came.
    /// </summary>
    [Fact]
    public void RotateRound_with_no_axis_leaves_the_point()
    {
        Assert.Equal(new Vector3(1, 2, 3), MathVexa.RotateRound(new Vector3(1, 2, 3), Vector3.Zero, Vector3.Zero, 45));
    }

    /// <summary>
    /// From (10, 10) to (13, 14) is a 3-4-5 triangle, hence width 5 at 53.13 degrees. The width is
    /// whole and rounds up, 10.2 to 11, while the height keeps its 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f, 0f, 0f, 100)]
    [InlineData(0f, 0f, 0f, 50f, 90f, 50)]
    [InlineData(10f, 10f, 13f, 14f, 53.130f, 5)]
    [InlineData(0f, 0f, 10.2f, 0f, 0f, 11)]
    [InlineData(100f, 0f, 0f, 0f, 180f, 100)]
    public void DrawLine_places_turns_and_sizes_the_bar(float sx, float sy, float ex, float ey, float angle, int width)
    {
        var bar = Widget("line", P(0, 0), 1, 8);

        MathVexa.DrawLine(bar, new Vector3(sx, sy, 0), new Vector3(ex, ey, 0));

        Assert.Equal(new Vector3((sx + ex) / 2, (sy + ey) / 2, 0), bar.transform.localPosition);
        Assert.Equal(angle, bar.transform.localEulerZ, 2);
        Assert.Equal(width, bar.width);
        Assert.Equal(8, bar.height);
    }

    /// <summary>
    /// The longer side sets one factor for both: 100 x 300 is scaled by 200 / 300 to 66.67 x 200,
    /// unrounded, though its width alone would fit.
    /// </summary>
    [Theory]
    [InlineData(300, 600, 200, 100f, 200f)]
    [InlineData(600, 300, 200, 200f, 100f)]
    [InlineData(150, 100, 200, 150f, 100f)]
    [InlineData(400, 400, 200, 200f, 200f)]
    [InlineData(200, 200, 200, 200f, 200f)]
    [InlineData(100, 300, 200, 66.66667f, 200f)]
    public void MakePixPerfect_fits_into_the_square_and_never_enlarges(int w, int h, int max, float x, float y)
    {
        var size = MathVexa.MakePixPerfect(w, h, max);

        Assert.Equal(x, size.X, 4);
        Assert.Equal(y, size.Y, 4);
    }

    /// <summary>
    /// The leading field is not padded and the later ones are, and hours do not roll over into
    /// days.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(59, "0:59")]
    [InlineData(125, "2:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(3725, "1:02:05")]
    [InlineData(90000, "25:00:00")]
    public void GetTimeRemainString_switches_to_hours_from_an_hour_on(int seconds, string text)
    {
        Assert.Equal(text, MathVexa.GetTimeRemainString(seconds));
    }

    /// <summary>
    /// z takes no part, so 3 against 99 still counts as equal.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f, 1f, 2f, 99f, true)]
    [InlineData(1f, 2f, 0f, 1.0000001f, 2f, 0f, true)]
    [InlineData(1f, 2f, 0f, 1.001f, 2f, 0f, false)]
    [InlineData(1f, 2f, 0f, 1f, 2.1f, 0f, false)]
    public void CheckVector3_compares_x_and_y_approximately(float x1, float y1, float z1, float x2, float y2, float z2, bool equal)
    {
        Assert.Equal(equal, MathVexa.CheckVector3(new Vector3(x1, y1, z1), new Vector3(x2, y2, z2)));
    }

    [Theory]
    [InlineData(AnchorPresets.TopLeft, 0f, 1f, 0f, 1f)]
    [InlineData(AnchorPresets.TopCenter, 0.5f, 1f, 0.5f, 1f)]
    [InlineData(AnchorPresets.TopRight, 1f, 1f, 1f, 1f)]
    [InlineData(AnchorPresets.MiddleLeft, 0f, 0.5f, 0f, 0.5f)]
    [InlineData(AnchorPresets.MiddleCenter, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(AnchorPresets.MiddleRight, 1f, 0.5f, 1f, 0.5f)]
    [InlineData(AnchorPresets.BottomLeft, 0f, 0f, 0f, 0f)]
    [InlineData(AnchorPresets.BottonCenter, 0.5f, 0f, 0.5f, 0f)]
    [InlineData(AnchorPresets.BottomRight, 1f, 0f, 1f, 0f)]
    [InlineData(AnchorPresets.BottomStretch, 0.2f, 0.3f, 0.4f, 0.6f)]
    [InlineData(AnchorPresets.VertStretchLeft, 0f, 0f, 0f, 1f)]
    [InlineData(AnchorPresets.VertStretchRight, 1f, 0f, 1f, 1f)]
    [InlineData(AnchorPresets.VertStretchCenter, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(AnchorPresets.HorStretchTop, 0f, 1f, 1f, 1f)]
    [InlineData(AnchorPresets.HorStretchMiddle, 0f, 0.5f, 1f, 0.5f)]
    [InlineData(AnchorPresets.HorStretchBottom, 0f, 0f, 1f, 0f)]
    [InlineData(AnchorPresets.StretchAll, 0f, 0f, 1f, 1f)]
    [InlineData((AnchorPresets)42, 0.2f, 0.3f, 0.4f, 0.6f)]
    public void SetAnchor_sets_the_preset_anchors_and_always_the_offsets(AnchorPresets preset, float minX, float minY, float maxX, float maxY)
    {
        // No preset sets these starting values, so anchors left alone, as by BottomStretch and the
        // undefined 42, can be told from anchors that were written.
        var rect = new LayoutRect { anchorMin = P(0.2f, 0.3f), anchorMax = P(0.4f, 0.6f), anchoredPosition = P(9, 9) };

        MathVexa.SetAnchor(rect, preset, 12, -7);

        Assert.Equal(P(minX, minY), rect.anchorMin);
        Assert.Equal(P(maxX, maxY), rect.anchorMax);
        Assert.Equal(P(12, -7), rect.anchoredPosition);
    }
}
