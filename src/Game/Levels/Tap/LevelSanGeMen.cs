using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// Three doors and a bomb against an 11-second countdown. A tap opens a closed door; a monster waits
/// behind door 1. The bomb thrown into the open door 1 blows the monster up and turns the door into the
/// way out, which a tap then takes. Tapping an open door otherwise fails softly; when the countdown runs
/// out the bomb goes off where it lies and the level reloads.
/// </summary>
public class LevelSanGeMen : LevelBase
{
    public const float StartTime = 11f;
    public const float WobbleEvery = 5f;
    public const string OpenArt1 = "Levels/SanGeMen/men1";
    public const string OpenArt2 = "Levels/SanGeMen/men2";
    public const string OpenArt3 = "Levels/SanGeMen/men3";
    public const string BlownArt = "Levels/SanGeMen/baozhamen";
    public const string WayOutArt = "Levels/SanGeMen/tongguanmen";

    // The blast shows a little above the bomb's centre, where the fuse burns.
    private static readonly Vector3 BlastAboveBomb = new(0, 60, 0);

    public Sprite men1 = null!;
    public Sprite men2 = null!;
    public Sprite men3 = null!;
    public ClickListener mMen1 = null!;
    public ClickListener mMen2 = null!;
    public ClickListener mMen3 = null!;
    public Label mDaoJiShi = null!;
    public MoveMentScript mZhaDan = null!;
    public TweenScale mBaoZhaTween = null!;
    public TweenScale mZhaDanTweenScale = null!;
    public TweenRotation mZhaDanTweenRotation = null!;
    public TweenPosition mZhaDanTweenPosition = null!;
    public TweenRotation mZhaDanTweenRotation2 = null!;

    public float mRemainTime;
    public bool bMen1Kai;
    public bool bMen2Kai;
    public bool bMen3Kai;
    public float mTweenAutoRotationTimeLong;
    public bool bYaoGuaiSi;
    public bool bGameWillWin;

    /// <summary>The countdown ran out: the loss stands, so the way out must never open after it.</summary>
    public bool bTimeUp;

    protected override void Awake()
    {
        DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));
        DropOnDestroy(mMen1.SubscribeClick(_ => OnMen1Click()));
        DropOnDestroy(mMen2.SubscribeClick(_ => OnMen2Click()));
        DropOnDestroy(mMen3.SubscribeClick(_ => OnMen3Click()));
    }

    protected override void Start() => mRemainTime = StartTime;

    protected override void Update()
    {
        if (bYaoGuaiSi) return;
        var dt = Time.deltaTime;
        if (mRemainTime > 0)
        {
            mRemainTime -= dt;
            mDaoJiShi.text = ((int)Math.Max(0, mRemainTime)).ToString(CultureInfo.InvariantCulture);
            if (mRemainTime <= 0) TimeUp();
        }
        mTweenAutoRotationTimeLong += dt;
        if (mTweenAutoRotationTimeLong > WobbleEvery)
        {
            mTweenAutoRotationTimeLong -= WobbleEvery;
            mZhaDanTweenRotation2.ResetAndPlay();
        }
    }

    private void TimeUp()
    {
        bTimeUp = true;
        Blast(mZhaDan.transform.localPosition + BlastAboveBomb);
        StartSequence(WaitGameFail(1, false, true));
    }

    private void Blast(Vector3 where)
    {
        mBaoZhaTween.transform.localPosition = where;
        mBaoZhaTween.gameObject.SetActive(true);
        mBaoZhaTween.enabled = true;
        mBaoZhaTween.ResetAndPlay();
        SoundManager.mInstance?.PlayBaoZhaSound();
    }

    public void OnMen1Click()
    {
        if (bYaoGuaiSi)
        {
            StartSequence(WaitGameWin(1, true, true));
            return;
        }
        if (!bMen1Kai)
        {
            Open(men1, OpenArt1);
            bMen1Kai = true;
            return;
        }
        if (bGameWillWin) return;
        StartSequence(WaitGameFail(1, true, false));
    }

    public void OnMen2Click() => OtherDoor(men2, OpenArt2, ref bMen2Kai);

    public void OnMen3Click() => OtherDoor(men3, OpenArt3, ref bMen3Kai);

    private void OtherDoor(Sprite door, string art, ref bool open)
    {
        if (open)
        {
            StartSequence(WaitGameFail(1, true, false));
            return;
        }
        Open(door, art);
        open = true;
    }

    private static void Open(Sprite door, string art)
    {
        SoundManager.mInstance?.PlayGameClickSound();
        door.spriteName = art;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        if (!ReferenceEquals(script, mZhaDan)) return;
        if (!bMen1Kai || bGameWillWin || !MathVexa.CheckWidgetWidget(mZhaDan.mHoldWidget!, men1)) return;
        StartSequence(Throw());
    }

    private IEnumerator Throw()
    {
        bGameWillWin = true;
        foreach (var tween in new Tweener[] { mZhaDanTweenScale, mZhaDanTweenRotation })
        {
            tween.enabled = true;
            tween.ResetAndPlay();
        }
        mZhaDanTweenPosition.enabled = true;
        mZhaDanTweenPosition.from = mZhaDanTweenPosition.transform.localPosition;
        mZhaDanTweenPosition.to = men1.transform.localPosition;
        mZhaDanTweenPosition.ResetAndPlay();
        yield return new WaitForSeconds(1f);
        men1.spriteName = BlownArt;
        Blast(men1.transform.localPosition);
        yield return new WaitForSeconds(1f);
        // A throw begun too late still blows up, but the countdown has already lost the level.
        if (bTimeUp) yield break;
        men1.spriteName = WayOutArt;
        bYaoGuaiSi = true;
    }
}
