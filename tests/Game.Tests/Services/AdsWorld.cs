using System.Text.Json;
using Engine;

namespace Game.Tests.Services;

/// <summary>
/// A headless scene with the sound manager, the ad bridge and the ad facade over a fresh ad stand-in
/// (no load delay), with every ad result, toast and analytics event recorded. Disposing puts the
/// statics back.
/// </summary>
internal sealed class AdsWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly AdsStandIn StandIn;
    public readonly SoundManager Sound;
    public readonly AdsBridge Bridge;
    public readonly AdsManager Ads;

    /// <summary>Every done event as "name:flag" ("day7AdsDone:flag:day" for the day purpose).</summary>
    public readonly List<string> Done = new();
    public readonly List<(string Text, bool Translate)> Toasts = new();

    public AdsWorld(AdsStandInSettings? settings = null, Action? beforeStart = null)
    {
        ResetStatics();
        Host = new HeadlessHost();
        GamePaths.DataFolder = Host.DataFolder;
        Audio.backend = new NullAudio();
        StandIn = new AdsStandIn(settings ?? new AdsStandInSettings { loadDelaySeconds = 0f });
        AdsBridge.Sdk = StandIn;
        Record();
        beforeStart?.Invoke();

        var go = new GameObject("Services");
        Sound = go.AddComponent<SoundManager>();
        Bridge = go.AddComponent<AdsBridge>();
        Ads = go.AddComponent<AdsManager>();
        Host.RunFrame();
        Settle();
    }

    public AdsStandInSettings Settings => StandIn.Settings;

    /// <summary>Lets every callback arrive and be drained, including what the drained ones ask for in turn.</summary>
    public void Settle()
    {
        for (var i = 0; i < 50; i++)
        {
            StandIn.WaitIdle();
            if (Bridge.mTasks.Count == 0) return;
            Host.RunFrame();
        }
        throw new TimeoutException("the ad callbacks did not settle");
    }

    /// <summary>The simulated video on screen (fails the test when there is none).</summary>
    public AdsStandInOverlay Video =>
        StandIn.video is { outcome: null } v ? v : throw new Xunit.Sdk.XunitException("no simulated video is on screen");

    public bool VideoOpen => StandIn.video is { outcome: null };

    public bool AllMuted => Sound.mMusicSoundManager.mute && Sound.mGameSoundManager.mute && Sound.mGameSoundManager2.mute;
    public bool NoneMuted => !Sound.mMusicSoundManager.mute && !Sound.mGameSoundManager.mute && !Sound.mGameSoundManager2.mute;

    /// <summary>The names of the analytics events sent so far, in order.</summary>
    public List<string> Analytics()
    {
        var path = Path.Combine(Host.DataFolder, AnalyticsFileLog.FileName);
        if (!File.Exists(path)) return new List<string>();
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()!).ToList();
    }

    public void Dispose()
    {
        Host.Dispose();
        StandIn.Dispose();
        ResetStatics();
    }

    private static void ResetStatics()
    {
        EventManager.ClearAllHandlers();
        Application.Reset();
        AdsBridge.ResetSdk();
        AdsManager.CurrentLevel = () => (0, false);
        AnalyzeManager.ResetInstance();
        AnalyzeManager.Service = new AnalyticsFileLog();
        GamePaths.DataFolder = null;
        Audio.backend = new NullAudio();
        Time.timeScale = 1f;
    }

    private void Record()
    {
        void Add(string name, bool flag) => Done.Add($"{name}:{flag}");
        EventManager.promptAdsDone += b => Add("promptAdsDone", b);
        EventManager.daLouShouYiAdsDone += b => Add("daLouShouYiAdsDone", b);
        EventManager.day7GiftAdsDone += b => Add("day7GiftAdsDone", b);
        EventManager.day7AdsDone += (b, day) => Done.Add($"day7AdsDone:{b}:{day}");
        EventManager.specialLevelAdsDone += b => Add("specialLevelAdsDone", b);
        EventManager.itemAdsDone += b => Add("itemAdsDone", b);
        EventManager.adsForSkipLevel += b => Add("adsForSkipLevel", b);
        EventManager.adsForLiXianKongTouDone += b => Add("adsForLiXianKongTouDone", b);
        EventManager.adsForUnlock51LevelDone += b => Add("adsForUnlock51LevelDone", b);
        EventManager.adsForDaZhuanPanDone += b => Add("adsForDaZhuanPanDone", b);
        EventManager.adsForLevelUpDone += b => Add("adsForLevelUpDone", b);
        EventManager.noticePopUp += (text, translate) => Toasts.Add((text, translate));
    }
}
