/*
 * Checks the photo level through its objects and its level script rather than through recorded
 * plays. One test compares the target spot with the title line in both languages, one places the
 * photo at chosen offsets and calls TakePhoto directly, and one watches the five items frame by
 * frame under a fixed random seed.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The photo for the title: where the spot sits in each language, how near the photo must be, the pop-ups.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelTakePhotoTests
{
    [Theory]
    [InlineData(true, 72f)]
    [InlineData(false, 112f)]
    public void The_spot_sits_on_the_title_line_further_right_in_English(bool chinese, float x)
    {
        using var s = new LevelStage(171, chinese: chinese);
        s.Frames(2);
        var spot = s.Find("Spot").transform;
        Assert.Equal(x, spot.localPosition.X, 3);
        // The spot belongs 30 units below the title label, so world heights are compared here,
        // while x is checked in local units.
        var titleY = spot.position.Y + 30;
        Assert.Equal(StageTitleLine.TitleLabel.Y, titleY, 3);
    }

    /// <summary>
    /// The limit is a strict straight-line distance: (120, 160) is exactly 200 away and fails,
    /// although each offset alone is well under 200.
    /// </summary>
    [Theory]
    [InlineData(199f, 0f, true)]
    [InlineData(200f, 0f, false)]
    [InlineData(0f, -199f, true)]
    [InlineData(120f, 160f, false)]
    public void The_shutter_wins_only_with_the_photo_nearer_than_200_to_the_spot(float dx, float dy, bool wins)
    {
        using var s = new LevelStage(171);
        s.Frames(2);
        var spot = s.Find("Spot").transform.localPosition;
        s.Find("ZhaoPian").transform.localPosition = spot + new Vector3(dx, dy, 0);
        ((LevelTakePhoto)s.Level).TakePhoto();
        s.Frames(5);
        Assert.Equal(wins ? 1 : 0, s.Count("showWin(centre)"));
        Assert.Equal(wins ? 0 : 1, s.Count("showError(centre)"));
    }

    [Fact]
    public void The_things_change_at_random_and_the_rare_one_never_stays_longer_than_half_a_second()
    {
        using var s = new LevelStage(171, seed: 11);
        var items = Enumerable.Range(0, 5).Select(i => s.Find($"Item{i}")).ToArray();
        int Shown() => Array.FindIndex(items, o => o.activeSelf);
        var shown = Shown();
        var since = Time.time;
        var seen = new HashSet<int>();
        // This is scaled game time, which advances only because each pass runs a frame; 60 seconds
        // is about 3600 passes.
        while (Time.time < 60f)
        {
            s.Frames(1);
            Assert.Equal(1, items.Count(o => o.activeSelf));
            var now = Shown();
            var level = (LevelTakePhoto)s.Level;
            // While mTimeLong is positive the draw has not changed. Once it is not, shown still
            // holds the item whose stay has ended and now holds its successor, so the limits below
            // judge the old item.
            if (level.mTimeLong > 0) continue;
            // A new draw, possibly of the same thing again.
            if (shown == 2) Assert.True(Time.time - since <= 0.5f + 1.5f / 60f, $"the rare one stayed {Time.time - since} s");
            else Assert.InRange(Time.time - since, 0.5f - 1f / 60f, 2f + 1.5f / 60f);
            seen.Add(now);
            shown = now;
            since = Time.time;
        }
        Assert.Equal([0, 1, 2, 3, 4], seen.Order());
    }
}
