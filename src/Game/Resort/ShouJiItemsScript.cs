using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The resort screen on the home screen: a tall building of 36 shop floors that the player scrolls.
/// It draws everything from the save each time it is enabled and after each opening (floor looks,
/// open buttons, planks, door plates, coin bubbles, decorations, popularity), starts the opening of a
/// floor on a tap of its open button and offers a floor's level from its door plate.
/// </summary>
public partial class ShouJiItemsScript : Component
{
    /// <summary>A plank ("louban"), and in gold once the floors it touches are open and won ("louban3").</summary>
    public const string LouBanLook = "Resort/plank";
    public const string LouBanDoneLook = "Resort/plank_done";
    private const string PictureName = "louceng";

    /// <summary>The scenery behind the building; kept on the bottom of screens taller than 9:16.</summary>
    public GameObject? mChangJingBg;
    /// <summary>The building.</summary>
    public GameObject? mLouCengBg;
    public DaLouScrollView? mScrollView;

    /// <summary>Floor pictures, each named "louceng" + its number; floor n at position n - 1.</summary>
    public List<Sprite> mLouCengTextureList = new();
    /// <summary>One mask per floor picture, shown over a closed floor.</summary>
    public List<Sprite> maskList = new();
    public List<LoucengKaiScript> mLouCengKaiYeList = new();
    public List<ClickListener> mLouCengKaiYeBtns = new();
    public List<LouCengJinBi> mLouCengJinBiList = new();
    /// <summary>Planks: 0 under floor 1, k between floors k and k + 1, 36 over floor 36.</summary>
    public List<Sprite> mLouBanList = new();
    public List<Sprite> mLouCengPaiZiSpriteList = new();
    public List<TweenPosition> mYunList = new();
    public Label? mRenQiLabel;

    // Decorations that come alive as floors open and items are collected.
    public Tweener? mGuShiFillAmount;
    public Tweener? mYinHangTweenFillAmount;
    public Sprite? mYinHangTweenFillTexture;
    public Tweener? mYunShiTween;
    public Tweener? mYunShi2Tween;
    public Tweener? mYunShi3Tween;
    public Tweener? mHuoJianTween1;
    public Tweener? mShanDianTween;
    public Tweener? mZhiShengJiTweenX;
    public Tweener? mZhiShengJiTweenY;
    public Tweener? mHuoJianTweenX;
    public Tweener? mHuoJianTweenY;
    public Tweener? mChaoRenTweenX;
    public Tweener? mChaoRenTweenY;
    public Tweener? mQiQiuTweenX;
    public Tweener? mQiQiuTweenY;
    public Tweener? mTaiKongCangTweenX;
    public Tweener? mTaiKongCangTweenY;
    public Tweener? mTweenFeiDieX;
    public Tweener? mTweenFeiDieY;
    public Tweener? mReQiQiuTweenX;
    public Tweener? mReQiQiuTweenY;
    public Tweener? mHuoJian2huoYanTweenScale;
    public Tweener? mJingYuTweenScale;
    public Tweener? mCaiHongTweenAlpha;

    /// <summary>The art of floor <paramref name="louceng"/>: its shop when open, greyed blue while closed.</summary>
    public static string LouCengLook(int louceng, bool open) =>
        "Resort/floor_" + DaLouBuilder.Number(louceng) + (open ? "" : "_locked");

    /// <summary>Door plate <paramref name="variant"/> (1 plaque, 2 medallion): gold once the floor's level is won ("jin"), silver before ("yin").</summary>
    public static string PaiZiLook(int variant, bool done) =>
        "Resort/plate_" + variant.ToString(CultureInfo.InvariantCulture) + (done ? "_gold" : "_silver");

    private static XmlHelper Save => XmlHelper.GetInstance();
    private static GameResourse Tables => GameResourse.GetInstance();

    protected override void Awake()
    {
        if (mLouCengTextureList.Count == 0) GetComponent<DaLouBuilder>()?.Build(this);
        foreach (var bubble in mLouCengJinBiList) bubble.mScrollView = mScrollView;
        if (mYinHangTweenFillTexture is not null)
        {
            var chinese = LanguageManager.mInstance?.bChinese ?? true;
            mYinHangTweenFillTexture.spriteName = chinese ? "Texture/DyinhangChina" : "Texture/Dyinhang";
        }
        StartClouds();
        StartAutoTalk();
        CreateXiaoNiao();
    }

