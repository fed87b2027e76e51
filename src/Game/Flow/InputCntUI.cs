using System.Globalization;
using Engine;

/// <summary>
/// The counter pad: a minus key, a plus key and an OK key, for answers that are a count. A press steps
/// once; holding a key repeats it after half a second. OK reports the count on <c>inputCntDone</c> and
/// leaves the pad open; the level screen shows and hides it.
/// </summary>
public class InputCntUI : Component
{
    /// <summary>Seconds a key is held before it starts repeating.</summary>
    public const float RepeatDelay = 0.5f;

    /// <summary>Above this width / height the pad sits lower, over the room a wide screen has.</summary>
    public const float WideAspect = 0.57f;

    public Label mNumLabel = null!;
    public int nNum;
    /// <summary>The minus key's listener.</summary>
    public ClickListener mLeftBtnEventListener = null!;
    /// <summary>The plus key's listener.</summary>
    public ClickListener mRightBtnEventListener = null!;
    public bool bLeftPress;
    public bool bRightPress;
    /// <summary>Scaled seconds the minus key has been held, less the repeats taken.</summary>
    public float mLeftPressTimeLong;
    public float mRightPressTimeLong;
    /// <summary>Repeat interval in scaled seconds.</summary>
    public float mPressAddSplit = 0.1f;
    /// <summary>The pad's frame, placed by its anchors.</summary>
    public Widget mWidget = null!;

    protected override void Start()
    {
        mLeftBtnEventListener.onPress += OnLeftPress;
        mRightBtnEventListener.onPress += OnRightPress;
        PlaceFrame();
    }

    protected override void OnDestroy()
    {
        if (mLeftBtnEventListener is { IsDestroyed: false }) mLeftBtnEventListener.onPress -= OnLeftPress;
        if (mRightBtnEventListener is { IsDestroyed: false }) mRightBtnEventListener.onPress -= OnRightPress;
    }

    protected override void Update()
    {
        if (bLeftPress && Repeats(ref mLeftPressTimeLong)) StepDown();
        if (bRightPress && Repeats(ref mRightPressTimeLong)) StepUp();
    }

    public void SetDefaultNumber(int num)
    {
        nNum = num;
        SetLabel();
    }

    public void SetLabel() => mNumLabel.text = nNum.ToString(CultureInfo.InvariantCulture);

    public void OnLeftPress(GameObject obj, bool bPress)
    {
        if (bPress && !bLeftPress)
        {
            mLeftPressTimeLong = 0;
            StepDown();
        }
        bLeftPress = bPress;
    }

    public void OnRightPress(GameObject obj, bool bPress)
    {
        if (bPress && !bRightPress)
        {
            mRightPressTimeLong = 0;
            StepUp();
        }
        bRightPress = bPress;
    }

    public void OnLeftClick()
    {
        if (nNum <= 0) return;
        SoundManager.mInstance?.PlayAnJianSound();
        nNum--;
        SetLabel();
    }

    public void OnRightClick() => StepUp();

    public void OnOkClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        EventManager.InvokeInputCntDone(nNum);
    }

    /// <summary>The key sound plays at every step, also when the count is already 0.</summary>
    private void StepDown()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        if (nNum > 0) nNum--;
        SetLabel();
    }

    private void StepUp()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        nNum++;
        SetLabel();
    }

    /// <summary>Adds this frame's scaled time to a hold; true when the hold has earned one repeat.</summary>
    private bool Repeats(ref float held)
    {
        held += Time.deltaTime;
        if (held <= RepeatDelay || (held - RepeatDelay) / mPressAddSplit <= 1) return false;
        held -= mPressAddSplit;
        return true;
    }

    private void PlaceFrame()
    {
        var anchor = mWidget.GetComponent<WidgetAnchor>();
        if (anchor is null)
        {
            Log.Warn($"{this}: the pad frame {mWidget.gameObject.Path} has no WidgetAnchor; it stays where its template puts it");
            return;
        }
        var wide = (float)Screen.width / Screen.height > WideAspect;
        anchor.bottomOffset = wide ? 190 : 310;
        anchor.topOffset = wide ? 390 : 510;
    }
}
