using Engine;

/// <summary>Receiver for local notifications; no notification is ever scheduled.</summary>
public sealed class NotificationScript : Component
{
    /// <summary>Works out today's date at <paramref name="hour"/>:00 and schedules nothing.</summary>
    public static void NotificationMessage(string message, int hour, bool isRepeatDay)
    {
        _ = Time.Now.Date.AddHours(hour);
    }

    public static void NotificationMessage(string message, DateTime newDate, bool isRepeatDay)
    {
    }

    public static void CleanNotification()
    {
    }
}
