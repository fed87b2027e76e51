using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Who is stronger: a shake brings the leaves down and the monk out; the fighters and the tree are wrong.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShuiGengQiangTests
{
    private static readonly Vector3 Portrait = new(0, -1, 0);

    /// <summary>One shake of the hand: the accelerometer's y jumps up and down for a few frames.</summary>
    private static void Shake(LevelStage s, int frames = 8)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Input.SetMotion(new Vector3(0, i % 2 == 0 ? 1.6f : -1.6f, 0), Portrait);
            s.Frames(1);
        }
        Engine.Input.SetMotion(Portrait, Portrait);
        s.Frames(1);
    }

    private static LevelShuiGengQiang Level(LevelStage s) => (LevelShuiGengQiang)s.Level;

    private static bool AllLanded(LevelStage s) => Level(s).mShuYeList.All(l => l.mState == ShuYeScript.Landed);

    private static readonly Dictionary<string, PlayChecks> PlayChecks = new()
    {
        // The leaves lie on the ground and the monk shows in full when he is tapped.
        ["win"] = new(AfterMove: s =>
        {
            Assert.True(AllLanded(s));
            Assert.All(Level(s).mShuYeList, l => Assert.InRange(l.transform.localPosition.Y, -449, -350));
            Assert.Equal(1f, Level(s).mSaoDiSengTweenAlpha.GetComponent<Widget>()!.alpha);
        }),
    };

    public static TheoryData<string> Plays => new(PlayChecks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_leaves_the_leaves_and_the_monk_as_it_should(string play) => PlayChecks[play].Run("LevelShuiGengQiang/" + play);

    [Fact]
    public void The_scripted_shake_of_the_win_sets_every_leaf_falling_and_they_land_in_time_for_its_tap()
    {
        using var s = new LevelStage(203);
        s.Host.Play(InputScript.Parse("frame 0 shake"));
        Assert.All(Level(s).mShuYeList, l => Assert.Equal(ShuYeScript.Falling, l.mState));
        var landed = s.Host.RunUntil(() => AllLanded(s), 60 * 5, "every leaf down");
        // The win's tap comes at frame 400; the monk has had 90 frames to show by then.
        Assert.True(s.Host.Frame + 90 <= 400, $"the leaves landed at frame {s.Host.Frame} ({landed} after the shake)");
        s.Frames(90);
        Assert.Equal(1f, Level(s).mSaoDiSengTweenAlpha.GetComponent<Widget>()!.alpha);
    }

    [Fact]
    public void A_shake_mid_fall_restarts_every_fall_and_the_monk_waits_for_the_latest_wave()
    {
        using var s = new LevelStage(203);
        Shake(s);
        s.Frames(120);
        var leaf = Level(s).mShuYeList[0];
        var halfway = leaf.transform.localPosition.Y;
        Shake(s);
        Assert.Equal(halfway, leaf.mTweenYPosition.from.Y, 0);
        Assert.Equal(ShuYeScript.FallSeconds, leaf.mTweenYPosition.duration);
        // Four seconds after the first shake the first wave would have landed; the second has not.
        s.Frames(130);
        Assert.False(AllLanded(s));
        Assert.False(Level(s).mSaoDiSengTweenAlpha.enabled);
        s.Host.RunUntil(() => AllLanded(s), 60 * 5, "the second wave down");
        s.Frames(2);
        Assert.True(Level(s).mSaoDiSengTweenAlpha.enabled);
    }

    [Fact]
    public void After_the_monk_shows_a_fighter_is_still_wrong_and_the_monk_still_wins()
    {
        using var s = new LevelStage(203);
        Shake(s);
        s.Host.RunUntil(() => AllLanded(s), 60 * 5, "every leaf down");
        s.Frames(90);
        s.Tap(new Vector2(-560, -230));
        s.Host.RunUntil(() => s.Count("gameFailWithOutReset") == 1, 120, "the soft fail");
        s.Tap(s.Find("SaoDiSeng").transform);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 120, "the win");
    }

    [Fact]
    public void Shake_sensing_runs_from_the_start_until_the_level_closes()
    {
        using var s = new LevelStage(203);
        Assert.True(TuoLuoYi.mInstance!.bCheckYaoYiYao);
        s.Level.WillClose();
        Assert.False(TuoLuoYi.mInstance.bCheckYaoYiYao);
    }
}
