using Engine;

/// <summary>Shows the home screen on the first frame of "FirstScene", once the start-up has loaded the tables.</summary>
public sealed class FirstSceneScript : Component
{
    protected override void Start()
    {
        if (!GameResourse.GetInstance().AllTablesLoaded)
        {
            Log.Error("the game tables are not loaded; the home screen is not shown" +
                      (DataInit.StartUpError is { } why ? ": " + why : ""));
            return;
        }
        (GameServices.ShowStartScene ?? throw new InvalidOperationException("no home-screen event is installed (GameServices.ShowStartScene)"))(true);
    }
}
