using System.Globalization;
using Engine;

/// <summary>
/// The floors that opened with every item already owned, kept in the stored preferences so that their
/// opening bonus survives a restart and later item gains. Stored as floor numbers separated by commas.
/// </summary>
public static class KaiYeBonusFloors
{
    public const string PrefKey = "LouCengKaiYeBonus";

    public static bool Contains(int louceng) => Read().Contains(louceng);

    public static void Add(int louceng)
    {
        var floors = Read();
        if (!floors.Add(louceng)) return;
        Prefs.SetString(PrefKey, string.Join(",", floors.Order().Select(f => f.ToString(CultureInfo.InvariantCulture))));
    }

    private static HashSet<int> Read()
    {
        var floors = new HashSet<int>();
        var text = Prefs.GetString(PrefKey, "");
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var floor)) floors.Add(floor);
            else Log.Error($"stored preference \"{PrefKey}\" holds \"{text}\"; the entry \"{part}\" is not a floor number and is ignored");
        }
        return floors;
    }
}
