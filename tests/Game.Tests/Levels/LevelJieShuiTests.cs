/*
 * Drives level 123 with recorded plays and hand-made touches, then checks which picture the bucket
 * shows, when it counts as full and when the level is won. The keys of Checks are both the theory
 * cases and the script names under LevelJieShui/, so a new entry needs a script of the same name.
 * The other tests start with Load, which keeps the stage in _play for Dispose to close. xUnit
 * builds a new instance for each case, so _play is not carried over from one case to the next.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Watering: the bucket fills while it is held at the tap; only a full bucket on its side pours.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJieShuiTests : IDisposable
{
    /// <summary>
    /// Both points are in level coordinates: LevelStage.Design converts them before they go to Host
    /// as touches, while Drag takes them as they stand.
    /// </summary>
    private static readonly Vector2 Bucket = new(-40, -470);
    private static readonly Vector2 Tap = new(-260, 130);
    private LevelStage _play = null!;

    /// <summary>
    /// The scripted theory does not call Load, so _play is still null there and the null check is
    /// needed.
    /// </summary>
    public void Dispose() => _play?.Dispose();

    private LevelJieShui Load()
    {
        _play = new LevelStage(123);
        return (LevelJieShui)_play.Level;
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.True(s.Find("ShuiTong/DaoShui2").activeSelf);
            Assert.False(s.Find("ShuiTong/DaoShui1").activeSelf);
            Assert.False(s.Get<Sprite>("ShuiTong").enabled);
        }),
        ["tilt-empty"] = new(AfterMove: s => Assert.Equal("Levels/JieShui/shuitong", s.Get<Sprite>("ShuiTong").spriteName)),
        ["face-up"] = new(AfterMove: s => Assert.Equal("Levels/JieShui/shueitongman", s.Get<Sprite>("ShuiTong").spriteName)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_bucket_ends_as_the_play_leaves_it(string play) => Checks[play].Run("LevelJieShui/" + play);

    [Fact]
    public void The_bucket_fills_on_the_first_frame_it_is_held_over_the_tap_and_stays_full_wherever_it_is_dropped()
    {
        var level = Load();
        _play.Host.Touch(LevelStage.Design(Bucket));
        _play.Frames(1);
        var start = LevelStage.Design(Bucket);
        var end = LevelStage.Design(Tap);
        // Moves a twentieth of the way per frame and stops at the first frame that reports the
        // bucket full. The finger is therefore still down for the holding check that follows.
        for (var i = 1; i <= 20 && !level.bShuiDone; i++)
        {
            _play.Host.MoveTo(Vector2.Lerp(start, end, i / 20f));
            _play.Frames(1);
        }
        Assert.True(level.bShuiDone);
        Assert.True(level.mShuiTong.bHolding, "full before it was let go");
        Assert.Equal(1, _play.Played("GameClick"));

        // Carries the full bucket far from the tap before letting go. The click count must still
        // be 1 afterwards, which shows that neither the move nor the drop fills it a second time.
        _play.Host.MoveTo(LevelStage.Design(new Vector2(300, -500)));
        _play.Frames(2);
        _play.Host.Up(0);
        _play.Frames(2);
        Assert.True(level.bShuiDone);
        Assert.Equal("Levels/JieShui/shueitongman", level.mShuiTongSprite.spriteName);
        Assert.Equal(1, _play.Played("GameClick"));
    }

    [Theory]
    // held so -> which pouring picture shows (none: it does not pour)
    [InlineData(DeviceOrientation.Portrait, null)]
    [InlineData(DeviceOrientation.PortraitUpsideDown, null)]
    [InlineData(DeviceOrientation.LandscapeLeft, "ShuiTong/DaoShui1")]
    [InlineData(DeviceOrientation.LandscapeRight, "ShuiTong/DaoShui2")]
    [InlineData(DeviceOrientation.FaceUp, null)]   // Landscape (5)
    [InlineData(DeviceOrientation.FaceDown, null)] // LandscapeDown (6)
    public void A_full_bucket_pours_only_on_its_side(DeviceOrientation held, string? pouring)
    {
        var level = Load();
        // The bucket has to be full before the device is turned, since the pour is what this test
        // varies.
        _play.Drag(Bucket, Tap);
        Assert.True(level.bShuiDone);
        DeviceOrientations.Hold(held);
        _play.Frames(3);
        // A null picture stands for no pour: no win, both pictures hidden and no showWin. With
        // "ShuiTong/DaoShui1" the level is won, the first picture shows, the second stays hidden
        // and showWin is counted once.
        Assert.Equal(pouring is not null, level.bGameWin);
        Assert.Equal(pouring == "ShuiTong/DaoShui1", _play.Find("ShuiTong/DaoShui1").activeSelf);
        Assert.Equal(pouring == "ShuiTong/DaoShui2", _play.Find("ShuiTong/DaoShui2").activeSelf);
        Assert.Equal(pouring is null ? 0 : 1, _play.Count("showWin(centre)"));
    }

    [Fact]
    public void Sensing_runs_from_the_load_until_the_level_is_closed()
    {
        var level = Load();
        Assert.True(TuoLuoYi.mInstance!.bCheckDirection);
        level.WillClose();
        Assert.False(TuoLuoYi.mInstance.bCheckDirection);
    }
}
