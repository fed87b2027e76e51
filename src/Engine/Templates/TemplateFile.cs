namespace Engine;

/// <summary>A parsed template file, cached by its resource path.</summary>
internal sealed class TemplateFile
{
    public TemplateFile(string resourcePath, string fileName)
    {
        ResourcePath = resourcePath;
        FileName = fileName;
    }

    /// <summary>"Prefab/Levels/Level12".</summary>
    public string ResourcePath { get; }
    /// <summary>"Prefab/Levels/Level12.json", as error messages name it.</summary>
    public string FileName { get; }
    public TemplateNode Root { get; set; } = null!;
}
