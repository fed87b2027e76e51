using System.Numerics;
using Engine;

/// <summary>
/// A picnic with a grill but no fire: the skewer set upright on the block of wood is rubbed until the
/// wood catches fire, and the burning block brought to the firewood under the grill lights it. The
/// seasoning bottles turn over to pour when lifted high. Nothing fails.
/// </summary>
public class LevelPicnic : LevelBase
{
    // Levels give distances for a screen this many pixels wide.
    private const float DesignScreenWidth = 1080f;
    // How close (design pixels, on both axes) the held skewer must come to the block to be set on it,
    // and the burning block to the firewood to light it.
    private const float SkewerReach = 200f;
    private const float FireReach = 250f;
    private const float PourHeight = 100f;
    private const float Pouring = -180f;
    // The rub meter starts most of the way, so a short rub lights the wood.
    private const float RubStart = 0.7f;
    private static readonly Vector3 SkewerOnBlock = new(0, 150, 0);
    private const float UpsideDown = -180f;
    public const string Burning = "Levels/Picnic/zhaohuo";
    public const string GrillLit = "Levels/Picnic/kaolu2";

    /// <summary>The firewood under the grill, the burning block's target.</summary>
    public GameObject mChaiHuoDui = null!;

    public GameObject mTiaoLiao1 = null!;
    public GameObject mTiaoLiao2 = null!;

    /// <summary>The block's ember, burning once rubbed.</summary>
    public Sprite mChaiHuoSprite = null!;

    public Sprite mLuZiSprite = null!;
    public MoveMentScript mZhuQian = null!;

    /// <summary>The block of wood.</summary>
    public MoveMentScript mChaiShuomoveMent = null!;

    /// <summary>The rubbing meter on the skewer, off until the skewer is set.</summary>
    public EraseScript mZhuQianEraseScript = null!;

    public bool bChaiHuoFired;

    /// <summary>0 idle, 1 rubbing, 2 block burning, 3 fire lit.</summary>
    public int mState;

    public Sprite mYan = null!;

    protected override void Start() => mState = 0;

    protected override void Update()
    {
        Pour(mTiaoLiao1);
        Pour(mTiaoLiao2);
        switch (mState)
        {
            case 0:
                if (mZhuQian.bHolding && Near(mZhuQian.transform, mChaiShuomoveMent.transform, SkewerReach)) SetSkewer();
                break;
            case 1:
                if (mZhuQianEraseScript.mCurrentValue >= 1f) CatchFire();
                break;
            case 2:
                if (Near(mChaiShuomoveMent.transform, mChaiHuoDui.transform, FireReach)) LightGrill();
                break;
        }
    }

    private static void Pour(GameObject seasoning)
    {
        var t = seasoning.transform;
        t.localEulerZ = t.localPosition.Y > PourHeight ? Pouring : 0f;
    }

    /// <remarks>The reach is given for the design screen width, so it covers the same part of the scene on any window.</remarks>
    private static bool Near(Transform a, Transform b, float designReach)
    {
        var reach = designReach * Screen.width / DesignScreenWidth;
        var d = ScreenPoint.Of2(a) - ScreenPoint.Of2(b);
        return MathF.Abs(d.X) < reach && MathF.Abs(d.Y) < reach;
    }

    private void SetSkewer()
    {
        mZhuQian.enabled = false;
        mZhuQianEraseScript.enabled = true;
        mZhuQianEraseScript.SetType(EraseScript.Type.ZeroToOne);
        mZhuQianEraseScript.mCurrentValue = RubStart;
        var skewer = mZhuQian.transform;
        skewer.SetParent(mChaiShuomoveMent.transform, worldPositionStays: false);
        skewer.localEulerZ = UpsideDown;
        skewer.localPosition = SkewerOnBlock;
        mState = 1;
    }

    private void CatchFire()
    {
        mChaiHuoSprite.spriteName = Burning;
        mChaiHuoSprite.MakePixelPerfect();
        mZhuQian.gameObject.SetActive(false);
        mState = 2;
    }

    private void LightGrill()
    {
        mLuZiSprite.spriteName = GrillLit;
        mChaiHuoSprite.gameObject.SetActive(false);
        mYan.gameObject.SetActive(true);
        mState = 3;
        StartSequence(WaitGameWin(1, true, false));
    }
}
