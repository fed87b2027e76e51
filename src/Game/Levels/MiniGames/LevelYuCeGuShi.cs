using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Predict the stock: a live price chart scrolls left, one segment every 0.2 s, and the price wobbles
/// about zero. Each press pushes the price for about a second, but against the button: "rise" makes it
/// fall and "fall" makes it rise. Reach +250 or -250 to win. A press not followed by another within a
/// second, short of a bound, is a soft fail. Rises are red and falls green with Chinese texts, the other
/// way round otherwise, as the markets of each convention show them.
/// </summary>
public class LevelYuCeGuShi : LevelBase
{
    public const float Bound = 250f;

    /// <summary>How far the chart scrolls per tick, chart units.</summary>
    public const float Step = 10f;

    /// <summary>How long one press pushes the price, seconds.</summary>
    public const float PushTime = 1f;

    public static readonly Color RedColor = Hex("#FF5252");
    public static readonly Color GreenColor = Hex("#3CC569");

    public float mCurrentValue;
    public float mUpdateSplit = 0.2f;
    public float mTimeLong;
    public List<Vector3> mPointList = new();
    public List<Sprite> mSpriteList = new();

    /// <summary>The segment template, instantiated once per tick.</summary>
    public Sprite mLineItem = null!;

    /// <summary>The chart area: the segments' parent, new points enter at its x 0.</summary>
    public Transform mBg = null!;

    public Color mItemColor = Color.White;
    public bool bNeedZhang, bNeedDie;
    public float mNeedMoveTimeLong;
    public Sprite mUpArrow = null!;
    public Sprite mDownArrow = null!;

    private static Color RiseColor => LanguageText.Chinese ? RedColor : GreenColor;
    private static Color FallColor => LanguageText.Chinese ? GreenColor : RedColor;

    protected override void Start()
    {
        mUpArrow.color = RiseColor;
        mDownArrow.color = FallColor;
        mCurrentValue = 0;
        mPointList = new List<Vector3>();
        mSpriteList = new List<Sprite>();
        mItemColor = Color.White;
    }

    protected override void Update() => UpdatePoints();

    public void UpdatePoints()
    {
        mTimeLong += Time.deltaTime;
        if (mTimeLong <= mUpdateSplit) return;
        mTimeLong -= mUpdateSplit;

        for (var i = 0; i < mPointList.Count; i++) mPointList[i] -= new Vector3(Step, 0, 0);
        foreach (var segment in mSpriteList) segment.transform.localPosition -= new Vector3(Step, 0, 0);
        if (mPointList.Count > 0 && mPointList[0].X < -Bound) mPointList.RemoveAt(0);
        if (mSpriteList.Count > 0 && mSpriteList[0].transform.localPosition.X < -Bound)
        {
            GameObject.Destroy(mSpriteList[0].gameObject);
            mSpriteList.RemoveAt(0);
        }

        var point = new Vector3(0, mCurrentValue, 0);
        var line = GameObject.Instantiate(mLineItem.gameObject, mBg).GetComponent<Sprite>()!;
        line.transform.localScale = Vector3.One;
        line.gameObject.SetActive(true);
        line.transform.localPosition = point;
        if (mPointList.Count > 0) MathVexa.DrawLine(line, point, mPointList[^1]);
        if (bNeedDie) mItemColor = FallColor;
        else if (bNeedZhang) mItemColor = RiseColor;
        line.color = mItemColor;
        mSpriteList.Add(line);
        mPointList.Add(point);

        StepPrice();
    }

    private void StepPrice()
    {
        var r = Rand.Range(20, 60);
        var s = mUpdateSplit;
        mNeedMoveTimeLong -= s;
        if (bNeedDie)
        {
            mCurrentValue -= s * r;
            if (mNeedMoveTimeLong < 0) bNeedDie = false;
            if (mCurrentValue <= -Bound) Win(reachedTop: false);
        }
        else if (bNeedZhang)
        {
            mCurrentValue += s * r;
            if (mNeedMoveTimeLong < 0) bNeedZhang = false;
            if (mCurrentValue >= Bound) Win(reachedTop: true);
        }
        else if (mCurrentValue > 0)
        {
            mCurrentValue -= s * r;
            mItemColor = FallColor;
        }
        else if (mCurrentValue < 0)
        {
            mCurrentValue += s * r;
            mItemColor = RiseColor;
        }
    }

    /// <summary>The win, and the price turns back from the bound for what is left of the push.</summary>
    private void Win(bool reachedTop)
    {
        StartSequence(WaitGameWin(1, true, false));
        StopSequence(nameof(OnWaitGameFail));
        bNeedDie = reachedTop;
        bNeedZhang = !reachedTop;
    }

    public void OnButtonZhang() => Push(falling: true);

    public void OnButtonDie() => Push(falling: false);

    /// <summary>A press pushes against its button; its own flag is set and the other is left as it is.</summary>
    private void Push(bool falling)
    {
        if (bGameWin) return;
        SoundManager.mInstance?.PlayAnJianSound();
        if (falling) bNeedDie = true;
        else bNeedZhang = true;
        mNeedMoveTimeLong = PushTime;
        StopSequence(nameof(OnWaitGameFail));
        StartSequence(OnWaitGameFail(), nameof(OnWaitGameFail));
    }

    /// <summary>One second after the last press, short of a bound: a soft fail at the default place.</summary>
    public IEnumerator OnWaitGameFail()
    {
        yield return new WaitForSeconds(PushTime);
        yield return WaitGameFail(0, false, false);
    }

    private static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : Color.White;
}
