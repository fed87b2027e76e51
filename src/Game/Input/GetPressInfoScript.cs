using Engine;

/// <summary>
/// Press reporter: when a finger lands on the widget it becomes <see cref="mPress"/> and
/// <c>pressInfoDone</c> is raised; when that finger lifts, <c>pressInfoOut</c>.
/// </summary>
public class GetPressInfoScript : GestureComponent
{
    public Widget? mWidget;
    public PressInfo? mPress;
    public bool bPressing;
    public bool bRemoveWidgetWhenDisable;

    /// <summary>Kept for templates that name a centre; the press box is the widget itself.</summary>
    public void SetCenter(Transform center)
    {
    }

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 1);
    protected override void Unregister() => RemoveWidget(mWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bPressing = false;
        mWidget = GetComponent<Widget>();
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (!IsFor(item, mWidget) || item.nNeedCnt != 1) return;
        var press = item.FirstPress;
        if (press is null) return;
        mPress = press;
        bPressing = true;
        EventManager.InvokePressInfoDone(this);
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (!SameFinger(pressinfo, mPress)) return;
        mPress = null;
        bPressing = false;
        EventManager.InvokePressInfoOut(this);
    }
}
