/*
 * Pins the event names that AnalyzeManager sends and the JSON lines in which AnalyticsFileLog
 * stores them. A test calls the manager singleton, the service writes to the host's data folder,
 * and Names reads the file back in the order of sending. The Calls table links the text of a call
 * to the code that makes it, and a reflection test keeps that table complete. The singleton, the
 * service, the data folder and the device identifier are static, so the constructor and Dispose
 * set them for each test.
 */
using System.Text.Json;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>The analytics wire names, letter for letter (the odd ones included), and the local event file.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and each theory row, so every case
    /// gets a host of its own. The field is set before the constructor body runs, which needs its
    /// DataFolder.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public AnalyticsTests()
    {
        // Drops a singleton left by an earlier test, so that the next use of Instance creates one
        // in this host's scene.
        AnalyzeManager.ResetInstance();
        AnalyzeManager.Service = new AnalyticsFileLog();
        GamePaths.DataFolder = _host.DataFolder;
    }

    /// <summary>
    /// Puts the statics back for the other test classes. The device identifier is included because
    /// the texture report test changes it.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        AnalyzeManager.ResetInstance();
        GamePaths.DataFolder = null;
        DeviceIdentity.deviceUniqueIdentifier = "desktop";
    }

    /// <summary>
    /// Attribute arguments must be constants, so a theory row cannot carry a delegate; it carries
    /// the key, and the delegate is looked up here. The key must start with the method name
    /// followed by "(", since the coverage test cuts it there. A method may appear several times
    /// with different arguments, as Day7AdsDone does, but a repeated key would silently replace the
    /// earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Action<AnalyzeManager>> Calls = new()
    {
        ["StartApp()"] = a => a.StartApp(),
        ["FirstLogin()"] = a => a.FirstLogin(),
        ["SetDengJi(5)"] = a => a.SetDengJi(5),
        ["PlaySuperLevel(10)"] = a => a.PlaySuperLevel(10),
        ["ShowAdsForOpenSuperLevel(20)"] = a => a.ShowAdsForOpenSuperLevel(20),
        ["ShowAdsForOpenSuperLevelDone(20)"] = a => a.ShowAdsForOpenSuperLevelDone(20),
        ["PlayLevel(12)"] = a => a.PlayLevel(12),
        ["Play51Level(3)"] = a => a.Play51Level(3),
        ["OnLevelWinFromLouCeng(6)"] = a => a.OnLevelWinFromLouCeng(6),
        ["OnLevelWin(1)"] = a => a.OnLevelWin(1),
        ["OnLevelFail(0)"] = a => a.OnLevelFail(0),
        ["On51LevelFail(12)"] = a => a.On51LevelFail(12),
        ["ViewAdsForStartSceneItem(505)"] = a => a.ViewAdsForStartSceneItem(505),
        ["RewardItemAdsDone(505)"] = a => a.RewardItemAdsDone(505),
        ["UsePromptFor51NoticeLevel(2)"] = a => a.UsePromptFor51NoticeLevel(2),
        ["UsePromptForNoticeLevel(33)"] = a => a.UsePromptForNoticeLevel(33),
        ["ViewAdsFor51NoticeLevel(2)"] = a => a.ViewAdsFor51NoticeLevel(2),
        ["Notice51AdsDone(5)"] = a => a.Notice51AdsDone(5),
        ["ViewAdsForNoticeLevel(33)"] = a => a.ViewAdsForNoticeLevel(33),
        ["NoticeAdsDone(33)"] = a => a.NoticeAdsDone(33),
        ["On51LevelWin(7)"] = a => a.On51LevelWin(7),
        ["OnTaskViewAdsForPrompt()"] = a => a.OnTaskViewAdsForPrompt(),
        ["OnDay7Gift(4)"] = a => a.OnDay7Gift(4),
        ["Day7AdsDone(true, 3)"] = a => a.Day7AdsDone(true, 3),
        ["Day7AdsDone(false, 3)"] = a => a.Day7AdsDone(false, 3),
        ["Day7Gift()"] = a => a.Day7Gift(),
        ["Day7GiftDone()"] = a => a.Day7GiftDone(),
        ["ShowAdsForDoubleDaLouJinBi()"] = a => a.ShowAdsForDoubleDaLouJinBi(),
        ["ShowAdsForDoubleDaLouJinBiDone()"] = a => a.ShowAdsForDoubleDaLouJinBiDone(),
        ["TaskPromptAdsDone()"] = a => a.TaskPromptAdsDone(),
        ["ShowInternalAds()"] = a => a.ShowInternalAds(),
        ["InterstitialDone()"] = a => a.InterstitialDone(),
        ["PingJiaYouXiFromTask()"] = a => a.PingJiaYouXiFromTask(),
        ["PingJiaYouXiFromLanQiuLevel()"] = a => a.PingJiaYouXiFromLanQiuLevel(),
        ["ViewAdsForSkip51Level(9)"] = a => a.ViewAdsForSkip51Level(9),
        ["ViewAdsForSkip51LevelDone(9)"] = a => a.ViewAdsForSkip51LevelDone(9),
        ["ViewAdsForSkipLevel(150)"] = a => a.ViewAdsForSkipLevel(150),
        ["ViewAdsForSkipLevelDone(150)"] = a => a.ViewAdsForSkipLevelDone(150),
        ["ViewAdsForOutLineReward()"] = a => a.ViewAdsForOutLineReward(),
        ["ViewAdsForOutLineRewardDone()"] = a => a.ViewAdsForOutLineRewardDone(),
        ["UnifiedBannerViewClicked()"] = a => a.UnifiedBannerViewClicked(),
        ["UnifiedBannerViewWillLeaveApplication()"] = a => a.UnifiedBannerViewWillLeaveApplication(),
        ["UnifiedBannerViewDidPresentFullScreenModal()"] = a => a.UnifiedBannerViewDidPresentFullScreenModal(),
        ["ViewAdsForUnlock51Level()"] = a => a.ViewAdsForUnlock51Level(),
        ["ViewAdsForUnlock51LevelDone()"] = a => a.ViewAdsForUnlock51LevelDone(),
        ["ViewAdsForDaZhuanPan()"] = a => a.ViewAdsForDaZhuanPan(),
        ["ViewAdsForDaZhuanPanDone()"] = a => a.ViewAdsForDaZhuanPanDone(),
        ["ViewAdsForLevelUp()"] = a => a.ViewAdsForLevelUp(),
        ["ViewAdsForLevelUpDone()"] = a => a.ViewAdsForLevelUpDone(),
        ["ReportASTCNotSupport()"] = a => a.ReportASTCNotSupport(),
        ["AnalyClickAdsFromGameWin()"] = a => a.AnalyClickAdsFromGameWin(),
        ["AnalyClickAdsFromGameWinDone()"] = a => a.AnalyClickAdsFromGameWinDone(),
        ["GuideDone(2)"] = a => a.GuideDone(2),
        ["AnalyLouCengKaiYe(36)"] = a => a.AnalyLouCengKaiYe(36),
        ["PlayLevel(-1)"] = a => a.PlayLevel(-1),
    };

    /// <summary>
    /// Each row pairs a key of Calls with the name expected in the file, where null means that no
    /// event is sent. Most arguments follow the name after a colon, as in "PlayLevel:12", but
    /// Notice51AdsDone(5) sends no number. Some names differ from their method: TaskPromptAdsDone
    /// sends "TaskAdsDone", PingJiaYouXiFromLanQiuLevel sends a lower-case "you", and
    /// Day7AdsDone(false, 3) sends "Day7AdsFail:3". These strings are the expected wire format, so
    /// do not tidy them to match the methods.
    /// </summary>
    [Theory]
    [InlineData("StartApp()", "StartApp")]
    [InlineData("FirstLogin()", "FirstLogin")]
    [InlineData("SetDengJi(5)", null)]
    [InlineData("PlaySuperLevel(10)", "PlaySuperLevel:10")]
    [InlineData("ShowAdsForOpenSuperLevel(20)", "ShowAdsForOpenSuperLevel:20")]
    [InlineData("ShowAdsForOpenSuperLevelDone(20)", "ShowAdsForOpenSuperLevelDone:20")]
    [InlineData("PlayLevel(12)", "PlayLevel:12")]
    [InlineData("PlayLevel(-1)", "PlayLevel:-1")]
    [InlineData("Play51Level(3)", "Play51Level:3")]
    [InlineData("OnLevelWinFromLouCeng(6)", "OnLevelWinFromLouCeng:6")]
    [InlineData("OnLevelWin(1)", "OnLevelWin:1")]
    [InlineData("OnLevelFail(0)", "OnLevelFail:0")]
    [InlineData("On51LevelFail(12)", "On51LevelFail:12")]
    [InlineData("ViewAdsForStartSceneItem(505)", "ViewAdsForStartSceneItem:505")]
    [InlineData("RewardItemAdsDone(505)", "RewardItemAdsDone:505")]
    [InlineData("UsePromptFor51NoticeLevel(2)", "UsePromptFor51NoticeLevel:2")]
    [InlineData("UsePromptForNoticeLevel(33)", "UsePromptForNoticeLevel:33")]
    [InlineData("ViewAdsFor51NoticeLevel(2)", "ViewAdsFor51NoticeLevel:2")]
    [InlineData("Notice51AdsDone(5)", "Notice51AdsDone")]
    [InlineData("ViewAdsForNoticeLevel(33)", "ViewAdsForNoticeLevel:33")]
    [InlineData("NoticeAdsDone(33)", "NoticeAdsDone:33")]
    [InlineData("On51LevelWin(7)", "On51LevelWin:7")]
    [InlineData("OnTaskViewAdsForPrompt()", "OnTaskViewAdsForPrompt")]
    [InlineData("OnDay7Gift(4)", "OnDay7Gift:4")]
    [InlineData("Day7AdsDone(true, 3)", "Day7AdsDone:3")]
    [InlineData("Day7AdsDone(false, 3)", "Day7AdsFail:3")]
    [InlineData("Day7Gift()", "Day7Gift")]
    [InlineData("Day7GiftDone()", "Day7GiftDone")]
    [InlineData("ShowAdsForDoubleDaLouJinBi()", "ShowAdsForDoubleDaLouJinBi")]
    [InlineData("ShowAdsForDoubleDaLouJinBiDone()", "ShowAdsForDoubleDaLouJinBiDone")]
    [InlineData("TaskPromptAdsDone()", "TaskAdsDone")]
    [InlineData("ShowInternalAds()", "ShowInternalAds")]
    [InlineData("InterstitialDone()", "InterstitialDone")]
    [InlineData("PingJiaYouXiFromTask()", "PingJiaYouXiFromTask")]
    [InlineData("PingJiaYouXiFromLanQiuLevel()", "PingJiayouXiFromLanQiuLevel")]
    [InlineData("ViewAdsForSkip51Level(9)", "ViewAdsForSkip51Level:9")]
    [InlineData("ViewAdsForSkip51LevelDone(9)", "ViewAdsForSkip51LevelDone:9")]
    [InlineData("ViewAdsForSkipLevel(150)", "ViewAdsForSkipLevel:150")]
    [InlineData("ViewAdsForSkipLevelDone(150)", "ViewAdsForSkipLevelDone:150")]
    [InlineData("ViewAdsForOutLineReward()", "ViewAdsForOutLineReward")]
    [InlineData("ViewAdsForOutLineRewardDone()", "ViewAdsForOutLineRewardDone")]
    [InlineData("UnifiedBannerViewClicked()", "UnifiedBannerViewClicked")]
    [InlineData("UnifiedBannerViewWillLeaveApplication()", "UnifiedBannerViewDidPresentFullScreenModal")]
    [InlineData("UnifiedBannerViewDidPresentFullScreenModal()", "UnifiedBannerViewDidPresentFullScreenModal")]
    [InlineData("ViewAdsForUnlock51Level()", "ViewAdsForUnlock51Level")]
    [InlineData("ViewAdsForUnlock51LevelDone()", "ViewAdsForUnlock51LevelDone")]
    [InlineData("ViewAdsForDaZhuanPan()", "ViewAdsForDaZhuanPan")]
    [InlineData("ViewAdsForDaZhuanPanDone()", "ViewAdsForDaZhuanPanDone")]
    [InlineData("ViewAdsForLevelUp()", "ViewAdsForLevelUp")]
    [InlineData("ViewAdsForLevelUpDone()", "ViewAdsForLevelUpDone")]
    [InlineData("ReportASTCNotSupport()", null)] // only while its flag is set, which nothing sets
    [InlineData("AnalyClickAdsFromGameWin()", "AnalyClickAdsFromGameWin")]
    [InlineData("AnalyClickAdsFromGameWinDone()", "AnalyClickAdsFromGameWinDone")]
    [InlineData("GuideDone(2)", "GuideDone:2")]
    [InlineData("AnalyLouCengKaiYe(36)", "AnalyLouCengKaiYe:36")]
    public void Each_call_sends_its_event_name_letter_for_letter(string call, string? name)
    {
        // The first use of Instance in a test also creates the manager, and that must not send an
        // event of its own.
        Calls[call](AnalyzeManager.Instance);
        // Compares the whole list, so an additional event fails the test just as a missing or
        // misspelt one does.
        Assert.Equal(name is null ? Array.Empty<string>() : new[] { name }, Names());
    }

    /// <summary>
    /// A new event method fails here until it has an entry in Calls; its wire name is checked only
    /// once it has an InlineData row as well.
    /// </summary>
    [Fact]
    public void Every_event_method_is_in_the_table()
    {
        // DeclaredOnly leaves out what the base classes bring along, and IsSpecialName drops
        // property setters, which also return void. Init is excluded by name because it is not
        // treated as an event.
        var methods = typeof(AnalyzeManager).GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly)
            .Where(m => m.ReturnType == typeof(void) && !m.IsSpecialName && m.Name != "Init")
            .Select(m => m.Name).ToHashSet();
        // Cuts each key at the bracket, so "SetDengJi(5)" becomes "SetDengJi". The set merges
        // entries that differ only in their arguments.
        var covered = Calls.Keys.Select(k => k[..k.IndexOf('(')]).ToHashSet();
        // Checked in one direction only: an entry for a method that no longer exists would already
        // fail to compile.
        Assert.Empty(methods.Except(covered));
    }

    [Fact]
    public void Each_event_is_one_JSON_line_with_its_name_and_local_time()
    {
        var a = AnalyzeManager.Instance;
        a.PlayLevel(12);
        // The host's clock is moved by hand, so the time stamps can be compared exactly: 1.5
        // seconds after 12:00:00.000 gives 12:00:01.500. The stamp has three decimals and no time
        // zone offset.
        _host.Clock.Advance(TimeSpan.FromSeconds(1.5));
        a.OnLevelWin(12);

        var lines = File.ReadAllLines(Path.Combine(_host.DataFolder, AnalyticsFileLog.FileName));
        Assert.Equal(new[]
        {
            """{"name":"PlayLevel:12","time":"2025-03-03T12:00:00.000"}""",
            """{"name":"OnLevelWin:12","time":"2025-03-03T12:00:01.500"}""",
        }, lines);
    }

    [Fact]
    public void The_singleton_is_one_scene_object_and_a_destroyed_one_is_made_anew()
    {
        var first = AnalyzeManager.Instance;
        Assert.Same(first, AnalyzeManager.Instance);
        Assert.Equal("AnalyzeManager", first.gameObject.name);
        Assert.False(first.bNeedReportASTCNotSupport);

        // Destroying needs a frame to take effect, so the frame is run before Instance is asked
        // again. It must then return a new object and not the destroyed one it handed out before.
        GameObject.Destroy(first.gameObject);
        _host.RunFrame();
        Assert.NotSame(first, AnalyzeManager.Instance);
    }

    [Fact]
    public void The_unsupported_texture_report_goes_once_while_its_flag_is_set()
    {
        // A recognisable identifier, since the report appends it to the event name.
        DeviceIdentity.deviceUniqueIdentifier = "dev-1";
        var a = AnalyzeManager.Instance;
        a.bNeedReportASTCNotSupport = true;
        a.ReportASTCNotSupport();
        // The flag is set only once above, so this second call must add nothing to the file.
        a.ReportASTCNotSupport();

        Assert.Equal(new[] { "ReportASTCNotSupport:dev-1" }, Names());
    }

    [Fact]
    public void Without_a_data_folder_events_are_dropped_with_one_error_and_the_caller_never_notices()
    {
        GamePaths.DataFolder = null;
        Application.persistentDataPath = "";
        // A new service has no earlier failure behind it, so the error counted below comes from
        // the two calls that follow.
        AnalyzeManager.Service = new AnalyticsFileLog();

        AnalyzeManager.Instance.StartApp();
        AnalyzeManager.Instance.FirstLogin();

        // Two events are lost but only one error is logged, and neither call throws into its
        // caller. The prefix keeps unrelated errors out of the count.
        Assert.Single(_host.Errors, e => e.StartsWith("analytics:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads the names back from disk instead of asking the service, so writing is tested too. A
    /// missing file counts as no events, which the null rows rely on when nothing was ever written.
    /// Each line is parsed on its own, so a broken line throws and fails the test.
    /// </summary>
    private List<string> Names()
    {
        var path = Path.Combine(_host.DataFolder, AnalyticsFileLog.FileName);
        return File.Exists(path)
            ? File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()!).ToList()
            : new List<string>();
    }
}
