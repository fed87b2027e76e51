using Engine;

/// <summary>
/// A fish of the deep-sea level. When two fish touch, each settles it for itself: the one of the lower
/// rank is eaten (its object goes), the other grows by a fifth and reports the meal.
/// </summary>
public class ShenHaiYu : Component, ITriggerHandler
{
    public const float Growth = 1.2f;

    public int nIndex;
    public TweenScale mTweenScale = null!;
    public float mCurrentScale = 1f;

    public void SetIndex(int index) => nIndex = index;

    public void OnTriggerEnter(Collider other)
    {
        var fish = other.gameObject.GetComponent<ShenHaiYu>();
        if (fish is null || fish.nIndex == nIndex) return;
        if (nIndex < fish.nIndex)
        {
            GameObject.Destroy(gameObject);
            return;
        }
        SoundManager.mInstance?.PlayGameClickSound();
        mTweenScale.from = new System.Numerics.Vector3(mCurrentScale, mCurrentScale, 1);
        mCurrentScale *= Growth;
        mTweenScale.to = new System.Numerics.Vector3(mCurrentScale, mCurrentScale, 1);
        mTweenScale.ResetAndPlay();
        EventManager.InvokeEatFish();
    }
}
