using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The collect animation: counts the collected coins up, flies a coin to the player's coin badge and
/// only then adds the coins to the player's total. Coins collected while a coin is on its way join the
/// ones on their way, and coins on their way are added at once when the application loses focus or is
/// paused, or when the panel is hidden before the coin arrives, so none are lost.
/// </summary>
public class GetLouCengShouYiUI : Component
{
    private static readonly Vector3 CoinStart = new(-47, 0, 0);
    private static readonly Vector3 BadgeOffset = new(90, 0, 0);

    /// <summary>Coins collected and not yet added to the player's total.</summary>
    public int nCnt;
    public bool bStartShowReward;
    public int nRewardJinBiCnt;
    public int nCurrentShowJinBiCnt;
    public Label? mJinBiLabel;
    /// <summary>The counter's pulse.</summary>
    public TweenScale? mJinBiTweenScale;
    /// <summary>Unscaled seconds since the count-up began.</summary>
    public float mJinBiTweenScaleTimeLong;
    public ClickListener? mCloseEventListener;
    /// <summary>The coin badge the coin flies to.</summary>
    public GameObject? mPlayerRoot;
    /// <summary>The flying coin.</summary>
    public TweenPosition? mJinBiTweenPosition;
    /// <summary>The badge's bounce when the coin arrives.</summary>
    public TweenScale? mPlayerInfoTweenScale;
    /// <summary>The coin total on the badge.</summary>
    public Label? mPlayerJinBiLabel;

    protected override void OnEnable()
    {
        EventManager.updateZuanShiCnt += OnUpdateZuanShiCnt;
        Application.focusChanged += OnApplicationFocus;
        Application.pauseChanged += OnApplicationPause;
        OnUpdateZuanShiCnt();
    }

    protected override void OnDisable()
    {
        EventManager.updateZuanShiCnt -= OnUpdateZuanShiCnt;
        Application.focusChanged -= OnApplicationFocus;
        Application.pauseChanged -= OnApplicationPause;
        AddPendingCoins();
    }

    /// <summary>Starts the animation for <paramref name="cnt"/> coins collected from floor <paramref name="nLouCeng"/> (-1: all floors).</summary>
    public void Show(int cnt, int nLouCeng)
    {
        nCnt += cnt;
        gameObject.SetActive(true);
        ShowReward(cnt);
        EventManager.InvokeUpdateLouCengJinBiVisiable(nLouCeng);
    }

    /// <summary>Counts <paramref name="cnt"/> up from zero.</summary>
    public void ShowReward(int cnt)
    {
        SoundManager.mInstance?.PlayJiFenSound();
        bStartShowReward = true;
        nRewardJinBiCnt = cnt;
        nCurrentShowJinBiCnt = 0;
        mJinBiTweenScaleTimeLong = 0;
        if (mJinBiTweenPosition is not null)
        {
            mJinBiTweenPosition.gameObject.SetActive(true);
            mJinBiTweenPosition.from = CoinStart;
            mJinBiTweenPosition.ResetToBeginning();
            mJinBiTweenPosition.enabled = false;
        }
        if (mJinBiLabel is not null) mJinBiLabel.text = "0";
    }

    protected override void Update()
    {
        if (!bStartShowReward) return;
        mJinBiTweenScaleTimeLong += Time.unscaledDeltaTime;
        if (mJinBiTweenScaleTimeLong <= 2f)
        {
            nCurrentShowJinBiCnt = mJinBiTweenScaleTimeLong > 1f
                ? nRewardJinBiCnt
                : (int)(mJinBiTweenScaleTimeLong * nRewardJinBiCnt);
            if (mJinBiTweenScale is not null)
            {
                mJinBiTweenScale.ResetToBeginning();
                mJinBiTweenScale.PlayForward();
            }
        }
        else
        {
            bStartShowReward = false;
            FlyCoin();
            if (mJinBiTweenScale is not null)
            {
                mJinBiTweenScale.ResetToBeginning();
                mJinBiTweenScale.enabled = false;
            }
        }
        if (mJinBiLabel is not null) mJinBiLabel.text = nCurrentShowJinBiCnt.ToString(CultureInfo.InvariantCulture);
    }

    private void FlyCoin()
    {
        if (mJinBiTweenPosition is null)
        {
            OnJinBiArrived();
            return;
        }
        mJinBiTweenPosition.from = CoinStart;
        mJinBiTweenPosition.to = (mPlayerRoot?.transform.localPosition ?? Vector3.Zero) + BadgeOffset;
        mJinBiTweenPosition.ResetToBeginning();
        mJinBiTweenPosition.PlayForward();
        mJinBiTweenPosition.AddOnFinished(OnJinBiArrived, oneShot: true);
    }

    private void OnJinBiArrived()
    {
        mJinBiTweenPosition?.gameObject.SetActive(false);
        SoundManager.mInstance?.PlayGameClickSound();
        AddPendingCoins();
        if (mPlayerInfoTweenScale is null)
        {
            OnBounceDone();
            return;
        }
        mPlayerInfoTweenScale.ResetToBeginning();
        mPlayerInfoTweenScale.PlayForward();
        mPlayerInfoTweenScale.AddOnFinished(OnBounceDone, oneShot: true);
    }

    private void OnBounceDone()
    {
        EventManager.InvokeUpdateLouCengjinBi();
        // Another collect started meanwhile: its coin is still to come.
        if (bStartShowReward || mJinBiTweenPosition is { enabled: true }) return;
        gameObject.SetActive(false);
    }

    /// <summary>Adds the collected coins that have not reached the badge yet to the player's total.</summary>
    private void AddPendingCoins()
    {
        if (nCnt == 0) return;
        var cnt = nCnt;
        nCnt = 0;
        var save = XmlHelper.GetInstance();
        // The coins and the floors they were taken from are one write, so a crash cannot pay them twice.
        save.ChangeTogether(() =>
        {
            save.ChangeNodeAttribute("ZuanShi", "zuanshicnt", SaveCount.Add(save.JinBiCnt, cnt));
            DaLouShouYiManager.mInstance?.SaveCollected();
        });
    }

    private void OnApplicationFocus(bool focus)
    {
        if (!focus) AddPendingCoins();
    }

    private void OnApplicationPause(bool pause)
    {
        if (pause) AddPendingCoins();
    }

    private void OnUpdateZuanShiCnt()
    {
        if (mPlayerJinBiLabel is not null)
            mPlayerJinBiLabel.text = XmlHelper.GetInstance().JinBiCnt.ToString(CultureInfo.InvariantCulture);
    }
}
