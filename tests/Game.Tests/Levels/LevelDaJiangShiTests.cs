/*
 * Drives level 226 through a LevelStage: a gun that fires by itself, zombies that walk at it, and
 * a bottle that can poison either a zombie or the fence. Named plays run through PlayChecks, whose
 * callbacks look at the fence after a move or after the outcome. The other tests each build a
 * stage, act on it with touches, drags or direct calls, then step frames, since shots, walking and
 * timers advance only as frames run. AssertFence, Bullets and Zombie are the shared helpers, and
 * state is read straight from the level's own fields.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The zombie machine gun: shooting never wins; the poisoned fence past the gun does.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDaJiangShiTests
{
    /// <summary>
    /// A key is both the theory case and the last part of the play name handed to Run, so renaming
    /// one means renaming the play as well.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => AssertFence(s, poisoned: true, up: true)),
        ["fence-first"] = new(AfterOutcome: s =>
        {
            // The same end state as in "win": poisoning and raising are separate flags, and this
            // play must finish with both set.
            AssertFence(s, poisoned: true, up: true);
            Assert.Equal(Vector3.One, s.Find("QiPao").transform.localScale);
            // Once the fence is up its mover is off. In "fence-low" it stays on, because that
            // fence is not yet done.
            Assert.False(((LevelDaJiangShi)s.Level).mZhaLanMoveMent.enabled);
        }),
        ["bottle-empty"] = new(AfterMove: s =>
        {
            // Read right after the move, while the bottle is hidden and a new one is owed. By the
            // outcome it must be active again at its place, with the fence neither poisoned nor
            // raised.
            var level = (LevelDaJiangShi)s.Level;
            Assert.False(level.mDuYao.gameObject.activeSelf);
            Assert.True(level.bNeedCreateDuYao);
        }, AfterOutcome: s =>
        {
            var level = (LevelDaJiangShi)s.Level;
            AssertFence(s, poisoned: false, up: false);
            Assert.True(level.mDuYao.gameObject.activeSelf);
            LevelAssert.Near(new Vector3(390, -590, 0), level.mDuYao.transform.localPosition);
        }),
        ["fence-low"] = new(AfterOutcome: s =>
        {
            AssertFence(s, poisoned: true, up: false);
            Assert.True(((LevelDaJiangShi)s.Level).mZhaLanMoveMent.enabled);
        }),
    };

    /// <summary>
    /// Built from the keys of Checks, so an entry added there becomes a theory case without a
    /// second list to keep in step.
    /// </summary>
    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_fence_after_the_play(string play) => Checks[play].Run("LevelDaJiangShi/" + play);

    /// <summary>
    /// Checks the two flags separately because one can hold without the other: "fence-low" ends
    /// poisoned but not up. The colour follows the poison alone, not the height.
    /// </summary>
    private static void AssertFence(LevelStage s, bool poisoned, bool up)
    {
        var level = (LevelDaJiangShi)s.Level;
        Assert.Equal(poisoned, level.bZhaLanYouDuYao);
        Assert.Equal(up, level.bZhaLanDone);
        Assert.Equal(poisoned ? JiangShi.Poisoned : Color.White, level.mZhaLanSprite.color);
    }

    /// <summary>
    /// Keeps only bullets whose direct parent is the level, because the component search also
    /// reaches deeper into the tree.
    /// </summary>
    private static List<Bullet> Bullets(LevelStage s) =>
        s.Level.gameObject.GetComponentsInChildren<Bullet>().Where(b => b.transform.parent == s.Level.transform).ToList();

    /// <summary>A zombie put where the test wants it, walking at the gun.</summary>
    private static JiangShi Zombie(LevelStage s, Vector3 at)
    {
        var level = (LevelDaJiangShi)s.Level;
        // Copied from the level's own template, so the test zombie has the same parts. The
        // position is local to the level, as is the gun position given as its destination.
        var go = GameObject.Instantiate(level.mJiangShi.gameObject, level.transform);
        go.transform.localPosition = at;
        go.SetActive(true);
        var z = go.GetComponent<JiangShi>()!;
        z.SetDestination(level.mZhongJiQiangWidget.transform.localPosition);
        // Listed by hand because this zombie is made outside the level's own spawning. Without it
        // the checks that a zombie stays in the list, or leaves it on dying, would mean nothing.
        level.mJiangShiList.Add(z);
        return z;
    }

    [Fact]
    public void Without_aiming_the_gun_fires_straight_up_ten_times_a_second_and_a_zombie_comes_each_second()
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        var fired = 0;
        // A bullet lives for many frames; the set lets it count as fired only on the first frame
        // it is seen.
        var seen = new HashSet<Bullet>();
        for (var i = 0; i < 60; i++)
        {
            s.Frames(1);
            foreach (var b in Bullets(s)) if (seen.Add(b)) fired++;
        }
        // Ten shots a second over 60 frames, with room for the tenth to fall just outside the
        // window.
        Assert.InRange(fired, 9, 10);
        Assert.All(seen, b => Assert.Equal(Vector3.UnitY, b.mDirection));
        Assert.Single(level.mJiangShiList);
        // Shots leave the screen at the top and are gone.
        s.Frames(120);
        Assert.All(Bullets(s), b => Assert.True(MathVexa.CheckInScreen(b.transform)));
    }

    /// <summary>
    /// The angle is counted from straight up, positive to the left. A finger at (-200, -200) from
    /// the gun aims along (200, 200), which is up and to the right, hence -45.
    /// </summary>
    [Theory]
    [InlineData(0, -200, 0)]      // finger straight below: up
    [InlineData(-200, -200, -45)] // below left: up right
    [InlineData(200, 0, 90)]      // to the right: pointing left
    [InlineData(0, 200, 180)]     // above: down
    public void The_gun_points_from_the_finger_through_itself(float dx, float dy, float gunZ)
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        var gun = LevelStage.LevelPoint(s.Find("Qiang").transform);
        // The factor shortens the offset without turning it: (-200, -200) becomes (-180, -180).
        // The expected direction below can therefore use the unscaled numbers.
        s.Host.Touch(LevelStage.Design(gun + new Vector2(dx, dy) * 0.9f));
        s.Frames(2);
        Assert.True(level.bPressing);
        // Both angles pass through the same function so that they are compared in the same form,
        // to one decimal place.
        Assert.Equal(MathVexa.GetAngleByFloat(0, gunZ), MathVexa.GetAngleByFloat(0, level.mZhongJiQiangWidget.transform.localEulerZ), 1);
        var expected = Vector3.Normalize(new Vector3(-dx, -dy, 0));
        Assert.True(Vector3.Distance(expected, level.mJiQiangDirection) < 1e-3f, $"aim {level.mJiQiangDirection}");
        s.Host.Up(0);
        s.Frames(1);
        Assert.False(level.bPressing);
    }

    [Fact]
    public void A_finger_on_the_gun_centre_keeps_the_aim_instead_of_breaking_it()
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        var gun = LevelStage.LevelPoint(s.Find("Qiang").transform);
        s.Host.Touch(LevelStage.Design(gun + new Vector2(-150, -150)));
        s.Frames(2);
        var aim = level.mJiQiangDirection;
        // Finger and gun now coincide, so the vector between them has no length, and normalising
        // it would give NaN. The aim has to stay exactly as the earlier touch left it.
        s.Host.MoveTo(LevelStage.Design(gun));
        s.Frames(10);
        Assert.Equal(aim, level.mJiQiangDirection);
        // Shots copy trouble from the aim, so those fired while the finger rests on the centre are
        // checked for NaN too.
        Assert.All(Bullets(s), b => Assert.False(float.IsNaN(b.mDirection.X)));
    }

    [Fact]
    public void A_zombie_dies_on_its_tenth_hit_and_every_hit_counts_even_in_the_frame_it_dies()
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        // Far to the left of the gun's straight-up fire, so the score comes only from the BeHit
        // calls below.
        var z = Zombie(s, new Vector3(-400, 300, 0));
        s.Frames(1);
        for (var i = 0; i < 9; i++) z.BeHit();
        Assert.Contains(z, level.mJiangShiList);
        z.BeHit();
        // The eleventh hit comes after the zombie has left the list but before another frame has
        // run. It still scores: eleven calls, eleven points.
        z.BeHit();
        Assert.DoesNotContain(z, level.mJiangShiList);
        Assert.Equal(11, level.nScore);
        Assert.Equal("11", level.mScoreText.text);
        s.Frames(1);
        Assert.True(z.IsDestroyed);
        // The splash stays on the ground under the level.
        Assert.Contains(level.transform.Children, c => c.gameObject.name == "Xue" && c.gameObject.activeSelf);
        Assert.Empty(s.Host.Errors);
    }

    [Fact]
    public void A_shot_that_meets_a_zombie_is_gone_and_slows_it()
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        // Straight above the gun, so the unaimed fire meets it without a touch.
        var z = Zombie(s, new Vector3(0, 100, 0));
        s.Host.RunUntil(() => level.nScore > 0, 120, "the first hit");
        Assert.True(z.mHp < JiangShi.Hp);
        Assert.True(z.mStopTimeLong > 0);
        // A bullet at or above the zombie's height would mean that a shot had passed through it
        // instead of being used up.
        Assert.All(Bullets(s), b => Assert.True(b.transform.localPosition.Y < z.transform.localPosition.Y));
    }

    [Theory]
    [InlineData(60f, true)]
    [InlineData(120f, true)]
    [InlineData(200f, false)]
    public void The_bottle_poisons_the_zombies_within_150_and_they_fall_a_second_later(float away, bool poisoned)
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        var z = Zombie(s, new Vector3(0, 0, 0));
        s.Frames(1);
        // Taken before the 20-frame drag, while the zombie keeps walking. The distances 60, 120
        // and 200 therefore stay well clear of the limit of 150.
        var at = LevelStage.LevelPoint(z.transform) + new Vector2(away, 0);
        s.Drag(LevelStage.LevelPoint(s.Find("DuYao").transform), at, 20);
        Assert.Equal(poisoned, z.bZhongDu);
        // The bottle is used up by the drop even when no zombie was near enough.
        Assert.False(level.mDuYao.gameObject.activeSelf);
        if (!poisoned) return;
        var still = z.transform.localPosition;
        s.Frames(30);
        Assert.Equal(still, z.transform.localPosition);
        Assert.Equal(JiangShi.Poisoned, z.mJiangShiSprite.color);
        // With the 30 frames above this makes 70, just past the second (60 frames) a poisoned
        // zombie has left.
        s.Frames(40);
        Assert.True(z.IsDestroyed);
    }

    [Fact]
    public void Once_the_fence_is_poisoned_the_bottle_poisons_no_zombie_and_only_goes_away_for_3_s()
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        s.Drag(LevelStage.LevelPoint(s.Find("DuYao").transform), LevelStage.LevelPoint(s.Find("ZhaLan").transform), 20);
        Assert.True(level.bZhaLanYouDuYao);
        // The first drop used up the bottle, so the second must wait for it to return: 3 s is 180
        // frames, and 200 leaves some slack.
        s.Host.RunUntil(() => level.mDuYao.gameObject.activeSelf, 200, "the bottle back");
        var z = Zombie(s, new Vector3(0, 0, 0));
        s.Frames(1);
        s.Drag(LevelStage.LevelPoint(s.Find("DuYao").transform), LevelStage.LevelPoint(z.transform), 20);
        Assert.False(z.bZhongDu);
        Assert.False(level.mDuYao.gameObject.activeSelf);
        // Brackets the 3 s: still gone after 175 frames, back by 185.
        s.Frames(175);
        Assert.False(level.mDuYao.gameObject.activeSelf);
        s.Frames(10);
        Assert.True(level.mDuYao.gameObject.activeSelf);
    }

    [Fact]
    public void A_zombie_at_the_gun_asks_for_the_loss_every_frame_yet_it_shows_once_and_reloads_1_s_later()
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        var fails = 0;
        // Counts the requests themselves, while the stage's counts tell how often the loss was
        // actually shown and reloaded.
        EventManager.levelFail += (_, _, _) => fails++;
        // Beside the gun, below the muzzle: no shot reaches it.
        var gun = level.mZhongJiQiangWidget.transform.localPosition;
        var z = Zombie(s, gun + new Vector3(-60, 0, 0));
        s.Host.RunUntil(() => s.Count("showError(centre)") == 1, 120, "the loss");
        s.Frames(40);
        Assert.True(fails > 30, $"the zombie keeps asking while within reach ({fails})");
        Assert.True(z.transform.localPosition.X > gun.X, "it walks on past the gun");
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 120, "the reload");
        Assert.Equal(1f, s.TimeOf("gameFail") - s.TimeOf("showError(centre)"), 1);
        Assert.Equal(1, s.Count("showError(centre)"));
        Assert.Equal(1, s.Played("CuoWu"));
        Assert.Single(s.Analytics);
    }

    [Fact]
    public void Once_won_no_more_zombies_or_shots_are_made()
    {
        using var s = new LevelStage(226);
        var level = (LevelDaJiangShi)s.Level;
        s.Drag(LevelStage.LevelPoint(s.Find("DuYao").transform), LevelStage.LevelPoint(s.Find("ZhaLan").transform), 20);
        // Winning takes both steps in this order here: poison the fence, then drag it up.
        s.Drag(LevelStage.LevelPoint(s.Find("ZhaLan").transform), new Vector2(0, -300), 20);
        Assert.True(level.bGameWin);
        var zombies = level.mJiangShiList.Count;
        s.Frames(10);
        var shots = Bullets(s).Count;
        s.Frames(180);
        // Three seconds have passed, time for three more zombies had the spawning gone on.
        Assert.Equal(zombies, level.mJiangShiList.Count);
        // Not an equality, because shots already in flight may leave the screen and disappear.
        Assert.True(Bullets(s).Count <= shots);
        Assert.Equal(1, s.Count("gameWin"));
    }
}
