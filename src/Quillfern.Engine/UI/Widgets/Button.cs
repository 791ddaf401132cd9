using System.Numerics;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.UI;

/// <summary>The screen that owns buttons hears every click of them through one method.</summary>
public interface IButtonListener
{
    void OnButtonEvent(Button button);
}

/// <summary>
/// A pressable widget. A click (down and up on it without dragging) tells <see cref="Clicked"/> and then the
/// screen it is wired to in <see cref="Listener"/>, if any: a screen hears only the buttons its template wires to
/// it, not every button that happens to sit below it. While held, it squashes and springs back on release.
/// </summary>
public class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    PressSpring spring;
    Vector3 restScale = Vector3.One;

    public event Action? Clicked;

    /// <summary>Forgets every action that <see cref="Clicked"/> would call.</summary>
    public void RemoveAllClickListeners() => Clicked = null;

    /// <summary>Told when the pointer goes down on the button, before any click.</summary>
    public event Action? PointerDown;

    public IButtonListener? Listener { get; set; }

    /// <summary>Whether pressing squashes the button.</summary>
    public bool Squash { get; set; } = true;

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        if (spring.AtRest) restScale = Transform.LocalScale;
        PointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent e) { }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) Click();
    }

    /// <summary>Clicks the button from code, as a press would.</summary>
    public void Click()
    {
        Clicked?.Invoke();
        Listener?.OnButtonEvent(this);
    }

    protected internal override void Update()
    {
        if (!Squash) return;
        var held = IsInteractable && IsPressed;
        if (!held && spring.AtRest) return;
        var k = spring.Step(held, GameTime.UnscaledDeltaTime);
        Transform.LocalScale = new Vector3(restScale.X * k.X, restScale.Y * k.Y, restScale.Z);
    }
}
