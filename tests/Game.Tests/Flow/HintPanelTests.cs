/*
 * Checks how the hint panel and the no-bulbs panel spend, buy and remember hints. A test starts a
 * level with Play, sets the stored count and then activates a panel, because activation itself
 * spends a hint and pauses time. The constructor links the two panels, so a hint bought on the
 * no-bulbs panel is spent by the hint panel that opens next. Video answers are prepared before the
 * tap and finished after it. Main and holiday levels of the same number have separate records,
 * which several tests compare.
 */
using Engine;

namespace Game.Tests.Flow;

/// <summary>The hint panel and the no-bulbs panel: spending a stored hint, buying one by video, the free second hint.</summary>
public sealed class HintPanelTests : FlowTest
{
    private readonly NoticeUI _notice;
    private readonly NoticeDontHaveDengUI _noBulbs;

    public HintPanelTests()
    {
        _notice = Build<NoticeUI>("Prefab/UI/NoticeUI");
        _noBulbs = Build<NoticeDontHaveDengUI>("Prefab/UI/NoticeDontHaveDengUI");
        // The no-bulbs panel opens this hint panel after a rewarded video, so the link must be in
        // place before a test taps its video button.
        _noBulbs.mNoticeUI = _notice;
        ListenToFlowEvents();
    }

    /// <summary>
    /// A hint counts as shown only when its text is visible and the button that offers it is gone,
    /// so a half-switched panel reads as not shown.
    /// </summary>
    private bool FirstHintShown => _notice.mNoticeText.gameObject.activeSelf && !_notice.mAdsBtn.activeSelf;
    private bool SecondHintShown => _notice.mNoticeText2.gameObject.activeSelf && !_notice.mNoticeBtn2.activeSelf;

