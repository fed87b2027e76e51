/*
 * Tests a level in which five goods are marked by tapping and then confirmed with OK. MarkAll is
 * the shared first step: it taps the goods in the order of Goods, which is also the order in which
 * their names must later appear. One test samples the scene frame by frame to time the names and
 * the win. The other changes a mark and presses OK again while the names are still being staged,
 * and checks that one win results.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The childhood goods: the names pop up half a second apart before the win, and the staging leaves the level open until then.</summary>
[Collection(StaticsCollection.Name)]
public sealed class Level8090HuiYiTests
{
    private static readonly string[] Goods = ["XiaoBaWang", "MaiLiSu", "LiuLiuQiu", "TiaoTiaoWa", "PaoPaoJiao"];

    private static void MarkAll(LevelStage s)
    {
        foreach (var item in Goods)
        {
            s.Tap(s.Find(item).transform);
            s.Frames(2);
        }
    }

    [Fact]
    public void The_names_pop_up_in_order_half_a_second_apart_and_the_win_comes_4_s_after_OK()
    {
        using var s = new LevelStage(261);
        MarkAll(s);
        s.Tap(s.Find("OkBtn").transform);
        var shown = new List<(string Item, float At)>();
        // A negative value means that no name has shown yet. The clock starts when the first name
        // becomes active, not at the tap on OK, so the first entry is recorded at 0.
        var okAt = -1f;
        for (var frame = 0; frame < 6 * 60 && s.Count("showWin(centre)") == 0; frame++)
        {
            s.Frames(1);
            if (okAt < 0 && s.Find("XiaoBaWang/Name").activeSelf) okAt = Time.time;
            foreach (var item in Goods)
                if (s.Find(item + "/Name").activeSelf && shown.All(x => x.Item != item)) shown.Add((item, Time.time - okAt));
        }
        Assert.Equal(Goods, shown.Select(x => x.Item));
        // Each name has a window of 0.02 s around its half-second step: the third, i = 2, must
        // appear between 0.98 and 1.02 s.
        for (var i = 0; i < Goods.Length; i++) Assert.InRange(shown[i].At, 0.5f * i - 0.02f, 0.5f * i + 0.02f);
        Assert.InRange(s.TimeOf("showWin(centre)") - okAt, 3.98f, 4.02f);
    }

    [Fact]
    public void During_the_staging_items_still_toggle_and_a_second_OK_wins_only_once()
    {
        using var s = new LevelStage(261);
        var level = (Level8090HuiYi)s.Level;
        MarkAll(s);
        s.Tap(s.Find("OkBtn").transform);
        s.Frames(30);
        Assert.False(level.bGameWin);
        s.Tap(s.Find("MaiLiSu").transform);
        s.Frames(2);
        Assert.False(level.bItem2Clicked);
        Assert.False(s.Find("MaiLiSu/Mark").activeSelf);
        s.Tap(s.Find("MaiLiSu").transform);
        s.Frames(2);
        s.Tap(s.Find("OkBtn").transform);
        s.Host.RunUntil(() => s.Count("gameWin") > 0, 8 * 60, "gameWin");
        // Keeps running after the first win so that a second staging, begun by the second OK,
        // would have time to show up in the counts.
        s.Frames(5 * 60);
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(1, s.Count("gameWin"));
        Assert.Equal(0, s.Count("showError(centre)"));
    }
}
