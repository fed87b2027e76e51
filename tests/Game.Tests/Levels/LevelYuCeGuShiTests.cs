/*
 * Checks the stock chart level, where each button pushes the price against its own name and the
 * price drifts back when left alone. The chart is kept as a list of points and a list of segment
 * sprites, both with the oldest entry first and limited in length. Tests read these lists together
 * with the current value and the push flags bNeedZhang and bNeedDie. Timing is checked by running
 * frames between presses.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The stock chart: a flat line left alone, pushes against the button, the fail delay, the chart's length and colours.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelYuCeGuShiTests
{
    private static LevelYuCeGuShi Chart(LevelStage s) => (LevelYuCeGuShi)s.Level;

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        // Left alone: a flat line at 0, never longer than 26 points (x 0 down to -250).
        ["no-press"] = new(AfterOutcome: s =>
        {
            var level = Chart(s);
            // Points lie 10 apart, so 0 down to -250 holds 250 / 10 + 1 = 26 of them.
            Assert.Equal(26, level.mPointList.Count);
            Assert.All(level.mPointList, p => Assert.Equal(0f, p.Y));
            Assert.InRange(level.mPointList[0].X, -LevelYuCeGuShi.Bound, -LevelYuCeGuShi.Bound + 10);
            Assert.InRange(level.mSpriteList.Count, 25, 26);
            // Segments dropped from the list must leave the Chart object as well, or old sprites
            // would pile up there.
            Assert.Equal(level.mSpriteList.Count, s.Find("Chart").transform.childCount);
        }),
        // The price fell with the press, and after the fail it drifts back towards 0.
        ["single-press"] = new(AfterOutcome: s =>
        {
            var level = Chart(s);
            Assert.True(level.mCurrentValue < 0);
            var before = Math.Abs(level.mCurrentValue);
            s.Frames(60);
            // Close to 0 a single tick can overshoot and make the distance grow, so anything under
            // 12, just above the largest tick of 11.8, is accepted too.
            Assert.True(Math.Abs(level.mCurrentValue) < before || Math.Abs(level.mCurrentValue) < 12);
            Assert.Equal(1, s.Count("gameFailWithOutReset"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_chart_ends_each_play_as_it_should(string play) => Checks[play].Run("LevelYuCeGuShi/" + play);

    [Fact]
    public void Each_press_restarts_the_fail_delay_and_after_the_win_the_buttons_do_nothing_but_the_chart_moves_on()
    {
        using var s = new LevelStage(360);
        var level = Chart(s);
        var rise = s.Find("BtnZhang").transform;
        var presses = 0;
        // Taps until the price reaches the winning depth, with 50 frames between presses. The cap
        // of 30 turns a price that never gets there into a failed test instead of an endless loop.
        while (!level.bGameWin)
        {
            s.Tap(rise);
            presses++;
            s.Frames(50);
            Assert.True(presses < 30, "the price never reached -250");
        }
        Assert.Equal(0, s.Count("showError(centre)"));
        Assert.Equal(presses, s.Played("AnJian"));

        s.Tap(rise);
        s.Tap(s.Find("BtnDie").transform);
        // The button sound stands for an accepted press, so an unchanged count shows that both
        // taps were ignored.
        Assert.Equal(presses, s.Played("AnJian"));
        var newest = level.mSpriteList[^1];
        s.Frames(30);
        // A different last segment means the chart has added a new one since the win.
        Assert.NotSame(newest, level.mSpriteList[^1]);
        s.Frames(120);
        Assert.Equal(1, s.Count("gameWin"));
        Assert.Equal(0, s.Count("gameFailWithOutReset"));
    }

    [Fact]
    public void A_press_moves_the_price_on_six_ticks_by_4_to_11_8_each()
    {
        using var s = new LevelStage(360);
        var level = Chart(s);
        s.Frames(3);
        // This button raises the price: it sets bNeedZhang, and the steps collected below are
        // positive.
        level.OnButtonDie();
        var steps = new List<float>();
        var last = level.mCurrentValue;
        for (var frame = 0; frame < 90; frame++)
        {
            s.Frames(1);
            // The price moves on ticks rather than every frame, so frames without a change are
            // skipped.
            if (level.mCurrentValue == last) continue;
            steps.Add(level.mCurrentValue - last);
            last = level.mCurrentValue;
            // The flag is tested after the step is stored, so the tick that ends the push still
            // counts, while the drift that follows is left out.
            if (!level.bNeedZhang) break;
        }
        Assert.Equal(6, steps.Count);
        Assert.All(steps, d => Assert.InRange(d, 4f, 11.8f + 1e-3f));
    }

    public static TheoryData<bool> Languages => new() { true, false };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Rises_are_red_with_chinese_texts_and_green_otherwise(bool chinese)
    {
        using var s = new LevelStage(360, chinese: chinese);
        var level = Chart(s);
        // The language swaps the two colours, so the rest of the test speaks of rise and fall
        // only.
        var (rise, fall) = chinese ? (LevelYuCeGuShi.RedColor, LevelYuCeGuShi.GreenColor) : (LevelYuCeGuShi.GreenColor, LevelYuCeGuShi.RedColor);
        Assert.Equal(rise, s.Get<Sprite>("BtnZhang/Arrow").color);
        Assert.Equal(fall, s.Get<Sprite>("BtnDie/Arrow").color);

        // The rise button pushes the price down: its segments take the fall colour.
        level.OnButtonZhang();
        s.Frames(30);
        Assert.Equal(fall, level.mSpriteList[^1].color);
        Assert.True(level.mCurrentValue < 0);
        level.OnButtonDie();
        s.Frames(15);
        // While both pushes are flagged the falling one acts first.
        Assert.True(level.bNeedDie || !level.bNeedZhang || level.mSpriteList[^1].color == rise);
    }
}
