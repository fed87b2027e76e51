using System.Globalization;
using Engine;

/// <summary>
/// The keeper of the two time gifts, alive for the whole run. The online gift is a daily chain of steps:
/// each waits some minutes of play (scaled time, so pauses and absences do not count), then gives a hint
/// or a chest. The offline gift is a chest tier (1 to 3) left by an absence of at least 5 minutes, the
/// longer the better, kept until its pop-up is opened for a video.
/// </summary>
public class OnLineRewardScript : Component
{
    public const string LastIndexKey = "LastOnLineRewardIndex";
    public const string SecondsKey = "mTimeSecondPassed";
    public const string LogOutKey = "nLastLogOutTick";
    public const string OutLineGiftKey = "nOutLineGift";
    public const string TodayPlayKey = "nTodayOnLinePlayTimeLong";
    public static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(5);

    public static OnLineRewardScript? mInstance;

    public float mTimeSecondPassed;
    public int mCouldRewardSecond;
    public float mRemainSecond;
    public int nLastOnlineRewardIndex;
    public string nLastLogOutTick = "";
    /// <summary>The pending offline gift: 0 or less for none, else the item-table key of the chest.</summary>
    public int nOutLineGift;
    public bool bTodayAllFinish;
    public GameResourse.OnLineRewardInfo? mRewardInfo;
    public bool bStarted;

    /// <summary>The date whose chain is being counted.</summary>
    private DateTime _chainDate;

    protected override void Awake() => Application.pauseChanged += OnApplicationPause;

    protected override void Start()
    {
        bStarted = true;
        mInstance = this;
        bTodayAllFinish = false;
        nLastLogOutTick = Prefs.GetString(LogOutKey, "");
        nOutLineGift = Prefs.GetInt(OutLineGiftKey, 0);
        var now = Time.Now;
        if (LogOutTime() is not { } logout) DailyReset(now);
        else
        {
            if (logout.Date == now.Date)
            {
                nLastOnlineRewardIndex = Prefs.GetInt(LastIndexKey, 0);
                mTimeSecondPassed = Prefs.GetInt(SecondsKey, 0);
                _chainDate = now.Date;
            }
            else DailyReset(now);
            RaiseTier(now - logout);
        }
        CheckAllFinish();
    }

    protected override void OnDestroy()
    {
        Application.pauseChanged -= OnApplicationPause;
        if (bStarted) StoreLogOut();
        if (mInstance == this) mInstance = null;
    }

    /// <summary>The stored logout time, or null when none (or an unreadable one) is stored.</summary>
    private DateTime? LogOutTime()
    {
        if (nLastLogOutTick.Length == 0) return null;
        if (long.TryParse(nLastLogOutTick, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
            return new DateTime(ticks);
        Log.Error($"preference {LogOutKey}: \"{nLastLogOutTick}\" is not a time in ticks; read as no logout");
        return null;
    }

    private void DailyReset(DateTime now)
    {
        Prefs.SetInt(LastIndexKey, 0);
        Prefs.SetString(TodayPlayKey, "0");
        Prefs.SetInt(SecondsKey, 0);
        nLastOnlineRewardIndex = 0;
        mTimeSecondPassed = 0;
        _chainDate = now.Date;
    }

    /// <summary>
    /// The tier an absence leaves: over 3 hours the crystal chest, from 1 hour the gold one, else the silver
    /// one. Absences under 5 minutes, and a clock set back, leave none; the tier never goes down.
    /// </summary>
    public static int TierAfter(TimeSpan away, int tier)
    {
        if (away < ShortestAbsence) return tier;
        if (away > TimeSpan.FromHours(3)) return Math.Max(tier, 3);
        if (away >= TimeSpan.FromHours(1)) return Math.Max(tier, 2);
        return Math.Max(tier, 1);
    }

    private void RaiseTier(TimeSpan away)
    {
        var tier = TierAfter(away, nOutLineGift);
        if (tier == nOutLineGift) return;
        nOutLineGift = tier;
        Prefs.SetInt(OutLineGiftKey, tier);
    }

    public void CheckAllFinish()
    {
        var rows = GameResourse.GetInstance().dicOnLineRewardList;
        if (nLastOnlineRewardIndex < rows.Count && rows.TryGetValue(nLastOnlineRewardIndex + 1, out var row))
        {
            mRewardInfo = row;
            mCouldRewardSecond = row.mWaitTimeLong * 60;
            mRemainSecond = Math.Max(0, mCouldRewardSecond - mTimeSecondPassed);
            bTodayAllFinish = false;
        }
        else
        {
            mRewardInfo = null;
            bTodayAllFinish = true;
        }
        EventManager.InvokeUpdateOnLineReawardUI();
    }

    protected override void Update()
    {
        if (Time.Now.Date != _chainDate)
        {
            // Midnight passed while playing: today's chain starts.
            DailyReset(Time.Now);
            CheckAllFinish();
        }
        var dt = Time.deltaTime;
        if (!bTodayAllFinish) mRemainSecond = mRemainSecond > 0 ? Math.Max(0, mRemainSecond - dt) : 0;
        mTimeSecondPassed += dt;
    }

    public void GetReward()
    {
        if (mRemainSecond > 0 || bTodayAllFinish || mRewardInfo is null) return;
        var save = XmlHelper.GetInstance();
        switch (mRewardInfo.nBoxType)
        {
            case 0:
                save.bShowPromptUI = true;
                save.ChangeNodeAttribute("prompt", "prompt", (save.Prompt + 1).ToString(CultureInfo.InvariantCulture));
                break;
            case >= 1 and <= 3:
                EventManager.InvokeShowBaoXiang(GameResourse.GetInstance().dicItemList[mRewardInfo.nBoxType]);
                break;
            default:
                Log.Error($"onlinereward row {mRewardInfo.nOnLineRewardId}: box type {mRewardInfo.nBoxType} is no gift (0 to 3); the step stays");
                CheckAllFinish();
                return;
        }
        nLastOnlineRewardIndex++;
        Prefs.SetInt(LastIndexKey, nLastOnlineRewardIndex);
        mTimeSecondPassed = 0;
        CheckAllFinish();
    }

    private void StoreLogOut()
    {
        nLastLogOutTick = Time.NowTicks.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LogOutKey, nLastLogOutTick);
        Prefs.SetInt(SecondsKey, (int)mTimeSecondPassed);
    }

    public void OnApplicationPause(bool paused)
    {
        if (!bStarted) return;
        if (paused)
        {
            StoreLogOut();
            return;
        }
        Time.timeScale = 1;
        if (LogOutTime() is not { } logout) return;
        var now = Time.Now;
        if (now.Date != _chainDate)
        {
            // Away over midnight: the new day's chain starts.
            DailyReset(now);
            CheckAllFinish();
        }
        if (now - logout < ShortestAbsence) return;
        RaiseTier(now - logout);
        EventManager.InvokeShowOutLineBox();
    }
}
