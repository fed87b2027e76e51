using System.Globalization;
using Engine;

/// <summary>
/// The home screen's online-gift button: the next step's gift (a hint or chest "1" to "3"), its
/// countdown and progress bar while it waits, a glow once it can be claimed. After the day's last step
/// it hides until a new day's chain starts.
/// </summary>
public class OnLineRewardUI : Component
{
    public const string ChestArt = "Reward/online_chest_";

    /// <summary>Everything the player sees of the button; the component stays on its holder to hear of a new day.</summary>
    public GameObject mButtonRoot = null!;
    public GameObject mRewardBg = null!;
    public GameObject? mUnRewardBg;
    public GameObject mPromptIcon = null!;
    public Sprite mBaoXiangIcon = null!;
    public Sprite mTimeBar = null!;
    public Label mRemainTimeLabel = null!;

    private static OnLineRewardScript? Gifts => OnLineRewardScript.mInstance;

    protected override void OnEnable()
    {
        Refresh();
        EventManager.updateOnLineRewardUI += Refresh;
    }

    protected override void OnDisable() => EventManager.updateOnLineRewardUI -= Refresh;

    public void Refresh()
    {
        if (Gifts is not { } gifts || gifts.bTodayAllFinish || gifts.mRewardInfo is not { } step)
        {
            mButtonRoot.SetActive(false);
            return;
        }
        mButtonRoot.SetActive(true);
        var ready = gifts.mRemainSecond <= 0;
        mRewardBg.SetActive(ready);
        var chest = step.nBoxType != 0;
        mBaoXiangIcon.gameObject.SetActive(chest);
        mPromptIcon.SetActive(!chest);
        if (chest) mBaoXiangIcon.spriteName = ChestArt + step.nBoxType.ToString(CultureInfo.InvariantCulture);
        mRemainTimeLabel.text = "";
        if (ready) mTimeBar.fillAmount = 1;
    }

    protected override void Update()
    {
        if (Gifts is not { bTodayAllFinish: false } gifts) return;
        if (gifts.mRemainSecond <= 0)
        {
            Refresh();
            return;
        }
        mRemainTimeLabel.text = MathVexa.GetTimeRemainString((int)gifts.mRemainSecond);
        if (gifts.mCouldRewardSecond > 0)
            mTimeBar.fillAmount = (gifts.mCouldRewardSecond - gifts.mRemainSecond) / gifts.mCouldRewardSecond;
    }

    public void OnRewardUIClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        Gifts?.GetReward();
        EventManager.InvokeUpdateRedNotice();
    }
}
