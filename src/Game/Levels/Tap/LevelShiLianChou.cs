using System.Collections;
using Engine;

/// <summary>
/// A ten-draw lottery: nine prizes are on show; the draw button deals a row of scratch cards one after
/// another, and scratching any dealt card clean reveals its prize and wins.
/// </summary>
public class LevelShiLianChou : LevelBase
{
    public const float DealEvery = 0.1f;

    /// <summary>The prizes on show, in list order.</summary>
    public static readonly int[] ShownPrizes = [11, 22, 33, 44, 55, 66, 77, 88, 99];

    public GameObject mBg = null!;
    public JiangPin[] mStartJiangPinList = [];
    public JiangPin[] mJiangPinList = [];

    protected override void Start()
    {
        for (var i = 0; i < ShownPrizes.Length && i < mStartJiangPinList.Length; i++) mStartJiangPinList[i].SetItem(ShownPrizes[i]);
    }

    public void OnChouJiang()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        mBg.SetActive(false);
        foreach (var card in mJiangPinList) card.gameObject.SetActive(false);
        StartSequence(Deal());
    }

    private IEnumerator Deal()
    {
        foreach (var card in mJiangPinList)
        {
            card.SetData();
            card.SetItem(Rand.Range(1, 10));
            yield return new WaitForSeconds(DealEvery);
        }
    }

    protected override void Update()
    {
        if (bGameWin) return;
        foreach (var card in mJiangPinList)
        {
            // Only a meter standing at exactly 1 counts: the rub clamps a held meter there, while one
            // that overshot as its finger lifted stays above until rubbed again.
            if (card.mEraseScript.mCurrentValue != 1f) continue;
            card.ResetItem();
            StartSequence(WaitGameWin(1, true, true));
        }
    }
}
