/*
 * Runs the item readers in order against one scope and collects their results into an array.
 */
namespace Engine;

/// <summary>A new T[] per instance.</summary>
internal sealed class ArrayValue : ValueReader
{
    private readonly Type _elementType;
    private readonly ValueReader[] _items;

    public ArrayValue(Type elementType, ValueReader[] items)
    {
        _elementType = elementType;
        _items = items;
    }

    public override object? Read(GameObject scope)
    {
        var array = Array.CreateInstance(_elementType, _items.Length);
        // SetValue throws for a value that does not fit the element type, but turns null into a
        // value type's default.
        for (var i = 0; i < _items.Length; i++) array.SetValue(_items[i].Read(scope), i);
        return array;
    }
}
