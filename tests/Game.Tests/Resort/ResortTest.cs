using System.Globalization;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Resort;

/// <summary>
/// A fresh world for the resort: a new data folder (saves and preferences), the small tables of
/// <see cref="ResortTables"/> read in editor mode, a manual wall clock, the unscaled clock moved only by <see cref="Frame"/>, a captured log
/// and every static of the game reset before and after.
/// </summary>
[Collection(StaticsCollection.Name)]
public abstract class ResortTest : IDisposable
{
    protected static readonly DateTime Start = new(2025, 3, 3, 12, 0, 0);

    protected readonly string Dir;
    protected readonly ManualWallClock Clock = new(Start);
    protected readonly List<(LogLevel Level, string Text)> Logs = new();
    protected World World;
    private readonly IWallClock _oldClock;
    private readonly Action<LogLevel, string> _oldSink;

    protected ResortTest()
    {
        Dir = Path.Combine(Path.GetTempPath(), "oddmind-resort-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Dir);
        _oldClock = Time.WallClock;
        _oldSink = Log.Sink;
        ResetStatics();
        GamePaths.DataFolder = Dir;
        GamePaths.IsEditor = true;
        ResortTables.WriteTo(Path.Combine(Dir, "Tables"));
        GamePaths.editorTablesFolder = Path.Combine(Dir, "Tables");
        Prefs.Folder = Dir;
        Time.WallClock = Clock;
        Log.Sink = (level, text) => Logs.Add((level, text));
        World = NewWorld();
        LoadTables();
        StartLanguage(chinese: true);
    }

    /// <summary>The language manager of the first scene, for a device in Chinese or in English.</summary>
    protected void StartLanguage(bool chinese)
    {
        if (LanguageManager.mInstance is { } old) GameObject.Destroy(old.gameObject);
        Engine.Application.systemLanguage = chinese ? SystemLanguage.ChineseSimplified : SystemLanguage.English;
        new GameObject("LanguageManager").AddComponent<LanguageManager>();
        World.Step(0);
    }

    public virtual void Dispose()
    {
        World.DestroyAll();
        ResetStatics();
        Prefs.Folder = null;
        GamePaths.DataFolder = null;
        GamePaths.IsEditor = false;
        GamePaths.editorTablesFolder = null!;
        Time.WallClock = _oldClock;
        Log.Sink = _oldSink;
        World.Current = new World();
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    private static World NewWorld()
    {
        var world = new World { Factory = new TemplateLoader(typeof(GameInfo).Assembly) };
        world.AddService(new UIEventSystem(world));
        World.Current = world;
        Screen.SetSize(1080, 1920);
        return world;
    }

    private static void ResetStatics()
    {
        XmlHelper.ResetForTests();
        Coding.ResetForTests();
        GameResourse.ResetInstance();
        GameServices.Reset();
        EventManager.ClearAllHandlers();
        Engine.Application.Reset();
        Engine.Input.Reset();
        Time.Reset();
        SoundManager.mInstance = null;
        AdsManager.Instance = null;
        DaLouShouYiManager.mInstance = null;
        LanguageManager.mInstance = null;
        GameScene.mCurrentLevelNo = 0;
        GameScene.mCurrentLevelIndex = 0;
        GameScene.b51Level = false;
        GameScene.bFromLouCeng = false;
    }

    private static void LoadTables()
    {
        var res = GameResourse.GetInstance();
        res.LoadLevelModeOutConfigFile();
        res.LoadLanguageFile();
        res.LoadItemConfigFile();
        res.LoadLouCengFile();
        res.LoadMissionAwardFile();
        res.LoadOnLineRewardFile();
    }

    protected static XmlHelper Save => XmlHelper.GetInstance();
    protected static GameResourse Tables => GameResourse.GetInstance();
    protected IEnumerable<string> Errors => Logs.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    /// <summary>One frame of <paramref name="unscaledSeconds"/>; the wall clock moves by the same time.</summary>
    protected void Frame(float unscaledSeconds = 1f / 60f)
    {
        Clock.Advance(TimeSpan.FromSeconds(unscaledSeconds));
        World.Step(unscaledSeconds);
    }

    /// <summary>Frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed.</summary>
    protected void Run(float seconds, float step = 1f / 30f)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += step) Frame(step);
    }

