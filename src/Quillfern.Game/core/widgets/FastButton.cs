using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Widgets;

/// <summary>A button that clicks as soon as it is pressed, at most once every half second of real time.</summary>
public sealed class FastButton : Button, IPointerDownHandler, IPointerClickHandler
{
    const double MinInterval = 0.5;

    double sec;

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        OnPointerDown(e);
        if (!IsInteractable || GameTime.RealTime - sec < MinInterval) return;
        Click();
        sec = GameTime.RealTime;
    }

    // The release is not a click: the press already was one.
    void IPointerClickHandler.OnPointerClick(PointerEvent e) { }
}
