/*
 * Moves one target transform toward pose markers looked up by key, either at once or over time
 * along a named curve. The public methods only name an operation and a channel; Immediate and
 * Animate do the work for them. Both validate through Check and then call StopChannel, after which
 * Immediate writes the pose and Animate starts Co_Change and stores its handle. Values travel as
 * Vector4, so Read, Blend and Set can serve positions, rotations and scales alike. The target must
 * be set before a change is requested.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Pose;

/// <summary>
/// The older pose animator: one fixed target and one running change per channel (position, rotation, scale),
/// each in world or local space. A new change of a channel stops the running one of that channel.
/// </summary>
public sealed class SimpleTransformer : Behaviour
{
    /// <summary>
    /// The local members read the marker's own local values, which are relative to the marker's
    /// parent and not to the target's.
    /// </summary>
    enum Channel { Position, LocalPosition, Rotation, LocalRotation, LocalScale }

    /// <summary>
    /// Shared by world and local position, so starting one kind of move stops the other; rotation
    /// works the same way.
    /// </summary>
    TaskHandle? _coChangePosition;
    TaskHandle? _coChangeRotataion;
    TaskHandle? _coChangeScale;

    /// <summary>
    /// A running change keeps the transform it was started with, so assigning another target
    /// affects later calls only.
    /// </summary>
    public Transform? _target { get; set; }

    public List<SimpleTransformInfo?> _infos { get; } = [];

    public List<CurveInfo?> _curves { get; } = [];

    /// <summary>
    /// Scans the list on each call, so edits to it count at once. Case matters, and the first entry
    /// wins when keys repeat.
    /// </summary>
    public SimpleTransformInfo? GetInfo(string? key) => _infos.FirstOrDefault(i => i is not null && string.Equals(i.Key, key, StringComparison.Ordinal));

    /// <summary>
    /// Null means either that no entry matched or that the first match holds no curve; a later
    /// duplicate is not tried.
    /// </summary>
    public AnimationCurve? GetCurve(string? key) => _curves.FirstOrDefault(c => c is not null && string.Equals(c.Key, key, StringComparison.Ordinal))?.Curve;

    public void ChangePositionImmediate(string key) => Immediate(nameof(ChangePositionImmediate), Channel.Position, key);
    public void ChangeLocalPositionImmediate(string key) => Immediate(nameof(ChangeLocalPositionImmediate), Channel.LocalPosition, key);
    public void ChangeRotationImmediate(string key) => Immediate(nameof(ChangeRotationImmediate), Channel.Rotation, key);
    public void ChangeLocalRotationImmediate(string key) => Immediate(nameof(ChangeLocalRotationImmediate), Channel.LocalRotation, key);
    public void ChangeLocalScaleImmediate(string key) => Immediate(nameof(ChangeLocalScaleImmediate), Channel.LocalScale, key);

    public void ChangePosition(string infoKey, string curveKey, float delay, float duration) => Animate(nameof(ChangePosition), Channel.Position, infoKey, curveKey, delay, duration);
    public void ChangeLocalPosition(string infoKey, string curveKey, float delay, float duration) => Animate(nameof(ChangeLocalPosition), Channel.LocalPosition, infoKey, curveKey, delay, duration);
    public void ChangeRotation(string infoKey, string curveKey, float delay, float duration) => Animate(nameof(ChangeRotation), Channel.Rotation, infoKey, curveKey, delay, duration);
    public void ChangeLocalRotation(string infoKey, string curveKey, float delay, float duration) => Animate(nameof(ChangeLocalRotation), Channel.LocalRotation, infoKey, curveKey, delay, duration);
    public void ChangeLocalScale(string infoKey, string curveKey, float delay, float duration) => Animate(nameof(ChangeLocalScale), Channel.LocalScale, infoKey, curveKey, delay, duration);

    void Immediate(string operation, Channel channel, string key)
    {
        if (Check(operation, key) is not { } info) return;
        // Without this stop, a running change of the channel would overwrite the snapped value on
        // its next step.
        StopChannel(channel);
        Set(_target!, channel, Read(info.Transform, channel));
    }

    void Animate(string operation, Channel channel, string infoKey, string curveKey, float delay, float duration)
    {
        // Marker and curve are both looked up before anything is stopped, so a wrong key leaves
        // the running change alone.
        if (Check(operation, infoKey) is not { } info) return;
        if (GetCurve(curveKey) is not { } curve)
        {
            Log.Error(Tag(operation) + "해당 키의 커브를 찾을 수 없습니다. key: " + curveKey);
            return;
        }
        StopChannel(channel);
        var handle = StartTask(Co_Change(_target!, channel, info.Transform, curve, delay, duration));
        // The grouping must match StopChannel and ClearChannel, or a later stop would reach the
        // wrong task.
        switch (channel)
        {
            case Channel.Position or Channel.LocalPosition: _coChangePosition = handle; break;
            case Channel.Rotation or Channel.LocalRotation: _coChangeRotataion = handle; break;
            default: _coChangeScale = handle; break;
        }
    }

    SimpleTransformInfo? Check(string operation, string key)
    {
        // A destroyed transform can still be a non-null reference, hence the second test.
        if (_target is null || _target.IsDestroyed)
        {
            Log.Error(Tag(operation) + "타겟이 지정되지 않았습니다.");
            return null;
        }
        var info = GetInfo(key);
        if (info is null) Log.Error(Tag(operation) + "해당 키의 정보를 찾을 수 없습니다. key: " + key);
        return info;
    }

    /// <summary>Waits the delay in game time, then blends from where the target is to the pose with the clamped curve.</summary>
    IEnumerator Co_Change(Transform target, Channel channel, Transform pose, AnimationCurve curve, float delay, float duration)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        // Read after the delay, so the blend starts from wherever the target has got to by then.
        var begin = Read(target, channel);
        // A duration of 1 with steps of 0.25 blends at 0, 0.25, 0.5 and 0.75, then leaves the loop
        // for the exact pose. A zero or negative duration skips the loop, so there is no division
        // by zero.
        for (var timer = 0f; timer < duration; timer += GameTime.DeltaTime)
        {
            // The pose is read again each step, so a moving marker is followed.
            Blend(target, channel, begin, Read(pose, channel), Math.Clamp(curve.Evaluate(timer / duration), 0f, 1f));
            yield return null;
        }
        // Lands on the pose even when the curve does not end at 1.
        Set(target, channel, Read(pose, channel));
        ClearChannel(channel);
    }

    /// <summary>A channel's value: a position or scale in xyz, a rotation in the quaternion's four parts.</summary>
    static Vector4 Read(Transform t, Channel channel) => channel switch
    {
        Channel.Position => new Vector4(t.Position, 0),
        Channel.LocalPosition => new Vector4(t.LocalPosition, 0),
        Channel.Rotation => ToVector(t.Rotation),
        Channel.LocalRotation => ToVector(t.LocalRotation),
        _ => new Vector4(t.LocalScale, 0),
    };

    /// <summary>
    /// Rotations go through Quaternion.Lerp, which takes the shorter way and normalises; mixing the
    /// four parts directly could give a non-unit quaternion. Other channels mix linearly: from 2 to
    /// 10 at c 0.25 gives 4.
    /// </summary>
    static void Blend(Transform t, Channel channel, Vector4 from, Vector4 to, float c)
    {
        if (channel is Channel.Rotation or Channel.LocalRotation) Set(t, channel, ToVector(Quaternion.Lerp(ToQuaternion(from), ToQuaternion(to), c)));
        else Set(t, channel, from + (to - from) * c);
    }

    /// <summary>
    /// W carries data for rotations only and is dropped for positions and scales.
    /// </summary>
    static void Set(Transform t, Channel channel, Vector4 v)
    {
        var xyz = new Vector3(v.X, v.Y, v.Z);
        switch (channel)
        {
            case Channel.Position: t.Position = xyz; break;
            case Channel.LocalPosition: t.LocalPosition = xyz; break;
            case Channel.Rotation: t.Rotation = ToQuaternion(v); break;
            case Channel.LocalRotation: t.LocalRotation = ToQuaternion(v); break;
            default: t.LocalScale = xyz; break;
        }
    }

    void StopChannel(Channel channel)
    {
        StopTask(channel switch
        {
            Channel.Position or Channel.LocalPosition => _coChangePosition,
            Channel.Rotation or Channel.LocalRotation => _coChangeRotataion,
            _ => _coChangeScale,
        });
        // Forgets the stopped handle, so the next stop does not pass it again.
        ClearChannel(channel);
    }

    void ClearChannel(Channel channel)
    {
        switch (channel)
        {
            case Channel.Position or Channel.LocalPosition: _coChangePosition = null; break;
            case Channel.Rotation or Channel.LocalRotation: _coChangeRotataion = null; break;
            default: _coChangeScale = null; break;
        }
    }

    static Vector4 ToVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    static string Tag(string operation) => "[SimpleTF.SimpleTransformer." + operation + "] ";
}
