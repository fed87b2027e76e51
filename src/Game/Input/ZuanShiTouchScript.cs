using Engine;

/// <summary>
/// A plain press tracker. Nothing reads its state; its point is the registration itself, which
/// takes fingers that land on its widget away from registered widgets beneath it.
/// </summary>
public class ZuanShiTouchScript : GestureComponent
{
    /// <summary>Only stored.</summary>
    public bool autoChangeDepth = true;

    public Widget? mHoldWidget;
    public bool bHolding;
    public PressInfo? mPressInfo;
    public bool bWidgetDisabled;

    public void SeteAutoChangeDepth(bool bAuto) => autoChangeDepth = bAuto;

    protected override ref bool ReRegisterFlag => ref bWidgetDisabled;
    protected override void Register() => AddWidget(mHoldWidget, 1);
    protected override void Unregister() => RemoveWidget(mHoldWidget);

    protected override void Awake()
    {
        bWidgetDisabled = false;
        base.Awake();
    }

    protected override void Start()
    {
        // The re-register flag was cleared when the object came alive, not here.
        bHolding = false;
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mHoldWidget)) return;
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

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPressInfo)) return;
        mPressInfo = null;
        bHolding = false;
    }
}
