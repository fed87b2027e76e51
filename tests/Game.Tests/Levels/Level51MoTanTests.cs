/*
 * Seats three friends on the Ferris wheel of template 232 and checks that the win needs all of
 * them seated at the same time. The theory over Checks runs the named plays; the second theory
 * reads its moves from a short text and turns each into a drag; the last test taps the tornado
 * once everyone is seated. Seats are not permanent: dragging a friend off takes the seat back.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The amusement park: who counts as seated on the Ferris wheel, and when the wheel lights up.</summary>
[Collection(StaticsCollection.Name)]
public sealed class Level51MoTanTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Assert.Equal(new Color(1, 1, 1, 1), s.Get<Sprite>("DengGuang").color)),
        ["one-off"] = new(AfterOutcome: s =>
        {
            var level = (Level51MoTan)s.Level;
            // In the order XiaoMei, PangHu, BoZai: only the friend who was let go off the wheel is
            // missing.
            Assert.Equal((true, false, true), (level.bXiaoMeiDone, level.bPangHuDone, level.bBoZaiDone));
            // Friends stay where they were let go.
            LevelAssert.Near(new Vector2(-100, -560), LevelStage.LevelPoint(s.Find("PangHu").transform));
            LevelAssert.Near(LevelStage.LevelPoint(s.Find("ZuoCang3").transform), LevelStage.LevelPoint(s.Find("BoZai").transform));
        }),
        ["tent"] = new(AfterOutcome: s =>
        {
            Assert.Equal(1, s.Played("GameClick"));
            // The tent is back at its normal size after the click.
            LevelAssert.Near(Vector3.One, s.Find("ZhangPeng").transform.localScale);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_friends_and_the_wheel_end_where_the_play_leaves_them(string play) => Checks[play].Run("Level51MoTan/" + play);

    // Each move drops a friend on a cabin (1-3) or on the square below (0).
    [Theory]
    [InlineData("XiaoMei 1, PangHu 2, BoZai 3", true)]
    [InlineData("BoZai 3, XiaoMei 2, PangHu 1", true)]
    [InlineData("XiaoMei 1, PangHu 1, BoZai 1", true)]
    [InlineData("XiaoMei 1, PangHu 2, PangHu 0, BoZai 3", false)]
    [InlineData("XiaoMei 1, PangHu 2, PangHu 0, BoZai 3, PangHu 2", true)]
    [InlineData("XiaoMei 1, PangHu 2, BoZai 0, XiaoMei 0", false)]
    public void The_wheel_lights_up_only_with_all_three_seated_at_once(string moves, bool won)
    {
        using var s = new LevelStage(232, levelNo: 5, holiday: true);
        foreach (var move in moves.Split(", "))
        {
            // "PangHu 2" gives who = PangHu and cabin = 2, hence ZuoCang2; "PangHu 0" drops him at
            // (0, -640), off the wheel. The cases show that sharing one cabin is allowed, and that
            // a friend who leaves has to be seated again before the win.
            var (who, cabin) = (move.Split(' ')[0], int.Parse(move.Split(' ')[1]));
            var to = cabin == 0 ? new Vector2(0, -640) : LevelStage.LevelPoint(s.Find("ZuoCang" + cabin).transform);
            s.Drag(LevelStage.LevelPoint(s.Find(who).transform), to);
            s.Frames(10);
        }
        // Long enough for a win to be reported, which also gives the losing cases the time to
        // prove that none comes.
        s.Frames(150);
        Assert.Equal(won ? 1 : 0, s.Count("gameWin"));
    }

    [Fact]
    public void The_tornado_after_the_win_fails_nothing()
    {
        using var s = new LevelStage(232, levelNo: 5, holiday: true);
        foreach (var (who, cabin) in new[] { ("XiaoMei", 1), ("PangHu", 2), ("BoZai", 3) })
        {
            s.Drag(LevelStage.LevelPoint(s.Find(who).transform), LevelStage.LevelPoint(s.Find("ZuoCang" + cabin).transform));
            s.Frames(10);
        }
        // Tapped ten frames after the third friend sat down. The win must still be counted once,
        // and the failure sound must not play.
        s.Tap(s.Find("LongJuanFeng").transform);
        s.Frames(150);
        Assert.Equal(1, s.Count("gameWin"));
        Assert.Equal(0, s.Played("CuoWu"));
    }
}
