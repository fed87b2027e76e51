// Stand-in until the touch and gesture work lands.
using System.Numerics;
using Engine;

/// <summary>The touch singleton; only the last touch position, where the level screen puts its marks.</summary>
public class MultiTouchManager : Component
{
    public static MultiTouchManager? Instance { get; private set; }

    /// <summary>The first finger's position in screen pixels after the latest frame with a touch.</summary>
    public Vector2 mLastPosition;

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        if (Engine.Input.touchCount > 0) mLastPosition = Engine.Input.GetTouch(0);
    }
}
