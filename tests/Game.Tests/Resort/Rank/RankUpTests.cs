/*
 * Drives the rank-up panel, built once per test case from its prefab, through its own handlers and
 * checks what each way out pays. ShowPlayerLevelUpInfo starts the wait, RunScaled moves time on,
 * and then either the plain handler or the video handler is called. The results are read from the
 * panel's state and from the base class's records of owned items, raised events and analytics.
 */
using Engine;
using Game.Tests.Flow;
using Game.Tests.Resort.Rewards;

namespace Game.Tests.Resort.Rank;

/// <summary>The rank-up pop-up: the rank's chest for a video, or after 4 s of scaled time its collectible alone.</summary>
public sealed class RankUpTests : RewardPanelTest
{
    private readonly PlayerLevelUpUI _panel;

    public RankUpTests()
    {
        _panel = Build<PlayerLevelUpUI>("Prefab/Resort/PlayerLevelUpUI");
        Frame();
    }

    private static GameResourse.LevelUpScript Rank(int k) => Tables.dicLevelUp[k];

    /// <summary>
    /// The seconds are frame time before Time.timeScale applies: 4.1 gives 82 frames of 0.05 s,
    /// which at scale 0.5 count as only 2.05 s of the wait. Rounding keeps a quotient such as 77.99
    /// from losing a frame.
    /// </summary>
    private void RunScaled(float seconds)
    {
        const float step = 0.05f;
        var steps = (int)MathF.Round(seconds / step);
        for (var i = 0; i < steps; i++) FrameDt(step);
    }

    [Fact]
    public void It_shows_the_ranks_number_title_and_full_figure_with_the_plain_text_invisible()
    {
        _panel.ShowPlayerLevelUpInfo(Rank(2));
        Assert.True(_panel.gameObject.activeSelf);
        Assert.Equal("2", _panel.mPlayLevel.text);
        Assert.Equal(Rank(2).titlename, _panel.mPlayerName.text);
        Assert.Equal(Rank(2).quanshenIcon, _panel.mPlayerTexture.spriteName);
        Assert.Equal(0f, _panel.mNormalRewardText.alpha);
    }

    public static TheoryData<string, float, float, bool> Waits => new()
    {
        // case, time scale, scaled seconds waited, plain button live and fading in
        { "3.9 s", 1f, 3.9f, false },
        { "4.1 s", 1f, 4.1f, true },
        { "a paused game does not count", 0f, 10f, false },
        { "half speed, 4.1 s of real time is not enough", 0.5f, 4.1f, false },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void The_plain_button_takes_no_tap_and_stays_invisible_before_four_seconds_of_scaled_time(string why, float scale, float seconds, bool live)
    {
        _panel.ShowPlayerLevelUpInfo(Rank(3));
        Time.timeScale = scale;
        RunScaled(seconds);
        // Restored before the first assertion, so a failing one cannot leave the static scale
        // changed for later tests.
        Time.timeScale = 1f;

        Assert.True(live == !_panel.bStartWaitShowNormalBtn, why);
        if (!live) Assert.Equal(0f, _panel.mNormalRewardText.alpha);
        // Called directly rather than tapped, so before the four seconds the handler itself has to
        // refuse.
        _panel.OnGetPlayerLevelUpNormalReward(_panel.mNormalRewardBtn.gameObject);

        Assert.Equal(live, !_panel.gameObject.activeSelf);
        Assert.Equal(live, Owned(53));
        Assert.Equal(live, Raised.Contains("reward 53x1"));
        Assert.False(Owned(14)); // the chest itself is the video's
    }

    [Fact]
    public void After_the_wait_the_plain_texts_fade_brings_it_to_full_sight()
    {
        _panel.ShowPlayerLevelUpInfo(Rank(2));
        // Four seconds go to the wait, which leaves one for the fade.
        RunScaled(5f);
        Assert.Equal(1f, _panel.mNormalRewardText.alpha, 3);
    }

    [Fact]
    public void A_second_showing_waits_the_four_seconds_again()
    {
        _panel.ShowPlayerLevelUpInfo(Rank(2));
        RunScaled(5f);
        // The panel is still open with its text at full alpha, so this call must reset both the
        // flag and the alpha.
        _panel.ShowPlayerLevelUpInfo(Rank(3));
        RunScaled(1f);
        Assert.True(_panel.bStartWaitShowNormalBtn);
        Assert.Equal(0f, _panel.mNormalRewardText.alpha);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void The_video_gives_the_ranks_chest_only_when_watched(AdAnswer answer)
    {
        _panel.ShowPlayerLevelUpInfo(Rank(2));
        Watch(answer, _panel.OnGetPlayerLevelUpReward);

        // Only Rewarded pays and closes the panel. The other two answers leave it open, and
        // NotReady also shows the loading toast.
        var paid = answer == AdAnswer.Rewarded;
        Assert.Equal(paid, Raised.Contains("chest " + Rank(2).reward));
        Assert.Equal(paid, Owned(Rank(2).reward));
        Assert.Equal(!paid, _panel.gameObject.activeSelf);
        Assert.Equal(paid, Analytics.Contains("ViewAdsForLevelUpDone"));
        Assert.Equal(answer == AdAnswer.NotReady, LoadingToastShown);
    }

    [Fact]
    public void A_watched_video_opens_the_chest_which_pays_the_ranks_collectible_with_its_draw()
    {
        // Created before the video, so that the chest pop-up exists when the reward is raised.
        var host = new PopUpHost(World);
        _panel.ShowPlayerLevelUpInfo(Rank(2));
        Watch(AdAnswer.Rewarded, _panel.OnGetPlayerLevelUpReward);
        Assert.True(host.Chest.gameObject.activeSelf);
        Assert.True(Owned(52));
        Assert.True(Owned(13));
    }
}
