using System.Globalization;

/// <summary>
/// The text forms of the save files. Reading is lenient where the files always were (white space, a
/// sign, either letter case for booleans); writing gives exactly one form per kind.
/// </summary>
internal static class SaveText
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static int ToInt(string? text, string where) =>
        int.TryParse(text, NumberStyles.Integer, Inv, out var v) ? v : throw Bad(text, where, "a whole number");

    public static long ToLong(string? text, string where) =>
        long.TryParse(text, NumberStyles.Integer, Inv, out var v) ? v : throw Bad(text, where, "a whole number");

    public static float ToFloat(string? text, string where) =>
        float.TryParse(text, NumberStyles.Float, Inv, out var v) ? v : throw Bad(text, where, "a decimal number");

    public static bool ToBool(string? text, string where)
    {
        var t = text?.Trim();
        if (string.Equals(t, "true", StringComparison.OrdinalIgnoreCase)) return true;
        if (string.Equals(t, "false", StringComparison.OrdinalIgnoreCase)) return false;
        throw Bad(text, where, "true or false");
    }

    /// <summary>The capitalized form ("True"/"False") of the four Bool attributes.</summary>
    public static string BoolCapital(bool v) => v ? "True" : "False";

    /// <summary>The lower-case form used everywhere else.</summary>
    public static string BoolLower(bool v) => v ? "true" : "false";

    public static string Int(int v) => v.ToString(Inv);
    public static string Long(long v) => v.ToString(Inv);

    /// <summary>General form with at most seven significant digits, lower case ("12.5", "1e+10").</summary>
    public static string Float(float v) => v.ToString("G7", Inv).ToLowerInvariant();

    private static FormatException Bad(string? text, string where, string expected) =>
        new(text is null ? $"{where} is missing" : $"{where} holds \"{text}\", not {expected}");
}
