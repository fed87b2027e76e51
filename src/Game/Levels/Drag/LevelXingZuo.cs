using System.Collections;
using Engine;

/// <summary>
/// A constellation put together from picture pieces, one at a time in order. After the last piece the
/// background fades in, then the feature text, then the name fills in and the win button fades in; the
/// level is won 3 s later, or 1 s after the win button is tapped. Tapping the poem shows its lines and
/// offers the win button at any time.
/// </summary>
public partial class LevelXingZuo : LevelBase
{
    private const float WinWait = 3f;
    private const float WinButtonWait = 1f;

    public XingZuoUVShader[] mPartList = [];

    /// <summary>The piece in play.</summary>
    public int nXingZuoIndex;

    public TweenAlpha mXingZuoBGTweenAlpha = null!;
    public TweenFill mXingZuoTweenFillAmount = null!;

    /// <summary>Its object holds the finished picture.</summary>
    public TweenPosition mAllItemsRoot = null!;

    public Label[] mShiList = [];
    public List<ShiItem> mShiItemList = new();

    public ClickListener mTweenShiEventListener = null!;

    /// <summary>The win button's fade-in; its object is the button.</summary>
    public TweenAlpha mWinBtn = null!;

    /// <summary>The win button has been offered.</summary>
    public bool bGameWillWin;

    public ClickListener mGameWinEventListener = null!;
    public TweenAlpha mTeZhiTweenAlpha = null!;

    /// <summary>The 3-second win once it runs.</summary>
    public Sequence? gamewin;

    protected override void OnEnable()
    {
        bGameWillWin = false;
        nXingZuoIndex = 0;
        foreach (var part in mPartList) part.gameObject.SetActive(false);
        if (mPartList.Length > 0) mPartList[0].gameObject.SetActive(true);
        DropOnDisable(EventManager.SubscribeOnSeKuaiDone(OnSeKuaiDone));
        DropOnDisable(mTweenShiEventListener.SubscribeClick(OnTweenShiClick));
        DropOnDisable(mGameWinEventListener.SubscribeClick(OnGameWin));
    }

    protected override void Start()
    {
        foreach (var label in mShiList)
        {
            mShiItemList.Add(new ShiItem(label, label.height));
            label.height = 0;
        }
    }

    public virtual void OnSeKuaiDone(XingZuoUVShader script)
    {
        mPartList[nXingZuoIndex].SetNormalSpriteShader();
        nXingZuoIndex++;
        if (nXingZuoIndex == mPartList.Length)
        {
            SoundManager.mInstance?.PlaySpecialSound();
            mXingZuoBGTweenAlpha.ResetAndPlay(OnXingZuoBgFinish);
            return;
        }
        SoundManager.mInstance?.PlayGameClickSound();
        mPartList[nXingZuoIndex].gameObject.SetActive(true);
    }

    public void OnXingZuoBgFinish() => mTeZhiTweenAlpha.ResetAndPlay(OnTeZhiFinish);

    public void OnTeZhiFinish()
    {
        var root = mAllItemsRoot.transform;
        foreach (var part in mPartList) part.transform.SetParent(root, true);
        mXingZuoBGTweenAlpha.transform.SetParent(root, true);
        mXingZuoTweenFillAmount.transform.SetParent(root, true);
        mXingZuoTweenFillAmount.ResetAndPlay(OnXingZuoNameFinish);
    }

    public void OnXingZuoNameFinish()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        OfferWinButton();
        gamewin = StartSequence(WaitGameWin(WinWait, true, false));
    }

    /// <remarks>
    /// Once a win runs, its sound and mark have already come: the tap only brings its end to a second
    /// from now, so the win is never announced twice.
    /// </remarks>
    public void OnGameWin(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        mWinBtn.gameObject.SetActive(false);
        if (!bGameWin)
        {
            StartSequence(WaitGameWin(WinButtonWait, true, false));
            return;
        }
        if (gamewin is not { IsRunning: true }) return;
        StopSequence(gamewin);
        gamewin = StartSequence(RaiseWinAfter(WinButtonWait));
    }

    private static IEnumerator RaiseWinAfter(float time)
    {
        yield return new WaitForSeconds(time);
        EventManager.InvokeGameWin();
    }

    public void OnTweenShiClick(GameObject obj)
    {
        foreach (var item in mShiItemList) item.mShiLabel.height = (int)item.mShiHeight;
        if (!bGameWillWin)
        {
            SoundManager.mInstance?.PlayGameClickSound();
            OfferWinButton();
        }
        bGameWillWin = true;
        mTweenShiEventListener.gameObject.SetActive(false);
    }

    /// <remarks>The button waits hidden and switched off until offered, so it cannot be tapped unseen.</remarks>
    private void OfferWinButton()
    {
        mWinBtn.gameObject.SetActive(true);
        mWinBtn.ResetAndPlay();
    }
}
