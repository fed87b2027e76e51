/*
 * Replays the scripts of the cat's bed level and checks where the word Mao settles and where the
 * cat ends up. A word dropped near a bed slides to it and makes it mMaoWo, and tapping that bed
 * then sends the cat there. Most cases compare positions with the bed's own, so they hold if the
 * beds are moved in the scene.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Which is the cat's bed: where the word settles and where the cat goes to sleep.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelMaoWoTests
{
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            var bed = s.Find("Bed2").transform.localPosition;
            // The word rests 135 below the bed's centre, and the sleeping cat 180 to its left.
            LevelAssert.Near(bed + new Vector3(0, -135, 0), s.Find("Mao").transform.localPosition);
            Assert.Equal(LevelMaoWo.SleepingCat, s.Get<Sprite>("Cat").spriteName);
            LevelAssert.Near(bed - new Vector3(180, 0, 0), s.Find("Cat").transform.localPosition);
            Assert.False(s.Find("WenHao").activeSelf);
        }),
        ["between-boxes"] = new(AfterOutcome: s =>
        {
            var level = (LevelMaoWo)s.Level;
            // Dropped between two boxes, the word must still pick a single bed, and its dragging
            // is switched off once it has settled.
            Assert.Same(s.Find("Bed2"), level.mMaoWo);
            Assert.True(level.bCouldWin);
            Assert.False(s.Get<MoveMentScript>("Mao").enabled);
            LevelAssert.Near(s.Find("Bed2").transform.localPosition + new Vector3(0, -135, 0), s.Find("Mao").transform.localPosition);
        }),
        ["on-the-floor"] = new(AfterOutcome: s =>
        {
            Assert.Null(((LevelMaoWo)s.Level).mMaoWo);
            // Compared in design coordinates, after converting from the level, since the floor is
            // given as a design point.
            LevelAssert.Near(new Vector2(0, -750), LevelStage.Design(LevelStage.LevelPoint(s.Find("Mao").transform)));
        }),
        ["tap-while-sliding"] = new(AfterOutcome: s =>
        {
            // The slide ends after the fail, and then the same bed wins.
            Assert.True(((LevelMaoWo)s.Level).bCouldWin);
            // The earlier tap on this bed failed because the word was still sliding. The same tap
            // now wins, so the failure left the level playable.
            s.Tap(s.Find("Bed1").transform);
            s.Host.RunUntil(() => s.Count("gameWin") == 1, 200, "gameWin once the word has settled");
            LevelAssert.Near(s.Find("Bed1").transform.localPosition - new Vector3(180, 0, 0), s.Find("Cat").transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_word_and_the_cat_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelMaoWo/" + play);
}
