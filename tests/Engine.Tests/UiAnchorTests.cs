/*
 * Checks where a WidgetAnchor puts a sprite and how large it makes it, measured against the lines
 * of the visible screen. Anchored builds the sprite with its anchor and runs one frame; the tests
 * then read position and size, some after changing the screen, the root or an offset. Those later
 * changes are checked without another frame, so they have to reach the widget at once.
 */
using System.Numerics;

namespace Engine.Tests;

[Collection(UiTestCollection.Name)]
public class UiAnchorTests : UiTestWorld
{
    // A 1080 x 2400 screen with the width fitted shows x -540..540 and y -1200..1200.
    public UiAnchorTests() => Screen.SetSize(1080, 2400);

    /// <summary>
    /// The object stays inactive until size, pivot and anchor are set, so the anchor never comes
    /// alive half set up.
    /// </summary>
    private (Sprite Widget, WidgetAnchor Anchor) Anchored(Action<WidgetAnchor> setUp, Pivot pivot = Pivot.Center, Transform? parent = null)
    {
        var go = GameObject.CreateInactive("bar", parent);
        // An unusual position, so that an axis without an anchor can be recognised by its
        // unchanged 11 or 22.
        go.transform.localPosition = new Vector3(11, 22, 0);
        var w = go.AddComponent<Sprite>();
        w.width = 200;
        w.height = 100;
        w.pivot = pivot;
        var a = go.AddComponent<WidgetAnchor>();
        setUp(a);
        go.SetActive(true);
        Step();
        return (w, a);
    }

    /// <summary>
    /// One anchored edge moves the widget and keeps its size; two opposite edges also set the size.
    /// The left edge at -540 + 10 puts the centre of a 200 wide sprite at -430. The bottom pad has
    /// its edges at -1010 and -810, so it is 200 high around -910. Crossed edges give width 0, not
    /// a negative one, at the left edge's line.
    /// </summary>
    public static TheoryData<string, Action<WidgetAnchor>, Pivot, float, float, int, int> Cases => new()
    {
        { "left edge", a => { a.left = ScreenAnchorX.Left; a.leftOffset = 10; }, Pivot.Center, -430, 22, 200, 100 },
        { "right edge", a => { a.right = ScreenAnchorX.Right; a.rightOffset = -10; }, Pivot.Center, 430, 22, 200, 100 },
        { "top edge down 40", a => { a.top = ScreenAnchorY.Top; a.topOffset = -40; }, Pivot.Center, 11, 1110, 200, 100 },
        { "bottom pad 190..390", a => { a.bottom = ScreenAnchorY.Bottom; a.bottomOffset = 190; a.top = ScreenAnchorY.Bottom; a.topOffset = 390; }, Pivot.Center, 11, -910, 200, 200 },
        { "full width", a => { a.left = ScreenAnchorX.Left; a.right = ScreenAnchorX.Right; }, Pivot.Center, 0, 22, 1080, 100 },
        { "centre line", a => { a.left = ScreenAnchorX.Center; a.leftOffset = 50; }, Pivot.Center, 150, 22, 200, 100 },
        { "top-left corner", a => { a.left = ScreenAnchorX.Left; a.top = ScreenAnchorY.Top; }, Pivot.TopLeft, -540, 1200, 200, 100 },
        { "bottom-right pivot on the right", a => { a.right = ScreenAnchorX.Right; a.bottom = ScreenAnchorY.Bottom; }, Pivot.BottomRight, 540, -1200, 200, 100 },
        { "edges crossed give no size", a => { a.left = ScreenAnchorX.Right; a.right = ScreenAnchorX.Left; }, Pivot.Center, 540, 22, 0, 100 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchored_edges_follow_the_screen_lines(string what, Action<WidgetAnchor> setUp, Pivot pivot, float x, float y, int width, int height)
    {
        var (w, _) = Anchored(setUp, pivot);
        Assert.True(Math.Abs(x - w.transform.position.X) < 0.01f, $"{what}: x {w.transform.position.X}");
        Assert.True(Math.Abs(y - w.transform.position.Y) < 0.01f, $"{what}: y {w.transform.position.Y}");
        Assert.Equal((width, height), (w.width, w.height));
    }

    [Fact]
    public void Anchors_follow_a_screen_resize_and_a_fit_switch()
    {
        var rootGo = new GameObject("UI Root");
        var root = rootGo.AddComponent<UIRoot>();
        root.fitWidth = true;
        root.fitHeight = false;
        var (w, _) = Anchored(a => { a.top = ScreenAnchorY.Top; a.topOffset = -40; });
        Assert.Equal(1110f, w.transform.position.Y, 2);

        Screen.SetSize(1080, 1920);
        // At 1080 x 1920 the top line is at 960; less the offset of 40 and half the height of 100,
        // the centre is at 870.
        Assert.Equal(960f - 40 - 50, w.transform.position.Y, 2);

        Screen.SetSize(1080, 2400);
        // Fitting the height shows 1920 units on the tall screen as well, so the top line comes
        // down from 1200 to 960.
        root.fitWidth = false;
        root.fitHeight = true;
        Assert.Equal(960f - 40 - 50, w.transform.position.Y, 2);
    }

    [Fact]
    public void Changing_an_offset_moves_the_widget_at_once()
    {
        var (w, a) = Anchored(a => { a.bottom = ScreenAnchorY.Bottom; a.bottomOffset = 310; a.top = ScreenAnchorY.Bottom; a.topOffset = 510; });
        a.bottomOffset = 190;
        a.topOffset = 390;
        // The edges are now at -1200 + 190 and -1200 + 390. A height of 200 after both steps shows
        // that the size is worked out from the two edges each time, as between the steps they
        // stand 320 apart.
        Assert.Equal(-1200f + 290, w.transform.position.Y, 2);
        Assert.Equal(200, w.height);
    }

    /// <summary>
    /// The edges are at -540 and 460 in the world, so the centre is at -40. In the parent's space
    /// that is (-40 - 100) / 2 = -70.
    /// </summary>
    [Fact]
    public void A_scaled_parent_is_taken_into_account()
    {
        var parent = new GameObject("scaled");
        parent.transform.localPosition = new Vector3(100, 0, 0);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var (w, _) = Anchored(a => { a.left = ScreenAnchorX.Left; a.right = ScreenAnchorX.Right; a.rightOffset = -80; }, parent: parent.transform);
        Assert.Equal(500, w.width); // 1000 world units at scale 2
        Assert.Equal(-40f, w.transform.position.X, 2);
        Assert.Equal(-70f, w.transform.localPosition.X, 2);
    }

    [Fact]
    public void An_anchor_without_a_widget_warns_once_and_leaves_the_object_alone()
    {
        var go = new GameObject("bare");
        go.AddComponent<WidgetAnchor>().left = ScreenAnchorX.Left;
        // Two frames and a resize give the anchor several occasions to complain, yet only one
        // warning may be logged.
        Step(2);
        Screen.SetSize(1080, 1920);
        Assert.Equal(Vector3.Zero, go.transform.position);
        Assert.Single(logs, l => l.Level == LogLevel.Warning && l.Text.Contains("bare"));
    }
}
