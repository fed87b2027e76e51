/// <summary>
/// Base of the singletons that are created on first access rather than placed in a scene.
/// </summary>
public abstract class LazySingleton<T> where T : LazySingleton<T>, new()
{
    private static T? _instance;

    public static T GetInstance() => _instance ??= new T();

    /// <summary>Drops the instance so the next access builds a fresh one (tests start clean with it).</summary>
    internal static void ResetInstance() => _instance = null;
}
