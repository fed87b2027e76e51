namespace Engine.Tests;

/// <summary>A throw-away assets folder that Assets.Root points at while a test runs.</summary>
public sealed class TempAssets : IDisposable
{
    public TempAssets()
    {
        Root = Directory.CreateTempSubdirectory("oddmind-assets-").FullName;
        Assets.Root = Root;
    }

    public string Root { get; }

    /// <summary>Writes a template (or any text) at a resource path; ".json" is added when there is no extension.</summary>
    public string Write(string resourcePath, string text)
    {
        var file = Path.Combine(Root, Path.HasExtension(resourcePath) ? resourcePath : resourcePath + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose()
    {
        Assets.Root = null!;
        Directory.Delete(Root, recursive: true);
    }
}
