/*
 * Plays the win banner in a fresh world and checks that pictures 1 to 18 appear in order, that the
 * sprite is hidden at the end and that the done event comes once. World, clock and event handlers
 * are static, so the constructor resets them before each case and Dispose clears up after it.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>The frame-by-frame banner: 18 frames at 0.08 s, at most one per engine frame, then its done event.</summary>
[Collection(StaticsCollection.Name)]
public sealed class WinSpriteUITests : IDisposable
{
    public WinSpriteUITests()
    {
        EventManager.ClearAllHandlers();
        Time.Reset();
        World.Current = new World();
    }

    public void Dispose()
    {
        World.Current.DestroyAll();
        EventManager.ClearAllHandlers();
        World.Current = new World();
    }

    /// <summary>
    /// At 0.25 s a step the one-picture-per-frame limit rules: 18 steps and one to finish give 19.
    /// At 1/60 s a picture lasts 4.8 frames, or 5 when rounded up, hence at least 90.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 19, 19)]
    [InlineData(1f / 60f, 90, 93)]
    public void The_banner_shows_its_18_frames_in_turn_and_then_says_it_is_done(float frameTime, int minFrames, int maxFrames)
    {
        var banner = new GameObject("WinSprite");
        var frame = new GameObject("Frame", banner.transform).AddComponent<Sprite>();
        frame.gameObject.SetActive(false);
        var ui = banner.AddComponent<WinSpriteUI>();
        ui.mWinSprite = frame;
        var done = 0;
        EventManager.winSpriteUIDone += () => done++;
        World.Current.Step(frameTime);

        ui.PlayWinAnimation();
        Assert.True(frame.gameObject.activeSelf);
        var names = new List<string>();
        var frames = 0;
        // The cap of 200 ends the loop if the event never comes.
        while (done == 0 && frames < 200)
        {
            World.Current.Step(frameTime);
            frames++;
            // Only changes are recorded, so a repeated or skipped picture shows up in the list.
            if (names.Count == 0 || names[^1] != frame.spriteName) names.Add(frame.spriteName);
        }

        Assert.InRange(frames, minFrames, maxFrames);
        Assert.Equal(Enumerable.Range(1, 18).Select(i => i.ToString()), names.Where(n => n.Length > 0));
        Assert.False(frame.gameObject.activeSelf);
        World.Current.Step(frameTime);
        Assert.Equal(1, done);
    }
}
