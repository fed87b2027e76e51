/*
 * Checks how PointerFingers turns mouse buttons and modifier keys into touch points on a 540 by
 * 960 screen. Step builds one PointerState and passes it to the shared _p, whose answer depends on
 * the earlier steps, so the order of calls within a test matters. xunit makes a new instance of
 * the class for each test, so no press, pin or mirror leaks from one to the next.
 */
using System.Numerics;
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class PointerFingersTests
{
    private static readonly Vector2 Size = new(540, 960);
    private readonly PointerFingers _p = new();

    /// <summary>
    /// Each call is one update with the complete button state: a button left out counts as up.
    /// ToList takes a snapshot, so a later update cannot alter a result already returned.
    /// </summary>
    private IReadOnlyList<Vector2> Step(float x, float y, bool left = false, bool right = false, bool ctrl = false, bool inside = true, bool shift = false) =>
        _p.Update(new PointerState(new Vector2(x, y), inside, left, right, ctrl, shift), Size).ToList();

    [Fact]
    public void The_left_button_is_one_finger_that_follows_the_mouse()
    {
        Assert.Empty(Step(100, 100));
        Assert.Equal(new[] { new Vector2(100, 100) }, Step(100, 100, left: true));
        Assert.Equal(new[] { new Vector2(150, 120) }, Step(150, 120, left: true));
        Assert.Empty(Step(150, 120));
    }

    [Fact]
    public void The_right_button_adds_a_finger_mirrored_about_where_it_was_pressed()
    {
        Assert.Equal(new[] { new Vector2(200, 300), new Vector2(200, 300) }, Step(200, 300, right: true));
        // The mirror is twice the press point minus the mouse: (400 - 260, 600 - 340) = (140,
        // 260).
        Assert.Equal(new[] { new Vector2(260, 340), new Vector2(140, 260) }, Step(260, 340, right: true));
        Assert.Equal(new Vector2(140, 260), _p.Mirror);
        // The mirror stays on the screen.
        Assert.Equal(new[] { new Vector2(500, 300), new Vector2(0, 300) }, Step(500, 300, right: true));
        Assert.Empty(Step(500, 300));
        Assert.Null(_p.Mirror);
    }

    [Fact]
    public void Ctrl_click_pins_a_finger_until_ctrl_is_released_and_the_left_button_moves_a_second()
    {
        Step(100, 100, ctrl: true);
        Assert.Equal(new[] { new Vector2(100, 100) }, Step(100, 100, left: true, ctrl: true)); // the pinning click
        Assert.Equal(new[] { new Vector2(100, 100) }, Step(100, 100, ctrl: true));
        // A second press while Ctrl is held leaves the pin alone; the moving finger comes first in
        // the list and the pin after it.
        Assert.Equal(new[] { new Vector2(300, 400), new Vector2(100, 100) }, Step(300, 400, left: true, ctrl: true));
        Assert.Equal(new[] { new Vector2(320, 450), new Vector2(100, 100) }, Step(320, 450, left: true, ctrl: true));
        Assert.Equal(new[] { new Vector2(330, 460) }, Step(330, 460, left: true));               // Ctrl up: the pin lifts
        Assert.Null(_p.Pin);
    }

    [Fact]
    public void Shift_at_the_press_moves_two_fingers_side_by_side_until_the_button_is_released()
    {
        // A tenth of the 540-pixel screen to the right, kept on the screen.
        Assert.Equal(new[] { new Vector2(100, 100), new Vector2(154, 100) }, Step(100, 100, left: true, shift: true));
        Assert.Equal(new[] { new Vector2(120, 300), new Vector2(174, 300) }, Step(120, 300, left: true));   // Shift may go
        // 520 + 54 = 574 lies past the right edge, so the second finger stops at 540 and the gap
        // shrinks to 20.
        Assert.Equal(new[] { new Vector2(520, 300), new Vector2(540, 300) }, Step(520, 300, left: true));
        Assert.Empty(Step(520, 300));
        // Shift pressed only after the press changes nothing.
        Assert.Equal(new[] { new Vector2(50, 50) }, Step(50, 50, left: true));
        Assert.Equal(new[] { new Vector2(60, 60) }, Step(60, 60, left: true, shift: true));
    }

    [Fact]
    public void A_press_outside_the_game_screen_is_ignored()
    {
        Assert.Empty(Step(-20, 100, left: true, inside: false));
        // A press belongs to the place where it began, so moving inside with the button held
        // starts nothing; it takes a release and a new press.
        Assert.Empty(Step(50, 100, left: true));      // still the same press
        Step(50, 100);
        Assert.Equal(new[] { new Vector2(50, 100) }, Step(50, 100, left: true));
    }

    [Fact]
    public void A_drag_out_of_the_game_screen_lifts_the_finger_where_it_left_and_coming_back_is_no_new_touch()
    {
        Step(50, 100);
        Assert.Equal(new[] { new Vector2(50, 100) }, Step(50, 100, left: true));
        Assert.Equal(new[] { new Vector2(10, 940) }, Step(10, 940, left: true));
        Assert.Empty(Step(-30, 1000, left: true, inside: false)); // lifted at (10, 940), the last point inside
        Assert.Empty(Step(40, 900, left: true));                  // back in, the button still held
        Assert.Empty(Step(40, 900));
        Assert.Equal(new[] { new Vector2(40, 900) }, Step(40, 900, left: true)); // a new press
    }

    [Fact]
    public void Leaving_the_game_screen_lifts_both_fingers_of_the_right_button_but_keeps_a_pin()
    {
        Step(200, 300, right: true);
        Assert.Empty(Step(600, 300, right: true, inside: false));
        Assert.Null(_p.Mirror);

        Step(100, 100, ctrl: true);
        Step(100, 100, left: true, ctrl: true); // the pin
        Step(100, 100, ctrl: true);
        Step(300, 400, left: true, ctrl: true);
        // x = 600 is beyond the 540-pixel width, so the moving finger lifts; the pin does not
        // depend on the mouse position and stays while Ctrl is held.
        Assert.Equal(new[] { new Vector2(100, 100) }, Step(600, 400, left: true, ctrl: true, inside: false));
    }
}
