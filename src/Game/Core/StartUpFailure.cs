using Engine;

/// <summary>
/// The page the player sees when the game cannot start: what went wrong and where the data folder is,
/// in the device language (the language table may be the very thing that failed, so the words live here).
/// </summary>
public static class StartUpFailure
{
    /// <summary>Exit code of a failure at run time (a table that does not load, a damaged install).</summary>
    public const int RunTimeFailure = 1;

    /// <summary>Exit code of a data folder that cannot be used.</summary>
    public const int BadDataFolder = 2;

    public static string Message(bool chinese, string problem, string? dataFolder)
    {
        var folder = string.IsNullOrEmpty(dataFolder) ? (chinese ? "（未知）" : "(unknown)") : dataFolder;
        return chinese
            ? $"Oddmind 无法启动。\n\n{problem}\n\n数据文件夹：\n{folder}\n\n关闭窗口即可退出。"
            : $"Oddmind cannot start.\n\n{problem}\n\nData folder:\n{folder}\n\nClose the window to quit.";
    }

    /// <summary>Stops the start-up: the host shows the page and ends with <paramref name="exitCode"/>.</summary>
    public static void Show(string problem, int exitCode) =>
        Application.Fail(Message(LanguageManager.IsChineseDevice, problem, GamePaths.DataFolder), exitCode);
}
