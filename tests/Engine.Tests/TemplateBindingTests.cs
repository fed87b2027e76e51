/*
 * Checks that JSON templates become object trees with the right transforms, components, values and
 * references. Most tests write a template through Make, which instantiates it in the host's world,
 * and then read fields of the Bound component, which has a member for many kinds of value. The
 * Level template serves several tests, so a change to it has to be matched in each of them. Make
 * writes to Prefab/Test unless told otherwise, which is why some tests instantiate that path
 * again. Parsed templates are cached by the host, so a rewritten file has no effect until the
 * cache is cleared.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>Templates build the tree they describe and bind every kind of value.</summary>
public class TemplateBindingTests : EngineTest
{
    /// <summary>
    /// Body and Hand both matter to the references: the root's Bound points at them although they
    /// come later in the text, so references can be resolved only once the tree exists. Hand is
    /// inactive and its Label disabled, and they must still be found. The type is written both as
    /// "Label" and as "Engine.Label", and both forms must resolve.
    /// </summary>
    private const string Level = """
        // A hand-written level: comments and trailing commas are fine.
        {
          "name": "Level12",
          "components": [{
            "type": "Bound",
            "mCount": 3, "mTicks": 638000000000000000, "mSpeed": 2.5, "mRatio": 0.25, "bOn": true,
            "mText": "你好", "mMood": "Sleepy", "mSides": "Left, Top",
            "mOffset": [10, -20], "mTarget": [1, 2], "mTint": "#ff800040", "mMaybe": 7,
            "mCounts": [1, 2, 3], "mWords": ["a", "b"],
            "mFirst": { "label": "start", "at": [5, 6], "pauses": [0.5], "marker": { "ref": "Body/Hand" } },
            "mPath": [{ "label": "p1" }, { "label": "p2", "at": [1, 1] }],
            "mRange": { "min": -1, "max": 1 },
            "mHand": { "ref": "Body/Hand" },
            "mHandTransform": { "ref": "Body/Hand" },
            "mHandSprite": { "ref": "Body/Hand" },
            "mAnyWidget": { "ref": "Body/Hand", "component": "Label" },
            "mSomething": { "ref": "Body", "component": "Bound" },
            "mItems": [{ "ref": "Body" }, { "ref": "Body/Hand" }, { "ref": "" }],
            "mPeer": { "ref": "Body" },
            "mSelf": { "ref": "" },
            "nSecret": 42,
            "Doubled": 8,
          }],
          "children": [
            { "name": "Body", "pos": [100, 200], "rot": 90, "scale": 2, "tag": "Player", "layer": 3,
              "components": [{ "type": "Bound", "mCount": 1 }],
              "children": [
                { "name": "Hand", "pos": [1, 2, 3], "scale": [0.5, 2], "active": false,
                  "components": [
                    { "type": "Sprite", "spriteName": "Art/Hand", "width": 120, "height": 80, "color": [1, 0, 0, 0.5], "pivot": "Left" },
                    { "type": "Engine.Label", "text": "hi", "fontSize": 30, "enabled": false },
                  ] },
              ] },
          ],
        }
        """;

    [Fact]
    public void A_template_builds_its_tree_with_names_flags_and_transforms()
    {
        var root = Make(Level);
        Assert.Equal("Level12", root.name);
        Assert.True(root.activeSelf);
        var body = Child(root, "Body");
        // Two numbers for a position leave z at 0.
        Assert.Equal(new Vector3(100, 200, 0), body.transform.localPosition);
        Assert.Equal(90, body.transform.localEulerZ);
        // A single number scales the three axes alike, while the pair [0.5, 2] on Hand leaves z at
        // 1.
        Assert.Equal(new Vector3(2, 2, 2), body.transform.localScale);
        Assert.Equal("Player", body.tag);
        Assert.Equal(3, body.layer);
        var hand = Child(root, "Body/Hand");
        Assert.False(hand.activeSelf);
        Assert.Equal(new Vector3(1, 2, 3), hand.transform.localPosition);
        Assert.Equal(new Vector3(0.5f, 2, 1), hand.transform.localScale);
        var sprite = hand.GetComponent<Sprite>()!;
        Assert.Equal(("Art/Hand", 120, 80, Pivot.Left), (sprite.spriteName, sprite.width, sprite.height, sprite.pivot));
        Assert.Equal(new Color(1, 0, 0, 0.5f), sprite.color);
        Assert.False(hand.GetComponent<Label>()!.enabled);
    }

    /// <summary>
    /// The count starts at 1 and covers only components of the wanted kind: nth 2 for a Sprite
    /// skips the Label in between and gives Art/Second. For mAnyWidget the field type is only
    /// Widget, so "component" narrows the kind to Label, of which the first is taken.
    /// </summary>
    [Fact]
    public void A_reference_with_nth_takes_that_component_of_its_kind()
    {
        var root = Make("""
            { "name": "L",
              "components": [{ "type": "Bound",
                "mHandSprite": { "ref": "Hand", "nth": 2 },
                "mAnyWidget": { "ref": "Hand", "component": "Label", "nth": 1 } }],
              "children": [{ "name": "Hand", "components": [
                { "type": "Sprite", "spriteName": "Art/First" },
                { "type": "Label", "text": "between" },
                { "type": "Sprite", "spriteName": "Art/Second" }] }] }
            """);
        var b = root.GetComponent<Bound>()!;
        Assert.Equal("Art/Second", b.mHandSprite!.spriteName);
        Assert.Equal("between", ((Label)b.mAnyWidget!).text);
    }

    [Fact]
    public void A_template_binds_values_of_every_kind()
    {
        var root = Make(Level);
        var b = root.GetComponent<Bound>()!;
        Assert.Equal((3, 638000000000000000L, 2.5f, 0.25, true, "你好"), (b.mCount, b.mTicks, b.mSpeed, b.mRatio, b.bOn, b.mText));
        // Enums are bound by name, and a comma-separated list combines flags: Left (1) and Top (4)
        // give 5.
        Assert.Equal((Mood.Sleepy, Sides.Left | Sides.Top), (b.mMood, b.mSides));
        Assert.Equal(new Vector2(10, -20), b.mOffset);
        Assert.Equal(new Vector3(1, 2, 0), b.mTarget);
        // The hex digits are read as red, green, blue, alpha: ff is 1, 80 is 128/255, 00 is 0 and
        // 40 is 64/255.
        Assert.Equal(new Color(1, 128 / 255f, 0, 64 / 255f), b.mTint);
        Assert.Equal(7, b.mMaybe);
        Assert.Equal(new[] { 1, 2, 3 }, b.mCounts);
        Assert.Equal(new[] { "a", "b" }, b.mWords);
        Assert.Equal(("start", new Vector2(5, 6)), (b.mFirst!.label, b.mFirst.at));
        Assert.Equal(new[] { 0.5f }, b.mFirst.pauses);
        Assert.Equal(new[] { "p1", "p2" }, b.mPath.Select(static p => p.label));
        Assert.Equal((-1f, 1f), (b.mRange.min, b.mRange.max));
        // nSecret is a private field, so templates reach members that other classes cannot set;
        // Doubled shows that properties are bound as well.
        Assert.Equal(42, b.Secret);
        Assert.Equal(8, b.Doubled);
    }

    [Fact]
    public void References_point_into_the_same_instance()
    {
        var root = Make(Level);
        var b = root.GetComponent<Bound>()!;
        var body = Child(root, "Body");
        var hand = Child(root, "Body/Hand");
        // One and the same "ref" form yields what the field's type asks for: the object itself,
        // its transform, or a component on it.
        Assert.Same(hand, b.mHand);
        Assert.Same(hand, b.mFirst!.marker);
        Assert.Same(hand.transform, b.mHandTransform);
        Assert.Same(hand.GetComponent<Sprite>(), b.mHandSprite);
        Assert.Same(hand.GetComponent<Label>(), b.mAnyWidget);
        // The field is a plain Component, so the template has to name the type; mPeer needs no
        // name because its own type is Bound.
        Assert.Same(body.GetComponent<Bound>(), b.mSomething);
        Assert.Same(body.GetComponent<Bound>(), b.mPeer);
        Assert.Same(root, b.mSelf);
        Assert.Equal(new[] { body, hand, root }, b.mItems);
    }

    [Fact]
    public void Each_instance_gets_its_own_lists_objects_and_references()
    {
        var first = Make(Level);
        // The same path again, so this instance comes from the cached template; changes to the
        // first must reach neither the cache nor the second.
        var second = World.Instantiate("Prefab/Test");
        var a = first.GetComponent<Bound>()!;
        var b = second.GetComponent<Bound>()!;
        a.mCounts.Add(99);
        a.mFirst!.pauses.Add(9);
        Assert.Equal(new[] { 1, 2, 3 }, b.mCounts);
        Assert.Equal(new[] { 0.5f }, b.mFirst!.pauses);
        Assert.NotSame(a.mFirst, b.mFirst);
        // The reference has to lead to the second tree's own Hand, not to the one in the first
        // instance.
        Assert.Same(Child(second, "Body/Hand"), b.mHand);
    }

    [Fact]
    public void Instantiate_puts_the_root_under_the_parent_with_its_local_transform()
    {
        var parent = new GameObject("Screen");
        parent.transform.localPosition = new Vector3(1000, 0, 0);
        var root = Make("""{ "name": "L", "pos": [5, 0] }""", parent.transform);
        Assert.Same(parent.transform, root.transform.parent);
        // The template's 5 is kept as a local offset and added to the parent's 1000.
        Assert.Equal(new Vector3(1005, 0, 0), root.transform.position);
    }

    [Fact]
    public void A_root_without_a_name_takes_the_file_name()
    {
        // The root has no name and takes the last part of the path, while the unnamed child gets
        // the plain default name.
        Files.Write("Prefab/Levels/Level7", """{ "children": [{}] }""");
        var root = World.Instantiate("Prefab/Levels/Level7");
        Assert.Equal("Level7", root.name);
        Assert.Equal("GameObject", root.transform.GetChild(0).gameObject.name);
    }

    [Fact]
    public void An_instance_of_another_template_takes_overrides_and_keeps_its_own_references()
    {
        // The base template has a reference of its own, so the test can tell references written
        // here from those written in the panel.
        Files.Write("Prefab/Common/Button", """
            { "name": "Button",
              "components": [{ "type": "Bound", "mCount": 1, "mText": "base", "mHand": { "ref": "Caption" } }],
              "children": [{ "name": "Caption", "components": [{ "type": "Label", "text": "OK" }] }] }
            """);
        // Next changes its root component, its Caption through "overrides", and its children; Back
        // changes only its name and active flag, so it shows what an untouched instance keeps. An
        // "overrides" key is a path inside the instance.
        var root = Make("""
            { "name": "Panel",
              "components": [{ "type": "Bound", "mHand": { "ref": "Next/Caption" }, "mPeer": { "ref": "Next" } }],
              "children": [
                { "template": "Prefab/Common/Button", "name": "Next", "pos": [0, -300],
                  "components": [{ "type": "Bound", "mText": "next", "mSelf": { "ref": "Back" } }],
                  "overrides": { "Caption": { "components": [{ "type": "Label", "text": "Next" }] } },
                  "children": [{ "name": "Icon" }] },
                { "template": "Prefab/Common/Button", "name": "Back", "active": false },
              ] }
            """);
        var next = Child(root, "Next");
        var back = Child(root, "Back");
        var nb = next.GetComponent<Bound>()!;
        Assert.Equal(new Vector3(0, -300, 0), next.transform.localPosition);
        // A component of a type the base already has is merged into it rather than added: mCount
        // keeps 1 from the base and mText becomes "next".
        Assert.Single(next.GetComponents<Bound>());
        Assert.Equal((1, "next"), (nb.mCount, nb.mText));
        Assert.Equal("Next", Child(next, "Caption").GetComponent<Label>()!.text);
        // Overriding one instance must not alter the shared base, so Back still shows the base
        // text.
        Assert.Equal("OK", Child(back, "Caption").GetComponent<Label>()!.text);
        Assert.False(back.activeSelf);
        Assert.NotNull(next.transform.Find("Icon"));
        // The button's own reference stays inside its instance; the panel's refer from the panel's root.
        Assert.Same(Child(next, "Caption"), nb.mHand);
        // Back is a sibling, not a child of Next, so this path can only have been followed from
        // the panel's root.
        Assert.Same(back, nb.mSelf);
        Assert.Same(Child(next, "Caption"), root.GetComponent<Bound>()!.mHand);
        Assert.Same(nb, root.GetComponent<Bound>()!.mPeer);
        Assert.Same(Child(back, "Caption"), back.GetComponent<Bound>()!.mHand);
    }

    [Fact]
    public void Parsed_files_are_cached_until_the_cache_is_cleared()
    {
        // Loads the template once, so its parsed form is in the cache before the file below it
        // changes.
        Make("""{ "name": "Old" }""");
        Files.Write("Prefab/Test", """{ "name": "New" }""");
        Assert.Equal("Old", World.Instantiate("Prefab/Test").name);
        Host.Templates.ClearCache();
        Assert.Equal("New", World.Instantiate("Prefab/Test").name);
    }

    [Fact]
    public void Validate_binds_everything_without_running_a_hook_or_leaving_objects()
    {
        // The probe would write to the journal before throwing, so a hook that ran would show up
        // in the check below even if its exception were caught and logged.
        Files.Write("Prefab/Test", """{ "components": [{ "type": "HookProbe", "throwIn": "Awake" }], "children": [{ "name": "X" }] }""");
        Host.Templates.Validate("Prefab/Test");
        Assert.Equal("", Journal.Take());
        // Whatever Validate builds in order to bind the values must be gone from the world when it
        // returns.
        Assert.Empty(World.Roots);
    }
}
