using System.Numerics;
using Engine;

/// <summary>
/// Which trade has a future? Takeaway delivery, game development, basic science and artificial
/// intelligence are all wrong: the answer is the word for "you" standing in the title line. Tapped, the
/// circle goes round it and the level is won.
/// </summary>
public class LevelWeiLaiHangYe : LevelBase
{
    private const float TitleDown = 30f;
    private const float TitleXChinese = -165f;
    private const float TitleXOther = -205f;

    /// <summary>The answer word.</summary>
    public GameObject mBtn = null!;

    protected override void Awake() =>
        DropOnDestroy(EventManager.SubscribeUpdateTitlePosition(OnUpdateTitlePosition));

    public void OnUpdateTitlePosition(Vector3 pos) =>
        TitleLine.Place(mBtn.transform, pos, TitleDown, TitleXChinese, TitleXOther);

    public void OnNiClick()
    {
        EventManager.InvokeShowQuan(mBtn.transform.position);
        StartSequence(WaitGameWin(2, true, false));
    }

    public void OnWaiMaiClick() => Wrong();
    public void OnYouXiKaiFa() => Wrong();
    public void OnJiChuKeXue() => Wrong();
    public void OnRenGongZhiNeng() => Wrong();

    private void Wrong() => StartSequence(WaitGameFail(1, true, false));
}
