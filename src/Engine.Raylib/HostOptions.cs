namespace Engine.Raylib;

/// <summary>How the desktop host runs: window, data folder, automation.</summary>
public sealed record HostOptions
{
    public required string DataDir { get; init; }
    /// <summary>The assets folder; empty means the nearest "assets" folder above the program.</summary>
    public string AssetsRoot { get; init; } = "";
    public string Title { get; init; } = "Oddmind";
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    /// <summary>Quit after this many drawn frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write a PNG of the last frame.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Also write a numbered PNG every this many frames (needs <see cref="ScreenshotPath"/>).</summary>
    public int? ScreenshotEvery { get; init; }

    /// <summary>A touch script played instead of the mouse; it also makes every frame exactly one step.</summary>
    public IScriptedInput? Script { get; init; }

    /// <summary>Run one 1/60 s step per drawn frame, whatever the real time (repeatable runs).</summary>
    public bool FixedFrameTime { get; init; }

    /// <summary>A folder that keeps the pictures read from the art's SVG files between runs; none when null.</summary>
    public string? ArtReadCache { get; init; }

    /// <summary>Called with the frame number after each frame is drawn and before it is shown (measurements, pictures).</summary>
    public Action<int>? FrameDrawn { get; init; }

    public bool VSync { get; init; } = true;
    public int TargetFps { get; init; } = 60;
}
