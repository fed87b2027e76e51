using System.Numerics;

namespace Engine;

/// <summary>
/// Plays an <see cref="InputScript"/> one frame at a time: <see cref="Next"/> gives the design positions
/// of the fingers that are down on the coming frame. A host maps them to screen pixels and feeds Input.
/// It keeps only the fingers and the glides under way, so a line spanning any number of frames costs the
/// same memory as a line of one frame, and a frame allocates nothing.
/// </summary>
public sealed class InputScriptPlayer
{
    private readonly InputScript _script;
    private readonly Func<InputEvent, Vector2> _resolve;
    private readonly SortedList<int, Vector2> _fingers = new();
    private readonly Dictionary<int, Glide> _glides = new();
    private readonly List<int> _glidesDone = new();
    private readonly List<Vector2> _touches = new();
    private int _next;

    /// <param name="resolve">Where an event naming an object goes; by default the current world's <see cref="World.TouchTargets"/>.</param>
    public InputScriptPlayer(InputScript script, Func<InputEvent, Vector2>? resolve = null)
    {
        _script = script;
        _resolve = resolve ?? (e => ResolveInWorld(script, e));
    }

    /// <summary>The frame the next call to <see cref="Next"/> plays.</summary>
    public int Frame { get; private set; }

    /// <summary>How the script holds the device after the last frame played (portrait until a tilt says otherwise).</summary>
    public DeviceOrientation Orientation { get; private set; } = DeviceOrientation.Portrait;

    /// <summary>The last frame played held a tilt (the host then holds the device as <see cref="Orientation"/> says).</summary>
    public bool Tilted { get; private set; }

    /// <summary>The last frame played started a shake (the host then shakes the device for <see cref="DeviceShake.Seconds"/>).</summary>
    public bool Shook { get; private set; }

    /// <summary>True once every event has been played and every finger has lifted.</summary>
    public bool Finished => Frame > _script.LastFrame && _fingers.Count == 0;

    /// <summary>The fingers down on this frame, in finger order; the list is reused by the next call.</summary>
    public IReadOnlyList<Vector2> Next()
    {
        var events = _script.Events;
        Tilted = false;
        Shook = false;
        while (_next < events.Count && events[_next].Frame <= Frame)
        {
            var e = events[_next++];
            switch (e.Action)
            {
                case InputAction.Down: _fingers[e.Finger] = PointOf(e); break;
                case InputAction.Up: _fingers.Remove(e.Finger); _glides.Remove(e.Finger); break;
                case InputAction.Move when e.UntilFrame > e.Frame:
                    _glides[e.Finger] = new Glide(_fingers.GetValueOrDefault(e.Finger), PointOf(e), e.Frame, e.UntilFrame);
                    break;
                case InputAction.Move: _fingers[e.Finger] = PointOf(e); break;
                case InputAction.Tilt: Orientation = e.Orientation; Tilted = true; break;
                case InputAction.Shake: Shook = true; break;
            }
        }
        foreach (var (finger, glide) in _glides)
        {
            // In doubles: a glide may span more frames than a float counts exactly.
            var t = (Frame - (double)glide.Start + 1) / ((double)glide.End - glide.Start + 1);
            _fingers[finger] = Vector2.Lerp(glide.From, glide.To, (float)Math.Min(1.0, t));
            if (Frame >= glide.End) _glidesDone.Add(finger);
        }
        foreach (var finger in _glidesDone) _glides.Remove(finger);
        _glidesDone.Clear();
        Frame++;
        _touches.Clear();
        var down = _fingers.Values;
        for (var i = 0; i < down.Count; i++) _touches.Add(down[i]);
        return _touches;
    }

    private Vector2 PointOf(InputEvent e) => e.Target is null ? e.Position : _resolve(e);

    private static Vector2 ResolveInWorld(InputScript script, InputEvent e)
    {
        var targets = World.Current.TouchTargets
            ?? throw new InvalidOperationException($"{script.Where(e)}: names the object \"{e.Target}\", but this scene offers no names (give x and y)");
        return targets.DesignPointOf(e.Target!)
            ?? throw new InvalidOperationException($"{script.Where(e)}: there is no object \"{e.Target}\" in the scene");
    }

    private readonly record struct Glide(Vector2 From, Vector2 To, int Start, int End);
}
