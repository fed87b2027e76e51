using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The win panel. <see cref="SetData"/> pays and counts up the coins of a first clear, shows the ending
/// text and the rank, plays the pop-in and the win banner, and once the banner has played
/// (<c>winSpriteUIDone</c>) opens the follow-ups in order: the super-level prompt, the reward chest, the
/// player level-up, the theme jump and the lucky wheel. A chest or level-up still due when the panel is
/// hidden before the banner ends is kept and opened with the next win's follow-ups, so it is never lost.
/// </summary>
public class GameWinUI : Component
{
    public const string TextTravel = "[903920]世界这么大，一起去旅行吧~";
    public const string TextRemain = "[903920]还差[63F0C6]{0}[903920]关到达[BB5AD6]{1}[903920]段位";
    /// <summary>The same with one level left: its own row, so that English can say "level" rather than "levels".</summary>
    public const string TextRemainOne = "[903920]还差[63F0C6]1[903920]关到达[BB5AD6]{0}[903920]段位";
    public const string TextTopRank = "你已到达最高段位[903920]{0}";
    public const string TextFloorVisit = "[007AFF]客官请慢走，欢迎下次再来~";
    public const string TextFloorCanOpen = "恭喜{0}可以开业啦~";
    public const string TextFloorComplete = "{0}楼道具集齐啦~";

    private const int ChineseCentredEndingMax = 7;
    private const int EnglishCentredEndingMax = 20;
    private const float FloorsPerLevel = 4.36f;
    private const int LastShopFloor = 36;
    private static readonly Vector3 AdsAt = new(-200, -410, 0), AdsFrom = new(-750, -410, 0);
    private static readonly Vector3 NextAt = new(200, -410, 0), NextFrom = new(750, -410, 0);

    public Label mWinText = null!;
    public GameObject mViewAdsBtn = null!;
    public GameObject mNextBtn = null!;
    public Sprite mPlayerIcon = null!;
    public bool bNeedCheckLevelReward;
    public bool bNeedCheckLevelUp;
    public TweenScale mUITweenScale = null!;
    public TweenScale mTitleBgTweenScale = null!;
    public TweenScale mPlayerIconTweenScale = null!;
    public TweenPosition mPlayerIconTweenPos = null!;
    public Widget mMaskWidget = null!;
    public TweenScale mDaLouTweenScale = null!;
    public TweenScale mQiPaoTween = null!;
    public Label mQiPaoText = null!;
    public TweenPosition mTweenNextPos = null!;
    public TweenPosition mTweenAdsPos = null!;
    public Label mJinJieRemainLabel = null!;
    public GameObject mWinBg = null!;
    public Label mJinBiCntLabel = null!;
    public TweenScale mJinBiCntTweenScale = null!;
    public bool bNeedUpdateJinBi;
    public bool bStartUpdateJinBi;
    public float mStartUpdatejinBiTimeLong;
    public int nCurrentJinBnCnt;
    public bool bWaitJinBiTick;
    public int nAddJinBiCnt = GameScene.WinCoins;
    public GameObject mChuDianBtn = null!;
    public GameObject mAddJinBiRoot = null!;
    public GameObject mWinTextBg = null!;
    /// <summary>The two buttons swapped sides; they never do, so Next is always found in one place.</summary>
    public bool bChangeLeftRight;
    public bool bWillShowLevelUpUI;
    public GameResourse.LevelUpScript? mLevelUpScript;
    public bool bWillShowSuperLevelUI;
    public bool bWillShowZhuanPanUI;
    public bool bWillShowRewardItemUI;
    public bool bWillShowZhuTiUI;
    public GameResourse.MissionAwardInfo? mRewardItem;

    // A chest and a level-up that were due when the panel was hidden before the banner ended.
    private GameResourse.MissionAwardInfo? mKeptRewardItem;
    private GameResourse.LevelUpScript? mKeptLevelUpScript;

    private static XmlHelper Save => XmlHelper.GetInstance();
    private static GameResourse Tables => GameResourse.GetInstance();

    protected override void OnEnable()
    {
        EventManager.winSpriteUIDone += OnWinSpriteUIDone;
        EventManager.promptAdsDone += OnPromptAdsDone;
        EventManager.dalouTweenScale += OnDaLouTweenScale;
    }

    protected override void OnDisable()
    {
        EventManager.winSpriteUIDone -= OnWinSpriteUIDone;
        EventManager.promptAdsDone -= OnPromptAdsDone;
        EventManager.dalouTweenScale -= OnDaLouTweenScale;
        if (bWillShowRewardItemUI && mRewardItem is not null) mKeptRewardItem = mRewardItem;
        if (bWillShowLevelUpUI && mLevelUpScript is not null) mKeptLevelUpScript = mLevelUpScript;
        bWillShowRewardItemUI = false;
        bWillShowLevelUpUI = false;
    }

