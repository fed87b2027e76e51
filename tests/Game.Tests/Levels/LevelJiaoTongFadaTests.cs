/*
 * Checks the globe level by the face it shows after swipes and city taps. Face compares everything
 * that must agree about the side: the level's flag, the two face objects and the globe's picture.
 * The recorded plays check only the final side, while the last test follows one stage from front
 * to back and round to the front again.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The globe: which face shows after a swipe, and Rome only on the back face.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJiaoTongFadaTests
{
    /// <summary>
    /// Exactly one of the two face objects may be active, so both are checked against the same
    /// value.
    /// </summary>
    private static void Face(LevelStage s, bool front)
    {
        var level = (LevelJiaoTongFada)s.Level;
        Assert.Equal(front, level.bZhengMian);
        Assert.Equal(front, s.Find("Globe/ZhengMian").activeSelf);
        Assert.Equal(!front, s.Find("Globe/BeiMian").activeSelf);
        Assert.Equal(front ? LevelJiaoTongFada.FrontArt : LevelJiaoTongFada.BackArt, s.Get<Sprite>("Globe/DiQiuYi").spriteName);
    }

    /// <summary>
    /// Of the two city plays, one ends on the back and the other on the front, so neither tap may
    /// turn the globe.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Face(s, front: false)),
        ["back-city"] = new(AfterOutcome: s => Face(s, front: false)),
        ["front-city"] = new(AfterOutcome: s => Face(s, front: true)),
        ["swipe-back"] = new(AfterOutcome: s => Face(s, front: true)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_globe_shows_the_face_the_play_leaves_it_on(string play) => Checks[play].Run("LevelJiaoTongFada/" + play);

    [Fact]
    public void Rome_on_the_front_face_does_nothing_and_a_second_swipe_starts_from_the_back()
    {
        using var s = new LevelStage(181);
        var level = (LevelJiaoTongFada)s.Level;
        // Calls the handler directly while the front face shows, so the level's own check of the
        // side is tested even though Rome belongs to the back.
        level.OnLuoMaClick();
        s.Frames(10);
        Assert.Empty(s.Events);

        s.Host.Drag(new(-150, -70), new(150, -70), 20);
        Face(s, front: false);
        // The reverse swipe has to bring the front again, which shows that the first one left the
        // globe ready to turn.
        s.Host.Drag(new(150, -70), new(-150, -70), 20);
        Face(s, front: true);
        // One sound for each of the three actions: the direct call and the two swipes.
        Assert.Equal(3, s.Played("GameClick"));
        Assert.Empty(s.Events);
    }
}
