using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The fake accident: the two tricks in either order, the camera's finger, the decoys and the timing of the win.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelPengCiTests
{
    private const float Walk = 8f;

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelPengCi)s.Level;
            Assert.True(level.bQiCheDone && level.bSheXiangTouDone && level.bGameWillWin);
            Assert.False(level.mBanShouMoveMent.gameObject.activeSelf);
            Assert.True(level.mSheXiangTou2Widget.gameObject.activeSelf);
            Assert.Equal(4, level.mLunZiSprite.depth);
        }),
        ["too-late"] = new(AfterMove: s =>
        {
            var level = (LevelPengCi)s.Level;
            Assert.Equal(LevelPengCi.CryText, level.mTalkLabel.text);
            Assert.Equal(0f, level.mLaoNaiNaiWidget.alpha, 3);
        }),
        ["wrench-only"] = new(AfterMove: s =>
        {
            // The wrench turned on the car and is gone, yet without the camera she still falls.
            var level = (LevelPengCi)s.Level;
            Assert.True(level.bQiCheDone);
            Assert.False(level.bGameWillWin);
            Assert.False(level.mBanShouMoveMent.gameObject.activeSelf);
        }),
        ["decoys"] = new(AfterMove: s =>
        {
            var level = (LevelPengCi)s.Level;
            Assert.True(level.bXiaoGouFei);
            Assert.Same(level.mLaoNaiNaiWidget.transform, level.mQianTweenPosition.transform.parent);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_street_ends_as_the_play_leaves_it(string play) => Checks[play].Run("LevelPengCi/" + play);

    private static Vector2 At(LevelStage s, string name) => LevelStage.LevelPoint(s.Find(name).transform);

    private static void Wrench(LevelStage s) => s.Drag(At(s, "BanShou"), At(s, "CarHolder/Car"), 12);

    private static void Camera(LevelStage s)
    {
        s.Tap(At(s, "SheXiangTou"));
        s.Frames(2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_tricks_in_either_order_win_at_the_end_of_her_walk(bool wrenchFirst)
    {
        using var s = new LevelStage(143);
        var level = (LevelPengCi)s.Level;
        if (wrenchFirst) Wrench(s); else Camera(s);
        Assert.False(level.bGameWillWin);
        if (wrenchFirst) Camera(s); else Wrench(s);
        Assert.True(level.bGameWillWin);

        // The car falls to pieces as she arrives, the check follows a second later and the win two after that.
        s.Host.RunUntil(() => level.mQiCheTweenPosition.enabled, 600, "the car's collapse");
        Assert.InRange(Time.time, Walk - 0.05f, Walk + 0.05f);
        Assert.Equal(0, s.Count("showWin(centre)"));
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "gameWin");
        Assert.InRange(s.TimeOf("showWin(centre)"), Walk + 0.95f, Walk + 1.05f);
        Assert.InRange(s.TimeOf("gameWin"), Walk + 2.95f, Walk + 3.05f);
        Assert.Equal(0, s.Count("gameFail"));
    }

    public static TheoryData<Vector2, Vector2, bool> CameraFingers => new()
    {
        // Lands on the camera, slides away and lifts far off: installed.
        { new Vector2(-90, 260), new Vector2(300, -500), true },
        // Lands beside the camera and slides onto it: not installed.
        { new Vector2(-90, 420), new Vector2(-90, 260), false },
    };

    [Theory]
    [MemberData(nameof(CameraFingers))]
    public void Only_a_finger_that_went_down_on_the_camera_installs_it_when_it_lifts(Vector2 from, Vector2 to, bool installs)
    {
        using var s = new LevelStage(143);
        var level = (LevelPengCi)s.Level;
        s.Drag(from, to, 20);
        s.Frames(2);
        Assert.Equal(installs, level.bSheXiangTouDone);
        Assert.Equal(installs, level.mSheXiangTou2Widget.gameObject.activeSelf);
        Assert.Equal(!installs, level.mSheXiangTouPressScript.gameObject.activeSelf);
    }

    [Fact]
    public void The_camera_installs_whichever_of_the_lift_handlers_runs_first()
    {
        using var s = new LevelStage(143);
        var level = (LevelPengCi)s.Level;
        // Enabled again, the level subscribes after the camera's press component: its handler of the
        // lift now runs second, when the press component has already let go of the finger.
        level.enabled = false;
        level.enabled = true;
        Camera(s);
        Assert.True(level.bSheXiangTouDone);
        Assert.Null(level.mSheXiangTouPressScript.mPress);
    }

    [Fact]
    public void The_dog_flies_once_when_dropped_on_her_or_walked_into_but_not_while_held()
    {
        using var s = new LevelStage(143);
        var level = (LevelPengCi)s.Level;
        var dog = level.mXiaoGouMoveMent.transform;

        // Held in her way as she walks by: she touches it, nothing happens.
        var lady = level.mLaoNaiNaiWidget.transform;
        s.Host.Drag(LevelStage.Design(At(s, "gou")), LevelStage.Design(new Vector2(-480, 200)), 10, release: false);
        s.Host.RunUntil(() => lady.position.X > -560, 300, "her walk");
        s.Host.MoveTo(LevelStage.Design(LevelStage.LevelPoint(lady)));
        s.Frames(20);
        Assert.False(level.bXiaoGouFei);

        // Let go on her: it flies (the drop clears the holding first).
        s.Host.Release();
        s.Frames(2);
        Assert.True(level.bXiaoGouFei);
        s.Frames(60);
        var landed = dog.localPosition;
        level.OnXiaoGouFei();
        s.Frames(60);
        Assert.Equal(landed, dog.localPosition);
    }

    [Fact]
    public void She_kicks_the_resting_dog_in_her_way()
    {
        using var s = new LevelStage(143);
        var level = (LevelPengCi)s.Level;
        var start = level.mXiaoGouMoveMent.transform.localPosition;
        s.Host.RunUntil(() => level.bXiaoGouFei, 600, "the kick");
        s.Frames(60);
        LevelAssert.Near(start + new Vector3(300, 300, 0), level.mXiaoGouMoveMent.transform.localPosition);
    }
}
