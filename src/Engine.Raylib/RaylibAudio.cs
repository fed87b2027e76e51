using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Sound through raylib's audio device. Clips are WAV or OGG files under assets/Sound; every source
/// plays its own alias of a clip, so one clip can sound several times at once. Without a ready
/// device <see cref="Open"/> returns the silent backend instead (raylib crashes when asked to alias a
/// sound that failed to load, which is every sound without a device).
/// </summary>
public sealed class RaylibAudio : IAudioBackend
{
    private static readonly string[] Extensions = { ".wav", ".ogg" };

    private readonly string _soundRoot;
    private readonly Dictionary<string, RaylibAudioClip> _clips = new(StringComparer.Ordinal);
    private readonly List<RaylibAudioSource> _sources = new();
    private bool _disposed;

    private RaylibAudio(string soundRoot) => _soundRoot = Path.GetFullPath(soundRoot);

    /// <summary>Opens the default sound device; logs one line and returns a <see cref="NullAudio"/> when there is none.</summary>
    public static IAudioBackend Open(string soundRoot)
    {
        InitAudioDevice();
        if (IsAudioDeviceReady()) return new RaylibAudio(soundRoot);
        Log.Warn("audio: no sound device is ready; running silently");
        return new NullAudio();
    }

    public bool isReady => !_disposed;

    public IAudioClip LoadClip(string path)
    {
        var key = Normalise(path);
        if (_clips.TryGetValue(key, out var clip)) return clip;
        var file = Resolve(key);
        if (file is null)
        {
            Log.Error($"audio: no WAV or OGG file for '{path}' under {_soundRoot}");
            clip = new RaylibAudioClip(path, default, 0);
        }
        else if (ReadChecked(file) is not { } bytes)
        {
            clip = new RaylibAudioClip(path, default, 0);
        }
        else
        {
            var wave = LoadWaveFromMemory(Path.GetExtension(file).ToLowerInvariant(), bytes);
            if (!IsWaveValid(wave))
            {
                Log.Error($"audio: {file} could not be decoded as sound");
                clip = new RaylibAudioClip(path, default, 0);
            }
            else
            {
                var length = wave.SampleRate > 0 ? (float)wave.SampleCount / wave.SampleRate : 0f;
                var sound = LoadSoundFromWave(wave);
                UnloadWave(wave);
                if (!IsSoundValid(sound)) Log.Error($"audio: {file} could not be prepared for playing");
                clip = new RaylibAudioClip(path, sound, IsSoundValid(sound) ? length : 0);
            }
        }
        _clips[key] = clip;
        return clip;
    }

    /// <summary>
    /// The bytes of a sound file once they are known to be safe for raylib's decoders, which trust the
    /// sizes a header claims; otherwise null, with one line naming the file, and the clip stays silent.
    /// </summary>
    private static byte[]? ReadChecked(string file)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"audio: cannot read {file}: {ex.Message}");
            return null;
        }
        if (SoundFileCheck.Problem(bytes, Path.GetExtension(file)) is not { } problem) return bytes;
        Log.Error($"audio: {file} is damaged ({problem}); it plays as silence");
        return null;
    }

    public IAudioSource CreateSource()
    {
        var s = new RaylibAudioSource(this);
        _sources.Add(s);
        return s;
    }

    public void Update()
    {
        foreach (var s in _sources) s.Tick();
    }

    internal void Forget(RaylibAudioSource s) => _sources.Remove(s);

    private static string Normalise(string path)
    {
        var rel = path.Trim().Replace('\\', '/').TrimStart('/');
        return rel.StartsWith("Sound/", StringComparison.Ordinal) ? rel[6..] : rel;
    }

    private string? Resolve(string rel)
    {
        if (rel.Length == 0 || rel.Split('/').Any(static s => s is ".." or ".")) return null;
        var basePath = Path.GetFullPath(Path.Combine(_soundRoot, rel));
        if (!basePath.StartsWith(_soundRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        if (Path.HasExtension(basePath) && File.Exists(basePath)) return basePath;
        foreach (var ext in Extensions)
            if (File.Exists(basePath + ext)) return basePath + ext;
        return null;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var s in _sources.ToArray()) s.Dispose();
        foreach (var c in _clips.Values) c.Unload();
        _clips.Clear();
        CloseAudioDevice();
    }
}
