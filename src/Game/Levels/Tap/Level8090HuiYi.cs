using System.Collections;
using Engine;

/// <summary>
/// Memories of the eighties and nineties: every toy and sweet of that childhood must be marked (items 1,
/// 2, 3, 4 and 6; the phone, item 5, is of today and takes no taps). OK judges the set: all five win after
/// their names pop up one by one; any other set reloads the level.
/// </summary>
public class Level8090HuiYi : LevelBase
{
    /// <summary>Seconds between two names of the win staging, and from the last name to the base win.</summary>
    public const float NameStep = 0.5f;
    public const float AfterNames = 2f;

    public Sprite mSelect1 = null!, mSelect2 = null!, mSelect3 = null!, mSelect4 = null!, mSelect6 = null!;

    public bool bItem1Clicked, bItem2Clicked, bItem3Clicked, bItem4Clicked, bItem6Clicked;

    public TweenScale mXiaoBaWangLabel = null!, mMaiLiSuLabel = null!, mLiuLiuQiuLabel = null!,
        mTiaoTiaoWaLabel = null!, mPaoPaoJiaoLabel = null!;

    protected override void Start()
    {
        bItem1Clicked = bItem2Clicked = bItem3Clicked = bItem4Clicked = bItem6Clicked = false;
        foreach (var mark in new[] { mSelect1, mSelect2, mSelect3, mSelect4, mSelect6 }) mark.gameObject.SetActive(false);
    }

    public void Click1() => SelectMark.Toggle(ref bItem1Clicked, mSelect1);
    public void Click2() => SelectMark.Toggle(ref bItem2Clicked, mSelect2);
    public void Click3() => SelectMark.Toggle(ref bItem3Clicked, mSelect3);
    public void Click4() => SelectMark.Toggle(ref bItem4Clicked, mSelect4);
    public void Click6() => SelectMark.Toggle(ref bItem6Clicked, mSelect6);

    public void OnOkClick()
    {
        var all = bItem1Clicked && bItem2Clicked && bItem3Clicked && bItem4Clicked && bItem6Clicked;
        StartSequence(all ? WaitGameWin(1, true, false) : WaitGameFail(1, false, true));
    }

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        var names = new[] { mXiaoBaWangLabel, mMaiLiSuLabel, mLiuLiuQiuLabel, mTiaoTiaoWaLabel, mPaoPaoJiaoLabel };
        for (var i = 0; i < names.Length; i++)
        {
            if (i > 0) yield return new WaitForSeconds(NameStep);
            names[i].gameObject.SetActive(true);
            names[i].ResetAndPlay();
            SoundManager.mInstance?.PlayGameClickSound();
        }
        yield return new WaitForSeconds(AfterNames);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
    }
}
