using System.Numerics;
using Engine;

/// <summary>
/// Spread detector: while two fingers are on the widget, every frame in which they stand more than
/// 1.2 times as far apart as when the second one arrived raises <c>pullDone</c>.
/// </summary>
public class PullScript : GestureComponent
{
    private const float SpreadRatio = 1.2f;

    public Widget? mWidget;
    public PressInfo? mPress1;
    public PressInfo? mPress2;

    /// <summary>Both fingers are on the widget.</summary>
    public bool bPressDone;

    /// <summary>Distance between the fingers when the second one arrived, pixels.</summary>
    public float mStartDistance;

    public Vector3 mStartScale;
    public bool bRemoveWidgetWhenDisable;

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 2);
    protected override void Unregister() => RemoveWidget(mWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bPressDone = false;
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mWidget) || item.nNeedCnt != 2) return;
        mPress1 = item.mPressInfo1;
        mPress2 = item.mPressInfo2;
        if (mPress1 is null || mPress2 is null) return;
        bPressDone = true;
        mStartDistance = Vector2.Distance(mPress1.mCurrentPos, mPress2.mCurrentPos);
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (ReleaseFinger(pressinfo, ref mPress1, ref mPress2)) bPressDone = false;
    }

    protected override void Update()
    {
        if (!bPressDone || mPress1 is null || mPress2 is null || mWidget is null) return;
        // Compared as a product so fingers that came down on one spot still count as spreading.
        var distance = Vector2.Distance(mPress1.mCurrentPos, mPress2.mCurrentPos);
        if (distance > SpreadRatio * mStartDistance) EventManager.InvokePullDone(mWidget);
    }
}
