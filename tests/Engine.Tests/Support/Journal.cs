namespace Engine.Tests;

/// <summary>What the probe components saw, in order, as "Object.Hook" entries.</summary>
public static class Journal
{
    private static readonly List<string> Entries = new();

    public static void Add(string entry) => Entries.Add(entry);
    public static void Clear() => Entries.Clear();

    /// <summary>The entries since the last call, space separated, and clears them.</summary>
    public static string Take()
    {
        var s = string.Join(" ", Entries);
        Entries.Clear();
        return s;
    }
}
