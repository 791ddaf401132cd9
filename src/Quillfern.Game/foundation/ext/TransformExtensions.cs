/*
 * Computes yaw headings toward points and writes anchors and pivots on UI rectangles.
 * LookAt_OnlyYAxis turns the heading from LookAngle_OnlyYAxis into a rotation, and the overloads
 * taking a target Transform pass on its position. The preset setters cast the enum value to an
 * index into a table of delegates, so enum order and table order must agree. Those tables are
 * built once from a shared list of points.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>Turning about the vertical axis only, and anchor and pivot presets of UI rectangles.</summary>
public static class TransformExtensions
{
    public enum AnchorType
    {
        /// <summary>
        /// These nine follow the order of Points; the seven below follow the lambdas in AnchorJob,
        /// so a new name needs its entry at the same index.
        /// </summary>
        LeftTop, LeftMiddle, LeftBottom, CenterTop, CenterMiddle, CenterBottom, RightTop, RightMiddle, RightBottom,
        LeftStretch, CenterStretch, RightStretch, TopStretch, MiddleStretch, BottomStretch, FullStretch,
    }

    public enum PivotType { LeftTop, LeftMiddle, LeftBottom, CenterTop, CenterMiddle, CenterBottom, RightTop, RightMiddle, RightBottom }

    public static readonly Vector2 ZeroHalf = new(0, 0.5f);
    public static readonly Vector2 HalfOne = new(0.5f, 1);
    public static readonly Vector2 Half = new(0.5f, 0.5f);
    public static readonly Vector2 HalfZero = new(0.5f, 0);
    public static readonly Vector2 OneHalf = new(1, 0.5f);

    /// <summary>
    /// Left, centre, then right, each from top to bottom, with y = 1 at the top. Static
    /// initialisers run in textual order, so this must stay below the vectors it uses and above the
    /// two job tables.
    /// </summary>
    static readonly Vector2[] Points = [new(0, 1), ZeroHalf, Vector2.Zero, HalfOne, Half, HalfZero, Vector2.One, OneHalf, new(1, 0)];

    static readonly Action<RectTransform>[] AnchorJob =
    [
        .. Points.Select(p => (Action<RectTransform>)(r => Anchor(r, p, p))),
        r => Anchor(r, Vector2.Zero, new(0, 1)),
        r => Anchor(r, HalfZero, HalfOne),
        r => Anchor(r, new(1, 0), Vector2.One),
        r => Anchor(r, new(0, 1), Vector2.One),
        r => Anchor(r, ZeroHalf, OneHalf),
        r => Anchor(r, Vector2.Zero, new(1, 0)),
        r => Anchor(r, Vector2.Zero, Vector2.One),
    ];

    static readonly Action<RectTransform>[] PivotJob = [.. Points.Select(p => (Action<RectTransform>)(r => r.Pivot = p))];

    /// <summary>The heading in degrees from the transform to the point in the ground plane: 0 along +z, 90 along +x.</summary>
    public static float LookAngle_OnlyYAxis(this Transform transform, Vector3 target)
    {
        var position = transform.Position;
        // X goes first in Atan2 so that the angle is measured from +z; 57.29578 is 180/π. An
        // offset of (1, 0, 0) gives π/2, so 90, and a target straight above gives 0.
        return MathF.Atan2(target.X - position.X, target.Z - position.Z) * 57.29578f;
    }

    public static float LookAngle_OnlyYAxis(this Transform transform, Transform target) => transform.LookAngle_OnlyYAxis(target.Position);

    /// <summary>Turns about the vertical axis only to face the point, with no pitch or roll.</summary>
    public static void LookAt_OnlyYAxis(this Transform transform, Vector3 target) =>
        transform.Rotation = MathX.Euler(0, transform.LookAngle_OnlyYAxis(target), 0);

    public static void LookAt_OnlyYAxis(this Transform transform, Transform target) => transform.LookAt_OnlyYAxis(target.Position);

    public static void SetFullStretch(this RectTransform rect)
    {
        // SetAnchor with FullStretch would move the anchors alone; here the size delta and
        // anchored position are zeroed too.
        Anchor(rect, Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the anchors only; position, size and pivot stay.</summary>
    public static void SetAnchor(this RectTransform rect, AnchorType type) => AnchorJob[(int)type](rect);

    public static void SetAnchor(this RectTransform rect, RectF area) => Anchor(rect, area.Min, area.Max);

    public static void SetPivot(this RectTransform rect, PivotType type) => PivotJob[(int)type](rect);

    static void Anchor(RectTransform r, Vector2 min, Vector2 max)
    {
        r.AnchorMin = min;
        r.AnchorMax = max;
    }
}
