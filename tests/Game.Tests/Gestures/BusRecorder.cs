/*
 * Subscribes to the static event bus on construction and turns each event into a line of text, so
 * tests can compare order and counts. Nothing unsubscribes here: the handlers stay until
 * EventManager.ClearAllHandlers, so create a recorder after that reset and before the action under
 * test.
 */
namespace Game.Tests.Gestures;

/// <summary>Records the touch and gesture events in the order they are raised.</summary>
public sealed class BusRecorder
{
    /// <summary>
    /// Entries are the event name, plus a colon and the object's name where the handler adds one.
    /// removePress carries no name; look in RemovedPresses for which press it was.
    /// </summary>
    public readonly List<string> Events = new();
    public readonly List<WidgetLinkItem> NewPresses = new();
    public readonly List<PressInfo> RemovedPresses = new();

    public BusRecorder()
    {
        EventManager.addNewPress += item => { NewPresses.Add(item); Events.Add("addNewPress:" + item.mWidget.name); };
        EventManager.removePress += p => { RemovedPresses.Add(p); Events.Add("removePress"); };
        EventManager.movementStart += s => Events.Add("movementStart:" + s.name);
        EventManager.movementEnd += s => Events.Add("movementEnd:" + s.name);
        EventManager.pressDone += s => Events.Add("pressDone:" + s.name);
        EventManager.pressInfoDone += s => Events.Add("pressInfoDone:" + s.name);
        EventManager.pressInfoOut += s => Events.Add("pressInfoOut:" + s.name);
        EventManager.pullDone += w => Events.Add("pullDone:" + w.name);
        EventManager.adddragVectorPress += s => Events.Add("adddragVectorPress:" + s.name);
        EventManager.removedragVectorPress += s => Events.Add("removedragVectorPress:" + s.name);
        EventManager.yaoyiyaoDone += () => Events.Add("yaoyiyaoDone");
    }

    /// <summary>
    /// Matches the whole entry, so "pressDone" alone finds nothing when the entry is "pressDone:A".
    /// </summary>
    public int Count(string e) => Events.Count(x => x == e);
}
