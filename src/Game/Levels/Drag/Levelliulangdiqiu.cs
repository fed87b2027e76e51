using System.Numerics;
using Engine;

/// <summary>
/// Two rockets and a space capsule to fix onto the earth. Each one dropped on the earth is fixed at its
/// own place there; with all three on, the earth flies off. A piece dropped anywhere else just goes back.
/// </summary>
public class Levelliulangdiqiu : LevelBase
{
    private static readonly Vector3 HuoJian1Place = new(-67, 128, 0);
    private static readonly Vector3 HuoJian2Place = new(96, -125, 0);
    private static readonly Vector3 TaiKongCangPlace = new(-94, -60, 0);

    public MoveMentScript mHuoJian1 = null!;
    public MoveMentScript mHuoJian2 = null!;
    public MoveMentScript mTaiKongCang = null!;

    /// <summary>The earth's departure.</summary>
    public TweenPosition mDiQiuTween = null!;

    /// <summary>The earth: the target, and the parent of every piece fixed to it.</summary>
    public Widget mDiqiuWidget = null!;

    public bool bHuoJian1Done;
    public bool bHuoJian2Done;
    public bool bTaiKongCangDone;

    protected override void Awake() => DropOnDestroy(EventManager.SubscribeMovementEnd(OnMoveEnd));

    public void OnMoveEnd(MoveMentScript script)
    {
        if (ReferenceEquals(script, mHuoJian1)) Fix(script, HuoJian1Place, ref bHuoJian1Done);
        else if (ReferenceEquals(script, mHuoJian2)) Fix(script, HuoJian2Place, ref bHuoJian2Done);
        else if (ReferenceEquals(script, mTaiKongCang)) Fix(script, TaiKongCangPlace, ref bTaiKongCangDone);
        else script.transform.localPosition = script.mStartLocalPosition;
    }

    private void Fix(MoveMentScript piece, Vector3 place, ref bool done)
    {
        if (!MathVexa.CheckWidgetWidget(piece.mHoldWidget!, mDiqiuWidget))
        {
            piece.transform.localPosition = piece.mStartLocalPosition;
            return;
        }
        done = true;
        SoundManager.mInstance?.PlayGameClickSound();
        piece.enabled = false;
        piece.transform.SetParent(mDiqiuWidget.transform);
        piece.transform.localPosition = place;
        CheckGameWin();
    }

    public void CheckGameWin()
    {
        if (!(bHuoJian1Done && bHuoJian2Done && bTaiKongCangDone)) return;
        mDiQiuTween.ResetAndPlay();
        StartSequence(WaitGameWin(2, true, false));
    }
}
