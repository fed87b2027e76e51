using System.Globalization;
using Engine;

/// <summary>
/// The skip panel: skips the current level for two stored hints, or, with fewer than two, offers one
/// hint for a video. A skip records the level as cleared (with the chest and rank gift a first clear
/// brings in the main sequence) but pays no coins, then moves the level screen on.
/// </summary>
public class SkipLevelUI : Component
{
    public const int SkipCost = 2;
    public const string WatchVideoText = "观看视频";
    public const string NextLevelText = "下一关";

    /// <summary>The main button's label.</summary>
    public Label mNextLevelText = null!;
    public TweenScale mTweenScale = null!;
    /// <summary>The hint count followed by "/2".</summary>
    public Label mDengPaoCnt = null!;

    private static XmlHelper Save => XmlHelper.GetInstance();

    protected override void OnEnable()
    {
        OnUpdatePromptCnt();
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
        UpdateButtonText();
        EventManager.promptAdsDone += OnAdsDone;
        EventManager.updatePromptCnt += OnUpdatePromptCnt;
    }

    protected override void OnDisable()
    {
        EventManager.promptAdsDone -= OnAdsDone;
        EventManager.updatePromptCnt -= OnUpdatePromptCnt;
    }

    public void OnUpdatePromptCnt() =>
        mDengPaoCnt.text = Save.Prompt.ToString(CultureInfo.InvariantCulture) + "/" + SkipCost.ToString(CultureInfo.InvariantCulture);

    public void OnJumpBtnClick()
    {
        var no = GameScene.mCurrentLevelNo;
        if (Save.Prompt < SkipCost)
        {
            AnalyzeManager.Instance.ViewAdsForSkipLevel(no);
            PromptAds.RequestVideo();
            return;
        }

        Time.timeScale = 1;
        // The hints paid and the level skipped are one write.
        Save.ChangeTogether(() =>
        {
            if (GameScene.b51Level) RecordHolidaySkip(no);
            else RecordMainSkip(no);
            Save.ChangeNodeAttribute("prompt", "prompt", Text(Save.Prompt - SkipCost));
        });
        OnExitUI();
        var screen = GameScene.mInstance ?? throw new InvalidOperationException("no level screen (GameScene) has come alive; the skipped level cannot move on");
        screen.OnNextClick();
    }

    public void OnExitUI()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
        Time.timeScale = 1;
    }

    /// <summary>A finished video adds one hint, announced by the reward pop-up; it does not skip.</summary>
    public void OnAdsDone(bool bFinish)
    {
        if (!bFinish) return;
        var no = GameScene.mCurrentLevelNo;
        if (GameScene.b51Level) AnalyzeManager.Instance.ViewAdsForSkip51LevelDone(no);
        else AnalyzeManager.Instance.ViewAdsForSkipLevelDone(no);
        Save.bShowPromptUI = true;
        Save.ChangeNodeAttribute("prompt", "prompt", SaveCount.Add(Save.Prompt, 1));
        UpdateButtonText();
    }

    private void UpdateButtonText() => PanelText.Set(mNextLevelText, Save.Prompt < SkipCost ? WatchVideoText : NextLevelText);

    private static void RecordHolidaySkip(int no)
    {
        var node = LevelHintRecord.NodeOf(no, true);
        if (!LevelHintRecord.Of(no, true).clear)
        {
            Save.ChangeNodeAttribute(node, "clear", "true");
            if (Save.Level51 < no) Save.ChangeNodeAttribute("leveljieri", "number", Text(no));
        }
    }

    private static void RecordMainSkip(int no)
    {
        if (LevelHintRecord.Of(no, false).clear) return;
        Save.ChangeNodeAttribute(LevelHintRecord.NodeOf(no, false), "clear", "true");
        GameCenterManager.GetInstance().ReportScore();
        var tables = GameResourse.GetInstance();
        if (tables.dicMissionAwardList.TryGetValue(no, out var award) && award.mAward != 0)
            EventManager.InvokeCheckShowBaoXiang(award);
        if (Save.Level < no)
        {
            Save.ChangeNodeAttribute("level", "number", Text(no));
            var rank = tables.dicLevelUp.Values.FirstOrDefault(r => r.levelNumber == no);
            if (rank is not null) EventManager.InvokeCheckPlayerLevelUp(rank);
        }
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
