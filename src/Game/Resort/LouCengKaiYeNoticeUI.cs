using System.Globalization;
using Engine;

/// <summary>
/// The paid opening dialog of a floor: its name, its price of 200 coins per item, and its daily income
/// and offline cap of 20 coins per item. Nothing in the game opens it today (opening is free through the
/// floor's button); when shown, OK pays and starts the opening show.
/// </summary>
public class LouCengKaiYeNoticeUI : Component
{
    public const string DailyIncomeFormat = "每日营收{0}金币.";
    public const string OfflineCapFormat = "最高可累计{0}金币离线收益.";
    public const string NotEnoughCoins = "金币不足，挑战关卡或经营店铺可以获得更多金币";

    public LoucengKaiScript? mLouCengScript;
    public Label? mDianPuNameLabel;
    public Label? mJinBiCntLabel;
    public Label? mDianPuRewardLabel;
    public Label? mDianPuLiXianLabel;
    public TweenScale? mUITweenScale;
    public ClickListener? mOkEventListener;
    public ClickListener? mCloseEventListener;

    public void SetData(LoucengKaiScript script)
    {
        mLouCengScript = script;
        var floor = script.mLouCengInfo ?? GameResourse.GetInstance().dicLouCengList[script.nLouCeng];
        var items = floor.mItemList.Count;
        if (mDianPuNameLabel is not null) mDianPuNameLabel.text = LanguageText.Get(floor.mLouCengName, mDianPuNameLabel);
        if (mJinBiCntLabel is not null) mJinBiCntLabel.text = (items * 200).ToString(CultureInfo.InvariantCulture);
        if (mDianPuRewardLabel is not null) mDianPuRewardLabel.text = string.Format(CultureInfo.InvariantCulture, LanguageText.Get(DailyIncomeFormat, mDianPuRewardLabel), items * 20);
        if (mDianPuLiXianLabel is not null) mDianPuLiXianLabel.text = string.Format(CultureInfo.InvariantCulture, LanguageText.Get(OfflineCapFormat, mDianPuLiXianLabel), items * 20);
    }

    protected override void OnEnable()
    {
        if (mUITweenScale is not null)
        {
            mUITweenScale.ResetToBeginning();
            mUITweenScale.PlayForward();
            mUITweenScale.AddOnFinished(EventManager.InvokeLouCengKaiYeNoticeUIFinish, oneShot: true);
        }
        if (mOkEventListener is not null) mOkEventListener.onClick += GouMaiDianPu;
        if (mCloseEventListener is not null) mCloseEventListener.onClick += OnCloseClick;
    }

    protected override void OnDisable()
    {
        if (mOkEventListener is not null) mOkEventListener.onClick -= GouMaiDianPu;
        if (mCloseEventListener is not null) mCloseEventListener.onClick -= OnCloseClick;
    }

    /// <summary>Pays the floor's price and opens it; too few coins show a notice. A floor already open costs nothing.</summary>
    public void GouMaiDianPu(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        if (mLouCengScript is { } script)
        {
            var save = XmlHelper.GetInstance();
            var louceng = script.mLouCengInfo?.mId ?? script.nLouCeng;
            var cost = (script.mLouCengInfo ?? GameResourse.GetInstance().dicLouCengList[louceng]).mItemList.Count * 200;
            if (save.dic_louCengInfo.TryGetValue(louceng, out var saved) && saved.bOpen)
                Log.Info($"resort: floor {louceng} is already open; nothing to buy");
            else if (save.JinBiCnt < cost)
                EventManager.InvokeNoticePopUp(NotEnoughCoins, true);
            else
            {
                // The show saves the floor open in its first step, at once: price and floor are one write.
                save.ChangeTogether(() =>
                {
                    save.ChangeNodeAttribute("ZuanShi", "zuanshicnt", (save.JinBiCnt - cost).ToString(CultureInfo.InvariantCulture));
                    EventManager.InvokeLouCengKaiYeEffect(script);
                });
            }
        }
        gameObject.SetActive(false);
    }

    public void OnCloseClick(GameObject obj) => CancelClick();

    public void CancelClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }
}
