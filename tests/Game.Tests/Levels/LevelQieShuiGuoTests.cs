/*
 * Taps fruits on a real stage and checks the cut pictures, the list of cuts and the judging. The
 * first test stops after two cuts, before anything is judged; the second cuts all four and counts
 * the crosses.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The fruit cuts: each fruit shows its cut picture once, and only the third cut is judged.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelQieShuiGuoTests
{
    /// <summary>
    /// The order matters to the second test: Cherry, Watermelon, Pumpkin makes a wrong third cut,
    /// and Pear is the fourth that must be ignored.
    /// </summary>
    private static readonly string[] Fruits = ["Cherry", "Watermelon", "Pumpkin", "Pear"];

    [Fact]
    public void A_cut_fruit_shows_its_cut_picture_the_cherry_keeping_its_size()
    {
        using var s = new LevelStage(260);
        // Read before the tap, because changing the picture could also change the size.
        var cherrySize = (s.Get<Sprite>("Cherry").width, s.Get<Sprite>("Cherry").height);
        foreach (var fruit in new[] { "Cherry", "Watermelon" })
        {
            s.Tap(s.Find(fruit).transform);
            s.Frames(2);
        }
        Assert.Equal(LevelQieShuiGuo.CutArt[0], s.Get<Sprite>("Cherry").spriteName);
        Assert.Equal(cherrySize, (s.Get<Sprite>("Cherry").width, s.Get<Sprite>("Cherry").height));
        Assert.Equal(LevelQieShuiGuo.CutArt[1], s.Get<Sprite>("Watermelon").spriteName);
        // Cuts are listed in the order made and numbered from 1, while CutArt counts from 0: the
        // cherry is 1 in the list and CutArt[0].
        Assert.Equal([1, 2], ((LevelQieShuiGuo)s.Level).mCutList);
    }

    [Fact]
    public void A_fourth_cut_after_a_wrong_third_is_not_judged_again()
    {
        using var s = new LevelStage(260);
        foreach (var fruit in Fruits)
        {
            s.Tap(s.Find(fruit).transform);
            s.Frames(2);
        }
        s.Host.RunUntil(() => s.Count("gameFail") > 0, 120, "the reload");
        // The third cut's cross is the only one, though a fourth fruit was tapped before the
        // reload.
        Assert.Equal(1, s.Count("showError(centre)"));
    }
}
