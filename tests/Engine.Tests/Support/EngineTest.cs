namespace Engine.Tests;

/// <summary>A fresh headless host over a temporary assets folder, with this assembly's components known to templates.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Files = new TempAssets();
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            AssetsRoot = Files.Root,
            ComponentAssemblies = new[] { typeof(EngineTest).Assembly },
        });
        Journal.Clear();
    }

    protected TempAssets Files { get; }
    protected HeadlessHost Host { get; }
    protected World World => Host.World;

    /// <summary>Writes the template and instantiates it.</summary>
    protected GameObject Make(string json, Transform? parent = null, string path = "Prefab/Test")
    {
        Files.Write(path, json);
        return World.Instantiate(path, parent);
    }

    protected static GameObject Child(GameObject root, string path) =>
        root.transform.Find(path)?.gameObject ?? throw new Xunit.Sdk.XunitException($"no {path} under {root.name}");

    public virtual void Dispose()
    {
        Host.Dispose();
        Files.Dispose();
        Journal.Clear();
    }
}
