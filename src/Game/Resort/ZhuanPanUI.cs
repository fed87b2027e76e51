/*
 * Runs the wheel from the start button to the granted prize. OnKaiQiClick or OnZuanShiDuiHuanClick
 * charges for the spin and BeginSpin sets bStart; Update then turns the disc each frame until
 * OnTingZhiClick lets it coast. At rest ShowResult stores the sector in nJiangLiIndex and names
 * the prize, but grants nothing. The grant comes in OnAdsForDaZhuanPanDone, which reads the same
 * sector, the drawn items and the chosen floor, so none of these may change in between.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The lucky wheel: eight 45-degree sectors on a disc that a free spin or 5 diamonds starts; it speeds up,
/// Stop lets it coast to a halt, and the angle at rest picks the prize, which a rewarded video claims.
/// Closing the claim panel forfeits the prize.
/// </summary>
public class ZhuanPanUI : Component
{
    /// <summary>
    /// Speeds are in degrees per second. At an acceleration of 100 the stop button appears after
    /// about 2 seconds and full speed is reached after 3.6.
    /// </summary>
    public const float MaxSpeed = 360f;
    public const float Acceleration = 100f;
    public const float StopButtonSpeed = 200f;
    public const int SpinPrice = 5;
    /// <summary>
    /// Closing with this many free spins or more asks first, because leaving then cuts them down to
    /// SpinsKeptOnLeaving.
    /// </summary>
    public const int LeaveNoticeFrom = 6;
    public const int SpinsKeptOnLeaving = 5;
    public const float SectorDegrees = 45f;
    public const float FlickWithin = 4f;
    public const string GotText = "恭喜获得";
    public const string FloorPrizeText = "太幸运了{0}楼，{1}道具全部解锁了~";
    public const string AllFloorsText = "恭喜你所有楼层都可以开业了";
    public const string FloorOpenToast = "恭喜<{0}>可以开业啦~";
    public const string NoDiamondsToast = "钻石不足，挑战新关卡可以获得钻石哦.";
    public static readonly Vector3 CaptionWithIcon = new(30, 0, 0);

    /// <summary>Set by the host before showing: true when opened from the home screen.</summary>
    public bool bStartScene;
    public TweenScale? mTweenScale;
    /// <summary>The disc; its local z angle is the wheel angle in degrees (clockwise turning lowers it).</summary>
    public Transform mZhuanPan = null!;
    /// <summary>
    /// Together with mSpeed and bWaitResult this gives the phase: true while speeding up or at full
    /// speed; false with mSpeed above 0 while coasting; false with bWaitResult set at rest when the
    /// result is due.
    /// </summary>
    public bool bStart;
    public float mSpeed;
    /// <summary>
    /// The braking rate in degrees per second squared, chosen anew at each stop.
    /// </summary>
    public float mRandomStopSpeed;
    public bool bWaitResult;
    public GameObject mStartBtn = null!;
    public GameObject mStopBtn = null!;
    public Label mRemainTimeLabel = null!;
    public Label mGetItemLabel = null!;
    public GameObject mZhuanPanGetUI = null!;
    public Sprite mZhuanPanGetAdsSprite = null!;
    public Label mZhuanPanRewardLabel = null!;
    public Sprite mItem2 = null!;
    public Sprite mItem6 = null!;
    public Sprite mItem8 = null!;
    public Sprite mXiYou2 = null!;
    public Sprite mXiYou6 = null!;
    public Sprite mXiYou8 = null!;
    /// <summary>
    /// Holds at least three items after DrawPrizes; entries 0, 1 and 2 belong to sectors 1, 2 and
    /// 7.
    /// </summary>
    public List<GameResourse.ItemInfo> mRandomItemList = new();
    public int nJiangLiIndex;
    public TweenRotation? mArrowTweenRotation;
    /// <summary>
    /// True while the disc is still inside the window where the arrow last flicked, so that one
    /// boundary gives one flick.
    /// </summary>
    public bool bDingZhenRotation;
    /// <summary>
    /// The floor that sector 4 will open, or -1 when none is left; FloorPrize sets it and
    /// GrantFloor uses it.
    /// </summary>
    public int nJieSuoLouCeng = -1;
    public GameObject mZhuanPanNoticeUI = null!;
    public TweenScale? mZhuanPanNoticeTweenScale;
    public GameObject mZuanShiNoticeUI = null!;
    public TweenScale? mZuanShiNoticeTweenScale;
    /// <summary>
    /// A spin was started since the wheel was opened; closing restores the background music only
    /// then.
    /// </summary>
    public bool bPlayedZhuanPan;
    public GameObject mMianFeiQiDongRoot = null!;
    public GameObject mJinBiQiDongRoot = null!;
    public bool bUseJinBi;

    private static XmlHelper Save => XmlHelper.GetInstance();
    private static GameResourse Tables => GameResourse.GetInstance();
    private static SoundManager? Sound => SoundManager.mInstance;

    protected override void OnEnable()
    {
        // Clears whatever a spin cut short by hiding the panel left behind. The disc keeps its
        // angle.
        bWaitResult = bPlayedZhuanPan = bStart = false;
        mSpeed = 0;
        mStartBtn.SetActive(true);
        mStopBtn.SetActive(false);
        DrawPrizes();
        UpdateStartArea();
        Replay(mTweenScale);
        EventManager.adsForDaZhuanPanDone += OnAdsForDaZhuanPanDone;
        bDingZhenRotation = false;
    }

    protected override void OnDisable() => EventManager.adsForDaZhuanPanDone -= OnAdsForDaZhuanPanDone;

    private static void Replay(Tweener? tween)
    {
        if (tween is null) return;
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    // ---- prizes ----

    /// <summary>The three collectibles of the crystal chest's draw (nothing is saved), on their sectors.</summary>
    public void DrawPrizes()
    {
        mRandomItemList = Tables.GetRandomItems(Tables.dicItemList[3]);
        // The wheel shows three draws; a table whose crystal chest draws fewer fills with hint bulbs.
        while (mRandomItemList.Count < 3) mRandomItemList.Add(Tables.dicItemList[GameResourse.HintBulbItemId]);
        // The digits in the sprite names are not sector numbers: these three pictures stand for
        // sectors 1, 2 and 7 in ShowResult and in the grant.
        ShowPrize(mItem2, mXiYou2, mRandomItemList[0]);
        ShowPrize(mItem6, mXiYou6, mRandomItemList[1]);
        ShowPrize(mItem8, mXiYou8, mRandomItemList[2]);
    }

    private static void ShowPrize(Sprite picture, Sprite badge, GameResourse.ItemInfo info)
    {
        ItemPicture.Show(picture, info, ItemInfoUI.PictureSize);
        badge.gameObject.SetActive(info.mPinZhi == GameResourse.PinZhi.XiYou);
    }

    public void UpdateStartArea()
    {
        var spins = Save.ZhuanPanCnt;
        mMianFeiQiDongRoot.SetActive(spins > 0);
        mJinBiQiDongRoot.SetActive(spins <= 0);
        if (spins > 0) mRemainTimeLabel.text = spins.ToString(CultureInfo.InvariantCulture);
    }

    // ---- starting ----

    public void OnKaiQiClick()
    {
        Prefs.SetString(CommonUIs.SkipedZhuanPanKey, "false");
        Sound?.PlayGameClickSound();
        if (Save.ZhuanPanCnt > 0)
        {
            bUseJinBi = false;
            bPlayedZhuanPan = true;
            Sound?.PlayZhuanpanSound();
            // The spin is saved as used before the disc moves, so closing the wheel midway does
            // not give it back. BeginSpin must follow, as it redraws the count from the save.
            SaveSpins(Save.ZhuanPanCnt - 1);
            BeginSpin();
            return;
        }
        if (Save.ZuanShi2Cnt < SpinPrice)
        {
            EventManager.InvokeNoticePopUp(NoDiamondsToast, true);
            return;
        }
        // Nothing is charged yet; the diamonds go only when the player confirms in
        // OnZuanShiDuiHuanClick.
        mZuanShiNoticeUI.SetActive(true);
        Replay(mZuanShiNoticeTweenScale);
    }

    public void OnZuanShiDuiHuanClick()
    {
        Sound?.PlayZhuanpanSound();
        // The balance is checked again right before the charge, so the subtraction cannot take it
        // below zero: 5 diamonds leave 0, and 4 are refused.
        if (Save.ZuanShi2Cnt < SpinPrice)
        {
            EventManager.InvokeNoticePopUp(NoDiamondsToast, true);
            return;
        }
        bUseJinBi = true;
        bPlayedZhuanPan = true;
        Save.ChangeNodeAttribute("ZuanShi2", "zuanshi2cnt", (Save.ZuanShi2Cnt - SpinPrice).ToString(CultureInfo.InvariantCulture));
        BeginSpin();
        mZuanShiNoticeUI.SetActive(false);
    }

    public void OnCloseZuanShiNoticeUI()
    {
        Sound?.PlayAnJianSound();
        mZuanShiNoticeUI.SetActive(false);
    }

    private static void SaveSpins(int spins) =>
        Save.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", spins.ToString(CultureInfo.InvariantCulture));

    private void BeginSpin()
    {
        EventManager.InvokeUpdateZhuanPanCnt();
        UpdateStartArea();
        bStart = true;
        mStartBtn.SetActive(false);
    }

    /// <summary>
    /// Only starts the braking. From full speed at a rate of 100 the disc coasts for 3.6 seconds
    /// and about 648 degrees; the small random spread in the rate shifts where it halts.
    /// </summary>
    public void OnTingZhiClick()
    {
        Sound?.PlayGameClickSound();
        mStopBtn.SetActive(false);
        if (!bStart || bWaitResult) return;
        bStart = false;
        bWaitResult = true;
        mRandomStopSpeed = Rand.Range(98, 102);
    }

    // ---- spinning ----

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (bStart)
        {
            if (mSpeed < MaxSpeed)
            {
                mSpeed += Acceleration * dt;
                // Shown once the disc is fast enough, so a stop always has some coasting ahead of
                // it.
                if (mSpeed > StopButtonSpeed && !mStopBtn.activeSelf) mStopBtn.SetActive(true);
            }
            // Cuts off the overshoot of the last step: 355 with a step of 0.1 seconds gives 365,
            // which becomes 360.
            if (mSpeed >= MaxSpeed) mSpeed = MaxSpeed;
            Turn(dt);
        }
        else if (mSpeed > 0)
        {
            // The last step may end just below zero: 1 at a rate of 100 over 0.02 seconds gives
            // -1. Turn then moves the disc back by 0.02 degrees, and the next frame shows the
            // result.
            mSpeed -= mRandomStopSpeed * dt;
            Turn(dt);
        }
        else if (bWaitResult)
        {
            // Cleared first, so the result is shown once per spin.
            bWaitResult = false;
            ShowResult();
        }
    }

    private void Turn(float dt)
    {
        mZhuanPan.localEulerZ -= mSpeed * dt;
        if (mSpeed == 0) return;
        // Degrees above the nearest lower sector boundary. As the angle falls, 93 gives 3 and
        // flicks the arrow, 91 gives 1 and is held back, and 89 gives 44, which makes the arrow
        // ready for the boundary at 45.
        var r = MathF.Abs(mZhuanPan.localEulerZ % SectorDegrees);
        if (bDingZhenRotation)
        {
            if (r >= FlickWithin) bDingZhenRotation = false;
            return;
        }
        if (r >= FlickWithin) return;
        bDingZhenRotation = true;
        if (mArrowTweenRotation is not null)
        {
            // Above 40 degrees per second a flick takes 0.2 seconds. Below that it shortens with
            // the speed, from 0.5 at 20 to 0.05 at 2; the floor of 0.01 also covers a last step
            // below zero.
            mArrowTweenRotation.duration = mSpeed > 40 ? 0.2f : MathF.Max(0.01f, mSpeed / 40f);
            Replay(mArrowTweenRotation);
        }
        Sound?.PlayAnJianSound();
    }

    /// <summary>
    /// The prize under the pointer at disc angle <paramref name="angle"/>: the angle taken into (0, 360]
    /// (so 0 is 360, the last sector), then sector k holds ((k - 1) x 45, k x 45].
    /// </summary>
    public static int SectorOf(float angle)
    {
        // The remainder keeps the sign of the angle, hence the lift by 360: -30 becomes 330 and
        // falls in sector 8. An angle of 45 is still sector 1, while 46 is sector 2.
        var d = angle % 360f;
        if (d <= 0) d += 360f;
        return Math.Clamp((int)MathF.Ceiling(d / SectorDegrees), 1, 8);
    }

    public void ShowResult()
    {
        mZhuanPanGetUI.SetActive(true);
        mZhuanPanGetAdsSprite.gameObject.SetActive(!bUseJinBi);
        mZhuanPanRewardLabel.transform.localPosition = bUseJinBi ? Vector3.Zero : CaptionWithIcon;
        mStartBtn.SetActive(true);
        mStopBtn.SetActive(false);
        Sound?.StopZhuanpanSound();
        Sound?.PlayKaiJiangSound();
        // Kept for the grant, which may come much later, after the video.
        nJiangLiIndex = SectorOf(mZhuanPan.localEulerZ);
        // The sector numbers must name the same prizes as the switch in OnAdsForDaZhuanPanDone.
        // Sector 4 also chooses the floor to open, as a side effect of building its text.
        mGetItemLabel.text = nJiangLiIndex switch
        {
            1 => Got(mRandomItemList[0]),
            2 => Got(mRandomItemList[1]),
            3 => Got(Tables.dicItemList[1]),
            4 => FloorPrize(),
            5 => Got(Tables.dicItemList[GameResourse.HintBulbItemId]),
            6 => Got(Tables.dicItemList[3]),
            7 => Got(mRandomItemList[2]),
            _ => Got(Tables.dicItemList[2]),
        };
    }

    /// <summary>"恭喜获得" and the prize's name; English words need a space between.</summary>
    private string Got(GameResourse.ItemInfo info) =>
        LanguageText.Get(GotText, mGetItemLabel) + (LanguageText.Chinese ? "" : " ") + LanguageText.Get(info.mName, mGetItemLabel);

    private string FloorPrize()
    {
        // Searches from the lowest floor up and takes the first that is in the table and not yet
        // complete. The answer is stored, so the floor named here is the one granted.
        nJieSuoLouCeng = -1;
        for (var n = DaLouShouYiManager.FirstLouCeng; n <= DaLouShouYiManager.LastLouCeng; n++)
        {
            if (!Tables.dicLouCengList.ContainsKey(n) || Tables.CheckLouCengDone(n)) continue;
            nJieSuoLouCeng = n;
            break;
        }
        if (nJieSuoLouCeng == -1) return LanguageText.Get(AllFloorsText);
        var name = LanguageText.Get(Tables.dicLouCengList[nJieSuoLouCeng].mLouCengName, mGetItemLabel);
        return LanguageText.Get(FloorPrizeText, mGetItemLabel)
            .Replace("{0}", nJieSuoLouCeng.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{1}", name, StringComparison.Ordinal);
    }

    // ---- claiming ----

    public void GetReward()
    {
        // Only asks for the video; the prize is granted in OnAdsForDaZhuanPanDone. Without an ad
        // service the claim panel stays open and the prize is kept.
        Sound?.PlayGameClickSound();
        if (AdsManager.Instance is { } ads) ads.ShowAdsForDaZhuanPan();
        else Log.Warn("wheel: no ad service; the prize waits");
    }

    public void OnAdsForDaZhuanPanDone(bool bFinish)
    {
        // After an unfinished video the claim panel stays as it was, so the player can try again.
        if (!bFinish) return;
        AnalyzeManager.Instance.ViewAdsForDaZhuanPanDone();
        mZhuanPanGetUI.SetActive(false);
        switch (nJiangLiIndex)
        {
            case 1: GrantDrawn(mRandomItemList[0]); break;
            case 2: GrantDrawn(mRandomItemList[1]); break;
            case 7: GrantDrawn(mRandomItemList[2]); break;
            case 3: EventManager.InvokeShowBaoXiang(Tables.dicItemList[1]); break;
            case 6: EventManager.InvokeShowBaoXiang(Tables.dicItemList[3]); break;
            case 8: EventManager.InvokeShowBaoXiang(Tables.dicItemList[2]); break;
            case 4: GrantFloor(); break;
            case 5:
                Save.bShowPromptUI = true;
                Save.ChangeNodeAttribute("prompt", "prompt", (Save.Prompt + 2).ToString(CultureInfo.InvariantCulture));
                break;
        }
        // Must come after the grant, because it replaces the list that sectors 1, 2 and 7 are paid
        // from.
        DrawPrizes();
        // The wheel stays open while another spin can be had. With no free spins and 7 diamonds it
        // stays when opened from the home screen and closes otherwise.
        if (Save.ZhuanPanCnt > 0 || (bStartScene && Save.ZuanShi2Cnt >= SpinPrice)) return;
        RestoreMusic();
        gameObject.SetActive(false);
    }

    private static void GrantDrawn(GameResourse.ItemInfo info)
    {
        // A hint bulb adds one to the hint count, whether drawn or filled in by DrawPrizes; sector
        // 5 adds two. Other items are marked as owned, so winning one again changes nothing in the
        // save.
        if (info.mId == GameResourse.HintBulbItemId)
        {
            Save.bShowPromptUI = false;
            Save.ChangeNodeAttribute("prompt", "prompt", (Save.Prompt + 1).ToString(CultureInfo.InvariantCulture));
        }
        else Save.ChangeNodeAttribute("Item" + info.mId, "bOwn", "true");
        EventManager.InvokeShowGetRewardItem(info.mId, 1);
    }

    private void GrantFloor()
    {
        // Marks all items of the floor chosen by FloorPrize as owned. When no floor was left only
        // the sound plays.
        if (nJieSuoLouCeng != -1)
        {
            var floor = Tables.dicLouCengList[nJieSuoLouCeng];
            foreach (var id in floor.mItemList) Save.ChangeNodeAttribute("Item" + id, "bOwn", "true");
            Sound?.PlayWinSound();
            var toast = LanguageText.Get(FloorOpenToast).Replace("{0}", LanguageText.Get(floor.mLouCengName), StringComparison.Ordinal);
            EventManager.InvokeNoticePopUp(toast, false);
            return;
        }
        Sound?.PlayWinSound();
    }

    public void OnCloseZhuanPanGetUI() => mZhuanPanGetUI.SetActive(false);

    // ---- leaving ----

    private void RestoreMusic()
    {
        if (bStartScene) Sound?.PlayShaTanBgMusicSound();
        else Sound?.PlayBgMusicSound();
    }

    public void OnCloseUI()
    {
        Sound?.PlayAnJianSound();
        // With 5 free spins or fewer nothing would be lost by leaving, so the wheel closes without
        // asking.
        if (Save.ZhuanPanCnt < LeaveNoticeFrom)
        {
            if (bPlayedZhuanPan) RestoreMusic();
            gameObject.SetActive(false);
            return;
        }
        mZhuanPanNoticeUI.SetActive(true);
        Replay(mZhuanPanNoticeTweenScale);
    }

    public void OnZhuanPanNoticeCloseClick()
    {
        Sound?.PlayAnJianSound();
        Prefs.SetString(CommonUIs.SkipedZhuanPanKey, "true");
        // Leaving here gives up the spins above the limit: 8 become 5. The stored skip mark set
        // just before is turned back to false by the next press of start.
        SaveSpins(SpinsKeptOnLeaving);
        if (bPlayedZhuanPan) RestoreMusic();
        mZhuanPanNoticeUI.SetActive(false);
        gameObject.SetActive(false);
    }

    public void OnZhuanPanNoticeContinueClick()
    {
        mZhuanPanNoticeUI.SetActive(false);
        // Takes the same path as the start button, so continuing spends a free spin at once.
        OnKaiQiClick();
    }
}
