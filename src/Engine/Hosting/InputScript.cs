using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// A scripted touch sequence that the headless host and the desktop host (--input FILE) play the same way.
/// Frames count from 0, the first frame played; positions are design coordinates (origin at the screen
/// centre, y up, the 1080 x 1920 design screen), so a script works at any window size. A finger stays
/// where it was until it moves or lifts; fingers are reported in order of their number.
///
/// Text form, one event per line; '#' starts a comment:
/// <code>
/// frame 10 down 0 -200          # finger 0 touches (0, -200)
/// frame 12 move 100 -200        # ... and jumps to (100, -200)
/// frame 13-30 move 300 400      # ... glides, arriving at (300, 400) on frame 30
/// frame 20 down -300 0 finger 1 # a second finger
/// frame 31 up                   # finger 0 lifts
/// frame 31 up finger 1
/// </code>
/// JSON form, a list of the same events (comments and trailing commas allowed):
/// <code>
/// [ {"frame": 10, "down": [0, -200]},
///   {"frame": 13, "until": 30, "move": [300, 400]},
///   {"frame": 20, "down": [-300, 0], "finger": 1},
///   {"frame": 31, "up": true} ]
/// </code>
/// Events must come in frame order; a finger goes down before it moves or lifts and lifts before it goes
/// down again. A file that breaks a rule is rejected with its name and line.
/// </summary>
public sealed class InputScript
{
    private InputScript(IReadOnlyList<InputEvent> events) => Events = events;

    public IReadOnlyList<InputEvent> Events { get; }

    /// <summary>The last frame on which anything happens (-1 for an empty script).</summary>
    public int LastFrame => Events.Count == 0 ? -1 : Events.Max(static e => e.LastFrame);

    public static InputScript Load(string filePath) => Parse(File.ReadAllText(filePath), Path.GetFileName(filePath));

    /// <summary>Reads either form; JSON when the text starts with '[' (after blanks and comments).</summary>
    public static InputScript Parse(string text, string source = "input script")
    {
        var json = LooksLikeJson(text);
        var events = json ? ParseJson(text, source) : ParseText(text, source);
        Check(events, source, json);
        return new InputScript(events);
    }

