using System.Numerics;
using Engine;

namespace Game.Tests.Demo;

/// <summary>
/// The input demo the README points at: the script that drags its star and spreads its cloud in the
/// window does the same headless, on the shipped template.
/// </summary>
public sealed class InputDemoTests
{
    private const string Script = """
        frame 40 down -250 400
        frame 41-70 move 250 300
        frame 75 up
        frame 90 down -60 -300
        frame 90 down 60 -300 finger 1
        frame 91-130 move -300 -300
        frame 91-130 move 300 -300 finger 1
        frame 140 up
        frame 140 up finger 1
        """;

    [Fact]
    public void The_scripted_drag_moves_the_star_and_the_spread_grows_the_cloud_to_its_limit()
    {
        EventManager.ClearAllHandlers();
        using var host = new HeadlessHost(new HeadlessHostOptions { ComponentAssemblies = new[] { typeof(MultiTouchManager).Assembly } });
        var root = new GameObject("UI Root", null, host.World);
        root.AddComponent<UIRoot>();
        new GameObject("MultiTouchManager", root.transform, host.World).AddComponent<MultiTouchManager>();
        var demo = host.World.Instantiate("Prefab/Demo/InputDemo", root.transform);
        var star = demo.transform.Find("Star")!;
        var cloud = demo.transform.Find("Cloud")!;

        host.Play(InputScript.Parse(Script));
        host.RunFrames(20);

        Assert.True(Vector2.Distance(new Vector2(250, 300), new Vector2(star.position.X, star.position.Y)) < 2f,
            $"star ended at {star.position}");
        Assert.Equal(2.5f, cloud.localScale.X, 2);
        Assert.Empty(host.Errors);
    }
}
