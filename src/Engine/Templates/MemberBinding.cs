namespace Engine;

/// <summary>One "key": value of a template, compiled: the member it sets and how to make the value.</summary>
internal sealed class MemberBinding
{
    public MemberBinding(BindableMember member, ValueReader value, TemplateSite site)
    {
        Member = member;
        Value = value;
        Site = site;
    }

    public BindableMember Member { get; }
    public ValueReader Value { get; }
    public TemplateSite Site { get; }

    public void Apply(object target, GameObject scope)
    {
        var value = Value.Read(scope);
        try { Member.Set(target, value); }
        catch (Exception ex) when (ex is not TemplateException)
        {
            throw Site.Error($"{target.GetType().Name}.{Member.Name} refused the value: {ex.Message}", ex);
        }
    }
}
