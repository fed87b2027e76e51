using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Textures for texture widgets: their own pixel buffer (uploaded again when its version changes),
/// else a picture by path under assets/ (PNG, or SVG rasterised like art). A missing or unreadable
/// picture draws as a placeholder and is logged once.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private sealed class PixelEntry
    {
        public Texture2D Texture;
        public int Version, Width, Height;
    }

    private readonly string _assetsRoot;
    private readonly ArtCache _art;
    private readonly ITextureFactory _factory;
    private readonly Dictionary<TextureWidget, PixelEntry> _pixels = new();
    private readonly Dictionary<string, Texture2D?> _pngs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _resolved = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly List<TextureWidget> _dead = new();

    public TextureCache(string assetsRoot, ArtCache art, ITextureFactory factory)
    {
        _assetsRoot = Path.GetFullPath(assetsRoot);
        _art = art;
        _factory = factory;
    }

    /// <summary>What to draw for the widget at about this size; texture id 0 means nothing to draw.</summary>
    public ArtTexture Get(TextureWidget widget, float pixelWidth, float pixelHeight)
    {
        if (widget.pixels is { } rgba) return new ArtTexture(PixelTexture(widget, rgba), false, "");
        var path = widget.texturePath;
        if (string.IsNullOrWhiteSpace(path)) return default;
        var file = Resolve(path);
        if (file is null)
        {
            Report(path, $"texture '{path}': no PNG or SVG file for it under {_assetsRoot}; drawing a placeholder");
            return _art.Placeholder(Path.GetFileName(path), pixelWidth, pixelHeight);
        }
        if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)) return _art.GetFile(file, pixelWidth, pixelHeight);
        if (!_pngs.TryGetValue(file, out var tex))
        {
            var loaded = LoadTexture(file);
            tex = loaded.Id != 0 ? loaded : null;
            if (tex is { } t) SetTextureFilter(t, TextureFilter.Bilinear);
            else Report(path, $"texture '{path}': {file} could not be read as an image; drawing a placeholder");
            _pngs[file] = tex;
        }
        return tex is { } ok ? new ArtTexture(ok, false, "") : _art.Placeholder(Path.GetFileName(path), pixelWidth, pixelHeight);
    }

    /// <summary>Notes an SVG picture the coming frame draws, so the art cache prepares it with the rest.</summary>
    public void Want(TextureWidget widget, float pixelWidth, float pixelHeight)
    {
        if (widget.pixels is not null || string.IsNullOrWhiteSpace(widget.texturePath)) return;
        if (Resolve(widget.texturePath) is { } file && file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            _art.WantFile(file, pixelWidth, pixelHeight);
    }

    private Texture2D PixelTexture(TextureWidget widget, byte[] rgba)
    {
        if (_pixels.TryGetValue(widget, out var e) && e.Version == widget.PixelVersion) return e.Texture;
        if (e is not null && e.Width == widget.pixelWidth && e.Height == widget.pixelHeight)
        {
            _factory.Update(e.Texture, rgba);
        }
        else
        {
            if (e is not null) _factory.Release(e.Texture);
            e = new PixelEntry { Texture = _factory.Upload(rgba, widget.pixelWidth, widget.pixelHeight), Width = widget.pixelWidth, Height = widget.pixelHeight };
            _pixels[widget] = e;
        }
        e.Version = widget.PixelVersion;
        return e.Texture;
    }

    // Widgets ask every frame; look each path up on disk once.
    private string? Resolve(string path)
    {
        if (!_resolved.TryGetValue(path, out var file)) _resolved[path] = file = ResolveOnDisk(path);
        return file;
    }

    private string? ResolveOnDisk(string path)
    {
        var rel = path.Replace('\\', '/').TrimStart('/');
        if (rel.Split('/').Any(static s => s is ".." or ".")) return null;
        var basePath = Path.GetFullPath(Path.Combine(_assetsRoot, rel));
        if (!basePath.StartsWith(_assetsRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        if (Path.HasExtension(basePath)) return File.Exists(basePath) ? basePath : null;
        foreach (var ext in new[] { ".png", ".svg" })
            if (File.Exists(basePath + ext)) return basePath + ext;
        return null;
    }

    private void Report(string key, string message)
    {
        if (_reported.Add(key)) Log.Warn(message);
    }

    /// <summary>Frees the pixel textures of widgets that no longer exist.</summary>
    public void Sweep()
    {
        foreach (var (w, e) in _pixels)
            if (w.IsDestroyed) { _factory.Release(e.Texture); _dead.Add(w); }
        foreach (var w in _dead) _pixels.Remove(w);
        _dead.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _pixels.Values) _factory.Release(e.Texture);
        _pixels.Clear();
        foreach (var t in _pngs.Values)
            if (t is { } tex) UnloadTexture(tex);
        _pngs.Clear();
    }
}
