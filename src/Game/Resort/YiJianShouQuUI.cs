/*
 * Shows the total waiting on the floors and pays it out in one of two ways. OnEnable fills the
 * labels through SetData and subscribes to the video's outcome; OnDisable takes both subscriptions
 * off again. The plain button collects at once, while the doubled button only starts a video,
 * whose result comes back through OnDaLouShouYiAdsDone. Either payout hands its amount to the
 * floor-income event and hides the panel.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The collect-all panel: shows what all floors wait and collects it; once an hour after the last
/// doubled collect it also offers twice the amount after a rewarded video.
/// </summary>
public class YiJianShouQuUI : Component
{
    private static readonly Vector3 RewardBtnBeside = new(-156, -246, 0);
    private static readonly Vector3 RewardBtnAlone = new(0, -246, 0);

    public Label? mCntLabel;
    public GameObject? mDoubleRewardBtn;
    public GameObject? mRewardBtn;
    /// <summary>The panel's pop-in.</summary>
    public TweenScale? mDaLouTweenScale;
    public ClickListener? mCloseBtnEventListener;
    public Label? mDoubleNoticeLabel;

    protected override void OnEnable()
    {
        SetData();
        if (mCloseBtnEventListener is not null) mCloseBtnEventListener.onClick += OnCloseClick;
        EventManager.daLouShouYiAdsDone += OnDaLouShouYiAdsDone;
        if (mDaLouTweenScale is not null)
        {
            mDaLouTweenScale.ResetToBeginning();
            mDaLouTweenScale.PlayForward();
        }
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable; a handler left behind would run twice after the panel is opened again,
        // and so pay twice.
        if (mCloseBtnEventListener is not null) mCloseBtnEventListener.onClick -= OnCloseClick;
        EventManager.daLouShouYiAdsDone -= OnDaLouShouYiAdsDone;
    }

    /// <summary>Fills the panel: the plain total, and the doubled button when an hour has passed.</summary>
    public void SetData()
    {
        var manager = DaLouShouYiManager.mInstance;
        // Without a manager the last time counts as now, which gives zero hours and no doubled
        // offer.
        var last = manager?.mLastJinBiDoubleRewardTick ?? Time.NowTicks;
        // The cast keeps the fraction: 90 minutes gives 1.5 and passes the test below, where
        // whole-number division would give 1 and fail. Exactly one hour is not enough.
        var hours = (Time.NowTicks - last) / (double)TimeSpan.TicksPerHour;
        var could = hours > 1;
        mDoubleRewardBtn?.SetActive(could);
        mDoubleNoticeLabel?.gameObject.SetActive(could);
        // The plain button moves to the centre when the doubled one is hidden.
        if (mRewardBtn is not null) mRewardBtn.transform.localPosition = could ? RewardBtnBeside : RewardBtnAlone;
        if (mCntLabel is not null)
            mCntLabel.text = "+" + (manager?.GetAllRewardWithOutReset() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    public void OnRewardClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        // The manager is asked again rather than the label read, so the amount is the one at the
        // click.
        var cnt = DaLouShouYiManager.mInstance?.GetAllReward() ?? 0;
        EventManager.InvokeShowLouCengShouYIUI(cnt, -1);
        gameObject.SetActive(false);
    }

    public void OnDoubleRewardClick()
    {
        if (AdsManager.Instance is { } ads) ads.ShowAdsForDaLouJinBi();
        else Log.Warn("collect all: no ad service to show the video for the doubled collect");
    }

    private void OnDaLouShouYiAdsDone(bool bfinish)
    {
        // An unfinished video changes nothing: the panel stays open and the hour is not restarted.
        if (!bfinish || DaLouShouYiManager.mInstance is not { } manager) return;
        AnalyzeManager.Instance.ShowAdsForDoubleDaLouJinBiDone();
        EventManager.InvokeShowLouCengShouYIUI(manager.GetAllDoubleReward(), -1);
        // Restarts the hour, so the doubled button stays hidden until more than an hour from now.
        manager.SetLastJinBiDoubleRewardTick();
        gameObject.SetActive(false);
    }

    public void OnCloseClick(GameObject obj) => OnCloseClick();

    public void OnCloseClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }
}
