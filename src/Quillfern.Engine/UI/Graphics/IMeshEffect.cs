using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.UI;

/// <summary>
/// A component that reshapes the mesh of the graphic on its node after the graphic made it (a drop shadow, a
/// gradient). Call the graphic's <see cref="Graphic.SetDirty"/> when the effect's settings change.
/// </summary>
public interface IMeshEffect
{
    void Modify(UiDrawList mesh);
}
