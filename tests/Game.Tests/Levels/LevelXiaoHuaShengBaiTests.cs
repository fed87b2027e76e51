using System.Numerics;
using Engine;
using Game.Tests.Core;
using HuaState = LevelXiaoHuaShengBai.HuaState;

namespace Game.Tests.Levels;

/// <summary>The singing contest: the order on the stand and which notes open and wilt the flower.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXiaoHuaShengBaiTests
{
    private static LevelXiaoHuaShengBai Level(LevelStage s) => (LevelXiaoHuaShengBai)s.Level;

    private static void Wilted(LevelStage s)
    {
        var level = Level(s);
        Assert.Equal(HuaState.HuaLuo, level.mHuaState);
        Assert.True(level.bXiaoMeiDone && level.bPangHuDone);
        Assert.Equal(LevelXiaoHuaShengBai.XiaoMeiSinging, level.mXiaoMeiSprite.spriteName);
        Assert.Equal(LevelXiaoHuaShengBai.PangHuSinging, level.mPangHuSprite.spriteName);
        Assert.Equal((168, 330), (level.mPangHuSprite.width, level.mPangHuSprite.height));
        Assert.Equal(new Vector3(-1, 1, 1), level.mPangHuSprite.transform.localScale);
        // Eight notes were sung; every one that arrived is put away.
        var notes = s.Level.gameObject.GetComponentsInChildren<YinFu>(includeInactive: true).Where(n => n.mParent is not null).ToList();
        Assert.Equal(8, notes.Count);
        Assert.Equal(4, notes.Count(n => !n.bGood));
        // The note pictures are named while the level runs: each one must be there to draw.
        Assert.Equal(8, notes.Select(n => n.mYinFuSprite.spriteName).Distinct().Count());
        Assert.All(notes, n => Assert.True(Assets.Exists("Art/" + n.mYinFuSprite.spriteName, ".svg"), n.mYinFuSprite.spriteName));
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Wilted(s);
            LevelAssert.Near(new Vector3(0, 113, 0), s.Find("Stand/Mic").transform.localPosition);
        }),
        ["stand-to-singer"] = new(AfterOutcome: Wilted),
        ["girl-before-mic"] = new(AfterOutcome: s =>
        {
            Assert.False(Level(s).bXiaoMeiDone);
            Assert.True(Level(s).bMaiKeFengDone);
            LevelAssert.Near(new Vector3(-330, 120, 0), s.Find("XiaoMei").transform.localPosition);
        }),
        ["bear-first"] = new(AfterOutcome: s =>
        {
            Assert.False(Level(s).bPangHuDone);
            LevelAssert.Near(new Vector3(360, -300, 0), s.Find("Bear").transform.localPosition);
        }),
        ["table"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-330, -390, 0), s.Find("Table").transform.localPosition)),
        ["away"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-300, 340, 0), s.Find("XiaoMei").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_singers_take_their_turns(string play) => Checks[play].Run("LevelXiaoHuaShengBai/" + play);

    // The notes in the order they reach the flower: good (true) or bad (false).
    [Theory]
    [InlineData(new[] { false, false }, HuaState.None, false)]        // bad notes on a closed flower do nothing
    [InlineData(new[] { true, true }, HuaState.HuaKai, false)]        // more good notes keep it open
    [InlineData(new[] { false, true, false }, HuaState.HuaLuo, true)] // only a bad note after the bloom wins
    [InlineData(new[] { true, false, true, false }, HuaState.HuaLuo, true)]
    public void Only_a_bad_note_after_the_bloom_wilts_the_flower(bool[] notes, HuaState end, bool won)
    {
        using var s = new LevelStage(155);
        foreach (var good in notes) Level(s).SetHua(good);
        s.Frames(200);
        Assert.Equal(end, Level(s).mHuaState);
        Assert.Equal(won ? 1 : 0, s.Count("gameWin"));
    }

    [Fact]
    public void A_moved_stand_that_meets_nobody_changes_nothing()
    {
        using var s = new LevelStage(155);
        s.Drag(new Vector2(0, -410), new Vector2(0, -200));
        s.Frames(60);
        Assert.Empty(s.Events);
        s.Drag(new Vector2(-330, -280), new Vector2(0, -80));
        s.Frames(60);
        Assert.True(Level(s).bMaiKeFengDone);
        s.Drag(new Vector2(0, -130), new Vector2(200, 300));
        s.Frames(60);
        Assert.Empty(s.Events);
        Assert.False(Level(s).bXiaoMeiDone);
    }
}
