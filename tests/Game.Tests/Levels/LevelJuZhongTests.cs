/*
 * Plays the weightlifter level, number 241, and reads the outcome from the name of the JuZhong
 * sprite: LiftedArt after a win, RestArt otherwise. The scripted cases under LevelJuZhong/ check
 * the final pose, and the last test samples the sprite frame by frame while a single finger stays
 * down.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The weightlifter: two raised fingers lift the barbell; one only makes him strain, flickering between two poses.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelJuZhongTests
{
    private static string Art(LevelStage s) => s.Get<Sprite>("JuZhong").spriteName;

    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["win"] = new(AfterOutcome: s => Assert.Equal(LevelJuZhong.LiftedArt, Art(s))),
        ["one-finger"] = new(AfterOutcome: s => Assert.Equal(LevelJuZhong.RestArt, Art(s))),
        ["one-finger-lifted"] = new(AfterOutcome: s => Assert.Equal(LevelJuZhong.RestArt, Art(s))),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Only_two_raised_fingers_lift_the_barbell(string play) => Checks[play].Run("LevelJuZhong/" + play);

    [Fact]
    public void One_finger_held_flickers_the_poses_every_fifth_of_a_second_and_never_finishes()
    {
        using var s = new LevelStage(241);
        s.Host.Touch(new Vector2(-80, -360));
        var seen = new List<string>();
        for (var i = 0; i < 120; i++)
        {
            s.Frames(1);
            // Records a pose only when it differs from the last one, so the list holds the changes
            // plus the starting pose. 120 frames at 13 per change give nine changes and ten
            // entries, and the range leaves one either way.
            if (seen.Count == 0 || seen[^1] != Art(s)) seen.Add(Art(s));
        }
        // Two seconds at 60 frames: a change every 13 frames (just past 0.2 s), so nine changes.
        Assert.InRange(seen.Count, 9, 11);
        for (var i = 1; i < seen.Count; i++) Assert.NotEqual(seen[i - 1], seen[i]);
        Assert.All(seen, a => Assert.Contains(a, new[] { LevelJuZhong.RestArt, LevelJuZhong.StrainArt }));
        Assert.False(s.Level.bGameWin);

        // Lifting the finger must bring the resting pose back within one frame, whichever pose was
        // showing.
        s.Host.Release();
        s.Frames(1);
        Assert.Equal(LevelJuZhong.RestArt, Art(s));
    }
}
