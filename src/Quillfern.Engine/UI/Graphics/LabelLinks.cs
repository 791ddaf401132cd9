using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>Makes the rich-text links of the label on its node clickable; clicks elsewhere on the text do nothing.</summary>
public sealed class LabelLinks : Behaviour, IPointerClickHandler
{
    public event Action<string>? LinkClicked;

    public void OnPointerClick(PointerEvent e)
    {
        if (GetComponent<Label>() is { } label && label.LinkAt(e.Position) is { } id) LinkClicked?.Invoke(id);
    }

    protected internal override void OnEnable()
    {
        if (GetComponent<Label>() is { } label) label.TouchTarget = true;
    }
}
