/*
 * Swipes the book of level 182 and checks which way the page turns, if at all. The threshold test
 * works in screen pixels, since the limit scales with the width, and the last test replays a
 * script that swipes right and then left. A swipe to the right sets bGameWillWin, one to the left
 * sets bGameWillFail, and the first of them settles the result.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The manual: the swipe's thresholds follow the screen width, and the first direction decides.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelKuiHuaBaoDianTests
{
    private static readonly Vector2 Book = LevelStage.Design(new Vector2(0, 10));

    public enum Page { None, Win, Loss }

    [Theory]
    [InlineData(1080, 150, Page.None)]
    [InlineData(1080, 151, Page.Win)]
    [InlineData(1080, -150, Page.None)]
    [InlineData(1080, -151, Page.Loss)]
    [InlineData(720, 100, Page.None)]
    [InlineData(720, 101, Page.Win)]
    [InlineData(720, -100, Page.None)]
    [InlineData(720, -101, Page.Loss)]
    public void A_swipe_turns_a_page_only_past_150_pixels_at_1080_wide_and_100_at_720(int width, int pixels, Page page)
    {
        using var s = new LevelStage(182, screenWidth: width);
        var level = (LevelKuiHuaBaoDian)s.Level;
        // The book's place is converted for the stage's own width, so the swipe starts on it at
        // 720 as at 1080.
        var start = s.Host.DesignToScreen(Book);
        s.Host.DownPixels(0, start);
        s.Frames(1);
        // Ten equal steps, one per frame; for 151 pixels each is 15.1, and the last lands exactly
        // on the full distance.
        for (var i = 1; i <= 10; i++)
        {
            s.Host.MovePixels(0, start + new Vector2(pixels * i / 10f, 0));
            s.Frames(1);
        }
        s.Host.Up(0);
        // Waits a fixed two seconds, because the None cases raise nothing that could be waited
        // for.
        s.Frames(120);

        Assert.Equal(page == Page.Win, level.bGameWillWin);
        Assert.Equal(page == Page.Loss, level.bGameWillFail);
        Assert.Equal(page == Page.Win ? 1 : 0, s.Count("showWin(centre)"));
        Assert.Equal(page == Page.Loss ? 1 : 0, s.Count("showError(centre)"));
    }

    [Fact]
    public void A_left_swipe_after_a_right_one_is_ignored_so_the_win_is_not_swiped_into_a_loss()
    {
        using var s = new LevelStage(182);
        var level = (LevelKuiHuaBaoDian)s.Level;
        s.Host.Play(LevelPlay.ScriptOf("LevelKuiHuaBaoDian/right-then-left"));
        s.Frames(200);

        Assert.True(level.bGameWillWin);
        Assert.False(level.bGameWillFail);
        Assert.Equal(0f, s.Get<Engine.Sprite>("ShuFail").alpha);
        Assert.Equal(1f, s.Get<Engine.Sprite>("ShuWin").alpha);
        Assert.Equal(0, s.Count("showError(centre)"));
    }
}
