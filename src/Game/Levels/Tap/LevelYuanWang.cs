using System.Numerics;
using Engine;

/// <summary>
/// Make a wish: rub the lamp full and the genie grows out of it in a second, with three wishes beside
/// him. Every wish fails softly (already while he grows); the answer is to take the lamp itself, tapped
/// once he is out: it flies away into the player's pocket and the level is won when it gets there.
/// </summary>
public class LevelYuanWang : LevelBase
{
    public const int Waiting = 0, Growing = 1, Out = 2;

    /// <summary>Seconds the genie takes to grow to full size.</summary>
    public const float GrowTime = 1f;

    public Sprite mALaDing = null!;
    public EraseScript mEraseScript = null!;
    public float mALaDingSpawnTimeLong;
    public GameObject mXuYuanRoot = null!;
    public int mState;
    public TweenScale mTweenShenDengScale = null!;
    public TweenPosition mTweenShenDengPosition = null!;

    protected override void Start() => mState = Waiting;

    protected override void Update()
    {
        switch (mState)
        {
            case Waiting when mEraseScript.bHolding && mEraseScript.mCurrentValue >= 1f:
                mALaDingSpawnTimeLong = 0;
                mState = Growing;
                break;
            case Growing:
                mALaDingSpawnTimeLong += Time.deltaTime;
                var t = mALaDingSpawnTimeLong;
                if (t >= GrowTime)
                {
                    mALaDing.transform.localScale = Vector3.One;
                    mState = Out;
                    mXuYuanRoot.SetActive(true);
                }
                else
                {
                    mALaDing.transform.localScale = new Vector3(t, t, t);
                }

                break;
        }
    }

    public void OnShenDengClick()
    {
        if (mState != Out) return;
        mTweenShenDengPosition.enabled = true;
        mTweenShenDengScale.enabled = true;
        mTweenShenDengPosition.AddOnFinished(OnShenDengGone);
    }

    private void OnShenDengGone() => StartSequence(WaitGameWin(1, true, false));

    public void OnXuYuanClick() => StartSequence(WaitGameFail(1, false, false));
}
