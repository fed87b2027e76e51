using System.Globalization;
using Engine;

/// <summary>
/// Keeps the income of the open resort floors: every floor earns coins in periods of 300 s of unscaled
/// time, also while the application is closed, up to a cap of 20 coins per item of the floor. The waiting
/// amounts are saved every 1800 s and when the application loses focus or is paused; a collect only
/// takes coins off the floors and returns them, the collect animation adds them to the player's coins.
/// </summary>
/// <remarks>
/// Offline income is counted once, from the moment up to which the saved amounts were credited: every
/// save stores that moment under "LastLouCengShouYiTime" together with the amounts, and a floor opened
/// after it counts from its own opening time. A wall clock that went back gives no periods at all.
/// </remarks>
public partial class DaLouShouYiManager : Component
{
    public const float ShouYiPeriodSeconds = 300f;
    public const float SaveIntervalSeconds = 1800f;
    public const long TicksPerPeriod = 3_000_000_000L;
    public const string LastShouYiTimeKey = "LastLouCengShouYiTime";
    public const string LastDoubleRewardKey = "LastJinBiDoubleRewardTick";
    public const int FirstLouCeng = 1;
    public const int LastLouCeng = 36;

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static DaLouShouYiManager? mInstance;

    /// <summary>One record per open floor, by floor number; records are added, never removed.</summary>
    public readonly Dictionary<int, LouCengShouYi> mLouCengShouYiDic = new();

    /// <summary>Unscaled seconds gathered towards the next period.</summary>
    public float mWaitUpdateTimeLong;

    /// <summary>Unscaled seconds gathered since the waiting amounts were last saved.</summary>
    public float mTotalWaitUpdateTimeLong;

    /// <summary>A floor or all floors were collected since the last save.</summary>
    public bool bNeedUpdateReward;

    /// <summary>A doubled collect happened since the last save.</summary>
    public bool bNeedUpdateDoubleReward;

    /// <summary>Wall-clock ticks of the last doubled collect.</summary>
    public long mLastJinBiDoubleRewardTick;

    private bool _started;

    protected override void Awake() => mInstance = this;

    protected override void Start()
    {
        var now = Time.NowTicks;
        var credited = TickPrefs.Read(LastShouYiTimeKey);

        CalculateLouCengShouYi();
        bNeedUpdateReward = false;
        bNeedUpdateDoubleReward = false;
        mWaitUpdateTimeLong = 0;

        EventManager.refreshItemUIForGet += GetNewItem;
        EventManager.louCengKaiYe += LouCengKaiYe;
        Application.focusChanged += OnApplicationFocus;
        Application.pauseChanged += OnApplicationPause;
        _started = true;

        // No credited time means the preferences were lost (or this is the first start): the time away is
        // unknown, and counting it from the year 1 would fill every floor. Count from now and keep that time,
        // so the next start counts from here even when no save comes before it.
        var lost = credited == 0;
        if (lost && mLouCengShouYiDic.Count > 0)
            Log.Warn($"stored preference \"{LastShouYiTimeKey}\" is missing; the resort counts its income from now");
        AddOfflineShouYi(now, lost ? now : credited);
        UpdateShouYi(0);
        if (lost) SaveShouYi();

        mLastJinBiDoubleRewardTick = TickPrefs.Read(LastDoubleRewardKey);
        if (mLastJinBiDoubleRewardTick == 0)
        {
            mLastJinBiDoubleRewardTick = now;
            TickPrefs.Write(LastDoubleRewardKey, now);
        }
        EventManager.InvokeUpdateLouCengjinBi();
    }

    protected override void Update()
    {
        if (!_started) return;
        var dt = Time.unscaledDeltaTime;
        mWaitUpdateTimeLong += dt;
        mTotalWaitUpdateTimeLong += dt;
        if (mWaitUpdateTimeLong > ShouYiPeriodSeconds)
        {
            mWaitUpdateTimeLong -= ShouYiPeriodSeconds;
            UpdateShouYi(1);
        }
    }

    protected override void OnDestroy()
    {
        EventManager.refreshItemUIForGet -= GetNewItem;
        EventManager.louCengKaiYe -= LouCengKaiYe;
        Application.focusChanged -= OnApplicationFocus;
        Application.pauseChanged -= OnApplicationPause;
        if (mInstance == this) mInstance = null;
    }

    // ---- rates and records ----