    [Theory]
    // prompt, hint 1 already open -> prompt after, hint 1 shown
    [InlineData(1, false, 0, true)]   // one hint: spent on hint 1
    [InlineData(3, false, 2, true)]
    [InlineData(0, true, 0, true)]    // hint 1 open: shown free, nothing spent
    [InlineData(2, true, 2, true)]
    [InlineData(0, false, 0, false)]  // none left: the video button instead, never below 0
    [InlineData(-1, false, 0, false)] // a negative count, which no game stores, reads as 0
    public void Opening_the_hint_panel_spends_a_hint_only_on_a_closed_first_hint(int prompt, bool open, int promptAfter, bool shown)
    {
        Play(7);
        SetPrompt(prompt);
        // Must be saved before the panel is activated, as the panel decides on activation whether
        // a hint has to be spent.
        if (open) Save.ChangeNodeAttribute("level7", "isadsOpen", "true");

        _notice.gameObject.SetActive(true);

        Assert.Equal(promptAfter, Save.Prompt);
        Assert.Equal(shown, FirstHintShown);
        Assert.Equal(shown, MainRecord(7).isadsOpen);
        Assert.Equal(!shown, _notice.mAdsBtn.activeSelf);
        Assert.False(SecondHintShown);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void With_hint_one_open_the_second_hint_button_opens_hint_two_for_free_and_for_good()
    {
        Play(7);
        SetPrompt(1);
        _notice.gameObject.SetActive(true);

        _notice.OnNoticeBtn2Click();

        Assert.True(SecondHintShown);
        // The single hint went on hint 1 when the panel opened; the tap for hint 2 took nothing.
        Assert.Equal(0, Save.Prompt);
        Assert.True(MainRecord(7).isadsOpen2);
        _notice.gameObject.SetActive(false);
        Assert.Equal(1f, Time.timeScale);
        // Nothing is left to spend on the second opening, so both hints can only come from the
        // flags saved in the level's record.
        _notice.gameObject.SetActive(true);
        Assert.True(FirstHintShown);
        Assert.True(SecondHintShown);
        Assert.Equal(0, Save.Prompt);
    }

    /// <summary>
    /// While hint 1 is closed the button does not skip ahead: a rewarded video opens hint 1, and
    /// hint 2 stays closed until another tap. Closing the video early or having none ready changes
    /// no hint.
    /// </summary>
    [Theory]
    [InlineData(AdAnswer.Rewarded, true)]
    [InlineData(AdAnswer.ClosedEarly, false)]
    [InlineData(AdAnswer.NotReady, false)]
    public void The_second_hint_button_with_hint_one_closed_asks_for_a_video_that_opens_hint_one(AdAnswer answer, bool opens)
    {
        Play(7);
        SetPrompt(0);
        _notice.gameObject.SetActive(true);
        PrepareAd(answer);

        _notice.OnNoticeBtn2Click();
        FinishAd(answer);

        Assert.Equal(opens, FirstHintShown);
        Assert.Equal(opens, MainRecord(7).isadsOpen);
        Assert.False(SecondHintShown);
        Assert.False(MainRecord(7).isadsOpen2);
        Assert.Equal(0, Save.Prompt);
        // Only a video that is not ready raises the loading notice; one closed early ends without
        // it.
        Assert.Equal(answer == AdAnswer.NotReady, Raised.Contains($"noticePopUp({AdsManager.LoadingNotice},True)"));
        Assert.True(_notice.gameObject.activeSelf);
        if (!opens) return;
        _notice.OnNoticeBtn2Click();
        Assert.True(SecondHintShown);
    }

    [Fact]
    public void A_video_answer_reaches_the_hint_panel_only_while_it_is_shown()
    {
        Play(7);
        SetPrompt(0);
        _notice.gameObject.SetActive(true);
        // The panel has been shown once, so a handler still attached after hiding would receive
        // the answer and open the hint.
        _notice.gameObject.SetActive(false);

        EventManager.InvokePromptAdsDone(true);

        Assert.False(MainRecord(7).isadsOpen);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void The_no_bulbs_panel_buys_one_hint_by_video_and_the_hint_panel_spends_it(AdAnswer answer)
    {
        Play(12);
        SetPrompt(0);
        _noBulbs.gameObject.SetActive(true);
        Frame();
        Assert.Equal(0f, Time.timeScale);
        PrepareAd(answer);

        Tap(_noBulbs.mViewAdsBtn);
        FinishAd(answer);

        var rewarded = answer == AdAnswer.Rewarded;
        Assert.Equal(!rewarded, _noBulbs.gameObject.activeSelf);
        Assert.Equal(rewarded, _notice.gameObject.activeSelf);
        Assert.Equal(rewarded, MainRecord(12).isadsOpen);
        Assert.Equal(rewarded, FirstHintShown);
        // Zero for each answer: after a reward the bought hint is spent at once as the hint panel
        // opens, 0 + 1 - 1, and otherwise none was added.
        Assert.Equal(0, Save.Prompt);
        // The hint panel pauses the level again; a video that ran lets it run (the facade does that on every close).
        Assert.Equal(answer == AdAnswer.ClosedEarly ? 1f : 0f, Time.timeScale);
    }

    [Fact]
    public void The_no_bulbs_panel_closes_from_its_close_control_hides_its_shop_button_and_lets_the_level_run()
    {
        Play(12);
        _noBulbs.gameObject.SetActive(true);
        Frame();
        Assert.False(_noBulbs.mShopBtn.activeSelf);
        Assert.Equal(-198f, _noBulbs.mViewAdsBtn.transform.localPosition.Y);

        Tap(_noBulbs.mCloseEventListener.gameObject);

        Assert.False(_noBulbs.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Holiday_hints_read_the_holiday_record_never_the_main_one_of_the_same_number()
    {
        // Opens both hints on the main record of level 3, so a panel reading the wrong record
        // would show them.
        Save.ChangeNodeAttribute("level3", "isadsOpen", "true");
        Save.ChangeNodeAttribute("level3", "isadsOpen2", "true");
        Play(3, b51Level: true);
        SetPrompt(0);

        _notice.gameObject.SetActive(true);

        Assert.False(FirstHintShown); // the main level 3 opened its hints; holiday level 3 did not
        Assert.False(SecondHintShown);
        Assert.True(_notice.mAdsBtn.activeSelf);
    }

    [Fact]
    public void Holiday_hints_are_written_to_the_holiday_record_and_hint_two_stays_free_without_a_flag_of_its_own()
    {
        Play(4, b51Level: true);
        SetPrompt(1);

        _notice.gameObject.SetActive(true);
        _notice.OnNoticeBtn2Click();

        // The hint spent on opening is stored under the holiday level, and the main level 4 keeps
        // both flags closed.
        Assert.True(HolidayRecord(4).isadsOpen);
        Assert.False(MainRecord(4).isadsOpen);
        Assert.False(MainRecord(4).isadsOpen2);
        Assert.True(SecondHintShown);
        // The holiday record has no second-hint flag: next time hint 2 is one free tap again.
        _notice.gameObject.SetActive(false);
        _notice.gameObject.SetActive(true);
        Assert.True(FirstHintShown);
        Assert.False(SecondHintShown);
        _notice.OnNoticeBtn2Click();
        Assert.True(SecondHintShown);
        // Hint 1 comes back from its saved flag and hint 2 is free, so the second round works with
        // an empty count.
        Assert.Equal(0, Save.Prompt);
    }

    [Fact]
    public void A_hint_video_on_a_holiday_level_opens_the_holiday_hint()
    {
        Play(5, b51Level: true);
        SetPrompt(0);
        _notice.gameObject.SetActive(true);

        PrepareAd(AdAnswer.Rewarded);
        _notice.OnNoticeBtn2Click();
        FinishAd(AdAnswer.Rewarded);

        // The reward arrives after the tap and must still find the holiday record, not main level
        // 5.
        Assert.True(HolidayRecord(5).isadsOpen);
        Assert.False(MainRecord(5).isadsOpen);
    }

    /// <summary>
    /// Width over height must be above 0.57, not equal to it: 1140/2000 is 0.57 and 1080/1920 is
    /// 0.5625, both without a banner, while 1080/1800 is 0.6 and shows it.
    /// </summary>
    [Theory]
    [InlineData(1140, 2000, false)] // exactly 0.57: no room for the banner
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 1800, true)]
    public void The_hint_panels_show_the_bottom_banner_only_on_screens_wider_than_0_57(int w, int h, bool banner)
    {
        Screen.SetSize(w, h);
        Play(7);
        foreach (var panel in new GameObject[] { _notice.gameObject, _noBulbs.gameObject })
        {
            panel.SetActive(true);
            Assert.Equal(banner, Ads.bBannerShowing);
            // Hiding a panel must take the banner away too; otherwise the second panel would start
            // with it already showing.
            panel.SetActive(false);
            Assert.False(Ads.bBannerShowing);
        }
    }

    [Fact]
    public void English_hint_texts_are_translated_and_set_in_the_smaller_size()
    {
        Language.bChinese = false;
        Play(7);
        // The text is passed in Chinese before the panel opens, and the label must still end up
        // with its English counterpart.
        _notice.UpdateNoticeText("视频加载中");

        _notice.gameObject.SetActive(true);

        Assert.Equal("Loading the video...", _notice.mNoticeText.text);
        Assert.Equal(NoticeUI.EnglishFontSize, _notice.mNoticeText.fontSize);
        Assert.Equal(NoticeUI.EnglishFontSize, _notice.mNoticeText2.fontSize);
    }
}
