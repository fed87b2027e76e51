using System.Numerics;
using Engine;

/// <summary>
/// All roads lead to Rome: swiping the globe more than 100 pixels turns it to its other face, where
/// Rome waits; the other cities on either face are soft fails.
/// </summary>
public class LevelJiaoTongFada : LevelBase
{
    private const float TurnOverDistance = 100f;

    public DragVectorScript mDragVectorScript = null!;

    public const string FrontArt = "Levels/JiaoTongFada/diqiuyi1";
    public const string BackArt = "Levels/JiaoTongFada/diqiuyi2";

    /// <summary>The globe: its front or its back while swiped.</summary>
    public Sprite mDiQiuYi = null!;

    public GameObject mZhengMian = null!;
    public GameObject mBeiMian = null!;
    public GameObject mLuoMaBtn = null!;

    // The wrong cities; the template binds their buttons, the code does not read them.
    public GameObject? mXiNiBtn, mBaLiBtn, mDuoLunDuoBtn, mNiuYueBtn, mLunDunBtn, mYiSiTanBuErBtn, mKaiLuoBtn;

    public bool bZhengMian;
    public bool bStartDrag;
    public bool bStartZhengMian;

    protected override void Awake()
    {
        bStartDrag = false;
        SetZhengMian(true);
        DropOnDestroy(EventManager.SubscribeAdddragVectorPress(OnAddDragVectorPress));
        DropOnDestroy(EventManager.SubscribeRemovedragVectorPress(OnRemoveDragVectorPress));
    }

    public void SetZhengMian(bool face)
    {
        if (face != bZhengMian) SoundManager.mInstance?.PlayGameClickSound();
        bZhengMian = face;
        mZhengMian.SetActive(face);
        mBeiMian.SetActive(!face);
    }

    public void OnAddDragVectorPress(DragVectorScript script)
    {
        if (script != mDragVectorScript) return;
        bStartDrag = true;
        bStartZhengMian = bZhengMian;
    }

    public void OnRemoveDragVectorPress(DragVectorScript script)
    {
        if (script == mDragVectorScript) bStartDrag = false;
    }

    protected override void Update()
    {
        if (!bStartDrag || mDragVectorScript.mPress is not { } press) return;
        var moved = Vector2.Distance(press.mCurrentPos, press.mStartPos);
        var face = moved > TurnOverDistance ? !bStartZhengMian : bStartZhengMian;
        mDiQiuYi.spriteName = face ? FrontArt : BackArt;
        SetZhengMian(face);
    }

    public void OnLuoMaClick()
    {
        if (bZhengMian) return;
        EventManager.InvokeShowQuan(mLuoMaBtn.transform.position);
        StartSequence(WaitGameWin(2, true, false));
    }

    public void OnErrorZhengMianClick()
    {
        if (bZhengMian) StartSequence(WaitGameFail(1, true, false));
    }

    public void OnErrorBeiMianClick()
    {
        if (!bZhengMian) StartSequence(WaitGameFail(1, true, false));
    }
}
