/*
 * Verifies where layout groups, size fitters and grids put their children, using figures that can
 * be worked out by hand. A test builds a parent with a layout, adds children, and then steps the
 * host, since positions are read only after a layout pass. ForceRebuild is the way to get that
 * pass without a step. Local turns results into offsets from the parent's lower-left corner, with
 * Y growing upward, so the top row has the largest Y.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

[Collection("engine")]
public sealed class LayoutTests
{
    /// <summary>
    /// The 10 by 10 boxes are placeholders for the layout to replace with preferred sizes. ToArray
    /// matters: Select is lazy, and without it the nodes would be created only when enumerated, and
    /// again on each enumeration.
    /// </summary>
    static RectTransform[] Children(Node parent, params float[] preferredWidths) =>
        preferredWidths.Select((w, i) =>
        {
            var n = UiKit.Box(parent, $"C{i}", new RectF(0, 0, 10, 10));
            n.Add(new LayoutElement { PreferredWidth = w, PreferredHeight = 40 });
            return n.Rect!;
        }).ToArray();

    static RectF Local(RectTransform r, Node parent) => new(r.WorldRect.X - parent.Rect!.WorldRect.X, r.WorldRect.Y - parent.Rect.WorldRect.Y, r.WorldRect.Width, r.WorldRect.Height);

    [Fact]
    public void Horizontal_layout_pads_spaces_aligns_and_shares_spare_room_by_flexible_size()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var row = UiKit.Box(canvas, "Row", new RectF(0, 0, 500, 100));
        var layout = row.Add(new HorizontalLayout { Padding = new Padding(10), Spacing = 20, ChildAlignment = ChildAlignment.Center });
        var c = Children(row, 100, 50);
        t.Step();
        // 150 wide plus one gap = 170, centred in 480: starts at 10 + 155; heights stay preferred, centred.
        Assert.Equal(new RectF(165, 30, 100, 40), Local(c[0], row));
        Assert.Equal(new RectF(285, 30, 50, 40), Local(c[1], row));

        // Only this child is flexible, so it takes the whole spare 480 - 170 = 310 and grows from
        // 50 to 360. The row then has no slack to centre, and the child starts at 10 + 100 + 20 =
        // 130.
        c[1].Node.GetComponent<LayoutElement>()!.FlexibleWidth = 1;
        t.Step();
        Assert.Equal(new RectF(130, 30, 360, 40), Local(c[1], row));

        // Switched off, the layout leaves children alone; a forced rebuild places them at once.
        layout.Enabled = false;
        c[0].SizeDelta = new Vector2(5, 5);
        t.Step();
        Assert.Equal(5, c[0].Size.X);
        layout.Enabled = true;
        LayoutRebuilder.ForceRebuild(row.Rect!);
        Assert.Equal(100, c[0].Size.X);
    }

    [Fact]
    public void Vertical_layout_with_a_size_fitter_grows_with_its_children_top_down()
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var column = UiKit.Box(canvas, "Column", new RectF(0, 0, 300, 10));
        // A pivot on the top edge keeps that edge still while the fitter changes the height.
        column.Rect!.Pivot = new Vector2(0, 1);
        column.Add(new VerticalLayout { Spacing = 10, ExpandChildWidth = true });
        column.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var c = Children(column, 0, 0, 0);
        t.Step();
        // Three children of 40 and two gaps of 10. The first sits at the top, at 140 - 40 = 100,
        // and the last at 0.
        Assert.Equal(140, column.Rect.Size.Y);
        Assert.Equal(new RectF(0, 100, 300, 40), Local(c[0], column));
        Assert.Equal(new RectF(0, 0, 300, 40), Local(c[2], column));

        c[1].Node.SetActive(false);
        t.Step();
        // An inactive child gives up its gap as well as its height: 2 * 40 + 10. IgnoreLayout has
        // to give the same 90 while the child stays active.
        Assert.Equal(90, column.Rect.Size.Y);
        c[1].Node.SetActive(true);
        c[1].Node.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        t.Step();
        Assert.Equal(90, column.Rect.Size.Y);
    }

    /// <summary>
    /// Six cells in a width of 400 make rows of four and two. From BottomLeft the first cell is at
    /// y = 100, not 0, because the two rows together still hang from the top: 300 - 200.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.TopLeft, false, GridConstraint.Flexible, 0, 0, 200, 300, 200)]
    [InlineData(GridCorner.TopRight, false, GridConstraint.Flexible, 0, 300, 200, 0, 200)]
    [InlineData(GridCorner.BottomLeft, false, GridConstraint.Flexible, 0, 0, 100, 300, 100)]
    [InlineData(GridCorner.TopLeft, true, GridConstraint.FixedRows, 2, 0, 200, 0, 100)]
    [InlineData(GridCorner.TopLeft, false, GridConstraint.FixedColumns, 2, 0, 200, 100, 200)]
    public void Grid_fills_cells_from_its_start_corner(GridCorner corner, bool columnsFirst, GridConstraint constraint, int count,
        float firstX, float firstY, float secondX, float secondY)
    {
        using var t = new TestHost();
        var canvas = UiKit.Canvas();
        var grid = UiKit.Box(canvas, "Grid", new RectF(0, 0, 400, 300));
        grid.Add(new GridLayout { CellSize = new(100, 100), StartCorner = corner, FillColumnsFirst = columnsFirst, Constraint = constraint, ConstraintCount = Math.Max(1, count) });
        var cells = Enumerable.Range(0, 6).Select(i => UiKit.Box(grid, $"Cell{i}", default).Rect!).ToArray();
        t.Step();
        Assert.Equal(new Vector2(firstX, firstY), Local(cells[0], grid).Min);
        // In a flexible grid the fourth cell shows where the first row ends; with a fixed count
        // the neighbour already shows the fill direction.
        var second = constraint == GridConstraint.Flexible ? cells[3] : cells[1];
        Assert.Equal(new Vector2(secondX, secondY), Local(second, grid).Min);
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 100), c.Size));
    }
}
