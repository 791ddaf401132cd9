using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Text;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// How the toast looks and where it sits. The font is a font family with the text style it is drawn in; a
/// missing sprite or font leaves the template's own.
/// </summary>
public sealed record SimpleToastMessageSettings
{
    public Sprite? BgSprite { get; init; }

    public Color BgColor { get; init; } = new(0, 0, 0, 0.5f);

    /// <summary>Added to the toast's anchored position in its template.</summary>
    public Vector2 PositionOffset { get; init; }

    public string? FontAsset { get; init; }

    public TextStyle? FontMaterial { get; init; }

    /// <summary>Drawing order of the toast canvas; ordinary popups stay below it.</summary>
    public int SortingOrder { get; init; } = 20;
}
