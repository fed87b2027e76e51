/*
 * Plays the golden wedding level, number 111, and checks where the three photos end and that the
 * win is held back until the closing animation is over. The scripted cases go through Checks,
 * whose keys double as script names under LevelJinHunLiWu/. The timing test performs the three
 * drops by hand and keeps its stage in _play, which Dispose closes and which stays null in the
 * scripted cases.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The golden wedding gift: the family in the photo, and a win that waits for the whole show.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJinHunLiWuTests : IDisposable
{
    private LevelStage _play = null!;

    public void Dispose() => _play?.Dispose();

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // For each k the loose photo has faded to nothing and its counterpart inside FuMu is
            // active, so the picture is swapped rather than moved.
            for (var k = 1; k <= 3; k++)
            {
                Assert.True(s.Find("FuMu/Final" + k).activeSelf);
                Assert.Equal(0, s.Get<Sprite>("ZhaoPian" + k).alpha, 3);
            }
            var photo = s.Find("FuMu").transform;
            LevelAssert.Near(Vector3.Zero, photo.localPosition);
            LevelAssert.Near(new Vector3(1.4f, 1.4f, 1), photo.localScale);
            Assert.Equal(1, s.Get<Panel>("FuMu").alpha, 3);
            Assert.Equal(0.3f, s.Get<Panel>("Other").alpha, 3);
            Assert.Equal(3, s.Played("GameClick"));
        }),
        ["photo-beside"] = new(AfterOutcome: s =>
        {
            Assert.False(((LevelJinHunLiWu)s.Level).bZhaoPian3Done);
            LevelAssert.Near(new Vector3(320, -200, 0), s.Find("ZhaoPian3").transform.localPosition);
            Assert.False(s.Find("FuMu/Final3").activeSelf);
        }),
        ["hongbao-anywhere"] = new(AfterOutcome: s =>
        {
            // The envelope stays where it was dropped, yet Final2 is active: its resting place
            // does not matter to the second photo.
            LevelAssert.Near(new Vector3(400, -330, 0), s.Find("Other/HongBao").transform.localPosition);
            Assert.True(s.Find("FuMu/Final2").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_photos_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelJinHunLiWu/" + play);

    [Fact]
    public void The_win_waits_for_the_last_fade_and_the_parents_photo_s_move_and_flash()
    {
        _play = new LevelStage(111);
        var level = (LevelJinHunLiWu)_play.Level;
        var photo = new Vector2(0, 230);
        _play.Drag(new Vector2(-330, -470), photo);
        _play.Drag(new Vector2(-60, -520), photo);
        _play.Drag(new Vector2(200, -480), photo);
        Assert.True(level.bZhaoPian1Done && level.bZhaoPian2Done && level.bZhaoPian3Done);
        var thirdDrop = Time.time;

        // The four tweens are added up because they run one after another: the third photo's move
        // and fade, then the parents' photo's move and flash.
        var staged = level.mZhaoPian3TweenPos.duration + level.mZhaoPian3TweenAlpha.duration
                     + level.mFumuTweenPosition.duration + level.mFumuTweenAlpha.duration;
        _play.Host.RunUntil(() => level.bZhaoPian3TweenFinish, 200, "the third fade");
        // At the end of the third fade no event has been raised yet and the parents' photo is just
        // moving, so the fade alone does not win.
        Assert.Empty(_play.Events);
        Assert.True(level.mFumuTweenPosition.enabled);
        _play.Host.RunUntil(() => _play.Count("showWin(centre)") > 0, 600, "showWin");
        // The 0.05 s of slack is three frames at 60 per second. It is needed because thirdDrop is
        // read after Drag returns, when the first tween may already be running.
        Assert.True(_play.TimeOf("showWin(centre)") - thirdDrop >= staged - 0.05f,
            $"won {_play.TimeOf("showWin(centre)") - thirdDrop:0.00} s after the third drop, the show lasts {staged:0.00} s");
        // RunUntil stops in the frame that first shows showWin, so the later gameWin must not have
        // been raised yet.
        Assert.Equal(0, _play.Count("gameWin"));
    }
}
