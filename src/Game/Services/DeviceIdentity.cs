/// <summary>
/// The device's unique identifier, as the platform gives it. The desktop has none of its own, so the
/// host may set one; services receive it, logs never do.
/// </summary>
public static class DeviceIdentity
{
    public static string deviceUniqueIdentifier { get; set; } = "desktop";
}
