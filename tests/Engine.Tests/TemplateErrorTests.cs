/*
 * Feeds faulty JSON templates to World.Instantiate and compares the parts of the resulting
 * exception with expected values. The table in Cases drives one shared test, which writes the
 * helper templates and the case's JSON into Files, instantiates under a fresh parent and then
 * looks for leftovers. Level supplies a common object tree for faults that sit in a component,
 * while faults in the object structure are written out in full. Two separate tests cover a missing
 * top-level template and a property setter that throws.
 */
namespace Engine.Tests;

/// <summary>
/// A broken template fails with a TemplateException that names the file, the object path and the
/// field, builds nothing and runs no hook.
/// </summary>
public class TemplateErrorTests : EngineTest
{
    /// <summary>
    /// File, ObjectPath and Field are compared exactly, so a null there demands that the exception
    /// holds null too. Problem is matched as a substring and may leave out the rest of the message.
    /// ToString gives the bare name, because the text a record generates for itself would put the
    /// whole JSON into the test's display name.
    /// </summary>
    public sealed record Case(string Name, string Json, string File, string? ObjectPath, string? Field, string Problem)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Its one child is Caption, so the case that overrides "Label" asks for an object this
    /// template does not have.
    /// </summary>
    private const string Button = """{ "name": "Button", "children": [{ "name": "Caption" }] }""";

    /// <summary>
    /// Places the given components on Hand, two levels below the root, so a correct report must
    /// carry the full path L/Body/Hand. The argument is pasted between the list brackets and can
    /// therefore hold several components separated by commas. HookProbe sits on the root, outside
    /// the faulty object, which gives the empty-journal check a healthy component to watch.
    /// </summary>
    private static string Level(string handComponents) => $$"""
        { "name": "L", "components": [{ "type": "HookProbe" }],
          "children": [{ "name": "Body", "children": [{ "name": "Hand", "components": [{{handComponents}}] }] }] }
        """;

