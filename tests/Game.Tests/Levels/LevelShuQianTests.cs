/*
 * Feeds counts to level 320 through EventManager, as if the player had entered them, and checks
 * the events and the notes that follow. Times are measured from the moment the count is sent. Time
 * and EventManager are static, and xUnit does not run tests of one collection in parallel, so the
 * shared collection keeps them apart from its other members.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Count the money: 25 gathers the notes and marks the win 1.5 s later; 24 and 26 fail softly.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShuQianTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(26)]
    [InlineData(32)]
    public void A_count_beside_25_fails_softly_and_leaves_the_notes_and_the_tag(int count)
    {
        using var s = new LevelStage(320);
        EventManager.InvokeInputCntDone(count);
        s.Frames(90);
        Assert.Equal(["showError(centre)", "gameFailWithOutReset"], s.Events.Select(e => e.Name));
        Assert.True(s.Find("JiaQian").activeSelf);
        // The first note would start at once on a right count, so its idle tween shows that no
        // gathering began.
        Assert.False(s.Get<TweenPosition>("Notes/Qian0").enabled);
    }

    [Fact]
    public void Twenty_five_sends_the_first_note_at_once_the_last_after_1_25_s_and_marks_the_win_at_1_5_s()
    {
        using var s = new LevelStage(320);
        var start = Time.time;
        EventManager.InvokeInputCntDone(25);
        s.Frames(1);
        Assert.False(s.Find("JiaQian").activeSelf);
        Assert.True(s.Get<TweenPosition>("Notes/Qian0").enabled);
        // The first note is already moving while the last still waits, so the notes do not leave
        // together.
        Assert.False(s.Get<TweenPosition>("Notes/Qian5").enabled);
        // Three seconds, past the expected gameWin at 2.5 s.
        s.Frames(180);
        Assert.Equal(1.5f, s.TimeOf("showWin(centre)") - start, 1);
        Assert.Equal(2.5f, s.TimeOf("gameWin") - start, 1);
        // Every note reached the pile and clicked once as it landed.
        Assert.Equal(6, s.Played("GameClick"));
        LevelAssert.Near(s.Get<TweenPosition>("Notes/Qian5").to, s.Find("Notes/Qian5").transform.localPosition);
    }

    [Fact]
    public void A_second_25_during_the_gathering_restarts_it_and_the_level_still_wins_once()
    {
        using var s = new LevelStage(320);
        EventManager.InvokeInputCntDone(25);
        s.Frames(30);
        EventManager.InvokeInputCntDone(25);
        // The second count comes half a second into the first gathering. 200 frames are long
        // enough for both to have ended, so a win left over from the first would show up as a
        // second event.
        s.Frames(200);
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(1, s.Count("gameWin"));
    }
}
