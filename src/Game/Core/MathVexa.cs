using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// Screen-space geometry shared by the input components and the level scripts. Everything works in
/// screen pixels (origin bottom-left, y up), the space in which fingers are reported; widget sizes
/// are turned into pixels with the touch manager's pixel ratio. Nothing is cached: every call reads
/// the widget's current position, size and scale.
/// </summary>
public static class MathVexa
{
    private const float RadToDeg = 57.29578f;

    private static float PixelRatio =>
        (MultiTouchManager.Instance ?? throw new InvalidOperationException(
            "MathVexa needs the touch manager's pixel ratio, but no MultiTouchManager is alive yet")).mPixelRatio;

    /// <summary>
    /// A widget's test rectangle: centred on its projected position whatever its pivot, and scaled
    /// by its own local x scale on both axes (levels are laid out for that). A mirrored widget
    /// (negative x scale) keeps its size.
    /// </summary>
    private static (Vector2 Centre, float HalfWidth, float HalfHeight) TestRect(Widget widget)
    {
        var c = UiSpace.WorldToScreen(widget.transform.position);
        var sx = MathF.Abs(widget.transform.localScale.X);
        var r = PixelRatio;
        return (c, (float)widget.width * sx * r * 0.5f, (float)widget.height * sx * r * 0.5f);
    }

    /// <summary>True when the screen point lies in the widget's test rectangle; borders are inside.</summary>
    public static bool CheckInWidget(Vector2 position, Widget widget)
    {
        var (c, hw, hh) = TestRect(widget);
        if (position.X > c.X + hw) return false;
        if (position.X < c.X - hw) return false;
        if (position.Y > c.Y + hh) return false;
        if (position.Y < c.Y - hh) return false;
        return true;
    }

    /// <summary>
    /// True when the two widgets' test rectangles overlap, touching borders included. Any probe of
    /// a corner or edge midpoint of one inside the other is such an overlap; so are two bars that
    /// cross away from their centres.
    /// </summary>
    public static bool CheckWidgetWidget(Widget widget1, Widget widget2)
    {
        var (c1, hw1, hh1) = TestRect(widget1);
        var (c2, hw2, hh2) = TestRect(widget2);
        return MathF.Abs(c1.X - c2.X) <= hw1 + hw2 && MathF.Abs(c1.Y - c2.Y) <= hh1 + hh2;
    }

    /// <summary>
    /// True when the point lies in a widget-sized box around <paramref name="position2"/> (no
    /// projection). Here the height follows the local y scale, and the half sizes are whole units.
    /// </summary>
    public static bool CheckScreenPositionIn(Vector2 position, Vector2 position2, Widget widget)
    {
        var s = widget.transform.localScale;
        var r = PixelRatio;
        var halfWidth = (float)(widget.width / 2) * MathF.Abs(s.X) * r;
        var halfHeight = (float)(widget.height / 2) * MathF.Abs(s.Y) * r;
        return position2.X - halfWidth <= position.X && position.X <= position2.X + halfWidth
            && position2.Y - halfHeight <= position.Y && position.Y <= position2.Y + halfHeight;
    }

    /// <summary>True when the object's projected position is on the screen; the edges count as on it.</summary>
    public static bool CheckInScreen(Transform transform)
    {
        var p = UiSpace.WorldToScreen(transform.position);
        if (p.X < 0) return false;
        if (p.X > Screen.width) return false;
        if (p.Y > Screen.height) return false;
        if (p.Y < 0) return false;
        return true;
    }

