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
        // The phone is already in its pose when the level starts.
        Engine.Input.SetMotion(new Vector3(gx, gy, gz), new Vector3(gx, gy, gz));
        var play = new LevelPlay("LevelWeiLou/" + pose, 204, wins ? PlayOutcome.Win : PlayOutcome.Nothing, Wait: 2, Handles: 0);
        PlayRunner.Run(play, moves: s =>
        {
            Engine.Input.SetMotion(new Vector3(gx, gy, gz), new Vector3(gx, gy, gz));
            s.Frames(3);
            Assert.Equal(wins, s.Level.bGameWin);
        }, afterOutcome: s =>
        {
            Assert.Equal(wins ? LevelWeiLou.SmashedSprite : "Levels/WeiLou/weilou", s.Get<Sprite>("WeiLou").spriteName);
        });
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
