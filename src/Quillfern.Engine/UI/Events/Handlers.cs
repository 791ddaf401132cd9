using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.UI;

// Widgets implement the events they care about; the event system sends each to the nearest enabled
// component on the touched graphic's node or above it.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Told when the pointer goes down over it, before any drag starts (a scroll view stops gliding).</summary>
public interface IInitializeDragHandler
{
    void OnInitializeDrag(PointerEvent e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}

/// <summary>The selected widget receives the keyboard each step.</summary>
public interface IKeyboardHandler
{
    void OnKeyboard(InputFrame input);
}

public interface IDeselectHandler
{
    void OnDeselect();
}
