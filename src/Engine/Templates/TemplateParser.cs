/*
 * Turns the JSON text of one template into a TemplateFile. Parse reads the document and hands its
 * root to ParseNode, which calls itself for children and overrides, gets nested templates through
 * the loader callback and leaves components to ParseComponent. Each problem found here is thrown
 * as a TemplateException naming the file and, once the JSON is readable, the object path. Parse
 * sets _file first, since the nodes and the error messages take it from there.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// Reads one template file into nodes, resolving component types and compiling field values, so every
/// error in the file shows when it is first loaded. Instances of other templates are loaded through
/// <paramref name="loadNested"/> (which also catches a template that includes itself).
/// </summary>
internal sealed partial class TemplateParser
{
    /// <summary>
    /// Lets hand-written templates carry comments and trailing commas, which strict JSON refuses.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Keys an object may have; any other is an error. ParseNode adds further limits: "overrides"
    /// needs "template", and an override may not use "template".
    /// </summary>
    private static readonly HashSet<string> NodeKeys = new(StringComparer.Ordinal)
        { "name", "active", "tag", "layer", "pos", "rot", "scale", "components", "children", "template", "overrides" };
    /// <summary>
    /// Keys of a component that are not fields of its type; ParseComponent reads them itself.
    /// </summary>
    private static readonly HashSet<string> ComponentKeys = new(StringComparer.Ordinal) { "type", "enabled" };

    private readonly ComponentTypes _types;
    private readonly Func<string, TemplateFile> _loadNested;
    /// <summary>
    /// The file being parsed, valid from the first line of Parse.
    /// </summary>
    private TemplateFile _file = null!;

    public TemplateParser(ComponentTypes types, Func<string, TemplateFile> loadNested)
    {
        _types = types;
        _loadNested = loadNested;
    }

    public TemplateFile Parse(string resourcePath, string fileName, string json)
    {
        _file = new TemplateFile(resourcePath, fileName);
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, Options); }
        catch (JsonException ex)
        {
            var line = (ex.LineNumber ?? 0) + 1;
            var column = (ex.BytePositionInLine ?? 0) + 1;
            throw new TemplateException(fileName, null, null, $"malformed JSON at line {line}, column {column}: {PositionSuffix().Replace(ex.Message, "")}", ex);
        }
        // Elements cannot be read once the document is disposed, so whatever the nodes keep must
        // be taken out inside this block.
        using (doc)
        {
            // "Prefab/Levels/Level12" gives "Level12"; without a slash LastIndexOf returns -1 and
            // the whole path is used.
            var defaultName = resourcePath[(resourcePath.LastIndexOf('/') + 1)..];
            _file.Root = ParseNode(doc.RootElement, parentPath: null, defaultName, partial: false);
        }
        return _file;
    }

    /// <summary>
    /// With partial set, the node is an override: it describes changes, so a missing name stays
    /// null. fixedPath then replaces the path otherwise made from parent and name, because a "name"
    /// in an override renames its target and does not locate it.
    /// </summary>
    private TemplateNode ParseNode(JsonElement e, string? parentPath, string defaultName, bool partial, string? fixedPath = null)
    {
        if (e.ValueKind != JsonValueKind.Object)
            throw new TemplateException(_file.FileName, fixedPath ?? parentPath ?? defaultName, null, $"an object must be a JSON object {{...}}, got {ValueCompiler.Show(e)}");

        // The path names the object in errors, so find the name before anything else can fail.
        var given = e.EnumerateObject().FirstOrDefault(static p => p.Name == "name").Value;
        // An unnamed instance goes by the last part of its template's path until that template is
        // loaded.
        if (e.TryGetProperty("template", out var t0) && t0.ValueKind == JsonValueKind.String)
            defaultName = t0.GetString()!.Split('/')[^1];
        // A provisional path for errors raised before the final name is known. The name is taken
        // only if it is text; Text reports a wrong kind below.
        var here = fixedPath ?? ChildPath(parentPath, given.ValueKind == JsonValueKind.String ? given.GetString()! : null, defaultName);
        CheckKeys(e, NodeKeys, here, "an object");
        var name = e.TryGetProperty("name", out var n) ? Text(n, here, "name") : null;

        TemplateFile? instance = null;
        if (e.TryGetProperty("template", out var tp))
        {
            if (partial) throw new TemplateException(_file.FileName, here, null, "an override cannot make an object an instance of another template");
            var nestedPath = Text(tp, here, "template");
            // Only a missing file is wrapped here. An error inside the nested template passes
            // through unchanged and so names that file.
            try { instance = _loadNested(nestedPath); }
            catch (ResourceNotFoundException ex)
            {
                throw new TemplateException(_file.FileName, here, null, $"instance of a missing template: {ex.Message}", ex);
            }
            name ??= instance.Root.Name;
        }
        else if (e.TryGetProperty("overrides", out _))
            throw new TemplateException(_file.FileName, here, null, "\"overrides\" belongs to an instance of another template (\"template\": ...)");

        // Worked out again because the nested root may have supplied the name: for "Prefab/Hand"
        // with a root called "LeftHand", the earlier path ends in Hand and this one in LeftHand.
        var path2 = fixedPath ?? ChildPath(parentPath, name, defaultName);
        // Keys that are absent become null, not a default, so the builder can tell "not given"
        // from a given value. An unnamed root takes the default name, an unnamed child
        // "GameObject".
        var node = new TemplateNode
        {
            File = _file,
            Path = path2,
            Name = name ?? (partial || instance is not null ? null : parentPath is null ? defaultName : "GameObject"),
            Active = e.TryGetProperty("active", out var a) ? Bool(a, path2, "active") : null,
            Tag = e.TryGetProperty("tag", out var tg) ? Text(tg, path2, "tag") : null,
            Layer = e.TryGetProperty("layer", out var ly) ? Int(ly, path2, "layer") : null,
            Position = e.TryGetProperty("pos", out var pos) ? Vector(pos, path2, "pos", 0f) : null,
            Rotation = e.TryGetProperty("rot", out var rot) ? Number(rot, path2, "rot") : null,
            Scale = e.TryGetProperty("scale", out var sc) ? ScaleOf(sc, path2) : null,
            Instance = instance,
        };

        if (e.TryGetProperty("components", out var comps))
        {
            if (comps.ValueKind != JsonValueKind.Array) throw new TemplateException(_file.FileName, path2, null, $"\"components\" must be a list [...], got {ValueCompiler.Show(comps)}");
            foreach (var c in comps.EnumerateArray()) node.Components.Add(ParseComponent(c, path2));
        }
        if (e.TryGetProperty("children", out var kids))
        {
            if (kids.ValueKind != JsonValueKind.Array) throw new TemplateException(_file.FileName, path2, null, $"\"children\" must be a list [...], got {ValueCompiler.Show(kids)}");
            // Children are whole objects even inside an override, so they may be instances
            // themselves.
            foreach (var k in kids.EnumerateArray()) node.Children.Add(ParseNode(k, path2, "GameObject", partial: false));
        }
        if (e.TryGetProperty("overrides", out var ov))
        {
            if (ov.ValueKind != JsonValueKind.Object) throw new TemplateException(_file.FileName, path2, null, $"\"overrides\" must be an object {{\"Child/Path\": {{...}}}}, got {ValueCompiler.Show(ov)}");
            foreach (var p in ov.EnumerateObject())
            {
                // "/Body/Hand/" becomes "Body/Hand", and errors show it below the instance, as in
                // "Level12/Body/Hand". Whether the instance has such an object is checked by
                // TemplateBuilder.
                var target = p.Name.Trim('/');
                node.Overrides.Add((target, ParseNode(p.Value, path2, "GameObject", partial: true, fixedPath: $"{path2}/{target}")));
            }
        }
        return node;
    }

    /// <summary>
    /// A null parent marks the root, whose path is its name alone.
    /// </summary>
    private static string ChildPath(string? parentPath, string? name, string defaultName) =>
        parentPath is null ? name ?? defaultName : $"{parentPath}/{name ?? defaultName}";

    /// <summary>
    /// Uses two sites: the lookup reports the type name as written, field errors the short name of
    /// the type found. Enabled stays null when not given, and the builder then leaves the flag
    /// alone.
    /// </summary>
    private ComponentEntry ParseComponent(JsonElement c, string objectPath)
    {
        if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type", out var typeName) || typeName.ValueKind != JsonValueKind.String)
            throw new TemplateException(_file.FileName, objectPath, null, $"a component must be an object with \"type\": \"Name\", got {ValueCompiler.Show(c)}");
        var name = typeName.GetString()!;
        var site = new TemplateSite(_file.FileName, objectPath, name);
        var type = _types.Find(name, site);
        bool? enabled = c.TryGetProperty("enabled", out var en) ? Bool(en, objectPath, $"{name}.enabled") : null;
        var fields = ValueCompiler.Members(c, type, new TemplateSite(_file.FileName, objectPath, type.Name), ComponentKeys);
        return new ComponentEntry(type, enabled, fields, site);
    }

    /// <summary>
    /// JsonDocument accepts repeated keys, and a lookup would quietly take the last one, so they
    /// are refused here. Case counts: "Name" is an unknown key.
    /// </summary>
    private void CheckKeys(JsonElement e, HashSet<string> allowed, string path, string what)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in e.EnumerateObject())
        {
            if (!seen.Add(p.Name)) throw new TemplateException(_file.FileName, path, null, $"\"{p.Name}\" is given twice");
            if (!allowed.Contains(p.Name))
                throw new TemplateException(_file.FileName, path, null, $"unknown key \"{p.Name}\" in {what} (allowed: {string.Join(", ", allowed)})");
        }
    }

    /// <summary>
    /// A single number scales all axes: 2 gives (2, 2, 2). For [2, 3] z becomes 1, since 0 would
    /// flatten the object.
    /// </summary>
    private Vector3 ScaleOf(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.Number) { var s = (float)e.GetDouble(); return new Vector3(s, s, s); }
        return Vector(e, path, "scale", 1f);
    }

    private Vector3 Vector(JsonElement e, string path, string key, float defaultZ)
    {
        // The kind is tested first because GetArrayLength throws on anything but an array. A wrong
        // length or a non-number item ends in the same error below.
        if (e.ValueKind == JsonValueKind.Array && e.GetArrayLength() is 2 or 3 && e.EnumerateArray().All(static x => x.ValueKind == JsonValueKind.Number))
        {
            var v = e.EnumerateArray().Select(static x => (float)x.GetDouble()).ToArray();
            return new Vector3(v[0], v[1], v.Length > 2 ? v[2] : defaultZ);
        }
        var shape = key == "scale" ? "a number, [x, y] or [x, y, z]" : "[x, y] or [x, y, z]";
        throw new TemplateException(_file.FileName, path, null, $"\"{key}\" must be {shape}, got {ValueCompiler.Show(e)}");
    }

    /// <summary>
    /// A JSON null is refused like any other wrong kind, here and in the helpers below; to leave a
    /// value unset, omit its key.
    /// </summary>
    private string Text(JsonElement e, string path, string key) =>
        e.ValueKind == JsonValueKind.String ? e.GetString()! : throw new TemplateException(_file.FileName, path, null, $"\"{key}\" must be text, got {ValueCompiler.Show(e)}");

    private bool Bool(JsonElement e, string path, string key) =>
        e.ValueKind is JsonValueKind.True or JsonValueKind.False ? e.GetBoolean() : throw new TemplateException(_file.FileName, path, null, $"\"{key}\" must be true or false, got {ValueCompiler.Show(e)}");

    /// <summary>
    /// TryGetInt32 fails on fractions such as 1.5 and on numbers beyond the int range, such as
    /// 3000000000.
    /// </summary>
    private int Int(JsonElement e, string path, string key) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw new TemplateException(_file.FileName, path, null, $"\"{key}\" must be a whole number, got {ValueCompiler.Show(e)}");

    private float Number(JsonElement e, string path, string key) =>
        e.ValueKind == JsonValueKind.Number ? (float)e.GetDouble() : throw new TemplateException(_file.FileName, path, null, $"\"{key}\" must be a number, got {ValueCompiler.Show(e)}");

    /// <summary>
    /// Matches the position that System.Text.Json appends to its messages, as in "LineNumber: 4 |
    /// BytePositionInLine: 9.", with an optional path before it. Left in, its zero-based numbers
    /// would contradict the line and column Parse reports.
    /// </summary>
    [GeneratedRegex(@"\s*(Path: .*?)?\s*\|?\s*LineNumber: \d+ \| BytePositionInLine: \d+\.?\s*$")]
    private static partial Regex PositionSuffix();
}
