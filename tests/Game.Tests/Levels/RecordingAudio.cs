/*
 * Stands in for the audio backend so that tests can ask how often a clip was started. Sources made
 * by CreateSource write into the dictionary of the RecordingAudio that made them, so the counts
 * add up across sources.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>A silent audio backend that counts every start of a clip, by clip file name ("CuoWu").</summary>
internal sealed class RecordingAudio : IAudioBackend
{
    private readonly Dictionary<string, int> _plays = new();

    public bool isReady => true;

    public int Plays(string clip) => _plays.GetValueOrDefault(clip);

    public IAudioClip LoadClip(string path) => new NullAudioClip(path);

    public IAudioSource CreateSource() => new Source(this);

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    private sealed class Source(RecordingAudio owner) : IAudioSource
    {
        public IAudioClip? clip { get; set; }
        public float volume { get; set; } = 1;
        public bool loop { get; set; }
        public bool isPlaying => false;

        public void Play()
        {
            if (clip is null) return;
            // "Sound/CuoWu" is counted as "CuoWu". Without a slash LastIndexOf gives -1, so the
            // slice starts at 0 and keeps the whole name.
            var name = clip.name[(clip.name.LastIndexOf('/') + 1)..];
            owner._plays[name] = owner._plays.GetValueOrDefault(name) + 1;
        }

        public void Stop()
        {
        }

        public void Dispose()
        {
        }
    }
}
