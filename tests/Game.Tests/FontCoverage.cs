using System.Text;
using System.Text.Json;

namespace Game.Tests;

/// <summary>
/// Finds the characters of the game's texts that a font cannot draw. The texts are the string values of
/// every json file under an assets folder: tables, language rows and the labels of templates alike.
/// </summary>
public static class FontCoverage
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Per file (relative to <paramref name="assetsDir"/>, '/'-separated), the characters the font lacks, in order of first use.</summary>
    public static IReadOnlyList<(string File, IReadOnlyList<Rune> Missing)> FindMissing(string assetsDir, TrueTypeCmap font)
    {
        var result = new List<(string, IReadOnlyList<Rune>)>();
        var files = Directory.EnumerateFiles(assetsDir, "*.json", SearchOption.AllDirectories)
            .OrderBy(f => f, StringComparer.Ordinal);
        foreach (string path in files)
        {
            var missing = new List<Rune>();
            foreach (string text in ReadStrings(path))
            {
                foreach (Rune r in text.EnumerateRunes())
                {
                    if (Rune.IsControl(r) || Rune.IsWhiteSpace(r) || font.HasGlyph(r.Value) || missing.Contains(r))
                        continue;
                    missing.Add(r);
                }
            }
            if (missing.Count > 0)
                result.Add((Path.GetRelativePath(assetsDir, path).Replace('\\', '/'), missing));
        }
        return result;
    }

    /// <summary>One line per file: "file: 莓 U+8393, \uE000 U+E000".</summary>
    public static string Describe(IEnumerable<(string File, IReadOnlyList<Rune> Missing)> missing) =>
        string.Join("\n", missing.Select(m =>
            $"{m.File}: " + string.Join(", ", m.Missing.Select(r => $"{r} U+{r.Value:X4}"))));

    public static IEnumerable<string> ReadStrings(string path)
    {
        // A stream, not the bytes: the stream overload skips a UTF-8 byte order mark.
        using FileStream stream = File.OpenRead(path);
        try
        {
            using JsonDocument doc = JsonDocument.Parse(stream, Lenient);
            var strings = new List<string>();
            Collect(doc.RootElement, strings);
            return strings;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path}: not valid json: {e.Message}", e);
        }
        catch (InvalidOperationException e)
        {
            // A string holding a lone surrogate escape cannot become text.
            throw new InvalidDataException($"{path}: a string is not valid text: {e.Message}", e);
        }
    }

    private static void Collect(JsonElement element, List<string> into)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                into.Add(element.GetString()!);
                break;
            case JsonValueKind.Array:
                foreach (JsonElement item in element.EnumerateArray())
                    Collect(item, into);
                break;
            case JsonValueKind.Object:
                foreach (JsonProperty property in element.EnumerateObject())
                    Collect(property.Value, into);
                break;
        }
    }
}
