using Engine;

namespace Desktop;

/// <summary>Starts a game and then shows the simulated ad over it (to look at the stand-in).</summary>
public sealed class WithDemoAd : IGameEntry
{
    private readonly IGameEntry _inner;

    public WithDemoAd(IGameEntry inner) => _inner = inner;

    public void Start(World world)
    {
        _inner.Start(world);
        AdsStandIn.ShowDemo();
    }
}
