/*
 * Builds a world without a window and times one step of it and, separately, the collecting of its
 * widgets. Setup fills the world and advances it ten steps, so both benchmarks start from a scene
 * already running. They share that world, and each call of Frame moves it on by 1/60 s.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>One headless frame of a busy scene: 500 widgets, 100 of them tweening in a loop.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World();
        World.Current = _world;
        Time.Reset();
        var root = new GameObject("Root");
        root.AddComponent<UIRoot>();
        root.AddComponent<Panel>();
        for (var i = 0; i < 500; i++)
        {
            var go = new GameObject("W" + i, root.transform);
            // Twenty columns 50 apart and rows 70 apart: i = 45 is column 5, row 2, at (-250,
            // -760).
            go.transform.localPosition = new Vector3(i % 20 * 50 - 500, i / 20 * 70 - 900, 0);
            if (i % 5 == 0)
            {
                var label = go.AddComponent<Label>();
                label.text = "标签 " + i;
            }
            else
            {
                var sprite = go.AddComponent<Sprite>();
                sprite.spriteName = "UI/coin_icon";
                sprite.depth = i;
            }
            if (i < 100)
            {
                // Durations run from 1.0 to 1.6 s, and ping-pong keeps the tweens moving however
                // many frames are measured.
                var tween = TweenPosition.Begin(go, 1f + i % 7 * 0.1f, go.transform.localPosition + new Vector3(40, 40, 0));
                tween.style = TweenStyle.PingPong;
            }
        }
        _world.AddService(new UIEventSystem(_world));
        for (var i = 0; i < 10; i++) _world.Step(1 / 60f);
    }

    [Benchmark]
    public void Frame() => _world.Step(1 / 60f);

    [Benchmark]
    public int DrawOrder()
    {
        var list = new List<Widget>();
        WidgetOrder.Collect(_world, list);
        return list.Count;
    }
}
