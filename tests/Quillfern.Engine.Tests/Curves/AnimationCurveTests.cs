/*
 * Compares curves and gradients with values worked out by hand. The curve tests go from plain
 * Hermite segments to weighted handles, then to wrap modes, stepped keys and the ready-made
 * curves. The gradient test shows that colour and alpha are looked up on separate key lists.
 */
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Tests.Curves;

public sealed class AnimationCurveTests
{
    // Keys (0, 0, out 0) and (2, 4, in 3): Hermite values worked out by hand at s = t / 2.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.34375f)]
    [InlineData(1f, 1.25f)]
    [InlineData(1.5f, 2.53125f)]
    [InlineData(2f, 4f)]
    [InlineData(2.05f, 4f)]
    [InlineData(-1f, 0f)]
    public void Hermite_segments_match_hand_worked_values(float time, float expected)
    {
        // Tangents are per unit of time, so the span of 2 turns the in-tangent 3 into 6. At time
        // 1, s is 0.5 and the value is 0.5 * 4 - 0.125 * 6 = 1.25. Times outside the keys hold the
        // end values.
        var curve = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(2, 4, 3, 0));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void Weighted_keys_bend_the_segment_and_one_third_weights_equal_the_unweighted_curve()
    {
        var plain = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, -1, 0));
        // Weights of one third put the handles at even thirds of the time span, where time runs
        // linearly with the curve parameter, so the result must equal the plain curve.
        var third = new AnimationCurve(new Keyframe(0, 0, 0, 2, 0, 1f / 3), new Keyframe(1, 1, -1, 0, 1f / 3, 0));
        var heavy = new AnimationCurve(new Keyframe(0, 0, 0, 2, 0, 0.9f), new Keyframe(1, 1, -1, 0, 1f / 3, 0));
        for (var t = 0f; t <= 1f; t += 0.125f) Assert.Equal(plain.Evaluate(t), third.Evaluate(t), 4);
        // Handles (0.9, 1.8) and (2/3, 4/3): the curve's midpoint parameter lands at (0.7125, 1.3), above the
        // unweighted curve's 1.063 there.
        Assert.Equal(1.3f, heavy.Evaluate(0.7125f), 3);
        Assert.Equal(1f, heavy.Evaluate(1f), 5);
    }

    [Fact]
    public void Wrap_modes_steps_and_helpers()
    {
        // Before the first key the curve mirrors: -0.25 gives 0.25, where looping would give 0.75,
        // and -1.25 folds back to 0.75. After the last key 1.25 loops to 0.25.
        var c = AnimationCurve.Linear(0, 0, 1, 1);
        c.PreWrap = CurveWrap.PingPong;
        c.PostWrap = CurveWrap.Loop;
        Assert.Equal(0.25f, c.Evaluate(1.25f), 5);
        Assert.Equal(0.25f, c.Evaluate(-0.25f), 5);
        Assert.Equal(0.75f, c.Evaluate(-1.25f), 5);
        Assert.Equal(0.5f, AnimationCurve.EaseInOut(0, 0, 1, 1).Evaluate(0.5f), 5);
        Assert.True(AnimationCurve.EaseInOut(0, 0, 1, 1).Evaluate(0.1f) < 0.1f);
        Assert.Equal(3f, AnimationCurve.Constant(0, 1, 3).Evaluate(0.7f));
        // An infinite out-tangent holds the left key's value up to the next key, so 0.99 still
        // reads 0.
        var step = new AnimationCurve(new Keyframe(0, 0, 0, float.PositiveInfinity), new Keyframe(1, 1));
        Assert.Equal(0f, step.Evaluate(0.99f));
    }

    [Fact]
    public void Gradients_blend_colour_and_alpha_keys_apart()
    {
        // At 0.25 the colour is halfway from red to blue while alpha has fallen only to 0.75. At
        // 0.75 the colour holds its last key and alpha goes on to 0.25.
        var g = new Gradient([new(Color.Red, 0), new(Color.Blue, 0.5f)], [new(1, 0), new(0, 1)]);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.75f), g.Evaluate(0.25f));
        Assert.Equal(new Color(0, 0, 1, 0.25f), g.Evaluate(0.75f));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
    }
}
