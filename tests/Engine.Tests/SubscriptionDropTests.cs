/*
 * Checks that the cleanup actions a component registers run when it is destroyed or disabled,
 * whichever it asked for. A Listener subscribes to the static Bus from Awake or OnEnable,
 * depending on WhileEnabled, and hands the matching unsubscription to the engine. Raise then
 * counts how many handlers are still attached. Bus and Heard are static and shared by the tests,
 * so Dispose resets them.
 */
namespace Engine.Tests;

/// <summary>Subscriptions a component hands to DropOnDestroy or DropOnDisable end with it.</summary>
public class SubscriptionDropTests : EngineTest
{
    private static event Action? Bus;

    /// <summary>Raises the bus once and counts the handlers that heard it.</summary>
    private static int Raise()
    {
        Listener.Heard = 0;
        Bus?.Invoke();
        return Listener.Heard;
    }

    private sealed class Listener : Component
    {
        public static int Heard;
        public bool WhileEnabled;

        private static Action Subscribe()
        {
            // Kept in a local so that the returned action removes the very delegate that was
            // added; a second, identical lambda would not match it.
            Action handler = () => Heard++;
            Bus += handler;
            return () => Bus -= handler;
        }

        protected internal override void Awake()
        {
            if (!WhileEnabled) DropOnDestroy(Subscribe());
        }

        protected internal override void OnEnable()
        {
            if (WhileEnabled) DropOnDisable(Subscribe());
        }
    }

    private Listener Make(bool whileEnabled, GameObject? on = null)
    {
        var go = on ?? new GameObject("L");
        // Awake and OnEnable must wait until WhileEnabled is set, so the component is added while
        // the object is off and comes alive with the second SetActive.
        go.SetActive(false);
        var l = go.AddComponent<Listener>();
        l.WhileEnabled = whileEnabled;
        go.SetActive(true);
        return l;
    }

    public override void Dispose()
    {
        Bus = null;
        Listener.Heard = 0;
        base.Dispose();
    }

    /// <summary>
    /// Disabling is where the two kinds differ: a drop tied to destruction leaves the handler
    /// attached (1), one tied to disabling removes it (0).
    /// </summary>
    public static TheoryData<string, bool, int> Ends => new()
    {
        // how the component ends, made in OnEnable, handlers left
        { "object destroyed", false, 0 },
        { "object destroyed", true, 0 },
        { "component destroyed", false, 0 },
        { "component destroyed", true, 0 },
        { "world torn down", false, 0 },
        { "world torn down", true, 0 },
        { "component disabled", false, 1 },
        { "component disabled", true, 0 },
        { "object deactivated", false, 1 },
        { "object deactivated", true, 0 },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_subscription_ends_with_the_component_as_its_drop_says(string end, bool whileEnabled, int left)
    {
        var l = Make(whileEnabled);
        Assert.Equal(1, Raise());
        switch (end)
        {
            // Destroy takes effect at the end of a frame, so one frame has to run before the
            // count; the other endings act at once.
            case "object destroyed": GameObject.Destroy(l.gameObject); Host.RunFrame(); break;
            case "component destroyed": GameObject.Destroy(l); Host.RunFrame(); break;
            case "world torn down": World.DestroyAll(); break;
            case "component disabled": l.enabled = false; break;
            case "object deactivated": l.gameObject.SetActive(false); break;
        }
        Assert.Equal(left, Raise());
    }

    [Fact]
    public void Enabled_again_a_component_subscribes_once_more_and_hears_each_raise_once()
    {
        var l = Make(whileEnabled: true);
        for (var i = 0; i < 3; i++)
        {
            l.enabled = false;
            l.enabled = true;
        }
        // Without the drop in each cycle, the first subscription and three more would give 4.
        Assert.Equal(1, Raise());
    }

    [Fact]
    public void An_unsubscription_that_throws_is_logged_and_the_others_still_run()
    {
        var l = Make(whileEnabled: false);
        // Registered between the Listener's own drop and the one below, so the failure has a
        // neighbour on either side that must still run.
        l.DropOnDestroy(() => throw new InvalidOperationException("boom"));
        var dropped = false;
        l.DropOnDestroy(() => dropped = true);
        GameObject.Destroy(l.gameObject);
        Host.RunFrame();
        Assert.True(dropped);
        Assert.Equal(0, Raise());
        Assert.Contains(Host.LogLines, line => line.Level == LogLevel.Error && line.Message.Contains("boom"));
    }
}
