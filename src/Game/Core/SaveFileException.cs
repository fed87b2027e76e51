/// <summary>A save file that cannot be read: missing, damaged, or holding text the layout does not allow.</summary>
public sealed class SaveFileException : Exception
{
    public SaveFileException(string path, string problem, Exception? inner = null)
        : base($"{path}: {problem}", inner)
    {
        FilePath = path;
        Problem = problem;
    }

    public string FilePath { get; }
    public string Problem { get; }

    /// <summary>The file is there but this process may not read it: a matter of rights, not damage.</summary>
    public bool NoPermission { get; init; }
}
