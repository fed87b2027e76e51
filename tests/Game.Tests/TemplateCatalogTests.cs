using Engine;

namespace Game.Tests;

/// <summary>Every template shipped under assets/ loads: known component types and fields, valid references.</summary>
public class TemplateCatalogTests
{
    [Fact]
    public void Every_template_in_the_assets_binds_without_errors()
    {
        var loader = new TemplateLoader(typeof(GameInfo).Assembly);
        var errors = new List<string>();
        foreach (var path in Assets.List("Prefab", TemplateLoader.Extension))
        {
            try { loader.Validate(path); }
            catch (TemplateException ex) { errors.Add(ex.Message); }
        }
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
