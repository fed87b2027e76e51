using Game.Tests.Levels;
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>
/// A player's first session, end to end on the real game with its shipped tables: the first start with its
/// opening show, tutorial 1 followed by tapping what it points at, the first nine levels won by their
/// scripted solutions and each left by the win panel's Next, the chests they give opened, the resort tour
/// (tutorial 2) followed from the chest of level 6 to its last step, the theme jump after the last level,
/// the holiday chapter unlocked by its video, its first level won and left, the music switched off in the
/// settings, and a restart that keeps all of it. Every tap goes through the host's fingers and the real
/// click dispatch. The main sequence is cut after level 9 and the holiday chapter after its first level, so the
/// run stays the same while more levels land.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class FirstSessionTests : IDisposable
{
    /// <summary>Main number, shipped level index and the play that wins it, of the nine levels played.</summary>
    private static readonly (int Number, int Index, string Play)[] FirstLevels =
    [
        (1, 6, "LevelGuoMaLu/win"), (2, 8, "LevelHuaiLaoBan/win"), (3, 9, "LevelJiaWoNiu/win"),
        (4, 12, "LevelHuoChai/win"), (5, 13, "LevelGuoHe/win"), (6, 14, "LevelYueHui/win"),
        (7, 1, "LevelTiaoYiTiao/board1-jumps"), (8, 2, "LevelTiaoYiTiao/board2-stretch-and-jump"), (9, 3, "LevelTiaoYiTiao/board3-bar-away-and-jump"),
    ];

    /// <summary>The levels whose first clear gives a chest (the shipped missionAward rows).</summary>
    private static readonly int[] ChestLevels = [3, 6, 7];

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("oddmind-first-session-").FullName;
    private FlowHost _flow;

    public FirstSessionTests()
    {
        _flow = Start();
    }

    /// <summary>Starts the game on the session's data folder, as a fresh run of the program would.</summary>
    private FlowHost Start()
    {
        // The run's one-time start report and the tutorial's instance are static; a fresh run starts without them.
        StartScene.ResetForTests();
        GuideUI.ResetForTests();
        var flow = new FlowHost(shippedLevels: true, dataFolder: _dataFolder);
        foreach (var number in FlowHost.Tables.dicLevelIndexMode.Keys.Where(n => n > 9).ToList())
            FlowHost.Tables.dicLevelIndexMode.Remove(number);
        foreach (var number in FlowHost.Tables.dicLevel51IndexMove.Keys.Where(n => n > 1).ToList())
            FlowHost.Tables.dicLevel51IndexMove.Remove(number);
        CommonUIs.Draw = () => 2f; // no wheel or interstitial between the levels
        return flow;
    }

    public void Dispose()
    {
        _flow.Dispose();
        CommonUIs.Draw = CommonUIs.DefaultDraw;
        StartScene.ResetForTests();
        GuideUI.ResetForTests();
        try { Directory.Delete(_dataFolder, recursive: true); }
        catch (IOException) { }
    }

    private HeadlessHost Host => _flow.Host;
    private static XmlHelper Save => FlowHost.Save;
    private GuideUI Guide => _flow.Find("PopUps/GuideUI").GetComponent<GuideUI>()!;
    private StartScene Home => _flow.Find("Screens/StartScene").GetComponent<StartScene>()!;
    private LevelSelectMain LevelSelect => _flow.Find("Screens/LevelSelect").GetComponent<LevelSelectMain>()!;
    private Level51SelectMain HolidaySelect => _flow.Find("Screens/Level51Select").GetComponent<Level51SelectMain>()!;
    private RewardBoxUI Chest => _flow.Find("PopUps/RewardBoxUI").GetComponent<RewardBoxUI>()!;
    private GameObject ThemeJump => _flow.Screen.mJumpToZhuTiUI;

    private GameObject? GuideCopy => Guide.mCloneObj is { IsDestroyed: false } copy ? copy : null;

    /// <summary>A finger taps the object where the player sees it on the screen; the object must be what the finger lands on.</summary>
    private void TapOn(GameObject target, string what) => TapOn(target, target.transform.position, what);

    private void TapOn(GameObject target, Vector3 at, string what)
    {
        Assert.True(target.activeInHierarchy, $"{what} is not on screen");
        var screen = UIProjection.WorldToScreen(at);
        var point = new Vector2(screen.X, screen.Y);
        var hit = UIEventSystem.Raycast(point);
        Assert.True(hit == target, $"{what}: the finger lands on {hit?.Path ?? "nothing"}");
        Host.DownPixels(0, point);
        Host.RunFrame();
        Host.Up(0);
        Host.RunFrame();
    }

    /// <summary>What chests hand out: collectibles owned and hint bulbs.</summary>
    private static int Gains => Save.dic_itemsInfo.Values.Count(i => i.bOwn) + Save.Prompt;

    private void OpenChest(string of)
    {
        // The first tap opens it, a tap a moment later collects what it held.
        Host.AddUntilStep($"the chest of {of} shows", () => Chest.gameObject.activeSelf, 300);
        Host.AddStep($"tap the chest of {of} to open it", () => TapOn(Chest.mMaskEventer!.gameObject, "the chest"));
        Host.AddUntilStep("the chest stands open", () => Chest.bCouldClose, 300);
        Host.AddStep("tap to collect the chest's items", () => TapOn(Chest.mMaskEventer!.gameObject, "the open chest"));
        Host.AddUntilStep("the chest closes", () => !Chest.gameObject.activeSelf, 300);
    }

    private PlayerLevelUpUI RankUp => _flow.Ui.mPlayerLevelUpUI;
    private RewardItemUI RewardUI => _flow.Ui.mRewardItemUI;

    /// <summary>Level 8 reaches rank 2: its pop-up offers the chest for a video, and after 4 s the emblem alone.</summary>
    private void TakeRankUpPlainly()
    {
        Host.AddUntilStep("the rank-up pop-up of rank 2 comes up after level 8", () => RankUp.gameObject.activeSelf && RankUp.mPlayLevel.text == "2", 300);
        Host.AddUntilStep("after 4 s the plain button has faded in", () => !RankUp.bStartWaitShowNormalBtn && RankUp.mNormalRewardText.alpha >= 0.99f, 600);
        Host.AddStep("tap the plain button", () => TapOn(RankUp.mNormalRewardBtn.gameObject, "the rank-up's plain button"));
        Host.AddAssert("the rank-up closes and rank 2's emblem is owned", () => !RankUp.gameObject.activeSelf && Save.dic_itemsInfo[52].bOwn);
        Host.AddUntilStep("the emblem's reward pop-up shows", () => RewardUI.gameObject.activeSelf, 120);
        Host.AddFrames("the reward pop-up has popped in", 30);
        Host.AddStep("tap OK on the reward pop-up", () => TapOn(RewardUI.transform.Find("Bg/Ok")?.gameObject ?? RewardUI.transform.Find("Ok")!.gameObject, "the reward's OK button"));
        Host.AddUntilStep("the reward pop-up closes", () => !RewardUI.gameObject.activeSelf, 120);
    }

    /// <summary>Plays a level by its winning play and waits for the win panel's Next.</summary>
    private void Win(string level, string play)
    {
        Host.AddFrames($"{level} settles", 2);
        Host.AddStep($"play {level} by its scripted solution", () => Host.Play(LevelPlay.Load(play).Script!));
        Host.AddUntilStep($"the win panel opens after {level}", () => _flow.WinUI.gameObject.activeSelf, 900);
        Host.AddUntilStep($"the win banner of {level} has played", () => !_flow.WinUI.mMaskWidget.gameObject.activeSelf, 600);
    }

    private void WaitForNext(string level) =>
        Host.AddUntilStep($"the Next button of {level} has come in", () =>
            _flow.WinUI.mNextBtn.activeInHierarchy && !_flow.WinUI.mTweenNextPos.enabled, 600);

    [Fact]
    public void A_first_session_leads_from_the_opening_show_through_both_tutorials_and_nine_levels_to_the_holiday_chapter_and_survives_a_restart()
    {
        int startCoins = 0, gains = 0;

        Host.AddStep("a fresh save: nothing played, tutorial 1 not done", () =>
        {
            Assert.Equal(0, Save.Guide1);
            Assert.Equal(0, Save.Level);
            Assert.All(FirstLevels, l => Assert.False(Save.dic_levelInfo["level" + l.Number].clear));
            Assert.Equal(6, FlowHost.Tables.GetIndexByLevelNum(1)); // the shipped tables, not test levels
            startCoins = Save.JinBiCnt;
            gains = Gains;
        });

        // ---- tutorial 1 ----
        Host.AddAssert("the first start shows home with its opening show", () => Home.mStartSceneRoot.activeSelf && Home.mKaiChang.activeSelf);
        Host.AddUntilStep("the opening show ends and tutorial 1 begins", () => !Home.mKaiChang.activeSelf && Guide.gameObject.activeSelf, 600);
        Host.AddStep("the welcome step offers Next", () =>
        {
            Assert.Equal(1, Guide.mGuide);
            Assert.Equal(0, Guide.nStep);
            Assert.False(Save.commonInfo.isFirstOpen, "the first start is recorded");
        });
        Host.AddStep("tap the tutorial's Next button", () => TapOn(Guide.mNextBtn.gameObject, "the tutorial's Next button"));
        Host.AddStep("the tutorial points its hand at a copy of Start", () =>
        {
            Assert.Equal(1, Guide.nStep);
            Assert.Equal("StartBtn", GuideCopy?.name);
            Assert.True(Guide.mShouSprite.gameObject.activeSelf);
        });
        Host.AddStep("tap the copy of Start", () => TapOn(GuideCopy!, "the copy of Start"));
        Host.AddUntilStep("level select shows and the tutorial points at the first level", () =>
            LevelSelect.gameObject.activeInHierarchy && Guide.nStep == 2 && GuideCopy?.name == "testguide", 120);
        Host.AddStep("tap the copy of the first level", () => TapOn(GuideCopy!, "the copy of the first level"));
        Host.AddUntilStep("the level screen shows level 1 and tutorial 1 is done", () =>
            _flow.Screen.mCurrentLevel is not null && GameScene.mCurrentLevelNo == 1 && !Guide.gameObject.activeSelf, 120);
        Host.AddStep("tutorial 1 is stored as done", () => Assert.Equal(1, Save.Guide1));

        // ---- levels 1 to 9, with the resort tour after the chest of level 6 ----
        foreach (var (number, index, play) in FirstLevels)
        {
            Host.AddStep($"level {number} is on the screen as level index {index}", () =>
            {
                Assert.Equal(number, GameScene.mCurrentLevelNo);
                Assert.Equal(index, GameScene.mCurrentLevelIndex);
                Assert.False(_flow.WinUI.gameObject.activeSelf);
            });
            Win($"level {number}", play);
            if (ChestLevels.Contains(number)) OpenChest($"level {number}");
            if (number == 8) TakeRankUpPlainly();
            if (number == 6)
            {
                FollowTheResortTour();
                continue;
            }
            if (number == 9) break;
            WaitForNext($"level {number}");
            Host.AddStep($"tap Next on the win panel of level {number}", () => TapOn(_flow.WinUI.mNextBtn, $"the win panel's Next button after level {number}"));
            Host.AddUntilStep($"level {number + 1} is loaded", () =>
                GameScene.mCurrentLevelNo == number + 1 && !_flow.WinUI.gameObject.activeSelf && _flow.Screen.mCurrentLevel is not null, 120);
        }

        // ---- past the last level: the theme jump, the holiday chapter ----
        Host.AddUntilStep("after the last level the theme jump comes up over the win panel", () => ThemeJump.activeSelf, 300);
        Host.AddFrames("the theme jump has popped in", 30);
        Host.AddStep("tap beside the theme jump: it closes", () => TapOn(ThemeJump.transform.Find("Mask")!.gameObject, new Vector3(0, -800, 0), "the theme jump's mask"));
        Host.AddAssert("the theme jump is closed", () => !ThemeJump.activeSelf);
        WaitForNext("level 9");
        Host.AddStep("tap Next on the win panel of the last level", () => TapOn(_flow.WinUI.mNextBtn, "the win panel's Next button after level 9"));
        Host.AddAssert("Next after the last level opens the theme jump", () => ThemeJump.activeSelf && GameScene.mCurrentLevelNo == 9);
        Host.AddFrames("the theme jump has popped in", 30);
        Host.AddStep("tap the theme jump's button", () => TapOn(ThemeJump.transform.Find("Card/Jump")!.gameObject, "the theme jump's button"));
        Host.AddAssert("the holiday select shows, locked", () => HolidaySelect.gameObject.activeInHierarchy && HolidaySelect.mUnlock51UI.activeSelf);
        Host.AddFrames("the holiday select settles", 30);
        Host.AddStep("tap the unlock button", () => TapOn(HolidaySelect.mUnlock51UI.transform.Find("Card/Unlock")!.gameObject, "the unlock button"));
        var waited = 0;
        Host.AddUntilStep("the unlock video plays to its end and the chapter opens", () =>
        {
            // The simulated ad answers from its own thread; while no video is ready yet the game says so, and
            // the player taps again a moment later.
            (AdsBridge.Sdk as AdsStandIn)?.WaitIdle();
            if (!Save.Lock51 && !HolidaySelect.mUnlock51UI.activeSelf) return true;
            Thread.Sleep(2);
            var unlock = HolidaySelect.mUnlock51UI.transform.Find("Card/Unlock")!.gameObject;
            var at = UIProjection.WorldToScreen(unlock.transform.position);
            if (++waited % 400 == 0 && unlock.activeInHierarchy && UIEventSystem.Raycast(new Vector2(at.X, at.Y)) == unlock)
                TapOn(unlock, "the unlock button, again");
            return false;
        }, 2400);
        Host.AddFrames("the simulated video has closed", 30);
        Host.AddStep("tap the first holiday level", () => TapOn(Holiday(1).gameObject, "holiday level 1"));
        Host.AddAssert("holiday level 1 is on the level screen", () =>
            _flow.Screen.gameObject.activeInHierarchy && GameScene.b51Level && GameScene.mCurrentLevelNo == 1 && GameScene.mCurrentLevelIndex == 15);
        Win("holiday level 1", "Level51DanGao/win");
        WaitForNext("holiday level 1");
        Host.AddStep("tap Next after the last holiday level there is", () => TapOn(_flow.WinUI.mNextBtn, "the win panel's Next button after holiday level 1"));
        Host.AddAssert("Next leads back to the holiday select, where level 1 is won and level 2 is still to come", () =>
            HolidaySelect.gameObject.activeInHierarchy && !_flow.Screen.gameObject.activeSelf
            && Holiday(1).mBgSprite.spriteName == Level51Item.Done && Holiday(2).mBgSprite.spriteName == Level51Item.Future);

        // ---- home and the settings ----
        Host.AddStep("tap the holiday select's back button", () => TapOn(HolidaySelect.transform.Find("TopBar/Bar/Back")!.gameObject, "the back button"));
        Host.AddUntilStep("home shows and its clouds have parted", () => Home.mStartSceneRoot.activeSelf && Home.mAllRoot.activeSelf, 60);
        Host.AddFrames("the clouds part", 150);
        Host.AddStep("tap the settings button", () => TapOn(Home.transform.Find("AllRoot/UI/TopRight/SettingBtn")!.gameObject, "the settings button"));
        Host.AddFrames("the settings panel pops in", 20);
        Host.AddStep("switch the music off", () => TapOn(Settings.mMuteMusicBtn, "the music switch"));
        Host.AddAssert("the music is off and stored so", () =>
            !SoundManager.mInstance!.bMusic && Prefs.GetString(SettingUI.MusicKey, "") == "false" && Settings.mMuteMusic.gameObject.activeSelf);
        Host.AddStep("close the settings", () => TapOn(Settings.mBackEventListener.gameObject, "the settings' close button"));

        Host.RunSteps();

        Assert.All(FirstLevels, l => Assert.True(Save.dic_levelInfo["level" + l.Number].clear, $"level {l.Number} is saved clear"));
        Assert.Equal(9, Save.Level);
        Assert.Equal(1, Save.Level51);
        Assert.True(Save.dic_level51Info["leveljieri1"].clear);
        Assert.Equal(startCoins + 10 * GameScene.WinCoins, Save.JinBiCnt); // 50 per first clear; the chests give collectibles
        Assert.True(Gains > gains);
        Assert.Equal(1, Save.Guide1);
        Assert.Equal(1, Save.Guide2);
        Assert.True(Save.dic_louCengInfo[1].bOpen, "the tour opened floor 1");
        Assert.All(FirstLevels, l => Assert.Equal(1, _flow.Analytics.Count(a => a == $"OnLevelWin:{l.Number}")));
        Assert.Empty(Errors);

        // ---- a restart keeps the music off and the progress ----
        _flow.Dispose();
        _flow = Start();
        Host.RunUntil(() => !Home.mKaiChang.activeSelf, 600, "the opening show of the second start ends");
        Assert.False(SoundManager.mInstance!.bMusic);
        Assert.Equal(9, Save.Level);
        Assert.False(Save.Lock51);
        Assert.False(Guide.gameObject.activeSelf); // both tutorials are done: none comes back
        Host.RunFrames(150);
        TapOn(Home.transform.Find("AllRoot/UI/TopRight/SettingBtn")!.gameObject, "the settings button");
        Host.RunFrames(20);
        Assert.True(Settings.mMuteMusic.gameObject.activeSelf);
        Assert.False(Settings.mMuteVolume.gameObject.activeSelf);
        Assert.Empty(Errors);
    }

    // The banner stand-in reports its ordinary show as errors; anything else is a fault of the session.
    private IEnumerable<string> Errors => _flow.Errors.Where(e => !e.StartsWith("express ", StringComparison.Ordinal));

    private SettingUI Settings => Home.transform.Find("AllRoot/SettingUI")!.gameObject.GetComponent<SettingUI>()!;

    private Level51Item Holiday(int number) =>
        HolidaySelect.mLevelItems.SelectMany(r => r.mItems).Single(i => i.nLevelNum == number);

    /// <summary>
    /// The resort tour from the chest of level 6: the copy of the level screen's resort button, the snail
    /// on the building, floor 1 opened through the copy of its button, the income, the holiday button, and
    /// Start, which goes on with level 7.
    /// </summary>
    private void FollowTheResortTour()
    {
        Host.AddUntilStep("the resort tour begins over the win panel of level 6", () => Guide.gameObject.activeSelf && Guide.mGuide == 2 && Guide.nStep == 0, 120);
        Host.AddStep("tap the tour's Next", () => TapOn(Guide.mNextBtn.gameObject, "the tour's Next button"));
        Host.AddStep("the tour points its hand at a copy of the resort button", () =>
        {
            Assert.Equal(1, Guide.nStep);
            Assert.Equal(GuideUI.ResortButtonName, GuideCopy?.name);
            Assert.True(Guide.mShouSprite.gameObject.activeSelf);
        });
        Host.AddStep("tap the copy of the resort button", () => TapOn(GuideCopy!, "the copy of the resort button"));
        Host.AddUntilStep("home shows and the tour shows the snail on the building", () =>
            Home.mStartSceneRoot.activeSelf && Guide.nStep == 2 && GuideCopy?.name == GuideUI.SnailName, 300);
        Host.AddStep("tap the tour's Next", () => TapOn(Guide.mNextBtn.gameObject, "the tour's Next button"));
        Host.AddUntilStep("the building scrolls to floor 1 and the tour points at its open button", () =>
            Guide.nStep == 3 && GuideCopy?.name == "loucengkai1", 600);
        Host.AddStep("tap the copy of floor 1's open button", () => TapOn(GuideCopy!, "the copy of floor 1's open button"));
        Host.AddUntilStep("floor 1 opens and the tour tells of its income", () => Guide.nStep == 4 && Save.dic_louCengInfo[1].bOpen, 600);
        Host.AddStep("tap the tour's Next", () => TapOn(Guide.mNextBtn.gameObject, "the tour's Next button"));
        Host.AddAssert("the tour points out the holiday chapter", () => Guide.nStep == 6 && GuideCopy?.name == "51Btn");
        Host.AddStep("tap anywhere", () => TapOn(Guide.mMaskTop.gameObject, "the tour's full-screen catcher"));
        Host.AddAssert("the tour's last step points at a copy of Start", () => Guide.nStep == 8 && GuideCopy?.name == "StartBtn");
        Host.AddStep("tap the copy of Start", () => TapOn(GuideCopy!, "the copy of Start"));
        Host.AddUntilStep("the tour is done and level 7 starts at once", () =>
            !Guide.gameObject.activeSelf && _flow.Screen.gameObject.activeInHierarchy && GameScene.mCurrentLevelNo == 7 && _flow.Screen.mCurrentLevel is not null, 120);
    }
}
