/// <summary>
/// Which main-sequence numbers the level select offers. Every tenth number is a super level; the number
/// after a super level opens as soon as the one before the super level is won, so a super level the
/// player has not opened never blocks the way.
/// </summary>
public static class LevelSelectRules
{
    /// <summary>The ordinary number after <paramref name="k"/>: the next one, stepping over a super level.</summary>
    public static int Next(int k) => (k + 1) % 10 == 0 ? k + 2 : k + 1;

    public static bool IsSuperLevel(int n) => n % 10 == 0;

    /// <summary>The number right after a super level that has not been won yet, with the level before it won.</summary>
    public static bool IsAfterOpenSuperLevel(int n, int highest) => n % 10 == 1 && n == highest + 2;

    /// <summary>An ordinary item can be played: up to one past the highest won number, or past an unwon super level.</summary>
    public static bool IsOpen(int n, int highest) => n - 1 <= highest || IsAfterOpenSuperLevel(n, highest);

    /// <summary>A super level can be tried (or its video asked for) once the number before it is won.</summary>
    public static bool IsSuperOpen(int n, int highest) => highest >= n - 1;

    /// <summary>
    /// How far the table scrolls for the last launched number: nothing within the first ten, else one
    /// block of three rows and a super level per ten numbers plus the row of the number.
    /// </summary>
    public static float ScrollOffset(int lastLevel)
    {
        if (lastLevel <= 10) return 0;
        var r = lastLevel % 10;
        var t = lastLevel / 10;
        return (r == 0 ? -500 : 0) + (r < 4 ? 444 : r < 7 ? 778 : 1112) + ((t - 1) * 1350 + 675);
    }
}
