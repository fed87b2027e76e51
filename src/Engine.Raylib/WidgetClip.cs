using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The window area a widget may draw into: the game screen cut by the clip rectangle of every
/// enclosing clipping panel (a rotated panel clips to the bounds of its rotated rectangle).
/// </summary>
public static class WidgetClip
{
    public static PixelRect For(Widget widget, Matrix3x2 worldToWindow, GameRect game)
    {
        var clip = PixelRect.Of(game);
        for (var t = widget.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Panel>() is not { enabled: true, clip: true } p) continue;
            clip = clip.Intersect(PanelRect(p, worldToWindow));
            if (clip.IsEmpty) break;
        }
        return clip;
    }

    /// <summary>
    /// A sprite whose rectangle lies wholly outside <paramref name="clip"/> and so would leave no pixel.
    /// Labels may draw past their box, texture widgets keep their pixels only by drawing and a sprite with
    /// a material hears of every drawing, so they are never outside; the scissor cuts them.
    /// </summary>
    public static bool Outside(Widget widget, Matrix3x2 localToWindow, PixelRect clip)
    {
        if (clip.IsEmpty) return true;
        return widget is Sprite { material: null } && Bounds(widget, localToWindow).Intersect(clip).IsEmpty;
    }

    /// <summary>The window pixels a widget's rectangle covers (the bounds of its transformed corners).</summary>
    public static PixelRect Bounds(Widget widget, Matrix3x2 localToWindow)
    {
        var (min, size) = widget.LocalRect;
        var a = Vector2.Transform(min, localToWindow);
        var b = Vector2.Transform(min + new Vector2(0, size.Y), localToWindow);
        var c = Vector2.Transform(min + size, localToWindow);
        var d = Vector2.Transform(min + new Vector2(size.X, 0), localToWindow);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var x0 = (int)MathF.Floor(lo.X);
        var y0 = (int)MathF.Floor(lo.Y);
        return new PixelRect(x0, y0, (int)MathF.Ceiling(hi.X) - x0, (int)MathF.Ceiling(hi.Y) - y0);
    }

    private static PixelRect PanelRect(Panel p, Matrix3x2 worldToWindow)
    {
        var m = p.transform.LocalToWorld * worldToWindow;
        var half = p.clipSize / 2;
        var c = p.clipOffset;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = Vector2.Transform(c + new Vector2(-half.X, -half.Y), m);
        corners[1] = Vector2.Transform(c + new Vector2(half.X, -half.Y), m);
        corners[2] = Vector2.Transform(c + new Vector2(half.X, half.Y), m);
        corners[3] = Vector2.Transform(c + new Vector2(-half.X, half.Y), m);
        var min = corners[0]; var max = corners[0];
        foreach (var v in corners) { min = Vector2.Min(min, v); max = Vector2.Max(max, v); }
        var x0 = (int)MathF.Floor(min.X); var y0 = (int)MathF.Floor(min.Y);
        return new PixelRect(x0, y0, (int)MathF.Ceiling(max.X) - x0, (int)MathF.Ceiling(max.Y) - y0);
    }
}
