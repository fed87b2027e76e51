using System.Globalization;
using Engine;

/// <summary>
/// Wall-clock times kept in the stored preferences as decimal tick counts. A stored text that is not
/// a tick count is put back to the default with a log line, so a damaged preference costs one value
/// and not the start-up.
/// </summary>
public static class TickPrefs
{
    public static long Read(string key, long defaultValue = 0)
    {
        if (!Prefs.HasKey(key)) return defaultValue;
        var text = Prefs.GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture));
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)) return ticks;
        Log.Error($"stored preference \"{key}\" holds \"{text}\", not a tick count; reset to {defaultValue}");
        Write(key, defaultValue);
        return defaultValue;
    }

    public static void Write(string key, long ticks) =>
        Prefs.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));
}
