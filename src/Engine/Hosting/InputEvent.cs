using System.Numerics;

namespace Engine;

/// <summary>
/// One step of an input script: at <see cref="Frame"/> a finger goes down, moves or lifts. A move with
/// <see cref="UntilFrame"/> later than <see cref="Frame"/> glides there, arriving at that frame.
/// Positions are design coordinates (origin at the screen centre, y up, 1080 x 1920); an event with a
/// <see cref="Target"/> goes to where that object of the scene stands when the event is played instead.
/// A <see cref="InputAction.Tilt"/> holds the device as <see cref="Orientation"/> says from its frame on; it has no finger.
/// </summary>
public readonly record struct InputEvent(int Frame, InputAction Action, int Finger, Vector2 Position, int UntilFrame, int Line, string? Target = null,
    DeviceOrientation Orientation = DeviceOrientation.Portrait)
{
    public int LastFrame => Math.Max(Frame, UntilFrame);
}
