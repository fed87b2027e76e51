using Engine;

/// <summary>
/// Builds the game's one scene, "FirstScene", in a world. The scene's objects come alive inside the call:
/// the start-up reads the saves and tables, the singletons publish themselves, and on the first frame the
/// home screen is shown.
/// </summary>
public static class GameBoot
{
    public const string FirstScenePath = "Prefab/FirstScene";

    /// <summary>
    /// Makes <paramref name="world"/> current, gives it a template loader for the game's components and
    /// the click dispatch when it has none, installs the services the start-up needs and builds the scene.
    /// The game paths (data folder, bundles) must be set before.
    /// </summary>
    public static GameObject Boot(World world)
    {
        World.Current = world;
        world.Factory ??= new TemplateLoader(typeof(GameBoot).Assembly);
        if (world.GetService<UIEventSystem>() is null) world.AddService(new UIEventSystem(world));

        GameServices.LoadScene = name =>
        {
            if (name != "FirstScene") throw new ArgumentException($"the game has no scene \"{name}\"", nameof(name));
        };

        return world.Instantiate(FirstScenePath);
    }
}
