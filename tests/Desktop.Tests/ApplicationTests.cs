/*
 * Checks the static application state: focus and pause events, listeners that throw, and the quit
 * request. Because that state is shared by the whole process, it is reset before and after each
 * test, and the shared collection keeps these tests from running alongside others in it.
 */
using Engine;

namespace Desktop.Tests;

[Collection(StaticStateCollection.Name)]
public sealed class ApplicationTests : IDisposable
{
    public ApplicationTests() => Application.Reset();

    [Fact]
    public void Focus_and_pause_events_fire_only_on_a_change()
    {
        var heard = new List<string>();
        Application.focusChanged += f => heard.Add($"focus {f}");
        Application.pauseChanged += p => heard.Add($"pause {p}");

        Application.SetFocus(true);   // already focused
        Application.SetFocus(false);
        Application.SetFocus(false);
        Application.SetPaused(true);
        Application.SetPaused(false);
        Application.SetFocus(true);

        // Six calls give four events: the first focus call matches the state after a reset, and
        // the third repeats the second.
        Assert.Equal(new[] { "focus False", "pause True", "pause False", "focus True" }, heard);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_hear()
    {
        using var log = new LogCapture();
        var second = false;
        // Subscribed first, so its exception comes before the second listener's turn.
        Application.focusChanged += _ => throw new InvalidOperationException("boom");
        Application.focusChanged += _ => second = true;

        Application.SetFocus(false);

        Assert.True(second);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("boom"));
    }

    [Fact]
    public void Quit_asks_once()
    {
        var asked = 0;
        Application.quitRequested += () => asked++;
        Application.Quit();
        Application.Quit();
        Assert.True(Application.isQuitting);
        Assert.Equal(1, asked);
    }

    public void Dispose() => Application.Reset();
}
