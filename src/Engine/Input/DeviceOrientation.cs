using System.Numerics;

namespace Engine;

/// <summary>How the device is held: which side points down.</summary>
public enum DeviceOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}

/// <summary>Gravity of each way of holding the device, and the names touch scripts use for them.</summary>
public static class DeviceOrientations
{
    /// <summary>The names of a touch script's "tilt" line, in the order of the enum.</summary>
    public static readonly string[] Names = ["portrait", "upside-down", "landscape-left", "landscape-right", "face-up", "face-down"];

    /// <summary>Gravity in g, device axes (x right, y up, z out of the screen).</summary>
    public static Vector3 GravityOf(DeviceOrientation o) => o switch
    {
        DeviceOrientation.PortraitUpsideDown => new(0, 1, 0),
        DeviceOrientation.LandscapeLeft => new(-1, 0, 0),
        DeviceOrientation.LandscapeRight => new(1, 0, 0),
        DeviceOrientation.FaceUp => new(0, 0, -1),
        DeviceOrientation.FaceDown => new(0, 0, 1),
        _ => new(0, -1, 0),
    };

    public static bool TryParse(string name, out DeviceOrientation o)
    {
        var i = Array.IndexOf(Names, name);
        o = i < 0 ? DeviceOrientation.Portrait : (DeviceOrientation)i;
        return i >= 0;
    }

    /// <summary>Holds the device so: the motion the engine reports from now on.</summary>
    public static void Hold(DeviceOrientation o) => Input.SetMotion(GravityOf(o), GravityOf(o), o != DeviceOrientation.Portrait);
}
