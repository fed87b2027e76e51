/*
 * Hides whether a value lands in a field or a property behind one name, type and reflective Set.
 */
using System.Reflection;

namespace Engine;

/// <summary>A field or settable property that a template may give a value.</summary>
internal sealed class BindableMember
{
    /// <summary>
    /// Each constructor fills just one of these two; Set relies on that when it falls through to
    /// the property.
    /// </summary>
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    public BindableMember(FieldInfo field) { _field = field; Name = field.Name; Type = field.FieldType; }
    public BindableMember(PropertyInfo property) { _property = property; Name = property.Name; Type = property.PropertyType; }

    public string Name { get; }
    public Type Type { get; }

    public void Set(object target, object? value)
    {
        if (_field is not null) { _field.SetValue(target, value); return; }
        try { _property!.SetValue(target, value); }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            // Rethrows the setter's own exception with its stack trace intact, instead of the
            // reflection wrapper.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex.InnerException);
        }
    }
}
