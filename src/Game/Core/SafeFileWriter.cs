/// <summary>
/// Replaces a file so that a crash or a kill at any moment leaves either the old or the new content,
/// never a torn file: the bytes go to a temporary file in the same folder, are flushed to the disk,
/// and then take the target's place in one rename. The replaced content stays beside it as the backup.
/// </summary>
internal static class SafeFileWriter
{
    /// <summary>Test seam: runs once the new content is on disk, just before it replaces the target.</summary>
    internal static Action<string>? BeforeReplace;
    /// <summary>Test seam: runs once the new content has replaced the target.</summary>
    internal static Action<string>? AfterReplace;

    public static string TempPath(string path) => path + ".tmp";
    public static string BackupPath(string path) => path + ".bak";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var tmp = TempPath(path);
        try
        {
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke(path);
            if (File.Exists(path))
                File.Replace(tmp, path, BackupPath(path), ignoreMetadataErrors: true);
            else
                File.Move(tmp, path, overwrite: true);
            AfterReplace?.Invoke(path);
        }
        catch
        {
            TryDelete(tmp);
            throw;
        }
    }

    /// <summary>Removes what an interrupted write left behind; the target itself is untouched.</summary>
    public static void DiscardTemp(string path) => TryDelete(TempPath(path));

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
