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
