using System.Globalization;
using System.Numerics;
using System.Text;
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
/// frame 40 tap Bg/Yang          # down on the object named, up the next frame
/// frame 50-84 tap 0 -800        # held from frame 50 to 84, up on 85
/// frame 90-110 drag Balloon to Light  # down on frame 90, glides there by 110, up on 111
/// frame 120-130 drag Balloon to 100 -200
/// frame 140 tilt landscape-left      # the device held on its side from here on
/// frame 150 shake                    # half a second of shaking, as the desktop's S key
/// </code>
/// A tilt holds the device one of six ways (portrait, upside-down, landscape-left, landscape-right,
/// face-up, face-down), as the desktop keys 1 to 6 do; it needs no finger. A shake shakes the device for
/// <see cref="DeviceShake.Seconds"/> from its frame, held as the script holds it, exactly as the desktop's S key.
/// Wherever a point goes, a name may stand instead: the object of that name (a path such as "Bg/Yang")
/// is looked up through <see cref="World.TouchTargets"/> when its line is played, so a script follows
/// the scene's layout rather than repeating it.
///
/// A text script may start with header lines "key: value" (before the first event); the players ignore
/// them, the tools that keep scripts read them through <see cref="Header"/>.
///
/// JSON form, a list of the same events (comments and trailing commas allowed):
/// <code>
/// [ {"frame": 10, "down": [0, -200]},
///   {"frame": 13, "until": 30, "move": [300, 400]},
///   {"frame": 20, "down": "Bg/Yang", "finger": 1},
///   {"frame": 31, "up": true},
///   {"frame": 40, "tilt": "landscape-left"},
///   {"frame": 50, "shake": true} ]
/// </code>
/// Events must come in frame order; a finger goes down before it moves or lifts and lifts before it goes
/// down again; coordinates are finite numbers. A file that breaks a rule is rejected with its name and line.
/// </summary>
public sealed class InputScript
{
    private InputScript(IReadOnlyList<InputEvent> events, IReadOnlyDictionary<string, string> header, string source)
    {
        Events = events;
        Header = header;
        Source = source;
        LastFrame = events.Count == 0 ? -1 : events.Max(static e => e.LastFrame);
    }

    public IReadOnlyList<InputEvent> Events { get; }

    /// <summary>The header lines ("key: value") of a text script, keys as written.</summary>
    public IReadOnlyDictionary<string, string> Header { get; }

    /// <summary>The file name (or the name given to <see cref="Parse"/>), for messages.</summary>
    public string Source { get; }

    /// <summary>The last frame on which anything happens (-1 for an empty script).</summary>
    public int LastFrame { get; }

    public static InputScript Load(string filePath) => Parse(File.ReadAllText(filePath), Path.GetFileName(filePath));

    /// <summary>Reads either form; JSON when the text starts with '[' (after blanks and comments).</summary>
    public static InputScript Parse(string text, string source = "input script")
    {
        var header = new Dictionary<string, string>(StringComparer.Ordinal);
        var json = LooksLikeJson(text);
        var events = json ? ParseJson(text, source) : ParseText(text, source, header);
        // Shorthands (tap, drag) add their later steps out of line order.
        var ordered = events.OrderBy(static e => e.Frame).ToList();
        Check(ordered, source);
        return new InputScript(ordered, header, source);
    }

    /// <summary>The last frame a script may name (a lift may follow it).</summary>
    public const int MaxFrame = int.MaxValue - 2;

    /// <summary>"file line N" for an event's messages.</summary>
    public string Where(InputEvent e) => $"{Source} line {e.Line}";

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

