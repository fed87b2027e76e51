using System.Numerics;

namespace Engine;

/// <summary>
/// What a sprite is drawn with: a shader and the named numbers it reads. A template gives a sprite one
/// as an object (<c>"material": { "shader": "PictureShift" }</c>), made new for every instance.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Vector4> _vectors = new();

    public Material() : this(Shader.Normal)
    {
    }

    public Material(Shader shader) => this.shader = shader;

    public Shader shader { get; set; }

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>The number set under <paramref name="name"/>; 0 when none is.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    /// <summary>The four numbers set under <paramref name="name"/>; all 0 when none are.</summary>
    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);
}