    /// <summary>Opens the panel for a win: the ending text and which checks and coins are due.</summary>
    public void SetData(string text, bool bneedCheckLevelReward, bool bneedCheckLevelUp, bool bneedupdatejinbi)
    {
        var number = GameScene.mCurrentLevelNo;
        mChuDianBtn.SetActive(GameScene.bFromLouCeng);

        bWillShowLevelUpUI = bWillShowSuperLevelUI = bWillShowZhuanPanUI = bWillShowRewardItemUI = false;
        bStartUpdateJinBi = false;
        bWaitJinBiTick = false;
        bNeedUpdateJinBi = bneedupdatejinbi;
        nAddJinBiCnt = GameScene.WinCoins;
        nCurrentJinBnCnt = 0;
        // The theme jump belongs to the end of the main sequence, not to the holiday chapter.
        bWillShowZhuTiUI = !GameScene.b51Level && number >= Tables.dicLevelIndexMode.Count;

        if (bneedupdatejinbi)
        {
            Save.ChangeNodeAttribute("ZuanShi", "zuanshicnt", SaveCount.Add(Save.JinBiCnt, nAddJinBiCnt));
            mJinBiCntLabel.text = Text(OldCoinTotal);
            mAddJinBiRoot.SetActive(true);
            SetLocalY(mWinTextBg, 65);
            SetLocalY(mJinJieRemainLabel.gameObject, 239);
        }
        else
        {
            mJinBiCntLabel.text = "";
            mAddJinBiRoot.SetActive(false);
            SetLocalY(mWinTextBg, 30);
            SetLocalY(mJinJieRemainLabel.gameObject, 224);
        }

        mWinBg.transform.localPosition = new Vector3(0, -20, 0);

        mUITweenScale.from = Vector3.Zero;
        mUITweenScale.to = Vector3.One;
        mQiPaoTween.ResetAndStop();
        mQiPaoTween.transform.localScale = Vector3.Zero;
        mMaskWidget.gameObject.SetActive(true);
        mUITweenScale.ResetAndPlay();
        mTitleBgTweenScale.transform.localScale = Vector3.Zero;
        mUITweenScale.AddOnFinished(OnPanelPoppedIn, oneShot: true);

        bNeedCheckLevelReward = bneedCheckLevelReward;
        bNeedCheckLevelUp = bneedCheckLevelUp;
        mViewAdsBtn.SetActive(false);
        mNextBtn.SetActive(false);

        SoundManager.mInstance?.PlayQingZhuSound();
        EventManager.InvokePlayWinAnim();

        SetEndingText(text);

        gameObject.SetActive(true);

        var rank = Tables.GetPlayerInfoByLevel();
        mPlayerIcon.enabled = rank is not null;
        if (rank is not null)
        {
            mPlayerIcon.spriteName = rank.banshenIcon;
            mPlayerIcon.MakePixelPerfect();
        }
        mPlayerIcon.transform.localScale = Vector3.Zero;

        mJinJieRemainLabel.text = RankText(number);

        bWillShowSuperLevelUI = !GameScene.b51Level && (number + 1) % 10 == 0 && !GameScene.bFromLouCeng
                                && Save.dic_levelInfo.TryGetValue("level" + (number + 1), out var super) && !super.clear;

        bool wantPacing;
        if (bNeedCheckLevelReward)
        {
            bNeedCheckLevelReward = false;
            var award = Tables.dicMissionAwardList.Values.FirstOrDefault(m => m.mMissionId == number);
            if (award is not null && award.mAward != 0)
            {
                bWillShowRewardItemUI = true;
                mRewardItem = award;
                wantPacing = false;
            }
            else wantPacing = true;
        }
        else wantPacing = GameScene.b51Level;

        if (bNeedCheckLevelUp)
        {
            var rankUp = Tables.dicLevelUp.Values.FirstOrDefault(l => l.levelNumber == number);
            if (rankUp is not null)
            {
                bWillShowLevelUpUI = true;
                mLevelUpScript = rankUp;
                wantPacing = false;
            }
        }

        if (wantPacing) EventManager.InvokeCheckZhuanPan(false);
        AdsManager.Instance?.ShowBannerAdsAtBottom();
    }

    private int OldCoinTotal => Save.JinBiCnt - nAddJinBiCnt;

