namespace Quillfern.Engine.UI;

/// <summary>
/// Something with sizes a layout can ask for along an axis (0 horizontal, 1 vertical). Bump
/// <see cref="LayoutVersion"/> when those sizes change, so the layouts around it settle again.
/// </summary>
public interface ILayoutElement
{
    void GetLayoutSizes(int axis, out float min, out float preferred, out float flexible);

    int LayoutVersion { get; }
}

/// <summary>Something that sets rectangles: a layout group or a size fitter. Runs per axis, widths first.</summary>
internal interface ILayoutController
{
    void SetLayout(int axis);
}
