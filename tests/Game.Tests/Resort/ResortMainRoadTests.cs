using System.Globalization;
using System.Numerics;
using Engine;
using Game.Tests.Core;
using Game.Tests.Flow;

namespace Game.Tests.Resort;

/// <summary>
/// The resort's main road in the real first scene, headless, from a fresh data folder: six levels are
/// won on the level screen (with their chests), the home screen shows the resort, floor 1 opens from
/// its button, an hour passes, its income is collected and the coins reach the save. The first scene
/// does not list the resort's pieces yet, so they are put in here the way it will hold them.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ResortMainRoadTests : IDisposable
{
    private readonly FlowHost _flow = new();

    public void Dispose()
    {
        _flow.Dispose();
        DaLouShouYiManager.mInstance = null;
    }

    private HeadlessHost Host => _flow.Host;

    private void TapOn(GameObject target) => Host.Tap(new Vector2(target.transform.position.X, target.transform.position.Y));

    private ShouJiItemsScript AddResort()
    {
        // The first scene carries the resort screen on the home screen, its income keeper and its pop-ups.
        var screen = _flow.Scene.GetComponentInChildren<ShouJiItemsScript>(includeInactive: true)!;
        // Floor 1 belongs to level 1, which this scene's level table plays with the first test level.
        FlowHost.Tables.dicLouCengList[1].nLouCengLevelIndex = FlowHost.LevelA;
        Host.RunFrame();
        return screen;
    }


    [Fact]
    public void Six_wins_open_the_resort_floor_1_opens_and_an_hour_of_its_income_reaches_the_save()
    {
        var save = FlowHost.Save;
        var screen = AddResort();
        var manager = DaLouShouYiManager.mInstance!;
        var tourChest = new List<int>();
        EventManager.showGuide += g => tourChest.Add(g);
        Assert.False(screen.mLouCengKaiYeList[0].gameObject.activeSelf);

        for (var n = 1; n <= 6; n++)
        {
            _flow.Win(n);
            if (n is 3 or 6) _flow.CollectChest();
        }
        Assert.Equal(6, save.Level);
        Assert.Equal(new[] { 2 }, tourChest);
        Assert.All(RewardBoxUI.TutorialItems, id => Assert.True(save.dic_itemsInfo[id].bOwn));
        var coins = save.JinBiCnt;

        // The resort tour (tutorial 2) has its own tests; here the player has finished it.
        save.ChangeNodeAttribute("Guide", "guide2", "1");
        _flow.Ui.mGuideUI.gameObject.SetActive(false);
        _flow.Screen.OnReturnToMainScene();
        Host.RunFrame();
        // On the way the pacing granted a wheel spin, whose wheel is open: the player leaves it.
        var wheel = _flow.Ui.mZhuanPanUI;
        Assert.True(wheel.gameObject.activeSelf);
        TapOn(wheel.transform.Find("Bg/Close")!.gameObject);
        Assert.False(wheel.gameObject.activeSelf);
        Assert.True(screen.gameObject.activeInHierarchy);
        var button = screen.mLouCengKaiYeList[0];
        Assert.True(button.gameObject.activeInHierarchy);
        Assert.False(screen.mLouCengKaiYeList[1].gameObject.activeSelf);

        screen.mScrollView!.CenterOn(screen.GetComponent<DaLouBuilder>()!.LouCengY(1));
        _flow.Seconds(2); // taps wait for the clouds over the home screen to part
        TapOn(button.gameObject);
        Host.RunFrames(200);
        Assert.True(save.dic_louCengInfo[1].bOpen);
        Assert.Equal("Resort/floor_01", screen.mLouCengTextureList[0].spriteName);
        Assert.True(screen.mLouCengPaiZiSpriteList[0].gameObject.activeSelf);

        Host.FrameTime = 301f;
        for (var i = 0; i < 12; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(301));
            Host.RunFrame();
        }
        Host.FrameTime = 1f / 60f;
        var waiting = (int)manager.mLouCengShouYiDic[1].mCurrentShouYi;
        var bubble = screen.mLouCengJinBiList[0];
        Assert.True(waiting >= 4, $"{waiting} coins after an hour");
        Assert.True(bubble.gameObject.activeInHierarchy);
        Assert.Equal(waiting.ToString(CultureInfo.InvariantCulture), bubble.mJinBiCntLabel!.text);

        TapOn(bubble.gameObject);
        Host.RunUntil(() => !_flow.Ui.mGetLouCengShouYiUI.gameObject.activeSelf, 400, "the coin reaches the badge");

        XmlHelper.ResetForTests();
        Assert.Equal(coins + waiting, FlowHost.Save.JinBiCnt);
        Assert.Empty(_flow.Errors);
    }
}
