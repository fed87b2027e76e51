/*
 * Times each frame of a scripted tour through the game's screens and turns the figures into a text
 * report. The tour is a list of visits: FrameDrawn records into the current one and, when it has
 * enough frames, leaves the next visit's open action in a pending slot. The Driver component takes
 * that action in its next Update, so screens open inside a world step and the cost lands in the
 * visit's first frame. Attach must supply the host before frames are drawn, or the pictures and
 * renderer figures are missing. After the last visit Finish writes the report and asks the
 * application to quit.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Engine;
using Engine.Raylib;

namespace Desktop;

/// <summary>
/// The frame-cost benchmark: one window visits the home screen (as it starts, without and with the
/// opening show), the level select, every level of the levelIndex and level51Index tables, the win
/// panel and finally the empty window, one step per frame and no frame cap. It prints per screen the
/// median and longest frame, the ratio to the empty window, draw calls and resident memory, and the
/// time from the start of the process to the first drawn frame; pictures of each screen go to a folder.
/// </summary>
public sealed class FrameBench
{
    /// <summary>
    /// Level visits take their picture at frame 50, so a value below that would lose the pictures.
    /// </summary>
    private const int LevelFrames = 60;

    /// <summary>
    /// One stop of the tour with its measurements. Frames is how many to record; ShotFrame counts
    /// from 1, so the default 0 takes no picture.
    /// </summary>
    private sealed class Visit(string name, Action open, int frames, bool inPlay, int shotFrame = 0)
    {
        public readonly string Name = name;
        public readonly Action Open = open;
        public readonly int Frames = frames;
        public readonly bool InPlay = inPlay;
        public readonly int ShotFrame = shotFrame;
        public readonly List<double> Times = new();
        public readonly List<int> Calls = new();
        public double ResidentMb;
        public double TextureMb;
        public double OpenMs, ArtMs, HeapMb;
    }

    private readonly string _shotsDir;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<Visit> _visits = new();
    private DesktopHost? _host;
    private GameObject? _driver;
    /// <summary>
    /// Handed from FrameDrawn to the driver's Update, and null while the current screen is simply
    /// being measured.
    /// </summary>
    private Action? _pending;
    /// <summary>
    /// Index into the visits; -1 until the start-up visit exists, and equal to the count once the
    /// tour is over.
    /// </summary>
    private int _current = -1;
    private double _last;
    /// <summary>
    /// Duration of the latest open action alone; it stays 0 during the start-up visit, which has
    /// none pending.
    /// </summary>
    private double _openMs;
    private double? _firstDrawnSeconds;

    public FrameBench(string shotsDir) => _shotsDir = shotsDir;

    /// <summary>The game as usual, with the object that opens each screen in turn.</summary>
    public IGameEntry Entry(IGameEntry game) => new BenchEntry(this, game);

    public void Attach(DesktopHost host) => _host = host;

    /// <summary>The report, once the last screen has been measured.</summary>
    public string? Report { get; private set; }

    private sealed class BenchEntry(FrameBench bench, IGameEntry game) : IGameEntry
    {
        public void Start(World world)
        {
            // The game starts first, so its own start-up is complete before the driver object
            // joins the world.
            game.Start(world);
            bench._driver = new GameObject("FrameBench", null, world);
            bench._driver.AddComponent<Driver>().bench = bench;
        }
    }

    private sealed class Driver : Component
    {
        public FrameBench bench = null!;

        protected override void Update()
        {
            var open = bench._pending;
            // Cleared before the call, so each action runs once.
            bench._pending = null;
            if (open is null) return;
            var clock = Stopwatch.StartNew();
            open();
            bench._openMs = clock.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>Called by the host after each frame is drawn.</summary>
    public void FrameDrawn(int frame)
    {
        var now = _clock.Elapsed.TotalMilliseconds;
        // The time between two calls, which covers the step, the drawing and the presenting of a
        // frame.
        var dt = now - _last;
        _last = now;
        if (_firstDrawnSeconds is null && _host?.Renderer is { DrawnCount: > 0 })
            _firstDrawnSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (frame == 1)
        {
            // The start-up frame shows the home screen as the game opens it.
            _visits.Add(new Visit("start-up (home)", () => { }, 120, false, 0));
            _current = 0;
        }
        if (_current < 0 || _current >= _visits.Count) return;
        var v = _visits[_current];
        // The first frame after an opening; the open and art times are read here, before later
        // frames can replace them.
        if (v.Times.Count == 0)
        {
            v.OpenMs = _openMs;
            v.ArtMs = _host?.Renderer?.ArtMilliseconds ?? 0;
        }
        v.Times.Add(dt);
        v.Calls.Add(DrawCalls.Count);
        // The count already includes this frame, so 50 means the fiftieth.
        if (v.ShotFrame == v.Times.Count && _host is not null)
        {
            Screenshot.Save(Path.Combine(_shotsDir, FileName(v.Name) + ".png"), _host.Game);
            _last = _clock.Elapsed.TotalMilliseconds; // the picture is not part of the next frame
        }
        // Memory is read once per visit, at its last frame, when the screen has settled.
        if (v.Times.Count < v.Frames) return;
        v.ResidentMb = ResidentMb();
        v.TextureMb = (_host?.Renderer?.Art.TextureBytes ?? 0) / 1048576.0;
        v.HeapMb = GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0;
        // The remaining visits must be added before the index moves on; otherwise the list would
        // be used up and the tour would finish after start-up.
        if (_current == 0) PlanVisits();
        _current++;
        if (_current < _visits.Count) _pending = _visits[_current].Open;
        else Finish();
    }

    /// <summary>
    /// Order matters: the win panel needs a running level just before it, and the empty window must
    /// come last, because Finish takes the last visit as its baseline. Finish also picks visits by
    /// the start of their names, so renaming one can move it out of a summary line.
    /// </summary>
    private void PlanVisits()
    {
        _visits.Add(new Visit("home", () => EventManager.InvokeShowStartScene(false), 150, false, 120));
        _visits.Add(new Visit("home + opening show", () => EventManager.InvokeShowStartScene(true), 240, false));
        _visits.Add(new Visit("home again", () => EventManager.InvokeShowStartScene(false), 90, false));
        // The album builds its rows of every collectible on its first opening; the profile its gift rows.
        _visits.Add(new Visit("album", () => StartScene.mInstance?.OnShouCangClick(), 120, false, 100));
        _visits.Add(new Visit("profile", () =>
        {
            StartScene.mInstance?.mPlayerInfoPanel.SetActive(false);
            StartScene.mInstance?.OnPlayerClick();
        }, 120, false, 100));
        _visits.Add(new Visit("level select", EventManager.InvokeShowLevelSelectScene, 120, false, 100));
        var tables = GameResourse.GetInstance();
        foreach (var row in tables.dicLevelIndexMode.Values)
            _visits.Add(new Visit($"level {row.levelNo} (index {row.levelIndex})", () => Launch(row.levelNo, row.levelIndex, false), LevelFrames, true, 50));
        foreach (var row in tables.dicLevel51IndexMove.Values)
            _visits.Add(new Visit($"holiday {row.levelNo} (index {row.levelIndex})", () => Launch(row.levelNo, row.levelIndex, true), LevelFrames, true, 50));
        if (tables.dicLevelIndexMode.Values.FirstOrDefault() is { } first)
        {
            // Launches the first level again, since the visits before it have moved on to other
            // levels.
            _visits.Add(new Visit($"level {first.levelNo} before the win", () => Launch(first.levelNo, first.levelIndex, false), LevelFrames, true));
            _visits.Add(new Visit("win panel", () => GameScene.mInstance?.GameWin(), 150, true, 120));
        }
        _visits.Add(new Visit("empty window", HideAll, 240, false));
    }

    private static void Launch(int number, int index, bool holiday)
    {
        // The level to show is passed through static fields, so they are set before the event is
        // raised.
        GameScene.mCurrentLevelNo = number;
        GameScene.mCurrentLevelIndex = index;
        GameScene.b51Level = holiday;
        GameScene.bFromLouCeng = false;
        EventManager.InvokeShowGameScene();
    }

    private void HideAll()
    {
        if (_driver is null) return;
        // Loops over a copy, so a change to the roots while they are switched off can't break the
        // loop.
        foreach (var root in _driver.World.Roots.ToList())
            if (root != _driver) root.SetActive(false);
    }

    private void Finish()
    {
        var empty = Median(_visits[^1].Times);
        var sb = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        sb.AppendLine(string.Create(inv, $"frame bench: {Environment.ProcessorCount} cores, one step per frame, no frame cap"));
        sb.AppendLine(string.Create(inv, $"{"screen",-34} {"frames",6} {"median ms",9} {"longest",8} {"first",7} {"x empty",7} {"calls",5} {"RSS MB",7} {"art MB",6} {"GC MB",5} {"open",6} {"art ms",6}"));
        foreach (var v in _visits)
            sb.AppendLine(string.Create(inv,
                $"{v.Name,-34} {v.Times.Count,6} {Median(v.Times),9:F2} {v.Times.Max(),8:F1} {v.Times[0],7:F1} {Median(v.Times) / empty,7:F1} {MedianInt(v.Calls),5} {v.ResidentMb,7:F0} {v.TextureMb,6:F0} {v.HeapMb,5:F0} {v.OpenMs,6:F1} {v.ArtMs,6:F1}"));
        var play = _visits.Where(v => v.InPlay).ToList();
        // The InPlay filter has already removed "level select", which also starts with "level ".
        // The extra visit before the win does count as a level.
        var levels = play.Where(v => v.Name.StartsWith("level ", StringComparison.Ordinal) || v.Name.StartsWith("holiday ", StringComparison.Ordinal)).ToList();
        // Leaves "home" and "home again"; the start-up visit begins with another word and the
        // opening show is excluded.
        var homes = _visits.Where(v => v.Name.StartsWith("home", StringComparison.Ordinal) && !v.Name.Contains("show", StringComparison.Ordinal)).ToList();
        // Includes the first frame of each visit, so a slow level opening shows up here even when
        // its median is low.
        var longest = play.SelectMany(v => v.Times.Select(t => (t, v.Name))).MaxBy(p => p.t);
        sb.AppendLine(string.Create(inv, $"first drawn frame: {_firstDrawnSeconds ?? double.NaN:F2} s after start (target 1 s)"));
        sb.AppendLine(string.Create(inv, $"longest frame in play: {longest.t:F1} ms ({longest.Name}) (target 33 ms)"));
        // Medians are compared, so a single slow frame doesn't affect these ratios.
        sb.AppendLine(string.Create(inv, $"home: {homes.Max(v => Median(v.Times)) / empty:F1}x the empty window (target 3x); levels: up to {levels.Max(v => Median(v.Times)) / empty:F1}x, median {Median(levels.Select(v => Median(v.Times)).ToList()) / empty:F1}x (target 2x)"));
        sb.AppendLine(string.Create(inv, $"resident memory: up to {_visits.Max(v => v.ResidentMb):F0} MB (target 250 MB)"));
        // Set before quitting, so the text is ready when the main loop ends.
        Report = sb.ToString();
        Application.Quit();
    }

    /// <summary>
    /// Replaces each character that isn't a letter or digit: "level 3 (index 12)" becomes
    /// "level-3--index-12-".
    /// </summary>
    private static string FileName(string name) =>
        new(name.Select(c => char.IsLetterOrDigit(c) ? c : '-').ToArray());

    /// <summary>
    /// An even count averages the two middle values, so 1, 2, 4, 9 gives 3; an empty list gives
    /// NaN, which the report can still print.
    /// </summary>
    private static double Median(List<double> xs)
    {
        if (xs.Count == 0) return double.NaN;
        var s = xs.Order().ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    /// <summary>
    /// Takes the upper middle value for an even count, so 1, 2, 4, 9 gives 4 and the result is a
    /// count that occurred.
    /// </summary>
    private static int MedianInt(List<int> xs) => xs.Count == 0 ? 0 : xs.Order().ElementAt(xs.Count / 2);

    private static double ResidentMb()
    {
        // Linux gives this figure in kB as the second word of the line, so 204800 becomes 200 MB.
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
        // Reached when no such line is found; this figure is in bytes.
        return Environment.WorkingSet / 1048576.0;
    }
}
