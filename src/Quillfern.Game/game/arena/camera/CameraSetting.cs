using System.Collections;
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// The one arena camera rig, made from its template on first use and kept for the whole run. After each frame's
/// updates it eases toward its target plus an offset and its orthographic size toward a target size.
/// </summary>
public sealed partial class CameraSetting : BehaviourBase, ISnakeCamera
{
    public const string PATH = "CameraSetting";

    sealed class Slot
    {
        public CameraSetting? Instance;
    }

    static readonly PerRun<Slot> _instance = Statics.PerRun(() => new Slot());

    Camera? _mainCamera;
    Transform? _target;
    Vector3 _offset;
    float _targetOrthoSize;
    TaskHandle? _setOffset;

    public float _followSpeed { get; init; } = 15f;

    public float _lerpSpeed { get; init; } = 2f;

    public Camera? MainCamera
    {
        get => _mainCamera ??= Node.GetComponent<Camera>();
        init => _mainCamera = value;
    }

    public Transform? Target => _target;

    public Vector3 Offset => _offset;

    public float TargetOrthoSize => _targetOrthoSize;

    public static CameraSetting? Instance
    {
        get
        {
            var slot = _instance.Value;
            if (slot.Instance is { IsDestroyed: false }) return slot.Instance;
            var made = ObjectUtil.LoadAndInstantiate<CameraSetting>(PATH, null);
            if (made is null)
            {
                Log.Error("카메라 세팅이 없습니다.");
                return null;
            }
            made.Node.KeepAcrossScenes();
            made.Transform.Position = Vector3.Zero;
            return slot.Instance = made;
        }
    }

    /// <summary>
    /// The view's half height before the first form change; each form widens it by the player's camera offsets,
    /// so a grown snake keeps room around it on screen.
    /// </summary>
    public const float DefaultOrthoSize = 20f;

    public void SetDefault()
    {
        SetPosition(new Vector3(0, 100, -100));
        SetRotation(MathX.Euler(45, 0, 0));
        SetFOV(30);
        SetActive_Orthographic(true);
        _offset = new Vector3(0, 100, -100);
        _targetOrthoSize = DefaultOrthoSize;
    }

    public void SetTarget(Transform? target) => _target = target;

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    public void SetRotation(Quaternion rot) => Transform.Rotation = rot;

    public void SetFOV(float value)
    {
        if (MainCamera is { } cam) cam.FieldOfView = value;
    }

    public void SetActive_Orthographic(bool active)
    {
        if (MainCamera is { } cam) cam.Orthographic = active;
    }

    public void SetOffset(Vector3 value) => _offset = value;

    public void AddOffset(Vector3 value) => _offset += value;

    public void SetTargetOrthoSize(float value) => _targetOrthoSize = value;

    public void AddTargetOrthoSize(float value) => _targetOrthoSize += value;

    public static Vector3 GetOffset(ETargetOffsetType type) => type switch
    {
        ETargetOffsetType.Top => new Vector3(0, 50, -58),
        ETargetOffsetType.Center => new Vector3(0, 100, -100),
        ETargetOffsetType.Center_Top => new Vector3(0, 50, -55),
        ETargetOffsetType.Bottom => new Vector3(0, 50, -45),
        _ => Vector3.Zero,
    };

    public void SetOffset(ETargetOffsetType type) => _offset = GetOffset(type);

    /// <summary>Eases the offset to a preset; a time of zero or less sets it within the call.</summary>
    public void SetOffset(ETargetOffsetType type, float lerpTime)
    {
        this.ReleaseCoroutine(ref _setOffset);
        if (lerpTime <= 0)
        {
            _offset = GetOffset(type);
            return;
        }
        _setOffset = StartTask(Co_MoveLerp(type, lerpTime));
    }

    IEnumerator Co_MoveLerp(ETargetOffsetType type, float lerpTime)
    {
        var start = _offset;
        var end = GetOffset(type);
        var elapsed = 0f;
        while (elapsed < lerpTime)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            _offset = Vector3.Lerp(start, end, Math.Clamp(elapsed / lerpTime, 0f, 1f));
        }
        _offset = end;
        _setOffset = null;
    }

    /// <summary>Whether a world point falls on screen; the edges count, depth does not.</summary>
    public bool IsInViewport(Vector3 pos)
    {
        if (MainCamera is not { } cam) return false;
        var v = cam.WorldToViewportPoint(pos);
        return v.X >= 0 && v.X <= 1 && v.Y >= 0 && v.Y <= 1;
    }

    protected override void LateUpdate() => Follow(GameTime.DeltaTime);

    /// <summary>One follow step: an exponential approach of size and position, each blend clamped to a full step.</summary>
    public void Follow(float deltaTime)
    {
        if (_target is null || _targetOrthoSize == 0) return;
        if (MainCamera is { } cam)
            cam.OrthographicSize = MathX.Lerp(cam.OrthographicSize, _targetOrthoSize, deltaTime * _lerpSpeed);
        var goal = _target.Position + _offset;
        Transform.Position += (goal - Transform.Position) * Math.Clamp(deltaTime * _followSpeed, 0f, 1f);
    }
}
