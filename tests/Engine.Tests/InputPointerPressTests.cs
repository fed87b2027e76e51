/*
 * Checks that Input.pointerPressed is true only on a frame with a touch that follows a frame
 * without one, and that Input.Reset clears what was remembered.
 */
using System.Numerics;

namespace Engine.Tests;

[Collection(UiTestCollection.Name)]
public class InputPointerPressTests : UiTestWorld
{
    [Fact]
    public void PressIsReportedOnTheFirstFrameDownOnly()
    {
        var a = new Vector2(10, 20);
        var b = new Vector2(300, 40);
        // frames: up, down, held, second finger added, second lifted, all up, down again
        Vector2[][] frames = [[], [a], [a], [a, b], [a], [], [b]];
        bool[] pressed = [false, true, false, false, false, false, true];
        for (var i = 0; i < frames.Length; i++)
        {
            Input.SetFrame(frames[i]);
            Assert.True(pressed[i] == Input.pointerPressed, $"frame {i}");
        }
    }

    [Fact]
    public void ResetForgetsAPress()
    {
        Input.SetFrame([new Vector2(1, 1)]);
        Input.Reset();
        Assert.False(Input.pointerPressed);
        // The same touch counts as new after the reset; without it this would be a held finger and
        // give false.
        Input.SetFrame([new Vector2(1, 1)]);
        Assert.True(Input.pointerPressed);
    }
}
