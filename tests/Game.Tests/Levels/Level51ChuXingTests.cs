/*
 * Checks the outing level on template 230, where the word dropped on a sign decides the car's road
 * and the passengers can be taken out of the car. The theory runs a named play for each entry in
 * Checks and compares the final positions and visible objects. The other tests build their own
 * stage with Stage, move things with Drop and wait for the win. A passenger is a pair of objects,
 * one inside the car and one outside, and the checks look at which of the two is active.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The outing: where the word and the car end for each sign, and what the passengers do.</summary>
[Collection(StaticsCollection.Name)]
public sealed class Level51ChuXingTests
{
    // The lower road's curves end at (1.2, 1.5): x 1.2 * 159 - 192, y 1.5 * -472 - 88.
    private static readonly Vector3 LowerRoadEnd = new(1.2f * 159 - 192, 1.5f * -472 - 88, 0);

    /// <summary>
    /// The key is both the theory case and the last part of the play's name, so a new entry here
    /// also needs a play called Level51ChuXing/ plus that key.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(Level51ChuXing.WordOnSign1, s.Find("WenZi").transform.localPosition);
            Assert.Equal(0, s.Find("WenZi").transform.localEulerZ, 3);
            LevelAssert.Near(new Vector3(797, -338, 0), s.Find("QiChe").transform.localPosition);
            Assert.False(((Level51ChuXing)s.Level).bPlayAnimCurve2);
        }),
        ["lower-road"] = new(AfterOutcome: s =>
        {
            LevelAssert.Near(Level51ChuXing.WordOnSign2, s.Find("WenZi").transform.localPosition);
            // The angle is compared as stored, not brought into one turn: -375 is a full turn of
            // -360 and a further -15.
            Assert.Equal(-375, s.Find("WenZi").transform.localEulerZ, 3);
            // With the numbers above, the car ends at x 190.8 - 192 = -1.2 and y -708 - 88 = -796.
            LevelAssert.Near(LowerRoadEnd, s.Find("QiChe").transform.localPosition);
        }),
        ["passengers"] = new(AfterOutcome: s =>
        {
            // BoZai stands on the road where he was let go; the puppy went back to its window.
            Assert.False(s.Find("QiChe/BoZaiInCar").activeSelf);
            Assert.True(s.Find("BoZai").activeSelf);
            LevelAssert.Near(new Vector2(-380, -400), LevelStage.LevelPoint(s.Find("BoZai").transform));
            Assert.True(s.Find("QiChe/XiaoGouInCar").activeSelf);
            Assert.False(s.Find("XiaoGou").activeSelf);
            // Relative to the car, since the puppy in the window is a child of QiChe.
            LevelAssert.Near(new Vector3(45, 38, 0), s.Find("QiChe/XiaoGouInCar").transform.localPosition);
            Assert.True(s.Find("Men").activeSelf);
            Assert.Equal(0, s.Count("gameWin"));
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_word_the_car_and_the_passengers_end_where_the_play_leaves_them(string play) =>
        Checks[play].Run("Level51ChuXing/" + play);

    /// <summary>
    /// The caller owns the stage and disposes it with using.
    /// </summary>
    private static LevelStage Stage() => new(230, levelNo: 3, holiday: true);

    /// <summary>
    /// Looks up where the thing is at the moment of the call, so something already moved can be
    /// dropped again.
    /// </summary>
    private static void Drop(LevelStage s, string what, Vector2 to)
    {
        s.Drag(LevelStage.LevelPoint(s.Find(what).transform), to);
        s.Frames(2);
    }

    [Fact]
    public void The_word_picked_up_again_while_the_trip_is_staged_and_a_drop_after_the_win_change_nothing()
    {
        using var s = Stage();
        Drop(s, "WenZi", LevelStage.LevelPoint(s.Find("Sign1").transform));
        // The word has settled on its board; the car leaves at the end of the second.
        s.Frames(40);
        // Sign 2 would send the car down the lower road. The trip for sign 1 is already under way,
        // so the word and the car must still end as that sign demands.
        Drop(s, "WenZi", LevelStage.LevelPoint(s.Find("Sign2").transform));
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 400, "the win");
        s.Frames(60);
        Assert.True(((Level51ChuXing)s.Level).bDes1);
        LevelAssert.Near(Level51ChuXing.WordOnSign1, s.Find("WenZi").transform.localPosition);
        LevelAssert.Near(new Vector3(797, -338, 0), s.Find("QiChe").transform.localPosition);
        Assert.Equal(1, s.Played("ZhengQue"));
        Assert.Equal(1, s.Count("gameWin"));

        // A drop that still arrives after the win (BoZai let go off the car) is ignored: he rides on.
        var level = (Level51ChuXing)s.Level;
        // Places him off the car and calls the handler directly. Before the win such a drop leaves
        // him standing on the road; now the object in the car has to stay the active one.
        level.mBoZaiMoveMent.transform.localPosition = new Vector3(-600, -600, 0);
        level.OnMoveEnd(level.mBoZaiMoveMent);
        Assert.True(s.Find("QiChe/BoZaiInCar").activeSelf);
        Assert.False(s.Find("BoZai").activeSelf);
    }

    [Fact]
    public void Passengers_left_on_the_road_ride_along_at_the_win()
    {
        using var s = Stage();
        Drop(s, "QiChe/BoZaiInCar", new Vector2(-380, -400));
        Drop(s, "QiChe/XiaoGouInCar", new Vector2(250, -550));
        // The word goes last, because dropping it starts the trip, and both passengers must be on
        // the road before that.
        Drop(s, "WenZi", LevelStage.LevelPoint(s.Find("Sign2").transform));
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 400, "the win");
        foreach (var inCar in new[] { "QiChe/BoZaiInCar", "QiChe/XiaoGouInCar" }) Assert.True(s.Find(inCar).activeSelf);
        foreach (var outside in new[] { "BoZai", "XiaoGou" }) Assert.False(s.Find(outside).activeSelf);
    }

    [Fact]
    public void The_grandfathers_door_opens_and_shuts_with_each_tap()
    {
        using var s = Stage();
        // Three taps cover opening, shutting and opening again, so a door that worked only once
        // would fail.
        foreach (var open in new[] { true, false, true })
        {
            s.Tap(s.Find("LaoYeYe").transform);
            s.Frames(2);
            Assert.Equal(open, s.Find("Men").activeSelf);
        }
    }
}
