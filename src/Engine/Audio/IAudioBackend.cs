namespace Engine;

/// <summary>
/// The sound output a host provides. Clips are loaded by resource path relative to assets/Sound
/// ("Sound/click" and "click" both mean assets/Sound/click.wav or .ogg); sources play them.
/// A backend without a device stays silent but keeps the same behaviour for callers.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when sound actually reaches a device.</summary>
    bool isReady { get; }

    /// <summary>Loads (or returns the already loaded) clip; a missing or unreadable file gives an invalid clip and one error line.</summary>
    IAudioClip LoadClip(string path);

    IAudioSource CreateSource();

    /// <summary>Called by the host once per frame (restarts looping sources, drops finished ones).</summary>
    void Update();
}
