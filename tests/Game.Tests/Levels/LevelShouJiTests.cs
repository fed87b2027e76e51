/*
 * Tests the long press on the phone in level 366 and the opening of the screen that follows. Two
 * routes are used: a real touch held until mPressScript completes, and a direct call to
 * OnPressDone, which skips the wait. The opening is then followed through bTweenSize,
 * bTweenSizeDone and the screen's width. The remaining tests make sure that a finger elsewhere, a
 * short press or the friend does not start it.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The phone: only a long press on it lights the screen, which opens out in whole units; the friend changes nothing.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShouJiTests
{
    private static Vector2 Phone(LevelStage s) => LevelStage.LevelPoint(s.Find("ShouJi").transform);

    [Fact]
    public void The_screen_opens_out_in_whole_units_at_1000_a_second_to_its_full_width()
    {
        using var s = new LevelStage(366);
        var level = (LevelShouJi)s.Level;
        var screen = s.Get<Sprite>("ShouJi/Screen");
        s.Host.Touch(LevelStage.Design(Phone(s)));
        s.Host.RunUntil(() => level.bTweenSize, 200, "the long press");
        Assert.True(screen.gameObject.activeSelf);
        var widths = new List<int>();
        // Records the width after every frame until the opening is done, so the list holds the
        // whole course and its length is the number of frames taken.
        while (!level.bTweenSizeDone)
        {
            s.Frames(1);
            widths.Add(screen.width);
        }
        s.Host.Release();
        Assert.Equal(LevelShouJi.ScreenWidth, widths[^1]);
        // Equal to its own sorted copy, so the width never shrinks on the way.
        Assert.Equal(widths.Order(), widths);
        // 356 units at 1000 a second: 22 frames of 1/60 s.
        Assert.InRange(widths.Count, 20, 23);
        // One frame at 1000 units a second gives about 16.7 units and two give 33.3, so the first
        // reading may cover one or two frames.
        Assert.InRange(widths[0], 16, 34);
        s.Host.RunUntil(() => s.Count("gameWin") > 0, 120, "gameWin");
        Assert.Equal(1, s.Count("showWin(finger)"));
    }

    [Fact]
    public void A_second_press_done_restarts_the_opening_and_one_after_it_does_nothing()
    {
        using var s = new LevelStage(366);
        var level = (LevelShouJi)s.Level;
        var screen = s.Get<Sprite>("ShouJi/Screen");
        level.OnPressDone(level.mPressScript);
        s.Frames(10);
        // Ten frames should give about 167 units. After the second press a single frame gives
        // about 17, which shows that the width started again from nothing.
        Assert.InRange(screen.width, 150, 180);
        level.OnPressDone(level.mPressScript);
        s.Frames(1);
        Assert.InRange(screen.width, 10, 20);
        // 30 frames are worth 500 units, more than the full width, so the opening must be
        // finished.
        s.Frames(30);
        Assert.True(level.bTweenSizeDone);
        level.OnPressDone(level.mPressScript);
        s.Frames(1);
        // One frame after a restart the width would be about 17, so full width here means the late
        // press was ignored.
        Assert.Equal(LevelShouJi.ScreenWidth, screen.width);
    }

    /// <summary>
    /// The first row never touches the phone; the second starts at one point and slides away to
    /// another with the finger still down.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2> OffThePhone => new()
    {
        { "held on the friend", new(-300, -120), new(-300, -120) },
        { "slid off the phone", new(200, -150), new(480, -500) },
    };

    [Theory]
    [MemberData(nameof(OffThePhone))]
    public void A_finger_held_off_the_phone_never_lights_it(string name, Vector2 down, Vector2 heldAt)
    {
        using var s = new LevelStage(366);
        var level = (LevelShouJi)s.Level;
        s.Host.Drag(LevelStage.Design(down), LevelStage.Design(heldAt), 5, release: false);
        // Four seconds, 240 frames, outlast a full long press, which the other tests expect within
        // 200.
        s.Frames(4 * 60);
        Assert.False(level.bTweenSize, name);
        Assert.False(level.mPressScript.bPressDone, name);
        s.Host.Release();
        s.Frames(1);
    }

    [Fact]
    public void The_friend_tapped_between_presses_fails_softly_and_the_next_full_press_still_opens_the_phone()
    {
        using var s = new LevelStage(366);
        var level = (LevelShouJi)s.Level;
        var friend = s.Find("PengYou").transform;
        s.Tap(friend);
        s.Frames(70);
        Assert.Equal(1, s.Count("gameFailWithOutReset"));

        // A second of press, lifted: the press starts over, and the friend tapped again changes nothing.
        s.Hold(Phone(s), 60);
        // A second is too short to complete the press, and lifting the finger discards it.
        Assert.False(level.mPressScript.bPressDone);
        s.Tap(friend);
        s.Frames(70);
        Assert.Equal(2, s.Count("gameFailWithOutReset"));
        Assert.False(level.bTweenSize);
        Assert.False(s.Find("ShouJi/Screen").activeSelf);

        s.Host.Touch(LevelStage.Design(Phone(s)));
        // The 200 frames have to cover a complete new press as well as the opening.
        s.Host.RunUntil(() => level.bTweenSizeDone, 200, "the opening");
        s.Host.Release();
        s.Host.RunUntil(() => s.Count("gameWin") > 0, 120, "gameWin");
        Assert.Equal(LevelShouJi.ScreenWidth, s.Get<Sprite>("ShouJi/Screen").width);
        // Both errors come from the two taps on the friend; the abandoned press adds none.
        Assert.Equal(2, s.Count("showError(finger)"));
    }
}
