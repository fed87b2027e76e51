/*
 * Checks level 223 through recorded plays and hand-driven stages: a blow without the sword starts
 * a countdown to losing, and a blow with it wins. The path to the sword is fixed: MoveBush must
 * shift the bush far enough before OnShopClick has an effect, and with ads staged the shop also
 * waits for the video's answer. Slashes tells small blows from big ones, which is how the tests
 * see who struck and with what. Sharing an xUnit collection keeps these tests from running beside
 * others that use the same static events and clock.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The big spender: one blow brings the counter-blow; the sword from the shop under the bush wins.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelTuHaoWanJiaTests
{
    /// <summary>
    /// The keys feed both the theory rows and the script names, so an entry here and a play under
    /// LevelTuHaoWanJia must be added or renamed together.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelTuHaoWanJia)s.Level;
            Assert.True(level.bDaodone);
            Assert.True(s.Find("Player/Dao").activeSelf);
            Assert.False(s.Find("Shop").activeSelf);
            Assert.Equal(1, Slashes(s, big: true));
        }),
        ["bush-nudged"] = new(AfterOutcome: s =>
        {
            Assert.False(((LevelTuHaoWanJia)s.Level).bCaoCongDone);
            Assert.True(s.Find("Shop").activeSelf);
        }),
        ["shop-then-wait"] = new(AfterOutcome: s =>
        {
            var level = (LevelTuHaoWanJia)s.Level;
            Assert.True(level.bDaodone);
            Assert.False(level.bGameFail);
            Assert.Equal(0, Slashes(s, big: true));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_shop_and_the_sword_after_the_play(string play) => Checks[play].Run("LevelTuHaoWanJia/" + play);

    /// <summary>
    /// Counts the effects parented directly to the level whose m999TweenPosition object is switched
    /// on (big) or off (small). Effects deeper in the tree are left out.
    /// </summary>
    private static int Slashes(LevelStage s, bool big) =>
        s.Level.gameObject.GetComponentsInChildren<AttackEffect>()
            .Count(e => e.transform.parent == s.Level.transform && e.m999TweenPosition.gameObject.activeSelf == big);

    /// <summary>
    /// Both ends of the drag come from the bush's current position, so the argument is a sideways
    /// offset and a negative value drags to the left.
    /// </summary>
    private static void MoveBush(LevelStage s, float by) =>
        s.Drag(LevelStage.LevelPoint(s.Find("CaoCong").transform), LevelStage.LevelPoint(s.Find("CaoCong").transform) + new System.Numerics.Vector2(by, 0), 20);

    [Fact]
    public void One_blow_and_nothing_else_loses_once_1_5_s_later_and_reloads_2_s_after()
    {
        using var s = new LevelStage(223);
        var level = (LevelTuHaoWanJia)s.Level;
        s.Tap(s.Find("AttackBtn").transform);
        Assert.Equal(1, Slashes(s, big: false));

        // The press lands on frame 1; 1.5 s is 90 frames after it.
        s.Frames(86);
        Assert.False(level.bGameFail);
        s.Frames(4);
        Assert.True(level.bGameFail);
        Assert.Equal(1, Slashes(s, big: true));

        s.Host.RunUntil(() => s.Count("gameFail") == 1, 200, "the reload");
        // The cross appears with the loss and the reload follows 2 s later, compared to one
        // decimal place.
        Assert.Equal(2f, s.TimeOf("gameFail") - s.TimeOf("showError(centre)"), 1);
        s.Frames(120);
        Assert.Equal(1, s.Count("gameFail"));
        Assert.Equal(1, s.Count("showError(centre)"));
        Assert.Single(s.Analytics);
    }

    /// <summary>
    /// The rows 115 and 130 bracket the limit of 120, and -300 shows that distance counts, not
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(115, false)]
    [InlineData(130, true)]
    [InlineData(-300, true)]
    public void The_shop_sells_only_once_the_bush_is_dragged_more_than_120_aside(float by, bool sells)
    {
        using var s = new LevelStage(223);
        var level = (LevelTuHaoWanJia)s.Level;
        MoveBush(s, by);
        Assert.Equal(sells, level.bCaoCongDone);
        // Calling the handler directly skips hit testing, so a refusal has to come from the
        // level's own state and not from the bush covering the shop.
        level.OnShopClick();
        Assert.Equal(sells, level.bDaodone);
        Assert.Equal(sells, s.Find("Player/Dao").activeSelf);
        Assert.Equal(!sells, s.Find("Shop").activeSelf);
    }

    [Fact]
    public void With_the_sword_every_blow_is_big_and_the_level_is_won_once()
    {
        using var s = new LevelStage(223);
        var level = (LevelTuHaoWanJia)s.Level;
        MoveBush(s, 300);
        level.OnShopClick();
        // The three blows fall within 30 frames, before the win is announced. Each must draw its
        // own big slash, yet together they may produce one win.
        for (var i = 0; i < 3; i++)
        {
            level.OnButtonAttack(level.gameObject);
            s.Frames(10);
        }
        Assert.Equal(3, Slashes(s, big: true));
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "the win");
        s.Frames(200);
        Assert.Equal(1, s.Count("gameWin"));
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(0, s.Count("gameFail"));
    }

    /// <summary>
    /// NotReady stages the ads as still loading. The other two stage a ready video and differ in
    /// how it ends.
    /// </summary>
    public enum Video { NotReady, Watched, ClosedEarly }

    [Theory]
    [InlineData(Video.NotReady, true)]
    [InlineData(Video.Watched, true)]
    [InlineData(Video.ClosedEarly, false)]
    public void The_shop_sells_the_sword_for_a_watched_video_or_when_none_is_ready(Video video, bool armed)
    {
        using var s = new LevelStage(223);
        // Declared after the stage, so it is disposed before the stage it was built on.
        using var ads = new StageAds(s, video == Video.NotReady ? AdFill.Loading : AdFill.Ready);
        var level = (LevelTuHaoWanJia)s.Level;
        var answers = new List<bool>();
        // Collects each answer announced to hint listeners: one true for Watched, one false for
        // ClosedEarly, and none for NotReady, although the sword is handed over in that case too.
        EventManager.promptAdsDone += answers.Add;
        MoveBush(s, 300);
        level.OnShopClick();
        ads.Settle();
        if (video != Video.NotReady)
        {
            Assert.True(ads.VideoOpen);
            // An open video is not enough: the sword is withheld until the answer arrives.
            Assert.False(level.bDaodone);
            if (video == Video.Watched) ads.StandIn.video!.Finish();
            else ads.StandIn.video!.CloseEarly();
            ads.Settle();
            Assert.Equal(new[] { video == Video.Watched }, answers);
        }
        else
        {
            // The loading toast, and no watched video announced to the other hint listeners.
            Assert.Equal(new[] { AdsManager.LoadingNotice }, ads.Toasts);
            Assert.Empty(answers);
        }
        Assert.Equal(armed, level.bDaodone);
        Assert.Equal(!armed, s.Find("Shop").activeSelf);
    }

    [Fact]
    public void A_hint_video_asked_for_elsewhere_does_not_arm_the_hero()
    {
        using var s = new LevelStage(223);
        var level = (LevelTuHaoWanJia)s.Level;
        MoveBush(s, 300);
        // The bush is already out of the way, so the missing shop click is the one thing left to
        // hold the sword back. The level must not take another hint's answer as its own.
        EventManager.InvokePromptAdsDone(true);
        Assert.False(level.bDaodone);
        Assert.True(s.Find("Shop").activeSelf);
    }

    [Fact]
    public void A_blow_then_the_sword_within_1_5_s_stops_the_counter_blow_for_good()
    {
        using var s = new LevelStage(223);
        var level = (LevelTuHaoWanJia)s.Level;
        MoveBush(s, 300);
        s.Tap(s.Find("AttackBtn").transform);
        // 60 frames are 1 s, inside the 1.5 s before the counter-blow.
        s.Frames(60);
        level.OnShopClick();
        // Ten seconds go far past the moment the counter-blow was due. The empty event list also
        // shows that holding the sword does not win by itself; the next blow does.
        s.Frames(600);
        Assert.False(level.bGameFail);
        Assert.Empty(s.Events);
        s.Tap(s.Find("AttackBtn").transform);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 300, "the win");
    }
}
