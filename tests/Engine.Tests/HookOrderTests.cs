/*
 * Runs a table of cases against a small tree of probes and compares the complete hook journal as
 * one string. For a case, Hooks_run_in_order edits the template text, instantiates it, hands the
 * root to a Scene and lets the case act through it; the probes and the Scene write to the same
 * static Journal, which keeps hooks and marks in true order. Host.Errors is checked last, since a
 * hook that throws is logged rather than passed on. A separate test covers how destroyed objects
 * compare with null.
 */
namespace Engine.Tests;

/// <summary>
/// The hook order across instantiate, activate, deactivate and destroy. Each case builds the tree
/// A/B/C (a probe on each), acts on it, and compares the journal; "/" marks a frame boundary and
/// other single words mark the points where the case acted.
/// </summary>
public class HookOrderTests : EngineTest
{
    /// <summary>
    /// The cases edit this text with string.Replace on exact pieces, spaces included. If the
    /// wording here changes and a piece no longer matches, Replace returns the text as it was and
    /// the case runs on the unedited tree.
    /// </summary>
    private const string Tree = """
        { "name": "A", "components": [{ "type": "HookProbe" }],
          "children": [
            { "name": "B", "components": [{ "type": "HookProbe" }],
              "children": [{ "name": "C", "components": [{ "type": "HookProbe" }] }] }
          ] }
        """;

    /// <summary>
    /// Edit works on the template text before anything exists; Act runs after instantiation, so the
    /// Awake and OnEnable entries at the start of Expected are there before it begins. Error is a
    /// piece of the log text that must appear; null means that the host must have logged no error.
    /// </summary>
    public sealed record Case(string Name, Func<string, string> Edit, Action<Scene> Act, string Expected, string? Error = null)
    {
        /// <summary>
        /// The test runner shows this text for the case, in place of the record's long list of
        /// members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>What a case can do: frames, marks and the probes by path ("" is A).</summary>
    public sealed class Scene
    {
        private readonly HeadlessHost _host;
        public Scene(HeadlessHost host, GameObject root) { _host = host; Root = root; }
        public GameObject Root { get; }
        /// <summary>
        /// Paths start below A, as in "B". Inactive children are found too, which the cases that
        /// switch B on rely on. A wrong path ends in a null reference exception.
        /// </summary>
        public GameObject Go(string path) => path.Length == 0 ? Root : Root.transform.Find(path)!.gameObject;
        public HookProbe Probe(string path) => Go(path).GetComponent<HookProbe>()!;
        /// <summary>
        /// The mark goes in before the frame runs, so hooks of that frame stand after "/" and hooks
        /// caused by the case between frames stand before the next one.
        /// </summary>
        public void Frame() { Journal.Add("/"); _host.RunFrame(); }
        public void Mark(string word) => Journal.Add(word);
    }

    /// <summary>
    /// The edit for cases that use the tree unchanged.
    /// </summary>
    private static string Same(string json) => json;

    /// <summary>
    /// Two rules are easy to miss in the expected strings. A component enabled by itself later
    /// joins the end of the Update order, so after B is switched off and on the order is A, C, B;
    /// reactivating the root enables all three again in tree order and gives A, B, C. A probe told
    /// to throw still has its entry in the journal, and after a failed Awake it goes on to
    /// OnEnable, Start and Update.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("instantiate: Awake and OnEnable inside the call, parent first; Start before the first Update",
            Same, s => { s.Frame(); s.Frame(); },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update / A.Update B.Update C.Update"),

        new("an inactive child wakes when first activated, its children with it",
            j => j.Replace("\"name\": \"B\",", "\"name\": \"B\", \"active\": false,"),
            s => { s.Frame(); s.Mark("on"); s.Go("B").SetActive(true); s.Frame(); },
            "A.Awake A.OnEnable / A.Start A.Update on B.Awake B.OnEnable C.Awake C.OnEnable / B.Start C.Start A.Update B.Update C.Update"),

