using System.Numerics;
using Engine;

/// <summary>
/// One slash at a random angle with its rising damage number: a small one (1) for an ordinary blow, a
/// big one (999) for a killing blow. A level keeps the original hidden in its template and shows a
/// blow with <see cref="Spawn"/>; the effect stays until its level goes.
/// </summary>
public class AttackEffect : Component
{
    /// <summary>The slash's fade; its object is the slash that is turned.</summary>
    public TweenColor mAttackTweenColor = null!;

    public TweenPosition m1TweenPosition = null!;
    public TweenColor m1TweenColor = null!;
    public TweenPosition m999TweenPosition = null!;
    public TweenColor m999TweenColor = null!;

    public Sprite mAttackSprite = null!;

    /// <summary>A copy of this original under <paramref name="parent"/> at <paramref name="localPosition"/>, at scale one, shown at once.</summary>
    public AttackEffect Spawn(Transform parent, Vector3 localPosition, bool bKill)
    {
        var go = GameObject.Instantiate(gameObject, parent);
        go.transform.localScale = Vector3.One;
        go.transform.localPosition = localPosition;
        go.SetActive(true);
        var effect = go.GetComponent<AttackEffect>()!;
        effect.ShowAttackEffect(bKill);
        return effect;
    }

    public void ShowAttackEffect(bool bKill)
    {
        mAttackTweenColor.transform.localEulerZ = Rand.Range(0, 360);
        mAttackTweenColor.enabled = true;
        mAttackTweenColor.ResetToBeginning();
        mAttackTweenColor.PlayForward();

        // The numbers are enabled, not reset: each plays once from its template start.
        var rise = bKill ? m999TweenPosition : m1TweenPosition;
        var fade = bKill ? m999TweenColor : m1TweenColor;
        rise.enabled = true;
        fade.enabled = true;
        rise.gameObject.SetActive(true);
        mAttackSprite.width = bKill ? 128 : 64;
        mAttackSprite.height = bKill ? 512 : 256;
    }
}
