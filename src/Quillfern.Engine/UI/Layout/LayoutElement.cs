using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Overrides the sizes a layout sees for this node; a negative value keeps what the node's content says.
/// <see cref="IgnoreLayout"/> takes the node out of its parent's layout altogether.
/// </summary>
public sealed class LayoutElement : Behaviour
{
    float minWidth = -1, minHeight = -1, preferredWidth = -1, preferredHeight = -1, flexibleWidth = -1, flexibleHeight = -1;
    bool ignoreLayout;

    public float MinWidth { get => minWidth; set => Set(ref minWidth, value); }
    public float MinHeight { get => minHeight; set => Set(ref minHeight, value); }
    public float PreferredWidth { get => preferredWidth; set => Set(ref preferredWidth, value); }
    public float PreferredHeight { get => preferredHeight; set => Set(ref preferredHeight, value); }
    public float FlexibleWidth { get => flexibleWidth; set => Set(ref flexibleWidth, value); }
    public float FlexibleHeight { get => flexibleHeight; set => Set(ref flexibleHeight, value); }
    public bool IgnoreLayout { get => ignoreLayout; set => Set(ref ignoreLayout, value); }

    public int LayoutVersion { get; private set; }

    public float Min(int axis) => axis == 0 ? minWidth : minHeight;
    public float Preferred(int axis) => axis == 0 ? preferredWidth : preferredHeight;
    public float Flexible(int axis) => axis == 0 ? flexibleWidth : flexibleHeight;

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        LayoutVersion++;
    }
}
