using System.Globalization;
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>
/// A fresh game for one panel test: a new save and preferences in a temporary data folder, the shipped
/// language table, a world that builds the game's templates and delivers clicks, a 1080 x 1920 screen
/// (one pixel per UI unit, origin at screen point (540, 960)), the sound and language singletons and the
/// ad facade over the local ad stand-in (answers at once) alive, analytics kept in memory, and every
/// static reset before and after.
/// </summary>
[Collection(StaticsCollection.Name)]
public abstract class FlowTest : IDisposable
{
    protected const float Dt = 1f / 60f;

    protected readonly string Dir;
    protected readonly World World;
    protected readonly AdsManager Ads;
    protected readonly AdsBridge Bridge;
    protected readonly AdsStandIn StandIn;
    /// <summary>The analytics events sent, in order.</summary>
    protected readonly List<string> Analytics = [];
    protected readonly SoundManager Sound;
    protected readonly LanguageManager Language;
    protected readonly GameObject UiRoot;
    /// <summary>Every raise of the events a test listens to, in order, as "name(args)".</summary>
    protected readonly List<string> Raised = [];

    private readonly IWallClock _oldClock;
    private readonly CultureInfo _oldCulture;

    protected FlowTest()
    {
        Dir = Path.Combine(Path.GetTempPath(), "oddmind-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Dir);
        _oldClock = Time.WallClock;
        _oldCulture = CultureInfo.CurrentCulture;
        ResetStatics();
        Time.WallClock = new ManualWallClock(new DateTime(2024, 3, 6, 10, 30, 0));
        GamePaths.DataFolder = Dir;
        GamePaths.isEditor = true;
        GamePaths.editorTablesFolder = ShippedTables.SourceFolder;
        Prefs.Folder = Dir;
        GameResourse.GetInstance().LoadLanguageFile();

        World = new World { Factory = new TemplateLoader(typeof(NoticeUI).Assembly) };
        World.Current = World;
        World.AddService(new UIEventSystem(World));
        Time.Reset();
        Engine.Input.Reset();
        Screen.SetSize(1080, 1920);
        Application.systemLanguage = SystemLanguage.ChineseSimplified;

        Audio.backend = new NullAudio();
        AnalyzeManager.Service = new AnalyticsRecorder(Analytics);
        StandIn = new AdsStandIn(new AdsStandInSettings { loadDelaySeconds = 0f });
        AdsBridge.Sdk = StandIn;

        var services = new GameObject("Services");
        Sound = services.AddComponent<SoundManager>();
        Language = services.AddComponent<LanguageManager>();
        Bridge = services.AddComponent<AdsBridge>();
        Ads = services.AddComponent<AdsManager>();
        UiRoot = new GameObject("UIRoot");
        UiRoot.AddComponent<UIRoot>();
        Frame();
        SettleAds();
    }

    public virtual void Dispose()
    {
        World.DestroyAll();
        StandIn.Dispose();
        ResetStatics();
        Time.Reset();
        Engine.Input.Reset();
        Screen.SetSize(1080, 1920);
        World.Current = new World();
        Time.WallClock = _oldClock;
        CultureInfo.CurrentCulture = _oldCulture;
        Application.systemLanguage = SystemLanguage.English;
        GamePaths.DataFolder = null;
        GamePaths.isEditor = false;
        GamePaths.editorTablesFolder = null;
        Prefs.Folder = null;
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    private static void ResetStatics()
    {
        EventManager.ClearAllHandlers();
        XmlHelper.ResetForTests();
        Coding.ResetForTests();
        GameResourse.ResetInstance();
        AdsManager.Instance = null;
        AdsManager.CurrentLevel = () => (0, false);
        AdsBridge.ResetSdk();
        SoundManager.mInstance = null;
        LanguageManager.mInstance = null;
        AnalyzeManager.ResetInstance();
        AnalyzeManager.Service = new AnalyticsFileLog();
        Audio.backend = new NullAudio();
        CommonUIs.mInstance = null;
        CommonUIs.Draw = CommonUIs.DefaultDraw;
        GameScene.mInstance = null;
        GameScene.mCurrentLevelNo = 0;
        GameScene.mCurrentLevelIndex = 0;
        GameScene.b51Level = false;
        GameScene.bFromLouCeng = false;
    }

    protected static XmlHelper Save => XmlHelper.GetInstance();

    /// <summary>The level being played, as a launcher sets it.</summary>
    protected static void Play(int no, bool b51Level = false)
    {
        GameScene.mCurrentLevelNo = no;
        GameScene.b51Level = b51Level;
    }

    protected static void SetPrompt(int cnt) => Save.ChangeNodeAttribute("prompt", "prompt", cnt.ToString(CultureInfo.InvariantCulture));

    protected static XmlHelper.LevelInfo MainRecord(int no) => Save.dic_levelInfo["level" + no];
    protected static XmlHelper.LevelInfo HolidayRecord(int no) => Save.dic_level51Info["leveljieri" + no];

    /// <summary>Builds a template under the UI root, its object still as the template leaves it.</summary>
    protected T Build<T>(string template) where T : Component =>
        GameObject.Instantiate(template, UiRoot.transform).GetComponent<T>()
        ?? throw new InvalidOperationException($"{template} has no {typeof(T).Name} on its root");

    protected void Frame(params Vector2[] touches) => FrameDt(Dt, touches);

    protected void FrameDt(float dt, params Vector2[] touches)
    {
        Engine.Input.SetFrame(touches);
        World.Step(dt);
    }

    /// <summary>Frames of unscaled time, no touches.</summary>
    protected void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Dt) Frame();
    }

