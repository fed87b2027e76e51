using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The shaky building: only the phone lying flat, screen up, knocks it down.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelWeiLouTests
{
    private static void Smashed(LevelStage s, bool smashed) =>
        Assert.Equal(smashed ? LevelWeiLou.SmashedSprite : "Levels/WeiLou/weilou", s.Get<Sprite>("WeiLou").spriteName);

    /// <summary>The poses a script's tilt holds: decided within the level's first three frames.</summary>
    private static PlayChecks Held(bool wins) => new(
        AfterMove: s =>
        {
            s.Frames(2); // the script played the first frame
            Assert.Equal(wins, s.Level.bGameWin);
        },
        AfterOutcome: s => Smashed(s, wins));

    private static readonly Dictionary<string, PlayChecks> PlayChecks = new()
    {
        ["flat-screen-up"] = Held(true),
        ["portrait"] = Held(false),
        ["flat-screen-down"] = Held(false),
        ["on-its-side"] = Held(false),
    };

    public static TheoryData<string> Plays => new(PlayChecks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void Held_from_the_start_only_flat_screen_up_wins(string play) => PlayChecks[play].Run("LevelWeiLou/" + play);

    [Fact]
    public void Almost_flat_is_not_flat()
    {
        // A pose no tilt line holds: set in code.
        var play = new LevelPlay("LevelWeiLou/almost flat", 204, PlayOutcome.Nothing, Wait: 2, Handles: 0);
        var g = new Vector3(0, -0.44f, -0.9f);
        PlayRunner.Run(play, moves: s =>
        {
            Engine.Input.SetMotion(g, g);
            s.Frames(3);
            Assert.False(s.Level.bGameWin);
        }, afterOutcome: s => Smashed(s, false));
    }

    [Fact]
    public void A_phone_already_lying_flat_when_the_level_starts_wins_within_its_first_frames()
    {
        using var s = new LevelStage(204);
        var flat = new Vector3(0, 0, -1);
        Engine.Input.SetMotion(flat, flat);
        s.Frames(2);
        // The level is started again while the phone lies flat: the direction starts unknown and is measured anew.
        var again = (LevelWeiLou)s.LevelHost.Load(204)!;
        Assert.Equal(TuoLuoYi.ScreenOrientation.Unknown, TuoLuoYi.mInstance!.mDirection);
        s.Frames(3);
        Assert.True(again.bGameWin);
    }

    [Fact]
    public void Orientation_is_tracked_from_the_start_and_no_longer_once_the_level_closes()
    {
        using var s = new LevelStage(204);
        Assert.True(TuoLuoYi.mInstance!.bCheckDirection);
        s.Level.WillClose();
        Assert.False(TuoLuoYi.mInstance.bCheckDirection);
    }
}
