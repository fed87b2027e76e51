using Engine;

/// <summary>
/// The save files on disk: where they lie, how they are loaded (unscrambled on devices), how they are
/// replaced safely, and what happens to a file that cannot be read. A bad file is never overwritten:
/// it is kept aside under a new name, the backup of the last good write takes its place when that
/// reads, and only when nothing reads does the caller start from defaults.
/// </summary>
internal sealed class SaveFileStore
{
    public enum Outcome
    {
        /// <summary>The file was read.</summary>
        Read,
        /// <summary>The file was missing or unreadable; its backup was read and put back in its place.</summary>
        Restored,
        /// <summary>Neither the file nor a backup exists: a first start.</summary>
        Missing,
        /// <summary>Nothing readable was left; the bad copies were kept aside. Start from defaults.</summary>
        Reset,
        /// <summary>The file is unreadable and could not be moved aside: run on defaults, write nothing over it.</summary>
        Blocked,
    }

    private readonly string _folder;
    private readonly bool _editor;
    private readonly Coding _coding;

    public SaveFileStore(string folder, bool editor, Coding coding)
    {
        _folder = folder;
        _editor = editor;
        _coding = coding;
    }

    public string Extension => _editor ? ".xml" : _coding.Suffix;

    public string PathOf(string baseName) => _folder + baseName + Extension;

    public bool Exists(string baseName) => File.Exists(PathOf(baseName));

    /// <summary>The plain XML bytes of a save file; a missing or unreadable file is a <see cref="SaveFileException"/>.</summary>
    public byte[] Load(string baseName) => Plain(ReadRaw(PathOf(baseName)));

    /// <summary>Replaces the file with <paramref name="plain"/> (scrambled on devices); the array is left as it is.</summary>
    public void Save(string baseName, byte[] plain)
    {
        if (_editor) SafeFileWriter.Write(PathOf(baseName), plain);
        else _coding.EncodeToFile((byte[])plain.Clone(), _folder + baseName);
    }

    /// <summary>Loads and parses a file, recovering from a missing or unreadable one as described above.</summary>
    public Outcome LoadOrRecover<T>(string baseName, Func<byte[], string, T> parse, out T? value) where T : class
    {
        var path = PathOf(baseName);
        var backup = SafeFileWriter.BackupPath(path);
        SafeFileWriter.DiscardTemp(path);
        value = null;

        string what;
        if (File.Exists(path) || Directory.Exists(path))
        {
            try
            {
                value = parse(Plain(ReadRaw(path)), path);
                return Outcome.Read;
            }
            catch (SaveFileException bad) when (bad.NoPermission)
            {
                // Nothing is wrong with the file that a rename would mend; it may hold the whole progress.
                value = TryParse(backup, parse);
                Log.Error($"Save file {path} cannot be read ({bad.Problem}); left it as it is and " +
                          (value is null ? "running on defaults" : $"running on its backup {backup}") +
                          "; progress is not saved until it can be read");
                return Outcome.Blocked;
            }
            catch (SaveFileException bad)
            {
                var aside = KeepAside(path, out var moveProblem);
                if (aside is null)
                {
                    Log.Error($"Save file {path} cannot be read ({bad.Problem}) and cannot be moved aside ({moveProblem}); " +
                              "running on defaults and leaving the file untouched");
                    return Outcome.Blocked;
                }
                what = $"Save file {path} cannot be read ({bad.Problem}); kept it as {aside}";
            }
        }
        else if (File.Exists(backup))
        {
            what = $"Save file {path} is missing";
        }
        else
        {
            return Outcome.Missing;
        }

        if (File.Exists(backup))
        {
            try
            {
                var raw = ReadRaw(backup);
                value = parse(Plain((byte[])raw.Clone()), backup);
                SafeFileWriter.Write(path, raw);
                Log.Error($"{what}; restored the backup {backup}");
                return Outcome.Restored;
            }
            catch (SaveFileException bad)
            {
                value = null;
                var aside = KeepAside(backup, out var moveProblem);
                what += aside is null
                    ? $"; its backup {backup} cannot be read either ({bad.Problem}) nor moved aside ({moveProblem})"
                    : $"; its backup {backup} cannot be read either ({bad.Problem}), kept it as {aside}";
                if (aside is null)
                {
                    Log.Error(what + "; running on defaults and writing nothing");
                    return Outcome.Blocked;
                }
            }
        }
        Log.Error(what + "; starting from defaults");
        return Outcome.Reset;
    }

    /// <summary>Moves a file that went bad while the game ran aside; null when there is none or it cannot be moved.</summary>
    public string? KeepAside(string baseName)
    {
        var path = PathOf(baseName);
        return File.Exists(path) || Directory.Exists(path) ? KeepAside(path, out _) : null;
    }

    private T? TryParse<T>(string path, Func<byte[], string, T> parse) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            return parse(Plain(ReadRaw(path)), path);
        }
        catch (SaveFileException)
        {
            return null;
        }
    }

    /// <summary>Test seam: how the bytes of a save file are read.</summary>
    internal static Func<string, byte[]> ReadAllBytes = File.ReadAllBytes;

    private static byte[] ReadRaw(string path)
    {
        if (Directory.Exists(path)) throw new SaveFileException(path, "a folder stands where the file should be");
        try
        {
            return ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new SaveFileException(path, "the file is missing", ex);
        }
        catch (UnauthorizedAccessException ex)
        {
            throw new SaveFileException(path, ex.Message, ex) { NoPermission = true };
        }
        catch (IOException ex)
        {
            throw new SaveFileException(path, ex.Message, ex);
        }
    }

    private byte[] Plain(byte[] raw)
    {
        if (!_editor) _coding.Unscramble(raw);
        return raw;
    }

    /// <summary>Renames a bad file to "name.&lt;time&gt;.corrupt" (numbered when taken); null when that fails.</summary>
    private static string? KeepAside(string path, out string? problem)
    {
        problem = null;
        var stamp = Time.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.{stamp}.corrupt";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.{stamp}-{n}.corrupt";
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            return aside;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            return null;
        }
    }
}
