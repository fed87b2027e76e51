using System.Numerics;
using Engine;

/// <summary>
/// One raindrop: falls 1600 units below its cloud in ten seconds. Leaving the hole's trigger it reports
/// itself and goes; a drop that missed goes when its fall ends, so missed drops do not pile up.
/// </summary>
public class YuDian : Component, ITriggerExitHandler
{
    public const string HoleName = "dongwidget";
    private const float FallDepth = 1600f;
    private const float FallTime = 10f;

    public TweenPosition mTweenPosition = null!;

    public void DiaoLuo()
    {
        var x = Rand.Range(-150, 150);
        mTweenPosition.from = new Vector3(x, 0, 0);
        mTweenPosition.to = new Vector3(x, -FallDepth, 0);
        mTweenPosition.duration = FallTime;
        mTweenPosition.ResetAndPlay(() => GameObject.Destroy(gameObject));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name != HoleName) return;
        EventManager.InvokeAddYuShui();
        GameObject.Destroy(gameObject);
    }
}
