using Engine;

/// <summary>
/// One audio source of the sound manager with a mute switch of its own: the source sounds at the set
/// volume, or not at all while muted, so muting never loses the volume the last play operation set.
/// </summary>
public sealed class SoundChannel : IDisposable
{
    private float _volume = 1f;
    private bool _mute;

    public SoundChannel(IAudioSource source, bool loop)
    {
        this.source = source;
        source.loop = loop;
        Apply();
    }

    /// <summary>The engine source behind the channel; its volume is what is actually heard.</summary>
    public IAudioSource source { get; }

    public IAudioClip? clip
    {
        get => source.clip;
        set => source.clip = value;
    }

    /// <summary>The volume the last operation set, whether or not the channel is muted.</summary>
    public float volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); Apply(); }
    }

    public bool mute
    {
        get => _mute;
        set { _mute = value; Apply(); }
    }

    public bool loop
    {
        get => source.loop;
        set => source.loop = value;
    }

    public bool isPlaying => source.isPlaying;

    /// <summary>Starts the clip from its beginning, cutting whatever the channel played.</summary>
    public void Play() => source.Play();

    public void Stop() => source.Stop();

    public void Dispose() => source.Dispose();

    private void Apply() => source.volume = _mute ? 0f : _volume;
}
