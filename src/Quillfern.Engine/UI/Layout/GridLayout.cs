/*
 * Arranges a node's participating children in a grid of equal cells. Both the size query and the
 * placement first gather the children, then let Shape turn their count and the current width into
 * columns and rows. Because the row count can depend on the width, widths must be settled before
 * heights are asked for or set, which is the order the rebuilder uses.
 */
using System.Numerics;

namespace Quillfern.Engine.UI;

public enum GridCorner { TopLeft, TopRight, BottomLeft, BottomRight }

public enum GridConstraint { Flexible, FixedColumns, FixedRows }

/// <summary>
/// Places children in cells of one size, filling rows (or columns, with <see cref="FillColumnsFirst"/>) from a
/// start corner. The number of columns follows the width unless a constraint fixes columns or rows.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    Vector2 cellSize = new(100, 100);
    Vector2 spacing;
    GridCorner startCorner;
    bool columnsFirst;
    GridConstraint constraint;
    int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set => Set(ref cellSize, value); }
    public Vector2 Spacing { get => spacing; set => Set(ref spacing, value); }
    public GridCorner StartCorner { get => startCorner; set => Set(ref startCorner, value); }
    public bool FillColumnsFirst { get => columnsFirst; set => Set(ref columnsFirst, value); }
    public GridConstraint Constraint { get => constraint; set => Set(ref constraint, value); }
    /// <summary>
    /// Kept at 1 or more because Shape divides by it.
    /// </summary>
    public int ConstraintCount { get => constraintCount; set => Set(ref constraintCount, Math.Max(1, value)); }

    (int Columns, int Rows) Shape(float width)
    {
        var n = Children.Count;
        if (n == 0) return (0, 0);
        int columns;
        // Rounds up: 7 children in 3 fixed rows need (7 + 2) / 3 = 3 columns.
        if (constraint == GridConstraint.FixedColumns) columns = constraintCount;
        else if (constraint == GridConstraint.FixedRows) columns = (n + constraintCount - 1) / constraintCount;
        else columns = Math.Max(1, (int)MathF.Floor((width - Padding.Along(0) + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
        // Never more columns than children, so the block that gets aligned has no empty columns on
        // a short single row.
        columns = Math.Clamp(columns, 1, n);
        var rows = constraint == GridConstraint.FixedRows ? Math.Min(constraintCount, n) : (n + columns - 1) / columns;
        return (columns, rows);
    }

    public override void GetLayoutSizes(int axis, out float min, out float preferred, out float flexible)
    {
        GatherChildren();
        flexible = 0;
        var (columns, rows) = Shape(Rect.Size.X);
        if (axis == 0)
        {
            // A flexible grid can shrink to one column and prefers a roughly square shape: 10
            // children ask for 4 columns.
            var minColumns = constraint == GridConstraint.Flexible ? Math.Min(1, Children.Count) : columns;
            var prefColumns = constraint == GridConstraint.Flexible ? (int)MathF.Ceiling(MathF.Sqrt(Children.Count)) : columns;
            min = Padding.Along(0) + Span(minColumns, cellSize.X, spacing.X);
            preferred = Padding.Along(0) + Span(prefColumns, cellSize.X, spacing.X);
            return;
        }
        min = preferred = Padding.Along(1) + Span(rows, cellSize.Y, spacing.Y);
    }

    /// <summary>
    /// Gaps lie only between cells: 3 cells of 100 with gaps of 10 take 320. Shape adds one gap to
    /// the width to undo this, so 320 gives 330 / 110 = 3 columns, and its small extra keeps an
    /// exact fit from rounding down.
    /// </summary>
    static float Span(int count, float cell, float gap) => count <= 0 ? 0 : count * cell + (count - 1) * gap;

    public override void SetLayout(int axis)
    {
        GatherChildren();
        var size = Rect.Size;
        var (columns, rows) = Shape(size.X);
        if (columns == 0) return;
        var used = new Vector2(Span(columns, cellSize.X, spacing.X), Span(rows, cellSize.Y, spacing.Y));
        // Spare room is split by alignment: 400 wide with 320 used, centred, starts 40 in from the
        // left when there is no padding.
        var start = Padding.Start(axis) + (size[axis] - Padding.Along(axis) - used[axis]) * AlignmentAlong(axis);
        var flipX = startCorner is GridCorner.TopRight or GridCorner.BottomRight;
        var flipY = startCorner is GridCorner.BottomLeft or GridCorner.BottomRight;
        for (var i = 0; i < Children.Count; i++)
        {
            int column, row;
            if (columnsFirst) (row, column) = (i % rows, i / rows);
            else (column, row) = (i % columns, i / columns);
            // Mirrors the index within the block, so with 3 columns the first child lands in
            // column 2; rows count down from the top.
            if (flipX) column = columns - 1 - column;
            if (flipY) row = rows - 1 - row;
            var index = axis == 0 ? column : row;
            LayoutUtility.Place(Children[i], axis, start + index * (cellSize[axis] + spacing[axis]), cellSize[axis]);
        }
    }
}
