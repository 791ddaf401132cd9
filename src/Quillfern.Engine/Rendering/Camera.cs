using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Looks into the world from its node along +z and turns what it sees into a camera pass. Orthographic cameras
/// show <see cref="OrthographicSize"/> world units above and below the centre; perspective ones a vertical field
/// of view. Screen cameras take their aspect from the reference canvas, target cameras from their texture.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The reference canvas that screen points are given in (y up, origin bottom-left).</summary>
    public static readonly Vector2 ReferenceCanvas = new(720, 1280);

    /// <summary>The collector order of camera passes; world canvases and billboards are filled before it.</summary>
    public const int CollectorOrder = 100;

    internal int RegistryIndex = -1;
    internal int EnableOrder;

    public bool Orthographic { get; set; }
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>Null keeps what earlier cameras drew (depth is still cleared).</summary>
    public Color? ClearColor { get; set; } = new(0.2f, 0.25f, 0.35f);

    /// <summary>Cameras draw in ascending depth, render-texture cameras before screen ones.</summary>
    public float Depth { get; set; }

    /// <summary>Bit n set: the camera sees nodes on layer n.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Part of the target this camera covers, in 0..1.</summary>
    public RectF Viewport { get; set; } = new(0, 0, 1, 1);

    public RenderTexture? Target { get; set; }

    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.45f));

    /// <summary>The camera tagged "MainCamera" that is enabled, else the first enabled camera that draws to the screen.</summary>
    public static Camera? Main => SceneCollector.Current.MainCamera();

    /// <summary>Size in pixels or canvas units of what the camera draws into, before the viewport rectangle.</summary>
    public Vector2 TargetSize => Target is { } t ? new Vector2(t.Width, t.Height) : ReferenceCanvas;

    public float Aspect
    {
        get
        {
            var s = TargetSize * Viewport.Size;
            return s.Y > 0 ? s.X / s.Y : 1f;
        }
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>World to camera space: the camera at the origin looking along +z, y up, x right.</summary>
    public Matrix4x4 View
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>Camera space to clip space, left-handed, depth 0 at the near plane and 1 at the far one.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathX.Deg2Rad, Aspect, NearClip, FarClip);

    public Frustum Frustum => new(View * Projection);

    /// <summary>x and y in 0..1 across the viewport, z the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), View * Projection);
        var w = MathF.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        var depth = Vector3.Transform(world, View).Z;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, depth);
    }

    /// <summary>A world point in screen units (the reference canvas, or the target's pixels), z the distance in front.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var s = TargetSize;
        return new Vector3((Viewport.X + v.X * Viewport.Width) * s.X, (Viewport.Y + v.Y * Viewport.Height) * s.Y, v.Z);
    }

    /// <summary>The world point at viewport position (x, y) and <c>z</c> units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var nx = viewport.X * 2 - 1;
        var ny = viewport.Y * 2 - 1;
        var halfHeight = Orthographic ? OrthographicSize : viewport.Z * MathF.Tan(FieldOfView * MathX.Deg2Rad / 2);
        var local = new Vector3(nx * halfHeight * Aspect, ny * halfHeight, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector2 ScreenToViewportPoint(Vector2 screen)
    {
        var s = TargetSize;
        return new Vector2((screen.X / s.X - Viewport.X) / Viewport.Width, (screen.Y / s.Y - Viewport.Y) / Viewport.Height);
    }

    /// <summary>The ray from the camera through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var v = ScreenToViewportPoint(screen);
        var start = ViewportToWorldPoint(new Vector3(v, NearClip));
        var end = ViewportToWorldPoint(new Vector3(v, NearClip + 1));
        return new Ray(start, end - start);
    }

    public bool IsVisible(Vector3 world) => Frustum.Contains(world);

    public bool IsVisible(Vector3 center, float radius) => Frustum.IntersectsSphere(center, radius);

    protected internal override void OnEnable() => SceneCollector.Current.Add(this);

    protected internal override void OnDisable() => SceneCollector.Current.Remove(this);
}
