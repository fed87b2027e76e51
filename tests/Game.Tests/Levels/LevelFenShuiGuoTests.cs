/*
 * Runs four named plays of the fruit level and checks which fruit or plate the level has recorded
 * in its slots and which check marks are showing. The recorded items are compared by reference, so
 * an equal-looking object would not pass.
 */
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Share the fruit: which child holds which fruit, and the check marks.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFenShuiGuoTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var level = (LevelFenShuiGuo)s.Level;
            Assert.Same(s.Get<MoveMentScript>("Orange"), level.mDoneItem4);
            Assert.Same(level.panzi, level.mDonePanZi);
            // A win needs all four marks, though only the fourth child's orange and the plate are
            // checked by identity.
            for (var k = 1; k <= 4; k++) Assert.True(s.Find("Right" + k).activeSelf);
        }),
        ["plate-alone"] = new(AfterOutcome: s =>
        {
            var level = (LevelFenShuiGuo)s.Level;
            Assert.Same(level.panzi, level.mDonePanZi);
            // The plate is recorded as placed, yet that alone does not light the first child's
            // mark.
            Assert.False(s.Find("Right1").activeSelf);
        }),
        ["between-children"] = new(AfterOutcome: s =>
        {
            var level = (LevelFenShuiGuo)s.Level;
            // A fruit dropped between two children goes to one of them only, here the second.
            Assert.Null(level.mDoneItem1);
            Assert.Same(s.Get<MoveMentScript>("Apple"), level.mDoneItem2);
        }),
        ["moved-on"] = new(AfterOutcome: s =>
        {
            var level = (LevelFenShuiGuo)s.Level;
            // The first slot and its mark must both be cleared, so the apple never counts for two
            // children.
            Assert.Null(level.mDoneItem1);
            Assert.False(s.Find("Right1").activeSelf);
            Assert.Same(s.Get<MoveMentScript>("Apple"), level.mDoneItem2);
            Assert.True(s.Find("Right2").activeSelf);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_fruits_end_with_the_children_the_play_gives_them_to(string play) => Checks[play].Run("LevelFenShuiGuo/" + play);
}
