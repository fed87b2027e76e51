/*
 * Connects AnimationCurve.Parse and ToString to the TypeConverter calls, through which
 * ValueCompiler turns template text into a curve.
 */
using System.ComponentModel;
using System.Globalization;

namespace Engine;

/// <summary>Lets a template give a tween's curve as text (a preset name or a key list).</summary>
public sealed class AnimationCurveTypeConverter : TypeConverter
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) =>
        sourceType == typeof(string) || base.CanConvertFrom(context, sourceType);

    /// <summary>
    /// The culture is ignored because Parse reads invariant numbers. Bad text leaves as a
    /// FormatException, which ValueCompiler catches and reports with its place.
    /// </summary>
    public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value) =>
        value is string s ? AnimationCurve.Parse(s) : base.ConvertFrom(context, culture, value);

    public override bool CanConvertTo(ITypeDescriptorContext? context, Type? destinationType) =>
        destinationType == typeof(string) || base.CanConvertTo(context, destinationType);

    public override object? ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, Type destinationType) =>
        destinationType == typeof(string) && value is AnimationCurve c ? c.ToString() : base.ConvertTo(context, culture, value, destinationType);
}