    private static bool LooksLikeJson(string text)
    {
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#') || line.StartsWith("//", StringComparison.Ordinal)) continue;
            return line.StartsWith('[');
        }
        return false;
    }

    private static List<InputEvent> ParseText(string text, string source)
    {
        var events = new List<InputEvent>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var lineNo = i + 1;
            var content = lines[i];
            var hash = content.IndexOf('#');
            if (hash >= 0) content = content[..hash];
            var w = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            FormatException Bad(string why) => new($"{source} line {lineNo}: {why}: \"{lines[i].Trim()}\"");

            if (w.Length < 3 || w[0] != "frame") throw Bad("expected \"frame N down|move|up ...\"");
            int from, until;
            var dash = w[1].IndexOf('-', 1);
            if (dash > 0)
            {
                if (!TryInt(w[1][..dash], out from) || !TryInt(w[1][(dash + 1)..], out until)) throw Bad("expected a frame range N-M");
            }
            else if (TryInt(w[1], out from)) until = from;
            else throw Bad("expected a frame number");

            var action = w[2] switch
            {
                "down" => InputAction.Down, "move" => InputAction.Move, "up" => InputAction.Up,
                _ => throw Bad($"unknown action \"{w[2]}\" (down, move or up)"),
            };
            var at = 3;
            var pos = Vector2.Zero;
            if (action != InputAction.Up)
            {
                if (w.Length < 5 || !TryFloat(w[3], out var x) || !TryFloat(w[4], out var y)) throw Bad($"\"{w[2]}\" needs x and y");
                pos = new Vector2(x, y);
                at = 5;
            }
            var finger = 0;
            if (w.Length > at)
            {
                if (w.Length != at + 2 || w[at] != "finger" || !TryInt(w[at + 1], out finger) || finger < 0)
                    throw Bad("expected nothing more, or \"finger F\" at the end");
            }
            if (until != from && action != InputAction.Move) throw Bad("only a move can span frames");
            events.Add(new InputEvent(from, action, finger, pos, until, lineNo));
        }
        return events;
    }

    private static List<InputEvent> ParseJson(string text, string source)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException ex)
        {
            throw new FormatException($"{source} line {(ex.LineNumber ?? 0) + 1}: malformed JSON", ex);
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array) throw new FormatException($"{source}: expected a list of events [...]");
            var events = new List<InputEvent>();
            var index = 0;
            foreach (var e in doc.RootElement.EnumerateArray())
            {
                var n = index++;
                FormatException Bad(string why) => new($"{source} event {n}: {why}");
                if (e.ValueKind != JsonValueKind.Object) throw Bad("expected an object");
                if (!e.TryGetProperty("frame", out var f) || !f.TryGetInt32(out var frame)) throw Bad("needs \"frame\": N");
                var until = e.TryGetProperty("until", out var u) && u.TryGetInt32(out var uu) ? uu : frame;
                var finger = e.TryGetProperty("finger", out var fi) && fi.TryGetInt32(out var ff) ? ff : 0;
                InputAction? action = null;
                var pos = Vector2.Zero;
                foreach (var p in e.EnumerateObject())
                {
                    switch (p.Name)
                    {
                        case "frame" or "until" or "finger": break;
                        case "down" or "move":
                            if (action is not null) throw Bad("more than one action");
                            action = p.Name == "down" ? InputAction.Down : InputAction.Move;
                            if (p.Value.ValueKind != JsonValueKind.Array || p.Value.GetArrayLength() != 2
                                || !p.Value[0].TryGetSingle(out var x) || !p.Value[1].TryGetSingle(out var y))
                                throw Bad($"\"{p.Name}\" needs [x, y]");
                            pos = new Vector2(x, y);
                            break;
                        case "up":
                            if (action is not null) throw Bad("more than one action");
                            action = InputAction.Up;
                            break;
                        default: throw Bad($"unknown key \"{p.Name}\"");
                    }
                }
                if (action is null) throw Bad("needs one of \"down\", \"move\", \"up\"");
                if (until != frame && action != InputAction.Move) throw Bad("only a move can span frames");
                if (finger < 0) throw Bad("finger must be 0 or more");
                events.Add(new InputEvent(frame, action.Value, finger, pos, until, n));
            }
            return events;
        }
    }

    private static void Check(List<InputEvent> events, string source, bool json)
    {
        var down = new HashSet<int>();
        var glideEnd = new Dictionary<int, int>();
        var lastFrame = 0;
        foreach (var e in events)
        {
            var where = json ? $"{source} event {e.Line}" : $"{source} line {e.Line}";
            if (glideEnd.TryGetValue(e.Finger, out var end) && e.Frame <= end)
                throw new FormatException($"{where}: finger {e.Finger} is still gliding until frame {end}");
            if (e.Frame < 0) throw new FormatException($"{where}: frame {e.Frame} is before the start");
            if (e.Frame < lastFrame) throw new FormatException($"{where}: frame {e.Frame} comes after frame {lastFrame}; events must be in frame order");
            if (e.UntilFrame < e.Frame) throw new FormatException($"{where}: the range ends before it starts");
            lastFrame = e.Frame;
            switch (e.Action)
            {
                case InputAction.Down when !down.Add(e.Finger):
                    throw new FormatException($"{where}: finger {e.Finger} is already down");
                case InputAction.Move or InputAction.Up when !down.Contains(e.Finger):
                    throw new FormatException($"{where}: finger {e.Finger} is not down");
                case InputAction.Up:
                    down.Remove(e.Finger);
                    break;
            }
            if (e.UntilFrame > e.Frame) glideEnd[e.Finger] = e.UntilFrame;
        }
    }

    private static bool TryInt(string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
    private static bool TryFloat(string s, out float v) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);
}
