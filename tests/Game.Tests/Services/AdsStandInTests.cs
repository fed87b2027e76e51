using System.Text;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>The stand-in's settings file, its screens and the ad demo.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AdsStandInTests
{
    /// <summary>
    /// Parses the text into fresh settings and returns them with every line logged meanwhile.
    /// Log.Sink is static, so the finally block restores it even when parsing throws.
    /// </summary>
    private static (AdsStandInSettings Settings, List<(LogLevel Level, string Text)> Log) Read(string json)
    {
        var lines = new List<(LogLevel, string)>();
        var sink = Log.Sink;
        Log.Sink = (level, text) => lines.Add((level, text));
        try
        {
            var s = new AdsStandInSettings();
            s.Read("/data/ads_standin.json", json);
            return (s, lines);
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    [Fact]
    public void The_settings_file_sets_every_behaviour_and_allows_comments()
    {
        // Besides the comment, the text has a trailing comma and fill names in mixed case
        // ("NoFill", "loading", "nofill"); the reader must accept these without logging anything.
        var (s, log) = Read("""
            {
              // a flaky network
              "rewarded": "NoFill", "fullScreen": "loading", "banner": "nofill",
              "rewardVerified": false, "rewardedFailsWhilePlaying": true, "failAfterSeconds": 2,
              "videoSeconds": 8.5, "loadDelaySeconds": 0,
            }
            """);

        Assert.Empty(log);
        Assert.Equal((AdFill.NoFill, AdFill.Loading, AdFill.NoFill), (s.rewarded, s.fullScreen, s.banner));
        Assert.Equal((false, true, 2f, 8.5f, 0f), (s.rewardVerified, s.rewardedFailsWhilePlaying, s.failAfterSeconds, s.videoSeconds, s.loadDelaySeconds));
    }

    /// <summary>
    /// The first four rows spoil a single value, the last two the whole document. In the fourth row
    /// "nofill" is valid for the banner, so only the misspelt "nofil" may be reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "rewarded": "sometimes" }""", "\"rewarded\"")]
    [InlineData("""{ "videoSeconds": -1 }""", "\"videoSeconds\"")]
    [InlineData("""{ "rewardVerified": "yes" }""", "\"rewardVerified\"")]
    [InlineData("""{ "rewarded": "nofil" , "banner": "nofill" }""", "\"rewarded\"")]
    [InlineData("""{ "rewarded": """, "not valid JSON")]
    [InlineData("[1, 2]", "not an object")]
    public void A_wrong_value_keeps_its_default_and_names_the_file_and_the_key(string json, string named)
    {
        var (s, log) = Read(json);

        var error = Assert.Single(log, l => l.Level == LogLevel.Error).Text;
        Assert.Contains("/data/ads_standin.json", error, StringComparison.Ordinal);
        Assert.Contains(named, error, StringComparison.Ordinal);
        // Both defaults are checked in every row, so an error in one key must not disturb the
        // other.
        Assert.Equal(AdFill.Ready, s.rewarded);
        Assert.Equal(5f, s.videoSeconds);
    }

    [Fact]
    public void An_unknown_key_is_only_warned_about()
    {
        var (s, log) = Read("""{ "rewardedd": "nofill" }""");

        Assert.Equal(AdFill.Ready, s.rewarded);
        Assert.Contains("rewardedd", Assert.Single(log, l => l.Level == LogLevel.Warning).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_stand_in_reads_its_settings_from_the_data_folder()
    {
        var dir = Directory.CreateTempSubdirectory("oddmind-ads-").FullName;
        try
        {
            GamePaths.DataFolder = dir;
            Assert.Equal(AdFill.Ready, AdsStandIn.FromDataFolder().Settings.rewarded);
            File.WriteAllText(Path.Combine(dir, AdsStandInSettings.FileName), """{ "rewarded": "nofill" }""");
            using var standIn = AdsStandIn.FromDataFolder();
            Assert.Equal(AdFill.NoFill, standIn.Settings.rewarded);
        }
        finally
        {
            GamePaths.DataFolder = null;
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void The_simulated_video_lies_over_everything_and_says_what_it_is()
    {
        using var w = new AdsWorld();
        w.Ads.ShowBannerAdsAtBottom();
        // The banner has to be on screen before the video starts, otherwise the drawing order
        // below would prove nothing about it.
        w.Settle();
        w.Ads.ShowRewardAdsForPrompt();
        w.Host.RunFrame();

        var widgets = new List<Widget>();
        WidgetOrder.Collect(w.Host.World, widgets);
        var labels = widgets.OfType<Label>().Select(l => l.text).ToList();
        Assert.Contains(AdsStandInOverlay.Title, labels);
        Assert.Contains("Finish", labels);
        Assert.Contains("Close early", labels);
        Assert.Contains(AdsStandInBannerBar.Title, labels);
        // Drawn last: every widget from the backdrop on belongs to the overlay.
        var backdrop = widgets.FindIndex(x => x.gameObject.name == "Backdrop");
        // FindIndex gives -1 when there is no backdrop, and 0 would mean that nothing lies beneath
        // it; the lower bound of 1 rejects both.
        Assert.InRange(backdrop, 1, widgets.Count - 1);
        Assert.All(widgets.Skip(backdrop), x => Assert.Equal("SimulatedAd", Root(x)));
    }

    /// <summary>
    /// Climbs the parents to the topmost object, whose name tells which screen a widget belongs to.
    /// </summary>
    private static string Root(Widget w)
    {
        var t = w.transform;
        while (t.parent is not null) t = t.parent;
        return t.gameObject.name;
    }

    [Fact]
    public void Every_stand_in_text_can_be_drawn_with_the_game_font()
    {
        var font = TrueTypeCmap.Load(Path.Combine(ShippedTables.SourceFolder, "..", "Fonts", "GameFont.ttf"));
        var texts = string.Concat(
            AdsStandInOverlay.Title, AdsStandInOverlay.RewardedKind, AdsStandInOverlay.FullScreenKind, AdsStandInOverlay.Notice,
            AdsStandInOverlay.RewardHint, AdsStandInOverlay.CountdownUnit, AdsStandInBannerBar.Title, AdsStandInBannerBar.Notice,
            "Finish", "Close early", "0123456789", AdsManager.LoadingNotice);

        // Goes by runes, not chars, so a character outside the basic plane is looked up as one
        // code point. The missing characters themselves are collected, so a failure names them.
        var missing = texts.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !font.HasGlyph(r.Value)).Select(r => r.ToString()).Distinct();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_demo_shows_the_banner_and_then_a_rewarded_video_in_an_empty_scene()
    {
        using var host = new HeadlessHost();
        using var standIn = new AdsStandIn(new AdsStandInSettings { loadDelaySeconds = 0f });
        AdsBridge.Sdk = standIn;
        try
        {
            AdsStandIn.ShowDemo();
            // Each pass runs a frame and then waits for the callbacks it caused, which the next
            // frame can drain. The limit of 10 turns a demo that never opens a video into a failed
            // assertion instead of an endless loop.
            for (var i = 0; i < 10 && standIn.video is null; i++)
            {
                host.RunFrame();
                standIn.WaitIdle();
            }

            Assert.Single(standIn.shownBanners);
            Assert.NotNull(standIn.video);
            // The game stands still behind the video, which is why the cleanup sets timeScale back
            // to 1.
            Assert.Equal(0f, Time.timeScale);
        }
        finally
        {
            EventManager.ClearAllHandlers();
            Application.Reset();
            AdsBridge.ResetSdk();
            Time.timeScale = 1f;
        }
    }
}
