using System.Numerics;

namespace Quillfern.Engine.Physics;

/// <summary>
/// The game's door to physics: which layers meet, the grid's cell size, rays and overlap tests. Contacts
/// themselves arrive through <see cref="ITriggerReceiver"/> once per fixed step.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Side of a grid cell in world units; changing it puts every collider in again.</summary>
    public static float CellSize
    {
        get => PhysicsWorld.Current.CellSize;
        set => PhysicsWorld.Current.CellSize = value;
    }

    /// <summary>Whether colliders on layers <paramref name="a"/> and <paramref name="b"/> meet (both ways).</summary>
    public static void SetLayerCollision(int a, int b, bool collide) => PhysicsWorld.Current.Layers.Set(a, b, collide);

    public static bool GetLayerCollision(int a, int b) => PhysicsWorld.Current.Layers.Get(a, b);

    /// <summary>The nearest collider on a layer in <paramref name="layerMask"/> that the ray meets within the distance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit) =>
        PhysicsWorld.Current.Raycast(origin, direction, maxDistance, layerMask, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        PhysicsWorld.Current.Raycast(origin, direction, maxDistance, AllLayers, out hit);

    /// <summary>Fills <paramref name="results"/> with colliders meeting the sphere and returns how many; stops when full.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask = AllLayers) =>
        PhysicsWorld.Current.OverlapSphere(center, radius, results, layerMask);

    /// <summary>The mask of a single layer, for building masks as <c>LayerBit(3) | LayerBit(5)</c>.</summary>
    public static int LayerBit(int layer) => 1 << layer;
}
