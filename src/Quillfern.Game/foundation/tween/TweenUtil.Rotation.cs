/*
 * Starts rotation tweens in world or local space. Every starter ends in a WorldRotationJob or a
 * LocalRotationJob handed to Start, and the short overloads reach it through Short and the Params
 * overload. The type of the end value matters: Vector3 angles are subtracted as given and can
 * describe several turns, while quaternions are first converted to angles. The look-at starters
 * work out the end rotation once, from the positions at the time of the call.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>Tweens of a transform's world and local rotation, by Euler angles, rotations or a turn to face a point.</summary>
public static partial class TweenUtil
{
    /// <summary>
    /// Despite its name, from is the object to turn towards; the turn starts at the present
    /// rotation of to.
    /// </summary>
    public static Token TweenLookAt(Component to, Component from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLookAt(to, from, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The position of from is read once, so the tween does not follow it if it moves. A bad to is
    /// reported before a bad from, as arguments are evaluated left to right.
    /// </summary>
    public static Token TweenLookAt(Component to, Component from, Params args, Action<int>? doneCallback = null) =>
        Start(false, LookAtJob(Target(to), From(from).Position), args, doneCallback);

    public static Token LoopLookAt(Component to, Component from, bool isYoyo, double secDuration) =>
        LoopLookAt(to, from, Short(isYoyo, secDuration));

    /// <summary>
    /// Each repeat turns between the same two rotations, even if either object has moved since the
    /// start.
    /// </summary>
    public static Token LoopLookAt(Component to, Component from, Params args) => Start(true, LookAtJob(Target(to), From(from).Position), args, null);

    public static Token TweenLookAt(Component to, Vector3 from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLookAt(to, from, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The point is in world space and is passed on as it is, so no From check is needed.
    /// </summary>
    public static Token TweenLookAt(Component to, Vector3 from, Params args, Action<int>? doneCallback = null) =>
        Start(false, LookAtJob(Target(to), from), args, doneCallback);

    public static Token LoopLookAt(Component to, Vector3 from, bool isYoyo, double secDuration) =>
        LoopLookAt(to, from, Short(isYoyo, secDuration));

    /// <summary>
    /// Looping changes only the first argument of Start; the job is the same as for the single
    /// turn.
    /// </summary>
    public static Token LoopLookAt(Component to, Vector3 from, Params args) => Start(true, LookAtJob(Target(to), from), args, null);

    public static Token TweenLocalLookAt(Component to, Vector3 from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalLookAt(to, from, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The point is in the space of the target's parent, not in world space; see LocalLookAtJob.
    /// </summary>
    public static Token TweenLocalLookAt(Component to, Vector3 from, Params args, Action<int>? doneCallback = null) =>
        Start(false, LocalLookAtJob(Target(to), from), args, doneCallback);

    public static Token LoopLocalLookAt(Component to, Vector3 from, bool isYoyo, double secDuration) =>
        LoopLocalLookAt(to, from, Short(isYoyo, secDuration));

    /// <summary>
    /// As the rotation written is local, the target still turns along with its parent while the
    /// loop runs.
    /// </summary>
    public static Token LoopLocalLookAt(Component to, Vector3 from, Params args) => Start(true, LocalLookAtJob(Target(to), from), args, null);

    public static Token TweenRotation(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The end is an absolute set of angles, not an amount to add. The turn is end minus the angles
    /// now reported: from a yaw of 90, an end of 450 makes one full turn and an end of 100 turns by
    /// 10.
    /// </summary>
    public static Token TweenRotation(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new WorldRotationJob(Target(to), to.Transform.EulerAngles, end), args, doneCallback);

    public static Token LoopRotation(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopRotation(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// The angles depend on how EulerAngles reports them: if the yaw reads 350, an end of 10 turns
    /// back by 340 degrees, and an end of 370 goes forward by 20.
    /// </summary>
    public static Token LoopRotation(Component to, Vector3 end, Params args) => Start(true, new WorldRotationJob(Target(to), to.Transform.EulerAngles, end), args, null);

    public static Token TweenRotation(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// With both ends given, the direction and the number of turns are fixed by the caller: yaw 0
    /// to 720 is two turns, and a ratio of 0.25 stands at 180 degrees.
    /// </summary>
    public static Token TweenRotation(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new WorldRotationJob(Target(to), start, end), args, doneCallback);

    public static Token LoopRotation(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopRotation(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// For an endless spin without a visible jump, start and end should differ by a multiple of 360
    /// degrees on one axis.
    /// </summary>
    public static Token LoopRotation(Component to, Vector3 start, Vector3 end, Params args) => Start(true, new WorldRotationJob(Target(to), start, end), args, null);

    public static Token TweenRotation(Component to, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// A quaternion carries no count of turns, so a full turn needs the Vector3 overload.
    /// </summary>
    public static Token TweenRotation(Component to, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new WorldRotationJob(Target(to), to.Transform.Rotation, end), args, doneCallback);

    public static Token LoopRotation(Component to, Quaternion end, bool isYoyo, double secDuration) =>
        LoopRotation(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// The start rotation is captured before the loop begins and is not read again on a repeat.
    /// </summary>
    public static Token LoopRotation(Component to, Quaternion end, Params args) => Start(true, new WorldRotationJob(Target(to), to.Transform.Rotation, end), args, null);

    public static Token TweenRotation(Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The ends are converted to angles to get the gap: if the yaws come out as 350 and 10, the
    /// tween turns by −340 degrees, not by 20.
    /// </summary>
    public static Token TweenRotation(Component to, Quaternion start, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new WorldRotationJob(Target(to), start, end), args, doneCallback);

    public static Token LoopRotation(Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration) =>
        LoopRotation(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// Target(to) is the only use of the target here; its present rotation plays no part.
    /// </summary>
    public static Token LoopRotation(Component to, Quaternion start, Quaternion end, Params args) => Start(true, new WorldRotationJob(Target(to), start, end), args, null);

    public static Token TweenLocalRotation(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Reads LocalEulerAngles to match the local job; world angles would give a wrong start under a
    /// rotated parent.
    /// </summary>
    public static Token TweenLocalRotation(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new LocalRotationJob(Target(to), to.Transform.LocalEulerAngles, end), args, doneCallback);

    public static Token LoopLocalRotation(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// Both ends are relative to the parent, so the loop keeps its shape when the parent turns.
    /// </summary>
    public static Token LoopLocalRotation(Component to, Vector3 end, Params args) => Start(true, new LocalRotationJob(Target(to), to.Transform.LocalEulerAngles, end), args, null);

    public static Token TweenLocalRotation(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Angles may go below 0 or above 360: yaw 0 to −90 turns by 90 degrees the other way.
    /// </summary>
    public static Token TweenLocalRotation(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new LocalRotationJob(Target(to), start, end), args, doneCallback);

    public static Token LoopLocalRotation(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// Start and end are kept as rotations besides the gap, so SetStart and SetEnd write them
    /// without going through the gap.
    /// </summary>
    public static Token LoopLocalRotation(Component to, Vector3 start, Vector3 end, Params args) => Start(true, new LocalRotationJob(Target(to), start, end), args, null);

    public static Token TweenLocalRotation(Component to, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The present local rotation is taken as a quaternion, and the job derives the gap from the
    /// angles of both ends.
    /// </summary>
    public static Token TweenLocalRotation(Component to, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new LocalRotationJob(Target(to), to.Transform.LocalRotation, end), args, doneCallback);

    public static Token LoopLocalRotation(Component to, Quaternion end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// A later change to the target's local rotation by other code does not shift the loop's start.
    /// </summary>
    public static Token LoopLocalRotation(Component to, Quaternion end, Params args) => Start(true, new LocalRotationJob(Target(to), to.Transform.LocalRotation, end), args, null);

    public static Token TweenLocalRotation(Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Both rotations are relative to the parent; for a target without a parent this matches the
    /// world version.
    /// </summary>
    public static Token TweenLocalRotation(Component to, Quaternion start, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new LocalRotationJob(Target(to), start, end), args, doneCallback);

    public static Token LoopLocalRotation(Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// Offers no callback, so a caller that must act on each round needs its own job or function
    /// through LoopManual.
    /// </summary>
    public static Token LoopLocalRotation(Component to, Quaternion start, Quaternion end, Params args) => Start(true, new LocalRotationJob(Target(to), start, end), args, null);

    /// <summary>
    /// The direction runs from the target to the point, with world Y as up: a target at (0, 0, 2)
    /// and a point at (0, 0, 5) give (0, 0, 3). Expects a transform that Target has already
    /// checked.
    /// </summary>
    static WorldRotationJob LookAtJob(Transform to, Vector3 point) =>
        new(to, to.Rotation, MathX.LookRotation(point - to.Position, Vector3.UnitY));

    /// <summary>
    /// Subtracts the local position, so point must be in the parent's space, and Y here is the
    /// parent's up axis. Mixing in a world point would aim wrongly under a moved or turned parent.
    /// </summary>
    static LocalRotationJob LocalLookAtJob(Transform to, Vector3 point) =>
        new(to, to.LocalRotation, MathX.LookRotation(point - to.LocalPosition, Vector3.UnitY));
}
