/*
 * Checks how a UIRoot chooses the number of units shown over the screen's height, how UIProjection
 * maps between world and screen with it, and when onScaleChanged is raised. AddRoot makes a root
 * with its fit already chosen, and Record collects the roots reported by the static event. A
 * reported change is one of activeHeight, which starts out as the design height of 1920; a
 * different pixel size alone is not reported.
 */
using System.Numerics;

namespace Engine.Tests;

[Collection(UiTestCollection.Name)]
public class UiRootTests : UiTestWorld
{
    private readonly List<UIRoot> _changes = new();

    public UiRootTests() => UIRoot.onScaleChanged += Record;

    /// <summary>
    /// The event is static and would keep this instance subscribed after its test. Unsubscribing
    /// comes before the base call, which sets the screen size again.
    /// </summary>
    public override void Dispose()
    {
        UIRoot.onScaleChanged -= Record;
        base.Dispose();
    }

    private void Record(UIRoot r) => _changes.Add(r);

    /// <summary>
    /// The root wakes up only after both fits are set, so its first scale is worked out from the
    /// wanted fit and not from the defaults.
    /// </summary>
    private UIRoot AddRoot(bool fitWidth, bool fitHeight, string name = "UI Root")
    {
        var go = GameObject.CreateInactive(name);
        var r = go.AddComponent<UIRoot>();
        r.fitWidth = fitWidth;
        r.fitHeight = fitHeight;
        go.SetActive(true);
        return r;
    }

    /// <summary>
    /// Fitting the width gives 1080 * h / w units of height, for example 1440 on a 1440 x 1920
    /// screen; fitting the height gives 1920. With both set the larger of the two wins, so the
    /// whole design area stays visible, and with neither set the height is 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true, false, 1920f)]
    [InlineData(540, 960, true, false, 1920f)]
    [InlineData(1080, 2400, true, false, 2400f)]
    [InlineData(1080, 2400, false, true, 1920f)]
    [InlineData(1440, 1920, true, false, 1440f)]
    [InlineData(1440, 1920, false, true, 1920f)]
    [InlineData(1080, 2400, true, true, 2400f)]
    [InlineData(1440, 1920, true, true, 1920f)]
    [InlineData(720, 1280, true, true, 1920f)]
    [InlineData(1080, 2400, false, false, 1920f)]
    public void The_root_fits_the_width_or_the_height_of_the_design_screen(int w, int h, bool fitWidth, bool fitHeight, float expectedHeight)
    {
        Screen.SetSize(w, h);
        var r = AddRoot(fitWidth, fitHeight);
        Assert.Equal(expectedHeight, r.activeHeight, 3);
        Assert.Equal(h / expectedHeight, r.pixelsPerUnit, 4);
        Assert.Equal(expectedHeight, UIProjection.activeHeight, 3);
    }

    [Theory]
    [InlineData(1080, 2400, 2400f)] // taller than 9:16: 1080 units across
    [InlineData(1440, 1920, 1920f)] // wider: 1920 units high
    [InlineData(540, 960, 1920f)]
    public void Without_a_root_the_whole_design_screen_is_fitted(int w, int h, float expectedHeight)
    {
        Screen.SetSize(w, h);
        Assert.Null(UIRoot.current);
        Assert.Equal(expectedHeight, UIProjection.activeHeight, 3);
        Assert.True(UIProjection.activeWidth >= UIRoot.DesignWidth - 0.01f);
        Assert.True(UIProjection.activeHeight >= UIRoot.DesignHeight - 0.01f);
    }

    /// <summary>
    /// A screen point is the screen's centre plus the world point times pixels per unit. At 540 x
    /// 960 that is 0.5, so x 540 maps to 270 + 270 = 540. At 1440 x 1920 it is 1, so (100, -50)
    /// maps to (820, 910). Both y axes point up, and z is passed through unchanged.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0f, 270f, 480f)]
    [InlineData(540, 960, 540f, 960f, 540f, 960f)]
    [InlineData(540, 960, -540f, -960f, 0f, 0f)]
    [InlineData(1080, 2400, -540f, 1200f, 0f, 2400f)]
    [InlineData(1440, 1920, 100f, -50f, 820f, 910f)]
    public void World_and_screen_map_through_the_centre_with_the_root_scale(int w, int h, float wx, float wy, float sx, float sy)
    {
        Screen.SetSize(w, h);
        var s = UIProjection.WorldToScreen(new Vector3(wx, wy, 7));
        Assert.Equal(new Vector3(sx, sy, 7), s);
        var back = UIProjection.ScreenToWorld(new Vector2(sx, sy));
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        // The matrix is a second way to the same mapping and must agree with WorldToScreen.
        var viaMatrix = Vector2.Transform(new Vector2(wx, wy), UIProjection.WorldToScreenMatrix);
        Assert.Equal(sx, viaMatrix.X, 3);
        Assert.Equal(sy, viaMatrix.Y, 3);
    }

