using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Art by name ("Demo/sun" or "Art/Demo/sun" is assets/Art/Demo/sun.svg), parsed once and rasterised
/// once per size bucket. A name without a file, or with a file that does not parse, draws as a
/// placeholder; each such name is logged once and listed in <see cref="MissingArt"/> or <see cref="BrokenArt"/>.
/// </summary>
public sealed class ArtCache : IDisposable
{
    private enum State { Ready, Missing, Broken }

    private sealed class Entry
    {
        public State State;
        public SvgArt? Art;
        public readonly Dictionary<(int W, int H), Texture2D> Textures = new();
    }

    private readonly string _artRoot;
    private readonly ITextureFactory _textures;
    private readonly Dictionary<string, Entry> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string Key, Entry Entry)> _byRawName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry> _byFile = new(StringComparer.Ordinal);
    private readonly Dictionary<(int W, int H), Texture2D> _placeholders = new();
    private readonly SortedSet<string> _missing = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _broken = new(StringComparer.Ordinal);

    public ArtCache(string artRoot, ITextureFactory textures)
    {
        _artRoot = Path.GetFullPath(artRoot);
        _textures = textures;
    }

    /// <summary>Art names (without "Art/" and ".svg") drawn as placeholders because no file exists for them.</summary>
    public IReadOnlyCollection<string> MissingArt => _missing;

    /// <summary>Art names (or file paths) drawn as placeholders because their file could not be read as SVG.</summary>
    public IReadOnlyCollection<string> BrokenArt => _broken;

    /// <summary>Textures currently held (art and placeholders), for diagnostics.</summary>
    public int TextureCount => _placeholders.Count + _byName.Values.Concat(_byFile.Values).Sum(e => e.Textures.Count);

    /// <summary>The file an art name refers to, or null when the name leaves the art folder.</summary>
    public static string? ResolvePath(string artRoot, string name)
    {
        var n = NormaliseName(name);
        if (n.Length == 0 || Path.IsPathRooted(n) || n.Split('/').Any(static s => s is ".." or ".")) return null;
        var root = Path.GetFullPath(artRoot);
        var full = Path.GetFullPath(Path.Combine(root, n + ".svg"));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private static string NormaliseName(string name)
    {
        var n = name.Trim().Replace('\\', '/');
        if (n.StartsWith("Art/", StringComparison.Ordinal)) n = n[4..];
        if (n.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)) n = n[..^4];
        return n;
    }

    /// <summary>The texture for an art name drawn at about this many pixels; an empty name draws nothing (texture id 0).</summary>
    public ArtTexture Get(string name, float pixelWidth, float pixelHeight)
    {
        if (string.IsNullOrWhiteSpace(name)) return default;
        var (key, entry) = EntryOf(name);
        return TextureOf(entry, key, key, pixelWidth, pixelHeight);
    }

    /// <summary>The texture for an SVG file given by its full path (pictures of texture widgets).</summary>
    public ArtTexture GetFile(string path, float pixelWidth, float pixelHeight)
    {
        if (!_byFile.TryGetValue(path, out var entry)) _byFile[path] = entry = LoadFile(path, path);
        return TextureOf(entry, path, Path.GetFileNameWithoutExtension(path), pixelWidth, pixelHeight);
    }

    /// <summary>The art's own size in pixels (SVG width/height or viewBox), or null when it has no usable file.</summary>
    public (int W, int H)? NaturalSizeOf(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        var (_, entry) = EntryOf(name);
        return entry.Art is { } a ? (a.NaturalWidth, a.NaturalHeight) : null;
    }

    // Names arrive every frame in whatever spelling the template used; look each spelling up once.
    private (string Key, Entry Entry) EntryOf(string name)
    {
        if (_byRawName.TryGetValue(name, out var known)) return known;
        var key = NormaliseName(name);
        if (!_byName.TryGetValue(key, out var entry)) _byName[key] = entry = LoadByName(key);
        return _byRawName[name] = (key, entry);
    }

    private Entry LoadByName(string name)
    {
        var path = ResolvePath(_artRoot, name);
        if (path is null)
        {
            _broken.Add(name);
            Log.Error($"art '{name}': the name does not lie inside {_artRoot}; drawing a placeholder");
            return new Entry { State = State.Broken };
        }
        if (!File.Exists(path))
        {
            _missing.Add(name);
            Log.Warn($"art '{name}': no file {path}; drawing a placeholder");
            return new Entry { State = State.Missing };
        }
        return LoadFile(path, name);
    }

    private Entry LoadFile(string path, string recordAs)
    {
        if (!File.Exists(path))
        {
            _missing.Add(recordAs);
            Log.Warn($"picture '{recordAs}': no file {path}; drawing a placeholder");
            return new Entry { State = State.Missing };
        }
        try
        {
            return new Entry { State = State.Ready, Art = SvgArt.Load(path) };
        }
        catch (Exception ex)
        {
            _broken.Add(recordAs);
            var reason = ex is InvalidDataException ? ex.Message : $"{path}: {ex.GetType().Name}: {ex.Message}";
            Log.Error($"art '{recordAs}': malformed SVG {reason}; drawing a placeholder");
            return new Entry { State = State.Broken };
        }
    }

    private ArtTexture TextureOf(Entry entry, string recordAs, string label, float pixelWidth, float pixelHeight)
    {
        var key = (SizeBucket.Up(pixelWidth), SizeBucket.Up(pixelHeight));
        if (entry.State == State.Ready)
        {
            if (entry.Textures.TryGetValue(key, out var t)) return new ArtTexture(t, false, label);
            try
            {
                var pixels = entry.Art!.Rasterize(key.Item1, key.Item2);
                t = _textures.Upload(pixels, key.Item1, key.Item2);
                entry.Textures[key] = t;
                return new ArtTexture(t, false, label);
            }
            catch (Exception ex)
            {
                entry.State = State.Broken;
                _broken.Add(recordAs);
                Log.Error($"art '{recordAs}': {entry.Art!.Path} could not be drawn ({ex.GetType().Name}: {ex.Message}); drawing a placeholder");
            }
        }
        return new ArtTexture(Placeholder(key), true, label);
    }

    /// <summary>The placeholder box at about this size, captioned with <paramref name="label"/>.</summary>
    public ArtTexture Placeholder(string label, float pixelWidth, float pixelHeight) =>
        new(Placeholder((SizeBucket.Up(pixelWidth), SizeBucket.Up(pixelHeight))), true, label);

    private Texture2D Placeholder((int W, int H) key)
    {
        if (!_placeholders.TryGetValue(key, out var t))
            _placeholders[key] = t = _textures.Upload(PlaceholderArt.Rasterize(key.W, key.H), key.W, key.H);
        return t;
    }

    public void Dispose()
    {
        foreach (var e in _byName.Values.Concat(_byFile.Values))
        {
            foreach (var t in e.Textures.Values) _textures.Release(t);
            e.Textures.Clear();
            e.Art?.Dispose();
        }
        foreach (var t in _placeholders.Values) _textures.Release(t);
        _placeholders.Clear();
        _byName.Clear();
        _byRawName.Clear();
        _byFile.Clear();
    }
}
