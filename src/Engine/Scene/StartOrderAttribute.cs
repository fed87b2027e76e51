namespace Engine;

/// <summary>
/// Orders the first-frame hooks of components that start in the same frame: lower runs first, the
/// default is 0, equal orders keep the order in which they were enabled. Singletons that others read
/// on their first frame use it to publish themselves early.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class StartOrderAttribute : Attribute
{
    public StartOrderAttribute(int order) => Order = order;
    public int Order { get; }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, int> Cache = new();

    internal static int Of(Component c) =>
        Cache.GetOrAdd(c.GetType(), static t =>
            ((StartOrderAttribute?)GetCustomAttribute(t, typeof(StartOrderAttribute), inherit: true))?.Order ?? 0);
}