    /// <summary>Signed angle in degrees from <paramref name="v1"/> to <paramref name="v2"/> about <paramref name="n"/>.</summary>
    public static float AngleSigned(Vector3 v1, Vector3 v2, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(v1, v2)), Vector3.Dot(v1, v2)) * RadToDeg;

    /// <summary><paramref name="to"/> minus <paramref name="from"/> in degrees, taken the short way.</summary>
    public static float GetAngleByFloat(float from, float to)
    {
        if (to <= 0) to += 360f;
        if (from <= 0) from += 360f;
        var d = to - from;
        if (MathF.Abs(d) < 180f) return d;
        if (to > from) from += 360f;
        else to += 360f;
        return to - from;
    }

    /// <summary>The target rotation changed so that a tween from <paramref name="from"/> turns the short way about z.</summary>
    public static Vector3 UpgradeTweenRotationTo(Vector3 to, Vector3 from)
    {
        if (MathF.Abs(to.Z - from.Z) <= 180f) return to;
        return to.Z > from.Z ? new Vector3(0, 0, to.Z - 360f) : new Vector3(0, 0, to.Z + 360f);
    }

    /// <summary><paramref name="position"/> rotated by <paramref name="angle"/> degrees about <paramref name="axis"/> through <paramref name="center"/>.</summary>
    public static Vector3 RotateRound(Vector3 position, Vector3 center, Vector3 axis, float angle)
    {
        if (axis.LengthSquared() == 0) return position;
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle / RadToDeg);
        return center + Vector3.Transform(position - center, q);
    }

    /// <summary>
    /// Stretches a horizontal bar sprite (pivot at its centre) between two points of its parent's
    /// space: centred between them, turned onto the line, as wide as the line is long (whole units,
    /// rounded up). Its height and art stay.
    /// </summary>
    public static void DrawLine(Sprite spriteLine, Vector3 start, Vector3 end)
    {
        var t = spriteLine.transform;
        t.localPosition = (start + end) / 2f;
        var d = end - start;
        t.localEulerZ = d.X == 0 && d.Y == 0 ? 0f : MathF.Atan2(d.Y, d.X) * RadToDeg;
        spriteLine.width = (int)MathF.Ceiling(d.Length());
    }

    /// <summary>The size of a picture fitted into a square of <paramref name="maxSize"/>; never enlarged.</summary>
    public static Vector2 MakePixPerfect(int width, int height, int maxSize)
    {
        if (width < height && height > maxSize) return new Vector2((float)width / height * maxSize, maxSize);
        if (width >= height && width > maxSize) return new Vector2(maxSize, (float)height / width * maxSize);
        return new Vector2(width, height);
    }

    /// <summary>Countdown text: "m:ss" below an hour, "h:mm:ss" from an hour on (hours are not wrapped).</summary>
    public static string GetTimeRemainString(int seconds)
    {
        if (seconds < 3600)
            return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", seconds % 3600 / 60, seconds % 60);
        var hours = seconds / 3600;
        var minutes = (seconds - hours * 3600) / 60;
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}:{2:00}", hours, minutes, seconds % 60);
    }

    /// <summary>True when x and y are approximately equal; z is ignored.</summary>
    public static bool CheckVector3(Vector3 vec1, Vector3 vec2) =>
        Approximately(vec1.X, vec2.X) && Approximately(vec1.Y, vec2.Y);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>Sets the anchors of a layout rectangle by preset, then its position to the offsets.</summary>
    public static void SetAnchor(LayoutRect source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        (Vector2 Min, Vector2 Max)? anchors = allign switch
        {
            AnchorPresets.TopLeft => (new(0, 1), new(0, 1)),
            AnchorPresets.TopCenter => (new(0.5f, 1), new(0.5f, 1)),
            AnchorPresets.TopRight => (new(1, 1), new(1, 1)),
            AnchorPresets.MiddleLeft => (new(0, 0.5f), new(0, 0.5f)),
            AnchorPresets.MiddleCenter => (new(0.5f, 0.5f), new(0.5f, 0.5f)),
            AnchorPresets.MiddleRight => (new(1, 0.5f), new(1, 0.5f)),
            AnchorPresets.BottomLeft => (new(0, 0), new(0, 0)),
            AnchorPresets.BottonCenter => (new(0.5f, 0), new(0.5f, 0)),
            AnchorPresets.BottomRight => (new(1, 0), new(1, 0)),
            AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
            _ => null, // BottomStretch and unknown values keep the anchors
        };
        if (anchors is { } a)
        {
            source.anchorMin = a.Min;
            source.anchorMax = a.Max;
        }
        source.anchoredPosition = new Vector2(offsetX, offsetY);
    }
}
