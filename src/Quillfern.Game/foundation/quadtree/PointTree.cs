using System.Numerics;

namespace Quillfern.Game.Foundation.Quadtree;

/// <summary>
/// A complete fixed-depth quadtree over a rectangle for payloads at 2D positions. A search looks only in the
/// leaf cell that holds the position, so a nearer point across a cell border is not found.
/// </summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit) where T : notnull
{
    // A limit below 1 would make a root that is neither a leaf nor has children.
    readonly PointNode<T> _rootNode = new(center, size, 1, Math.Max(1, depthLimit));

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Takes down every node below the root with every point; a cleared tree stays empty.</summary>
    public void Clear() => _rootNode.Clear();

    public bool TryGetNearby(Vector2 pos, out T? value) => _rootNode.TryGetNearby(pos, out value);
}
