using System.Numerics;

namespace Engine.Tests;

/// <summary>
/// The UI tests share the engine's static state (clocks, screen, input, log), so they run by
/// themselves, after the parallel tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UiTestCollection
{
    public const string Name = "UI and tweens (engine globals)";
}

/// <summary>A fresh world on a 1080 x 1920 screen with the log captured; restores the globals afterwards.</summary>
public abstract class UiTestWorld : IDisposable
{
    private readonly Action<LogLevel, string> _oldSink;
    protected readonly World world;
    protected readonly List<(LogLevel Level, string Text)> logs = new();

    protected UiTestWorld()
    {
        Time.Reset();
        Input.Reset();
        Screen.SetSize(1080, 1920);
        _oldSink = Log.Sink;
        Log.Sink = (level, text) => { lock (logs) logs.Add((level, text)); };
        world = new World();
        World.Current = world;
    }

    public virtual void Dispose()
    {
        world.DestroyAll();
        Input.Reset();
        Screen.SetSize(1080, 1920);
        Time.Reset();
        Log.Sink = _oldSink;
    }

    protected void Step(int frames = 1, float dt = 0.25f)
    {
        for (var i = 0; i < frames; i++) world.Step(dt);
    }

    protected IEnumerable<string> Errors => logs.Where(static l => l.Level == LogLevel.Error).Select(static l => l.Text);

    protected static T AddWidget<T>(string name, Transform? parent, int width, int height, Vector3 position,
        bool hitBox = true, int depth = 0, Pivot pivot = Pivot.Center) where T : Widget, new()
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        var w = go.AddComponent<T>();
        w.width = width;
        w.height = height;
        w.depth = depth;
        w.pivot = pivot;
        if (hitBox) go.AddComponent<HitBox>();
        return w;
    }

    protected static Sprite AddSprite(string name, Transform? parent, int width, int height, Vector3 position,
        bool hitBox = true, int depth = 0, Pivot pivot = Pivot.Center) =>
        AddWidget<Sprite>(name, parent, width, height, position, hitBox, depth, pivot);

    /// <summary>Screen pixels of a world point on the current projection.</summary>
    protected static Vector2 ScreenOf(float worldX, float worldY)
    {
        var s = UIProjection.WorldToScreen(new Vector3(worldX, worldY, 0));
        return new Vector2(s.X, s.Y);
    }
}
