using System.Numerics;
using Engine;

/// <summary>
/// A lipstick for the girlfriend: the shop view slides sideways; each lipstick dragged onto the back of
/// the hand leaves its colour there; the colours are too alike to choose, and asking the shop
/// assistant wins.
/// </summary>
public class LevelForKouHong : LevelBase
{
    private static readonly Vector3 OnHandTilt = new(0, 0, -145);
    private static readonly Vector3 BgAside = new(-180, 0, 0);

    public ScreenMoveMentScript mScreenMoveMent = null!;

    /// <summary>The five lipsticks.</summary>
    public Widget[] mKouHong = [];

    /// <summary>The hand the colours are tried on.</summary>
    public Widget mHand = null!;

    /// <summary>The colour swatches on the hand.</summary>
    public Sprite[] mYanSe = [];

    /// <summary>The swatch of each lipstick.</summary>
    public List<int> mCompareList = new();

    /// <summary>Only its length counts: the number of lipsticks tested.</summary>
    public List<bool> mHandShowList = new();

    public TweenPosition mShouHuoYuanTween = null!;
    public TweenPosition mBgTween = null!;
    public Label mText = null!;

    protected override void Start()
    {
        mHandShowList = [false, false, false, false, false];
        mCompareList = [0, 1, 2, 4, 3];
        mScreenMoveMent.SetLimit(400, 0);
        mScreenMoveMent.SetMinMoveDis(100);
    }

    protected override void Update()
    {
        var hand = mHand.transform.localPosition;
        var halfW = mHand.width / 2;
        var halfH = mHand.height / 2;
        for (var i = 0; i < mHandShowList.Count; i++)
        {
            var stick = mKouHong[i].transform;
            var p = stick.localPosition;
            var onHand = p.X >= hand.X - halfW && p.X <= hand.X + halfW && p.Y >= hand.Y - halfH && p.Y <= hand.Y + halfH;
            if (onHand)
            {
                mYanSe[mCompareList[i]].gameObject.SetActive(true);
                stick.localEulerZ = OnHandTilt.Z;
            }
            else
            {
                stick.localEulerZ = 0;
            }
        }
    }

    public void OnClickShouHuoYuan()
    {
        EventManager.InvokeClearMultiTouch();
        mShouHuoYuanTween.enabled = true;
        mShouHuoYuanTween.ResetToBeginning();
        mShouHuoYuanTween.PlayForward();
        mBgTween.enabled = true;
        mBgTween.from = mBgTween.transform.localPosition;
        mBgTween.to = BgAside;
        mBgTween.ResetToBeginning();
        mBgTween.PlayForward();
        mText.gameObject.SetActive(true);
        StartSequence(WaitGameWin(2, true, true));
    }
}
