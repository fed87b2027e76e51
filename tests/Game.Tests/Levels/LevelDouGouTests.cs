/*
 * Exercises level 127: things that are dragged and dropped, and a frisbee whose throw starts a
 * two-second flight with the dog running after it. Named plays check where the things come to
 * rest; the other tests load the level through Load, throw the frisbee and compare its position,
 * clock and pictures with the curves and times expected. The win comes when the flight ends, so a
 * new throw puts it off.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Tease the dog: the foods go back, the pizza stays, the frisbee's flight and the dog's run.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDouGouTests : IDisposable
{
    private static readonly Vector2 Frisbee = new(250, -610);
    private LevelStage _play = null!;

    public void Dispose() => _play?.Dispose();

    /// <summary>
    /// The frame time can be set so that the picture test can use long frames; the flight tests
    /// keep 60 a second.
    /// </summary>
    private LevelDouGou Load(float frameTime = 1f / 60f)
    {
        _play = new LevelStage(127, frameTime: frameTime);
        return (LevelDouGou)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(new Vector3(178, 168, 0), s.Find("FeiPan").transform.localPosition);
            LevelAssert.Near(new Vector3(178, 129, 0), s.Find("XiaoGou").transform.localPosition);
            Assert.StartsWith("Levels/DouGou/xiaogoupao", s.Get<Sprite>("XiaoGou").spriteName);
        }),
        ["food"] = new(AfterMove: s => LevelAssert.Near(new Vector3(-380, -480, 0), s.Find("XiGua").transform.localPosition)),
        ["food-far"] = new(AfterMove: s => LevelAssert.Near(new Vector3(370, -480, 0), s.Find("Honey").transform.localPosition)),
        ["pizza"] = new(AfterMove: s => LevelAssert.Near(new Vector3(-260, -120, 0), s.Find("PiSa").transform.localPosition)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_things_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelDouGou/" + play);

    [Fact]
    public void The_flight_follows_the_curves_x_by_the_second_and_y_by_the_first_for_two_seconds()
    {
        var level = Load();
        _play.Drag(Frisbee, Frisbee + new Vector2(50, 10), 5);
        // Read after the drag, because the flight starts from where the frisbee was let go.
        var from = level.mFromPos;
        _play.Frames(60); // one second: halfway along both curves
        // Halving the clock maps the two seconds onto the curves' 0 to 1: at one second both are
        // read near 0.5. The names are crossed on purpose here, with mCurveY scaling X and mCurveX
        // scaling Y.
        var expected = from + new Vector3(level.mDes.X * level.mCurveY.Evaluate(level.mMoveTimeLong / 2), level.mDes.Y * level.mCurveX.Evaluate(level.mMoveTimeLong / 2), 0);
        LevelAssert.Near(expected, _play.Find("FeiPan").transform.localPosition);
        Assert.True(_play.Find("FeiPan").transform.localPosition.Y > from.Y + level.mDes.Y, "the frisbee rises above its landing place on the way");
        Assert.False(level.bGameWin);
        // With the 60 frames above this makes 122, just past the 120 of a two-second flight.
        _play.Frames(62);
        Assert.True(level.bGameWin);
        Assert.Equal(new Vector3(178, 168, 0), _play.Find("FeiPan").transform.localPosition);
    }

    [Fact]
    public void Caught_and_thrown_again_in_flight_it_flies_anew_from_where_it_was_let_go()
    {
        var level = Load();
        _play.Drag(Frisbee, Frisbee + new Vector2(0, 10), 5);
        _play.Frames(50);
        var now = LevelStage.LevelPoint(_play.Find("FeiPan").transform);
        _play.Drag(now, now + new Vector2(-100, -50), 4);
        // The throw has restarted the clock: one frame at 60 a second is about 0.017 s, so no more
        // than that may have passed.
        Assert.True(level.mMoveTimeLong < 0.02f, $"a fresh clock, at {level.mMoveTimeLong}");
        Assert.Equal(_play.Find("FeiPan").transform.localPosition, level.mFromPos + new Vector3(level.mDes.X * level.mCurveY.Evaluate(level.mMoveTimeLong / 2), level.mDes.Y * level.mCurveX.Evaluate(level.mMoveTimeLong / 2), 0));
        // Had the first throw's clock gone on, its 120 frames would have ended in this stretch.
        // The new flight is still short of them at 115 and over by 125.
        _play.Frames(115);
        Assert.False(level.bGameWin);
        _play.Frames(10);
        Assert.True(level.bGameWin);
        Assert.Equal(1, _play.Count("showWin(centre)"));
    }

    [Theory]
    // frame time, frames, the pictures changed: one every 0.3 s of summed time, a long frame once, keeping the rest
    [InlineData(0.1f, 3, 0)]
    [InlineData(0.1f, 4, 1)]
    [InlineData(0.1f, 7, 2)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(0.5f, 2, 2)]  // 0.4 s left over: once a frame at most
    public void The_running_pictures_alternate_every_three_tenths_of_a_second(float frameTime, int frames, int changes)
    {
        var level = Load(frameTime);
        _play.Drag(Frisbee, Frisbee + new Vector2(0, 10), 2);
        // The drag has already run some frames, so the clocks and the picture are set back to a
        // known start. Resetting the flight's clock also keeps it from ending during the count.
        level.mXiaoGouPaoTimeLong = 0;
        level.mMoveTimeLong = 0;
        level.bLeftSprite = true;
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            _play.Frames(1);
            seen.Add(level.mXiaoGou.spriteName);
        }
        // Compares each frame's picture with the one before, the first with the starting picture.
        // Four frames showing A, A, A, B give one change.
        var flips = seen.Prepend("Levels/DouGou/xiaogoupao").Zip(seen, (a, b) => a != b).Count(c => c);
        Assert.Equal(changes, flips);
    }
}
