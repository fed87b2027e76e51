using Game.Tests.Core;
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// A level template hosted headless in the level host the level screen uses: a world with the UI root,
/// the touch manager, silent sound and click dispatch, and a <see cref="LevelHost"/> that swaps and
/// reloads the level. Every outcome it reports is recorded with the scaled time it arrived.
/// </summary>
/// <remarks>
/// The level root sits at <see cref="LevelHost.PlayAreaCentre"/> (the host's offset for wide screens does
/// not apply to a 9:16 screen), so a point (x, y) of a level is at design point (x, y) + that centre; the
/// touch scripts are written in design points or name the level's objects.
/// </remarks>
public sealed class LevelStage : IDisposable
{
    private static readonly Vector3 PlayAreaCentre = LevelHost.PlayAreaCentre;

    public readonly HeadlessHost Host;
    public readonly NullAudio Sound = new();
    public readonly MultiTouchManager Touch;
    public readonly string TemplatePath;
    public readonly List<(string Name, float Time)> Events = new();
    /// <summary>Levels instantiated so far, the current one last.</summary>
    public readonly List<LevelBase> Loads = new();
    public readonly LevelHost LevelHost;

    /// <summary>Analytics events sent while the stage ran (kept in memory, not written to a file).</summary>
    public readonly List<string> Analytics = new();

    /// <summary>The level screen's counter pad, hidden until a level asks for it (<c>showNumInput</c>).</summary>
    public readonly InputCntUI Pad;

    /// <summary>The level screen's digit pad, hidden until a level asks for it (<c>showCalculator</c>).</summary>
    public readonly Calculator Calculator;

    private readonly IAudioBackend _previousAudio;
    private readonly IAnalyticsService _previousAnalytics;

