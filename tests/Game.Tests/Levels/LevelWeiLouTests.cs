using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The shaky building: only the phone lying flat, screen up, knocks it down.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelWeiLouTests
{
    public static TheoryData<string, float, float, float, bool> Poses => new()
    {
        { "flat, screen up", 0, 0, -1, true },
        { "portrait", 0, -1, 0, false },
        { "flat, screen down", 0, 0, 1, false },
        { "on its side", 1, 0, 0, false },
        { "almost flat", 0, -0.44f, -0.9f, false },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Held_from_the_start_only_flat_screen_up_wins(string pose, float gx, float gy, float gz, bool wins)
    {
        var play = new LevelPlay("LevelWeiLou/" + pose, 204, wins ? PlayOutcome.Win : PlayOutcome.Nothing, Wait: 2, Handles: 0);
        PlayRunner.Run(play, moves: s =>
        {
            // Held so from the level's first frames on.
            Engine.Input.SetMotion(new Vector3(gx, gy, gz), new Vector3(gx, gy, gz));
            s.Frames(3);
            Assert.Equal(wins, s.Level.bGameWin);
        }, afterOutcome: s =>
        {
            Assert.Equal(wins ? LevelWeiLou.SmashedSprite : "Levels/WeiLou/weilou", s.Get<Sprite>("WeiLou").spriteName);
        });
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
