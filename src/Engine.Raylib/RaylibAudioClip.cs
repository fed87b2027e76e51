using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>A sound loaded into raylib; invalid when its file was missing or undecodable.</summary>
public sealed class RaylibAudioClip : IAudioClip
{
    internal RaylibAudioClip(string name, Sound sound, float length)
    {
        this.name = name;
        Sound = sound;
        this.length = length;
    }

    public string name { get; }
    public bool isValid => IsSoundValid(Sound);
    public float length { get; }
    internal Sound Sound { get; private set; }

    internal void Unload()
    {
        if (IsSoundValid(Sound)) UnloadSound(Sound);
        Sound = default;
    }
}
