using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws a world's widget tree into the game rectangle of the window, in the shared draw order:
/// each widget's rectangle under its object's transform, its colour, its alpha after the enclosing
/// panels, cut to the enclosing clipping panels.
/// </summary>
public sealed class WidgetRenderer : IDisposable
{
    /// <summary>Art not drawn for this many frames (half a minute) gives its textures back; drawn again, it is rasterised again.</summary>
    public const int ReleaseAfterFrames = 1800;

    /// <summary>
    /// Art textures kept beyond what was drawn in the last <see cref="KeepDrawnFrames"/> frames, in whole
    /// game screens of pixels: enough for home, the level select and a level or two, so going back and
    /// forth rasterises nothing, while a long run through many levels does not hold all their art.
    /// </summary>
    public const int TextureBudgetScreens = 24;
    public const int KeepDrawnFrames = 120;

    private static readonly Vector2[] FullUv = { new(0, 0), new(0, 1), new(1, 1), new(1, 0) };

    private readonly List<Widget> _widgets = new();
    private readonly List<Matrix3x2> _matrices = new();
    private readonly List<PixelRect> _clips = new();
    private readonly List<bool> _culled = new();
    private readonly List<Vector2> _fill = new();
    private Vector2[] _points = new Vector2[64];
    private Vector2[] _uvs = new Vector2[64];
    private int _frame;

    public WidgetRenderer(ArtCache art, TextureCache textures, FontLibrary fonts, IUiProjection projection)
    {
        Art = art;
        Textures = textures;
        Fonts = fonts;
        Projection = projection;
        Labels = new LabelDrawer(fonts);
    }

    public ArtCache Art { get; }
    public TextureCache Textures { get; }
    public FontLibrary Fonts { get; }
    public LabelDrawer Labels { get; }

    /// <summary>World units to game-screen pixels; swappable for the UI root's own projection.</summary>
    public IUiProjection Projection { get; set; }

    /// <summary>Widgets drawn in the last frame.</summary>
    public int DrawnCount { get; private set; }

    public void Draw(World world, GameRect game)
    {
        var worldToWindow = Projection.WorldToScreen(game.Width, game.Height) * game.ScreenToWindowMatrix;
        WidgetOrder.Collect(world, _widgets);

        // Collect every character first, so the font atlases are rebuilt at most once per frame.
        foreach (var w in _widgets)
            if (w is Label l) Fonts.Require(l.text);
        Fonts.Commit();
        Art.NextFrame();
        PrepareArt(worldToWindow, game);
        var first = FirstUncovered(worldToWindow, game);

        Rlgl.DisableBackfaceCulling();
        DrawCalls.BeginFrame();
        var scissor = PixelRect.Of(game);
        BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
        var drawn = 0;
        for (var i = first; i < _widgets.Count; i++)
        {
            var w = _widgets[i];
            var alpha = w.finalAlpha;
            if (Invisible(w)) continue;
            if (_culled[i])
            {
                KeepArt(w, _matrices[i]);
                continue;
            }
            var clip = _clips[i];
            if (clip != scissor)
            {
                scissor = clip;
                DrawCalls.Flush();
                BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
            }
            var m = _matrices[i];
            try
            {
                switch (w)
                {
                    case Sprite s: DrawSprite(s, m, alpha); break;
                    case Label l: Labels.Draw(l, m, alpha); break;
                    case TextureWidget t: DrawTextureWidget(t, m, alpha); break;
                }
                drawn++;
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"drawing {w}");
            }
        }
        EndScissorMode();
        DrawnCount = drawn;

