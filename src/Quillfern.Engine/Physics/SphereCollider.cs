using System.Numerics;

namespace Quillfern.Engine.Physics;

/// <summary>
/// A sphere trigger. Its radius scales with the largest part of the transform's lossy scale. A querier (a head,
/// a mouth, a radar) looks for overlaps every fixed step along the path it moved since the last one; all other
/// colliders only wait in the grid to be found.
/// </summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;
    bool isQuerier;

    internal Vector3 WorldCenter;
    internal float WorldRadius;

    /// <summary>Where the querier's centre was at the last physics step; its sweep starts here.</summary>
    internal Vector3 SweepFrom;
    internal int QuerierIndex = -1;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    public bool IsQuerier
    {
        get => isQuerier;
        set
        {
            if (isQuerier == value) return;
            isQuerier = value;
            World?.QuerierChanged(this);
        }
    }

    internal override void UpdateShape(in Matrix4x4 localToWorld, Vector3 lossyScale)
    {
        WorldCenter = Vector3.Transform(Center, localToWorld);
        WorldRadius = radius * MaxAbs(lossyScale);
        var r = new Vector3(WorldRadius);
        BoundsMin = WorldCenter - r;
        BoundsMax = WorldCenter + r;
    }

    internal override bool Overlaps(Vector3 a, Vector3 b, float r)
    {
        var reach = WorldRadius + r;
        return Geometry.PointSegmentDistanceSq(WorldCenter, a, b) <= reach * reach;
    }

    internal override bool Raycast(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = -dir;
        if (!Geometry.RaySphere(origin, dir, WorldCenter, WorldRadius, out distance) || distance > maxDistance) return false;
        if (distance > 0f) normal = Vector3.Normalize(origin + dir * distance - WorldCenter);
        return true;
    }
}
