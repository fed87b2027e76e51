using System.Text.Json;
using Engine;

namespace Game.Tests.Core;

/// <summary>Reads level templates as files, without building them.</summary>
internal static class LevelTemplates
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The component types on the template's root, following a root that is an instance of another template.</summary>
    public static List<string> RootScripts(string resourcePath)
    {
        var file = Path.Combine(Assets.Root, resourcePath + TemplateLoader.Extension);
        Assert.True(File.Exists(file), $"{resourcePath}: no template file {file}");
        using var doc = JsonDocument.Parse(File.ReadAllText(file), Options);
        var root = doc.RootElement;
        var scripts = root.TryGetProperty("template", out var nested) ? RootScripts(nested.GetString()!) : new List<string>();
        if (root.TryGetProperty("components", out var components))
            scripts.AddRange(components.EnumerateArray().Select(c => c.GetProperty("type").GetString()!));
        return scripts;
    }
}
