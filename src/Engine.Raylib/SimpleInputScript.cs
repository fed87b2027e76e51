using System.Globalization;
using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// A touch script as text. Each line is "FRAME: x,y x,y ..." with positions in UI design units
/// (origin at the screen centre, y up); the fingers stay where the line puts them until a later
/// line, and a line with nothing after the colon lifts them all. Blank lines and lines starting
/// with '#' are ignored. Frames must increase.
/// </summary>
public sealed class SimpleInputScript : IScriptedInput
{
    private readonly List<(int Frame, Vector2[] Touches)> _steps;

    private SimpleInputScript(List<(int, Vector2[])> steps) => _steps = steps;

    public int LastFrame => _steps.Count == 0 ? 0 : _steps[^1].Frame;

    public static SimpleInputScript Load(string path)
    {
        string[] lines;
        try { lines = File.ReadAllLines(path); }
        catch (Exception ex) { throw new InvalidDataException($"{path}: cannot read the input script ({ex.Message})", ex); }
        return Parse(lines, path);
    }

    public static SimpleInputScript Parse(IEnumerable<string> lines, string source)
    {
        var steps = new List<(int, Vector2[])>();
        var lineNo = 0;
        foreach (var raw in lines)
        {
            lineNo++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var colon = line.IndexOf(':');
            if (colon < 0 || !int.TryParse(line[..colon].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frame) || frame < 1)
                throw new InvalidDataException($"{source}:{lineNo}: expected 'FRAME: x,y ...' with a frame number of 1 or more, got '{raw}'");
            if (steps.Count > 0 && frame <= steps[^1].Item1)
                throw new InvalidDataException($"{source}:{lineNo}: frame {frame} does not come after frame {steps[^1].Item1}");
            var touches = new List<Vector2>();
            foreach (var pair in line[(colon + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var xy = pair.Split(',');
                if (xy.Length != 2 || !TryNumber(xy[0], out var x) || !TryNumber(xy[1], out var y))
                    throw new InvalidDataException($"{source}:{lineNo}: '{pair}' is not a position 'x,y'");
                touches.Add(new Vector2(x, y));
            }
            steps.Add((frame, touches.ToArray()));
        }
        return new SimpleInputScript(steps);
    }

    public IReadOnlyList<Vector2> TouchesAt(int frame)
    {
        Vector2[] current = Array.Empty<Vector2>();
        foreach (var (f, t) in _steps)
        {
            if (f > frame) break;
            current = t;
        }
        return current;
    }

    private static bool TryNumber(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
