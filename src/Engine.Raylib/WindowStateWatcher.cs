using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Turns the window's focus and minimised state into the engine's application events. Only changes
/// after start-up count: a window that never had focus (a virtual display without a window
/// manager) raises nothing.
/// </summary>
public sealed class WindowStateWatcher
{
    private bool _focused;
    private bool _minimised;

    public WindowStateWatcher()
    {
        _focused = IsWindowFocused();
        _minimised = IsWindowMinimized();
    }

    public void Poll()
    {
        var focused = IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            Application.SetFocus(focused);
        }
        var minimised = IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            Application.SetPaused(minimised);
        }
    }
}
