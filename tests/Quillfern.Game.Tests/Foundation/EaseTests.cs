/*
 * Pins the easing functions at chosen points, then the blending of two eases around a split, and
 * last the sampling of an ease into an animation curve. Everything here is plain arithmetic on
 * arguments, so no game host is set up.
 */
using Quillfern.Engine.Curves;
using Quillfern.Game.Foundation.Tweening;

namespace Quillfern.Game.Tests.Foundation;

public sealed class EaseTests
{
    /// <summary>
    /// The exponential eases do not quite touch their ends: ExpoIn starts at 2^-10 = 0.0009765625
    /// and ExpoOut stops the same distance short of 1. BounceOut at 0.2 is still on its first arc,
    /// 7.5625 * 0.2 * 0.2 = 0.3025.
    /// </summary>
    public static TheoryData<EaseType, float, float> Values => new()
    {
        { EaseType.Linear, 0.3f, 0.3f },
        { EaseType.SineIn, 1f, 1f },
        { EaseType.SineOut, 0.5f, 0.70710677f },
        { EaseType.QuadOut, 0.5f, 0.75f },
        { EaseType.CubicIn, 0.5f, 0.125f },
        { EaseType.QuartOut, 0.5f, 0.9375f },
        { EaseType.QuintOut, 0f, 0f },
        { EaseType.ExpoIn, 0f, 0.0009765625f },
        { EaseType.ExpoOut, 1f, 1 - 0.0009765625f },
        { EaseType.CircIn, 1f, 1f },
        { EaseType.BackIn, 1f, 1f },
        { EaseType.BackOut, 1f, 1f },
        { EaseType.ElasticIn, 1f, 1f },
        { EaseType.ElasticOut, 0f, 0f },
        { EaseType.BounceOut, 1f, 1f },
        { EaseType.BounceOut, 0.2f, 0.3025f },
        { EaseType.BounceIn, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Easing_values(EaseType type, float t, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(type, t), 4);

    [Fact]
    public void Blends_split_at_a_point_and_back_dips_below_zero()
    {
        // Without a split argument the halves meet at 0.5. So 0.25 is halfway through QuadIn,
        // giving 0.5 * 0.5 = 0.25, which is scaled by the half's height to 0.125.
        Assert.Equal(0.125f, EaseUtil.Interpolate(EaseType.QuadIn, EaseType.QuadOut, 0.25f), 5);
        for (var t = 0f; t <= 1f; t += 0.125f)
            Assert.Equal(t, EaseUtil.Interpolate(EaseType.Linear, EaseType.Linear, t), 5);
        // Exactly at the split the value equals the split itself, whichever eases are joined, so
        // there is no jump between the halves.
        Assert.Equal(0.3f, EaseUtil.Interpolate(EaseType.QuadIn, EaseType.CubicOut, 0.3f, 0.3f), 5);
        Assert.True(EaseUtil.Interpolate(EaseType.BackIn, 0.42f) < -0.09f);
        Assert.Throws<IndexOutOfRangeException>(() => EaseUtil.Interpolate((EaseType)21, 0));
    }

    /// <summary>
    /// Four keys step by 1/4, but the last one is pinned to 1, giving 0, 0.25, 0.5 and 1. Counts of
    /// 1 and 0 both fall back to the two end keys.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0f, 0.25f, 0.5f, 1f })]
    [InlineData(1, new[] { 0f, 1f })]
    [InlineData(0, new[] { 0f, 1f })]
    public void Curves_sample_in_steps_of_one_over_the_key_count(int keyCount, float[] times)
    {
        // The old keys, at value 5 and reaching time 3, must all be gone after sampling.
        var curve = new AnimationCurve(new Keyframe(0, 5), new Keyframe(3, 5));
        EaseUtil.ToAnimationCurve(curve, EaseType.QuadIn, (ushort)keyCount, WeightedMode.In);
        Assert.Equal(times, curve.Keys.Select(k => k.Time));
        Assert.All(curve.Keys, k => Assert.Equal((k.Time * k.Time, WeightedMode.In), (k.Value, k.WeightedMode)));
        EaseUtil.ToAnimationCurve(null, EaseType.QuadIn, 4);
    }
}