    /// <summary>A finger down on the object's centre for one frame, then up for one frame.</summary>
    protected void Tap(GameObject target)
    {
        var at = UiSpace.WorldToScreen(target.transform.position);
        Engine.Input.SetFrame(new[] { at });
        Frame();
        Engine.Input.SetFrame(Array.Empty<System.Numerics.Vector2>());
        Frame();
    }

    // ---- screens ----

    /// <summary>The resort screen from its template, on its first frame.</summary>
    protected ShouJiItemsScript OpenResort()
    {
        var screen = World.Instantiate("Prefab/Resort/ResortScreen").GetComponent<ShouJiItemsScript>()!;
        World.Step(0);
        return screen;
    }

    /// <summary>Scrolls the building so that floor <paramref name="louceng"/> is in the middle of the screen.</summary>
    protected static void ScrollTo(ShouJiItemsScript screen, int louceng)
    {
        var builder = screen.GetComponent<DaLouBuilder>()!;
        screen.mScrollView!.CenterOn(builder.LouCengY(louceng));
    }

    /// <summary>The effects manager with its floor-opening effects and win banner, as the first scene sets it up.</summary>
    protected EffectManager StartEffects()
    {
        var root = new GameObject("Effects");
        var prefabs = GameObject.CreateInactive("EffectPrefabs", root.transform);
        var go = GameObject.CreateInactive("EffectManager", root.transform);
        var effects = go.AddComponent<EffectManager>();
        effects.mDaZaoSprite = World.Instantiate("Prefab/Effects/DaZao", prefabs.transform);
        effects.mLouCengSprite = World.Instantiate("Prefab/Effects/LouCengDone", prefabs.transform);
        var left = new GameObject("Left", root.transform);
        var right = new GameObject("Right", root.transform);
        left.AddComponent<Panel>();
        right.AddComponent<Panel>();
        effects.mLeftWinTweenPos = left.AddComponent<TweenPosition>();
        effects.mLeftWinTweenAlpha = left.AddComponent<TweenAlpha>();
        effects.mRightWinTweenPos = right.AddComponent<TweenPosition>();
        effects.mRightWinTweenAlpha = right.AddComponent<TweenAlpha>();
        go.SetActive(true);
        World.Step(0);
        return effects;
    }

    // ---- the save ----

    protected static void SetLevel(int level) => Save.ChangeNodeAttribute("level", "number", level.ToString(CultureInfo.InvariantCulture));

    protected static void Own(params int[] items)
    {
        foreach (var id in items) Save.ChangeNodeAttribute("Item" + id, "bOwn", "true");
    }

    /// <summary>Marks a floor open in the save as the resort screen does at an opening.</summary>
    protected static void OpenInSave(int louceng, DateTime lastRewardTime, float storedReward = 0)
    {
        Save.ChangeNodeAttribute("LouCeng" + louceng, "bOpen", "true");
        Save.ChangeNodeAttribute("LouCeng" + louceng, "lastRewardTime", lastRewardTime.Ticks.ToString(CultureInfo.InvariantCulture));
        Save.ChangeNodeAttribute("LouCeng" + louceng, "storedReward", storedReward.ToString("0.00", CultureInfo.InvariantCulture));
    }

    /// <summary>The floor's items, in table order.</summary>
    protected static List<int> ItemsOf(int louceng) => ResortTables.ItemsOf(louceng);

    // ---- the income keeper ----

    /// <summary>Creates the income keeper and runs its first frame (no time passes).</summary>
    protected DaLouShouYiManager StartManager()
    {
        var manager = new GameObject("DaLouShouYiManager").AddComponent<DaLouShouYiManager>();
        World.Step(0);
        return manager;
    }

    /// <summary>What a restart does: the old keeper is gone, the save and the preferences are read again.</summary>
    protected DaLouShouYiManager Restart(DaLouShouYiManager old, TimeSpan closedFor)
    {
        GameObject.Destroy(old.gameObject);
        World.Step(0);
        XmlHelper.ResetForTests();
        Prefs.Reload();
        Clock.Advance(closedFor);
        return StartManager();
    }
}
