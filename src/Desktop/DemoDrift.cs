/*
 * Sets the object's x from a sine of the game time, around the position it had in Awake.
 */
using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>Drifts its object left and right across a span.</summary>
public sealed class DemoDrift : Component
{
    public float span { get; set; } = 600f;
    public float secondsPerCycle { get; set; } = 8f;
    public float phase { get; set; }
    private Vector3 _start;

    protected override void Awake() => _start = transform.localPosition;

    protected override void Update()
    {
        // The span is reached on both sides. With the defaults x is 600 after 2 s and -600 after 6
        // s; phase counts in cycles.
        var x = span * MathF.Sin((Time.time / secondsPerCycle + phase) * MathF.Tau);
        transform.localPosition = _start + new Vector3(x, 0, 0);
    }
}