    public static TheoryData<Case> Cases => new()
    {
        new("unknown component type, with a hint for the letter case",
            Level("""{ "type": "sprite" }"""), "Prefab/Test.json", "L/Body/Hand", "sprite",
            "unknown component type \"sprite\" (did you mean \"Sprite\"?)"),
        new("a type that is not a component",
            Level("""{ "type": "Waypoint" }"""), "Prefab/Test.json", "L/Body/Hand", "Waypoint", "unknown component type \"Waypoint\""),
        new("unknown field, with a hint",
            Level("""{ "type": "Sprite", "spritename": "x" }"""), "Prefab/Test.json", "L/Body/Hand", "Sprite.spritename",
            "Sprite has no field or property \"spritename\" (did you mean \"spriteName\"?)"),
        new("a read-only member is not a field a template can set",
            Level("""{ "type": "Bound", "mFixed": [1] }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mFixed", "Bound has no field or property \"mFixed\""),
        new("engine state is not bindable",
            Level("""{ "type": "Bound", "Awoken": true }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.Awoken", "no field or property \"Awoken\""),
        new("text where a number belongs",
            Level("""{ "type": "Bound", "mCount": "3" }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mCount", "expected a number, got text \"3\""),
        new("a fraction where a whole number belongs",
            Level("""{ "type": "Bound", "mCount": 1.5 }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mCount", "expected a whole number for a int, got 1.5"),
        new("a number too large for its field",
            Level("""{ "type": "Bound", "mCount": 3000000000 }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mCount", "3000000000 does not fit in a int"),
        new("an enum name that does not exist",
            Level("""{ "type": "Bound", "mMood": "Angry" }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mMood", "expected one of Calm, Cross, Sleepy for Mood, got text \"Angry\""),
        new("an enum by number",
            Level("""{ "type": "Bound", "mMood": 1 }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mMood", "expected one of Calm, Cross, Sleepy"),
        new("a vector with one number",
            Level("""{ "type": "Bound", "mOffset": [1] }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mOffset", "expected [x, y], got a list [1]"),
        new("a colour channel outside 0..1",
            Level("""{ "type": "Bound", "mTint": [255, 0, 0] }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mTint", "expected a colour"),
        new("a bad value inside a list names its index",
            Level("""{ "type": "Bound", "mPath": [{ "label": "a" }, { "label": 5 }] }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mPath[1].label", "expected text, got the number 5"),
        new("null for a value type",
            Level("""{ "type": "Bound", "bOn": null }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.bOn", "null is not a bool"),
        new("a plain value where a reference belongs",
            Level("""{ "type": "Bound", "mHand": "Body/Hand" }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mHand", "expected a reference {\"ref\": \"path\"}"),
        new("a reference to a missing object names what is there",
            Level("""{ "type": "Bound", "mHand": { "ref": "Body/Hnd" } }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mHand",
            "reference \"Body/Hnd\": no object \"Hnd\" under \"Body\" (its children are Hand)"),
        new("a reference to a missing first step",
            Level("""{ "type": "Bound", "mHand": { "ref": "Arm/Hand" } }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mHand",
            "reference \"Arm/Hand\": no object \"Arm\" under the template root (its children are Body)"),
        new("a reference to a component the object does not have",
            Level("""{ "type": "Bound", "mHandSprite": { "ref": "Body" } }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mHandSprite",
            "reference \"Body\": that object has no component Sprite (its components: none)"),
        new("a reference naming a component of the wrong kind",
            Level("""{ "type": "Label" }, { "type": "Bound", "mHandSprite": { "ref": "Body/Hand", "component": "Label" } }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mHandSprite",
            "that object has no component Label that is a Sprite (its components: Label, Bound)"),
        new("a reference asking for a second component of a kind the object has once",
            Level("""{ "type": "Label" }, { "type": "Bound", "mAnyWidget": { "ref": "Body/Hand", "component": "Label", "nth": 2 } }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mAnyWidget",
            "reference \"Body/Hand\": \"nth\": 2 asks for more than the 1 matching component that object has"),
        new("a reference with an nth below 1",
            Level("""{ "type": "Bound", "mHand": { "ref": "Body", "nth": 0 } }"""), "Prefab/Test.json", "L/Body/Hand", "Bound.mHand",
            "\"nth\" must be a whole number of 1 or more, got the number 0"),
        new("an unknown key on an object",
            """{ "name": "L", "children": [{ "name": "A", "postion": [1, 2] }] }""", "Prefab/Test.json", "L/A", null, "unknown key \"postion\" in an object"),
        new("a key given twice",
            """{ "name": "L", "name": "M" }""", "Prefab/Test.json", "L", null, "\"name\" is given twice"),
        new("a bad position",
            """{ "name": "L", "pos": [1, "2"] }""", "Prefab/Test.json", "L", null, "\"pos\" must be [x, y] or [x, y, z]"),
        new("malformed JSON names the line",
            "{ \"name\": \"L\",\n  \"children\": [\n    { \"name\": \"A\" }\n    { \"name\": \"B\" }\n  ]\n}", "Prefab/Test.json", null, null, "malformed JSON at line 4"),
        new("an instance of a missing template",
            """{ "name": "L", "children": [{ "template": "Prefab/Common/Nope" }] }""", "Prefab/Test.json", "L/Nope", null, "instance of a missing template: resource not found: Prefab/Common/Nope"),
        new("an error inside another template names that file",
            """{ "name": "L", "children": [{ "template": "Prefab/Common/Broken" }] }""", "Prefab/Common/Broken.json", "Broken", "Sprite.size", "Sprite has no field or property \"size\""),
        new("an override of an object the instance does not have",
            """{ "name": "L", "children": [{ "template": "Prefab/Common/Button", "overrides": { "Label": { "active": false } } }] }""",
            "Prefab/Test.json", "L/Button", null, "override \"Label\": Prefab/Common/Button.json has no such object"),
        new("a template that includes itself",
            """{ "name": "L", "children": [{ "template": "Prefab/Test" }] }""", "Prefab/Test.json", null, null, "template includes itself: Prefab/Test -> Prefab/Test"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_broken_template_is_reported_with_file_path_and_field(Case c)
    {
        // Both helpers are written for each case, so a row can refer to them without any setup of
        // its own.
        Files.Write("Prefab/Common/Button", Button);
        Files.Write("Prefab/Common/Broken", """{ "components": [{ "type": "Sprite", "size": 3 }] }""");
        // An empty parent makes leftovers countable: an object built before the failure and not
        // removed would show up among its children.
        var parent = new GameObject("Screen");
        // The JSON under test always goes to Prefab/Test. The expected file name in the table
        // depends on this path, and so does the self-including case, which names Prefab/Test as
        // its own child.
        Files.Write("Prefab/Test", c.Json);

        var ex = Assert.Throws<TemplateException>(() => World.Instantiate("Prefab/Test", parent.transform));

        Assert.Equal(c.File, ex.File);
        Assert.Equal(c.ObjectPath, ex.ObjectPath);
        Assert.Equal(c.Field, ex.Field);
        Assert.Contains(c.Problem, ex.Problem);
        Assert.StartsWith(c.File, ex.Message);
        Assert.Equal(0, parent.transform.childCount);
        // An empty journal shows that no hook ran. This check has force in the rows built with
        // Level, since the rows written out in full contain no HookProbe.
        Assert.Equal("", Journal.Take());
    }

    [Fact]
    public void A_missing_template_is_a_resource_error_naming_the_path()
    {
        // A missing template asked for directly raises a different type from a missing one nested
        // in another template, which the table expects as a TemplateException. Assert.Throws
        // accepts the exact type only, so the two cannot be swapped unnoticed.
        var ex = Assert.Throws<ResourceNotFoundException>(() => World.Instantiate("Prefab/Levels/Level999"));
        Assert.Equal("Prefab/Levels/Level999", ex.ResourcePath);
        Assert.Contains("Prefab/Levels/Level999", ex.Message);
    }

    [Fact]
    public void A_throwing_property_setter_is_reported_with_its_field()
    {
        // The TextureWidget comes first and is valid, so the failure strikes when the object
        // already has a good component before the bad one. The value -1 is a proper int and is
        // refused by the setter alone.
        Files.Write("Prefab/Test", """{ "name": "T", "components": [{ "type": "TextureWidget", "width": 5 }, { "type": "PickyComponent", "level": -1 }] }""");
        var ex = Assert.Throws<TemplateException>(() => World.Instantiate("Prefab/Test"));
        Assert.Equal("PickyComponent.level", ex.Field);
        Assert.Contains("level must be 0 or more", ex.Message);
        // No parent was passed, so a half-built object left behind would appear among the roots.
        Assert.Empty(World.Roots);
    }

    /// <summary>
    /// Templates refer to this nested class by its simple name, without the enclosing class. The
    /// property is spelled in lower case to match the JSON key, because a key that differs in
    /// letter case is rejected as unknown.
    /// </summary>
    public sealed class PickyComponent : Component
    {
        private int _level;
        public int level
        {
            get => _level;
            // The throw happens before the assignment, so a refused value leaves _level as it was.
            // ArgumentOutOfRangeException adds the parameter name to its message, which is why the
            // test looks for this text with Contains.
            set => _level = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "level must be 0 or more");
        }
    }
}
