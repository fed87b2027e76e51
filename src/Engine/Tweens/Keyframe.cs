namespace Engine;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes the curve has
/// arriving at the key and leaving it. An infinite slope holds the value until the next key.
/// </summary>
public readonly record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
