using Engine;

/// <summary>
/// Press reporter: when a finger lands on the widget it becomes <see cref="mPress"/> and
/// <c>pressInfoDone</c> is raised; when that finger lifts, <c>pressInfoOut</c>.
/// </summary>
public class GetPressInfoScript : Component
{
    public Widget? mWidget;
    public PressInfo? mPress;
    public bool bPressing;
    public bool bRemoveWidgetWhenDisable;

    private bool _started;

    /// <summary>Kept for templates that name a centre; the press box is the widget itself.</summary>
    public void SetCenter(Transform center)
    {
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
        bPressing = false;
        mWidget = GetComponent<Widget>();
        if (mWidget is not null) EventManager.InvokeAddWidget(mWidget, 1);
    }

    protected override void OnEnable()
    {
        if (!bRemoveWidgetWhenDisable) return;
        bRemoveWidgetWhenDisable = false;
        if (mWidget is not null) EventManager.InvokeAddWidget(mWidget, 1);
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
        if (mWidget is null || !ReferenceEquals(item.mWidget, mWidget) || item.nNeedCnt != 1) return;
        var press = item.FirstPress;
        if (press is null) return;
        mPress = press;
        bPressing = true;
        EventManager.InvokePressInfoDone(this);
    }

    private void OnRemovePress(PressInfo pressinfo)
    {
        if (mPress is null || !ReferenceEquals(pressinfo, mPress)) return;
        mPress = null;
        bPressing = false;
        EventManager.InvokePressInfoOut(this);
    }
}
