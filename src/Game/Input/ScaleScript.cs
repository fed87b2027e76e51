using System.Numerics;
using Engine;

/// <summary>
/// Pinch: while two fingers are on the widget, the object's scale is its scale when the second
/// finger arrived times the current finger distance over the distance then, clamped by vector
/// length between the limits. The object keeps the last scale after the fingers lift.
/// </summary>
public class ScaleScript : Component
{
    public Widget? mWidget;
    public PressInfo? mPress1;
    public PressInfo? mPress2;

    /// <summary>Both fingers are on the widget; the object is being scaled.</summary>
    public bool bPressDone;

    public float mStartDistance;
    public Vector3 mStartScale;

    /// <summary>Largest scale by vector length; zero (never set) means no upper limit.</summary>
    public Vector3 mMaxScale;

    /// <summary>Smallest scale by vector length; zero (never set) means no lower limit.</summary>
    public Vector3 mMinScale;

    /// <summary>The scale last applied.</summary>
    public Vector3 mCurrentScale;

    public bool bRemoveWidgetWhenDisable;

    private bool _started;

    public void SetScaleLimit(Vector3 minScale, Vector3 maxScale)
    {
        mMinScale = minScale;
        mMaxScale = maxScale;
    }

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
        if (mWidget is null) mWidget = GetComponent<Widget>();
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
        mStartScale = mCurrentScale = transform.localScale;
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
        if (!bPressDone || mPress1 is null || mPress2 is null) return;
        // Fingers that came down on one spot give no reference length; the object keeps its scale.
        if (mStartDistance <= 0) return;
        var s = mStartScale * Vector2.Distance(mPress1.mCurrentPos, mPress2.mCurrentPos) / mStartDistance;
        s = ScaleLimits.Clamp(s, mMinScale, mMaxScale);
        transform.localScale = s;
        mCurrentScale = s;
    }
}
