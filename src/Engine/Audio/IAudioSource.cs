namespace Engine;

/// <summary>Plays one clip at a time, with its own volume and loop flag.</summary>
public interface IAudioSource : IDisposable
{
    IAudioClip? clip { get; set; }
    /// <summary>0..1; applies at once, also while playing.</summary>
    float volume { get; set; }
    bool loop { get; set; }
    bool isPlaying { get; }
    /// <summary>Starts the clip from its beginning (restarts it when already playing).</summary>
    void Play();
    void Stop();
}
