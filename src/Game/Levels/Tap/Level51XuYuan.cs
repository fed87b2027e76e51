using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Make a wish: five stars, rubbed one by one until each lights up (its tail brightening as it is
/// rubbed). With all five lit the stars fly off, meteors stream down every half second, and four seconds
/// later the wish comes true (the player's picture changes) for the win. Nothing fails.
/// </summary>
public class Level51XuYuan : LevelBase
{
    public const float StartValue = 0.6f;
    public const float MeteorSplit = 0.5f;
    public const float FlightTime = 10f;
    public const float StarFlightTime = 12f;
    public const float WishDelay = 4f;
    public const string WishArt = "Levels/51XuYuan/51xuyuanhuosheng";

    /// <summary>Where a star or a meteor flies from its start: down and to the left, off the screen.</summary>
    public static readonly Vector3 Flight = new(-2000, -1236, 0);

    public EraseScript[] mEraseList = [];
    public Sprite[] mXingWeiList = [];
    public TweenPosition[] mXTweenPosition = [];
    public TweenPosition[] mYTweenPosition = [];
    public TweenPosition[] mXingList = [];
    public GameObject mLiuXing1 = null!;
    public GameObject mLiuXing2 = null!;
    public GameObject mLiuXing3 = null!;
    public Sprite mPlayerSprite = null!;

    public bool bXing1Done, bXing2Done, bXing3Done, bXing4Done, bXing5Done;
    public bool bStartFly;
    public float mCreateSplit;

    /// <summary>The meteors in flight; each is removed when its flight ends.</summary>
    public readonly List<GameObject> mLiuXingList = new();

    protected override void Start()
    {
        bXing1Done = bXing2Done = bXing3Done = bXing4Done = bXing5Done = false;
        bStartFly = false;
        foreach (var erase in mEraseList) erase.mCurrentValue = StartValue;
    }

    private ref bool Lit(int i)
    {
        switch (i)
        {
            case 0: return ref bXing1Done;
            case 1: return ref bXing2Done;
            case 2: return ref bXing3Done;
            case 3: return ref bXing4Done;
            default: return ref bXing5Done;
        }
    }

    /// <summary>The tail's alpha for a rub value: none at the start value, full when lit.</summary>
    public static float TailAlpha(float value) => (value - StartValue) / (1 - StartValue);

    protected override void Update()
    {
        if (bStartFly)
        {
            mCreateSplit += Time.deltaTime;
            if (mCreateSplit > MeteorSplit)
            {
                mCreateSplit -= MeteorSplit;
                CreateLiuXing();
            }
        }

        for (var i = 0; i < mEraseList.Length; i++)
        {
            var erase = mEraseList[i];
            if (!erase.bHolding) continue;
            mXingWeiList[i].color = new Color(1, 1, 1, Math.Clamp(TailAlpha(erase.mCurrentValue), 0, 1));
            ref var lit = ref Lit(i);
            if (erase.mCurrentValue < 1 || lit) continue;
            SoundManager.mInstance?.PlayGameClickSound();
            lit = true;
            mXTweenPosition[i].ResetAndPlay();
            mYTweenPosition[i].ResetAndPlay();
            CheckAllStars();
        }
    }

    private void CheckAllStars()
    {
        if (!(bXing1Done && bXing2Done && bXing3Done && bXing4Done && bXing5Done)) return;
        bStartFly = true;
        for (var i = 0; i < mXingList.Length; i++)
        {
            mXTweenPosition[i].enabled = false;
            mYTweenPosition[i].enabled = false;
            var star = mXingList[i];
            star.from = star.transform.localPosition;
            star.to = star.from + Flight;
            star.duration = StarFlightTime;
            star.ResetAndPlay();
        }
        StartSequence(WaitGameWin(2, true, false));
    }

    private void CreateLiuXing()
    {
        var template = Rand.Range(0, 3) switch
        {
            0 => mLiuXing1,
            1 => mLiuXing2,
            _ => mLiuXing3,
        };
        var go = GameObject.Instantiate(template, transform);
        go.SetActive(true);
        go.transform.localScale = new Vector3(Rand.Range(0.7f, 1f));
        go.transform.localPosition = Vector3.Zero;
        var start = Rand.Range(0, 2) == 0
            ? new Vector3(Rand.Range(-245f, 522f), 523, 0)
            : new Vector3(522, Rand.Range(151f, 523f), 0);
        var tween = go.GetComponent<TweenPosition>()!;
        tween.from = start;
        tween.to = start + Flight;
        tween.duration = FlightTime;
        mLiuXingList.Add(go);
        tween.ResetAndPlay(() =>
        {
            // Made every half second for as long as the level lives: a meteor that has left the screen goes.
            mLiuXingList.Remove(go);
            GameObject.Destroy(go);
        });
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        yield return new WaitForSeconds(WishDelay);
        mPlayerSprite.spriteName = WishArt;
        mPlayerSprite.MakePixelPerfect();
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
