/*
 * Turns compiled item readers into a typed list, read in their given order with the scope of the
 * instance being built.
 */
using System.Collections;

namespace Engine;

/// <summary>A new List&lt;T&gt; per instance.</summary>
internal sealed class ListValue : ValueReader
{
    private readonly Type _listType;
    private readonly ValueReader[] _items;

    public ListValue(Type elementType, ValueReader[] items)
    {
        _listType = typeof(List<>).MakeGenericType(elementType);
        _items = items;
    }

    public override object? Read(GameObject scope)
    {
        // The count is only the starting capacity; the list is still empty here.
        var list = (IList)Activator.CreateInstance(_listType, _items.Length)!;
        foreach (var item in _items) list.Add(item.Read(scope));
        return list;
    }
}
