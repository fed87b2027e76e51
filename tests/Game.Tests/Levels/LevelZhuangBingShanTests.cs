/*
 * Drives the iceberg level frame by frame, without play files, because its results depend on when
 * things happen. Most tests start from Sailing, which runs past the opening wait; the clock test
 * loads its own stage since it counts frames from the load. A swipe up brings out the bar, and the
 * bar carries the button that pauses the ship. Depending on whether that button is tapped before
 * or after the ship arrives, the level is won or lost.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The ship and the iceberg: the film's clock, the swipe that brings the bar out, the pause, and a loss that stands.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelZhuangBingShanTests
{
    // The film's picture is centred 300 above the level's middle.
    private static readonly Vector2 Film = new(0, 300);

    /// <summary>
    /// Loads the level and runs 70 frames, about 1.17 s at 60 a second, then confirms that the
    /// opening wait is over. The caller owns the stage and must dispose it.
    /// </summary>
    private static LevelStage Sailing()
    {
        var s = new LevelStage(367);
        s.Frames(70);
        Assert.False(((LevelZhuangBingShan)s.Level).bWaitStart);
        return s;
    }

    /// <summary>
    /// The rise in Y decides: 300 to 385 is 85 and passes, 300 to 370 is 70 and does not. The last
    /// two rows travel much further than 80, but downwards or sideways.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, bool> Swipes => new()
    {
        { "up", new(0, 150), new(0, 400), true },
        { "up, just past 80", new(0, 300), new(0, 385), true },
        { "up, short of 80", new(0, 300), new(0, 370), false },
        { "down", new(0, 450), new(0, 150), false },
        { "sideways", new(-400, 300), new(400, 300), false },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void Only_a_swipe_up_of_more_than_80_brings_out_the_bar(string name, Vector2 from, Vector2 to, bool barOut)
    {
        using var s = Sailing();
        var level = (LevelZhuangBingShan)s.Level;
        s.Drag(from, to, 20);
        s.Frames(30);
        // The row's name is passed as the message, so a failure tells which swipe broke.
        Assert.True(barOut == level.bJinDuTiaoDone, name);
        // The bar rests at Y 20 when out and at -110 when hidden; the 30 frames before this let it
        // finish moving.
        Assert.Equal(barOut ? 20f : -110f, s.Find("Film/JinDuTiao").transform.localPosition.Y, 1);
    }

    [Fact]
    public void A_swipe_with_the_bar_already_out_does_nothing()
    {
        using var s = Sailing();
        s.Drag(Film - new Vector2(0, 100), Film + new Vector2(0, 150), 20);
        s.Frames(30);
        var bar = s.Get<TweenPosition>("Film/JinDuTiao");
        Assert.False(bar.enabled);
        // The finger stays down after this swipe, so the tween is checked during the touch and not
        // just after its release.
        s.Host.Drag(LevelStage.Design(Film - new Vector2(0, 100)), LevelStage.Design(Film + new Vector2(0, 150)), 10, release: false);
        Assert.False(bar.enabled);
        Assert.Equal(20f, bar.transform.localPosition.Y, 1);
        s.Host.Release();
        s.Frames(1);
    }

    /// <summary>
    /// The first row is 1 × 3600 + 40 × 60 + 1 = 6001. The others cover the last second before a
    /// minute or an hour turns over, and the turn itself.
    /// </summary>
    public static TheoryData<int, string> Clock => new()
    {
        { 6001, "01:40:01" },
        { 6059, "01:40:59" },
        { 6060, "01:41:00" },
        { 7199, "01:59:59" },
        { 7200, "02:00:00" },
    };

    [Theory]
    [MemberData(nameof(Clock))]
    public void The_clock_reads_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, LevelZhuangBingShan.TimeText(seconds));

    [Fact]
    public void The_clock_keeps_its_template_text_for_the_first_second_then_counts_from_01_40_01()
    {
        using var s = new LevelStage(367);
        var time = s.Get<Label>("Film/JinDuTiao/Time");
        // The readings fall at frames 55, 65 and 125 from the load, a few frames to either side of
        // a full second.
        s.Frames(55);
        Assert.Equal("01:40:00", time.text);
        s.Frames(10);
        Assert.Equal("01:40:01", time.text);
        s.Frames(60);
        Assert.Equal("01:40:02", time.text);
    }

    [Fact]
    public void The_subtitles_come_in_at_one_three_and_four_seconds_of_play()
    {
        using var s = Sailing();
        // A subtitle counts as in once its Y is above -80, even if its tween is still running.
        bool In(int i) => s.Get<TweenPosition>("Film/ZiMu" + i).transform.localPosition.Y > -80;
        // With the 70 frames of Sailing, the checks fall 2, 2.5, 4.5 and 5.5 s after the load,
        // which includes the opening wait.
        s.Frames(50);
        Assert.False(In(0));
        s.Frames(30);
        Assert.True(In(0));
        Assert.False(In(1));
        s.Frames(120);
        Assert.True(In(1));
        Assert.False(In(2) || In(3));
        s.Frames(60);
        Assert.True(In(2) && In(3));
    }

    [Fact]
    public void A_paused_ship_never_arrives_and_a_pause_after_a_soft_fail_still_wins()
    {
        using var s = Sailing();
        var level = (LevelZhuangBingShan)s.Level;
        var quans = new List<Vector3>();
        // The subscription goes through the static EventManager, so drop runs in a finally block;
        // otherwise a failed assertion would leave the handler behind for later tests.
        var drop = EventManager.SubscribeShowQuan(quans.Add);
        try
        {
            s.Tap(s.Find("Film/BingShan").transform);
            s.Frames(70);
            Assert.Equal(1, s.Count("gameFailWithOutReset"));
            // The pause button sits on the bar, so the bar has to be swiped out before the tap.
            s.Drag(Film - new Vector2(0, 100), Film + new Vector2(0, 150), 20);
            s.Frames(30);
            s.Tap(s.Find("Film/JinDuTiao/JinXing").transform);
            var ship = s.Find("Film/Ship").transform.localPosition;
            // These 15 s are the same limit within which the unpaused ship arrives in the next
            // test, so an unchanged position means that the pause held.
            s.Frames(15 * 60);
            Assert.Equal(1, s.Count("gameWin"));
            Assert.Equal(0, s.Count("gameFail"));
            Assert.Single(quans);
            Assert.Equal(ship, s.Find("Film/Ship").transform.localPosition);
            Assert.Equal(LevelZhuangBingShan.PausedArt, s.Get<Sprite>("Film/JinDuTiao/JinXing").spriteName);
        }
        finally { drop(); }
    }

    [Fact]
    public void Once_the_ship_has_reached_the_iceberg_the_pause_button_neither_wins_nor_marks()
    {
        using var s = Sailing();
        // Kept because s.Level is a fresh copy after the reload, while the arrival flag and the
        // button's sprite are wanted from the level that was lost.
        var first = (LevelZhuangBingShan)s.Level;
        var quans = new List<Vector3>();
        var drop = EventManager.SubscribeShowQuan(quans.Add);
        try
        {
            s.Drag(Film - new Vector2(0, 100), Film + new Vector2(0, 150), 20);
            s.Host.RunUntil(() => first.bShipArrived, 15 * 60, "the ship's arrival");
            s.Tap(s.Find("Film/JinDuTiao/JinXing").transform);
            s.Host.RunUntil(() => s.Count("gameFail") > 0, 120, "gameFail");
            s.Frames(2);
            Assert.Empty(quans);
            Assert.Equal(0, s.Count("showWin(centre)") + s.Count("gameWin"));
            Assert.Equal(1, s.Count("showError(centre)"));
            Assert.NotEqual(LevelZhuangBingShan.PausedArt, first.mJinXingSprite.spriteName);
            // The first load and the reload that follows gameFail.
            Assert.Equal(2, s.Loads.Count);
        }
        finally { drop(); }
    }

    [Fact]
    public void The_sound_button_shows_and_hides_the_volume_slider()
    {
        using var s = Sailing();
        var level = (LevelZhuangBingShan)s.Level;
        // Calls the handler directly, so the bar need not be out; the second call must undo the
        // first.
        level.OnShengYinClick();
        Assert.True(s.Find("Film/JinDuTiao/Slider").activeSelf);
        level.OnShengYinClick();
        Assert.False(s.Find("Film/JinDuTiao/Slider").activeSelf);
    }
}
