/*
 * Draws one main-sequence level in the select screen and launches it when tapped. SetData binds
 * the number and picks one of three looks by comparing it with the highest won number in the save;
 * it has to run before a tap means anything, since OnLevelSelect works from the number stored
 * there. The tap checks LevelSelectRules again with the save as it is then, and hands the level to
 * the game screen through static fields of GameScene.
 */
using System.Globalization;
using Engine;

/// <summary>One ordinary level of the level select: its number, icon and state, and its launch.</summary>
public class LevelItem : Component
{
    public const string LockedNotice = "关卡尚未解锁";
    public const string BgLocked = "UI/level_feature";
    public const string BgCurrent = "UI/level_current";
    public const string BgWon = "UI/level_got";
    public const string IconFolder = "LevelIcon/";
    public const string UnknownIcon = "LevelIcon/wenhao";

    /// <summary>Largest side of a level icon.</summary>
    private const int IconSize = 190;

    public static readonly Color LockedTint = new(0.6f, 0.482f, 0.447f, 1f);
    /// <summary>
    /// Level51Item uses this colour for its finished levels too, so a change shows in both selects.
    /// </summary>
    public static readonly Color WonNumber = new(0.93f, 0.76f, 0.3725f, 1f);

    public Label mLevelText = null!;
    public int nLevelNum;
    public TextureWidget mWinFailSprite = null!;
    public Sprite mBgSprite = null!;
    public GameObject mWinUI = null!;
    public ClickListener mLevelItemBtn = null!;
    public Sprite mLockSprite = null!;
    public Sprite mBaoXiangSprite = null!;

    protected override void Start()
    {
        // A copy made by the tutorial arrives with the original's handler already retargeted to it.
        mLevelItemBtn.onClick -= OnLevelSelect;
        mLevelItemBtn.onClick += OnLevelSelect;
    }

    protected override void OnDestroy()
    {
        // The listener may be destroyed before this item, so it is touched only while it is still
        // alive.
        if (mLevelItemBtn is { IsDestroyed: false }) mLevelItemBtn.onClick -= OnLevelSelect;
    }

    /// <summary>Binds the item to level <paramref name="levelNum"/> and draws its state; a number the table lacks hides the item.</summary>
    public void SetData(int levelNum)
    {
        nLevelNum = levelNum;
        var tables = GameResourse.GetInstance();
        if (!tables.dicLevelIndexMode.ContainsKey(levelNum))
        {
            gameObject.SetActive(false);
            return;
        }
        mBaoXiangSprite.gameObject.SetActive(HasChestBadge(levelNum));
        mLevelText.text = levelNum.ToString(CultureInfo.InvariantCulture);

        var highest = XmlHelper.GetInstance().Level;
        var index = tables.GetIndexByLevelNum(levelNum);
        // With 9 as the highest won number, 11 passes as open because it equals 9 + 2 and ends in
        // 1, while 12 stays locked. Each branch sets tint, win mark, background, number colour and
        // lock, so a rebound item keeps none of these from its former state.
        if (levelNum > highest + 1 && !LevelSelectRules.IsAfterOpenSuperLevel(levelNum, highest))
        {
            SetIcon(IconFolder + index.ToString(CultureInfo.InvariantCulture));
            mWinFailSprite.color = LockedTint;
            mWinUI.SetActive(false);
            mBgSprite.spriteName = BgLocked;
            mLevelText.color = Color.White;
            mLockSprite.gameObject.SetActive(true);
        }
        else if (levelNum == highest + 1 || LevelSelectRules.IsAfterOpenSuperLevel(levelNum, highest))
        {
            mWinUI.SetActive(false);
            // This picture keeps its own size instead of being fitted into the icon square; if it
            // can't be loaded, the former picture stays.
            if (TextureAsset.Load(UnknownIcon) is { } unknown)
            {
                mWinFailSprite.texturePath = unknown.texturePath;
                mWinFailSprite.width = unknown.width;
                mWinFailSprite.height = unknown.height;
            }
            mWinFailSprite.color = Color.White;
            mBgSprite.spriteName = BgCurrent;
            mLevelText.color = Color.White;
            mLockSprite.gameObject.SetActive(false);
        }
        else
        {
            SetIcon(IconFolder + index.ToString(CultureInfo.InvariantCulture));
            mWinFailSprite.color = Color.White;
            mWinUI.SetActive(true);
            mBgSprite.spriteName = BgWon;
            mLevelText.color = WonNumber;
            mLockSprite.gameObject.SetActive(false);
        }
    }

    /// <summary>The chest badge: a reward chest follows the first clear of this number.</summary>
    public static bool HasChestBadge(int levelNum)
    {
        var awards = GameResourse.GetInstance().dicMissionAwardList;
        // The number must be below the row count and also have a row with a nonzero award.
        return !IsCleared(levelNum)
               && levelNum < awards.Count
               && awards.TryGetValue(levelNum, out var row) && row.mAward != 0;
    }

    /// <summary>
    /// A number without a save record counts as not cleared.
    /// </summary>
    internal static bool IsCleared(int levelNum) =>
        XmlHelper.GetInstance().dic_levelInfo.TryGetValue("level" + levelNum, out var info) && info.clear;

    /// <summary>Shows a level icon fitted into the icon square; without that picture the icon stays as it was.</summary>
    private void SetIcon(string path)
    {
        if (TextureAsset.Load(path) is not { } texture) return;
        var size = MathVexa.MakePixPerfect(texture.width, texture.height, IconSize);
        mWinFailSprite.texturePath = texture.texturePath;
        // The cast drops any fraction, so 189.6 becomes 189.
        mWinFailSprite.width = (int)size.X;
        mWinFailSprite.height = (int)size.Y;
    }

    public void OnLevelSelect(GameObject obj)
    {
        var save = XmlHelper.GetInstance();
        // Raised before the lock check, so tapping a locked level also completes this guide step.
        if (save.Guide1 != 1) EventManager.InvokeGuideDone(1);
        SoundManager.mInstance?.PlayAnJianSound();
        if (!LevelSelectRules.IsOpen(nLevelNum, save.Level))
        {
            EventManager.InvokeNoticePopUp(LockedNotice, true);
            return;
        }
        // These fields are set before the event, so its handlers find the new level in place.
        GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexByLevelNum(nLevelNum);
        GameScene.mCurrentLevelNo = nLevelNum;
        GameScene.bFromLouCeng = false;
        EventManager.InvokeShowGameScene();
        // Reached only for an open level, so a locked tap leaves the stored number alone.
        save.ChangeNodeAttribute("lastlevel", "number", nLevelNum.ToString(CultureInfo.InvariantCulture));
    }
}
