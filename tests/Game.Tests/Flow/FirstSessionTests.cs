using Game.Tests.Levels;
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>
/// A player's first session, end to end on the real game with its shipped tables: the first start with its
/// opening show, tutorial 1 followed by tapping what it points at, level select, then the first four levels
/// won by their scripted solutions, each left by tapping the win panel's Next button. Every tap goes
/// through the host's fingers and the real click dispatch. At the end the save holds what the session
/// earned.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class FirstSessionTests : IDisposable
{
    /// <summary>Main number to shipped level index of the first four levels.</summary>
    private static readonly (int Number, int Index)[] FirstLevels = [(1, 6), (2, 8), (3, 9), (4, 12)];

    private readonly FlowHost _flow;

    public FirstSessionTests()
    {
        // The run's one-time start report and the tutorial's instance are static; a fresh run starts without them.
        StartScene.ResetForTests();
        GuideUI.ResetForTests();
        _flow = new FlowHost(shippedLevels: true);
    }

    public void Dispose()
    {
        _flow.Dispose();
        StartScene.ResetForTests();
        GuideUI.ResetForTests();
    }

    private HeadlessHost Host => _flow.Host;
    private static XmlHelper Save => FlowHost.Save;
    private GuideUI Guide => _flow.Find("PopUps/GuideUI").GetComponent<GuideUI>()!;
    private StartScene Home => _flow.Find("Screens/StartScene").GetComponent<StartScene>()!;
    private LevelSelectMain LevelSelect => _flow.Find("Screens/LevelSelect").GetComponent<LevelSelectMain>()!;
    private RewardBoxUI Chest => _flow.Find("PopUps/RewardBoxUI").GetComponent<RewardBoxUI>()!;
    private ZhuanPanUI Wheel => _flow.Find("PopUps/ZhuanPanUI").GetComponent<ZhuanPanUI>()!;

    private GameObject? GuideCopy => Guide.mCloneObj is { IsDestroyed: false } copy ? copy : null;

    /// <summary>A finger taps the object where the player sees it on the screen.</summary>
    private void TapOn(GameObject target, string what)
    {
        Assert.True(target.activeInHierarchy, $"{what} is not on screen");
        var screen = UIProjection.WorldToScreen(target.transform.position);
        Host.DownPixels(0, new Vector2(screen.X, screen.Y));
        Host.RunFrame();
        Host.Up(0);
        Host.RunFrame();
    }

    /// <summary>What chests hand out: collectibles owned and hint bulbs.</summary>
    private static int Gains => Save.dic_itemsInfo.Values.Count(i => i.bOwn) + Save.Prompt;

    [Fact]
    public void A_first_session_leads_from_the_opening_show_through_the_tutorial_to_four_levels_won_and_saved()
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

        foreach (var (number, index) in FirstLevels)
        {
            Host.AddStep($"level {number} is on the screen as level index {index}", () =>
            {
                Assert.Equal(number, GameScene.mCurrentLevelNo);
                Assert.Equal(index, GameScene.mCurrentLevelIndex);
                Assert.False(_flow.WinUI.gameObject.activeSelf);
            });
            Host.AddFrames($"level {number} settles", 2);
            Host.AddStep($"play level {number} by its scripted solution", () =>
                Host.Play(LevelPlay.Of(index, "win").Script!));
            Host.AddUntilStep($"the win panel opens after level {number}", () => _flow.WinUI.gameObject.activeSelf, 600);
            Host.AddUntilStep($"the win banner of level {number} has played", () => !_flow.WinUI.mMaskWidget.gameObject.activeSelf, 600);
            if (number == 3)
            {
                // Level 3 gives a chest: the first tap opens it, a tap a moment later collects what it held.
                Host.AddAssert("the chest of level 3 shows", () => Chest.gameObject.activeSelf);
                Host.AddStep("tap the chest to open it", () => TapOn(Chest.mMaskEventer!.gameObject, "the chest"));
                Host.AddUntilStep("the chest stands open", () => Chest.bCouldClose, 300);
                Host.AddStep("tap to collect the chest's items", () => TapOn(Chest.mMaskEventer!.gameObject, "the open chest"));
                Host.AddUntilStep("the chest closes", () => !Chest.gameObject.activeSelf, 300);
            }
            if (number == 4)
            {
                // The pacing grants a wheel spin after level 4: its wheel opens over the panel, and the player leaves it.
                Host.AddAssert("the wheel opens after level 4", () => Wheel.gameObject.activeSelf);
                Host.AddFrames("the wheel pops in", 30);
                Host.AddStep("tap the wheel's close button", () => TapOn(Wheel.transform.Find("Bg/Close")!.gameObject, "the wheel's close button"));
                Host.AddAssert("the wheel is closed", () => !Wheel.gameObject.activeSelf);
            }
            Host.AddUntilStep($"the Next button of level {number} has come in", () =>
                _flow.WinUI.mNextBtn.activeInHierarchy && !_flow.WinUI.mTweenNextPos.enabled, 600);
            Host.AddStep($"tap Next on the win panel of level {number}", () => TapOn(_flow.WinUI.mNextBtn, $"the win panel's Next button after level {number}"));
            Host.AddUntilStep($"level {number + 1} is loaded", () =>
                GameScene.mCurrentLevelNo == number + 1 && !_flow.WinUI.gameObject.activeSelf && _flow.Screen.mCurrentLevel is not null, 120);
        }

        Host.RunSteps();

        Assert.All(FirstLevels, l => Assert.True(Save.dic_levelInfo["level" + l.Number].clear, $"level {l.Number} is saved clear"));
        Assert.False(Save.dic_levelInfo["level5"].clear);
        Assert.Equal(4, Save.Level);
        Assert.Equal(startCoins + 200, Save.JinBiCnt); // 50 per first clear; the chest gives collectibles, not coins
        Assert.Equal(gains + 2, Gains); // the silver chest of level 3 holds two collectibles
        Assert.Equal(1, Save.Guide1);
        Assert.Equal(5, Save.LastLevel); // Next after level 4 opened level 5
        Assert.Equal(5, GameScene.mCurrentLevelNo);
        Assert.All(FirstLevels, l => Assert.Equal(1, _flow.Analytics.Count(a => a == $"OnLevelWin:{l.Number}")));
        Assert.Empty(_flow.Errors);
    }
}
