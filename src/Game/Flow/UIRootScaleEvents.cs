using Engine;

/// <summary>
/// Announces on the event bus (<c>uiRootUpScale</c>) each scale change the toolkit's UI roots apply, so
/// screens that wait for their root's final scale hear of it.
/// </summary>
public static class UIRootScaleEvents
{
    private static bool _installed;

    /// <summary>Starts the announcements; later calls do nothing.</summary>
    public static void Install()
    {
        if (_installed) return;
        _installed = true;
        UIRoot.onScaleChanged += EventManager.InvokeUIRootUpScale;
    }
}
