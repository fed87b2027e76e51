namespace Engine;

/// <summary>A resource path that names no file under the assets folder.</summary>
public sealed class ResourceNotFoundException : FileNotFoundException
{
    public ResourceNotFoundException(string resourcePath, string fullPath)
        : base($"resource not found: {resourcePath} (no file {fullPath})", fullPath)
    {
        ResourcePath = resourcePath;
    }

    /// <summary>The path as the caller gave it ("Prefab/Levels/Level12").</summary>
    public string ResourcePath { get; }
}
