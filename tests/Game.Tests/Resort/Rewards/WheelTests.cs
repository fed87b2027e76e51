/*
 * Checks the prize wheel from opening through spin, result, video and claim to closing. Spins and
 * Diamonds write the balances, which a test sets before Show activates the wheel. Only a few tests
 * go through a real start; the others use StopAt, which sets an angle and asks for the result
 * directly, without spending a spin. A prize is granted by GetReward inside Watch once the video
 * is rewarded, and the tests follow it in the save, the recorded events and the wheel's own
 * notices.
 */
using Engine;
using Game.Tests.Flow;

namespace Game.Tests.Resort.Rewards;

public sealed class WheelTests : RewardPanelTest
{
    private readonly ZhuanPanUI _wheel;
    private int _spinCountRaised;

    public WheelTests()
    {
        _wheel = Build<ZhuanPanUI>("Prefab/Resort/ZhuanPanUI");
        EventManager.updateZhuanPanCnt += () => _spinCountRaised++;
        Frame();
    }

    private static void Spins(int n) => Write("ZhuanPan", "zhuanpancnt", n);
    private static void Diamonds(int n) => Write("ZuanShi2", "zuanshi2cnt", n);

    /// <summary>
    /// The home flag is set before activation so that code run on activation already sees it. It
    /// also matters after a claim, when diamonds can keep the wheel open only at home.
    /// </summary>
    private void Show(bool home = true)
    {
        _wheel.bStartScene = home;
        _wheel.gameObject.SetActive(true);
        Frame();
    }

    /// <summary>The wheel comes to rest at <paramref name="angle"/> and shows its prize.</summary>
    private void StopAt(float angle)
    {
        _wheel.mZhuanPan.localEulerZ = angle;
        _wheel.ShowResult();
    }

    /// <summary>
    /// Eight sectors of 45 degrees, each including its upper bound: 45 is still sector 1, and
    /// 45.001 is sector 2. Angles outside one turn are wrapped first, so -3500 becomes 100 and
    /// lands in sector 3, while 3645 becomes 45 and lands in sector 1. An angle of 0 counts as 360
    /// and gives sector 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 8)]
    [InlineData(45f, 1)]
    [InlineData(45.001f, 2)]
    [InlineData(90f, 2)]
    [InlineData(135f, 3)]
    [InlineData(180f, 4)]
    [InlineData(200f, 5)]
    [InlineData(250f, 6)]
    [InlineData(300f, 7)]
    [InlineData(359.9f, 8)]
    [InlineData(360f, 8)]
    [InlineData(-1f, 8)]
    [InlineData(-46f, 7)]
    [InlineData(-3500f, 3)]
    [InlineData(720f, 8)]
    [InlineData(3645f, 1)]
    public void Every_angle_at_rest_picks_a_sector(float angle, int sector) => Assert.Equal(sector, ZhuanPanUI.SectorOf(angle));

    [Fact]
    public void The_crystal_chest_draws_at_least_three_prizes_shown_on_their_sectors_with_rare_badges()
    {
        // A precondition on the table: the wheel has three pictures to fill, so item 3 must draw
        // at least three prizes.
        Assert.True(Item(3).nRandomDaoJuCnt >= 3);
        Show();
        Assert.True(_wheel.mRandomItemList.Count >= 3);
        (Sprite Picture, Sprite Badge)[] shown = [(_wheel.mItem2, _wheel.mXiYou2), (_wheel.mItem6, _wheel.mXiYou6), (_wheel.mItem8, _wheel.mXiYou8)];
        for (var i = 0; i < 3; i++)
        {
            // The pictures follow the order of the drawn list, not the sector numbers: the first
            // drawn prize is on mItem2, while the angle that wins it lies in sector 1.
            Assert.Equal("Texture/" + _wheel.mRandomItemList[i].nIcon, shown[i].Picture.spriteName);
            Assert.Equal(_wheel.mRandomItemList[i].mPinZhi == GameResourse.PinZhi.XiYou, shown[i].Badge.gameObject.activeSelf);
        }
    }

