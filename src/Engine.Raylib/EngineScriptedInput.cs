using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Plays an engine <see cref="InputScript"/> in the window exactly as the headless host plays it:
/// script frame 0 is the host's first step. The frames are played as they are asked for, in order, so
/// the memory follows the script's lines and not the frames it spans.
/// </summary>
public sealed class EngineScriptedInput : IScriptedInput
{
    private readonly InputScript _script;
    private readonly InputScriptPlayer _player;
    private IReadOnlyList<Vector2> _current = Array.Empty<Vector2>();
    private int _tiltFrame = -1;
    private int _shakeFrame = -1;
    private bool _stopped;

    public EngineScriptedInput(InputScript script)
    {
        _script = script;
        _player = new InputScriptPlayer(script);
        // One frame past the last event, so the final lift is seen.
        LastFrame = (int)Math.Min(int.MaxValue, script.LastFrame + 2L);
    }

    public static EngineScriptedInput Load(string path) => new(InputScript.Load(path));

    public int LastFrame { get; }

    /// <summary>Frames are asked for in order (1, 2, 3 ...); asking again for the frame just played repeats it.</summary>
    public IReadOnlyList<Vector2> TouchesAt(int frame)
    {
        if (_stopped || frame < 1 || frame > LastFrame) return Array.Empty<Vector2>();
        try
        {
            while (_player.Frame < frame)
            {
                _current = _player.Next();
                if (_player.Tilted) _tiltFrame = _player.Frame;
                if (_player.Shook) _shakeFrame = _player.Frame;
            }
        }
        catch (InvalidOperationException ex)
        {
            // An object the script names is not there: the mouse takes over, the log says why.
            Log.Error($"input: {ex.Message}; the script stops here");
            _stopped = true;
            return Array.Empty<Vector2>();
        }
        return _current;
    }

    public DeviceOrientation? TiltAt(int frame) => _tiltFrame == frame && !_stopped ? _player.Orientation : null;

    public bool ShakeAt(int frame) => _shakeFrame == frame && !_stopped;
}
