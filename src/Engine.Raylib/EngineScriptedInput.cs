using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Plays an engine <see cref="InputScript"/> in the window exactly as the headless host plays it:
/// script frame 0 is the host's first step.
/// </summary>
public sealed class EngineScriptedInput : IScriptedInput
{
    private readonly List<IReadOnlyList<Vector2>> _frames = new();

    public EngineScriptedInput(InputScript script)
    {
        var player = new InputScriptPlayer(script);
        // One frame past the last event, so the final lift is seen.
        while (player.Frame <= script.LastFrame + 1) _frames.Add(player.Next());
    }

    public static EngineScriptedInput Load(string path) => new(InputScript.Load(path));

    public int LastFrame => _frames.Count;

    public IReadOnlyList<Vector2> TouchesAt(int frame) =>
        frame >= 1 && frame <= _frames.Count ? _frames[frame - 1] : Array.Empty<Vector2>();
}
