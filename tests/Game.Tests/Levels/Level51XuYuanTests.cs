using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Make a wish: five rubbed stars light up; then meteors fall every half second and each goes when its flight ends.</summary>
[Collection(StaticsCollection.Name)]
public sealed class Level51XuYuanTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Assert.Equal(Level51XuYuan.WishArt, s.Get<Sprite>("Player").spriteName)),
        ["four-stars"] = new(AfterOutcome: s =>
        {
            var level = (Level51XuYuan)s.Level;
            Assert.Equal((true, true, true, true, false), (level.bXing1Done, level.bXing2Done, level.bXing3Done, level.bXing4Done, level.bXing5Done));
            Assert.False(level.bStartFly);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_wish_needs_all_five_stars_lit(string play) => Checks[play].Run("Level51XuYuan/" + play);

    [Theory]
    [InlineData(0.6f, 0f)]
    [InlineData(0.9f, 0.75f)]
    [InlineData(1f, 1f)]
    public void The_tail_brightens_from_the_start_value_to_full(float value, float alpha) =>
        Assert.Equal(alpha, Level51XuYuan.TailAlpha(value), 4);

    [Fact]
    public void A_star_rubbed_to_09_stays_unlit()
    {
        using var s = new LevelStage(245, holiday: true);
        var level = (Level51XuYuan)s.Level;
        var star = level.mEraseList[0];
        s.Host.Touch(LevelStage.Design(LevelStage.LevelPoint(star.transform)));
        s.Frames(1);
        star.mCurrentValue = 0.9f;
        s.Frames(1);
        Assert.False(level.bXing1Done);
        Assert.Equal(0.75f, level.mXingWeiList[0].color.A, 2);
        s.Host.Release();
        s.Frames(1);
    }

    [Fact]
    public void Meteors_fall_every_half_second_after_the_fifth_star_and_each_goes_when_its_flight_ends()
    {
        using var s = new LevelStage(245, holiday: true, seed: 3);
        var level = (Level51XuYuan)s.Level;
        for (var i = 0; i < 5; i++)
        {
            var star = level.mEraseList[i];
            s.Host.Touch(LevelStage.Design(LevelStage.LevelPoint(star.transform)));
            s.Frames(1);
            star.mCurrentValue = 1f;
            s.Frames(1);
            s.Host.Release();
            s.Frames(1);
        }
        Assert.True(level.bStartFly);
        // A frame has passed since the fifth star lit: the first meteor comes on the 31st.
        s.Frames(28);
        Assert.Empty(level.mLiuXingList);
        s.Frames(2);
        Assert.Single(level.mLiuXingList);
        var first = level.mLiuXingList[0];
        LevelAssert.Near(first.GetComponent<TweenPosition>()!.from + Level51XuYuan.Flight, first.GetComponent<TweenPosition>()!.to);
        Assert.InRange(first.transform.localScale.X, 0.7f, 1f);

        // The check mark comes four seconds after the fifth star.
        Assert.Equal(0, s.Count("showWin(centre)"));
        s.Frames(4 * 60 - 30);
        Assert.Equal(1, s.Count("showWin(centre)"));

        // Ten seconds of flight and it is gone; the count stays at about twenty in the air.
        s.Frames(6 * 60 + 40);
        Assert.True(first.IsDestroyed);
        Assert.InRange(level.mLiuXingList.Count, 19, 21);
    }
}
