/*
 * Checks how touches become press, release, click and double-click calls on the object under the
 * finger. Button makes a sprite with a ClickListener that writes to _events, and Frame feeds one
 * set of touches and steps the world once. The UIEventSystem is registered as a world service, so
 * the tests never call it directly and work only through Input and world.Step. A finger that is
 * missing from the next Frame call has lifted, which is why most tests end with an empty Frame.
 */
using System.Numerics;

namespace Engine.Tests;

[Collection(UiTestCollection.Name)]
public class HitTestEventTests : UiTestWorld
{
    /// <summary>
    /// Holds the calls in the order they arrive. Most tests compare the whole list, so an extra or
    /// misplaced call fails them too.
    /// </summary>
    private readonly List<string> _events = new();
    private readonly UIEventSystem _eventSystem;

    /// <summary>
    /// Runs before each test, so the service is in place before the first frame is stepped.
    /// </summary>
    public HitTestEventTests()
    {
        _eventSystem = new UIEventSystem(world);
        world.AddService(_eventSystem);
    }

    /// <summary>
    /// The sprite is 100 units wide, so buttons at 0 and 200 have a gap between them and a touch at
    /// 40 is still on the first. Double clicks are not logged here; tests that need them add their
    /// own handler.
    /// </summary>
    private Sprite Button(string name, float x, float y = 0, int depth = 0)
    {
        var w = AddSprite(name, null, 100, 100, new Vector3(x, y, 0), depth: depth);
        var l = w.gameObject.AddComponent<ClickListener>();
        l.onClick += go => _events.Add($"click {go.name}");
        l.onPress += (go, down) => _events.Add($"{(down ? "down" : "up")} {go.name}");
        return w;
    }

    /// <summary>
    /// The touches passed are the complete set for this frame, in screen pixels. Input must be set
    /// before the step, since the step is what reads it.
    /// </summary>
    private void Frame(params Vector2[] touches)
    {
        Input.SetFrame(touches);
        world.Step(1 / 60f);
    }

    [Theory]
    [InlineData(0f, "down a,up a,click a")]      // released where it went down
    [InlineData(40f, "down a,up a,click a")]     // moved but still on the button
    [InlineData(300f, "down a,up a")]            // dragged off: no click
    [InlineData(200f, "down a,up a")]            // released on another button: neither is clicked
    public void A_press_reports_down_and_up_to_its_object_and_a_click_only_when_released_on_it(float releaseX, string expected)
    {
        Button("a", 0);
        Button("b", 200);
        Frame(ScreenOf(0, 0));
        // An in-between frame makes the finger travel: for a release at 200 it passes 100, which
        // lies between the buttons. The object is fixed at the press, so sliding onto b gives b no
        // call.
        Frame(ScreenOf(releaseX / 2, 0));
        Frame(ScreenOf(releaseX, 0));
        // Without touches the finger counts as lifted at its last position, and this is where "up"
        // and a possible click are raised.
        Frame();
        Assert.Equal(expected, string.Join(",", _events));
    }

    [Fact]
    public void Each_finger_presses_its_own_object_once_and_each_release_is_told_on_its_own()
    {
        Button("a", 0);
        Button("b", 200);
        Frame(ScreenOf(0, 0));
        // The same touch again is a held finger, not a new press, so "down a" stays single.
        Frame(ScreenOf(0, 0));
        Frame(ScreenOf(0, 0), ScreenOf(200, 0));
        Frame(ScreenOf(0, 0), ScreenOf(200, 0));
        Assert.Equal(new[] { "down a", "down b" }, _events);
        // The first finger lifts while the second holds: a ends, b stays pressed.
        Frame(ScreenOf(200, 0));
        Assert.Equal(new[] { "down a", "down b", "up a", "click a" }, _events);
        // With a's finger gone, the object still being pressed is b, and it becomes null only once
        // the last finger lifts.
        Assert.Equal("b", _eventSystem.pressedObject?.name);
        Frame();
        Assert.Equal(new[] { "down a", "down b", "up a", "click a", "up b", "click b" }, _events);
        Assert.Null(_eventSystem.pressedObject);
    }

