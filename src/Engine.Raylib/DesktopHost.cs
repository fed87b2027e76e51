using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop host: a resizable window showing the game screen letterboxed at 9:16, a fixed-step
/// frame loop on real time, the widget renderer, mouse and keyboard as touches and device motion,
/// sound, screenshots and scripted input. Needs a display: without one raylib cannot open a window.
/// </summary>
public sealed class DesktopHost
{
    public const double StepSeconds = 1.0 / 60.0;

    private readonly HostOptions _options;
    private readonly DesktopInput _input = new();
    private GameRect _game;
    private int _frame;
    private IReadOnlyList<Vector2>? _scripted;

    public DesktopHost(HostOptions options) => _options = options;

    public World? World { get; private set; }
    public WidgetRenderer? Renderer { get; private set; }
    public DesktopInput Input => _input;

    /// <summary>Where the game screen lies in the window this frame.</summary>
    public GameRect Game => _game;

    /// <summary>Opens the window, starts <paramref name="game"/> and runs until the window closes, the game quits or the frame limit; returns the exit code.</summary>
    public int Run(IGameEntry game)
    {
        var warmUp = Task.Run(SvgArt.WarmUp);
        var assets = string.IsNullOrEmpty(_options.AssetsRoot) ? Assets.Root : _options.AssetsRoot;
        // The first screen's art is read and rasterised on workers while the window opens and the game starts.
        var factory = new RaylibTextureFactory();
        var art = new ArtCache(Path.Combine(assets, "Art"), factory, _options.ArtReadCache);
        art.Ahead(ArtStartUpList.Read(_options.ArtReadCache));
        RaylibFileGate.Install();
        var flags = ConfigFlags.ResizableWindow;
        if (_options.VSync) flags |= ConfigFlags.VSyncHint;
        SetConfigFlags(flags);
        InitWindow(_options.WindowWidth, _options.WindowHeight, _options.Title);
        if (!IsWindowReady())
        {
            Log.Error("window: could not open a window (is there a display?)");
            art.Dispose();
            return 1;
        }
        SetWindowMinSize(90, 160);
        SetExitKey(KeyboardKey.Null); // Escape belongs to the game (the phone's back key)
        SetTargetFPS(_options.TargetFps);

        // raylib reports a missing sound device with its own warning; the audio backend logs one line for it.
        SetTraceLogLevel(TraceLogLevel.Error);
        var audio = RaylibAudio.Open(Path.Combine(assets, "Sound"));
        SetTraceLogLevel(TraceLogLevel.Warning);
        Engine.Audio.backend = audio;

        // The rasteriser warms up on its worker; the first frame that needs it waits for it there.
        Renderer = new WidgetRenderer(art, new TextureCache(assets, art, factory), new FontLibrary(assets), new UiRootProjection());
        Sprite.NaturalSizeOf = art.NaturalSizeOf;
        Sprite.PrepareArtOf = root => Renderer.PrepareAhead(root, _game);

        var world = new World();
        World = world;
        World.Current = world;
        Time.Reset();
        Engine.Input.Reset();
        _game = LetterboxLayout.Fit(GetScreenWidth(), GetScreenHeight());
        Screen.SetSize(_game.Width, _game.Height);

        var exitCode = 0;
        try
        {
            if (Application.failureMessage is null) game.Start(world);
            exitCode = Loop(ref world);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "game start-up");
            exitCode = 1;
        }
        finally
        {
            try { world.DestroyAll(); } catch (Exception ex) { Log.Exception(ex, "world shut-down"); }
            Sprite.NaturalSizeOf = null;
            Sprite.PrepareArtOf = null;
            Renderer.Dispose();
            audio.Dispose();
            Engine.Audio.backend = new NullAudio();
            CloseWindow();
        }
        return exitCode;
    }

    private int Loop(ref World world)
    {
        var watcher = new WindowStateWatcher();
        var stepper = new FrameStepper(StepSeconds);
        var fixedTime = _options.FixedFrameTime || _options.Script is not null;
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var steps = 0;
        var screenshotWritten = false;
        var failureShown = false;

        while (!WindowShouldClose() && !Application.isQuitting)
        {
            if (Application.failureMessage is { } failure && !failureShown)
            {
                // The game stops where it failed; the player reads why until the window is closed.
                failureShown = true;
                Log.Error("the game cannot go on; the window shows: " + failure.ReplaceLineEndings(" | "));
                try { world.DestroyAll(); } catch (Exception ex) { Log.Exception(ex, "world shut-down"); }
                world = FailureScreen.Build(failure);
                World = world;
                World.Current = world;
            }
            var now = clock.Elapsed.TotalSeconds;
            var elapsed = now - last;
            last = now;

            _game = LetterboxLayout.Fit(GetScreenWidth(), GetScreenHeight());
            Screen.SetSize(_game.Width, _game.Height);
            watcher.Poll();
            _input.Poll(_game, now);

            var n = fixedTime ? 1 : stepper.Advance(elapsed);
            // The first frame always steps once, so that it shows the first screen rather than nothing.
            if (_frame == 0) n = Math.Max(n, 1);
            for (var i = 0; i < n; i++)
            {
                steps++;
                FeedTouches(steps, now);
                try { world.Step((float)StepSeconds); }
                catch (Exception ex) { Log.Exception(ex, $"frame {steps}"); }
                Engine.Audio.backend.Update();
            }

            _frame++;
            // Under a frame limit a failure ends the run at once, after one frame that shows it.
            var lastFrame = _options.Frames is { } limit && (_frame >= limit || failureShown);
            BeginDrawing();
            DrawFrame(world, now);
            if (IsKeyPressed(KeyboardKey.F12))
            {
                var path = Path.Combine(_options.DataDir, $"screenshot_{Time.Now:yyyyMMdd_HHmmss}_{_frame}.png");
                if (Screenshot.Save(path, _game)) Log.Info($"screenshot: {path}");
            }
            if (_options.ScreenshotPath is { } shot)
            {
                if (_options.ScreenshotEvery is > 0 and var every && _frame % every == 0)
                    Screenshot.Save(Screenshot.NumberedPath(shot, _frame), _game);
                if (lastFrame) screenshotWritten = Screenshot.Save(shot, _game);
            }
            _options.FrameDrawn?.Invoke(_frame);
            EndDrawing();
            if (_frame == 1)
            {
                Log.Info($"host: first frame {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
                ArtStartUpList.Write(_options.ArtReadCache, Renderer!.Art.DrawnArt());
            }
            if (lastFrame) break;
        }

        if (_options.ScreenshotPath is { } final && !screenshotWritten)
        {
            // The loop ended by closing the window: draw the state once more for the picture.
            BeginDrawing();
            DrawFrame(world, clock.Elapsed.TotalSeconds);
            screenshotWritten = Screenshot.Save(final, _game);
            EndDrawing();
        }
        Log.Info($"host: {_frame} frames, {steps} steps, {clock.Elapsed.TotalSeconds:F2} s");
        if (Application.failureMessage is not null) return Application.failureExitCode;
        if (Application.quitExitCode != 0) return Application.quitExitCode;
        return _options.ScreenshotPath is not null && !screenshotWritten ? 1 : 0;
    }

    private void FeedTouches(int step, double now)
    {
        IReadOnlyList<Vector2> touches = _input.Touches;
        _scripted = null;
        if (_options.Script is { } script && step <= script.LastFrame)
        {
            var toScreen = Renderer!.Projection.WorldToScreen(_game.Width, _game.Height);
            touches = _scripted = script.TouchesAt(step).Select(p => Vector2.Transform(p, toScreen)).ToArray();
            // A scripted tilt holds the simulated device as a key would, so the keys take over from there.
            if (script.TiltAt(step) is { } held)
            {
                _input.Motion.SetOrientation(held);
                DeviceOrientations.Hold(held);
            }
            // A scripted shake is the S key's, from this step on.
            if (script.ShakeAt(step))
            {
                _input.Motion.Shake(now);
                var (accel, gravity, simulated) = _input.Motion.Sample(now);
                Engine.Input.SetMotion(accel, gravity, simulated);
            }
        }
        Engine.Input.SetFrame(touches);
        if (touches.Count == 0) Engine.Input.SetPointer(_input.PointerPosition);
    }

    private void DrawFrame(World world, double now)
    {
        ClearBackground(Raylib_cs.Color.Black);
        Renderer!.Draw(world, _game);
        _input.DrawOverlay(_game, now, _scripted);
    }
}
