using Game.Tests.Core;
using System.Numerics;
using Engine;

namespace Game.Tests.Flow;

/// <summary>
/// The real first scene booted in a headless host on a fresh data folder, with the shipped tables and the
/// test levels (templates under TestAssets) put into the level tables: main numbers 1..12 and holiday
/// numbers 1..12 play Level9001 (odd numbers) or Level9002 (even numbers). It records the analytics events
/// and the flow events the tests look at, in the order they are raised. With <c>shippedLevels</c> the level
/// tables stay as shipped, for runs that play the real levels.
/// </summary>
internal sealed class FlowHost : IDisposable
{
    public const int LevelA = 9001, LevelB = 9002, StagedLevel = 9003;

    private readonly string _assets;

    /// <param name="dataFolder">The data folder to start on (kept afterwards, for a restart on the same saves); default a fresh one.</param>
    public FlowHost(bool chinese = true, int mainLevels = 12, float frameTime = 1f / 60f, bool shippedLevels = false, string? dataFolder = null)
    {
        ResetStatics();
        Application.Reset();
        Application.systemLanguage = chinese ? SystemLanguage.ChineseSimplified : SystemLanguage.English;
        _assets = MakeAssetsRoot();
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            AssetsRoot = _assets,
            ComponentAssemblies = new[] { typeof(GameInfo).Assembly, typeof(FlowHost).Assembly },
            FrameTime = frameTime,
            DataFolder = dataFolder,
        });
        GamePaths.DataFolder = Host.DataFolder;
        GamePaths.streamingAssetsPath = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
        GamePaths.isEditor = false;
        AnalyzeManager.Service = new AnalyticsRecorder(Analytics);

        Scene = GameBoot.Boot(Host.World);
        if (!shippedLevels)
        {
            SetMainLevels(mainLevels);
            SetHolidayLevels(12);
        }
        foreach (var index in new[] { LevelA, LevelB, StagedLevel })
            Tables.dicLevelMode[index] = Texts(index, "测试关卡" + index, "", "提示一 " + index, "提示二 " + index, "结局 " + index);
        RecordEvents();
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }
    public GameObject Scene { get; }
    public List<string> Analytics { get; } = new();

    /// <summary>Flow events in the order they were raised ("gameWin", "showError true", "checkShowBaoXiang 3", ...).</summary>
    public List<string> Events { get; } = new();

    public GameScene Screen => Find("Screens/GameScene").GetComponent<GameScene>()!;
    public GameWinUI WinUI => Screen.mWinUI;
    public CommonUIs Ui => Find("PopUps/CommonUIs").GetComponent<CommonUIs>()!;
    public ProbeLevel Level => (ProbeLevel)Screen.mCurrentLevel!;
    public static XmlHelper Save => XmlHelper.GetInstance();
    public static GameResourse Tables => GameResourse.GetInstance();

    public GameObject Find(string path) => Scene.transform.Find(path)?.gameObject ?? throw new InvalidOperationException($"no {path} in the first scene");

    public IEnumerable<string> Errors => Host.Errors;

    // ---- tables ----

    public static GameResourse.LevelConfig Texts(int index, string name, string name2, string notice, string notice2, string ending) => new()
    {
        levelNo = index, levelname = name, levelname2 = name2, levelnotice = notice, levelnotice2 = notice2, levelending = ending,
    };

    /// <summary>Main numbers 1..count; odd ones play the first test level, even ones the second.</summary>
    public static void SetMainLevels(int count, Func<int, int>? indexOf = null)
    {
        Tables.dicLevelIndexMode.Clear();
        for (var n = 1; n <= count; n++)
            Tables.dicLevelIndexMode.Add(n, new GameResourse.LevelIndexConfig { levelNo = n, levelIndex = indexOf?.Invoke(n) ?? (n % 2 == 1 ? LevelA : LevelB) });
    }

    public static void SetHolidayLevels(int count)
    {
        Tables.dicLevel51IndexMove.Clear();
        for (var n = 1; n <= count; n++)
            Tables.dicLevel51IndexMove.Add(n, new GameResourse.LevelIndexConfig { levelNo = n, levelIndex = n % 2 == 1 ? LevelA : LevelB });
    }

    // ---- playing ----

    /// <summary>Sets the launch fields as a launcher does and raises showGameScene.</summary>
    public void Launch(int number, bool holiday = false, bool floorVisit = false)
    {
        GameScene.mCurrentLevelNo = number;
        GameScene.b51Level = holiday;
        GameScene.bFromLouCeng = floorVisit;
        GameScene.mCurrentLevelIndex = holiday ? Tables.GetIndexBy51LevelNum(number) : Tables.GetIndexByLevelNum(number);
        EventManager.InvokeShowGameScene();
    }

    /// <summary>Launches, starts the level's win and runs until the win panel has played its banner.</summary>
    public void Win(int number, bool holiday = false, bool floorVisit = false)
    {
        Launch(number, holiday, floorVisit);
        WinCurrent();
    }

    public void WinCurrent()
    {
        Level.OnWinClick();
        Host.RunUntil(() => WinUI.gameObject.activeSelf, 300, "the win panel opens");
        Host.RunUntil(() => !WinUI.mMaskWidget.gameObject.activeSelf, 300, "the win banner has played");
    }

    /// <summary>Taps a point given in level units (the level area is centred 240 units below the screen centre).</summary>
    public void TapLevel(float x, float y) => Host.Tap(new Vector2(x, y - 240));

    /// <summary>Opens the chest on screen and collects it, as the player taps through it.</summary>
    public void CollectChest()
    {
        var chest = Ui.mRewardBoxUI;
        Host.RunUntil(() => chest.gameObject.activeSelf, 120, "the chest shows");
        Host.Tap(Vector2.Zero);
        Host.RunFrames(80);
        Host.Tap(Vector2.Zero);
        Host.RunUntil(() => !chest.gameObject.activeSelf, 200, "the chest closes");
    }

    public void Seconds(float seconds) => Host.RunFrames((int)MathF.Ceiling(seconds / Host.FrameTime));

    public static void MarkCleared(int number, bool holiday = false) =>
        Save.ChangeNodeAttribute((holiday ? "leveljieri" : "level") + number, "clear", "true");

    public static void SetHighest(int number) => Save.ChangeNodeAttribute("level", "number", number.ToString());

    /// <summary>The second tutorial done, so the back and home buttons leave the level screen.</summary>
    public static void FinishTutorial() => Save.ChangeNodeAttribute("Guide", "guide2", "1");

    public int Count(string ev) => Events.Count(e => e == ev);

    // ---- set-up ----

    private void RecordEvents()
    {
        EventManager.gameWin += () => Events.Add("gameWin");
        EventManager.gameFail += () => Events.Add("gameFail");
        EventManager.gameFailWithOutReset += () => Events.Add("gameFailWithOutReset");
        EventManager.showWin += b => Events.Add("showWin " + b);
        EventManager.showError += b => Events.Add("showError " + b);
        EventManager.clearMultiTouch += () => Events.Add("clearMultiTouch");
        EventManager.playWinAnim += () => Events.Add("playWinAnim");
        EventManager.winSpriteUIDone += () => Events.Add("winSpriteUIDone");
        EventManager.checkZhuanPan += b => Events.Add("checkZhuanPan " + b);
        EventManager.showSuperLevel += () => Events.Add("showSuperLevel");
        EventManager.checkShowBaoXiang += r => Events.Add("checkShowBaoXiang " + r.mAward);
        EventManager.checkPlayerLevelUp += r => Events.Add("checkPlayerLevelUp " + r.level);
        EventManager.showzhutiui += () => Events.Add("showzhutiui");
        EventManager.updateTitlePosition += _ => Events.Add("updateTitlePosition");
        EventManager.noticePopUp += (text, _) => Events.Add("noticePopUp " + text);
    }

    private static string MakeAssetsRoot()
    {
        var root = Directory.CreateTempSubdirectory("oddmind-flow-assets-").FullName;
        Copy(Path.Combine(AppContext.BaseDirectory, "assets", "Prefab"), Path.Combine(root, "Prefab"));
        Copy(Path.Combine(AppContext.BaseDirectory, "TestAssets", "Prefab"), Path.Combine(root, "Prefab"));
        return root;
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    public static void ResetStatics()
    {
        XmlHelper.ResetForTests();
        Coding.ResetForTests();
        GameResourse.ResetInstance();
        AssetBundleMgr.ResetInstance();
        EventManager.ClearAllHandlers();
        GameServices.Reset();
        GameScene.b51Level = false;
        GameScene.bFromLouCeng = false;
        GameScene.mCurrentLevelNo = 0;
        GameScene.mCurrentLevelIndex = 0;
        GameScene.mInstance = null;
        CommonUIs.mInstance = null;
        LanguageManager.mInstance = null;
        SoundManager.mInstance = null;
        AdsManager.Instance = null;
        AdsBridge.ResetSdk(); // each run meets the ad stand-in of its own data folder, not one a test left behind
        StartScene.bShouldShowStartScene = false;
        AnalyzeManager.Service = new AnalyticsFileLog();
        ProbeLevel.Reset();
    }

    public void Dispose()
    {
        Host.Dispose();
        ResetStatics();
        Application.Reset();
        GamePaths.DataFolder = null;
        Assets.Root = null!;
        try { Directory.Delete(_assets, recursive: true); }
        catch (IOException) { }
    }

}
