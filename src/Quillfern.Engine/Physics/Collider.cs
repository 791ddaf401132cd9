using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Physics;

/// <summary>
/// A trigger shape on a node. While enabled on an active node it sits in the physics grid; it moves there only
/// when its transform changes, so colliders that lie still cost nothing per step. Contacts go to the
/// <see cref="ITriggerReceiver"/> components of its own node.
/// </summary>
public abstract class Collider : Component, Transform.IListener
{
    bool enabled = true;
    bool leaving;
    Vector3 center;
    PhysicsWorld? world;

    // Bookkeeping of the world that holds this collider.
    internal Vector3 BoundsMin;
    internal Vector3 BoundsMax;
    internal CellRect Cells;
    internal int ActiveIndex = -1;
    internal int QueryStamp;
    internal uint LayerBit;
    internal int FirstEntry = -1;
    internal bool Dirty;

    /// <summary>Whether the collider takes part; a disabled one leaves the grid and forgets its contacts.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Refresh();
        }
    }

    /// <summary>The shape's middle, in the node's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    /// <summary>True while the collider is in the grid: enabled, on an active node, not destroyed.</summary>
    public bool IsActive => world is not null;

    /// <summary>
    /// Raised each time the collider starts taking part. Code that holds on to a contact can compare it to tell a
    /// pooled object that was taken and put out again from the one it met.
    /// </summary>
    public int Generation { get; internal set; }

    public int Layer => Node.Layer;

    /// <summary>
    /// Colliders that share a group never meet, whatever their layers: the head of a snake and its own segments
    /// overlap all the time and have nothing to tell each other. Null is no group.
    /// </summary>
    public object? Group { get; set; }

    /// <summary>The axis-aligned box around the shape in the world, as of the last physics update.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (BoundsMin, BoundsMax);

    /// <summary>Recomputes the cached world shape and <see cref="BoundsMin"/>/<see cref="BoundsMax"/>.</summary>
    internal abstract void UpdateShape(in Matrix4x4 localToWorld, Vector3 lossyScale);

    /// <summary>Whether the shape meets the capsule of <paramref name="radius"/> around segment a-b.</summary>
    internal abstract bool Overlaps(Vector3 a, Vector3 b, float radius);

    internal abstract bool Raycast(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal);

    internal PhysicsWorld? World => world;

    internal void Joined(PhysicsWorld w)
    {
        world = w;
        LayerBit = 1u << Node.Layer;
        Transform.AddListener(this);
    }

    internal void Left()
    {
        world = null;
        Transform.RemoveListener(this);
    }

    /// <summary>Size or offset changed: the grid must look at the collider again.</summary>
    protected void ShapeChanged() => world?.MarkDirty(this);

    void Transform.IListener.OnTransformChanged() => world?.MarkDirty(this);

    internal override void OnNodeActivated() => Refresh();

    internal override void OnNodeDeactivated() => Refresh();

    internal override void OnRemoved() => world?.Remove(this);

    internal override void OnLayerChanged() => world?.LayerChanged(this);

    internal override void OnDestroyQueued()
    {
        leaving = true;
        world?.Remove(this);
    }

    void Refresh()
    {
        var wanted = enabled && !leaving && !IsDestroyed && Node.IsLive && Node.ActiveInHierarchy;
        if (wanted && world is null) PhysicsWorld.Current.Add(this);
        else if (!wanted) world?.Remove(this);
    }

    protected static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
