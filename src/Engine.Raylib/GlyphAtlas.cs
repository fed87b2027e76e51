using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// One font at one pixel size, grown character by character. Rasterising glyphs is what costs when an
/// atlas is made (a few hundred Chinese characters take several milliseconds per size), so each glyph is
/// rasterised once and kept; new characters are rasterised alone and the atlas is packed again from
/// the kept glyphs, which is cheap. The packed atlas draws exactly as one made from every character at once.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    // The padding raylib gives its own TTF atlases, so glyph edges sample the same empty border.
    private const int Padding = 4;

    private readonly byte[] _fontData;
    private readonly Func<Image, Texture2D> _upload;
    private readonly Action<Texture2D> _release;
    private readonly List<GlyphInfo> _glyphs = new();
    private readonly HashSet<int> _codepoints = new();
    private Font _font;

    /// <param name="upload">Makes the texture of a packed atlas (the GPU upload; tests keep the pixels).</param>
    public GlyphAtlas(byte[] fontData, int pixelSize, Func<Image, Texture2D> upload, Action<Texture2D> release)
    {
        _fontData = fontData;
        PixelSize = pixelSize;
        _upload = upload;
        _release = release;
    }

    public int PixelSize { get; }

    /// <summary>The atlas to draw with; no glyphs (and texture id 0) until characters were added.</summary>
    public Font Font => _font;

    /// <summary>
    /// Rasterises the characters not in the atlas yet and packs it again; false (nothing changed) when
    /// the font data gives no glyphs for them.
    /// </summary>
    public bool Add(IEnumerable<int> codepoints)
    {
        var fresh = codepoints.Where(c => !_codepoints.Contains(c)).Distinct().ToArray();
        if (fresh.Length == 0) return true;
        GlyphInfo* made;
        fixed (byte* data = _fontData)
        fixed (int* cps = fresh)
            made = LoadFontData(data, _fontData.Length, PixelSize, cps, fresh.Length, FontType.Default);
        if (made == null) return false;
        for (var i = 0; i < fresh.Length; i++)
        {
            _glyphs.Add(made[i]);
            _codepoints.Add(fresh[i]);
        }
        // The images now belong to the kept list; only the array that carried them goes.
        MemFree(made);
        Pack();
        return true;
    }

    private void Pack()
    {
        var glyphs = (GlyphInfo*)MemAlloc((uint)(_glyphs.Count * sizeof(GlyphInfo)));
        for (var i = 0; i < _glyphs.Count; i++) glyphs[i] = _glyphs[i];
        Rectangle* recs = null;
        var atlas = GenImageFontAtlas(glyphs, &recs, _glyphs.Count, PixelSize, Padding, 0);
        Texture2D texture;
        try { texture = _upload(atlas); }
        finally { UnloadImage(atlas); }
        FreeFont();
        _font = new Font
        {
            BaseSize = PixelSize,
            GlyphCount = _glyphs.Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    private void FreeFont()
    {
        if (_font.Glyphs == null) return;
        _release(_font.Texture);
        MemFree(_font.Recs);
        MemFree(_font.Glyphs);
        _font = default;
    }

    public void Dispose()
    {
        FreeFont();
        foreach (var g in _glyphs) UnloadImage(g.Image);
        _glyphs.Clear();
        _codepoints.Clear();
    }
}
