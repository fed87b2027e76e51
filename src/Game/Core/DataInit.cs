using Engine;

/// <summary>
/// Start-up of "FirstScene": opens the save, loads the nine tables in their fixed order and starts a new
/// sign-in week when one has begun. It runs when its object comes alive, before any screen is enabled.
/// </summary>
public sealed class DataInit : Component
{
    /// <summary>Why the last start-up stopped, or null when it completed. The host shows it and quits.</summary>
    public static string? StartUpError { get; private set; }

    protected override void Awake()
    {
        StartUpError = null;
        try
        {
            var save = GameServices.GetSave();
            save.CreateCommonFile();

            var tables = GameResourse.GetInstance();
            tables.LoadAllTables();

            // "FirstScene" is never left, so this object lives as long as the world.
            if (SignInWeek.NeedsReset(save.GiftTick, Time.Now)) SignInWeek.Reset(save);
        }
        catch (Exception ex)
        {
            // Running on with half the tables would only fail later in some unrelated screen.
            StartUpError = ex.Message;
            Log.Error("start-up failed: " + ex.Message);
            // The saves could not be written at all: the data folder is unusable, not the game.
            var folder = ex is IOException or UnauthorizedAccessException;
            StartUpFailure.Show(ex.Message, folder ? StartUpFailure.BadDataFolder : StartUpFailure.RunTimeFailure);
        }
    }
}
