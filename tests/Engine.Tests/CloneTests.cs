/*
 * Checks what World.Clone and GameObject.Instantiate copy, what they redirect into the copy and
 * what they leave shared. BuildOriginal makes one small tree, Button with children Icon and
 * Hidden, and fills its Cloned component with references of many kinds. Each test clones that tree
 * and compares the two sides, or reads Journal for the lifecycle calls the probes wrote. Journal
 * is emptied before the step under test, so only that step's calls are compared.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>Cloning a live object: a deep copy whose references inside the copy point to the copy.</summary>
public class CloneTests : EngineTest
{
    /// <summary>
    /// Stands for an object outside the cloned tree. BuildOriginal sets it, so it is null until a
    /// test has called that method.
    /// </summary>
    private GameObject _outside = null!;

    private GameObject BuildOriginal()
    {
        _outside = new GameObject("Elsewhere");
        // Hidden is inactive and its probe is also disabled, so that the two flags can be checked
        // separately after cloning.
        var root = Make("""
            { "name": "Button", "pos": [10, 20], "components": [{ "type": "HookProbe" }, { "type": "Cloned" }],
              "children": [
                { "name": "Icon", "components": [{ "type": "HookProbe" }, { "type": "Sprite", "spriteName": "Art/icon", "width": 64 }] },
                { "name": "Hidden", "active": false, "components": [{ "type": "HookProbe", "enabled": false }] },
              ] }
            """);
        var c = root.GetComponent<Cloned>()!;
        var icon = Child(root, "Icon");
        c.mInside = icon;
        c.mInsideTransform = icon.transform;
        c.mInsideProbe = icon.GetComponent<HookProbe>();
        c.mOutside = _outside;
        // One list mixes a child, an outside object and the root itself, so a clone must decide
        // for each element: the child and the root are redirected, the outsider is kept.
        c.mList = new List<GameObject> { icon, _outside, root };
        c.mArray = new[] { 1, 2, 3 };
        c.mByName = new Dictionary<string, GameObject> { ["icon"] = icon };
        c.mKey = new CloneKey { time = 1, value = 2, owner = icon };
        c.mService = new SharedService();
        // This delegate's target is the component itself, so a clone has to bind it to the copied
        // component.
        c.onClick = c.Click;
        var outsideProbe = _outside.AddComponent<HookProbe>();
        // The lambda captures only a probe outside the tree, so its copy must still reach that
        // same probe.
        c.onOutside = () => outsideProbe.label = "called";
        c.SetPrivate(5);
        c.mOwned.Add(icon);
        // Building the tree already woke its probes. Clearing last leaves the journal with only
        // what the calling test causes.
        Journal.Clear();
        return root;
    }

    [Fact]
    public void A_clone_runs_Awake_and_OnEnable_inside_the_call_parent_first()
    {
        var original = BuildOriginal();
        var copy = GameObject.Instantiate(original);
        // Hidden is missing from the journal because it is inactive. Reading the journal straight
        // after the call, with no frame run, proves that the waking happens inside Instantiate.
        Assert.Equal("Button.Awake Button.OnEnable Icon.Awake Icon.OnEnable", Journal.Take());
        Assert.NotSame(original, copy);
        Assert.Equal("Button", copy.name);
        Assert.Equal(new Vector3(10, 20, 0), copy.transform.localPosition);
    }

    [Fact]
    public void References_inside_the_copy_point_to_the_copy_and_outside_ones_are_shared()
    {
        var original = BuildOriginal();
        var copy = World.Clone(original);
        var c = copy.GetComponent<Cloned>()!;
        var icon = Child(copy, "Icon");
        Assert.Same(icon, c.mInside);
        Assert.Same(icon.transform, c.mInsideTransform);
        Assert.Same(icon.GetComponent<HookProbe>(), c.mInsideProbe);
        Assert.Same(_outside, c.mOutside);
        // Element by element: the original's icon becomes the copy's icon, the outsider stays, and
        // the original root becomes the copy's root.
        Assert.Equal(new[] { icon, _outside, copy }, c.mList);
        Assert.Same(icon, c.mByName["icon"]);
        // The SharedService instance is kept by reference, unlike the CloneKey data object, which
        // the next test expects to be duplicated.
        Assert.Same(original.GetComponent<Cloned>()!.mService, c.mService);
        // BuildOriginal set this through SetPrivate(5), so the value shows that the component's
        // private state is carried over too.
        Assert.Equal(5, c.Clicks);
    }

    [Fact]
    public void Containers_and_game_data_are_copies_not_shared()
    {
        var original = BuildOriginal();
        var copy = World.Clone(original);
        var a = original.GetComponent<Cloned>()!;
        var b = copy.GetComponent<Cloned>()!;
        Assert.NotSame(a.mList, b.mList);
        Assert.NotSame(a.mOwned, b.mOwned);
        Assert.Equal(new[] { Child(copy, "Icon") }, b.mOwned);
        Assert.NotSame(a.mArray, b.mArray);
        // Writes to the copy and then reads the original, which must still hold its first value,
        // 1.
        b.mArray[0] = 99;
        Assert.Equal(1, a.mArray[0]);
        Assert.NotSame(a.mKey, b.mKey);
        Assert.Equal((1f, 2f), (b.mKey!.time, b.mKey.value));
        // The redirection reaches into nested data: the copied key's owner is the copy's icon, not
        // the original's.
        Assert.Same(Child(copy, "Icon"), b.mKey.owner);
        Assert.Equal("Art/icon", Child(copy, "Icon").GetComponent<Sprite>()!.spriteName);
        Assert.Equal(64, Child(copy, "Icon").GetComponent<Sprite>()!.width);
    }

    [Fact]
    public void A_delegate_to_a_copied_component_calls_the_copy()
    {
        var original = BuildOriginal();
        var copy = World.Clone(original);
        var a = original.GetComponent<Cloned>()!;
        var b = copy.GetComponent<Cloned>()!;
        // Both counters start at 5. Calling the copy's delegate must raise only the copy's, giving
        // 5 and 6.
        b.onClick!();
        Assert.Equal((5, 6), (a.Clicks, b.Clicks));
        // Calling through the copy changes the outside probe, since the captured object was not
        // part of the cloned tree.
        b.onOutside!();
        Assert.Equal("called", _outside.GetComponent<HookProbe>()!.label);
    }

    [Fact]
    public void Active_flags_and_enabled_flags_are_kept()
    {
        var original = BuildOriginal();
        var copy = World.Clone(original);
        // Drops the entries written while cloning, so that the last check sees only what
        // activating Hidden causes.
        Journal.Clear();
        var hidden = Child(copy, "Hidden");
        Assert.False(hidden.activeSelf);
        Assert.False(hidden.GetComponent<HookProbe>()!.enabled);
        hidden.SetActive(true);
        // Activation runs Awake, but OnEnable stays out because the probe itself is still
        // disabled.
        Assert.Equal("Hidden.Awake", Journal.Take());
    }

    [Fact]
    public void An_inactive_original_gives_an_inactive_copy_that_wakes_when_activated()
    {
        var original = BuildOriginal();
        // Deactivating the root may itself write to the journal, so the journal is cleared after
        // this and before cloning.
        original.SetActive(false);
        Journal.Clear();
        var parent = new GameObject("Overlay");
        var copy = World.Clone(original, parent.transform);
        // Nothing has run yet: Awake is held back while the copy is inactive, even though its
        // parent is active.
        Assert.Equal("", Journal.Take());
        Assert.Same(parent.transform, copy.transform.parent);
        copy.SetActive(true);
        // Waking late gives the same calls in the same order as cloning an active original, again
        // without Hidden.
        Assert.Equal("Button.Awake Button.OnEnable Icon.Awake Icon.OnEnable", Journal.Take());
    }

    [Fact]
    public void The_original_is_left_untouched_and_a_destroyed_one_cannot_be_cloned()
    {
        var original = BuildOriginal();
        var copy = World.Clone(original);
        Assert.Same(Child(original, "Icon"), original.GetComponent<Cloned>()!.mInside);
        // The count is Icon plus Hidden, so inactive children are copied as well.
        Assert.Equal(2, copy.transform.childCount);
        GameObject.Destroy(original);
        // A frame passes between Destroy and the attempt, so the test fixes the behaviour once
        // that frame is over, not at the moment of the call.
        Host.RunFrame();
        Assert.Throws<InvalidOperationException>(() => World.Clone(original));
    }
}
