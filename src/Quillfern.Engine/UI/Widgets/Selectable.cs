using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Base of the widgets a player presses. <see cref="Interactable"/> is distinct from being enabled: a
/// non-interactable widget still shows and still blocks touches, it just does not react. Groups above that
/// are not interactable have the same effect.
/// </summary>
public abstract class Selectable : Behaviour
{
    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Whether the pointer went down on this widget and is still held over it.</summary>
    public bool IsPressed
    {
        get
        {
            var events = EventSystem.Current;
            return events.IsPressing(this) && events.PointerHeld && !events.IsDragging && IsUnderPointer(events);
        }
    }

    bool IsUnderPointer(EventSystem events) =>
        events.Raycast(events.PointerPosition) is { } hit && hit.Transform.IsChildOf(Transform);
}
