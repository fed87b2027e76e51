using System.Globalization;
using Engine;

/// <summary>
/// The ship and the iceberg: a film plays, and a second after it starts the ship sails for the iceberg;
/// when it gets there the level is lost and reloads. A swipe up on the film brings out the player's
/// control bar, whose play/pause button stops the film, and with it the ship, for the win. The clock
/// counts on from 01:40:01 and the subtitles come in at 1, 3 and 4 seconds of play.
/// </summary>
public class LevelZhuangBingShan : LevelBase
{
    public const int StartSecond = 6001;
    public const float WaitTime = 1f;

    /// <summary>How far up the finger must go to bring the bar out, in pixels of a 1080-wide screen.</summary>
    public const float SwipeUp = 80f;

    public const string PausedArt = "Levels/ZhuangBingShan/bofang";

    /// <summary>The swipe area; only the finger it holds is read.</summary>
    public PressScript mPressScript = null!;

    /// <summary>The ship sailing to the iceberg.</summary>
    public TweenPosition mTaiTanNiKe = null!;

    /// <summary>The subtitles; the first four are used.</summary>
    public TweenPosition[] mZiMuList = [];

    public Sprite mJinXingSprite = null!;
    public ClickListener mJinXingBtn = null!;
    public TweenPosition mJinDuTiaoTween = null!;
    public GameObject mShengYinSlider = null!;
    public Label mTime = null!;

    public int nSecond;

    /// <summary>Play time since the ship set off, scaled seconds.</summary>
    public float mGameStartTimeLong;

    public bool bWaitStart;
    public float mWaitStartTimeLong;
    public bool bJinDuTiaoDone;
    public bool bShengYinShow;

    /// <summary>The ship has reached the iceberg: the loss stands, and pausing now wins nothing.</summary>
    public bool bShipArrived;

    protected override void Start()
    {
        bWaitStart = true;
        mTaiTanNiKe.AddOnFinished(OnShipArrived);
        nSecond = StartSecond;
        bShengYinShow = mShengYinSlider.activeSelf;
        DropOnDestroy(mJinXingBtn.SubscribeClick(_ => OnJinXingClick()));
    }

    private void OnShipArrived()
    {
        bShipArrived = true;
        StartSequence(WaitGameFail(1, false, true));
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (bWaitStart)
        {
            mWaitStartTimeLong += dt;
            if (mWaitStartTimeLong <= WaitTime) return;
            bWaitStart = false;
            mTaiTanNiKe.enabled = true;
            mTaiTanNiKe.ResetAndPlay();
            return;
        }
        if (bGameWin) return;

        mTime.text = TimeText(nSecond + (int)mGameStartTimeLong);

        if (!bJinDuTiaoDone && mPressScript.mPress is { } finger
            && finger.mCurrentPos.Y - finger.mStartPos.Y > SwipeUp * Screen.width / 1080f)
        {
            bJinDuTiaoDone = true;
            mJinDuTiaoTween.enabled = true;
            mJinDuTiaoTween.ResetAndPlay();
        }

        var before = (int)mGameStartTimeLong;
        var after = (int)(mGameStartTimeLong + dt);
        if (after > before)
        {
            switch (after)
            {
                case 1: ShowZiMu(0); break;
                case 3: ShowZiMu(1); break;
                case 4: ShowZiMu(2); ShowZiMu(3); break;
            }
        }
        mGameStartTimeLong += dt;
    }

    /// <summary>The film's clock: hours, minutes and seconds, two digits each.</summary>
    public static string TimeText(int s) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", s / 3600, s % 3600 / 60, s % 60);

    private void ShowZiMu(int i)
    {
        if (i >= mZiMuList.Length) return;
        mZiMuList[i].enabled = true;
        mZiMuList[i].ResetAndPlay();
    }

    public void OnJinXingClick()
    {
        if (bShipArrived) return;
        mTaiTanNiKe.enabled = false;
        foreach (var ziMu in mZiMuList) ziMu.enabled = false;
        mJinXingSprite.spriteName = PausedArt;
        EventManager.InvokeShowQuan(mJinXingBtn.transform.position);
        StartSequence(WaitGameWin(1, true, false));
    }

    public void OnShengYinClick()
    {
        bShengYinShow = !bShengYinShow;
        mShengYinSlider.SetActive(bShengYinShow);
    }

    public void OnStartClick() => StartSequence(WaitGameFail(1, true, false));

    public void OnBingShanClick() => StartSequence(WaitGameFail(1, true, false));
}
