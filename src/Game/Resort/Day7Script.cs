/*
 * Turns the saved sign-in flags into seven cell states, and those states into the buttons on show.
 * UpdateGiftUI reads the flags, fills the cells and then calls UpdateButtons, which reads the
 * states back from the cells. A tap on a sign-in button or a claimable chest only requests a
 * video; the flags are written and the chests shown in the handlers of the ads-done events. Those
 * handlers are subscribed only while the panel is enabled.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The weekly sign-in of the home screen: seven day cells from Monday, today's signed or the first missed
/// one made up by a rewarded video for the sign-in chest, the week chest once all seven are signed (for a
/// video too), and the three task rows.
/// </summary>
public class Day7Script : Component
{
    public const int ChestItemId = 11;
    public const int WeekChestItemId = 3;
    public const int BarUnit = 82;
    public const string WeekChestClosed = "Reward/3";
    public const string WeekChestOpen = "Reward/3_1";
    public const string WeekChestTakenToast = "本周登录礼包已经领完";
    public const string WeekChestEarlyToast = "连续签满7日才能获得宝箱奖励";
    public static readonly Vector3 ClosedChestAt = new(314, 280, 0);
    public static readonly Vector3 OpenChestAt = new(314, 313, 0);

    public TaskItem mTaskItem1 = null!;
    public TaskItem mTaskItem2 = null!;
    public TaskItem mTaskItem3 = null!;
    public Day7Item[] mDay7Items = Array.Empty<Day7Item>();
    public GameObject mQianDaoBtn = null!;
    public GameObject mBuQianBtn = null!;
    public Sprite mBarSprite = null!;
    public TweenScale? mBgTweenScale;
    public Sprite mDay7GiftSprite = null!;
    public ClickListener? mDay7GiftEventListener;
    public bool bCouldGetDay7Gift;
    public TweenRotation[] mTweenRotationList = Array.Empty<TweenRotation>();

    private static XmlHelper Save => XmlHelper.GetInstance();

    protected override void Start()
    {
        if (mDay7GiftEventListener is not null) mDay7GiftEventListener.onClick += OnGiftClick;
    }

    protected override void OnDestroy()
    {
        if (mDay7GiftEventListener is not null) mDay7GiftEventListener.onClick -= OnGiftClick;
    }

    /// <summary>
    /// These pair with OnDisable, so a hidden panel ignores video results and task events; the
    /// chest's click listener instead stays attached from Start to OnDestroy.
    /// </summary>
    protected override void OnEnable()
    {
        EventManager.day7AdsDone += OnDay7AdsDone;
        EventManager.day7GiftAdsDone += OnDay7GiftAdsDone;
        EventManager.promptAdsDone += OnRewardAdsDone;
        EventManager.taskDone += OnTaskDone;
    }

    protected override void OnDisable()
    {
        EventManager.day7AdsDone -= OnDay7AdsDone;
        EventManager.day7GiftAdsDone -= OnDay7GiftAdsDone;
        EventManager.promptAdsDone -= OnRewardAdsDone;
        EventManager.taskDone -= OnTaskDone;
        EventManager.InvokeUpdateRedNotice();
    }

    /// <summary>
    /// Activating comes first so that OnEnable has subscribed the handlers, and the rows and cells
    /// are filled before the tween check, since a panel without a tween returns there.
    /// </summary>
    public void ShowTweenUI()
    {
        gameObject.SetActive(true);
        OnTaskDone();
        UpdateGiftUI();
        if (mBgTweenScale is null) return;
        mBgTweenScale.ResetToBeginning();
        mBgTweenScale.PlayForward();
    }

    public void OnTaskDone()
    {
        mTaskItem1.SetTask(1);
        mTaskItem2.SetTask(2);
        mTaskItem3.SetTask(3);
    }

    private static bool[] Signed() =>
        [Save.Day7Gift1, Save.Day7Gift2, Save.Day7Gift3, Save.Day7Gift4, Save.Day7Gift5, Save.Day7Gift6, Save.Day7Gift7];

    /// <summary>A week that began after the last sign-in drops the old week's flags, also when it began while the game runs.</summary>
    private static void ResetOldWeek()
    {
        // NeedsReset compares the time of the last sign-in with now. The flags are cleared only
        // when at least one is set, so repeated refreshes in an untouched new week do not reset it
        // again.
        if (!SignInWeek.NeedsReset(Save.GiftTick, Time.Now)) return;
        if (Signed().Any(d => d) || Save.SevenDayGift) SignInWeek.Reset(Save);
    }

    public void UpdateGiftUI()
    {
        // Must run before Signed() is read below, or last week's flags would be drawn as this
        // week's.
        ResetOldWeek();
        var now = Time.Now;
        var t = SignInWeek.DayOfWeek(now);
        // The bar grows by 82 for each day of the week reached, signed or not: on day 3 it is 3 *
        // 82 = 246 wide.
        mBarSprite.width = t * BarUnit;
        var newWeek = SignInWeek.NeedsReset(Save.GiftTick, now);
        var signed = Signed();
        bCouldGetDay7Gift = false;
        var open = false;
        // The week chest needs all seven flags in the current week; SevenDayGift then decides
        // between an open, taken chest and a closed one that can be claimed.
        if (!newWeek && signed.All(d => d))
        {
            open = Save.SevenDayGift;
            bCouldGetDay7Gift = !Save.SevenDayGift;
        }
        ShowWeekChest(open);

        // Example for day 3 with only day 1 signed: day 1 is Got, day 2 Miss, day 3 Current and
        // days 4 to 7 Future. A day after today is Future whatever its flag says. Signed() has
        // seven entries, so there may be at most seven cells.
        for (var d = 1; d <= mDay7Items.Length; d++)
        {
            var day = signed[d - 1] && !newWeek;
            var state = d < t ? (day ? Day7Item.State.Got : Day7Item.State.Miss)
                : d == t ? (day ? Day7Item.State.Got : Day7Item.State.Current)
                : Day7Item.State.Future;
            mDay7Items[d - 1].SetDayInfo(d, state);
        }
        // Comes after the loop because it works from the states just stored in the cells.
        UpdateButtons();
    }

    /// <summary>
    /// The open picture is taller than the closed one, 196 against 122, so size and position change
    /// together with the sprite.
    /// </summary>
    private void ShowWeekChest(bool open)
    {
        mDay7GiftSprite.spriteName = open ? WeekChestOpen : WeekChestClosed;
        mDay7GiftSprite.width = 150;
        mDay7GiftSprite.height = open ? 196 : 122;
        mDay7GiftSprite.transform.localPosition = open ? OpenChestAt : ClosedChestAt;
    }

    private void UpdateButtons()
    {
        // Every wobble is stopped first, since the cell that wobbled before may have been signed
        // by now.
        foreach (var wobble in mTweenRotationList)
        {
            wobble.ResetToBeginning();
            wobble.enabled = false;
        }
        // FindIndex gives -1 when no cell matches. Today comes before missed days, and among those
        // the earliest wins.
        var current = Array.FindIndex(mDay7Items, d => d.mState == Day7Item.State.Current);
        var miss = Array.FindIndex(mDay7Items, d => d.mState == Day7Item.State.Miss);
        var wobbling = current >= 0 ? current : miss;
        if (wobbling >= 0 && wobbling < mTweenRotationList.Length) mTweenRotationList[wobbling].PlayForward();
        // Three cases: today unsigned shows an active sign-in button; today signed with a missed
        // day shows only the make-up button; nothing left to sign shows the sign-in button
        // disabled.
        mQianDaoBtn.SetActive(current >= 0 || miss < 0);
        SetEnabled(mQianDaoBtn, current >= 0);
        mBuQianBtn.SetActive(current < 0 && miss >= 0);
    }

    /// <summary>A disabled button stays in sight, greyed, and takes no taps.</summary>
    private static void SetEnabled(GameObject button, bool enabled)
    {
        if (button.GetComponent<ClickListener>() is { } listener) listener.enabled = enabled;
        if (button.GetComponent<Sprite>() is { } sprite) sprite.color = enabled ? Color.White : new Color(0.6f, 0.6f, 0.6f, 1);
    }

    /// <summary>
    /// A button without a ClickListener counts as enabled.
    /// </summary>
    public bool QianDaoEnabled => mQianDaoBtn.GetComponent<ClickListener>()?.enabled ?? true;

    // ---- signing ----

    public void OnSignInClick()
    {
        SoundManager.mInstance?.PlayPromptSound();
        var t = SignInWeek.DayOfWeek(Time.Now);
        AnalyzeManager.Instance.OnDay7Gift(t);
        // Nothing is signed yet; the day goes along with the request and is signed in
        // OnDay7AdsDone once the video was finished.
        AdsManager.Instance?.ShowRewardAdsFor7Day(t);
    }

    public void OnReSignInClick()
    {
        SoundManager.mInstance?.PlayPromptSound();
        // The index counts from 0 and days from 1, so a miss at index 1 requests day 2.
        var miss = Array.FindIndex(mDay7Items, d => d.mState == Day7Item.State.Miss);
        if (miss < 0) return;
        AnalyzeManager.Instance.OnDay7Gift(miss + 1);
        AdsManager.Instance?.ShowRewardAdsFor7Day(miss + 1);
    }

    public void OnDay7AdsDone(bool bfinish, int day)
    {
        // Restored before the checks below, so an unfinished video also sets the time scale back
        // to 1.
        Time.timeScale = 1;
        AnalyzeManager.Instance.Day7AdsDone(bfinish, day);
        if (!bfinish || day < 1 || day > mDay7Items.Length) return;
        // The week may have turned while the video ran. Old flags have to go before GiftTick is
        // renewed below, because afterwards they would pass as flags of the new week.
        ResetOldWeek();
        mDay7Items[day - 1].SignIn();
        Save.bShowPromptUI = true;
        EventManager.InvokeShowBaoXiang(GameResourse.GetInstance().dicItemList[ChestItemId]);
        Save.ChangeNodeAttribute("Day7Gift", "Day" + day, "true");
        Save.ChangeNodeAttribute("Day7Gift", "GiftTick", Time.NowTicks.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Redraws from the saved flags, so it has to follow both writes; signing the seventh day
        // makes the week chest claimable here.
        UpdateGiftUI();
    }

    // ---- the week chest ----

    public void OnGiftClick(GameObject obj)
    {
        if (bCouldGetDay7Gift)
        {
            if (!Save.SevenDayGift) AdsManager.Instance?.ShowAdsForSevenDayGift();
            return;
        }
        // Reached only when the chest cannot be claimed: either it was taken this week or some day
        // is still unsigned.
        EventManager.InvokeNoticePopUp(Save.SevenDayGift ? WeekChestTakenToast : WeekChestEarlyToast, true);
        SoundManager.mInstance?.PlayAnJianSound();
    }

    public void OnDay7GiftAdsDone(bool bFinish)
    {
        if (!bFinish) return;
        AnalyzeManager.Instance.Day7GiftDone();
        SoundManager.mInstance?.PlayPromptSound();
        // Saved before the chest is shown; the field and the picture are then set directly,
        // without a full UpdateGiftUI.
        Save.ChangeNodeAttribute("Day7Gift", "SevenDayGift", "true");
        EventManager.InvokeShowBaoXiang(GameResourse.GetInstance().dicItemList[WeekChestItemId]);
        bCouldGetDay7Gift = false;
        ShowWeekChest(open: true);
    }

    // ---- the hint video of task 2 ----

    public void OnRewardAdsDone(bool bfinish)
    {
        if (!bfinish) return;
        AnalyzeManager.Instance.TaskPromptAdsDone();
        Save.bShowPromptUI = true;
        Save.ChangeNodeAttribute("prompt", "prompt", (Save.Prompt + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void OnTask2Click()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        AdsManager.Instance?.ShowRewardAdsForPrompt();
    }

    public void OnPromptClick() { }
    public void OnTaskClick() { }
    public void OnViewAdsClick() { }
    public void OnEvaluationClick() { }
    public void OnTask1Click() { }
    public void OnTask3Click() { }

    public void OnBackClick()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        // Deactivating runs OnDisable, which drops the event handlers and raises the red notice
        // update.
        gameObject.SetActive(false);
    }
}
