using Engine;

/// <summary>
/// The hint panel: hint 1 and hint 2 of the current level. Opening it spends one stored hint on hint 1
/// unless that is already open; with none left it offers a video instead. Hint 2 is free once hint 1 is
/// open. An opened hint stays open for that level. The level is paused while the panel is shown.
/// </summary>
public class NoticeUI : Component
{
    /// <summary>Font size of the hint texts in English, whose words run longer.</summary>
    public const int EnglishFontSize = 45;

    /// <summary>The watch-video button of hint 1.</summary>
    public GameObject mAdsBtn = null!;
    public Label mNoticeText = null!;
    public TweenScale mTweenScale = null!;
    public Label mNoticeText2 = null!;
    /// <summary>The button that opens hint 2.</summary>
    public GameObject mNoticeBtn2 = null!;

    public void UpdateNoticeText(string text) => PanelText.Set(mNoticeText, text);

    public void UpdateNoticeText2(string text) => PanelText.Set(mNoticeText2, text);

    protected override void OnEnable()
    {
        Time.timeScale = 0;
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();

        var record = LevelHintRecord.Current();
        if (record.isadsOpen)
        {
            ShowFirstHint();
        }
        else if (XmlHelper.GetInstance().Prompt <= 0)
        {
            mNoticeText.gameObject.SetActive(false);
            mAdsBtn.SetActive(true);
        }
        else
        {
            ShowFirstHint();
            var save = XmlHelper.GetInstance();
            save.ChangeNodeAttribute("prompt", "prompt", (save.Prompt - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            LevelHintRecord.OpenFirstHint();
            ReportFirstHintOpened();
        }

        var second = LevelHintRecord.StoresSecondHint(GameScene.b51Level) && LevelHintRecord.Current().isadsOpen2;
        mNoticeText2.gameObject.SetActive(second);
        mNoticeBtn2.SetActive(!second);

        EventManager.promptAdsDone += OnPromptAdsDone;
        PromptAds.ShowBanner();
        if (!PanelText.Chinese)
        {
            mNoticeText.fontSize = EnglishFontSize;
            mNoticeText2.fontSize = EnglishFontSize;
        }
    }

    protected override void OnDisable()
    {
        Time.timeScale = 1;
        EventManager.promptAdsDone -= OnPromptAdsDone;
        PromptAds.HideBanner();
    }

    /// <summary>The hint 2 button: free once hint 1 is open, otherwise a video that opens hint 1.</summary>
    public void OnNoticeBtn2Click()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        if (LevelHintRecord.Current().isadsOpen)
        {
            mNoticeText2.gameObject.SetActive(true);
            mNoticeBtn2.SetActive(false);
            LevelHintRecord.OpenSecondHint();
        }
        else
        {
            PromptAds.RequestVideo();
        }
    }

    /// <summary>The hint 1 video button; the level screen asks for the video behind the same button.</summary>
    public void OnViewAdsClick() => SoundManager.mInstance?.PlayAnJianSound();

    public void OnCloseBtnClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }

    /// <summary>A finished hint video opens hint 1 for good; the stored hint count stays as it is.</summary>
    public void OnPromptAdsDone(bool bfinish)
    {
        if (!bfinish) return;
        ShowFirstHint();
        LevelHintRecord.OpenFirstHint();
        ReportFirstHintOpened();
    }

    private void ShowFirstHint()
    {
        mNoticeText.gameObject.SetActive(true);
        mAdsBtn.SetActive(false);
    }

    private static void ReportFirstHintOpened()
    {
        var no = GameScene.mCurrentLevelNo;
        if (GameScene.b51Level) AnalyzeManager.Instance.UsePromptFor51NoticeLevel(no);
        else AnalyzeManager.Instance.UsePromptForNoticeLevel(no);
    }
}
