using System.Numerics;
using Engine;

/// <summary>
/// Two-finger hold on a widget. Levels poll <see cref="bPressDone"/> (two fingers),
/// <see cref="bOnePressDone"/> (one finger) and the two finger records.
/// </summary>
public class DoublePressScript : GestureComponent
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

    protected override ref bool ReRegisterFlag => ref bRemoveWidgetWhenDisable;
    protected override void Register() => AddWidget(mWidget, 2);
    protected override void Unregister() => RemoveWidget(mWidget);

    protected override void Start()
    {
        bRemoveWidgetWhenDisable = false;
        bPressDone = false;
        bOnePressDone = false;
        if (mWidget is null) mWidget = GetComponent<Widget>();
        mStartLocalPosition = transform.localPosition;
        mGamestartPosition = ScreenPoint.Of(transform);
        mWidgetScreenPos = ScreenPoint.Of2(transform);
        base.Start();
    }

    protected override void OnAddNewPress(WidgetLinkItem item)
    {
        if (bPressDone || !IsFor(item, mWidget) || item.nNeedCnt != 2) return;
        mPress1 = item.mPressInfo1;
        mPress2 = item.mPressInfo2;
        if (mPress1 is not null && mPress2 is not null) bPressDone = true;
        else if (mPress1 is not null || mPress2 is not null) bOnePressDone = true;
    }

    protected override void OnRemovePress(PressInfo pressinfo)
    {
        if (ReleaseFinger(pressinfo, ref mPress1, ref mPress2)) bPressDone = false;
        // Levels rely on this reading of the slots: lifting the second finger first clears the flag.
        if (mPress2 is null) bOnePressDone = false;
    }
}
