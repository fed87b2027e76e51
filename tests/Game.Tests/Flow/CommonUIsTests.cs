/*
 * Raises the show events of EventManager and checks which screens and panels of the booted first
 * scene are active afterwards. Four screen roots take turns, so a switch must leave exactly one of
 * them active, while panels open under PopUps. FlowHost supplies the running scene, and BootOnly
 * builds a second one for what can only be seen at boot. The events and the current level in
 * GameScene are static, so tests set the level themselves before raising an event that depends on
 * it.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The screen switcher and the pop-up host on the real first scene.</summary>
[Collection(StaticsCollection.Name)]
public sealed class CommonUIsTests : IDisposable
{
    private static readonly string[] Roots =
    {
        "Screens/StartScene", "Screens/LevelSelect", "Screens/Level51Select", "Screens/GameScene",
    };

    private readonly FlowHost _flow = new();

    public void Dispose() => _flow.Dispose();

    /// <summary>
    /// Returns all active roots, not just the first, so comparing with a one-element array also
    /// fails when the previous screen was left on.
    /// </summary>
    private string[] Shown() => Roots.Where(r => _flow.Find(r).activeSelf).ToArray();

    [Fact]
    public void The_start_up_shows_the_home_screen_on_the_first_frame_with_its_opening_show()
    {
        Assert.Equal(new[] { "Screens/StartScene" }, Shown());
        // The first show of the home screen sets this flag. Coming back with
        // InvokeShowStartScene(false) clears it, which the switching test below checks.
        Assert.True(StartScene.bShouldShowStartScene);
        Assert.Empty(_flow.Errors);
    }

    /// <summary>
    /// The event name is only a key for the switch in the test. A name without a case there falls
    /// to the default and shows the home screen, so a new row needs its own case as well.
    /// </summary>
    public static TheoryData<string, string> Switches => new()
    {
        { "showLevelSelectScene", "Screens/LevelSelect" },
        { "showLevel51SelectScene", "Screens/Level51Select" },
        { "showGameScene", "Screens/GameScene" },
        { "showStartScene", "Screens/StartScene" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Each_show_event_leaves_exactly_its_screen_shown(string ev, string root)
    {
        // Each event is raised from a running level, from the level list and from the home screen.
        // That includes switching to the screen already shown, which must stay on.
        foreach (var from in new Action[] { () => _flow.Launch(1), EventManager.InvokeShowLevelSelectScene, () => EventManager.InvokeShowStartScene(false) })
        {
            from();
            // Set after the starting step, so that level 2 is the current one whatever that step
            // left in the statics, before the game screen is asked for.
            GameScene.mCurrentLevelNo = 2;
            GameScene.mCurrentLevelIndex = FlowHost.LevelB;
            switch (ev)
            {
                case "showLevelSelectScene": EventManager.InvokeShowLevelSelectScene(); break;
                case "showLevel51SelectScene": EventManager.InvokeShowLevel51SelectScene(); break;
                case "showGameScene": EventManager.InvokeShowGameScene(); break;
                default: EventManager.InvokeShowStartScene(false); break;
            }
            Assert.Equal(new[] { root }, Shown());
            if (ev == "showStartScene") Assert.False(StartScene.bShouldShowStartScene);
        }
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1.2f, false)]
    [InlineData(1.7f, true)]
    public void Taps_wait_until_the_clouds_have_uncovered_the_home_screen(float after, bool reaches)
    {
        _flow.Launch(1);
        _flow.Host.RunFrame();
        EventManager.InvokeShowStartScene(false); // the home button: home, with the clouds over it
        _flow.Seconds(after);

        var start = _flow.Find("Screens/StartScene/AllRoot/UI/StartBtn");
        // The tap goes in as pointer input at the button's pixel position, not as a direct call to
        // its handler, so something lying over the button can stop it.
        var screen = UIProjection.WorldToScreen(start.transform.position);
        _flow.Host.DownPixels(0, new System.Numerics.Vector2(screen.X, screen.Y));
        // Press and release fall in separate frames, so the input sees the finger go down before
        // it comes up.
        _flow.Host.RunFrame();
        _flow.Host.Up(0);
        _flow.Host.RunFrame();

        // The tap either opens the level list and hides the home screen, or changes neither. The
        // cases place the moment the button becomes reachable between 1.2 and 1.7 seconds after
        // the return home.
        Assert.Equal(reaches, _flow.Find("Screens/LevelSelect").activeSelf);
        Assert.Equal(!reaches, _flow.Find("Screens/StartScene").activeSelf);
    }

    [Fact]
    public void Screens_start_hidden_until_the_first_frame()
    {
        // BootOnly builds the scene without stepping a frame, so this sees the roots as boot
        // leaves them. The main host has already passed that point.
        using var late = new BootOnly();
        Assert.DoesNotContain(Roots, r => late.Scene.transform.Find(r)!.gameObject.activeSelf);
    }

    [Fact]
    public void Showing_the_level_screen_again_loads_the_level_anew()
    {
        _flow.Launch(1);
        var first = _flow.Level;
        EventManager.InvokeShowGameScene();
        // Compares references: showing the game screen again, even for the same level, must
        // replace the level object.
        Assert.NotSame(first, _flow.Level);
        Assert.Equal(new[] { "Screens/GameScene" }, Shown());
    }

    /// <summary>
    /// Each row holds a label for the failure message, the event to raise and the one panel
    /// expected to open. The events are delegates, so objects such as the floor button are created
    /// only when the test runs, in the world its FlowHost has set up.
    /// </summary>
    public static TheoryData<string, Action, string> PopUps => new()
    {
        { "reward", () => EventManager.InvokeShowGetRewardItem(4, 2), "RewardItemUI" },
        { "item", () => EventManager.InvokeShowItemUI(new GameResourse.ItemInfo { mId = 21 }), "ItemInfoUI" },
        { "item by video", () => EventManager.InvokeShowItemGetAdsUI(new GameResourse.ItemInfo { mId = 21 }), "ItemAdsGetUI" },
        { "chest after a level", () => EventManager.InvokeCheckShowBaoXiang(new GameResourse.MissionAwardInfo { mMissionId = 3, mAward = 1 }), "RewardBoxUI" },
        { "chest item", () => EventManager.InvokeShowBaoXiang(new GameResourse.ItemInfo { mId = 2 }), "RewardBoxUI" },
        { "level-up", () => EventManager.InvokeCheckPlayerLevelUp(new GameResourse.LevelUpScript { level = 2 }), "PlayerLevelUpUI" },
        { "toast", () => EventManager.InvokeNoticePopUp("你好", false), "NoticePopUpUI" },
        { "tutorial", () => EventManager.InvokeShowGuide(1), "GuideUI" },
        { "wheel", EventManager.InvokeShowZhuanPan, "ZhuanPanUI" },
        { "floor opening notice", () => EventManager.InvokeShowLouCengKaiYeNoticeUI(new GameObject("Button").AddComponent<LoucengKaiScript>()), "LouCengKaiYeNoticeUI" },
        { "floor income", () => EventManager.InvokeShowLouCengShouYIUI(120, 3), "GetLouCengShouYiUI" },
        { "one-tap collect", EventManager.InvokeShowYiJianShouYIUI, "YiJianShouQuUI" },
        { "shop", EventManager.InvokeShowShangDian, "ShangDianUI" },
        { "super-level prompt", EventManager.InvokeShowSuperLevel, "SuperLevelUI" },
        { "floor visit notice", () => EventManager.InvokeShowJinDianTiYan(1, false, 3, 9), "JinDianGuanKanNoticeUI" },
    };

    [Theory]
    [MemberData(nameof(PopUps))]
    public void Each_pop_up_event_opens_its_own_panel(string what, Action raise, string panel)
    {
        raise();
        // CommonUIs is the host of the panels and sits active beside them under PopUps, so it is
        // left out. The rest must be exactly the expected panel, which also catches a second one
        // opening.
        var open = _flow.Find("PopUps").transform.Children.Where(c => c.gameObject.activeSelf && c.gameObject.name != "CommonUIs").Select(c => c.gameObject.name);
        Assert.Equal(new[] { panel }, open);
        Assert.False(_flow.Errors.Any(), what);
    }

    [Fact]
    public void The_wheel_asked_for_by_the_player_is_told_so()
    {
        EventManager.InvokeShowZhuanPan();
        // This event must reach the panel with bStartScene set, which marks a wheel the player
        // asked for.
        Assert.True(_flow.Ui.mZhuanPanUI.bStartScene);
    }

    [Theory]
    [InlineData(true, 5, true)]
    [InlineData(true, 6, false)]
    [InlineData(false, 5, false)]
    public void A_floor_visit_notice_comes_only_on_the_home_screen_and_never_during_level_6(bool home, int current, bool shown)
    {
        // The host starts on the home screen, so only the other case has to switch. The level
        // number is written after the switch, so it holds when the event is raised.
        if (!home) EventManager.InvokeShowLevelSelectScene();
        GameScene.mCurrentLevelNo = current;
        EventManager.InvokeShowJinDianTiYan(1, false, 3, 9);
        Assert.Equal(shown, _flow.Ui.mJinDianGuangGuangNoticeUI.gameObject.activeSelf);
    }

    [Fact]
    public void The_super_level_prompt_stays_shut_once_the_last_main_level_is_cleared()
    {
        // The same event opens the prompt in the pop-up table above. Here the highest level is
        // raised to 12 first, and the prompt must stay shut.
        FlowHost.SetHighest(12);
        EventManager.InvokeShowSuperLevel();
        Assert.False(_flow.Ui.mSuperLevelUI.gameObject.activeSelf);
    }

    [Fact]
    public void A_closed_reward_display_shows_the_next_waiting_reward_and_an_empty_list_does_nothing()
    {
        // The list is still empty here, so the closing event must not open the display.
        EventManager.InvokeRewardItemShowDone();
        Assert.False(_flow.Ui.mRewardItemUI.gameObject.activeSelf);

        _flow.Ui.mRewardItemList.Add(new CommonUIs.RewardItem(21, 1));
        _flow.Ui.mRewardItemList.Add(new CommonUIs.RewardItem(22, 1));
        EventManager.InvokeRewardItemShowDone();
        Assert.True(_flow.Ui.mRewardItemUI.gameObject.activeSelf);
        // The closing event takes the head of the list: 21 is on show and removed, and 22 is the
        // one entry still waiting. Rewards therefore come in the order they were added.
        Assert.Equal(22, Assert.Single(_flow.Ui.mRewardItemList).nRewardId);
    }

    [Fact]
    public void The_pacing_memory_is_read_from_the_preferences()
    {
        Prefs.SetInt("nLastZhuanPanLevel", 7);
        Prefs.SetInt("nLastChaPingLevel", 5);
        Prefs.SetInt("nlastZhuanPanOrChaPingLevel", 7);
        // The preferences must be written before this boot. The CommonUIs of the main host was
        // built earlier, so only a newly booted one can show that the values are read.
        using var again = new BootOnly();
        var ui = again.Scene.transform.Find("PopUps/CommonUIs")!.gameObject.GetComponent<CommonUIs>()!;
        Assert.Equal((7, 5, 7), (ui.nLastZhuanPanLevel, ui.nLastChaPingLevel, ui.nlastZhuanPanOrChaPingLevel));
    }

    /// <summary>A second first scene in a fresh world of the same host, built but not yet stepped.</summary>
    private sealed class BootOnly : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the host's world
        /// before the second one is created. Dispose needs it to make that world current again.
        /// </summary>
        private readonly World _previous = World.Current;
        private readonly World _world;

        public BootOnly()
        {
            // The second world shares the factory of the host's world instead of setting up its
            // own.
            _world = new World { Factory = _previous.Factory };
            Scene = GameBoot.Boot(_world);
        }

        public GameObject Scene { get; }

        public void Dispose()
        {
            // The second scene is destroyed first and the host's world restored after it. A using
            // declaration ends before the test class is disposed, so FlowHost then cleans up with
            // its own world current.
            _world.DestroyAll();
            World.Current = _previous;
        }
    }
}