    [Fact]
    public void A_free_spin_speeds_up_shows_stop_and_coasts_to_a_prize()
    {
        Spins(2);
        // Set to true beforehand so that the false found after the start must have been written by
        // the spin.
        Prefs.SetString(CommonUIs.SkipedZhuanPanKey, "true");
        Show();
        Assert.True(_wheel.mMianFeiQiDongRoot.activeSelf);
        Assert.Equal("2", _wheel.mRemainTimeLabel.text);

        Frame();
        Frame();
        Tap(_wheel.mStartBtn);
        Assert.Equal(1, Save.ZhuanPanCnt);
        Assert.Equal("false", Prefs.GetString(CommonUIs.SkipedZhuanPanKey, ""));
        Assert.Equal(1, _spinCountRaised);
        Assert.False(_wheel.mStartBtn.activeSelf);
        // The stop button is absent at 1.9 seconds and present at 2.1. Two seconds later the wheel
        // must have reached its top speed.
        Run(1.9f);
        Assert.False(_wheel.mStopBtn.activeSelf);
        Run(0.2f);
        Assert.True(_wheel.mStopBtn.activeSelf);
        Run(2f);
        Assert.Equal(ZhuanPanUI.MaxSpeed, _wheel.mSpeed);

        Tap(_wheel.mStopBtn);
        Assert.InRange(_wheel.mRandomStopSpeed, 98f, 101f);
        var coast = _wheel.mRandomStopSpeed;
        // A second stop must not draw a new value, or tapping again would change where the wheel
        // comes to rest.
        _wheel.OnTingZhiClick();
        Assert.Equal(coast, _wheel.mRandomStopSpeed);
        Run(3.4f);
        Assert.False(_wheel.mZhuanPanGetUI.activeSelf);
        Run(0.4f);
        Assert.True(_wheel.mZhuanPanGetUI.activeSelf);
        // The prize index has to match the angle at which the wheel actually stands, so picture
        // and reward agree.
        Assert.Equal(ZhuanPanUI.SectorOf(_wheel.mZhuanPan.localEulerZ), _wheel.nJiangLiIndex);
        Assert.StartsWith("恭喜", _wheel.mGetItemLabel.text);
        Assert.True(_wheel.mZhuanPanGetAdsSprite.gameObject.activeSelf);
        Assert.True(_wheel.mStartBtn.activeSelf);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Without_free_spins_a_spin_costs_5_diamonds(int diamonds, bool pays)
    {
        Spins(0);
        Diamonds(diamonds);
        Show();
        Assert.True(_wheel.mJinBiQiDongRoot.activeSelf);
        // Paying takes two steps: the start button only opens the notice, and confirming there
        // spends the diamonds and starts the spin. With 4 diamonds the notice stays closed and a
        // toast appears instead.
        _wheel.OnKaiQiClick();
        Assert.Equal(pays, _wheel.mZuanShiNoticeUI.activeSelf);
        Assert.Equal(!pays, Raised.Contains("toast " + ZhuanPanUI.NoDiamondsToast));
        if (!pays) return;
        _wheel.OnZuanShiDuiHuanClick();
        Assert.Equal(0, Save.ZuanShi2Cnt);
        Assert.True(_wheel.bStart && _wheel.bUseJinBi);
        Assert.False(_wheel.mZuanShiNoticeUI.activeSelf);
        StopAt(100);
        // A spin paid with diamonds shows no video badge, and the reward label moves to the centre
        // in its place.
        Assert.False(_wheel.mZhuanPanGetAdsSprite.gameObject.activeSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, _wheel.mZhuanPanRewardLabel.transform.localPosition);
    }

    [Theory]
    [InlineData(AdAnswer.Rewarded)]
    [InlineData(AdAnswer.ClosedEarly)]
    [InlineData(AdAnswer.NotReady)]
    public void A_drawn_prize_is_the_players_only_after_the_video(AdAnswer answer)
    {
        Spins(3);
        Show();
        // Taken before the claim, because a claimed prize makes the wheel draw a new list.
        var prize = _wheel.mRandomItemList[0];
        StopAt(20);
        Assert.Equal("恭喜获得" + prize.mName, _wheel.mGetItemLabel.text);
        Watch(answer, _wheel.GetReward);

        var rewarded = answer == AdAnswer.Rewarded;
        Assert.Equal(rewarded, Owned(prize.mId));
        // Without a full video the result stays open, so the prize is neither granted nor lost.
        Assert.Equal(!rewarded, _wheel.mZhuanPanGetUI.activeSelf);
        Assert.Equal(rewarded, Raised.Contains($"reward {prize.mId}x1"));
        Assert.Equal(answer == AdAnswer.NotReady, LoadingToastShown);
        Assert.True(_wheel.gameObject.activeSelf); // spins remain
    }

    /// <summary>
    /// The angles fall in sectors 3, 6 and 8, which open chests 1, 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(100f, "chest 1")]
    [InlineData(240f, "chest 3")]
    [InlineData(330f, "chest 2")]
    public void Chest_sectors_open_their_chest(float angle, string chest)
    {
        Spins(1);
        Show();
        StopAt(angle);
        Watch(AdAnswer.Rewarded, _wheel.GetReward);
        Assert.Contains(chest, Raised);
    }

    [Fact]
    public void Two_hints_are_added_and_shown_together()
    {
        var before = Save.Prompt;
        Show();
        // An angle of 200 lies in sector 5, the prize of two hints.
        StopAt(200);
        Assert.Equal("恭喜获得" + Item(4).mName, _wheel.mGetItemLabel.text);
        Watch(AdAnswer.Rewarded, _wheel.GetReward);
        Assert.Equal(before + 2, Save.Prompt);
        Assert.Contains("reward 4x2", Raised);
    }

    [Fact]
    public void The_floor_prize_names_the_first_incomplete_floor_and_gives_all_its_items()
    {
        // Owning all items of floors 1 and 2 makes floor 3 the first one with something missing.
        // The angle 150 lies in sector 4, the floor prize.
        Own(Tables.dicLouCengList[1].mItemList.ToArray());
        Own(Tables.dicLouCengList[2].mItemList.ToArray());
        Show();
        StopAt(150);
        Assert.Equal(3, _wheel.nJieSuoLouCeng);
        Assert.Equal($"太幸运了3楼，{Tables.dicLouCengList[3].mLouCengName}道具全部解锁了~", _wheel.mGetItemLabel.text);
        Watch(AdAnswer.Rewarded, _wheel.GetReward);
        Assert.All(Tables.dicLouCengList[3].mItemList, id => Assert.True(Owned(id)));
        Assert.Contains($"toast 恭喜<{Tables.dicLouCengList[3].mLouCengName}>可以开业啦~", Raised);
    }

    [Fact]
    public void With_every_floor_complete_the_floor_prize_only_congratulates()
    {
        for (var n = 1; n <= 36; n++) Own(Tables.dicLouCengList[n].mItemList.ToArray());
        Show();
        StopAt(170);
        // With no floor left to unlock the index is -1, and the claim must get by without a floor
        // to look up.
        Assert.Equal(-1, _wheel.nJieSuoLouCeng);
        Assert.Equal(ZhuanPanUI.AllFloorsText, _wheel.mGetItemLabel.text);
        Watch(AdAnswer.Rewarded, _wheel.GetReward);
        Assert.DoesNotContain(Raised, r => r.StartsWith("toast 恭喜<", StringComparison.Ordinal));
    }

    [Fact]
    public void In_english_the_prize_names_show_their_english_rows()
    {
        UseEnglish();
        Show();
        StopAt(330);
        Assert.Equal("You Got Gold Chest", _wheel.mGetItemLabel.text);
    }

    /// <summary>
    /// The wheel stays if a spin is left, or if it is at home with at least 5 diamonds. Away from
    /// home 9 diamonds do not help, but a single spin does.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 5, true)]
    [InlineData(true, 0, 4, false)]
    [InlineData(false, 0, 9, false)]
    [InlineData(false, 1, 0, true)]
    public void After_a_claim_the_wheel_stays_while_spins_remain_or_diamonds_buy_one_at_home(bool home, int spins, int diamonds, bool stays)
    {
        Spins(spins);
        Diamonds(diamonds);
        Show(home);
        StopAt(100);
        Watch(AdAnswer.Rewarded, _wheel.GetReward);
        Assert.Equal(stays, _wheel.gameObject.activeSelf);
    }

    [Fact]
    public void A_forfeited_prize_keeps_the_pictures_a_claimed_one_draws_new_ones()
    {
        // A fixed seed makes both draws repeatable.
        Rand.Seed(11);
        Spins(2);
        Show();
        // Keeps the ids apart from the wheel's list, so they can still be compared after a new
        // draw.
        var first = _wheel.mRandomItemList.Select(i => i.mId).ToList();
        StopAt(100);
        _wheel.OnCloseZhuanPanGetUI();
        Assert.False(_wheel.mZhuanPanGetUI.activeSelf);
        Assert.Equal(first, _wheel.mRandomItemList.Select(i => i.mId));
        StopAt(20);
        Watch(AdAnswer.Rewarded, _wheel.GetReward);
        Assert.NotSame(first, _wheel.mRandomItemList);
        Assert.DoesNotContain(first[0], _wheel.mRandomItemList.Select(i => i.mId)); // owned now, so not drawn again
    }

    /// <summary>
    /// Five spins is the most that can be kept on leaving: with 5 the wheel closes at once, while 6
    /// or 7 bring up the notice, and confirming it cuts the balance to 5.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    public void Leaving_with_6_or_more_spins_asks_first_and_keeps_only_5(int spins, bool asks)
    {
        Spins(spins);
        Show();
        _wheel.OnCloseUI();
        Assert.Equal(asks, _wheel.mZhuanPanNoticeUI.activeSelf);
        Assert.Equal(!asks, !_wheel.gameObject.activeSelf);
        if (!asks) return;
        _wheel.OnZhuanPanNoticeCloseClick();
        Assert.False(_wheel.gameObject.activeSelf);
        Assert.Equal(5, Save.ZhuanPanCnt);
        // Records that spins were given up. The next start sets it back to false, as the last
        // lines of the test check.
        Assert.Equal("true", Prefs.GetString(CommonUIs.SkipedZhuanPanKey, ""));
        Show();
        _wheel.OnKaiQiClick();
        Assert.Equal("false", Prefs.GetString(CommonUIs.SkipedZhuanPanKey, ""));
    }

    [Fact]
    public void Continuing_from_the_leave_notice_starts_a_spin()
    {
        Spins(7);
        Show();
        _wheel.OnCloseUI();
        _wheel.OnZhuanPanNoticeContinueClick();
        Assert.False(_wheel.mZhuanPanNoticeUI.activeSelf);
        Assert.True(_wheel.bStart);
        // Continuing starts a spin straight away and so costs one: 7 becomes 6.
        Assert.Equal(6, Save.ZhuanPanCnt);
    }

    [Fact]
    public void A_video_that_ends_after_the_wheel_closed_grants_nothing()
    {
        Spins(1);
        Show();
        StopAt(20);
        var prize = _wheel.mRandomItemList[0];
        // The result is reported as rewarded, but only after the wheel was hidden. A hidden wheel
        // must not react, so the prize stays unowned.
        _wheel.gameObject.SetActive(false);
        EventManager.InvokeAdsForDaZhuanPanDone(true);
        Assert.False(Owned(prize.mId));
    }
}