    protected override void Update() => UpdateAutoTalk();

    protected override void Start()
    {
        if (mChangJingBg is not null)
            mChangJingBg.transform.localPosition = new Vector3(0, (1080f / Screen.width * Screen.height - 1920f) * -0.5f, 0);
        foreach (var button in mLouCengKaiYeList)
            if (button.mUIEventListener is { } listener) listener.onClick += OnKaiQiClick;
    }

    protected override void OnEnable()
    {
        EventManager.refreshItemUIForGet += OnRefreshItemUIForGet;
        EventManager.loucengguideKaiYe += OnKaiQiClick;
        EventManager.louCengKaiYe += OnLouCengKaiYe;
        EventManager.loucengKaiYeAnim += OnLouCengKaiYeAnim;
        EventManager.updateLouCengJinBi += OnUpdateLouCengJinBi;
        EventManager.updateZuanShiCnt += UpdateJinBi;
        Refresh();
    }

    protected override void OnDisable()
    {
        EventManager.refreshItemUIForGet -= OnRefreshItemUIForGet;
        EventManager.loucengguideKaiYe -= OnKaiQiClick;
        EventManager.louCengKaiYe -= OnLouCengKaiYe;
        EventManager.loucengKaiYeAnim -= OnLouCengKaiYeAnim;
        EventManager.updateLouCengJinBi -= OnUpdateLouCengJinBi;
        EventManager.updateZuanShiCnt -= UpdateJinBi;
    }

    /// <summary>Everything drawn again from the save.</summary>
    public void Refresh()
    {
        UpdateLouCengUI();
        UpdateJinBi();
        CheckLouCengDone();
        UpdateLouBanList();
        UpdateLouCengMenPaiList();
        OnUpdateLouCengJinBi();
        SetLouCengMenPaiClick();
        CreateIndexList();
        UpdateAllItems();
    }

    // ---- clouds ----

    private void StartClouds()
    {
        foreach (var cloud in mYunList)
        {
            var x = cloud.transform.localPosition.X;
            var span = cloud.to.X - cloud.from.X;
            cloud.PlayForward();
            cloud.tweenFactor = span == 0 ? 0 : (x - cloud.from.X) / span;
            var tween = cloud;
            void Again()
            {
                tween.ResetToBeginning();
                tween.PlayForward();
                tween.AddOnFinished(Again, oneShot: true);
            }
            cloud.AddOnFinished(Again, oneShot: true);
        }
        foreach (var cloud in mYunList) cloud.duration = Rand.Range(15f, 40f);
    }

    // ---- floors and buttons ----

