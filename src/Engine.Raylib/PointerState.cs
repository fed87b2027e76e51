using System.Numerics;

namespace Engine.Raylib;

/// <summary>The mouse and modifier keys in one frame, already in game-screen pixels (origin bottom-left, y up).</summary>
public readonly record struct PointerState(
    Vector2 Position,
    bool Inside,
    bool LeftDown,
    bool RightDown,
    bool CtrlDown,
    bool ShiftDown = false);
