using System.Numerics;
using Engine;
using Game.Tests.Core;
using Game.Tests.Flow;

namespace Game.Tests.Resort.Rewards;

/// <summary>
/// The resort tour (tutorial 2) followed to its last step in the real first scene from a fresh data
/// folder: six levels won with their chests, the level-6 chest starts the tour, and every step is
/// answered by tapping what it shows: Next, the copy of the level screen's resort button, the snail on
/// the building, the copy of floor 1's open button, the holiday button, and Start.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ResortTourTests : IDisposable
{
    private readonly FlowHost _flow = new();

    public ResortTourTests() => StartScene.ResetForTests();

    public void Dispose()
    {
        _flow.Dispose();
        StartScene.ResetForTests();
        GuideUI.ResetForTests();
        DaLouShouYiManager.mInstance = null;
    }

    private HeadlessHost Host => _flow.Host;
    private GuideUI Guide => _flow.Ui.mGuideUI;
    private GameObject? Copy => Guide.mCloneObj is { IsDestroyed: false } copy ? copy : null;

    private void TapOn(GameObject target, string what)
    {
        Assert.True(target.activeInHierarchy, $"{what} is not on screen");
        Host.Tap(new Vector2(target.transform.position.X, target.transform.position.Y));
    }


    private void AtStep(int step, string text)
    {
        Host.RunUntil(() => Guide.nStep == step, 400, $"the tour reaches step {step}");
        Host.RunFrames(2);
        Assert.True(Guide.gameObject.activeSelf);
        Assert.Equal(text, Guide.mGuideLabel.text);
        Assert.True(Guide.mGuideBg.activeSelf, $"step {step} shows its bubble");
    }

    private void CloseWheelIfGranted()
    {
        var wheel = _flow.Ui.mZhuanPanUI;
        if (!wheel.gameObject.activeSelf) return;
        Host.RunFrames(30);
        TapOn(wheel.transform.Find("Bg/Close")!.gameObject, "the wheel's close button");
    }

    [Fact]
    public void The_tour_runs_from_the_level_6_chest_to_start_through_every_step()
    {
        var save = FlowHost.Save;
        FlowHost.Tables.dicLouCengList[1].nLouCengLevelIndex = FlowHost.LevelA;
        Rand.Seed(5);
        for (var n = 1; n <= 6; n++)
        {
            _flow.Win(n);
            CloseWheelIfGranted();
            if (n is 3 or 6) _flow.CollectChest();
        }
        Assert.True(save.dic_itemsInfo[DaLouBuilder.SnailIcon].bOwn);

        AtStep(0, "过关获得物品会被运往度假村哦~");
        TapOn(Guide.mNextBtn.gameObject, "Next");

        AtStep(1, "快去度假村\n看看你获得的小蜗牛吧~");
        Assert.Equal(GuideUI.ResortButtonName, Copy?.name);
        Assert.True(Guide.mShouSprite.gameObject.activeSelf, "the hand points at the resort button");
        TapOn(Copy!, "the copy of the resort button");

        AtStep(2, "快看小蜗牛已经在度假村散步了~");
        Assert.Equal(GuideUI.SnailName, Copy?.name);
        var snail = GameObject.Find(GuideUI.SnailName)!;
        Assert.True(snail.activeInHierarchy);
        Assert.Equal(Color.White, snail.GetComponentInChildren<Sprite>()!.color); // the chest made it the player's
        TapOn(Guide.mNextBtn.gameObject, "Next");

        AtStep(3, "有楼层可以开业啦，快点击开始营业吧~");
        Host.RunUntil(() => Copy?.name == "loucengkai1", 300, "the building glides to floor 1 and its open button is copied");
        TapOn(Copy!, "the copy of floor 1's open button");

        AtStep(4, "店铺已经开业啦～可以24小时赚取金币，不要忘了每天来收金币哦");
        Assert.True(save.dic_louCengInfo[1].bOpen);
        TapOn(Guide.mNextBtn.gameObject, "Next");

        // The tour's Next table leads from the income step to the holiday button and from there to Start.
        AtStep(6, "还有神秘的妙匣星球大冒险等着你挑战！");
        Assert.Equal("51Btn", Copy?.name);
        TapOn(Guide.mNextBtn.gameObject, "Next");

        AtStep(8, "好啦,继续挑战关卡，收集更多游戏道具来经营你的海岛度假村吧！");
        Assert.Equal("StartBtn", Copy?.name);
        TapOn(Copy!, "the copy of Start");

        Host.RunUntil(() => !Guide.gameObject.activeSelf, 120, "the tour ends");
        Assert.Equal(1, save.Guide2);
        Assert.False(Prefs.HasKey(GuideUI.Guide2StepPref));
        Assert.Equal(7, GameScene.mCurrentLevelNo);
        Assert.Contains("GuideDone:2", _flow.Analytics);
    }
}
