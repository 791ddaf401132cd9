using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

public static partial class Ui
{
    /// <summary>Children one below another, centred across; the column is as tall as they need.</summary>
    public static VerticalLayout Column(float gap = Metrics.Gap, params ReadOnlySpan<Component> children) =>
        Linear(new VerticalLayout(), "Column", gap, children);

    /// <summary>Children side by side, centred; the row is as wide as they need.</summary>
    public static HorizontalLayout Row(float gap = Metrics.Gap, params ReadOnlySpan<Component> children) =>
        Linear(new HorizontalLayout(), "Row", gap, children);

    /// <summary>Children in equal cells, a fixed number across, filling rows from the top left.</summary>
    public static GridLayout Grid(int columns, Vector2 cell, float gap = Metrics.Gap, params ReadOnlySpan<Component> children)
    {
        var rows = Math.Max(1, (children.Length + columns - 1) / columns);
        var width = columns * cell.X + (columns - 1) * gap;
        var height = rows * cell.Y + (rows - 1) * gap;
        var grid = Box("Grid", width, height).Node.Add(new GridLayout
        {
            CellSize = cell,
            Spacing = new Vector2(gap),
            Constraint = GridConstraint.FixedColumns,
            ConstraintCount = columns,
            ChildAlignment = ChildAlignment.Top,
        });
        return grid.With(children).Sized(width, height);
    }

    /// <summary>Children on top of one another, each placed by its own anchors: a widget with overlays.</summary>
    public static RectTransform Stack(float width, float height, params ReadOnlySpan<Component> children)
    {
        var box = Box("Stack", width, height);
        box.Node.AddComponent<LayoutElement>();
        return box.Sized(width, height).With(children);
    }

    /// <summary>
    /// Keeps a widget's place in its layout while it is hidden, so that the widgets around it stay where a
    /// player may already be pressing them when it appears.
    /// </summary>
    public static RectTransform Room(Component widget)
    {
        var size = widget.Node.Rect!.SizeDelta;
        return Stack(size.X, size.Y, widget.Pinned(new(0.5f, 0.5f))).Named("Room_" + widget.Node.Name);
    }

    static T Linear<T>(T layout, string name, float gap, ReadOnlySpan<Component> children) where T : LinearLayout
    {
        var node = Box(name).Node;
        layout.Spacing = gap;
        layout.ChildAlignment = ChildAlignment.Center;
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        node.Add(layout);
        return layout.With(children).Flexible();
    }
}
