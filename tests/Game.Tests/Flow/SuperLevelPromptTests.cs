/*
 * Drives SuperLevelUI inside a FlowWorld, whose first argument is the number of levels in the
 * table. ShowAfterWinning puts the game in the state after a win and shows the prompt; the test
 * then accepts with EnterSpecialGame or declines with ExitSpecialGame. When a video is ready, its
 * answer comes separately through the static EventManager. The world records launches, ad requests
 * and analytics, and the assertions read those lists. The level on offer is the one after the
 * level played, so 9 offers 10.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The post-win prompt: take on the next super level by video (free without one) or step over it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SuperLevelPromptTests
{
    private const string Prompt = "Prefab/Popups/SuperLevelUI";

    /// <summary>
    /// The static current level and both saved numbers are set before the prompt is shown, so that
    /// it sees a finished win. Events are cleared last, which leaves the tests only what their own
    /// actions raise.
    /// </summary>
    private static SuperLevelUI ShowAfterWinning(FlowWorld w, int played)
    {
        GameScene.mCurrentLevelNo = played;
        w.SetLevel(played);
        w.Write("lastlevel", "number", played);
        var prompt = w.Show(Prompt).GetComponent<SuperLevelUI>()!;
        w.Events.Clear();
        return prompt;
    }

    [Fact]
    public void The_prompt_names_the_super_level_ahead()
    {
        using var w = new FlowWorld(25);
        var prompt = ShowAfterWinning(w, 9);
        Assert.Equal("[74493F]是否迎战[BB5AD6]关卡10", prompt.mSpecialLevelLabel.text);
    }

    [Fact]
    public void In_English_the_question_and_the_levels_title_are_both_looked_up()
    {
        // Number 10 is mapped to index 8, so a title looked up by number instead of index would
        // come out wrong.
        using var w = new FlowWorld(25, english: true, indexOf: n => n == 10 ? 8 : n, realLevelTexts: true);
        var prompt = ShowAfterWinning(w, 9);
        Assert.Equal("[74493F]Take on [BB5AD6]Deal with the Bad Boss[74493F]?", prompt.mSpecialLevelLabel.text);
    }

    [Theory]
    [InlineData(6, 200, 200, true)]   // 200 x 200: kept
    [InlineData(12, 220, 170, true)]  // the larger side is 200 or more: kept
    [InlineData(900, 179, 200, false)] // no icon of its own: the template's picture stays, no video badge moves in
    public void The_super_levels_icon_is_shown_at_least_200_units_wide(int index, int width, int height, bool badge)
    {
        using var w = new FlowWorld(25, indexOf: n => n == 10 ? index : n);
        var prompt = ShowAfterWinning(w, 9);

        Assert.Equal((width, height), (prompt.mSuperLevelSprite.width, prompt.mSuperLevelSprite.height));
        Assert.Equal(badge, prompt.mGuangGaoSprite.gameObject.activeSelf);
        // With the badge shown the label sits at x 39 beside it; without the badge it stays
        // centred at (0, 4).
        Assert.Equal(badge ? new Vector3(39, 0, 0) : new Vector3(0, 4, 0), prompt.mMianFeiLabel.transform.localPosition);
    }

    [Fact]
    public void Accepting_with_a_video_ready_asks_for_the_video_and_waits()
    {
        using var w = new FlowWorld(25);
        var prompt = ShowAfterWinning(w, 9);

        prompt.EnterSpecialGame();

        Assert.Equal(["special"], w.AdRequests);
        Assert.Empty(w.Events);
        Assert.True(prompt.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true)]  // the video was watched
    [InlineData(false)] // no video was ready: entry is free
    public void Entering_opens_the_super_level_for_good_and_launches_it(bool videoReady)
    {
        using var w = new FlowWorld(25);
        w.AdsReady = videoReady;
        var prompt = ShowAfterWinning(w, 9);
        // Stopped so that the assertion below proves entering sets the time running again.
        Time.timeScale = 0f;

        prompt.EnterSpecialGame();
        // A ready video makes entry two steps, the request and then its reward; without one the
        // call above has already launched the level.
        if (videoReady) EventManager.InvokeSpecialLevelAdsDone(true);

        // The list also fixes the order: without a video the toast comes before the launch.
        Assert.Equal(videoReady ? ["launch 10 index 10"] : ["toast 视频加载中", "launch 10 index 10"], w.Events);
        Assert.Equal(10, GameScene.mCurrentLevelNo);
        Assert.True(w.Record(10).isSpecialAdsOpen);
        Assert.Equal(10, w.Save.LastLevel);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(prompt.gameObject.activeSelf);
        // Analytics gets the level just played, 9, not the one opened.
        Assert.Contains("ShowAdsForOpenSuperLevelDone:9", w.Analytics);
    }

    [Fact]
    public void A_video_closed_early_hides_the_prompt_and_launches_nothing()
    {
        using var w = new FlowWorld(25);
        var prompt = ShowAfterWinning(w, 9);
        prompt.EnterSpecialGame();
        // Stopped between the request and the answer, so that the closed video itself has to
        // restore the time scale.
        Time.timeScale = 0f;

        EventManager.InvokeSpecialLevelAdsDone(false);

        Assert.Empty(w.Events);
        Assert.False(prompt.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(w.Record(10).isSpecialAdsOpen);
        Assert.Equal(9, GameScene.mCurrentLevelNo);
    }

    [Theory]
    [InlineData(25, 9, "launch 11 index 11", 11)]
    [InlineData(25, 19, "launch 21 index 21", 21)]
    [InlineData(21, 19, "launch 21 index 21", 21)] // the last number of the table is still a level
    [InlineData(20, 19, "theme jump", 19)]          // past the end: the theme jump instead
    public void Declining_steps_over_the_super_level_after_an_interstitial(int levels, int played, string then, int lastLevel)
    {
        // Declining goes to the level played plus two. From 19 that is 21, which exists in a table
        // of 21 or 25 levels but not in one of 20; there the theme jump takes over and the last
        // level stays 19.
        using var w = new FlowWorld(levels);
        var prompt = ShowAfterWinning(w, played);

        prompt.ExitSpecialGame();

        Assert.Equal([then], w.Events);
        Assert.Equal(["interstitial"], w.AdRequests);
        Assert.Equal(lastLevel, w.Save.LastLevel);
        Assert.False(prompt.gameObject.activeSelf);
        Assert.False(w.Record(played + 1).isSpecialAdsOpen);
    }

    [Fact]
    public void Once_hidden_the_prompt_no_longer_hears_the_video()
    {
        using var w = new FlowWorld(25);
        var prompt = ShowAfterWinning(w, 9);
        prompt.ExitSpecialGame();
        w.Events.Clear();

        // The event is static and outlives the prompt, so a handler left attached would open and
        // launch level 10 on a video watched for something else.
        EventManager.InvokeSpecialLevelAdsDone(true);

        Assert.Empty(w.Events);
        Assert.False(w.Record(10).isSpecialAdsOpen);
    }
}
