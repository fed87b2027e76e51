/*
 * Checks which object UIEventSystem.Raycast returns for a screen point and in which order
 * RaycastAll lists the objects under it. The tests build a small tree, set transforms, panels or
 * hit boxes on it, and ask about points that ScreenOf usually turns from world units into pixels.
 * The first tests pin down the shape of the hit area; the later ones decide who wins where areas
 * overlap and what takes a widget out of play. The expected values are worked out by hand from
 * widget size, pivot and position.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>
/// Screen and UIEventSystem are reached through static members, so these tests must not run beside
/// others that use them; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection(UiTestCollection.Name)]
public class HitTestTests : UiTestWorld
{
    // On the 1080 x 1920 test screen one UI unit is one pixel: screen = world + (540, 960).

    [Theory]
    // a 200 x 100 widget at (100, 50), centre pivot: x 0..200, y 0..100
    [InlineData(Pivot.Center, 1f, 1f, 0f, 100f, 50f, true)]
    [InlineData(Pivot.Center, 1f, 1f, 0f, 199f, 99f, true)]
    [InlineData(Pivot.Center, 1f, 1f, 0f, 200f, 100f, true)]   // borders are inside
    [InlineData(Pivot.Center, 1f, 1f, 0f, 201f, 50f, false)]
    [InlineData(Pivot.Center, 1f, 1f, 0f, 100f, -1f, false)]
    // the pivot moves the box with the drawing: top-left pivot spans x 100..300, y -50..50
    [InlineData(Pivot.TopLeft, 1f, 1f, 0f, 250f, 0f, true)]
    [InlineData(Pivot.TopLeft, 1f, 1f, 0f, 50f, 50f, false)]
    [InlineData(Pivot.BottomRight, 1f, 1f, 0f, -50f, 100f, true)]
    // scale stretches each axis by its own factor
    [InlineData(Pivot.Center, 2f, 1f, 0f, 290f, 50f, true)]
    [InlineData(Pivot.Center, 2f, 1f, 0f, 100f, 110f, false)]
    [InlineData(Pivot.Center, 1f, 3f, 0f, 100f, 190f, true)]
    // a negative scale mirrors the box about the position
    [InlineData(Pivot.Center, -1f, 1f, 0f, 150f, 50f, true)]
    [InlineData(Pivot.TopLeft, -1f, 1f, 0f, 0f, 0f, true)]
    [InlineData(Pivot.TopLeft, -1f, 1f, 0f, 250f, 0f, false)]
    [InlineData(Pivot.TopLeft, 1f, -1f, 0f, 200f, 80f, true)]
    // rotation turns the box: at 90 degrees it is 100 wide and 200 high
    [InlineData(Pivot.Center, 1f, 1f, 90f, 100f, 140f, true)]
    [InlineData(Pivot.Center, 1f, 1f, 90f, 180f, 50f, false)]
    [InlineData(Pivot.Center, 1f, 1f, 45f, 163.6f, 113.6f, true)]   // 90 along the turned long side
    [InlineData(Pivot.Center, 1f, 1f, 45f, 200f, 50f, false)]       // 70.7 across the short side
    [InlineData(Pivot.Center, 1f, 1f, 89f, 100f, 140f, true)]
    // squashed to nothing: hit nowhere
    [InlineData(Pivot.Center, 0f, 1f, 0f, 100f, 50f, false)]
    public void The_hit_box_follows_position_pivot_scale_and_rotation(Pivot pivot, float sx, float sy, float rot, float wx, float wy, bool expected)
    {
        var w = AddSprite("button", null, 200, 100, new Vector3(100, 50, 0), pivot: pivot);
        // Scale acts about the position, not about the middle of the box. With a top-left pivot
        // the box runs 0..200 to the right of x = 100; a scale of -1 turns that into -200..0, so
        // it covers x -100..100: 0 hits and 250 misses.
        w.transform.localScale = new Vector3(sx, sy, 1);
        // Degrees. At 45, the point (163.6, 113.6) lies (63.6, 63.6) from the position, which is
        // 90 along the turned x axis and within the half width of 100. The point (200, 50) turns
        // back to 70.7 on both axes, beyond the half height of 50.
        w.transform.localEulerZ = rot;
        var hit = UIEventSystem.Raycast(ScreenOf(wx, wy));
        Assert.Equal(expected, hit == w.gameObject);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 210f, 50f, false)]
    [InlineData(0f, 0f, 50f, 0f, 210f, 50f, true)]     // offset moves the centre
    [InlineData(300f, 0f, 0f, 0f, 240f, 50f, true)]    // a wider box than the widget
    [InlineData(300f, 0f, 0f, 0f, 100f, 120f, false)]  // height still the widget's
    [InlineData(40f, 40f, 0f, 0f, 130f, 50f, false)]   // a smaller box
    [InlineData(40f, 40f, 0f, 0f, 115f, 65f, true)]
    public void The_hit_box_size_and_offset_override_the_widget_rectangle(float bw, float bh, float ox, float oy, float wx, float wy, bool expected)
    {
        var w = AddSprite("button", null, 200, 100, new Vector3(100, 50, 0));
        var box = w.GetComponent<HitBox>()!;
        // A size of 0 on one axis means the widget's own size on that axis, taken separately for x
        // and y. With (300, 0) the box covers x -50..250 but still y 0..100, so (240, 50) hits and
        // (100, 120) misses.
        box.size = new Vector2(bw, bh);
        // The offset is added to the box centre: the 200 wide box moved by 50 covers x 50..250,
        // which now takes in 210.
        box.offset = new Vector2(ox, oy);
        Assert.Equal(expected, UIEventSystem.Raycast(ScreenOf(wx, wy)) == w.gameObject);
    }

    [Fact]
    public void Parents_move_turn_and_scale_the_box()
    {
        var parent = new GameObject("parent");
        parent.transform.localPosition = new Vector3(-300, 200, 0);
        parent.transform.localEulerZ = 90;
        parent.transform.localScale = new Vector3(2, -1, 1);
        var w = AddSprite("child", parent.transform, 100, 20, new Vector3(50, 0, 0));
        // local (50,0) -> scale (100,0) -> turn 90 (0,100) -> (-300, 300); the long side runs along y
        Assert.Equal(w.gameObject, UIEventSystem.Raycast(ScreenOf(-300, 300)));
        // The width of 100 doubles to 200 and lies along y, covering 200..400, so 390 is inside.
        // The height of 20 keeps its size under the scale of -1 and lies along x, covering
        // -310..-290, which leaves out -270 below.
        Assert.Equal(w.gameObject, UIEventSystem.Raycast(ScreenOf(-300, 390)));
        Assert.Null(UIEventSystem.Raycast(ScreenOf(-270, 300)));
    }

    [Fact]
    public void Screen_points_are_scaled_by_the_root()
    {
        Screen.SetSize(540, 960); // half a pixel per unit
        var w = AddSprite("button", null, 200, 100, new Vector3(100, 50, 0));
        // The points are built from the screen centre (270, 480). 99 pixels are 198 units, just
        // inside the right border at 200; 101 pixels are 202 units, just outside.
        Assert.Equal(w.gameObject, UIEventSystem.Raycast(new Vector2(270 + 99, 480 + 49)));
        Assert.Null(UIEventSystem.Raycast(new Vector2(270 + 101, 480 + 20)));
        // ContainsScreen takes pixels as Raycast does: (50, 25) from the centre is (100, 50) in
        // units, the middle of the widget.
        Assert.True(w.GetComponent<HitBox>()!.ContainsScreen(new Vector2(270 + 50, 480 + 25)));
    }

    [Fact]
    public void The_greater_depth_is_on_top_whatever_the_tree_order()
    {
        // The deeper sprite is added first, so tree order alone would put the other one on top.
        // RaycastAll lists the topmost first.
        var high = AddSprite("high", null, 100, 100, Vector3.Zero, depth: 5);
        var low = AddSprite("low", null, 100, 100, Vector3.Zero, depth: 1);
        Assert.Equal(high.gameObject, UIEventSystem.Raycast(ScreenOf(0, 0)));
        Assert.Equal(new[] { high.gameObject, low.gameObject }, UIEventSystem.RaycastAll(ScreenOf(0, 0)));
    }

    [Fact]
    public void At_equal_depth_the_later_in_the_tree_is_on_top()
    {
        var first = AddSprite("first", null, 100, 100, Vector3.Zero);
        // A child comes after its parent and before the parent's next sibling, so the tree order
        // is first, second, third, and the hit order is the reverse.
        var second = AddSprite("second", first.transform, 100, 100, Vector3.Zero);
        var third = AddSprite("third", null, 100, 100, Vector3.Zero);
        Assert.Equal(new[] { third.gameObject, second.gameObject, first.gameObject }, UIEventSystem.RaycastAll(ScreenOf(0, 0)));
    }

    [Fact]
    public void A_panel_of_greater_depth_is_on_top_of_deeper_widgets_below_a_lower_panel()
    {
        var popupPanel = new GameObject("popup");
        popupPanel.AddComponent<Panel>().depth = 10;
        var screenPanel = new GameObject("screen");
        screenPanel.AddComponent<Panel>().depth = 0;
        // Panel depth is compared before widget depth: 0 in the panel at 10 beats 500 in the panel
        // at 0.
        var ok = AddSprite("ok", popupPanel.transform, 100, 100, Vector3.Zero, depth: 0);
        var under = AddSprite("under", screenPanel.transform, 100, 100, Vector3.Zero, depth: 500);
        Assert.Equal(new[] { ok.gameObject, under.gameObject }, UIEventSystem.RaycastAll(ScreenOf(0, 0)));
    }

    [Fact]
    public void Only_visible_widgets_with_an_enabled_hit_box_are_hit_and_the_topmost_blocks()
    {
        var button = AddSprite("button", null, 100, 100, Vector3.Zero);
        // The label lies above the button by depth but has no hit box, so it does not hide the
        // button from touches.
        var label = AddWidget<Label>("label", button.transform, 100, 100, Vector3.Zero, hitBox: false, depth: 3);
        Assert.Equal(button.gameObject, UIEventSystem.Raycast(ScreenOf(0, 0)));

        var blocker = AddSprite("blocker", null, 1080, 1920, Vector3.Zero, depth: 9);
        // Almost invisible still counts as visible: only an alpha of 0 lets the touch through.
        blocker.alpha = 0.01f;
        Assert.Equal(blocker.gameObject, UIEventSystem.Raycast(ScreenOf(0, 0)));

        blocker.alpha = 0f; // faded out: lets touches through
        Assert.Equal(button.gameObject, UIEventSystem.Raycast(ScreenOf(0, 0)));

        // Alpha goes back to 1 first, so that the disabled hit box alone explains the miss.
        blocker.alpha = 1f;
        blocker.GetComponent<HitBox>()!.enabled = false;
        Assert.Equal(button.gameObject, UIEventSystem.Raycast(ScreenOf(0, 0)));

        blocker.enabled = false; // the widget itself switched off
        blocker.GetComponent<HitBox>()!.enabled = true;
        Assert.Equal(button.gameObject, UIEventSystem.Raycast(ScreenOf(0, 0)));

        // The blocker is still switched off and the label has no hit box, so with the button
        // inactive nothing is left to hit.
        button.gameObject.SetActive(false);
        Assert.Null(UIEventSystem.Raycast(ScreenOf(0, 0)));
        Assert.NotNull(label);
    }

    [Fact]
    public void A_panel_faded_to_nothing_takes_no_touches()
    {
        var panel = new GameObject("panel");
        var p = panel.AddComponent<Panel>();
        var w = AddSprite("w", panel.transform, 100, 100, Vector3.Zero);
        // The widget's own alpha is untouched; the panel's alpha counts for the widgets below it,
        // and a change shows in the next raycast.
        p.alpha = 0;
        Assert.Null(UIEventSystem.Raycast(ScreenOf(0, 0)));
        p.alpha = 0.5f;
        Assert.Equal(w.gameObject, UIEventSystem.Raycast(ScreenOf(0, 0)));
    }

    [Theory]
    [InlineData(0f, 0f, "item")]
    [InlineData(0f, 140f, "background")]   // item drawn there but cut away by the clip
    [InlineData(0f, 95f, "item")]
    [InlineData(0f, -100f, "item")]         // the clip offset moves the window down
    public void Clipping_panels_cut_the_hit_area_of_their_widgets(float wx, float wy, string expected)
    {
        // It fills the screen below the panel, so a touch that the clip cuts away from the item
        // lands here instead of on nothing.
        var background = AddSprite("background", null, 1080, 1920, Vector3.Zero, depth: -1);
        var scroll = new GameObject("scroll");
        scroll.transform.localPosition = new Vector3(0, 50, 0);
        var panel = scroll.AddComponent<Panel>();
        panel.depth = 1;
        panel.clip = true;
        panel.clipSize = new Vector2(400, 300);
        // The item itself covers y -250..350. Without the offset the window would be y -100..200
        // and the touch at 140 would reach the item.
        panel.clipOffset = new Vector2(0, -100);
        // The window is centred at the panel's position (0,50) plus the offset: (0,-50), 300 high: y -200..100.
        AddSprite("item", scroll.transform, 300, 600, Vector3.Zero);
        Assert.Equal(expected, UIEventSystem.Raycast(ScreenOf(wx, wy))?.name);
        Assert.NotNull(background);
    }

    [Fact]
    public void A_hit_box_without_a_widget_warns_and_takes_nothing()
    {
        var go = new GameObject("collider only");
        // The box covers the tested point, so the null result comes from the missing widget and
        // not from an empty area.
        go.AddComponent<HitBox>().size = new Vector2(100, 100);
        Step();
        Assert.Null(UIEventSystem.Raycast(ScreenOf(0, 0)));
        Assert.Contains(logs, l => l.Level == LogLevel.Warning && l.Text.Contains("collider only"));
    }
}
