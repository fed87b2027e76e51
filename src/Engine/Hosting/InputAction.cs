namespace Engine;

/// <summary>A finger going down, moving or lifting, or the device being tilted (no finger).</summary>
public enum InputAction { Down, Move, Up, Tilt, Shake }
