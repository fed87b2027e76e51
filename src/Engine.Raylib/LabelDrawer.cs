/*
 * Turns a label into text draws: Draw takes the vertical scale k from the transform, asks the font
 * library for a face at that pixel size, gets lines and run widths from LayoutOf, and draws them
 * inside a LocalFrame. Positions and widths are in units of k pixels per local unit, so any
 * difference between horizontal and vertical scale is left to the frame's x axis. LayoutOf fills
 * _cache and Sweep empties it of destroyed labels, which it would otherwise keep referenced.
 * DrawCaption stands apart: static, uncached and on raylib's built-in font.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Draws labels: markup into coloured runs, runs into lines (wrapped at the widget width), lines
/// placed by alignment and pivot, all under the widget's transform (rotation, scale, mirroring).
/// Layouts are kept per label until its text, size or the font atlases change.
/// </summary>
public sealed unsafe class LabelDrawer
{
    /// <summary>
    /// The inputs of one layout beside its results; LayoutOf compares the inputs to decide whether
    /// the results still hold.
    /// </summary>
    private sealed class Cached
    {
        public string Text = "";
        public int FontSize, Width, SpacingY, FontVersion;
        public bool Wrap, Bold;
        public string Font = "";
        public float PixelSize;
        public List<TextLine> Lines = new();
        /// <summary>
        /// Indexed [line][run], in step with Lines.
        /// </summary>
        public float[][] RunWidths = Array.Empty<float[]>();
    }

    private readonly FontLibrary _fonts;
    private readonly Dictionary<Label, Cached> _cache = new();
    private readonly List<Label> _dead = new();

    public LabelDrawer(FontLibrary fonts) => _fonts = fonts;

    public void Draw(Label label, Matrix3x2 localToWindow, float alpha)
    {
        if (string.IsNullOrEmpty(label.text) || label.fontSize <= 0) return;
        var m = localToWindow;
        // Length of the local y axis in window pixels. A font size of 20 under a vertical scale of
        // 2 gives 40-pixel text.
        var k = new Vector2(m.M21, m.M22).Length();
        // Written as a negation so that NaN is rejected too; LocalFrame divides by k.
        if (!(k > 1e-4f)) return;
        var pixelSize = label.fontSize * k;
        var face = _fonts.Get(label.font, label.bold, pixelSize);
        var layout = LayoutOf(label, face, pixelSize, k);

        var (min, size) = label.LocalRect;
        var boxW = size.X * k;
        var boxH = size.Y * k;
        var lineH = (label.fontSize + label.spacingY) * k;
        var lines = label.clampContent ? Label.LinesThatFit(layout.Lines.Count, label.fontSize, label.spacingY, label.height) : layout.Lines.Count;
        if (lines == 0) return;
        // Spacing lies between lines only, so the last one's is taken off: 3 lines of size 20 with
        // spacing 4 at k = 1 make 3 * 24 - 4 = 68.
        var blockH = lines * lineH - label.spacingY * k;
        // y counts down from the box top. A block of 68 in a box of 100 starts at 0, 32 or 16; one
        // taller than the box gets a negative start for bottom and middle pivots and spills over
        // the top.
        var y = label.pivot switch
        {
            Pivot.TopLeft or Pivot.Top or Pivot.TopRight => 0f,
            Pivot.BottomLeft or Pivot.Bottom or Pivot.BottomRight => boxH - blockH,
            _ => (boxH - blockH) / 2f,
        };
        var spacing = face.SpacingAt(pixelSize);
        var baseColour = label.color;
        DrawCalls.Texture(face.Font.Texture.Id);

        using (new LocalFrame(m, new Vector2(min.X, min.Y + size.Y), k))
        {
            for (var li = 0; li < lines; li++, y += lineH)
            {
                var line = layout.Lines[li];
                var x = label.alignment switch
                {
                    TextAlignment.Left => 0f,
                    TextAlignment.Right => boxW - line.Width,
                    _ => (boxW - line.Width) / 2f,
                };
                for (var ri = 0; ri < line.Runs.Count; ri++)
                {
                    var run = line.Runs[ri];
                    var tint = RaylibColors.From(run.Color ?? baseColour, alpha);
                    DrawTextEx(face.Font, run.Text, new Vector2(x, y), pixelSize, spacing, tint);
                    // Bold is imitated by a second pass one unit to the right; the advance below
                    // stays that of a single pass.
                    if (face.FakeBold) DrawTextEx(face.Font, run.Text, new Vector2(x + 1, y), pixelSize, spacing, tint);
                    x += layout.RunWidths[li][ri];
                }
            }
        }
    }

    /// <summary>One line of built-in-font text centred in a widget's rectangle, shrunk to fit (placeholder captions).</summary>
    public static void DrawCaption(string text, Matrix3x2 localToWindow, Vector2 min, Vector2 size, Raylib_cs.Color tint)
    {
        // A caption is there to be read: under a mirroring transform, mirror it back about the box's centre.
        if (localToWindow.M11 * localToWindow.M22 - localToWindow.M12 * localToWindow.M21 > 0)
            localToWindow = new Matrix3x2(-1, 0, 0, 1, 2 * min.X + size.X, 0) * localToWindow;
        // The mirroring above negates only the x axis, so k is the same with or without it.
        var k = new Vector2(localToWindow.M21, localToWindow.M22).Length();
        if (!(k > 1e-4f) || string.IsNullOrEmpty(text)) return;
        var font = GetFontDefault();
        var boxW = size.X * k;
        var boxH = size.Y * k;
        // 22% of the box height, held between 10 and 40: a box of 100 gives 22, one of 300 gives
        // 40.
        var px = MathF.Max(10f, MathF.Min(boxH * 0.22f, 40f));
        var w = MeasureTextEx(font, text, px, px / 10f).X;
        // Letter spacing is a tenth of px, so width shrinks in proportion to it. This can go below
        // the 10 above; under 4 nothing is drawn.
        if (w > boxW * 0.92f) { px *= boxW * 0.92f / w; w = boxW * 0.92f; }
        if (px < 4f) return;
        DrawCalls.Texture(font.Texture.Id);
        using (new LocalFrame(localToWindow, new Vector2(min.X, min.Y + size.Y), k))
            DrawTextEx(font, text, new Vector2((boxW - w) / 2f, (boxH - px) / 2f), px, px / 10f, tint);
    }

    /// <summary>Drops layouts of labels that no longer exist.</summary>
    public void Sweep()
    {
        foreach (var l in _cache.Keys)
            if (l.IsDestroyed) _dead.Add(l);
        // Removal waits until the walk over the keys is done; _dead is a field so its storage is
        // reused.
        foreach (var l in _dead) _cache.Remove(l);
        _dead.Clear();
    }

    /// <summary>
    /// Colour, alignment and pivot are not compared because Draw applies them afresh. k needs no
    /// check either, being pixelSize / fontSize. Sizes must match exactly, so a label whose scale
    /// is animated is laid out again at each new scale.
    /// </summary>
    private Cached LayoutOf(Label label, FontFace face, float pixelSize, float k)
    {
        if (_cache.TryGetValue(label, out var c) && c.Text == label.text && c.FontSize == label.fontSize &&
            c.Width == label.width && c.Wrap == label.wrap && c.Bold == label.bold && c.Font == label.font &&
            c.SpacingY == label.spacingY && c.PixelSize == pixelSize && c.FontVersion == _fonts.Version)
            return c;

        // A stale entry is refilled in place; only an unknown label gets a new one.
        c ??= new Cached();
        c.Text = label.text; c.FontSize = label.fontSize; c.Width = label.width; c.Wrap = label.wrap;
        c.Bold = label.bold; c.Font = label.font; c.SpacingY = label.spacingY; c.PixelSize = pixelSize;
        c.FontVersion = _fonts.Version;
        var maxWidth = label.wrap && label.width > 0 ? label.width * k : float.PositiveInfinity;
        c.Lines = TextLayout.Layout(LabelMarkup.Parse(label.text), maxWidth, cp => FontLibrary.Advance(face, cp, pixelSize));
        // Uses the same advances as the line breaking, so runs follow one another as they were
        // measured.
        c.RunWidths = c.Lines.Select(line => line.Runs.Select(r => r.Text.EnumerateRunes().Sum(x => FontLibrary.Advance(face, x.Value, pixelSize))).ToArray()).ToArray();
        _cache[label] = c;
        return c;
    }

    /// <summary>
    /// Puts raylib's pen into a widget's frame: origin at a local point, x along the widget's x axis,
    /// y down along its -y axis, one unit = one pixel of the widget's vertical scale.
    /// </summary>
    private readonly ref struct LocalFrame
    {
        public LocalFrame(Matrix3x2 m, Vector2 localOrigin, float k)
        {
            var o = Vector2.Transform(localOrigin, m);
            var ax = new Vector2(m.M11, m.M12) / k;
            var ay = -new Vector2(m.M21, m.M22) / k;
            // Column by column, as OpenGL orders it: x axis, y axis, z axis, then the origin.
            var mat = stackalloc float[16]
            {
                ax.X, ax.Y, 0, 0,
                ay.X, ay.Y, 0, 0,
                0, 0, 1, 0,
                o.X, o.Y, 0, 1,
            };
            Rlgl.PushMatrix();
            Rlgl.MultMatrixf(mat);
        }

        public void Dispose() => Rlgl.PopMatrix();
    }
}
