using Engine;

/// <summary>
/// What did the thief steal? Not the handbag by him: held and shaken to and fro fast enough, he gives
/// himself away and the necklace falls out of his coat; the necklace is the answer.
/// </summary>
public class LevelDaoBaoZei : LevelBase
{
    /// <summary>Fast reversals of one press the loot needs to fall out: more than this.</summary>
    public const int ShakesBeforeDrop = 3;

    public Sprite mBianLian = null!;
    public PressShakeScript mPressShakeScript = null!;
    public bool bShakeDone;
    public GameObject mBaoWu = null!;

    protected override void Start() => bShakeDone = false;

    protected override void Update()
    {
        if (bShakeDone || !mPressShakeScript.bPressing || mPressShakeScript.nShakeTimes <= ShakesBeforeDrop) return;
        bShakeDone = true;
        mBianLian.gameObject.SetActive(true);
        mBaoWu.SetActive(true);
    }

    public void OnXiangLianClick()
    {
        EventManager.InvokeShowQuan(mBaoWu.transform.position);
        StartSequence(WaitGameWin(2, true, true));
    }

    public void OnBaoClick() => StartSequence(WaitGameFail(1, true, false));
}
