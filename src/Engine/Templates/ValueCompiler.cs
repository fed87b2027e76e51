/*
 * Builds the reader for one JSON value by matching on the target type first and the JSON kind
 * second. Compile is the entry and the point of recursion: Items calls it for list elements and
 * Members for object members, each passing a TemplateSite extended by an index or a name, so an
 * error thrown deep down names the exact place. Scalars, vectors and colours are parsed at once
 * into a ConstantValue, while lists, objects and references get readers built from their compiled
 * parts. No state is kept between calls, and the first bad value ends the compile with an
 * exception.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Turns a JSON value into a <see cref="ValueReader"/> for a member of a given type, or a
/// <see cref="TemplateException"/> saying what was expected. Numbers, bools, text, enums by name,
/// Vector2/Vector3 as [x, y(, z)], Color as "#rrggbb(aa)" or [r, g, b(, a)] in 0..1, arrays and lists,
/// nested plain objects and structs, and references {"ref": path, "component": type}.
/// </summary>
internal static class ValueCompiler
{
    /// <summary>
    /// The order of the type tests matters. An enum outside the System namespaces, for instance, is
    /// a value type that IsPlainObject would accept, so it has to be caught earlier.
    /// </summary>
    public static ValueReader Compile(JsonElement e, Type type, TemplateSite site)
    {
        // Tells int? from int: JSON null is an error for int, but gives ConstantValue.Null for
        // int?, string and other reference types.
        var underlying = Nullable.GetUnderlyingType(type);
        if (e.ValueKind == JsonValueKind.Null)
        {
            if (type.IsValueType && underlying is null) throw site.Error($"null is not a {Describe(type)}");
            return ConstantValue.Null;
        }
        // From here int? is handled as int. The result needs no wrapping back, because a boxed
        // int? that holds a value is a boxed int.
        type = underlying ?? type;

        if (type == typeof(string)) return new ConstantValue(Expect(e, JsonValueKind.String, "text", site).GetString());
        if (type == typeof(bool))
        {
            if (e.ValueKind is JsonValueKind.True or JsonValueKind.False) return new ConstantValue(e.GetBoolean());
            throw site.Error($"expected true or false, got {Show(e)}");
        }
        if (type.IsEnum) return new ConstantValue(ParseEnum(e, type, site));
        if (IsNumber(type)) return new ConstantValue(ParseNumber(e, type, site));
        if (type == typeof(Vector2)) { var v = Floats(e, 2, 2, "[x, y]", site); return new ConstantValue(new Vector2(v[0], v[1])); }
        // Two numbers are enough: [3, 4] becomes (3, 4, 0).
        if (type == typeof(Vector3)) { var v = Floats(e, 2, 3, "[x, y] or [x, y, z]", site); return new ConstantValue(new Vector3(v[0], v[1], v.Length > 2 ? v[2] : 0)); }
        if (type == typeof(Color)) return new ConstantValue(ParseColor(e, site));

        if (type.IsArray && type.GetArrayRank() == 1)
        {
            var element = type.GetElementType()!;
            return new ArrayValue(element, Items(e, element, site));
        }
        if (ListElementType(type) is { } listElement) return new ListValue(listElement, Items(e, listElement, site));

        // An interface member is accepted here only when the JSON is a reference. Other JSON for
        // it goes on, and IsPlainObject turns interfaces down.
        if (IsReferenceType(type) || (type.IsInterface && IsRef(e)))
            return CompileRef(e, type, site);
        // Without this test Members would take "ref" for a member name and give a misleading
        // error.
        if (IsRef(e)) throw site.Error($"a reference cannot go into a member of type {Describe(type)}");

        // Comes before the converter test, so a struct or a class with a parameterless constructor
        // is read by its members even if it declares a converter. AnimationCurve has no such
        // constructor and goes on to TextConverter.
        if (IsPlainObject(type))
        {
            if (e.ValueKind != JsonValueKind.Object) throw site.Error($"expected an object {{...}} for a {Describe(type)}, got {Show(e)}");
            return new ObjectValue(type, Members(e, type, site));
        }
        if (TextConverter(type) is { } converter)
        {
            var text = Expect(e, JsonValueKind.String, $"text for a {Describe(type)}", site).GetString()!;
            // The text is converted once, at compile time. A converter's own exception, such as
            // the FormatException from AnimationCurve.Parse, is rethrown with the template place
            // added and kept as the inner exception.
            try { return new ConstantValue(converter.ConvertFromInvariantString(text)); }
            catch (Exception ex) when (ex is FormatException or ArgumentException or NotSupportedException)
            {
                throw site.Error($"\"{text}\" is not a {Describe(type)}: {ex.Message}", ex);
            }
        }
        throw site.Error($"members of type {Describe(type)} cannot be set from a template");
    }

    /// <summary>
    /// The converter of an engine or game type that declares one for text (a tween curve written as a
    /// preset name or a key list). Only immutable types may declare one: the value is shared by instances.
    /// </summary>
    private static System.ComponentModel.TypeConverter? TextConverter(Type type)
    {
        // Only an attribute on the type itself counts, not one inherited from a base class.
        if (!type.IsDefined(typeof(System.ComponentModel.TypeConverterAttribute), inherit: false)) return null;
        var converter = System.ComponentModel.TypeDescriptor.GetConverter(type);
        return converter.CanConvertFrom(typeof(string)) ? converter : null;
    }

    /// <summary>Compiles the "key": value pairs of a JSON object for the members of <paramref name="type"/>.</summary>
    public static MemberBinding[] Members(JsonElement obj, Type type, TemplateSite site, ISet<string>? skipKeys = null)
    {
        var map = MemberMap.For(type);
        var list = new List<MemberBinding>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in obj.EnumerateObject())
        {
            // Checked before skipKeys, so a skipped key given twice is still an error. Names
            // compare by exact case.
            if (!seen.Add(p.Name)) throw site.Member(p.Name).Error($"\"{p.Name}\" is given twice");
            if (skipKeys is not null && skipKeys.Contains(p.Name)) continue;
            var memberSite = site.Member(p.Name);
            if (!map.TryGetValue(p.Name, out var member))
            {
                var close = MemberMap.CloseMatch(type, p.Name);
                var hint = close is null ? "" : $" (did you mean \"{close}\"?)";
                throw memberSite.Error($"{type.Name} has no field or property \"{p.Name}\"{hint}");
            }
            // Bindings keep the order of the JSON, and each carries its own site.
            list.Add(new MemberBinding(member, Compile(p.Value, member.Type, memberSite), memberSite));
        }
        return list.ToArray();
    }

    /// <summary>
    /// Checks only the form of the reference. Path, component name and number go into the RefValue
    /// without being looked up here.
    /// </summary>
    private static ValueReader CompileRef(JsonElement e, Type type, TemplateSite site)
    {
        if (!IsRef(e)) throw site.Error($"expected a reference {{\"ref\": \"path\"}} for a {Describe(type)}, got {Show(e)}");
        string? path = null, component = null;
        var nth = 1;
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "ref": path = Expect(p.Value, JsonValueKind.String, "a path", site).GetString(); break;
                case "component": component = Expect(p.Value, JsonValueKind.String, "a component type name", site).GetString(); break;
                case "nth":
                    // The kind is tested first because TryGetInt32 throws on anything but a
                    // number. Both 0 and 1.5 are refused; a missing "nth" leaves 1.
                    if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out nth) || nth < 1)
                        throw site.Error($"\"nth\" must be a whole number of 1 or more, got {Show(p.Value)}");
                    break;
                default: throw site.Error($"a reference has only \"ref\", \"component\" and \"nth\", not \"{p.Name}\"");
            }
        }
        if (type == typeof(GameObject) && component is not null)
            throw site.Error($"a GameObject member cannot take a component (\"component\": \"{component}\")");
        // The path cannot be null: IsRef has found a "ref" property, and the loop accepts only
        // text for it.
        return new RefValue(path!, component, type, site, nth);
    }

    /// <summary>
    /// The index goes into the site, so a bad x in the third item of "points" is reported as
    /// points[2].x. An empty list gives an empty array.
    /// </summary>
    private static ValueReader[] Items(JsonElement e, Type element, TemplateSite site)
    {
        if (e.ValueKind != JsonValueKind.Array) throw site.Error($"expected a list [...] of {Describe(element)}, got {Show(e)}");
        var items = new ValueReader[e.GetArrayLength()];
        var i = 0;
        foreach (var item in e.EnumerateArray()) { items[i] = Compile(item, element, site.Item(i)); i++; }
        return items;
    }

    private static object ParseEnum(JsonElement e, Type type, TemplateSite site)
    {
        var names = Enum.GetNames(type);
        if (e.ValueKind == JsonValueKind.String)
        {
            var text = e.GetString()!;
            // Several names may be joined by commas, and Enum.Parse combines their values.
            // Checking each part against the names by exact case keeps out numeric text such as
            // "3", which Enum.Parse alone would take.
            var parts = text.Split(',', StringSplitOptions.TrimEntries);
            if (parts.All(p => names.Contains(p, StringComparer.Ordinal))) return Enum.Parse(type, text);
        }
        throw site.Error($"expected one of {string.Join(", ", names)} for {type.Name}, got {Show(e)}");
    }

    private static bool IsNumber(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long) || t == typeof(short)
        || t == typeof(byte) || t == typeof(sbyte) || t == typeof(uint) || t == typeof(ulong) || t == typeof(ushort)
        || t == typeof(decimal);

    /// <summary>
    /// Returns the number boxed as exactly the target type.
    /// </summary>
    private static object ParseNumber(JsonElement e, Type t, TemplateSite site)
    {
        if (e.ValueKind != JsonValueKind.Number) throw site.Error($"expected a number, got {Show(e)}");
        if (t == typeof(float))
        {
            var d = e.GetDouble();
            // Compared as a double before the cast, because 1e39 would turn into infinity as a
            // float.
            if (Math.Abs(d) > float.MaxValue) throw site.Error($"{e.GetRawText()} is too large for a float");
            return (float)d;
        }
        if (t == typeof(double)) return e.GetDouble();
        if (t == typeof(decimal) && e.TryGetDecimal(out var m)) return m;
        // Whole numbers pass through long and are then narrowed: 300 for a byte overflows and is
        // reported, while 1.5 fails TryGetInt64 and reaches the last error.
        if (e.TryGetInt64(out var l))
        {
            try { return Convert.ChangeType(l, t, System.Globalization.CultureInfo.InvariantCulture); }
            catch (OverflowException) { throw site.Error($"{l} does not fit in a {Describe(t)}"); }
        }
        // Covers the upper half of ulong, from 9223372036854775808, which long cannot hold.
        if (t == typeof(ulong) && e.TryGetUInt64(out var u)) return u;
        throw site.Error($"expected a whole number for a {Describe(t)}, got {e.GetRawText()}");
    }

    /// <summary>
    /// Both limits are inclusive, and callers read the length of the result to see whether the
    /// optional last number was given.
    /// </summary>
    private static float[] Floats(JsonElement e, int min, int max, string shape, TemplateSite site)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() < min || e.GetArrayLength() > max)
            throw site.Error($"expected {shape}, got {Show(e)}");
        var v = new float[e.GetArrayLength()];
        var i = 0;
        foreach (var x in e.EnumerateArray())
        {
            if (x.ValueKind != JsonValueKind.Number) throw site.Error($"expected {shape} of numbers, got {Show(e)}");
            v[i++] = (float)x.GetDouble();
        }
        return v;
    }

    private static Color ParseColor(JsonElement e, TemplateSite site)
    {
        // Text that is not valid hex falls through to the same error as a bad list.
        if (e.ValueKind == JsonValueKind.String && Color.TryParseHex(e.GetString()!, out var hex)) return hex;
        if (e.ValueKind == JsonValueKind.Array)
        {
            var v = Floats(e, 3, 4, "[r, g, b] or [r, g, b, a]", site);
            // [0.2, 0.4, 1] gets alpha 1, while [255, 0, 0] is refused.
            if (v.All(static x => x is >= 0 and <= 1)) return new Color(v[0], v[1], v[2], v.Length > 3 ? v[3] : 1);
        }
        throw site.Error($"expected a colour \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a] with channels 0..1, got {Show(e)}");
    }

    /// <summary>
    /// Compares the generic definition itself: List&lt;int&gt; and IEnumerable&lt;int&gt; give int,
    /// but a class derived from List&lt;int&gt; gives null.
    /// </summary>
    internal static Type? ListElementType(Type type)
    {
        if (!type.IsGenericType) return null;
        var def = type.GetGenericTypeDefinition();
        if (def == typeof(List<>) || def == typeof(IList<>) || def == typeof(IReadOnlyList<>)
            || def == typeof(ICollection<>) || def == typeof(IReadOnlyCollection<>) || def == typeof(IEnumerable<>))
            return type.GetGenericArguments()[0];
        return null;
    }

    private static bool IsReferenceType(Type t) =>
        t == typeof(GameObject) || t == typeof(Transform) || t == typeof(EngineObject) || typeof(Component).IsAssignableFrom(t);

    /// <summary>
    /// The kind comes first because TryGetProperty throws on anything but an object.
    /// </summary>
    private static bool IsRef(JsonElement e) => e.ValueKind == JsonValueKind.Object && e.TryGetProperty("ref", out _);

    /// <summary>
    /// A class needs a parameterless constructor, public or not; a struct needs none.
    /// </summary>
    private static bool IsPlainObject(Type t) =>
        !t.IsAbstract && !t.IsInterface && !t.IsPointer && t != typeof(object) && !typeof(Delegate).IsAssignableFrom(t)
        && !t.IsGenericTypeDefinition && (t.IsValueType || t.GetConstructor(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes) is not null)
        && !(t.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false);

    /// <summary>
    /// Hands the element back, so callers can chain GetString on a kind already checked.
    /// </summary>
    private static JsonElement Expect(JsonElement e, JsonValueKind kind, string what, TemplateSite site) =>
        e.ValueKind == kind ? e : throw site.Error($"expected {what}, got {Show(e)}");

    internal static string Show(JsonElement e)
    {
        var raw = e.GetRawText();
        // Keeps messages short: 37 characters and three dots make 40.
        if (raw.Length > 40) raw = raw[..37] + "...";
        var kind = e.ValueKind switch
        {
            JsonValueKind.String => "text", JsonValueKind.Number => "the number", JsonValueKind.Array => "a list",
            JsonValueKind.Object => "an object", JsonValueKind.True or JsonValueKind.False => "the bool", _ => "",
        };
        return kind.Length == 0 ? raw : $"{kind} {raw}";
    }

    private static string Describe(Type t) => t switch
    {
        _ when t == typeof(int) => "int", _ when t == typeof(float) => "float", _ when t == typeof(double) => "double",
        _ when t == typeof(long) => "long", _ when t == typeof(bool) => "bool", _ when t == typeof(string) => "string",
        _ => t.Name,
    };
}