    /// <summary>A tap (down for one frame, then up) on the centre of an object's widget.</summary>
    protected void Tap(GameObject target)
    {
        var p = ScreenOf(target.transform.position);
        Frame(p);
        Frame();
    }

    protected static Vector2 ScreenOf(Vector3 world) => new(world.X + 540, world.Y + 960);

    protected static GameObject Child(Component panel, string path) =>
        panel.transform.Find(path)?.gameObject ?? throw new InvalidOperationException($"{panel.gameObject.Path} has no {path}");

    /// <summary>Lets every ad callback arrive and be handled, including what the handled ones ask for in turn.</summary>
    protected void SettleAds()
    {
        for (var i = 0; i < 50; i++)
        {
            StandIn.WaitIdle();
            if (Bridge.mTasks.Count == 0) return;
            Frame();
        }
        throw new TimeoutException("the ad callbacks did not settle");
    }

    /// <summary>Before a request: whether a rewarded video is loaded.</summary>
    protected void PrepareAd(AdAnswer answer)
    {
        if (answer != AdAnswer.NotReady) return;
        StandIn.Settings.rewarded = AdFill.Loading;
        Bridge.rewardAd = null;
    }

    /// <summary>After a request: the player watches the video to the end or closes it early.</summary>
    protected void FinishAd(AdAnswer answer)
    {
        SettleAds();
        var video = StandIn.video is { outcome: null } v ? v : null;
        Assert.Equal(answer != AdAnswer.NotReady, video is not null);
        if (answer == AdAnswer.Rewarded) video!.Finish();
        if (answer == AdAnswer.ClosedEarly) video!.CloseEarly();
        SettleAds();
    }

    /// <summary>Interstitials asked for so far.</summary>
    protected int InterstitialsShown => Analytics.Count(e => e == "ShowInternalAds");

    /// <summary>Records raises of the hint, reward, chest, level-up, toast and touch events.</summary>
    protected void ListenToFlowEvents()
    {
        EventManager.promptAdsDone += ok => Raised.Add($"promptAdsDone({ok})");
        EventManager.showGetRewardItem += (id, cnt) => Raised.Add($"showGetRewardItem({id},{cnt})");
        EventManager.checkShowBaoXiang += row => Raised.Add($"checkShowBaoXiang({row.mMissionId},{row.mAward})");
        EventManager.checkPlayerLevelUp += row => Raised.Add($"checkPlayerLevelUp({row.level})");
        EventManager.noticePopUp += (text, change) => Raised.Add($"noticePopUp({text},{change})");
        EventManager.clearMultiTouch += () => Raised.Add("clearMultiTouch");
    }

}
