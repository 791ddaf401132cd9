/*
 * Splits a rectangle into quarters down to a fixed depth and finds a stored point near a position.
 * The constructor builds the whole tree at once, so Add and TryGetNearby just walk down by bounds
 * to one leaf. Remove has no position to go by and visits every node below. Clear takes the tree
 * apart for good: afterwards adds are ignored and searches find nothing.
 */
using System.Numerics;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Quadtree;

/// <summary>
/// A node of a <see cref="PointTree{T}"/>. Inner nodes hand points to the first child that contains them (left
/// before right, bottom before top, so shared edges go to the earlier child); only leaves store points, keyed by
/// the payload itself so distinct payloads never replace each other.
/// </summary>
public sealed class PointNode<T> where T : notnull
{
    public const int CHILD_NODE_SIZE = 4;

    readonly int _depthSelf;
    readonly int _depthLimit;
    readonly Vector2 _boundLeftBottom;
    readonly Vector2 _boundRightTop;
    /// <summary>
    /// Created for inner nodes too but filled in leaves only; null after Clear.
    /// </summary>
    Dictionary<T, Data>? _dataSet = [];
    /// <summary>
    /// Null in a leaf, which is how the methods recognise one.
    /// </summary>
    List<PointNode<T>>? _childNodes;

    public sealed class Data(T target, Vector2 pos)
    {
        public T Target { get; } = target;
        public Vector2 Pos { get; } = pos;
    }

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        Center = center;
        Size = new Vector3(size.X, size.Y, 0);
        _depthSelf = depth;
        _depthLimit = depthLimit;
        _boundLeftBottom = center - size * 0.5f;
        _boundRightTop = center + size * 0.5f;
        // Must come last, since it reads the depths, Center and Size set above.
        CreateChildNodes();
    }

    public Vector2 Center { get; }

    public Vector3 Size { get; }

    public bool IsLastDepth => _depthSelf == _depthLimit;

    public bool InBound(Vector2 pos) =>
        _boundLeftBottom.X <= pos.X && pos.X <= _boundRightTop.X && _boundLeftBottom.Y <= pos.Y && pos.Y <= _boundRightTop.Y;

    /// <summary>
    /// Adding a payload again replaces its entry only within the same leaf; a position in another
    /// leaf adds a second entry, and Remove takes out both.
    /// </summary>
    public void Add(T t, Vector2 pos)
    {
        if (_childNodes is null)
        {
            if (_dataSet is not null) _dataSet[t] = new Data(t, pos);
            return;
        }
        foreach (var child in _childNodes)
        {
            if (!child.InBound(pos)) continue;
            child.Add(t, pos);
            return;
        }
        // Reached when no child contains the position; the point is not stored.
        Log.Error(string.Format("[Quillfern.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {0}", pos));
    }

    public void Remove(T t)
    {
        _dataSet?.Remove(t);
        if (_childNodes is null) return;
        foreach (var child in _childNodes) child.Remove(t);
    }

    public void Clear()
    {
        if (_childNodes is not null)
        {
            foreach (var child in _childNodes) child.Clear();
            _childNodes.Clear();
            _childNodes = null;
        }
        _dataSet?.Clear();
        _dataSet = null;
    }

    /// <summary>
    /// Searches only the leaf containing the position. A closer point just across a leaf edge is
    /// not considered, and an empty leaf gives false even if its neighbours hold points.
    /// </summary>
    public bool TryGetNearby(Vector2 pos, out T? value)
    {
        value = default;
        if (_childNodes is not null)
        {
            foreach (var child in _childNodes)
                if (child.InBound(pos)) return child.TryGetNearby(pos, out value);
            return false;
        }
        if (_dataSet is not { Count: > 0 }) return false;
        var best = float.MaxValue;
        foreach (var data in _dataSet.Values)
        {
            // Squared distances sort the same way as distances and save the root. On a tie the
            // point met first stays.
            var d = Vector2.DistanceSquared(data.Pos, pos);
            if (d < best)
            {
                best = d;
                value = data.Target;
            }
        }
        return true;
    }

    void CreateChildNodes()
    {
        // Ends the recursion: depth 0 with limit 2 gives 4 children and 16 leaves.
        if (_depthSelf >= _depthLimit) return;
        // Half is a child's size and quarter its centre offset: a size of 8 gives children of size
        // 4 centred 2 away on each axis.
        var half = new Vector2(Size.X, Size.Y) * 0.5f;
        var quarter = half * 0.5f;
        var next = _depthSelf + 1;
        _childNodes =
        [
            new(Center + new Vector2(-quarter.X, -quarter.Y), half, next, _depthLimit),
            new(Center + new Vector2(quarter.X, -quarter.Y), half, next, _depthLimit),
            new(Center + new Vector2(-quarter.X, quarter.Y), half, next, _depthLimit),
            new(Center + new Vector2(quarter.X, quarter.Y), half, next, _depthLimit),
        ];
    }
}
