using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// One level template played headless as the level screen shows it: a 1080 x 1920 screen with a UI root,
/// the touch manager, the sound singleton and click dispatch, and the level instantiated under an object
/// standing where the level screen keeps its levels ("LevelItems" at (0, -240), the centre of its
/// 1080 x 1400 play area, on a panel of depth 10). Points are given in level units (the level root's
/// local space, y up) and turned into design coordinates by adding that position.
/// Records what the level asks of the screen and the services: marks, outcome events, analytics, sounds.
/// </summary>
internal sealed class LevelPlay : IDisposable
{
    /// <summary>Where the level screen puts its levels.</summary>
    public static readonly Vector2 PlayArea = new(0, -240);

    private readonly IAudioBackend _previousAudio = Audio.backend;
    private readonly IAnalyticsService _previousAnalytics = AnalyzeManager.Service;

    public readonly HeadlessHost Host;
    public readonly RecordingAudio Sounds = new();
    public readonly List<string> Analytics = new();
    public readonly List<string> Bus = new();
    public readonly GameObject LevelItems;
    public LevelBase Level { get; private set; } = null!;

    public LevelPlay()
    {
        ResetStatics();
        Host = new HeadlessHost(new HeadlessHostOptions { ComponentAssemblies = new[] { typeof(LevelBase).Assembly } });
        Host.World.AddService(new UIEventSystem(Host.World));
        Audio.backend = Sounds;
        AnalyzeManager.Service = new Recorder(Analytics);

        new GameObject("UIRoot").AddComponent<UIRoot>();
        new GameObject("MultiTouch").AddComponent<MultiTouchManager>();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        LevelItems = new GameObject("LevelItems");
        LevelItems.transform.localPosition = new Vector3(PlayArea, 0);
        LevelItems.AddComponent<Panel>().depth = 10;

        EventManager.showWin += m => Bus.Add($"showWin:{m}");
        EventManager.showError += m => Bus.Add($"showError:{m}");
        EventManager.gameWin += () => Bus.Add("gameWin");
        EventManager.gameFail += () => Bus.Add("gameFail");
        EventManager.gameFailWithOutReset += () => Bus.Add("gameFailWithOutReset");
        EventManager.clockDone += () => Bus.Add("clockDone");
        Host.RunFrame();
    }

    /// <summary>Loads the template of a level as the level screen does: launch fields, instantiate, WillStart, place, InitData.</summary>
    public T Load<T>(int index, int number, bool holiday = false) where T : LevelBase
    {
        GameScene.mCurrentLevelIndex = index;
        GameScene.mCurrentLevelNo = number;
        GameScene.b51Level = holiday;
        var go = Host.World.Instantiate("Prefab/Levels/Level" + index, LevelItems.transform);
        var level = go.GetComponent<T>() ?? throw new InvalidOperationException($"Level{index} carries no {typeof(T).Name}");
        level.WillStart();
        go.transform.localScale = Vector3.One;
        go.transform.localPosition = Vector3.Zero;
        level.InitData();
        Level = level;
        Host.RunFrame();
        return level;
    }

    public int Count(string busEvent) => Bus.Count(e => e == busEvent);
    public int FailEvents => Analytics.Count(a => a.StartsWith("OnLevelFail:", StringComparison.Ordinal) || a.StartsWith("On51LevelFail:", StringComparison.Ordinal));
    public int WinSounds => Sounds.Plays("ZhengQue");
    public int FailSounds => Sounds.Plays("CuoWu");

    /// <summary>Design coordinates of a point given in level units.</summary>
    public static Vector2 Design(Vector2 level) => PlayArea + level;

    public static Vector2 LevelPoint(Transform t)
    {
        var w = t.position;
        return new Vector2(w.X, w.Y) - PlayArea;
    }

    public void Tap(Vector2 level) => Host.Tap(Design(level));
    public void Tap(Transform t) => Tap(LevelPoint(t));

    public void Drag(Vector2 from, Vector2 to, int frames = 12) => Host.Drag(Design(from), Design(to), frames);

    /// <summary>Holds the first finger on a point for <paramref name="frames"/> frames, then lifts it for one frame.</summary>
    public void Hold(Vector2 level, int frames) => Host.Tap(Design(level), frames);

    /// <summary>
    /// One finger around <paramref name="centre"/> at <paramref name="radius"/>: down at <paramref name="fromDegrees"/>
    /// (counter-clockwise from the right, y up), then one frame per step of <paramref name="stepDegrees"/>
    /// (positive turns counter-clockwise on the screen) until <paramref name="totalDegrees"/> are covered, then up.
    /// With <paramref name="down"/> false the finger is already there and goes on turning.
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
        Audio.backend = _previousAudio;
        AnalyzeManager.Service = _previousAnalytics;
        ResetStatics();
    }

    private static void ResetStatics()
    {
        EventManager.ClearAllHandlers();
        MultiTouchManager.ResetForTests();
        AnalyzeManager.ResetInstance();
        AdsManager.Instance = null;
        TuoLuoYi.ResetForTests();
        SoundManager.mInstance = null;
        GameScene.mCurrentLevelIndex = 0;
        GameScene.mCurrentLevelNo = 0;
        GameScene.b51Level = false;
        GameScene.bFromLouCeng = false;
    }

    private sealed class Recorder(List<string> into) : IAnalyticsService
    {
        public void SendEvent(string name) => into.Add(name);
    }
}
