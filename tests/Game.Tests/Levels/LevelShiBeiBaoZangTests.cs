/*
 * Tests how the order and timing of taps on the three steles of level 184 decide what the zombies
 * do. Two plays run through PlayChecks; the other tests tap the steles themselves and wait a
 * counted number of frames. The zombies are reached through mJiangShi1 and mJiangShi2, which are
 * read only after the taps that bring them out. Slashes are counted by their "Qie" sound and by
 * the AttackEffect components under the level.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The stele treasure: when the second stele opens decides between a fight and a loss.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShiBeiBaoZangTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelShiBeiBaoZang)s.Level;
            Assert.True(level.bGameWillWin);
            Assert.Equal(1, s.Played("Qie"));
            // One pair of small slashes for the fight, none since.
            Assert.Equal(2, s.Level.gameObject.GetComponentsInChildren<AttackEffect>().Count(e => e.transform.parent == s.Level.transform));
            // Only effects whose parent is the level itself are counted, which leaves out any
            // nested deeper in the tree.
            Assert.False(s.Find("ShiBei3/MuBei").activeSelf);
            Assert.Equal(1f, s.Get<Sprite>("ShiBei3/BaoXiang").alpha);
        }),
        ["bubble"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(new Vector3(-250, 0, 0), s.Find("TalkRoot/Talk").transform.localPosition);
            Assert.Equal(1f, s.Get<Sprite>("ShiBei1/BaoXiang").alpha);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_chest_and_the_slashes_after_the_play(string play) => Checks[play].Run("LevelShiBeiBaoZang/" + play);

    /// <summary>
    /// The frames column is the wait between the two taps. At 60 frames a second, two seconds are
    /// 120 frames: 110 still makes a fight, 125 no longer does. The rows also vary which steles are
    /// used, and their order, since only the timing should matter.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 30, true)]
    [InlineData(2, 1, 110, true)]
    [InlineData(3, 2, 100, true)]
    [InlineData(1, 3, 60, true)]
    [InlineData(2, 3, 125, false)]
    [InlineData(3, 1, 200, false)]
    public void A_second_stele_within_two_seconds_makes_a_fight_and_after_the_rise_a_loss(int first, int second, int frames, bool fight)
    {
        using var s = new LevelStage(184);
        var level = (LevelShiBeiBaoZang)s.Level;
        s.Tap(s.Find("ShiBei" + first).transform);
        s.Frames(frames);
        s.Tap(s.Find("ShiBei" + second).transform);
        s.Frames(240);

        var zombies = new[] { level.mJiangShi1!, level.mJiangShi2! };
        if (fight)
        {
            // Either state is accepted, because after 240 frames a zombie may still be fighting or
            // may already have died.
            Assert.All(zombies, z => Assert.True(z.mState is ShiBeiJiangShi.JiangShiState.KillJiangShi or ShiBeiJiangShi.JiangShiState.Die));
            // They walk towards each other and face each other while they do.
            var (left, right) = zombies[0].transform.localPosition.X < zombies[1].transform.localPosition.X ? (zombies[0], zombies[1]) : (zombies[1], zombies[0]);
            Assert.True(left.bLeft);
            Assert.False(right.bLeft);
            s.Frames(240);
            Assert.True(level.bGameWillWin);
            // The fight sets bGameWillWin but raises no event by itself, so the level is not yet
            // won at this point.
            Assert.Empty(s.Events);
        }
        else
        {
            Assert.True(level.bGameWillFail);
            Assert.All(zombies, z => Assert.Equal(ShiBeiJiangShi.JiangShiState.MoveToPlayer, z.mState));
            Assert.False(level.mJiangShiChuXianPanel.clip);
            // The reload comes some time after the failure is decided, so the test waits for the
            // event, for at most 300 frames.
            s.Host.RunUntil(() => s.Count("gameFail") == 1, 300, "the reload");
        }
    }

    [Fact]
    public void A_third_stele_while_two_zombies_stand_plays_only_the_bubble_over_it_and_an_opened_stele_only_clicks()
    {
        using var s = new LevelStage(184);
        var level = (LevelShiBeiBaoZang)s.Level;
        s.Tap(s.Find("ShiBei1").transform);
        s.Frames(20);
        s.Tap(s.Find("ShiBei2").transform);
        s.Frames(20);
        // Taken after the two opening taps, so that only the clicks of the next two taps are
        // counted below.
        var clicks = s.Played("GameClick");

        s.Tap(s.Find("ShiBei3").transform);
        s.Frames(30);
        LevelAssert.Near(new Vector3(276, 0, 0), s.Find("TalkRoot/Talk").transform.localPosition);
        Assert.Equal(Vector3.One, s.Find("TalkRoot/Talk").transform.localScale);
        // The third stele stays closed: its flag is unset and its slab is still shown, although
        // the bubble has opened over it at full size.
        Assert.False(level.bShiBei3Clicked);
        Assert.True(s.Find("ShiBei3/MuBei").activeSelf);

        s.Tap(LevelStage.LevelPoint(s.Find("ShiBei1").transform) + new Vector2(0, 100));
        s.Frames(5);
        // One click for the refused third stele and one for the stele that was already open.
        Assert.Equal(clicks + 2, s.Played("GameClick"));
        Assert.Equal(2, level.nJiangShiCnt);
        Assert.Equal(2, s.Level.gameObject.GetComponentsInChildren<ShiBeiJiangShi>().Count);
    }

    [Fact]
    public void A_lone_zombie_grows_to_twice_its_size_on_its_way_and_two_big_slashes_come_half_a_second_apart()
    {
        using var s = new LevelStage(184);
        var level = (LevelShiBeiBaoZang)s.Level;
        s.Tap(s.Find("ShiBei1").transform);
        // 125 frames are just past the two seconds in which a second stele would have made a
        // fight, so the lone zombie is already on its way.
        s.Frames(125);
        var zombie = level.mJiangShi1!;
        Assert.Equal(ShiBeiJiangShi.JiangShiState.MoveToPlayer, zombie.mState);
        var picture = zombie.mJiangShiSprite.spriteName;
        s.Frames(13);
        // Another picture 13 frames later shows that the walk is animated.
        Assert.NotEqual(picture, zombie.mJiangShiSprite.spriteName);

        // The first slash marks the arrival, so place and size are checked at that very frame: at
        // (0, -640) and twice the size.
        s.Host.RunUntil(() => s.Played("Qie") == 1, 200, "the first slash");
        LevelAssert.Near(new Vector3(0, -640, 0), zombie.transform.localPosition);
        LevelAssert.Near(new Vector3(2, 2, 2), zombie.transform.localScale);
        var first = Time.time;
        s.Host.RunUntil(() => s.Played("Qie") == 2, 60, "the second slash");
        // Half a second, with about a frame of slack.
        Assert.InRange(Time.time - first, 0.49f, 0.52f);
        Assert.Equal(2, s.Level.gameObject.GetComponentsInChildren<AttackEffect>().Count(e => e.transform.localScale == new Vector3(2, 2, 2)));
    }
}
