using System.Globalization;

namespace Engine.Raylib;

/// <summary>
/// The art the first screen drew last time (name and raster size, one a line), kept in the art's read
/// cache so the next start can rasterise it ahead, while the window opens and the game starts.
/// </summary>
public static class ArtStartUpList
{
    private const string FileName = "startup.txt";

    public static IReadOnlyList<(string Name, int W, int H)> Read(string? cacheDir)
    {
        var list = new List<(string, int, int)>();
        if (cacheDir is null) return list;
        try
        {
            var path = Path.Combine(cacheDir, FileName);
            if (!File.Exists(path)) return list;
            foreach (var line in File.ReadLines(path))
            {
                var parts = line.Split('\t');
                if (parts.Length == 3 && parts[0].Length > 0 &&
                    int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var w) &&
                    int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var h) &&
                    w is >= SizeBucket.Min and <= SizeBucket.Max && h is >= SizeBucket.Min and <= SizeBucket.Max)
                    list.Add((parts[0], w, h));
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        return list;
    }

    public static void Write(string? cacheDir, IEnumerable<(string Name, int W, int H)> art)
    {
        if (cacheDir is null) return;
        var path = Path.Combine(cacheDir, FileName);
        var temp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(cacheDir);
            File.WriteAllLines(temp, art.Select(a => string.Create(CultureInfo.InvariantCulture, $"{a.Name}\t{a.W}\t{a.H}")));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { }
        }
    }
}
