using Engine;

namespace Desktop;

/// <summary>Runs one action in its first frame's update, after every object of the scene has started.</summary>
public sealed class PreviewOpener : Component
{
    public Action? open;

    protected override void Update()
    {
        enabled = false;
        open?.Invoke();
    }
}