    private static List<InputEvent> ParseText(string text, string source, Dictionary<string, string> header)
    {
        var events = new List<InputEvent>();
        var lines = text.Split('\n');
        var lastFrame = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            var lineNo = i + 1;
            var content = lines[i];
            var hash = content.IndexOf('#');
            if (hash >= 0) content = content[..hash];
            var w = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            FormatException Bad(string why) => new($"{source} line {lineNo}: {why}: \"{lines[i].Trim()}\"");

            if (w[0].Length > 1 && w[0].EndsWith(':'))
            {
                if (events.Count > 0) throw Bad("header lines \"key: value\" come before the first event");
                var key = w[0][..^1];
                if (!header.TryAdd(key, string.Join(' ', w.Skip(1)))) throw Bad($"\"{key}\" is given twice");
                continue;
            }
            if (w.Length < 3 || w[0] != "frame") throw Bad("expected \"frame N down|move|up|tap|drag|tilt|shake ...\"");
            int from, until;
            var dash = w[1].IndexOf('-', 1);
            if (dash > 0)
            {
                if (!TryInt(w[1][..dash], out from) || !TryInt(w[1][(dash + 1)..], out until)) throw Bad("expected a frame range N-M");
            }
            else if (TryInt(w[1], out from)) until = from;
            else throw Bad("expected a frame number");
            // Order is checked on the line's own frame; a shorthand's later steps follow it.
            if (from < lastFrame) throw Bad($"frame {from} comes after frame {lastFrame}; events must be in frame order");
            if (until < from) throw Bad("the range ends before it starts");
            if (until > MaxFrame) throw Bad($"frames go up to {MaxFrame}");
            lastFrame = from;

            if (w[2] == "shake")
            {
                if (until != from) throw Bad("a shake starts on one frame (it lasts half a second)");
                if (w.Length != 3) throw Bad("expected nothing after \"shake\"");
                events.Add(new InputEvent(from, InputAction.Shake, -1, Vector2.Zero, from, lineNo));
                continue;
            }
            if (w[2] == "tilt")
            {
                if (until != from) throw Bad("a tilt happens on one frame");
                if (w.Length != 4 || !DeviceOrientations.TryParse(w[3], out var held))
                    throw Bad("expected \"tilt " + string.Join("|", DeviceOrientations.Names) + "\"");
                events.Add(new InputEvent(from, InputAction.Tilt, -1, Vector2.Zero, from, lineNo, null, held));
                continue;
            }
            var at = 3;
            (Vector2 Point, string? Name) Point(string what)
            {
                if (w.Length <= at) throw Bad($"\"{w[2]}\" needs x and y or an object name{what}");
                if (w[at] == "finger" || w[at] == "to") throw Bad($"\"{w[2]}\" needs x and y or an object name{what}");
                if (!LooksNumeric(w[at])) return (Vector2.Zero, w[at++]);
                if (w.Length <= at + 1 || !TryFloat(w[at], out var x) || !TryFloat(w[at + 1], out var y))
                    throw Bad($"\"{w[2]}\" needs x and y or an object name{what}");
                if (!float.IsFinite(x) || !float.IsFinite(y)) throw Bad("coordinates must be finite numbers");
                at += 2;
                return (new Vector2(x, y), null);
            }

            var action = w[2];
            (Vector2 Point, string? Name) first = default, second = default;
            switch (action)
            {
                case "down" or "move" or "tap":
                    first = Point("");
                    break;
                case "drag":
                    first = Point(" to start from");
                    if (w.Length <= at || w[at] != "to") throw Bad("expected \"drag FROM to TO\"");
                    at++;
                    second = Point(" to go to");
                    break;
                case "up": break;
                default: throw Bad($"unknown action \"{action}\" (down, move, up, tap, drag, tilt or shake)");
            }
            var finger = 0;
            if (w.Length > at)
            {
                if (w.Length != at + 2 || w[at] != "finger" || !TryInt(w[at + 1], out finger) || finger < 0)
                    throw Bad("expected nothing more, or \"finger F\" at the end");
            }
            switch (action)
            {
                case "down" or "up" when until != from:
                    throw Bad("only a move, a tap or a drag can span frames");
                case "down":
                    events.Add(new InputEvent(from, InputAction.Down, finger, first.Point, from, lineNo, first.Name));
                    break;
                case "up":
                    events.Add(new InputEvent(from, InputAction.Up, finger, Vector2.Zero, from, lineNo));
                    break;
                case "move":
                    events.Add(new InputEvent(from, InputAction.Move, finger, first.Point, until, lineNo, first.Name));
                    break;
                case "tap":
                    events.Add(new InputEvent(from, InputAction.Down, finger, first.Point, from, lineNo, first.Name));
                    events.Add(new InputEvent(until + 1, InputAction.Up, finger, Vector2.Zero, until + 1, lineNo));
                    break;
                case "drag":
                    if (until == from) throw Bad("a drag needs a frame range N-M to glide over");
                    events.Add(new InputEvent(from, InputAction.Down, finger, first.Point, from, lineNo, first.Name));
                    events.Add(new InputEvent(from + 1, InputAction.Move, finger, second.Point, until, lineNo, second.Name));
                    events.Add(new InputEvent(until + 1, InputAction.Up, finger, Vector2.Zero, until + 1, lineNo));
                    break;
            }
        }
        return events;
    }

    private static List<InputEvent> ParseJson(string text, string source)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var events = new List<InputEvent>();
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) throw new FormatException($"{source}: expected a list of events [...]");
            var index = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var line = LineAt(bytes, (int)reader.TokenStartIndex);
                using var doc = JsonDocument.ParseValue(ref reader);
                events.Add(JsonEvent(doc.RootElement, $"{source} line {line}, event {index}", line));
                index++;
            }
            if (reader.TokenType != JsonTokenType.EndArray) throw new JsonException("unexpected end", null, reader.CurrentState.Options.MaxDepth, null);
            while (reader.Read()) { }
        }
        catch (JsonException ex)
        {
            throw new FormatException($"{source} line {(ex.LineNumber ?? 0) + 1}: malformed JSON", ex);
        }
        return events;
    }

    private static InputEvent JsonEvent(JsonElement e, string where, int line)
    {
        FormatException Bad(string why) => new($"{where}: {why}");
        if (e.ValueKind != JsonValueKind.Object) throw Bad("expected an object");
        int Whole(string key, int fallback)
        {
            if (!e.TryGetProperty(key, out var v)) return fallback;
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n)) throw Bad($"\"{key}\" must be a whole number");
            return n;
        }
        if (!e.TryGetProperty("frame", out _)) throw Bad("needs \"frame\": N");
        var frame = Whole("frame", 0);
        var until = Whole("until", frame);
        var finger = Whole("finger", 0);
        InputAction? action = null;
        var held = DeviceOrientation.Portrait;
        var pos = Vector2.Zero;
        string? target = null;
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "frame" or "until" or "finger": break;
                case "down" or "move":
                    if (action is not null) throw Bad("more than one action");
                    action = p.Name == "down" ? InputAction.Down : InputAction.Move;
                    if (p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { Length: > 0 } name)
                    {
                        target = name;
                        break;
                    }
                    if (p.Value.ValueKind != JsonValueKind.Array || p.Value.GetArrayLength() != 2
                        || p.Value[0].ValueKind != JsonValueKind.Number || p.Value[1].ValueKind != JsonValueKind.Number
                        || !p.Value[0].TryGetSingle(out var x) || !p.Value[1].TryGetSingle(out var y))
                        throw Bad($"\"{p.Name}\" needs [x, y] or an object name");
                    if (!float.IsFinite(x) || !float.IsFinite(y)) throw Bad("coordinates must be finite numbers");
                    pos = new Vector2(x, y);
                    break;
                case "up":
                    if (action is not null) throw Bad("more than one action");
                    if (p.Value.ValueKind != JsonValueKind.True) throw Bad("\"up\" must be true");
                    action = InputAction.Up;
                    break;
                case "shake":
                    if (action is not null) throw Bad("more than one action");
                    if (p.Value.ValueKind != JsonValueKind.True) throw Bad("\"shake\" must be true");
                    action = InputAction.Shake;
                    break;
                case "tilt":
                    if (action is not null) throw Bad("more than one action");
                    if (p.Value.ValueKind != JsonValueKind.String || !DeviceOrientations.TryParse(p.Value.GetString()!, out held))
                        throw Bad("\"tilt\" must be one of " + string.Join(", ", DeviceOrientations.Names));
                    action = InputAction.Tilt;
                    break;
                default: throw Bad($"unknown key \"{p.Name}\"");
            }
        }
        if (action is null) throw Bad("needs one of \"down\", \"move\", \"up\", \"tilt\", \"shake\"");
        if (action == InputAction.Shake)
        {
            if (until != frame) throw Bad("a shake starts on one frame");
            if (e.TryGetProperty("finger", out _)) throw Bad("a shake has no finger");
            return new InputEvent(frame, InputAction.Shake, -1, Vector2.Zero, frame, line);
        }
        if (action == InputAction.Tilt)
        {
            if (until != frame) throw Bad("a tilt happens on one frame");
            if (e.TryGetProperty("finger", out _)) throw Bad("a tilt has no finger");
            return new InputEvent(frame, InputAction.Tilt, -1, Vector2.Zero, frame, line, null, held);
        }
        if (until != frame && action != InputAction.Move) throw Bad("only a move can span frames");
        if (until < frame) throw Bad("the range ends before it starts");
        if (until > MaxFrame) throw Bad($"frames go up to {MaxFrame}");
        if (finger < 0) throw Bad("finger must be 0 or more");
        return new InputEvent(frame, action.Value, finger, pos, until, line, target);
    }

    private static int LineAt(byte[] bytes, int offset)
    {
        var line = 1;
        for (var i = 0; i < offset && i < bytes.Length; i++) if (bytes[i] == (byte)'\n') line++;
        return line;
    }

    private static void Check(List<InputEvent> events, string source)
    {
        var down = new HashSet<int>();
        var glideEnd = new Dictionary<int, int>();
        var lastFrame = 0;
        foreach (var e in events)
        {
            var where = $"{source} line {e.Line}";
            if (glideEnd.TryGetValue(e.Finger, out var end) && e.Frame <= end)
                throw new FormatException($"{where}: finger {e.Finger} is still gliding until frame {end}");
            if (e.Frame < 0) throw new FormatException($"{where}: frame {e.Frame} is before the start");
            if (e.Frame < lastFrame) throw new FormatException($"{where}: frame {e.Frame} comes after frame {lastFrame}; events must be in frame order");
            if (e.UntilFrame < e.Frame) throw new FormatException($"{where}: the range ends before it starts");
            lastFrame = e.Frame;
            if (e.Action is InputAction.Tilt or InputAction.Shake) continue;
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

    /// <summary>A token that starts like a number is a coordinate (and must be one); anything else names an object.</summary>
    private static bool LooksNumeric(string s) =>
        s.Length > 0 && (char.IsAsciiDigit(s[0]) || s[0] is '-' or '+' or '.'
                         || s.Equals("NaN", StringComparison.OrdinalIgnoreCase)
                         || s.TrimStart('-', '+').StartsWith("inf", StringComparison.OrdinalIgnoreCase)
                         || s == "∞");

    private static bool TryInt(string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
    private static bool TryFloat(string s, out float v) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);
}
