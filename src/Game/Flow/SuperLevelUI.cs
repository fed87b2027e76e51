using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The post-win prompt that offers the next number when it is an unopened super level: through a video
/// (free when no video is ready), or stepping over it. While it is shown the current level number is the
/// one just played.
/// </summary>
public class SuperLevelUI : Component
{
    public const string Question = "[74493F]是否迎战[BB5AD6]{0}";

    /// <summary>Largest side of the super level's icon, and the side it is enlarged to when smaller.</summary>
    private const int IconMax = 300;
    private const float IconMin = 200f;

    private static readonly Vector3 FreeLabelWithBadge = new(39, 0, 0);

    public TweenScale nTweenScale = null!;
    public Label mSpecialLevelLabel = null!;
    public TextureWidget mSuperLevelSprite = null!;
    public Label mMianFeiLabel = null!;
    public Sprite mGuangGaoSprite = null!;

    protected override void OnEnable()
    {
        nTweenScale.ResetToBeginning();
        nTweenScale.PlayForward();
        var tables = GameResourse.GetInstance();
        var next = GameScene.mCurrentLevelNo + 1;
        var format = Translate(Question);
        // The level's title is a table text: in English it is looked up like the question around it.
        mSpecialLevelLabel.text = format.Replace("{0}", Translate(SuperLevelItem.LevelTitle(next)), StringComparison.Ordinal);
        EventManager.specialLevelAdsDone += OnSpecialAdsDone;

        var index = tables.GetIndexByLevelNum(next);
        if (TextureAsset.Load(LevelItem.IconFolder + index.ToString(CultureInfo.InvariantCulture)) is not { } icon) return;
        var size = MathVexa.MakePixPerfect(icon.width, icon.height, IconMax);
        var s = Math.Max(size.X, size.Y);
        var factor = s < IconMin ? IconMin / s : 1f;
        mSuperLevelSprite.texturePath = icon.texturePath;
        mSuperLevelSprite.width = (int)(size.X * factor);
        mSuperLevelSprite.height = (int)(size.Y * factor);
        mMianFeiLabel.transform.localPosition = FreeLabelWithBadge;
        mGuangGaoSprite.gameObject.SetActive(true);
    }

    protected override void OnDisable() => EventManager.specialLevelAdsDone -= OnSpecialAdsDone;

    private string Translate(string chinese) =>
        LanguageManager.mInstance?.GetLanguageByChinese(chinese, mSpecialLevelLabel) ?? chinese;

    /// <summary>Accept: watch the video, or enter for free when none is ready.</summary>
    public void EnterSpecialGame()
    {
        var ads = AdsManager.Instance!;
        if (ads.CheckRewardAdsReady(true)) ads.ShowRewardAdsForSpecialLevel();
        else EventManager.InvokeSpecialLevelAdsDone(true);
    }

    public void OnSpecialAdsDone(bool bFinish)
    {
        Time.timeScale = 1f;
        if (bFinish)
        {
            var save = XmlHelper.GetInstance();
            AnalyzeManager.Instance.ShowAdsForOpenSuperLevelDone(GameScene.mCurrentLevelNo);
            GameScene.mCurrentLevelNo += 1;
            GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexByLevelNum(GameScene.mCurrentLevelNo);
            var number = GameScene.mCurrentLevelNo.ToString(CultureInfo.InvariantCulture);
            save.ChangeNodeAttribute("level" + number, "isSpecialAdsOpen", "true");
            GameScene.bFromLouCeng = false;
            EventManager.InvokeShowGameScene();
            save.ChangeNodeAttribute("lastlevel", "number", number);
        }
        gameObject.SetActive(false);
    }

    /// <summary>Decline: an interstitial, then the level after the super level (or the theme jump past the end).</summary>
    public void ExitSpecialGame()
    {
        gameObject.SetActive(false);
        AdsManager.Instance!.ShowInterstitialAds();
        GameScene.mCurrentLevelNo += 2;
        var tables = GameResourse.GetInstance();
        // Numbers run from 1 to the table's row count: only a number past the last one has no level.
        if (GameScene.mCurrentLevelNo > tables.dicLevelIndexMode.Count)
        {
            EventManager.InvokeShowZhuTiUI();
            return;
        }
        GameScene.mCurrentLevelIndex = tables.GetIndexByLevelNum(GameScene.mCurrentLevelNo);
        GameScene.bFromLouCeng = false;
        EventManager.InvokeShowGameScene();
        XmlHelper.GetInstance().ChangeNodeAttribute("lastlevel", "number",
            GameScene.mCurrentLevelNo.ToString(CultureInfo.InvariantCulture));
    }
}