    private void SetEndingText(string text)
    {
        var shown = LanguageText.Get(text, mWinText);
        var chinese = LanguageText.Chinese;
        var longText = shown.Length > (chinese ? ChineseCentredEndingMax : EnglishCentredEndingMax);
        mWinText.pivot = longText ? Pivot.Left : Pivot.Center;
        mWinText.alignment = longText ? TextAlignment.Left : TextAlignment.Center;
        mWinText.transform.localPosition = longText ? new Vector3(-325, 0, 0) : Vector3.Zero;
        mWinText.text = shown;
        if (!chinese)
        {
            mWinText.fontSize = 45;
            mJinJieRemainLabel.fontSize = 35;
        }
    }

    private string RankText(int number)
    {
        string text;
        var next = Tables.GetNextLevelUpInfoByNo(number);
        // A rank beyond the last level of the main sequence cannot be reached yet: the line promises it
        // no more than the holiday chapter's line does, which is where the game goes on from there.
        if (GameScene.b51Level || next is not null && next.levelNumber > Tables.dicLevelIndexMode.Count)
            text = LanguageText.Get(TextTravel, mJinJieRemainLabel);
        else if (next is not null)
        {
            var left = next.levelNumber - number;
            var title = LanguageText.Get(next.titlename);
            text = left == 1
                ? string.Format(CultureInfo.InvariantCulture, LanguageText.Get(TextRemainOne, mJinJieRemainLabel), title)
                : string.Format(CultureInfo.InvariantCulture, LanguageText.Get(TextRemain, mJinJieRemainLabel), left, title);
        }
        else
        {
            // The top rank is the row keyed by the row count; a table whose keys skip falls back to its last row.
            var top = Tables.dicLevelUp.TryGetValue(Tables.dicLevelUp.Count, out var byCount) ? byCount : Tables.dicLevelUp.Values.LastOrDefault();
            text = string.Format(CultureInfo.InvariantCulture, LanguageText.Get(TextTopRank, mJinJieRemainLabel),
                top is null ? "" : LanguageText.Get(top.titlename));
        }
        if (GameScene.bFromLouCeng) text = LanguageText.Get(TextFloorVisit, mJinJieRemainLabel);
        return text;
    }

    // ---- pop-in ----

    private void OnPanelPoppedIn()
    {
        mTitleBgTweenScale.ResetAndPlay();
        mTitleBgTweenScale.AddOnFinished(OnTitlePoppedIn, oneShot: true);
    }

    private void OnTitlePoppedIn()
    {
        mPlayerIconTweenScale.ResetAndPlay();
        mPlayerIconTweenPos.ResetAndPlay();
        mPlayerIconTweenScale.AddOnFinished(OnPlayerIconPoppedIn, oneShot: true);
    }

    private void OnPlayerIconPoppedIn()
    {
        if (GameScene.bFromLouCeng)
        {
            StartJinBiCountUp();
            return;
        }
        mViewAdsBtn.SetActive(true);
        mNextBtn.SetActive(true);
        // Next and the video keep their sides on every win: a player going on taps where Next always is,
        // never the video by surprise.
        bChangeLeftRight = false;
        mTweenAdsPos.from = AdsFrom;
        mTweenAdsPos.to = AdsAt;
        mTweenNextPos.from = NextFrom;
        mTweenNextPos.to = NextAt;
        mTweenAdsPos.ResetAndPlay();
        mTweenNextPos.ResetAndPlay();
        mTweenNextPos.AddOnFinished(StartJinBiCountUp, oneShot: true);
    }

    private void StartJinBiCountUp()
    {
        bStartUpdateJinBi = bNeedUpdateJinBi;
        bWaitJinBiTick = true;
        mStartUpdatejinBiTimeLong = 0;
    }

    /// <summary>The coin count-up, on unscaled time so it runs while the game is paused.</summary>
    protected override void Update()
    {
        if (!bStartUpdateJinBi) return;
        mStartUpdatejinBiTimeLong += Time.unscaledDeltaTime;
        if (bWaitJinBiTick)
        {
            if (mStartUpdatejinBiTimeLong < 1f) return;
            bWaitJinBiTick = false;
            SoundManager.mInstance?.PlayJiFenSound();
            mStartUpdatejinBiTimeLong = 0;
            mJinBiCntLabel.text = Text(OldCoinTotal) + "+0";
            return;
        }
        if (mStartUpdatejinBiTimeLong < 1f)
        {
            nCurrentJinBnCnt = (int)(mStartUpdatejinBiTimeLong * nAddJinBiCnt);
            mJinBiCntLabel.text = Text(OldCoinTotal) + "+" + Text(nCurrentJinBnCnt);
            return;
        }
        nCurrentJinBnCnt = nAddJinBiCnt;
        bStartUpdateJinBi = false;
        mJinBiCntLabel.text = Text(Save.JinBiCnt);
        mJinBiCntTweenScale.ResetAndPlay();
    }

