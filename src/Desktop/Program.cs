/*
 * Turns the arguments into a LaunchSettings, then into a configured host and one IGameEntry for it
 * to run. Main declares the options, checks them and hands the parsed values to Run, whose result
 * becomes the exit code. Run works in a fixed order: folder lock, log, assets, touch script, the
 * static Application settings, random seed, host, entry. The static settings must be in place
 * before the host runs, since entries read them when they start. A refused argument, an unknown
 * data folder, missing assets or an unreadable script ends the run with code 2 before a host is
 * built.
 */
using System.CommandLine;
using System.Globalization;
using Engine;
using Engine.Raylib;

namespace Desktop;

/// <summary>The desktop game: reads the command line, prepares the data folder and log, runs the host.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.KeepLargeBlocksSeparate();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for saves, preferences, logs and screenshots (created when missing)",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDir(),
        };
        // The default follows the system's UI culture: "zh-TW" gives "zh", while "fr-FR" gives
        // "en".
        var lang = new Option<string>("--lang")
        {
            Description = "Device language",
            DefaultValueFactory = _ => CultureInfo.CurrentUICulture.Name.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? "zh" : "en",
        };
        // A value outside these two is a parse error, so Run can test for "zh" and treat
        // everything else as English.
        lang.AcceptOnlyFromAmong("zh", "en");
        var frames = new Option<int?>("--frames") { Description = "Quit after N frames", HelpName = "N" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the last frame", HelpName = "PATH" };
        var screenshotEvery = new Option<int?>("--screenshot-every") { Description = "Also write PATH_<frame>.png every N frames", HelpName = "N" };
        var input = new Option<string?>("--input") { Description = "Play a scripted touch sequence (one step per frame)", HelpName = "FILE" };
        var editor = new Option<bool>("--editor") { Description = "Editor mode: plain save files and tables" };
        var seed = new Option<int?>("--seed") { Description = "Seed of the random numbers (default: new each run, logged)", HelpName = "N" };
        var showPrefab = new Option<string[]>("--show-prefab") { Description = "Show templates of the game on their own, in order (e.g. Prefab/Screens/LevelSelect; repeatable)", HelpName = "PATH" };
        var tables = new Option<string?>("--tables") { Description = "With --show-prefab: the folder of the game tables (default: assets/Tables)", HelpName = "DIR" };
        // One value per option name: two writes need --save-write twice, and they are applied in
        // the order given.
        var saveWrite = new Option<string[]>("--save-write") { Description = "With --show-prefab: a save write node/attribute=value before showing (repeatable)", HelpName = "WRITE", AllowMultipleArgumentsPerToken = false };
        var openingShow = new Option<bool>("--opening-show") { Description = "With --show-prefab of the home screen: play the opening show" };
        var play = new Option<int?>("--play") { Description = "Start the game and launch main-sequence level N at once", HelpName = "N" };
        var demoAd = new Option<bool>("--demo-ad") { Description = "Show the simulated ad's banner and video over the first scene" };
        var showPanel = new Option<string?>("--show-panel") { Description = "Developer view: show one panel template (e.g. Prefab/UI/NoticeUI) filled with sample data instead of the game", HelpName = "TEMPLATE" };
        var showLevel = new Option<string?>("--show-level") { Description = "Developer view: show one level template (e.g. Prefab/Levels/Level6) instead of the game", HelpName = "TEMPLATE" };
        var frameBench = new Option<string?>("--frame-bench") { Description = "Measure the frame cost of every screen and level in one window (uncapped); the report and pictures go to DIR", HelpName = "DIR" };

        // These four share a parser that words its own errors; it has to be attached before
        // root.Parse runs.
        foreach (var number in new[] { frames, screenshotEvery, seed, play }) WholeNumber(number);

        var root = new RootCommand("Oddmind, a portrait puzzle game of trick levels")
        {
            dataDir, lang, frames, screenshot, screenshotEvery, input, editor, seed, demoAd, showPrefab, tables, saveWrite, openingShow,
            showLevel, play, showPanel, frameBench,
        };
        root.Validators.Add(r =>
        {
            // An option given twice is refused here, before its value is read.
            foreach (var option in r.Command.Options)
                if (option is not ({ Name: "--show-prefab" or "--save-write" }) && r.GetResult(option) is { IdentifierTokenCount: > 1 })
                    r.AddError($"{option.Name} is given more than once");
            // Stops at the first kind of problem, so the range checks below read only options that
            // were given at most once.
            if (r.Errors.Any()) return;
            try
            {
                // An absent option is null, which does not match "<= 0", so only a given 0 or
                // negative number is refused.
                if (r.GetValue(frames) is <= 0) r.AddError("--frames must be 1 or more");
                if (r.GetValue(play) is <= 0) r.AddError("--play must be a level number, 1 or more");
                if (r.GetValue(screenshotEvery) is { } n)
                {
                    if (n <= 0) r.AddError("--screenshot-every must be 1 or more");
                    if (r.GetValue(screenshot) is null) r.AddError("--screenshot-every needs --screenshot PATH");
                }
            }
            catch (InvalidOperationException)
            {
                // A value that is no number: the parser reports it by itself.
            }
        });
        // Only stores the action; it runs in parsed.Invoke below, after the error check. The ??
        // fallbacks turn absent values into the non-null ones Run works with.
        root.SetAction(r => Run(new LaunchSettings(
            r.GetValue(dataDir) ?? "", r.GetValue(lang) ?? "en", r.GetValue(frames), r.GetValue(screenshot),
            r.GetValue(screenshotEvery), r.GetValue(input), r.GetValue(editor), r.GetValue(seed), r.GetValue(demoAd),
            r.GetValue(showPrefab) ?? [], r.GetValue(showLevel), r.GetValue(play), r.GetValue(showPanel),
            r.GetValue(tables), r.GetValue(saveWrite) ?? [], r.GetValue(openingShow), r.GetValue(frameBench))));
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // One line for each problem, and the exit code the README gives a bad command line.
            foreach (var error in parsed.Errors)
                Console.Error.WriteLine("error: " + string.Join(' ', error.Message.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
            Console.Error.WriteLine("(see --help)");
            return 2;
        }
        // Gives back Run's exit code, or prints the help itself when --help was asked for.
        return parsed.Invoke();
    }

    /// <summary>A number option whose bad value is named plainly ("--frames must be a whole number, not \"abc\"").</summary>
    private static void WholeNumber(Option<int?> option) => option.CustomParser = result =>
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        // Only a leading sign is allowed, so "+5" is read as 5, while "1,000", "1.5" and " 5" are
        // refused whatever the system's culture.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        // Tells a number that is too big from text that is no number: "-3000000000" leaves only
        // digits and is reported as out of range, while "12x" or an empty text is reported as not
        // a whole number.
        var digits = text.TrimStart('-', '+');
        result.AddError(digits.Length > 0 && digits.All(char.IsAsciiDigit)
            ? $"{option.Name} {text} is out of range (at most {int.MaxValue})"
            : $"{option.Name} must be a whole number, not \"{text}\"");
        // This null never reaches Run as "not given": the error added above makes Main return 2
        // first.
        return null;
    };

    private static string DefaultDataDir()
    {
        // DoNotVerify gives the path even when the folder does not exist yet; without it a new
        // user account could get an empty string here.
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // An empty result stands for "no folder known", which Run refuses with a message naming
        // --data-dir.
        return string.IsNullOrEmpty(local) ? "" : Path.Combine(local, "Oddmind");
    }

    private static int Run(LaunchSettings s)
    {
        // Comes before GetFullPath, which throws on an empty path, and writes to the console
        // because no log exists yet. An empty --data-dir value ends here too.
        if (string.IsNullOrWhiteSpace(s.DataDir))
        {
            Console.Error.WriteLine("error: no per-user data folder is known on this system; pass --data-dir DIR");
            return 2;
        }
        var dataDir = Path.GetFullPath(s.DataDir);
        Application.Reset();
        // Held until Run returns. Using declarations are disposed in reverse order, so the log
        // declared after it closes while the folder is still locked.
        using var folderLock = DataFolderLock.TryAcquire(dataDir, s.Language == "zh", out var folderProblem);
        // Without the folder the log goes to the console only: log.txt may be another copy's.
        using var log = new HostLog(folderLock is null ? null : Path.Combine(dataDir, "log.txt"));
        log.Install();
        log.CaptureRaylib();
        // There is no return in this branch: the failure is handed to Application, and the run
        // goes on to build and run the host.
        if (folderProblem is not null)
        {
            Log.Error("data folder: " + folderProblem);
            Application.Fail(StartUpFailure.Message(s.Language == "zh", folderProblem, dataDir), StartUpFailure.BadDataFolder);
        }

        string assets;
        try { assets = Assets.Root; }
        catch (DirectoryNotFoundException ex)
        {
            Log.Error($"assets: {ex.Message}");
            return 2;
        }

        IScriptedInput? script = null;
        if (s.InputFile is { } inputFile)
        {
            // Checked first because .NET reports a folder opened as a file as denied access, which
            // would hide the real mistake.
            if (Directory.Exists(inputFile))
            {
                Log.Error($"input: {Path.GetFullPath(inputFile)} is a folder, not a touch script");
                return 2;
            }
            try { script = EngineScriptedInput.Load(inputFile); }
            catch (Exception ex) when (ex is FormatException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"input: {ex.Message}");
                return 2;
            }
        }

        // ShowPanelEntry builds the path of its own preview save from this value, so it must be
        // set before host.Run.
        Application.persistentDataPath = dataDir;
        Application.dataPath = assets;
        // The build packs the tables into the bundle folder beside the program.
        Application.streamingAssetsPath = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
        Application.systemLanguage = s.Language == "zh" ? SystemLanguage.ChineseSimplified : SystemLanguage.English;
        Application.isEditor = s.Editor;
        Application.platform = CurrentPlatform(s.Editor);

        // The seed goes into the log line below, so a run can be repeated by passing it back with
        // --seed.
        var seed = s.Seed ?? Environment.TickCount;
        Rand.Seed(seed);
        Log.Info($"Oddmind: data {dataDir}, assets {assets}, language {s.Language}, seed {seed}" + (s.Editor ? ", editor mode" : ""));

        // Null for a normal run. When set, it switches the host options below to a fixed frame
        // time, no vertical sync and a target of 0 in place of 60 frames a second.
        var bench = s.FrameBenchDir is { } benchDir ? new FrameBench(Path.GetFullPath(benchDir)) : null;
        var host = new DesktopHost(new HostOptions
        {
            DataDir = dataDir,
            AssetsRoot = assets,
            Frames = s.Frames,
            ScreenshotPath = s.Screenshot is null ? null : Path.GetFullPath(s.Screenshot),
            ScreenshotEvery = s.ScreenshotEvery,
            Script = script,
            ArtReadCache = ArtReadCacheDir(),
            FrameDrawn = bench is null ? null : bench.FrameDrawn,
            FixedFrameTime = bench is not null,
            VSync = bench is null,
            TargetFps = bench is null ? 60 : 0,
        });
        // This branch returns before an entry is chosen, so --show-level, --show-panel,
        // --show-prefab, --play and --demo-ad have no effect together with --frame-bench.
        if (bench is not null)
        {
            bench.Attach(host);
            var code = host.Run(bench.Entry(Game(assets)));
            // A run without a report must not look like a success: code 0 becomes 1, and another
            // code is kept.
            if (bench.Report is not { } report) return code == 0 ? 1 : code;
            Console.Write(report);
            Directory.CreateDirectory(Path.GetFullPath(s.FrameBenchDir!));
            File.WriteAllText(Path.Combine(Path.GetFullPath(s.FrameBenchDir!), "frame-bench.txt"), report);
            return code;
        }
        // The first match wins: with both --show-level and --play 5, the level view is shown and
        // --play is ignored. An empty --show-prefab list falls through to the next case.
        IGameEntry entry =
            s.ShowLevel is { } level ? new ShowLevelEntry(level) :
            s.ShowPanel is { } panel ? new ShowPanelEntry(panel) :
            s.ShowPrefab is { Count: > 0 } prefabs ? new PrefabPreviewEntry(prefabs, dataDir, s.TablesDir ?? Path.Combine(assets, "Tables"), s.SaveWrites, s.OpeningShow) :
            s.Play is { } number ? new PlayLevelEntry(Game(assets), number) :
            Game(assets);
        // Wraps whichever entry was chosen; the wrapper starts that entry first and shows the ad
        // after it.
        if (s.DemoAd) entry = new WithDemoAd(entry);
        return host.Run(entry);
    }

    /// <summary>The per-user cache folder of read art (shared by every data folder), or null when the system names none.</summary>
    private static string? ArtReadCacheDir()
    {
        // XDG_CACHE_HOME comes first on every system, then ~/.cache outside Windows, then the
        // local application data folder. With a home of /home/me and no variable set, the result
        // is /home/me/.cache/Oddmind/art.
        var root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(root) && !OperatingSystem.IsWindows())
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            if (!string.IsNullOrEmpty(home)) root = Path.Combine(home, ".cache");
        }
        // Reached on Windows, or elsewhere when no home folder is known. On Windows the art then
        // lies in an "art" folder inside the default data folder.
        if (string.IsNullOrEmpty(root))
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return string.IsNullOrEmpty(root) ? null : Path.Combine(root, "Oddmind", "art");
    }

    /// <summary>
    /// Makes a new game at each call; the plain start, --play and the frame bench share it so that
    /// all use the same tables folder.
    /// </summary>
    private static IGameEntry Game(string assets) => new OddmindGame { EditorTablesFolder = Path.Combine(assets, "Tables") };

    /// <summary>
    /// A system that is neither Windows nor macOS counts as Linux.
    /// </summary>
    private static RuntimePlatform CurrentPlatform(bool editor)
    {
        if (OperatingSystem.IsWindows()) return editor ? RuntimePlatform.WindowsEditor : RuntimePlatform.WindowsPlayer;
        if (OperatingSystem.IsMacOS()) return editor ? RuntimePlatform.OSXEditor : RuntimePlatform.OSXPlayer;
        return editor ? RuntimePlatform.LinuxEditor : RuntimePlatform.LinuxPlayer;
    }
}
