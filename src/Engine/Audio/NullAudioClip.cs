namespace Engine;

/// <summary>A clip of the silent backend: valid, of no length.</summary>
public sealed class NullAudioClip : IAudioClip
{
    public NullAudioClip(string name) => this.name = name;
    public string name { get; }
    public bool isValid => true;
    public float length => 0;
}
