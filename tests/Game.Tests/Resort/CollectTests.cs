/*
 * Follows coins from the amount waiting on a floor to the saved balance. Setup prepares the save,
 * the income manager, the screen and the pop-ups, and each test calls it first. A collect takes
 * the whole coins from the floor at once, but Save.JinBiCnt grows only when the coin animation
 * delivers them or when the application or the panel goes away. The animation counts up for one
 * second, lets the coin leave after two and pays a little later, so the Run times pick the phase
 * under test.
 */
using Engine;

namespace Game.Tests.Resort;

/// <summary>Collecting one floor by its bubble, all floors at once, doubled after a video, and the coin flight.</summary>
public sealed class CollectTests : ResortTest
{
    private DaLouShouYiManager _manager = null!;
    private PopUpHost _popUps = null!;

    private ShouJiItemsScript Setup(params (int Floor, float Waiting)[] floors)
    {
        // Floors and the last income time are stored before the manager starts, because it reads
        // them then.
        foreach (var (floor, _) in floors) OpenInSave(floor, Start);
        // Equal to the clock's starting time, so no income for time away is added to the amounts.
        TickPrefs.Write(DaLouShouYiManager.LastShouYiTimeKey, Start.Ticks);
        _manager = StartManager();
        // Set after the start, replacing whatever the manager loaded.
        foreach (var (floor, waiting) in floors) _manager.mLouCengShouYiDic[floor].mCurrentShouYi = waiting;
        var screen = OpenResort();
        _popUps = new PopUpHost(World);
        // The amounts were changed directly in the records, so the bubbles have to be told to
        // refresh.
        EventManager.InvokeUpdateLouCengjinBi();
        return screen;
    }

    [Fact]
    public void A_bubble_collects_its_floor_and_the_coins_count_only_when_the_coin_reaches_the_badge()
    {
        var screen = Setup((1, 7.9f));
        var bubble = screen.mLouCengJinBiList[0];
        // The bubble must be on screen for Tap to reach it.
        ScrollTo(screen, 1);
        Assert.Equal("7", bubble.mJinBiCntLabel!.text);

        Tap(bubble.gameObject);

        Assert.False(bubble.gameObject.activeSelf);
        Assert.True(_popUps.ShouYi.gameObject.activeSelf);
        // The floor gives up its 7 coins at the tap and keeps the fraction of 7.9, long before the
        // balance changes.
        Assert.Equal(0.9f, _manager.mLouCengShouYiDic[1].mCurrentShouYi, 4);
        Run(2.3f);
        Assert.Equal(0, Save.JinBiCnt);
        Run(1.5f);
        Assert.Equal(7, Save.JinBiCnt);
        Assert.False(_popUps.ShouYi.gameObject.activeSelf);
        // The 0.9 left is below one coin, so the bubble stays hidden.
        Assert.False(bubble.gameObject.activeSelf);
    }

    /// <summary>
    /// The label rises evenly over one second: 40 coins show 2 after 0.05 s and 38 after 0.95 s,
    /// then stay at 40.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.05f, "2")]
    [InlineData(0.5f, "20")]
    [InlineData(0.95f, "38")]
    [InlineData(1.2f, "40")]
    [InlineData(1.9f, "40")]
    public void The_count_up_reaches_the_amount_after_a_second(float after, string shown)
    {
        Setup((1, 40f));
        _popUps.ShouYi.Show(40, 1);
        Run(after, step: 0.05f);
        Assert.Equal(shown, _popUps.ShouYi.mJinBiLabel!.text);
        Assert.False(_popUps.ShouYi.mJinBiTweenPosition!.enabled);
    }

    [Fact]
    public void The_coin_leaves_after_two_seconds()
    {
        Setup((1, 40f));
        _popUps.ShouYi.Show(40, 1);
        // Steps of 0.05 s put the last frame just before the two seconds; the next run of 0.1 s
        // crosses them.
        Run(1.95f, step: 0.05f);
        Assert.False(_popUps.ShouYi.mJinBiTweenPosition!.enabled);
        Run(0.1f, step: 0.05f);
        Assert.True(_popUps.ShouYi.mJinBiTweenPosition.enabled);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(61, true)]
    public void The_collect_all_panel_offers_the_doubled_collect_an_hour_after_the_last_one(int minutes, bool offered)
    {
        Setup((1, 10.5f), (2, 3.2f));
        // Only the clock moves and no frame runs, so the waiting amounts stay at 10.5 and 3.2.
        Clock.Advance(TimeSpan.FromMinutes(minutes));

        EventManager.InvokeShowYiJianShouYIUI();

        var panel = _popUps.YiJian;
        // Whole coins of each floor, 10 + 3.
        Assert.Equal("+13", panel.mCntLabel!.text);
        Assert.Equal(offered, panel.mDoubleRewardBtn!.activeSelf);
        Assert.Equal(offered, panel.mDoubleNoticeLabel!.gameObject.activeSelf);
        // The plain button moves left to make room for the doubled one and sits in the middle when
        // alone.
        Assert.Equal(offered ? -156f : 0f, panel.mRewardBtn!.transform.localPosition.X);
    }

    public static TheoryData<string, bool?, int, bool> Collects => new()
    {
        // how, the video's answer (null: plain collect), coins added, doubled time renewed
        { "plain", null, 13, false },
        { "video watched", true, 26, true },
        { "video closed early", false, 0, false },
    };

