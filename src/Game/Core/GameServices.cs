/// <summary>
/// The start-up's way to the services that other parts of the game provide: the save helper, the event
/// that shows the home screen, the analytics singleton and scene loading. They default to the game's own;
/// tests put their own in. A call to one that is not there is an error that names it.
/// </summary>
public static class GameServices
{
    /// <summary>Returns the save helper, creating it (and reading or creating the player file) on first call.</summary>
    public static Func<IPlayerSave>? Save { get; set; } = DefaultSave;

    /// <summary>Raises the event that shows the home screen.</summary>
    public static Action<bool>? ShowStartScene { get; set; } = DefaultShowStartScene;

    /// <summary>Creates the analytics singleton and tells it not to report missing ASTC support.</summary>
    public static Action? PrepareAnalytics { get; set; } = DefaultPrepareAnalytics;

    /// <summary>Loads an engine scene by name.</summary>
    public static Action<string>? LoadScene { get; set; }

    private static void DefaultPrepareAnalytics() => AnalyzeManager.Instance.bNeedReportASTCNotSupport = false;
    private static IPlayerSave DefaultSave() => XmlHelper.GetInstance();
    private static void DefaultShowStartScene(bool show) => EventManager.InvokeShowStartScene(show);

    internal static IPlayerSave GetSave() =>
        (Save ?? throw new InvalidOperationException("no save helper is installed (GameServices.Save)"))();

    internal static void Reset()
    {
        Save = DefaultSave;
        ShowStartScene = DefaultShowStartScene;
        PrepareAnalytics = DefaultPrepareAnalytics;
        LoadScene = null;
        ItemRowLookup.Find = ItemRowLookup.DefaultFind;
    }
}
