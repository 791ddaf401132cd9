using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

public enum ChildAlignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public float Along(int axis) => axis == 0 ? Left + Right : Top + Bottom;

    /// <summary>The padding before content along an axis: left, or top as layouts fill downwards.</summary>
    public float Start(int axis) => axis == 0 ? Left : Top;
}

/// <summary>
/// Base of the layouts that place a node's children. Switching one off leaves the children where they are;
/// the layout settles again whenever its size, its children or their wanted sizes change.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutController
{
    protected readonly List<RectTransform> Children = [];
    Padding padding;
    ChildAlignment alignment = ChildAlignment.TopLeft;

    public Padding Padding { get => padding; set => Set(ref padding, value); }
    public ChildAlignment ChildAlignment { get => alignment; set => Set(ref alignment, value); }

    public int LayoutVersion { get; private set; }

    public RectTransform Rect => Node.Rect ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' needs a rect node.");

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        LayoutVersion++;
    }

    /// <summary>Where along an axis the children sit in spare room: 0 at the left or top, 1 at the right or bottom.</summary>
    protected float AlignmentAlong(int axis)
    {
        var i = (int)alignment;
        return axis == 0 ? i % 3 / 2f : i / 3 / 2f;
    }

    protected void GatherChildren()
    {
        Children.Clear();
        var t = Node.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i) is RectTransform r && LayoutUtility.Participates(r)) Children.Add(r);
    }

    public abstract void GetLayoutSizes(int axis, out float min, out float preferred, out float flexible);

    public abstract void SetLayout(int axis);

    protected internal override void OnEnable() => UiSystem.Current.Layouts.Add(this);

    protected internal override void OnDisable() => UiSystem.Current.Layouts.Remove(this);
}
