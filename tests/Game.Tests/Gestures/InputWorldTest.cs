using Game.Tests.Core;
using System.Numerics;
using Engine;

namespace Game.Tests.Gestures;

/// <summary>
/// A fresh world with the touch manager alive, a 1080 x 1920 screen (one pixel per UI unit, world
/// origin at screen point (540, 960)) and a silent bus; every static is reset again afterwards.
/// Frames are fed through the engine's input exactly as the host feeds them.
/// </summary>
[Collection(StaticsCollection.Name)]
public abstract class InputWorldTest : IDisposable
{
    protected const float Dt = 1f / 60f;

    protected readonly World World;
    protected readonly MultiTouchManager Touch;

    protected InputWorldTest()
    {
        ResetStatics();
        World = new World();
        World.Current = World;
        Time.Reset();
        Engine.Input.Reset();
        Screen.SetSize(1080, 1920);
        Touch = new GameObject("MultiTouch").AddComponent<MultiTouchManager>();
    }

    public void Dispose()
    {
        World.DestroyAll();
        ResetStatics();
        Engine.Input.Reset();
        Time.Reset();
        Screen.SetSize(1080, 1920);
        World.Current = new World();
        GC.SuppressFinalize(this);
    }

    private static void ResetStatics()
    {
        EventManager.ClearAllHandlers();
        MultiTouchManager.ResetForTests();
        TuoLuoYi.ResetForTests();
        AdsManager.Instance = null;
        SoundManager.mInstance = null;
    }

    /// <summary>One frame with these touches down (screen pixels).</summary>
    protected void Frame(params Vector2[] touches) => FrameDt(Dt, touches);

    protected void FrameDt(float dt, params Vector2[] touches)
    {
        Engine.Input.SetFrame(touches);
        World.Step(dt);
    }

    /// <summary>Frames that move one finger in equal steps from <paramref name="from"/> to <paramref name="to"/> (excluding from).</summary>
    protected void Slide(Vector2 from, Vector2 to, int steps, params Vector2[] others)
    {
        for (var i = 1; i <= steps; i++)
            Frame([Vector2.Lerp(from, to, i / (float)steps), .. others]);
    }

    protected static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Screen point of a world point on the 1080 x 1920 test screen.</summary>
    protected static Vector2 ScreenOf(float worldX, float worldY) => new(worldX + 540, worldY + 960);

    /// <summary>A sprite on its own object, centred at the world point of <paramref name="screen"/>.</summary>
    protected Sprite Widget(string name, Vector2 screen, int width = 200, int height = 200, int depth = 0)
    {
        var go = new GameObject(name);
        go.transform.position = UiSpace.ScreenToWorld(screen);
        var w = go.AddComponent<Sprite>();
        w.width = width;
        w.height = height;
        w.depth = depth;
        return w;
    }

    /// <summary>A component on the widget's object, its template fields set before it comes alive.</summary>
    protected T Gesture<T>(Sprite widget, Action<T>? template = null) where T : Component, new()
    {
        var go = widget.gameObject;
        go.SetActive(false);
        var c = go.AddComponent<T>();
        template?.Invoke(c);
        go.SetActive(true);
        return c;
    }

    protected int RegistrationsOf(Widget w) => Touch.mWidgetPressInfoList.Count(i => ReferenceEquals(i.mWidget, w));
}
