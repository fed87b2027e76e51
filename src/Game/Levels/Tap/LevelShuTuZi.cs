using System.Numerics;
using Engine;

/// <summary>
/// Count the rabbits: one rabbit, its picture in the mirror and a poster of a rabbit. The carrot hops
/// every two seconds to a spot drawn at random and whoever stands there turns to it; it never lands on
/// the poster, the last spot of the list. The pad opens at 10; 1 wins, any other count fails softly.
/// </summary>
public class LevelShuTuZi : LevelBase
{
    public const int Answer = 1;

    /// <summary>Seconds the carrot stays on one spot.</summary>
    public const float HopInterval = 2f;

    public TweenRotation[] mTuZiRotationList = [];
    public Vector3[] mLuoBoPosList = [];
    public GameObject mLuoBo = null!;

    public int mIndex;
    public float mLuoBoTimelong;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeInputCntDone(InputDone));

    protected override void Start()
    {
        mLuoBoTimelong = 0;
        EventManager.InvokeShowNumInput(10);
    }

    protected override void Update()
    {
        mLuoBoTimelong += Time.deltaTime;
        if (mLuoBoTimelong <= HopInterval) return;
        mLuoBoTimelong -= HopInterval;
        Hop();
    }

    private void Hop()
    {
        // The upper bound is left out of the draw, so the last spot is never taken.
        mIndex = Rand.Range(0, mLuoBoPosList.Length - 1);
        if (mIndex < mLuoBoPosList.Length) mLuoBo.transform.localPosition = mLuoBoPosList[mIndex];
        foreach (var turn in mTuZiRotationList)
        {
            turn.ResetToBeginning();
            turn.enabled = false;
        }

        if (mIndex < mTuZiRotationList.Length)
        {
            mTuZiRotationList[mIndex].ResetToBeginning();
            mTuZiRotationList[mIndex].PlayForward();
        }
    }

    public void InputDone(int cnt)
    {
        if (cnt == Answer) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, false, false));
    }
}
