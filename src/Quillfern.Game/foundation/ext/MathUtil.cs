using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>Integer and double clamps, blends, repeat and ping-pong, division with remainder, Bézier and range mapping.</summary>
public static class MathUtil
{
    public const double PI_HALF = 1.5707963267948966;
    public const double TAU = 6.283185307179586;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    public static bool IsOdd(int v) => (v & 1) != 0;
    public static bool IsOdd(long v) => (v & 1) != 0;
    public static bool IsOdd(uint v) => (v & 1) != 0;
    public static bool IsOdd(ulong v) => (v & 1) != 0;

    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static long Clamp(long v, long min, long max) => v < min ? min : v > max ? max : v;
    public static double Clamp(double v, double min, double max) => v < min ? min : v > max ? max : v;
    public static double Clamp01(double v) => Clamp(v, 0, 1);

    /// <summary>Integer blends are cut toward zero, computed in the precision of t.</summary>
    public static int Lerp(int a, int b, float t) => (int)(a + Math.Clamp(t, 0f, 1f) * (float)(b - a));
    public static int Lerp(int a, int b, double t) => (int)(a + Clamp01(t) * (b - a));
    public static long Lerp(long a, long b, float t) => (long)(a + Math.Clamp(t, 0f, 1f) * (float)(b - a));
    public static long Lerp(long a, long b, double t) => (long)(a + Clamp01(t) * (b - a));
    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    /// <summary>A point wrapped into [0, length), or mirrored back and forth; a length of 0 gives 0.</summary>
    public static int Repeat(int point, int length, bool isMirror) =>
        length == 0 ? 0 : (int)(isMirror ? PingPong(point, length) : Repeat(point, (double)length));

    public static long Repeat(long point, long length, bool isMirror) =>
        length == 0 ? 0 : (long)(isMirror ? PingPong(point, length) : Repeat(point, (double)length));

    public static int DivRem(int a, int b, out int remainder) => IntegerDivRem(a, b, out remainder);
    public static long DivRem(long a, long b, out long remainder) => IntegerDivRem(a, b, out remainder);
    public static uint DivRem(uint a, uint b, out uint remainder) => IntegerDivRem(a, b, out remainder);
    public static ulong DivRem(ulong a, ulong b, out ulong remainder) => IntegerDivRem(a, b, out remainder);

    /// <summary>Floored: the remainder takes the sign of b.</summary>
    public static float DivRem(float a, float b, out float remainder) => FlooredDivRem(a, b, out remainder);

    public static double DivRem(double a, double b, out double remainder) => FlooredDivRem(a, b, out remainder);

    /// <summary>
    /// Truncated division. A zero divisor gives quotient 0 and leaves a as the remainder; −1 gives −a (wrapping
    /// for the most negative value) so that no input throws.
    /// </summary>
    static T IntegerDivRem<T>(T a, T b, out T remainder) where T : IBinaryInteger<T>
    {
        if (T.IsZero(b))
        {
            remainder = a;
            return T.Zero;
        }
        if (T.IsNegative(b) && b == -T.One)
        {
            remainder = T.Zero;
            return unchecked(-a);
        }
        (var q, remainder) = T.DivRem(a, b);
        return q;
    }

    static T FlooredDivRem<T>(T a, T b, out T remainder) where T : IFloatingPoint<T>
    {
        var q = T.Floor(a / b);
        remainder = a - q * b;
        return q;
    }

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor) => MathX.Bezier(start, middle, end, factor);

    /// <summary>Where the factor lies between a and b, clamped to 0..1; with equal bounds it is 0 below them and 1 from them on.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor) =>
        MathX.Approximately(a, b) ? factor < a ? 0 : 1 : Math.Clamp((factor - a) / (b - a), 0f, 1f);

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    /// <summary>value to the power pow in 32-bit integers (overflow wraps); 1 for pow ≤ 0.</summary>
    public static int PowInt(int value, int pow)
    {
        var result = 1;
        for (var i = 0; i < pow; i++) result = unchecked(result * value);
        return result;
    }
}
