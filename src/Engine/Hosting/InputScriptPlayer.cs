using System.Numerics;

namespace Engine;

/// <summary>
/// Plays an <see cref="InputScript"/> one frame at a time: <see cref="Next"/> gives the design positions
/// of the fingers that are down on the coming frame. A host maps them to screen pixels and feeds Input.
/// </summary>
public sealed class InputScriptPlayer
{
    private readonly InputScript _script;
    private readonly SortedDictionary<int, Vector2> _fingers = new();
    private readonly Dictionary<int, (Vector2 From, InputEvent Move)> _glides = new();
    private int _next;

    public InputScriptPlayer(InputScript script) => _script = script;

    /// <summary>The frame the next call to <see cref="Next"/> plays.</summary>
    public int Frame { get; private set; }

    /// <summary>True once every event has been played and every finger has lifted.</summary>
    public bool Finished => Frame > _script.LastFrame && _fingers.Count == 0;

    public IReadOnlyList<Vector2> Next()
    {
        var events = _script.Events;
        while (_next < events.Count && events[_next].Frame <= Frame)
        {
            var e = events[_next++];
            switch (e.Action)
            {
                case InputAction.Down: _fingers[e.Finger] = e.Position; break;
                case InputAction.Up: _fingers.Remove(e.Finger); _glides.Remove(e.Finger); break;
                case InputAction.Move when e.UntilFrame > e.Frame:
                    _glides[e.Finger] = (_fingers.GetValueOrDefault(e.Finger), e);
                    break;
                case InputAction.Move: _fingers[e.Finger] = e.Position; break;
            }
        }
        foreach (var (finger, (from, move)) in _glides.ToArray())
        {
            var t = (Frame - move.Frame + 1) / (float)(move.UntilFrame - move.Frame + 1);
            _fingers[finger] = Vector2.Lerp(from, move.Position, Math.Min(1f, t));
            if (Frame >= move.UntilFrame) _glides.Remove(finger);
        }
        Frame++;
        return _fingers.Values.ToArray();
    }
}
