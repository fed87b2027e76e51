/// <summary>The save helper as the start-up and the table queries see it.</summary>
public partial class XmlHelper : IPlayerSave
{
    bool IPlayerSave.IsItemOwned(int itemId) => dic_itemsInfo[itemId].bOwn;

    (bool clear, bool loucengclear) IPlayerSave.GetLevelState(int number)
    {
        var info = dic_levelInfo["level" + number];
        return (info.clear, info.loucengclear);
    }

    (bool clear, bool loucengclear) IPlayerSave.GetLevel51State(int number)
    {
        var info = dic_level51Info["leveljieri" + number];
        return (info.clear, info.loucengclear);
    }
}