    [Theory]
    [InlineData(new[] { 5 }, 1)]          // a second click 6 frames (0.1 s) later
    [InlineData(new[] { 30 }, 0)]         // 0.53 s apart: two single clicks
    [InlineData(new[] { 5, 5 }, 1)]       // a third quick click starts a new pair
    [InlineData(new[] { 5, 5, 5 }, 2)]
    [InlineData(new[] { 30, 5 }, 1)]      // the slow first click does not spoil the quick pair after it
    public void A_second_click_soon_after_the_first_is_a_double_click(int[] gaps, int doubles)
    {
        var b = Button("a", 0);
        var count = 0;
        b.gameObject.GetComponent<ClickListener>()!.onDoubleClick += _ => count++;
        Frame(ScreenOf(0, 0));
        Frame();
        // From one release to the next there are gap + 2 frames: the empty ones, the press and the
        // release. For a gap of 30 that is 32 frames, or about 0.53 s.
        foreach (var gap in gaps)
        {
            for (var i = 0; i < gap; i++) Frame();
            Frame(ScreenOf(0, 0));
            Frame();
        }
        // A double click uses up both of its clicks: three quick clicks make one pair and four
        // make two.
        Assert.Equal(doubles, count);
        // The ordinary click is still raised every time, also for the click that completes a pair.
        Assert.Equal(gaps.Length + 1, _events.Count(e => e == "click a"));
    }

    [Fact]
    public void A_double_click_counts_while_the_game_is_paused_and_not_across_two_objects()
    {
        // With the time scale at 0 scaled time stands still, so the pairing of clicks must not
        // depend on it.
        Time.timeScale = 0;
        var a = Button("a", 0);
        Button("b", 200);
        var count = 0;
        a.gameObject.GetComponent<ClickListener>()!.onDoubleClick += _ => count++;
        // Clicking b and then a at once gives two quick clicks but no pair. The next click on a
        // does pair with a's first, which makes the count 1.
        Frame(ScreenOf(200, 0));
        Frame();
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(0, count);
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(1, count);
    }

    [Fact]
    public void Fingers_are_followed_by_nearest_position_whatever_order_the_touches_come_in()
    {
        Button("a", 0);
        Button("b", 200);
        Frame(ScreenOf(0, 0), ScreenOf(200, 0));
        // The platform lists them the other way round, both moved a little: no new press.
        Frame(ScreenOf(205, 0), ScreenOf(5, 0));
        // Touch 205 is matched to the finger last seen at 200, and touch 5 to the one at 0.
        // Matching by list position would have swapped the two fingers.
        Assert.Equal(new[] { "down a", "down b" }, _events);
        // The finger on b slides off and lifts; the one on a lifts on a.
        Frame(ScreenOf(400, 0), ScreenOf(5, 0));
        // Only the touch at 5 remains, so the finger last seen at 400 has lifted. It was off b by
        // then, and b hears "up" without a click.
        Frame(ScreenOf(5, 0));
        Frame();
        Assert.Equal(new[] { "down a", "down b", "up b", "up a", "click a" }, _events);
    }

    [Fact]
    public void A_second_finger_on_the_same_object_presses_it_again()
    {
        Button("a", 0);
        Frame(ScreenOf(-20, 0));
        Frame(ScreenOf(-20, 0), ScreenOf(20, 0));
        // The remaining touch at 20 is the second finger, so the first one ends with its own
        // release and click. The second press stays open until the empty frame.
        Frame(ScreenOf(20, 0));
        Frame();
        Assert.Equal(new[] { "down a", "down a", "up a", "click a", "up a", "click a" }, _events);
    }

    [Fact]
    public void Clicks_work_while_the_game_is_paused()
    {
        // Stops scaled time before any touch, so press, release and click must all work without it
        // advancing.
        Time.timeScale = 0;
        Button("a", 0);
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(new[] { "down a", "up a", "click a" }, _events);
    }

    [Fact]
    public void The_topmost_object_takes_the_press_and_one_without_a_listener_still_blocks()
    {
        Button("under", 0);
        // Both buttons are at the same place, and the greater depth puts this one on top, so
        // "under" hears nothing.
        Button("over", 0, depth: 2);
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(new[] { "down over", "up over", "click over" }, _events);

        _events.Clear();
        // A sprite with no listener and the greatest depth covers the whole design area. It takes
        // the hit, and the press does not fall through to the buttons below.
        AddSprite("mask", null, 1080, 1920, Vector3.Zero, depth: 10);
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Empty(_events);
    }

    [Fact]
    public void An_object_hidden_while_pressed_hears_the_release_but_is_not_clicked()
    {
        var a = Button("a", 0);
        Frame(ScreenOf(0, 0));
        // Hidden between the press and the release: the listener still gets "up", so a pressed
        // state can be ended, but no click follows.
        a.gameObject.SetActive(false);
        Frame();
        Assert.Equal(new[] { "down a", "up a" }, _events);
    }