    [Fact]
    public void Switching_the_fit_at_run_time_changes_the_projection()
    {
        Screen.SetSize(1080, 2400);
        var r = AddRoot(true, false);
        Assert.Equal(new Vector3(0, 2400, 0), UIProjection.WorldToScreen(new Vector3(-540, 1200, 0)));
        r.fitWidth = false;
        r.fitHeight = true;
        // 2400 pixels over 1920 units. The left design edge then maps to 540 - 675 = -135, outside
        // the screen, as only the height is fitted.
        Assert.Equal(1.25f, UIProjection.pixelsPerUnit, 5);
        Assert.Equal(new Vector3(540 - 540 * 1.25f, 1200 + 960 * 1.25f, 0), UIProjection.WorldToScreen(new Vector3(-540, 960, 0)));
    }

    [Fact]
    public void On_a_9_16_screen_the_root_reports_no_scale_change_at_start()
    {
        // Half the pixels of the design screen but the same shape, so the height is still 1920
        // units and there is nothing to report.
        Screen.SetSize(540, 960);
        AddRoot(true, false);
        Step(3);
        Assert.Empty(_changes);
    }

    [Fact]
    public void On_another_screen_shape_the_root_reports_its_scale_once_on_its_first_frame()
    {
        Screen.SetSize(1080, 2400);
        var r = AddRoot(true, false);
        Assert.Empty(_changes); // subscribers coming alive with the root have not missed it
        Step(3);
        Assert.Equal(new[] { r }, _changes);
    }

    [Fact]
    public void A_fit_switch_or_a_resize_that_changes_the_scale_is_reported_once_and_one_that_does_not_is_not()
    {
        Screen.SetSize(1080, 2400);
        var r = AddRoot(false, true);
        Step();
        // The fitted height is 1920, the starting value, so the first frame has no change to
        // report.
        Assert.Empty(_changes);

        r.fitWidth = true; // both: still fits the width on this tall screen, 2400 high
        Assert.Single(_changes);
        r.fitHeight = false; // width only: same height, nothing to report
        Assert.Single(_changes);

        Screen.SetSize(1080, 2160);
        Assert.Equal(2, _changes.Count);
        Assert.Equal(2160f, r.activeHeight, 3);
        // Further frames must not repeat a change that was already reported at the resize.
        Step(2);
        Assert.Equal(2, _changes.Count);
    }

    [Fact]
    public void A_disabled_root_reports_nothing_and_gives_the_projection_back()
    {
        Screen.SetSize(1080, 2400);
        var r = AddRoot(false, true);
        Step();
        r.enabled = false;
        Assert.Null(UIRoot.current);
        Screen.SetSize(1080, 2000);
        Assert.Empty(_changes);
        // Without an enabled root the projection fits the whole design screen by itself: 1080
        // units across make 2000 high here.
        Assert.Equal(2000f, UIProjection.activeHeight, 3);
    }

    [Fact]
    public void The_root_enabled_last_governs_the_projection()
    {
        Screen.SetSize(1080, 2400);
        var a = AddRoot(true, false, "a");
        var b = AddRoot(false, true, "b");
        Assert.Same(b, UIRoot.current);
        Assert.Equal(1920f, UIProjection.activeHeight);
        // Switching off the newer root hands control back to the older one, which was enabled all
        // along.
        b.gameObject.SetActive(false);
        Assert.Same(a, UIRoot.current);
        Assert.Equal(2400f, UIProjection.activeHeight, 3);
    }

    [Fact]
    public void A_throwing_scale_handler_is_logged_and_the_others_still_hear_of_the_change()
    {
        Action<UIRoot> bad = _ => throw new InvalidOperationException("bad handler");
        // Handlers run in the order they were added, so Record is moved behind the throwing one.
        // It is reached only if each handler's exception is caught separately.
        UIRoot.onScaleChanged -= Record;
        UIRoot.onScaleChanged += bad;
        UIRoot.onScaleChanged += Record;
        try
        {
            Screen.SetSize(1080, 2400);
            AddRoot(true, false);
            Step();
            Assert.Single(_changes);
            // The event outlives the test, so a handler left on it would throw in later ones.
            Assert.Contains(Errors, e => e.Contains("bad handler"));
        }
        finally { UIRoot.onScaleChanged -= bad; }
    }
}
