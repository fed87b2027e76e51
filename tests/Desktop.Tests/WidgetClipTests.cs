/*
 * Checks the window rectangle that WidgetClip gives a widget from the clipping panels above it,
 * and which sprites can be skipped because they lie wholly outside it. Each test builds a small
 * tree of game objects in its own World, asks For for the rectangle and, in the last test, hands
 * that to Outside with the widget's matrix. The collection attribute keeps these tests from
 * running alongside others.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

[Collection(StaticStateCollection.Name)]
public sealed class WidgetClipTests
{
    // 1 world unit = 1 window pixel, world origin at window (500, 500), y up.
    private static readonly Matrix3x2 WorldToWindow = new(1, 0, 0, -1, 500, 500);
    private static readonly GameRect Game = new(0, 0, 1000, 1000);

    [Fact]
    public void Nested_clipping_panels_cut_to_their_intersection_and_unclipped_ones_do_not()
    {
        var world = new World();
        var outer = new GameObject("outer", null, world);
        var po = outer.AddComponent<Panel>();
        po.clip = true; po.clipSize = new Vector2(400, 200);                    // x -200..200, y -100..100

        var middle = new GameObject("middle", outer.transform, world);
        middle.AddComponent<Panel>().alpha = 0.5f;                              // not clipping

        var inner = new GameObject("inner", middle.transform, world);
        inner.transform.localPosition = new Vector3(150, 0, 0);
        var pi = inner.AddComponent<Panel>();
        pi.clip = true; pi.clipSize = new Vector2(200, 100); pi.clipOffset = new Vector2(0, 20); // x 50..250, y -30..70

        var leaf = new GameObject("leaf", inner.transform, world).AddComponent<Sprite>();

        // x 50..200, y -30..70 in world; window y is flipped: 430..530.
        Assert.Equal(new PixelRect(550, 430, 150, 100), WidgetClip.For(leaf, WorldToWindow, Game));

        pi.enabled = false;
        // With the inner panel disabled only the outer one cuts: x -200..200 becomes 300..700 and
        // y -100..100 becomes 400..600.
        Assert.Equal(new PixelRect(300, 400, 400, 200), WidgetClip.For(leaf, WorldToWindow, Game));
        // The middle panel does not clip, yet its alpha still reaches the leaf.
        Assert.Equal(0.5f, leaf.finalAlpha, 5);
    }

    [Fact]
    public void A_panel_outside_the_game_screen_leaves_nothing_to_draw()
    {
        var world = new World();
        var far = new GameObject("far", null, world);
        // World x 5000 is window x 5500, far past the 1000-pixel game screen, so the intersection
        // is empty.
        far.transform.localPosition = new Vector3(5000, 0, 0);
        far.AddComponent<Panel>().clip = true;
        var leaf = new GameObject("leaf", far.transform, world).AddComponent<Sprite>();

        Assert.True(WidgetClip.For(leaf, WorldToWindow, Game).IsEmpty);
    }

    /// <summary>
    /// The sprite reaches 50 sideways and 30 up and down. At x 251 its left edge is 201, just past
    /// 200. At y -145 its top would be -115, outside; turned by 45 degrees it reaches (50 + 30) *
    /// 0.707 = 56.6 up, to -88.4, and is drawn.
    /// </summary>
    [Theory]
    // what, sprite centre (world), rotation -> left out of the drawing
    [InlineData("inside the clip", 0f, 0f, 0f, false)]
    [InlineData("a row scrolled below the clip", 0f, -300f, 0f, true)]
    [InlineData("a row scrolled above the clip", 0f, 300f, 0f, true)]
    [InlineData("half over the clip's lower edge", 0f, -120f, 0f, false)]
    [InlineData("just past the right edge", 251f, 0f, 0f, true)]
    [InlineData("turned so a corner reaches in", 0f, -145f, 45f, false)]
    public void A_sprite_wholly_outside_its_clipping_panel_is_left_out_and_one_reaching_in_is_drawn(string what, float x, float y, float turn, bool outside)
    {
        var world = new World();
        var list = new GameObject("list", null, world);
        var panel = list.AddComponent<Panel>();
        panel.clip = true; panel.clipSize = new Vector2(400, 200);              // x -200..200, y -100..100
        var row = new GameObject("row", list.transform, world);
        row.transform.localPosition = new Vector3(x, y, 0);
        row.transform.localEulerZ = turn;
        var sprite = row.AddComponent<Sprite>();
        sprite.width = 100; sprite.height = 60;
        var label = new GameObject("caption", row.transform, world).AddComponent<Label>();
        label.width = 100; label.height = 60;

        var clip = WidgetClip.For(sprite, WorldToWindow, Game);
        // System.Numerics transforms row vectors, so the left matrix applies first: local to
        // world, then world to window.
        var m = sprite.transform.LocalToWorld * WorldToWindow;
        Assert.True(outside == WidgetClip.Outside(sprite, m, clip), what);
        // The label has the sprite's size and place, so this also holds in the cases where the
        // sprite is left out.
        Assert.False(WidgetClip.Outside(label, m, clip), "a label is left to the scissor");
    }
}
