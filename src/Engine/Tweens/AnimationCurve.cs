/*
 * Maps a time to a value through sorted keyframes, and converts curves to and from text. The
 * constructor is where keys are checked and sorted, so Evaluate can search them from left to right
 * without checks of its own. Parse wraps TryParse, which tries the preset names first and then a
 * key list, filling in straight-line slopes when no key gives any.
 */
using System.ComponentModel;
using System.Globalization;

namespace Engine;

/// <summary>
/// A curve through keyframes, evaluated by cubic Hermite segments (the slopes of the keys shape
/// each segment). Tweens use it to turn their linear progress 0..1 into the eased amount.
/// Outside the first and last key the curve holds their values. Immutable, so presets are shared.
/// </summary>
[TypeConverter(typeof(AnimationCurveTypeConverter))]
public sealed class AnimationCurve
{
    /// <summary>
    /// Holds at least one key, in order of time, with finite times and values.
    /// </summary>
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        if (keys is null || keys.Length == 0) throw new ArgumentException("an animation curve needs at least one keyframe");
        foreach (var k in keys)
        {
            // Infinite slopes pass, since Evaluate reads them as "hold this value"; only NaN
            // slopes are refused.
            if (!float.IsFinite(k.time) || !float.IsFinite(k.value) || float.IsNaN(k.inTangent) || float.IsNaN(k.outTangent))
                throw new ArgumentException($"keyframe {k} has a time or value that is not a finite number");
        }
        // Makes a sorted copy, so later changes to the caller's array have no effect. The sort is
        // stable: keys at the same time keep their given order, which lets two of them form a
        // jump.
        _keys = keys.OrderBy(static k => k.time).ToArray();
    }

    public IReadOnlyList<Keyframe> keys => _keys;

    /// <summary>Straight from (0,0) to (1,1).</summary>
    public static AnimationCurve Linear { get; } = new(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));
    /// <summary>Starts slowly, ends at full speed (quadratic).</summary>
    public static AnimationCurve EaseIn { get; } = new(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 2, 2));
    /// <summary>Starts at full speed, slows into the end (quadratic).</summary>
    public static AnimationCurve EaseOut { get; } = new(new Keyframe(0, 0, 2, 2), new Keyframe(1, 1, 0, 0));
    /// <summary>Slow at both ends (smoothstep).</summary>
    public static AnimationCurve EaseInOut { get; } = new(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 0, 0));

    /// <summary>
    /// Worked example: EaseIn at 0.5 has h01 = 0.5 and h11 = -0.125, so the result is 0.5 * 1 -
    /// 0.125 * 2 = 0.25, the square of 0.5.
    /// </summary>
    public float Evaluate(float t)
    {
        // NaN fails every comparison below and would come out as a NaN result.
        if (float.IsNaN(t)) t = 0;
        var first = _keys[0];
        if (t <= first.time || _keys.Length == 1) return first.value;
        var last = _keys[^1];
        if (t >= last.time) return last.value;

        // Here t lies strictly between the first and last key, so the search stops inside the
        // array with a.time < t <= b.time.
        var i = 1;
        while (_keys[i].time < t) i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        var dt = b.time - a.time;
        if (dt <= 0) return b.value;
        // An infinite slope cannot go through the formula, so the segment stays at its left value
        // until the next key.
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;

        // Progress within the segment, 0..1. Slopes are per unit of time, so the formula
        // multiplies them by dt to fit this scale.
        var s = (t - a.time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }

    /// <summary>
    /// Reads a preset name ("Linear", "EaseIn", "EaseOut", "EaseInOut", any case) or keys written as
    /// "time,value[,inTangent,outTangent]" separated by ';' (for example "0,0,0,2; 0.7,1.1; 1,1").
    /// </summary>
    public static AnimationCurve Parse(string text)
    {
        if (TryParse(text, out var curve, out var error)) return curve;
        throw new FormatException(error);
    }

    /// <summary>
    /// On failure the curve is still a usable Linear and the error holds the reason; on success the
    /// error is empty. Null or blank text fails for want of keys.
    /// </summary>
    public static bool TryParse(string? text, out AnimationCurve curve, out string error)
    {
        curve = Linear;
        error = "";
        var s = (text ?? "").Trim();
        switch (s.ToLowerInvariant())
        {
            case "linear": curve = Linear; return true;
            case "easein": curve = EaseIn; return true;
            case "easeout": curve = EaseOut; return true;
            case "easeinout": curve = EaseInOut; return true;
        }
        var keys = new List<Keyframe>();
        var slopesGiven = false;
        foreach (var part in s.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var nums = part.Split(',', StringSplitOptions.TrimEntries);
            if (nums.Length is not (2 or 4))
            {
                error = $"animation curve \"{text}\": key \"{part}\" needs 2 or 4 numbers (time,value[,in,out])";
                return false;
            }
            var v = new float[nums.Length];
            for (var i = 0; i < nums.Length; i++)
            {
                // The comma separates numbers, so decimals need the invariant point. Infinity is
                // let through for slopes; as a time or value the constructor refuses it.
                if (!float.TryParse(nums[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]) || float.IsNaN(v[i]))
                {
                    error = $"animation curve \"{text}\": \"{nums[i]}\" is not a number";
                    return false;
                }
            }
            // One key with four numbers turns off the filling-in for the whole list, and keys with
            // two numbers then keep slopes of 0.
            slopesGiven |= nums.Length == 4;
            keys.Add(nums.Length == 2 ? new Keyframe(v[0], v[1]) : new Keyframe(v[0], v[1], v[2], v[3]));
        }
        if (keys.Count == 0)
        {
            error = $"animation curve \"{text}\": expected a preset (Linear, EaseIn, EaseOut, EaseInOut) or keys";
            return false;
        }
        if (!slopesGiven) keys = WithLinearTangents(keys);
        try { curve = new AnimationCurve(keys.ToArray()); }
        catch (ArgumentException ex) { error = $"animation curve \"{text}\": {ex.Message}"; return false; }
        return true;
    }

    /// <summary>Keys given without slopes join by straight lines, which is what a hand-written list means.</summary>
    private static List<Keyframe> WithLinearTangents(List<Keyframe> keys)
    {
        // Slopes depend on the neighbours in time, so the keys must be sorted before the
        // constructor does it.
        var sorted = keys.OrderBy(static k => k.time).ToList();
        var result = new List<Keyframe>(sorted.Count);
        for (var i = 0; i < sorted.Count; i++)
        {
            float Slope(int a, int b) => sorted[b].time == sorted[a].time ? 0 : (sorted[b].value - sorted[a].value) / (sorted[b].time - sorted[a].time);
            // For "0,0; 0.5,1; 1,1" the middle key gets 2 arriving and 0 leaving. The outer sides
            // of the end keys get 0.
            var inT = i > 0 ? Slope(i - 1, i) : 0;
            var outT = i < sorted.Count - 1 ? Slope(i, i + 1) : 0;
            result.Add(sorted[i] with { inTangent = inT, outTangent = outT });
        }
        return result;
    }

    /// <summary>
    /// Writes all four numbers in invariant form, so TryParse reads the slopes back instead of
    /// deriving them.
    /// </summary>
    public override string ToString() => string.Join("; ", _keys.Select(static k =>
        string.Create(CultureInfo.InvariantCulture, $"{k.time},{k.value},{k.inTangent},{k.outTangent}")));
}
