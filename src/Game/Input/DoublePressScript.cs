using System.Numerics;
using Engine;

/// <summary>
/// Two-finger hold on a widget. Levels poll <see cref="bPressDone"/> (two fingers),
/// <see cref="bOnePressDone"/> (one finger) and the two finger records.
/// </summary>
public class DoublePressScript : Component
{
    public Widget? mWidget;
    public PressInfo? mPress1;
    public PressInfo? mPress2;

    /// <summary>Two fingers are on the widget.</summary>
    public bool bPressDone;

    /// <summary>One finger is on the widget; it stays set when the second arrives.</summary>
    public bool bOnePressDone;

    public Vector2 mWidgetScreenPos;
    public Vector3 mStartLocalPosition;
    public Vector3 mGamestartPosition;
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
        bOnePressDone = false;
        if (mWidget is null) mWidget = GetComponent<Widget>();
        mStartLocalPosition = transform.localPosition;
        mGamestartPosition = ScreenPoint.Of(transform);
        mWidgetScreenPos = ScreenPoint.Of2(transform);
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
        if (bPressDone || mWidget is null || !ReferenceEquals(item.mWidget, mWidget) || item.nNeedCnt != 2) return;
        mPress1 = item.mPressInfo1;
        mPress2 = item.mPressInfo2;
        if (mPress1 is not null && mPress2 is not null) bPressDone = true;
        else if (mPress1 is not null || mPress2 is not null) bOnePressDone = true;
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
        // Levels rely on this reading of the slots: lifting the second finger first clears the flag.
        if (mPress2 is null) bOnePressDone = false;
    }
}
