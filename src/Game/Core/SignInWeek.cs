using Engine;

/// <summary>
/// The sign-in week runs from Monday 00:00 to Sunday. A week whose Monday lies after the last sign-in
/// starts with every day and the week chest unsigned again.
/// </summary>
public static class SignInWeek
{
    /// <summary>The attributes of "Day7Gift" that a new week sets back to "false", in write order.</summary>
    public static readonly string[] WeekAttributes = { "Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7", "SevenDayGift" };

    /// <summary>Monday 00:00 of the Monday-to-Sunday week that holds <paramref name="now"/>.</summary>
    public static DateTime GetWeekStart(DateTime now)
    {
        var today = new DateTime(now.Year, now.Month, now.Day);
        var daysSinceMonday = ((int)now.DayOfWeek + 6) % 7;
        return today.AddDays(-daysSinceMonday);
    }

    /// <summary>Today's day of the week: Monday 1 to Sunday 7.</summary>
    public static int DayOfWeek(DateTime now) => ((int)now.DayOfWeek + 6) % 7 + 1;

    /// <summary>A new sign-in week starts when nothing was ever claimed or the last claim lies before this week's Monday.</summary>
    public static bool NeedsReset(long giftTick, DateTime now) =>
        giftTick == -1 || giftTick < GetWeekStart(now).Ticks;

    /// <summary>Clears the week's flags: eight changes, written to the file at once.</summary>
    public static void Reset(IPlayerSave save) =>
        save.ChangeTogether(() =>
        {
            foreach (var attribute in WeekAttributes) save.ChangeNodeAttribute("Day7Gift", attribute, "false");
        });
}
