using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.UI;

/// <summary>
/// Scrolls a content rectangle inside a viewport by dragging (which keeps its speed after release and slows
/// down), by the wheel, or from code through <see cref="NormalizedPosition"/> (0,0 bottom-left, so vertical 0 is
/// the bottom). Past an edge the content stretches elastically and springs back.
/// </summary>
public sealed class ScrollRect : Behaviour, IInitializeDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 dragStartContent;
    Vector2 dragStartPointer;
    Vector2 lastContent;
    bool dragging;

    /// <summary>The scrolled rectangle; may be swapped for another at any time.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll rect's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>Off makes dragging do nothing (the wheel and code still scroll).</summary>
    public bool DragEnabled { get; set; } = true;

    public bool Elastic { get; set; } = true;

    /// <summary>Seconds the content takes, roughly, to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60;

    public Vector2 Velocity { get; set; }

    public event Action? DragBegan;
    public event Action? DragEnded;
    public event Action<Vector2>? ValueChanged;

    RectTransform View => Viewport ?? Node.Rect!;

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    /// <summary>The content's rectangle in the viewport's local units.</summary>
    ScrollBounds Bounds() => ScrollBounds.Of(View, Content!);

    float GetNormalized(int axis)
    {
        if (Content is null) return 0;
        var b = Bounds();
        var range = b.Content.Size[axis] - b.View.Size[axis];
        return range <= 0 ? 0 : (b.View.Min[axis] - b.Content.Min[axis]) / range;
    }

    void SetNormalized(int axis, float t)
    {
        if (Content is null) return;
        var b = Bounds();
        var range = b.Content.Size[axis] - b.View.Size[axis];
        if (range <= 0) return;
        var want = b.View.Min[axis] - t * range;
        var delta = Vector2.Zero;
        delta[axis] = want - b.Content.Min[axis];
        Move(delta);
        Velocity = Velocity with { X = axis == 0 ? 0 : Velocity.X, Y = axis == 1 ? 0 : Velocity.Y };
    }

    void Move(Vector2 delta)
    {
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        if (delta == Vector2.Zero || Content is null) return;
        Content.AnchoredPosition += delta;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    public void OnInitializeDrag(PointerEvent e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent e)
    {
        if (!DragEnabled || Content is null) return;
        dragging = true;
        dragStartContent = Content.AnchoredPosition;
        dragStartPointer = e.Position;
        DragBegan?.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || Content is null) return;
        var wanted = dragStartContent + (e.Position - dragStartPointer);
        var delta = wanted - Content.AnchoredPosition;
        Move(delta);
        if (Elastic)
        {
            // Past an edge the content follows the finger less and less.
            var over = Bounds().Overshoot();
            var rubber = Vector2.Zero;
            for (var axis = 0; axis < 2; axis++)
                if (over[axis] != 0) rubber[axis] = over[axis] - ScrollBounds.Rubber(over[axis], Bounds().View.Size[axis]);
            Move(rubber);
        }
        else ClampNow();
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!dragging) return;
        dragging = false;
        DragEnded?.Invoke();
    }

    public void OnScroll(PointerEvent e)
    {
        if (Content is null) return;
        var delta = Vertical ? new Vector2(0, -e.Scroll * ScrollSensitivity) : new Vector2(e.Scroll * ScrollSensitivity, 0);
        Move(delta);
        ClampNow();
    }

    void ClampNow()
    {
        if (Content is not null) Move(Bounds().Overshoot());
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        var dt = GameTime.UnscaledDeltaTime;
        if (dt <= 0) return;
        if (dragging)
        {
            // Track speed from the drag so a release keeps it.
            var moved = (Content.AnchoredPosition - lastContent) / dt;
            Velocity = Vector2.Lerp(Velocity, moved, 0.5f);
            lastContent = Content.AnchoredPosition;
            return;
        }
        var velocity = Velocity;
        var step = ScrollMotion.Step(Bounds().Overshoot(), ref velocity, dt, Elastic ? Elasticity : -1, Inertia ? DecelerationRate : -1);
        Velocity = velocity;
        Move(step);
        if (!Elastic) ClampNow();
        lastContent = Content.AnchoredPosition;
    }
}
