using Engine;

/// <summary>One registration of a widget with the touch manager: the fingers it wants and holds.</summary>
public class WidgetLinkItem
{
    public Widget mWidget;

    /// <summary>Fingers the registration wants: 1 or 2.</summary>
    public int nNeedCnt;

    public PressInfo? mPressInfo1;
    public PressInfo? mPressInfo2;

    public WidgetLinkItem(Widget widget, int needCnt)
    {
        mWidget = widget;
        nNeedCnt = needCnt;
    }

    /// <summary>True while as many slots hold a finger as the registration wants.</summary>
    public bool CheckDone()
    {
        var held = (mPressInfo1 is null ? 0 : 1) + (mPressInfo2 is null ? 0 : 1);
        return held == nNeedCnt;
    }

    /// <summary>Puts the finger into the first empty slot; false when both are taken.</summary>
    public bool AddPress(PressInfo press)
    {
        if (mPressInfo1 is null) { mPressInfo1 = press; return true; }
        if (mPressInfo2 is null) { mPressInfo2 = press; return true; }
        return false;
    }

    /// <summary>Empties every slot that holds this finger.</summary>
    public void RemovePress(PressInfo press)
    {
        if (ReferenceEquals(mPressInfo1, press)) mPressInfo1 = null;
        if (ReferenceEquals(mPressInfo2, press)) mPressInfo2 = null;
    }

    /// <summary>Slot 1 when it holds a finger, else slot 2 (one-finger components take this one).</summary>
    public PressInfo? FirstPress => mPressInfo1 ?? mPressInfo2;
}
