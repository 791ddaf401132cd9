/*
 * Tests a spatial tree that stores payloads by point and finds the nearest one within a single
 * leaf. Points are added, searched, removed and cleared, with expected results worked out from a
 * square of side 4 around the origin. At depth 2 that square splits into four leaves of side 2.
 */
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Game.Foundation.Quadtree;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class PointTreeTests
{
    /// <summary>A payload whose hash code is the same for all, so only its identity tells it apart.</summary>
    sealed record Same(string Name)
    {
        public override int GetHashCode() => 7;
    }

    /// <summary>
    /// Border points show the tie rule: (0, 0) touches four leaves and goes to the lower left,
    /// while (2, 2) on the outer edge still counts as inside.
    /// </summary>
    public static TheoryData<float, float, float, float> Leaves => new()
    {
        // point, and the centre of the leaf it must land in
        { 0, 0, -1, -1 },
        { 0, 1.5f, -1, 1 },
        { 2, 2, 1, 1 },
        { 1.9f, -0.5f, 1, -1 },
    };

    [Theory]
    [MemberData(nameof(Leaves))]
    public void Points_go_to_the_first_leaf_that_holds_them(float x, float y, float leafX, float leafY)
    {
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(4, 4), 2);
        tree.Add("p", new Vector2(x, y));
        // A search at the leaf's centre sees only that leaf.
        Assert.True(tree.TryGetNearby(new Vector2(leafX * 1.5f, leafY * 1.5f), out var found));
        Assert.Equal("p", found);
    }

    [Fact]
    public void Search_sees_one_leaf_and_payloads_are_told_apart_by_identity()
    {
        using var t = new GameTestHost();
        var tree = new PointTree<object>(Vector2.Zero, new Vector2(4, 4), 2);
        tree.Add("near", new Vector2(0.9f, 0.9f));
        // The stored point is only about 1.4 away but lies across the border, so the search misses
        // it.
        Assert.False(tree.TryGetNearby(new Vector2(-0.1f, -0.1f), out var none));
        Assert.Null(none);
        // 2.1 is beyond the edge at 2: the point is refused with an error line.
        tree.Add("out", new Vector2(2.1f, 0));
        Assert.Single(t.Lines(LogLevel.Error), l => l.StartsWith("[Quillfern.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: ", StringComparison.Ordinal));

        var a = new Same("a");
        var b = new Same("b");
        tree.Add(a, new Vector2(1.2f, 1.2f));
        tree.Add(b, new Vector2(1.9f, 1.9f));
        // Leaves only a and b to compete in the upper right leaf.
        tree.Remove("near");
        Assert.True(tree.TryGetNearby(new Vector2(1.8f, 1.8f), out var nearest));
        Assert.Same(b, nearest);
        Assert.True(tree.TryGetNearby(new Vector2(1.1f, 1.1f), out nearest));
        Assert.Same(a, nearest);

        tree.Add(a, new Vector2(-1, -1));
        // One Remove leaves a in neither leaf: (-1, -1) finds nothing, and (1.1, 1.1), where a
        // used to win, now finds b.
        tree.Remove(a);
        Assert.False(tree.TryGetNearby(new Vector2(-1, -1), out _));
        Assert.True(tree.TryGetNearby(new Vector2(1.1f, 1.1f), out nearest));
        Assert.Same(b, nearest);

        tree.Clear();
        tree.Add(a, Vector2.One);
        // A point added after Clear is not found either, so a cleared tree takes no new entries.
        Assert.False(tree.TryGetNearby(Vector2.One, out _));
    }

    /// <summary>
    /// With one level there is no bounds check, so points far outside the square are stored. From
    /// (-40, 0), close is 10 away and far about 172.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_single_level_tree_stores_everything_and_searches_it_all(int depthLimit)
    {
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(4, 4), depthLimit);
        tree.Add("far", new Vector2(100, 100));
        tree.Add("close", new Vector2(-50, 0));
        Assert.True(tree.TryGetNearby(new Vector2(-40, 0), out var found));
        Assert.Equal("close", found);
    }
}
