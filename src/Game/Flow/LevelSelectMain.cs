using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The level select: the main sequence as a clipped, scrollable table of rows of three level items with
/// a super level after every third row. It holds no state between visits: each time it is shown it
/// scrolls to the last launched number and draws every item from the save.
/// </summary>
public class LevelSelectMain : Component
{
    /// <summary>Base y of the table before the screen's height is taken into account.</summary>
    public const float TableStartPos = 765f;

    /// <summary>Height of the scroll window on the design screen.</summary>
    private const float ClipHeight = 1700f;
    private const float ClipWidth = 3000f;

    public Transform mTable = null!;
    public LevelItemRoot[] mLevelItems = [];
    public SuperLevelItem[] mSuperLevels = [];
    public Panel mPanel = null!;
    public float mTableStartPos = TableStartPos;
    public UIRoot mRootUI = null!;
    public GameObject mLevelSelectRoot = null!;

    /// <summary>Lets the player drag the table; it rests with its top at the start position.</summary>
    public DragScrollView? mScrollView;

    public void OpenLevelSelectUI() => mLevelSelectRoot.SetActive(true);

    public void CloseLevelSeleceUI() => mLevelSelectRoot.SetActive(false);

    protected override void Awake()
    {
        var wide = Screen.width / (float)Screen.height > 0.5625f;
        mRootUI.fitHeight = wide;
        mRootUI.fitWidth = !wide;
    }

    protected override void OnEnable()
    {
        SetScrollStartPos();
        InitLevelItems();
        GameScene.b51Level = false;
        EventManager.specialLevelAdsDone += OnSpecialAdsDone;
    }

    protected override void OnDisable() => EventManager.specialLevelAdsDone -= OnSpecialAdsDone;

    /// <summary>
    /// Sizes the scroll window to the screen and scrolls the table to the last launched number. The
    /// window's height follows the screen height in UI units, so a taller screen shows more rows
    /// whatever its pixel count.
    /// </summary>
    public void SetScrollStartPos()
    {
        mPanel.transform.localPosition = Vector3.Zero;
        mTableStartPos = TableStartPos;
        var heightUnits = mRootUI.activeHeight;
        var a = (heightUnits / UIRoot.DesignHeight - 1f) * 0.5f + 1f;
        var centreY = -1.7777778f / (Screen.height / (float)Screen.width) * 110f;
        mPanel.clipOffset = new Vector2(0, centreY);
        mPanel.clipSize = new Vector2(ClipWidth, (int)(a * ClipHeight));
        mTableStartPos += (a - 1f) * ClipHeight * 0.5f;
        var offset = LevelSelectRules.ScrollOffset(XmlHelper.GetInstance().LastLevel);
        mTable.localPosition = new Vector3(0, offset + mTableStartPos, 0);
        mScrollView?.SetTop(mTableStartPos);
    }

    /// <summary>Numbers the rows 1 2 3, 4 5 6, 7 8 9, 11 12 13, ... and the super levels 10, 20, ...; what the table lacks is hidden.</summary>
    public void InitLevelItems()
    {
        var tables = GameResourse.GetInstance();
        var c = 0;
        foreach (var row in mLevelItems)
        {
            // A row starts on the ordinary number after the last one shown, so 10 is never a row's first.
            var n = LevelSelectRules.Next(c);
            if (!tables.dicLevelIndexMode.ContainsKey(n))
            {
                row.gameObject.SetActive(false);
                continue;
            }
            for (var i = 0; i < row.mItems.Length; i++)
            {
                if (i > 0) n = LevelSelectRules.Next(n);
                row.mItems[i].SetData(n);
            }
            c = n;
        }
        for (var i = 0; i < mSuperLevels.Length; i++)
        {
            var n = 10 * (i + 1);
            if (tables.dicLevelIndexMode.ContainsKey(n)) mSuperLevels[i].SetData(n);
            else mSuperLevels[i].gameObject.SetActive(false);
        }
    }

    public void OnButtonBack()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        EventManager.InvokeShowStartScene(false);
    }

    /// <summary>
    /// The super-level video ended. A watched video opens the super level for good: that is stored first,
    /// so a failing launch cannot lose what the player paid for; then the level launches and becomes the
    /// last launched one.
    /// </summary>
    public void OnSpecialAdsDone(bool bFinish) => OpenWatchedSuperLevel(bFinish);

    /// <summary>What the select screens do when the super-level video ends.</summary>
    internal static void OpenWatchedSuperLevel(bool bFinish)
    {
        if (!bFinish) return;
        var number = GameScene.mCurrentLevelNo;
        var save = XmlHelper.GetInstance();
        AnalyzeManager.Instance.ShowAdsForOpenSuperLevelDone(number);
        Time.timeScale = 1f;
        save.ChangeNodeAttribute("level" + number.ToString(CultureInfo.InvariantCulture), "isSpecialAdsOpen", "true");
        GameScene.bFromLouCeng = false;
        EventManager.InvokeShowGameScene();
        save.ChangeNodeAttribute("lastlevel", "number", number.ToString(CultureInfo.InvariantCulture));
    }
}
