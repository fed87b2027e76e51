/*
 * Puts one fish of level 268 on top of another and checks which of the two survives. The position
 * is set directly, without a drag, and the level is then left to notice the contact over the next
 * frames. The result is read from the eaten object, the grown fish's scale and the level's count
 * of meals.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The deep-sea fish: whichever fish moves into the other, the lower rank is eaten and the higher grows.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShenHaiJuYuTests
{
    /// <summary>
    /// The first two rows use the same pair with the roles swapped: Yu1 is eaten whether it moves
    /// or is met, so rank decides and not who moved.
    /// </summary>
    public static TheoryData<string, string, string, string> Meetings => new()
    {
        // moved, met, eaten, grown
        { "Yu1", "Yu2", "Yu1", "Yu2" },
        { "Yu2", "Yu1", "Yu1", "Yu2" },
        { "Yu3", "Yu2", "Yu2", "Yu3" },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void The_lower_rank_is_eaten_and_the_higher_grows_by_a_fifth(string moved, string met, string eaten, string grown)
    {
        using var s = new LevelStage(268);
        var level = (LevelShenHaiJuYu)s.Level;
        var mover = s.Find(moved);
        var eatenFish = s.Find(eaten);
        var fish = s.Find(grown).GetComponent<ShenHaiYu>()!;
        // A running position tween would carry the mover away from the spot set on the next line,
        // and the two might never meet.
        foreach (var tween in mover.GetComponents<TweenPosition>()) tween.enabled = false;
        mover.transform.localPosition = s.Find(met).transform.localPosition;
        s.Frames(30);
        Assert.True(eatenFish.IsDestroyed);
        Assert.Equal(1.2f, fish.mCurrentScale, 3);
        Assert.Equal(1.2f, fish.transform.localScale.X, 3);
        Assert.Equal(1, level.nEatCnt);
        // One meal counts in nEatCnt but does not finish the level.
        Assert.False(level.bJuYuDone);
    }
}
