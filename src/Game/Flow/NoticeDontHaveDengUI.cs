using System.Numerics;
using Engine;

/// <summary>
/// The panel shown for the hint bulb when no hint is left and hint 1 of the level is still closed: one
/// hint for a video. A finished video adds the hint and opens the hint panel, which spends it on hint 1.
/// The level is paused while the panel is shown.
/// </summary>
public class NoticeDontHaveDengUI : Component
{
    public ClickListener mCloseEventListener = null!;
    /// <summary>The hint panel opened after the video.</summary>
    public NoticeUI mNoticeUI = null!;
    public TweenScale mBgTweenScale = null!;
    public GameObject mViewAdsBtn = null!;
    /// <summary>A shop button; the panel keeps it hidden.</summary>
    public GameObject mShopBtn = null!;
    public GameObject mSplitObj = null!;

    protected override void Start()
    {
        mCloseEventListener.onClick += OnClose;
        mShopBtn.SetActive(false);
        mViewAdsBtn.transform.localPosition = new Vector3(0, -198, 0);
        mSplitObj.transform.localPosition = new Vector3(0, -64, 0);
    }

    protected override void OnDestroy()
    {
        if (mCloseEventListener is { IsDestroyed: false }) mCloseEventListener.onClick -= OnClose;
    }

    protected override void OnEnable()
    {
        EventManager.promptAdsDone += OnPromptAdsDone;
        PromptAds.ShowBanner();
        mBgTweenScale.ResetToBeginning();
        mBgTweenScale.PlayForward();
        Time.timeScale = 0;
    }

    protected override void OnDisable()
    {
        EventManager.promptAdsDone -= OnPromptAdsDone;
        PromptAds.HideBanner();
        Time.timeScale = 1;
    }

    public void OnViewAdsClick()
    {
        PromptAds.RequestVideo();
        var no = GameScene.mCurrentLevelNo;
        if (GameScene.b51Level) AnalyzeManager.Instance.ViewAdsFor51NoticeLevel(no);
        else AnalyzeManager.Instance.ViewAdsForNoticeLevel(no);
    }

    public void OnClose(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    public void OnShopClick()
    {
        gameObject.SetActive(false);
        SoundManager.mInstance?.PlaySpecialSound();
        EventManager.InvokeShowShangDian();
    }

    /// <summary>A finished video adds one hint and hands over to the hint panel.</summary>
    public void OnPromptAdsDone(bool bFinish)
    {
        if (!bFinish) return;
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
        var save = XmlHelper.GetInstance();
        save.ChangeNodeAttribute("prompt", "prompt", SaveCount.Add(save.Prompt, 1));
        mNoticeUI.gameObject.SetActive(true);
        var no = GameScene.mCurrentLevelNo;
        if (GameScene.b51Level) AnalyzeManager.Instance.Notice51AdsDone(no);
        else AnalyzeManager.Instance.NoticeAdsDone(no);
    }
}
