/*
 * Runs level 266 frame by frame and checks when each of five messages appears, then presses
 * message 4 until its recall button is ready and taps that button early and late in the allowed
 * window. Both tests read the level's own flags and the stage's recorded events. The xUnit
 * collection keeps them from running in parallel with its other classes.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The message to recall: its times, and a recall that wins from the pop-up until the boss answers.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelFaXinXiTests
{
    [Fact]
    public void The_messages_go_out_at_half_second_steps_and_the_answer_at_7_s()
    {
        using var s = new LevelStage(266);
        var level = (LevelFaXinXi)s.Level;
        var seen = new float[5];
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            s.Frames(1);
            // Zero means not seen yet, so only the first active frame is recorded.
            for (var i = 0; i < 5; i++)
                if (seen[i] == 0 && level.mXinXiList[i].gameObject.activeSelf) seen[i] = Time.time;
        }
        // The loss shown at 7 s serves as the clock's anchor: if it came at 7.2, the level started
        // at 0.2 and message 1 is due near 0.7.
        var start = s.TimeOf("showError(centre)") - 7f;
        float[] expected = [0.5f, 1f, 1.5f, 2f, 7f];
        for (var i = 0; i < 5; i++) Assert.InRange(seen[i] - start, expected[i] - 0.03f, expected[i] + 0.03f);
    }

    // Frames at 60 a second: the press of message 4 starts at frame 130 and is done a second later.
    public static TheoryData<string, int> RecallFrames => new()
    {
        { "once popped up", 210 },
        { "just before the answer", 418 },
    };

    [Theory]
    [MemberData(nameof(RecallFrames))]
    public void A_recall_between_the_pop_up_and_7_s_wins_and_takes_the_message_back(string name, int recallFrame)
    {
        using var s = new LevelStage(266);
        var level = (LevelFaXinXi)s.Level;
        s.Frames(130);
        var message = LevelStage.Design(LevelStage.LevelPoint(s.Find("Msg4").transform));
        s.Host.Touch(message);
        s.Host.RunUntil(() => level.bCheHuiTween, 120, "the recall button");
        s.Host.Release();
        // The hold has used up some frames, so only the rest up to recallFrame is waited.
        s.Frames(Math.Max(0, recallFrame - s.Host.Frame));
        s.Tap(s.Find("CheHui").transform);
        s.Frames(2);
        Assert.True(level.bGameWin, name);
        Assert.False(s.Find("Msg4").activeSelf);
        Assert.False(s.Find("CheHui").activeSelf);
        // Even from frame 210 this runs to about 570, past the answer at 420, so an answer not
        // cancelled would show.
        s.Frames(6 * 60);
        Assert.False(s.Find("Msg5").activeSelf);
        Assert.Equal(0, s.Count("showError(centre)"));
        Assert.Equal(1, s.Count("gameWin"));
    }
}
