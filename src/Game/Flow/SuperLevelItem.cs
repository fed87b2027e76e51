/*
 * Draws one super level's entry in the level select and handles its tap. SetData stores the level
 * number and picks a locked, won or current look from the saved progress, which Draw then applies.
 * Start hooks the button to OnLevelSelect, which works on the stored number, so SetData has to run
 * before a tap can pick the right level. A tap ends in a notice, a direct launch or a rewarded
 * video, depending on the save.
 */
using System.Globalization;
using Engine;

/// <summary>
/// One super level of the level select (every tenth number). It opens once by a rewarded video; after
/// that it is played like any other level.
/// </summary>
public class SuperLevelItem : Component
{
    public const string FrameLocked = "UI/specialLevel_feature";
    public const string FrameCurrent = "UI/specialLevel_current";
    public const string FrameWon = "UI/specialLevel_got";

    public static readonly Color LockedBg = new(0.6941177f, 0.6078432f, 0.5137255f, 1f);
    public static readonly Color LockedBg1 = new(0.8666667f, 0.8078432f, 0.6980392f, 1f);
    public static readonly Color WonBg = new(0.7333333f, 0.3529412f, 0.8392157f, 1f);
    public static readonly Color OpenBg1 = new(0.937255f, 0.7960785f, 0.509804f, 1f);
    public static readonly Color CurrentBg = new(0.9811321f, 0.9685834f, 0.9024564f, 1f);

    public Sprite mSupterWinFailSprite = null!;
    public int nLevelNum;
    public Label mLevelText = null!;
    public ClickListener mItemBtn = null!;
    public Label mSuperLabelName = null!;
    public Sprite mWinFailSprite = null!;
    public Sprite mLockSprite = null!;
    public Sprite mSpriteBg = null!;
    public Sprite mSpriteBg1 = null!;
    public Sprite mBaoXiangSprite = null!;

    protected override void Start()
    {
        // Removing first keeps a single subscription, so one tap runs the handler once; removing
        // an absent handler does nothing.
        mItemBtn.onClick -= OnLevelSelect;
        mItemBtn.onClick += OnLevelSelect;
    }

    protected override void OnDestroy()
    {
        // The button may be destroyed before this item; the pattern also skips a null one.
        if (mItemBtn is { IsDestroyed: false }) mItemBtn.onClick -= OnLevelSelect;
    }

    /// <summary>Binds the item to super level <paramref name="levelNum"/> (a number the levelIndex table has) and draws its state.</summary>
    public void SetData(int levelNum)
    {
        nLevelNum = levelNum;
        mBaoXiangSprite.gameObject.SetActive(LevelItem.HasChestBadge(levelNum));
        mLevelText.text = levelNum.ToString(CultureInfo.InvariantCulture);
        var title = LevelTitle(levelNum);
        // Without a language manager, or when it returns null, the title from the table is shown
        // as it is.
        mSuperLabelName.text = LanguageManager.mInstance?.GetLanguageByChinese(title, mSuperLabelName) ?? title;

        var highest = XmlHelper.GetInstance().Level;
        // With a saved level of 18 the limit is 19, so 20 draws locked; at 19 it opens. This test
        // comes first, so a number past the limit draws locked even if it counts as cleared.
        if (levelNum > highest + 1)
        {
            Draw(FrameLocked, Color.White, won: false, locked: true, LockedBg, LockedBg1);
        }
        else if (LevelItem.IsCleared(levelNum))
        {
            Draw(FrameWon, LevelItem.WonNumber, won: true, locked: false, WonBg, OpenBg1);
        }
        else
        {
            Draw(FrameCurrent, Color.White, won: false, locked: false, CurrentBg, OpenBg1);
        }
    }

    /// <summary>
    /// Writes the same properties for all three states, so binding an item again leaves nothing
    /// over from its previous look.
    /// </summary>
    private void Draw(string frame, Color number, bool won, bool locked, Color bg, Color bg1)
    {
        mSupterWinFailSprite.spriteName = frame;
        mLevelText.color = number;
        mWinFailSprite.gameObject.SetActive(won);
        mLockSprite.gameObject.SetActive(locked);
        mSpriteBg.color = bg;
        mSpriteBg1.color = bg1;
    }

    /// <summary>The title of the level a main-sequence number plays.</summary>
    internal static string LevelTitle(int levelNum)
    {
        var tables = GameResourse.GetInstance();
        var index = tables.GetIndexByLevelNum(levelNum);
        return tables.dicLevelMode.TryGetValue(index, out var row)
            ? row.levelname
            : throw new GameTableException("levelInfo", $"no row for level index {index} (level {levelNum})");
    }

    public void OnLevelSelect(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        var save = XmlHelper.GetInstance();
        if (!LevelSelectRules.IsSuperOpen(nLevelNum, save.Level))
        {
            EventManager.InvokeNoticePopUp(LevelItem.LockedNotice, true);
            return;
        }
        // Set ahead of the branch, so the direct launch and the video path both start with the
        // chosen level in place.
        GameScene.mCurrentLevelNo = nLevelNum;
        GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexByLevelNum(nLevelNum);
        AnalyzeManager.Instance.PlaySuperLevel(nLevelNum);
        // A level without a save entry, say no "level20", counts as not yet opened and goes to the
        // video.
        if (save.dic_levelInfo.TryGetValue("level" + nLevelNum, out var info) && info.isSpecialAdsOpen)
        {
            GameScene.bFromLouCeng = false;
            EventManager.InvokeShowGameScene();
            save.ChangeNodeAttribute("lastlevel", "number", nLevelNum.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // The level launches, and the last level is stored, once the video has been watched.
        AnalyzeManager.Instance.ShowAdsForOpenSuperLevel(nLevelNum);
        AdsManager.Instance!.ShowRewardAdsForSpecialLevel();
    }
}
