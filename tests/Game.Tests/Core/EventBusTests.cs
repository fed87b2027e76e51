/*
 * Checks how EventManager's events behave when they are raised, subscribed to and changed in the
 * middle of a raise. Kinds wraps two parameterless events in sets of delegates, so one theory body
 * can run on either without knowing how that event is declared. Listeners made by L add their
 * names to the shared _calls list, and the tests compare that list with the expected call order.
 * The last test uses an event with arguments, which Kind cannot hold, so it subscribes directly.
 */
namespace Game.Tests.Core;

/// <summary>
/// The raise and subscription rules, run on one event of each kind: an E event (subscribe and unsubscribe
/// operations) and an F event (a public field that subscribers combine themselves).
/// </summary>
public sealed class EventBusTests : StaticStateTest
{
    /// <summary>A subscriber like a component: one handler method, an optional action while handling.</summary>
    public sealed class Listener(string name, List<string> calls)
    {
        /// <summary>
        /// Runs after the name is recorded, so a listener that throws or unsubscribes here still
        /// shows up in the call list.
        /// </summary>
        public Action? During;
        public void OnEvent()
        {
            calls.Add(name);
            During?.Invoke();
        }
    }

    /// <summary>
    /// IsEmpty looks at the delegate itself: removing the last handler turns it into null, not into
    /// an empty list.
    /// </summary>
    public sealed record Kind(string Name, Action<Listener> Subscribe, Action<Listener> Unsubscribe, Action Raise, Func<bool> IsEmpty)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The field behind an event is private and other classes can use just += and -= on it, so the
    /// E entry reads it by reflection. The F entry can compare its public field with null.
    /// </summary>
    public static TheoryData<Kind> Kinds => new()
    {
        new Kind("E gameWin",
            l => EventManager.gameWin += l.OnEvent,
            l => EventManager.gameWin -= l.OnEvent,
            EventManager.InvokeGameWin,
            () => typeof(EventManager).GetField("gameWin", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!.GetValue(null) is null),
        new Kind("F showGameScene",
            l => EventManager.showGameScene += l.OnEvent,
            l => EventManager.showGameScene -= l.OnEvent,
            EventManager.InvokeShowGameScene,
            () => EventManager.showGameScene is null),
    };

    private readonly List<string> _calls = [];
    private Listener L(string name) => new(name, _calls);

    [Theory, MemberData(nameof(Kinds))]
    public void Raising_with_no_subscriber_does_nothing(Kind kind)
    {
        kind.Raise();
        Assert.True(kind.IsEmpty());
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Handlers_run_in_subscription_order_and_a_double_subscription_runs_twice(Kind kind)
    {
        var a = L("a");
        var b = L("b");
        kind.Subscribe(a);
        kind.Subscribe(b);
        kind.Subscribe(a);
        kind.Raise();
        Assert.Equal(["a", "b", "a"], _calls);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Unsubscribe_removes_the_last_occurrence_only(Kind kind)
    {
        var a = L("a");
        var b = L("b");
        kind.Subscribe(a);
        kind.Subscribe(b);
        kind.Subscribe(a);
        // Removing a delegate searches from the end: a, b, a becomes a, b. Removing the first
        // occurrence instead would leave b, a, which the order check would catch.
        kind.Unsubscribe(a);
        kind.Raise();
        Assert.Equal(["a", "b"], _calls);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Unsubscribing_a_stranger_changes_nothing_and_the_last_removal_empties_the_list(Kind kind)
    {
        var a = L("a");
        kind.Subscribe(a);
        // Delegates are equal when target and method match. The stranger has the same method but
        // is another object, so nothing is removed, while the later Unsubscribe(a) matches
        // although it creates a new delegate.
        kind.Unsubscribe(L("stranger"));
        kind.Raise();
        Assert.Equal(["a"], _calls);

        kind.Unsubscribe(a);
        Assert.True(kind.IsEmpty());
        kind.Raise();
        Assert.Equal(["a"], _calls);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_handler_removing_itself_during_a_raise_still_lets_that_raise_finish(Kind kind)
    {
        var a = L("a");
        var b = L("b");
        // Delegates are immutable: unsubscribing stores a new list in the event, and the raise
        // under way goes on through the old one. The first raise therefore gives a, b and the
        // second gives b.
        a.During = () => kind.Unsubscribe(a);
        kind.Subscribe(a);
        kind.Subscribe(b);
        kind.Raise();
        kind.Raise();
        Assert.Equal(["a", "b", "b"], _calls);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_handler_removed_by_an_earlier_one_is_still_called_in_that_raise(Kind kind)
    {
        var a = L("a");
        var b = L("b");
        a.During = () => kind.Unsubscribe(b);
        kind.Subscribe(a);
        kind.Subscribe(b);
        kind.Raise();
        kind.Raise();
        Assert.Equal(["a", "b", "a"], _calls);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_handler_subscribed_during_a_raise_is_called_from_the_next_raise(Kind kind)
    {
        var a = L("a");
        var late = L("late");
        a.During = () =>
        {
            kind.Subscribe(late);
            // Clearing the action makes the subscription happen once; otherwise the second raise
            // would add late again.
            a.During = null;
        };
        kind.Subscribe(a);
        kind.Raise();
        Assert.Equal(["a"], _calls);
        kind.Raise();
        Assert.Equal(["a", "a", "late"], _calls);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_throwing_handler_ends_the_raise_and_reaches_the_raiser_and_the_list_stays(Kind kind)
    {
        var a = L("a");
        var b = L("b");
        var c = L("c");
        var fail = true;
        b.During = () =>
        {
            if (fail) throw new InvalidOperationException("boom");
        };
        kind.Subscribe(a);
        kind.Subscribe(b);
        kind.Subscribe(c);

        // An exception stops the walk through the handler list, so c is not reached in this raise.
        var ex = Assert.Throws<InvalidOperationException>(kind.Raise);
        Assert.Equal("boom", ex.Message);
        Assert.Equal(["a", "b"], _calls);

        // With the failure switched off, the second raise reaches all three, which shows that the
        // exception removed no handler.
        fail = false;
        kind.Raise();
        Assert.Equal(["a", "b", "a", "b", "c"], _calls);
    }

    [Fact]
    public void Raise_passes_its_arguments_to_every_handler()
    {
        var got = new List<(int, int)>();
        EventManager.ShowGetRewardItem first = (id, cnt) => got.Add((id, cnt));
        // Multiplying by ten tells the two handlers apart: 4 and 2 arrive here as well and are
        // recorded as (40, 20).
        EventManager.ShowGetRewardItem second = (id, cnt) => got.Add((id * 10, cnt * 10));
        EventManager.showGetRewardItem += first;
        EventManager.showGetRewardItem += second;
        EventManager.InvokeShowGetRewardItem(4, 2);
        Assert.Equal([(4, 2), (40, 20)], got);
    }
}
