using System.Globalization;
using Engine;

/// <summary>
/// The item card: one collectible or chest with its picture, name, description, quality or chest kind and
/// popularity; OK when the player owns it, a video that gives it when not, and for the rank rewards the
/// level that earns them instead.
/// </summary>
public class ItemInfoUI : Component
{
    public const int PictureSize = 160;
    public const string RenQiText = "增加人气:";
    public const string CrystalText = "水晶宝箱";
    public const string GoldText = "金宝箱";
    public const string SilverText = "银宝箱";
    public const string XiYouText = "稀有品质";
    public const string PuTongText = "普通品质";
    public const int FirstRankItem = 51;
    public const int LastRankItem = 57;

    /// <summary>The standard blue of the common quality line.</summary>
    public static readonly Color PuTongColor = new(0, 0, 1, 1);
    public static readonly Color XiYouColor = new(1, 0, 1, 1);
    public static readonly Color CrystalColor = new(1, 0.5f, 1, 1);

    public GameObject mAdsBtn = null!;
    public GameObject mOkBtn = null!;
    public GameResourse.ItemInfo? mInfo;
    public Sprite mTexture = null!;
    public Label mName = null!;
    public Label mMainIntro = null!;
    public Label mIntro1 = null!;
    public GameObject mIntro1Root = null!;
    public Label mIntro2 = null!;
    public GameObject mIntro2Root = null!;
    public Label mIntro3 = null!;
    public GameObject mIntro3Root = null!;
    public TweenScale? mTweenScale;
    public ClickListener? mCloseBtn;

    /// <summary>The quality line's colour as the template sets it: the gold and silver chest lines use it.</summary>
    private Color _intro1Color;
    private bool _intro1ColorKept;

    protected override void Awake()
    {
        KeepIntro1Color();
        if (mCloseBtn is not null) mCloseBtn.onClick += OnCloseClick;
    }

    protected override void OnDestroy()
    {
        if (mCloseBtn is not null) mCloseBtn.onClick -= OnCloseClick;
    }

    protected override void OnEnable() => EventManager.itemAdsDone += OnItemAdsDone;

    protected override void OnDisable() => EventManager.itemAdsDone -= OnItemAdsDone;

    private void KeepIntro1Color()
    {
        if (_intro1ColorKept) return;
        _intro1Color = mIntro1.color;
        _intro1ColorKept = true;
    }

    public void OnShowItemUI(GameResourse.ItemInfo info)
    {
        KeepIntro1Color();
        var save = XmlHelper.GetInstance();
        if (!save.dic_itemsInfo.TryGetValue(info.mId, out var record))
        {
            Log.Error($"item card: the save holds no record \"Item{info.mId}\"; the card is not shown");
            return;
        }
        mInfo = info;
        mName.text = LanguageText.Get(info.mName, mName);
        mMainIntro.text = LanguageText.Get(info.mIntro, mMainIntro);
        ItemPicture.Show(mTexture, info, PictureSize);

        mIntro1Root.SetActive(true);
        if (QualityLine(info) is { } line)
        {
            mIntro1.text = line.Markup + LanguageText.Get(line.Chinese, mIntro1);
            mIntro1.color = line.Color ?? _intro1Color;
        }
        else
        {
            // A kind the card has no line for says nothing rather than the previous item's words.
            mIntro1.text = "";
            mIntro1Root.SetActive(false);
        }

        mIntro2Root.SetActive(info.mRenQi > 0);
        if (info.mRenQi > 0)
            mIntro2.text = LanguageText.Get(RenQiText, mIntro2) + info.mRenQi.ToString(CultureInfo.InvariantCulture);

        mAdsBtn.SetActive(!record.bOwn);
        mOkBtn.SetActive(record.bOwn);

        if (info.mId is >= FirstRankItem and <= LastRankItem)
        {
            mAdsBtn.SetActive(false);
            // The first rank needs no level: its emblem comes with the first start, no level earns it.
            var earned = RankItemLine(info.mId);
            mIntro3Root.SetActive(earned is not null);
            mIntro3.text = earned ?? "";
        }
        else mIntro3Root.SetActive(false);

        gameObject.SetActive(true);
        if (mTweenScale is not null)
        {
            mTweenScale.ResetToBeginning();
            mTweenScale.PlayForward();
        }
    }

    /// <summary>The quality line of an item: markup, the Chinese word, and the colour (null: the template's).</summary>
    public static (string Markup, string Chinese, Color? Color)? QualityLine(GameResourse.ItemInfo info)
    {
        if (info.mType == GameResourse.ItemType.BaoXiang)
            return (int)info.mPinZhi switch
            {
                3 => ("[af63df]", CrystalText, CrystalColor),
                2 => ("[64dcbf]", GoldText, null),
                1 => ("", SilverText, null),
                _ => null,
            };
        return info.mPinZhi switch
        {
            GameResourse.PinZhi.XiYou => ("[af63df]", XiYouText, XiYouColor),
            GameResourse.PinZhi.PuTong => ("[64dcbf]", PuTongText, PuTongColor),
            _ => null,
        };
    }

    /// <summary>How a rank reward is earned: the level of its rank row (item id - 50); none for a rank that needs no level.</summary>
    private string? RankItemLine(int id)
    {
        if (!GameResourse.GetInstance().dicLevelUp.TryGetValue(id - 50, out var row))
        {
            Log.Error($"item card: the levelUp table has no row {id - 50} for the rank reward {id}");
            return null;
        }
        if (row.levelNumber == 0) return null;
        if (LanguageText.Chinese) return "通过" + row.levelNumber.ToString(CultureInfo.InvariantCulture) + "关解锁";
        LanguageText.UseLanguageFont(mIntro3);
        return "Pass " + GameWinUI.EnglishOrdinal(row.levelNumber) + " level to get.";
    }

    public void OnOkClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    public void OnAdsClick() => ItemByVideo.Request(mInfo);

    public void OnCloseClick(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    public void OnItemAdsDone(bool bFinish) => ItemByVideo.Done(gameObject, mInfo, bFinish);
}
