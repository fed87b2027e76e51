/*
 * Drives level 167 by dragging the moon, tapping the house and simply letting time pass. Each test
 * builds its own stage and reads the level's state after a set number of frames. Moon and House
 * are the design points where those gestures start.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The way out at night: when the moon sets, the wobble of a tapped place, the question marks.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShengLuTests
{
    private static readonly Vector2 Moon = new(-40, 460);
    private static readonly Vector2 House = new(0, 20);

    /// <summary>
    /// The limit is exclusive on both sides: at 150 the moon stays, at 151 it sets. It leaves on
    /// the side it was dragged to, so setX takes the sign of x.
    /// </summary>
    [Theory]
    [InlineData(150f, false, 0f)]
    [InlineData(151f, true, 540f)]
    [InlineData(-150f, false, 0f)]
    [InlineData(-151f, true, -540f)]
    public void The_moon_sets_only_when_let_go_beyond_150(float x, bool sets, float setX)
    {
        using var s = new LevelStage(167);
        s.Drag(Moon, new Vector2(x, Moon.Y));
        s.Frames(90);
        var level = (LevelShengLu)s.Level;
        Assert.Equal(sets, level.bCouldWin);
        Assert.Equal(sets ? LevelShengLu.Day : "Levels/ShengLu/yewan", s.Get<Sprite>("Background").spriteName);
        var at = s.Find("YueLiang").transform.localPosition;
        if (sets) LevelAssert.Near(new Vector3(setX, 420, 0), at);
        else
        {
            // Short of the limit the moon stays where it was let go instead of going back, and its
            // drag script stays enabled, so the player can try again.
            LevelAssert.Near(new Vector3(x, Moon.Y, 0), at);
            Assert.True(level.mYueLiang.enabled);
        }
    }

    [Fact]
    public void Tapping_a_place_again_within_its_wobble_starts_the_wobble_over()
    {
        using var s = new LevelStage(167);
        var level = (LevelShengLu)s.Level;
        s.Tap(House);
        s.Frames(15);
        Assert.InRange(level.mWuZiTween, 0.4f, 0.7f);
        Assert.NotEqual(Vector3.One, s.Find("GuiWu").transform.localScale);
        s.Tap(House);
        // The timer stood between 0.4 and 0.7 before the second tap. A value near 0 shows that the
        // tap started it over and was not ignored.
        Assert.InRange(level.mWuZiTween, 0f, 0.1f);
        s.Frames(40);
        // Exactly 1, not merely near it: a wobble cut short by another tap must leave no leftover
        // scale.
        Assert.Equal(Vector3.One, s.Find("GuiWu").transform.localScale);
        Assert.Equal(Vector3.One, s.Find("HuoShan").transform.localScale);
    }

    [Fact]
    public void The_question_marks_change_once_a_second_over_the_first_three()
    {
        using var s = new LevelStage(167);
        var marks = new[] { "WenHao1", "WenHao2", "WenHao3" };
        // Joins the names of the active marks, so two marks shown at once would give
        // "WenHao1,WenHao2" and fail the comparison below.
        string Shown() => string.Join(",", marks.Where(m => s.Find(m).activeSelf));
        var seen = new List<(float Time, string Shown)>();
        var last = Shown();
        // Stopping at 4.5 s leaves room for four changes at one a second, with the next still to
        // come.
        while (Time.time < 4.5f)
        {
            s.Frames(1);
            if (Shown() == last) continue;
            last = Shown();
            seen.Add((Time.time, last));
        }
        Assert.Equal(["WenHao2", "WenHao3", "WenHao1", "WenHao2"], seen.Select(x => x.Shown));
        // A change is only seen at the end of a frame, so the gaps may be off by up to one and a
        // half frames of 1/60 s.
        for (var i = 1; i < seen.Count; i++) Assert.InRange(seen[i].Time - seen[i - 1].Time, 1f - 1.5f / 60f, 1f + 1.5f / 60f);
    }
}
