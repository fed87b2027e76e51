using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>Every rewarded purpose is answered by exactly one done event of its own, whatever becomes of its video.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RewardedVideoTests
{
    /// <summary>
    /// The ways a video can end; Verified is the one that pays. VerifiedFalse plays to its end, but
    /// its reward check answers no.
    /// </summary>
    public enum Outcome { Verified, VerifiedFalse, ClosedEarly, FailsWhilePlaying }

    /// <summary>
    /// Crosses the eleven purposes with the four outcomes, 44 cases in all, so a purpose added to
    /// RewardedPurposes is covered without a change here.
    /// </summary>
    public static TheoryData<string, Outcome, bool> Cases
    {
        get
        {
            var data = new TheoryData<string, Outcome, bool>();
            foreach (var name in RewardedPurposes.All.Keys)
            {
                data.Add(name, Outcome.Verified, true);
                data.Add(name, Outcome.VerifiedFalse, false);
                data.Add(name, Outcome.ClosedEarly, false);
                data.Add(name, Outcome.FailsWhilePlaying, false);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_purpose_hears_exactly_one_answer_and_only_a_verified_reward_pays(string purpose, Outcome outcome, bool paid)
    {
        var p = RewardedPurposes.All[purpose];
        using var w = new AdsWorld(new AdsStandInSettings
        {
            loadDelaySeconds = 0f,
            rewardVerified = outcome != Outcome.VerifiedFalse,
            rewardedFailsWhilePlaying = outcome == Outcome.FailsWhilePlaying,
            failAfterSeconds = 0.5f,
        });
        // The first value is the level number, the second tells whether it is a holiday level. The
        // skip purpose builds its analytics event from both.
        AdsManager.CurrentLevel = () => (RewardedPurposes.SkipLevel, false);

        p.Show(w.Ads);
        w.Settle();
        Assert.True(w.VideoOpen);
        // Opening the video must not answer yet; the answer comes with its end.
        Assert.Empty(w.Done);

        switch (outcome)
        {
            case Outcome.Verified:
            case Outcome.VerifiedFalse: w.Video.Finish(); break;
            case Outcome.ClosedEarly: w.Video.CloseEarly(); break;
            // This failure comes from the passing of time, half a second in, so frames have to
            // run; 120 frames, two seconds, is the limit before the wait gives up.
            case Outcome.FailsWhilePlaying: w.Host.RunUntil(() => !w.VideoOpen, 120, "the video breaking off"); break;
        }
        w.Settle();

        // Comparing the whole list also rules out a second answer and another purpose's event. For
        // day7 with a verified reward it is day7AdsDone:True:3.
        Assert.Equal(new[] { p.Answer(paid) }, w.Done);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(w.NoneMuted);
        Assert.Equal(p.Analytics is null ? Array.Empty<string>() : new[] { p.Analytics }, w.Analytics());
        Assert.Empty(w.Toasts);
        // The completion asked for the next video, which is ready again.
        Assert.Equal(2, w.StandIn.RequestCount("rewarded"));
        Assert.True(w.Ads.CheckRewardAdsReady(false));
    }

    [Theory]
    [MemberData(nameof(RewardedPurposes.Names), MemberType = typeof(RewardedPurposes))]
    public void Without_a_ready_video_the_request_shows_the_loading_toast_and_answers_nothing(string purpose)
    {
        var p = RewardedPurposes.All[purpose];
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, rewarded = AdFill.Loading });
        AdsManager.CurrentLevel = () => (RewardedPurposes.SkipLevel, false);

        p.Show(w.Ads);
        w.Settle();
        w.Host.RunFrames(3);

        // The toast must still be there just once after the extra frames, so the request is not
        // repeated by itself.
        Assert.Equal(new[] { ("视频加载中", true) }, w.Toasts);
        Assert.Empty(w.Done);
        Assert.False(w.VideoOpen);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(w.NoneMuted);
        // Only the skip purpose names its level before it knows whether a video is ready.
        Assert.Equal(purpose == "skipLevel" ? new[] { "ViewAdsForSkipLevel:7" } : Array.Empty<string>(), w.Analytics());
    }

    [Fact]
    public void The_skip_purpose_names_a_holiday_level_with_its_own_event()
    {
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, rewarded = AdFill.NoFill });
        // The true marks a holiday level, which changes the event's name as well as its number.
        // With no ad filled, the event shows that it is sent before readiness is known.
        AdsManager.CurrentLevel = () => (4, true);

        w.Ads.ShowRewardAdsForSkipLevel();

        Assert.Equal(new[] { "ViewAdsForSkip51Level:4" }, w.Analytics());
    }

    [Fact]
    public void While_a_video_plays_the_game_is_frozen_and_silent_and_afterwards_the_switches_decide()
    {
        // Music is switched off before the world starts, so that the restored state differs from
        // plain unmuting and the end of the test can tell the two apart.
        using var w = new AdsWorld(beforeStart: () => Prefs.SetString("Music", "false"));
        w.Sound.PlayBgMusicSound();
        w.Sound.PlayWinSound();
        Assert.True(w.Sound.mMusicSoundManager.mute);
        Assert.False(w.Sound.mGameSoundManager.mute);

        w.Ads.ShowRewardAdsForPrompt();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(w.AllMuted);
        // Effects are silenced by volume as well as by the mute flag, so both must come back
        // afterwards.
        Assert.Equal(0f, w.Sound.mGameSoundManager.source.volume);

        // The countdown runs on real time while the game's clock stands still.
        var gameTime = Time.time;
        var left = w.Video.remainingSeconds;
        w.Host.RunFrames(60);
        Assert.Equal(gameTime, Time.time);
        // Sixty frames take one second off the countdown, although the time scale is 0.
        Assert.InRange(w.Video.remainingSeconds, left - 1.01f, left - 0.99f);

        w.Video.Finish();
        w.Settle();
        Assert.Equal(1f, Time.timeScale);
        // Music stays muted because its switch is off; unmuting everything would fail here.
        Assert.True(w.Sound.mMusicSoundManager.mute);
        Assert.False(w.Sound.mGameSoundManager.mute);
        Assert.Equal(1f, w.Sound.mGameSoundManager.source.volume);
    }

    [Fact]
    public void A_second_request_while_a_video_is_on_screen_is_answered_at_once_and_the_first_still_hears_its_own()
    {
        using var w = new AdsWorld();
        w.Ads.ShowRewardAdsForPrompt();
        w.Settle();
        // A second video is ready meanwhile, so only the open video can keep the second request out.
        w.Bridge.LoadExpressRewardAd();
        w.Settle();
        Assert.True(w.Ads.CheckRewardAdsReady(false));

        w.Ads.ShowAdsForItem();
        Assert.Equal(new[] { "itemAdsDone:False" }, w.Done);
        // The refused request must leave the first one's pending flag alone, or the open video
        // would have nobody to answer.
        Assert.True(w.Ads.bAdsForPrompt);
        // The refusal must not unfreeze the game either, since the first video is still playing.
        Assert.Equal(0f, Time.timeScale);

        w.Video.Finish();
        w.Settle();
        Assert.Equal(new[] { "itemAdsDone:False", "promptAdsDone:True" }, w.Done);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_countdown_reaching_zero_finishes_the_video_on_real_time()
    {
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, videoSeconds = 2f });
        w.Ads.ShowAdsForLevelUp();

        var frames = w.Host.RunUntil(() => !w.VideoOpen, 300, "the countdown");
        w.Settle();

        // Two seconds at 60 frames a second are 120 frames; one frame either way allows for
        // rounding.
        Assert.InRange(frames, 119, 121);
        Assert.Equal(new[] { "adsForLevelUpDone:True" }, w.Done);
    }

    [Theory]
    [InlineData(-240f, -560f, "promptAdsDone:True")]   // Finish
    [InlineData(240f, -560f, "promptAdsDone:False")]   // Close early
    public void The_overlay_buttons_answer_a_tap(float x, float y, string answer)
    {
        using var w = new AdsWorld();
        w.Ads.ShowRewardAdsForPrompt();
        w.Host.RunFrame();

        // The two points differ only in the sign of x, so swapped buttons would give the opposite
        // answer.
        w.Host.Tap(new(x, y));
        w.Settle();

        Assert.Equal(new[] { answer }, w.Done);
    }

    [Fact]
    public void A_tap_beside_the_buttons_does_nothing()
    {
        using var w = new AdsWorld();
        w.Ads.ShowRewardAdsForPrompt();
        w.Host.RunFrame();

        w.Host.Tap(new(0f, 300f));
        // This point shares its x with the Finish button but lies 260 units higher, so the hit
        // test must respect height as well as width.
        w.Host.Tap(new(-240f, -300f));
        w.Settle();

        Assert.True(w.VideoOpen);
        Assert.Empty(w.Done);
    }

    [Fact]
    public void A_verified_reward_is_delivered_on_focus_regain_and_the_late_close_answers_nothing_more()
    {
        using var w = new AdsWorld();
        // The reference is taken before the request, because a completion asks for the next ad,
        // which may take this one's place in the bridge.
        var ad = Assert.IsType<StandInRewardVideoAd>(w.Bridge.rewardAd);
        w.Ads.ShowAdsForDaZhuanPan();
        w.Settle();

        // The verification is raised by hand while the video is still open, so the answer has to
        // come from the focus regain and not from a close.
        ad.interaction!.OnRewardVerify(true, 1, AdsBridge.RewardName);
        w.Settle();
        w.Ads.OnApplicationFocus(false);
        w.Ads.OnApplicationFocus(true);
        Assert.Equal(new[] { "adsForDaZhuanPanDone:True" }, w.Done);
        Assert.Equal(1f, Time.timeScale);

        w.Video.CloseEarly();
        w.Settle();
        // The close comes after the purpose has been answered, so the list must not grow and the
        // paid result must not turn into a False.
        Assert.Equal(new[] { "adsForDaZhuanPanDone:True" }, w.Done);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(w.NoneMuted);
    }

    [Fact]
    public void A_completion_with_no_purpose_only_restores_the_game_and_loads_the_next_video()
    {
        using var w = new AdsWorld();
        // Freezing and muting by hand gives the completion something to restore although no video
        // was shown.
        Time.timeScale = 0f;
        w.Sound.SetMute(true);

        EventManager.InvokeRewardAdsDone();

        Assert.Empty(w.Done);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(w.NoneMuted);
        // A video is held, so the load is refused: an ordinary event, no error.
        Assert.Contains((LogLevel.Info, "广告已经加载"), w.Host.LogLines);
        Assert.Empty(w.Host.Errors);
    }

    [Theory]
    [InlineData(null, false, false)]        // nothing stored
    [InlineData("0", false, false)]
    [InlineData("-10", false, false)]       // ten seconds ago
    [InlineData("-15", false, false)]
    [InlineData("-16", false, true)]
    [InlineData(null, true, true)]          // an earlier load failed
    public void A_failed_readiness_check_loads_again_when_the_last_load_is_old_or_a_load_failed(string? storedSecondsFromNow, bool loadFailed, bool loads)
    {
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, rewarded = AdFill.Loading });
        if (storedSecondsFromNow is not null)
        {
            var seconds = int.Parse(storedSecondsFromNow);
            // The row "0" stores the text 0 itself, not the present time. It counts as no earlier
            // load; taken as a time it would be far older than 15 s and would trigger one. The
            // other rows become ticks relative to now: 15 s ago is still too recent, 16 s is old
            // enough.
            var text = seconds == 0 ? "0" : Time.Now.AddSeconds(seconds).Ticks.ToString();
            Prefs.SetString("LastLoadRewardVdeoTime", text);
        }
        w.Bridge.bRewardAdsLoadFailed = loadFailed;
        // Without a held ad the readiness check has to fail, which is the path under test.
        w.Bridge.rewardAd = null;
        var before = w.StandIn.RequestCount("rewarded");

        Assert.False(w.Ads.CheckRewardAdsReady(false));

        Assert.Equal(loads ? before + 1 : before, w.StandIn.RequestCount("rewarded"));
        // Passing false keeps the check quiet: it may load, but shows no toast.
        Assert.Empty(w.Toasts);
    }

    [Fact]
    public void A_load_error_is_remembered_and_the_next_request_tries_again_once_ads_fill()
    {
        using var w = new AdsWorld(new AdsStandInSettings { loadDelaySeconds = 0f, rewarded = AdFill.NoFill });
        // The load made while the world started has already failed, so no request is needed to set
        // the flag.
        Assert.True(w.Bridge.bRewardAdsLoadFailed);

        w.Settings.rewarded = AdFill.Ready;
        // This first request finds no video: it shows the toast and starts a new load, which now
        // succeeds. Only the second request opens a video, and only that one is answered.
        w.Ads.ShowRewardAdsForPrompt();
        w.Settle();
        Assert.Single(w.Toasts);

        w.Ads.ShowRewardAdsForPrompt();
        w.Video.Finish();
        w.Settle();
        Assert.Equal(new[] { "promptAdsDone:True" }, w.Done);
    }
}
