namespace Engine;

/// <summary>A nested plain object or struct, made new per instance and filled member by member.</summary>
internal sealed class ObjectValue : ValueReader
{
    private readonly Type _type;
    private readonly MemberBinding[] _members;

    public ObjectValue(Type type, MemberBinding[] members)
    {
        _type = type;
        _members = members;
    }

    public override object? Read(GameObject scope)
    {
        var obj = Activator.CreateInstance(_type, nonPublic: true)!;
        foreach (var m in _members) m.Apply(obj, scope);
        return obj;
    }
}
