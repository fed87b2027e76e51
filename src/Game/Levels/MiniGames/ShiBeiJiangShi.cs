/*
 * Runs one zombie as a small state machine driven by tween callbacks, trigger contact and a timer
 * in Update. Create starts the rise and, when it ends, reports the zombie through an event;
 * StartMoveToPlayer or StartMoveToOther then picks the walk. Reaching the player raises the
 * level-fail event. Contact with another zombie while walking starts the fight, which Update turns
 * into a fall, and the end of the fall starts the fade whose end is reported as the death.
 */
using System.Numerics;
using Engine;

/// <summary>
/// A grave zombie: it rises out of its stele, then either walks at the player (the level is lost when
/// it arrives) or walks towards the other zombie, fights it on contact, falls over and fades out.
/// </summary>
public class ShiBeiJiangShi : Component, ITriggerHandler
{
    public enum JiangShiState
    {
        Up = 0,
        MoveToPlayer = 1,
        MoveToJiangShi = 2,
        KillJiangShi = 3,
        Die = 4,
    }

    public const string First1 = "Levels/ShiBeiBaoZang/jiangshi2_2";
    public const string First2 = "Levels/ShiBeiBaoZang/jiangshi2";
    public const string Second1 = "Levels/ShiBeiBaoZang/jiangshi1";
    public const string Second2 = "Levels/ShiBeiBaoZang/jiangshi1_1";

    private const float RiseDepth = 238f;
    private const float WalkTime = 2f;
    private const float StepTime = 0.2f;
    private const float FightTime = 2f;
    private static readonly Vector3 Player = new(0, -640, 0);

    public TweenScale mTweenScale = null!;
    public TweenPosition mTweenPosition = null!;
    public Sprite mJiangShiSprite = null!;
    public TweenRotation mTweenRotation = null!;
    public TweenAlpha mTweenAlpha = null!;

    /// <summary>Stands left of the other zombie and walks right.</summary>
    public bool bLeft;

    public JiangShiState mState;
    public float mTimeLong;

    /// <summary>The level's first zombie: its own pictures and facing.</summary>
    public bool bFirst;

    public bool bSpriteIndex;

    /// <summary>
    /// The zombie must already stand at its final spot, because that position is read as the top of
    /// the rise: placed at y 100, it starts from y -138.
    /// </summary>
    public void Create(bool bleft, bool bfirst)
    {
        gameObject.SetActive(true);
        bLeft = bleft;
        bFirst = bfirst;
        mState = JiangShiState.Up;
        bSpriteIndex = true;
        mJiangShiSprite.spriteName = bfirst ? First1 : Second1;
        UpdateDirection();
        var here = transform.localPosition;
        Walk(here - new Vector3(0, RiseDepth, 0), here, WalkTime);
        // One-shot, since the walks reuse this same position tween and their end must not report
        // the rise again.
        mTweenPosition.AddOnFinished(OnRisen, oneShot: true);
    }

    private void OnRisen() => EventManager.InvokeJiangShiOut(this);

    public void StartMoveToOther()
    {
        mState = JiangShiState.MoveToJiangShi;
        var here = transform.localPosition;
        var step = new Vector3(300, 0, 0);
        // Keeps the duration the tween already has, which is WalkTime after the rise. No finish
        // handler is added, so only contact moves the state on from here.
        Walk(here, bLeft ? here + step : here - step, mTweenPosition.duration);
    }

    public void StartMoveToPlayer()
    {
        gameObject.SetActive(false);
        gameObject.SetActive(true);
        mState = JiangShiState.MoveToPlayer;
        Walk(transform.localPosition, Player, WalkTime);
        mTweenPosition.AddOnFinished(OnReachPlayer, oneShot: true);
        mTweenScale.from = transform.localScale;
        // Doubling the current scale keeps the facing: a mirrored (-1, 1, 1) grows to (-2, 2, 2).
        mTweenScale.to = transform.localScale * 2;
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
    }

    private void OnReachPlayer() => EventManager.InvokeLevelFail(1, false, true);

    public void SetLeftDirection()
    {
        bLeft = true;
        UpdateDirection();
    }

    public void SetRightDirection()
    {
        bLeft = false;
        UpdateDirection();
    }

    /// <summary>The pictures face the other zombie: the first one's right, the second one's left.</summary>
    public void UpdateDirection() =>
        transform.localScale = bFirst == bLeft ? Vector3.One : new Vector3(-1, 1, 1);

    private void Walk(Vector3 from, Vector3 to, float duration)
    {
        mTweenPosition.from = from;
        mTweenPosition.to = to;
        mTweenPosition.duration = duration;
        mTweenPosition.ResetToBeginning();
        mTweenPosition.PlayForward();
    }

    public void OnTriggerEnter(Collider other)
    {
        // The state changes below, so a further contact during the fight or the fall is ignored.
        if (mState != JiangShiState.MoveToJiangShi) return;
        if (other.GetComponent<ShiBeiJiangShi>() is null) return;
        mTweenRotation.from = new Vector3(0, 0, bFirst ? 15 : -15);
        mTweenRotation.to = new Vector3(0, 0, bFirst ? -15 : 15);
        mTweenRotation.style = TweenStyle.PingPong;
        mTweenRotation.ResetToBeginning();
        mTweenRotation.PlayForward();
        mTweenRotation.AddOnFinished(OnFallen, oneShot: true);
        // Stops the walk at the point of contact, so the two fight where they met.
        mTweenPosition.enabled = false;
        mState = JiangShiState.KillJiangShi;
        EventManager.InvokeJiangShiAttack();
        // Restarts the clock shared with the walking steps, so the fight gets its full FightTime.
        mTimeLong = 0;
    }

    protected override void Update()
    {
        // Time also adds up during the rise, so the first picture swap of a walk need not wait a
        // whole StepTime.
        mTimeLong += Time.deltaTime;
        switch (mState)
        {
            case JiangShiState.MoveToPlayer:
            case JiangShiState.MoveToJiangShi:
                if (mTimeLong <= StepTime) return;
                mTimeLong = 0;
                bSpriteIndex = !bSpriteIndex;
                mJiangShiSprite.spriteName = bFirst ? (bSpriteIndex ? First1 : First2) : (bSpriteIndex ? Second1 : Second2);
                break;
            case JiangShiState.KillJiangShi:
                if (mTimeLong <= FightTime) return;
                mTimeLong = 0;
                // The fall starts from the angle the wobble has reached, so the picture does not
                // jump.
                mTweenRotation.from = new Vector3(0, 0, transform.localEulerZ);
                mTweenRotation.to = new Vector3(0, 0, bLeft ? 90 : 270);
                // Only a tween that plays once can finish, and that finish is what calls OnFallen.
                mTweenRotation.style = TweenStyle.Once;
                mTweenRotation.duration = 0.5f;
                mTweenRotation.ResetToBeginning();
                mTweenRotation.PlayForward();
                mState = JiangShiState.Die;
                break;
        }
    }

    // Added at the fight; a ping-pong tween never finishes, so it first runs when the fall ends.
    private void OnFallen()
    {
        mTweenAlpha.ResetToBeginning();
        mTweenAlpha.PlayForward();
        mTweenAlpha.AddOnFinished(OnFaded, oneShot: true);
    }

    private void OnFaded() => EventManager.InvokeMuBeiJiangShiDie();
}
