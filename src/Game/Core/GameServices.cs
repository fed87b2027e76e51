/// <summary>
/// The start-up's way to the services that other parts of the game provide: the save helper, the event
/// that shows the home screen, the analytics singleton and scene loading. The part that owns a service
/// installs it here before "FirstScene" comes alive; a call to one that was never installed is an error
/// that names it.
/// </summary>
public static class GameServices
{
    /// <summary>Returns the save helper, creating it (and reading or creating the player file) on first call.</summary>
    public static Func<IPlayerSave>? Save { get; set; }

    /// <summary>Raises the event that shows the home screen.</summary>
    public static Action<bool>? ShowStartScene { get; set; }

    /// <summary>Creates the analytics singleton and tells it not to report missing ASTC support.</summary>
    public static Action? PrepareAnalytics { get; set; }

    /// <summary>Loads an engine scene by name.</summary>
    public static Action<string>? LoadScene { get; set; }

    internal static IPlayerSave GetSave() =>
        (Save ?? throw new InvalidOperationException("no save helper is installed (GameServices.Save)"))();

    internal static void Reset()
    {
        Save = null;
        ShowStartScene = null;
        PrepareAnalytics = null;
        LoadScene = null;
    }
}
