/*
 * Update does nothing until YouYong stores the level and sets the speed; from then on it moves him
 * along local x and swaps stroke pictures each frame. Crossing the bank calls the level's
 * SetQingNianDone and ends the movement. Update does not call SetDone, which puts him in his final
 * place and picture.
 */
using System.Numerics;
using Engine;

/// <summary>
/// A young man of the river level. Once sent into the river he swims to the far bank, a stroke picture
/// every 0.2 s, and tells his level when he gets there.
/// </summary>
public class QingNian : Component
{
    private const float SwimSpeed = 200f;
    private const float StrokeSeconds = 0.2f;
    private const float FarBankX = 236f;
    private static readonly Vector3 OnTheFarBank = new(279, -16, 0);
    private const string StrokeLeft = "Levels/GongZhuChuJia/qingnianyouyong1";
    private const string StrokeRight = "Levels/GongZhuChuJia/qingnianyouyong";
    private const string Arrived = "Levels/GongZhuChuJia/qingnianlei";

    public MoveMentScript mMoveMent = null!;
    public bool bYouYong;
    public float mSpeed;
    public LevelGongZhuChuJia? mParent;

    /// <summary>He has reached the far bank.</summary>
    public bool bGameWin;

    public Sprite mSprite = null!;
    public float mYouYongTimeLong;
    public bool bLeftHand;
    public TweenScale mTweenScale = null!;

    protected override void Start()
    {
        // bYouYong and mSpeed are left alone here, so a YouYong call made before Start still
        // holds.
        bGameWin = false;
        mYouYongTimeLong = 0;
        bLeftHand = false;
    }

    public void YouYong(LevelGongZhuChuJia parent)
    {
        mParent = parent;
        bYouYong = true;
        mSpeed = SwimSpeed;
    }

    protected override void Update()
    {
        if (!bYouYong || bGameWin) return;
        var dt = Time.deltaTime;
        mYouYongTimeLong += dt;
        if (mYouYongTimeLong > StrokeSeconds)
        {
            mSprite.spriteName = bLeftHand ? StrokeLeft : StrokeRight;
            bLeftHand = !bLeftHand;
            mSprite.MakePixelPerfect();
            // Keeps the remainder so the rhythm does not drift: 0.21 s leaves 0.01 s towards the
            // next stroke.
            mYouYongTimeLong -= StrokeSeconds;
        }
        transform.localPosition += new Vector3(mSpeed * dt, 0, 0);
        if (transform.localPosition.X >= FarBankX)
        {
            // Runs before bGameWin is set, so the level still reads false on this swimmer during
            // the call.
            mParent?.SetQingNianDone(this);
            bGameWin = true;
        }
    }

    public void SetDone()
    {
        transform.localPosition = OnTheFarBank;
        mSprite.spriteName = Arrived;
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
        mSprite.MakePixelPerfect();
    }
}
