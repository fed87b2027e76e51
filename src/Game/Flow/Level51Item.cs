using System.Globalization;
using Engine;

/// <summary>One level of the holiday chapter: its number, its state and its launch.</summary>
public class Level51Item : Component
{
    public const string Future = "UI/51future";
    public const string Current = "UI/51current";
    public const string Done = "UI/51wancheng";

    public Label mLevelText = null!;
    public int nLevelNum;
    public Sprite mBgSprite = null!;
    public ClickListener mLevelItemBtn = null!;

    protected override void Start()
    {
        mLevelItemBtn.onClick -= OnLevelSelect;
        mLevelItemBtn.onClick += OnLevelSelect;
    }

    protected override void OnDestroy()
    {
        if (mLevelItemBtn is { IsDestroyed: false }) mLevelItemBtn.onClick -= OnLevelSelect;
    }

    public void SetData(int levelNum)
    {
        nLevelNum = levelNum;
        mLevelText.text = levelNum.ToString(CultureInfo.InvariantCulture);
        var highest = XmlHelper.GetInstance().Level51;
        if (levelNum > highest + 1 || !Playable(levelNum))
        {
            mBgSprite.spriteName = Future;
            mLevelText.color = Color.White;
        }
        else if (levelNum == highest + 1)
        {
            mBgSprite.spriteName = Current;
            mLevelText.color = Color.White;
        }
        else
        {
            mBgSprite.spriteName = Done;
            mLevelText.color = LevelItem.WonNumber;
        }
    }

    /// <summary>A holiday number without a row in the level51Index table is still to come: it looks and answers like a locked one.</summary>
    public static bool Playable(int levelNum) => GameResourse.GetInstance().GetIndexBy51LevelNum(levelNum) >= 0;

    /// <summary>Launches the holiday level; a locked one, or one still to come, only answers with the key sound.</summary>
    public void OnLevelSelect(GameObject obj)
    {
        SoundManager.mInstance?.PlayAnJianSound();
        if (XmlHelper.GetInstance().Level51 < nLevelNum - 1 || !Playable(nLevelNum)) return;
        GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexBy51LevelNum(nLevelNum);
        GameScene.mCurrentLevelNo = nLevelNum;
        GameScene.bFromLouCeng = false;
        EventManager.InvokeShowGameScene();
    }
}
