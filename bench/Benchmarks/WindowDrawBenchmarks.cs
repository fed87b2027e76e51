/*
 * Measures what drawing costs by sending two worlds through the same renderer, one with no objects
 * and one with sprites and labels. Setup opens the window first, then builds the renderer and the
 * worlds, and draws both a few times as warm-up. Each benchmark passes its world to Frame, which
 * clears, draws and presents; the empty world is the baseline, so the ratio shows the cost of the
 * widgets. Worlds are drawn but not stepped, so the only movement is the turn applied before each
 * full frame.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Benchmarks;

/// <summary>
/// One frame drawn in a real window (540x960, no vsync, no frame cap): an empty widget tree against
/// 300 rotated sprites and 50 labels. Needs a display: run under
/// xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Benchmarks -- --filter '*WindowDraw*'
/// </summary>
[InProcess]
[WarmupCount(3)]
[IterationCount(10)]
public class WindowDrawBenchmarks
{
    private static readonly string[] Art = { "Demo/sun", "Demo/star", "Demo/cloud", "Demo/tree", "Demo/ring" };
    private static readonly string[] Texts =
    {
        "奇思妙想", "Oddmind", "第[ffcc00]12[-]关", "Tap the [7fd3ff]odd[-] one out", "提示：摇一摇手机试试看",
    };

    private World _empty = null!;
    private World _full = null!;
    private WidgetRenderer _renderer = null!;
    private GameRect _game;

    [GlobalSetup]
    public void Setup()
    {
        // Fails early with an instruction, before the window is asked for.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("WindowDrawBenchmarks need a display: run them under xvfb-run");
        // Info messages are dropped so that they don't mix with the benchmark output; the rest go
        // to standard error.
        Log.Sink = (level, message) => { if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {message}"); };
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(0);
        InitWindow(540, 960, "WindowDrawBenchmarks");
        // Zero removes the frame cap; with one, the wait would be measured instead of the drawing.
        SetTargetFPS(0);
        var assets = Assets.Root;
        var factory = new RaylibTextureFactory();
        var art = new ArtCache(Path.Combine(assets, "Art"), factory);
        _renderer = new WidgetRenderer(art, new TextureCache(assets, art, factory), new FontLibrary(assets), new UiRootProjection());
        _game = LetterboxLayout.Fit(GetScreenWidth(), GetScreenHeight());

        _empty = new World();
        _full = new World();
        var root = new GameObject("Bench", null, _full);
        // The fixed seed gives the same layout on each run, which keeps results comparable. Adding
        // or reordering calls to rand changes the scene.
        var rand = new Random(1);
        for (var i = 0; i < 300; i++)
        {
            var go = new GameObject($"Sprite{i}", root.transform, _full);
            go.transform.localPosition = new Vector3(rand.Next(-500, 500), rand.Next(-900, 900), 0);
            go.transform.localEulerZ = rand.Next(0, 360);
            var s = go.AddComponent<Sprite>();
            s.spriteName = Art[i % Art.Length];
            s.width = s.height = rand.Next(60, 180);
            s.depth = i % 7;
        }
        for (var i = 0; i < 50; i++)
        {
            var go = new GameObject($"Label{i}", root.transform, _full);
            go.transform.localPosition = new Vector3(rand.Next(-300, 300), rand.Next(-900, 900), 0);
            go.transform.localEulerZ = rand.Next(-20, 20);
            var l = go.AddComponent<Label>();
            l.text = Texts[i % Texts.Length];
            // Cycles through 36, 44, 52 and 60, so the labels need several font sizes.
            l.fontSize = 36 + i % 4 * 8;
            l.width = 500;
            l.height = 80;
            l.bold = i % 3 == 0;
            l.depth = 10;
        }
        // Rasterise and build atlases before measuring.
        for (var i = 0; i < 3; i++) { EmptyWindow(); Sprites300Labels50(); }
    }

    [Benchmark(Baseline = true)]
    public void EmptyWindow() => Frame(_empty);

    [Benchmark]
    public void Sprites300Labels50()
    {
        // Turns each object by one degree, so no two successive frames have the same transforms.
        foreach (var t in _full.Roots[0].transform.Children) t.localEulerZ += 1f;
        Frame(_full);
    }

    private void Frame(World world)
    {
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        _renderer.Draw(world, _game);
        EndDrawing();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The renderer goes first, while the window's graphics context still exists; CloseWindow
        // ends it.
        _renderer.Dispose();
        CloseWindow();
    }
}
