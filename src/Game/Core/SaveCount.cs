using System.Globalization;

/// <summary>
/// Counts as the save stores them (coins, diamonds, hints, spins): never below 0 and never past the
/// largest number the file holds, so a reward on a full purse does not wrap round to a debt.
/// </summary>
public static class SaveCount
{
    /// <summary>The text of <paramref name="count"/> + <paramref name="add"/>, kept within 0 and <see cref="int.MaxValue"/>.</summary>
    public static string Add(int count, int add) => Clamp((long)count + add).ToString(CultureInfo.InvariantCulture);

    public static int Clamp(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
