/*
 * Checks the path from launch to the home screen: the boot scene's hand-over, the loading of the
 * game tables, the weekly reset of the sign-in gifts and the first frame that shows the home
 * screen. Fake saves, a manual clock and delegates in GameServices stand in for the surroundings
 * and record the calls made. Those statics must be set before the components are added, because
 * DataInit does its work as soon as it is attached. The constructor gives each test a new World
 * and Dispose puts the shared statics back.
 */
using Engine;

namespace Game.Tests.Core;

[Collection(StaticsCollection.Name)]
public sealed class StartUpTests : IDisposable
{
    private static readonly DateTime Monday = new(2024, 6, 3);
    /// <summary>
    /// Field initialisers run before the constructor body, so the clock and the log sink are
    /// captured here before a test replaces them.
    /// </summary>
    private readonly IWallClock _clock = Time.WallClock;
    private readonly Action<LogLevel, string> _sink = Log.Sink;
    private readonly List<string> _errors = new();

    public StartUpTests()
    {
        World.Current = new World();
        Application.Reset();
        // Only error lines are collected, so a test can require an empty list even if start-up
        // logs at other levels.
        Log.Sink = (level, line) => { if (level == LogLevel.Error) _errors.Add(line); };
    }

    public void Dispose()
    {
        Time.WallClock = _clock;
        Log.Sink = _sink;
        World.Current = new World();
        GameServices.Reset();
        GameResourse.ResetInstance();
        Application.Reset();
    }

    /// <summary>
    /// Both ends of a week are covered: Sunday at 23:59:59 still gives the Monday six days before,
    /// and one second later the next Monday starts its own week.
    /// </summary>
    [Theory]
    [InlineData("2024-06-03 00:00:00", "2024-06-03")] // Monday
    [InlineData("2024-06-04 13:30:00", "2024-06-03")]
    [InlineData("2024-06-08 23:59:59", "2024-06-03")]
    [InlineData("2024-06-09 23:59:59", "2024-06-03")] // Sunday belongs to the week that began six days earlier
    [InlineData("2024-06-10 00:00:00", "2024-06-10")]
    [InlineData("2024-03-03 08:00:00", "2024-02-26")] // across a month end (leap February)
    public void The_week_starts_on_its_Monday_at_midnight(string now, string monday) =>
        Assert.Equal(DateTime.Parse(monday), SignInWeek.GetWeekStart(DateTime.Parse(now)));

    /// <summary>
    /// Monday.Ticks - 1 is the last tick of the previous Sunday, so the paired rows pin the limit
    /// exactly: a claim at Monday midnight counts for this week, and one tick earlier does not.
    /// </summary>
    public static TheoryData<DateTime, long, bool> WeekCases => new()
    {
        // now, last sign-in claim (ticks, -1 none), a new week begins
        { Monday.AddDays(2).AddHours(10), Monday.Ticks, false },
        { Monday.AddDays(2).AddHours(10), Monday.Ticks - 1, true },
        { Monday.AddDays(6).AddHours(23), Monday.Ticks, false },
        { Monday.AddDays(6).AddHours(23), Monday.Ticks - 1, true },
        { Monday, Monday.AddHours(-12).Ticks, true },
        { Monday, Monday.Ticks, false },
        { Monday.AddDays(3), Monday.AddDays(5).Ticks, false }, // a claim dated ahead of the clock is no reason to reset
        { Monday.AddDays(3), -1, true },
    };

    [Theory]
    [MemberData(nameof(WeekCases))]
    public void A_new_week_begins_when_the_last_claim_lies_before_this_weeks_Monday(DateTime now, long giftTick, bool reset) =>
        Assert.Equal(reset, SignInWeek.NeedsReset(giftTick, now));

    /// <summary>
    /// The number is turned into a claim time: -1 stays -1 (no claim), 0 gives the last tick before
    /// Monday and so the previous week, and 1 gives the last tick of Monday itself, which needs no
    /// reset.
    /// </summary>
    [Theory]
    [InlineData(-1L, true)]
    [InlineData(0L, true)]
    [InlineData(1L, false)]
    public void Start_up_loads_the_tables_and_resets_the_week_with_eight_writes_in_order(long giftTickDaysAfterMonday, bool reset)
    {
        using var shipped = new ShippedTables();
        var save = new FakeSave
        {
            GiftTick = giftTickDaysAfterMonday == -1 ? -1 : Monday.AddDays(giftTickDaysAfterMonday).Ticks - 1,
        };
        GameServices.Save = () => save;
        Time.WallClock = new ManualWallClock(Monday.AddDays(3).AddHours(9));

        // No frame is stepped before the checks, so tables and reset must be finished by the time
        // AddComponent returns.
        new GameObject("DataInit").AddComponent<DataInit>();

        Assert.Null(DataInit.StartUpError);
        Assert.Empty(_errors);
        Assert.Equal(1, save.CommonFileCalls);
        Assert.True(GameResourse.GetInstance().AllTablesLoaded);
        // The order matters in this comparison: the seven days are set to "false" first and
        // SevenDayGift last. Without a reset the save must receive no writes.
        var expected = reset
            ? new[] { "Day1", "Day2", "Day3", "Day4", "Day5", "Day6", "Day7", "SevenDayGift" }.Select(a => ("Day7Gift", a, "false"))
            : Enumerable.Empty<(string, string, string)>();
        Assert.Equal(expected, save.Writes);
    }

