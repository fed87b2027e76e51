namespace Engine;

/// <summary>The audio backend the game talks to; the host replaces the silent default at start-up.</summary>
public static class Audio
{
    private static IAudioBackend _backend = new NullAudio();

    public static IAudioBackend backend
    {
        get => _backend;
        set => _backend = value ?? throw new ArgumentNullException(nameof(value));
    }
}