        new("an inactive template root runs nothing until it is activated",
            j => j.Replace("\"name\": \"A\",", "\"name\": \"A\", \"active\": false,"),
            s => { s.Frame(); s.Mark("on"); s.Root.SetActive(true); s.Frame(); },
            "/ on A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update"),

        new("a disabled component wakes but gets no OnEnable, Start or Update until enabled",
            j => j.Replace("\"name\": \"B\", \"components\": [{ \"type\": \"HookProbe\" }]", "\"name\": \"B\", \"components\": [{ \"type\": \"HookProbe\", \"enabled\": false }]"),
            s => { s.Frame(); s.Mark("enable"); s.Probe("B").enabled = true; s.Frame(); },
            "A.Awake A.OnEnable B.Awake C.Awake C.OnEnable / A.Start C.Start A.Update C.Update enable B.OnEnable / B.Start A.Update C.Update B.Update"),

        new("an object made in Update starts after that Update and before its own first Update",
            Same,
            s =>
            {
                // The handler runs inside A's Update, after "A.Update" is written. N therefore
                // wakes between A.Update and B.Update, gets its Start once C has updated, and has
                // its first Update in the next frame, after C.
                s.Probe("").onUpdate = a =>
                {
                    // Cleared first, because two frames run and a second call would make another
                    // N.
                    a.onUpdate = null;
                    new GameObject("N").AddComponent<HookProbe>();
                };
                s.Frame(); s.Frame();
            },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update N.Awake N.OnEnable B.Update C.Update N.Start / A.Update B.Update C.Update N.Update"),

        new("disabling a component calls its OnDisable and stops its Update; enabling again skips Awake and Start",
            Same,
            s => { s.Frame(); s.Mark("off"); s.Probe("B").enabled = false; s.Frame(); s.Mark("on"); s.Probe("B").enabled = true; s.Frame(); },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update off B.OnDisable / A.Update C.Update on B.OnEnable / A.Update C.Update B.Update"),

        new("deactivating an ancestor disables the whole branch; reactivating enables it without Awake",
            Same,
            s => { s.Frame(); s.Mark("off"); s.Root.SetActive(false); s.Frame(); s.Mark("on"); s.Root.SetActive(true); s.Frame(); },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update off A.OnDisable B.OnDisable C.OnDisable / on A.OnEnable B.OnEnable C.OnEnable / A.Update B.Update C.Update"),

        new("destroy waits for the end of the frame, takes the children, disables before destroying; twice is safe",
            Same,
            s =>
            {
                // One plain frame first, so that the Start calls are over before the frame that
                // destroys.
                s.Frame();
                s.Probe("").onUpdate = a =>
                {
                    // Without this the next frame would look for B again, and Find would return
                    // null because B is gone.
                    a.onUpdate = null;
                    var b = a.transform.Find("B")!.gameObject;
                    GameObject.Destroy(b);
                    // The second call must add nothing: the journal holds a single OnDisable and a
                    // single OnDestroy for B and for C.
                    GameObject.Destroy(b);
                    // Writes down that B does not yet equal null right after Destroy. B and C also
                    // still get their Update in this frame; then both are disabled parent first
                    // and destroyed child first.
                    Journal.Add(b == null ? "gone-now" : "alive-until-end");
                };
                s.Frame();
                // Read after the frame has ended: B must be out of its parent's child list by
                // then, not merely marked as destroyed.
                s.Mark(s.Root.transform.childCount == 0 ? "detached" : "still-there");
                s.Frame();
            },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update / A.Update alive-until-end B.Update C.Update B.OnDisable C.OnDisable C.OnDestroy B.OnDestroy detached / A.Update"),

        new("destroying a single component disables and destroys only it",
            Same,
            s => { s.Frame(); s.Mark("kill"); GameObject.Destroy(s.Probe("B")); s.Frame(); s.Frame(); },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update kill / A.Update B.Update C.Update B.OnDisable B.OnDestroy / A.Update C.Update"),

        new("destroying an inactive branch runs OnDestroy only for what was awake",
            j => j.Replace("\"name\": \"C\",", "\"name\": \"C\", \"active\": false,"),
            s => { s.Mark("kill"); GameObject.Destroy(s.Go("B")); s.Frame(); },
            "A.Awake A.OnEnable B.Awake B.OnEnable kill / A.Start B.Start A.Update B.Update B.OnDisable B.OnDestroy"),

        new("an object switched off by an earlier Awake does not wake",
            j => j.Replace("\"name\": \"A\", \"components\": [{ \"type\": \"HookProbe\" }]", "\"name\": \"A\", \"components\": [{ \"type\": \"HookProbe\" }, { \"type\": \"DeactivateOnAwake\", \"target\": { \"ref\": \"B\" } }]"),
            s => { s.Frame(); s.Mark("on"); s.Go("B").SetActive(true); },
            "A.Awake A.OnEnable / A.Start A.Update on B.Awake B.OnEnable C.Awake C.OnEnable"),

        new("moving an object under an inactive parent disables it, and back enables it",
            Same,
            s =>
            {
                // The shelf carries no probe, so it leaves no entries of its own in the journal.
                var shelf = new GameObject("Shelf");
                shelf.SetActive(false);
                // The OnDisable calls happen inside SetParent, before "back" is written. No frame
                // runs in this case, so there is no "/", Start or Update.
                s.Mark("away"); s.Go("B").transform.SetParent(shelf.transform);
                s.Mark("back");
                shelf.transform.Find("B")!.SetParent(s.Root.transform);
            },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable away B.OnDisable C.OnDisable back B.OnEnable C.OnEnable"),

        new("an exception in Awake is logged with the object path and ends only that hook",
            j => j.Replace("\"name\": \"B\", \"components\": [{ \"type\": \"HookProbe\" }]", "\"name\": \"B\", \"components\": [{ \"type\": \"HookProbe\", \"throwIn\": \"Awake\" }]"),
            s => s.Frame(),
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update",
            "Awake of A/B (HookProbe): InvalidOperationException: Awake failed on purpose"),

        new("an exception in Update ends that Update only; the frame goes on, and so do later frames",
            j => j.Replace("\"name\": \"B\", \"components\": [{ \"type\": \"HookProbe\" }]", "\"name\": \"B\", \"components\": [{ \"type\": \"HookProbe\", \"throwIn\": \"Update\" }]"),
            s => { s.Frame(); s.Frame(); },
            "A.Awake A.OnEnable B.Awake B.OnEnable C.Awake C.OnEnable / A.Start B.Start C.Start A.Update B.Update C.Update / A.Update B.Update C.Update",
            "Update of A/B (HookProbe)"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Hooks_run_in_order(Case c)
    {
        // Awake and OnEnable of the active objects run inside this call, before the Scene exists.
        var root = Make(c.Edit(Tree));
        var scene = new Scene(Host, root);
        c.Act(scene);
        // The whole string is compared, so a hook too many fails the case just as a missing or
        // misplaced one does.
        Assert.Equal(c.Expected, Journal.Take());
        // The logged text may hold more than the expected piece, so it is searched and not
        // compared whole.
        if (c.Error is null) Assert.Empty(Host.Errors);
        else Assert.Contains(Host.Errors, e => e.Contains(c.Error));
    }

    [Fact]
    public void A_destroyed_object_compares_equal_to_null_and_its_components_too()
    {
        var root = Make(Tree);
        var b = Child(root, "B");
        // Taken before the destroy, to show that a reference held from earlier also turns equal to
        // null.
        var probe = b.GetComponent<HookProbe>()!;
        GameObject.Destroy(b);
        // Written with == on the declared type so that GameObject's own operator answers;
        // Assert.NotNull would look only at the reference, which stays set even after the destroy.
        Assert.False(b == null);
        Host.RunFrame();
        Assert.True(b == null);
        Assert.True(probe == null);
        // Equals must agree with the operator; the call itself works because the C# object is
        // still there.
        Assert.True(b!.Equals(null));
        Assert.Null(root.transform.Find("B"));
    }
}
