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
