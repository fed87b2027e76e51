using Engine;

/// <summary>The theme jump on the level screen: past the last main-sequence level it offers the holiday chapter.</summary>
public class JumpToZhuTiUI : Component
{
    public TweenScale mBgTweenScale = null!;
    public ClickListener mMaskEventListener = null!;

    protected override void OnEnable()
    {
        mBgTweenScale.ResetToBeginning();
        mBgTweenScale.PlayForward();
    }

    protected override void Start()
    {
        mMaskEventListener.onClick -= OnCloseClick;
        mMaskEventListener.onClick += OnCloseClick;
    }

    protected override void OnDestroy()
    {
        if (mMaskEventListener is { IsDestroyed: false }) mMaskEventListener.onClick -= OnCloseClick;
    }

    public void OnCloseClick(GameObject obj) => gameObject.SetActive(false);

    public void OnJumpToZhuTiClick()
    {
        gameObject.SetActive(false);
        SoundManager.mInstance?.PlayAnJianSound();
        EventManager.InvokeShowLevel51SelectScene();
    }
}
