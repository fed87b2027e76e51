/*
 * Builds one-component templates whose animationCurve is given as JSON text, then either evaluates
 * the resulting curve or inspects the TemplateException raised for an unusable value.
 */
namespace Engine.Tests;

/// <summary>A tween curve is written in a template as a preset name or a key list.</summary>
public class TemplateCurveTests : EngineTest
{
    [Theory]
    [InlineData("EaseOut", 0.5f, 0.75f)]
    [InlineData("0,0; 0.25,1; 1,1", 0.5f, 1f)]
    [InlineData("0,0,0,0; 1,1,0,0", 0.5f, 0.5f)]
    public void A_curve_given_as_text_shapes_the_tween(string curve, float t, float amount)
    {
        var root = Make($$"""{ "components": [{ "type": "TweenScale", "from": [0, 0], "to": [1, 1], "animationCurve": "{{curve}}" }] }""");
        var tween = root.GetComponent<TweenScale>()!;
        // The second row reads 1 at 0.5 because that time lies between the keys at 0.25 and 1,
        // which both hold the value 1.
        Assert.Equal(amount, tween.animationCurve!.Evaluate(t), 3);
    }

    [Fact]
    public void A_curve_that_does_not_parse_names_its_field()
    {
        var ex = Assert.Throws<TemplateException>(() => Make("""{ "name": "T", "components": [{ "type": "TweenAlpha", "animationCurve": "0,0; up,1" }] }"""));
        Assert.Equal("TweenAlpha.animationCurve", ex.Field);
        // The key "up,1" has no numeric time, and the message quotes the whole text rather than
        // the bad key.
        Assert.Contains("\"0,0; up,1\" is not a AnimationCurve", ex.Problem);
    }

    [Fact]
    public void A_curve_must_be_text()
    {
        var ex = Assert.Throws<TemplateException>(() => Make("""{ "name": "T", "components": [{ "type": "TweenAlpha", "animationCurve": 3 }] }"""));
        Assert.Contains("expected text for a AnimationCurve", ex.Problem);
    }
}
