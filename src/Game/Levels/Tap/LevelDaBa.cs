using System.Numerics;
using Engine;

/// <summary>
/// Target shooting: the shooter fires every 3 s, but his gun shakes. The shot hits only when, at the
/// moment it is fired, a finger has held the gun steady for the whole press time; it is decided then, so
/// lifting the finger while the bullet flies still hits. A miss is a soft fail and the shots go on.
/// </summary>
public class LevelDaBa : LevelBase
{
    public const float ShotEvery = 3f;
    public static readonly Vector3 Muzzle = new(137, -58, 0);
    public static readonly Vector3 BullsEye = new(-410, -58, 0);
    public const float MissHigh = 122f, MissLow = -122f;

    public TweenPosition mZiZanTween = null!;
    public TweenPosition mPlayerTween = null!;
    public float mMiaoZhunTimeLong;
    public PressScript mPressScript = null!;
    public Sprite mDongSprite = null!;
    public bool bGameWillWin;
    public TweenRotation mTweenRotation = null!;
    public GameObject mZiDan = null!;

    protected override void Start()
    {
        bGameWillWin = false;
        mMiaoZhunTimeLong = 0;
    }

    protected override void Update()
    {
        if (bGameWillWin) return;
        mMiaoZhunTimeLong += Time.deltaTime;
        if (mMiaoZhunTimeLong <= ShotEvery) return;
        mMiaoZhunTimeLong -= ShotEvery;
        FaShe();
    }

    private void FaShe()
    {
        var steady = mPressScript.bPressDone;
        mZiZanTween.enabled = true;
        mZiZanTween.from = Muzzle;
        if (steady)
        {
            mZiZanTween.to = BullsEye;
            bGameWillWin = true;
        }
        else
        {
            mZiZanTween.to = new Vector3(BullsEye.X, Rand.Range(0f, 1f) < 0.5f ? MissHigh : MissLow, 0);
        }
        mZiZanTween.ResetAndPlay(OnZiDanFinish);
        mPlayerTween.enabled = true;
        mPlayerTween.ResetAndPlay();
    }

    public void OnZiDanFinish()
    {
        if (bGameWillWin)
        {
            mTweenRotation.ResetAndPlay();
            mDongSprite.gameObject.SetActive(true);
            mZiDan.SetActive(false);
            StartSequence(WaitGameWin(1, true, false));
            return;
        }
        mZiZanTween.ResetToBeginning();
        StartSequence(WaitGameFail(1, false, false));
    }
}