    [Theory]
    [MemberData(nameof(Collects))]
    public void Collecting_all_pays_the_total_or_twice_it_after_a_watched_video(string how, bool? watched, int coins, bool renewed)
    {
        Setup((1, 10.5f), (2, 3.2f));
        Clock.Advance(TimeSpan.FromHours(2));
        var lastDouble = _manager.mLastJinBiDoubleRewardTick;
        EventManager.InvokeShowYiJianShouYIUI();

        if (watched is null) Tap(_popUps.YiJian.mRewardBtn!);
        else
        {
            Tap(_popUps.YiJian.mDoubleRewardBtn!);
            // Stands for the end of the video; the reward depends on this answer, not on the tap.
            EventManager.InvokeDaLouShouYiAdsDone(watched.Value);
        }
        Run(4f);

        Assert.True(coins == Save.JinBiCnt, $"{how}: {Save.JinBiCnt} coins");
        Assert.Equal(renewed, _manager.mLastJinBiDoubleRewardTick != lastDouble);
        // A video closed early leaves the panel open and all 13 coins waiting, so the player can
        // still collect them.
        Assert.Equal(coins == 0, _popUps.YiJian.gameObject.activeSelf);
        Assert.Equal(coins == 0 ? 13 : 0, _manager.GetAllRewardWithOutReset());
        // The renewed time must also be stored as text, or the hour's wait would be lost on a
        // restart.
        if (renewed) Assert.Equal(_manager.mLastJinBiDoubleRewardTick.ToString(), Prefs.GetString(DaLouShouYiManager.LastDoubleRewardKey));
    }

    [Fact]
    public void A_doubled_collect_without_a_ready_video_changes_nothing()
    {
        Setup((1, 10.5f));
        Clock.Advance(TimeSpan.FromHours(2));
        EventManager.InvokeShowYiJianShouYIUI();

        Tap(_popUps.YiJian.mDoubleRewardBtn!);
        // No answer from a video follows the tap, so nothing may be paid however long the frames
        // run.
        Run(3f);

        Assert.True(_popUps.YiJian.gameObject.activeSelf);
        Assert.Equal(0, Save.JinBiCnt);
        Assert.Equal(10, _manager.GetAllRewardWithOutReset());
    }

    [Theory]
    [InlineData(0.5f)]   // counting
    [InlineData(2.2f)]   // flying
    [InlineData(2.75f)]  // bouncing, the first coins already added
    public void A_second_collect_before_the_first_coins_arrive_adds_to_them(float secondAfter)
    {
        var screen = Setup((1, 7.9f), (2, 5.5f));
        _manager.mLouCengShouYiDic[1].mCurrentShouYi = 7.9f;
        screen.mLouCengJinBiList[0].OnJinBiClick();
        Run(secondAfter, step: 0.05f);

        // Called directly instead of tapped, so the second floor need not be scrolled into view.
        screen.mLouCengJinBiList[1].OnJinBiClick();
        Run(5f);

        // 7 + 5, whichever phase the first collect was in: neither amount may be lost or paid
        // twice.
        Assert.Equal(12, Save.JinBiCnt);
        Assert.False(_popUps.ShouYi.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("focus lost")]
    [InlineData("paused")]
    [InlineData("panel hidden")]
    public void Coins_on_their_way_are_saved_when_the_application_goes_away(string how)
    {
        var screen = Setup((1, 7.9f));
        screen.mLouCengJinBiList[0].OnJinBiClick();
        // The coin left at 2 s and has not arrived, so the 7 coins are neither on the floor nor in
        // the balance.
        Run(2.2f);

        switch (how)
        {
            case "focus lost": Engine.Application.SetFocus(false); break;
            case "paused": Engine.Application.SetPaused(true); break;
            default: _popUps.ShouYi.gameObject.SetActive(false); break;
        }
        Assert.Equal(7, Save.JinBiCnt);

        // As after a restart: the floor gave its coins up and the save knows it.
        XmlHelper.ResetForTests();
        Assert.Equal(7, Save.JinBiCnt);
        // 7.9 less the 7 collected. Without this in the save, a restart would give the same coins
        // again.
        if (how != "panel hidden") Assert.Equal("0.90", StoredReward(1));

        Engine.Application.Reset();
        Run(3f);
        // The frames after the return must not pay the delivered coins a second time.
        Assert.Equal(7, Save.JinBiCnt);
    }

    /// <summary>
    /// Reads the file itself and not the loaded save, so it shows what really reached the disk.
    /// Single throws if the floor has no entry.
    /// </summary>
    private string StoredReward(int louceng) =>
        System.Xml.Linq.XElement.Load(Path.Combine(Dir, "PlayerData_yk.xml"))
            .Descendants("LouCeng" + louceng).Single().Attribute("storedReward")!.Value;

    [Fact]
    public void Collecting_with_nothing_waiting_runs_the_animation_with_nothing()
    {
        // 0.4 is less than one coin, so the total is 0, yet the animation still has to run and
        // close itself.
        Setup((1, 0.4f));
        EventManager.InvokeShowYiJianShouYIUI();
        _popUps.YiJian.OnRewardClick();
        Assert.True(_popUps.ShouYi.gameObject.activeSelf);
        Run(4f);
        Assert.Equal(0, Save.JinBiCnt);
        Assert.False(_popUps.ShouYi.gameObject.activeSelf);
    }
}
