namespace Engine;

/// <summary>One entry of a node's "components": the type, its enabled flag and its compiled fields.</summary>
internal sealed class ComponentEntry
{
    public ComponentEntry(Type type, bool? enabled, MemberBinding[] fields, TemplateSite site)
    {
        Type = type;
        Enabled = enabled;
        Fields = fields;
        Site = site;
    }

    public Type Type { get; }
    public bool? Enabled { get; }
    public MemberBinding[] Fields { get; }
    public TemplateSite Site { get; }
}
