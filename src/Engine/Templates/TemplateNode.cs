using System.Numerics;

namespace Engine;

/// <summary>
/// One object of a parsed template. Unset values (null) keep the default, or, on an instance of
/// another template and in its overrides, what that template says.
/// </summary>
internal sealed class TemplateNode
{
    public required TemplateFile File { get; init; }
    /// <summary>The object's path inside its file, for error messages.</summary>
    public required string Path { get; init; }
    public string? Name { get; init; }
    public bool? Active { get; init; }
    public string? Tag { get; init; }
    public int? Layer { get; init; }
    public Vector3? Position { get; init; }
    public float? Rotation { get; init; }
    public Vector3? Scale { get; init; }
    public List<ComponentEntry> Components { get; } = new();
    public List<TemplateNode> Children { get; } = new();

    /// <summary>Set when this node is an instance of another template.</summary>
    public TemplateFile? Instance { get; init; }
    /// <summary>Changes to objects inside the instance, by their path from the instance root.</summary>
    public List<(string Path, TemplateNode Change)> Overrides { get; } = new();
}
