/*
 * Plays the two clock levels by turning a finger around the clock face and checks the time shown,
 * the snap to the target and what the level does afterwards. Load builds a LevelStage for a level
 * and counts clockDone events; the tests then turn, tap or drag through that stage and let frames
 * pass. Six degrees of finger turn are one minute, and positive degrees run backwards. Turn can
 * leave the finger down or go on with one already down, which lets a test stop just before the
 * snap and then take a single step.
 */
using Game.Tests.Core;
using System.Numerics;
using Game.Tests.Gestures;

namespace Game.Tests.Levels;

/// <summary>The clock face on the two clock templates: the hands follow the finger, the target snaps once.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ClockLevelTests : IDisposable
{
    private static readonly Vector2 DateClock = new(0, 300);
    private static readonly Vector2 CakeClock = new(0, 400);
    /// <summary>
    /// Stays null in the test that goes through PlayRunner and does not call Load, which is why
    /// Dispose checks for null.
    /// </summary>
    private LevelStage _play = null!;
    private int _clockDone;

    public void Dispose() => _play?.Dispose();

    [Fact]
    public void The_dates_winning_play_leaves_the_clock_at_three() =>
        PlayRunner.Run("LevelYueHui/win", afterOutcome: s =>
            Assert.Equal(180f, Minutes(((LevelYueHui)s.Level).mShiZhong)));

    /// <summary>
    /// The cast fails at once if the index and number select a different level type than the caller
    /// asked for.
    /// </summary>
    private T Load<T>(int index, int number, bool holiday = false) where T : LevelBase
    {
        _play = new LevelStage(index, number, holiday);
        EventManager.clockDone += () => _clockDone++;
        return (T)_play.Level;
    }

    private ShiZhong Date() => Load<LevelYueHui>(14, 6).mShiZhong;

    /// <summary>
    /// Joins both hands into minutes since twelve, so 3:00 is 180 and times can be compared as one
    /// number.
    /// </summary>
    private static float Minutes(ShiZhong c) => c.mCurrentHour * 60 + c.mCurrentMinute;

    /// <summary>
    /// The clock starts at 4:15, so -90 degrees adds 15 minutes and gives 4:30. The minute hand
    /// then stands at -180 and the hour hand at -135, because it moves 30 degrees an hour and
    /// includes the passed minutes.
    /// </summary>
    [Theory]
    // degrees turned (positive: counter-clockwise on the screen, i.e. backwards), degrees per frame, the time then
    [InlineData(-360, 10, 5 * 60 + 15)] // one full turn forward: an hour later
    [InlineData(-90, 15, 4 * 60 + 30)]
    [InlineData(180, 20, 3 * 60 + 45)] // half a turn back
    [InlineData(-720, 30, 6 * 60 + 15)]
    public void The_minute_hand_turns_exactly_as_far_as_the_finger_and_the_hour_hand_goes_along(float degrees, float step, int minutes)
    {
        var clock = Date();
        _play.Turn(DateClock, 150, 90, degrees, step);

        Assert.Equal(minutes, Minutes(clock), 2);
        Assert.Equal(-clock.mCurrentMinute * 6, clock.mFenZhen.transform.localEulerZ, 2);
        Assert.Equal(-(clock.mCurrentHour + clock.mCurrentMinute / 60) * 30, clock.mShiZhen.transform.localEulerZ, 2);
        Assert.False(clock.bDesDone);
    }

    /// <summary>
    /// 460 degrees back are 76 minutes 40 seconds. Passing three does not snap in that same
    /// movement; the next one does. Without a snap, +10 would show 2:56:40, so the exact 180 proves
    /// the hands were set and not merely turned.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void Turned_back_past_three_the_next_movement_either_way_snaps_to_three_once_and_wins(float next)
    {
        var clock = Date();
        _play.Turn(DateClock, 150, 90, 460, 10, lift: false); // 4:15 back to 2:58:20
        Assert.False(clock.bDesDone);
        Assert.True(Minutes(clock) < 180);

        var at = 90 + 460 + next;
        // Puts the held finger on the same circle of radius 150, at the angle where the turn
        // stopped plus the small step.
        _play.Host.MoveTo(LevelStage.Design(DateClock + 150 * new Vector2(MathF.Cos(at * MathF.PI / 180), MathF.Sin(at * MathF.PI / 180))));
        _play.Frames(1);
        Assert.True(clock.bDesDone);
        Assert.Equal(180f, Minutes(clock));

        _play.Turn(DateClock, 150, at, 200, down: false); // the finger keeps turning: the hands stay
        _play.Frames(150);
        Assert.Equal(180f, Minutes(clock));
        Assert.Equal(1, _clockDone);
        Assert.Equal(1, _play.Count("gameWin"));
    }

    /// <summary>
    /// From 4:15 to 11:55 is 460 minutes, or 2760 degrees. Another 40 degrees would lead to
    /// 12:01:40, but crossing twelve sets the clock to 3:00 instead.
    /// </summary>
    [Fact]
    public void Turned_forward_the_clock_snaps_to_three_on_the_step_that_passes_twelve()
    {
        var clock = Date();
        _play.Turn(DateClock, 150, 90, -(7 * 60 + 40) * 6, 20, lift: false); // forward to 11:55
        Assert.False(clock.bDesDone);
        Assert.Equal(11 * 60 + 55, Minutes(clock), 1);

        _play.Turn(DateClock, 150, 90 - (7 * 60 + 40) * 6, -40, 20, down: false);
        Assert.True(clock.bDesDone);
        Assert.Equal(180f, Minutes(clock));
    }

    /// <summary>
    /// Each finger's turn is measured from where it landed. The jump to the bottom of the face is
    /// made by the held finger and counts, while the new finger landing elsewhere adds nothing, nor
    /// does any movement carry on after the lift.
    /// </summary>
    [Fact]
    public void A_resting_finger_moves_nothing_and_a_new_finger_starts_without_a_jump()
    {
        var clock = Date();
        _play.Turn(DateClock, 150, 90, 60, 20, lift: false);
        var turned = Minutes(clock);
        _play.Frames(30);
        Assert.Equal(turned, Minutes(clock));

        // lifted while turning fast; the next finger lands far round the face and rests there
        _play.Host.MoveTo(LevelStage.Design(DateClock + new Vector2(0, -150)));
        _play.Frames(1);
        var beforeLift = Minutes(clock);
        _play.Host.Up(0);
        _play.Frames(1);
        _play.Host.Touch(LevelStage.Design(DateClock + new Vector2(-120, 40)));
        _play.Frames(5);

        Assert.Equal(beforeLift, Minutes(clock));
    }

    [Fact]
    public void The_date_swaps_the_boy_and_fades_in_the_girl_when_the_clock_is_set()
    {
        var level = Load<LevelYueHui>(14, 6);
        // 520 degrees are 86 minutes 40 seconds, enough to go from 4:15 past three and on to the
        // snap. The 90 frames after it give the fades time to finish.
        _play.Turn(DateClock, 150, 90, 520);
        _play.Frames(90);

        Assert.True(level.mBoZaiSprite.gameObject.activeSelf);
        Assert.False(level.mBoZaiSprite2.gameObject.activeSelf);
        Assert.Equal(1f, level.mTweenAlphaKai.GetComponent<Engine.Sprite>()!.alpha, 3);
        Assert.Equal(0f, level.mTweenAlphaBai.GetComponent<Engine.Sprite>()!.alpha, 3);
    }

    /// <summary>
    /// The cake clock starts at 6:15. The two early taps must have no effect, even after 150
    /// frames. Another 300 degrees would reach 5:20, so the clock passes 5:30 and snaps there, and
    /// the same tap then wins.
    /// </summary>
    [Fact]
    public void Cake_BoZai_counts_only_once_the_clock_shows_half_past_five()
    {
        var level = Load<Level51DanGao>(15, 1, holiday: true);
        var bozai = new Vector2(-300, 60);
        _play.Tap(bozai);
        _play.Turn(CakeClock, 130, 90, 30); // 6:10, not there yet
        _play.Tap(bozai);
        _play.Frames(150);
        Assert.False(level.bGameWin);
        Assert.Equal(0, _play.Count("gameWin"));

        _play.Turn(CakeClock, 130, 90, 300);
        Assert.True(level.mShiZhong.bDesDone);
        Assert.Equal(5 * 60 + 30, Minutes(level.mShiZhong));
        _play.Tap(bozai);
        _play.Host.RunUntil(() => _play.Count("gameWin") > 0, 300);
        // Compares the full list of showWin events, so a second one left over from the early taps
        // would fail the test.
        Assert.Equal(new[] { "showWin(finger)" }, _play.Events.Select(e => e.Name).Where(e => e.StartsWith("showWin", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Turning back 90 degrees shows 6:00, short of the target, so the time could still change. The
    /// cushion is dropped away from its place and must be back at exactly its first position within
    /// 60 frames.
    /// </summary>
    [Fact]
    public void Cake_a_wrong_answer_leaves_the_clock_and_a_lifted_cushion_goes_back()
    {
        var level = Load<Level51DanGao>(15, 1, holiday: true);
        _play.Turn(CakeClock, 130, 90, 90);
        var time = Minutes(level.mShiZhong);
        var cushion = level.transform.Find("Cushion")!;
        var home = cushion.localPosition;

        _play.Tap(new Vector2(0, -470)); // the dog
        _play.Drag(new Vector2(home.X, home.Y), new Vector2(200, 100));
        _play.Frames(60);

        Assert.Equal(time, Minutes(level.mShiZhong));
        Assert.Equal(home, cushion.localPosition);
        Assert.Equal(1, _play.Count("showError(finger)"));
        Assert.Equal(1, _play.Count("gameFailWithOutReset"));
        Assert.False(level.bGameWin);
    }
}
