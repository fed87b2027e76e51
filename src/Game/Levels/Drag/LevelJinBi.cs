using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Ten coins in a row, grouped 1, 2, 3, 4; move one coin so that the groups read 4, 3, 2, 1. Only the
/// last coin of the group of four (coin 8), laid into the gap after the single coin, does it: then the
/// groups light up in turn. Coin 8 put anywhere else, or with another coin away from its place, is a
/// real loss; any other coin moved slides back with a soft fail.
/// </summary>
public class LevelJinBi : LevelBase
{
    private const int MovingCoin = 8;
    private static readonly Vector3 Gap = new(-350, 0, 0);
    private const float GapTolerance = 40f;
    // A coin counts as home when it sits where it belongs up to float error.
    private const float HomeTolerance = 1e-3f;
    private static readonly float[] HomeX = [-420, -280, -210, -70, 0, 70, 210, 280, float.NaN, 420];
    private const float GroupInterval = 0.5f;

    /// <summary>The coins, entries 0 to 9; entry 8 is the one to move.</summary>
    public MoveMentScript[] mJinBiList = [];

    /// <summary>Lays coin 8 exactly into the gap on a win.</summary>
    public TweenPosition mTweenPosition = null!;

    /// <summary>The groups of four, three, two and one, lit one after another at the win.</summary>
    public TweenScale[] mTween4List = [];
    public TweenScale[] mTween3List = [];
    public TweenScale[] mTween2List = [];
    public TweenScale[] mTween1List = [];

    /// <summary>The result of the last check of the row; while set, no other coin is judged.</summary>
    public bool bGameWillWin;

    protected override void Awake()
    {
        bGameWillWin = false;
        EventManager.movementEnd += OnMovementEnd;
    }

    protected override void OnDestroy() => EventManager.movementEnd -= OnMovementEnd;

    /// <remarks>
    /// One release starts one outcome at most: coin 8 is settled by the check of the row alone (a win,
    /// or a reload with coin 8 left where it was let go), never also by the snap-back of the others.
    /// </remarks>
    public void OnMovementEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mJinBiList[MovingCoin]))
        {
            CheckPosition();
            return;
        }
        if (bGameWillWin || Array.IndexOf(mJinBiList, script) < 0) return;
        script.mHoldWidget!.transform.localPosition = script.mStartLocalPosition;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void CheckPosition()
    {
        bGameWillWin = true;
        for (var i = 0; i < mJinBiList.Length; i++)
        {
            var at = mJinBiList[i].transform.localPosition;
            var inPlace = i == MovingCoin
                ? Vector3.Distance(at, Gap) <= GapTolerance
                : Vector3.Distance(at, new Vector3(HomeX[i], 0, 0)) <= HomeTolerance;
            if (!inPlace) bGameWillWin = false;
        }
        if (!bGameWillWin)
        {
            StartSequence(WaitGameFail(1, false, true));
            return;
        }
        SoundManager.mInstance?.PlayGameClickSound();
        mTweenPosition.PlayFromHere(Gap, OnTweenFinish);
    }

    public void OnTweenFinish() => StartSequence(WaitGameWin(1, true, false));

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        Light(mTween4List);
        yield return new WaitForSeconds(GroupInterval);
        Light(mTween3List);
        yield return new WaitForSeconds(GroupInterval);
        Light(mTween2List);
        yield return new WaitForSeconds(GroupInterval);
        Light(mTween1List);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }

    private static void Light(TweenScale[] group)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        foreach (var t in group)
        {
            t.ResetToBeginning();
            t.PlayForward();
        }
    }
}
