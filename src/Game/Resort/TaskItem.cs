/*
 * Fills one task row and answers its two buttons. SetTask picks the row's kind, its text and which
 * of the three buttons shows, working only from the saved progress. OnTaskRewardClick then pays
 * out or starts the video for the kind kept in nTask, and OnTaskGoToClick opens the next level.
 * Both handlers rely on SetTask having run first, and saved changes reach the row's look only
 * through another SetTask call.
 */
using System.Globalization;
using Engine;

/// <summary>
/// One task row of the sign-in panel: 1 reach the next level target (every 20 levels), 2 watch a video for
/// a hint, 3 rate the game (once). A claimed target or rating gives the sign-in chest.
/// </summary>
public class TaskItem : Component
{
    public const int TargetStep = 20;
    public const int LastTargetLevel = 110;
    public const int ChestItemId = 11;
    public const string LevelTaskText = "完成第{0}关";
    public const string VideoTaskText = "观看视频";
    public const string RateTaskText = "评价游戏";

    public Label mTaskItemLabel = null!;
    public GameObject mTaskBtn = null!;
    public GameObject mTaskOverBtn = null!;
    public GameObject mTaskGoToBtn = null!;
    public Sprite? mTaskItemSprite;
    public int nTask;

    private static XmlHelper Save => XmlHelper.GetInstance();

    /// <summary>
    /// TaskGot is the last target claimed. With TaskGot 40 and Level 57 the target is 60 and the
    /// go-to button shows; at Level 60 the claim button takes its place.
    /// </summary>
    public void SetTask(int task)
    {
        nTask = task;
        mTaskGoToBtn.SetActive(false);
        switch (task)
        {
            case 1:
                var target = Save.TaskGot + TargetStep;
                if (Save.Level >= target)
                {
                    Show(claim: true);
                    SetText(LevelTaskText, target);
                }
                else if (Save.Level + 1 > LastTargetLevel)
                {
                    Show(claim: false);
                    SetText(LevelTaskText, Save.TaskGot);
                }
                else
                {
                    mTaskGoToBtn.SetActive(true);
                    mTaskBtn.SetActive(false);
                    mTaskOverBtn.SetActive(false);
                    SetText(LevelTaskText, target);
                }
                break;
            case 2:
                Show(claim: true);
                mTaskItemLabel.text = LanguageText.Get(VideoTaskText, mTaskItemLabel);
                break;
            case 3:
                Show(claim: !Save.TaskPingJia);
                mTaskItemLabel.text = LanguageText.Get(RateTaskText, mTaskItemLabel);
                break;
        }
    }

    private void Show(bool claim)
    {
        mTaskBtn.SetActive(claim);
        mTaskOverBtn.SetActive(!claim);
    }

    /// <summary>
    /// The number is put in after translation, by plain replacement, so a text without {0} is shown
    /// as it stands.
    /// </summary>
    private void SetText(string format, int level) =>
        mTaskItemLabel.text = LanguageText.Get(format, mTaskItemLabel).Replace("{0}", level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>
    /// Level is not checked again here: the claim for task 1 relies on SetTask showing the button
    /// only once the target is reached.
    /// </summary>
    public void OnTaskRewardClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        switch (nTask)
        {
            case 1:
                Save.bShowPromptUI = true;
                // Moves the claimed target on by one step, from 40 to 60 for example, so the next
                // SetTask aims at 80.
                Save.ChangeNodeAttribute("Task", "TaskGot", (Save.TaskGot + TargetStep).ToString(CultureInfo.InvariantCulture));
                EventManager.InvokeShowBaoXiang(GameResourse.GetInstance().dicItemList[ChestItemId]);
                EventManager.InvokeTaskDone();
                break;
            case 2:
                AnalyzeManager.Instance.OnTaskViewAdsForPrompt();
                AdsManager.Instance?.ShowRewardAdsForPrompt();
                break;
            case 3:
                // The rating pays once: the saved flag is set before the dialog opens, and a
                // second click ends here.
                if (Save.TaskPingJia) return;
                AnalyzeManager.Instance.PingJiaYouXiFromTask();
                Save.ChangeNodeAttribute("Task", "TaskPingJia", "true");
                RateGameDialog.Open();
                Save.bShowPromptUI = true;
                EventManager.InvokeShowBaoXiang(GameResourse.GetInstance().dicItemList[ChestItemId]);
                EventManager.InvokeTaskDone();
                break;
        }
    }

    public void OnTaskGoToClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        if (nTask != 1) return;
        SoundManager.mInstance?.PlayBgMusicSound();
        var number = Save.Level + 1;
        // The scene's static fields are filled before the event is raised, so that its handlers
        // find the chosen level already in place.
        GameScene.b51Level = false;
        GameScene.mCurrentLevelNo = number;
        GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexByLevelNum(number);
        GameScene.bFromLouCeng = false;
        EventManager.InvokeShowGameScene();
        Save.ChangeNodeAttribute("lastlevel", "number", number.ToString(CultureInfo.InvariantCulture));
    }
}
