/*
 * Runs the game's screens without a display. The constructor resets the statics, starts a headless
 * host, writes the fixture tables to disk and loads them, then adds the ad, sound, language and
 * income services and lets their start-up settle. After that it begins to log events. A test sets
 * up progress through Write, SetLevel and Clear, opens a template with Show or the screens with
 * UseScreens, taps, and reads Events, AdRequests or the save. The game keeps its state in statics,
 * so only one instance may be alive at a time, and each must be disposed.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>
/// A headless game world for the screens: fixture tables (main numbers 1 to <c>levels</c> naming level
/// index = number, twelve holiday levels), a fresh save, the singletons the screens talk to, the click
/// dispatch, and a recorder of the events the screens raise. Every static is reset before and after.
/// </summary>
public sealed class FlowWorld : IDisposable
{
    public readonly HeadlessHost Host;
    /// <summary>
    /// One text per raise, in order, written by the handlers in Record. A launch of holiday level 3
    /// with index 103 reads "launch 3 index 103 holiday".
    /// </summary>
    public readonly List<string> Events = new();
    private readonly TableFolder _tables;

    /// <summary>
    /// Every argument is optional. indexOf maps a main level number to its level index (the number
    /// itself when left out), and chests maps a mission id to its award (3 to 1 and 10 to 2 when
    /// left out).
    /// </summary>
    public FlowWorld(int levels = 25, int screenWidth = 1080, int screenHeight = 1920, bool english = false,
        IReadOnlyDictionary<int, int>? chests = null, DateTime? start = null, Func<int, int>? indexOf = null,
        bool realLevelTexts = false)
    {
        // Comes before anything is built, so that handlers and singletons left by an earlier test
        // cannot reach this world.
        ResetStatics();
        Application.systemLanguage = english ? SystemLanguage.English : SystemLanguage.ChineseSimplified;
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            ComponentAssemblies = [typeof(GameScene).Assembly],
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            StartTime = start ?? new DateTime(2025, 3, 5, 12, 0, 0), // a Wednesday
        });
        Host.World.AddService(new UIEventSystem(Host.World));
        GamePaths.DataFolder = Host.DataFolder;

        _tables = new TableFolder();
        var index = indexOf ?? (n => n);
        _tables.Write("levelIndex", Rows(Enumerable.Range(1, levels), n => $"{{\"Level\": {n}, \"LevelIndex\": {index(n)}}}"));
        // Holiday levels 1 to 12 get the indices 101 to 112, apart from the main ones as long as
        // those stay at 100 or below.
        _tables.Write("level51Index", Rows(Enumerable.Range(1, 12), n => $"{{\"Level\": {n}, \"LevelIndex\": {100 + n}}}"));
        // Level names are "关卡" + index; with realLevelTexts the indices of the shipped levelInfo rows keep their real texts.
        var shipped = File.ReadAllText(Path.Combine(ShippedTables.SourceFolder, "levelInfo.json"));
        // The level indices that already have a shipped row. Without realLevelTexts the set is
        // empty, so a row is generated for each index.
        var shippedIndices = realLevelTexts
            ? System.Text.RegularExpressions.Regex.Matches(shipped, "\"No\": (\\d+)").Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToHashSet()
            : [];
        // One row per level index, main and holiday together. Distinct is needed because indexOf
        // may send two numbers to the same index; with the defaults this gives 25 + 12 = 37 rows.
        var own = Rows(Enumerable.Range(1, levels).Select(index).Concat(Enumerable.Range(101, 12)).Distinct().Where(n => !shippedIndices.Contains(n)),
            n => $"{{\"No\": {n}, \"Name\": \"关卡{n}\", \"Name2\": \"\", \"Notice\": \"\", \"Notice2\": \"\", \"Ending\": \"\"}}");
        // Joins two JSON arrays into one: the shipped text loses its closing bracket, the
        // generated text its opening one, and a comma goes between them. The generated part still
        // brings the final bracket.
        _tables.Write("levelInfo", realLevelTexts ? shipped.TrimEnd().TrimEnd(']').TrimEnd() + ",\n" + own.TrimStart('[') : own);
        var awards = chests ?? new Dictionary<int, int> { [3] = 1, [10] = 2 };
        // Five rows more than there are levels, so 25 levels give missions 1 to 30. A mission that
        // is not in the chest map gets award 0.
        _tables.Write("missionAward", Rows(Enumerable.Range(1, levels + 5),
            n => $"{{\"missionId\": {n}, \"award\": {(awards.TryGetValue(n, out var a) ? a : 0)}}}"));
        _tables.Write("item", File.ReadAllText(Path.Combine(ShippedTables.SourceFolder, "item.json")));
        _tables.Write("languageInfo", File.ReadAllText(Path.Combine(ShippedTables.SourceFolder, "languageInfo.json")));
        // Has to follow all the writes above, since it reads the files they leave.
        _tables.LoadAll();

        Save.CreateCommonFile();
        AnalyzeManager.Service = new AnalyticsRecorder(Analytics);
        // With no load delay the first ads arrive during SettleAds below, without waiting on a
        // clock.
        StandIn = new AdsStandIn(new AdsStandInSettings { loadDelaySeconds = 0f });
        AdsBridge.Sdk = StandIn;
        var services = new GameObject("Services");
        services.AddComponent<LanguageManager>();
        services.AddComponent<SoundManager>();
        Bridge = services.AddComponent<AdsBridge>();
        Ads = services.AddComponent<AdsManager>();
        Gifts = services.AddComponent<OnLineRewardScript>();
        Income = services.AddComponent<DaLouShouYiManager>();
        // One frame lets the new components start; the ad callbacks that this sets off are then
        // drained.
        Host.RunFrame();
        SettleAds();
        // Subscribed last, so that Events holds only what happens after the set-up.
        Record();
    }

    private AdsStandIn StandIn { get; }
    private AdsBridge Bridge { get; }

    /// <summary>Runs frames until the ad stand-in's callbacks (on other threads) have come through.</summary>
    private void SettleAds()
    {
        for (var i = 0; i < 50; i++)
        {
            StandIn.WaitIdle();
            if (Bridge.mTasks.Count == 0) return;
            Host.RunFrame();
        }
        throw new TimeoutException("the ad callbacks did not settle");
    }

    public XmlHelper Save => XmlHelper.GetInstance();
    public AdsManager Ads { get; }
    public OnLineRewardScript Gifts { get; }
    public DaLouShouYiManager Income { get; }
    public List<string> Analytics { get; } = new();

    /// <summary>Whether a rewarded video is ready when a screen asks (the ad stand-in loads none after this).</summary>
    public bool AdsReady
    {
        // Only false has an effect. Setting true later does not bring a video back.
        set
        {
            if (value) return;
            StandIn.Settings.rewarded = AdFill.Loading;
            // A video loaded during the set-up would still count as ready, so changing the fill
            // alone is not enough.
            Bridge.rewardAd = null;
        }
    }

    /// <summary>The video and interstitial requests the screens made, by purpose ("special", "unlock51", "interstitial").</summary>
    public List<string> AdRequests
    {
        // Built afresh on each read from the current flags and the analytics. The order is fixed,
        // not the order of the requests, and each purpose appears at most once however often it
        // was asked for.
        get
        {
            var requests = new List<string>();
            if (Ads.bAdsForSpecialLevel) requests.Add("special");
            if (Ads.bAdsForOpen51Level) requests.Add("unlock51");
            if (Analytics.Contains("ShowInternalAds")) requests.Add("interstitial");
            return requests;
        }
    }


    /// <summary>
    /// Numbers are written the same under any culture, and lower-casing turns the "True" of a bool
    /// into "true", the spelling Clear also uses.
    /// </summary>
    public void Write(string node, string attribute, object value) =>
        Save.ChangeNodeAttribute(node, attribute, Convert.ToString(value, CultureInfo.InvariantCulture)!.ToLowerInvariant());

    public void SetLevel(int highest) => Write("level", "number", highest);

    /// <summary>
    /// Marks just this one record. The highest level stays as it was, so a test that needs both
    /// calls SetLevel as well.
    /// </summary>
    public void Clear(int number) => Write("level" + number, "clear", "true");

    public XmlHelper.LevelInfo Record(int number) => Save.dic_levelInfo["level" + number];

    /// <summary>Instantiates a template and shows it as the screen switcher or pop-up host does.</summary>
    public GameObject Show(string path)
    {
        // The template may come out inactive, so it is switched on explicitly, and one frame then
        // runs before the caller looks at it.
        var go = GameObject.Instantiate(path);
        go.SetActive(true);
        Host.RunFrame();
        return go;
    }

    public void Frames(int n = 1) => Host.RunFrames(n);

    /// <summary>A tap at the world position of <paramref name="target"/> (its screen point, as the player sees it).</summary>
    public void Tap(GameObject target) => TapAt(target.transform.position);

    /// <summary>A tap at a world point of the UI.</summary>
    public void TapAt(Vector3 world)
    {
        // The press and the release go into separate frames, so that the click dispatch sees the
        // finger down before it sees it lifted. A tap therefore costs two frames.
        var screen = UIProjection.WorldToScreen(world);
        Host.DownPixels(0, new Vector2(screen.X, screen.Y));
        Host.RunFrame();
        Host.Up(0);
        Host.RunFrame();
    }

    /// <summary>
    /// Throws with the root and path when either the object or the component is missing, so a
    /// renamed child fails here and not as a null further on.
    /// </summary>
    public static T Find<T>(GameObject root, string path) where T : class =>
        root.transform.Find(path)?.gameObject.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} at {root.name}/{path}");

    public static GameObject Find(GameObject root, string path) =>
        root.transform.Find(path)?.gameObject ?? throw new InvalidOperationException($"no object {root.name}/{path}");

    // ---- the four screens and the tutorial, switched as the screen switcher does ----

    public StartScene? Home { get; private set; }
    /// <summary>
    /// Null until UseScreens has run, like the other three.
    /// </summary>
    public LevelSelectMain? LevelSelect { get; private set; }
    public Level51SelectMain? Holiday { get; private set; }
    public GuideUI? Guide { get; private set; }

    /// <summary>Builds the home screen, both select screens and the tutorial overlay (all hidden) and switches them on the show events.</summary>
    public void UseScreens()
    {
        // Call this once per world: a second call would build the screens again and leave two sets
        // of handlers switching them. The handlers go away with ClearAllHandlers in ResetStatics.
        Home = GameObject.Instantiate("Prefab/Screens/StartScene").GetComponent<StartScene>()!;
        LevelSelect = GameObject.Instantiate("Prefab/Screens/LevelSelect").GetComponent<LevelSelectMain>()!;
        Holiday = GameObject.Instantiate("Prefab/Screens/Level51Select").GetComponent<Level51SelectMain>()!;
        Guide = GameObject.Instantiate("Prefab/Popups/GuideUI").GetComponent<GuideUI>()!;
        EventManager.showStartScene += b =>
        {
            // Set before the open call, so that the home screen already finds the new value when
            // it opens.
            StartScene.bShouldShowStartScene = b;
            Home.OpenStartScnene();
            LevelSelect.CloseLevelSeleceUI();
            Holiday.CloseLevelSelect51();
        };
        EventManager.showLevelSelectScene += () =>
        {
            LevelSelect.OpenLevelSelectUI();
            Home.CloseStartScene();
            Holiday.CloseLevelSelect51();
        };
        EventManager.showLevel51SelectScene += () =>
        {
            Holiday.OpenLevelSelect51();
            Home.CloseStartScene();
            LevelSelect.CloseLevelSeleceUI();
        };
        // No level screen is built here, so a launch only hides the three others; what was
        // launched can be read from Events.
        EventManager.showGameScene += () =>
        {
            Home.CloseStartScene();
            LevelSelect.CloseLevelSeleceUI();
            Holiday.CloseLevelSelect51();
        };
        EventManager.showGuide += g => Guide.ShowGuide(g);
    }

    /// <summary>
    /// Turns events into short texts that tests can compare. Some arguments are dropped on purpose
    /// of brevity, such as the change flag of a toast.
    /// </summary>
    private void Record()
    {
        EventManager.showGameScene += () => Events.Add(
            $"launch {GameScene.mCurrentLevelNo} index {GameScene.mCurrentLevelIndex}{(GameScene.b51Level ? " holiday" : "")}{(GameScene.bFromLouCeng ? " floor" : "")}");
        EventManager.noticePopUp += (text, change) => Events.Add($"toast {text}");
        EventManager.showStartScene += b => Events.Add($"home {b}");
        EventManager.showLevelSelectScene += () => Events.Add("level select");
        EventManager.showLevel51SelectScene += () => Events.Add("holiday select");
        EventManager.showzhutiui += () => Events.Add("theme jump");
        EventManager.guideDone += g => Events.Add($"guideDone {g}");
        EventManager.showGuide += g => Events.Add($"showGuide {g}");
        EventManager.showBaoXiang += info => Events.Add($"chest {info.mId}");
        EventManager.playWinAnim += () => Events.Add("win banner");
        EventManager.updateLouCengPos += () => Events.Add("scroll building");
        EventManager.loucengguideKaiYe += obj => Events.Add($"open floor {obj.name}");
        EventManager.showZhuanPan += () => Events.Add("wheel");
        EventManager.showYiJianShouYIUI += () => Events.Add("collect all");
    }

    /// <summary>
    /// Gives a JSON array with one row per line and the brackets on lines of their own. The splice
    /// of the levelInfo table relies on the array starting with "[".
    /// </summary>
    private static string Rows(IEnumerable<int> numbers, Func<int, string> row)
    {
        var sb = new StringBuilder("[\n");
        sb.AppendJoin(",\n", numbers.Select(row));
        return sb.Append("\n]").ToString();
    }

    public void Dispose()
    {
        Host.Dispose();
        StandIn.Dispose();
        _tables.Dispose();
        ResetStatics();
        GamePaths.DataFolder = null;
        Application.Reset();
    }

    private static void ResetStatics()
    {
        // Also lets go of the lambdas from Record and UseScreens, which would otherwise keep this
        // world and its screens alive and reacting.
        EventManager.ClearAllHandlers();
        XmlHelper.ResetForTests();
        AnalyzeManager.ResetInstance();
        AnalyzeManager.Service = new AnalyticsFileLog();
        AdsBridge.ResetSdk();
        AdsManager.Instance = null;
        SoundManager.mInstance = null;
        StartScene.ResetForTests();
        GuideUI.ResetForTests();
        LanguageManager.mInstance = null;
        OnLineRewardScript.mInstance = null;
        DaLouShouYiManager.mInstance = null;
        GameScene.mCurrentLevelNo = 0;
        GameScene.mCurrentLevelIndex = 0;
        GameScene.b51Level = false;
        GameScene.bFromLouCeng = false;
        // A screen that stopped or slowed time would otherwise slow down the next test as well.
        Time.timeScale = 1f;
        TextureAsset.ClearCache();
    }
}
