/*
 * Looks up spots and curves by key and gives the main camera a spot's position, rotation and field
 * of view. OnCreate builds the lookups from the two lists, so the lists must be filled before it
 * runs. A timed move runs as one task whose handle is kept in _coMoveTo; a new move stops the one
 * in progress, so two do not write to the camera together. Unknown keys are logged.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>A camera spot's field of view, carried on the spot.</summary>
public sealed class CameraInfo : Behaviour
{
    float _fieldOfView = 60;

    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = value;
    }
}

/// <summary>Moves the scene's main camera between named spots, at once or along a named curve.</summary>
public sealed class CameraController : Behaviour
{
    public sealed record CameraData(string Key, Transform? Transform, CameraInfo? InfoCollector = null);

    public sealed record CurveData(string Key, AnimationCurve Curve);

    const string Tag = "[SimpleCameraController.CameraMoveTo] ";

    readonly Dictionary<string, CameraData> _cameraInfoSet = new(StringComparer.Ordinal);
    readonly Dictionary<string, CurveData> _curveInfoSet = new(StringComparer.Ordinal);
    TaskHandle? _coMoveTo;

    public List<CameraData> _cameraInfos { get; } = [];

    public List<CurveData> _curveInfos { get; } = [];

    /// <summary>
    /// A key listed twice keeps its last entry.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var c in _cameraInfos) _cameraInfoSet[c.Key] = c;
        foreach (var c in _curveInfos) _curveInfoSet[c.Key] = c;
    }

    public void CameraMoveToImmediate(string cameraKey)
    {
        if (!_cameraInfoSet.TryGetValue(cameraKey, out var data) || Spot(data) is not { } spot)
        {
            Log.Error("[SimpleCameraController.CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. key: " + cameraKey);
            return;
        }
        // Otherwise the running move would overwrite the new pose on its next frame.
        StopTask(_coMoveTo);
        _coMoveTo = null;
        if (Camera.Main is not { } camera) return;
        camera.Transform.Position = spot.Position;
        camera.Transform.Rotation = spot.Rotation;
        if (data.InfoCollector is { } info) camera.FieldOfView = info.FieldOfView;
    }

    public void CameraMoveTo(string cameraKey, string curveType, float duration)
    {
        if (!_cameraInfoSet.TryGetValue(cameraKey, out var data))
        {
            Log.Error(Tag + "해당 키 의 카메라 정보를 찾을 수 없습니다. key: " + cameraKey);
            return;
        }
        if (Spot(data) is not { } spot)
        {
            Log.Error(Tag + "해당 키 의 Transform 정보를 찾을 수 없습니다. camera: " + cameraKey);
            return;
        }
        if (!_curveInfoSet.TryGetValue(curveType, out var curve))
        {
            Log.Error(Tag + "해당 키 의 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: " + curveType);
            CameraMoveToImmediate(cameraKey);
            return;
        }
        if (Camera.Main is not { } camera) return;
        // A spot without a CameraInfo keeps the camera's present field of view, which in mid-move
        // is the value reached so far.
        var fieldOfView = data.InfoCollector?.FieldOfView ?? camera.FieldOfView;
        StopTask(_coMoveTo);
        _coMoveTo = StartTask(Co_CameraMoveTo(camera, spot, fieldOfView, curve.Curve, duration));
    }

    /// <summary>
    /// The CameraInfo's own transform wins over the entry's Transform; null means the entry has
    /// neither.
    /// </summary>
    static Transform? Spot(CameraData data) => data.InfoCollector is { } info ? info.Transform : data.Transform;

    /// <summary>
    /// The starting pose is read once but the spot on every frame, so a spot that moves is
    /// followed. A duration of 0 or less skips the loop and lands at once.
    /// </summary>
    IEnumerator Co_CameraMoveTo(Camera camera, Transform spot, float fieldOfView, AnimationCurve curve, float duration)
    {
        var t = camera.Transform;
        var (position, rotation, fov) = (t.Position, t.Rotation, camera.FieldOfView);
        for (var timer = 0f; timer < duration; timer += GameTime.DeltaTime)
        {
            var k = timer / duration;
            // A curve that overshoots, say to 1.2, is held at 1, so the camera does not pass the
            // spot.
            var c = Math.Clamp(curve.Evaluate(k), 0f, 1f);
            t.Position = position + (spot.Position - position) * c;
            t.Rotation = Quaternion.Lerp(rotation, spot.Rotation, c);
            // The field of view follows time itself, not the curve.
            camera.FieldOfView = fov + (fieldOfView - fov) * k;
            yield return null;
        }
        // The loop ends before k reaches 1, and the curve itself may not end at 1, so the exact
        // values are set here.
        t.Position = spot.Position;
        t.Rotation = spot.Rotation;
        camera.FieldOfView = fieldOfView;
        _coMoveTo = null;
    }
}
