/*
 * Plays one clip at a time through a raylib sound alias, which shares the clip's samples but has
 * its own volume and play state. The alias is made on the first Play and kept until the clip
 * changes or the source is disposed. Looping depends on Tick being called regularly, since it
 * restarts a voice that has ended.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>One voice: an alias of its clip's sound with its own volume; loops by restarting when it ends.</summary>
public sealed class RaylibAudioSource : IAudioSource
{
    private readonly RaylibAudio _owner;
    private RaylibAudioClip? _clip;
    private Sound _voice;
    private bool _hasVoice;
    /// <summary>
    /// Latched from loop by Play, so turning loop on during a one-shot takes effect at the next
    /// Play.
    /// </summary>
    private bool _looping;
    private float _volume = 1f;

    internal RaylibAudioSource(RaylibAudio owner) => _owner = owner;

    public IAudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            Stop();
            // The alias points into the old clip's samples, so it goes before the clip is swapped.
            DropVoice();
            _clip = value as RaylibAudioClip;
            if (value is not null && _clip is null) Log.Error($"audio: clip '{value.name}' does not belong to the raylib backend");
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (_hasVoice) SetSoundVolume(_voice, _volume);
        }
    }

    public bool loop { get; set; }

    /// <summary>
    /// A looping source counts as playing even in the gap between a pass ending and Tick restarting
    /// it.
    /// </summary>
    public bool isPlaying => _looping || (_hasVoice && IsSoundPlaying(_voice));

    public void Play()
    {
        if (_clip is null || !_clip.isValid) return;
        if (!_hasVoice)
        {
            _voice = LoadSoundAlias(_clip.Sound);
            _hasVoice = true;
        }
        SetSoundVolume(_voice, _volume);
        PlaySound(_voice);
        _looping = loop;
    }

    public void Stop()
    {
        _looping = false;
        if (_hasVoice) StopSound(_voice);
    }

    internal void Tick()
    {
        if (!_looping || !_hasVoice) return;
        // Clearing loop mid-play lets the current pass finish; only the restart is dropped.
        if (!loop) { _looping = false; return; }
        if (!IsSoundPlaying(_voice)) PlaySound(_voice);
    }

    private void DropVoice()
    {
        if (!_hasVoice) return;
        UnloadSoundAlias(_voice);
        _hasVoice = false;
    }

    public void Dispose()
    {
        Stop();
        DropVoice();
        _owner.Forget(this);
    }
}
