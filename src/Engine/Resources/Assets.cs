namespace Engine;

/// <summary>
/// Read-only game data by resource path under the assets folder: "Prefab/Levels/Level12" with the
/// extension ".json" is assets/Prefab/Levels/Level12.json. The host sets <see cref="Root"/>; left unset,
/// it is the "assets" folder next to the executable, else the nearest one above the current directory.
/// A path may not leave the assets folder.
/// </summary>
public static class Assets
{
    private static string? _root;

    /// <summary>The absolute assets folder. Setting null goes back to the default search.</summary>
    public static string Root
    {
        get => _root ??= FindDefaultRoot() ?? throw new DirectoryNotFoundException(
            $"no assets folder next to {AppContext.BaseDirectory} or above {Directory.GetCurrentDirectory()}; the host must set Assets.Root");
        set => _root = value is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(value));
    }

    /// <summary>
    /// The file a resource path names: the path itself, with <paramref name="extension"/> appended
    /// unless the path already ends with it. Throws when the path is absolute or climbs out of the folder.
    /// </summary>
    public static string FullPath(string resourcePath, string? extension = null)
    {
        ArgumentNullException.ThrowIfNull(resourcePath);
        if (resourcePath.Length == 0 || resourcePath.Contains('\0'))
            throw new ArgumentException($"not a resource path: \"{resourcePath}\"", nameof(resourcePath));
        if (Path.IsPathRooted(resourcePath) || resourcePath.StartsWith('\\'))
            throw new ArgumentException($"resource path must be relative to the assets folder: {resourcePath}", nameof(resourcePath));
        foreach (var part in resourcePath.Split('/', '\\'))
            if (part == "..")
                throw new ArgumentException($"resource path leaves the assets folder: {resourcePath}", nameof(resourcePath));

        var relative = extension is null || resourcePath.EndsWith(extension, StringComparison.OrdinalIgnoreCase)
            ? resourcePath
            : resourcePath + extension;
        var root = Root;
        var full = Path.GetFullPath(Path.Combine(root, relative));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"resource path leaves the assets folder: {resourcePath}", nameof(resourcePath));
        return full;
    }

    public static bool Exists(string resourcePath, string? extension = null) => File.Exists(FullPath(resourcePath, extension));

    /// <summary>The existing file of a resource, or <see cref="ResourceNotFoundException"/> naming the path.</summary>
    public static string Resolve(string resourcePath, string? extension = null)
    {
        var full = FullPath(resourcePath, extension);
        if (!File.Exists(full)) throw new ResourceNotFoundException(resourcePath, full);
        return full;
    }

    /// <summary>The resource as UTF-8 text (a byte-order mark is dropped).</summary>
    public static string ReadText(string resourcePath, string? extension = null) => File.ReadAllText(Resolve(resourcePath, extension));

    public static byte[] ReadBytes(string resourcePath, string? extension = null) => File.ReadAllBytes(Resolve(resourcePath, extension));

    /// <summary>
    /// The resource paths of the files under <paramref name="folder"/> (and its subfolders) that end in
    /// <paramref name="extension"/>, without that extension, in ordinal order: "Prefab/Levels/Level1", ...
    /// </summary>
    public static IReadOnlyList<string> List(string folder, string extension)
    {
        var dir = folder.Length == 0 ? Root : FullPath(folder);
        if (!Directory.Exists(dir)) return Array.Empty<string>();
        var list = new List<string>();
        foreach (var file in Directory.EnumerateFiles(dir, "*" + extension, SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/');
            list.Add(rel[..^extension.Length]);
        }
        list.Sort(StringComparer.Ordinal);
        return list;
    }

    private static string? FindDefaultRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside)) return Path.TrimEndingDirectorySeparator(Path.GetFullPath(beside));
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        return null;
    }
}