    /// <param name="levelIndex">The template index; the launch fields carry it as the level screen's would.</param>
    /// <param name="levelNo">The number the player sees (the fail analytics name it).</param>
    /// <param name="holiday">A level of the holiday chapter.</param>
    /// <param name="frameTime">Seconds per frame (a slower device takes longer frames).</param>
    /// <param name="screenWidth">Pixels across the 9:16 screen (the design screen is 1080 wide).</param>
    /// <param name="chinese">The device language: Chinese, or English when false (no English texts are
    /// looked up: the stage loads no tables; the language only steers the level's own choices).</param>
    public LevelStage(int levelIndex, int levelNo = 0, bool holiday = false, float frameTime = 1f / 60f, int screenWidth = 1080, bool chinese = true, int? seed = null)
    {
        ResetStatics();
        GameScene.mCurrentLevelIndex = levelIndex;
        GameScene.mCurrentLevelNo = levelNo;
        GameScene.b51Level = holiday;
        _previousAudio = Engine.Audio.backend;
        Engine.Audio.backend = Sound;
        _previousAnalytics = AnalyzeManager.Service;
        AnalyzeManager.Service = new AnalyticsRecorder(Analytics);
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            ComponentAssemblies = [typeof(GameInfo).Assembly],
            FrameTime = frameTime,
            ScreenWidth = screenWidth,
            ScreenHeight = screenWidth * 16 / 9,
            RandomSeed = seed ?? new HeadlessHostOptions().RandomSeed,
        });
        Host.World.AddService(new UIEventSystem(Host.World));
        new GameObject("UIRoot").AddComponent<UIRoot>();
        Touch = new GameObject("MultiTouchManager").AddComponent<MultiTouchManager>();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        // Labels that translate themselves find a language; Chinese, the texts as authored, since the
        // stage loads no tables to look English up in.
        var language = new GameObject("LanguageManager").AddComponent<LanguageManager>();
        language.bChinese = chinese;
        LanguageManager.mInstance = language;
        // Levels that sense how the device is held switch the motion checks on and off themselves.
        new GameObject("TuoLuoYi").AddComponent<TuoLuoYi>();
        var screen = new GameObject("LevelScreen");
        LevelHost = new GameObject("LevelItemsRoot", screen.transform).AddComponent<LevelHost>();
        LevelHost.Reported += (outcome, atFinger) => Record(outcome switch
        {
            LevelOutcome.WinMark => atFinger ? "showWin(finger)" : "showWin(centre)",
            LevelOutcome.FailMark => atFinger ? "showError(finger)" : "showError(centre)",
            LevelOutcome.Win => "gameWin",
            LevelOutcome.SoftFail => "gameFailWithOutReset",
            _ => "gameFail",
        });
        LevelHost.Loaded += Loads.Add;
        // Title words go onto the title line at the frame after each load, as the level screen puts them.
        var titleLine = screen.AddComponent<StageTitleLine>();
        LevelHost.Loaded += _ => titleLine.bPending = true;
        // The pads sit on the screen as the level screen holds them: closed with every level built,
        // opened when the level asks.
        Pad = Host.World.Instantiate("Prefab/UI/InputCntUI", screen.transform).GetComponent<InputCntUI>()!;
        Calculator = Host.World.Instantiate("Prefab/UI/Calculator", screen.transform).GetComponent<Calculator>()!;
        LevelHost.Loaded += _ =>
        {
            Pad.gameObject.SetActive(false);
            Calculator.gameObject.SetActive(false);
        };
        EventManager.showNumInput += n =>
        {
            Pad.nNum = n;
            Pad.SetLabel();
            Pad.gameObject.SetActive(true);
        };
        EventManager.showCalculator += Calculator.Show;

        TemplatePath = LevelHost.TemplatePathOf(levelIndex);
        if (LevelHost.Load(TemplatePath) is null) throw new InvalidOperationException($"{TemplatePath} has no level script on its root");
        Host.RunFrame();
    }

    public LevelBase Level => Loads[^1];

    /// <summary>The counter pad's keys, in design points (the pad keeps to the bottom of a 9:16 screen).</summary>
    public static readonly Vector2 PadMinus = new(-385, -543), PadPlus = new(45, -543), PadOk = new(310, -543);

    /// <summary>An object of the current level by its path under the level root.</summary>
    public GameObject Find(string path) =>
        Level.transform.Find(path)?.gameObject ?? throw new InvalidOperationException($"{TemplatePath} has no object {path}");

    public T Get<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");

    public int Count(string name) => Events.Count(e => e.Name == name);

    public float TimeOf(string name) => Events.First(e => e.Name == name).Time;

    /// <summary>Clips the sound manager started, in order ("Sound/ZhengQue" is the win, "Sound/CuoWu" the fail).</summary>
    public IReadOnlyList<string> Sounds => Sound.played;

    public int Played(string clip) => Sound.played.Count(c => c == "Sound/" + clip);

    /// <summary>Where the touch manager last saw the first finger, in design points.</summary>
    public Vector2 LastTouch
    {
        get
        {
            var w = UiSpace.ScreenToWorld(Touch.mLastPosition);
            return new Vector2(w.X, w.Y);
        }
    }

    // ---- touches in level units (the level root's local space, y up) ----

    /// <summary>The design point of a point of the level.</summary>
    public static Vector2 Design(Vector2 level) => level + new Vector2(PlayAreaCentre.X, PlayAreaCentre.Y);

    /// <summary>Where an object of the level is, in level units.</summary>
    public static Vector2 LevelPoint(Transform t)
    {
        var w = t.position;
        return new Vector2(w.X - PlayAreaCentre.X, w.Y - PlayAreaCentre.Y);
    }

    public void Tap(Vector2 level) => Host.Tap(Design(level));

    public void Tap(Transform t) => Tap(LevelPoint(t));

    /// <summary>The first finger held on a point for <paramref name="frames"/> frames, then lifted for one frame.</summary>
    public void Hold(Vector2 level, int frames) => Host.Tap(Design(level), frames);

    public void Drag(Vector2 from, Vector2 to, int frames = 12) => Host.Drag(Design(from), Design(to), frames);

    /// <summary>
    /// One finger around <paramref name="centre"/> at <paramref name="radius"/>: down at <paramref name="fromDegrees"/>
    /// (counter-clockwise from the right), then one frame per <paramref name="stepDegrees"/> until
    /// <paramref name="totalDegrees"/> are covered (positive: counter-clockwise on the screen), then up unless
    /// <paramref name="lift"/> is false. With <paramref name="down"/> false the finger is already there.
    /// </summary>
    public void Turn(Vector2 centre, float radius, float fromDegrees, float totalDegrees, float stepDegrees = 10f, bool lift = true, bool down = true)
    {
        Vector2 At(float deg) => Design(centre + radius * new Vector2(MathF.Cos(deg * MathF.PI / 180f), MathF.Sin(deg * MathF.PI / 180f)));
        if (down)
        {
            Host.Touch(At(fromDegrees));
            Host.RunFrame();
        }
        var steps = (int)MathF.Ceiling(MathF.Abs(totalDegrees / stepDegrees));
        for (var i = 1; i <= steps; i++)
        {
            Host.MoveTo(At(fromDegrees + MathF.Sign(totalDegrees) * MathF.Min(i * MathF.Abs(stepDegrees), MathF.Abs(totalDegrees))));
            Host.RunFrame();
        }
        if (!lift) return;
        Host.Up(0);
        Host.RunFrame();
    }

    public void Frames(int n) => Host.RunFrames(n);

    public void Dispose()
    {
        Host.Dispose();
        Engine.Audio.backend = _previousAudio;
        AnalyzeManager.Service = _previousAnalytics;
        ResetStatics();
        World.Current = new World();
    }

    private void Record(string name) => Events.Add((name, Time.time));

    private static void ResetStatics()
    {
        EventManager.ClearAllHandlers();
        MultiTouchManager.ResetForTests();
        TuoLuoYi.ResetForTests();
        Engine.Input.Reset();
        AdsManager.Instance = null;
        SoundManager.mInstance = null;
        LanguageManager.mInstance = null;
        AnalyzeManager.ResetInstance();
        GameScene.mCurrentLevelIndex = 0;
        GameScene.mCurrentLevelNo = 0;
        GameScene.b51Level = false;
        GameScene.bFromLouCeng = false;
    }

}
