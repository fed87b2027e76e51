namespace Engine;

/// <summary>
/// A template that cannot be built: malformed JSON, an unknown component type or field, a value of the
/// wrong kind, or a reference to an object that is not there. The message names the file, the object
/// path inside the template and, where there is one, the field.
/// </summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string file, string? objectPath, string? field, string problem, Exception? inner = null)
        : base(Compose(file, objectPath, field, problem), inner)
    {
        File = file;
        ObjectPath = objectPath;
        Field = field;
        Problem = problem;
    }

    /// <summary>The template file, relative to the assets folder ("Prefab/Levels/Level12.json").</summary>
    public string File { get; }
    /// <summary>"Level12/Body/Hand": the object's names from the template root down.</summary>
    public string? ObjectPath { get; }
    /// <summary>"LevelX.mHand" or "Sprite.spriteName", when the fault lies in one field.</summary>
    public string? Field { get; }
    public string Problem { get; }

    private static string Compose(string file, string? objectPath, string? field, string problem)
    {
        var where = file;
        if (objectPath is not null) where += $", object {objectPath}";
        if (field is not null) where += $", field {field}";
        return $"{where}: {problem}";
    }
}
