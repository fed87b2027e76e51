namespace Engine;

/// <summary>A loaded sound.</summary>
public interface IAudioClip
{
    /// <summary>The path it was loaded by.</summary>
    string name { get; }
    /// <summary>False when the file was missing or could not be decoded (playing it does nothing).</summary>
    bool isValid { get; }
    /// <summary>Length in seconds (0 when unknown or invalid).</summary>
    float length { get; }
}
