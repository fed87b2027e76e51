using System.Numerics;

namespace Engine;

/// <summary>
/// The frame loop with nothing drawn, for tests and tools: a fresh world with a template loader, fixed
/// frame time, a manual wall clock, a seeded random, a temporary data folder, and touches scripted in
/// design coordinates (origin at the screen centre, y up) or screen pixels (origin bottom-left).
/// <code>
/// using var host = new HeadlessHost(new HeadlessHostOptions { ComponentAssemblies = new[] { gameAssembly } });
/// var level = host.World.Instantiate("Prefab/Levels/Level12");
/// host.Drag(new(0, -300), new(200, 400), frames: 20);
/// host.RunUntil(() => level.GetComponent&lt;Goal&gt;()!.reached, maxFrames: 600);
/// </code>
/// Steps read like a script and fail with their name: AddStep, AddUntilStep, AddAssert, then RunSteps.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly SortedDictionary<int, Vector2> _fingers = new();
    private readonly List<HostStep> _steps = new();
    private readonly List<(LogLevel Level, string Message)> _log = new();
    private readonly Action<LogLevel, string>? _previousSink;
    private readonly IWallClock _previousClock;
    private readonly bool _ownsDataFolder;
    private bool _disposed;

    public HeadlessHost(HeadlessHostOptions? options = null)
    {
        options ??= new HeadlessHostOptions();
        FrameTime = options.FrameTime;

        if (options.AssetsRoot is not null) Assets.Root = options.AssetsRoot;
        if (options.DataFolder is { } folder)
        {
            DataFolder = Path.GetFullPath(folder);
            Directory.CreateDirectory(DataFolder);
        }
        else
        {
            DataFolder = Directory.CreateTempSubdirectory("oddmind-host-").FullName;
            _ownsDataFolder = true;
        }

        if (options.CaptureLog)
        {
            _previousSink = Log.Sink;
            var print = _previousSink;
            Log.Sink = (level, message) =>
            {
                _log.Add((level, message));
                if (level != LogLevel.Info) print(level, message);
            };
        }

        Time.Reset();
        _previousClock = Time.WallClock;
        Clock = new ManualWallClock(options.StartTime);
        Time.WallClock = Clock;
        Rand.Seed(options.RandomSeed);
        Input.Reset();
        Screen.SetSize(options.ScreenWidth, options.ScreenHeight);
        Prefs.Folder = DataFolder;

        Templates = new TemplateLoader(options.ComponentAssemblies.ToArray());
        World = new World { Factory = Templates };
        World.Current = World;
    }

    public World World { get; }
    public TemplateLoader Templates { get; }
    public ManualWallClock Clock { get; }
    public string DataFolder { get; }
    /// <summary>Seconds per frame (unscaled); the clocks move by this much every frame.</summary>
    public float FrameTime { get; set; }
    /// <summary>Frames run so far.</summary>
    public int Frame { get; private set; }
    public IReadOnlyList<(LogLevel Level, string Message)> LogLines => _log;
    public IEnumerable<string> Errors => _log.Where(static l => l.Level == LogLevel.Error).Select(static l => l.Message);

    /// <summary>Maps design coordinates to screen pixels; by default the design screen fits the screen, centred.</summary>
    public Func<Vector2, Vector2> DesignToScreenMapping { get; set; } = DefaultDesignToScreen;

    public Vector2 DesignToScreen(Vector2 design) => DesignToScreenMapping(design);

    public static Vector2 DefaultDesignToScreen(Vector2 design)
    {
        var scale = MathF.Min(Screen.width / 1080f, Screen.height / 1920f);
        return new Vector2(Screen.width / 2f, Screen.height / 2f) + design * scale;
    }

    // ---- frames ----

    public void RunFrame()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Input.SetFrame(_fingers.Values.ToArray());
        World.Step(FrameTime);
        Frame++;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each frame); returns the frames run.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (var i = 0; i <= maxFrames; i++)
        {
            if (condition()) return i;
            if (i < maxFrames) RunFrame();
        }
        throw new TimeoutException($"{what ?? "condition"} not met within {maxFrames} frames (at frame {Frame})");
    }

    // ---- fingers (design coordinates unless the name says pixels) ----

    public void Down(int finger, Vector2 design) => DownPixels(finger, DesignToScreen(design));
    public void Move(int finger, Vector2 design) => MovePixels(finger, DesignToScreen(design));

    public void DownPixels(int finger, Vector2 pixels)
    {
        if (!_fingers.TryAdd(finger, pixels)) throw new InvalidOperationException($"finger {finger} is already down");
    }

    public void MovePixels(int finger, Vector2 pixels)
    {
        if (!_fingers.ContainsKey(finger)) throw new InvalidOperationException($"finger {finger} is not down");
        _fingers[finger] = pixels;
    }

    public void Up(int finger) => _fingers.Remove(finger);

    /// <summary>The first finger goes down (takes effect on the next frame).</summary>
    public void Touch(Vector2 design) => Down(0, design);
    public void MoveTo(Vector2 design) => Move(0, design);
    /// <summary>Every finger lifts.</summary>
    public void Release() => _fingers.Clear();

    public void Touch2(Vector2 first, Vector2 second)
    {
        Down(0, first);
        Down(1, second);
    }

    public void Move2(Vector2 first, Vector2 second)
    {
        Move(0, first);
        Move(1, second);
    }

    /// <summary>Down for <paramref name="holdFrames"/> frames, then up for one frame.</summary>
    public void Tap(Vector2 design, int holdFrames = 1)
    {
        Touch(design);
        RunFrames(Math.Max(1, holdFrames));
        Up(0);
        RunFrame();
    }

    /// <summary>
    /// Down at <paramref name="from"/> for a frame, moves in <paramref name="frames"/> even steps to
    /// <paramref name="to"/> (one frame each), then, with <paramref name="release"/>, lifts for a frame.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Touch(from);
        RunFrame();
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            RunFrame();
        }
        if (!release) return;
        Up(0);
        RunFrame();
    }

    /// <summary>Two fingers at once, as <see cref="Drag"/> (pinch, spread, rotate).</summary>
    public void Drag2(Vector2 fromA, Vector2 fromB, Vector2 toA, Vector2 toB, int frames = 10, bool release = true)
    {
        Touch2(fromA, fromB);
        RunFrame();
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            Move2(Vector2.Lerp(fromA, toA, t), Vector2.Lerp(fromB, toB, t));
            RunFrame();
        }
        if (!release) return;
        Release();
        RunFrame();
    }

    /// <summary>
    /// Plays a script to its end (every event played, every finger up, a shake it started over); its fingers
    /// replace the host's.
    /// </summary>
    public void Play(InputScript script)
    {
        var player = new InputScriptPlayer(script);
        // Seconds into the shake under way, NaN when there is none; a shake is timed by the frame time.
        var shaking = double.NaN;
        while (!player.Finished || !double.IsNaN(shaking))
        {
            _fingers.Clear();
            var i = 0;
            foreach (var p in player.Next()) _fingers[i++] = DesignToScreen(p);
            // The device stays as it was until the script tilts it; then it stays as the script holds it.
            if (player.Tilted) DeviceOrientations.Hold(player.Orientation);
            if (player.Shook) shaking = 0;
            if (!double.IsNaN(shaking))
            {
                if (shaking < DeviceShake.Seconds) DeviceShake.Feed(player.Orientation, shaking);
                else
                {
                    // Over: the device rests as the script holds it.
                    DeviceOrientations.Hold(player.Orientation);
                    shaking = double.NaN;
                }
            }
            RunFrame();
            if (!double.IsNaN(shaking)) shaking += FrameTime;
        }
        _fingers.Clear();
    }

    // ---- steps ----

    public void AddStep(string name, Action action) => _steps.Add(new HostStep(name, action));

    public void AddFrames(string name, int frames) => _steps.Add(new HostStep(name, () => RunFrames(frames)));

    public void AddUntilStep(string name, Func<bool> condition, int maxFrames = 600) =>
        _steps.Add(new HostStep(name, () => RunUntil(condition, maxFrames, name)));

    public void AddAssert(string name, Func<bool> condition) =>
        _steps.Add(new HostStep(name, () =>
        {
            if (!condition()) throw new HostStepFailedException($"assert \"{name}\" failed at frame {Frame}");
        }));

    /// <summary>Runs the added steps in order and clears them; the first failure names its step.</summary>
    public void RunSteps()
    {
        var steps = _steps.ToArray();
        _steps.Clear();
        for (var i = 0; i < steps.Length; i++)
        {
            try { steps[i].Run(); }
            catch (HostStepFailedException) { throw; }
            catch (Exception ex)
            {
                throw new HostStepFailedException($"step {i + 1} \"{steps[i].Name}\" failed at frame {Frame}: {ex.Message}", ex);
            }
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        World.DestroyAll();
        Input.Reset();
        Prefs.Folder = null;
        Time.WallClock = _previousClock;
        if (_previousSink is not null) Log.Sink = _previousSink;
        if (_ownsDataFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
        }
    }
}
