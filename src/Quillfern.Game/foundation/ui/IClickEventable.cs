using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>A receiver of every button click and toggle change of one screen.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}

/// <summary>Marks a class whose element fields are filled by its screen template.</summary>
public interface IAssignable;
