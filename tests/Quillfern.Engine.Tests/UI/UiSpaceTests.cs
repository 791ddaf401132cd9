/*
 * Checks that UiSpace.CenterAt moves a rectangle until its world centre lies on a given canvas
 * point. Each data row sets up a parent and a child with their own anchors, pivot, scale and turn,
 * and the same child is then sent to three points in turn. From the second point on, the move
 * starts from wherever the last one left the child, so nothing may depend on the starting layout.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

/// <summary>Placing rectangles on canvas points.</summary>
[Collection("engine")]
public sealed class UiSpaceTests
{
    [Theory]
    // anchor min, anchor max, pivot, the parent's scale and turn, the rectangle's own scale and turn
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 0f, 1f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 0.2f, 0.9f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 0f, 2f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 1f, 90f, 1f, 0f)]
    [InlineData(0.3f, 0.6f, 0.3f, 0.6f, 1f, 0f, 0.5f, 30f, 1.5f, -45f)]
    public void CenterAt_puts_the_centre_on_the_point_whatever_the_anchors_pivot_scale_and_turn(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float parentScale, float parentTurn, float scale, float turn)
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var parent = UiKit.Box(canvas, "Parent", new RectF(100, 50, 400, 300)).Rect!;
        parent.LocalScale = new Vector3(parentScale, parentScale, 1);
        parent.LocalEulerAngles = new Vector3(0, 0, parentTurn);
        // The builder anchors the box to the parent's bottom-left corner; the row's anchors and
        // pivot replace that next, so (30, 40) need not remain its corner.
        var rect = UiKit.Box(parent.Node, "Rect", new RectF(30, 40, 120, 80)).Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(minX, minY), new(maxX, maxY), new(pivotX, pivotY));
        rect.LocalScale = new Vector3(scale, scale, 1);
        rect.LocalEulerAngles = new Vector3(0, 0, turn);

        foreach (var point in (Vector2[])[new(360, 640), new(-20, 1200), new(0, 0)])
        {
            UiSpace.CenterAt(rect, point);
            var center = rect.WorldRect.Center;
            // Turn and scale pass through float arithmetic, so the centre is compared by distance
            // and not for equality.
            Assert.True(Vector2.Distance(point, center) < 1e-3f, $"centred at {center}, not {point}");
        }
    }
}
