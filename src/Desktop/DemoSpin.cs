using Engine;

namespace Desktop;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class DemoSpin : Component
{
    public float degreesPerSecond { get; set; } = 30f;

    protected override void Update() => transform.localEulerZ += degreesPerSecond * Time.deltaTime;
}
