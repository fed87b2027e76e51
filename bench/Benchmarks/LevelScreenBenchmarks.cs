using BenchmarkDotNet.Attributes;
using Engine;

/// <summary>
/// The real first scene, headless: loading a level template into the level screen (the whole swap
/// through the level base contract, titles included, and the frame that removes the old level), and one
/// frame of the level screen with that level. Every level template under assets/Prefab/Levels is measured,
/// and a synthetic 80-object level besides, so the numbers exist before any real level does.
/// </summary>
[MemoryDiagnoser]
public class LevelScreenBenchmarks
{
    private const int SyntheticIndex = 99999;

    private string _assets = "";
    private HeadlessHost _host = null!;
    private GameScene _screen = null!;

    [ParamsSource(nameof(Levels))]
    public int Index { get; set; }

    public static IEnumerable<int> Levels()
    {
        foreach (var path in Assets.List("Prefab/Levels", TemplateLoader.Extension))
            if (int.TryParse(path[(path.LastIndexOf("Level", StringComparison.Ordinal) + 5)..], out var index)) yield return index;
        yield return SyntheticIndex;
    }

    [GlobalSetup]
    public void Setup()
    {
        var source = Path.Combine(Assets.Root, "Prefab");
        _assets = Directory.CreateTempSubdirectory("oddmind-bench-levels-").FullName;
        foreach (var file in Directory.EnumerateFiles(source, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_assets, "Prefab", Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Directory.CreateDirectory(Path.Combine(_assets, "Prefab", "Levels"));
        File.WriteAllText(Path.Combine(_assets, "Prefab", "Levels", $"Level{SyntheticIndex}.json"), SyntheticLevel());

        Log.Sink = static (_, _) => { };
        _host = new HeadlessHost(new HeadlessHostOptions { AssetsRoot = _assets, ComponentAssemblies = new[] { typeof(GameScene).Assembly } });
        GamePaths.DataFolder = _host.DataFolder;
        GamePaths.streamingAssetsPath = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
        GameBoot.Boot(_host.World);
        _host.RunFrame();

        var tables = GameResourse.GetInstance();
        tables.dicLevelIndexMode[1] = new GameResourse.LevelIndexConfig { levelNo = 1, levelIndex = Index };
        if (!tables.dicLevelMode.ContainsKey(Index))
            tables.dicLevelMode[Index] = new GameResourse.LevelConfig { levelNo = Index, levelname = "基准关卡", levelname2 = "", levelnotice = "", levelnotice2 = "", levelending = "" };
        GameScene.mCurrentLevelNo = 1;
        GameScene.mCurrentLevelIndex = Index;
        EventManager.InvokeShowGameScene();
        _screen = GameScene.mInstance!;
        _host.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Assets.Root = null!;
        Directory.Delete(_assets, recursive: true);
    }

    [Benchmark]
    public void LoadLevel()
    {
        _screen.SetLevelData(false, false);
        _host.RunFrame();
    }

    [Benchmark]
    public void Frame() => _host.RunFrame();

    /// <summary>A level root with a background and 8 groups of 9 sprites and a label, some of them tweened.</summary>
    private static string SyntheticLevel()
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("{ \"components\": [{ \"type\": \"LevelBase\" }], \"children\": [\n");
        sb.Append("  { \"name\": \"Bg\", \"components\": [{ \"type\": \"Sprite\", \"spriteName\": \"UI/white\", \"width\": 1080, \"height\": 1400 }] }");
        for (var g = 0; g < 8; g++)
        {
            sb.Append($",\n  {{ \"name\": \"G{g}\", \"pos\": [{g * 120 - 420}, 0], \"components\": [{{ \"type\": \"Label\", \"text\": \"{g}\" }}], \"children\": [");
            for (var i = 0; i < 9; i++)
            {
                var tween = i % 3 == 0 ? $", {{ \"type\": \"TweenRotation\", \"to\": [0, 0, 360], \"duration\": 2, \"style\": \"Loop\" }}" : "";
                sb.Append($"{(i > 0 ? "," : "")}\n    {{ \"name\": \"S{i}\", \"pos\": [0, {i * 100 - 400}], \"components\": [{{ \"type\": \"Sprite\", \"spriteName\": \"UI/star\", \"width\": 90, \"height\": 90, \"depth\": {i} }}, {{ \"type\": \"HitBox\" }}{tween}] }}");
            }
            sb.Append(" ] }");
        }
        sb.Append("\n] }\n");
        return sb.ToString();
    }
}
