namespace Engine;

/// <summary>
/// A source of the silent backend. A looping clip counts as playing until stopped; a one-shot ends
/// at once, as a zero-length sound would.
/// </summary>
public sealed class NullAudioSource : IAudioSource
{
    private readonly NullAudio _owner;
    private bool _looping;

    internal NullAudioSource(NullAudio owner) => _owner = owner;

    public IAudioClip? clip { get; set; }
    public float volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
    private float _volume = 1f;
    public bool loop { get; set; }
    public bool isPlaying => _looping;

    public void Play()
    {
        if (clip is null) return;
        _owner.RecordPlay(clip);
        _looping = loop;
    }

    public void Stop() => _looping = false;

    public void Dispose() => _looping = false;
}
