/*
 * Formats arguments as JSON row objects, which Array joins into the text of a whole table; values
 * are inserted without escaping, so a quote or backslash in an argument would break the JSON.
 */
namespace Game.Tests.Core;

/// <summary>Builds small table texts for tests.</summary>
internal static class TableJson
{
    /// <summary>
    /// A negative icon means "same as the id": Item(7, ...) writes icon 7, while an explicit 0 is
    /// kept.
    /// </summary>
    public static string Item(int id, GameResourse.ItemType type, int quality, int icon = -1, int award1 = 0, int count = 0, int rate = 0) =>
        $"{{\"id\":{id},\"name\":\"item{id}\",\"type\":{(int)type},\"quality\":{quality},\"value\":1,\"award1\":{award1},\"awardNum1\":{count}," +
        $"\"awardRate\":{rate},\"desc\":\"\",\"icon\":{(icon < 0 ? id : icon)},\"desc1\":\"\",\"desc2\":\"\",\"desc3\":\"\"}}";

    public static string Floor(int id, int levelIndex, string items) =>
        $"{{\"id\":{id},\"name\":\"floor{id}\",\"levelindex\":{levelIndex},\"items\":\"{items}\"}}";

    public static string Index(int level, int index) => $"{{\"Level\":{level},\"LevelIndex\":{index}}}";

    public static string Rank(int level, int missionInd) =>
        $"{{\"level\":{level},\"missionInd\":{missionInd},\"title\":\"r{level}\",\"halfIcon\":\"\",\"headIcon\":\"\",\"bodyIcon\":\"\",\"award\":12}}";

    /// <summary>
    /// Without rows the result is "[]", a valid empty table.
    /// </summary>
    public static string Array(params string[] rows) => "[" + string.Join(",", rows) + "]";
}