    /// <summary>Coins per period of an open floor: 20 per item a day, 20 % more per owned item, 50 % more for an opening bonus.</summary>
    public static float ShouYiRate(int louceng, bool bKaiYeBonus)
    {
        var items = GameResourse.GetInstance().dicLouCengList[louceng].mItemList;
        var owned = XmlHelper.GetInstance().dic_itemsInfo;
        var baseShouYi = items.Count * 200 / 10;
        var factor = 1f;
        foreach (var id in items)
            if (owned[id].bOwn) factor += 0.2f;
        if (bKaiYeBonus) factor += 0.5f;
        return factor * baseShouYi / 24f / 60f * 5f;
    }

    /// <summary>The cap of a floor: 20 coins per item.</summary>
    public static int ShouYiCap(int louceng) =>
        GameResourse.GetInstance().dicLouCengList[louceng].mItemList.Count * 200 / 10;

    /// <summary>Builds a record for every open floor that has none and renews the rate of the others.</summary>
    public void CalculateLouCengShouYi()
    {
        var floors = XmlHelper.GetInstance().dic_louCengInfo;
        for (var louceng = FirstLouCeng; louceng <= LastLouCeng; louceng++)
        {
            var saved = floors[louceng];
            if (!saved.bOpen) continue;
            var rate = ShouYiRate(louceng, KaiYeBonusFloors.Contains(louceng));
            if (mLouCengShouYiDic.TryGetValue(louceng, out var record))
            {
                record.mMiniuteShouYi = rate;
                continue;
            }
            mLouCengShouYiDic.Add(louceng, new LouCengShouYi
            {
                mMiniuteShouYi = rate,
                mLastRewardTime = saved.lastRewardTime,
                mCurrentShouYi = Math.Max(0f, saved.storedReward),
                mTotalCouldCnt = ShouYiCap(louceng),
            });
        }
    }

    /// <summary>Handler of refreshItemUIForGet: an owned item raises the rate of its floor.</summary>
    public void GetNewItem(GameResourse.ItemInfo info) => CalculateLouCengShouYi();

    /// <summary>Handler of louCengKaiYe: the new floor starts with nothing waiting; a second opening changes nothing.</summary>
    public void LouCengKaiYe(LoucengKaiScript script)
    {
        var louceng = script.mLouCengInfo?.mId ?? script.nLouCeng;
        if (louceng is < FirstLouCeng or > LastLouCeng)
        {
            Log.Warn($"floor {louceng} cannot be opened: only floors {FirstLouCeng} to {LastLouCeng} earn income");
            return;
        }
        if (mLouCengShouYiDic.ContainsKey(louceng))
        {
            Log.Warn($"floor {louceng} is already open; its income stays as it is");
            return;
        }
        var complete = GameResourse.GetInstance().CheckLouCengDone(louceng);
        if (complete) KaiYeBonusFloors.Add(louceng);
        mLouCengShouYiDic.Add(louceng, new LouCengShouYi
        {
            mMiniuteShouYi = ShouYiRate(louceng, complete),
            mLastRewardTime = Time.NowTicks,
            mCurrentShouYi = 0,
            mTotalCouldCnt = ShouYiCap(louceng),
        });
    }

    // ---- income ----

    /// <summary>
    /// The periods that passed while the application was closed: from the time the saved amounts were
    /// credited up to, or from a floor's opening when that came later.
    /// </summary>
    private void AddOfflineShouYi(long now, long credited)
    {
        var floors = XmlHelper.GetInstance().dic_louCengInfo;
        foreach (var (louceng, record) in mLouCengShouYiDic)
        {
            if (!floors[louceng].bOpen) continue;
            var from = Math.Max(credited, record.mLastRewardTime);
            var periods = Math.Max(0, (now - from) / TicksPerPeriod);
            record.mCurrentShouYi += record.mMiniuteShouYi * periods;
        }
        if (credited > 0 && now > credited)
            mWaitUpdateTimeLong = (float)((now - credited) % TicksPerPeriod / (double)TimeSpan.TicksPerSecond);
    }

    /// <summary>Adds <paramref name="times"/> periods to every open floor, up to its cap; saves when 1800 s have gathered.</summary>
    public void UpdateShouYi(long times)
    {
        var saveDue = mTotalWaitUpdateTimeLong >= SaveIntervalSeconds;
        if (saveDue)
        {
            bNeedUpdateReward = false;
            bNeedUpdateDoubleReward = false;
            mTotalWaitUpdateTimeLong = 0;
        }
        var floors = XmlHelper.GetInstance().dic_louCengInfo;
        for (var louceng = FirstLouCeng; louceng <= LastLouCeng; louceng++)
        {
            if (!floors[louceng].bOpen || !mLouCengShouYiDic.TryGetValue(louceng, out var record)) continue;
            record.mCurrentShouYi += record.mMiniuteShouYi * Math.Max(0, times);
            if (record.mCurrentShouYi >= record.mTotalCouldCnt) record.mCurrentShouYi = record.mTotalCouldCnt;
            if (record.mCurrentShouYi < 0) record.mCurrentShouYi = 0;
        }
        if (saveDue) SaveShouYi();
        EventManager.InvokeUpdateLouCengjinBi();
    }

