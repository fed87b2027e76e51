/*
 * Checks AnimationCurve on its own, from parsing preset names and key lists to evaluating them,
 * converting them to text and back, and refusing unusable input.
 */
namespace Engine.Tests;

public class TweenCurveTests
{
    [Theory]
    [InlineData("Linear", 0.5f, 0.5f)]
    [InlineData("linear", 0.25f, 0.25f)]
    [InlineData("EaseIn", 0.5f, 0.25f)]
    [InlineData("EaseOut", 0.5f, 0.75f)]
    [InlineData("EaseInOut", 0.5f, 0.5f)]
    [InlineData("EaseInOut", 0.25f, 0.15625f)]
    [InlineData("EaseInOut", -1f, 0f)]
    [InlineData("EaseInOut", 2f, 1f)]
    [InlineData("0,0; 0.5,1.2; 1,1", 0.25f, 0.6f)]
    [InlineData("0,0; 0.5,1.2; 1,1", 0.75f, 1.1f)]
    [InlineData("0,0,0,0; 1,1,0,0", 0.5f, 0.5f)]
    [InlineData("0,1", 0.7f, 1f)]
    public void Curves_evaluate_presets_and_key_lists(string curve, float t, float expected)
    {
        // EaseInOut follows 3t² - 2t³, so 0.25 gives 0.1875 - 0.03125 = 0.15625. Times outside the
        // keys take the nearest end value, and a single key gives a constant. Keys of two numbers
        // are joined by straight lines: halfway from 1.2 to 1 is 1.1.
        Assert.Equal(expected, AnimationCurve.Parse(curve).Evaluate(t), 4);
    }

    [Fact]
    public void Presets_start_at_zero_and_end_at_one()
    {
        foreach (var c in new[] { AnimationCurve.Linear, AnimationCurve.EaseIn, AnimationCurve.EaseOut, AnimationCurve.EaseInOut })
        {
            Assert.Equal(0f, c.Evaluate(0), 5);
            Assert.Equal(1f, c.Evaluate(1), 5);
        }
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted()
    {
        var c = new AnimationCurve(new Keyframe(1, 1, 1, 1), new Keyframe(0, 0, 1, 1));
        Assert.Equal(0.5f, c.Evaluate(0.5f), 4);
    }

    [Fact]
    public void An_infinite_slope_holds_the_value_until_the_next_key()
    {
        // The infinite slope leaves the first key, so the value stays at 0 and jumps exactly at
        // time 1.
        var c = new AnimationCurve(new Keyframe(0, 0, 0, float.PositiveInfinity), new Keyframe(1, 1, 0, 0));
        Assert.Equal(0f, c.Evaluate(0.99f));
        Assert.Equal(1f, c.Evaluate(1f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Bouncy")]
    [InlineData("0,0; 1")]
    [InlineData("0,0; 1,x")]
    [InlineData("0,0,1; 1,1")]
    public void Unreadable_curve_text_is_a_clear_error(string text)
    {
        // A key takes two or four numbers; three are refused. The message quotes the rejected
        // text.
        var ex = Assert.Throws<FormatException>(() => AnimationCurve.Parse(text));
        Assert.Contains($"\"{text}\"", ex.Message);
    }

    [Fact]
    public void A_template_can_give_the_curve_as_text()
    {
        var converter = System.ComponentModel.TypeDescriptor.GetConverter(typeof(AnimationCurve));
        var c = (AnimationCurve)converter.ConvertFromInvariantString("EaseOut")!;
        // A preset name yields the shared preset object, not an equal copy. The round trip below
        // compares values only.
        Assert.Same(AnimationCurve.EaseOut, c);
        var round = AnimationCurve.Parse(converter.ConvertToInvariantString(AnimationCurve.EaseIn)!);
        Assert.Equal(AnimationCurve.EaseIn.Evaluate(0.3f), round.Evaluate(0.3f), 5);
    }

    [Fact]
    public void A_curve_needs_keys_with_finite_numbers()
    {
        Assert.Throws<ArgumentException>(() => new AnimationCurve());
        Assert.Throws<ArgumentException>(() => new AnimationCurve(new Keyframe(float.NaN, 0)));
    }
}
