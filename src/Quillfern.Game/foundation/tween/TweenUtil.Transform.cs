/*
 * Starts tweens of world position, local position and local scale, each through its own job
 * struct. The short overloads build Params with Short and go on to the Params overload, which
 * checks the target and hands the job to Start. Where no start value is given, the present one is
 * read at the time of the call, not at the begin time. The jobs keep both ends, so nothing is read
 * again from the transform or from a destination object.
 */
using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>Tweens of a transform's world and local position and its local scale, one-shot or looping.</summary>
public static partial class TweenUtil
{
    /// <summary>
    /// Moves to towards from: the second argument is the destination, not the starting place.
    /// </summary>
    public static Token TweenPosition(Component to, Component from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, from, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The destination is a snapshot, so to arrives where from stood at the call even if from has
    /// moved on or been destroyed.
    /// </summary>
    public static Token TweenPosition(Component to, Component from, Params args, Action<int>? doneCallback = null) =>
        Start(false, new WorldPositionJob(Target(to), to.Transform.Position, From(from).Position), args, doneCallback);

    public static Token LoopPosition(Component to, Component from, bool isYoyo, double secDuration) =>
        LoopPosition(to, from, Short(isYoyo, secDuration));

    /// <summary>
    /// Runs between the two captured positions; to make it follow a moving object, use LoopManual.
    /// </summary>
    public static Token LoopPosition(Component to, Component from, Params args) => Start(true, new WorldPositionJob(Target(to), to.Transform.Position, From(from).Position), args, null);

    public static Token TweenPosition(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The Params constructors leave secDuration at 0, so set it, or call SetCurve, before passing
    /// args here.
    /// </summary>
    public static Token TweenPosition(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new WorldPositionJob(Target(to), to.Transform.Position, end), args, doneCallback);

    public static Token LoopPosition(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopPosition(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// Target(to) comes before the read of to.Transform, so a null target gives Except_ToNull.
    /// </summary>
    public static Token LoopPosition(Component to, Vector3 end, Params args) => Start(true, new WorldPositionJob(Target(to), to.Transform.Position, end), args, null);

    public static Token TweenPosition(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// World positions are written, so a moving parent does not carry the target along: from x = 2
    /// to x = 10, a ratio of 0.25 writes 4.
    /// </summary>
    public static Token TweenPosition(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new WorldPositionJob(Target(to), start, end), args, doneCallback);

    public static Token LoopPosition(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopPosition(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// When start and end are equal the gap is zero, and each write holds the target in place.
    /// </summary>
    public static Token LoopPosition(Component to, Vector3 start, Vector3 end, Params args) => Start(true, new WorldPositionJob(Target(to), start, end), args, null);

    public static Token TweenLocalPosition(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalPosition(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The end is in the parent's space, and the start is read from LocalPosition to match it.
    /// </summary>
    public static Token TweenLocalPosition(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new LocalPositionJob(Target(to), to.Transform.LocalPosition, end), args, doneCallback);

    public static Token LoopLocalPosition(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalPosition(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// The path is relative to the parent and moves along with it, which suits a bobbing part of a
    /// larger object.
    /// </summary>
    public static Token LoopLocalPosition(Component to, Vector3 end, Params args) => Start(true, new LocalPositionJob(Target(to), to.Transform.LocalPosition, end), args, null);

    public static Token TweenLocalPosition(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalPosition(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// An ease that goes below 0 or above 1 moves the target past start or end, since start + gap ·
    /// ratio is not clamped.
    /// </summary>
    public static Token TweenLocalPosition(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new LocalPositionJob(Target(to), start, end), args, doneCallback);

    public static Token LoopLocalPosition(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalPosition(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// Start and end are fixed for the life of the loop; to change them, stop it by its token and
    /// start another.
    /// </summary>
    public static Token LoopLocalPosition(Component to, Vector3 start, Vector3 end, Params args) => Start(true, new LocalPositionJob(Target(to), start, end), args, null);

    public static Token TweenScale(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenScale(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The end is an absolute scale, not a factor: from 2, an end of 3 passes 2.5 at half way, and
    /// does not reach 6.
    /// </summary>
    public static Token TweenScale(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new ScaleJob(Target(to), to.Transform.LocalScale, end), args, doneCallback);

    public static Token LoopScale(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopScale(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// The present scale is the lower or upper end of the pulse, so starting a second loop in
    /// mid-pulse would take a scale in between as its start.
    /// </summary>
    public static Token LoopScale(Component to, Vector3 end, Params args) => Start(true, new ScaleJob(Target(to), to.Transform.LocalScale, end), args, null);

    public static Token TweenScale(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenScale(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Each axis is blended on its own, so equal values on all three keep the proportions.
    /// </summary>
    public static Token TweenScale(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new ScaleJob(Target(to), start, end), args, doneCallback);

    public static Token LoopScale(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopScale(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// With both scales given, restarting the loop uses the same range whatever scale the target
    /// has by then.
    /// </summary>
    public static Token LoopScale(Component to, Vector3 start, Vector3 end, Params args) => Start(true, new ScaleJob(Target(to), start, end), args, null);
}
