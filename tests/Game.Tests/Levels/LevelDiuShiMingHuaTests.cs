/*
 * Works through level 130, where each step opens the next: the book makes the first board go, the
 * key then opens the door, the screwdriver appears, and four loosened screws make the second board
 * go before the painting can win. Named plays check how the room ends, while the two facts drive
 * the steps by hand on the stage kept in _play. Frames run between steps because a drop made
 * before the previous fade or turn has ended is not taken.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The lost painting: each step only in its time, and the screws as one drop may take them.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDiuShiMingHuaTests : IDisposable
{
    private static readonly Vector2 Book = new(-330, 335);
    private static readonly Vector2 Door = new(-60, -150);
    private static readonly Vector2 Aside = new(0, -640);
    /// <summary>
    /// Stays null in the theory cases, which run through PlayChecks, hence the null check in
    /// Dispose.
    /// </summary>
    private LevelStage _play = null!;

    public void Dispose() => _play?.Dispose();

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelDiuShiMingHua)s.Level;
            // The four flags are kept per screw, so they can be loosened in any grouping.
            Assert.True(level.bLuoSi1Done && level.bLuoSi2Done && level.bLuoSi3Done && level.bLuoSi4Done);
            LevelAssert.Near(new Vector3(-134, -170, 0), s.Find("YaoShi").transform.localPosition);
            Assert.True(s.Find("MenKai").activeSelf);
            Assert.Equal(0, s.Get<Sprite>("MuBan2").color.A, 3);
            // The book, the key turning, and one click per screw.
            Assert.Equal(6, s.Played("GameClick"));
        }),
        ["key-too-early"] = new(AfterOutcome: s =>
        {
            // The board has gone since, but the early drop was not taken: the key lies on the door.
            Assert.True(((LevelDiuShiMingHua)s.Level).bCouldKaiMen);
            LevelAssert.Near(Door, LevelStage.LevelPoint(s.Find("YaoShi").transform));
            Assert.False(s.Find("MenKai").activeSelf);
            Assert.False(s.Find("LuoSiDao").activeSelf);
        }),
        ["painting-while-fading"] = new(AfterOutcome: s => Assert.True(((LevelDiuShiMingHua)s.Level).bCouldGameWin)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_room_ends_as_the_play_leaves_it(string play) => Checks[play].Run("LevelDiuShiMingHua/" + play);

    /// <summary>
    /// Brings a fresh stage to the point where the screwdriver is out. The waits of 60 and 40
    /// frames let the board go and the key turn; the closing assertion stops a test early if either
    /// was not enough.
    /// </summary>
    private LevelDiuShiMingHua OpenTheDoor()
    {
        _play = new LevelStage(130);
        var level = (LevelDiuShiMingHua)_play.Level;
        _play.Tap(Book);
        // Cleared aside first because the key lies at almost the same spot.
        _play.Drag(new Vector2(-280, -510), Aside);
        _play.Frames(60);
        _play.Drag(LevelStage.LevelPoint(level.mYaoShi.transform), Door);
        _play.Frames(40);
        Assert.True(level.mLuoSiDaoTween.gameObject.activeSelf);
        return level;
    }

    [Fact]
    public void The_key_dropped_too_early_stays_and_the_same_drop_works_once_the_board_has_gone()
    {
        _play = new LevelStage(130);
        var level = (LevelDiuShiMingHua)_play.Level;
        _play.Drag(new Vector2(-280, -510), Aside);
        _play.Drag(new Vector2(-300, -500), Door);
        // The early drop must not start the key's turn; the key simply stays on the door.
        Assert.False(level.mYaoShiTween.enabled);
        _play.Tap(Book);
        _play.Frames(60);
        Assert.True(level.bCouldKaiMen);
        // The key already lies at the door, so a nudge of 10 is enough to make a second drop
        // there.
        _play.Drag(Door, Door + new Vector2(10, 0));
        _play.Frames(40);
        Assert.True(level.mMenKai.gameObject.activeSelf);
        // One click for the book and one for the key turning; the early drop made none.
        Assert.Equal(2, _play.Played("GameClick"));
    }

    [Fact]
    public void One_screwdriver_drop_across_two_screws_loosens_both_and_the_second_board_goes_once()
    {
        var level = OpenTheDoor();
        // Taken as a base, since opening the door has already played clicks of its own.
        var clicks = _play.Played("GameClick");
        var screwdriver = level.mLuoSiDaoTween.transform;

        // This one point is within reach of screws 1 and 3, so a single drop must loosen both and
        // click twice. The board waits for the other two.
        _play.Drag(LevelStage.LevelPoint(screwdriver), new Vector2(100, 250));
        Assert.True(level.bLuoSi1Done && level.bLuoSi3Done);
        Assert.False(level.bLuoSi2Done || level.bLuoSi4Done);
        Assert.Equal(clicks + 2, _play.Played("GameClick"));
        Assert.False(level.mMuBan2.enabled);

        _play.Drag(new Vector2(100, 250), new Vector2(400, 250));
        Assert.Equal(clicks + 4, _play.Played("GameClick"));
        Assert.True(level.mMuBan2.enabled);
        // The last two screws come loose in the same drop, yet the end of the fade must have one
        // handler, not one per screw.
        Assert.Equal(1, level.mMuBan2.onFinishedCount);
        _play.Frames(70);
        Assert.True(level.bCouldGameWin);

        // Over the loosened screws again: no click, and the board stays gone.
        _play.Drag(new Vector2(400, 250), new Vector2(100, 250));
        Assert.Equal(clicks + 4, _play.Played("GameClick"));
        Assert.False(level.mMuBan2.enabled);
        Assert.Equal(0, level.mMuBan2.GetComponent<Sprite>()!.color.A, 3);
        Assert.Empty(_play.Events);
    }
}
