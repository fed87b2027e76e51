using System.Globalization;

/// <summary>
/// The save record that holds the hint state of the level being played: "level" + number in the main
/// sequence, "leveljieri" + number in the holiday chapter. Holiday records carry no second-hint flag, so
/// there the second hint is never stored open (it costs nothing once the first is open).
/// </summary>
internal static class LevelHintRecord
{
    public static string NodeOf(int no, bool b51Level) =>
        (b51Level ? "leveljieri" : "level") + no.ToString(CultureInfo.InvariantCulture);

    /// <summary>The record of the level now played (<see cref="GameScene.mCurrentLevelNo"/>, <see cref="GameScene.b51Level"/>).</summary>
    public static XmlHelper.LevelInfo Current() => Of(GameScene.mCurrentLevelNo, GameScene.b51Level);

    public static XmlHelper.LevelInfo Of(int no, bool b51Level)
    {
        var save = XmlHelper.GetInstance();
        var map = b51Level ? save.dic_level51Info : save.dic_levelInfo;
        var key = NodeOf(no, b51Level);
        return map.TryGetValue(key, out var info)
            ? info
            : throw new KeyNotFoundException($"the save holds no record \"{key}\" for {(b51Level ? "holiday" : "main")} level {no}");
    }

    public static bool StoresSecondHint(bool b51Level) => !b51Level;

    /// <summary>Stores the first hint of the current level as open for good.</summary>
    public static void OpenFirstHint() =>
        XmlHelper.GetInstance().ChangeNodeAttribute(NodeOf(GameScene.mCurrentLevelNo, GameScene.b51Level), "isadsOpen", "true");

    /// <summary>Stores the second hint of the current level as open for good, where the record has room for it.</summary>
    public static void OpenSecondHint()
    {
        if (!StoresSecondHint(GameScene.b51Level)) return;
        XmlHelper.GetInstance().ChangeNodeAttribute(NodeOf(GameScene.mCurrentLevelNo, false), "isadsOpen2", "true");
    }
}
