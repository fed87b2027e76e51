using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The tiger turns into a kitten only past 0.8 of the meter with a finger on it, and only once.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelYingXiongJiuMeiTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            Assert.Equal(LevelYingXiongJiuMei.CatArt, s.Get<Sprite>("LaoHu").spriteName);
            Assert.Equal(-0.7f, s.Find("LaoHu").transform.localScale.X, 3);
            Assert.Equal(1, s.Get<Sprite>("JiuMei").alpha);
            Assert.False(s.Get<TweenRotation>("YingXiong").enabled);
        }),
        ["half"] = new(AfterOutcome: s => Assert.Equal(0, s.Get<Sprite>("JiuMei").alpha)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_tiger_after_the_rub(string play) => Checks[play].Run("LevelYingXiongJiuMei/" + play);

    [Theory]
    [InlineData(0.8f, true, false)]
    [InlineData(0.81f, true, true)]
    [InlineData(1f, false, false)]
    public void The_tiger_turns_only_above_0_8_while_held(float meter, bool touched, bool turns)
    {
        using var s = new LevelStage(328);
        // The finger lands and then keeps still, so the meter stays where it is set.
        if (touched) s.Host.Touch(LevelStage.Design(new(0, -150)));
        s.Frames(3);
        s.Get<EraseScript>("LaoHu").mCurrentValue = meter;
        s.Frames(30);
        Assert.Equal(turns, ((LevelYingXiongJiuMei)s.Level).bGameWillWin);
        Assert.Equal(turns ? LevelYingXiongJiuMei.CatArt : "Levels/YingXiongJiuMei/laohu", s.Get<Sprite>("LaoHu").spriteName);
    }
}
