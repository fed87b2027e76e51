using Engine;

/// <summary>
/// The hotpot is ready but the girlfriend will not start: the phone eats first. The dishes can all go
/// into the pot, but what ends the level is her phone, taken out of her bag and put on the stand in
/// front of the pot for the photo, with or without the dishes in.
/// </summary>
public class LevelHuoGuoPaiZhao : LevelBase
{
    public const string FullPot = "Levels/HuoGuoPaiZhao/huoguo3x";

    public MoveMentScript mCai1MoveMent = null!;
    public MoveMentScript mCai2MoveMent = null!;
    public MoveMentScript mCai3MoveMent = null!;
    public MoveMentScript mCai4MoveMent = null!;

    /// <summary>Where the phone must go.</summary>
    public Widget mShouJiPutWidget = null!;

    /// <summary>Set when the bag is opened; nothing reads it.</summary>
    public bool bShouJiXianShi;

    public GameObject mBao2 = null!;
    public GameObject mNvYou2 = null!;

    /// <summary>The hotpot, the dishes' target.</summary>
    public Sprite mHuoGuoSprite = null!;

    public GameObject mNvYou1 = null!;
    public GameObject mBao1 = null!;
    public MoveMentScript mShouJiMoveMent = null!;

    /// <summary>The dishes' pictures, hidden as they go in (entry k - 1 for dish k).</summary>
    public GameObject[] mCaiList = [];

    public bool bCai1Done;
    public bool bCai2Done;
    public bool bCai3Done;
    public bool bCai4Done;

    protected override void Awake() => EventManager.movementEnd += OnMoveEnd;

    protected override void Start() => bShouJiXianShi = false;

    protected override void OnDestroy() => EventManager.movementEnd -= OnMoveEnd;

    public void OnMoveEnd(MoveMentScript script)
    {
        var k = Array.IndexOf([mCai1MoveMent, mCai2MoveMent, mCai3MoveMent, mCai4MoveMent], script);
        if (k >= 0)
        {
            if (!MathVexa.CheckWidgetWidget(script.mHoldWidget!, mHuoGuoSprite)) return;
            script.enabled = false;
            script.transform.localPosition = script.mStartLocalPosition;
            mCaiList[k].SetActive(false);
            switch (k)
            {
                case 0: bCai1Done = true; break;
                case 1: bCai2Done = true; break;
                case 2: bCai3Done = true; break;
                default: bCai4Done = true; break;
            }
            CheckCaiDone();
            return;
        }
        if (ReferenceEquals(script, mShouJiMoveMent) && MathVexa.CheckWidgetWidget(mShouJiMoveMent.mHoldWidget!, mShouJiPutWidget))
        {
            mNvYou2.SetActive(true);
            mNvYou1.SetActive(false);
            mBao2.SetActive(false);
            mShouJiMoveMent.gameObject.SetActive(false);
            StartSequence(WaitGameWin(2, true, false));
        }
    }

    public void CheckCaiDone()
    {
        if (bCai1Done && bCai2Done && bCai3Done && bCai4Done) mHuoGuoSprite.spriteName = FullPot;
    }

    public void OnBaoClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        bShouJiXianShi = true;
        mBao2.SetActive(true);
        mBao1.SetActive(false);
    }
}
