using System.Text;
using BenchmarkDotNet.Attributes;
using Engine;

/// <summary>
/// Instantiating a template of 100 objects (a level-sized tree: sprites, labels, references),
/// from the parsed-file cache, and cloning the live result.
/// </summary>
[MemoryDiagnoser]
public class TemplateBenchmarks
{
    private string _folder = "";
    private World _world = null!;
    private TemplateLoader _loader = null!;
    private GameObject _live = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("oddmind-bench-").FullName;
        Directory.CreateDirectory(Path.Combine(_folder, "Prefab"));
        File.WriteAllText(Path.Combine(_folder, "Prefab", "Hundred.json"), HundredObjects());
        Assets.Root = _folder;
        Log.Sink = static (_, _) => { };
        _loader = new TemplateLoader();
        _world = new World { Factory = _loader };
        World.Current = _world;
        _live = _loader.Instantiate("Prefab/Hundred", null);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _world.DestroyAll();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public GameObject Instantiate100()
    {
        var go = _loader.Instantiate("Prefab/Hundred", null);
        Discard(go);
        return go;
    }

    [Benchmark]
    public GameObject Clone100()
    {
        var go = _loader.Clone(_live, null);
        Discard(go);
        return go;
    }

    /// <summary>Destroys at the end of a zero-length frame, as the game would, so the world stays small.</summary>
    private void Discard(GameObject go)
    {
        GameObject.Destroy(go);
        _world.Step(0);
    }

    /// <summary>A root, 9 groups, each with a label and 10 sprites (100 objects), the root referring to every group.</summary>
    private static string HundredObjects()
    {
        var sb = new StringBuilder();
        sb.Append("{ \"name\": \"Hundred\", \"components\": [{ \"type\": \"Panel\", \"depth\": 1 }], \"children\": [\n");
        for (var g = 0; g < 9; g++)
        {
            sb.Append($"  {{ \"name\": \"G{g}\", \"pos\": [{g * 100}, 0], \"components\": [{{ \"type\": \"Label\", \"text\": \"group {g}\", \"fontSize\": 32, \"color\": \"#ffcc00\" }}], \"children\": [\n");
            for (var i = 0; i < 10; i++)
                sb.Append($"    {{ \"name\": \"S{i}\", \"pos\": [0, {i * 50}], \"rot\": {i * 10}, \"scale\": 0.5, \"components\": [{{ \"type\": \"Sprite\", \"spriteName\": \"Art/b{i}\", \"width\": 80, \"height\": 80, \"depth\": {i} }}] }}{(i < 9 ? "," : "")}\n");
            sb.Append(g < 8 ? "  ] },\n" : "  ] }\n");
        }
        sb.Append("] }\n");
        return sb.ToString();
    }
}
