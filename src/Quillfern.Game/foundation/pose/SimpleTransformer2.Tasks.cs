/*
 * Holds the step-by-step tasks behind the timed changes, the Bézier flight and the shake.
 * ChangeTask picks a wrapper by channel combination, and each wrapper hands its fixed channels to
 * the one Co_Change loop. The tasks trust their callers to have checked targets, keys and counts.
 * They write world position, world rotation and local scale once per step, and those that take a
 * callback invoke it after the final value is set.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Pose;

public sealed partial class SimpleTransformer2
{
    /// <summary>
    /// Masks the option in ChangeTask, so stray bits outside the three channels do not upset the
    /// match. The fallback arm there is scale, which relies on Change having refused an option with
    /// no channel.
    /// </summary>
    const EOption All = EOption.Position | EOption.Rotation | EOption.Scale;

    /// <summary>The task of a change: the widest combination of channels the option holds comes first.</summary>
    static IEnumerator ChangeTask(Transform target, EOption option, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        (option & All) switch
        {
            All => Co_ChangeAll(target, duration, begin, end, curve, done, isClamped),
            EOption.Position | EOption.Rotation => Co_ChangePositionAndRotation(target, duration, begin, end, curve, done, isClamped),
            EOption.Position | EOption.Scale => Co_ChangePositionAndScale(target, duration, begin, end, curve, done, isClamped),
            EOption.Rotation | EOption.Scale => Co_ChangeRotationAndScale(target, duration, begin, end, curve, done, isClamped),
            EOption.Position => Co_ChangePosition(target, duration, begin, end, curve, done, isClamped),
            EOption.Rotation => Co_ChangeRotation(target, duration, begin, end, curve, done, isClamped),
            _ => Co_ChangeScale(target, duration, begin, end, curve, done, isClamped),
        };

    static IEnumerator Co_ChangeAll(Transform target, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        Co_Change(target, All, duration, begin, end, curve, done, isClamped);

    static IEnumerator Co_ChangePositionAndRotation(Transform target, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        Co_Change(target, EOption.Position | EOption.Rotation, duration, begin, end, curve, done, isClamped);

    static IEnumerator Co_ChangePositionAndScale(Transform target, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        Co_Change(target, EOption.Position | EOption.Scale, duration, begin, end, curve, done, isClamped);

    static IEnumerator Co_ChangeRotationAndScale(Transform target, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        Co_Change(target, EOption.Rotation | EOption.Scale, duration, begin, end, curve, done, isClamped);

    static IEnumerator Co_ChangePosition(Transform target, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        Co_Change(target, EOption.Position, duration, begin, end, curve, done, isClamped);

    static IEnumerator Co_ChangeRotation(Transform target, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        Co_Change(target, EOption.Rotation, duration, begin, end, curve, done, isClamped);

    static IEnumerator Co_ChangeScale(Transform target, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped) =>
        Co_Change(target, EOption.Scale, duration, begin, end, curve, done, isClamped);

    /// <summary>
    /// Blends the chosen channels from the begin pose, taken once, to the end pose, read again every step so a
    /// moving pose is followed; the last step sets the end pose exactly.
    /// </summary>
    static IEnumerator Co_Change(Transform target, EOption option, float duration, Transform begin, Transform end, AnimationCurve curve, Action? done, bool isClamped)
    {
        // Copied as values because begin may be the target itself; reading it again each step
        // would blend from an already moved pose.
        var (position, rotation, scale) = (begin.Position, begin.Rotation, begin.LocalScale);
        // With a zero or negative duration the loop is skipped, and the end pose and callback
        // follow directly.
        for (var timer = 0f; timer < duration; timer += GameTime.DeltaTime)
        {
            var p = curve.Evaluate(timer / duration);
            // Unclamped curves may overshoot: a value of 1.2 on the way from 0 to 10 gives 12.
            var c = isClamped ? Math.Clamp(p, 0f, 1f) : p;
            if ((option & EOption.Position) != 0) target.Position = position + (end.Position - position) * c;
            if ((option & EOption.Rotation) != 0) target.Rotation = Quaternion.Lerp(rotation, end.Rotation, c);
            if ((option & EOption.Scale) != 0) target.LocalScale = scale + (end.LocalScale - scale) * c;
            yield return null;
        }
        // Sets the end pose whatever the curve's last value was, touching only the chosen
        // channels.
        Apply(target, option, end.Position, end.Rotation, end.LocalScale);
        // Comes last, so the callback sees the target already in its end pose.
        done?.Invoke();
    }

    static IEnumerator Co_ChangePositionBezier(Transform target, float duration, EUpdateOption updateOption, Transform begin, Vector3 beginRange,
        Transform middle, Vector3 middleRange, Transform end, Vector3 endRange, AnimationCurve curve, Action? done)
    {
        // All three points are fixed here, once. Drawing the random offsets per step would make
        // the path jump, and unlike in Co_Change a middle or end pose that moves later is not
        // followed.
        var start = begin.Position + Spread(beginRange);
        var middlePoint = middle.Position + Spread(middleRange);
        var endPoint = end.Position + Spread(endRange);
        var timer = 0f;
        while (timer < duration)
        {
            // The curve value is not clamped, so values below 0 or above 1 carry the target beyond
            // the ends of the path.
            target.Position = LerpBezier(start, middlePoint, endPoint, curve.Evaluate(timer / duration));
            // The time added must belong to the kind of step waited for, or the flight would not
            // last its duration. With a fixed step of 0.125, a duration of 0.5 takes four steps.
            if (updateOption == EUpdateOption.FixedStep)
            {
                yield return WFFU;
                timer += GameTime.FixedDeltaTime;
            }
            else
            {
                yield return null;
                timer += GameTime.DeltaTime;
            }
        }
        // The end point includes its random offset, so the target can finish beside the end pose.
        target.Position = endPoint;
        done?.Invoke();
    }

    /// <summary>
    /// Shakes in the horizontal plane: one random leg per count, each shorter (or, growing, longer) by the
    /// ratio, then a leg back toward where it began; that leg stops at its last interpolated step, short of
    /// the origin by at most one frame's share of the way.
    /// </summary>
    static IEnumerator Co_Shake(Transform target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        // The count must not be zero, which Shake ensures; a negative one runs no leg. The return
        // leg comes on top of the count: duration 1 with count 4 gives five legs of 0.25 each.
        var interval = duration / shakingCount;
        // Growing starts small and divides by the ratio after each leg. With maxRange 8, ratio 0.5
        // and count 2 the random legs reach 2 and then 4; shrinking gives 8 and then 4.
        var range = toSmall ? maxRange : CalcShakeToLargeRange(maxRange, rangeRatio, shakingCount);
        var origin = target.Position;
        for (var i = 0; i <= shakingCount; i++)
        {
            // Starts from where the last leg really stopped, so there is no jump between legs.
            var from = target.Position;
            // Turns the X axis by a random angle about Y, so each point lies exactly range away
            // from the origin, not from the previous point, and height is kept.
            var to = i == shakingCount ? origin : origin + range * Vector3.Transform(Vector3.UnitX, MathX.Euler(0, GameRandom.Global.Range(0f, 360f), 0));
            for (var timer = 0f; timer < interval; timer += GameTime.DeltaTime)
            {
                target.Position = from + (to - from) * Math.Clamp(timer / interval, 0f, 1f);
                yield return null;
            }
            range = toSmall ? range * rangeRatio : range / rangeRatio;
        }
    }

    /// <summary>
    /// The range is a full width centred on zero: an X of 4 draws from -2 to 2, and a zero range
    /// gives no offset. The draws run x, y, z, so reordering them changes what a given random
    /// sequence produces.
    /// </summary>
    static Vector3 Spread(Vector3 range)
    {
        var random = GameRandom.Global;
        var x = random.Range(-range.X / 2, range.X / 2);
        var y = random.Range(-range.Y / 2, range.Y / 2);
        var z = random.Range(-range.Z / 2, range.Z / 2);
        return new Vector3(x, y, z);
    }
}
