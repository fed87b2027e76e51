using Engine;

/// <summary>
/// Entry points through which the publisher's SDK reports, by method name, its anti-addiction and
/// registration information. The game only notes that a report came: the texts describe the player
/// (age, identity) and never go into the log.
/// </summary>
public sealed class VelmoraSDK : Component
{
    public void getAntiAddictionInfo(string str) => Log.Error(Received("getAntiAddictionInfo", str));

    public void getRegisterInfo(string str) => Log.Error(Received("getRegisterInfo", str));

    private static string Received(string entry, string? text) =>
        $"VelmoraSDK.{entry}: received {text?.Length ?? 0} characters (not logged: player information)";
}
