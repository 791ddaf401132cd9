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
    readonly Sprite? _bgSprite;

    public Sprite? BgSprite
    {
        get => _bgSprite;
        init => _bgSprite = value;
    }

    readonly Color _bgColor = new(0, 0, 0, 0.5f);

    public Color BgColor
    {
        get => _bgColor;
        init => _bgColor = value;
    }

    readonly Vector2 _posOffset;

    /// <summary>Added to the toast's anchored position in its template.</summary>
    public Vector2 PositionOffset
    {
        get => _posOffset;
        init => _posOffset = value;
    }

    readonly string? _fontAsset;

    public string? FontAsset
    {
        get => _fontAsset;
        init => _fontAsset = value;
    }

    readonly TextStyle? _fontMaterial;

    public TextStyle? FontMaterial
    {
        get => _fontMaterial;
        init => _fontMaterial = value;
    }

    readonly int _sortingOrder = 20;

    /// <summary>Drawing order of the toast canvas; ordinary popups stay below it.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        init => _sortingOrder = value;
    }
}
