using System.Numerics;
using Engine;

/// <summary>
/// The duel against an enemy far too strong: the hero may strike, but 1.5 s after the first blow the
/// enemy strikes back once and the level is lost (it reloads 2 s later), unless the level's way out has
/// set its guard first. Blows slash and shake the enemy; the counter-blow slashes and shakes the hero.
/// </summary>
public abstract class DuelLevel : LevelBase
{
    /// <summary>Seconds from the first blow to the counter-blow.</summary>
    public const float CounterDelay = 1.5f;

    public AttackEffect mAttackPrefab = null!;
    public GameObject mPlayer = null!;
    public GameObject mEnemy = null!;
    public TweenPosition mPlayTweenPos = null!;
    public TweenPosition mEnemyTweenPos = null!;
    public TweenColor mPlayTweenColor = null!;
    public TweenColor mEnenyTweenColor = null!;

    public Vector3 mPlayerStartPos;
    public Vector3 mEnenyStartPos;
    public bool bAttackStart;
    public float mAttackTimeLong;

    /// <summary>The way out was taken: the enemy never strikes back.</summary>
    protected abstract bool Guarded { get; }

    protected override void Start()
    {
        mPlayerStartPos = mPlayTweenPos.transform.localPosition;
        mEnenyStartPos = mEnemyTweenPos.transform.localPosition;
    }

    /// <summary>One blow at the enemy (a killing one once guarded); the first starts the counter-blow clock.</summary>
    protected void Strike(Vector3 delta = default)
    {
        if (!bAttackStart)
        {
            bAttackStart = true;
            mAttackTimeLong = 0;
        }
        SoundManager.mInstance?.PlayQieSound();
        ShowAttackEffect(mEnemy, Guarded, delta);
        FigureShake.Shake(mEnemyTweenPos, mEnenyStartPos, mEnenyTweenColor);
    }

    protected override void Update()
    {
        if (Guarded || bGameFail || !bAttackStart) return;
        mAttackTimeLong += Time.deltaTime;
        if (mAttackTimeLong <= CounterDelay) return;
        mAttackTimeLong -= CounterDelay;
        StartSequence(WaitGameFail(2, false, true));
        // Set here as well, so the counter-blow comes once.
        bGameFail = true;
        ShowAttackEffect(mPlayer, true);
        FigureShake.Shake(mPlayTweenPos, mPlayerStartPos, mPlayTweenColor);
    }

    public void ShowAttackEffect(GameObject target, bool bBigAttack, Vector3 delta = default) =>
        mAttackPrefab.Spawn(transform, target.transform.localPosition + delta, bBigAttack);
}
