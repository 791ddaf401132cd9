/*
 * Resizes a node's own rectangle, per axis, to the minimum or preferred size LayoutUtility reads
 * from its components; while enabled it is registered with the layout rebuilder, which runs it
 * before the node's layout group so children are placed in the new size.
 */
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own rectangle to what its content asks for (a label's text, a layout's children).</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    FitMode horizontal, vertical;

    public FitMode HorizontalFit { get => horizontal; set => Set(ref horizontal, value); }
    public FitMode VerticalFit { get => vertical; set => Set(ref vertical, value); }

    /// <summary>
    /// Mixed into the rebuilder's fingerprint, so a changed mode causes a new layout pass while
    /// setting an equal one does not.
    /// </summary>
    internal int Version { get; private set; }

    void Set(ref FitMode field, FitMode value)
    {
        if (field == value) return;
        field = value;
        Version++;
    }

    public void SetLayout(int axis)
    {
        var mode = axis == 0 ? horizontal : vertical;
        if (mode == FitMode.Unconstrained || Node.Rect is not { } rect) return;
        var (min, preferred, _) = LayoutUtility.GetSizes(rect, axis);
        LayoutUtility.SetSize(rect, axis, mode == FitMode.MinSize ? min : preferred);
    }

    protected internal override void OnEnable() => UiSystem.Current.Layouts.Add(this);

    protected internal override void OnDisable() => UiSystem.Current.Layouts.Remove(this);
}
