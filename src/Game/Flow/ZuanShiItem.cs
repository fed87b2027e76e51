using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// A floating diamond on the level screen. Two movers, one per axis, bounce it between the edges of the
/// screen; a tap sends it to the top bar, marks the level as the last one that paid a diamond, and the
/// diamond is paid when the flight ends. Structure: the horizontal mover's object holds the vertical
/// mover's object, which holds the diamond itself.
/// </summary>
public class ZuanShiItem : Component
{
    /// <summary>UI units kept clear of the screen edges.</summary>
    public const int EdgeMargin = 90;

    /// <summary>Seconds of one horizontal crossing; the vertical one takes longer on taller screens.</summary>
    public const float CrossSeconds = 15f;

    public const float FlightSeconds = 1f;

    /// <summary>The flight ends this far below the top bar's centre.</summary>
    public const float BelowTopBar = 96f;

    /// <summary>The horizontal mover.</summary>
    public TweenPosition mTweenXPos = null!;
    /// <summary>The vertical mover.</summary>
    public TweenPosition mTweenYPos = null!;
    /// <summary>On the diamond itself: the flight to the top bar.</summary>
    public TweenPosition mZuanshiTweenPos = null!;
    /// <summary>The pulse played at every bounce.</summary>
    public TweenScale mZuanshiTweenScale = null!;
    /// <summary>Played when the diamond is tapped.</summary>
    public TweenScale mZuanshiTweenScale2 = null!;
    public bool bFromLeftToRight;
    public bool bFromTopToBottom;
    /// <summary>The diamond has been taken. Starts false and is never cleared, so a tap in the diamond's first frame counts too.</summary>
    public bool bZuanShiClicked;
    /// <summary>UI units per screen pixel.</summary>
    public float mScale = 1;

    private bool _paid;
    private float _left, _right, _top, _bottom;

    /// <summary>A diamond taken but destroyed before its flight ended (a new level loaded) is still paid.</summary>
    protected override void OnDestroy()
    {
        if (bZuanShiClicked) Pay();
    }

    /// <summary>Starts the drift from a random point of each axis, in a random direction.</summary>
    public void SetData()
    {
        var w = Screen.width;
        var h = Screen.height;
        mScale = 1080f / w;
        _left = -mScale * (w / 2) + EdgeMargin;
        _right = mScale * (w / 2) - EdgeMargin;
        _top = mScale * (h / 2) - EdgeMargin;
        _bottom = -mScale * (h / 2) + EdgeMargin;

        mTweenXPos.duration = CrossSeconds;
        mTweenYPos.duration = (float)h / w * CrossSeconds;

        bFromLeftToRight = Rand.Range(0f, 1f) < 0.5f;
        SetX(bFromLeftToRight);
        mTweenXPos.PlayForward();
        mTweenXPos.tweenFactor = Rand.Range(0f, 1f);
        mTweenXPos.AddOnFinished(OnTweenXFinish, oneShot: true);

        bFromTopToBottom = Rand.Range(0f, 1f) < 0.5f;
        SetY(bFromTopToBottom);
        mTweenYPos.PlayForward();
        mTweenYPos.tweenFactor = Rand.Range(0f, 1f);
        mTweenYPos.AddOnFinished(OnTweenYFinish, oneShot: true);
    }

    public void OnTweenXFinish()
    {
        bFromLeftToRight = !bFromLeftToRight;
        SetX(bFromLeftToRight);
        Bounce(mTweenXPos, OnTweenXFinish);
    }

    public void OnTweenYFinish()
    {
        bFromTopToBottom = !bFromTopToBottom;
        SetY(bFromTopToBottom);
        Bounce(mTweenYPos, OnTweenYFinish);
    }

    /// <summary>The tap: the diamond pays once.</summary>
    public void OnZuanShiClick()
    {
        if (bZuanShiClicked) return;
        bZuanShiClicked = true;
        SoundManager.mInstance?.PlayAnJianSound();
        mTweenXPos.enabled = false;
        mTweenYPos.enabled = false;

        // Fold the two movers' offsets into the diamond's own position, keeping it where it is on screen.
        var diamond = mZuanshiTweenPos.transform;
        var yMover = mTweenYPos.transform;
        diamond.SetParent(mTweenXPos.transform.parent, worldPositionStays: true);
        mTweenXPos.transform.localPosition = Vector3.Zero;
        yMover.localPosition = Vector3.Zero;
        diamond.SetParent(yMover, worldPositionStays: true);

        mZuanshiTweenPos.from = diamond.localPosition;
        mZuanshiTweenPos.to = FlightTarget(yMover);
        mZuanshiTweenPos.duration = FlightSeconds;
        mZuanshiTweenPos.ResetToBeginning();
        mZuanshiTweenPos.PlayForward();
        mZuanshiTweenPos.AddOnFinished(OnTweenPosFinish, oneShot: true);

        var no = GameScene.mCurrentLevelNo.ToString(CultureInfo.InvariantCulture);
        if (GameScene.b51Level) XmlHelper.GetInstance().ChangeNodeAttribute("ZuanshiGet51Level", "zuanshi51getlevel", no);
        else XmlHelper.GetInstance().ChangeNodeAttribute("ZuanShiGetLevel", "zuanshigetlevel", no);

        mZuanshiTweenScale2.duration = FlightSeconds;
        mZuanshiTweenScale2.ResetToBeginning();
        mZuanshiTweenScale2.PlayForward();
    }

    /// <summary>The end of the flight pays the diamond.</summary>
    public void OnTweenPosFinish() => Pay();

    private void Pay()
    {
        if (_paid) return;
        _paid = true;
        var save = XmlHelper.GetInstance();
        save.ChangeNodeAttribute("ZuanShi2", "zuanshi2cnt", SaveCount.Add(save.ZuanShi2Cnt, 1));
    }

    /// <summary>
    /// Just below the top bar, in the diamond's own space. The bar's position is taken on screen, so the
    /// flight ends under it wherever the level screen places the bar and the diamonds.
    /// </summary>
    private static Vector3 FlightTarget(Transform diamondParent)
    {
        var screen = GameScene.mInstance ?? throw new InvalidOperationException("no level screen (GameScene) has come alive; the diamond has no top bar to fly to");
        var bar = screen.mTopUIRoot.transform.position;
        var local = diamondParent.InverseTransformPoint(new Vector2(bar.X, bar.Y - BelowTopBar));
        return new Vector3(local, 0);
    }

    private void SetX(bool leftToRight)
    {
        mTweenXPos.from = new Vector3(leftToRight ? _left : _right, 0, 0);
        mTweenXPos.to = new Vector3(leftToRight ? _right : _left, 0, 0);
    }

    private void SetY(bool topToBottom)
    {
        mTweenYPos.from = new Vector3(0, topToBottom ? _top : _bottom, 0);
        mTweenYPos.to = new Vector3(0, topToBottom ? _bottom : _top, 0);
    }

    private void Bounce(TweenPosition mover, Action finished)
    {
        mover.ResetToBeginning();
        mover.PlayForward();
        mZuanshiTweenScale.ResetToBeginning();
        mZuanshiTweenScale.PlayForward();
        mover.AddOnFinished(finished, oneShot: true);
    }
}
