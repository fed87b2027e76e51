namespace Game.Tests.Core;

/// <summary>An in-memory save: records every write and answers lookups like the save's maps (absent key throws).</summary>
internal sealed class FakeSave : IPlayerSave
{
    public int Level { get; set; }
    public long GiftTick { get; set; } = -1;
    public int CommonFileCalls { get; private set; }
    public readonly List<(string node, string attribute, string text)> Writes = new();
    public readonly Dictionary<int, bool> Items = new();
    public readonly Dictionary<int, (bool clear, bool loucengclear)> Levels = new();
    public readonly Dictionary<int, (bool clear, bool loucengclear)> Levels51 = new();

    /// <summary>A save with records for items 1 to 1000, none owned, and level records 1 to 200 / 1 to 12.</summary>
    public static FakeSave WithDefaultRecords()
    {
        var save = new FakeSave();
        for (var i = 1; i <= 1000; i++) save.Items[i] = false;
        for (var i = 1; i <= 200; i++) save.Levels[i] = (false, false);
        for (var i = 1; i <= 12; i++) save.Levels51[i] = (false, false);
        return save;
    }

    public bool CreateCommonFile()
    {
        CommonFileCalls++;
        return false;
    }

    public void ChangeNodeAttribute(string node, string attribute_name, string param) => Writes.Add((node, attribute_name, param));

    public void ChangeTogether(Action changes) => changes();
    public bool IsItemOwned(int itemId) => Items[itemId];
    public (bool clear, bool loucengclear) GetLevelState(int number) => Levels[number];
    public (bool clear, bool loucengclear) GetLevel51State(int number) => Levels51[number];
}
