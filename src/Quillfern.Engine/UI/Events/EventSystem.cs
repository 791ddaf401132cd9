using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Turns the one pointer and the keyboard into widget events. Each step it finds the graphic under the
/// pointer with a real hit test, tells hover changes, presses, drags (after a small threshold), releases,
/// clicks and wheel turns, and hands the keyboard to the selected widget. A press is held by reference, so
/// code that hides and shows a button within a step does not cancel it, and a press that stays put while its
/// button slides away (a layout making room for a newcomer) still clicks it where it went.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Distance in canvas units the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 10;

    readonly UiSystem ui;
    readonly PointerEvent e = new();
    readonly Raycaster raycaster;
    Component? hovered;
    Component? pressed;
    Component? clickTarget;
    Component? dragTarget;
    Vector2 lastPosition;
    Vector3 pressOnTarget;
    long suspendedSteps;
    bool ignoringTouch;

    internal EventSystem(UiSystem ui)
    {
        this.ui = ui;
        raycaster = new Raycaster(ui);
    }

    public static EventSystem Current => UiSystem.Current.Events;

    /// <summary>The widget the pointer went down on, until it is released.</summary>
    public Component? Pressed => pressed;

    public bool IsDragging => e.Dragging;

    /// <summary>The widget receiving the keyboard (a focused input field), or null.</summary>
    public Component? Selected { get; private set; }

    public Vector2 PointerPosition => e.Position;

    public bool PointerHeld { get; private set; }

    /// <summary>True when the pointer went down or any key was pressed this step.</summary>
    public bool AnyDown => GameHost.Current?.Input.AnyDown ?? false;

    /// <summary>The topmost graphic under a canvas point that catches touches, after settling the UI.</summary>
    public Graphic? Raycast(Vector2 canvasPoint)
    {
        ui.Refresh();
        return raycaster.Raycast(canvasPoint);
    }

    public bool IsPressing(Component c) => ReferenceEquals(pressed, c);

    public void Select(Component? c)
    {
        if (ReferenceEquals(Selected, c)) return;
        var old = Selected;
        Selected = c;
        if (old is IDeselectHandler d && old) d.OnDeselect();
    }

    /// <summary>Off, no pointer or key reaches any widget (a screen hands over to the next scene meanwhile).</summary>
    public bool Enabled { get; set; } = true;

    internal void Process()
    {
        if (!Enabled || GameHost.Current is not { } host) return;
        var input = host.Input;
        e.Position = input.PointerPosition;
        e.Delta = e.Position - lastPosition;
        lastPosition = e.Position;
        PointerHeld = input.PointerHeld;
        var hit = Raycast(e.Position);
        e.Hit = hit;
        var node = hit?.Node;
        Hover(Find<IPointerEnterHandler>(node) as Component);
        if (host.SuspendedSteps != suspendedSteps)
        {
            // The game stood still behind a full-screen ad, and what the pointer did meanwhile was the ad's. A press
            // made before it ends where it began, so a button pressed just as the ad opened is still clicked once;
            // a touch still down (the one that closed the ad) is ignored until it lifts.
            suspendedSteps = host.SuspendedSteps;
            if ((clickTarget ?? pressed ?? dragTarget) is { } held) Release(held.Node);
            ignoringTouch = !input.PointerPressed && (input.PointerHeld || input.PointerReleased);
        }
        var ownTouch = !ignoringTouch;
        if (ignoringTouch && (input.PointerPressed || input.PointerReleased || !input.PointerHeld))
        {
            // The ad's touch lifts here: its release is not the game's; a new press in the same step is.
            ignoringTouch = false;
            ownTouch = input.PointerPressed;
        }
        if (ownTouch)
        {
            if (input.PointerPressed) Press(node);
            if (pressed is not null || dragTarget is not null) Move(input);
            if (input.PointerReleased) Release(node);
        }
        if (input.Wheel != 0 && Find<IScrollHandler>(node) is { } s)
        {
            e.Scroll = input.Wheel;
            s.OnScroll(e);
        }
        if (Selected is IKeyboardHandler k && Selected is Behaviour { IsActiveAndEnabled: true }) k.OnKeyboard(input);
    }

    void Hover(Component? now)
    {
        if (ReferenceEquals(now, hovered)) return;
        if (hovered is IPointerExitHandler x && hovered) x.OnPointerExit(e);
        hovered = now;
        (now as IPointerEnterHandler)?.OnPointerEnter(e);
    }

    void Press(Node? node)
    {
        e.PressPosition = e.Position;
        e.Dragging = false;
        Select(Find<IKeyboardHandler>(node) as Component);
        dragTarget = Find<IDragHandler>(node) as Component;
        (Find<IInitializeDragHandler>(node))?.OnInitializeDrag(e);
        var down = Find<IPointerDownHandler>(node);
        pressed = down as Component;
        down?.OnPointerDown(e);
        clickTarget = Find<IPointerClickHandler>(node) as Component;
        if (clickTarget?.Node.Rect is { } r) pressOnTarget = Vector3.Transform(new Vector3(e.Position, 0), r.WorldToLocal);
    }

    void Move(InputFrame input)
    {
        if (dragTarget is not IDragHandler drag || !dragTarget) return;
        if (!e.Dragging && input.PointerHeld && Vector2.Distance(e.Position, e.PressPosition) >= DragThreshold)
        {
            e.Dragging = true;
            (dragTarget as IBeginDragHandler)?.OnBeginDrag(e);
        }
        if (e.Dragging && e.Delta != Vector2.Zero) drag.OnDrag(e);
    }

    void Release(Node? node)
    {
        if (pressed is IPointerUpHandler up && pressed) up.OnPointerUp(e);
        var click = Find<IPointerClickHandler>(node) as Component;
        if (!ReferenceEquals(click, clickTarget) && MovedUnderStillPointer()) click = clickTarget;
        if (!e.Dragging && click is not null && ReferenceEquals(click, clickTarget) && click is Behaviour { IsActiveAndEnabled: true })
            ((IPointerClickHandler)click).OnPointerClick(e);
        if (e.Dragging && dragTarget is IEndDragHandler end && dragTarget) end.OnEndDrag(e);
        (pressed, clickTarget, dragTarget) = (null, null, null);
        e.Dragging = false;
    }

    /// <summary>
    /// True when the pointer stayed where it went down while the pressed button moved, and the point it was
    /// pressed at is still on that button, uncovered.
    /// </summary>
    bool MovedUnderStillPointer()
    {
        if (clickTarget?.Node.Rect is not { } r || Vector2.Distance(e.Position, e.PressPosition) >= DragThreshold) return false;
        var now = Vector3.Transform(pressOnTarget, r.LocalToWorld);
        var there = new Vector2(now.X, now.Y);
        if (Vector2.Distance(there, e.PressPosition) < 1) return false;
        return ReferenceEquals(Find<IPointerClickHandler>(Raycast(there)?.Node), clickTarget);
    }

    /// <summary>The nearest enabled component of a kind on a node or above it.</summary>
    public static T? Find<T>(Node? node) where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t && components[i] is Behaviour { IsActiveAndEnabled: true }) return t;
        }
        return null;
    }
}