    // ---- follow-ups ----

    /// <summary>The win banner has played: open what this win (and a kept earlier one) brings, in order.</summary>
    public void OnWinSpriteUIDone()
    {
        if (bWillShowSuperLevelUI)
        {
            bWillShowSuperLevelUI = false;
            SoundManager.mInstance?.PlaySpecialSound();
            EventManager.InvokeShowSuperLevel();
        }
        if (mKeptRewardItem is { } keptChest)
        {
            mKeptRewardItem = null;
            EventManager.InvokeCheckShowBaoXiang(keptChest);
        }
        if (bWillShowRewardItemUI)
        {
            bWillShowRewardItemUI = false;
            if (mRewardItem is not null) EventManager.InvokeCheckShowBaoXiang(mRewardItem);
        }
        if (mKeptLevelUpScript is { } keptRank)
        {
            mKeptLevelUpScript = null;
            EventManager.InvokeCheckPlayerLevelUp(keptRank);
        }
        if (bWillShowLevelUpUI)
        {
            bWillShowLevelUpUI = false;
            if (mLevelUpScript is not null) EventManager.InvokeCheckPlayerLevelUp(mLevelUpScript);
        }
        if (bWillShowZhuTiUI)
        {
            bWillShowZhuTiUI = false;
            EventManager.InvokeShowZhuTiUI();
        }
        if (CommonUIs.mInstance is { bWillShowZhuanPan: true } host)
        {
            SoundManager.mInstance?.PlaySpecialSound();
            host.mZhuanPanUI.bStartScene = host.bStartScene;
            host.mZhuanPanUI.gameObject.SetActive(true);
            host.bWillShowZhuanPan = false;
        }
        mMaskWidget.gameObject.SetActive(false);
    }

    /// <summary>The hint video asked from this panel ended.</summary>
    public void OnPromptAdsDone(bool bFinish)
    {
        if (!bFinish) return;
        Save.bShowPromptUI = true;
        Save.ChangeNodeAttribute("prompt", "prompt", SaveCount.Add(Save.Prompt, 1));
        AnalyzeManager.Instance.AnalyClickAdsFromGameWinDone();
    }

    /// <summary>The hint-for-video button.</summary>
    public void OnDengPaoClick()
    {
        AnalyzeManager.Instance.AnalyClickAdsFromGameWin();
        AdsManager.Instance?.ShowRewardAdsForPrompt();
    }

    /// <summary>A reward item from a chest has landed on the resort building icon.</summary>
    public void OnDaLouTweenScale(GameResourse.ItemInfo mInfo)
    {
        var floor = Tables.CheckLouCengByItemInfo(mInfo);
        if (floor is < 1 or > LastShopFloor)
        {
            mDaLouTweenScale.ResetAndPlay();
            return;
        }
        if (bNeedCheckLevelUp)
        {
            var level = Save.Level;
            var opened = (int)(level / FloorsPerLevel);
            if ((level - 1) / FloorsPerLevel < opened && opened < Tables.dicLouCengList.Count
                && Tables.dicLouCengList.TryGetValue(opened, out var canOpen))
            {
                ShowBubble(TextFloorCanOpen, LanguageText.Get(canOpen.mLouCengName));
                mDaLouTweenScale.ResetAndPlay();
                return;
            }
        }
        if (Tables.CheckLouCengDone(floor)) ShowBubble(TextFloorComplete, SetLouCeng(floor));
        mDaLouTweenScale.ResetAndPlay();
    }

    private void ShowBubble(string format, string value)
    {
        mQiPaoTween.ResetAndPlay();
        mQiPaoText.text = string.Format(CultureInfo.InvariantCulture, LanguageText.Get(format, mQiPaoText), value);
    }

    /// <summary>A floor number as the bubble writes it: the number in Chinese, an English ordinal otherwise.</summary>
    public string SetLouCeng(int ceng) => LanguageText.Chinese ? Text(ceng) : EnglishOrdinal(ceng);

    /// <summary>1st, 2nd, 3rd, 4th, 11th, 12th, 13th, 21st, 22nd, 101st, 111th.</summary>
    public static string EnglishOrdinal(int number)
    {
        var lastTwo = Math.Abs(number) % 100;
        var suffix = lastTwo is >= 11 and <= 13 ? "th" : (Math.Abs(number) % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
        return Text(number) + suffix;
    }

    private static void SetLocalY(GameObject go, float y)
    {
        var p = go.transform.localPosition;
        go.transform.localPosition = new Vector3(p.X, y, p.Z);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
