/*
 * Checks that a sprite's material entry in a template becomes a Material with the named shader,
 * separate for each instance, and that an unknown shader name stops instantiation. The last test
 * is about Label.LinesThatFit, which works on plain numbers and needs no template.
 */
namespace Engine.Tests;

/// <summary>Sprite materials from templates: a shader by name, a material of its own per instance.</summary>
public class MaterialTests : EngineTest
{
    private const string Piece = """
        { "name": "Piece", "components": [{ "type": "Sprite", "spriteName": "Art/Piece", "material": { "shader": "PictureShift" } }] }
        """;

    [Fact]
    public void Each_instance_gets_a_material_of_its_own_with_the_named_shader()
    {
        var a = Make(Piece).GetComponent<Sprite>()!;
        // Make has put the template under this path, so this is a second instance of the same
        // piece.
        var b = World.Instantiate("Prefab/Test").GetComponent<Sprite>()!;
        Assert.Same(Shader.PictureShift, a.material!.shader);
        Assert.NotSame(a.material, b.material);

        a.material.SetFloat("_U", 0.25f);
        Assert.Equal(0.25f, a.material.GetFloat("_U"));
        // The value set on the first instance must not show here; a number that was never set
        // reads as 0.
        Assert.Equal(0f, b.material!.GetFloat("_U"));
        Assert.Equal(0f, a.material.GetFloat("_V")); // never set
        a.material.SetVector("_NoiseSpd", new System.Numerics.Vector4(1, 2, 3, 0));
        Assert.Equal(new System.Numerics.Vector4(1, 2, 3, 0), a.material.GetVector("_NoiseSpd"));
        Assert.Equal(System.Numerics.Vector4.Zero, b.material.GetVector("_NoiseSpd"));
        // Without a material entry the sprite has none, not a default one.
        Assert.Null(Make("""{ "name": "Plain", "components": [{ "type": "Sprite" }] }""", path: "Prefab/Plain").GetComponent<Sprite>()!.material);
    }

    [Fact]
    public void An_unknown_shader_is_a_template_error_listing_the_known_ones()
    {
        Files.Write("Prefab/Test", """{ "name": "P", "components": [{ "type": "Sprite", "material": { "shader": "Glow" } }] }""");
        var ex = Assert.Throws<TemplateException>(() => World.Instantiate("Prefab/Test"));
        Assert.Contains("no shader named \"Glow\" (known: Normal, PictureShift, Noise)", ex.Problem);
    }

    /// <summary>
    /// Two lines of 40 with a gap of 10 need 40 + 10 + 40 = 90, so a height of 90 shows exactly
    /// two.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 0, 0, 0)]    // height 0 hides the line
    [InlineData(1, 40, 0, 39, 0)]   // a line only whole
    [InlineData(1, 40, 0, 40, 1)]
    [InlineData(3, 40, 10, 90, 2)]  // two lines and the gap between them
    [InlineData(3, 40, 10, 500, 3)] // never more than there are
    public void A_clamped_label_shows_only_the_lines_that_fit(int lines, int fontSize, int spacingY, int height, int shown) =>
        Assert.Equal(shown, Label.LinesThatFit(lines, fontSize, spacingY, height));
}
