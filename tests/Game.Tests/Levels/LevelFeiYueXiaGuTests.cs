using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>Jump the canyon: where the car and the plank stay after each play.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFeiYueXiaGuTests
{
    private static void OnTheFarCliff(LevelStage s)
    {
        LevelAssert.Near(new Vector3(266, 319, 0), s.Find("Car").transform.localPosition);
        Assert.False(s.Get<MoveMentScript>("Car").enabled);
    }

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: OnTheFarCliff),
        ["near"] = new(AfterOutcome: OnTheFarCliff),
        ["short"] = new(AfterMove: s => LevelAssert.Near(new Vector3(-386, -445, 0), s.Find("Car").transform.localPosition)),
        ["off-screen"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(-224, -330, 0), s.Find("Car").transform.localPosition)),
        ["plank"] = new(AfterOutcome: s => LevelAssert.Near(new Vector3(300, -470, 0), s.Find("Plank").transform.localPosition)),
        ["win-then-plank"] = new(AfterOutcome: s =>
        {
            OnTheFarCliff(s);
            // Dropped during the wind-up the plank is not judged at all: it stays where it was let go.
            LevelAssert.Near(new Vector3(0, -360, 0), s.Find("Plank").transform.localPosition);
        }),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_car_and_the_plank_end_where_the_play_leaves_them(string play) => Checks[play].Run("LevelFeiYueXiaGu/" + play);
}
