/*
 * Places colliders in a test world, moves or switches them between calls to Step, and checks which
 * contacts their objects hear. Body builds an object with a collider and a ContactLog; tests add
 * an ExitLog or StayLog where partings or lasting contacts matter. The geometry tests call
 * Overlaps directly and need no step, whereas the handler tests depend on Step to run the contact
 * check, so a position must be set before the step that should notice it.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, so this class takes turns with
/// the others that carry this name.
/// </summary>
[Collection(UiTestCollection.Name)]
public class TriggerContactTests : UiTestWorld
{
    /// <summary>Writes down every contact its object hears, naming the other object.</summary>
    private sealed class ContactLog : Component, ITriggerHandler
    {
        public readonly List<string> heard = new();
        public Action<Collider>? onContact;

        public void OnTriggerEnter(Collider other)
        {
            // The name is recorded before onContact runs, so a callback that throws or destroys
            // the other object still leaves its entry in the list.
            heard.Add(other.gameObject.name);
            onContact?.Invoke(other);
        }
    }

    /// <summary>Writes down every parting its object hears, naming the other object.</summary>
    private sealed class ExitLog : Component, ITriggerExitHandler
    {
        public readonly List<string> left = new();

        public void OnTriggerExit(Collider other) => left.Add(other.gameObject.name);
    }

    /// <summary>Writes down, check by check, every collider its object is still touching.</summary>
    private sealed class StayLog : Component, ITriggerStayHandler
    {
        public readonly List<string> stays = new();

        public void OnTriggerStay(Collider other) => stays.Add(other.gameObject.name);
    }

    /// <summary>
    /// The defaults give a box and a circle the same reach of 50 along the axes, so tests can swap
    /// shapes without changing distances. The ContactLog is returned instead of the object, which
    /// remains reachable through either component.
    /// </summary>
    private static (Collider Collider, ContactLog Log) Body(string name, Vector2 at, ColliderShape shape = ColliderShape.Box,
        Vector2? size = null, float radius = 50, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at, 0);
        var c = go.AddComponent<Collider>();
        c.shape = shape;
        c.size = size ?? new Vector2(100, 100);
        c.radius = radius;
        return (c, go.AddComponent<ContactLog>());
    }

    [Theory]
    // boxes 100 wide: centres 100 apart touch at the edge, 101 apart do not
    [InlineData(ColliderShape.Box, ColliderShape.Box, 100, true)]
    [InlineData(ColliderShape.Box, ColliderShape.Box, 101, false)]
    [InlineData(ColliderShape.Circle, ColliderShape.Circle, 100, true)]
    [InlineData(ColliderShape.Circle, ColliderShape.Circle, 101, false)]
    [InlineData(ColliderShape.Circle, ColliderShape.Box, 100, true)]
    [InlineData(ColliderShape.Box, ColliderShape.Circle, 101, false)]
    public void Shapes_touch_up_to_their_edges(ColliderShape a, ColliderShape b, float apart, bool touch)
    {
        var (ca, _) = Body("a", Vector2.Zero, a);
        var (cb, _) = Body("b", new Vector2(apart, 0), b);
        // Asked from both sides, because mixed pairs must give the same answer whichever shape is
        // the caller.
        Assert.Equal(touch, ca.Overlaps(cb));
        Assert.Equal(touch, cb.Overlaps(ca));
    }

    [Fact]
    public void A_circle_near_a_box_corner_touches_only_within_its_radius()
    {
        var (box, _) = Body("box", Vector2.Zero);
        // On each axis the circle's centre is 30 beyond the corner at (50, 50), less than the
        // radius of 40, so comparing the axes separately would wrongly report a touch. The true
        // distance is the root of 30² + 30², which lies between 40 and 43.
        var (circle, _) = Body("circle", new Vector2(50 + 30, 50 + 30), ColliderShape.Circle, radius: 40);
        Assert.False(box.Overlaps(circle)); // corner 42.4 away
        circle.radius = 43;
        Assert.True(box.Overlaps(circle));
    }

    [Fact]
    public void Boxes_turn_and_scale_with_their_objects()
    {
        // Box a reaches up to y = 10 and the lower edge of b is at 50. Turned by 90 degrees, a
        // reaches y = 100 and covers b.
        var (a, _) = Body("a", Vector2.Zero, size: new Vector2(200, 20));
        var (b, _) = Body("b", new Vector2(0, 60), size: new Vector2(20, 20));
        Assert.False(a.Overlaps(b));
        a.transform.localEulerZ = 90; // the long side now points up
        Assert.True(a.Overlaps(b));
        a.transform.localEulerZ = 0;
        var parent = new GameObject("parent");
        // Six times the height lifts the top edge of a from 10 to 60, past the lower edge of b at
        // 50. The rotation is undone first, so the parent's scale alone accounts for the overlap.
        parent.transform.localScale = new Vector3(1, 6, 1);
        a.transform.SetParent(parent.transform, false);
        Assert.True(a.Overlaps(b));
    }

    [Fact]
    public void Both_objects_hear_a_contact_once_when_it_begins_and_again_after_they_part()
    {
        var (_, swimmer) = Body("swimmer", new Vector2(300, 0));
        var (croc, crocLog) = Body("croc", Vector2.Zero);
        Step();
        Assert.Empty(crocLog.heard);

        // The centres are now 50 apart, well inside the 100 at which the boxes touch. Three steps
        // with a single entry show that a lasting contact is not announced again.
        croc.transform.localPosition = new Vector3(250, 0, 0);
        Step(3);
        Assert.Equal(["swimmer"], crocLog.heard);
        Assert.Equal(["croc"], swimmer.heard);

        // This step must run while the boxes are 300 apart. Without it the croc would go from one
        // touching position to another and no new contact would begin.
        croc.transform.localPosition = Vector3.Zero;
        Step();
        croc.transform.localPosition = new Vector3(280, 0, 0);
        Step();
        Assert.Equal(["swimmer", "swimmer"], crocLog.heard);
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_take_no_part_and_a_fresh_enable_touches_anew()
    {
        var (a, aLog) = Body("a", Vector2.Zero);
        var (b, _) = Body("b", new Vector2(10, 0));
        Step();
        Assert.Single(aLog.heard);

        // The step in between lets a check run while b is off. Once it is back on, the pair counts
        // as new although neither object moved, so the count rises to 2.
        b.enabled = false;
        Step();
        b.enabled = true;
        Step();
        Assert.Equal(2, aLog.heard.Count);

        b.gameObject.SetActive(false);
        Step();
        Assert.Equal(2, aLog.heard.Count);
        // The collider of a goes off before b returns, so the pair overlaps again with one side
        // still missing and the count stays at 2.
        a.enabled = false;
        b.gameObject.SetActive(true);
        Step();
        Assert.Equal(2, aLog.heard.Count);
    }

    [Fact]
    public void A_handler_that_destroys_the_other_object_stops_its_own_contacts_and_a_throwing_one_ends_only_itself()
    {
        var (_, hunter) = Body("hunter", Vector2.Zero);
        var (_, prey) = Body("prey", new Vector2(20, 0));
        // A second log on the same object shows that handlers fail separately: hunter and thrower
        // each record the prey, whatever the other one does.
        var thrower = hunter.gameObject.AddComponent<ContactLog>();
        thrower.onContact = _ => throw new InvalidOperationException("boom");
        hunter.onContact = other => GameObject.Destroy(other.gameObject);
        Step(2);

        Assert.Equal(["prey"], hunter.heard);
        Assert.Equal(["prey"], thrower.heard);
        // The prey still hears the hunter although the hunter's callback asked for its
        // destruction. The second step then runs a check after that destruction and adds no entry
        // to the lists.
        Assert.Equal(["hunter"], prey.heard);
        Assert.Single(Errors, e => e.Contains("boom"));
        Assert.True(prey.IsDestroyed);
    }

    [Fact]
    public void Disabled_handlers_are_not_told()
    {
        var (_, a) = Body("a", Vector2.Zero);
        Body("b", Vector2.Zero);
        // Switches off the log component and leaves the collider on, so the shapes still overlap
        // and only the telling is suppressed.
        a.enabled = false;
        Step();
        Assert.Empty(a.heard);
    }

    [Fact]
    public void Parting_is_heard_once_by_both_objects_when_the_shapes_part_but_not_when_one_is_switched_off()
    {
        var (drop, dropEnter) = Body("drop", new Vector2(0, 200), size: new Vector2(20, 20));
        var (hole, _) = Body("hole", Vector2.Zero);
        var dropExit = drop.gameObject.AddComponent<ExitLog>();
        var holeExit = hole.gameObject.AddComponent<ExitLog>();

        // The half heights are 10 and 50, so the shapes touch while y is within 60 of the hole.
        // The drop is outside at 100, inside at 40, 0 and -40, and outside from -100 on, which
        // makes one enter and one exit.
        foreach (var y in new[] { 100f, 40f, 0f, -40f, -100f, -200f })
        {
            drop.transform.localPosition = new Vector3(0, y, 0);
            Step();
        }
        Assert.Equal(["hole"], dropEnter.heard);
        Assert.Equal(["hole"], dropExit.left);
        Assert.Equal(["drop"], holeExit.left);

        // Switched off or destroyed inside the hole: the drop never left it.
        drop.transform.localPosition = Vector3.Zero;
        Step();
        // The drop is in contact when it is switched off, and again when it is destroyed below.
        // Neither may add to holeExit, whose single entry dates from the fall through the hole.
        drop.enabled = false;
        Step();
        drop.enabled = true;
        Step();
        GameObject.Destroy(drop.gameObject);
        Step(2);
        Assert.Equal(["drop"], holeExit.left);
    }

    [Fact]
    public void A_lasting_contact_is_heard_on_every_check_from_its_begin_until_the_shapes_part()
    {
        var (meteor, _) = Body("yunshi", new Vector2(0, 200), ColliderShape.Circle, radius: 20);
        var (hole, _) = Body("hole", Vector2.Zero, ColliderShape.Circle);
        var meteorStay = meteor.gameObject.AddComponent<StayLog>();
        var holeStay = hole.gameObject.AddComponent<StayLog>();
        var heardPerCheck = new List<int>();
        // The radii 20 and 50 touch up to a distance of 70. Positions 60, 30, 0 and 0 therefore
        // give one call each, including the check on which the contact begins, and the repeated 0
        // shows that no movement is needed.
        foreach (var y in new[] { 200f, 60f, 30f, 0f, 0f, 200f, 200f })
        {
            meteor.transform.localPosition = new Vector3(0, y, 0);
            var before = holeStay.stays.Count;
            Step();
            heardPerCheck.Add(holeStay.stays.Count - before);
        }
        Assert.Equal([0, 1, 1, 1, 1, 0, 0], heardPerCheck);
        Assert.Equal(Enumerable.Repeat("hole", 4), meteorStay.stays);
        Assert.All(holeStay.stays, n => Assert.Equal("yunshi", n));
    }

    [Theory]
    [InlineData(ColliderShape.Circle)]
    [InlineData(ColliderShape.Box)]
    public void A_shape_scaled_down_to_nothing_touches_nothing_even_inside_another(ColliderShape shape)
    {
        var (meteor, _) = Body("yunshi", Vector2.Zero, shape, size: new Vector2(40, 40), radius: 20);
        var (hole, holeEnter) = Body("hole", Vector2.Zero);
        var holeExit = hole.gameObject.AddComponent<ExitLog>();
        Step();
        Assert.Equal(["yunshi"], holeEnter.heard);
        // At a hundredth of its size the meteor still has an extent of 0.2 to each side and must
        // keep touching. This separates a very small shape from one of exactly zero size.
        meteor.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        Step();
        Assert.True(meteor.Overlaps(hole));
        meteor.transform.localScale = Vector3.Zero;
        Step();
        Assert.False(meteor.Overlaps(hole));
        // Shrinking to nothing counts as a real parting and is heard, unlike switching the
        // collider off.
        Assert.Equal(["yunshi"], holeExit.left);
    }
}
