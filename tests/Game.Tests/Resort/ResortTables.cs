using System.Text;
using System.Text.Json;

namespace Game.Tests.Resort;

/// <summary>
/// Small game tables for the resort tests, written as editor-mode table files. Floor n (1 to 36) is
/// bound to the main level n + 5 (level index 105 + n); floor 1 holds the items 124 to 127, floor 2
/// five items 132 to 136, every other floor three items; floor 36 is bound to holiday level 3. The item
/// table has the chests 1 (2 items), 2 (3), 3 (4), 11 (2 and a hint), 20 (5 and a fixed item), the hint
/// bulb 4 and every floor item as a random collectible worth 10 popularity.
/// </summary>
internal static class ResortTables
{
    public const int ItemRenQi = 10;

    public static int LevelOf(int louceng) => louceng + 5;
    public static int IndexOf(int louceng) => louceng + 105;

    public static List<int> ItemsOf(int louceng) => louceng switch
    {
        0 => new() { 21, 22, 505 },
        1 => new() { 124, 125, 126, 127 },
        2 => new() { 132, 133, 134, 135, 136 },
        37 => new() { 27, 30, 76, 557, 601, 603, 651, 652, 653 },
        _ => Enumerable.Range(200 + 3 * louceng, 3).ToList(),
    };

    public static void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in new[] { "levelInfo", "levelUp", "onlinereward" }) Write(folder, name, "[]");

        var collect = new List<object>();
        for (var n = 0; n <= 37; n++)
        {
            var index = n is 0 or 37 ? 0 : n == 36 ? 900 : IndexOf(n);
            collect.Add(new Dictionary<string, object>
            {
                ["id"] = n, ["name"] = n switch { 0 => "大楼门前", 1 => "拉面馆", 2 => "花店", 37 => "天台", _ => "店铺" + n },
                ["levelindex"] = index, ["items"] = string.Join(",", ItemsOf(n)),
            });
        }
        Write(folder, "collect", collect);

        var items = new List<object>
        {
            Item(1, "银宝箱", 4, 1, count: 2, rate: 10, icon: 1),
            Item(2, "金宝箱", 4, 2, count: 3, rate: 30, icon: 2),
            Item(3, "水晶宝箱", 4, 3, count: 4, rate: 60, icon: 3),
            Item(4, "提示灯泡", 1, 1, icon: 4),
            Item(11, "签到宝箱", 4, 1, count: 2, rate: 20, icon: 11, fixedItem: 4),
            Item(20, "大宝箱", 4, 3, count: 5, rate: 50, icon: 3, fixedItem: 27),
        };
        var floorItems = Enumerable.Range(0, 38).SelectMany(ItemsOf).Distinct().Order();
        foreach (var id in floorItems)
            items.Add(Item(id, "物品" + id, id is 21 or 22 or 27 ? 3 : 2, id % 7 == 0 ? 2 : 1, renqi: ItemRenQi, icon: id));
        Write(folder, "item", items);

        Write(folder, "levelIndex", Enumerable.Range(1, 41).Select(n => new { Level = n, LevelIndex = n + 100 }));
        Write(folder, "level51Index", new[] { new { Level = 3, LevelIndex = 900 } });
        Write(folder, "missionAward", new[] { new { missionId = 3, award = 1 }, new { missionId = 6, award = 1 } });
        Write(folder, "languageInfo", new[]
        {
            new { No = 1, Chinese = "[007AFF]道具收集: [D54344]{0}[007AFF]/{1}", English = "[007AFF]Collected: [D54344]{0}[007AFF]/{1}" },
            new { No = 2, Chinese = "物品124", English = "Item 124" },
            new { No = 3, Chinese = "拉面馆", English = "Noodle Bar" },
        });
    }

    private static Dictionary<string, object> Item(int id, string name, int type, int quality, int count = 0, int rate = 0,
        int icon = 0, int fixedItem = 0, int renqi = 0) => new()
    {
        ["id"] = id, ["name"] = name, ["type"] = type, ["quality"] = quality, ["value"] = renqi, ["award1"] = fixedItem,
        ["awardNum1"] = count, ["awardRate"] = rate, ["desc"] = "", ["icon"] = icon, ["desc1"] = "", ["desc2"] = "", ["desc3"] = "",
    };

    private static void Write(string folder, string table, object rows) =>
        File.WriteAllText(Path.Combine(folder, table + ".json"),
            rows as string ?? JsonSerializer.Serialize(rows, new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }),
            new UTF8Encoding(false));
}
