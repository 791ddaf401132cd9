using System.Numerics;

namespace Quillfern.Engine.Physics;

/// <summary>Where a ray first met a collider: the collider, the point, the surface normal and the distance.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
