using System.Collections;
using Engine;

/// <summary>
/// Five gems into the five slots of a gauntlet. A gem dropped on its own slot glides in; one dropped
/// anywhere else goes back with a soft fail. Once all five sit, the gauntlet shakes ten times, each
/// shake quicker than the one before, then grows and flashes.
/// </summary>
/// <remarks>
/// Gem 3 is judged against slot widget 4 and only right of x 37: the template stretches slot 4's widget
/// over the right part of slot 3's drawing, so a gem laid on its own drawn slot always goes in.
/// </remarks>
public class LevelWuXianShouTao : LevelBase
{
    private const float Gem3MinX = 37f;
    private const int Shakes = 10;
    private const float FirstShake = 0.2f;
    private const float ShakeShrink = 0.8f;
    // The shake lands on whole offsets from -20 to 19.
    private const int ShakeMin = -20, ShakeMaxExclusive = 20;

    public Widget mWidget1 = null!;
    public Widget mWidget2 = null!;
    /// <summary>Slot 3's own widget; gem 3 is judged against slot 4's.</summary>
    public Widget mWidget3 = null!;
    public Widget mWidget4 = null!;
    public Widget mWidget5 = null!;

    public MoveMentScript mBaoShi1 = null!;
    public MoveMentScript mBaoShi2 = null!;
    public MoveMentScript mBaoShi3 = null!;
    public MoveMentScript mBaoShi4 = null!;
    public MoveMentScript mBaoShi5 = null!;

    /// <summary>Each gem's glide into its slot; the ends are the slots' places on the template.</summary>
    public TweenPosition mBaoShi1TweenPos = null!;
    public TweenPosition mBaoShi2TweenPos = null!;
    public TweenPosition mBaoShi3TweenPos = null!;
    public TweenPosition mBaoShi4TweenPos = null!;
    public TweenPosition mBaoShi5TweenPos = null!;

    public bool bBaoShi1Done;
    public bool bBaoShi2Done;
    public bool bBaoShi3Done;
    public bool bBaoShi4Done;
    public bool bBaoShi5Done;

    public Sprite mBaoShi1Sprite = null!;
    public Sprite mBaoShi2Sprite = null!;
    public Sprite mBaoShi3Sprite = null!;
    public Sprite mBaoShi4Sprite = null!;
    public Sprite mBaoShi5Sprite = null!;

    public TweenRotation mBaoShi3TweenRotation = null!;

    /// <summary>The glow behind the gauntlet, lit at the win.</summary>
    public TweenRotation mEffectTweenRotation = null!;

    /// <summary>The gauntlet's growth at the win; the gems become its children once all sit.</summary>
    public TweenScale mShouTaoTweenScale = null!;

    public TweenPosition mShouTaoTweenPosition = null!;

    public int nTweenPositionTimes;
    public float mTweenPositionNeedDuration;

    protected override void OnEnable() => DropOnDisable(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mBaoShi1)) Judge(script, mWidget1, mBaoShi1Sprite, mBaoShi1TweenPos, ref bBaoShi1Done);
        else if (ReferenceEquals(script, mBaoShi2)) Judge(script, mWidget2, mBaoShi2Sprite, mBaoShi2TweenPos, ref bBaoShi2Done);
        else if (ReferenceEquals(script, mBaoShi3)) Judge(script, mWidget4, mBaoShi3Sprite, mBaoShi3TweenPos, ref bBaoShi3Done, mBaoShi3Sprite.transform.localPosition.X > Gem3MinX);
        else if (ReferenceEquals(script, mBaoShi4)) Judge(script, mWidget4, mBaoShi4Sprite, mBaoShi4TweenPos, ref bBaoShi4Done);
        else if (ReferenceEquals(script, mBaoShi5)) Judge(script, mWidget5, mBaoShi5Sprite, mBaoShi5TweenPos, ref bBaoShi5Done);
    }

    private void Judge(MoveMentScript gem, Widget slot, Sprite picture, TweenPosition glide, ref bool done, bool alsoNeeded = true)
    {
        if (!alsoNeeded || !MathVexa.CheckWidgetWidget(slot, picture))
        {
            gem.transform.localPosition = gem.mStartLocalPosition;
            StartSequence(WaitGameFail(1, true, false));
            return;
        }
        gem.enabled = false;
        glide.from = gem.transform.localPosition;
        glide.ResetAndPlay(CheckGameWin);
        if (ReferenceEquals(gem, mBaoShi3)) mBaoShi3TweenRotation.ResetAndPlay();
        done = true;
    }

    public void CheckGameWin()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (!(bBaoShi1Done && bBaoShi2Done && bBaoShi3Done && bBaoShi4Done && bBaoShi5Done)) return;
        var glove = mShouTaoTweenScale.transform;
        foreach (var gem in new[] { mBaoShi1, mBaoShi2, mBaoShi3, mBaoShi4, mBaoShi5 })
            gem.transform.SetParent(glove, worldPositionStays: true);
        nTweenPositionTimes = 0;
        mTweenPositionNeedDuration = FirstShake;
        StartTweenPosition();
    }

    public void StartTweenPosition()
    {
        if (nTweenPositionTimes == Shakes)
        {
            StartSequence(WaitGameWin(2, true, false));
            return;
        }
        var shake = mShouTaoTweenPosition;
        shake.from = shake.transform.localPosition;
        shake.to = new System.Numerics.Vector3(Rand.Range(ShakeMin, ShakeMaxExclusive), Rand.Range(ShakeMin, ShakeMaxExclusive), 0);
        shake.ResetToBeginning();
        shake.PlayForward();
        shake.duration = mTweenPositionNeedDuration;
        mTweenPositionNeedDuration *= ShakeShrink;
        nTweenPositionTimes++;
        shake.AddOnFinished(StartTweenPosition, oneShot: true);
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        mShouTaoTweenScale.ResetAndPlay();
        mEffectTweenRotation.gameObject.SetActive(true);
        SoundManager.mInstance?.PlayGameClickSound();
        return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
