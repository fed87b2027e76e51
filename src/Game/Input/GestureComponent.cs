using System.Diagnostics.CodeAnalysis;
using Engine;

/// <summary>
/// How every gesture component takes part in touch tracking. Its finger handlers are on the bus
/// from the moment it comes alive until it is destroyed, so a disabled component still lets go of
/// the finger it holds. It registers on its first frame, drops its registrations when disabled and,
/// once disabled after its first frame, registers again when enabled.
/// A component says which widgets it registers with how many fingers, and which of its public
/// fields is its re-register flag; what it does with the fingers stays its own.
/// </summary>
public abstract class GestureComponent : Component
{
    private bool _started;

    /// <summary>The public field set when the component is disabled after its first frame and cleared when it registers again.</summary>
    protected abstract ref bool ReRegisterFlag { get; }

    /// <summary>Raises <c>addWidget</c> for each widget the component registers.</summary>
    protected abstract void Register();

    /// <summary>Raises <c>removeWidget</c> for each widget the component registers.</summary>
    protected abstract void Unregister();

    /// <summary>A finger landed on a registration (of any widget; the component picks its own).</summary>
    protected abstract void OnAddNewPress(WidgetLinkItem item);

    /// <summary>A finger went up (any finger; the component releases it when it holds it).</summary>
    protected abstract void OnRemovePress(PressInfo pressinfo);

    protected override void Awake()
    {
        EventManager.addNewPress += OnAddNewPress;
        EventManager.removePress += OnRemovePress;
    }

    /// <summary>Registers. A component sets up its first-frame state and then calls this.</summary>
    protected override void Start()
    {
        _started = true;
        Register();
    }

    protected override void OnEnable()
    {
        ref var flag = ref ReRegisterFlag;
        if (!flag) return;
        flag = false;
        Register();
    }

    protected override void OnDisable()
    {
        Unregister();
        // Before the first frame nothing is registered yet; the first frame registers.
        if (_started) ReRegisterFlag = true;
    }

    protected override void OnDestroy()
    {
        EventManager.addNewPress -= OnAddNewPress;
        EventManager.removePress -= OnRemovePress;
    }

    protected static void AddWidget(Widget? widget, int fingers)
    {
        if (widget is not null) EventManager.InvokeAddWidget(widget, fingers);
    }

    protected static void RemoveWidget(Widget? widget)
    {
        if (widget is not null) EventManager.InvokeRemoveWidget(widget);
    }

    /// <summary>The registration is one of this widget's (by identity); never for a widget that is not set.</summary>
    protected static bool IsFor(WidgetLinkItem item, [NotNullWhen(true)] Widget? widget) =>
        widget is not null && ReferenceEquals(item.mWidget, widget);

    /// <summary>The finger is the one held in <paramref name="held"/> (by identity).</summary>
    protected static bool SameFinger(PressInfo finger, [NotNullWhen(true)] PressInfo? held) =>
        held is not null && ReferenceEquals(finger, held);

    /// <summary>Empties the first of the two slots that holds the finger; false when neither does.</summary>
    protected static bool ReleaseFinger(PressInfo finger, ref PressInfo? slot1, ref PressInfo? slot2)
    {
        if (SameFinger(finger, slot1))
        {
            slot1 = null;
            return true;
        }
        if (SameFinger(finger, slot2))
        {
            slot2 = null;
            return true;
        }
        return false;
    }
}
