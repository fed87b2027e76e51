using System.Reflection;

namespace Engine;

/// <summary>How a <see cref="HeadlessHost"/> starts. Every default is fixed, so two runs are the same.</summary>
public sealed class HeadlessHostOptions
{
    /// <summary>Seconds per frame (unscaled).</summary>
    public float FrameTime { get; init; } = 1f / 60f;
    public int RandomSeed { get; init; } = 12345;
    /// <summary>Where the manual wall clock starts (local time).</summary>
    public DateTime StartTime { get; init; } = new(2025, 3, 3, 12, 0, 0, DateTimeKind.Local);
    /// <summary>The data folder; null makes a fresh temporary one that the host deletes when disposed.</summary>
    public string? DataFolder { get; init; }
    /// <summary>The assets folder; null leaves <see cref="Assets.Root"/> as it is (the default search).</summary>
    public string? AssetsRoot { get; init; }
    /// <summary>Assemblies whose components templates may name (the game's), besides the engine's.</summary>
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = Array.Empty<Assembly>();
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    /// <summary>Keep log lines in <see cref="HeadlessHost.LogLines"/> (and still print warnings and errors).</summary>
    public bool CaptureLog { get; init; } = true;
}
