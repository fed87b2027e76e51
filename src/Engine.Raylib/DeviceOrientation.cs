namespace Engine.Raylib;

/// <summary>How the simulated device is held.</summary>
public enum DeviceOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}
