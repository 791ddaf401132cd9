/*
 * Checks requests, resolves pose and curve keys, and starts the tasks that move a given transform.
 * Lookups go through InitSet, which copies the two lists into dictionaries once, so the lists must
 * be filled before the first lookup. Each timed change or flight collects the first error it finds
 * and ends in Fail, or starts its task and returns the handle. Snaps and finished changes both
 * write through Apply. The target is passed in per call, so one component can serve many
 * transforms.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;

namespace Quillfern.Game.Foundation.Pose;

/// <summary>
/// Moves, turns and scales any transform between named poses placed in the scene, paced by named curves: a
/// change as a task that calls back when it ends, a snap, a Bézier flight through a middle pose and a shake.
/// The lookup tables are built once, when the component starts or on first use. Tasks run on this component,
/// so disabling it stops them without their callbacks; a new change does not stop a running one.
/// </summary>
public sealed partial class SimpleTransformer2 : Behaviour
{
    /// <summary>
    /// Values combine as bits: Position with Scale is 5.
    /// </summary>
    [Flags]
    public enum EOption { Position = 1, Rotation = 2, Scale = 4 }

    /// <summary>
    /// Selects both the wait between Bézier steps and the delta time added after it.
    /// </summary>
    public enum EUpdateOption { Frame = 0, FixedStep = 1 }

    const string ChangeTag = "[SimpleTransformer2.Change] ";
    const string BezierTag = "[SimpleTransformer2.ChangeBezier] ";

    // Keyed by the key text itself, so two keys never share an entry whatever their hash codes.
    static readonly FixedStep WFFU = Wait.FixedStep;

    public List<SimpleTransformInfo?> _infos { get; } = [];

    public List<CurveInfo?> _curves { get; } = [];

    /// <summary>
    /// Once set, later edits to the lists are not picked up.
    /// </summary>
    bool _initedSet;
    readonly Dictionary<string, SimpleTransformInfo> _infoSet = new(StringComparer.Ordinal);
    readonly Dictionary<string, CurveInfo> _curveSet = new(StringComparer.Ordinal);

    protected override void Start() => InitSet();

    public void InitSet()
    {
        if (_initedSet) return;
        _initedSet = true;
        _infoSet.Clear();
        // Null entries are skipped, and the last entry wins when keys repeat.
        foreach (var info in _infos)
            if (info is not null) _infoSet[info.Key] = info;
        _curveSet.Clear();
        foreach (var curve in _curves)
            if (curve is not null) _curveSet[curve.Key] = curve;
    }

    /// <summary>
    /// An empty key, an unknown key and an info that does not convert to true all give null, so
    /// callers need one test only.
    /// </summary>
    public Transform? GetTransform(string? key)
    {
        InitSet();
        return !string.IsNullOrEmpty(key) && _infoSet.TryGetValue(key, out var info) && info ? info.Transform : null;
    }

    /// <summary>
    /// An unknown key gives zero, which looks the same as a pose at the origin; use GetTransform to
    /// tell them apart. GetRotation and GetScale behave likewise.
    /// </summary>
    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? Vector3.Zero;

    /// <summary>
    /// Returns Euler angles converted from the quaternion, not the quaternion's own parts.
    /// </summary>
    public Vector3 GetRotation(string? key) => GetTransform(key) is { } t ? MathX.ToEuler(t.Rotation) : Vector3.Zero;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? Vector3.Zero;

    /// <summary>
    /// Also null when the key is known but its entry holds no curve.
    /// </summary>
    public AnimationCurve? GetCurve(string? key)
    {
        InitSet();
        return !string.IsNullOrEmpty(key) && _curveSet.TryGetValue(key, out var c) ? c.Curve : null;
    }

    /// <summary>
    /// Running tasks are not stopped, so a change still running on the same channels overwrites
    /// this pose on its next step.
    /// </summary>
    public void ChangeImmediate(Transform? target, EOption option, string? endKey)
    {
        const string tag = "[SimpleTransformer2.ChangeImmediate] ";
        if (target is null || target.IsDestroyed)
        {
            Log.Error(tag + "타겟을 찾을 수 없습니다.");
            return;
        }
        if (string.IsNullOrEmpty(endKey))
        {
            Log.Error(tag + "변경할 정보의 키가 없습니다.");
            return;
        }
        if (GetTransform(endKey) is not { } end)
        {
            Log.Error(tag + "해당 키의 정보를 찾을 수 없습니다. key: " + endKey);
            return;
        }
        Apply(target, option, end.Position, end.Rotation, end.LocalScale);
    }

    /// <summary>
    /// Begins from the target's own current pose, so no begin key is needed.
    /// </summary>
    public TaskHandle? Change(Transform? target, EOption option, float duration, string? endKey, string? curveKey, Action? doneCallback = null, bool isClamped = true) =>
        Change(target, option, duration, null, endKey, curveKey, doneCallback, isClamped, fromTarget: true);

    public TaskHandle? Change(Transform? target, EOption option, float duration, string? beginKey, string? endKey, string? curveKey, Action? doneCallback = null, bool isClamped = true) =>
        Change(target, option, duration, beginKey, endKey, curveKey, doneCallback, isClamped, fromTarget: false);

    /// <summary>
    /// Both public overloads end here; fromTarget says whether beginKey is ignored. Empty keys are
    /// tested before lookups so that the log separates a missing key from an unknown one.
    /// </summary>
    TaskHandle? Change(Transform? target, EOption option, float duration, string? beginKey, string? endKey, string? curveKey, Action? done, bool isClamped, bool fromTarget)
    {
        string? error = null;
        if (target is null || target.IsDestroyed) error = "타겟을 찾을 수 없습니다.";
        else if (!fromTarget && string.IsNullOrEmpty(beginKey)) error = "시작 정보의 키가 없습니다.";
        else if (string.IsNullOrEmpty(endKey)) error = "끝 정보의 키가 없습니다.";
        else if (string.IsNullOrEmpty(curveKey)) error = "커브 정보의 키가 없습니다.";
        else if (!fromTarget && GetTransform(beginKey) is null) error = "시작 정보를 찾을 수 없습니다. key: " + beginKey;
        else if (GetTransform(endKey) is null) error = "끝 정보를 찾을 수 없습니다. key: " + endKey;
        else if (GetCurve(curveKey) is null) error = "커브 정보를 찾을 수 없습니다. key: " + curveKey;
        else if ((option & (EOption.Position | EOption.Rotation | EOption.Scale)) == 0) error = string.Format("해당 옵션을 실행할 수 없습니다. option: {0}", (int)option);
        // The chain above stops at its first failure, so one error is logged even when several
        // arguments are wrong.
        if (error is not null) return Fail(ChangeTag + error, done);
        // Passing the target as its own begin works because Co_Change copies the begin values
        // before moving anything.
        var begin = fromTarget ? target! : GetTransform(beginKey)!;
        return StartTask(ChangeTask(target!, option, duration, begin, GetTransform(endKey)!, GetCurve(curveKey)!, done, isClamped));
    }

    /// <summary>
    /// Zero ranges switch the random offsets off, so the path uses the exact middle and end
    /// positions.
    /// </summary>
    public TaskHandle? ChangePositionBezier(Transform? target, EUpdateOption updateOption, float duration, string? middleKey, string? endKey, string? curveKey, Action? doneCallback = null) =>
        ChangeRangePositionBezier(target, updateOption, duration, middleKey, Vector3.Zero, endKey, Vector3.Zero, curveKey, doneCallback);

    public TaskHandle? ChangeRangePositionBezier(Transform? target, EUpdateOption updateOption, float duration, string? middleKey, Vector3 middleRange,
        string? endKey, Vector3 endRange, string? curveKey, Action? doneCallback = null)
    {
        string? error = null;
        if (target is null || target.IsDestroyed) error = "타겟을 찾을 수 없습니다.";
        else if (string.IsNullOrEmpty(middleKey)) error = "중간 정보의 키가 없습니다.";
        else if (string.IsNullOrEmpty(endKey)) error = "끝 정보의 키가 없습니다.";
        else if (string.IsNullOrEmpty(curveKey)) error = "커브 정보의 키가 없습니다.";
        else if (GetTransform(middleKey) is null) error = "중간 정보를 찾을 수 없습니다. key: " + middleKey;
        else if (GetTransform(endKey) is null) error = "끝 정보를 찾을 수 없습니다. key: " + endKey;
        else if (GetCurve(curveKey) is null) error = "커브 정보를 찾을 수 없습니다. key: " + curveKey;
        if (error is not null) return Fail(BezierTag + error, doneCallback);
        // The target is the begin pose with no spread, so the flight starts where the target is
        // when the task first runs.
        return StartTask(Co_ChangePositionBezier(target!, duration, updateOption, target!, Vector3.Zero, GetTransform(middleKey)!, middleRange,
            GetTransform(endKey)!, endRange, GetCurve(curveKey)!, doneCallback));
    }

    public void Shake(Transform? target, float duration, int shakingCount, float maxRange, float rangeRatio = 0.75f, bool toSmall = true)
    {
        // Returns without a log line. A zero count must stop here: with a positive duration,
        // dividing by it makes the leg length infinite and the task would never end.
        if (target is null || target.IsDestroyed || shakingCount == 0) return;
        StartTask(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall));
    }

    /// <summary>
    /// Quadratic Bézier: delta 0 gives start and 1 gives end, while middle only pulls the path
    /// toward itself. From 0 to 0 with middle 10, delta 0.5 gives 5.
    /// </summary>
    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta)
    {
        var u = 1 - delta;
        return u * u * start + 2 * u * delta * middle + delta * delta * end;
    }

    /// <summary>
    /// First range of a growing shake: range 8, ratio 0.5 and count 2 give 2. A count of zero or
    /// less returns the range unchanged.
    /// </summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count) => count <= 0 ? range : range * MathF.Pow(ratio, count);

    /// <summary>
    /// Invokes the callback on failure too, so a caller that continues from it is not left waiting.
    /// That happens before the method returns, and the null result is what marks the failure.
    /// </summary>
    static TaskHandle? Fail(string error, Action? done)
    {
        Log.Error(error);
        done?.Invoke();
        return null;
    }

    /// <summary>
    /// Channels missing from the option keep their current values. Scale is local while position
    /// and rotation are world values.
    /// </summary>
    static void Apply(Transform target, EOption option, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if ((option & EOption.Position) != 0) target.Position = position;
        if ((option & EOption.Rotation) != 0) target.Rotation = rotation;
        if ((option & EOption.Scale) != 0) target.LocalScale = scale;
    }
}