    /// <summary>Saves the floors a collect took coins from, with the coins it paid (the caller's write).</summary>
    public void SaveCollected()
    {
        if (!_started || !bNeedUpdateReward && !bNeedUpdateDoubleReward) return;
        bNeedUpdateReward = false;
        bNeedUpdateDoubleReward = false;
        SaveShouYi();
    }

    /// <summary>Writes every open floor's waiting amount and time in one write, then the moment they are credited up to.</summary>
    private void SaveShouYi()
    {
        var save = XmlHelper.GetInstance();
        save.ChangeTogether(() =>
        {
            for (var louceng = FirstLouCeng; louceng <= LastLouCeng; louceng++)
            {
                if (!save.dic_louCengInfo[louceng].bOpen || !mLouCengShouYiDic.TryGetValue(louceng, out var record)) continue;
                var node = "LouCeng" + louceng;
                save.ChangeNodeAttribute(node, "storedReward", record.mCurrentShouYi.ToString("0.00", Inv));
                save.ChangeNodeAttribute(node, "lastRewardTime", record.mLastRewardTime.ToString(Inv));
            }
        });
        var pending = (long)(mWaitUpdateTimeLong * (double)TimeSpan.TicksPerSecond);
        TickPrefs.Write(LastShouYiTimeKey, Time.NowTicks - pending);
    }

    private void OnApplicationFocus(bool focus)
    {
        if (!focus) SaveWhenNeeded();
    }

    private void OnApplicationPause(bool pause)
    {
        if (pause) SaveWhenNeeded();
    }

    /// <summary>Saves when more than one period passed since the last save or a collect is not saved yet.</summary>
    private void SaveWhenNeeded()
    {
        if (!_started) return;
        if (!(mTotalWaitUpdateTimeLong > ShouYiPeriodSeconds) && !bNeedUpdateReward && !bNeedUpdateDoubleReward) return;
        bNeedUpdateReward = false;
        bNeedUpdateDoubleReward = false;
        mTotalWaitUpdateTimeLong = 0;
        SaveShouYi();
    }

    // ---- collecting ----

    /// <summary>Takes the whole coins waiting on one floor; the fraction stays.</summary>
    public int GetReward(int louceng)
    {
        bNeedUpdateReward = true;
        if (!mLouCengShouYiDic.TryGetValue(louceng, out var record))
        {
            Log.Warn($"floor {louceng} has no income to collect");
            return 0;
        }
        var cnt = Math.Max(0, (int)record.mCurrentShouYi);
        record.mCurrentShouYi -= cnt;
        record.mLastRewardTime = Time.NowTicks;
        return cnt;
    }

    /// <summary>Takes the whole coins of every floor that waits at least one.</summary>
    public int GetAllReward()
    {
        bNeedUpdateReward = true;
        return TakeAll();
    }

    /// <summary>Takes the whole coins of every floor and returns twice their sum.</summary>
    public int GetAllDoubleReward()
    {
        bNeedUpdateDoubleReward = true;
        return TakeAll() * 2;
    }

    /// <summary>What <see cref="GetAllReward"/> would pay now; changes nothing.</summary>
    public int GetAllRewardWithOutReset()
    {
        var sum = 0;
        foreach (var record in mLouCengShouYiDic.Values)
            if (record.mCurrentShouYi >= 1) sum += (int)record.mCurrentShouYi;
        return sum;
    }

    public void SetLastJinBiDoubleRewardTick()
    {
        mLastJinBiDoubleRewardTick = Time.NowTicks;
        TickPrefs.Write(LastDoubleRewardKey, mLastJinBiDoubleRewardTick);
    }

    private int TakeAll()
    {
        var sum = 0;
        var now = Time.NowTicks;
        foreach (var record in mLouCengShouYiDic.Values)
        {
            if (record.mCurrentShouYi < 1) continue;
            var cnt = (int)record.mCurrentShouYi;
            sum += cnt;
            record.mCurrentShouYi -= cnt;
            record.mLastRewardTime = now;
        }
        return sum;
    }
}
