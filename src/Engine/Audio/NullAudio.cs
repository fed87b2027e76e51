namespace Engine;

/// <summary>
/// Silent audio for tests and machines without a sound device. It remembers what was played
/// (<see cref="played"/>) so a test can check that a sound was asked for.
/// </summary>
public sealed class NullAudio : IAudioBackend
{
    private readonly Dictionary<string, NullAudioClip> _clips = new(StringComparer.Ordinal);
    private readonly List<string> _played = new();

    public bool isReady => false;

    /// <summary>Names of the clips started so far, in order.</summary>
    public IReadOnlyList<string> played => _played;

    public IAudioClip LoadClip(string path)
    {
        if (!_clips.TryGetValue(path, out var clip)) _clips[path] = clip = new NullAudioClip(path);
        return clip;
    }

    public IAudioSource CreateSource() => new NullAudioSource(this);

    public void Update() { }

    internal void RecordPlay(IAudioClip clip) => _played.Add(clip.name);

    public void Dispose() => _clips.Clear();
}
