/// <summary>The save helper seen through what the start-up and the table queries need of it.</summary>
public sealed class XmlHelperSave : IPlayerSave
{
    public static readonly XmlHelperSave Instance = new();

    /// <summary>
    /// Asks for the helper on each access, so this class keeps no save data of its own that could
    /// go stale.
    /// </summary>
    private static XmlHelper Save => XmlHelper.GetInstance();

    public int Level => Save.Level;

    public long GiftTick => Save.GiftTick;

    public bool CreateCommonFile() => Save.CreateCommonFile();

    public void ChangeNodeAttribute(string node, string attribute_name, string param) => Save.ChangeNodeAttribute(node, attribute_name, param);

    public bool IsItemOwned(int itemId) => Lookup(Save.dic_itemsInfo, itemId, "Item").bOwn;

    public (bool clear, bool loucengclear) GetLevelState(int number)
    {
        var record = Lookup(Save.dic_levelInfo, "level" + number, "level");
        return (record.clear, record.loucengclear);
    }

    /// <summary>
    /// Reads a separate table under its own key prefix: number 3 looks up "leveljieri3" here, but
    /// "level3" in GetLevelState.
    /// </summary>
    public (bool clear, bool loucengclear) GetLevel51State(int number)
    {
        var record = Lookup(Save.dic_level51Info, "leveljieri" + number, "leveljieri");
        return (record.clear, record.loucengclear);
    }

    /// <summary>
    /// A missing key throws with the record kind and key in the message, so a caller gets an error
    /// instead of a record of defaults that reads as not owned or not cleared.
    /// </summary>
    private static TValue Lookup<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, string what) where TKey : notnull =>
        map.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"the save has no {what} record {key}");
}
