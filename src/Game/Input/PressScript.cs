using System.Numerics;
using Engine;

/// <summary>
/// Long press: while the finger on the widget stays inside the press box (the widget's size around
/// where the object stood on the first frame), the press time counts down in scaled seconds; when
/// it runs out <c>pressDone</c> is raised once. Each press needs the full time: lifting the finger
/// gives the time back, so short taps never add up to a long press.
/// </summary>
public class PressScript : GestureComponent
{
    public Widget? mWidget;

    /// <summary>The finger on the widget.</summary>
    public PressInfo? mPress;

    /// <summary>The press completed; new fingers are ignored until this one lifts.</summary>
    public bool bPressDone;

    /// <summary>Press time still to go, scaled seconds; the template may set the full time.</summary>
    public float mNeedPressTimeLong = 2f;

    /// <summary>Centre of the press box: the object's screen position on the first frame.</summary>
    public Vector2 mWidgetScreenPos;

    public bool bRemoveWidgetWhenDisable;

    // The full time of the press in progress, given back when its finger lifts.
    private float _pressTimeAtTouchDown;

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 1);
    protected override void Unregister() => RemoveWidget(mWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bPressDone = false;
        mWidget = GetComponent<Widget>();
        mWidgetScreenPos = ScreenPoint.Of2(transform);
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (bPressDone || !IsFor(item, mWidget) || item.nNeedCnt != 1) return;
        var press = item.FirstPress;
        if (press is null) return;
        if (mPress is null) _pressTimeAtTouchDown = mNeedPressTimeLong;
        mPress = press;
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPress)) return;
        mPress = null;
        bPressDone = false;
        mNeedPressTimeLong = _pressTimeAtTouchDown;
    }

    protected override void Update()
    {
        if (bPressDone || mPress is null || mWidget is null) return;
        if (!MathVexa.CheckScreenPositionIn(mPress.mCurrentPos, mWidgetScreenPos, mWidget)) return;
        mNeedPressTimeLong -= Time.deltaTime;
        if (mNeedPressTimeLong <= 0)
        {
            bPressDone = true;
            EventManager.InvokePressDone(this);
        }
    }
}
