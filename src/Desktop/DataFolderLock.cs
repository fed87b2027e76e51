namespace Desktop;

/// <summary>
/// Holds the data folder for this run, so that a second copy of the game on the same folder is refused
/// instead of both writing over each other's saves. The lock is a lock on a small file in the folder,
/// which the system drops when the process ends, however it ends. Taking it also proves the folder
/// can be written.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Oddmind.lock";

    // Windows reports a sharing violation; Unix reports the lock's "would block" error number.
    private static bool IsHeldElsewhere(IOException ex) =>
        ex.HResult == unchecked((int)0x80070020) || ex.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder; on failure <paramref name="problem"/> says why, for the player, in Chinese or English.</summary>
    public static DataFolderLock? TryAcquire(string folder, bool chinese, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
            // An unshared open is an exclusive lock, on Unix too (an advisory one, which every copy takes).
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
            problem = chinese ? "另一个 Oddmind 正在使用这个数据文件夹。" : "Another copy of Oddmind is already running on this data folder.";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = (chinese ? "数据文件夹无法写入：" : "The data folder cannot be written: ") + ex.Message;
        }
        return null;
    }

    public void Dispose() => _file.Dispose();
}
