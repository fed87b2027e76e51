namespace Engine;

/// <summary>Where in a template file a value was written, for error messages.</summary>
internal readonly record struct TemplateSite(string File, string ObjectPath, string? Field = null)
{
    public TemplateSite WithField(string field) => this with { Field = field };
    public TemplateSite Item(int index) => this with { Field = $"{Field}[{index}]" };
    public TemplateSite Member(string name) => this with { Field = Field is null ? name : $"{Field}.{name}" };

    public TemplateException Error(string problem, Exception? inner = null) => new(File, ObjectPath, Field, problem, inner);
}
