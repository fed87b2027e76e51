/*
 * Watches the carrot of level 321 hop between the places in mLuoBoPosList while no one plays. The
 * hops are random, so the stage is given a seed and the test steps from one two-second mark to the
 * next. After each hop mIndex, the carrot's position and the enabled rabbit must all agree.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Count the rabbits: the carrot's hops and the rabbit that turns to it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelShuTuZiTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(123)]
    public void The_carrot_first_hops_after_2_s_then_every_2_s_and_never_to_the_poster(int seed)
    {
        using var s = new LevelStage(321, seed: seed);
        var level = (LevelShuTuZi)s.Level;
        var carrot = s.Find("LuoBo").transform;
        var start = carrot.localPosition;
        // 115 frames are about 1.92 s, just short of the first hop.
        s.Frames(115);
        Assert.Equal(start, carrot.localPosition);
        Assert.All(level.mTuZiRotationList, t => Assert.False(t.enabled));

        var seen = new HashSet<int>();
        for (var hop = 0; hop < 12; hop++)
        {
            // Step to just past the next two-second mark.
            while (level.mLuoBoTimelong < 1.9f) s.Frames(1);
            s.Frames(8);
            seen.Add(level.mIndex);
            // The last place in the list is the poster, so the highest index allowed is Length -
            // 2.
            Assert.InRange(level.mIndex, 0, level.mLuoBoPosList.Length - 2);
            Assert.Equal(level.mLuoBoPosList[level.mIndex], carrot.localPosition);
            // Exactly the rabbit with the carrot's index turns; the others must be switched off
            // again after the carrot moves on.
            for (var i = 0; i < level.mTuZiRotationList.Length; i++) Assert.Equal(i == level.mIndex, level.mTuZiRotationList[i].enabled);
        }

        Assert.DoesNotContain(level.mLuoBoPosList.Length - 1, seen);
        Assert.Empty(s.Events);
    }

    [Fact]
    public void With_one_spot_the_carrot_stays_on_it()
    {
        using var s = new LevelStage(321);
        var level = (LevelShuTuZi)s.Level;
        // The only place is now also the last one, which is normally left out, so there is nothing
        // to choose from. 130 frames pass the first hop, and the index must still be 0.
        level.mLuoBoPosList = [new(10, 20, 0)];
        s.Frames(130);
        Assert.Equal(0, level.mIndex);
        Assert.Equal(new System.Numerics.Vector3(10, 20, 0), s.Find("LuoBo").transform.localPosition);
    }
}
