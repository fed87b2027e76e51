using Engine;

/// <summary>One living effect object and its age; the effect manager destroys it when its lifetime has passed.</summary>
public class EffectItem
{
    public EffectItem(GameObject particle, float lifeTime)
    {
        mParticle = particle;
        mLifeTime = lifeTime;
    }

    /// <summary>Scaled seconds the effect has lived.</summary>
    public float mTimeLong;

    public GameObject mParticle;

    public float mLifeTime;
}
