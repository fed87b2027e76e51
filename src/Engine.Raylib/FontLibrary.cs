using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// TTF/OTF fonts from assets/Fonts, rasterised by raylib at a few pixel sizes. An atlas holds only
/// the printable ASCII range plus every character seen in label text so far: a whole Chinese font at
/// one size takes ~150 ms and a 4096x4096 atlas, a few hundred characters take a few milliseconds.
/// New characters are collected while a frame is prepared; before that frame draws, each atlas it
/// uses rasterises only those and is packed again (<see cref="GlyphAtlas"/>), so a screen with a few
/// new words costs a fraction of a millisecond per size. With no font file, raylib's built-in font (ASCII only) is used.
/// </summary>
public sealed unsafe class FontLibrary : IDisposable
{
    private static readonly int[] Sizes = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 112, 128 };

    private readonly string _assetsRoot;
    private readonly string _fontsDir;
    private readonly string? _regular;
    private readonly string? _bold;
    private readonly Dictionary<string, byte[]?> _data = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Path, int Size), GlyphAtlas> _atlases = new();
    private readonly Dictionary<string, string?> _named = new(StringComparer.Ordinal);
    private readonly HashSet<int> _codepoints = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private int[] _codepointArray = Array.Empty<int>();
    private bool _dirty = true;

    public FontLibrary(string assetsRoot)
    {
        _assetsRoot = assetsRoot;
        _fontsDir = Path.Combine(assetsRoot, "Fonts");
        for (var c = 32; c < 127; c++) _codepoints.Add(c);
        var files = Directory.Exists(_fontsDir)
            ? Directory.GetFiles(_fontsDir).Where(IsFontFile).OrderBy(static f => f, StringComparer.Ordinal).ToList()
            : new List<string>();
        _regular = files.FirstOrDefault(static f => !IsBoldName(f)) ?? files.FirstOrDefault();
        _bold = files.FirstOrDefault(IsBoldName);
        if (_regular is null)
            Log.Warn($"fonts: no .ttf or .otf in {_fontsDir}; drawing text with raylib's built-in font (ASCII only)");
        else
            Log.Info($"fonts: {Path.GetFileName(_regular)}" + (_bold is null ? " (bold drawn twice)" : $", bold {Path.GetFileName(_bold)}"));
    }

    /// <summary>Bumped whenever the atlases are rebuilt; text measured before must be measured again.</summary>
    public int Version { get; private set; }

    public bool HasFontFile => _regular is not null;

    /// <summary>Notes the characters of <paramref name="text"/>; unseen ones get into the atlases at the next <see cref="Commit"/>.</summary>
    public void Require(string text)
    {
        foreach (var r in text.EnumerateRunes())
            if (r.Value >= 32 && _codepoints.Add(r.Value)) _dirty = true;
    }

    /// <summary>Rebuilds the atlases when new characters were required; call before drawing a frame.</summary>
    public void Commit()
    {
        if (!_dirty) return;
        _dirty = false;
        _codepointArray = _codepoints.OrderBy(static c => c).ToArray();
        Version++;
    }

    /// <summary>The face for a label: its font asset ("" is the game font), bold, and the pixel size it is drawn at.</summary>
    public FontFace Get(string fontName, bool bold, float pixelSize)
    {
        var path = string.IsNullOrEmpty(fontName) ? (bold && _bold is not null ? _bold : _regular) : Named(fontName);
        var fakeBold = bold && !(path is not null && path == _bold);
        if (path is null) return new FontFace(GetFontDefault(), fakeBold, true);
        var size = SizeFor(pixelSize);
        if (!_atlases.TryGetValue((path, size), out var atlas))
        {
            atlas = Load(path, size);
            if (atlas is null) return new FontFace(GetFontDefault(), fakeBold, true);
            _atlases[(path, size)] = atlas;
        }
        else if (atlas.Font.GlyphCount < _codepointArray.Length)
        {
            atlas.Add(_codepointArray);
        }
        return new FontFace(atlas.Font, fakeBold, false);
    }

    /// <summary>How far the pen moves after <paramref name="codepoint"/> at <paramref name="pixelSize"/>.</summary>
    public static float Advance(FontFace face, int codepoint, float pixelSize)
    {
        var font = face.Font;
        var index = GetGlyphIndex(font, codepoint);
        var adv = font.Glyphs[index].AdvanceX;
        var width = adv != 0 ? adv : font.Recs[index].Width;
        return width * pixelSize / font.BaseSize + face.SpacingAt(pixelSize);
    }

    private static int SizeFor(float pixelSize)
    {
        foreach (var s in Sizes)
            if (pixelSize <= s) return s;
        return Sizes[^1];
    }

    private GlyphAtlas? Load(string path, int size)
    {
        if (!_data.TryGetValue(path, out var bytes))
        {
            try { bytes = File.ReadAllBytes(path); }
            catch (Exception ex) { bytes = null; Report(path, $"fonts: cannot read {path}: {ex.Message}; using the built-in font"); }
            // raylib reads a font without bounds checks: a damaged one must never reach it.
            if (bytes is not null && FontFileCheck.Problem(bytes) is { } problem)
            {
                bytes = null;
                Report(path, $"fonts: {path} is damaged ({problem}); using the built-in font");
            }
            _data[path] = bytes;
        }
        if (bytes is null) return null;
        if (_codepointArray.Length == 0) _codepointArray = _codepoints.OrderBy(static c => c).ToArray();
        var atlas = new GlyphAtlas(bytes, size, UploadAtlas, UnloadTexture);
        if (atlas.Add(_codepointArray) && atlas.Font.GlyphCount > 0 && atlas.Font.Texture.Id != 0) return atlas;
        atlas.Dispose();
        _data[path] = null;
        Report(path, $"fonts: {path} could not be loaded as a font; using the built-in font");
        return null;
    }

    private static Texture2D UploadAtlas(Image atlas)
    {
        var texture = LoadTextureFromImage(atlas);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private string? Named(string fontName)
    {
        if (_named.TryGetValue(fontName, out var path)) return path;
        var rel = fontName.Replace('\\', '/');
        var candidates = new List<string>();
        foreach (var baseDir in new[] { _assetsRoot, _fontsDir })
        {
            var p = Path.Combine(baseDir, rel);
            if (Path.HasExtension(p)) candidates.Add(p);
            else { candidates.Add(p + ".ttf"); candidates.Add(p + ".otf"); }
        }
        path = candidates.FirstOrDefault(File.Exists);
        if (path is null) Report(fontName, $"fonts: no font file for '{fontName}' under {_assetsRoot}; using the game font");
        path ??= _regular;
        _named[fontName] = path;
        return path;
    }

    private void Report(string key, string message)
    {
        if (_reported.Add(key)) Log.Error(message);
    }

    private static bool IsFontFile(string f) =>
        f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static bool IsBoldName(string f) => Path.GetFileNameWithoutExtension(f).Contains("bold", StringComparison.OrdinalIgnoreCase);

    public void Dispose()
    {
        foreach (var a in _atlases.Values) a.Dispose();
        _atlases.Clear();
    }
}
