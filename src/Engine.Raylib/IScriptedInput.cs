using System.Numerics;

namespace Engine.Raylib;

/// <summary>A touch sequence played instead of the mouse, frame by frame.</summary>
public interface IScriptedInput
{
    /// <summary>The last frame the script says anything about; after it the mouse takes over again.</summary>
    int LastFrame { get; }

    /// <summary>The fingers down at <paramref name="frame"/> (1 = the first frame), in UI design units (origin at the screen centre, y up).</summary>
    IReadOnlyList<Vector2> TouchesAt(int frame);

    /// <summary>How the script holds the device when it tilts it at <paramref name="frame"/> (asked after <see cref="TouchesAt"/>), else null.</summary>
    DeviceOrientation? TiltAt(int frame) => null;

    /// <summary>Whether the script starts a shake at <paramref name="frame"/> (asked after <see cref="TouchesAt"/>).</summary>
    bool ShakeAt(int frame) => false;
}
