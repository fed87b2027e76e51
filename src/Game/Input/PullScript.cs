using System.Numerics;
using Engine;

/// <summary>
/// Spread detector: while two fingers are on the widget, every frame in which they stand more than
/// 1.2 times as far apart as when the second one arrived raises <c>pullDone</c>.
/// </summary>
public class PullScript : Component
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

    private bool _started;

    protected override void Awake()
    {
        EventManager.addNewPress += OnAddNewPress;
        EventManager.removePress += OnRemovePress;
    }

    protected override void Start()
    {
        _started = true;
        bRemoveWidgetWhenDisable = false;
        bPressDone = false;
        if (mWidget is not null) EventManager.InvokeAddWidget(mWidget, 2);
    }

    protected override void OnEnable()
    {
        if (!bRemoveWidgetWhenDisable) return;
        bRemoveWidgetWhenDisable = false;
        if (mWidget is not null) EventManager.InvokeAddWidget(mWidget, 2);
    }

    protected override void OnDisable()
    {
        if (mWidget is not null) EventManager.InvokeRemoveWidget(mWidget);
        // Before the first frame nothing is registered yet; the first frame registers.
        if (_started) bRemoveWidgetWhenDisable = true;
    }

    protected override void OnDestroy()
    {
        EventManager.addNewPress -= OnAddNewPress;
        EventManager.removePress -= OnRemovePress;
    }

    private void OnAddNewPress(WidgetLinkItem item)
    {
        if (mWidget is null || !ReferenceEquals(item.mWidget, mWidget) || item.nNeedCnt != 2) return;
        mPress1 = item.mPressInfo1;
        mPress2 = item.mPressInfo2;
        if (mPress1 is null || mPress2 is null) return;
        bPressDone = true;
        mStartDistance = Vector2.Distance(mPress1.mCurrentPos, mPress2.mCurrentPos);
    }

    private void OnRemovePress(PressInfo pressinfo)
    {
        if (mPress1 is not null && ReferenceEquals(pressinfo, mPress1))
        {
            mPress1 = null;
            bPressDone = false;
        }
        else if (mPress2 is not null && ReferenceEquals(pressinfo, mPress2))
        {
            mPress2 = null;
            bPressDone = false;
        }
    }

    protected override void Update()
    {
        if (!bPressDone || mPress1 is null || mPress2 is null || mWidget is null) return;
        // Compared as a product so fingers that came down on one spot still count as spreading.
        var distance = Vector2.Distance(mPress1.mCurrentPos, mPress2.mCurrentPos);
        if (distance > SpreadRatio * mStartDistance) EventManager.InvokePullDone(mWidget);
    }
}
