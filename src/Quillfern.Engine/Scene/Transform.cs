using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Scene;

/// <summary>
/// Position, rotation and scale of a node relative to its parent; its place in the tree is kept beside it.
/// The world is left-handed with y up and +z forward. World matrices are cached and rebuilt only when the
/// transform or one of its ancestors changed.
/// </summary>
public partial class Transform : Component
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld = Matrix4x4.Identity;
    Matrix4x4 worldToLocal = Matrix4x4.Identity;
    Quaternion rotation = Quaternion.Identity;
    Vector3 lossyScale = Vector3.One;
    bool worldDirty = true;
    bool scaleDirty = true;
    bool inverseDirty = true;
    bool rotationDirty = true;
    internal Transform? parent;
    internal readonly List<Transform> children = [];
    IListener[]? listeners;
    int listenerCount;

    /// <summary>Told when the world pose may have changed, so caches of it stay idle while nothing moves.</summary>
    internal interface IListener
    {
        void OnTransformChanged();
    }

    /// <summary>Bumped on every change of this transform or an ancestor; lets caches see movement cheaply.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => GetLocalPosition();
        set
        {
            SetLocalPositionCore(value);
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var q = Quaternion.Normalize(value);
            if (q == localRotation) return;
            localRotation = q;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees, applied z, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathX.ToEuler(localRotation);
        set => LocalRotation = MathX.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty) RebuildWorld();
            return localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>, kept until the transform moves: children placed in the world ask for it often.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            if (!inverseDirty) return worldToLocal;
            worldToLocal = Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;
            inverseDirty = false;
            return worldToLocal;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get
        {
            if (parent is null) return localRotation;
            if (!rotationDirty) return rotation;
            rotation = Quaternion.Normalize(parent.Rotation * localRotation);
            rotationDirty = false;
            return rotation;
        }
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.Euler(value);
    }

    /// <summary>Scale in the world, ignoring any skew that rotated parents may add.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (parent is null) return localScale;
            if (!scaleDirty) return lossyScale;
            lossyScale = parent.LossyScale * localScale;
            scaleDirty = false;
            return lossyScale;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        SetLocalPositionCore(position);
        localRotation = Quaternion.Normalize(rotation);
        MarkDirty();
    }

    /// <summary>Places the transform in the world with one change: a single inversion of the parent and one notice to listeners.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (parent is null)
        {
            SetLocalPositionAndRotation(position, rotation);
            return;
        }
        var toParent = parent.WorldToLocal;
        SetLocalPositionAndRotation(Vector3.Transform(position, toParent), Quaternion.Inverse(parent.Rotation) * rotation);
    }

    /// <summary>Turns the transform so that +z points at <paramref name="worldTarget"/>.</summary>
    public void LookAt(Vector3 worldTarget) => Rotation = MathX.LookRotation(worldTarget - Position, Vector3.UnitY);

    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * MathX.Euler(eulerDegrees);

    protected virtual Vector3 GetLocalPosition() => localPosition;

    protected virtual void SetLocalPositionCore(Vector3 value) => localPosition = value;

    internal void AddListener(IListener listener)
    {
        listeners ??= new IListener[1];
        if (listenerCount == listeners.Length) Array.Resize(ref listeners, listenerCount * 2);
        listeners[listenerCount++] = listener;
    }

    internal void RemoveListener(IListener listener)
    {
        var i = listeners is null ? -1 : Array.IndexOf(listeners, listener, 0, listenerCount);
        if (i < 0) return;
        listeners![i] = listeners[--listenerCount];
        listeners[listenerCount] = null!;
    }

    /// <summary>Marks this transform and all below it as moved.</summary>
    protected internal void MarkDirty()
    {
        Version++;
        worldDirty = true;
        inverseDirty = true;
        rotationDirty = true;
        scaleDirty = true;
        for (var i = 0; i < listenerCount; i++) listeners![i].OnTransformChanged();
        for (var i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    void RebuildWorld()
    {
        // Rotation scaled per row plus translation: the product scale * rotation * translation without the two
        // general matrix multiplications.
        var r = Matrix4x4.CreateFromQuaternion(localRotation);
        var s = localScale;
        var p = GetLocalPosition();
        var local = new Matrix4x4(
            r.M11 * s.X, r.M12 * s.X, r.M13 * s.X, 0,
            r.M21 * s.Y, r.M22 * s.Y, r.M23 * s.Y, 0,
            r.M31 * s.Z, r.M32 * s.Z, r.M33 * s.Z, 0,
            p.X, p.Y, p.Z, 1);
        localToWorld = parent is null ? local : local * parent.LocalToWorld;
        worldDirty = false;
    }
}
