using System.Globalization;
using Engine;

/// <summary>
/// The open button of one closed resort floor. It shows once the player has cleared enough levels and
/// the floor below is open, with the floor's collection progress; a tap on it (wired by the resort
/// screen) starts the opening show. It hides itself when the show of its own floor is over.
/// </summary>
public class LoucengKaiScript : Component
{
    /// <summary>Levels cleared per floor: floor n unlocks once the highest cleared level / 4.36 exceeds n.</summary>
    public const float LevelsPerLouCeng = 4.36f;

    /// <summary>The collection progress: owned items of the floor, items of the floor.</summary>
    public const string ShouJiFormat = "[007AFF]道具收集: [D54344]{0}[007AFF]/{1}";

    /// <summary>The button's attention bounce.</summary>
    public TweenScale? mTweenScale;
    public ClickListener? mUIEventListener;
    public Label? mShouJiCntLabel;
    public Label? mKaiYeCostLabel;
    public Label? mTitleLabel;
    /// <summary>The floor's row of the collect table, set while the floor is closed.</summary>
    public GameResourse.LouCengInfo? mLouCengInfo;
    public int nLouCeng;

    private int _owned, _total;

    /// <summary>
    /// The resort sets its buttons up as the scene comes alive, before the language is known; the progress
    /// is written again on the button's first frame, in the device's language.
    /// </summary>
    protected override void Start()
    {
        if (mLouCengInfo is not null) ShowProgress();
    }

    protected override void OnEnable() => EventManager.louCengKaiYeEffectDone += OnLouCengKaiYeEffect;

    protected override void OnDisable() => EventManager.louCengKaiYeEffectDone -= OnLouCengKaiYeEffect;

    /// <summary>Hides the button once the opening show of its own floor is over.</summary>
    public void OnLouCengKaiYeEffect(LoucengKaiScript script)
    {
        if (script == this) gameObject.SetActive(false);
    }

    /// <summary>Sets the button up for floor <paramref name="louceng"/>: shown only while it can be opened.</summary>
    public void SetData(int louceng)
    {
        nLouCeng = louceng;
        var save = XmlHelper.GetInstance();
        if (save.dic_louCengInfo[louceng].bOpen)
        {
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(CouldOpen(save, louceng));

        mLouCengInfo = GameResourse.GetInstance().dicLouCengList[louceng];
        _total = mLouCengInfo.mItemList.Count;
        _owned = mLouCengInfo.mItemList.Count(id => save.dic_itemsInfo[id].bOwn);
        ShowProgress();
        if (mKaiYeCostLabel is not null) mKaiYeCostLabel.text = (_total * 200).ToString(CultureInfo.InvariantCulture);
        if (mTweenScale is not null) mTweenScale.enabled = true;
    }

    private void ShowProgress()
    {
        if (mShouJiCntLabel is not null)
            mShouJiCntLabel.text = string.Format(CultureInfo.InvariantCulture, LanguageText.Get(ShouJiFormat, mShouJiCntLabel), _owned, _total);
    }

    /// <summary>Enough levels are cleared and the floor below is open (floor 1 needs only the levels).</summary>
    public static bool CouldOpen(XmlHelper save, int louceng) =>
        save.Level / LevelsPerLouCeng > louceng && (save.dic_louCengInfo[louceng - 1].bOpen || louceng == 1);
}
