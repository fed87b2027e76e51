/*
 * Plays the whole rank-up path through real taps and frames instead of calling handlers. One long
 * test wins eight levels, takes the rank chest through the video, returns home and claims the rank
 * gift in the profile. FlowHost supplies the game, its pop-ups and the save. Each step waits for
 * the previous one to reach the screen, so the order of waits and taps matters. Static state is
 * reset before and after, because it outlives the host.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;
using Game.Tests.Flow;

namespace Game.Tests.Resort.Rank;

/// <summary>
/// A new player in the real first scene, from a fresh data folder, clears levels up to rank 2: the
/// rank-up pop-up's chest is paid after the simulated video, and on the home screen the badge's dot
/// leads to rank 2's gift, claimable and then claimed.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class RankRoadTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when
    /// StartScene is reset.
    /// </summary>
    private readonly FlowHost _flow = new(mainLevels: 30);

    public RankRoadTests() => StartScene.ResetForTests();

    public void Dispose()
    {
        // The host goes first, so its running scene cannot touch the statics once they are
        // cleared.
        _flow.Dispose();
        StartScene.ResetForTests();
        GuideUI.ResetForTests();
        DaLouShouYiManager.mInstance = null;
    }

    private HeadlessHost Host => _flow.Host;
    private static XmlHelper Save => FlowHost.Save;

    private void TapOn(GameObject target, string what)
    {
        // A hidden target fails here with its name, rather than as a tap that does nothing.
        Assert.True(target.activeInHierarchy, $"{what} is not on screen");
        Host.Tap(new Vector2(target.transform.position.X, target.transform.position.Y));
    }

    /// <summary>Closes what a win brings besides the rank-up (chests, the wheel).</summary>
    private void ClearWinPopUps()
    {
        // Pop-ups after a win need some frames to appear. The chest is emptied before the wheel is
        // looked at and closed.
        Host.RunFrames(20);
        if (_flow.Ui.mRewardBoxUI.gameObject.activeSelf) _flow.CollectChest();
        var wheel = _flow.Ui.mZhuanPanUI;
        if (wheel.gameObject.activeSelf)
        {
            Host.RunFrames(30);
            TapOn(wheel.transform.Find("Bg/Close")!.gameObject, "the wheel's close button");
        }
    }

    [Fact]
    public void Clearing_levels_to_rank_2_pays_its_chest_by_video_and_its_gift_from_the_profile()
    {
        FlowHost.FinishTutorial();
        // A fixed seed makes random draws repeat from run to run.
        Rand.Seed(3);
        var rankUp = _flow.Ui.mPlayerLevelUpUI;
        // Rank 2 needs eight cleared levels, so none of the first seven may bring the pop-up.
        for (var n = 1; n <= 7; n++)
        {
            _flow.Win(n);
            ClearWinPopUps();
            Assert.False(rankUp.gameObject.activeSelf, $"no rank-up after level {n}");
        }

        _flow.Win(8);
        Host.RunUntil(() => rankUp.gameObject.activeSelf, 200, "the rank-up pop-up shows after level 8");
        Assert.Equal("2", rankUp.mPlayLevel.text);
        Host.RunFrames(20);
        var videoButton = rankUp.transform.Find("Bg/Ads")!.gameObject;
        TapOn(videoButton, "the rank-up's video button");
        var chest = _flow.Ui.mRewardBoxUI;
        var waited = 0;
        Host.RunUntil(() =>
        {
            (AdsBridge.Sdk as AdsStandIn)?.WaitIdle();
            if (chest.gameObject.activeSelf) return true;
            Thread.Sleep(2);
            if (++waited % 400 == 0 && rankUp.gameObject.activeSelf) TapOn(videoButton, "the video button, again");
            return false;
        }, 2400, "the video plays to its end and the rank chest opens");
        Assert.False(rankUp.gameObject.activeSelf);
        Assert.True(Save.dic_itemsInfo[13].bOwn, "the rank chest's own record");
        Assert.True(Save.dic_itemsInfo[52].bOwn, "rank 2's collectible, the chest's fixed item");
        _flow.CollectChest();

        EventManager.InvokeShowStartScene(false);
        Host.RunFrames(60);
        var home = _flow.Find("Screens/StartScene");
        var badge = home.transform.Find("AllRoot/UI/TopLeft/playerbgGuide")!.gameObject;
        var dot = badge.transform.Find("Notice")!.gameObject;
        Assert.True(dot.activeInHierarchy, "the badge's dot: rank 2's gift waits");
        Assert.Equal("2", badge.GetComponent<PlayerInfoUI>()!.mPlayerLevel.text);

        // Clouds cover the badge at first and would take the tap. The raycast needs screen
        // coordinates, hence the projection, and must hit the badge itself.
        var at = UIProjection.WorldToScreen(badge.transform.position);
        Host.RunUntil(() => UIEventSystem.Raycast(new Vector2(at.X, at.Y)) == badge, 600, "the home screen's clouds have cleared off the badge");
        TapOn(badge, "the rank badge");
        var profile = home.transform.Find("AllRoot/PlayerInfoPopUp")!.gameObject.GetComponent<PlayerInfoPopUpUI>()!;
        Host.RunFrames(40);
        Assert.True(profile.gameObject.activeSelf);
        var gift = profile.mPlayerLevelItemList[0];
        Assert.Equal(2, gift.nIndex);
        TapOn(gift.mRewardBtn, "rank 2's claim button");
        Assert.True(Save.dic_levelUpInfo[2].bOwn);
        Assert.False(gift.mRewardBtn.activeSelf);
        Assert.True(gift.mDoneMark!.activeSelf);
        // The claim opens a chest of its own, which has to be collected before the profile's close
        // button is tapped.
        _flow.CollectChest();

        TapOn(profile.transform.Find("Bg/Close")!.gameObject, "the profile's close button");
        Host.RunFrames(5);
        Assert.False(profile.gameObject.activeSelf);
        // Rank 2's gift was the only one reached, so after the claim the dot must be gone.
        Assert.False(dot.activeInHierarchy, "no gift waits any more");
        Assert.Empty(_flow.Errors);
    }
}
