/*
 * Runs a bare World without a host, to check that Step reaches a component's hooks and that
 * first-frame hooks come in the right order. Both tests make their world current before creating
 * objects, because the GameObject constructor is given no world. The order test collects type
 * names in a static list, which it clears before use.
 */
using Engine;

namespace Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void A_world_steps_a_component()
    {
        var world = new World();
        World.Current = world;
        var go = new GameObject("a");
        var c = go.AddComponent<Counter>();
        world.Step(0.016f);
        world.Step(0.016f);
        Assert.Equal(2, c.Updates);
    }

    private sealed class Counter : Component
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }
}

public class StartOrderTests
{
    [Fact]
    public void First_frame_hooks_follow_the_start_order_then_the_enable_order()
    {
        var world = new World();
        World.Current = world;
        Time.Reset();
        StartLog.Clear();
        var go = new GameObject("a");
        go.AddComponent<PlainA>();
        go.AddComponent<Late>();
        go.AddComponent<Early>();
        go.AddComponent<PlainB>();
        world.Step(0.016f);
        // Types without the attribute rank as 0, between -10 and 10, and keep the order in which
        // they were added.
        Assert.Equal(new[] { "Early", "PlainA", "PlainB", "Late" }, StartLog);
    }

    private static readonly List<string> StartLog = new();

    private class Logged : Component
    {
        /// <summary>
        /// GetType gives the derived type, so one override serves the four classes.
        /// </summary>
        protected internal override void Start() => StartLog.Add(GetType().Name);
    }

    private sealed class PlainA : Logged { }
    private sealed class PlainB : Logged { }
    [StartOrder(-10)] private sealed class Early : Logged { }
    [StartOrder(10)] private sealed class Late : Logged { }
}
