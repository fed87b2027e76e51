using Engine;

/// <summary>
/// A plain press tracker. Nothing reads its state; its point is the registration itself, which
/// takes fingers that land on its widget away from registered widgets beneath it.
/// </summary>
public class ZuanShiTouchScript : Component
{
    /// <summary>Only stored.</summary>
    public bool autoChangeDepth = true;

    public Widget? mHoldWidget;
    public bool bHolding;
    public PressInfo? mPressInfo;
    public bool bWidgetDisabled;

    private bool _started;

    public void SeteAutoChangeDepth(bool bAuto) => autoChangeDepth = bAuto;

    protected override void Awake()
    {
        bWidgetDisabled = false;
        EventManager.addNewPress += OnAddNewPress;
        EventManager.removePress += OnRemovePress;
    }

    protected override void Start()
    {
        _started = true;
        bHolding = false;
        if (mHoldWidget is not null) EventManager.InvokeAddWidget(mHoldWidget, 1);
    }

    protected override void OnEnable()
    {
        if (!bWidgetDisabled) return;
        bWidgetDisabled = false;
        if (mHoldWidget is not null) EventManager.InvokeAddWidget(mHoldWidget, 1);
    }

    protected override void OnDisable()
    {
        if (mHoldWidget is not null) EventManager.InvokeRemoveWidget(mHoldWidget);
        // Before the first frame nothing is registered yet; the first frame registers.
        if (_started) bWidgetDisabled = true;
    }

    protected override void OnDestroy()
    {
        EventManager.addNewPress -= OnAddNewPress;
        EventManager.removePress -= OnRemovePress;
    }

    private void OnAddNewPress(WidgetLinkItem item)
    {
        if (mHoldWidget is null || !ReferenceEquals(item.mWidget, mHoldWidget)) return;
        if (item.nNeedCnt == 1)
        {
            mPressInfo = item.FirstPress ?? mPressInfo;
            bHolding = true;
        }
        else if (item.CheckDone())
        {
            bHolding = false;
        }
    }

    private void OnRemovePress(PressInfo pressinfo)
    {
        if (mPressInfo is null || !ReferenceEquals(pressinfo, mPressInfo)) return;
        mPressInfo = null;
        bHolding = false;
    }
}
