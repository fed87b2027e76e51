/*
 * Checks how a RigidBody turns velocity and gravity into movement in the world that UiTestWorld
 * supplies. A test makes a body, sets its fields, advances time with Step and compares positions.
 * The expected numbers imply a quarter of a second per step, so Step(4) covers one second.
 */
using System.Numerics;

namespace Engine.Tests;

[Collection(UiTestCollection.Name)]
public class RigidBodyTests : UiTestWorld
{
    private RigidBody Body(Vector3 at, Transform? parent = null)
    {
        var go = new GameObject("body", parent);
        go.transform.localPosition = at;
        return go.AddComponent<RigidBody>();
    }

    [Fact]
    public void Without_gravity_it_rests_until_given_a_velocity_and_then_moves_in_world_space()
    {
        var parent = new GameObject("parent");
        parent.transform.localScale = new Vector3(2, 2, 1);
        var b = Body(Vector3.Zero, parent.transform);
        Step(4);
        Assert.Equal(Vector3.Zero, b.transform.position);
        b.velocity = new Vector3(100, 40, 0);
        Step(4);
        Assert.Equal(new Vector3(100, 40, 0), b.transform.position);
        // The parent's scale of 2 halves the distance in local space.
        Assert.Equal(new Vector3(50, 20, 0), b.transform.localPosition);
    }

    [Fact]
    public void Gravity_speeds_the_fall_only_while_on_and_stops_with_time()
    {
        var b = Body(Vector3.Zero);
        b.useGravity = true;
        b.gravity = new Vector3(0, -100, 0);
        Step(2);                                   // v -25 then -50: fell 6.25 + 12.5
        Assert.Equal(-18.75f, b.transform.position.Y, 3);
        Assert.Equal(-50f, b.velocity.Y, 3);
        // The speed stays at -50, so one more step adds -12.5 and gives -31.25; the steps at time
        // scale 0 add nothing.
        b.useGravity = false;
        Step(1);
        Assert.Equal(-50f, b.velocity.Y, 3);
        Time.timeScale = 0;
        Step(4);
        Assert.Equal(-31.25f, b.transform.position.Y, 3);
    }
}
