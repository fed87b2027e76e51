using System.Collections.Concurrent;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Art by name ("Demo/sun" or "Art/Demo/sun" is assets/Art/Demo/sun.svg), parsed once and rasterised
/// once per size bucket. A name without a file, or with a file that does not parse, draws as a
/// placeholder; each such name is logged once and listed in <see cref="MissingArt"/> or <see cref="BrokenArt"/>.
/// </summary>
public sealed class ArtCache : IDisposable
{
    private enum State { Unread, Ready, Missing, Broken }

    private sealed class Entry
    {
        public State State;
        public SvgArt? Art;
        public string Path = "";
        public string RecordAs = "";
        public readonly Dictionary<(int W, int H), Raster> Textures = new();
    }

    // One uploaded size of a picture: whether it covers what lies under it, and when it was last drawn.
    private sealed class Raster(Texture2D texture, bool opaque, int frame)
    {
        public readonly Texture2D Texture = texture;
        public readonly bool Opaque = opaque;
        public int LastUsed = frame;
    }

    private readonly string _artRoot;
    private readonly ITextureFactory _textures;
    private readonly Dictionary<string, Entry> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string Key, Entry Entry)> _byRawName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry> _byFile = new(StringComparer.Ordinal);
    private readonly Dictionary<(int W, int H), Texture2D> _placeholders = new();
    private readonly SortedSet<string> _missing = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _broken = new(StringComparer.Ordinal);
    private readonly HashSet<(Entry Entry, (int W, int H) Size)> _wanted = new();

    private readonly string? _readCache;
    private readonly ConcurrentDictionary<string, SvgArt> _readAhead = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<(string Path, int W, int H), byte[]> _drawnAhead = new();
    private Task? _ahead;
    private readonly HashSet<(string Path, int W, int H)> _aheadQueued = new();
    private readonly Dictionary<string, Entry> _byPath = new(StringComparer.Ordinal);
    private readonly List<(int W, int H)> _stale = new();
    private int _frame;

    /// <param name="readCache">A folder that keeps the pictures read from the SVG files between runs (none when null).</param>
    public ArtCache(string artRoot, ITextureFactory textures, string? readCache = null)
    {
        _artRoot = Path.GetFullPath(artRoot);
        _textures = textures;
        _readCache = readCache;
    }

    /// <summary>Art names (without "Art/" and ".svg") drawn as placeholders because no file exists for them.</summary>
    public IReadOnlyCollection<string> MissingArt => _missing;

    /// <summary>Art names (or file paths) drawn as placeholders because their file could not be read as SVG.</summary>
    public IReadOnlyCollection<string> BrokenArt => _broken;

    /// <summary>Textures currently held (art and placeholders), for diagnostics.</summary>
    public int TextureCount => _placeholders.Count + _byName.Values.Concat(_byFile.Values).Sum(e => e.Textures.Count);

    /// <summary>Bytes of the art textures currently held (four a pixel), for diagnostics.</summary>
    public long TextureBytes => _byName.Values.Concat(_byFile.Values).SelectMany(e => e.Textures.Keys).Sum(k => 4L * k.W * k.H);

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
        return TextureOf(FileEntry(path), path, Path.GetFileNameWithoutExtension(path), pixelWidth, pixelHeight);
    }

    private Entry FileEntry(string path)
    {
        if (!_byFile.TryGetValue(path, out var entry)) _byFile[path] = entry = LoadFile(path, path);
        return entry;
    }

    /// <summary>
    /// Reads and rasterises art on worker threads before any frame asks for it (the first screen's art
    /// while the window opens, a panel's art before it opens); a frame that needs some of it waits for it.
    /// </summary>
    public void Ahead(IEnumerable<(string Name, int W, int H)> art)
    {
        var items = art.Select(a => (Path: ResolvePath(_artRoot, a.Name), Size: (SizeBucket.Up(a.W), SizeBucket.Up(a.H))))
            .Where(a => a.Path is not null && File.Exists(a.Path)).ToArray();
        // Only what is not drawable yet and not on its way.
        items = items.Where(a => !HasTexture(a.Path!, a.Size) && _aheadQueued.Add((a.Path!, a.Size.Item1, a.Size.Item2))).ToArray();
        if (items.Length == 0) return;
        var previous = _ahead;
        _ahead = Task.Run(() =>
        {
            previous?.Wait();
            Parallel.ForEach(items.GroupBy(a => a.Path!), group =>
            {
                try
                {
                    var svg = _readAhead.GetOrAdd(group.Key, p => SvgArt.Load(p, _readCache));
                    foreach (var (_, (w, h)) in group) _drawnAhead.TryAdd((group.Key, w, h), svg.Rasterize(w, h));
                }
                catch (Exception)
                {
                    // Read again when drawn, which reports the problem on the main thread.
                }
            });
        });
    }

    private bool HasTexture(string path, (int W, int H) size) =>
        _byPath.TryGetValue(path, out var e) && e.Textures.ContainsKey(size);

    /// <summary>The art drawn so far by name and raster size (what <see cref="Ahead"/> takes).</summary>
    public IEnumerable<(string Name, int W, int H)> DrawnArt() =>
        _byName.Where(e => e.Value.State == State.Ready).SelectMany(e => e.Value.Textures.Keys.Select(k => (e.Key, k.W, k.H)));

    /// <summary>Notes art a coming frame draws at about this size; <see cref="PrepareWanted"/> makes it all at once.</summary>
    public void Want(string name, float pixelWidth, float pixelHeight)
    {
        if (string.IsNullOrWhiteSpace(name)) return;
        WantEntry(EntryOf(name).Entry, pixelWidth, pixelHeight);
    }

    /// <summary>As <see cref="Want"/>, for an SVG file given by its full path.</summary>
    public void WantFile(string path, float pixelWidth, float pixelHeight) => WantEntry(FileEntry(path), pixelWidth, pixelHeight);

    private void WantEntry(Entry entry, float pixelWidth, float pixelHeight)
    {
        if (entry.State is State.Missing or State.Broken) return;
        var key = (SizeBucket.Up(pixelWidth), SizeBucket.Up(pixelHeight));
        if (!entry.Textures.ContainsKey(key)) _wanted.Add((entry, key));
    }

    /// <summary>
    /// Reads and rasterises the wanted art that is not ready yet, spread over the cores (a screen that
    /// opens needs dozens of pictures at once), then uploads it; failures draw as placeholders as in <see cref="Get"/>.
    /// </summary>
    public void PrepareWanted()
    {
        if (_wanted.Count == 0) return;
        // Wait for work made ahead only when this frame needs some of it.
        if (_ahead is { IsCompleted: false } ahead && _wanted.Any(w => _aheadQueued.Contains((w.Entry.Path, w.Size.W, w.Size.H)))) ahead.Wait();
        if (_ahead is { IsCompleted: true }) _ahead = null;
        var wanted = _wanted.ToArray();
        _wanted.Clear();
        foreach (var (entry, size) in wanted)
        {
            if (entry.State == State.Unread && _readAhead.TryRemove(entry.Path, out var art)) Read(entry, art, null);
            if (!_drawnAhead.TryRemove((entry.Path, size.W, size.H), out var px)) continue;
            _aheadQueued.Remove((entry.Path, size.W, size.H));
            if (entry.State == State.Ready && !entry.Textures.ContainsKey(size)) entry.Textures[size] = Upload(px, size.W, size.H);
        }
        var unread = wanted.Select(w => w.Entry).Where(e => e.State == State.Unread).Distinct().ToArray();
        var parsed = new (SvgArt? Art, Exception? Error)[unread.Length];
        Parallel.For(0, unread.Length, i =>
        {
            try { parsed[i] = (SvgArt.Load(unread[i].Path, _readCache), null); }
            catch (Exception ex) { parsed[i] = (null, ex); }
        });
        for (var i = 0; i < unread.Length; i++) Read(unread[i], parsed[i].Art, parsed[i].Error);

        var toDraw = wanted.Where(w => w.Entry.State == State.Ready && !w.Entry.Textures.ContainsKey(w.Size)).ToArray();
        var pixels = new (byte[]? Pixels, Exception? Error)[toDraw.Length];
        Parallel.For(0, toDraw.Length, i =>
        {
            try { pixels[i] = (toDraw[i].Entry.Art!.Rasterize(toDraw[i].Size.W, toDraw[i].Size.H), null); }
            catch (Exception ex) { pixels[i] = (null, ex); }
        });
        for (var i = 0; i < toDraw.Length; i++)
        {
            var (entry, size) = toDraw[i];
            if (entry.State != State.Ready || entry.Textures.ContainsKey(size)) continue;
            if (pixels[i].Pixels is { } px) entry.Textures[size] = Upload(px, size.W, size.H);
            else DrawFailed(entry, pixels[i].Error!);
        }
    }

    /// <summary>The art's own size in pixels (SVG width/height or viewBox), or null when it has no usable file.</summary>
    public (int W, int H)? NaturalSizeOf(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        var (_, entry) = EntryOf(name);
        EnsureRead(entry);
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
        // Read when first drawn or prepared, so that many pictures can be read side by side.
        var entry = new Entry { State = State.Unread, Path = path, RecordAs = recordAs };
        _byPath.TryAdd(path, entry);
        return entry;
    }

    private void EnsureRead(Entry entry)
    {
        if (entry.State != State.Unread) return;
        try { Read(entry, SvgArt.Load(entry.Path, _readCache), null); }
        catch (Exception ex) { Read(entry, null, ex); }
    }

    private void Read(Entry entry, SvgArt? art, Exception? error)
    {
        if (entry.State != State.Unread) { art?.Dispose(); return; }
        if (art is not null)
        {
            entry.Art = art;
            entry.State = State.Ready;
            return;
        }
        entry.State = State.Broken;
        _broken.Add(entry.RecordAs);
        var reason = error is InvalidDataException ? error.Message : $"{entry.Path}: {error!.GetType().Name}: {error.Message}";
        Log.Error($"art '{entry.RecordAs}': malformed SVG {reason}; drawing a placeholder");
    }

    private void DrawFailed(Entry entry, Exception ex)
    {
        entry.State = State.Broken;
        _broken.Add(entry.RecordAs);
        Log.Error($"art '{entry.RecordAs}': {entry.Art!.Path} could not be drawn ({ex.GetType().Name}: {ex.Message}); drawing a placeholder");
    }

    private ArtTexture TextureOf(Entry entry, string recordAs, string label, float pixelWidth, float pixelHeight)
    {
        var key = (SizeBucket.Up(pixelWidth), SizeBucket.Up(pixelHeight));
        EnsureRead(entry);
        if (entry.State == State.Ready)
        {
            if (entry.Textures.TryGetValue(key, out var r))
            {
                r.LastUsed = _frame;
                return new ArtTexture(r.Texture, false, label, r.Opaque);
            }
            try
            {
                var pixels = entry.Art!.Rasterize(key.Item1, key.Item2);
                entry.Textures[key] = r = Upload(pixels, key.Item1, key.Item2);
                return new ArtTexture(r.Texture, false, label, r.Opaque);
            }
            catch (Exception ex)
            {
                DrawFailed(entry, ex);
            }
        }
        return new ArtTexture(Placeholder(key), true, label);
    }

    private Raster Upload(byte[] pixels, int width, int height) =>
        new(_textures.Upload(pixels, width, height), IsOpaque(pixels), _frame);

    private static bool IsOpaque(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    /// <summary>Counts a drawn frame; textures not drawn for a while are released by <see cref="ReleaseUnused"/>.</summary>
    public void NextFrame() => _frame++;

    /// <summary>Releases the textures not drawn in the last <paramref name="frames"/> frames; they are rasterised again when drawn again.</summary>
    public int ReleaseUnused(int frames)
    {
        var released = 0;
        foreach (var e in _byName.Values.Concat(_byFile.Values))
        {
            if (e.Textures.Count == 0) continue;
            foreach (var (key, r) in e.Textures)
            {
                if (_frame - r.LastUsed <= frames) continue;
                _textures.Release(r.Texture);
                _stale.Add(key);
                released++;
            }
            foreach (var key in _stale) e.Textures.Remove(key);
            _stale.Clear();
        }
        return released;
    }

    /// <summary>
    /// Releases textures, least recently drawn first, until those held fit in <paramref name="budgetBytes"/>;
    /// art drawn in the last <paramref name="keepFrames"/> frames stays whatever the budget. A picture left
    /// with no texture also gives back its parsed form when the read cache can give it again cheaply.
    /// </summary>
    public int TrimTo(long budgetBytes, int keepFrames)
    {
        var held = TextureBytes;
        if (held <= budgetBytes) return 0;
        var candidates = _byName.Values.Concat(_byFile.Values)
            .SelectMany(e => e.Textures.Select(t => (Entry: e, Size: t.Key, Raster: t.Value)))
            .Where(c => _frame - c.Raster.LastUsed > keepFrames)
            .OrderBy(c => c.Raster.LastUsed)
            .ToList();
        var released = 0;
        foreach (var (entry, size, raster) in candidates)
        {
            if (held <= budgetBytes) break;
            _textures.Release(raster.Texture);
            entry.Textures.Remove(size);
            held -= 4L * size.W * size.H;
            released++;
            if (entry.Textures.Count == 0 && _readCache is not null && entry.State == State.Ready)
            {
                entry.Art!.Dispose();
                entry.Art = null;
                entry.State = State.Unread;
            }
        }
        return released;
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
        _ahead?.Wait();
        foreach (var art in _readAhead.Values) art.Dispose();
        _readAhead.Clear();
        _drawnAhead.Clear();
        foreach (var e in _byName.Values.Concat(_byFile.Values))
        {
            foreach (var r in e.Textures.Values) _textures.Release(r.Texture);
            e.Textures.Clear();
            e.Art?.Dispose();
        }
        foreach (var t in _placeholders.Values) _textures.Release(t);
        _placeholders.Clear();
        _byName.Clear();
        _byRawName.Clear();
        _byFile.Clear();
        _byPath.Clear();
    }
}