    /// <summary>Floor pictures by their open state, then every open button.</summary>
    public void UpdateLouCengUI()
    {
        var floors = Save.dic_louCengInfo;
        for (var i = 0; i < mLouCengTextureList.Count; i++)
        {
            var picture = mLouCengTextureList[i];
            if (!picture.name.Contains(PictureName, StringComparison.Ordinal)) continue;
            if (!int.TryParse(picture.name.Replace(PictureName, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var louceng)
                || !floors.TryGetValue(louceng, out var saved))
            {
                Log.Error($"resort: the floor picture \"{picture.gameObject.Path}\" is not named \"{PictureName}\" and a floor number; skipped");
                continue;
            }
            picture.spriteName = LouCengLook(louceng, saved.bOpen);
            if (i < maskList.Count) maskList[i].gameObject.SetActive(!saved.bOpen);
        }
        for (var n = DaLouShouYiManager.FirstLouCeng; n <= DaLouShouYiManager.LastLouCeng && n <= mLouCengKaiYeList.Count; n++)
            mLouCengKaiYeList[n - 1].SetData(n);
    }

    /// <summary>Starts the decorations whose floor is open or whose item is owned and stops the others.</summary>
    public void CheckLouCengDone()
    {
        var floors = Save.dic_louCengInfo;
        var items = Save.dic_itemsInfo;
        bool Open(int n) => floors.TryGetValue(n, out var f) && f.bOpen;
        bool Owned(int id) => items.TryGetValue(id, out var i) && i.bOwn;

        Decorate(Open(10), mGuShiFillAmount);
        if (Open(30)) Decorate(true, mYunShi2Tween, mYunShi3Tween, mYunShiTween, mHuoJianTween1);
        else Decorate(false, mYunShi2Tween, mYunShi3Tween, mYunShiTween);
        Decorate(Open(25), mShanDianTween);
        Decorate(Open(9), mYinHangTweenFillAmount);
        Decorate(Owned(76), mZhiShengJiTweenX, mZhiShengJiTweenY);
        Decorate(Owned(651), mTweenFeiDieX, mTweenFeiDieY);
        Decorate(Owned(652), mTaiKongCangTweenX, mTaiKongCangTweenY);
        Decorate(Owned(603), mQiQiuTweenX, mQiQiuTweenY);
        Decorate(Owned(653), mChaoRenTweenX, mChaoRenTweenY);
        Decorate(Owned(30), mReQiQiuTweenX, mReQiQiuTweenY);
        Decorate(Owned(601), mHuoJianTweenX, mHuoJianTweenY, mHuoJian2huoYanTweenScale);
        Decorate(Owned(557), mJingYuTweenScale, mCaiHongTweenAlpha);
    }

    private static void Decorate(bool on, params Tweener?[] tweens)
    {
        foreach (var tween in tweens)
        {
            if (tween is null) continue;
            if (on)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
            else tween.enabled = false;
        }
    }

    /// <summary>A plank turns gold once the floors it touches are open and their levels won.</summary>
    public void UpdateLouBanList()
    {
        var last = mLouBanList.Count - 1;
        for (var k = 0; k < mLouBanList.Count; k++)
        {
            bool done;
            if (k == 0) done = LouCengDone(1);
            else if (k == last) done = LouCengDone(k);
            else done = LouCengDone(k) && LouCengDone(k + 1);
            mLouBanList[k].spriteName = done ? LouBanDoneLook : LouBanLook;
        }
    }

    private static bool LouCengDone(int louceng) =>
        Save.dic_louCengInfo.TryGetValue(louceng, out var f) && f.bOpen && Tables.CheckLouCengLevelDone(louceng);

    /// <summary>Door plates: hidden on closed floors, gold once the floor's level is won, silver with a pointing hand before.</summary>
    public void UpdateLouCengMenPaiList()
    {
        for (var k = 0; k < mLouCengPaiZiSpriteList.Count; k++)
        {
            var plate = mLouCengPaiZiSpriteList[k];
            var louceng = k + 1;
            var weikai = plate.transform.parent?.Find("loucengweikai")?.gameObject;
            var shou = plate.transform.Find("shou")?.gameObject;
            if (!Save.dic_louCengInfo.TryGetValue(louceng, out var saved) || !saved.bOpen)
            {
                plate.gameObject.SetActive(false);
                continue;
            }
            plate.gameObject.SetActive(true);
            weikai?.SetActive(false);
            // The template's plate fixes the variant; the level decides gold or silver.
            var variant = plate.spriteName.Contains('1') ? 1 : 2;
            var done = Tables.CheckLouCengLevelDone(louceng);
            shou?.SetActive(!done);
            plate.spriteName = PaiZiLook(variant, done);
        }
    }

    /// <summary>Sets (not adds) the door plate tap handler.</summary>
    public void SetLouCengMenPaiClick()
    {
        foreach (var plate in mLouCengPaiZiSpriteList)
            ClickListener.Get(plate.gameObject).onClick = OnLouCengPaiZiClick;
    }

    /// <summary>A bubble for every open floor that waits at least one coin.</summary>
    public void OnUpdateLouCengJinBi()
    {
        var manager = DaLouShouYiManager.mInstance;
        for (var n = DaLouShouYiManager.FirstLouCeng; n <= DaLouShouYiManager.LastLouCeng && n <= mLouCengJinBiList.Count; n++)
        {
            var bubble = mLouCengJinBiList[n - 1];
            DaLouShouYiManager.LouCengShouYi? record = null;
            var show = Save.dic_louCengInfo.TryGetValue(n, out var saved) && saved.bOpen
                       && manager is { mLouCengShouYiDic.Count: > 0 }
                       && manager.mLouCengShouYiDic.TryGetValue(n, out record) && record.mCurrentShouYi >= 1;
            bubble.gameObject.SetActive(show);
            if (show) bubble.SetCnt(record!, n);
        }
    }

    /// <summary>The popularity: the sum over every owned item.</summary>
    public void UpdateJinBi()
    {
        if (mRenQiLabel is null) return;
        mRenQiLabel.text = PlayerRank.Popularity().ToString(CultureInfo.InvariantCulture);
    }

    private void OnRefreshItemUIForGet(GameResourse.ItemInfo info)
    {
        OnRefreshItem(info);
        UpdateJinBi();
        CheckLouCengDone();
        UpdateLouCengUI();
    }

    // ---- opening a floor ----

    /// <summary>A tap on a floor's open button (or the tutorial's tap on floor 1's): starts the opening show once.</summary>
    public void OnKaiQiClick(GameObject obj)
    {
        if (mScrollView is { bDragMoved: true }) return;
        var script = obj.GetComponent<LoucengKaiScript>();
        if (script is null)
        {
            Log.Warn($"resort: {obj.Path} is no floor open button");
            return;
        }
        var louceng = script.mLouCengInfo?.mId ?? script.nLouCeng;
        if (Save.dic_louCengInfo.TryGetValue(louceng, out var saved) && saved.bOpen)
        {
            // A second tap while the first opening runs: that show goes on alone.
            Log.Info($"resort: floor {louceng} is already open");
            return;
        }
        SoundManager.mInstance?.PlayGameClickSound();
        AnalyzeManager.Instance.AnalyLouCengKaiYe(louceng);
        EventManager.InvokeLouCengKaiYeEffect(script);
    }

    /// <summary>The opening show began: the floor is saved as open from now.</summary>
    public void OnLouCengKaiYe(LoucengKaiScript loucengScript)
    {
        var louceng = loucengScript.mLouCengInfo?.mId ?? loucengScript.nLouCeng;
        if (Save.dic_louCengInfo.TryGetValue(louceng, out var saved) && saved.bOpen) return;
        Save.ChangeTogether(() =>
        {
            Save.ChangeNodeAttribute("LouCeng" + louceng, "bOpen", "true");
            Save.ChangeNodeAttribute("LouCeng" + louceng, "lastRewardTime", Time.NowTicks.ToString(CultureInfo.InvariantCulture));
        });
    }

    /// <summary>One second into the show: the floor shows its shop and the screen catches up.</summary>
    public void OnLouCengKaiYeAnim(LoucengKaiScript loucengScript)
    {
        var louceng = loucengScript.mLouCengInfo?.mId ?? loucengScript.nLouCeng;
        if (louceng >= 1 && louceng <= mLouCengTextureList.Count)
        {
            mLouCengTextureList[louceng - 1].spriteName = LouCengLook(louceng, open: true);
            if (louceng <= maskList.Count) maskList[louceng - 1].gameObject.SetActive(false);
        }
        loucengScript.gameObject.SetActive(false);
        CheckLouCengDone();
        UpdateLouCengUI();
        UpdateLouBanList();
        UpdateLouCengMenPaiList();
        CreateIndexList();
        UpdateAllItems();
    }

    // ---- door plates ----

    /// <summary>A tap on a door plate offers the floor's level as a floor visit.</summary>
    public void OnLouCengPaiZiClick(GameObject obj)
    {
        if (mScrollView is { bDragMoved: true }) return;
        SoundManager.mInstance?.PlayAnJianSound();
        SoundManager.mInstance?.PlayBgMusicSound();
        var name = obj.name;
        if (name.Length <= DaLouBuilder.PaiZiPrefix.Length
            || !int.TryParse(name.AsSpan(DaLouBuilder.PaiZiPrefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var louceng))
        {
            Log.Error($"resort: the door plate \"{obj.Path}\" has no floor number after its first {DaLouBuilder.PaiZiPrefix.Length} characters");
            return;
        }
        if (!Tables.dicLouCengList.TryGetValue(louceng, out var row))
        {
            Log.Error($"resort: door plate of floor {louceng}: the collect table has no such floor");
            return;
        }
        var index = row.nLouCengLevelIndex;
        var number = Tables.GetNumByLevelIndex(index);
        var b51Level = false;
        if (number == -1)
        {
            number = Tables.GetNumBy51LevelIndex(index);
            b51Level = true;
        }
        if (number == -1)
        {
            Log.Error($"resort: floor {louceng} names level index {index}, which neither level table holds; no level to offer");
            return;
        }
        GameScene.bFromLouCeng = true;
        EventManager.InvokeShowJinDianTiYan(louceng, b51Level, number, index);
    }
}
