/*
 * Turns a progress ratio into an eased one, by a single ease or by two joined at a split point,
 * and samples such eases into animation curves. An EaseType is cast to an index into Functions, so
 * the enum and the list must stay in the same order. The Interpolate and ToAnimationCurve
 * overloads look their functions up there; the latter hand one ease or a blend to
 * AnimationCurveJob, which replaces the keys of the caller's curve.
 */
using Quillfern.Engine.Curves;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>
/// Each value is the index of its function in EaseUtil.Functions, so a new ease needs an entry at
/// the same place in both. A number outside 0 to 20 throws on lookup.
/// </summary>
public enum EaseType
{
    Linear = 0,
    SineIn = 1,
    SineOut = 2,
    QuadIn = 3,
    QuadOut = 4,
    CubicIn = 5,
    CubicOut = 6,
    QuartIn = 7,
    QuartOut = 8,
    QuintIn = 9,
    QuintOut = 10,
    ExpoIn = 11,
    ExpoOut = 12,
    CircIn = 13,
    CircOut = 14,
    BackIn = 15,
    BackOut = 16,
    ElasticIn = 17,
    ElasticOut = 18,
    BounceIn = 19,
    BounceOut = 20,
}

/// <summary>
/// Easing functions by <see cref="EaseType"/>, blends of two split at a point, and sampling into animation
/// curves. Inputs are not clamped; the exponential eases do not reach exactly 0 and 1 at the ends.
/// </summary>
public static class EaseUtil
{
    public const double PI_HALF = 1.5707963267948966;
    public const double TAU = 6.283185307179586;

    /// <summary>
    /// Equals Back + 1, which makes BackIn reach 1 at t = 1. On the way it dips below 0: at t = 0.5
    /// it is 0.25 · (1.35079 − 1.70158), about −0.088.
    /// </summary>
    const float BackIn1 = 2.70158f;
    const float Back = 1.70158f;
    const double ElasticPeriod = 0.3f;
    /// <summary>
    /// A quarter of ElasticPeriod, so the sine is −1 at t = 0 and ElasticOut starts at −1 + 1 = 0.
    /// Changing the period alone would move that start.
    /// </summary>
    const double ElasticShift = 0.075f;

    /// <summary>
    /// Several Out eases use u = t − 1, which runs from −1 to 0: CubicOut at 0.5 gives −0.125 + 1 =
    /// 0.875. CircIn gives NaN for t above 1, and CircOut for t below 0.
    /// </summary>
    public static readonly IReadOnlyList<Func<float, float>> Functions =
    [
        static t => t,
        static t => (float)(1 - Math.Cos(t * PI_HALF)),
        static t => (float)Math.Sin(t * PI_HALF),
        static t => t * t,
        static t => -(t - 2) * t,
        static t => (float)Math.Pow(t, 3),
        static t => { var u = t - 1; return u * u * u + 1; },
        static t => (float)Math.Pow(t, 4),
        static t => { var u = t - 1; return -(u * (float)Math.Pow(u, 3) - 1); },
        static t => (float)Math.Pow(t, 5),
        static t => { var u = t - 1; return u * (float)Math.Pow(u, 4) + 1; },
        static t => (float)Math.Pow(2, 10 * (t - 1)),
        static t => 1 - (float)Math.Pow(2, -10 * t),
        static t => (float)(1 - Math.Sqrt(1 - t * t)),
        static t => { var u = t - 1; return MathF.Sqrt(1 - u * u); },
        static t => t * t * (BackIn1 * t - Back),
        static t => { var u = t - 1; return u * u * (BackIn1 * u + Back) + 1; },
        static t => { var u = t - 1; return (float)(Math.Sin((u - ElasticShift) * -TAU / ElasticPeriod) * Math.Pow(2, 10 * u)); },
        static t => (float)(Math.Pow(2, -10 * t) * Math.Sin((t - ElasticShift) * TAU / ElasticPeriod) + 1),
        static t => 1 - BounceOut(1 - t),
        BounceOut,
    ];

    public static float Interpolate(EaseType type, float t) => Functions[(int)type](t);

    /// <summary>The first ease over the first half and the second over the second.</summary>
    public static float Interpolate(EaseType typeA, EaseType typeB, float t) =>
        t < 0.5f ? Functions[(int)typeA](2 * t) * 0.5f : Functions[(int)typeB](2 * t - 1) * 0.5f + 0.5f;

    /// <summary>The first ease up to <paramref name="p"/>, the second after it.</summary>
    public static float Interpolate(EaseType typeA, EaseType typeB, float t, float p) =>
        t < p ? Functions[(int)typeA](t / p) * p : Functions[(int)typeB]((t - p) / (1 - p)) * (1 - p) + p;

    /// <summary>
    /// The ease is looked up before the curve is tested for null, so an undefined ease throws even
    /// with a null curve.
    /// </summary>
    public static void ToAnimationCurve(AnimationCurve? curve, EaseType type, ushort keyCount, WeightedMode weightedMode = WeightedMode.Both) =>
        AnimationCurveJob(curve, Functions[(int)type], keyCount, weightedMode);

    public static void ToAnimationCurve(AnimationCurve? curve, EaseType typeA, EaseType typeB, ushort keyCount, WeightedMode weightedMode = WeightedMode.Both) =>
        AnimationCurveJob(curve, t => Interpolate(typeA, typeB, t), keyCount, weightedMode);

    /// <summary>
    /// With p = 0.25 the first ease shapes the keys before 0.25 and rises to 0.25; the second
    /// covers the rest.
    /// </summary>
    public static void ToAnimationCurve(AnimationCurve? curve, EaseType typeA, EaseType typeB, float p, ushort keyCount, WeightedMode weightedMode = WeightedMode.Both) =>
        AnimationCurveJob(curve, t => Interpolate(typeA, typeB, t, p), keyCount, weightedMode);

    /// <summary>
    /// Four parabolas of equal steepness that meet at height 1. The low points after the first are
    /// 0.75, 0.9375 and 0.984375, so each hop is a quarter as high as the last. At t = 0.5, u is
    /// −0.045455 and the result about 0.7656.
    /// </summary>
    static float BounceOut(float t)
    {
        const float k = 7.5625f;
        if (t < 0.363636f) return k * t * t;
        if (t < 0.727273f) { var u = t - 0.545455f; return k * u * u + 0.75f; }
        if (t < 0.909091f) { var u = t - 0.818182f; return k * u * u + 0.9375f; }
        var v = t - 0.954545f;
        return k * v * v + 0.984375f;
    }

    /// <summary>Keys step by 1/n, so the gap before the last key (at 1) is twice as wide as the others.</summary>
    static void AnimationCurveJob(AnimationCurve? curve, Func<float, float> easeFunc, ushort keyCount, WeightedMode weightedMode)
    {
        if (curve is null) return;
        // A count of 0 or 1 becomes 2, which leaves one key at each end.
        var n = keyCount > 2 ? keyCount : 2;
        while (curve.Length > 0) curve.RemoveKey(curve.Length - 1);
        var step = 1.0 / n;
        // Stops one short because the last key is added below at exactly 1: n = 5 gives 0, 0.2,
        // 0.4, 0.6 and 1.
        for (var i = 0; i < n - 1; i++)
        {
            var time = (float)(i * step);
            curve.AddKey(new Keyframe(time, easeFunc(time)) { WeightedMode = weightedMode });
        }
        curve.AddKey(new Keyframe(1, easeFunc(1)) { WeightedMode = weightedMode });
    }
}
