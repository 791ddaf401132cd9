/*
 * Starts tweens whose writing is done by the caller, through an ITweenJob or a function that gets
 * the target and the ratio. Arguments are checked when a tween is started, so a mistake surfaces
 * at the caller and not in a later update. Target and From do the same for the transform and
 * colour starters.
 */
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>Tweens over a caller's job or interpolation function, and the argument checks shared by every starter.</summary>
public static partial class TweenUtil
{
    /// <summary>
    /// The duration is a float, so a double needs a cast, unlike in the transform and colour
    /// starters.
    /// </summary>
    public static Token TweenManual(ITweenJob job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        TweenManual(job, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// A struct job is boxed on the way in, so the tween works on a copy and later changes to the
    /// caller's variable do not reach it.
    /// </summary>
    public static Token TweenManual(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Start(false, job ?? throw Except_JobNull, args, doneCallback);

    public static Token LoopManual(ITweenJob job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        LoopManual(job, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Unlike the colour and transform loops, this one takes a callback and hands it to Start.
    /// </summary>
    public static Token LoopManual(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Start(true, job ?? throw Except_JobNull, args, doneCallback);

    public static Token TweenManual<T>(T to, bool isYoyo, float secDuration, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        TweenManual(to, Short(isYoyo, secDuration), interpolate, doneCallback);

    public static Token TweenManual<T>(T to, Params args, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        Start(false, Manual(to, interpolate), args, doneCallback);

    public static Token LoopManual<T>(T to, bool isYoyo, float secDuration, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        LoopManual(to, Short(isYoyo, secDuration), interpolate, doneCallback);

    public static Token LoopManual<T>(T to, Params args, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        Start(true, Manual(to, interpolate), args, doneCallback);

    /// <summary>
    /// Only null is refused: a destroyed engine object passes, in line with ManualJob.IsInvalid.
    /// </summary>
    static ManualJob<T> Manual<T>(T to, Action<T, float> interpolate)
    {
        if (to is null) throw Except_ToNull;
        if (interpolate is null) throw Except_InterpolateNull;
        return new ManualJob<T>(to, interpolate);
    }

    /// <summary>
    /// Chosen over the generic Target when the argument is typed Component, and yields the
    /// Transform the jobs write to.
    /// </summary>
    static Transform Target(Component? to) => to ? to!.Transform : throw Except_ToNull;

    static Transform From(Component? from) => from ? from!.Transform : throw Except_FromNull;

    /// <summary>
    /// The null case comes first; a type that is not an EngineObject is checked for null only.
    /// </summary>
    static T Target<T>(T? to) where T : class => to switch
    {
        null => throw Except_ToNull,
        EngineObject o when o.IsDestroyed => throw Except_ToNull,
        _ => to,
    };
}
