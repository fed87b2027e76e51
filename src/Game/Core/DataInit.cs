using Engine;

/// <summary>
/// Start-up of "FirstScene": opens the save, loads the nine tables in their fixed order and starts a new
/// sign-in week when one has begun. It runs when its object comes alive, before any screen is enabled.
/// </summary>
public sealed class DataInit : Component
{
    /// <summary>The attributes of "Day7Gift" that a new week sets back to "false", in write order.</summary>
    private static readonly string[] WeekAttributes = { "Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7", "SevenDayGift" };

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
            // One write for the whole reset, and none when the week was already reset.
            if (NeedsSignInReset(save.GiftTick, Time.Now))
                save.ChangeTogether(() =>
                {
                    foreach (var attribute in WeekAttributes)
                        save.ChangeNodeAttribute("Day7Gift", attribute, "false");
                });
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

    /// <summary>Monday 00:00 of the Monday-to-Sunday week that holds <paramref name="now"/>.</summary>
    public static DateTime GetWeekStart(DateTime now)
    {
        var today = new DateTime(now.Year, now.Month, now.Day);
        var daysSinceMonday = ((int)now.DayOfWeek + 6) % 7;
        return today.AddDays(-daysSinceMonday);
    }

    /// <summary>A new sign-in week starts when nothing was ever claimed or the last claim lies before this week's Monday.</summary>
    public static bool NeedsSignInReset(long giftTick, DateTime now) =>
        giftTick == -1 || giftTick < GetWeekStart(now).Ticks;
}