    [Fact]
    public void An_object_destroyed_while_pressed_is_forgotten()
    {
        var a = Button("a", 0);
        Frame(ScreenOf(0, 0));
        GameObject.Destroy(a.gameObject);
        // The finger is still down at the same place after the object is gone. Neither this frame
        // nor the lift may raise a call or log an error.
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(new[] { "down a" }, _events);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_handlers_still_run()
    {
        var a = Button("a", 0);
        var l = a.GetComponent<ClickListener>()!;
        // Removes the handler that Button added, so that the throwing one comes first in the list
        // and the logging one after it.
        l.onClick = null;
        l.onClick += _ => throw new InvalidOperationException("handler broke");
        l.onClick += go => _events.Add($"click {go.name}");
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(new[] { "down a", "up a", "click a" }, _events);
        // Invoking a combined delegate normally stops at the first exception. The click logged
        // after the throw shows that the handlers are run separately, with the error going to the
        // log.
        Assert.Contains(Errors, e => e.Contains("handler broke"));
    }

    /// <summary>
    /// A target for listeners wired by method name. Its methods differ in their parameters, so the
    /// wiring has to fit the arguments to each: none, the object, the object and the state, or the
    /// state alone.
    /// </summary>
    public sealed class Screenish : Component
    {
        public readonly List<string> calls = new();
        public void OnNextClick() => calls.Add("next");
        public void OnCloseClick(GameObject go) => calls.Add($"close {go.name}");
        public void OnLeftPress(GameObject go, bool down) => calls.Add($"left {go.name} {down}");
        /// <summary>
        /// Being private, this method is found only if the lookup by name includes non-public
        /// methods.
        /// </summary>
        private void OnHold(bool down) => calls.Add($"hold {down}");
    }

    /// <summary>
    /// An empty method name means that event is not wired. The last row wires both and fixes the
    /// order: the release is reported before the click.
    /// </summary>
    [Theory]
    [InlineData("OnNextClick", "", "next")]
    [InlineData("OnCloseClick", "", "close a")]
    [InlineData("", "OnLeftPress", "left a True,left a False")]
    [InlineData("", "OnHold", "hold True,hold False")]
    [InlineData("OnNextClick", "OnHold", "hold True,hold False,next")]
    public void A_template_can_wire_a_listener_to_a_method_of_a_target(string clickMethod, string pressMethod, string expected)
    {
        var target = new GameObject("screen").AddComponent<Screenish>();
        var w = AddSprite("a", null, 100, 100, Vector3.Zero);
        var l = w.gameObject.AddComponent<ClickListener>();
        // Target and names are set after the component is added but before the first frame, and
        // the wiring has to pick them up from there.
        l.target = target;
        l.clickMethod = clickMethod;
        l.pressMethod = pressMethod;
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(expected, string.Join(",", target.calls));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_listener_wired_to_a_missing_method_reports_the_object_and_the_method()
    {
        var target = new GameObject("screen").AddComponent<Screenish>();
        var w = AddSprite("a", null, 100, 100, Vector3.Zero);
        var l = w.gameObject.AddComponent<ClickListener>();
        l.target = target;
        // The name matches no method of Screenish. The click then ends in a logged error and not
        // in an exception out of Frame.
        l.clickMethod = "OnNoSuchClick";
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Contains(Errors, e => e.Contains("OnNoSuchClick") && e.Contains("a") && e.Contains(nameof(Screenish)));
    }

    [Fact]
    public void Get_returns_the_listener_of_an_object_or_adds_one()
    {
        var w = AddSprite("gift", null, 100, 100, Vector3.Zero);
        // The sprite has no listener yet, so this call adds one and the next call must return that
        // same instance.
        var first = ClickListener.Get(w.gameObject);
        Assert.Same(first, ClickListener.Get(w.gameObject));
        first.onClick += go => _events.Add($"click {go.name}");
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(new[] { "click gift" }, _events);
    }

    [Fact]
    public void A_disabled_listener_hears_nothing()
    {
        var a = Button("a", 0);
        // Only the listener is disabled, while its object stays active and visible.
        a.GetComponent<ClickListener>()!.enabled = false;
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Empty(_events);
    }

    [Fact]
    public void A_press_that_hits_nothing_is_ignored_and_a_later_press_works()
    {
        Button("a", 0);
        // Presses and lifts over empty space, which must raise nothing and leave no state behind
        // that would spoil the next press.
        Frame(ScreenOf(400, 400));
        Frame();
        Assert.Empty(_events);
        Frame(ScreenOf(0, 0));
        Frame();
        Assert.Equal(new[] { "down a", "up a", "click a" }, _events);
    }
}
