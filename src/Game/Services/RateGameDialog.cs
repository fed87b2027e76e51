using Engine;

/// <summary>The platform's rate-the-game dialog. The desktop has no store page, so opening it only notes the request.</summary>
public static class RateGameDialog
{
    public static void Open() => Log.Info("rate dialog: the store's rating page is not available on this platform");
}
