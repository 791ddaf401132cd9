using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>
/// Base of every screen's binding class. The screen's template wires each button and toggle it handles to the
/// screen once, with <see cref="Bind(Button)"/> and <see cref="Bind(Toggle)"/>; the screen's own class then tells
/// the elements apart in <see cref="OnButtonEvent"/> and <see cref="OnToggleEvent"/> by comparing them with its
/// binding fields. A button the template leaves unbound does not reach the screen, even when it sits below it.
/// </summary>
public abstract class UIBase : Behaviour, IAssignable, IClickEventable, IButtonListener
{
    readonly HashSet<Toggle> boundToggles = [];

    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }

    /// <summary>Sends the button's clicks to this screen, wherever the button sits; binding twice changes nothing.</summary>
    public Button Bind(Button button)
    {
        button.Listener = this;
        return button;
    }

    /// <summary>Sends the toggle's changes to this screen; binding twice still sends each change once.</summary>
    public Toggle Bind(Toggle toggle)
    {
        if (boundToggles.Add(toggle)) toggle.ValueChanged += _ => OnToggleEvent(toggle);
        return toggle;
    }
}
