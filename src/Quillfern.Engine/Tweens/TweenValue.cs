/*
 * Supplies the arithmetic that lets one generic tween work on numbers, vectors, rotations and
 * colours. Tween's factory methods pick the implementation for the value type and pass its shared
 * Instance to Make; the implementations hold no state, so any number of tweens can use one at
 * once. Change, Times and Add belong together: adding the change from a to b onto a must give b,
 * apart from rounding, and Times stands for that change repeated.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Tweens;

/// <summary>The arithmetic a tween needs on the values it changes.</summary>
internal abstract class TweenValue<T>
{
    /// <summary>Blend from a to b; t may leave 0..1 for eases that overshoot.</summary>
    public abstract T Lerp(T a, T b, float t);

    /// <summary>
    /// The starting value goes first; the order matters for rotations, whose product does not
    /// commute.
    /// </summary>
    public abstract T Add(T a, T change);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    public abstract T Change(T from, T to);

    /// <summary>
    /// A count of zero must give the change that does nothing: zero for numbers, the identity for
    /// rotations.
    /// </summary>
    public abstract T Times(T change, int count);

    /// <summary>How far apart two values are, for tweens given a speed instead of a duration.</summary>
    public abstract float Distance(T a, T b);
}

internal sealed class FloatValue : TweenValue<float>
{
    public static readonly FloatValue Instance = new();
    /// <summary>
    /// Left unclamped for overshooting eases: from 0 to 10, a t of 1.1 gives 11.
    /// </summary>
    public override float Lerp(float a, float b, float t) => a + (b - a) * t;
    public override float Add(float a, float change) => a + change;
    public override float Change(float from, float to) => to - from;
    public override float Times(float change, int count) => change * count;
    public override float Distance(float a, float b) => MathF.Abs(b - a);
}

internal sealed class IntValue : TweenValue<int>
{
    public static readonly IntValue Instance = new();
    /// <summary>
    /// Rounds to the nearest whole number instead of cutting off, so 0 to 10 at 0.26 gives 3. Exact
    /// halves go to the even neighbour: 0 to 5 at 0.5 gives 2.
    /// </summary>
    public override int Lerp(int a, int b, float t) => (int)MathF.Round(a + (b - a) * t);
    public override int Add(int a, int change) => a + change;
    public override int Change(int from, int to) => to - from;
    public override int Times(int change, int count) => change * count;
    public override float Distance(int a, int b) => Math.Abs(b - a);
}

internal sealed class Vector2Value : TweenValue<Vector2>
{
    public static readonly Vector2Value Instance = new();
    public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public override Vector2 Add(Vector2 a, Vector2 change) => a + change;
    public override Vector2 Change(Vector2 from, Vector2 to) => to - from;
    public override Vector2 Times(Vector2 change, int count) => change * count;
    public override float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

internal sealed class Vector3Value : TweenValue<Vector3>
{
    public static readonly Vector3Value Instance = new();
    public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public override Vector3 Add(Vector3 a, Vector3 change) => a + change;
    public override Vector3 Change(Vector3 from, Vector3 to) => to - from;
    public override Vector3 Times(Vector3 change, int count) => change * count;
    public override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

/// <summary>Rotations: changes are applied in local axes (start times change), distances are angles in degrees.</summary>
internal sealed class QuaternionValue : TweenValue<Quaternion>
{
    public static readonly QuaternionValue Instance = new();
    public override Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));
    public override Quaternion Add(Quaternion a, Quaternion change) => Quaternion.Normalize(a * change);
    /// <summary>
    /// Inverse(from) stands on the left because Add multiplies on the right: from * Inverse(from) *
    /// to leaves to. Swapping either order breaks that pairing.
    /// </summary>
    public override Quaternion Change(Quaternion from, Quaternion to) => Quaternion.Normalize(Quaternion.Inverse(from) * to);

    public override Quaternion Times(Quaternion change, int count)
    {
        // Repeats the turn by multiplication, since scaling the four components would not change
        // the angle. Three turns of 90 degrees end at the 270 degree orientation; a count of zero
        // skips the loop and leaves the identity.
        var r = Quaternion.Identity;
        for (var i = 0; i < count; i++) r *= change;
        return Quaternion.Normalize(r);
    }

    /// <summary>
    /// The dot product is the cosine of half the angle, hence the doubling: 0.7071 gives 45, then
    /// 90 degrees. Abs treats q and -q as the same rotation, keeping results within 0 to 180, and
    /// the clamp stops rounding just above 1 from making Acos return NaN.
    /// </summary>
    public override float Distance(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * MathX.Rad2Deg;
}

internal sealed class ColorValue : TweenValue<Color>
{
    public static readonly ColorValue Instance = new();
    public override Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);
    public override Color Add(Color a, Color change) => new(a.R + change.R, a.G + change.G, a.B + change.B, a.A + change.A);
    /// <summary>
    /// The result is a difference, not a colour to show, so channels can be negative: red from 0.8
    /// to 0.2 gives -0.6.
    /// </summary>
    public override Color Change(Color from, Color to) => new(to.R - from.R, to.G - from.G, to.B - from.B, to.A - from.A);
    public override Color Times(Color change, int count) => change * count;

    public override float Distance(Color a, Color b)
    {
        // Straight-line distance over four channels, alpha weighing as much as the rest:
        // differences of 0.3 and 0.4 in two channels give 0.5.
        var d = Change(a, b);
        return MathF.Sqrt(d.R * d.R + d.G * d.G + d.B * d.B + d.A * d.A);
    }
}
