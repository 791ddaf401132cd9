using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena;

/// <summary>The ink colours and colour-over-life gradients of each skin colour, a resource of the game.</summary>
public sealed class InkColorConfig
{
    public readonly record struct ColorSet(EColorType Type, Color Color);

    public readonly record struct GradientSet(EColorType Type, Gradient Gradient);

    public List<ColorSet> _colorSetList { get; init; } = [];

    public List<GradientSet> _colorGradientSetList { get; init; } = [];

    public List<ColorSet> ColorSetList => _colorSetList;

    public List<GradientSet> GradientSetList => _colorGradientSetList;
}
