/*
 * Runs one beetle, frame by frame, in its parent's local space. Update either plays the hop of a
 * freshly split beetle or, once that ends, aims at the target, crawls and checks for a press. A
 * press spawns two copies from the template, each handed the target and colour of the one it
 * replaces, and destroys the pressed one. The all-die event freezes the aim and reverses the
 * heading, while a trigger contact with the explorer raises the level failure.
 */
using System.Numerics;
using Engine;

/// <summary>
/// One beetle crawling at the explorer. A finger on it splits it into two smaller ones that hop apart
/// for a second (they cannot be split while hopping); touching the explorer loses the level. When every
/// beetle is called off (<c>allDie</c>) it turns about and crawls away for good.
/// </summary>
public class JiaKeChong : Component, ITriggerHandler
{
    public const string TemplatePath = "Prefab/JiaKeChong/JiaKeChong";
    public const string ExplorerName = "DaoBaoZhe";
    public const float CrawlSpeed = 40f;
    public const float HopSpeed = 70f;
    public const float HopSeconds = 1f;
    public const float SplitScale = 0.7f;

    // The picture's head points this far round from the x axis.
    private const float PictureHeadingDegrees = 110f;

    public Vector3 mDirection;
    public GetPressInfoScript mPressInfo = null!;
    public bool bNeedTweenSpawn;
    public bool bNeedTweenRight;
    public float mTweenSpawnTimeLong;
    public Transform? mTarget;
    public TweenColor mXueTweenColor = null!;
    public Sprite mXueSprite = null!;
    public Sprite mJiaKeChongSprite = null!;
    public int nColorIndex;
    public bool bOut;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeAllDie(OnAllDie));

    public void SetTarget(Transform target) => mTarget = target;

    /// <summary>
    /// An index outside 1 to 3 is still stored and passed on to the halves, but leaves both sprites
    /// as they are; 2 picks "jiachong2" and "si2".
    /// </summary>
    public void SetColor(int index)
    {
        nColorIndex = index;
        if (index is < 1 or > 3) return;
        mJiaKeChongSprite.spriteName = "Levels/JiaKeChong/jiachong" + index;
        mXueSprite.spriteName = "Levels/JiaKeChong/si" + index;
    }

    public void SetNeedTweenSpawn(bool bTween, bool bTweenRight)
    {
        bNeedTweenSpawn = bTween;
        bNeedTweenRight = bTweenRight;
        mTweenSpawnTimeLong = HopSeconds;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (bNeedTweenSpawn)
        {
            mTweenSpawnTimeLong -= dt;
            // Over the one-second hop each half moves about 70 units down and 70 to its side, so
            // the pair ends about 140 apart.
            transform.localPosition += new Vector3(bNeedTweenRight ? HopSpeed : -HopSpeed, -HopSpeed, 0) * dt;
            if (mTweenSpawnTimeLong < 0) bNeedTweenSpawn = false;
            return;
        }
        if (!bOut && mTarget is not null) Aim();
        transform.localPosition += mDirection * dt * CrawlSpeed;
        if (mPressInfo.bPressing) Split();
    }

    private void Aim()
    {
        var here = transform.localPosition;
        // The target's world position is brought into the parent's space, because it is compared
        // with localPosition.
        var there = transform.parent is { } p ? p.InverseTransformPoint(new Vector2(mTarget!.position.X, mTarget.position.Y)) : new Vector2(mTarget!.position.X, mTarget.position.Y);
        var toward = new Vector3(there.X - here.X, there.Y - here.Y, 0);
        // Normalizing a zero vector would give NaN, so on top of the target the last heading is
        // kept.
        if (toward == Vector3.Zero) return;
        mDirection = Vector3.Normalize(toward);
        // A heading along +x has angle 0, so the picture is turned to -110.
        transform.localEulerZ = MathVexa.AngleSigned(Vector3.UnitX, mDirection, Vector3.UnitZ) - PictureHeadingDegrees;
    }

    private void Split()
    {
        SoundManager.mInstance?.PlayQieSound();
        Spawn(true);
        Spawn(false);
        var splash = mXueSprite.transform;
        // The splash is moved out from under the beetle, or it would be destroyed along with it.
        splash.SetParent(transform.parent);
        splash.gameObject.SetActive(true);
        mXueTweenColor.ResetAndPlay();
        GameObject.Destroy(gameObject);
    }

    private void Spawn(bool right)
    {
        var go = GameObject.Instantiate(TemplatePath, transform.parent);
        var beetle = go.GetComponent<JiaKeChong>() ?? throw new InvalidOperationException($"{TemplatePath} has no JiaKeChong on its root");
        go.transform.localPosition = transform.localPosition;
        // The scale is set, not multiplied, so halves of halves are 0.7 as well.
        go.transform.localScale = new Vector3(SplitScale, SplitScale, 1);
        beetle.SetNeedTweenSpawn(true, right);
        if (mTarget is not null) beetle.SetTarget(mTarget);
        beetle.SetColor(nColorIndex);
    }

    public void OnAllDie()
    {
        // With bOut set, Update stops calling Aim, which would otherwise overwrite the reversed
        // direction on the next crawling frame.
        bOut = true;
        mDirection = -mDirection;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name == ExplorerName) EventManager.InvokeLevelFail(1, false, true);
    }
}
