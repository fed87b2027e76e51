/*
 * Plays the grenade level, number 250, and checks the two ways it can end: the grenade is sent
 * back at the enemy, or it blows up at the player and the level reloads. The scripted cases share
 * AssertSentBack where the play wins. The other tests build their own stage, usually wait with
 * UntilThrown for the grenade to enter StartFly, and then tap it or call SetBack directly. The
 * smoke raises gameFailWithOutReset, which leaves the level running, so a win or a real gameFail
 * can still follow.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The grenade throw-back: only a grenade in flight can be sent back; the smoke only fails softly.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJinWanChiJiTests
{
    private const int Index = 250;

    private static LevelJinWanChiJi L(LevelStage s) => (LevelJinWanChiJi)s.Level;

    /// <summary>
    /// Shared by the three winning plays. The blast ends at depth 1 and scale 1 here, against depth
    /// 5 and scale 1.5 when it goes off at the player, so these values tell which side was hit.
    /// </summary>
    private static void AssertSentBack(LevelStage s)
    {
        var level = L(s);
        Assert.True(level.bShouLeiDone);
        Assert.True(level.bGameWillWin);
        Assert.Equal(ShouLeiScript.ShouLeiState.Done, level.mShouLei.mShouLeiState);
        Assert.False(level.mShouLei.gameObject.activeSelf);
        Assert.Equal(1, level.mBaoZhaSprite.depth);
        LevelAssert.Near(Vector3.One, level.mBaoZhaTweenScale.transform.localScale);
        // Blown up and away: the enemy ends small, turned and off to the upper right of where it stood.
        Assert.True(level.mEnemy.transform.localScale.X < 0.5f);
        Assert.True(level.mEnemy.transform.localPosition.Y > 200);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: AssertSentBack),
        ["pan"] = new(AfterOutcome: AssertSentBack),
        ["touch-early"] = new(AfterOutcome: AssertSentBack),
        ["nothing-done"] = new(AfterOutcome: s =>
        {
            // Reads the first load and not s.Level, because the blast at the player reloads the
            // level and the state to check belongs to the instance that failed.
            var first = (LevelJinWanChiJi)s.Loads[0];
            Assert.False(first.bShouLeiDone);
            Assert.False(first.bGameWillWin);
            Assert.Equal(5, first.mBaoZhaSprite.depth);
            LevelAssert.Near(new Vector3(1.5f, 1.5f, 1.5f), first.mBaoZhaTweenScale.transform.localScale);
        }),
        ["smoke"] = new(AfterOutcome: s =>
        {
            Assert.True(L(s).bYanWuDanDone);
            Assert.False(L(s).mYanWuDan.enabled);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_grenade_after_the_play(string play) => Checks[play].Run("LevelJinWanChiJi/" + play);

    /// <summary>Frames from the start until the grenade has left the enemy's hand.</summary>
    private static void UntilThrown(LevelStage s) =>
        s.Host.RunUntil(() => L(s).mShouLei.mShouLeiState == ShouLeiScript.ShouLeiState.StartFly, 600, "the throw");

    [Fact]
    public void After_the_smoke_fails_softly_the_grenade_can_still_be_sent_back_to_win()
    {
        using var s = new LevelStage(Index);
        // Drags the smoke onto the scene; its soft fail comes first and the grenade is thrown only
        // later, so the waits below must keep this order.
        s.Drag(new Vector2(-380, -580), new Vector2(0, -200));
        s.Host.RunUntil(() => s.Count("gameFailWithOutReset") == 1, 600, "the smoke's fail");
        UntilThrown(s);
        // Lets the grenade fly for a third of a second, so the tap meets it in mid-air at its
        // current place.
        s.Frames(20);
        s.Tap(L(s).mShouLei.transform);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 600, "gameWin");
        // The one showError comes from the smoke; sending the grenade back must not add another.
        Assert.Equal(1, s.Count("showError(centre)"));
        Assert.Equal(0, s.Count("gameFail"));
    }

    [Fact]
    public void A_blast_at_the_player_after_the_smoke_still_reloads_the_level()
    {
        using var s = new LevelStage(Index);
        s.Drag(new Vector2(-380, -580), new Vector2(0, -200));
        s.Host.RunUntil(() => s.Count("gameFail") == 1, 900, "gameFail");
        Assert.Equal(1, s.Count("gameFailWithOutReset"));
        // One showError belongs to the smoke's soft fail and one to the blast, so both failures
        // are shown.
        Assert.Equal(2, s.Count("showError(centre)"));
    }

    [Fact]
    public void A_send_back_in_the_frame_of_the_throw_flies_back_over_the_shortest_time_and_wins()
    {
        using var s = new LevelStage(Index);
        UntilThrown(s);
        var grenade = L(s).mShouLei;
        // Forces a flight time of zero, the edge case where a way back as long as the way out
        // would take no time and a speed divided by it would not be finite.
        grenade.mStartFlyTimeLong = 0;
        grenade.SetBack(L(s).mEnemy);
        Assert.True(float.IsFinite(grenade.mSpeedY));
        // The elapsed time is set so that exactly MinBackSeconds remain on the fuse, which is the
        // shortest way back.
        Assert.Equal(ShouLeiScript.FuseSeconds - ShouLeiScript.MinBackSeconds, grenade.mStartFlyTimeLong, 4);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 600, "gameWin");
        Assert.True(L(s).bGameWillWin);
    }

    [Fact]
    public void The_throw_spins_at_the_first_bound_and_the_way_back_does_not_spin()
    {
        // The engine's integer draw answers reversed bounds with its first bound, whatever the seed.
        using var s = new LevelStage(Index, seed: 99);
        UntilThrown(s);
        var grenade = L(s).mShouLei;
        // Holds for seed 99 as for another seed, so a change here means the order of the bounds or
        // the draw itself has changed.
        Assert.Equal(500, grenade.mRotateSpeed.Z);
        grenade.SetBack(L(s).mEnemy);
        Assert.Equal(0, grenade.mRotateSpeed.Z);
    }
}
