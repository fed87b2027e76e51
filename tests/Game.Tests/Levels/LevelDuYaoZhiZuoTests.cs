using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Make a poison: which pours make the poison, in which order, and the mixed colour.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelDuYaoZhiZuoTests
{
    private const string Word = "WordHolder/WeiXian";

    public static TheoryData<string[], string?> Pours => new()
    {
        // The word may come first; then the second poison of red and blue wins.
        { new[] { Word, "Red", "Blue" }, "gameWin" },
        { new[] { Word, "Blue", "Red" }, "gameWin" },
        // Yellow and blue make a two-poison mix that is not the poison; a third poison then reloads.
        { new[] { "Yellow", "Blue", Word }, null },
        { new[] { Word, "Yellow", "Blue", "Red" }, "gameFail" },
        // A bottle already poured does not count again.
        { new[] { "Red", "Red", Word }, null },
    };

    [Theory]
    [MemberData(nameof(Pours))]
    public void Only_red_and_blue_with_the_word_make_the_poison(string[] drops, string? outcome)
    {
        using var s = new LevelStage(141);
        foreach (var name in drops)
        {
            s.Drag(LevelStage.LevelPoint(s.Find(name).transform), LevelStage.LevelPoint(s.Find("Flask").transform), 12);
            s.Frames(30);
        }
        s.Frames(60);
        foreach (var end in new[] { "gameWin", "gameFail", "gameFailWithOutReset" })
            Assert.Equal(end == outcome ? 1 : 0, s.Count(end));
    }

    [Fact]
    public void Red_and_blue_show_the_two_poison_bottle_in_their_mix_scaled_to_its_largest_part()
    {
        using var s = new LevelStage(141);
        var level = (LevelDuYaoZhiZuo)s.Level;
        level.bHong = level.bLan = true;
        level.CheckColor();
        Assert.True(level.bDuYaoDone);
        Assert.Equal(new[] { false, true, false }, new[] { level.m1Ping, level.m2Ping, level.m3Ping }.Select(p => p.gameObject.activeSelf));
        var c = level.m2Ping.color;
        LevelAssert.Near(new Vector3(0.845f, 0.693f, 1f), new Vector3(c.R, c.G, c.B));
        Assert.Equal(1f, c.A);
        // A poured bottle goes back to its place on the shelf.
        s.Drag(LevelStage.LevelPoint(s.Find("Green").transform), LevelStage.LevelPoint(s.Find("Flask").transform), 12);
        s.Frames(5);
        Assert.Equal(new Vector3(130, -470, 0), s.Find("Green").transform.localPosition);
        Assert.True(level.m3Ping.gameObject.activeSelf);
        Assert.False(level.bDuYaoDone);
    }
}
