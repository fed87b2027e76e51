/*
 * Tests a safe whose code is typed on the calculator pad. Recorded plays check the end state after
 * the right code and after a wrong one: the display text, the safe's picture and the depth of the
 * note. The remaining test calls the pad's key handlers directly and reads the safe's own display
 * after each, so it covers the link between the two without any touches.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The safe code: the display follows the keys, a wrong code leaves the door shut, the right one opens it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelBaoXianXiang2Tests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            // An opened safe shows an empty display, unlike the cleared pad, which shows 0.
            Assert.Equal("", s.Get<Label>("Safe/Display").text);
            Assert.Equal(LevelBaoXianXiang2.OpenSprite, s.Get<Sprite>("Safe").spriteName);
            Assert.Equal(3, s.Get<Sprite>("Safe/Note").depth);
            LevelAssert.Near(new System.Numerics.Vector3(1.6f, 1.6f, 1), s.Find("Safe/Note").transform.localScale);
        }),
        ["wrong-code"] = new(AfterOutcome: s =>
        {
            Assert.Equal("1234", s.Get<Label>("Safe/Display").text);
            Assert.Equal("Levels/BaoXianXiang2/baoxianxiang", s.Get<Sprite>("Safe").spriteName);
            // The note keeps depth 1 while the safe is shut; the win play expects it at 3.
            Assert.Equal(1, s.Get<Sprite>("Safe/Note").depth);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_safe_opens_only_for_its_code(string play) => Checks[play].Run("LevelBaoXianXiang2/" + play);

    [Fact]
    public void The_calculator_opens_at_0_below_the_safe_and_the_display_follows_every_key()
    {
        using var s = new LevelStage(201);
        Assert.True(s.Calculator.gameObject.activeSelf);
        Assert.Equal(new System.Numerics.Vector3(0, -500, 0), s.Calculator.transform.localPosition);
        Assert.Equal("0", s.Get<Label>("Safe/Display").text);
        s.Calculator.On3Click();
        Assert.Equal("3", s.Get<Label>("Safe/Display").text);
        // A digit is appended to what is there, so 3 then 8 reads 38, but the first digit replaces
        // the opening 0 instead of giving 03.
        s.Calculator.On8Click();
        Assert.Equal("38", s.Get<Label>("Safe/Display").text);
        s.Calculator.OnCancelClick();
        Assert.Equal("0", s.Get<Label>("Safe/Display").text);
    }
}