    [Fact]
    public void A_table_that_fails_stops_the_start_up_with_one_clear_line_and_the_home_screen_stays_hidden()
    {
        // The two commas in "1,,2" leave an empty piece, which the loader rejects, so the collect
        // table fails at its first row.
        using var folder = new TableFolder().Write("collect", "[{\"id\":1,\"name\":\"f\",\"levelindex\":6,\"items\":\"1,,2\"}]");
        var save = new FakeSave();
        var shown = new List<bool>();
        GameServices.Save = () => save;
        GameServices.ShowStartScene = shown.Add;
        Time.WallClock = new ManualWallClock(Monday);

        new GameObject("DataInit").AddComponent<DataInit>();
        new GameObject("FirstScene").AddComponent<FirstSceneScript>();
        // The step lets FirstSceneScript run its first frame, where it finds the failed start-up
        // and adds the second error line.
        World.Current.Step(0.016f);

        Assert.Contains("'collect'", DataInit.StartUpError);
        Assert.Contains("row 1", DataInit.StartUpError);
        // The window shows it in place of the game, and the program ends with 1 (a run-time failure).
        Assert.Contains(DataInit.StartUpError!, Application.failureMessage);
        Assert.Equal(1, Application.failureExitCode);
        Assert.Empty(save.Writes); // the sign-in reset comes after the tables and is not reached
        Assert.Empty(shown);
        Assert.Equal(2, _errors.Count);
        Assert.StartsWith("start-up failed: game table 'collect': row 1, key \"items\"", _errors[0]);
        Assert.Contains("home screen is not shown", _errors[1]);
    }

    [Fact]
    public void The_first_frame_shows_the_home_screen_once_when_the_tables_are_loaded()
    {
        using var shipped = new ShippedTables();
        var shown = new List<bool>();
        // The claim is from Tuesday and the clock stands at Wednesday of the same week, so no
        // weekly reset is due in this test.
        GameServices.Save = () => new FakeSave { GiftTick = Monday.AddDays(1).Ticks };
        GameServices.ShowStartScene = shown.Add;
        Time.WallClock = new ManualWallClock(Monday.AddDays(2));

        new GameObject("DataInit").AddComponent<DataInit>();
        new GameObject("FirstScene").AddComponent<FirstSceneScript>();
        Assert.Empty(shown);
        World.Current.Step(0.016f);
        // A second frame is stepped to prove that the home screen is requested once and not on
        // each frame.
        World.Current.Step(0.016f);

        Assert.Equal(new[] { true }, shown);
        Assert.Empty(_errors);
    }

    [Fact]
    public void The_boot_scene_prepares_analytics_then_loads_FirstScene()
    {
        var calls = new List<string>();
        GameServices.PrepareAnalytics = () => calls.Add("analytics");
        GameServices.LoadScene = name => calls.Add("load " + name);
        new GameObject("Boot").AddComponent<TestASTCSceneScript>();
        World.Current.Step(0.016f);
        Assert.Equal(new[] { "analytics", "load FirstScene" }, calls);
    }

    /// <summary>
    /// The last array lists the formats that may be queried. With 50 missing, the queries are 48,
    /// 49 and 50, and 51 is not asked for; with nothing supported, only 48 is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 48, 49, 50, 51 }, true, new[] { 48, 49, 50, 51 })]
    [InlineData(new[] { 48, 49, 51 }, false, new[] { 48, 49, 50 })]
    [InlineData(new int[0], false, new[] { 48 })]
    public void ASTC_support_needs_all_four_formats_and_stops_at_the_first_missing(int[] supported, bool expected, int[] asked)
    {
        var askedFormats = new List<int>();
        var previous = TestASTCSceneScript.SupportsTextureFormat;
        TestASTCSceneScript.SupportsTextureFormat = f => { askedFormats.Add(f); return supported.Contains(f); };
        try
        {
            Assert.Equal(expected, new TestASTCSceneScript().ISSupportASTC());
            Assert.Equal(asked, askedFormats);
        }
        finally
        {
            // Dispose does not restore this static delegate, so it has to be put back here even
            // when an assertion fails.
            TestASTCSceneScript.SupportsTextureFormat = previous;
        }
    }
}
