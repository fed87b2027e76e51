using System.ComponentModel;
using System.Globalization;

namespace Engine;

/// <summary>
/// How the renderer draws a sprite that has a material. The renderer knows each shader by name; a
/// template names one as text ("PictureShift").
/// </summary>
[TypeConverter(typeof(ShaderTypeConverter))]
public sealed class Shader
{
    /// <summary>The picture as it is, as if the sprite had no material.</summary>
    public static readonly Shader Normal = new("Normal");

    /// <summary>
    /// The picture moved inside its own rectangle of the texture: the rectangle is "_MinU".."_MaxU"
    /// by "_MinV".."_MaxV" (texture units, V from the bottom); every point samples the texture at its own
    /// coordinates plus ("_U", "_V"), and what falls outside the rectangle stays clear.
    /// </summary>
    public static readonly Shader PictureShift = new("PictureShift");

    /// <summary>
    /// The picture swaying a little about its place: by up to "_NoiseInt" of its size (texture units),
    /// faster the larger the first two numbers of "_NoiseSpd" are.
    /// </summary>
    public static readonly Shader Noise = new("Noise");

    private static readonly Shader[] Known = [Normal, PictureShift, Noise];

    private Shader(string name) => this.name = name;

    public string name { get; }

    public static Shader Find(string name) =>
        Known.FirstOrDefault(s => s.name == name)
        ?? throw new ArgumentException($"no shader named \"{name}\" (known: {string.Join(", ", Known.Select(s => s.name))})");

    public override string ToString() => name;
}

/// <summary>Lets a template give a shader by its name.</summary>
public sealed class ShaderTypeConverter : TypeConverter
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) =>
        sourceType == typeof(string) || base.CanConvertFrom(context, sourceType);

    public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value) =>
        value is string s ? Shader.Find(s) : base.ConvertFrom(context, culture, value);
}