        if (++_frame % 120 == 0)
        {
            Labels.Sweep();
            Textures.Sweep();
            Art.ReleaseUnused(ReleaseAfterFrames);
            Art.TrimTo(TextureBudgetScreens * 4L * (long)game.Width * (long)game.Height, KeepDrawnFrames);
        }
    }

    /// <summary>
    /// Widgets fainter than this are not drawn: they change no pixel by more than 2 % (5 of 255 levels),
    /// which no eye sees, while a full-screen one (an input blocker left at alpha 0.01) costs a whole fill.
    /// </summary>
    public const float FaintestDrawnAlpha = 0.02f;

    private static bool Invisible(Widget w) => w.finalAlpha < FaintestDrawnAlpha || w.width <= 0 || w.height <= 0;

    /// <summary>
    /// The first widget to draw: everything under the topmost sprite that covers the whole game screen
    /// with opaque art at full alpha, unclipped and unrotated, would be painted over, so it is not drawn.
    /// </summary>
    private int FirstUncovered(Matrix3x2 worldToWindow, GameRect game)
    {
        for (var i = _widgets.Count - 1; i > 0; i--)
        {
            if (_widgets[i] is not Sprite s || Invisible(s) || s.fillAmount < 1f || string.IsNullOrWhiteSpace(s.spriteName)) continue;
            if (RaylibColors.From(s.color, s.finalAlpha).A != 255) continue;
            var m = _matrices[i];
            if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f) continue;
            var (min, size) = s.LocalRect;
            var a = Vector2.Transform(min, m);
            var b = Vector2.Transform(min + size, m);
            if (MathF.Min(a.X, b.X) > game.X || MathF.Max(a.X, b.X) < game.X + game.Width ||
                MathF.Min(a.Y, b.Y) > game.Y || MathF.Max(a.Y, b.Y) < game.Y + game.Height) continue;
            if (WidgetClip.For(s, worldToWindow, game) != PixelRect.Of(game)) continue;
            var (pw, ph) = PixelSize(s, m);
            var art = Art.Get(s.spriteName, pw, ph);
            if (art.IsOpaque && !art.IsPlaceholder) return i;
        }
        return 0;
    }

    /// <summary>Queues the art of every sprite under <paramref name="root"/> (shown or not) at its size on screen, to be made on workers.</summary>
    public void PrepareAhead(GameObject root, GameRect game)
    {
        var worldToWindow = Projection.WorldToScreen(game.Width, game.Height) * game.ScreenToWindowMatrix;
        var art = new List<(string, int, int)>();
        foreach (var s in root.GetComponentsInChildren<Sprite>(includeInactive: true))
        {
            if (string.IsNullOrWhiteSpace(s.spriteName) || s.width <= 0 || s.height <= 0) continue;
            var (pw, ph) = PixelSize(s, s.transform.LocalToWorld * worldToWindow);
            art.Add((s.spriteName, (int)MathF.Ceiling(pw), (int)MathF.Ceiling(ph)));
        }
        Art.Ahead(art);
    }

    // The art a frame needs is read and rasterised side by side before it draws: a screen that opens
    // needs dozens of pictures at once, which one after another would stall the frame.
    private void PrepareArt(Matrix3x2 worldToWindow, GameRect game)
    {
        _matrices.Clear();
        _clips.Clear();
        _culled.Clear();
        foreach (var w in _widgets)
        {
            var m = w.transform.LocalToWorld * worldToWindow;
            _matrices.Add(m);
            var clip = WidgetClip.For(w, worldToWindow, game);
            _clips.Add(clip);
            // A picture wholly outside its clipping panels (the hidden rows of a long scrolled list) is not
            // drawn; its art is still made and kept, so scrolling it into view does not stall a frame.
            _culled.Add(WidgetClip.Outside(w, m, clip));
            if (Invisible(w)) continue;
            switch (w)
            {
                case Sprite s:
                    var (pw, ph) = PixelSize(s, m);
                    Art.Want(s.spriteName, pw, ph);
                    break;
                case TextureWidget t when t.pixels is null:
                    var (tw, th) = PixelSize(t, m);
                    Textures.Want(t, tw, th);
                    break;
            }
        }
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Art.PrepareWanted();
        ArtMilliseconds = clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Marks the art of a widget that is not drawn this frame as in use, as drawing it would.</summary>
    private void KeepArt(Widget w, Matrix3x2 m)
    {
        if (w is not Sprite s || string.IsNullOrWhiteSpace(s.spriteName)) return;
        var (pw, ph) = PixelSize(s, m);
        Art.Get(s.spriteName, pw, ph);
    }

    /// <summary>Time the last frame spent reading and rasterising art before it drew, for measurements.</summary>
    public double ArtMilliseconds { get; private set; }

    private void DrawSprite(Sprite s, Matrix3x2 m, float alpha)
    {
        var (pw, ph) = PixelSize(s, m);
        var art = Art.Get(s.spriteName, pw, ph);
        if (art.Texture.Id == 0) return;
        if (art.IsPlaceholder) { DrawPlaceholder(s, art, m, alpha); return; }
        if (s.material is { } material)
        {
            s.onRender?.Invoke(material);
            if (material.shader == Shader.PictureShift)
            {
                DrawShifted(s, art.Texture, m, RaylibColors.From(s.color, alpha), material);
                return;
            }
            if (material.shader == Shader.Noise)
            {
                var sway = NoiseSwayGeometry.Offset(material, Engine.Time.time, new Vector2(s.width, s.height));
                m = Matrix3x2.CreateTranslation(sway) * m;
            }
        }
        DrawFilled(s, art.Texture, m, RaylibColors.From(s.color, alpha), s.fillAmount, s.fillDirection, s.fillInvert, s.flipX, s.flipY);
    }

    /// <remarks>A shifted picture is drawn whole and unflipped: fill and flips do not apply to it.</remarks>
    private static void DrawShifted(Sprite s, Texture2D texture, Matrix3x2 m, Raylib_cs.Color tint, Material material)
    {
        if (PictureShiftGeometry.Visible(material) is not var (from, to, uvFrom, uvTo)) return;
        var (min, size) = s.LocalRect;
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        // Same corner order as a whole quad: top-left, bottom-left, bottom-right, top-right; textures count y from the top.
        corners[0] = Vector2.Transform(min + new Vector2(from.X, to.Y) * size, m);
        corners[1] = Vector2.Transform(min + from * size, m);
        corners[2] = Vector2.Transform(min + new Vector2(to.X, from.Y) * size, m);
        corners[3] = Vector2.Transform(min + to * size, m);
        uv[0] = new Vector2(uvFrom.X, 1 - uvTo.Y);
        uv[1] = new Vector2(uvFrom.X, 1 - uvFrom.Y);
        uv[2] = new Vector2(uvTo.X, 1 - uvFrom.Y);
        uv[3] = new Vector2(uvTo.X, 1 - uvTo.Y);
        QuadBatch.Quad(texture.Id, corners, uv, tint);
    }

    private void DrawTextureWidget(TextureWidget t, Matrix3x2 m, float alpha)
    {
        var (pw, ph) = PixelSize(t, m);
        var tex = Textures.Get(t, pw, ph);
        if (tex.Texture.Id == 0) return;
        if (tex.IsPlaceholder) { DrawPlaceholder(t, tex, m, alpha); return; }
        DrawFilled(t, tex.Texture, m, RaylibColors.From(t.color, alpha), 1f, FillDirection.Horizontal, false, false, false);
    }

    private void DrawPlaceholder(Widget w, ArtTexture art, Matrix3x2 m, float alpha)
    {
        var (min, size) = w.LocalRect;
        DrawFilled(w, art.Texture, m, RaylibColors.From(PlaceholderTint(art.Label) * w.color, alpha), 1f, FillDirection.Horizontal, false, false, false);
        LabelDrawer.DrawCaption(art.Label, m, min, size, RaylibColors.From(new Color(0.15f, 0.15f, 0.15f), alpha));
    }

    /// <summary>A light hue from the name, so different missing pictures tell apart at a glance.</summary>
    private static Color PlaceholderTint(string name)
    {
        var h = 0u;
        foreach (var ch in name) h = h * 31 + ch;
        var hue = h % 360 / 60f;
        var x = 1 - Math.Abs(hue % 2 - 1);
        var (r, g, b) = (int)hue switch { 0 => (1f, x, 0f), 1 => (x, 1f, 0f), 2 => (0f, 1f, x), 3 => (0f, x, 1f), 4 => (x, 0f, 1f), _ => (1f, 0f, x) };
        return new Color(0.55f + 0.45f * r, 0.55f + 0.45f * g, 0.55f + 0.45f * b);
    }

    private static (float W, float H) PixelSize(Widget w, Matrix3x2 m) =>
        (w.width * new Vector2(m.M11, m.M12).Length(), w.height * new Vector2(m.M21, m.M22).Length());

    private void DrawFilled(Widget w, Texture2D texture, Matrix3x2 m, Raylib_cs.Color tint, float fill,
        FillDirection direction, bool invert, bool flipX, bool flipY)
    {
        var (min, size) = w.LocalRect;
        if (fill >= 1f)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            Span<Vector2> uv = stackalloc Vector2[4];
            corners[0] = Vector2.Transform(min + new Vector2(0, size.Y), m);
            corners[1] = Vector2.Transform(min, m);
            corners[2] = Vector2.Transform(min + new Vector2(size.X, 0), m);
            corners[3] = Vector2.Transform(min + size, m);
            for (var i = 0; i < 4; i++) uv[i] = Flip(FullUv[i], flipX, flipY);
            QuadBatch.Quad(texture.Id, corners, uv, tint);
            return;
        }
        _fill.Clear();
        FillGeometry.Build(direction, fill, invert, _fill);
        if (_fill.Count == 0) return;
        if (_points.Length < _fill.Count)
        {
            _points = new Vector2[_fill.Count * 2];
            _uvs = new Vector2[_fill.Count * 2];
        }
        for (var i = 0; i < _fill.Count; i++)
        {
            var f = _fill[i];
            _points[i] = Vector2.Transform(min + f * size, m);
            _uvs[i] = Flip(new Vector2(f.X, 1 - f.Y), flipX, flipY);
        }
        QuadBatch.Triangles(texture.Id, _points.AsSpan(0, _fill.Count), _uvs.AsSpan(0, _fill.Count), tint);
    }

    private static Vector2 Flip(Vector2 uv, bool flipX, bool flipY) =>
        new(flipX ? 1 - uv.X : uv.X, flipY ? 1 - uv.Y : uv.Y);

    public void Dispose()
    {
        Textures.Dispose();
        Art.Dispose();
        Fonts.Dispose();
    }
}
